/*
 * Builds the task panel, the guidance panel and the arrow in code as trees of UI nodes, and stores
 * the nodes in the fields of the component that drives each tree. Register ties each path constant
 * to its builder. BuildTaskUI composes the panel from smaller helpers: Tab and Page make the
 * frame, List sets up a scrolling list and calls a cell builder for its template, and
 * BuildDailyCell calls RewardTile for its rewards. Every builder returns finished objects with
 * empty texts where the view writes at run time, so a node that is renamed or left unassigned
 * breaks the view rather than the build.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>
/// The templates of the task panel (three tabs over three pages, the achievement and daily cells) and
/// of the guidance panel.
/// </summary>
public static class TaskUITemplates
{
    public const string TaskUIPath = "Prefab/UI/TaskUI/TaskUI";
    public const string GuidancePath = "Prefab/UI/TaskUI/TaskGuidanceView";
    public const string ArrowsPath = "Prefab/UI/TaskUI/TaskArrowsWidget";
    /// <summary>
    /// Both cell widths come from the page: the 980 popup less the page's 40 on either side is 900,
    /// and the list's padding of 10 on either side leaves 880. Change the popup width, the page
    /// insets or the padding, and these two must follow.
    /// </summary>
    public static readonly Vector2 AchieveCell = new(880, 210);
    public static readonly Vector2 DailyCell = new(880, 250);
    /// <summary>The member reward cells of a daily cell.</summary>
    public const int VipCells = 2;
    /// <summary>
    /// Shared by the achievement cells, the membership line and the reward strip of the guidance
    /// panel, so a new value recolours all three. Daily cells don't use it; they keep the light
    /// panel art, which is why their texts are in dark ink.
    /// </summary>
    public static readonly Color CellTint = new(0.16f, 0.18f, 0.25f, 0.92f);
    public static readonly Color PageTint = new(0.05f, 0.06f, 0.09f, 0.35f);

    public static void Register()
    {
        // The builders are passed as methods and not run here, so registering creates no objects.
        // Each path must stay paired with the builder whose root carries the matching view
        // component.
        Prefabs.RegisterOnce(TaskUIPath, BuildTaskUI);
        Prefabs.RegisterOnce(GuidancePath, BuildGuidance);
        Prefabs.RegisterOnce(ArrowsPath, BuildArrows);
    }

    // ---- the task panel ----

    public static GameObject BuildTaskUI()
    {
        var (root, view, panel) = ScreenArt.Popup<TaskUI>(TaskUIController.UIName, new Vector2(980, 1600), -30);
        ScreenArt.NarrowRibbonTitle(panel, "Text_TaskTitle");
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));

        // The strip is 900 wide and holds three tabs of 285 whose centres are 300 apart, which
        // leaves 15 between neighbours. It ends 230 below the panel's top (110 down plus 120
        // high), and the pages start at 250.
        var tabs = K.Place(K.Node("Tabs", panel), new Vector2(0.5f, 1f), new Vector2(900, 120), new Vector2(0, -110));
        (view.btnArchieve, view.achieveBG, view.goAchieveHot) = Tab(tabs, "btnArchieve", "Text_TaskTabAchieve", -300);
        (view.btnDaily, view.dailyBG, view.goDailyHot) = Tab(tabs, "btnDaily", "Text_TaskTabDaily", 0);
        (view.btnSubscribe, view.subscrbeBG, view.goSubscrbeHot) = Tab(tabs, "btnSubscribe", "Text_TaskTabSubscribe", 300);

        // Achievements.
        var achieve = Page(panel, "achievePage");
        view.achievePage = achieve.gameObject;
        (view.achieveScrollRect, view.achContainer, view.achieveObject) = List(achieve, "achieveScrollRect", 0, BuildAchieveCell);

        // Daily tasks, with the membership line under the list.
        var daily = Page(panel, "dailyPage");
        view.dailyPage = daily.gameObject;
        (view.taskScrollRect, view.dayContainer, view.taskObject) = List(daily, "taskScrollRect", 170, BuildDailyCell);
        // The line stands on the page's foot and is 150 high. The daily list was given a bottom
        // inset of 170, so 20 stay free between them; a taller line needs a larger inset there.
        var vipLine = K.Place(K.Node("VipLine", daily), new Vector2(0.5f, 0f), new Vector2(880, 150), new Vector2(0, 0));
        ScreenArt.Panel(vipLine, "Com_Panel_S", false).color = CellTint;
        // The right inset of 300 keeps the text clear of the button, which takes 270 from the
        // right edge (250 wide, 20 in). The text starts empty and is filled through the view.
        view.txtAchieveBecomeVip = K.Label(K.Stretch(K.Node("txtAchieveBecomeVip", vipLine), 30, 10, 300, 10), "", 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit((RectTransform)view.txtAchieveBecomeVip.transform, 24, false);
        view.btnBecomeVip = ScreenArt.SpriteButton(K.Place(K.Node("btnBecomeVip", vipLine), new Vector2(1f, 0.5f), new Vector2(250, 110), new Vector2(-20, 0)), "Com_Btn_Blue", "Text_chengweihuiyuan", 38, ScreenArt.Ink);

        // Reservations: the schedule fills the container; the note shows when there is none.
        var subscribe = Page(panel, "subscrbePage");
        view.subscrbePage = subscribe.gameObject;
        var subArea = K.Stretch(K.Node("subScroll", subscribe));
        K.Panel(subArea, PageTint);
        var subContent = K.GrowingColumn(subArea, 16, new RectOffset(0, 0, 16, 16));
        // The view gets the growing column inside the scroll area, not the area itself, so rows
        // added to it are stacked and scroll.
        view.subContainer = subContent;
        // The note is a sibling of the scroll area and not a row in subContainer, so emptying the
        // container leaves it alone. It is made after the area and therefore draws over it.
        var note = K.Place(K.Node("noSubItem", subscribe), new Vector2(0.5f, 0.5f), new Vector2(800, 300), Vector2.zero);
        ScreenArt.Picture(K.Place(K.Node("Icon", note), new Vector2(0.5f, 1f), new Vector2(150, 150), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Icon_Check_grey"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Text", note), new Vector2(0.5f, 0f), new Vector2(800, 130), Vector2.zero), "Text_NoSubscribe", 40, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(note, 26, false);
        // Hidden until TaskUISubscribePage.InitSubscribeItems turns it on through view.noSubItem.
        note.gameObject.SetActive(false);
        view.noSubItem = note.gameObject;

        // The panel starts on the achievements page, with the other two off. The three pages fill
        // the same rectangle, so two active at once would draw over each other.
        achieve.gameObject.SetActive(true);
        daily.gameObject.SetActive(false);
        subscribe.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// Builds one tab and returns the three parts the view needs. Sibling order is drawing order:
    /// Selected covers Face when it is on, the caption stays readable above both, and the red dot
    /// comes last. Selected is left active here while the dot is switched off, so the lit tab is
    /// not decided in this method.
    /// </summary>
    private static (Button button, GameObject selected, GameObject hot) Tab(RectTransform parent, string name, string key, float x)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 0.5f), new Vector2(285, 115), new Vector2(x, 0));
        var face = ScreenArt.Picture(K.Stretch(K.Node("Face", rt)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        var selected = K.Stretch(K.Node("Selected", rt));
        ScreenArt.Picture(selected, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        var text = K.Stretch(K.Node("Text", rt), 12, 10, 12, 10);
        ScreenArt.Caption(text, key, 40, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        ScreenArt.ShrinkToFit(text, 26, true);
        var hot = K.Place(K.Node("Hot", rt), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(6, 6));
        ScreenArt.Picture(hot, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        hot.gameObject.SetActive(false);
        var button = rt.gameObject.AddComponent<Button>();
        // The button sits on the tab's root, which has no graphic of its own, so the child Face
        // has to be named as the one that shows the press tint.
        button.targetGraphic = face;
        return (button, selected.gameObject, hot.gameObject);
    }

    /// <summary>
    /// The insets run left, bottom, right, top. The 250 at the top clears the tab strip, which ends
    /// at 230; in a panel 1600 high this leaves a page of 1300.
    /// </summary>
    private static RectTransform Page(RectTransform panel, string name) => K.Stretch(K.Node(name, panel), 40, 50, 40, 250);

    /// <summary>A page's recycling list, <paramref name="bottom"/> up from the page's foot, with its cell template built in its content.</summary>
    private static (LoopScrollView list, RectTransform content, GameObject cell) List(RectTransform page, string name, float bottom, Func<RectTransform, GameObject> buildCell)
    {
        // Only the bottom inset varies: 0 lets the achievements list fill its page, and 170 leaves
        // the daily list 1130 of the 1300.
        var area = K.Stretch(K.Node(name, page), 0, bottom, 0, 0);
        K.Panel(area, PageTint);
        var (_, content) = K.ScrollList(area);
        var list = K.LoopList(area, Vector2.zero, new Vector2(0, 14), new RectOffset(10, 10, 12, 12));
        // The template is built inside the content, so ScrollList must have made the content
        // first. The cell builders return it inactive, which keeps the template itself from
        // showing as a row.
        var cell = buildCell(content);
        list.cellTemplate = cell;
        return (list, content, cell);
    }

    /// <summary>An achievement cell: text, bar with its count, the reward box and the claim or go button.</summary>
    private static GameObject BuildAchieveCell(RectTransform parent)
    {
        var rt = K.Place(K.Node("AchieveItem", parent), new Vector2(0.5f, 1f), AchieveCell, Vector2.zero);
        ScreenArt.Panel(rt, "Com_Panel_S", false).color = CellTint;
        var item = rt.gameObject.AddComponent<AchieveItem>();
        item.txtDesc = K.Label(K.Place(K.Node("txtDesc", rt), new Vector2(0f, 1f), new Vector2(560, 90), new Vector2(30, -12)), "", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit((RectTransform)item.txtDesc.transform, 24, false);
        var bar = K.Place(K.Node("slider", rt), new Vector2(0f, 0f), new Vector2(430, 46), new Vector2(30, 30));
        // The bar spans 30 to 460 from the left, and the reward box starts at 480.
        item.slider = ScreenArt.Bar(bar, "Com_BarFill_Yellow", 6);
        item.txtProgress = K.Label(K.Stretch(K.Node("txtProgress", bar)), "", 30, ScreenArt.Ink);
        var reward = K.Place(K.Node("Reward", rt), new Vector2(0f, 0f), new Vector2(200, 70), new Vector2(480, 20));
        item.rewardBox = reward.gameObject;
        item.imgCoin = ScreenArt.Picture(K.Place(K.Node("imgCoin", reward), new Vector2(0f, 0.5f), new Vector2(64, 64), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // Keeps the coin sprite apart from the image, so it can be put back after imgCoin has
        // shown another icon.
        item.moneyIcon = item.imgCoin.sprite;
        item.txtReward = K.Label(K.Stretch(K.Node("txtReward", reward), 70, 0, 0, 0), "", 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var incomplete = K.Place(K.Node("imgIncomplete", rt), new Vector2(1f, 1f), new Vector2(60, 60), new Vector2(-20, -14));
        item.imgIncomplete = incomplete.gameObject;
        item.btnGetCoin = ScreenArt.SpriteButton(K.Place(K.Node("btnGetCoin", rt), new Vector2(1f, 0.5f), new Vector2(190, 100), new Vector2(-25, -10)), "Com_Btn_Yellow", "Text_lingqu", 38);
        // Only this button's caption is released from its key; btnGoTask below keeps its localized
        // caption.
        item.txtState = Dynamic(item.btnGetCoin);
        // Takes exactly the same rectangle as btnGetCoin and is the later sibling, so it covers
        // the claim button whenever both are active. Only one of them can be on show at a time.
        item.btnGoTask = ScreenArt.SpriteButton(K.Place(K.Node("btnGoTask", rt), new Vector2(1f, 0.5f), new Vector2(190, 100), new Vector2(-25, -10)), "Com_Btn_Green", "Text_GoTo", 38);
        var done = K.Place(K.Node("imgFinishAll", rt), new Vector2(1f, 0.5f), new Vector2(110, 110), new Vector2(-60, 0));
        ScreenArt.Picture(done, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        done.gameObject.SetActive(false);
        item.imgFinishAll = done.gameObject;
        ScreenArt.ShrinkToFit((RectTransform)item.btnGetCoin.transform, 24, true);
        ScreenArt.ShrinkToFit((RectTransform)item.btnGoTask.transform, 24, true);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A daily cell: text, bar, the normal and member reward tiles and the state button.</summary>
    private static GameObject BuildDailyCell(RectTransform parent)
    {
        var rt = K.Place(K.Node("TaskItem", parent), new Vector2(0.5f, 1f), DailyCell, Vector2.zero);
        var item = rt.gameObject.AddComponent<TaskItem>();
        item.imgBg = ScreenArt.Panel(rt, "Com_Panel_Light", false);
        item.txtDesc = K.Label(K.Place(K.Node("txtDesc", rt), new Vector2(0f, 1f), new Vector2(560, 80), new Vector2(30, -10)), "", 36, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit((RectTransform)item.txtDesc.transform, 24, false);
        // The cell is filled from top to bottom: the text ends at 90, the bar runs from 100 to
        // 140, and the rewards start at 144 (250 less 14 and 92). There are 4 units to spare, so a
        // taller bar or reward row needs a taller DailyCell.
        var bar = K.Place(K.Node("slider", rt), new Vector2(0f, 1f), new Vector2(400, 40), new Vector2(30, -100));
        item.slider = ScreenArt.Bar(bar, "Com_BarFill", 6);
        item.txtProgress = K.Label(K.Stretch(K.Node("txtProgress", bar)), "", 28, ScreenArt.Ink);
        var rewards = K.Place(K.Node("Rewards", rt), new Vector2(0f, 0f), new Vector2(520, 92), new Vector2(30, 14));
        // The layout group places the tiles itself, in the order they are added: normal reward
        // first, then the member ones. Three tiles of 120 with gaps of 6 take 372 of the 520.
        K.Line<HorizontalLayoutGroup>(rewards, 6, TextAnchor.MiddleLeft);
        item.NormalItem = RewardTile(rewards, "NormalItem", false);
        // Tiles join the list in the order they stand on screen, so index 0 is VipItem1. Raising
        // VipCells to 3 would need 498 of the row's 520, and 4 would no longer fit.
        for (var i = 0; i < VipCells; i++) item.VipTaskRewardItems.Add(RewardTile(rewards, "VipItem" + (i + 1), true));
        item.btnGetReward = ScreenArt.SpriteButton(K.Place(K.Node("btnGetReward", rt), new Vector2(1f, 0.5f), new Vector2(230, 110), new Vector2(-25, 0)), "btn_dacheng", "Text_lingqu", 36, ScreenArt.Ink);
        item.txtFlag = Dynamic(item.btnGetReward);
        ScreenArt.ShrinkToFit((RectTransform)item.btnGetReward.transform, 22, false);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// A reward: its tile with the icon, and under the tile its amount in dark ink on the cell's paper (a
    /// five-figure sum is wider than the tile's face).
    /// </summary>
    private static TaskRewardItem RewardTile(RectTransform parent, string name, bool vip)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0f, 0.5f), new Vector2(120, 92), Vector2.zero);
        var item = rt.gameObject.AddComponent<TaskRewardItem>();
        // The 64 tile at the top and the 28 amount at the bottom fill the height of 92 exactly.
        var tile = K.Place(K.Node("tile", rt), new Vector2(0.5f, 1f), new Vector2(64, 64), Vector2.zero);
        item.MaskBg = ScreenArt.Picture(tile, ScreenArt.AtlasSprite("OtherCommonUI", vip ? "goodsBg2" : "goodsBg1"));
        // No sprite yet: the icon depends on the reward, which is not known while the template is
        // built.
        item.icon = ScreenArt.Picture(K.Stretch(K.Node("icon", tile), 10, 10, 10, 10), null, false, true);
        item.num = K.Label(K.Place(K.Node("num", rt), new Vector2(0.5f, 0f), new Vector2(120, 28), Vector2.zero), "", 24, ScreenArt.DarkInk);
        ScreenArt.ShrinkToFit((RectTransform)item.num.transform, 18, true);
        var badge = K.Place(K.Node("vipobj", tile), new Vector2(0f, 1f), new Vector2(46, 22), new Vector2(-8, 2));
        K.Panel(badge, new Color(0.85f, 0.25f, 0.6f, 1f), false);
        K.Label(K.Stretch(K.Node("Text", badge)), "VIP", 16, ScreenArt.Ink);
        // The badge is built for normal rewards too and only switched off, so vipobj is set on
        // every tile.
        badge.gameObject.SetActive(vip);
        item.vipobj = badge.gameObject;
        var got = K.Place(K.Node("Getobj", tile), new Vector2(0.5f, 0.5f), new Vector2(52, 52), Vector2.zero);
        ScreenArt.Picture(got, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        got.gameObject.SetActive(false);
        item.Getobj = got.gameObject;
        return item;
    }

    /// <summary>A button's caption that the screen writes itself: its key no longer rewrites it.</summary>
    private static Text? Dynamic(Button button)
    {
        // Looks for a direct child named "Text". Without that child the result is null, which is
        // why the return type is nullable; a caption that has no LocalizationText is returned as
        // it is.
        var text = button.transform.Find("Text")?.GetComponent<Text>();
        var loc = text != null ? text.GetComponent<LocalizationText>() : null;
        if (loc != null) loc.IsOpenLocalize = false;
        return text;
    }

    // ---- the arrow ----

    /// <summary>The arrow alone over the screen; it takes no taps.</summary>
    public static GameObject BuildArrows()
    {
        var root = K.Stretch(K.Node(TaskArrowsWidget.AssetName, null));
        var widget = root.gameObject.AddComponent<TaskArrowsWidget>();
        var arrow = K.Place(K.Node("arrow", root), new Vector2(0.5f, 0.5f), new Vector2(96, 96), Vector2.zero);
        ScreenArt.Picture(arrow, ScreenArt.AtlasSprite("mainUI", "Main_Arrow"), false, true);
        // The widget gets the arrow's transform rather than the root's, so the arrow can be moved
        // while the root goes on filling the screen.
        widget.arrow = arrow;
        return root.gameObject;
    }

    // ---- the guidance panel ----

    public static GameObject BuildGuidance()
    {
        var (root, view, panel) = ScreenArt.Popup<TaskGuidanceView>(TaskGuidanceView.AssetName, new Vector2(940, 1000), 40);
        // The title is kept here, unlike in the task panel, because its parent, the ribbon, is
        // marked further down as something the tutorial must leave in view.
        var ribbonTitle = ScreenArt.NarrowRibbonTitle(panel, "Text_TaskGuidanceTitle");
        view.BtnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));

        var portrait = K.Place(K.Node("Secretary", panel), new Vector2(0f, 1f), new Vector2(260, 300), new Vector2(40, -120));
        ScreenArt.Picture(portrait, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        // The same face as the secretary's lines in the tutorial.
        ScreenArt.Picture(K.Stretch(K.Node("Face", portrait), 16, 16, 16, 16), Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_202"), false, true);

        // The text column starts at 330, which is 30 past the portrait's right edge (40 plus 260).
        // Title, description and count follow each other down to 410, just above the portrait's
        // foot at 420.
        view.TxtTitle = K.Label(K.Place(K.Node("TxtTitle", panel), new Vector2(0f, 1f), new Vector2(560, 80), new Vector2(330, -130)), "", 46, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.TxtDesc = K.Label(K.Place(K.Node("TxtDesc", panel), new Vector2(0f, 1f), new Vector2(560, 130), new Vector2(330, -215)), "", 38, ScreenArt.Ink, TextAnchor.UpperLeft);
        ScreenArt.ShrinkToFit((RectTransform)view.TxtDesc.transform, 26, false);
        // The tutorial's line leaves the card's title, the task and the secretary's picture in view.
        GuideKeepInSight.Mark(ribbonTitle.transform.parent, portrait, view.TxtTitle);
        view.txt_slider = K.Label(K.Place(K.Node("txt_slider", panel), new Vector2(0f, 1f), new Vector2(560, 60), new Vector2(330, -350)), "", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);

        // The strip runs from 450 to 560 below the top, the progress block from 590 to 730, and
        // the button's top edge is at 810 in a panel 1000 high.
        var reward = K.Place(K.Node("Reward", panel), new Vector2(0.5f, 1f), new Vector2(840, 110), new Vector2(0, -450));
        ScreenArt.Panel(reward, "Com_Panel_S", false).color = CellTint;
        ScreenArt.Caption(K.Place(K.Node("Label", reward), new Vector2(0f, 0.5f), new Vector2(300, 90), new Vector2(30, 0)), "Text_TaskGuidanceReward", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Coin", reward), new Vector2(0.5f, 0.5f), new Vector2(70, 70), new Vector2(20, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // Centred 220 right of the middle and 300 wide, so the amount begins at 70, 15 past the
        // coin's right edge at 55.
        view.TxtReward = K.Label(K.Place(K.Node("TxtReward", reward), new Vector2(0.5f, 0.5f), new Vector2(300, 90), new Vector2(220, 0)), "", 44, ScreenArt.Gold, TextAnchor.MiddleLeft);

        var line = K.Place(K.Node("Line", panel), new Vector2(0.5f, 1f), new Vector2(840, 140), new Vector2(0, -590));
        ScreenArt.Caption(K.Place(K.Node("Label", line), new Vector2(0f, 1f), new Vector2(420, 60), Vector2.zero), "Text_TaskGuidanceLine", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.TxtWarning = K.Label(K.Place(K.Node("TxtWarning", line), new Vector2(1f, 1f), new Vector2(420, 60), Vector2.zero), "", 34, ScreenArt.Gold, TextAnchor.MiddleRight);
        // The bar takes the lower 56 of the block's 140 and the two texts the upper 60, each text
        // having half of the 840 width.
        var bar = K.Place(K.Node("Slider", line), new Vector2(0.5f, 0f), new Vector2(840, 56), new Vector2(0, 0));
        view.Slider = ScreenArt.Bar(bar, "Com_BarFill_Yellow", 7);
        view.TxtProgress = K.Label(K.Stretch(K.Node("TxtProgress", bar)), "", 32, ScreenArt.Ink);

        view.BtnAction = ScreenArt.SpriteButton(K.Place(K.Node("BtnAction", panel), new Vector2(0.5f, 0f), new Vector2(400, 140), new Vector2(0, 50)), "Com_Btn_Yellow", "Text_GoTo", 46);
        // Frees the caption from its "Text_GoTo" key, so wording set through TxtAction stays.
        view.TxtAction = Dynamic(view.BtnAction);
        return root.gameObject;
    }
}
