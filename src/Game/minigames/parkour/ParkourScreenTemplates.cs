/*
 * Builds the run's UI objects in code and registers a builder for the screen and one for the heart
 * icon. BuildScreen creates the node tree and fills the public fields of ParkourUIController,
 * which attaches the button listeners in OnInit and sets the starting visibility in OnOpen. PopUp,
 * Result and GuideStep build parts that start hidden and that the controller switches on. Children
 * added later draw over earlier ones, so the order of the blocks in BuildScreen is also the
 * layering of the screen.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

// The run's screen "ParkourUI": the top bar (clock, progress, hit points, close), the boost button, the
// count-down, the pop-ups, the two result panels and the first-run guide; and the head icon over enemies.
public static partial class ParkourTemplates
{
    public const string ScreenPath = "Prefab/UI/ParkourUI/ParkourUI";
    public const string HpItemPath = "Prefab/UI/ParkourUI/HpItem";

    /// <summary>
    /// Uses the controller's own atlas constant, so the pictures placed here and the count-down
    /// sprites swapped in later are looked up in the same atlas.
    /// </summary>
    public static Sprite? Ui(string name) => ScreenArt.AtlasSprite(ParkourUIController.Atlas, name);

    /// <summary>
    /// Raycasts are off by default so that decoration does not catch taps meant for a button; a
    /// picture that is itself a button, such as the boost one, has to pass true.
    /// </summary>
    private static Image Pic(RectTransform rt, string sprite, bool raycast = false, bool aspect = true) => ScreenArt.Picture(rt, Ui(sprite), raycast, aspect);

    /// <summary>
    /// Called at the end of Register, behind its early return. BuildScreen loads the heart by path,
    /// so that path must be registered by the time the builder runs.
    /// </summary>
    private static void RegisterScreens()
    {
        Prefabs.Register(ScreenPath, BuildScreen);
        Prefabs.Register(HpItemPath, BuildHpItem);
    }

    private static GameObject BuildScreen()
    {
        var root = K.Stretch(K.Node(ParkourManager.UIName, null));
        var ui = root.gameObject.AddComponent<ParkourUIController>();

        // The top bar: the clock at the left, the progress bar with the finish flag, the hearts under it.
        var top = K.Place(K.Node("Top", root), A.Top, new Vector2(1080, 300), Vector2.zero);
        Pic(K.Stretch(K.Node("Shade", top)), "Pk_TopShade", false, false);
        var clock = K.Place(K.Node("Clock", top), new Vector2(0f, 1f), new Vector2(250, 100), new Vector2(30, -40));
        Pic(K.Place(K.Node("Icon", clock), new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(0, 0)), "Pk_Clock");
        ui.timeTxt = A.Text(clock, "timeTxt", new Vector2(1f, 0.5f), new Vector2(160, 90), Vector2.zero, 52, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var bar = K.Place(K.Node("slider", top), A.Top, new Vector2(520, 50), new Vector2(40, -65));
        ui.slider = ScreenArt.Bar(bar, "Com_BarFill", 6);
        Pic(K.Place(K.Node("Flag", bar), new Vector2(1f, 0.5f), new Vector2(90, 90), new Vector2(55, 10)), "Pk_Flag");
        Pic(K.Place(K.Node("Bike", bar), new Vector2(0f, 0.5f), new Vector2(80, 80), new Vector2(-50, 0)), "Pk_BikeIcon");
        var hp = K.Place(K.Node("hpParent", top), new Vector2(0f, 1f), new Vector2(400, 80), new Vector2(40, -160));
        K.Line<HorizontalLayoutGroup>(hp, 12, TextAnchor.MiddleLeft);
        ui.hpParent = hp;
        // Only the template is kept here. UpdateHp takes copies from the pool until there is one
        // per hit point and hides the surplus; without a template or a parent it returns and shows
        // no hearts.
        ui.hpItem = Resources.Load<GameObject>(HpItemPath);
        ScreenArt.Caption(K.Place(K.Node("Goal", top), new Vector2(1f, 1f), new Vector2(560, 60), new Vector2(-40, -165)), "Text_ParkourGoal", 34, ScreenArt.Gold, TextAnchor.MiddleRight, true);
        var close = K.Place(K.Node("btnClose", top), new Vector2(1f, 1f), new Vector2(110, 110), new Vector2(-25, -35));
        // Leads to the same Close as btnScreenClose. Close pays only while the win panel is
        // active, so leaving from here in mid-run pays nothing.
        ui.btnClose = K.ButtonOn(ScreenArt.Picture(close, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Close"), true));

        // The boost button at the bottom right.
        var boost = K.Place(K.Node("btnAccelerate", root), new Vector2(1f, 0f), new Vector2(250, 250), new Vector2(-50, 90));
        ui.btnAccelerate = K.ButtonOn(Pic(boost, "Pk_BtnBoost", true));
        ScreenArt.Caption(K.Place(K.Node("Text", boost), A.Bottom, new Vector2(260, 70), new Vector2(0, 20)), "Text_ParkourBoost", 46, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        // The count-down: a grey ring that empties behind the number.
        var count = K.Place(K.Node("countDownObj", root), A.Centre, new Vector2(420, 420), new Vector2(0, 200));
        var grey = Pic(K.Stretch(K.Node("bgGrey", count)), "Pk_CountRing");
        // fillAmount works only on a Filled image. The controller sets it to the time left over
        // three seconds, so 1.5 seconds left shows half the ring.
        grey.type = Image.Type.Filled;
        grey.fillMethod = Image.FillMethod.Radial360;
        grey.fillAmount = 1;
        ui.bgGrey = grey;
        // Later sprites come from the whole seconds left plus one: at 1.9 seconds the whole part
        // is 1, so CountDown_2 shows.
        ui.CountDownImg = Pic(K.Stretch(K.Node("CountDownImg", count), 80, 80, 80, 80), ParkourUIController.CountDownName(3));
        // Stays active here; OnOpen hides it on a first run, and EndGuide shows it again.
        ui.countDownObj = count.gameObject;

        // Both pop-ups share one place and one popupTime in the controller, so if both are up they
        // are hidden together.
        ui.goodJob = PopUp(root, "goodJob", "Pk_GoodJob", "Text_ParkourGoodJob", ScreenArt.Gold);
        ui.fail = PopUp(root, "fail", "Pk_Hit", "Text_ParkourHit", new Color(1f, 0.85f, 0.85f, 1f));

        ui.win = Result(root, "win", "Pk_WinBadge", "Text_ParkourWin", "Text_ParkourWinDes", out var money, out var charm);
        ui.prize_Money = money;
        ui.prize_Chram = charm;
        ui.defeat = Result(root, "defeat", "Pk_LoseBadge", "Text_ParkourDefeat", "Text_ParkourDefeatDes", out _, out _);
        // Added after both result panels so that it lies above their shade and can be tapped. One
        // button serves win and defeat; ShowResult switches it on.
        var leave = K.Place(K.Node("btnScreenClose", root), A.Centre, new Vector2(560, 140), new Vector2(0, -420));
        ui.btnScreenClose = ScreenArt.SpriteButton(leave, "Com_Btn_Yellow", "Text_ParkourClose", 50);

        // The first-run guide: two steps, each a full-screen tap with a highlight on the runner.
        (ui.guide1, ui.btnGuide1, ui.center1) = GuideStep(root, "guide1", "Text_ParkourGuide1", "Pk_Swipe");
        (ui.guide2, ui.btnGuide2, ui.center2) = GuideStep(root, "guide2", "Text_ParkourGuide2", "Pk_BtnBoost");
        return root.gameObject;
    }

    /// <summary>
    /// The caption is a child of the picture, so the controller's Pop, which scales this node to
    /// 1.5 and back, enlarges both together.
    /// </summary>
    private static GameObject PopUp(RectTransform root, string name, string sprite, string key, Color ink)
    {
        var rt = K.Place(K.Node(name, root), A.Centre, new Vector2(640, 260), new Vector2(0, 420));
        Pic(rt, sprite, false, false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 40, 40, 40, 40), key, 72, ink, TextAnchor.MiddleCenter, true);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static GameObject Result(RectTransform root, string name, string badge, string titleKey, string desKey, out Transform money, out Transform charm)
    {
        var node = K.Stretch(K.Node(name, root));
        ScreenArt.ShadeOver(node);
        var panel = ScreenArt.CentredPanel(node, new Vector2(860, 900), 60);
        Pic(K.Place(K.Node("Badge", panel), A.Top, new Vector2(420, 300), new Vector2(0, 120)), badge);
        ScreenArt.Caption(K.Place(K.Node("Title", panel), A.Top, new Vector2(760, 110), new Vector2(0, -210)), titleKey, 66, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        ScreenArt.Caption(K.Place(K.Node("Des", panel), A.Top, new Vector2(760, 90), new Vector2(0, -320)), desKey, 44, ScreenArt.Ink);
        // The amounts are display text only. What is credited comes from PrizeMoney and PrizeCharm
        // in the controller, so text and constants have to change together. The returned
        // transforms mark where the paid goods fly from.
        money = Prize(panel, "prize_Money", "Pk_Money", "10000", new Vector2(-180, -500));
        charm = Prize(panel, "prize_Chram", "Pk_Charm", "10", new Vector2(180, -500));
        // The node's name picks the case: "defeat" builds the same two prizes but switches them
        // off.
        var lost = name == "defeat";
        money.gameObject.SetActive(!lost);
        charm.gameObject.SetActive(!lost);
        // For the win panel the active state is also what Close tests before paying, so it has to
        // start hidden.
        node.gameObject.SetActive(false);
        return node.gameObject;
    }

    private static Transform Prize(RectTransform panel, string name, string icon, string amount, Vector2 at)
    {
        var rt = K.Place(K.Node(name, panel), A.Top, new Vector2(300, 260), at);
        ScreenArt.Panel(rt, "Com_Panel_S", false);
        Pic(K.Place(K.Node("Icon", rt), A.Top, new Vector2(150, 150), new Vector2(0, -20)), icon);
        K.Label(K.Place(K.Node("Num", rt), A.Bottom, new Vector2(280, 70), new Vector2(0, 15)), amount, 48, ScreenArt.Ink);
        return rt;
    }

    /// <summary>
    /// A tap on the first step shows the second; a tap on the second calls EndGuide, which starts
    /// the count-down.
    /// </summary>
    private static (GameObject node, Button tap, Transform centre) GuideStep(RectTransform root, string name, string key, string hint)
    {
        var node = K.Stretch(K.Node(name, root));
        // Raises the first letter, so "guide1" gives "btnGuide1". An empty name would throw at
        // name[0].
        var tap = K.ButtonOn(K.Panel(K.Stretch(K.Node("btn" + char.ToUpperInvariant(name[0]) + name[1..], node)), new Color(0, 0, 0, 0.55f), true));
        var centre = K.Place(K.Node("center", node), A.Centre, new Vector2(420, 420), Vector2.zero);
        // Takes no raycast, because it lies over the tap area and would swallow the tap. The
        // controller keeps moving this node onto the runner until the guide ends.
        Pic(centre, "Pk_Highlight", false, true);
        var bubble = K.Place(K.Node("Bubble", node), A.Centre, new Vector2(900, 330), new Vector2(0, 380));
        ScreenArt.Panel(bubble, "Com_Panel_S", false);
        Pic(K.Place(K.Node("Hint", bubble), new Vector2(0f, 0.5f), new Vector2(190, 190), new Vector2(40, 0)), hint);
        ScreenArt.Caption(K.Stretch(K.Node("Text", bubble), 250, 30, 40, 30), key, 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("Tap", node), A.Centre, new Vector2(700, 80), new Vector2(0, 160)), "Text_ParkourTapGo", 40, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        node.gameObject.SetActive(false);
        return (node.gameObject, tap, centre);
    }

    private static GameObject BuildHpItem()
    {
        var rt = K.Node("HpItem", null);
        rt.sizeDelta = new Vector2(76, 70);
        // Tells the horizontal row of hearts how much width to reserve for each copy.
        rt.gameObject.AddComponent<LayoutElement>().preferredWidth = 76;
        Pic(rt, "Pk_Heart");
        return rt.gameObject;
    }

    /// <summary>The head icon "effect/enemy": a warning bubble with the attack count in it.</summary>
    private static GameObject BuildHeadIcon()
    {
        var rt = K.Node("enemy", null);
        rt.sizeDelta = new Vector2(120, 130);
        // With the pivot at the bottom middle, the icon's position is the foot of the bubble,
        // which stands above that point.
        rt.pivot = new Vector2(0.5f, 0f);
        Pic(rt, "Pk_Head");
        var icon = rt.gameObject.AddComponent<EnemyUICtr>();
        icon._text = K.Label(K.Place(K.Node("_text", rt), A.Centre, new Vector2(110, 90), new Vector2(0, 12)), "", 60, ScreenArt.DarkInk);
        return rt.gameObject;
    }
}
