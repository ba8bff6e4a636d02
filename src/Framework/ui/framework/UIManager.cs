using System.Collections;
using Engine.UI;
using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>
/// The screen manager. It keeps one controller per registered screen class, the screen table, one
/// group per layer (made on first use), the open forms in opening order, the open widgets by asset
/// name, the short-tip queue and the UI events that wait for the main screen. Screens open by
/// controller class (<see cref="OpenUIForm{T}()"/>) or, for widgets, by asset name
/// (<see cref="OpenUIFormWidgetToW(string, object?)"/>); everything closes through
/// <see cref="CloseUIForm(IUIForm, object?)"/>. Each open form gets a serial id, the first one 1.
/// Pop-ups flagged only-main wait hidden until only the main screen is in view.
/// </summary>
public class UIManager : SingleModeComponent<UIManager>
{
    /// <summary>The template every group object is made from.</summary>
    public const string UIGroupTemplatePath = "UIGroup";

    /// <summary>The engine layer that group objects are put on.</summary>
    public const string UILayerName = "UI";

    /// <summary>How long <see cref="CloseUIFormDelay"/> waits, in game seconds.</summary>
    public const float DelayCloseSeconds = 0.05f;

    private readonly Dictionary<string, BaseUIController> uiControllerDic = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BaseUIController> uiNameControllerDic = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<BaseUIWidget>> uiWidgetDic = new(StringComparer.Ordinal);
    private Dictionary<string, List<GameEventHandler>> uiEventDic = new(StringComparer.Ordinal);
    private Queue<string> uiEventQueue = new();
    private UIConfig? m_UIConfig;
    private readonly Dictionary<string, UIGroup> uiGroupDic = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> loadingFormDic = new();
    private readonly HashSet<int> releaseOnLoadSet = new();
    private readonly Queue<IUIForm> releaseQueue = new();
    private readonly List<IUIForm> existingUIForms = new();
    private int serialId;
    private bool isShutdown;
    private readonly List<string> tipKeyList = new();
    private readonly Queue<PendingTip> tipTextQueue = new();

    /// <summary>A tip waiting to be shown: its text, and how long and with which icon it was asked to show (0 and none: the shower's own).</summary>
    private readonly record struct PendingTip(string Text, float Seconds, Sprite? Icon);

    // Widget objects handed out by template, and the template of every object handed out.
    /// <summary>The controller that made each view and model class.</summary>
    private readonly Dictionary<Type, BaseUIController> partOwners = new();
    private readonly Dictionary<GameObject, Stack<GameObject>> widgetPool = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, GameObject> widgetTemplateOf = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<GameObject> pooledWidgets = new(ReferenceEqualityComparer.Instance);

    public float InstanceAutoReleaseInterval { get; set; }
    public int InstanceCapacity { get; set; }
    public float InstanceExpireTime { get; set; }
    public int InstancePriority { get; set; }

    /// <summary>The loaded screen table (empty until <see cref="Init"/>).</summary>
    public UIConfig UIConfig => m_UIConfig ??= LoadConfig();

    public int UIGroupCount => uiGroupDic.Count;

    /// <summary>The last serial id handed out.</summary>
    public int SerialId => serialId;

    /// <summary>Short tips waiting to be shown (the first one is on screen).</summary>
    public int PendingTipCount => tipTextQueue.Count;

    // ---- registry and table ----

    /// <summary>
    /// Registers the framework's templates and the game's (through the session's <see cref="IScreenHost"/>),
    /// loads the screen table, makes the UI event tables and registers the game's screen controllers in their fixed order.
    /// </summary>
    public void Init()
    {
        ScreenTemplates.Register();
        SessionScope.Current.Find<IScreenHost>()?.RegisterTemplates();
        m_UIConfig = LoadConfig();
        uiEventDic = new Dictionary<string, List<GameEventHandler>>(StringComparer.Ordinal);
        uiEventQueue = new Queue<string>();
        foreach (var type in ControllerTypesInOrder()) RegisterController(type);
    }

    private static UIConfig LoadConfig()
    {
        var config = Resources.Load<UIConfig>(UIConfig.AssetPath);
        if (config != null) return config;
        Debug.LogError("screen table missing: " + UIConfig.AssetPath);
        return ScriptableObject.CreateInstance<UIConfig>();
    }

    /// <summary>The game's screen controller classes, in the order start-up makes them; none without a screen host.</summary>
    internal static IEnumerable<Type> ControllerTypesInOrder() =>
        SessionScope.Current.Find<IScreenHost>()?.ControllerTypesInOrder() ?? Array.Empty<Type>();

    /// <summary>Makes a T and keeps it under T's simple class name; a second one of that name is dropped.</summary>
    public void RegisterController<T>() where T : BaseUIController, new()
    {
        var controller = new T();
        uiControllerDic.TryAdd(TypeName<T>.Value, controller);
    }

    private void RegisterController(Type type)
    {
        if (uiControllerDic.ContainsKey(type.Name)) return;
        var controller = (BaseUIController)Activator.CreateInstance(type)!;
        uiControllerDic.TryAdd(type.Name, controller);
    }

    /// <summary>The registered controller of class T (by simple class name) when it is a T, else nothing.</summary>
    public T? GetController<T>() where T : BaseUIController =>
        uiControllerDic.TryGetValue(TypeName<T>.Value, out var c) ? c as T : null;

