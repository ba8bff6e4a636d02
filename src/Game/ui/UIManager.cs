using System.Collections;
using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The older view manager, a service for the whole game beside the screen manager: the shared icon
/// sprites, the short tips and notices (widgets opened through the screen manager), a full-screen
/// input mask, a stack of hidden objects, the current scene, and the view queues that let older
/// windows of one kind show one at a time.
/// </summary>
public class UIManager : SessionComponent<UIManager>
{
    /// <summary>The scene object the manager lives on.</summary>
    public const string ObjectName = "UIManager2";

    /// <summary>The folder of the sprite sheets loaded as atlases.</summary>
    public const string AtlasFolder = "Atlas";

    /// <summary>The widget that shows short tips.</summary>
    public const string TipsWidgetName = "Tips";

    /// <summary>How long a short tip stays fully visible.</summary>
    public const float TipSeconds = 1f;

    private Global? global;
    private readonly Dictionary<EView, List<GameObject>> ui_ViewQueue = new();
    private Stack<GameObject>? hideStack;
    public bool IsCanCreatUI = true;
    private EScene currentScene;
    public BaseUIController? fitController;
    public BaseUIController? dialogController;
    private GameObject? mask;

    public Sprite? money;
    public Sprite? work;
    public Sprite? rest;
    public Sprite? reputations;
    public Sprite? Cannabis;
    public Sprite? gift;
    public Sprite? Diamond;
    public Sprite? GoldBar;
    public Sprite? SSRD;
    public Sprite? SRD;
    public Sprite? RD;
    public Sprite? ND;
    public Sprite? Charm;
    public Sprite? ADVJump;
    public Sprite? Inspiration;
    public Sprite? STA;
    public Sprite? m_Customer;

    /// <summary>The sprite atlases of the folder "Atlas" by name.</summary>
    private readonly Dictionary<string, SpriteAtlas> atlasDic = new(StringComparer.Ordinal);
    private readonly List<GameObject> hiddenViews = new();

    /// <summary>The one older view manager, on the object "UIManager2" (made and kept across scene loads when missing).</summary>
    public static UIManager Instance => Kept(ObjectName);

    protected override bool KeepsFirst => true;

    protected override void Awake()
    {
        base.Awake();
        global = Global.Inst;
    }

    // ---- start-up ----

    /// <summary>Loads the sprite atlases and the shared sprites, and makes the shop the current scene.</summary>
    public void Init()
    {
        // The shared sprites are kept for screens and prizes shown later: their sheets are read when first drawn.
        using var later = Texture2D.ReadWhenDrawn();
        InitLoadAllAtlas();
        money = LoadAtlasSprite("mainUI", "money");
        work = LoadAtlasSprite("mainUI", "img_lanse");
        rest = LoadAtlasSprite("mainUI", "bottom_rest_State");
        reputations = LoadAtlasSprite("mainUI", "prestige");
        Cannabis = LoadAtlasSprite("mainUI", "Cannabis");
        gift = LoadAtlasSprite("ShopPayUI", "gift3");
        Diamond = LoadAtlasSprite("OtherCommonUI", "img_baoshi");
        GoldBar = LoadAtlasSprite("mainUI", "Gold");
        SSRD = LoadAtlasSprite("CommonResource", "suipian_4");
        SRD = LoadAtlasSprite("CommonResource", "suipian_3");
        RD = LoadAtlasSprite("CommonResource", "suipian_2");
        ND = LoadAtlasSprite("CommonResource", "suipian_1");
        Charm = LoadAtlasSprite("mainUI", "Charm_1");
        ADVJump = LoadAtlasSprite("ShopPayUI", "Img_33");
        Inspiration = LoadAtlasSprite("SlotUI", "Slot_Inspiration");
        STA = LoadAtlasSprite("SlotUI", "Slot_STA64");
        m_Customer = LoadAtlasSprite("SlotUI", "Slot_Customer");
        currentScene = EScene.Main;
    }

