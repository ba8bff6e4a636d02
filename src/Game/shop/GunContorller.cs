using System.Globalization;
using Game.Tutorial;

namespace Game.Shop;

/// <summary>
/// What a person's model holds and the end of its acts: the gun tried at a shooting stand with its
/// shot effects, the two money guns with their coin sprays, the clerk's broom. Everything hangs on
/// the model's hand bones ("Bip001 L Hand", "Bip001 R Hand"), which follow the figure's pictures in
/// every facing. <see cref="animationOver"/> is clear while a one-shot act plays; the act's action
/// point (<see cref="AnimationAction"/>, sent by the clip or by the act's own timing) runs
/// <see cref="AnimationActionCall"/> once.
/// </summary>
public class GunContorller : MonoBehaviour
{
    public const string LeftHandBone = "Bip001 L Hand";
    public const string RightHandBone = "Bip001 R Hand";
    public const string HeadBone = "Bip001 Head";
    /// <summary>Seconds from the start of an act to its action point when the clip sends none.</summary>
    public const float ActionPointSeconds = 0.5f;
    /// <summary>The continuous-fire effects: made once per try, after that a shot only hits the stand.</summary>
    public static readonly string[] ContinuousEffects = { "effect/weilaiwuqi/guangqiang_lianshe", "effect/kaiqiang/jiqiang_lianshe" };
    public const string MoneyGunLeft = "Prefab/Gun/L_MoneyGun";
    public const string MoneyGunRight = "Prefab/Gun/R_MoneyGun";
    public const string MoneySpray = "effect/saqian/saqian";
    public const string BroomPath = "Model/saoba/saoba";
    /// <summary>The money sprays' particle limit at the start of a spray, falling to 0.</summary>
    public const int SprayStartLimit = 20;
    public const float SpraySeconds = 1.5f;

    public Transform? gunParent;
    public Transform? headParent;
    public Animator? _ani;
    public Transform? L_hand;
    public Transform? R_hand;
    public Transform? muzzlePoint;
    public GameObject? heldGun;
    public GameObject? shotEffect;
    public GameObject? shotEffectTemplate;
    /// <summary>Shot animation events received since the gun was put in hand.</summary>
    public int shotEvents;
    public EGun gunType;
    public int shootTime;
    /// <summary>Shots fired past the first event.</summary>
    public int shots;
    public string effectPath = "";
    public ENpcDoEvent standEvent;
    public GameObject? leftMoneyGun;
    public GameObject? rightMoneyGun;
    public GameObject? leftMoneySpray;
    public GameObject? rightMoneySpray;
    public int sprayLimit;
    public GameObject? broom;

    /// <summary>No act is playing.</summary>
    public bool animationOver { get; set; } = true;

    /// <summary>Runs once on the next animation action event.</summary>
    [NotCloned] public CallBack? AnimationActionCall;

    /// <summary>The number of the act whose action point is awaited, or none: a later act or a cancel ends the wait of the one before.</summary>
    [NotCloned] private int pendingAct, actsStarted;
    [NotCloned] private Tween? sprayTween;
    private string heldTemplatePath = "";

    protected override void Awake()
    {
        L_hand = AttachPoint.Ensure(gameObject, LeftHandBone).transform;
        R_hand = AttachPoint.Ensure(gameObject, RightHandBone).transform;
        headParent = AttachPoint.Ensure(gameObject, HeadBone).transform;
        gunParent = R_hand;
        _ani = GetComponent<Animator>();
        transform.localPosition = Vector3.zero;
        _onShotEffectGone = ShotEffectGone;
    }

    private void ShotEffectGone(GameObject gone)
    {
        if (shotEffect == gone) shotEffect = null;
    }

    protected override void Update()
    {
        if (leftMoneySpray != null) SetParticleSystem(leftMoneySpray, sprayLimit);
        if (rightMoneySpray != null) SetParticleSystem(rightMoneySpray, sprayLimit);
    }

