/*
 * Builds the schedule's screens, cards and ring in code and registers each builder under the path
 * it is loaded by. Each Build method creates a node tree, adds the component that drives it and
 * fills that component's fields, then returns the root object. The small helpers (Plain, Tab,
 * Placeholder, Portrait, Stamp, OlderPopup) keep the repeated parts alike. Parts that exclude each
 * other often share one place, and the component decides at run time which of them shows. A later
 * sibling is drawn over an earlier one, so the order of the calls matters.
 */
using Game.UI;
using A = Game.UI.AroundKit;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>
/// The schedule's templates: the schedule screen with its two pages, the entry and done cards, the
/// reservation card, the reservation alarm, the schedule alarm, the finished alert and the fill ring.
/// </summary>
public static class ScheduleTemplates
{
    public const string ScreenPath = "Prefab/UI/ScheduleUI/ScheduleUI";
    public const string AlarmPath = "Prefab/UI/ScheduleUI/PopSubscribeAlarm";
    public const string RingPath = "Prefab/Effect/schedule";

    /// <summary>
    /// Both the entry card and the done card take this size; their inner positions are worked out
    /// for a width of 880.
    /// </summary>
    public static readonly Vector2 EntryCell = new(880, 210);
    public static readonly Vector2 ReservationCell = new(880, 500);
    public static readonly Color CardInk = ScreenArt.DarkInk;
    public static readonly Color StampRed = new(0.82f, 0.16f, 0.12f, 1f);
    public static readonly Color StampGreen = new(0.16f, 0.6f, 0.22f, 1f);

