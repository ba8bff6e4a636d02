namespace Game.Battle;

/// <summary>
/// The war scene's runner, on the root of "Prefab/Battle/War/WarMgr": it initialises the scene's actors
/// (children first), puts them into their first states on its first frame, updates then late-updates
/// every running actor each frame, and shows the expression marks over fighters. The scene object is
/// kept between wars and started again through <see cref="reInit"/>.
/// </summary>
public class AppMgr : SessionComponent<AppMgr>
{
    public const string TemplatePath = "Prefab/Battle/War/WarMgr";
    public const string ExpressionEffect = "expression";
    public const float MarkScale = 0.1f;
    public const float MarkHeight = 4f;
    public const float MarkRiseSec = 0.5f;
    public const float MarkGrowSec = 0.3f;
    public const float MarkGrowTo = 0.4f;
    /// <summary>Percent of other expressions that are skipped.</summary>
    public const int SkipPercent = 50;

    /// <summary>The war scene runner of the run (the first one made).</summary>
    public static AppMgr? Ins => SessionScope.Current.Find<AppMgr>();

    protected override bool KeepsFirst => true;

    public Director? mDirector;
    public WarCamera? mWarCamera;
    [NotCloned] public ActorMgr? mActorMgr;
    [NotCloned] public BaseAppConfig? mConfig;
    public Transform? effectCanvas;
    public Transform? mRecycle;
    [NotCloned] public bool firstStatesDone;
    public readonly Dictionary<GameObject, BattleActor> marks = new();
    public List<KeyValuePair<GameObject, BattleActor>> markList = new();
    public List<string> beaterLines = new();
    [NotCloned] public Tween? popTween;

    protected override void Awake()
    {
        base.Awake();
        mConfig = GetComponent<AppConfig>() ?? GetComponent<BaseAppConfig>();
        mActorMgr = new ActorMgr();
        firstStatesDone = false;
    }

    protected override void Start()
    {
        base.Start();
        init();
    }

    public void init() => initSceneActor(transform);

    /// <summary>Initialises the actors of an active subtree, children before their parents.</summary>
    public void initSceneActor(Transform node)
    {
        if (!node.gameObject.activeSelf) return;
        foreach (var child in node.GetChildren().ToList()) initSceneActor(child);
        node.GetComponent<BaseActor>()?.init();
    }

    /// <summary>Puts every actor of the subtree (inactive ones too) into its first state, children first.</summary>
    public void sceneActorChangeFirstState(Transform node)
    {
        foreach (var child in node.GetChildren().ToList()) sceneActorChangeFirstState(child);
        node.GetComponent<BaseActor>()?.changeToFirstState();
    }

    /// <summary>A new war in the kept scene: the director's object on again and the director initialised (it enters START).</summary>
    public void reInit()
    {
        if (mDirector == null) return;
        mDirector.gameObject.SetActive(true);
        mDirector.init();
    }

    protected override void Update()
    {
        if (!firstStatesDone)
        {
            firstStatesDone = true;
            sceneActorChangeFirstState(transform);
        }
        var dt = Time.deltaTime;
        // Placing a mark leaves the list as it is: no copy is needed.
        for (var i = 0; i < markList.Count; i++) SetPosition(markList[i].Key, markList[i].Value);
        mActorMgr?.myUpdate(dt);
        mActorMgr?.myLatestUpdate(dt);
    }

    // ---- expression marks ----

    /// <summary>One expression over a fighter at a time; "angry" and "win" always show, others half the time.</summary>
    public void CreatMake(BattleActor actor, string? name)
    {
        if (marks.Count > 0) return;
        if (name != "angry" && name != "win" && RandomSource.Range(0, 100) < SkipPercent) return;
        var mark = GameSession.Current.Effects.GetEffect(ExpressionEffect);
        if (mark == null) return;
        var skeleton = mark.GetComponentInChildren<SkeletonAnimation>();
        if (skeleton != null && !string.IsNullOrEmpty(name)) GameSession.Current.SkeletonAnimations.PlayAnim(skeleton, name, true, 0, 1f);
        mark.transform.SetParent(effectCanvas, false);
        mark.transform.localScale = Vector3.one * MarkScale;
        ShowEffect(mark, actor);
        mark.transform.localEulerAngles = Vector3.zero;
        marks[mark] = actor;
        if (mark.GetComponent<EffectController>() is { } timed) timed.endCall = () => HideMake();
        markList = marks.ToList();
    }

    /// <summary>The mark rises 4 units over the fighter while it grows; then <see cref="SetPosition"/> keeps it there.</summary>
    public void ShowEffect(GameObject? mark, BattleActor actor)
    {
        if (mark == null) return;
        var t = mark.transform;
        Place(t, actor.transform.position);
        popTween = DOVirtual.Float(0, MarkHeight, MarkRiseSec, v => { if (t && actor) Place(t, actor.transform.position + Vector3.up * v); });
        t.DOScale(MarkGrowTo, MarkGrowSec).OnComplete(() => popTween = null);
    }

    public void SetPosition(GameObject? mark, BattleActor actor)
    {
        if (popTween != null || mark == null || !actor) return;
        Place(mark.transform, actor.transform.position + Vector3.up * MarkHeight);
    }

    /// <summary>Puts a mark where a place over a fighter shows, flat on the effect canvas (local z 0).</summary>
    private static void Place(Transform t, Vector3 at)
    {
        t.position = WarTemplates.OnCanvas(at);
        var p = t.localPosition;
        t.localPosition = new Vector3(p.x, p.y, 0);
    }

    public void HideMake(BattleActor actor)
    {
        foreach (var (mark, owner) in marks)
            if (ReferenceEquals(owner, actor))
            {
                mark.SetActive(false);
                marks.Clear();
                markList.Clear();
                return;
            }
    }

    public void HideMake()
    {
        marks.Clear();
        markList.Clear();
    }

    public void HideOtherMake()
    {
        foreach (var (mark, _) in markList) if (mark) mark.SetActive(false);
        marks.Clear();
        markList.Clear();
    }

    /// <summary>A beater's line into the bubble's first text; lines do not repeat until all were used.</summary>
    public void Make(GameObject bubble)
    {
        if (beaterLines.Count == 0)
            beaterLines = ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaintList("Beater")?.ToList() ?? new List<string>();
        if (beaterLines.Count == 0) return;
        var i = RandomSource.Range(0, beaterLines.Count);
        var text = bubble.GetComponentInChildren<Text>();
        if (text != null) text.text = beaterLines[i];
        beaterLines.RemoveAt(i);
    }

    public void myDestroy() { }
}