    /// <summary>The view of class T while it exists, found through the controller that made it.</summary>
    public T? GetView<T>() where T : BaseUIView =>
        partOwners.TryGetValue(typeof(T), out var c) ? c.GetView<T>() : null;

    /// <summary>The model of class T, found through the controller that made it.</summary>
    public T? GetModel<T>() where T : BaseUIModel =>
        partOwners.TryGetValue(typeof(T), out var c) ? c.GetModel<T>() : null;

    /// <summary>Records that <paramref name="controller"/> made <paramref name="part"/> (its view or its model).</summary>
    internal void NoteOwner(object part, BaseUIController controller) => partOwners[part.GetType()] = controller;

    /// <summary>The registered controller of a simple class name, or nothing.</summary>
    public BaseUIController? GetControllerByTypeName(string typeName) =>
        uiControllerDic.TryGetValue(typeName, out var c) ? c : null;

    /// <summary>The controller whose screen has that asset name (recorded by the typed open), or nothing.</summary>
    public BaseUIController? GetControllerByAssetName(string assetName) =>
        uiNameControllerDic.TryGetValue(assetName, out var c) ? c : null;

    /// <summary>Records the controller of an asset name; the first mapping of a name wins.</summary>
    public void AddUINameControllerDic(string assetName, BaseUIController controller) => uiNameControllerDic.TryAdd(assetName, controller);

    public UIInfoForm? GetInfoForm(string assetName) => UIConfig.GetData(assetName);

    /// <summary>The row of an asset name, or null with the error "没有当前数据==》" and the name.</summary>
    private UIInfoForm? KnownInfo(string assetName)
    {
        var info = GetInfoForm(assetName);
        if (info == null) Debug.LogError("没有当前数据==》" + assetName);
        return info;
    }

    /// <summary>Whether T's screen can open: its controller is registered and the screen table has its row.</summary>
    public bool HasScreen<T>() where T : BaseUIController =>
        uiControllerDic.TryGetValue(TypeName<T>.Value, out var controller) && (controller.UIInfoForm ?? GetInfoForm(controller.AssetName)) != null;

    /// <summary>Whether the screen table has a screen or widget of that name.</summary>
    public bool HasScreen(string assetName) => GetInfoForm(assetName) != null;

    // ---- opening by controller class ----

    /// <summary>Opens T's screen with its row's pause flag and no only-main hold; the serial id, or 0 when T is not registered.</summary>
    public int OpenUIForm<T>() where T : BaseUIController
    {
        var info = PrepareTypedOpen<T>();
        return info == null ? 0 : OpenUIForm(info.AssetName, info.UIGroupName.ToString(), 0, info.PauseCoveredUIForm, false, null);
    }

    /// <summary>Opens T's screen with its row's pause and only-main flags and the user data.</summary>
    public int OpenUIForm<T>(object? userData) where T : BaseUIController
    {
        var info = PrepareTypedOpen<T>();
        return info == null ? 0 : OpenUIForm(info.AssetName, info.UIGroupName.ToString(), 0, info.PauseCoveredUIForm, info.OnlyMainPop, userData);
    }

    public int OpenUIForm<T>(bool pauseCoveredUIForm, bool onlyMainPop) where T : BaseUIController
    {
        var info = PrepareTypedOpen<T>();
        return info == null ? 0 : OpenUIForm(info.AssetName, info.UIGroupName.ToString(), 0, pauseCoveredUIForm, onlyMainPop, null);
    }

    public int OpenUIForm<T>(bool pauseCoveredUIForm, bool onlyMainPop, object? userData) where T : BaseUIController
    {
        var info = PrepareTypedOpen<T>();
        return info == null ? 0 : OpenUIForm(info.AssetName, info.UIGroupName.ToString(), 0, pauseCoveredUIForm, onlyMainPop, userData);
    }

    /// <summary>
    /// The steps before a typed open: T's controller and row; a single-instance screen that is open is
    /// closed first (the oldest such form); the asset name is mapped to the controller.
    /// </summary>
    private UIInfoForm? PrepareTypedOpen<T>() where T : BaseUIController
    {
        if (!uiControllerDic.TryGetValue(TypeName<T>.Value, out var controller)) return null;
        var info = controller.UIInfoForm ?? KnownInfo(controller.AssetName);
        if (info == null) return null;
        if (!info.AllowMultiInstance)
        {
            var open = FirstExistingUIForm(info.AssetName);
            if (open != null) CloseUIForm(open, null);
        }
        AddUINameControllerDic(info.AssetName, controller);
        return info;
    }

    private IUIForm? FirstExistingUIForm(string assetName)
    {
        foreach (var f in existingUIForms)
            if (f.UIFormAssetName == assetName) return f;
        return null;
    }

    /// <summary>
    /// Makes T's view ahead of its first opening, a share a step (see <see cref="BaseUIController.LoadUIInSteps"/>):
    /// in its group (made when missing), set up and hidden, as an opening would make it. Opening it later
    /// only shows it (and finishes a view still being made). No steps when T is not registered, its view
    /// is there already or can't be made.
    /// </summary>
    public System.Collections.IEnumerable MakeUIFormAheadInSteps<T>(int objectsPerStep) where T : BaseUIController
    {
        if (!uiControllerDic.TryGetValue(TypeName<T>.Value, out var controller) || controller.UIView != null) return Array.Empty<object>();
        var info = controller.UIInfoForm ?? KnownInfo(controller.AssetName);
        if (info == null) return Array.Empty<object>();
        var groupName = info.UIGroupName.ToString();
        if ((GetUIGroup(groupName) ?? CreateUIGroup(groupName)) == null) return Array.Empty<object>();
        return controller.LoadUIInSteps(objectsPerStep);
    }

