using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Services;

/// <summary>
/// The rewards tip's template: the background that closes it (its first child the "collect" plate the
/// tutorial points at), the common style (a ribbon title over a row of prizes), the main style (a large
/// panel with a grid of prizes) and its empty panel, and the prize item: its icon with the number on it,
/// then its name.
/// </summary>
public static class ShopRewardsTipTemplate
{
    public const string Path = "Prefab/UI/Tips/ShopRewardsTip";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(ShopRewardsTip.AssetName, null));
        var tip = root.gameObject.AddComponent<ShopRewardsTip>();

        var bg = K.Stretch(K.Node("BG", root));
        var shade = K.Panel(bg, ScreenArt.Shade, true);
        var close = K.ButtonOn(shade);
        // The shade keeps its colour while the button is locked.
        close.transition = Selectable.Transition.None;
        tip.closeButton = close;
        var collect = K.Place(K.Node("Collect", bg), A.Centre, new Vector2(380, 130), new Vector2(0, -330));
        ScreenArt.Picture(collect, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", collect), 10, 8, 10, 8), "Text_Collect", 50, ScreenArt.ButtonInk);
        // The hint sits well below the collect plate, clear of it.
        ScreenArt.Caption(K.Place(K.Node("Hint", bg), A.Centre, new Vector2(800, 60), new Vector2(0, -500)), "Text_TapToClose", 34, ScreenArt.Ink);

        BuildCommon(root, tip);
        BuildMain(root, tip);
        BuildEmpty(root, tip);
        BuildItem(root, tip);
        return root.gameObject;
    }

    private static void BuildCommon(RectTransform root, ShopRewardsTip tip)
    {
        var common = K.Stretch(K.Node("commonTip", root));
        var glow = K.Place(K.Node("Glow", common), A.Centre, new Vector2(900, 900), new Vector2(0, 160));
        ScreenArt.Glow(glow).color = new Color(1, 1, 1, 0.5f);
        var ribbon = ScreenArt.Ribbon(common, A.Centre, new Vector2(760, 190), new Vector2(0, 420));
        tip.title = ScreenArt.Caption(K.Stretch(K.Node("title", ribbon), 120, 60, 120, 20), "Text_GetReward", 56, ScreenArt.Ink);
        // The viewport's origin is its left edge: a row wider than it is moved to start there.
        // The row's items hang their names under them: the viewport leaves room for both.
        var viewport = K.Place(K.Node("Viewport", common), A.Centre, new Vector2(1000, 540), new Vector2(0, 60));
        viewport.pivot = new Vector2(0f, 0.5f);
        viewport.anchoredPosition = new Vector2(-500, 60);
        viewport.gameObject.AddComponent<RectMask2D>();
        // A tap on the row closes the tip as the background does; a row too wide for it can be dragged.
        var catcher = K.Panel(viewport, new Color(0, 0, 0, 0), true);
        var tap = K.ButtonOn(catcher);
        tap.transition = Selectable.Transition.None;
        tip.rowButton = tap;
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.viewport = viewport;
        scroll.enabled = false;
        tip.rowScroll = scroll;
        var row = K.Place(K.Node("traRewardParent", viewport), A.Centre, new Vector2(1000, 220), new Vector2(0, 60));
        scroll.content = row;
        K.Line<HorizontalLayoutGroup>(row, 30, TextAnchor.MiddleCenter);
        var fit = row.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        tip.traRewardParent = row;
        tip.commonTip = common.gameObject;
    }

    private static void BuildMain(RectTransform root, ShopRewardsTip tip)
    {
        var main = K.Stretch(K.Node("mainTip", root));
        var glow = K.Place(K.Node("Glow", main), A.Centre, new Vector2(1080, 1080), new Vector2(0, 200));
        ScreenArt.Glow(glow).color = new Color(1, 1, 1, 0.6f);
        var panel = K.Place(K.Node("Panel", main), A.Centre, new Vector2(920, 860), new Vector2(0, 200));
        ScreenArt.Panel(panel, "Com_Panel", false);
        var ribbon = ScreenArt.Ribbon(panel, A.Top, new Vector2(820, 200), new Vector2(0, 90));
        tip.mainTxt = ScreenArt.Caption(K.Stretch(K.Node("mainTxt", ribbon), 120, 60, 120, 20), "Text_GetReward", 60, ScreenArt.Ink);
        var grid = K.Stretch(K.Node("mainRwardParent", panel), 40, 40, 40, 150);
        // The grid sizes each item to its cell; the names hang into the room between the rows.
        K.Grid(grid, new Vector2(220, 220), new Vector2(50, 120), 3);
        tip.mainRwardParent = grid;
        main.gameObject.SetActive(false);
        tip.mainTip = main.gameObject;
    }

    private static void BuildEmpty(RectTransform root, ShopRewardsTip tip)
    {
        var empty = K.Stretch(K.Node("noGetMain", root));
        var panel = K.Place(K.Node("Panel", empty), A.Centre, new Vector2(860, 420), new Vector2(0, 120));
        ScreenArt.Panel(panel, "Com_Panel", false);
        tip.noGetMainTxt = ScreenArt.Caption(K.Stretch(K.Node("noGetMainTxt", panel), 60, 60, 60, 60), "Text_NothingThisTime", 52, ScreenArt.Ink);
        empty.gameObject.SetActive(false);
        tip.noGetMain = empty.gameObject;
    }

    /// <summary>The width of a prize's number: the frame's, less its border on both sides.</summary>
    private const float NumberWidth = 190;

    private static void BuildItem(RectTransform root, ShopRewardsTip tip)
    {
        // The item itself is the prize's frame; the name hangs under it.
        var item = K.Place(K.Node("Item", root), A.Centre, new Vector2(220, 220), Vector2.zero);
        ScreenArt.Picture(item, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
        var icon = ScreenArt.Picture(K.Stretch(K.Node("Icon", item), 34, 34, 34, 34), null, false, true);
        icon.raycastTarget = false;
        // The number stays inside the frame's border; a long amount shrinks to fit there.
        var number = K.Fit(K.Label(K.Place(K.Node("Num", icon.rectTransform), A.Bottom, new Vector2(NumberWidth, 56), new Vector2(0, -30)), "", 40, ScreenArt.Ink, TextAnchor.MiddleRight), 24, 40);
        number.raycastTarget = false;
        K.Label(K.Place(K.Node("Name", item), A.Bottom, new Vector2(240, 90), new Vector2(0, -95)), "", 32, ScreenArt.Ink);
        item.gameObject.SetActive(false);
        tip.itemTemplate = item.gameObject;
    }
}
