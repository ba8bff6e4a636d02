using Engine.UI;

namespace Game.UI;

/// <summary>
/// An older window: opened by its <see cref="BaseController"/> under one of the UI roots, it takes part
/// in the view queues of the older view manager by its kinds (<see cref="eViews"/>), plays a short open
/// and close animation, keeps its own event bus and the handlers it added to other buses, runs delayed
/// calls, and remembers the windows it was opened from.
/// </summary>
public class BaseView : MonoBehaviour
{
    /// <summary>Open windows by their registered name (shared by every window of the run).</summary>
    private static Dictionary<string, BaseView> showViewDic => SessionScope.Current.Get<OpenViews>().windows;

    /// <summary>Sub-panels by their simple class name (shared by every window and sub-panel of the run); one per class.</summary>
    internal static Dictionary<string, BaseViewWidget> childrenWidgetDic => SessionScope.Current.Get<OpenViews>().widgets;

    public List<BaseController> mPreControllerList = new();
    public EViewAnimation viewAniType = EViewAnimation.TYPE_1;
    [NotCloned] private Sequence? m_Sequence;
    private CanvasGroup? m_CanvasGroup;
    public WindowStatus windowStatus = WindowStatus.Create;
    public float AniTime = 0.2f;
    [NotCloned] private Stack<EventListenerRecord>? m_ListenerRecords;
    [NotCloned] private GameEvent? m_Event;
    private string m_ViewName = "";

    /// <summary>The window's kinds, highest number first once it is opened; the first is the kind it sorts by.</summary>
    public List<EView> eViews = new();

    /// <summary>The name the window is registered under.</summary>
    public string ViewName => m_ViewName;

    /// <summary>The window's own event bus.</summary>
    public GameEvent Event => m_Event ??= new GameEvent();

    /// <summary>Sets up the window's bus; the run's session keeps the window as the live one of its class until it is destroyed.</summary>
    protected override void Awake()
    {
        SessionScope.Current.Keep(this);
        m_ListenerRecords = new Stack<EventListenerRecord>();
        m_Event = new GameEvent();
        SessionScope.Current.Find<IWindowHost>()?.Ready();
        PlayAnimation(true);
        AniTime = 0.2f;
    }

    protected override void Update() => m_Event?.UpdateEvent();

    protected override void OnDestroy()
    {
        SessionScope.Current.Drop(this);
        ClearEventListenerTarget();
        m_Event?.Dispose();
        m_Sequence?.Kill();
    }

    // ---- the window's own bus ----

    public virtual void AddEvent(string type, GameEventHandler handler, bool isOnce = false, bool first = false) =>
        Event.AddEvent(type, handler, isOnce, false);

    public virtual void RemoveEvent(string type, GameEventHandler handler) => Event.RemoveEvent(type, handler);
    public virtual void RemoveEvent(string type) => Event.RemoveEvent(type);
    public virtual void RemoveEvent() => Event.RemoveEvent();
    public virtual void DispatchEvent(string type, params object[] args) => Event.DispatchEvent(type, args);
    public virtual void DispatchAsyncEvent(string type, params object[] args) => Event.DispatchAsyncEvent(type, args);
    public virtual bool HasEvent(string type) => Event.HasEvent(type);
    public virtual bool IsDispose() => Event.IsDispose;

    /// <summary>Adds a handler to another bus and remembers it, so that the window takes it off when it goes.</summary>
    public void AddEventListenerTarget(GameEvent bus, string type, GameEventHandler handler, bool isOnce = false, bool first = false)
    {
        (m_ListenerRecords ??= new Stack<EventListenerRecord>()).Push(new EventListenerRecord(bus, type, handler));
        bus.AddEvent(type, handler, isOnce, first);
    }

    /// <summary>Takes every remembered handler off its bus (buses already disposed are skipped).</summary>
    public void ClearEventListenerTarget()
    {
        if (m_ListenerRecords == null) return;
        while (m_ListenerRecords.Count > 0)
        {
            var record = m_ListenerRecords.Pop();
            if (record.Bus != null && !record.Bus.IsDispose) record.Bus.RemoveEvent(record.Type, record.Handler);
        }
    }