    // ---- the gun at a stand ----

    /// <summary>
    /// Puts the gun of a class in hand for a try at a stand (a slingshot in the left hand, everything
    /// else in the right); nothing while a gun is held. The try's shot count starts here.
    /// </summary>
    public void CreatGun(string gunClass, ENpcDoEvent stand, int time, string path, Transform? muzzle)
    {
        shotEffect = null;
        if (heldGun != null) return;
        standEvent = stand;
        shootTime = time;
        var templatePath = TemplatePathOf(gunClass);
        var template = Resources.Load<GameObject>(templatePath);
        if (template == null)
        {
            Debug.LogError("枪模型不存在: " + templatePath);
            return;
        }
        var hand = gunClass == s_slingshotClass ? L_hand : R_hand;
        heldGun = PoolManager.Instance.Get(template, hand);
        heldGun.transform.localPosition = Vector3.zero;
        heldGun.transform.localEulerAngles = Vector3.zero;
        heldTemplatePath = templatePath;
        GunModelTemplates.ShowInWorld(heldGun);
        gunType = int.TryParse(gunClass, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind) ? (EGun)kind : EGun.None;
        effectPath = path ?? "";
        muzzlePoint = muzzle != null ? muzzle : heldGun.transform.Find(GunModelTemplates.MuzzleName) ?? heldGun.transform;
        shotEvents = 0;
        shots = 0;
    }

    private static readonly string s_slingshotClass = ((int)EGun.DanGong).ToString(CultureInfo.InvariantCulture);

    /// <summary>The texts of gun class numbers and the template paths of classes, made once each: a try a second would make them anew.</summary>
    private static readonly Dictionary<int, string> s_classTexts = new();
    private static readonly Dictionary<string, string> s_templatePaths = new(StringComparer.Ordinal);

