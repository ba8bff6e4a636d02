using K = OwnFramework.UI.UITemplateKit;

namespace Game.Customers;

/// <summary>
/// The pooled head-bubble widgets of the world canvas ("Prefab/Effect/" + name): a picture bubble with
/// its icon, the touchable request and sigh bubbles, the progress bar, the complaint text bubble and the
/// animated expression. Sizes are canvas units (a hundred to a world unit); each stands on its bottom centre.
/// </summary>
public static class BubbleTemplates
{
    public const string Folder = "Prefab/Effect/";
    public const string Atlas = "Atlas/RoleBubble";
    public const string ExpressionSkeleton = "Spine/Expression/expression";
    public const string ExpressionSprites = "Spine/Expression/expression_sprites";

    public const string DeptTime = "DeptTime";
    public const string Gun = "gunBehavior";
    public const string Sigh = "Sigh";
    public const string RoleSlider = "roleSlider";
    public const string Other = "otherBehavior";
    public const string AddPeople = "AddPeople";
    public const string Request = "Behavior";
    public const string XiaoDi = "XiaoDiTips";
    public const string MakeComplaints = "makeComplaints";
    public const string NotHotGun = "NotHotGun";
    public const string ClerkState = "clerkState";
    public const string Expression = "expression";
    /// <summary>The empty speech bubble a picture is shown in.</summary>
    public const string PlainBubble = "img_qipao";

    /// <summary>How long a complaint and an expression stay, in seconds.</summary>
    public const float ComplaintSeconds = 3f;
    public const float ExpressionSeconds = 2.4f;

    /// <summary>The size of a picture bubble.</summary>
    public static readonly Vector2 BubbleSize = new(64, 72);

    /// <summary>The effect name of a bubble kind.</summary>
    public static string NameOf(NpcBehaviorControl.E_Behavior kind) => kind switch
    {
        NpcBehaviorControl.E_Behavior.DeptTime => DeptTime,
        NpcBehaviorControl.E_Behavior.GunBehavior => Gun,
        NpcBehaviorControl.E_Behavior.Sigh => Sigh,
        NpcBehaviorControl.E_Behavior.RoleSlider => RoleSlider,
        NpcBehaviorControl.E_Behavior.OtherBehavior => Other,
        NpcBehaviorControl.E_Behavior.AddPeople => AddPeople,
        NpcBehaviorControl.E_Behavior.Behavior => Request,
        NpcBehaviorControl.E_Behavior.XiaoDiTips => XiaoDi,
        NpcBehaviorControl.E_Behavior.MakeComplaints => MakeComplaints,
        NpcBehaviorControl.E_Behavior.NotHotGun => NotHotGun,
        NpcBehaviorControl.E_Behavior.ClerkState => ClerkState,
        NpcBehaviorControl.E_Behavior.Expression => Expression,
        _ => "",
    };

    public static Sprite? Bubble(string name) => Assets.loadSprite(Atlas + "@" + name);

    public static void Register()
    {
        Once(DeptTime, () => Countdown(DeptTime, "img_deptTime", true));
        Once(Gun, () => Clickable(Gun, "img_gunBehavior"));
        Once(Sigh, SighBubble);
        Once(RoleSlider, Slider);
        Once(Other, () => Clickable(Other, "behavior_2"));
        Once(AddPeople, () => Countdown(AddPeople, "img_addPeople", false));
        Once(Request, () => Clickable(Request, "behavior_2"));
        Once(XiaoDi, () => Countdown(XiaoDi, "img_xiaodi", false));
        Once(MakeComplaints, Complaint);
        Once(NotHotGun, NoHotGun);
        Once(ClerkState, () => Clickable(ClerkState, "img_clerkWork", false));
        Once(Expression, Face);
        Once(OphelimityController.FeverEffectName, FeverRush);
    }

    /// <summary>
    /// The fever's full-screen rush: the striped golden frame stretched over the whole screen, its middle
    /// clear, gently pulsing; taps go through it.
    /// </summary>
    private static GameObject FeverRush()
    {
        var rt = K.Node(OphelimityController.FeverEffectName, null);
        K.Stretch(rt);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Bubble(OphelimityController.FeverEffectName);
        image.type = Image.Type.Sliced;
        // The stripes' border drawn twice its size: a broad band round the screen, the middle clear.
        image.pixelsPerUnitMultiplier = 0.5f;
        // The picture's middle is clear: it is not drawn at all, rather than as a screenful of empty pixels.
        image.fillCenter = false;
        image.raycastTarget = false;
        rt.gameObject.AddComponent<FeverRushPulse>().image = image;
        return rt.gameObject;
    }

    private static void Once(string name, Func<GameObject> build)
    {
        Prefabs.RegisterOnce(Folder + name, build);
    }

    private static RectTransform Root(string name, Vector2 size)
    {
        var rt = K.Node(name, null);
        rt.sizeDelta = size;
        rt.pivot = new Vector2(0.5f, 0f);
        rt.gameObject.AddComponent<CanvasGroup>();
        rt.gameObject.AddComponent<BubbleLift>();
        return rt;
    }

