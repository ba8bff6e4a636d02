/*
 * Builds the title bar's object tree in code and hands each live part to the widget's public
 * fields, which is how the widget later reaches them. Build lays the pieces out under one moving
 * title node and uses Counter for the three currency pills. It sets only layout, art and starting
 * state: TopTitleWidget fills in the player's values when it opens and slides the title between
 * the two markers made here.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The title bar's template: money, tobacco and diamonds, stamina, the store level with its bar and the fever meter, sliding from above the screen.</summary>
public static class TopTitleWidgetTemplate
{
    public const string Path = "Prefab/UI/Slot/TopTitleWidget";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(TopTitleWidget.AssetName, null));
        var widget = root.gameObject.AddComponent<TopTitleWidget>();
        // The markers and the title share one parent and the same anchors, which lets the widget's
        // Slide tween anchored positions. With a different parent or anchors it would fall back to
        // moving in world space.
        var start = K.Place(K.Node("m_StartTf", root), A.Top, new Vector2(10, 10), new Vector2(0, 330));
        var end = K.Place(K.Node("m_EndTf", root), A.Top, new Vector2(10, 10), new Vector2(0, 0));
        widget.m_StartTf = start;
        widget.m_EndTf = end;

        // The bar is 330 tall and starts 330 above its resting place, level with m_StartTf, so it
        // is out of view until TitleAppearAnim brings it to 0. A change of height has to be made
        // to this offset and the start marker too.
        var title = K.Place(K.Node("m_Title", root), A.Top, new Vector2(1080, 330), new Vector2(0, 330));
        widget.m_Title = title;
        ScreenArt.Panel(K.Stretch(K.Node("Bar", title), -20, 0, -20, -40), "Com_Panel", false);

        // The pills are 320 wide and step by 350, leaving gaps of 30; the last ends at 730 + 320 =
        // 1050 of the bar's 1080.
        widget.m_MoneyText = Counter(title, "Money", new Vector2(30, -40), "mainUI", "money");
        widget.m_TobaccoText = Counter(title, "Tobacco", new Vector2(380, -40), "mainUI", "Cannabis");
        widget.m_DiamondText = Counter(title, "Diamond", new Vector2(730, -40), "ShopPayUI", "diamond_2");

        var store = K.Place(K.Node("Store", title), new Vector2(0f, 1f), new Vector2(500, 110), new Vector2(30, -160));
        ScreenArt.Picture(K.Place(K.Node("Badge", store), A.Left, new Vector2(110, 110), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Main_LevelBadge"));
        widget.m_StoreLvText = A.Text(store, "m_StoreLvText", A.Left, new Vector2(110, 70), new Vector2(0, 6), 40, ScreenArt.Ink);
        var storeBar = K.Place(K.Node("StoreBar", store), A.Left, new Vector2(360, 50), new Vector2(125, 0));
        ScreenArt.Picture(storeBar, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarBg"));
        var fill = K.Stretch(K.Node("m_StoreSlider", storeBar), 6, 6, 6, 6);
        var fillImage = ScreenArt.Picture(fill, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarFill_Yellow"));
        // The widget shows level progress through fillAmount, which an Image obeys only when its
        // type is Filled.
        fillImage.type = Image.Type.Filled;
        fillImage.fillMethod = Image.FillMethod.Horizontal;
        widget.m_StoreSlider = fillImage;

        var sta = K.Place(K.Node("STA", title), new Vector2(1f, 1f), new Vector2(470, 110), new Vector2(-30, -160));
        ScreenArt.Picture(K.Place(K.Node("Icon", sta), A.Left, new Vector2(90, 90), Vector2.zero), ScreenArt.AtlasSprite("SlotUI", "Slot_STA128"));
        widget.m_STASlider = ScreenArt.Bar(K.Place(K.Node("m_STASlider", sta), A.Left, new Vector2(360, 50), new Vector2(105, 0)));
        widget.m_STAText = A.Text(sta, "m_STAText", A.Left, new Vector2(360, 50), new Vector2(105, 0), 32, ScreenArt.Ink);

        var fever = K.Place(K.Node("Fever", title), A.Top, new Vector2(1000, 70), new Vector2(0, -258));
        var fire = K.Place(K.Node("m_Fire", fever), A.Left, new Vector2(80, 80), Vector2.zero);
        ScreenArt.Picture(fire, ScreenArt.AtlasSprite("mainUI", "Main_Flame"));
        widget.m_Fire = fire.gameObject;
        // The bar runs from 95 to 755, between the flame, which ends at 80, and the percentage
        // label, which starts at 1000 - 10 - 230 = 760.
        var sliderRt = K.Place(K.Node("m_FeverSlider", fever), A.Left, new Vector2(660, 40), new Vector2(95, 0));
        ScreenArt.Picture(sliderRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarBg"));
        var slider = sliderRt.gameObject.AddComponent<Slider>();
        var feverFill = K.Stretch(K.Node("Fill", sliderRt), 5, 5, 5, 5);
        ScreenArt.Picture(feverFill, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarFill_Yellow"));
        slider.fillRect = feverFill;
        // The widget writes progress / 300, so the range must stay 0 to 1: a progress of 150 gives
        // 0.5, half the bar.
        slider.minValue = 0;
        slider.maxValue = 1;
        widget.m_FeverSlider = slider;
        widget.m_FeverText = A.Text(fever, "m_FeverText", A.Right, new Vector2(230, 70), new Vector2(-10, 0), 36, ScreenArt.Gold, TextAnchor.MiddleRight);
        widget.m_FeverText.text = "0%";
        return root.gameObject;
    }

    /// <summary>
    /// Makes one pill with its icon and returns the label for the caller to store. The icon covers
    /// 4 to 90, so the label starts at 94 and ends at 314 of the pill's 320.
    /// </summary>
    private static Text Counter(RectTransform title, string name, Vector2 position, string atlas, string icon)
    {
        var rt = K.Place(K.Node(name, title), new Vector2(0f, 1f), new Vector2(320, 96), position);
        ScreenArt.Picture(rt, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), A.Left, new Vector2(86, 86), new Vector2(4, 0)), ScreenArt.AtlasSprite(atlas, icon));
        return A.Text(rt, "m_" + name + "Text", A.Left, new Vector2(220, 96), new Vector2(94, 0), 40, ScreenArt.Ink);
    }
}
