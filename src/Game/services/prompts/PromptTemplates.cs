/*
 * Builds the object trees of the two offer windows in code and hands each view the controls it
 * works with. Both builders start from ServiceArt.Screen, which supplies the root, the view
 * component and the panel, then let Money draw the shared picture and amount label. No listeners
 * are added here: the double-reward view adds its own in OnBind, from the button fields filled
 * here.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The windows of the two special customers' offers.</summary>
public static class PromptTemplates
{
    public const string AdGetPath = "Prefab/UI/AdGetUI/AdGetView";
    public const string DoublePath = "Prefab/UI/DoublleToReward/DoublleToRewardView";

    /// <summary>
    /// The glow is created before the coins, so it is drawn behind them. The returned label is
    /// still without its amount; the caller must store it in the view, which writes the number when
    /// it opens.
    /// </summary>
    private static Text Money(RectTransform panel)
    {
        var glow = K.Place(K.Node("Glow", panel), K.Top, new Vector2(420, 420), new Vector2(0, -100));
        ScreenArt.Glow(glow);
        ServiceArt.Icon(panel, "Coins", "ShopPayUI", "money3", K.Top, new Vector2(240, 240), new Vector2(0, -190));
        return ServiceArt.Text(panel, "Amount", K.Top, new Vector2(700, 100), new Vector2(0, -450), 72, ScreenArt.Gold);
    }

    public static GameObject BuildAdGet()
    {
        var (root, view, panel) = ServiceArt.Screen<AdGetView>(AdGetController.UIName, new Vector2(860, 900), "Text_AdGetTitle", out _);
        ServiceArt.Caption(panel, "Desc", "Text_AdGetDesc", new Vector2(0.5f, 1f), new Vector2(760, 90), new Vector2(0, -100), 38, ScreenArt.Ink);
        view.txt_Gold = Money(panel);
        view.btnNo = ServiceArt.Button(panel, "btnNo", "Com_Btn_Red", "Text_No", new Vector2(0.5f, 0f), new Vector2(320, 140), new Vector2(-180, 60), 46, Color.white);
        view.btnYes = ServiceArt.Button(panel, "btnYes", "Com_Btn_Green", "Text_WatchAdPlay", new Vector2(0.5f, 0f), new Vector2(320, 140), new Vector2(180, 60), 40);
        return root.gameObject;
    }

    public static GameObject BuildDouble()
    {
        var (root, view, panel) = ServiceArt.Screen<DoublleToRewardView>(DoublleToRewardController.UIName, new Vector2(860, 900), "Text_MorcantTitle", out _);
        view.numTxT = Money(panel);
        // The buttons sit 360 apart and are 320 wide, which leaves a gap of 40 between them.
        view.closeBtn = ServiceArt.Button(panel, "closeBtn", "Com_Btn_Yellow", "Text_TakeIt", new Vector2(0.5f, 0f), new Vector2(320, 140), new Vector2(-180, 60), 40);
        view.adBtn = ServiceArt.Button(panel, "adBtn", "Com_Btn_Green", "Text_MorcantDouble", new Vector2(0.5f, 0f), new Vector2(320, 140), new Vector2(180, 60), 36);
        return root.gameObject;
    }
}
