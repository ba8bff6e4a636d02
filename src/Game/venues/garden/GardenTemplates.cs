/*
 * Builds three popup windows in code and returns each as its root object. Register ties every
 * builder to the path of its window, so it has to run before the first of them opens. A builder
 * lays out the panel with the small helpers here, then stores texts and buttons in the fields of
 * the view component on the root. The changing figures and most click handlers are left to the
 * views. GardenView and HotSpringView skip null fields, so a forgotten assignment raises no error
 * there and just leaves a dead button or an unfilled text.
 */
using A = Game.UI.AroundKit;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Venues;

/// <summary>
/// The back street's windows: the unlock panel "GardenView", the hot spring "HotSpringView" and the
/// flower bed "Prefab/UI/ParterreViewUI/ParterreUI".
/// </summary>
public static class GardenTemplates
{
    public const string GardenPath = "Prefab/UI/GardenView/GardenView";
    public const string HotSpringPath = "Prefab/UI/HotSpringView/HotSpringView";

    public static void Register()
    {
        Prefabs.Register(GardenPath, BuildGarden);
        Prefabs.Register(HotSpringPath, BuildHotSpring);
        // The flower bed's key is the same constant that ParterreController passes to its base
        // constructor, so builder and controller cannot drift apart.
        Prefabs.Register(ParterreController.TemplatePath, BuildParterre);
    }

    private static Sprite? Main(string name) => ScreenArt.AtlasSprite("mainUI", name);

    /// <summary>
    /// A localised text hung from the parent's top; the callers pass a negative y to move it down.
    /// It wraps, and a long translation shrinks from fontSize towards 22 over several lines.
    /// </summary>
    private static Text Note(RectTransform parent, string name, string key, Vector2 size, Vector2 position, int fontSize)
    {
        var rt = K.Place(K.Node(name, parent), A.Top, size, position);
        var label = ScreenArt.Caption(rt, key, fontSize, ScreenArt.Ink);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        ScreenArt.ShrinkToFit(rt, 22, oneLine: false);
        return label;
    }