    // ---- the registry of open windows ----

    /// <summary>Registers the window under a name; a live window already under it is closed first.</summary>
    public void AddView(string viewName)
    {
        m_ViewName = viewName;
        if (showViewDic.TryGetValue(viewName, out var old) && old != null && !ReferenceEquals(old, this)) old.Close();
        showViewDic[viewName] = this;
    }

    /// <summary>Whether a window of that name is open.</summary>
    public static bool ContainsView(string viewName) => showViewDic.TryGetValue(viewName, out var v) && v != null;

    public static bool ContainsView<T>() => ContainsView(TypeName<T>.Value);

    /// <summary>Closes every registered live window and empties the registry.</summary>
    public static void CloseAllView()
    {
        foreach (var view in showViewDic.Values.ToArray())
            if (view != null) view.Close();
        showViewDic.Clear();
    }

    /// <summary>Keeps the windows registered under the listed names and destroys every other registered one.</summary>
    public static void CloseAllViewBut(List<string> keep)
    {
        foreach (var pair in showViewDic.ToArray())
        {
            if (pair.Value == null)
            {
                showViewDic.Remove(pair.Key);
                continue;
            }
            if (keep != null && keep.Contains(pair.Value.m_ViewName))
            {
                Debug.Log("包含界面:" + pair.Value.m_ViewName);
                continue;
            }
            Debug.Log("关闭界面:" + pair.Value.m_ViewName);
            Destroy(pair.Value.gameObject);
            showViewDic.Remove(pair.Key);
        }
    }

    // ---- previous windows ----

    public void SetPreController(BaseController controller)
    {
        if (!mPreControllerList.Contains(controller)) mPreControllerList.Add(controller);
    }

    public void SetPreController(List<BaseController> controllers) => mPreControllerList = controllers ?? new List<BaseController>();

    public List<BaseController> GetPreController() => mPreControllerList;

    public void GotoPreView()
    {
        foreach (var c in mPreControllerList.ToArray()) c.OpenWindow();
        mPreControllerList.Clear();
    }

    public void CloseAllPreView()
    {
        foreach (var c in mPreControllerList.ToArray()) c.CloseWindow();
        mPreControllerList.Clear();
    }

    public void HideAllPreView()
    {
        foreach (var c in mPreControllerList.ToArray()) c.HideWindow();
        mPreControllerList.Clear();
    }

    // ---- small helpers of windows ----

    /// <summary>Writes a count in the short number form into a text with a format.</summary>
    public void SetNum(Text text, string format, uint num) => text.text = string.Format(format, VkNumberTool.ChangeNumber(num));

    public void Btn(Button button, Action action) => button.onClick.AddListener(action);

    public void Btn(Toggle toggle, Action<bool> action) => toggle.onValueChanged.AddListener(action);

    public void BtnInteractable(Button button, bool interactable) => button.interactable = interactable;

