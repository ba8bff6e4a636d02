/*
 * Builds the statue's card screen and the count-down label in code and registers both builders
 * under the paths they are loaded by. BuildView makes the nodes and stores them in the fields of
 * StatueView, with Card, Boom, AdOffer and LevelUp each returning a part that starts hidden.
 * LevelUpController supplies the animation whose events go to StatueEvent, which passes them on to
 * the open view. Nothing here attaches click handlers or fills in a run's data; the view,
 * StatueItem and StatueModel work on the finished nodes.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Venues;

/// <summary>
/// The statue's layouts: the screen with its level plate, four cards, the blank's burst and ad offer,
/// the level-up effect and the wait panel; the count-down label over the statue on the shop map.
/// </summary>
public static class StatueTemplates
{
    public const string ViewPath = "Prefab/UI/StatueUI/StatueView";
    public const string Other = "OtherCommonUI";
    public static readonly Vector2 CardSize = new(300, 380);

    /// <summary>
    /// Has to run before the first wait tick: StatueModel.ShowOpenTime loads the label by its path
    /// and shows nothing when no template is found.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(ViewPath, BuildView);
        Prefabs.RegisterOnce(StatueModel.OpenTimeTemplate, BuildOpenTime);
    }

    private static Sprite? Art(string name) => ScreenArt.AtlasSprite(Other, name);

    public static GameObject BuildView()
    {
        var (root, view, panel) = ServiceArt.Screen<StatueView>(StatueController.Name, new Vector2(980, 1500), "Text_StatueTitle", out _);
        view.CloseBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        view.LVima = ScreenArt.Picture(K.Place(K.Node("LVima", panel), A.Top, new Vector2(170, 170), new Vector2(0, -100)), Art("StatueLv0"), false, true);
        view.LvDescTxT = A.Text(panel, "LvDescTxT", A.Top, new Vector2(800, 64), new Vector2(0, -275), 44, ScreenArt.Gold);
        view.descTxT = ScreenArt.Caption(K.Place(K.Node("descTxT", panel), A.Top, new Vector2(860, 110), new Vector2(0, -340)), "Text_StatueDesc", 32, ScreenArt.Ink);
        // Wrapping breaks a long translation at the node's width instead of letting it run past
        // the panel.
        view.descTxT.horizontalOverflow = HorizontalWrapMode.Wrap;
        var board = ServiceArt.Box(panel, "Cards", A.Top, new Vector2(880, 860), new Vector2(0, -460));
        // Four places match StatueModel.CardsPerLevel, so each dealt card has its own. The order
        // is top left, top right, bottom left, bottom right: index 2 is even, giving x -200, and
        // not below 2, giving y -205. With CardSize 300 by 380 the gaps are 100 across and 30
        // down.
        for (var i = 0; i < 4; i++)
        {
            var x = (i % 2 == 0 ? -1 : 1) * 200f;
            var y = i < 2 ? 205f : -205f;
            view.items.Add(Card(board, i, new Vector2(x, y)));
        }
        // The list position is the level, 0 to StatueModel.TopLevel, so a new level needs its own
        // back added here in order.
        for (var lv = 0; lv < 3; lv++) view.cardBG.Add(Art("Statue_CardBack" + lv));

        var time = K.Place(K.Node("FreeTimeNode", panel), A.Bottom, new Vector2(800, 150), new Vector2(0, 40));
        ScreenArt.Panel(time, "Com_Panel_S", false);
        // The full-width colon is part of the text key, which StatueModel.OnWaitTick uses in the
        // same form; changing it to a plain colon would ask for a different key.
        ScreenArt.Caption(K.Place(K.Node("Label", time), A.Top, new Vector2(760, 60), new Vector2(0, -10)), "Text_NextFree：", 34, ScreenArt.Ink);
        view.cdTxT = A.Text(time, "cdTxT", A.Bottom, new Vector2(760, 70), new Vector2(0, 10), 46, ScreenArt.Gold);
        view.FreeTimeNode = time.gameObject;
        // Hidden at first; while a wait runs, StatueModel.OnWaitTick hands the remaining time to
        // the view's ShowWait.
        time.gameObject.SetActive(false);

        // These three are added to the root after the panel, and later siblings draw on top, so
        // they cover the cards; among themselves the level-up lies above the offer and the offer
        // above the burst.
        view.BoomNode = Boom(root).gameObject;
        view.SeeAgainADNode = AdOffer(root, view).gameObject;
        view.UpLvEffectNode = LevelUp(root, view).gameObject;

        // Unity sends animation events to components on the Animator's own object, so StatueEvent
        // must sit on this node. It is kept apart from UpLvEffectNode, which starts inactive and
        // could not run an Animator in that state.
        var anim = K.Node("Anim", root);
        view.animator = anim.gameObject.AddComponent<Animator>();
        view.animator.runtimeAnimatorController = LevelUpController();
        anim.gameObject.AddComponent<StatueEvent>();
        return root.gameObject;
    }

    /// <summary>
    /// The face parts come first and the back last, so the back covers them while the card lies
    /// face down. The prize parts and the blank's parts overlap in the same area; StatueItem.InitUI
    /// shows one set or the other, never both.
    /// </summary>
    private static StatueItem Card(RectTransform board, int index, Vector2 position)
    {
        var rt = K.Place(K.Node("Card" + index, board), A.Centre, CardSize, position);
        var item = rt.gameObject.AddComponent<StatueItem>();
        item.faceBG = ScreenArt.Picture(K.Stretch(K.Node("BG", rt)), Art("CardLv0"));
        item.resulticonBG = ScreenArt.Picture(K.Place(K.Node("resulticonBG", rt), A.Top, new Vector2(190, 190), new Vector2(0, -40)), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light"));
        // Starts without a picture because the prize decides it: InitUI sets the sprite when a
        // prize card is face up.
        item.resulticon = ScreenArt.Picture(K.Place(K.Node("resulticon", rt), A.Top, new Vector2(150, 150), new Vector2(0, -60)), null, false, true);
        item.resultnumTxT = A.Text(rt, "resultnumTxT", A.Top, new Vector2(280, 60), new Vector2(0, -225), 44, ScreenArt.DarkInk);
        var nameBg = K.Place(K.Node("resultNameBG", rt), A.Bottom, new Vector2(250, 64), new Vector2(0, 22));
        item.resultNameBG = ScreenArt.Picture(nameBg, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom"));
        item.resultNameTxT = A.Text(nameBg, "resultNameTxT", A.Centre, new Vector2(230, 56), Vector2.zero, 32, ScreenArt.Ink);
        item.deadManIcon = ScreenArt.Picture(K.Place(K.Node("deadManIcon", rt), A.Top, new Vector2(180, 180), new Vector2(0, -60)), Art("Statue_Dead"), false, true);
        item.deadName = ScreenArt.Caption(K.Place(K.Node("deadName", rt), A.Bottom, new Vector2(280, 80), new Vector2(0, 40)), "Text_StatueDead", 36, ScreenArt.DarkInk);
        var back = K.Stretch(K.Node("flopBtn", rt));
        item.flopBtn = K.ButtonOn(ScreenArt.Picture(back, Art("Statue_CardBack0"), true));
        // A card that is turning keeps its back opaque.
        item.flopBtn.transition = Selectable.Transition.None;
        // InitUI switches the card on once it holds data, so a place without a dealt card stays
        // invisible.
        rt.gameObject.SetActive(false);
        return item;
    }

    /// <summary>The burst over the board when a blank turns up.</summary>
    private static RectTransform Boom(RectTransform root)
    {
        var node = K.Stretch(K.Node("BoomNode", root));
        K.Panel(node, new Color(0.3f, 0.02f, 0.02f, 0.45f), true);
        ScreenArt.Picture(K.Place(K.Node("Skull", node), A.Centre, new Vector2(320, 320), new Vector2(0, 120)), Art("Statue_Dead"), false, true);
        var text = ScreenArt.Caption(K.Place(K.Node("Text", node), A.Centre, new Vector2(900, 120), new Vector2(0, -110)), "Text_StatueBoom", 52, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        node.gameObject.SetActive(false);
        return node;
    }

    /// <summary>The offer to keep playing at the same level after a blank.</summary>
    private static RectTransform AdOffer(RectTransform root, StatueView view)
    {
        var node = K.Stretch(K.Node("SeeAgainADNode", root));
        ScreenArt.ShadeOver(node);
        var panel = ScreenArt.CentredPanel(node, new Vector2(820, 600), -80);
        var hint = ScreenArt.Caption(K.Place(K.Node("Hint", panel), A.Top, new Vector2(740, 240), new Vector2(0, -60)), "Text_StatueSeeAdHint", 40, ScreenArt.Ink);
        hint.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Centres at -180 and 180 with a width of 320 leave 40 between the two buttons and keep
        // both inside the 820 panel.
        view.NoSeeAdBtn = ScreenArt.SpriteButton(K.Place(K.Node("NoSeeAdBtn", panel), A.Bottom, new Vector2(320, 130), new Vector2(-180, 50)), "Com_Btn_Grey", "Text_StatueNoSeeAd", 38);
        view.SeeAdBtn = ScreenArt.SpriteButton(K.Place(K.Node("SeeAdBtn", panel), A.Bottom, new Vector2(320, 130), new Vector2(180, 50)), "Com_Btn_Green", "Text_StatueSeeAd", 38);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", (RectTransform)view.SeeAdBtn.transform), new Vector2(0f, 1f), new Vector2(70, 70), new Vector2(-10, 20)), ScreenArt.AtlasSprite("CommonResource", "btn_watchAD"), false, true);
        node.gameObject.SetActive(false);
        return node;
    }

    /// <summary>The level-up: a glow (child 0), the new level's plate that grows (child 1), and the tap to go on.</summary>
    private static RectTransform LevelUp(RectTransform root, StatueView view)
    {
        var node = K.Stretch(K.Node("UpLvEffectNode", root));
        var shade = K.Panel(K.Stretch(K.Node("Shade", node)), new Color(0.02f, 0.02f, 0.05f, 0.6f), true);
        // Glow and Plate share this parent, so scaling it grows both while the shade and the
        // captions keep their size. The child numbers count inside this node, and Glow is made
        // first so that it lies behind the plate; swapping the two would change both.
        var grow = K.Place(K.Node("Scaled", node), A.Centre, new Vector2(420, 420), new Vector2(0, 120));
        ScreenArt.Glow(K.Stretch(K.Node("Glow", grow), -80, -80, -80, -80));
        ScreenArt.Picture(K.Stretch(K.Node("Plate", grow), 60, 60, 60, 60), Art("StatueLv1"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Text", node), A.Centre, new Vector2(900, 100), new Vector2(0, -190)), "Text_StatueLevelUp", 56, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        // The button sits on the shade that fills the screen, so the player need not hit a small
        // target to go on.
        view.SkipUpEffectBtn = K.ButtonOn(shade);
        ScreenArt.Caption(K.Place(K.Node("Tap", node), A.Centre, new Vector2(900, 70), new Vector2(0, -290)), "Text_StatueTapOn", 36, ScreenArt.Ink);
        node.gameObject.SetActive(false);
        return node;
    }

    /// <summary>
    /// States and clips are matched here only by equal names, so a rename must change both. Idle is
    /// the default and loops, so LvUp plays only when asked for; LvUp does not loop, so one play
    /// raises the middle event at 0.5 and the end event at 1, the clip's full length. An event set
    /// later than the duration would not be reached.
    /// </summary>
    private static RuntimeAnimatorController LevelUpController()
    {
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        var lvUp = new AnimationClip { name = "LvUp", duration = 1f, loop = false };
        lvUp.events.Add(new AnimationEvent { time = 0.5f, functionName = nameof(StatueEvent.AnimMiddleEvent) });
        lvUp.events.Add(new AnimationEvent { time = 1f, functionName = nameof(StatueEvent.AnimEndEvent) });
        c.clips.Add(lvUp);
        c.clips.Add(new AnimationClip { name = "Idle", duration = 1f, loop = true });
        var layer = new AnimatorControllerLayer { defaultState = "Idle" };
        layer.states.Add(new AnimatorState { name = "Idle" });
        layer.states.Add(new AnimatorState { name = "LvUp" });
        c.layers.Add(layer);
        return c;
    }

    /// <summary>The count-down label over a building of the shop map: a dark pill with two lines.</summary>
    public static GameObject BuildOpenTime()
    {
        var rt = K.Node("OpenTime", null);
        rt.sizeDelta = new Vector2(300, 110);
        K.Panel(rt, new Color(0.06f, 0.07f, 0.12f, 0.8f), false);
        // StatueModel.ShowOpenTime writes to the first Text it finds under the label, so another
        // Text placed before this one would receive the count-down instead.
        A.Text(rt, "Text", A.Centre, new Vector2(290, 104), Vector2.zero, 30, ScreenArt.Gold);
        return rt.gameObject;
    }
}
