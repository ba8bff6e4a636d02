using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>The template of the clerk card widget: a popup with the clerk's portrait, name and quality stars.</summary>
public static class CardWidgetTemplates
{
    public const string StoreClerkCardPath = "Prefab/UI/DrawCardUI/StoreClerkCardWidget";
    public const string CardPath = "Prefab/UI/DrawCardUI/ShowCardWidget";

    public static void Register()
    {
        Prefabs.RegisterOnce(StoreClerkCardPath, BuildStoreClerkCard);
        Prefabs.RegisterOnce(CardPath, BuildCard);
    }

    /// <summary>The subordinate card: the clerk card's layout with the fight and the fragments under the stars.</summary>
    private static GameObject BuildCard()
    {
        var (root, w, panel) = BuildCardFrame(ShowCardWidget.AssetName, new Vector2(760, 1000), "Text_NewSubordinateCard");
        w.mFight = K.Label(K.Place(K.Node("Fight", panel), A.Top, new Vector2(680, 60), new Vector2(0, -770)), "", 40, ScreenArt.Ink);
        w.mFragments = K.Label(K.Place(K.Node("Fragments", panel), A.Top, new Vector2(680, 60), new Vector2(0, -850)), "", 36, ScreenArt.Gold);
        // "Already in your crew: 25 fragments instead" runs wider than the card in English: it shrinks on its line.
        ScreenArt.ShrinkToFit(w.mFragments.rectTransform, 24, oneLine: true);
        return root.gameObject;
    }

    private static GameObject BuildStoreClerkCard()
    {
        var (root, _, panel) = BuildCardFrame(ShowCardWidget.StoreClerkCardWidget, new Vector2(760, 900), "Text_NewClerkCard");
        ScreenArt.Caption(K.Place(K.Node("Hint", panel), A.Top, new Vector2(680, 70), new Vector2(0, -770)), "Text_NewClerkCardHint", 34, ScreenArt.Ink);
        return root.gameObject;
    }

    /// <summary>What both cards share: the popup, the framed portrait, the name and the quality line.</summary>
    private static (RectTransform root, ShowCardWidget widget, RectTransform panel) BuildCardFrame(string name, Vector2 size, string titleKey)
    {
        var (root, w, panel, close) = A.Popup<ShowCardWidget>(name, size, titleKey);
        w.closeBtn = close;
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(420, 420), new Vector2(0, -150));
        ScreenArt.Panel(frame, "Com_Panel_S", false);
        w.mPortrait = ScreenArt.Picture(K.Stretch(K.Node("Portrait", frame), 20, 20, 20, 20), null, false, true);
        w.mName = K.Label(K.Place(K.Node("Name", panel), A.Top, new Vector2(680, 90), new Vector2(0, -600)), "", 56, ScreenArt.Ink);
        w.mQuality = K.Label(K.Place(K.Node("Quality", panel), A.Top, new Vector2(680, 70), new Vector2(0, -690)), "", 48, ScreenArt.Gold);
        return (root, w, panel);
    }
}