    /// <summary>
    /// Passes the builders as delegates, so nothing is built here. It has to run before one of
    /// these paths is asked for. Most paths are constants of the class that uses them, which keeps
    /// the two sides in step.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(ScreenPath, BuildScreen);
        Prefabs.Register(ScheduleUIModel.OngoingItemPath, BuildOngoingItem);
        Prefabs.Register(ScheduleUIModel.ScheduleItemPath, BuildScheduleItem);
        Prefabs.Register(ScheduleUIModel.SubscribeItemPath, BuildSubscribeItem);
        Prefabs.Register(AlarmPath, BuildReservationAlarm);
        Prefabs.Register(PopScheduleAlarmController.TemplatePath, BuildScheduleAlarm);
        Prefabs.Register(SubscribeFinishedAlertController.TemplatePath, BuildFinishedAlert);
        Prefabs.Register(RingPath, BuildRing);
    }

    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);

    /// <summary>
    /// A text the component fills in later. It starts at fontSize and may shrink to minSize, so a
    /// font smaller than the default 22 needs its own lower minimum.
    /// </summary>
    private static Text Plain(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, int fontSize, Color color, TextAnchor align = TextAnchor.MiddleLeft, int minSize = 22)
    {
        return K.Fit(A.Text(parent, name, anchor, size, position, fontSize, color, align), minSize, fontSize);
    }

    /// <summary>A vertical list of cards inside <paramref name="area"/>, growing with its cards.</summary>
    private static RectTransform CardList(RectTransform area, string name) => K.GrowingColumn(area, 18, new RectOffset(0, 0, 16, 16), name);

    /// <summary>
    /// Builds a tab whose lit face, "On", starts hidden. It is added after the unlit face and
    /// before the icon and label, so it covers the first and stays under the others. Both tabs
    /// start unlit, and the screen has to light the current one.
    /// </summary>
    private static Button Tab(RectTransform tabs, string name, Vector2 anchor, string key, string icon)
    {
        var rt = K.Place(K.Node(name, tabs), anchor, new Vector2(440, 120), Vector2.zero);
        var face = ScreenArt.Picture(rt, Common("Com_Tab_Off"), true);
        var button = K.ButtonOn(face);
        var on = K.Stretch(K.Node("On", rt));
        ScreenArt.Picture(on, Common("Com_Tab_On"));
        on.gameObject.SetActive(false);
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), A.Left, new Vector2(90, 90), new Vector2(30, 4)), ScreenArt.AtlasSprite("mainUI", icon), false, true);
        // The left inset of 130 clears the icon, which starts at 30 and is 90 wide, so ends at
        // 120.
        var label = K.Stretch(K.Node("Label", rt), 130, 0, 20, 0);
        ScreenArt.Caption(label, key, 42, ScreenArt.Ink, TextAnchor.MiddleLeft, true);
        ScreenArt.ShrinkToFit(label, 28, oneLine: true);
        return button;
    }

    /// <summary>A placeholder line shown while a list is empty.</summary>
    private static GameObject Placeholder(RectTransform parent, string name, string key)
    {
        // The line has a fixed box in the middle of the list's area and isn't part of the list, so
        // the cards' layout doesn't move it.
        var rt = K.Place(K.Node(name, parent), A.Centre, new Vector2(760, 200), Vector2.zero);
        ScreenArt.Caption(rt, key, 40, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(rt, 26, oneLine: false);
        return rt.gameObject;
    }

    /// <summary>
    /// Builds the schedule screen: two tabs above two pages that fill the same container. Only the
    /// schedule page starts active, so the screen first shows that one.
    /// </summary>
    public static GameObject BuildScreen()
    {
        var (root, view, panel, close) = A.Popup<ScheduleUI>(ScheduleUIController.UIName, new Vector2(1000, 1500), "Text_MainSchedule", -70);
        view.btnClose = close;
        // Two tabs of 440 at the ends of a strip of 900 leave 20 between them.
        var tabs = K.Place(K.Node("Tabs", panel), A.Top, new Vector2(900, 120), new Vector2(0, -110));
        view.tabSchedule = Tab(tabs, "ScheduleTab", A.Left, "Text_MainSchedule", "Icon_Schedule");
        view.tabSubscribe = Tab(tabs, "SubscribeTab", A.Right, "Text_Reservations", "Icon_Task");
        // The top inset of 250 clears the tabs, which begin 110 down and are 120 high, so end at
        // 230.
        view.container = K.Stretch(K.Node("container", panel), 40, 40, 40, 250);

        var schedule = K.Stretch(K.Node("SchedulePage", view.container));
        view.SchedulePage = schedule.gameObject;
        // The bottom inset of 230 keeps the list 20 above the strip for the next entry, which is
        // 210 high.
        var listArea = K.Stretch(K.Node("Entries", schedule), 0, 230, 0, 0);
        ScreenArt.Panel(listArea, "Com_Panel_S", false);
        view.ongoingContainer = CardList(listArea, "ongoingContainer");
        view.noOngoing = Placeholder(listArea, "noOngoing", "Text_ScheduleNone");
        // One inactive, empty node serves as both doneContainer and noDone, so switching either
        // one switches the other.
        var done = K.Node("doneContainer", schedule);
        done.gameObject.SetActive(false);
        view.doneContainer = done;
        view.noDone = done.gameObject;
        var next = K.Place(K.Node("Scheduleslected", schedule), A.Bottom, new Vector2(920, 210), Vector2.zero);
        ScreenArt.Panel(next, "Com_Panel_Light", false);
        view.Scheduleslected = next.gameObject;
        ScreenArt.Picture(K.Place(K.Node("Icon", next), A.Left, new Vector2(120, 120), new Vector2(24, 0)), ScreenArt.AtlasSprite("mainUI", "Icon_Schedule"), false, true);
        // The text runs from 160 to 640. The button starts at 646 (920 less its margin of 24 and
        // width of 250), so a wider text would run under it.
        view.txtNext = Plain(next, "txtNext", A.Left, new Vector2(480, 170), new Vector2(160, 0), 36, CardInk);
        // A long sentence breaks into lines inside the box instead of running on towards the
        // button.
        view.txtNext.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.btnNext = ScreenArt.SpriteButton(K.Place(K.Node("btnNext", next), A.Right, new Vector2(250, 120), new Vector2(-24, 0)), "Com_Btn_Green", "Text_ScheduleDoNow", 36);
        ScreenArt.ShrinkToFit((RectTransform)view.btnNext.transform, 22, oneLine: true);

        var reservations = K.Stretch(K.Node("SubscribePage", view.container));
        view.SubscribePage = reservations.gameObject;
        var cardsArea = K.Stretch(K.Node("Reservations", reservations));
        ScreenArt.Panel(cardsArea, "Com_Panel_S", false);
        view.subscribeContainer = CardList(cardsArea, "subscribeContainer");
        // No field keeps this placeholder, so its node name is the handle for finding it; the name
        // has to stay the constant from ScheduleUIModel.
        Placeholder(cardsArea, ScheduleUIModel.NoSubItemName, "Text_SubscribeNone");
        reservations.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>A customer's portrait in a frame.</summary>
    private static Image Portrait(RectTransform parent, string name, Vector2 anchor, float size, Vector2 position)
    {
        // The size is the frame's. The picture is inset by 10 on each side, so a frame of 136
        // shows a portrait of 116. The inner image is returned without a sprite, for the card to
        // fill.
        var frame = K.Place(K.Node(name + "Frame", parent), anchor, new Vector2(size, size), position);
        ScreenArt.Picture(frame, Common("Com_Frame"));
        return ScreenArt.Picture(K.Stretch(K.Node(name, frame), 10, 10, 10, 10), null, false, true);
    }

    /// <summary>
    /// Builds an entry card for OngoingItem. The root has no parent, so the code that creates the
    /// card has to put it into a list.
    /// </summary>
    public static GameObject BuildOngoingItem()
    {
        var cell = K.Node("OngoingItem", null);
        // The size is set on the root by hand, since there is no parent to stretch to.
        cell.sizeDelta = EntryCell;
        var item = cell.gameObject.AddComponent<OngoingItem>();
        ScreenArt.Panel(cell, "Com_Panel_Light", false);
        item.imgRole = Portrait(cell, "imgRole", A.Left, 136, new Vector2(30, 22));
        // The bar is centred under the portrait: the frame spans 30 to 166 and the bar 13 to 183,
        // both with their middle at 98. The small font needs a minimum of 16.
        item.txtRole = Plain(K.Place(K.Node("RoleBar", cell), A.Left, new Vector2(170, 40), new Vector2(13, -70)), "txtRole", A.Centre, new Vector2(170, 40), Vector2.zero, 26, CardInk, TextAnchor.MiddleCenter, 16);
        item.txtName = Plain(cell, "txtName", new Vector2(0f, 1f), new Vector2(520, 60), new Vector2(200, -18), 40, ScreenArt.ButtonInk);
        // The description ends at 660, exactly where the replay button begins (880 less 20 and
        // 200), so neither can grow without moving the other.
        item.txtDesc = Plain(cell, "txtDesc", new Vector2(0f, 1f), new Vector2(460, 110), new Vector2(200, -80), 30, CardInk, TextAnchor.UpperLeft, 18);
        item.txtDesc.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Left without a sprite: OngoingItem.FillData loads the prop's picture, or hides the image
        // when there is none.
        item.imgProp = ScreenArt.Picture(K.Place(K.Node("imgProp", cell), new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(-110, -20)), null, false, true);
        // The favour picture is fixed here, because FillData only shows or hides it.
        item.imgFavor = ScreenArt.Picture(K.Place(K.Node("imgFavor", cell), new Vector2(1f, 1f), new Vector2(56, 56), new Vector2(-30, -24)), ScreenArt.AtlasSprite("mainUI", "Gold"), false, true);
        item.btnReplay = ScreenArt.SpriteButton(K.Place(K.Node("btnReplay", cell), new Vector2(1f, 0f), new Vector2(200, 96), new Vector2(-20, 18)), "Com_Btn_Yellow", "Text_ScheduleReplay", 32);
        ScreenArt.ShrinkToFit((RectTransform)item.btnReplay.transform, 20, oneLine: true);
        return cell.gameObject;
    }

    /// <summary>
    /// Builds the card of a done entry, which has no portrait, so its texts begin at 30. They end
    /// at 630, which leaves 30 before the button at 660.
    /// </summary>
    public static GameObject BuildScheduleItem()
    {
        var cell = K.Node("ScheduleItem", null);
        cell.sizeDelta = EntryCell;
        var item = cell.gameObject.AddComponent<ScheduleItem>();
        ScreenArt.Panel(cell, "Com_Panel_Light", false);
        item.scheduleName = Plain(cell, "scheduleName", new Vector2(0f, 1f), new Vector2(600, 60), new Vector2(30, -20), 40, ScreenArt.ButtonInk);
        item.scheduleDesc = Plain(cell, "scheduleDesc", new Vector2(0f, 1f), new Vector2(600, 110), new Vector2(30, -84), 30, CardInk, TextAnchor.UpperLeft, 18);
        item.viewSchedule = ScreenArt.SpriteButton(K.Place(K.Node("viewSchedule", cell), A.Right, new Vector2(200, 96), new Vector2(-20, 0)), "Com_Btn_Yellow", "Text_ScheduleReplay", 32);
        return cell.gameObject;
    }

    /// <summary>A stamp: a tilted plate with a word, shown over a card.</summary>
    private static Image Stamp(RectTransform parent, string name, string key, Color color, Vector2 position)
    {
        // The word is a child of the plate, so it tilts and hides along with it, and the card
        // needs only the returned plate image to switch the whole stamp. A stamp starts hidden.
        var rt = K.Place(K.Node(name, parent), A.Right, new Vector2(230, 100), position);
        // A positive angle about z turns the stamp counter-clockwise, so its right end is raised.
        rt.localEulerAngles = new Vector3(0, 0, 14);
        var plate = ScreenArt.Picture(rt, Common("Com_Frame"));
        plate.color = color;
        var word = K.Stretch(K.Node("Text", rt), 10, 6, 10, 6);
        ScreenArt.Caption(word, key, 44, color);
        ScreenArt.ShrinkToFit(word, 22, oneLine: true);
        rt.gameObject.SetActive(false);
        return plate;
    }

    /// <summary>
    /// Builds the reservation card in all its states at once: running, ready to collect, finished
    /// and failed parts are all created, and SubscribeItem has to show those that fit.
    /// </summary>
    public static GameObject BuildSubscribeItem()
    {
        var cell = K.Node("SubscribeItem", null);
        cell.sizeDelta = ReservationCell;
        ScreenArt.Panel(cell, "Com_Panel_Light", false);
        var item = cell.gameObject.AddComponent<SubscribeItem>();
        item.imgIcon = Portrait(cell, "imgIcon", new Vector2(0f, 1f), 170, new Vector2(20, -20));
        // The texts beside the portrait end at 680, and the state label begins at 690 (880 less 20
        // and 170).
        item.txtTitle = Plain(cell, "txtTitle", new Vector2(0f, 1f), new Vector2(470, 56), new Vector2(210, -18), 40, ScreenArt.ButtonInk);
        item.txtDesc = Plain(cell, "txtDesc", new Vector2(0f, 1f), new Vector2(470, 50), new Vector2(210, -76), 28, CardInk, TextAnchor.MiddleLeft, 18);
        item.txtContent = Plain(cell, "txtContent", new Vector2(0f, 1f), new Vector2(470, 70), new Vector2(210, -128), 30, ScreenArt.ButtonInk, TextAnchor.MiddleLeft, 18);
        item.txtContent.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.txtState = Plain(cell, "txtState", new Vector2(1f, 1f), new Vector2(170, 50), new Vector2(-20, -24), 30, StampGreen, TextAnchor.MiddleCenter, 18);

        // The progress row and the reward hint below have the same place and size. Both are left
        // active here, so the card must hide one of them, or they are drawn over each other.
        var progress = K.Place(K.Node("progressArea", cell), new Vector2(0f, 1f), new Vector2(640, 60), new Vector2(210, -210));
        item.progressArea = progress.gameObject;
        // The bar takes 470 of the row's 640 and the count the last 150, which leaves 20 between
        // them.
        item.sliderProgress = ScreenArt.Bar(K.Place(K.Node("sliderProgress", progress), A.Left, new Vector2(470, 40), Vector2.zero), "Com_BarFill_Yellow");
        item.txtProgress = Plain(progress, "txtProgress", A.Right, new Vector2(150, 50), Vector2.zero, 30, CardInk, TextAnchor.MiddleRight, 18);
        var description = K.Place(K.Node("getDesArea", cell), new Vector2(0f, 1f), new Vector2(640, 60), new Vector2(210, -210));
        item.getDesArea = description.gameObject;
        ScreenArt.Caption(description, "Text_SubscribeRewardHint", 28, CardInk, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit(description, 18, oneLine: true);

        // The row holds the clock up to 50, the bar from 64 to 624 and the time text from 640 to
        // 840.
        var time = K.Place(K.Node("TimeArea", cell), new Vector2(0f, 1f), new Vector2(840, 56), new Vector2(20, -286));
        ScreenArt.Picture(K.Place(K.Node("Clock", time), A.Left, new Vector2(50, 50), Vector2.zero), Common("img_Clock"), false, true);
        item.sliderTime = ScreenArt.Bar(K.Place(K.Node("sliderTime", time), A.Left, new Vector2(560, 36), new Vector2(64, 0)));
        item.txtTime = Plain(time, "txtTime", A.Right, new Vector2(200, 50), Vector2.zero, 32, CardInk, TextAnchor.MiddleRight, 18);

        var awards = K.Place(K.Node("Awards", cell), new Vector2(0f, 0f), new Vector2(540, 110), new Vector2(20, 20));
        ScreenArt.Panel(awards, "Com_Panel_S", false);
        // The layout group sets the awards in a row, so an award cell needs a size but no
        // position. The padding leaves 516 of the 540, enough for four cells of 120 with gaps of
        // 10 (510).
        K.Line<HorizontalLayoutGroup>(awards, 10, TextAnchor.MiddleLeft).padding = new RectOffset(12, 12, 0, 0);
        // Only the cell itself is kept in a field. Its children have to be found by their names
        // "icon" and "text", so renaming them breaks the code that fills them.
        var award = K.Node("itemAward", awards);
        award.sizeDelta = new Vector2(120, 100);
        ScreenArt.Picture(K.Place(K.Node("icon", award), A.Top, new Vector2(64, 64), new Vector2(0, -4)), null, false, true);
        A.Text(award, "text", A.Bottom, new Vector2(120, 34), new Vector2(0, 0), 26, ScreenArt.Ink).resizeTextForBestFit = true;
        item.itemAward = award.gameObject;

        // The collect button and the ad button share the bottom right corner and both start
        // hidden; the card should show at most one at a time.
        item.btnViewGetReward = ScreenArt.SpriteButton(K.Place(K.Node("btnViewGetReward", cell), new Vector2(1f, 0f), new Vector2(280, 110), new Vector2(-20, 20)), "Com_Btn_Green", "Text_SubscribeTake", 36);
        ScreenArt.ShrinkToFit((RectTransform)item.btnViewGetReward.transform, 20, oneLine: true);
        var ad = K.Place(K.Node("btnViewAD", cell), new Vector2(1f, 0f), new Vector2(280, 110), new Vector2(-20, 20));
        item.btnViewAD = ScreenArt.SpriteButton(ad, "Com_Btn_Blue", "Text_SubscribeFinishNow", 32, ScreenArt.Ink);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", ad), A.Left, new Vector2(60, 60), new Vector2(10, 4)), Common("btn_watchAD"), false, true);
        // The ad icon covers 10 to 70 of the button, so the caption's left edge moves to 70 while
        // its lower edge keeps its value. Without a child called "Text" the step is skipped.
        var adCaption = ad.Find("Text") as RectTransform;
        if (adCaption != null) adCaption.offsetMin = new Vector2(70, adCaption.offsetMin.y);
        ScreenArt.ShrinkToFit(ad, 18, oneLine: true);
        item.btnViewGetReward.gameObject.SetActive(false);
        ad.gameObject.SetActive(false);

        // The two stamps share one place, so only one should show at a time. They are added after
        // the texts, bars and buttons, and so lie over them.
        item.imgFinish = Stamp(cell, "imgFinish", "Text_completed", StampGreen, new Vector2(-40, 30));
        item.imgFail = Stamp(cell, "imgFail", "Text_imcomplete", StampRed, new Vector2(-40, 30));
        // A separate dark band with the same word as the fail stamp. It is as wide as the
        // portrait's frame and sits 6 below it: the frame ends 190 down and the band begins at
        // 196.
        var incomplete = K.Place(K.Node("imgIncomplete", cell), new Vector2(0f, 1f), new Vector2(170, 44), new Vector2(20, -196));
        item.imgIncomplete = K.Panel(incomplete, new Color(0.1f, 0.1f, 0.1f, 0.55f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", incomplete)), "Text_imcomplete", 26, ScreenArt.Ink);
        incomplete.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>
    /// Builds the reservation alarm for PopSubsribeAlarm, which fills the empty texts from its
    /// model each time it opens.
    /// </summary>
    public static GameObject BuildReservationAlarm()
    {
        var (root, view, panel, close) = A.Popup<PopSubsribeAlarm>(PopSubscribeAlarmController.UIName, new Vector2(900, 900), "Text_SubscribeAlarmTitle");
        // The popup kit also supplies a close button. Hiding it leaves btnAccept as the one
        // visible button, so the player leaves through Accept.
        close.gameObject.SetActive(false);
        view.txtTitle = Plain(panel, "txtTitle", A.Top, new Vector2(780, 70), new Vector2(0, -120), 46, ScreenArt.Gold, TextAnchor.MiddleCenter);
        view.txtDesc = Plain(panel, "txtDesc", A.Top, new Vector2(780, 110), new Vector2(0, -200), 34, ScreenArt.Ink, TextAnchor.MiddleCenter);
        view.txtDesc.horizontalOverflow = HorizontalWrapMode.Wrap;
        var task = K.Place(K.Node("Task", panel), A.Top, new Vector2(800, 250), new Vector2(0, -330));
        ScreenArt.Panel(task, "Com_Panel_S", false);
        // The task text takes the box from 10 to 140 down, and the clock row rises to 90 from the
        // bottom, which leaves 20 between them in a height of 250.
        view.txtContent = Plain(task, "txtContent", A.Top, new Vector2(740, 130), new Vector2(0, -10), 38, ScreenArt.Ink, TextAnchor.MiddleCenter);
        view.txtContent.horizontalOverflow = HorizontalWrapMode.Wrap;
        ScreenArt.Picture(K.Place(K.Node("Clock", task), A.Bottom, new Vector2(60, 60), new Vector2(-120, 30)), Common("img_Clock"), false, true);
        // The clock's right edge is at -90 and this text begins at -70, so the pair reads as one
        // line around the middle.
        view.txtTime = Plain(task, "txtTime", A.Bottom, new Vector2(220, 70), new Vector2(40, 26), 40, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.btnAccept = ScreenArt.SpriteButton(K.Place(K.Node("btnAccept", panel), A.Bottom, new Vector2(360, 130), new Vector2(0, 60)), "Com_Btn_Green", "Text_SubscribeAccept", 44);
        return root.gameObject;
    }

    /// <summary>The older windows' shaded opening with a panel and its ribbon title; the window's component sits on the root.</summary>
    private static (RectTransform root, T view, RectTransform panel) OlderPopup<T>(string name, Vector2 size, string titleKey) where T : Game.UI.BaseView, new()
    {
        // This form of Popup takes no view type, so the component is added to the root here. The
        // close button is hidden because these windows bring their own buttons.
        var (root, panel, close) = A.Popup(name, size, titleKey);
        close.gameObject.SetActive(false);
        var view = root.gameObject.AddComponent<T>();
        return (root, view, panel);
    }

    /// <summary>
    /// Builds the schedule alarm with the parts of all its styles; PopScheduleAlarm.ShowData hides
    /// what the current style doesn't use.
    /// </summary>
    public static GameObject BuildScheduleAlarm()
    {
        var (root, view, panel) = OlderPopup<PopScheduleAlarm>(PopScheduleAlarmController.Name, new Vector2(860, 700), "Text_MainSchedule");
        view.content = Plain(panel, "content", A.Top, new Vector2(760, 220), new Vector2(0, -130), 40, ScreenArt.Ink, TextAnchor.MiddleCenter);
        view.content.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The icon and the price are switched one by one by ShowData; this node only holds them
        // together and stays active.
        var cost = K.Place(K.Node("Cost", panel), A.Top, new Vector2(400, 90), new Vector2(0, -370));
        view.rewardIcon = ScreenArt.Picture(K.Place(K.Node("rewardIcon", cost), A.Left, new Vector2(80, 80), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        view.costCoin = Plain(cost, "costCoin", A.Left, new Vector2(300, 80), new Vector2(100, 0), 44, ScreenArt.Gold);
        // At -180 and 180, two buttons of 300 leave 60 between them.
        view.btnCancel = ScreenArt.SpriteButton(K.Place(K.Node("btnCancel", panel), A.Bottom, new Vector2(300, 120), new Vector2(-180, 50)), "Com_Btn_Grey", "Text_Cancel", 40);
        // The 180 equals PopScheduleAlarm.OkOffset. ShowData moves the button to that offset or to
        // the middle, so the two numbers have to change together.
        view.btnOK = ScreenArt.SpriteButton(K.Place(K.Node("btnOK", panel), A.Bottom, new Vector2(300, 120), new Vector2(180, 50)), "Com_Btn_Green", "Text_OK", 40);
        return root.gameObject;
    }

    /// <summary>
    /// Builds the alert for a finished reservation. It has a single button, which therefore stands
    /// in the middle, and its text is left for SubscribeFinishedAlertView to fill.
    /// </summary>
    public static GameObject BuildFinishedAlert()
    {
        var (root, view, panel) = OlderPopup<SubscribeFinishedAlertView>(SubscribeFinishedAlertController.Name, new Vector2(860, 600), "Text_Reservations");
        ScreenArt.Picture(K.Place(K.Node("Clock", panel), A.Top, new Vector2(110, 110), new Vector2(0, -110)), Common("img_Clock"), false, true);
        view.txtDesc = Plain(panel, "txtDesc", A.Top, new Vector2(760, 160), new Vector2(0, -240), 40, ScreenArt.Ink, TextAnchor.MiddleCenter);
        view.txtDesc.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.btnOK = ScreenArt.SpriteButton(K.Place(K.Node("btnOK", panel), A.Bottom, new Vector2(320, 120), new Vector2(0, 50)), "Com_Btn_Green", "Text_OK", 40);
        return root.gameObject;
    }

    /// <summary>The fill ring over a waiting customer.</summary>
    public static GameObject BuildRing()
    {
        // The ring's endTime is left at 0. Whoever takes a ring has to set it, because with 0 the
        // first unpaused Update fills the ring and releases it to the pool.
        var rt = K.Node("schedule", null);
        rt.sizeDelta = new Vector2(60, 60);
        // The faded clock is the backdrop. The fill above uses the same picture at full strength,
        // so the clock seems to darken in as time passes.
        ScreenArt.Picture(rt, Common("img_Clock"), false, true).color = new Color(1, 1, 1, 0.5f);
        var ring = rt.gameObject.AddComponent<ScheduleController>();
        var fill = ScreenArt.Picture(K.Stretch(K.Node("img_full", rt)), Common("img_Clock"), false, true);
        // fillAmount has an effect only on an image of the Filled type; without this line the ring
        // would look full from the start.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        // The field is set after AddComponent, so Awake may run while it is still null;
        // ScheduleController checks for that, and Update sets the fill anyway.
        ring.img_full = fill;
        return rt.gameObject;
    }
}
