using System.Collections;

namespace Game.Minigames;

/// <summary>
/// The runner: it keeps its forward speed as a body velocity, changes lane by a sideways drag, loses a
/// hit point when an enemy that is not beside it touches it, slows down on an obstacle, flashes while it
/// is briefly invincible after a hit, and can be boosted.
/// </summary>
public class PlayerContrellor : MonoBehaviour, ICollisionHandler
{
    public const string EnemyTag = "Enemy";
    public const string ObstacleTag = "Obstacle";
    /// <summary>Seconds of invincibility after a lost hit point.</summary>
    public const float HitInvincibleSeconds = 1.5f;
    public const int StartHp = 3;
    /// <summary>The push given to a moving obstacle the runner hits, and its turn.</summary>
    public const float ObstaclePush = 500f, ObstacleTurn = 50f;

    public float m_Dis = 1f;
    public float m_MoveTime = 1f;
    public int index = 2;
    public Transform? traForward, traRear;
    public Material? effectMat;
    public Material? player;
    public float endZ;
    public bool m_HitInvincible, m_AllInvincible;
    public float InitialSpeed;
    private float addSpeed;
    private int hp;
    public int Forward = 1;
    [NotCloned] public Transform CachedTransform = null!;
    [NotCloned] public Rigidbody? CachedRigidbody;
    [NotCloned] public ShowLimitCtr? LimitCtr;
    [NotCloned] public ParkourManager? mParkourManager;
    [NotCloned] public Battle.AnimatorCtr? mAnimatorCtr;
    [NotCloned] private Tween? mMoveXTween, mSpeedTween, mFlashTween;
    [NotCloned] private Coroutine? mAddSpeedDelay, mInvincibleRoutine;
    [NotCloned] private GameEventHandler? boostHandler;
    public EObjectState eObjectState;

    public ParkourManager? Manager => mParkourManager;

    /// <summary>Speed added to the base (negative after a hit); it stretches the runner's limit marks too.</summary>
    public float AddSpeed
    {
        get => addSpeed;
        set
        {
            addSpeed = value;
            LimitCtr?.UpdateFrontAndRear(value);
        }
    }

    /// <summary>
    /// Hit points. A change during the boost is ignored; a drop starts the short invincibility; 0 loses the run.
    /// </summary>
    public int HP
    {
        get => hp;
        set
        {
            if (m_AllInvincible) return;
            if (value < hp) StartInvincible();
            hp = value;
            if (value < 0) return;
            mParkourManager?.parkourUIController?.UpdateHp(value);
            if (value == 0) mParkourManager?.SuccessOrFail(false);
        }
    }

    protected override void Awake()
    {
        CachedTransform = transform;
        CachedRigidbody = GetComponent<Rigidbody>();
        LimitCtr = GetComponentInChildren<ShowLimitCtr>();
        mParkourManager = GetComponentInParent<ParkourManager>() ?? ParkourManager.Instance;
        mAnimatorCtr = GetComponentInChildren<Battle.AnimatorCtr>();
        if (mParkourManager != null)
        {
            InitialSpeed = mParkourManager.InitialSpeed;
            AddSpeed = mParkourManager.AddSpeed;
            endZ = mParkourManager.EndDistance;
        }
        // The ring and the runner's picture draw with the runner's own two materials.
        if (transform.Find("Ring")?.GetComponent<SpriteRenderer>() is { } ring) ring.material = effectMat;
        if (transform.Find("Model")?.GetComponent<SpriteRenderer>() is { } look) look.material = player;
        player?.SetColor(Material.TintColor, Color.white);
    }

    protected override void Start()
    {
        HP = StartHp;
        var p = CachedTransform.localPosition;
        CachedTransform.localPosition = new Vector3(mParkourManager?.GetRoadX(index) ?? p.x, p.y, p.z);
        boostHandler = _ => StartAllInvincibleAndAddSpeed();
        Global.Inst?.GameEvent.AddEvent(EGameEvent.Parkour_AddSpeed, boostHandler);
        AddSpeed = 0;
        DOMove();
        SetEffectMat(EEnemyMove.None);
        mAnimatorCtr?.UpdateAnimatorState(Battle.AnimatorCtr.AnimatorState.Move, null, null);
        gameObject.layer = ParkourLayers.Runner;
        UpdateState(EObjectState.Exist);
    }

