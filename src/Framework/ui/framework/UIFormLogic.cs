using Engine.UI;
using OwnFramework.UI;

namespace OwnFramework.Runtime;

/// <summary>
/// The logic of a screen or widget (every view and widget derives from it): what the form's
/// life-cycle calls do to the screen object. Opening makes it available and visible, pausing hides
/// it, resuming shows it again (with the opening animation when its table row asks for one),
/// covering and revealing only change its state, closing hides it and makes it unavailable.
/// </summary>
public abstract class UIFormLogic : MonoBehaviour
{
    /// <summary>Length of the opening animation, from scale 1.2 back to 1.</summary>
    public const float OpenAnimSeconds = 0.2f;
    public const float OpenAnimScale = 1.2f;

    private bool m_Available;
    private bool m_Visible;
    private UIForm? m_UIForm;
    private Transform? m_CachedTransform;
    private int m_OriginalLayer;
    private CanvasGroup? m_CanvasGroup;
    private RectTransform? m_RectTransform;
    private GraphicRaycaster? m_GraphicRaycaster;
    [NotCloned] private Tween? m_OpenTween;
    [NotCloned] private bool m_Bound;

    public EUIState eUIState = EUIState.None;

    /// <summary>The screen object's name.</summary>
    public string Name { get => gameObject.name; set => gameObject.name = value; }

    /// <summary>Between open and close.</summary>
    public bool Available => m_Available;

    /// <summary>Available and shown. Setting acts only while available and when the value changes.</summary>
    public bool Visible
    {
        get => m_Available && m_Visible;
        set
        {
            if (!m_Available) return;
            if (m_Visible == value) return;
            m_Visible = value;
            InternalSetVisible(value);
        }
    }

    public Transform CachedTransform => m_CachedTransform ??= transform;

    public UIForm? UIForm => m_UIForm;

    /// <summary>Whether the screen takes part in the stack of screens; always in the base.</summary>
    public virtual bool addToStack => true;

    /// <summary>The canvas group of the whole screen (made on first use).</summary>
    public CanvasGroup group => m_CanvasGroup != null ? m_CanvasGroup : m_CanvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();

    public RectTransform rectTransform => m_RectTransform != null ? m_RectTransform
        : m_RectTransform = transform as RectTransform ?? (RectTransform)gameObject.AddComponent(typeof(RectTransform));

    /// <summary>Whether the set-up has run: it runs once per instance, however often a pooled instance is taken again.</summary>
    public bool Initialised { get; private set; }

    /// <summary>Set-up once the form knows its serial id and group: drawn above its siblings, state <see cref="EUIState.None"/>.</summary>
    public virtual void OnInit(object? userData)
    {
        SessionScope.Current.Keep(this);
        Initialised = true;
        m_CachedTransform ??= transform;
        m_GraphicRaycaster = gameObject.GetComponent<GraphicRaycaster>() ?? gameObject.AddComponent<GraphicRaycaster>();
        m_UIForm = GetComponent<UIForm>();
        m_OriginalLayer = gameObject.layer;
        CachedTransform.SetAsLastSibling();
        eUIState = EUIState.None;
        if (m_Bound) return;
        m_Bound = true;
        OnBind();
    }

    /// <summary>
    /// Wires the screen's buttons and listeners. Runs at the end of the first set-up of each instance
    /// only, so a screen set up again never gets its listeners twice.
    /// </summary>
    protected virtual void OnBind() { }

    public virtual void OnRecycle() { }

    public virtual void OnOpen(object? userData)
    {
        SessionScope.Current.Keep(this);
        m_Available = true;
        Visible = true;
        eUIState = EUIState.Open;
    }

    public virtual void OnClose(object? userData)
    {
        SetLayerRecursively(gameObject, m_OriginalLayer);
        StopOpenAnim();
        Visible = false;
        m_Available = false;
        eUIState = EUIState.Close;
    }

    public virtual void OnPause()
    {
        Visible = false;
        eUIState = EUIState.Pause;
    }

    public virtual void OnResume()
    {
        if (m_UIForm?.infoForm is { TurnOnAnimation: true }) OpenWinAnim();
        Visible = true;
    }

    public virtual void OnCover() => eUIState = EUIState.Cover;

    public virtual void OnReveal() { }

    public virtual void OnRefocus(object? userData) { }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) { }

    /// <summary>Shows or hides the whole screen object.</summary>
    protected virtual void InternalSetVisible(bool visible)
    {
        if (Debug.logEnabled)
            Debug.Log(string.Format("#UI#设置界面的可见性==>{0}==>{1}==>{2}", Name, m_UIForm != null ? m_UIForm.SerialId : 0, visible));
        gameObject.SetActive(visible);
    }

    /// <summary>The opening animation: scale 1.2 back to 1 in 0.2 s, easing in.</summary>
    public void OpenWinAnim()
    {
        StopOpenAnim();
        var rt = rectTransform;
        rt.localScale = new Vector3(OpenAnimScale, OpenAnimScale, OpenAnimScale);
        m_OpenTween = rt.DOScale(1f, OpenAnimSeconds).SetEase(Ease.InQuad);
    }

    private void StopOpenAnim()
    {
        if (m_OpenTween == null) return;
        m_OpenTween.Kill();
        m_OpenTween = null;
        rectTransform.localScale = Vector3.one;
    }

    /// <summary>Removes the screen's raycast receiver, when there is one.</summary>
    public void DesGraphicRaycaster()
    {
        if (m_GraphicRaycaster == null) return;
        Destroy(m_GraphicRaycaster);
        m_GraphicRaycaster = null;
    }

    private static void SetLayerRecursively(GameObject go, int layer)
    {
        go.layer = layer;
        foreach (var child in go.transform.GetChildren()) SetLayerRecursively(child.gameObject, layer);
    }

    // The engine's own steps, open for screens to extend (they run the base step first). From its
    // waking to its destruction, the run's session keeps the screen as the live one of its class; a
    // newer one that is set up or opened takes its place.
    protected override void Awake() => SessionScope.Current.Keep(this);
    protected override void OnEnable() { }
    protected override void Start() { }
    protected override void Update() { }
    protected override void OnDisable() { }
    protected override void OnDestroy() => SessionScope.Current.Drop(this);
}
