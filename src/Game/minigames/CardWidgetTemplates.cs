using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>The template of the clerk card widget: a popup with the clerk's portrait, name and quality stars.</summary>
public static class CardWidgetTemplates
{
    public const string StoreClerkCardPath = "Prefab/UI/DrawCardUI/StoreClerkCardWidget";

    public static void Register()
    {
        if (!Prefabs.IsRegistered(StoreClerkCardPath)) Prefabs.Register(StoreClerkCardPath, BuildStoreClerkCard);
    }

    private static GameObject BuildStoreClerkCard()
    {
        var (root, panel, close) = A.Popup(ShowCardWidget.StoreClerkCardWidget, new Vector2(760, 900), "Text_NewClerkCard");
        var w = root.gameObject.AddComponent<ShowCardWidget>();
        w.closeBtn = close;
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(420, 420), new Vector2(0, -150));
        ScreenArt.Panel(frame, "Com_Panel_S", false);
        w.mPortrait = ScreenArt.Picture(K.Stretch(K.Node("Portrait", frame), 20, 20, 20, 20), null, false, true);
        w.mName = K.Label(K.Place(K.Node("Name", panel), A.Top, new Vector2(680, 90), new Vector2(0, -600)), "", 56, ScreenArt.Ink);
        w.mQuality = K.Label(K.Place(K.Node("Quality", panel), A.Top, new Vector2(680, 70), new Vector2(0, -690)), "", 48, ScreenArt.Gold);
        ScreenArt.Caption(K.Place(K.Node("Hint", panel), A.Top, new Vector2(680, 70), new Vector2(0, -770)), "Text_NewClerkCardHint", 34, ScreenArt.Ink);
        return root.gameObject;
    }
}