    // ---- opening by asset name ----

    public int OpenUIForm(string uiFormAssetName, string uiGroupName) => OpenUIForm(uiFormAssetName, uiGroupName, 0, false, false, null);

    public int OpenUIForm(string uiFormAssetName, string uiGroupName, bool pauseCoveredUIForm) =>
        OpenUIForm(uiFormAssetName, uiGroupName, 0, pauseCoveredUIForm, false, null);

    public int OpenUIForm(string uiFormAssetName, string uiGroupName, object? userData) => OpenUIForm(uiFormAssetName, uiGroupName, 0, false, false, userData);

    /// <summary>The priority is accepted and has no effect.</summary>
    public int OpenUIForm(string uiFormAssetName, string uiGroupName, int priority) => OpenUIForm(uiFormAssetName, uiGroupName, priority, false, false, null);

    public int OpenUIForm(string uiFormAssetName, string uiGroupName, int priority, object? userData) =>
        OpenUIForm(uiFormAssetName, uiGroupName, priority, false, false, userData);

    public int OpenUIForm(string uiFormAssetName, string uiGroupName, bool pauseCoveredUIForm, object? userData) =>
        OpenUIForm(uiFormAssetName, uiGroupName, 0, pauseCoveredUIForm, false, userData);

    public int OpenUIForm(string uiFormAssetName, string uiGroupName, int priority, bool pauseCoveredUIForm, bool onlyMainPop) =>
        OpenUIForm(uiFormAssetName, uiGroupName, priority, pauseCoveredUIForm, onlyMainPop, null);

    /// <summary>
    /// The full open by asset name: the group (made on first use), the form (a controller's view or a
    /// widget from the pool), a new serial id, then <see cref="InternalOpenUIForm"/>. Returns the serial
    /// id, or 0 (and no id is used) when the name has no row, its controller screen was never mapped,
    /// or its template cannot be had. The priority has no effect: a form opens at once.
    /// </summary>
    public int OpenUIForm(string uiFormAssetName, string uiGroupName, int priority, bool pauseCoveredUIForm, bool onlyMainPop, object? userData)
    {
        var uiGroup = GetUIGroup(uiGroupName) ?? CreateUIGroup(uiGroupName);
        if (uiGroup == null) return 0;
        var uiForm = MakeUIForm(uiFormAssetName);
        if (uiForm == null) return 0;
        var id = ++serialId;
        InternalOpenUIForm(id, uiFormAssetName, uiForm, uiGroup, pauseCoveredUIForm, true, onlyMainPop, userData);
        return id;
    }

    /// <summary>Makes the group of a layer name from the "UIGroup" template; none when the name is no layer.</summary>
    private UIGroup? CreateUIGroup(string uiGroupName)
    {
        if (!Enum.TryParse<UILayer>(uiGroupName, false, out var layer) || !Enum.IsDefined(layer) || layer.ToString() != uiGroupName)
        {
            Debug.LogError("screen group is not a layer: " + uiGroupName);
            return null;
        }
        var template = Resources.Load<GameObject>(UIGroupTemplatePath);
        GameObject go;
        if (template != null) go = Instantiate(template, transform);
        else
        {
            go = new GameObject(uiGroupName, typeof(RectTransform));
            go.transform.SetParent(transform, false);
        }
        var helper = go.GetComponent<UGuiGroupHelper>() ?? go.AddComponent<UGuiGroupHelper>();
        if (helper == null) return null;
        go.name = uiGroupName;
        var uiLayer = LayerMask.NameToLayer(UILayerName);
        if (uiLayer >= 0) go.layer = uiLayer;
        go.transform.localScale = Vector3.one;
        MatchUIRootScaler(go);
        AddUIGroup(uiGroupName, (int)layer, helper);
        return GetUIGroup(uiGroupName);
    }

    /// <summary>A group follows the UI root's width/height match, so tablets fit screens as they fit the root.</summary>
    private static void MatchUIRootScaler(GameObject group)
    {
        var scaler = group.GetComponent<CanvasScaler>();
        var root = SessionScope.Current.Find<IScreenHost>()?.RootScaler;
        if (scaler != null && root != null) scaler.matchWidthOrHeight = root.matchWidthOrHeight;
    }

    /// <summary>The object screens of a layer are made under: its group's object (or an object of that name).</summary>
    public Transform GetLayerRoot(string uiGroupName)
    {
        if (uiGroupDic.TryGetValue(uiGroupName, out var g) && g.Helper is Component c && c != null) return c.transform;
        // A layer no screen has opened on yet is made now, as opening a form on it would make it: a screen
        // put straight under the root would stand outside every layer's canvas.
        if (Enum.TryParse<UILayer>(uiGroupName, false, out var layer) && Enum.IsDefined(layer) && layer.ToString() == uiGroupName
            && CreateUIGroup(uiGroupName)?.Helper is Component made && made != null)
            return made.transform;
        return GameObject.Find(uiGroupName)?.transform ?? transform;
    }