    protected override void OnDestroy()
    {
        if (boostHandler != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.Parkour_AddSpeed, boostHandler);
        mSpeedTween?.Kill();
        mFlashTween?.Kill();
        mMoveXTween?.Kill();
        if (mAddSpeedDelay != null) GameSession.Current.Time.StopCoroutine(mAddSpeedDelay);
    }

    protected override void Update()
    {
        if (Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0) && !Input.GetMouseButtonUp(0) && !PointerOverUI()) UpdateMoveX();
        mParkourManager?.UpdateCameraZ(CachedTransform.localPosition.z);
    }

    private static bool PointerOverUI()
    {
        var world = WorldController.instance;
        var p = Input.mousePosition;
        return world != null ? world.IsPointerOverUI(new Vector2(p.x, p.y)) : EventSystem.current?.IsPointerOverGameObject() == true;
    }

    /// <summary>One lane toward the drag for a drag larger than <see cref="m_Dis"/>, never beyond the outer lanes.</summary>
    public void UpdateMoveX() => MoveX(Input.GetAxis("Mouse X"));

    /// <summary>A drag of this frame, in axis units.</summary>
    public void MoveX(float drag)
    {
        if (drag == 0 || MathF.Abs(drag) <= m_Dis || mMoveXTween != null) return;
        var lane = index + MathF.Sign(drag);
        if (lane < 0 || lane >= ParkourManager.LaneCount) return;
        index = lane;
        var x = mParkourManager?.GetRoadX(lane) ?? 0;
        mMoveXTween = CachedTransform.DOLocalMoveX(x, m_MoveTime).OnComplete(() => mMoveXTween = null);
    }

    /// <summary>Whether a lane change is under way.</summary>
    public bool IsChangingLane => mMoveXTween != null;

    /// <summary>The run's progress: 1 at the finish.</summary>
    public float GetZ() => endZ > 0 ? CachedTransform.localPosition.z / endZ : 0;

    /// <summary>Moves the finish on by where the runner stands.</summary>
    public void SetZ() => endZ += CachedTransform.localPosition.z;

    public void DOMove()
    {
        if (CachedRigidbody == null) return;
        var f = mParkourManager?.Forward ?? new Vector3(0, 0, 1);
        CachedRigidbody.velocity = f * (InitialSpeed + AddSpeed);
    }

    /// <summary>Tints the warning ring by the nearest enemy's colour.</summary>
    public void SetEffectMat(EEnemyMove move) => effectMat?.SetColor(Material.TintColor, RingColour(move));

    public static Color RingColour(EEnemyMove move) => move switch
    {
        EEnemyMove.Red => new Color(1f, 0.2f, 0.15f, 1f),
        EEnemyMove.Yellow => new Color(1f, 0.85f, 0.2f, 1f),
        EEnemyMove.Green => new Color(0.3f, 1f, 0.35f, 1f),
        _ => new Color(1, 1, 1, 0),
    };

    /// <summary>Eases the extra speed to a target over the seconds, applying the velocity at each step.</summary>
    public void UpdateSpeed(float target, float seconds)
    {
        mSpeedTween?.Kill();
        mSpeedTween = DOTween.To(() => AddSpeed, v => { AddSpeed = v; DOMove(); }, target, seconds)
            .OnComplete(() => mSpeedTween = null);
    }

    /// <summary>An obstacle hit: the extra speed drops to −hitSpeed and eases back to 0 over hitTime.</summary>
    public void DODecelerateAndAccelerate()
    {
        if (m_HitInvincible) return;
        var m = mParkourManager;
        AddSpeed = -(m?.hitSpeed ?? 2);
        DOMove();
        UpdateSpeed(0, m?.hitTime ?? 2);
    }

    /// <summary>The boost: the extra speed for two seconds, easing back over one, with hit points locked meanwhile.</summary>
    public void StartAllInvincibleAndAddSpeed()
    {
        var boost = mParkourManager?.AddSpeed ?? 0;
        AddSpeed = boost;
        UpdateSpeed(boost, 1);
        if (mAddSpeedDelay != null) GameSession.Current.Time.StopCoroutine(mAddSpeedDelay);
        mAddSpeedDelay = GameSession.Current.Time.StartDelay(2, () =>
        {
            if (!this) return;
            UpdateSpeed(0, 1);
            mAddSpeedDelay = null;
            m_AllInvincible = false;
        });
        m_AllInvincible = true;
    }

    public void EndAllInvincible(params object[] args) => m_AllInvincible = false;

    public void UpdateState(EObjectState state) => eObjectState = state;

    private void StartInvincible()
    {
        if (mInvincibleRoutine != null) StopCoroutine(mInvincibleRoutine);
        mInvincibleRoutine = StartCoroutine(Invincible());
    }

    private IEnumerator Invincible()
    {
        m_HitInvincible = true;
        Flashing();
        yield return new WaitForSeconds(HitInvincibleSeconds);
        m_HitInvincible = false;
        mFlashTween?.Kill();
        mFlashTween = null;
        player?.SetColor(Material.TintColor, Color.white);
        mInvincibleRoutine = null;
    }

    private void Flashing()
    {
        if (mFlashTween != null || player == null) return;
        var mat = player;
        mat.SetColor(Material.TintColor, Color.white);
        mFlashTween = DOTween.To(() => mat.GetColor(Material.TintColor), c => mat.SetColor(Material.TintColor, c), new Color(1, 1, 1, 0), 0.5f)
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void OnCollisionEnter(Collision collision) => Touch(collision);
    public void OnCollisionStay(Collision collision) => Touch(collision);

    private void Touch(Collision collision)
    {
        if (collision.gameObject.CompareTag(EnemyTag)) TriggerEnemy(collision);
        else if (collision.gameObject.CompareTag(ObstacleTag)) CollisionOb(collision);
    }

    /// <summary>
    /// An enemy touched the runner: one beside it (green) or touched while the runner is invincible costs
    /// nothing; any other costs a hit point. The enemy is knocked out either way.
    /// </summary>
    public void TriggerEnemy(Collision collision)
    {
        var enemy = collision.gameObject.GetComponent<EnemyController>();
        if (enemy == null || enemy.eObjectState == EObjectState.Des) return;
        if (CachedRigidbody != null) CachedRigidbody.constraints = RigidbodyConstraints.FreezeAll;
        if (enemy.CanDes || m_HitInvincible) Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_Success);
        else
        {
            HP -= 1;
            Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_Fail);
        }
        enemy.OnDes(collision);
        if (CachedRigidbody != null) CachedRigidbody.constraints = RigidbodyConstraints.FreezeAll & ~RigidbodyConstraints.FreezePositionZ;
        DOMove();
    }

    /// <summary>
    /// An obstacle was hit: the boost's invincibility ends, the runner slows down, and the obstacle goes:
    /// a standing one at once, a moving one knocked away and removed four seconds later.
    /// </summary>
    public void CollisionOb(Collision collision)
    {
        var obstacle = collision.gameObject.GetComponent<ObstacleController>();
        if (obstacle == null || obstacle.eObjectState == EObjectState.Des) return;
        m_AllInvincible = false;
        DODecelerateAndAccelerate();
        var point = collision.contactCount > 0 ? collision.GetContact(0).point : obstacle.transform.position;
        mParkourManager?.Boom(point, mParkourManager.ObstacleParent);
        if (obstacle.eObstacleType == ObstacleController.EObstacleType.NotMove)
        {
            obstacle.OnDes();
            return;
        }
        obstacle.Collision();
        var body = obstacle.CachedRigidbody;
        if (body != null)
        {
            body.AddForceAtPosition((obstacle.transform.position - CachedTransform.position) * ObstaclePush, point);
            var normal = collision.contactCount > 0 ? collision.GetContact(0).normal : Vector3.zero;
            body.AddTorque(normal * ObstacleTurn);
        }
        obstacle.StopMove();
        obstacle.DealeDes();
        if (mAddSpeedDelay != null)
        {
            GameSession.Current.Time.StopCoroutine(mAddSpeedDelay);
            mAddSpeedDelay = null;
        }
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_HitObstacle);
    }
}
