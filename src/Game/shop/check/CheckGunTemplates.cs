/*
 * Builds the buyer's papers screen and its record row as objects in code, so both can be loaded by
 * path. CheckGunController passes Register to its base constructor, and Register hands the two
 * builders to Prefabs. Build lays out the popup and stores each element the view needs in a
 * CheckGunView field, then BuildPaper adds the identity paper under the same root. No click
 * handlers or buyer data are set here: the view's Awake wires the buttons, and its later calls
 * fill the texts, pictures and records.
 */
using Game.Customers;
using Game.UI;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Shop;

/// <summary>
/// The buyer's papers: the records list with its empty note, the buttons to open the identity paper, sell
/// and refuse, the fault tip, and the identity paper itself (real and fake backgrounds, photo, name,
/// gender and validity with their error marks, the seal); and the template of one record.
/// </summary>
public static class CheckGunTemplates
{
    public const string Path = "Prefab/UI/CheckGunUI/CheckGunView";
    public static readonly Vector2 PaperSize = new(880, 577);

    public static Sprite? Work(string name) => Assets.loadSprite(CheckGunView.WorkAtlas, name);

    /// <summary>
    /// The builders are passed as methods, not as finished objects. The record's path is the one
    /// CheckGunView.AddRecord loads for each row, so both sides must keep using the same constant.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
        Prefabs.RegisterOnce(CheckGunView.RecordTemplatePath, BuildRecord);
    }

    public static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<CheckGunView>("CheckGunView", new Vector2(980, 1460), "Text_CheckGunTitle", -40);
        // The whole root acts as a button, but CheckGunView ignores its taps until tapToClose is
        // set, some seconds after the sale of a gun on a faulty paper.
        view.btnView = root.gameObject.AddComponent<Button>();
        view.btnView.targetGraphic = root.Find("Shade")?.GetComponent<Image>();
        view.btnClose = close;

        ScreenArt.Caption(K.Place(K.Node("RecordsTitle", panel), A.Top, new Vector2(860, 70), new Vector2(0, -120)), "Text_BehaviorRecords", 44, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        var records = K.Place(K.Node("Records", panel), A.Top, new Vector2(880, 560), new Vector2(0, -200));
        ScreenArt.Panel(records, "Com_Panel_S", false);
        var content = K.Stretch(K.Node("content", records), 20, 20, 20, 20);
        // Rows keep their own height because the group doesn't control it. Three records of 150
        // with two gaps of 16 take 482 of the 520 left inside the 20-unit margins; a fourth would
        // need 648 and run over.
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 16;
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        view.content = content;
        // The note sits beside the content node, not in it, so the layout group doesn't count it
        // as a row.
        var empty = K.Stretch(K.Node("noData", records), 40, 40, 40, 40);
        ScreenArt.Caption(empty, "Text_NoBehaviorData", 40, new Color(0.85f, 0.8f, 0.7f, 1f));
        view.noData = empty.gameObject;

        var check = K.Place(K.Node("btnCheck", panel), A.Top, new Vector2(520, 340), new Vector2(0, -800));
        var checkImage = ScreenArt.Picture(check, CheckUITemplate.Sprite("Check_Paper"), true);
        view.btnCheck = K.ButtonOn(checkImage);
        var checkLabel = K.Place(K.Node("Label", check), A.Bottom, new Vector2(480, 80), new Vector2(0, -70));
        ScreenArt.Caption(checkLabel, "Text_CheckIDPaper", 40, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        var tips = K.Place(K.Node("imgTips", panel), A.Bottom, new Vector2(880, 120), new Vector2(0, 230));
        view.imgTips = ScreenArt.Picture(tips, MarketTemplates.Sprite("Check_TipsBg"));
        view.imgTips.type = Image.Type.Sliced;
        ScreenArt.Picture(K.Place(K.Node("Mark", tips), A.Left, new Vector2(80, 80), new Vector2(20, 0)), Work("img_error"));
        view.txtTips = K.Fit(A.Text(tips, "txtTips", A.Left, new Vector2(740, 110), new Vector2(115, 0), 36, ScreenArt.Ink, TextAnchor.MiddleLeft), 24, 36);
        tips.gameObject.SetActive(false);

        var buttons = K.Place(K.Node("Buttons", panel), A.Bottom, new Vector2(880, 150), new Vector2(0, 60));
        view.btnNo = ScreenArt.SpriteButton(K.Place(K.Node("btnNo", buttons), A.Left, new Vector2(400, 150), Vector2.zero), "Com_Btn_Red", "Text_RefuseSell", 48, ScreenArt.Ink);
        view.btnYes = ScreenArt.SpriteButton(K.Place(K.Node("btnYes", buttons), A.Right, new Vector2(400, 150), Vector2.zero), "Com_Btn_Green", "Text_SellGun", 48, new Color(0.05f, 0.22f, 0.09f, 1f));

        // Added after the panel, so the paper is a later sibling and draws over the records and
        // buttons.
        BuildPaper(root, view);
        return root.gameObject;
    }

    /// <summary>The identity paper over the screen, closed by its own button.</summary>
    private static void BuildPaper(RectTransform root, CheckGunView view)
    {
        var go = K.Stretch(K.Node("paperGo", root));
        K.Panel(go, new Color(0, 0, 0, 0.55f), true);
        view.paperGo = go.gameObject;
        var holder = K.Place(K.Node("PaperHolder", go), A.Centre, PaperSize, new Vector2(0, 120));
        // The nesting matters: CheckGunView.Awake climbs two parents from imgPaperBG_zhen to reach
        // PaperHolder and gives it to the tutorial as a pointing target.
        var paper = K.Stretch(K.Node("Paper", holder));
        // The fake paper lies on a copy of itself, so it stays a paper while its blinking fades it.
        ScreenArt.Picture(K.Stretch(K.Node("PaperBase", paper)), Work("paper_jia"));
        view.imgPaperBG_jia = ScreenArt.Picture(K.Stretch(K.Node("imgPaperBG_jia", paper)), Work("paper_jia"));
        // The real background comes after the fake one and covers it. For EPaper.WritePaper the
        // view only hides this image, which uncovers the fake, so the order must stay.
        view.imgPaperBG_zhen = ScreenArt.Picture(K.Stretch(K.Node("imgPaperBG_zhen", paper)), Work("paper_zhen"));
        ScreenArt.Caption(K.Place(K.Node("HeadText", paper), A.Top, new Vector2(800, 56), new Vector2(0, -6)), "Text_IDPaperHead", 34, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        // Starts without a sprite; ShowValidPaper sets the portrait for each buyer.
        view.imgIcon = ScreenArt.Picture(K.Place(K.Node("imgIcon", paper), new Vector2(0f, 1f), new Vector2(220, 290), new Vector2(62, -168)), null, false, true);
        var labels = new[] { "Text_IDName", "Text_IDGender", "Text_IDValid" };
        var values = new Text[3];
        var marks = new Image[3];
        // One index ties label, value and mark together in the order name, gender, validity, and
        // the assignments after the loop rely on it.
        for (var i = 0; i < labels.Length; i++)
        {
            // Rows step down by 120, giving y = -110, -230 and -350.
            var y = -110 - i * 120;
            ScreenArt.Caption(K.Place(K.Node("Label" + i, paper), new Vector2(0f, 1f), new Vector2(170, 66), new Vector2(320, y)), labels[i], 32, new Color(0.35f, 0.27f, 0.2f, 1f), TextAnchor.LowerLeft);
            values[i] = A.Text(paper, "Value" + i, new Vector2(0f, 1f), new Vector2(300, 66), new Vector2(490, y), 38, ScreenArt.DarkInk, TextAnchor.LowerLeft);
            marks[i] = ScreenArt.Picture(K.Place(K.Node("Mark" + i, paper), new Vector2(0f, 1f), new Vector2(76, 76), new Vector2(790, y + 6)), Work("img_error"));
            marks[i].gameObject.SetActive(false);
        }
        (view.txtName, view.txtGender, view.txtTime) = (values[0], values[1], values[2]);
        // The view's gender and validity images are the error marks, not the texts, so ShowError
        // makes the mark blink beside the wrong value.
        view.imgGender = marks[1];
        view.imgTimer = marks[2];
        marks[0].gameObject.name = "NameMark";
        // Starts with the same seal that ShowValidPaper restores; the view hides it for a missing
        // seal and swaps its sprite for a wrong one.
        view.imgZhang = ScreenArt.Picture(K.Place(K.Node("imgZhang", paper), new Vector2(1f, 0f), new Vector2(150, 150), new Vector2(-30, 4)), Work("zhang_1"));
        view.btnClosePaper = ScreenArt.CloseButton(holder, new Vector2(30, 30));
        ScreenArt.Caption(K.Place(K.Node("PaperHint", go), A.Centre, new Vector2(900, 70), new Vector2(0, -240)), "Text_ComparePaper", 36, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        // Stays hidden until CheckPaper or ShowError activates it.
        go.gameObject.SetActive(false);
    }

    /// <summary>One behaviour record: its kind's icon and its text.</summary>
    public static GameObject BuildRecord()
    {
        var root = K.Node("DataItem", null);
        // The width equals the 880 list less its two 20-unit margins, and the height is what the
        // list's layout group stacks by.
        root.sizeDelta = new Vector2(840, 150);
        ScreenArt.Picture(root, MarketTemplates.Sprite("Check_RecordBg")).type = Image.Type.Sliced;
        // The icon and text stay empty in the template; AddRecord clones it into the list and
        // calls InitItem with the row's text and kind.
        var item = root.gameObject.AddComponent<BehaviorDataItem>();
        item.image = ScreenArt.Picture(K.Place(K.Node("image", root), A.Left, new Vector2(100, 100), new Vector2(20, 0)), null, false, true);
        item.txtDes = K.Fit(A.Text(root, "txtDes", A.Left, new Vector2(690, 140), new Vector2(140, 0), 36, ScreenArt.DarkInk, TextAnchor.MiddleLeft), 24, 36);
        return root.gameObject;
    }
}