    /// <summary>The form for an asset name: the controller's view (loaded when missing) or a new widget.</summary>
    private UIForm? MakeUIForm(string uiFormAssetName)
    {
        var info = KnownInfo(uiFormAssetName);
        if (info == null) return null;
        if (info.HasController)
        {
            var controller = GetControllerByAssetName(uiFormAssetName);
            if (controller == null)
            {
                Debug.LogError("screen has no controller: " + uiFormAssetName);
                return null;
            }
            if (controller.UIView == null && !controller.LoadUI()) return null;
            var form = controller.UIView!.GetComponent<UIForm>();
            // One view per controller: a view still open is closed before it opens again.
            if (form != null && IsHeld(form)) CloseUIForm(form, null);
            return form;
        }
        var widget = LoadWidget(uiFormAssetName);
        return widget != null ? widget.GetComponent<UIForm>() : null;
    }

    /// <summary>
    /// The last step of every open: the form's init, its place on top of its group, its open; then an
    /// only-main pop-up waits hidden unless the main screen is in view; a pausing pop-up opened over
    /// another pop-up waits hidden on top; every other open refreshes the group.
    /// </summary>
    public void InternalOpenUIForm(int serialId, string uiFormAssetName, IUIForm uiForm, IUIGroup uiGroup, bool pauseCoveredUIForm,
        bool isNewInstance, bool onlyMainPop, object? userData)
    {
        var group = (UIGroup)uiGroup;
        uiForm.OnInit(serialId, uiFormAssetName, uiGroup, pauseCoveredUIForm, isNewInstance, userData);
        group.AddUIForm(uiForm);
        uiForm.OnOpen(userData);
        // A screen may close itself while it opens (nothing left to offer); it must not come back into
        // the open list, where it would keep the main screen counted as hidden for good.
        if (group.GetUIFormInfo(uiForm) == null)
        {
            group.Refresh();
            return;
        }
        if (onlyMainPop)
        {
            if (!UIFormToMain && !ShowUIFormToMain)
            {
                group.PauseUIForm(uiForm);
                AddExistingUIForms(uiForm);
                return;
            }
            group.ResumeUIForm(uiForm);
        }
        AddExistingUIForms(uiForm);
        if (group.Name == nameof(UILayer.Pop) && pauseCoveredUIForm && group.UIFormCount > 1)
            group.PauseUIForm(uiForm);
        else
            group.Refresh();
    }

    // ---- widgets ----

    /// <summary>
    /// Opens a widget by name in its row's layer with its row's flags. A single-instance widget that
    /// is open is closed first. 0 (and the error "没有当前数据==》") when the name has no row.
    /// </summary>
    public int OpenUIFormWidgetToI(string uiFormAssetName, object? userData)
    {
        var info = KnownInfo(uiFormAssetName);
        if (info == null) return 0;
        if (!info.AllowMultiInstance && uiWidgetDic.TryGetValue(uiFormAssetName, out var list) && list.Count > 0)
            list[0].Close();
        return OpenUIForm(uiFormAssetName, info.UIGroupName.ToString(), 0, info.PauseCoveredUIForm, info.OnlyMainPop, userData);
    }

    /// <summary>
    /// Opens a widget by name in a parent form's group as a secondary form of it (it closes with the
    /// parent). A single-instance widget that is open stays, and 0 is returned.
    /// </summary>
    public int OpenUIFormWidgetToI(string uiFormAssetName, UIForm parentForm, object? userData)
    {
        var info = KnownInfo(uiFormAssetName);
        if (info == null) return 0;
        if (!info.AllowMultiInstance && uiWidgetDic.TryGetValue(uiFormAssetName, out var list) && list.Count > 0) return 0;
        var groupName = parentForm.UIGroup?.Name ?? info.UIGroupName.ToString();
        var id = OpenUIForm(uiFormAssetName, groupName, 0, false, false, userData);
        if (id == 0) return 0;
        GetUIWidgetDic(uiFormAssetName, id)?.UIForm?.SecondaryInit(true, parentForm);
        return id;
    }

    /// <summary>Opens a widget as <see cref="OpenUIFormWidgetToI(string, object?)"/> does and gives it, or nothing.</summary>
    public BaseUIWidget? OpenUIFormWidgetToW(string uiFormAssetName, object? userData)
    {
        var id = OpenUIFormWidgetToI(uiFormAssetName, userData);
        return id == 0 ? null : GetUIWidgetDic(uiFormAssetName, id);
    }

    public BaseUIWidget? OpenUIFormWidgetToW(string uiFormAssetName, UIForm parentForm, object? userData)
    {
        var id = OpenUIFormWidgetToI(uiFormAssetName, parentForm, userData);
        return id == 0 ? null : GetUIWidgetDic(uiFormAssetName, id);
    }

    /// <summary>Opens a widget by name in its row's layer with the given flags; 0 when a single-instance one is open already.</summary>
    public int OpenUIFormWidget(string uiFormAssetName, bool pauseCoveredUIForm, bool onlyMainPop, object? userData)
    {
        var info = KnownInfo(uiFormAssetName);
        if (info == null) return 0;
        if (!info.AllowMultiInstance && uiWidgetDic.TryGetValue(uiFormAssetName, out var list) && list.Count > 0) return 0;
        return OpenUIForm(uiFormAssetName, info.UIGroupName.ToString(), 0, pauseCoveredUIForm, onlyMainPop, userData);
    }