    /// <summary>A sunken strip with an icon at the left and the amount's text beside it.</summary>
    private static Text Condition(RectTransform parent, string name, float top, Sprite? icon, string labelKey)
    {
        // The callers step top by 125 for rows 110 high, which leaves 15 between two rows.
        var row = K.Place(K.Node(name, parent), A.Top, new Vector2(700, 110), new Vector2(0, top));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(80, 80), new Vector2(24, 0)), icon, false, true);
        var label = K.Fit(ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(300, 100), new Vector2(124, 0)), labelKey, 36, ScreenArt.Ink, TextAnchor.MiddleLeft), 22, 36);
        // The label gets its caption from a key, while the value is left for GardenView.OnBind to
        // fill with the configured figure.
        var value = K.Fit(A.Text(row, "Value", A.Right, new Vector2(260, 100), new Vector2(-30, 0), 40, ScreenArt.Gold, TextAnchor.MiddleRight), 22, 40);
        return value;
    }

    /// <summary>A sunken strip with the tobacco leaf and the amount's text.</summary>
    private static Text TobaccoAmount(RectTransform panel, string textName, float top)
    {
        var amount = K.Place(K.Node("Amount", panel), A.Top, new Vector2(520, 110), new Vector2(0, top));
        ScreenArt.Panel(amount, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", amount), A.Left, new Vector2(80, 80), new Vector2(24, 0)), Main("chart4"), false, true);
        return A.Text(amount, textName, A.Left, new Vector2(380, 100), new Vector2(120, 0), 48, ScreenArt.Gold, TextAnchor.MiddleLeft);
    }

    public static GameObject BuildGarden()
    {
        var (root, view, panel, close) = A.Popup<GardenView>("GardenView", new Vector2(860, 1120), "Text_GardenTitle");
        // Only assigned here: GardenView.OnBind adds the CloseFunc listener, and a second one
        // added here would run it twice per click.
        view.closeBtn = close;
        var picture = ScreenArt.Picture(K.Place(K.Node("Picture", panel), A.Top, new Vector2(220, 220), new Vector2(0, -110)), Main("Icon_Garden"), false, true);
        // The tutorial's line leaves the panel's title and picture in view above the unlock button it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), picture);
        Note(panel, "Desc", "Text_GardenDesc", new Vector2(760, 130), new Vector2(0, -340), 34);
        var conditions = K.Place(K.Node("UnlockConditionsNode", panel), A.Top, new Vector2(760, 380), new Vector2(0, -480));
        // The three rows share this parent so that ShowGardenBtnState can hide them together once
        // the street is open.
        view.UnlockConditionsNode = conditions.gameObject;
        view.unlockmoneyTxT = Condition(conditions, "Money", 0, Main("money"), "Text_GardenNeedMoney");
        view.unlockPopTxT = Condition(conditions, "Pop", -125, Main("chart13"), "Text_GardenNeedPop");
        var level = K.Place(K.Node("Level", conditions), A.Top, new Vector2(700, 110), new Vector2(0, -250));
        ScreenArt.Panel(level, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", level), A.Left, new Vector2(80, 80), new Vector2(24, 0)), Main("Icon_UpStore"), false, true);
        // Unlike the two rows above, this one has a single wide text: OnBind formats the level,
        // 11, into the sentence of Text_GardenNeedLevel.
        view.unlockLvTxT = K.Fit(A.Text(level, "unlockLvTxT", A.Left, new Vector2(560, 100), new Vector2(124, 0), 36, ScreenArt.Ink, TextAnchor.MiddleLeft), 22, 36);
        // The view keeps the object rather than the text, because it switches the hint on when
        // OpenBtn is off and the other way round.
        view.txt_hint = Note(panel, "txt_hint", "Text_GardenHint", new Vector2(760, 110), new Vector2(0, -880), 32).transform.gameObject;
        view.OpenBtn = ScreenArt.SpriteButton(K.Place(K.Node("OpenBtn", panel), A.Bottom, new Vector2(360, 130), new Vector2(0, 50)), "Com_Btn_Green", "Text_GardenOpen", 44);
        view.AdBtn = ScreenArt.SpriteButton(K.Place(K.Node("AdBtn", panel), A.Bottom, new Vector2(360, 130), new Vector2(0, 50)), "Com_Btn_Blue", "Text_GardenOpen", 44);
        // AdBtn has the same place and size as OpenBtn, so the two must not show together;
        // ShowGardenBtnState also turns it off at every refresh.
        view.AdBtn.gameObject.SetActive(false);
        return root.gameObject;
    }

    public static GameObject BuildHotSpring()
    {
        var (root, view, panel, close) = A.Popup<HotSpringView>("HotSpringView", new Vector2(860, 900), "Text_HotSpringTitle");
        // The popup's own close button is wired here because view.closeBtn goes to TakeBtn below,
        // and OnBind wires only that field. Both buttons run CloseFunc, so closing the window this
        // way also collects the stock once.
        close.onClick.AddListener(view.CloseFunc);
        ScreenArt.Picture(K.Place(K.Node("Picture", panel), A.Top, new Vector2(200, 200), new Vector2(0, -110)), Main("chart4"), false, true);
        Note(panel, "Desc", "Text_HotSpringDesc", new Vector2(760, 120), new Vector2(0, -320), 34);
        view.PopText = TobaccoAmount(panel, "PopText", -460);
        view.closeBtn = ScreenArt.SpriteButton(K.Place(K.Node("TakeBtn", panel), A.Bottom, new Vector2(330, 130), new Vector2(-185, 50)), "Com_Btn_Yellow", "Text_HotSpringTake", 40);
        // The centres lie at -185 and 185, 370 apart, so two buttons 330 wide keep a gap of 40.
        view.btn_HotSpring = ScreenArt.SpriteButton(K.Place(K.Node("btn_HotSpring", panel), A.Bottom, new Vector2(330, 130), new Vector2(185, 50)), "Com_Btn_Green", "Text_HotSpringDouble", 40);
        // The ad icon is a child of the button, so it moves and hides with it.
        ScreenArt.Picture(K.Place(K.Node("Video", (RectTransform)view.btn_HotSpring.transform), A.Left, new Vector2(64, 64), new Vector2(-20, 40)), Main("Icon_AD"), false, true);
        return root.gameObject;
    }

    public static GameObject BuildParterre()
    {
        var (root, panel, close) = A.Popup(ParterreController.Name, new Vector2(860, 820), "Text_ParterreTitle");
        // This form of Popup returns no view, so the component is added by hand before its fields
        // can be set.
        var view = root.gameObject.AddComponent<ParterreView>();
        view.closeBtn = close;
        ScreenArt.Picture(K.Place(K.Node("Picture", panel), A.Top, new Vector2(180, 180), new Vector2(0, -110)), Main("Icon_Garden"), false, true);
        Note(panel, "Desc", "Text_ParterreDesc", new Vector2(760, 120), new Vector2(0, -300), 34);
        view.GoldText = TobaccoAmount(panel, "GoldText", -440);
        view.btn_Parterre = ScreenArt.SpriteButton(K.Place(K.Node("btn_Parterre", panel), A.Bottom, new Vector2(360, 130), new Vector2(0, 50)), "Com_Btn_Green", "Text_ParterreCollect", 44);
        return root.gameObject;
    }
}
