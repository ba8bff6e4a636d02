/*
 * Builds the leaderboard's object tree and wires it into RankUIView, which later fills it with
 * data. Line makes each row, whether own, podium or scrolling, and Tab makes each board button.
 * The view finds rows and tab parts by list index, so the order in which Build adds them is part
 * of the contract.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The leaderboard window: the top three on their podium, the scrolling list, the own line and the three tabs.</summary>
public static class RankUITemplate
{
    public const string Path = "Prefab/UI/RankUI/RankUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<RankUIView>(RankUIController.UIName, new Vector2(960, 1560), "Text_RankTitle", out _);
        var bg = K.Place(K.Node("cttBg", panel), new Vector2(0.5f, 0.5f), new Vector2(900, 1400), new Vector2(0, -40));

        // The own line must be added first: the view takes arrRankItem[0] as the player and
        // entries 1 to 3 as the podium.
        view.arrRankItem.Add(Line(panel, "Own", new Vector2(0.5f, 0f), new Vector2(0, 210), new Color(0.95f, 0.72f, 0.25f, 1f), true));
        var medals = new[] { new Color(1f, 0.82f, 0.3f, 1f), new Color(0.78f, 0.8f, 0.86f, 1f), new Color(0.82f, 0.55f, 0.33f, 1f) };
        for (var i = 0; i < 3; i++)
        {
            // Rows are 120 high and 140 apart, at -110, -250 and -390, so 20 stays free between
            // them. The rank label is switched off because the medal below carries the place
            // number.
            var item = Line(panel, "Top" + (i + 1), K.Top, new Vector2(0, -110 - i * 140), ServiceArt.Dark, false);
            var medal = K.Place(K.Node("Medal", item.transform), new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(28, 0));
            ScreenArt.Picture(medal, ScreenArt.AtlasSprite("mainUI", "Main_LevelBadge")).color = medals[i];
            K.Label(K.Stretch(K.Node("Place", medal)), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 46, ScreenArt.DarkInk);
            view.arrRankItem.Add(item);
        }

        var scrollRt = K.Place(K.Node("curSV", panel), K.Top, new Vector2(860, 640), new Vector2(0, -540));
        K.Panel(scrollRt, new Color(0.05f, 0.06f, 0.09f, 0.35f));
        var (scroll, content) = K.ScrollList(scrollRt);
        // This row is the pattern for the list's cells. Its RankItem is what the view's DrawLine
        // looks up on each cell, and its width of 820 is the 860 of the scroll area less 20 of
        // padding on either side. Width and height must agree with the cell size given to
        // LoopList.
        var cell = Line(content, "Line", new Vector2(0f, 1f), Vector2.zero, ServiceArt.Dark, true, 820);
        // The pattern itself holds no entry, so it stays hidden.
        cell.gameObject.SetActive(false);
        var list = K.LoopList(scrollRt, new Vector2(820, 120), new Vector2(0, 12), new RectOffset(20, 20, 12, 12));
        list.cellTemplate = cell.gameObject;
        view.curSV = list;
        var empty = ServiceArt.Caption(scrollRt, "Empty", "Text_RankNoMore", new Vector2(0.5f, 0.5f), new Vector2(800, 100), Vector2.zero, 38, new Color(0.75f, 0.77f, 0.84f, 1f));
        // As first sibling the text is drawn beneath the list, so rows cover it where they
        // overlap.
        empty.transform.SetAsFirstSibling();

        var down = K.Place(K.Node("imgDown", bg), new Vector2(0.5f, 0f), new Vector2(880, 130), new Vector2(0, -10));
        // Tab appends to three lists of the view, and SeletWhichOne indexes them with the number
        // of the RankType. The order of these calls must therefore follow those numbers, or the
        // wrong tab lights up. Tabs 270 wide and 290 apart leave 20 between them.
        view.BtnPop = Tab(view, down, "BtnPop", "Text_RankPop", -290);
        view.BtnRevenue = Tab(view, down, "BtnRevenue", "Text_RankRevenue", 0);
        view.BtnBattle = Tab(view, down, "BtnBattle", "Text_RankBattle", 290);

        var loading = K.Place(K.Node("mLoading", panel), new Vector2(0.5f, 0.5f), new Vector2(500, 100), new Vector2(0, -200));
        ScreenArt.Caption(loading, "Text_Loading", 42, ScreenArt.Ink);
        // Hidden until ShowBoard asks for ranks; the view hides it again when the answer arrives.
        loading.gameObject.SetActive(false);
        view.mLoading = loading.gameObject;
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }

    /// <summary>
    /// Makes one row with its RankItem filled in. With rankText false the rank label still exists
    /// and is assigned, only its object is inactive, so code that writes to it needs no special
    /// case.
    /// </summary>
    private static RankItem Line(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color back, bool rankText, float width = 860)
    {
        var rt = K.Place(K.Node(name, parent), anchor, new Vector2(width, 120), position);
        ScreenArt.Panel(rt, "Com_Panel_S", false).color = back;
        var item = rt.gameObject.AddComponent<RankItem>();
        item.txtRanking = K.Label(K.Place(K.Node("txtRanking", rt), new Vector2(0f, 0.5f), new Vector2(120, 100), new Vector2(16, 0)), "", 46, ScreenArt.Ink);
        // The own line off the board reads "Unranked" there: it shrinks on its line rather than losing half of it.
        ScreenArt.ShrinkToFit(item.txtRanking.rectTransform, 20, oneLine: true);
        item.txtName = K.Label(K.Place(K.Node("txtName", rt), new Vector2(0f, 0.5f), new Vector2(420, 100), new Vector2(150, 0)), "", 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Names come from players, so markup typed into one is shown as plain characters instead
        // of changing the label's look.
        item.txtName.supportRichText = false;
        // A long name (a server name of up to 24 letters without a blank, or a player's number) shrinks on its
        // line instead of being broken in the middle onto a second one.
        ScreenArt.ShrinkToFit(item.txtName.rectTransform, 20, oneLine: true);
        // The chart3 picture is the starting icon. RankItem.Init replaces it according to the
        // board, while InitLine leaves it as it is.
        item.imgRank = ScreenArt.Picture(K.Place(K.Node("imgRank", rt), new Vector2(1f, 0.5f), new Vector2(64, 64), new Vector2(-230, 0)), ScreenArt.AtlasSprite("mainUI", "chart3"), false, true);
        item.txtValue = K.Label(K.Place(K.Node("txtValue", rt), new Vector2(1f, 0.5f), new Vector2(200, 100), new Vector2(-20, 0)), "", 42, ScreenArt.Gold, TextAnchor.MiddleRight);
        // Values can be long, such as 1,234,567,890 from InitLine, and have only 200 units of
        // width.
        ScreenArt.ShrinkToFit(item.txtValue.rectTransform, 24, oneLine: true);
        if (!rankText) item.txtRanking.gameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Children are drawn in the order they are created: outline, face, selected mark, caption. The
    /// mark therefore covers the face when active, and the caption stays readable above both.
    /// </summary>
    private static Button Tab(RankUIView view, RectTransform parent, string name, string key, float x)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 0.5f), new Vector2(270, 110), new Vector2(x, 0));
        // The negative insets make this panel reach 5 units past the face on each side, which
        // leaves a visible border for the view to tint.
        var outline = K.Panel(K.Stretch(K.Node("Outline", rt), -5, -5, -5, -5), Color.white, false);
        var face = ScreenArt.Picture(K.Stretch(K.Node("Face", rt)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        var mark = K.Stretch(K.Node("Selected", rt));
        ScreenArt.Picture(mark, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        var text = ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 10, 10, 10, 10), key, 40, ScreenArt.Ink);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        view.arrGoSelet.Add(mark.gameObject);
        view.arrTextSelet.Add(text);
        view.arrOutlineSelet.Add(outline);
        return button;
    }
}