    /// <summary>
    /// Makes a widget instance: from the pool of its template under its layer's object, given a form,
    /// initialised, given its row and recorded under its name. Nothing when the row or template is missing.
    /// </summary>
    public BaseUIWidget? LoadWidget(string uiFormAssetName)
    {
        var info = KnownInfo(uiFormAssetName);
        if (info == null) return null;
        var template = Resources.Load<GameObject>(info.TemplatePath);
        if (template == null)
        {
            Debug.LogError("screen template missing: " + info.TemplatePath);
            return null;
        }
        var go = TakeFromPool(template, GetLayerRoot(info.UIGroupName.ToString()));
        var widget = go.GetComponent<BaseUIWidget>();
        if (widget == null)
        {
            Debug.LogError("widget template has no widget: " + info.TemplatePath);
            ReturnToPool(go);
            return null;
        }
        if (go.GetComponent<UIForm>() == null) go.AddComponent<UIForm>();
        if (!widget.Initialised) widget.OnInit(null);
        widget.UIInfoForm = info;
        AddUIWidgetDic(uiFormAssetName, widget);
        return widget;
    }

    /// <summary>The first recorded widget of that name whose form still exists and has that serial id.</summary>
    public BaseUIWidget? GetUIWidgetDic(string uiFormAssetName, int serialId)
    {
        if (!uiWidgetDic.TryGetValue(uiFormAssetName, out var list)) return null;
        foreach (var w in list)
            if (w != null && w.UIForm != null && w.UIForm.SerialId == serialId) return w;
        return null;
    }

    /// <summary>The recorded widgets of a name, or nothing.</summary>
    public List<BaseUIWidget>? GetUIWidgetsDic(string uiFormAssetName) => uiWidgetDic.TryGetValue(uiFormAssetName, out var list) ? list : null;

    public void AddUIWidgetDic(string uiFormAssetName, BaseUIWidget widget)
    {
        if (!uiWidgetDic.TryGetValue(uiFormAssetName, out var list)) uiWidgetDic[uiFormAssetName] = list = new List<BaseUIWidget>();
        list.Add(widget);
    }

    /// <summary>Drops the widget on a form's object from the record of the form's asset name.</summary>
    public void RemoveUIWidget(IUIForm uiForm)
    {
        if (uiForm?.Handle == null) return;
        var widget = uiForm.Handle.GetComponent<BaseUIWidget>();
        if (widget != null && uiWidgetDic.TryGetValue(uiForm.UIFormAssetName, out var list)) list.Remove(widget);
    }

    /// <summary>Drops a widget from the record of its form's asset name (or of its row's name) when it is there.</summary>
    public void RemoveUIWidget(BaseUIWidget widget)
    {
        if (widget is null) return;
        var name = widget.UIForm?.UIFormAssetName;
        if (string.IsNullOrEmpty(name)) name = widget.UIInfoForm?.AssetName;
        if (name != null && uiWidgetDic.TryGetValue(name, out var list)) list.Remove(widget);
    }

    // ---- the back key ----

