/*
 * Builds the debt screen and the collector's speech tip as object trees in code, and registers
 * each builder under its prefab path. Each builder attaches or receives its component, lays out
 * child nodes and stores the ones that change at run time in that component's public fields.
 * DebtCollectionView and DunPeopleShowTip later work through those fields, so texts that depend on
 * player data start empty, and paid marks and bubbles start inactive. Array order matters in both:
 * a mark's index is compared with the paid count, a bubble's index with the tip kind.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Staff;

/// <summary>The templates of the debt screen and of the debt collector's speech tip.</summary>
public static class DebtCollectionTemplates
{
    public const string ViewPath = "Prefab/UI/DebtCollectionView/DebtCollectionView";
    public const string TipPath = "Prefab/UI/Tips/DunPeopleShowTip";

    /// <summary>
    /// Red marks the figure the view writes with a leading "-", green the one with a leading "+".
    /// </summary>
    private static readonly Color Red = new(1f, 0.42f, 0.36f, 1f);
    private static readonly Color Green = new(0.55f, 0.93f, 0.45f, 1f);

    public static void Register()
    {
        Prefabs.RegisterOnce(ViewPath, BuildView);
        Prefabs.RegisterOnce(TipPath, BuildTip);
    }

    /// <summary>
    /// The view null-checks the fields assigned here before using them, so a forgotten assignment
    /// raises no error: the text stays blank or the button does nothing.
    /// </summary>
    public static GameObject BuildView()
    {
        var (root, view, panel) = ScreenArt.Popup<DebtCollectionView>("DebtCollectionView", new Vector2(940, 1240));
        ScreenArt.PanelTitle(panel, "Text_DebtTitle", 700, 60);
        view.CloseBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));

        // The collector and his countdown.
        var frame = K.Place(K.Node("CreditorFrame", panel), new Vector2(0.5f, 1f), new Vector2(300, 300), new Vector2(0, -150));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SR"));
        // The sprite stays null here because InitUI picks the portrait each time the screen opens.
        view.creditorIcon = ScreenArt.Picture(K.Stretch(K.Node("creditorIcon", frame), 18, 18, 18, 18), null, false, true);
        ScreenArt.Caption(K.Place(K.Node("CreditorName", panel), new Vector2(0.5f, 1f), new Vector2(700, 60), new Vector2(0, -460)), "Text_DebtCreditor", 40, ScreenArt.Ink);
        // InitCDTime writes this line and hides it while no countdown routine exists.
        view.CDTxT = K.Label(K.Place(K.Node("CDTxT", panel), new Vector2(0.5f, 1f), new Vector2(800, 56), new Vector2(0, -525)), "", 38, ScreenArt.Gold);

        // What this debt costs and brings, and the next one.
        var money = Row(panel, "CrediMoneyNode", -600, "Text_DebtMoney", "img_Money");
        // Both parts of the row are kept: InitUI switches the node to show or hide the whole row,
        // and writes the figure into the value.
        view.CrediMoneyNode = money.node;
        view.crediMoneyTxT = money.value;
        view.crediMoneyTxT.color = Red;
        var pop = Row(panel, "GetPopNode", -690, "Text_DebtReputation", "img_Reputation");
        view.GetPopNode = pop.node;
        view.GetPopTxT = pop.value;
        view.GetPopTxT.color = Green;
        // Hidden when no further debt follows. The offsets are fixed, so the row's space then
        // stays empty.
        var next = Row(panel, "NextLvNode", -780, "Text_DebtNext", "img_Money");
        view.NextLvNode = next.node;
        view.NextMoneyTxT = next.value;

        // Six paid marks with the count.
        var paid = K.Place(K.Node("Paid", panel), new Vector2(0.5f, 1f), new Vector2(840, 170), new Vector2(0, -870));
        K.Panel(paid, new Color(0f, 0f, 0f, 0.22f), false);
        ScreenArt.Caption(K.Place(K.Node("PaidLabel", paid), new Vector2(0f, 1f), new Vector2(500, 50), new Vector2(24, -8)), "Text_DebtPaid", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.TotalDebtNumTxT = K.Label(K.Place(K.Node("TotalDebtNumTxT", paid), new Vector2(1f, 1f), new Vector2(200, 50), new Vector2(-24, -8)), "", 36, ScreenArt.Gold, TextAnchor.MiddleRight);
        // DebtCount sets only the number of marks. The "/6" in InitUI and the "> 5" completion
        // test in RepayFunc are separate literals that must change with it.
        var marks = new GameObject[DebtCollectionView.DebtCount];
        for (var i = 0; i < marks.Length; i++)
        {
            // Slots step by 130: the first starts at 40, the sixth at 690 and ends at 786, inside
            // the 840 width. A seventh would end at 916 and stick out.
            var slot = K.Place(K.Node("Slot" + i, paid), new Vector2(0f, 0f), new Vector2(96, 96), new Vector2(40 + i * 130, 12));
            ScreenArt.Picture(slot, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
            K.Label(K.Stretch(K.Node("Number", slot)), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 34, new Color(1f, 1f, 1f, 0.45f));
            // Created after the number, so the check is drawn over it.
            var mark = K.Stretch(K.Node("Mark", slot), 8, 8, 8, 8);
            ScreenArt.Picture(mark, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
            // ShowMarks turns on the marks whose index is below the paid count: with 2 paid, marks
            // 0 and 1.
            mark.gameObject.SetActive(false);
            marks[i] = mark.gameObject;
        }
        view.TotalDebtImas = marks;

        var repay = K.Place(K.Node("RepayBtn", panel), new Vector2(0.5f, 0f), new Vector2(460, 150), new Vector2(0, 50));
        // InitUI hides this button when no debt is due or the debt's row has fewer than three
        // numbers.
        view.RepayBtn = ScreenArt.SpriteButton(repay, "Com_Btn_Yellow", "Text_DebtRepay", 48);
        return root.gameObject;
    }

    /// <summary>
    /// Builds one icon, label and figure line. The y is measured from the panel's top edge, so
    /// lower rows take more negative values; callers fill the returned value text and may recolour
    /// its default gold.
    /// </summary>
    private static (GameObject node, Text value) Row(RectTransform panel, string name, float y, string key, string icon)
    {
        var row = K.Place(K.Node(name, panel), new Vector2(0.5f, 1f), new Vector2(760, 76), new Vector2(0, y));
        K.Panel(row, new Color(0f, 0f, 0f, 0.18f), false);
        ScreenArt.Picture(K.Place(K.Node("Icon", row), new Vector2(0f, 0.5f), new Vector2(60, 60), new Vector2(14, 0)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, icon), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", row), new Vector2(0f, 0.5f), new Vector2(460, 60), new Vector2(90, 0)), key, 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var value = K.Label(K.Place(K.Node("Value", row), new Vector2(1f, 0.5f), new Vector2(300, 60), new Vector2(-20, 0)), "", 40, ScreenArt.Gold, TextAnchor.MiddleRight);
        return (row.gameObject, value);
    }

    /// <summary>The speech tip: a tap anywhere closes it; the collector's portrait beside one bubble per kind.</summary>
    public static GameObject BuildTip()
    {
        var root = K.Stretch(K.Node("DunPeopleShowTip", null));
        K.Panel(K.Stretch(K.Node(BaseTipUI.BackgroundName, root)), new Color(0f, 0f, 0f, 0.35f), true);
        var tip = root.gameObject.AddComponent<DunPeopleShowTip>();
        tip.closeType = TipCloseType.CLICK;
        var box = K.Place(K.Node("Box", root), new Vector2(0.5f, 0.5f), new Vector2(960, 380), new Vector2(0, -420));
        ScreenArt.Panel(box, "Com_Panel_Light", false);
        var face = K.Place(K.Node("Portrait", box), new Vector2(0f, 0.5f), new Vector2(250, 250), new Vector2(30, 10));
        ScreenArt.Picture(face, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SR"));
        // The portrait is set once here, as the tip always speaks for the same collector. The
        // invariant culture keeps the sprite name identical under every system locale.
        var portrait = ScreenArt.Picture(K.Stretch(K.Node("Icon", face), 14, 14, 14, 14), Assets.loadSprite("Roles", "xiaoxiang_" + DebtCollectionController.CollectorId.ToString(System.Globalization.CultureInfo.InvariantCulture)), false, true);
        portrait.raycastTarget = false;
        // The position is the tip kind: 0 intro, 1 gone, 2 next debt. Reordering the keys would
        // show the wrong speech. The last key only adds its slot here, since ShowTip fetches that
        // text itself and puts the figure in place of "xxx".
        string[] keys = { "Text_DunPeopleTips0", "Text_DunPeopleTips1", "Text_DunPeopleTips2" };
        var bubbles = new GameObject[keys.Length];
        var texts = new Text?[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // The left inset of 310 clears the portrait, which ends at 30 + 250 = 280. All bubbles
            // share this area, which works because ShowTip activates only the one matching the
            // kind.
            var bubble = K.Stretch(K.Node("Talk" + i, box), 310, 70, 30, 30);
            // The next-debt bubble's text is filled in when shown (it carries the figure).
            texts[i] = i == DunPeopleShowTip.KindNextDebt
                ? K.Label(bubble, "", 40, ScreenArt.DarkInk, TextAnchor.MiddleLeft)
                : ScreenArt.Caption(bubble, keys[i], 40, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
            bubble.gameObject.SetActive(false);
            bubbles[i] = bubble.gameObject;
        }
        ScreenArt.Caption(K.Place(K.Node("TapHint", box), new Vector2(1f, 0f), new Vector2(500, 50), new Vector2(-30, 14)), "Text_TapContinue", 30, new Color(0.35f, 0.3f, 0.25f, 1f), TextAnchor.MiddleRight);
        tip.arrDunPeopleTalk = bubbles;
        tip.talkTexts = texts;
        return root.gameObject;
    }
}