    /// <summary>A copy of a template under a parent (position zero, scale one, no rotation); nothing without template or parent.</summary>
    public GameObject? Clone(string path, Transform? parent)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null || parent == null) return null;
        var go = Instantiate(template, parent);
        Place(go.transform);
        return go;
    }

    private static void Place(Transform t)
    {
        t.localPosition = Vector3.zero;
        t.localScale = Vector3.one;
        t.localEulerAngles = Vector3.zero;
    }

    // ---- delayed calls ----

    /// <summary>A delay of 0 or less calls at once; otherwise, while the window is active, after the delay (when it still exists).</summary>
    public virtual void DelayRun(float delay, Action callback) => DelayedCalls.After(this, delay, callback);

    /// <summary>While the window is active, at the end of the frame (when it still exists); otherwise at once.</summary>
    public virtual void DelayRun(Action callback) => DelayedCalls.EndOfFrame(this, callback);

    /// <summary>While the window is active, on the next frame; otherwise nothing.</summary>
    public virtual void DelayNextFrameRun(Action callback) => DelayedCalls.NextFrame(this, callback);

    // ---- sub-panels ----

    /// <summary>The recorded live sub-panel of class T, else a new one from the template (under the parent), recorded under T's name.</summary>
    public T? GetWidget<T>(string path, Transform? parent) where T : BaseViewWidget
    {
        if (childrenWidgetDic.TryGetValue(TypeName<T>.Value, out var known) && known != null && known is T t) return t;
        return MakeWidget<T>(path, parent);
    }

    /// <summary>
    /// A new sub-panel from the template (under the parent, position zero, scale one); when it carries a
    /// T it is recorded under T's name, replacing an earlier record.
    /// </summary>
    internal static T? MakeWidget<T>(string path, Transform? parent) where T : BaseViewWidget
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) return null;
        var go = Instantiate(template);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
            Place(go.transform);
        }
        var widget = go.GetComponent<T>();
        if (widget != null) childrenWidgetDic[TypeName<T>.Value] = widget;
        return widget;
    }

    /// <summary>The recorded live sub-panel of class T handed to the callback, placed under the parent and shown; nothing is made.</summary>
    public void GetWidgetByAB<T>(string path, Transform? parent, Action<T>? callback) where T : BaseViewWidget
    {
        if (!childrenWidgetDic.TryGetValue(TypeName<T>.Value, out var known) || known == null) return;
        if (callback != null && known is T t) callback(t);
        if (parent != null)
        {
            known.transform.SetParent(parent, false);
            Place(known.transform);
        }
        known.gameObject.SetActive(true);
    }

    // ---- open, close ----

    /// <summary>
    /// The open (scale 1.2 back to 1) or close (scale to 0.5 while fading out) animation over
    /// <see cref="AniTime"/>, easing in; the completion runs once as it ends. Before the tutorial is
    /// finished, or for windows without animation, the completion runs at once.
    /// </summary>
    public void PlayAnimation(bool isOpen, Action? complete = null)
    {
        m_Sequence?.Kill();
        m_Sequence = null;
        var group = m_CanvasGroup != null ? m_CanvasGroup : m_CanvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();
        group.interactable = true;
        if (!GuideFinished() || viewAniType != EViewAnimation.TYPE_1)
        {
            complete?.Invoke();
            return;
        }
        var sequence = DOTween.Sequence();
        if (isOpen)
        {
            transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
            sequence.Append(transform.DOScale(1f, AniTime).SetEase(Ease.InQuad));
        }
        else
        {
            transform.localScale = Vector3.one;
            group.interactable = false;
            group.alpha = 1f;
            sequence.Append(transform.DOScale(0.5f, AniTime).SetEase(Ease.InQuad));
            sequence.Join(group.DOFade(0f, AniTime).SetEase(Ease.InQuad));
        }
        sequence.OnComplete(() =>
        {
            m_Sequence = null;
            complete?.Invoke();
        });
        m_Sequence = sequence;
    }

    private static bool GuideFinished()
    {
        return SessionScope.Current.Find<IWindowHost>()?.GuideFinished ?? false;
    }

    /// <summary>Plays the close animation, then stops the window's routines and disposes it.</summary>
    public virtual void Close()
    {
        try
        {
            if (m_CanvasGroup == null) m_CanvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();
            m_CanvasGroup.interactable = false;
            windowStatus = WindowStatus.CloseAnim;
            PlayAnimation(false, () =>
            {
                if (this == null) return;
                StopAllCoroutines();
                Dispose();
            });
        }
        catch (Exception e)
        {
            Debug.LogError(m_ViewName + "  " + e.Message);
        }
    }

    public virtual void CloseAudio() => Close();

    /// <summary>Out of the view queues (when not registered under its object's name) and destroyed.</summary>
    public virtual void Dispose()
    {
        if (!ContainsView(name))
        {
            SessionScope.Current.Find<IWindowHost>()?.Dequeue(gameObject, eViews);
            Destroy(this);
        }
        windowStatus = WindowStatus.Close;
        Destroy(gameObject);
    }

    private sealed class OpenViews
    {
        public readonly Dictionary<string, BaseView> windows = new(StringComparer.Ordinal);
        public readonly Dictionary<string, BaseViewWidget> widgets = new(StringComparer.Ordinal);
    }
}