    /// <summary>
    /// The names the close buttons of panels go by, and the back buttons of screens that stand in for one: a
    /// full-screen play's leave button ("btnScreenClose") and a battle's quit button ("mQuitBtn").
    /// </summary>
    private static readonly HashSet<string> s_closeButtonNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CloseBtn", "btnClose", "m_CloseBtn", "CloseButton", "BackBtn", "btnScreenClose", "mQuitBtn",
    };

    [NotCloned] private readonly List<RaycastResult> m_BackHits = new();

    /// <summary>Whether text was being typed when the last frame ended: an Esc of this frame is the typing's.</summary>
    [NotCloned] private bool m_WasTyping;

    protected override void Update()
    {
        // Esc, which is also what a phone's back key arrives as. An Esc that stops the typing (whichever of the
        // two hears it first) closes nothing.
        if (Input.GetKeyDown(KeyCode.Escape) && !m_WasTyping) Back();
    }

    protected override void LateUpdate() => m_WasTyping = IsTyping(EventSystem.current);

    private static bool IsTyping(EventSystem events)
    {
        var selected = events.currentSelectedGameObject;
        return selected != null && selected.GetComponent<InputField>() != null;
    }

    /// <summary>Whether a button of that name is a panel's close button (the back key presses those).</summary>
    public static bool IsCloseButtonName(string name) => s_closeButtonNames.Contains(name);

    /// <summary>
    /// The back key: presses the close button of the top-most open panel as a tap on it would, the button's
    /// own back sound included. Nothing happens while text is being typed, or when no close button is in reach (the
    /// main screen alone, a panel that must be answered). Whether a panel was closed.
    /// </summary>
    public bool Back()
    {
        var events = EventSystem.current;
        if (IsTyping(events)) return false;
        var close = TopmostCloseButton(events);
        if (close == null) return false;
        close.onClick.Invoke();
        return true;
    }

    /// <summary>The close button that nothing covers: the top-most hit at its centre is the button itself.</summary>
    private Button? TopmostCloseButton(EventSystem events)
    {
        var probe = new PointerEventData(events);
        var corners = new Vector3[4];
        foreach (var button in FindObjectsOfType<Button>())
        {
            if (!button.isActiveAndEnabled || !button.interactable || !s_closeButtonNames.Contains(button.name)) continue;
            ((RectTransform)button.transform).GetWorldCorners(corners);
            probe.position = RectTransformUtility.WorldToScreenPoint(null, (corners[0] + corners[2]) * 0.5f);
            events.RaycastAll(probe, m_BackHits);
            var top = m_BackHits.Count > 0 ? m_BackHits[0].gameObject : null;
            if (top != null && top.transform.IsChildOf(button.transform)) return button;
        }
        return null;
    }

    // ---- closing ----

    public void CloseUIForm(IUIForm uiForm) => CloseUIForm(uiForm, null);

    /// <summary>
    /// Closes an open form: out of its group (covered and paused), its own close (secondary forms,
    /// recycling, close callback, logic), out of the open list; when that leaves the main screen in
    /// view a waiting only-main pop-up shows and one deferred main-screen event runs; the group is
    /// refreshed; then the object goes back to the pool or is destroyed as its row says. A form that is
    /// not open is not closed again.
    /// </summary>
    public void CloseUIForm(IUIForm uiForm, object? userData)
    {
        if (uiForm == null) return;
        var assetName = uiForm.UIFormAssetName;
        if (uiForm.UIGroup is not UIGroup group || group.GetUIFormInfo(uiForm) == null)
        {
            Debug.LogError("要移除的界面信息没有==》" + assetName);
            return;
        }
        group.RemoveUIForm(uiForm);
        uiForm.OnClose(isShutdown, userData);
        RemoveExistingUIForms(uiForm);
        if (ShowUIFormToMain)
        {
            OpenOnlyMainPop();
            DispatchUIEvent();
        }
        group.Refresh();
        var info = GetInfoForm(assetName);
        if (info == null || !info.HasController) RemoveUIWidget(uiForm);
        var handle = uiForm.Handle;
        if (handle == null) return;
        if (info == null || info.PoolAndNotDes) ReturnToPool(handle);
        else Destroy(handle);
    }

    public void CloseUIForm(int serialId) => CloseUIForm(serialId, null);

    /// <summary>Closes the open form with that serial id; nothing for an id that names no open form.</summary>
    public void CloseUIForm(int serialId, object? userData)
    {
        if (loadingFormDic.Remove(serialId))
        {
            releaseOnLoadSet.Add(serialId);
            return;
        }
        var form = GetUIForm(serialId);
        if (form != null) CloseUIForm(form, userData);
    }

    /// <summary>Closes a form 0.05 s of game time later, when it is still the same open form.</summary>
    public void CloseUIFormDelay(IUIForm uiForm, object? userData)
    {
        if (uiForm == null) return;
        Debug.Log("fitUIDelayClose: " + uiForm.UIFormAssetName + PlainNumberFormatter.Text(Time.realtimeSinceStartup));
        StartCoroutine(DelayClose(uiForm, uiForm.SerialId, userData));
    }

    private IEnumerator DelayClose(IUIForm uiForm, int openSerialId, object? userData)
    {
        yield return new WaitForSeconds(DelayCloseSeconds);
        Debug.Log("Close: " + uiForm.UIFormAssetName + PlainNumberFormatter.Text(Time.realtimeSinceStartup));
        if (uiForm.Handle != null && uiForm.SerialId == openSerialId && IsValidUIForm(uiForm)) CloseUIForm(uiForm, userData);
    }

    public void CloseAllLoadedUIForms() => CloseAllLoadedUIForms(null);

    /// <summary>Closes every form of every group, each that is still open when its turn comes.</summary>
    public void CloseAllLoadedUIForms(object? userData)
    {
        foreach (var form in GetAllLoadedUIForms())
            if (HasUIForm(form.SerialId) && IsHeld(form)) CloseUIForm(form, userData);
    }

    /// <summary>Closes every form of one group, each that is still open when its turn comes.</summary>
    public void CloseUIGroup(string uiGroupName)
    {
        var group = GetUIGroup(uiGroupName);
        if (group == null) return;
        foreach (var form in group.GetAllUIForms())
            if (IsHeld(form)) CloseUIForm(form, null);
    }

    /// <summary>Closes every open form (with the shut-down flag) and forgets the groups, the loading tables and the tips.</summary>
    public void Shutdown()
    {
        isShutdown = true;
        CloseAllLoadedUIForms();
        foreach (var group in uiGroupDic.Values)
            if (group.Helper is Component c && c != null) Destroy(c.gameObject);
        uiGroupDic.Clear();
        loadingFormDic.Clear();
        releaseOnLoadSet.Clear();
        releaseQueue.Clear();
        tipKeyList.Clear();
        tipTextQueue.Clear();
    }

    public void RefocusUIForm(IUIForm uiForm) => RefocusUIForm(uiForm, null);

    /// <summary>Brings a form to the top of its group, refreshes the group and tells the form.</summary>
    public void RefocusUIForm(IUIForm uiForm, object? userData)
    {
        if (uiForm?.UIGroup is not UIGroup group) return;
        group.RefocusUIForm(uiForm, userData);
        group.Refresh();
        uiForm.OnRefocus(userData);
    }

    public void SetUIFormInstanceLocked(object uiFormInstance, bool locked) { }
    public void SetUIFormInstancePriority(object uiFormInstance, int priority) { }

    // ---- queries ----

    public bool HasUIGroup(string uiGroupName) => uiGroupDic.ContainsKey(uiGroupName);

    public UIGroup? GetUIGroup(string uiGroupName) => uiGroupDic.TryGetValue(uiGroupName, out var g) ? g : null;

    public IUIGroup[] GetAllUIGroups() => uiGroupDic.Values.Cast<IUIGroup>().ToArray();

    public void GetAllUIGroups(List<IUIGroup> results)
    {
        results.Clear();
        foreach (var g in uiGroupDic.Values) results.Add(g);
    }

    public bool AddUIGroup(string uiGroupName, IUIGroupHelper uiGroupHelper) => AddUIGroup(uiGroupName, 0, uiGroupHelper);

    /// <summary>Makes a group; false when one of that name exists.</summary>
    public bool AddUIGroup(string uiGroupName, int uiGroupDepth, IUIGroupHelper uiGroupHelper)
    {
        if (HasUIGroup(uiGroupName)) return false;
        uiGroupDic.Add(uiGroupName, new UIGroup(uiGroupName, uiGroupDepth, uiGroupHelper));
        return true;
    }

    public bool HasUIForm(int serialId) => GetUIForm(serialId) != null;

    /// <summary>Whether any group holds a form of that asset name.</summary>
    public bool HasUIForm(string uiFormAssetName) => GetUIForm(uiFormAssetName) != null;

    public bool IsValidUIForm(IUIForm? uiForm) => uiForm != null && HasUIForm(uiForm.SerialId);

    public IUIForm? GetUIForm(int serialId)
    {
        foreach (var g in uiGroupDic.Values)
            if (g.GetUIForm(serialId) is { } f) return f;
        return null;
    }

    public IUIForm? GetUIForm(string uiFormAssetName)
    {
        foreach (var g in uiGroupDic.Values)
            if (g.GetUIForm(uiFormAssetName) is { } f) return f;
        return null;
    }

    public IUIForm[] GetUIForms(string uiFormAssetName)
    {
        var results = new List<IUIForm>();
        GetUIForms(uiFormAssetName, results);
        return results.ToArray();
    }

    public void GetUIForms(string uiFormAssetName, List<IUIForm> results)
    {
        results.Clear();
        foreach (var g in uiGroupDic.Values) g.InternalGetUIForms(uiFormAssetName, results);
    }

    public IUIForm[] GetAllLoadedUIForms()
    {
        var results = new List<IUIForm>();
        GetAllLoadedUIForms(results);
        return results.ToArray();
    }

    public void GetAllLoadedUIForms(List<IUIForm> results)
    {
        results.Clear();
        foreach (var g in uiGroupDic.Values) g.InternalGetAllUIForms(results);
    }

    /// <summary>The forms of one group; empty when there is no such group.</summary>
    public IUIForm[] GetUIGroupLoadedUIForms(string uiGroupName) => GetUIGroup(uiGroupName)?.GetAllUIForms() ?? Array.Empty<IUIForm>();

    /// <summary>Whether a form of that asset name is in the list of open forms.</summary>
    public bool IsExistingUIForms(string uiFormAssetName) => FirstExistingUIForm(uiFormAssetName) != null;

    public void AddExistingUIForms(IUIForm uiForm)
    {
        if (!existingUIForms.Contains(uiForm)) existingUIForms.Add(uiForm);
    }

    public void RemoveExistingUIForms(IUIForm uiForm) => existingUIForms.Remove(uiForm);

    /// <summary>The open forms in the order they were opened.</summary>
    public IReadOnlyList<IUIForm> ExistingUIForms => existingUIForms;

    public bool IsLoadingUIForm(int serialId) => loadingFormDic.ContainsKey(serialId);
    public bool IsLoadingUIForm(string uiFormAssetName) => loadingFormDic.ContainsValue(uiFormAssetName);
    public int[] GetAllLoadingUIFormSerialIds() => loadingFormDic.Keys.ToArray();

    public void GetAllLoadingUIFormSerialIds(List<int> results)
    {
        results.Clear();
        results.AddRange(loadingFormDic.Keys);
    }

    public void CloseAllLoadingUIForms()
    {
        foreach (var id in loadingFormDic.Keys) releaseOnLoadSet.Add(id);
        loadingFormDic.Clear();
    }

    /// <summary>Only the main screen is open.</summary>
    public bool UIFormToMain => existingUIForms.Count == 1 && existingUIForms[0].UIGroup?.Name == nameof(UILayer.Main);

    /// <summary>
    /// The main screen is in view: at most one form is open, or no form outside the main group hides
    /// it (a screen whose row counts toward the main screen being hidden, or an only-main pop-up on view).
    /// </summary>
    public bool ShowUIFormToMain
    {
        get
        {
            if (existingUIForms.Count <= 1) return true;
            foreach (var form in existingUIForms)
            {
                if (form.UIGroup?.Name == nameof(UILayer.Main)) continue;
                var info = form.infoForm ?? GetInfoForm(form.UIFormAssetName);
                if (info == null) continue;
                if (!info.OnlyMainPop && info.MainAdd) return false;
                if (info.OnlyMainPop && form is UIForm f && f.Logic != null && f.Logic.Visible) return false;
            }
            return true;
        }
    }

    /// <summary>Shows the newest waiting only-main pop-up (the oldest open form, the main screen, is never taken).</summary>
    public void OpenOnlyMainPop()
    {
        if (existingUIForms.Count < 2) return;
        for (var i = existingUIForms.Count - 1; i >= 1; i--)
        {
            var form = existingUIForms[i];
            var info = form.infoForm ?? GetInfoForm(form.UIFormAssetName);
            if (info is not { OnlyMainPop: true }) continue;
            (form.UIGroup as UIGroup)?.ResumeUIForm(form);
            return;
        }
    }

    private static bool IsHeld(IUIForm form) => form.UIGroup is UIGroup g && g.GetUIFormInfo(form) != null;

    // ---- short tips ----

    /// <summary>
    /// Queues a tip, with the time and icon it is to show with when its turn comes; false when its key is
    /// pending already (nothing stored). True exactly when it is now the only pending tip, which the caller
    /// then shows.
    /// </summary>
    public bool AddTips(string key, string text, float seconds = 0f, Sprite? icon = null)
    {
        key ??= "";
        if (tipKeyList.Contains(key)) return false;
        tipKeyList.Add(key);
        tipTextQueue.Enqueue(new PendingTip(text ?? "", seconds, icon));
        return tipTextQueue.Count == 1;
    }

    /// <summary>Drops the oldest pending tip (the tip widget calls it as it closes).</summary>
    public void OpenTips()
    {
        if (tipTextQueue.Count > 0) tipTextQueue.Dequeue();
        if (tipKeyList.Count > 0) tipKeyList.RemoveAt(0);
    }

    /// <summary>The text of the oldest pending tip, or nothing.</summary>
    public string? NextTipText => tipTextQueue.Count > 0 ? tipTextQueue.Peek().Text : null;

    /// <summary>The seconds the oldest pending tip was asked to show for (0 when none were given or nothing is pending).</summary>
    public float NextTipSeconds => tipTextQueue.Count > 0 ? tipTextQueue.Peek().Seconds : 0f;

    /// <summary>The icon the oldest pending tip was asked to show with, or none.</summary>
    public Sprite? NextTipIcon => tipTextQueue.Count > 0 ? tipTextQueue.Peek().Icon : null;

    /// <summary>Whether a tip of that key is pending.</summary>
    public bool IsTipPending(string key) => tipKeyList.Contains(key ?? "");

    // ---- UI events that wait for the main screen ----

    public void AddUIEvent(string eventName, GameEventHandler handler)
    {
        if (!uiEventDic.TryGetValue(eventName, out var list)) uiEventDic[eventName] = list = new List<GameEventHandler>();
        list.Add(handler);
    }

    /// <summary>
    /// Adds the handler to the event, queues the event and, while the main screen is in view, runs one
    /// queued event at once. Otherwise it runs at a later close that leaves the main screen in view.
    /// The flag has no effect.
    /// </summary>
    public void AddMainUIEvent(string eventName, GameEventHandler handler, bool flag = false)
    {
        AddUIEvent(eventName, handler);
        uiEventQueue.Enqueue(eventName);
        if (ShowUIFormToMain) DispatchUIEvent();
    }

    /// <summary>Runs the handlers of the oldest queued event (with no arguments) and forgets them; one event per call.</summary>
    public void DispatchUIEvent()
    {
        if (uiEventQueue.Count == 0) return;
        var eventName = uiEventQueue.Dequeue();
        var handlers = GetUIEvent(eventName);
        RemoveUIEvent(eventName);
        if (handlers == null) return;
        foreach (var handler in handlers)
        {
            if (handler == null) continue;
            try
            {
                handler(Array.Empty<object>());
            }
            catch (Exception e)
            {
                // A failing handler must not leave the close that dispatched it half done.
                Debug.LogException(e);
            }
        }
    }

    public List<GameEventHandler>? GetUIEvent(string eventName) => uiEventDic.TryGetValue(eventName, out var list) ? list : null;

    public void RemoveUIEvent(string eventName) => uiEventDic.Remove(eventName);

    /// <summary>Deferred event names not dispatched yet.</summary>
    public int PendingUIEventCount => uiEventQueue.Count;

    // ---- widget objects kept for reuse ----

    private GameObject TakeFromPool(GameObject template, Transform parent)
    {
        if (widgetPool.TryGetValue(template, out var stack))
        {
            while (stack.Count > 0)
            {
                var go = stack.Pop();
                pooledWidgets.Remove(go);
                if (go == null) continue;
                go.transform.SetParent(parent, false);
                go.transform.localScale = Vector3.one;
                go.SetActive(true);
                return go;
            }
        }
        var copy = Instantiate(template, parent);
        copy.transform.localScale = Vector3.one;
        widgetTemplateOf[copy] = template;
        return copy;
    }

    /// <summary>A widget object goes back to its pool, hidden; an object the pool never gave out (a view) stays as it is.</summary>
    private void ReturnToPool(GameObject go)
    {
        if (!widgetTemplateOf.TryGetValue(go, out var template) || pooledWidgets.Contains(go)) return;
        go.SetActive(false);
        if (!widgetPool.TryGetValue(template, out var stack)) widgetPool[template] = stack = new Stack<GameObject>();
        stack.Push(go);
        pooledWidgets.Add(go);
    }
}
