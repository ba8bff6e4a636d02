/*
 * Builds the staff screen's interface in code: the two-page popup, a roster card, the work picker
 * and the card detail. Register hands the four builders to StaffCardKit.Once under their prefab
 * paths, and SubmissiveUIController passes Register to its base constructor. A builder creates
 * named nodes with fixed sizes and offsets, then stores references to them in the fields of the
 * view component, which is how the view finds them. Texts and pictures that depend on the player's
 * data are left blank here, and parts that depend on state start hidden.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Staff;

/// <summary>The templates of the staff screen (card roster and work tab), its list entry, the work picker and the card detail.</summary>
public static class SubmissiveTemplates
{
    /// <summary>
    /// The last segment of these three paths equals ViewName, PickerWidget and DetailWidget in
    /// SubmissiveUIController, the names the controller opens them by, so a rename has to touch
    /// both places.
    /// </summary>
    public const string ViewPath = "Prefab/UI/SubmissiveUI/SubmissiveUI";
    public const string PickerPath = "Prefab/UI/SubmissiveUI/SelectWorkDetail";
    public const string DetailPath = "Prefab/UI/SubmissiveUI/SubmissiveDetailsWidget";

    /// <summary>The nine work slots: power kind (the slot's index), job and the storefront level that opens it.</summary>
    public static readonly (EWorkPos job, int shopLv)[] Slots =
    {
        (EWorkPos.保洁员, 1), (EWorkPos.专业宣传员, 1), (EWorkPos.物品保管员, 2), (EWorkPos.形象代言人, 2), (EWorkPos.服务员, 3),
        (EWorkPos.职业射手, 3), (EWorkPos.职业导购员, 4), (EWorkPos.售货员, 4), (EWorkPos.协调专家, 5),
    };

    private static readonly Color Sunken = new(0f, 0f, 0f, 0.22f);

    public static void Register()
    {
        StaffCardKit.Once(ViewPath, BuildView);
        StaffCardKit.Once(SubmissiveUIView.ItemPath, BuildItem);
        StaffCardKit.Once(PickerPath, BuildPicker);
        StaffCardKit.Once(DetailPath, BuildDetail);
    }

    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);

    /// <summary>The height kept under the two pages for the roster button.</summary>
    public const float RosterRow = 160;

    /// <summary>
    /// The heights are shared out by hand: the tabs fill 105 to 215 below the panel's top and both
    /// pages start at 230, while the roster button fills 30 to 140 above the bottom, inside the 160
    /// of RosterRow. Changing one of these numbers means checking its neighbours.
    /// </summary>
    public static GameObject BuildView()
    {
        var (root, view, panel, close) = A.Popup<SubmissiveUIView>(SubmissiveUIController.ViewName, new Vector2(1000, 1620), "Text_StaffTitle", -20);
        view.btnClose = close;
        var tabs = K.Place(K.Node("Tabs", panel), A.Top, new Vector2(900, 110), new Vector2(0, -105));
        // Index 0 is the card page and index 1 the work page, the same order as arrToggleContent
        // below; reordering one array alone would pair a tab with the wrong page. Two tabs of 440
        // in a row of 900 leave a gap of 20.
        view.arrToggleBtn = new[] { Tab(tabs, "CardTab", A.Left, "Text_StaffCards", "Com_Clerk"), Tab(tabs, "WorkTab", A.Right, "Text_StaffWork", "Com_Customer") };

        // The card roster page.
        var (area, scroll, content) = StaffCardKit.Scroll(panel, "Cards", RosterRow, 230);
        view.m_Scroll = scroll;
        view.m_Content = content;
        view.getImg = StaffCardKit.Header(content, "getImg", "Text_StaffOwned").gameObject;
        // Both card areas get the same size and the same top position; this builder does not stack
        // them, so their final places depend on what lays out the content later.
        view.reTraGetSubmissive = K.Place(K.Node("reTraGetSubmissive", content), A.Top, new Vector2(900, 300), Vector2.zero);
        view.noImg = StaffCardKit.Header(content, "noImg", "Text_StaffMissing").gameObject;
        view.reTraNoSubmissive = K.Place(K.Node("reTraNoSubmissive", content), A.Top, new Vector2(900, 300), Vector2.zero);

        // The work page.
        var work = K.Stretch(K.Node("Work", panel), 30, RosterRow, 30, 230);

        // Under both pages: the subordinate roster, with recruiting and star-up.
        view.btnRoster = ScreenArt.SpriteButton(K.Place(K.Node("btnRoster", panel), A.Bottom, new Vector2(420, 110), new Vector2(0, 30)), "Com_Btn_Blue", "Text_ThugTitle", 40, ScreenArt.Ink);
        ScreenArt.Panel(work, "Com_Panel_S", false);
        view.workNumTxt = K.Label(K.Place(K.Node("workNumTxt", work), A.Top, new Vector2(860, 60), new Vector2(0, -16)), "", 38, ScreenArt.Gold);
        var grid = K.Place(K.Node("Slots", work), A.Top, new Vector2(900, 1100), new Vector2(0, -90));
        var slots = new WorkItem[Slots.Length];
        // Entry i of works is the slot with index i. The controller uses a slot number for a
        // record's workIndex, for SlotRow and for workAddBuff, and GetCleanSubQuantity takes post
        // 0 as the cleaner's, so reordering Slots would change which job existing records point
        // at.
        for (var i = 0; i < slots.Length; i++) slots[i] = Slot(grid, i);
        view.works = slots;
        view.arrToggleContent = new[] { area.gameObject, work.gameObject };

        // The end-of-shift confirmation.
        var off = K.Stretch(K.Node("offWorkGo", panel));
        // The dark sheet covers the whole panel and is created after the pages, so it draws over
        // them; the true flag makes it take the clicks that would otherwise reach the buttons
        // beneath.
        K.Panel(off, new Color(0f, 0f, 0f, 0.6f), true);
        var box = K.Place(K.Node("Box", off), A.Centre, new Vector2(780, 420), Vector2.zero);
        ScreenArt.Panel(box, "Com_Panel_Light");
        // The question keeps 170 free at the bottom of the box because the two buttons reach from
        // 40 to 160.
        ScreenArt.Caption(K.Stretch(K.Node("Ask", box), 40, 170, 40, 40), "Text_OffWorkAsk", 42, ScreenArt.DarkInk);
        view.yesOffBtn = ScreenArt.SpriteButton(K.Place(K.Node("yesOffBtn", box), new Vector2(0f, 0f), new Vector2(300, 120), new Vector2(60, 40)), "Com_Btn_Red", "Text_Yes", 44, ScreenArt.Ink);
        view.noOffBtn = ScreenArt.SpriteButton(K.Place(K.Node("noOffBtn", box), new Vector2(1f, 0f), new Vector2(300, 120), new Vector2(-60, 40)), "Com_Btn_Grey", "Text_No", 44);
        off.gameObject.SetActive(false);
        view.offWorkGo = off.gameObject;
        return root.gameObject;
    }

    private static Button Tab(RectTransform tabs, string name, Vector2 anchor, string key, string icon)
    {
        var rt = K.Place(K.Node(name, tabs), anchor, new Vector2(440, 110), Vector2.zero);
        // Child 0 is the selected mark.
        var on = K.Stretch(K.Node("On", rt));
        // The mark is a child, so it draws over the unselected face on the tab itself; the icon
        // and the label are created after it and stay visible on top. A node added before it would
        // take its place as child 0.
        ScreenArt.Picture(on, Common("Com_Tab_On"));
        var face = ScreenArt.Picture(rt, Common("Com_Tab_Off"), true);
        var button = K.ButtonOn(face);
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), A.Left, new Vector2(80, 80), new Vector2(30, 4)), Common(icon));
        ScreenArt.Caption(K.Stretch(K.Node("Label", rt), 120, 0, 20, 0), key, 40, ScreenArt.Ink, TextAnchor.MiddleLeft, true);
        return button;
    }

    private static WorkItem Slot(RectTransform grid, int index)
    {
        var rt = K.Place(K.Node("WorkItem" + index, grid), A.Top, new Vector2(280, 340), SubmissiveUIView.WorkSlotPosition(index));
        ScreenArt.Picture(rt, Common("Com_Panel"));
        var slot = rt.gameObject.AddComponent<WorkItem>();
        slot.index = index;
        // The kind is the index cast to the enum, so the order of Slots has to follow the enum's
        // numeric values.
        slot.EClerkType = (EClerkSouvenirsType)index;
        slot.workPos = Slots[index].job;
        // Counting the slots up to each level gives 2, 4, 6, 8 and 9 for levels 1 to 5, the same
        // counts OpenSlots answers for a shopLevel of 0 to 4. A change to the table has to keep
        // that function in step.
        slot.shopLv = Slots[index].shopLv;
        slot.workState = WorkState.Rest;
        slot.jiajuImg = ScreenArt.Picture(K.Place(K.Node("jiajuImg", rt), new Vector2(0f, 1f), new Vector2(64, 64), new Vector2(10, -10)), null, false, true);
        // A long job name ("Spokesperson") shrinks on its line to stay inside the card's frame.
        slot.jobTxt = K.Label(K.Place(K.Node("jobTxt", rt), new Vector2(1f, 1f), new Vector2(186, 64), new Vector2(-18, -10)), "", 28, ScreenArt.Gold, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit(slot.jobTxt.rectTransform, 18, true);
        var frame = K.Place(K.Node("texingImg", rt), A.Top, new Vector2(150, 150), new Vector2(0, -80));
        slot.texingImg = ScreenArt.Picture(frame, ScreenArt.AtlasSprite("WarUI", "img_texing0"));
        slot.iconImg = ScreenArt.Picture(K.Stretch(K.Node("iconImg", frame), 10, 10, 10, 10), null, false, true);
        // The add button sits on the portrait; its parent is the frame.
        var add = K.Stretch(K.Node("addBtn", frame));
        // A fully transparent image still receives clicks in Unity, so the whole portrait works as
        // the button without hiding the picture under it.
        var hit = K.Panel(add, new Color(1, 1, 1, 0), true);
        slot.addBtn = K.ButtonOn(hit);
        var red = K.Place(K.Node("redImg", frame), new Vector2(1f, 1f), new Vector2(40, 40), new Vector2(6, 6));
        ScreenArt.Picture(red, Common("Com_RedDot"));
        red.gameObject.SetActive(false);
        slot.redImg = red.gameObject;
        var mask = K.Stretch(K.Node("maskImg", rt));
        // The shade comes after the portrait and before the texts below, so it darkens the first
        // and leaves the others readable. The lock is its child, so switching the shade's object
        // hides both.
        slot.maskImg = K.Panel(mask, new Color(0.05f, 0.05f, 0.08f, 0.55f), false);
        // Centred on the portrait: 115 down plus half of 80 is 155, the same as 80 plus half of
        // 150.
        ScreenArt.Picture(K.Place(K.Node("Lock", mask), A.Top, new Vector2(80, 80), new Vector2(0, -115)), Common("img_suo"), false, true);
        mask.gameObject.SetActive(false);
        // Under the portrait (which ends 230 down) the name, the bonus and the state each take a band of their own.
        slot.roleName = K.Label(K.Place(K.Node("roleName", rt), A.Top, new Vector2(256, 34), new Vector2(0, -229)), "", 28, ScreenArt.Ink);
        slot.desTxt = K.Label(K.Place(K.Node("desTxt", rt), A.Top, new Vector2(256, 27), new Vector2(0, -262)), "", 22, new Color(0.75f, 0.9f, 1f, 1f));
        ScreenArt.ShrinkToFit(slot.desTxt.rectTransform, 14, true);
        slot.addTxt = K.Fit(K.Label(K.Place(K.Node("addTxt", rt), new Vector2(1f, 1f), new Vector2(150, 30), new Vector2(-4, -78)), "", 22, new Color(0.5f, 1f, 0.45f, 1f), TextAnchor.MiddleRight), 14, 22);
        slot.addTxt.gameObject.SetActive(false);
        slot.stateTxt = K.Label(K.Place(K.Node("stateTxt", rt), A.Bottom, new Vector2(220, 30), new Vector2(0, 14)), "", 24, WorkItem.OrangeText);
        ScreenArt.ShrinkToFit(slot.stateTxt.rectTransform, 16, true);
        // The shift bar fills 14 to 46 above the card's bottom, the band stateTxt also uses, so it
        // starts hidden while the state text starts shown.
        var time = K.Place(K.Node("timeTxt", rt), A.Bottom, new Vector2(250, 32), new Vector2(0, 14));
        slot.timeSlider = ScreenArt.Bar(time);
        slot.sliderTxt = K.Label(K.Stretch(K.Node("sliderTxt", time)), "", 22, ScreenArt.Ink);
        // At 48 above the bottom this label clears the bar, which ends at 46, but it lies in the
        // same band as desTxt (262 to 292 down the card), and it too starts hidden.
        slot.timeTxt = K.Label(K.Place(K.Node("timeLabel", rt), A.Bottom, new Vector2(270, 30), new Vector2(0, 48)), "", 22, WorkItem.OrangeText);
        slot.timeTxt.gameObject.SetActive(false);
        time.gameObject.SetActive(false);
        var offBtn = K.Place(K.Node("offWorkBtn", rt), new Vector2(0f, 1f), new Vector2(60, 60), new Vector2(-6, -80));
        slot.offWorkBtn = offBtn.gameObject.AddComponent<Button>();
        slot.offWorkBtn.targetGraphic = ScreenArt.Picture(offBtn, Common("Com_Close"), true);
        offBtn.gameObject.SetActive(false);
        return slot;
    }

    public static GameObject BuildItem()
    {
        var card = StaffCardKit.CardCell("SubmissiveItem", SubmissiveUIView.CellSize, 150, 10, 8);
        var cell = card.cell;
        var item = cell.gameObject.AddComponent<SubmissiveItem>();
        (item.quantityImg, item.imgBtn, item.iconImg, item.nameTxt, item.LvTxt) = (card.frame, card.button, card.portrait, card.name, card.level);
        // The badge starts hidden, as do the fee and the extra line below, so a fresh card shows
        // no work state until its item is filled.
        var working = K.Place(K.Node("workGo", cell), new Vector2(1f, 1f), new Vector2(110, 40), new Vector2(-6, -6));
        K.Panel(working, new Color(0.15f, 0.55f, 0.2f, 0.9f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", working)), "Text_StaffAtWork", 22, ScreenArt.Ink);
        working.gameObject.SetActive(false);
        item.workGo = working.gameObject;
        var fee = K.Place(K.Node("dollarGO", cell), A.Top, new Vector2(190, 40), new Vector2(0, -164));
        K.Panel(fee, new Color(0f, 0f, 0f, 0.6f), false);
        ScreenArt.Picture(K.Place(K.Node("Coin", fee), A.Left, new Vector2(38, 38), new Vector2(6, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // The left inset of 48 clears the coin, which ends at 6 + 38 = 44.
        item.txtDoolar = K.Label(K.Stretch(K.Node("txtDoolar", fee), 48, 0, 6, 0), "", 28, ScreenArt.Gold);
        fee.gameObject.SetActive(false);
        item.dollarGO = fee.gameObject;
        item.txtExtar = K.Fit(K.Label(K.Place(K.Node("txtExtar", cell), A.Top, new Vector2(200, 30), new Vector2(0, -206)), "", 22, new Color(0.5f, 1f, 0.45f, 1f)), 14, 22);
        item.txtExtar.gameObject.SetActive(false);
        // The card itself is left inactive, unlike the roots of the other three builders. Unity
        // copies the active flag when it clones an object, so a clone has to be switched on before
        // it shows.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    public static GameObject BuildPicker()
    {
        var (root, picker, panel, close) = A.Popup<SelectWorkDetailView>(SubmissiveUIController.PickerWidget, new Vector2(960, 1200), "Text_StaffPick", -20);
        picker.closeBtn = close;
        picker.txtTitle = K.Label(K.Place(K.Node("txtTitle", panel), A.Top, new Vector2(880, 60), new Vector2(0, -110)), "", 38, ScreenArt.Gold);
        // The inset of 190 from the top clears the title, which ends at 110 + 60 = 170. That
        // leaves an area 900 wide and 970 high, enough for the content's 900 plus its offset of
        // 20.
        var area = K.Stretch(K.Node("Area", panel), 30, 40, 30, 190);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        picker.content = K.Place(K.Node("content", area), A.Top, new Vector2(900, 900), new Vector2(0, -20));
        // The notice for having no idle card lies over the middle of the content area, so it
        // starts hidden.
        var none = K.Place(K.Node("drawcardGo", area), A.Centre, new Vector2(800, 200), Vector2.zero);
        ScreenArt.Caption(K.Stretch(none), "Text_StaffNoIdle", 38, ScreenArt.Ink);
        none.gameObject.SetActive(false);
        picker.drawcardGo = none.gameObject;
        return root.gameObject;
    }

    public static GameObject BuildDetail()
    {
        var (root, w, panel, close) = A.Popup<SubmissiveUIDetailView>(SubmissiveUIController.DetailWidget, new Vector2(900, 1000), "Text_StaffDetail", -20);
        w.closeBtn = close;
        var frame = K.Place(K.Node("mainImg", panel), A.Top, new Vector2(330, 400), new Vector2(0, -110));
        // The frame for quality 1 is a starting picture; ShowUI replaces it with the one for the
        // card's quality.
        w.mainImg = ScreenArt.Picture(frame, ScreenArt.AtlasSprite("WarUI", "img_texing1"));
        w.iconImg = ScreenArt.Picture(K.Place(K.Node("iconImg", frame), A.Top, new Vector2(290, 290), new Vector2(0, -20)), null, false, true);
        w.iconTxt = K.Label(K.Place(K.Node("iconTxt", frame), A.Bottom, new Vector2(300, 60), new Vector2(0, 14)), "", 34, ScreenArt.Ink);
        w.nameTxt = K.Label(K.Place(K.Node("nameTxt", panel), A.Top, new Vector2(800, 70), new Vector2(0, -530)), "", 48, ScreenArt.Gold);
        var des = K.Place(K.Node("Description", panel), A.Top, new Vector2(820, 200), new Vector2(0, -620));
        K.Panel(des, Sunken, false);
        w.desTxt = K.Label(K.Stretch(K.Node("desTxt", des), 24, 12, 24, 12), "", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Both marks sit at the same spot, so at most one may be shown; ShowUI sets them from
        // isWork and its negation.
        w.xiuxiImg = Mark(panel, "xiuxiImg", "Text_StaffResting", new Color(0.85f, 0.55f, 0.1f, 0.95f));
        w.workImg = Mark(panel, "workImg", "Text_StaffAtWork", new Color(0.15f, 0.55f, 0.2f, 0.95f));
        return root.gameObject;
    }

    /// <summary>
    /// Builds a coloured state label 60 above the panel's bottom and leaves it hidden, so neither
    /// state is claimed before a record has been read.
    /// </summary>
    private static GameObject Mark(RectTransform panel, string name, string key, Color colour)
    {
        var rt = K.Place(K.Node(name, panel), A.Bottom, new Vector2(320, 80), new Vector2(0, 60));
        K.Panel(rt, colour, false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt)), key, 36, ScreenArt.Ink);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
