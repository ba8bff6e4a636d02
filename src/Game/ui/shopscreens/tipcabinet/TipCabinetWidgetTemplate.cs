using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The cash box widget's template: a panel with the title ribbon, the coins, the fill bar of the box with
/// its amount and cap and the "full" badge, and two buttons, each with what it pays: the plain collect and
/// the ad collect.
/// </summary>
public static class TipCabinetWidgetTemplate
{
    public const string Path = "Prefab/UI/TipCabinet/TipCabinetWidget";

    private static readonly Color GreenInk = new(0.05f, 0.22f, 0.09f, 1f);

    public static GameObject Build()
    {
        var (root, widget, panel) = ScreenArt.Popup<TipCabinetWidget>(TipCabinetWidget.AssetName, new Vector2(900, 1040));

        ScreenArt.RibbonTitle(panel, "Text_TipCabinetTitle", new Vector2(660, 180), 82);
        ScreenArt.Caption(K.Place(K.Node("Desc", panel), new Vector2(0.5f, 1f), new Vector2(780, 110), new Vector2(0, -130)), "Text_TipCabinetDesc", 40, ScreenArt.Ink);

        ScreenArt.Glow(K.Place(K.Node("Glow", panel), new Vector2(0.5f, 1f), new Vector2(440, 440), new Vector2(0, -180)));
        ScreenArt.Picture(K.Place(K.Node("Coins", panel), new Vector2(0.5f, 1f), new Vector2(230, 230), new Vector2(0, -285)), ScreenArt.AtlasSprite("ShopPayUI", "money2"), false, true);

        // The amount over the cap above the fill bar of the box, and the "full" badge at the bar's right end.
        var amounts = K.Place(K.Node("Amounts", panel), new Vector2(0.5f, 1f), new Vector2(700, 60), new Vector2(0, -515));
        widget.m_CurNumText = K.Label(K.Stretch(K.Node("m_CurNumText", amounts), 0, 0, 370, 0), "", 40, ScreenArt.Gold, TextAnchor.MiddleRight);
        K.Label(K.Place(K.Node("Slash", amounts), new Vector2(0.5f, 0.5f), new Vector2(40, 60), Vector2.zero), "/", 40, ScreenArt.Ink);
        widget.m_MaxNumText = K.Label(K.Stretch(K.Node("m_MaxNumText", amounts), 370, 0, 0, 0), "", 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var bar = K.Place(K.Node("slider", panel), new Vector2(0.5f, 1f), new Vector2(700, 56), new Vector2(0, -590));
        widget.slider = ScreenArt.Bar(bar, "Com_BarFill_Yellow", 7);
        var full = K.Place(K.Node("fullImg", bar), new Vector2(1f, 0.5f), new Vector2(150, 76), new Vector2(50, 46));
        widget.fullImg = ScreenArt.Picture(full, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Red"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", full), 8, 8, 8, 4), "Text_TipCabinetFull", 34, ScreenArt.Ink);
        full.gameObject.SetActive(false);

        widget.m_NomalBtn = PayButton(panel, "m_NomalBtn", "Com_Btn_Yellow", new Vector2(-205, 80), "Text_TipCabinetCollect", ScreenArt.ButtonInk, null, out widget.m_NomalNumText);
        widget.adBtn = PayButton(panel, "adBtn", "Com_Btn_Green", new Vector2(205, 80), "Text_TipCabinetAd", GreenInk, "Icon_AD", out widget.adText);
        widget.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }

    /// <summary>A button with its caption over the amount it pays, next to a coin (or the ad sign).</summary>
    private static Button PayButton(RectTransform panel, string name, string face, Vector2 position, string key, Color ink, string? icon, out Text amount)
    {
        var rt = K.Place(K.Node(name, panel), new Vector2(0.5f, 0f), new Vector2(380, 190), position);
        var image = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, face), true);
        var button = K.ButtonOn(image);
        ScreenArt.Caption(K.Stretch(K.Node("Caption", rt), 16, 92, 16, 14), key, 40, ink);
        var line = K.Stretch(K.Node("Amount", rt), 16, 20, 16, 100);
        var iconSprite = icon != null ? ScreenArt.AtlasSprite("mainUI", icon) : ScreenArt.AtlasSprite("mainUI", "money");
        ScreenArt.Picture(K.Place(K.Node("Icon", line), new Vector2(0f, 0.5f), new Vector2(62, 62), new Vector2(34, 0)), iconSprite, false, true);
        amount = K.Label(K.Stretch(K.Node("Text", line), 100, 0, 10, 0), "", 44, ink);
        return button;
    }
}