    /// <summary>The text of a gun class number, as <see cref="CreatGun"/> takes it.</summary>
    public static string GunClassText(int gunClass)
    {
        if (!s_classTexts.TryGetValue(gunClass, out var text)) s_classTexts[gunClass] = text = gunClass.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    private static string TemplatePathOf(string gunClass)
    {
        if (!s_templatePaths.TryGetValue(gunClass, out var path)) s_templatePaths[gunClass] = path = ConstPath.GUN_PATH + gunClass;
        return path;
    }

    /// <summary>The try is over: the gun and the last shot effect go back to the pool.</summary>
    public void GunHide()
    {
        if (heldGun != null) PoolManager.Instance.Release(heldGun);
        if (shotEffect != null) PoolManager.Instance.Release(shotEffect);
        heldGun = null;
        shotEffect = null;
        muzzlePoint = null;
    }

    /// <summary>A shot event of the shooting animation (see the class summary for the rules).</summary>
    public void ShouQiangEffect()
    {
        shotEvents++;
        if (heldGun == null) return;
        if (!heldGun.activeInHierarchy || shotEvents == 1) return;
        shots++;
        if (effectPath.Length > 0 && shotEffect != null && ContinuousEffects.Contains(effectPath))
        {
            StandEffect()?.OnShotting();
            return;
        }
        CreateSimpleBulletEffect(gunType == EGun.nu);
    }

    /// <summary>The bullet-hole effect of the stand the gun is used at, when the shop has one.</summary>
    private DankongCtrlEffect? StandEffect()
    {
        var world = MapManager.Instance.worldController;
        if (world == null || !world.dankongCtrlEffects.TryGetValue((int)standEvent, out var go) || go == null) return null;
        return go.GetComponent<DankongCtrlEffect>();
    }

    /// <summary>What a shot effect's end tells the gun, made with the gun (a person's first shot makes none).</summary>
    [NotCloned] private CallBack<GameObject>? _onShotEffectGone;

    /// <summary>The particle systems of the shot effect being placed, kept from shot to shot.</summary>
    private static readonly List<ParticleSystem> s_shotSystems = new();

    /// <summary>One shot: a hole in the stand's target and a shot effect at the muzzle (none without a target).</summary>
    public void CreateSimpleBulletEffect(bool isNu)
    {
        var target = StandEffect();
        if (target == null) return;
        target.IsNu = isNu;
        target.OnShotting();
        if (effectPath.Length == 0) return;
        if (shotEffectTemplate == null) shotEffectTemplate = Resources.Load<GameObject>(effectPath);
        if (shotEffectTemplate == null) return;
        var at = muzzlePoint != null ? muzzlePoint : transform;
        var effect = PoolManager.Instance.Get(shotEffectTemplate, at);
        effect.transform.localPosition = Vector3.zero;
        effect.transform.localScale = Vector3.one * 1.66f;
        effect.transform.localEulerAngles = Vector3.zero;
        shotEffect = effect;
        if (effect.GetComponent<EffectController>() is { } ec)
        {
            ec.endCallObj = _onShotEffectGone ??= ShotEffectGone;
            ec.To3DEffectRoot();
        }
        var lossy = effect.transform.lossyScale;
        effect.transform.localScale = new Vector3(lossy.x < 0 ? -1 : 1, 1, 1);
        // The shot is drawn with the shooter, in front of the stand it stands at.
        var figure = GetComponent<SpriteRenderer>();
        var systems = s_shotSystems;
        effect.GetComponentsInChildren(true, systems);
        foreach (var system in systems)
        {
            system.sortingAnchor = transform;
            system.sortingOrder = (figure != null ? figure.sortingOrder : 0) + 2;
        }
        systems.Clear();
        if (effect.transform.childCount > 0 && effect.transform.GetChild(0).GetComponent<ParticleSystem>() is { } ps) ps.Play(true);
    }

    // ---- money guns ----

    /// <summary>Both money guns in hand, each with its coin spray at the muzzle, the sprays silent.</summary>
    public void CreatMoneyGun()
    {
        leftMoneyGun = Load(MoneyGunLeft, L_hand);
        rightMoneyGun = Load(MoneyGunRight, R_hand);
        leftMoneySpray = Load(MoneySpray, leftMoneyGun != null ? leftMoneyGun.transform.Find("L_pengqianqiang/kou") ?? leftMoneyGun.transform : null);
        rightMoneySpray = Load(MoneySpray, rightMoneyGun != null ? rightMoneyGun.transform.Find("R_pengqianqiang/kou") ?? rightMoneyGun.transform : null);
        foreach (var go in new[] { leftMoneyGun, rightMoneyGun, leftMoneySpray, rightMoneySpray })
            if (go != null) go.transform.localEulerAngles = Vector3.zero;
        sprayLimit = 0;
        SetParticleSystem(leftMoneySpray, 0);
        SetParticleSystem(rightMoneySpray, 0);
        foreach (var spray in new[] { leftMoneySpray, rightMoneySpray })
            spray?.GetComponentInChildren<ParticleSystem>(true)?.Play(true);
    }

    private static GameObject? Load(string path, Transform? parent)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null || parent == null) return null;
        var go = Instantiate(template, parent);
        go.transform.localPosition = Vector3.zero;
        return go;
    }

    /// <summary>A spray of coins: the sprays' limit falls from 20 to 0 over 1.5 s, in and out exponentially.</summary>
    public void ShootMoney()
    {
        sprayTween?.Kill();
        sprayLimit = SprayStartLimit;
        sprayTween = DOTween.To(() => (float)sprayLimit, v => sprayLimit = (int)v, 0f, SpraySeconds).SetEase(Ease.InOutExpo);
    }

    /// <summary>The money guns and their sprays are hidden.</summary>
    public void MoneyGunHide()
    {
        sprayTween?.Kill();
        foreach (var go in new[] { leftMoneyGun, rightMoneyGun, leftMoneySpray, rightMoneySpray })
            if (go != null) go.SetActive(false);
    }

    /// <summary>Whether the money guns show.</summary>
    public bool hasMoneyGun => leftMoneyGun != null && leftMoneyGun.activeSelf;

    /// <summary>Every particle system of an object and its children gets that particle limit; nothing without the object.</summary>
    public static void SetParticleSystem(GameObject? go, int limit) => ParticleSystem.SetMaxParticles(go, limit);

    /// <summary>The first particle system under the object gets that burst count.</summary>
    public static void SetEmissionRate(GameObject? go, int count)
    {
        var ps = go != null ? go.GetComponentInChildren<ParticleSystem>(true) : null;
        if (ps != null) ps.burstCount = count;
    }

    // ---- the broom ----

    /// <summary>Shows or hides the broom in the right hand, loading it the first time.</summary>
    public void CreatBroom(bool show)
    {
        if (broom == null)
        {
            broom = Load(BroomPath, R_hand);
            if (broom != null) broom.transform.localEulerAngles = Vector3.zero;
        }
        broom?.SetActive(show);
    }

    // ---- acts ----

    /// <summary>Starts an act: clears <see cref="animationOver"/> and runs the handler at the action point.</summary>
    public void PlayAct(CallBack? onAction)
    {
        animationOver = false;
        AnimationActionCall = onAction;
        pendingAct = ++actsStarted;
        // The wait carries the act's number, so one callback made once serves every act and an act started
        // again (clerks act every few seconds) makes no new wait.
        GameSession.Current.Time.Delay(ActionPointSeconds, s_actionPoint, (this, pendingAct));
    }

    private static readonly Action<(GunContorller gun, int act)> s_actionPoint = static at =>
    {
        var gun = at.gun;
        if (gun.pendingAct != at.act) return;
        gun.pendingAct = 0;
        gun.AnimationOver();
        gun.AnimationAction();
    };

    /// <summary>The action event of a clip: the bound handler runs once.</summary>
    public void AnimationAction()
    {
        var call = AnimationActionCall;
        AnimationActionCall = null;
        if (this != null && gameObject != null) call?.Invoke();
    }

    /// <summary>The end event of a one-shot clip.</summary>
    public void AnimationOver() => animationOver = true;

    /// <summary>A named animation event for the battle actor on the model's parent.</summary>
    public void TriggerAnimationEvent(string name)
    {
        var actor = transform.parent != null ? transform.parent.GetComponent<Game.Battle.BaseActor>() : null;
        actor?.TriggerAnimationEvent(name);
    }

    /// <summary>Forgets a pending act (the person left).</summary>
    public void CancelAct()
    {
        pendingAct = 0;
        AnimationActionCall = null;
        animationOver = true;
    }

    /// <summary>
    /// Puts the hands away for another person: the pending act is forgotten, the gun goes back to its pool,
    /// the money guns and the broom go, and the counts are back to a new model's.
    /// </summary>
    public void ClearForReuse()
    {
        CancelAct();
        sprayTween?.Kill();
        sprayTween = null;
        GunHide();
        // The sprays hang on the money guns and go with them.
        if (leftMoneyGun != null) Destroy(leftMoneyGun);
        if (rightMoneyGun != null) Destroy(rightMoneyGun);
        if (broom != null) Destroy(broom);
        leftMoneyGun = rightMoneyGun = leftMoneySpray = rightMoneySpray = broom = null;
        shotEffectTemplate = null;
        shotEvents = 0;
        shots = 0;
        shootTime = 0;
        sprayLimit = 0;
        gunType = default;
        standEvent = default;
        effectPath = "";
        heldTemplatePath = "";
    }

    protected override void OnDestroy()
    {
        // What it holds goes with the model; the pools drop what they handed out.
        CancelAct();
        sprayTween?.Kill();
    }
}