    private static Image Picture(RectTransform parent, string name, string sprite, Vector2 size, Vector2 position)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 0f), size, position);
        rt.pivot = new Vector2(0.5f, 0f);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Bubble(sprite);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture bubble with a touch: the request kinds carry the activity icons for their click component.</summary>
    private static GameObject Clickable(string name, string sprite, bool touch = true)
    {
        var root = Root(name, BubbleSize);
        var picture = Picture(root, "img", sprite, BubbleSize, Vector2.zero);
        var gunIcon = Picture(root, "icon", "img_gunBehavior", new Vector2(48, 40), new Vector2(0, 26));
        gunIcon.gameObject.SetActive(false);
        if (touch) Touchable(root, picture);
        var click = root.gameObject.AddComponent<BehaviorClick>();
        click.spriteRenderer = picture;
        click.icon = gunIcon;
        click.sprites = Enumerable.Range(0, 9).Select(i => Bubble("behavior_" + i)).ToList();
        return root.gameObject;
    }

    /// <summary>Touches on the picture reach the button on the bubble's root.</summary>
    private static void Touchable(RectTransform root, Image picture)
    {
        picture.raycastTarget = true;
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = picture;
        button.transition = Selectable.Transition.None;
    }

    /// <summary>A bubble with a count-down bar under it: child 0 is the bar's fill.</summary>
    private static GameObject Countdown(string name, string sprite, bool touchable)
    {
        var root = Root(name, BubbleSize);
        var fill = Picture(root, "fill", "bar_fill", new Vector2(56, 10), new Vector2(0, -12));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 1f;
        var picture = Picture(root, "img", sprite, BubbleSize, Vector2.zero);
        if (name == AddPeople) root.gameObject.AddComponent<AddPeopleController>();
        if (touchable)
        {
            Touchable(root, picture);
            root.gameObject.AddComponent<SighController>();
        }
        return root.gameObject;
    }

    private static GameObject SighBubble()
    {
        var size = new Vector2(44, 58);
        var root = Root(Sigh, size);
        Touchable(root, Picture(root, "img", "img_sigh", size, Vector2.zero));
        root.gameObject.AddComponent<SighController>();
        return root.gameObject;
    }

    /// <summary>A progress bar: child 0 is the fill over the bar's back.</summary>
    private static GameObject Slider()
    {
        var size = new Vector2(90, 16);
        var root = Root(RoleSlider, size);
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = Bubble("bar_bg");
        back.type = Image.Type.Simple;
        back.raycastTarget = false;
        var fill = Picture(root, "fill", "bar_fill", size, Vector2.zero);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        return root.gameObject;
    }

    /// <summary>The complaint: child 0 the speech bubble, child 1 its text; it ends by itself.</summary>
    private static GameObject Complaint()
    {
        // Room for three lines of the smallest size: a long line naming a gun or a piece of furniture.
        var size = new Vector2(300, 120);
        var root = Root(MakeComplaints, size);
        var bubble = Picture(root, "img", "img_qipao", size, Vector2.zero);
        bubble.type = Image.Type.Sliced;
        var textRt = K.Place(K.Node("txt", root), new Vector2(0.5f, 0f), new Vector2(270, 80), new Vector2(0, 30));
        textRt.pivot = new Vector2(0.5f, 0f);
        var text = K.Label(textRt, "", 30, new Color(0.16f, 0.14f, 0.2f, 1f));
        text.raycastTarget = false;
        // A long line (English runs twice as wide as Chinese) shrinks to keep all its lines in the bubble.
        ScreenArt.ShrinkToFit(textRt, 22, oneLine: false);
        root.gameObject.AddComponent<BubbleOnScreen>();
        var timed = root.gameObject.AddComponent<EffectController>();
        timed.des_Time = ComplaintSeconds;
        timed.eeffectDesType = EeffectDesType.pool;
        return root.gameObject;
    }

    private static GameObject NoHotGun()
    {
        var root = Root(NotHotGun, BubbleSize);
        Picture(root, "img", "img_qipao", BubbleSize, Vector2.zero);
        var gun = Picture(root, "icon", "img_gunBehavior", new Vector2(48, 40), new Vector2(0, 26));
        gun.gameObject.SetActive(false);
        var click = root.gameObject.AddComponent<BehaviorClick>();
        click.spriteRenderer = root.GetChild(0).GetComponent<Image>();
        click.icon = gun;
        // the wanted gun and a crying face, taking turns
        var wanted = K.Place(K.Node("gun", root), new Vector2(0.5f, 0f), new Vector2(60, 48), new Vector2(0, 24));
        var wantedImage = K.Stretch(K.Node("img", wanted)).gameObject.AddComponent<Image>();
        wantedImage.preserveAspect = true;
        wantedImage.raycastTarget = false;
        var cry = Picture(root, "cry", "satisfac_angry", new Vector2(44, 44), new Vector2(0, 26));
        var blink = root.gameObject.AddComponent<NotHotGunController>();
        blink.gun = wanted.gameObject;
        blink.cry = cry.gameObject;
        return root.gameObject;
    }

    /// <summary>The animated face: child 0 shows the skeleton's frames; it ends by itself.</summary>
    private static GameObject Face()
    {
        var size = new Vector2(80, 86);
        var root = Root(Expression, size);
        var image = Picture(root, "face", "img_qipao", size, Vector2.zero);
        image.sprite = null;
        var skeleton = image.gameObject.AddComponent<SkeletonAnimation>();
        skeleton.skeletonData = Resources.Load<SkeletonData>(ExpressionSkeleton);
        skeleton.sprites = Resources.LoadAll<Sprite>(ExpressionSprites);
        var display = image.gameObject.AddComponent<SkeletonGraphicImage>();
        display.skeleton = skeleton;
        display.image = image;
        var timed = root.gameObject.AddComponent<EffectController>();
        timed.des_Time = ExpressionSeconds;
        timed.eeffectDesType = EeffectDesType.pool;
        return root.gameObject;
    }
}
