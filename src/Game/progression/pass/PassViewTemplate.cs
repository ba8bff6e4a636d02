/*
 * Builds the pass screen in code: Build makes the root, the PassView component and the panel, then
 * adds the header, two pages and two confirmations, storing references in the view's fields as it
 * goes. The prize page gets its rows from Row, which calls Prize for each column; the task page
 * gets its tabs from Tab. This class attaches no click handlers and reads no player data, so texts
 * such as "1" and "0/3" are starting values. Creation order matters, because Unity UI draws later
 * siblings over earlier ones. Several elements share one rectangle and rely on being shown one at
 * a time.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The pass screen's layout: header, prize page with its level rows and milestone row, task page and the two confirmations.</summary>
public static class PassViewTemplate
{
    public const string Path = "Prefab/UI/PassView/PassView";
    /// <summary>
    /// Shared by the list cells, the loop list's cell size and the milestone holder, so these stay
    /// in step. Task rows use only the width. The half backgrounds in Row have fixed widths and
    /// must be changed along with RowWidth.
    /// </summary>
    private const float RowWidth = 900, RowHeight = 190;

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<PassView>("PassView", new Vector2(1000, 1640), "", out var title, -20);
        view.titleText = title;
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));

        // Header: season time, level badge, experience bar, buy button.
        view.timeRemainingText = ServiceArt.Text(panel, "timeRemainingText", K.Top, new Vector2(600, 50), new Vector2(0, -105), 34, ScreenArt.Gold);
        var badge = ServiceArt.Icon(panel, "LevelBadge", "mainUI", "Main_LevelBadge", new Vector2(0f, 1f), new Vector2(130, 130), new Vector2(40, -150));
        view.curLevelText = K.Label(K.Stretch(K.Node("curLevelText", badge.rectTransform)), "1", 52, ScreenArt.Ink);
        ServiceArt.Caption(panel, "LevelCaption", "Text_PassLevel", new Vector2(0f, 1f), new Vector2(130, 40), new Vector2(40, -280), 30, ScreenArt.Ink);
        var barRt = K.Place(K.Node("slider", panel), new Vector2(0f, 1f), new Vector2(420, 46), new Vector2(190, -192));
        view.slider = ScreenArt.Bar(barRt, "Com_BarFill_Yellow");
        // Added after the bar under the same parent, so the numbers are drawn over the fill.
        view.curExpText = K.Label(K.Stretch(K.Node("curExpText", barRt)), "0/3", 30, ScreenArt.Ink);
        // The joined and not-joined lines have the same anchor, size and position, and neither is
        // hidden here. One has to be switched off when the view is refreshed, or the texts
        // overlap.
        var join = ServiceArt.Caption(panel, "joinTip", "Text_PassJoined", new Vector2(0f, 1f), new Vector2(420, 44), new Vector2(190, -250), 28, ScreenArt.Gold);
        view.joinTip = join.gameObject;
        view.noJoinTip = ServiceArt.Caption(panel, "noJoinTip", "Text_PassNotJoined", new Vector2(0f, 1f), new Vector2(420, 44), new Vector2(190, -250), 28, ScreenArt.Ink).gameObject;
        view.buyBtn = ServiceArt.Button(panel, "buyBtn", "Com_Btn_Yellow", "Text_PassBuy", new Vector2(1f, 1f), new Vector2(280, 120), new Vector2(-40, -160), 38, ScreenArt.ButtonInk);

        // Page switches.
        view.taskBtn = ServiceArt.Button(panel, "taskBtn", "Com_Btn_Blue", "Text_PassTasks", K.Top, new Vector2(300, 100), new Vector2(0, -300), 38);
        view.prizesBtn = ServiceArt.Button(panel, "prizesBtn", "Com_Btn_Blue", "Text_PassPrizes", K.Top, new Vector2(300, 100), new Vector2(0, -300), 38);

        BuildPrizePage(view, panel);
        BuildTaskPage(view, panel);
        // The confirmations hang under root and are made after the panel, so they cover its
        // content, including addExpBtn, which is created later but inside the panel. The buttons
        // are passed as out arguments, so these members of PassView must be fields, not
        // properties.
        view.joinTipsUI = Confirm(root, "joinTipsUI", "Text_PassBuyAsk", out view.joinTipsNOBtn, out view.joinTipsYesBtn);
        view.advTipsUI = Confirm(root, "advTipsUI", "Text_PassAdAsk", out view.advTipsNOBtn, out view.advTipsYesBtn);
        view.addExpBtn = ServiceArt.Button(panel, "addExpBtn", "Com_Btn_Grey", "Text_PassAddExp", new Vector2(0f, 0f), new Vector2(200, 80), new Vector2(30, 24), 30);
        return root.gameObject;
    }

    private static void BuildPrizePage(PassView view, RectTransform panel)
    {
        // The insets equal those of the task page, so both pages cover the same area and only one
        // should be active at a time.
        var page = K.Stretch(K.Node("prizes", panel), 30, 30, 30, 410);
        view.prizes = page.gameObject;
        // The loop adds 40 to each offset, so the captions land at -210, 60 and 330. Their step of
        // 270 equals the step between the prizes in Row (200, 470, 740); move headings and prizes
        // together to keep the columns matched.
        var heads = new[] { ("Text_PassFree", -250f), ("Text_PassAd", 20f), ("Text_PassPremium", 290f) };
        foreach (var (key, x) in heads)
            view.passText = ServiceArt.Caption(page, "Head", key, K.Top, new Vector2(260, 50), new Vector2(x + 40, 0), 32, ScreenArt.Gold);
        var lockRt = K.Place(K.Node("lockIcon", page), K.Top, new Vector2(44, 44), new Vector2(430, -2));
        ScreenArt.Picture(lockRt, ScreenArt.AtlasSprite("mainUI", "Main_Lock"), false, true);
        view.lockIcon = lockRt.gameObject;

        // The extra 20 holds the list's side padding: a 900 wide row plus 10 left and 10 right
        // from the RectOffset below makes 920.
        var scrollRt = K.Place(K.Node("prizeScrollView", page), K.Top, new Vector2(RowWidth + 20, 880), new Vector2(0, -60));
        var (_, content) = K.ScrollList(scrollRt);
        // One row serves as the pattern for the list's cells. It is switched off so that the
        // pattern itself does not appear among the levels.
        var cell = Row(content, "PassCell");
        cell.gameObject.SetActive(false);
        var list = K.LoopList(scrollRt, new Vector2(RowWidth, RowHeight), new Vector2(0, 10), new RectOffset(10, 10, 6, 6));
        list.cellTemplate = cell.gameObject;
        view.prizeScrollView = list;

        // A child of the scroll content, so the marker moves with the rows when the list is
        // scrolled.
        var marker = K.Place(K.Node("m_LockTf", content), K.Centre, new Vector2(70, 70), Vector2.zero);
        ScreenArt.Picture(marker, ScreenArt.AtlasSprite(PassCellItem.Atlas, "Pass_Marker"), false, true);
        view.m_LockTf = marker;

        // The milestone row sits at the bottom of the page, outside the scroll area, so it stays
        // in place while the levels move.
        var coreRt = K.Place(K.Node("corePrize", page), new Vector2(0.5f, 0f), new Vector2(RowWidth, RowHeight), new Vector2(0, 0));
        view.corePrize = Row(coreRt, "Row", true);
    }

    /// <summary>A level row: the level plate, the free half and the special half with their prizes.</summary>
    private static PassCellItem Row(RectTransform parent, string name, bool milestone = false)
    {
        // A list row gets a fixed size, while the milestone row fills the holder its caller has
        // placed. Apart from this and the gold plate both kinds are built alike, so a change below
        // affects both.
        var rt = milestone ? K.Stretch(K.Node(name, parent)) : K.Place(K.Node(name, parent), new Vector2(0f, 1f), new Vector2(RowWidth, RowHeight), Vector2.zero);
        var cell = rt.gameObject.AddComponent<PassCellItem>();
        cell.m_NomalBG = ScreenArt.Picture(K.Place(K.Node("m_NomalBG", rt), new Vector2(0f, 0.5f), new Vector2(320, RowHeight), new Vector2(0, 0)), ScreenArt.AtlasSprite(PassCellItem.Atlas, "Pass_RewardBG1_light"));
        cell.m_SpecialBG = ScreenArt.Picture(K.Place(K.Node("m_SpecialBG", rt), new Vector2(1f, 0.5f), new Vector2(576, RowHeight), new Vector2(0, 0)), ScreenArt.AtlasSprite(PassCellItem.Atlas, "Pass_RewardBG2_light"));
        var plate = K.Place(K.Node("LvPlate", rt), new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(14, 0));
        ScreenArt.Picture(plate, ScreenArt.AtlasSprite(PassCellItem.Atlas, milestone ? "Pass_LvPlateGold" : "Pass_LvPlate"));
        cell.lvText = K.Label(K.Stretch(K.Node("lvText", plate)), "1", 44, ScreenArt.Ink);
        cell.m_LockParent = K.Place(K.Node("m_LockParent", rt), new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(104, 40));
        cell.nomalItem = Prize(rt, "nomalItem", 200);
        cell.advItem = Prize(rt, "advItem", 470);
        cell.adv2Item = Prize(rt, "adv2Item", 740);
        return cell;
    }

    private static PassPrizeItem Prize(RectTransform row, string name, float x)
    {
        // The layers stack in creation order: frame, icon, amount, lock shade, finished shade,
        // claimable ring, lock button. None is switched off here, so a new prize has every overlay
        // on until its state is applied.
        var rt = K.Place(K.Node(name, row), new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(x, 4));
        var item = rt.gameObject.AddComponent<PassPrizeItem>();
        item.goodsBg = ScreenArt.Picture(K.Stretch(K.Node("goodsBg", rt)), ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg1"), true);
        // The button sits on the prize's root, so a tap on a child without its own handler bubbles
        // up to it. The frame is the graphic it tints.
        item.getBtn = rt.gameObject.AddComponent<Button>();
        item.getBtn.targetGraphic = item.goodsBg;
        item.prizeIcon = ScreenArt.Picture(K.Stretch(K.Node("prizeIcon", rt), 26, 34, 26, 18), null, false, true);
        item.prizeNum = K.Label(K.Place(K.Node("prizeNum", rt), new Vector2(0.5f, 0f), new Vector2(150, 40), new Vector2(0, 4)), "", 30, ScreenArt.Ink);
        var fully = K.Stretch(K.Node("FullyLock", rt));
        K.Panel(fully, new Color(0.05f, 0.05f, 0.1f, 0.55f), false);
        ScreenArt.Picture(K.Place(K.Node("Lock", fully), K.Centre, new Vector2(64, 64), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Main_Lock"), false, true);
        item.FullyLock = fully.gameObject;
        var done = K.Stretch(K.Node("finishIcon", rt));
        K.Panel(done, new Color(0.05f, 0.05f, 0.1f, 0.45f), false);
        ScreenArt.Picture(K.Place(K.Node("Check", done), K.Centre, new Vector2(80, 80), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        item.finishIcon = done.gameObject;
        // Claimable: a gold ring round the frame and a badge at its corner, over everything else.
        var ready = K.Stretch(K.Node("receivedEffect", rt), -10, -10, -10, -10);
        // The insets of -10 push the ring 10 units past each edge, making it 170 by 170 round the
        // 150 by 150 prize.
        ScreenArt.Picture(ready, ScreenArt.AtlasSprite(PassCellItem.Atlas, "Pass_Ready"));
        ScreenArt.Picture(K.Place(K.Node("Dot", ready), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-2, -2)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        item.receivedEffect = ready.gameObject;
        // A nearly transparent button over the full prize, placed last so that it lies on top.
        // While active it takes the tap instead of getBtn, so claiming by tap needs it switched
        // off.
        var lockBtn = K.Place(K.Node("lockBtn", rt), K.Centre, new Vector2(150, 150), Vector2.zero);
        item.lockBtn = K.ButtonOn(K.Panel(lockBtn, new Color(0, 0, 0, 0.01f)));
        return item;
    }

    private static void BuildTaskPage(PassView view, RectTransform panel)
    {
        var page = K.Stretch(K.Node("tasks", panel), 30, 30, 30, 410);
        view.tasks = page.gameObject;
        // Both tabs join this group, which keeps more than one from being on at a time.
        var group = page.gameObject.AddComponent<ToggleGroup>();
        view.dailyTaskTog = Tab(page, group, "dailyTaskTog", "Text_PassDaily", -200);
        view.mainTaskTog = Tab(page, group, "mainTaskTog", "Text_PassMain", 200);
        view.dailyTask = ServiceArt.Caption(page, "dailyTask", "Text_PassDailyHint", K.Top, new Vector2(900, 44), new Vector2(0, -110), 28, ScreenArt.Ink).gameObject;
        view.mainTask = ServiceArt.Caption(page, "mainTask", "Text_PassMainHint", K.Top, new Vector2(900, 44), new Vector2(0, -110), 28, ScreenArt.Ink).gameObject;

        var scrollRt = K.Place(K.Node("taskScrollView", page), K.Top, new Vector2(RowWidth + 20, 1010), new Vector2(0, -160));
        var (_, content) = K.ScrollList(scrollRt);
        // The height 140 is repeated in the LoopList call below. The two must agree, or the list
        // lays out its rows for a different size than the cell has.
        var cellRt = K.Place(K.Node("PassTask", content), new Vector2(0f, 1f), new Vector2(RowWidth, 140), Vector2.zero);
        ScreenArt.Panel(cellRt, "Com_Panel_S", false).color = ServiceArt.Dark;
        var task = cellRt.gameObject.AddComponent<PassTaskItem>();
        task.passExpIcon = ServiceArt.Icon(cellRt, "passExpIcon", PassCellItem.Atlas, "One", new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(16, 0));
        task.taskDesText = ServiceArt.Text(cellRt, "taskDesText", new Vector2(0f, 0.5f), new Vector2(500, 70), new Vector2(130, 20), 32, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit((RectTransform)task.taskDesText.transform, 22, oneLine: false);
        task.taskRateText = ServiceArt.Text(cellRt, "taskRateText", new Vector2(0f, 0.5f), new Vector2(500, 50), new Vector2(130, -34), 28, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // The claim button and the two captions after it take the same 200 by 96 place at the
        // row's right end. They stand for different states of one task, so only one should be
        // active.
        task.getBtn = ServiceArt.Button(cellRt, "getBtn", "Com_Btn_Green", "Text_lingqu", new Vector2(1f, 0.5f), new Vector2(200, 96), new Vector2(-20, 0), 34);
        task.finishGo = ServiceArt.Caption(cellRt, "finishGo", "Text_Pended", new Vector2(1f, 0.5f), new Vector2(200, 96), new Vector2(-20, 0), 34, ScreenArt.Gold).gameObject;
        task.underWayGo = ServiceArt.Caption(cellRt, "underWayGo", "Text_PassUnderway", new Vector2(1f, 0.5f), new Vector2(200, 96), new Vector2(-20, 0), 30, new Color(0.75f, 0.77f, 0.84f, 1f)).gameObject;
        cellRt.gameObject.SetActive(false);
        var list = K.LoopList(scrollRt, new Vector2(RowWidth, 140), new Vector2(0, 10), new RectOffset(10, 10, 6, 6));
        list.cellTemplate = cellRt.gameObject;
        view.taskScrollView = list;
    }

    private static Toggle Tab(RectTransform page, ToggleGroup group, string name, string key, float x)
    {
        // The callers pass -200 and 200, so tabs 360 wide leave a gap of 400 - 360 = 40.
        var rt = K.Place(K.Node(name, page), K.Top, new Vector2(360, 90), new Vector2(x, 0));
        var (off, on) = ScreenArt.TabFaces(rt);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 10, 6, 10, 6), key, 36, ScreenArt.Ink);
        return ScreenArt.TabToggle(rt, off, on, group);
    }

    /// <summary>A confirmation panel over the screen with a no and a yes button.</summary>
    private static GameObject Confirm(RectTransform root, string name, string key, out Button? no, out Button? yes)
    {
        var holder = K.Stretch(K.Node(name, root));
        var box = ScreenArt.ShadedPanel(holder, new Vector2(760, 520));
        ScreenArt.Caption(K.Stretch(K.Node("Text", box), 50, 200, 50, 60), key, 40, ScreenArt.Ink);
        no = ServiceArt.Button(box, "NOBtn", "Com_Btn_Red", "Text_No", new Vector2(0.5f, 0f), new Vector2(260, 120), new Vector2(-170, 50), 42);
        yes = ServiceArt.Button(box, "YesBtn", "Com_Btn_Green", "Text_Yes", new Vector2(0.5f, 0f), new Vector2(260, 120), new Vector2(170, 50), 42);
        // Starts hidden. The holder is what the caller gets back, so switching it shows or hides
        // the box, the text and both buttons together.
        holder.gameObject.SetActive(false);
        return holder.gameObject;
    }
}