    /// <summary>Keeps every sprite atlas of the folder "Atlas" under its name (the first atlas of a name is kept).</summary>
    public void InitLoadAllAtlas()
    {
        foreach (var atlas in Resources.LoadAll<SpriteAtlas>(AtlasFolder))
            atlasDic.TryAdd(atlas.name, atlas);
    }

    /// <summary>Takes the fit-out and dialogue controllers from the screen manager; start-up calls it after the controllers exist.</summary>
    public void InitController()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        fitController = screens.GetControllerByTypeName("FitController");
        dialogController = screens.GetControllerByTypeName("DialogController");
    }

    /// <summary>A sprite of a loaded atlas, or nothing when the atlas is not loaded.</summary>
    public Sprite? LoadAtlasSprite(string atlasName, string spriteName)
    {
        if (atlasDic.Count == 0) InitLoadAllAtlas();
        return atlasDic.TryGetValue(atlasName, out var atlas) ? atlas.GetSprite(spriteName) : null;
    }

    /// <summary>Whether an atlas of that name was loaded.</summary>
    public bool HasAtlas(string atlasName) => atlasDic.ContainsKey(atlasName);

    // ---- scene ----

    /// <summary>Makes a scene current; the UI root draws at order 2 in the shop and 0 elsewhere.</summary>
    public void ChangeCurrentScene(EScene scene)
    {
        currentScene = scene;
        var root = UIRoot();
        var canvas = root != null ? root.GetComponent<Canvas>() : null;
        if (canvas != null) canvas.sortingOrder = scene == EScene.Main ? 2 : 0;
    }

    public EScene GetCurrentScene() => currentScene;

    public bool IsRunScene(EScene scene) => currentScene == scene;

    private Transform? UIRoot()
    {
        var g = global != null ? global : global = Global.Inst;
        return g != null ? g.mUIRoot : null;
    }

    // ---- mask ----

    /// <summary>A full-screen mask under the effect root that takes every touch; one at a time.</summary>
    public void CreatMask()
    {
        if (mask != null) return;
        var g = global != null ? global : global = Global.Inst;
        var parent = g != null ? g.mEffectRoot : null;
        mask = new GameObject("mask", typeof(RectTransform));
        mask.transform.SetParent(parent, false);
        UITemplateKit.Stretch((RectTransform)mask.transform);
        mask.AddComponent<Image>().color = new Color(0, 0, 0, 0);
    }

    public void RemoveMask()
    {
        if (mask == null) return;
        Destroy(mask);
        mask = null;
    }

    public bool HasMask => mask != null;

    // ---- hide stack ----

    public void PushHideStack(GameObject? go)
    {
        if (go == null) return;
        hideStack ??= new Stack<GameObject>();
        go.SetActive(false);
        hideStack.Push(go);
    }

    /// <summary>Shows every hidden object again, the last pushed first.</summary>
    public void PopHideStack()
    {
        if (hideStack == null) return;
        while (hideStack.Count > 0)
        {
            var go = hideStack.Pop();
            if (go != null) go.SetActive(true);
        }
    }

    // ---- tips ----

    /// <summary>
    /// A short tip: when the tip queue takes the key (and it is the only pending tip) the "Tips" widget
    /// opens and shows the text for one second (or <paramref name="seconds"/>); the widget's object, or
    /// nothing when refused or queued behind the tip on screen (that one is shown when the current tip closes).
    /// </summary>
    public GameObject? ShowTips(string text, string key = "", Transform? parent = null, float seconds = TipSeconds) => ShowTips(null, text, key, parent, seconds);

    /// <summary>The same with an icon.</summary>
    public GameObject? ShowTips(Sprite? icon, string text, string key = "", Transform? parent = null, float seconds = TipSeconds)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (!screens.AddTips(key ?? "", text ?? "", seconds, icon)) return null;
        return OpenTipWidget(icon, text ?? "", seconds);
    }

    /// <summary>
    /// The debt collector's speech tip: kind 0 the intro (closing it opens the debt screen), 1 the
    /// collector gone, 2 the next debt announced with its figure; <paramref name="onClose"/> runs when it closes.
    /// </summary>
    public DunPeopleShowTip? ShowDunPeopleTips(int kind, CallBack? onClose, long number)
    {
        var tip = BaseTipUI.CreateTip<DunPeopleShowTip>(1);
        tip?.ShowTip(kind, onClose, number);
        return tip;
    }

    /// <summary>
    /// The locked-feature notice: opens "lockTips" with the reason and the kind of lock, whose button
    /// leads to the furniture that unlocks it; the parent is not used.
    /// </summary>
    public lockTips? ShowUnlockTips(string text, lockType type, Transform? parent = null)
    {
        if (OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(lockTips.AssetName, null) is not lockTips tips) return null;
        tips.Show(text, type);
        return tips;
    }

    /// <summary>The widget name of the tip after the harasser is driven off.</summary>
    public const string SubTipsWidgetName = "SubTipsWidget";

    /// <summary>After the harasser leaves: the tip that clerks can drive troublemakers away.</summary>
    public void OpenSubTipsWidget()
    {
        ShowTips(Localization.Get("Text_SubTips"), SubTipsWidgetName);
    }

    private GameObject? OpenTipWidget(Sprite? icon, string text, float seconds = TipSeconds)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (screens.OpenUIFormWidgetToW(TipsWidgetName, null) is not Tips tips)
        {
            // A tip that cannot be shown must not hold the queue.
            screens.OpenTips();
            return null;
        }
        tips.Show(text, icon, seconds);
        return tips.gameObject;
    }

    /// <summary>
    /// Opens the common rewards tip with the entries (<paramref name="layout"/> 1 the main style, else the
    /// common one); <paramref name="flag"/> 1 grants them when the tip closes, after <paramref name="callBack"/>
    /// has run. The tip, or nothing when it could not open.
    /// </summary>
    public Game.Services.ShopRewardsTip? ShowShopRewardsTips(STipReward[] rewards, int flag, CallBack? callBack, string? title, int layout, Vector3? position)
    {
        var tip = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(Game.Services.ShopRewardsTip.AssetName, null) as Game.Services.ShopRewardsTip;
        tip?.ShowTip(rewards, flag == 1, title, layout == 1, callBack, position);
        return tip;
    }

    /// <summary>The new-function notice with the function's name (its icon is the sprite of that name).</summary>
    public void ShowUnLockNewFunctionTip(string name) =>
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToI(UnLockNewFunctionTip.AssetName, name);

    /// <summary>The godfather's words: the chain-start pages, or the chapter-2 page.</summary>
    public void ShowGodTips(bool chapterTip) => BaseTipUI.CreateTip<Game.Progression.GodShowTip>(null)?.ShowTip(chapterTip);

    /// <summary>The storefront upgrade tip with the storefront level reached.</summary>
    public void ShowUpgradeTipTips(int level) => BaseTipUI.CreateTip<ShopUpgradeTip>(null)?.ShowTip(level);

    /// <summary>A clerk reached a new level or ended a training: the level-up tip with its portrait, name and level or fight value.</summary>
    public GameObject? ShowClerkUpgradeTips(int id, int level, string name, Game.Staff.EUpgradeTipType kind)
    {
        Game.Staff.ShopClerkUITemplates.Register();
        var tip = BaseTipUI.CreateTip<Game.Staff.ClerkUpgradeTip>(null);
        tip?.ShowTip(id, level, name, kind);
        return tip != null ? tip.gameObject : null;
    }

    /// <summary>The full fever gauge's notice (closes by itself after 3 s); showing it starts the fever.</summary>
    public void ShowDynamicFullTips()
    {
        CustomerDisplayTemplates.Register();
        BaseTipUI.CreateTip<DynamicFullOpenTip>(3);
    }

    /// <summary>Opens the tip of today's hot guns.</summary>
    public void ShowEveryGunTips() => (OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(EveryGunTip.AssetName, null) as EveryGunTip)?.ShowTip();

    /// <summary>Shows the next pending tip one frame after the tip on screen closed.</summary>
    internal void ShowNextTipLater()
    {
        if (!isActiveAndEnabled) return;
        StartCoroutine(ShowNextTip());
    }

    private IEnumerator ShowNextTip()
    {
        yield return null;
        // A tip that waited its turn shows as it was asked to: a long message keeps its time to be read.
        var screens = OwnFramework.UI.UIManager.Instance;
        var next = screens.NextTipText;
        if (next != null) OpenTipWidget(screens.NextTipIcon, next, screens.NextTipSeconds > 0 ? screens.NextTipSeconds : TipSeconds);
    }

    // ---- view queues ----

    /// <summary>Queues an object under each kind of a list, in order; with no list under <see cref="EView.None"/>.</summary>
    public void BaseViewQueueEnqueue(GameObject go, List<EView>? kinds)
    {
        foreach (var kind in KindsOrNone(kinds)) BaseViewQueueEnqueue(go, kind);
    }

    /// <summary>The kinds of a list, copied so a handler may change the list; no list means <see cref="EView.None"/>.</summary>
    private static EView[] KindsOrNone(List<EView>? kinds) => kinds == null || kinds.Count == 0 ? new[] { EView.None } : kinds.ToArray();

    /// <summary>
    /// Queues an object under a kind (for <see cref="EView.None"/> the kind its tag names). The head of a
    /// queue is the one shown; an object that is the head of no queue waits hidden.
    /// </summary>
    public void BaseViewQueueEnqueue(GameObject go, EView kind)
    {
        if (go == null || !ResolveKind(go, kind, out kind)) return;
        if (!ui_ViewQueue.TryGetValue(kind, out var list))
        {
            ui_ViewQueue[kind] = list = new List<GameObject> { go };
        }
        else if (kind == EView.TipWindow)
        {
            list.Add(go);
            if (list.Count > 0 && list[0] == null) list.RemoveAt(0);
        }
        else if (!list.Contains(go))
        {
            list.Add(go);
            ViewSort(kind);
        }
        if (list.Count == 1)
        {
            BaseViewQueueActive(kind);
            return;
        }
        go.SetActive(IsHeadOfAnyQueue(go));
    }

    private bool IsHeadOfAnyQueue(GameObject go)
    {
        foreach (var list in ui_ViewQueue.Values)
            if (list.Count > 0 && ReferenceEquals(list[0], go)) return true;
        return false;
    }

    /// <summary>A given kind other than <see cref="EView.None"/>, else the kind named by the object's tag ("Untagged": none).</summary>
    private static bool ResolveKind(GameObject go, EView given, out EView kind)
    {
        kind = given;
        if (given != EView.None) return true;
        if (go.tag == "Untagged") return false;
        if (Enum.TryParse(go.tag, false, out EView tagged) && Enum.IsDefined(tagged))
        {
            kind = tagged;
            return true;
        }
        return false;
    }

    public void BaseViewQueueDequeueActive(GameObject go, List<EView>? kinds)
    {
        foreach (var kind in KindsOrNone(kinds)) BaseViewQueueDequeueActive(go, kind);
    }

    /// <summary>Takes an object out of a kind's queue and shows the next one.</summary>
    public void BaseViewQueueDequeueActive(GameObject go, EView kind)
    {
        if (go is null || !ResolveKind(go, kind, out kind)) return;
        if (!ui_ViewQueue.TryGetValue(kind, out var list) || list.Count == 0) return;
        var index = list.FindIndex(o => ReferenceEquals(o, go));
        if (index < 0) return;
        list.RemoveAt(index);
        BaseViewQueueActive(kind);
    }

    /// <summary>Shows a kind's head (a destroyed head is taken out first); outside the other scene it moves to the kind's sibling place.</summary>
    public void BaseViewQueueActive(EView kind)
    {
        if (!ui_ViewQueue.TryGetValue(kind, out var list) || list.Count == 0) return;
        var head = list[0];
        if (head == null)
        {
            list.RemoveAt(0);
            BaseViewQueueActive(kind);
            return;
        }
        head.SetActive(true);
        if (currentScene != EScene.OtherSence) head.transform.SetSiblingIndex((int)kind);
    }

    /// <summary>Drops destroyed objects from a kind's queue, then orders it by each object's own kind, highest number first.</summary>
    public void ViewSort(EView kind)
    {
        if (!ui_ViewQueue.TryGetValue(kind, out var list)) return;
        list.RemoveAll(o => o == null);
        var ordered = list.OrderByDescending(OwnKind).ToList();
        list.Clear();
        list.AddRange(ordered);
    }

    /// <summary>An object's own kind: the first kind of its older view, else the kind named by its tag.</summary>
    private static int OwnKind(GameObject go)
    {
        var view = go.GetComponent<BaseView>();
        if (view != null && view.eViews.Count > 0) return (int)view.eViews[0];
        return Enum.TryParse(go.tag, false, out EView tagged) ? (int)tagged : (int)EView.None;
    }

    /// <summary>The queue of a kind (for tests and tools), or nothing.</summary>
    public IReadOnlyList<GameObject>? GetViewQueue(EView kind) => ui_ViewQueue.TryGetValue(kind, out var list) ? list : null;

    /// <summary>True when the main queue holds exactly one object.</summary>
    public bool NotOtherView() => ui_ViewQueue.TryGetValue(EView.Main, out var list) && list.Count == 1;

    /// <summary>Holds a kind's queue for some seconds with an empty placeholder tagged with the kind.</summary>
    public void EffectView(EView kind, int seconds)
    {
        var placeholder = new GameObject("EffectView") { tag = kind.ToString() };
        BaseViewQueueEnqueue(placeholder, kind);
        StartCoroutine(ReleasePlaceholder(placeholder, null, kind, seconds));
    }

    /// <summary>The same with an empty older view whose kinds are the list.</summary>
    public void EffectView(List<EView> kinds, int seconds)
    {
        var placeholder = new GameObject("EffectView");
        placeholder.AddComponent<BaseView>().eViews = new List<EView>(kinds);
        BaseViewQueueEnqueue(placeholder, kinds);
        StartCoroutine(ReleasePlaceholder(placeholder, kinds, EView.None, seconds));
    }

    private IEnumerator ReleasePlaceholder(GameObject placeholder, List<EView>? kinds, EView kind, int seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (kinds != null) BaseViewQueueDequeueActive(placeholder, kinds);
        else BaseViewQueueDequeueActive(placeholder, kind);
        Destroy(placeholder);
    }

    /// <summary>Hides every shown object of every queue but the main one, keeping them to show again.</summary>
    public void ClearAllView()
    {
        foreach (var pair in ui_ViewQueue)
        {
            if (pair.Key == EView.Main) continue;
            var list = pair.Value;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var go = list[i];
                if (go == null) continue;
                if (hiddenViews.Contains(go))
                {
                    list.RemoveAt(i);
                }
                else if (go.activeSelf)
                {
                    list.RemoveAt(i);
                    go.SetActive(false);
                    hiddenViews.Add(go);
                }
            }
        }
    }

    /// <summary>Shows the objects that <see cref="ClearAllView"/> hid.</summary>
    public void OpenAllView()
    {
        foreach (var go in hiddenViews)
            if (go != null) go.SetActive(true);
    }

    /// <summary>Closes every child of the UI root but the first (older windows through their close, anything else destroyed).</summary>
    public void ClearView()
    {
        var root = UIRoot();
        if (root == null) return;
        var children = root.GetChildren().ToArray();
        for (var i = 1; i < children.Length; i++)
        {
            var view = children[i].GetComponent<BaseView>();
            if (view != null) view.Close();
            else Destroy(children[i].gameObject);
        }
    }
}
