using K = OwnFramework.UI.UITemplateKit;

namespace Game.Core;

/// <summary>
/// The loading screen's template: the city background (fading in from dark), the title, the start
/// button, and the bar group with the loading bar, its running marker and the tip line.
/// </summary>
public static class LoadViewTemplate
{
    /// <summary>The tint the background starts from before it fades in.</summary>
    public static readonly Color DarkStart = new(0.22f, 0.22f, 0.28f, 1f);

    public const float BarWidth = 860f;

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("loading", null));
        var view = root.gameObject.AddComponent<LoadView>();
        root.gameObject.AddComponent<LoadViewWidget>();

        var back = K.Stretch(K.Node("reTraLoad", root));
        view.BG = ScreenArt.Backdrop(back, "BG", Resources.Load<Sprite>(ScreenArt.StartBackground), DarkStart);

        view.title = ScreenArt.Title(root, "title", -250).gameObject;

        var start = K.Place(K.Node("btnStart", root), new Vector2(0.5f, 0f), new Vector2(600, 180), new Vector2(0, 560));
        view.btnStart = ScreenArt.SpriteButton(start, "Com_Btn_Yellow", "Text_StartGame", 68);
        // Tips (a save that could not be read or written) show between the title's ribbon and the start button,
        // kept a little above the button.
        Game.UI.TipPlace.Mark(K.Stretch(K.Node("TipPlace", root), 100, 560 + 180 + 30, 100, 250 + ScreenArt.TitleHeight));

        var group = K.Place(K.Node("goLoad", root), new Vector2(0.5f, 0f), new Vector2(960, 320), new Vector2(0, 230));
        view.goLoad = group.gameObject;
        view.LoadingBar = BuildBar(group);
        var tip = K.Place(K.Node("txtTip", group), new Vector2(0.5f, 0f), new Vector2(960, 150), new Vector2(0, 0));
        view.txtTip = K.Label(tip, "", 40, ScreenArt.Ink);

        var cg = K.Stretch(K.Node("aniCG", root));
        view.aniCG = cg.gameObject.AddComponent<SkeletonAnimation>();
        cg.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>The loading bar (hidden until the start button is pressed) with the marker riding on its fill.</summary>
    private static SliderSelf BuildBar(RectTransform group)
    {
        var barRt = K.Place(K.Node("LoadingBar", group), new Vector2(0.5f, 1f), new Vector2(BarWidth, 64), new Vector2(0, -40));
        var bar = ScreenArt.Bar(barRt, "Com_BarFill_Yellow", 7);
        var marker = K.Place(K.Node("Marker", barRt), new Vector2(0.5f, 0.5f), new Vector2(120, 120), Vector2.zero);
        ScreenArt.Picture(marker, ScreenArt.AtlasSprite(ScreenArt.StartAtlas, "Load_Marker"));
        var fill = barRt.Find("Fill")!.gameObject.AddComponent<FillController>();
        fill.tra_bar = marker;
        fill.startX = -BarWidth / 2 + 20;
        fill.endX = BarWidth / 2 - 20;
        barRt.gameObject.SetActive(false);
        return bar;
    }
}
