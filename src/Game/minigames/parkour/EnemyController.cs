using System.Collections;

using AState = Game.Battle.AnimatorCtr.AnimatorState;

namespace Game.Minigames;

/// <summary>
/// A chasing enemy of the parkour run: a rider on a motorcycle or a car that spawns behind or ahead of the
/// runner, closes in, weaves, turns green once fully beside the runner, counts down and shoots. It is
/// driven by a small state machine: near, shake, attack and die.
/// </summary>
public partial class EnemyController : MonoBehaviour, ICollisionHandler
{
    public const string EnemyTag = "Enemy";
    public const string RemovedLog = "敌人已删除";
    public const string RemovedDoneLog = "#State# enemy删除";
    /// <summary>Seconds a knocked-out enemy stays before it goes.</summary>
    public const float RemoveSeconds = 4f;
    /// <summary>How far behind the rear spawn mark an enemy may fall before it goes.</summary>
    public const float OutBehind = 10f;
    public const float CarMargin = -1.5f, MotorcycleMargin = 0.1f;
    /// <summary>How close in z an enemy must be to the runner to shoot.</summary>
    public const float AttackReach = 0.5f;

    public int index;
    [NotCloned] public EnemyTypeCtr? eEnemyType;
    private EEnemyMove cuMoveType;
    public float InitialSpeed, AddSpeed;
    public int m_Forward;
    public EObjectState eObjectState;
    [NotCloned] public Transform CachedTransform = null!;
    [NotCloned] public Rigidbody? CachedRigidbody;
    [NotCloned] public Transform? playerTf, playerFront, playerRear;
    [NotCloned] public ParkourManager? manager;
    [NotCloned] public Battle.AnimatorCtr? animatorCtr;
    [NotCloned] public ParkourEnemyRoleCtr? roleCtr;
    [NotCloned] public BoxCollider? boxCollider;
    [NotCloned] public ShowLimitCtr? LimitCtr;
    [NotCloned] public StateMachine<EnemyController> stateMachine = null!;
    [NotCloned] public ParkourEnemyNearState nearState = null!;
    [NotCloned] public ParkourEnemyShakeState shakeState = null!;
    [NotCloned] public ParkourEnemyAttackState attackState = null!;
    [NotCloned] public ParkourEnemyDieState dieState = null!;
    [NotCloned] public GameObject? headIcon;
    [NotCloned] public Tween? speedTween, laneTween;
    public float overlapMargin = 1f;
    public int stayChance = 50;
    public float laneCheckTime = 5f, laneTimer;
    [NotCloned] public Coroutine? removeRoutine;
    [NotCloned] private Coroutine? actionRoutine;

    /// <summary>The enemy's colour; it tints the runner's warning ring as well.</summary>
    public EEnemyMove CuMoveType
    {
        get => cuMoveType;
        set
        {
            cuMoveType = value;
            manager?.playerContrellor?.SetEffectMat(value);
        }
    }

    /// <summary>Whether ramming it is free: it is green.</summary>
    public bool CanDes => CuMoveType == EEnemyMove.Green;

    public EEnemyType Kind => eEnemyType?.enemyType ?? EEnemyType.Motorcycle;
    public bool IsMotorcycle => Kind == EEnemyType.Motorcycle;

    protected override void Awake()
    {
        gameObject.tag = EnemyTag;
        CachedTransform = transform;
        CachedRigidbody = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        animatorCtr = GetComponentInChildren<Battle.AnimatorCtr>();
        LimitCtr = GetComponentInChildren<ShowLimitCtr>();
        boxCollider = GetComponent<BoxCollider>();
        eEnemyType = GetComponent<EnemyTypeCtr>();
        roleCtr = GetComponentInChildren<ParkourEnemyRoleCtr>();
        stateMachine = new StateMachine<EnemyController>(this);
        nearState = new ParkourEnemyNearState();
        shakeState = new ParkourEnemyShakeState();
        attackState = new ParkourEnemyAttackState();
        dieState = new ParkourEnemyDieState();
    }

    protected override void OnDestroy()
    {
        StopRemoval();
        speedTween?.Kill();
        laneTween?.Kill();
    }

    /// <summary>Set-up after the enemy is taken from the pool: lane, side of the runner, rider, state near.</summary>
    public void SetData(float cameraZ, int lane, Transform? runner, float x)
    {
        index = lane;
        playerTf = runner;
        var pc = runner != null ? runner.GetComponent<PlayerContrellor>() : null;
        playerFront = pc?.traForward;
        playerRear = pc?.traRear;
        manager = ParkourManager.Instance;
        if (animatorCtr != null) animatorCtr.transform.localPosition = Vector3.zero;
        eObjectState = EObjectState.Exist;
        CuMoveType = EEnemyMove.None;
        CachedTransform.localEulerAngles = Vector3.zero;
        var ahead = RandomSource.Range(1, 10) < (manager?.randomFront ?? 0);
        m_Forward = ahead ? 1 : -1;
        var mark = ahead ? manager?.tranBornForward : manager?.tranBornRear;
        var z = mark != null && manager != null ? manager.RunZ(mark) : cameraZ;
        if (IsMotorcycle && roleCtr != null && manager != null) roleCtr.RamdomCreatRole(manager.roleIds);
        if (boxCollider != null) boxCollider.isTrigger = false;
        if (CachedRigidbody != null)
        {
            CachedRigidbody.useGravity = false;
            CachedRigidbody.Sleep();
            CachedRigidbody.constraints = RigidbodyConstraints.FreezeAll;
        }
        CachedTransform.localPosition = new Vector3(x, 0, z);
        speedTween?.Kill();
        speedTween = null;
        laneTween?.Kill();
        laneTween = null;
        laneTimer = 0;
        stateMachine.SetCurrentState(nearState);
        gameObject.layer = ParkourLayers.Enemy;
        overlapMargin = Kind == EEnemyType.Car ? CarMargin : MotorcycleMargin;
    }

    protected override void Update()
    {
        if (eObjectState != EObjectState.Exist && stateMachine.CurrentState() != dieState) return;
        stateMachine.StateMachineUpdate();
        if (stateMachine.CurrentState() != nearState) return;
        if (LimitCtr == null || manager?.playerContrellor?.LimitCtr is not { } runner) return;
        float front = LimitCtr.FrontPosition.z * Dir, rear = LimitCtr.RearPosition.z * Dir;
        float pr = runner.RearPosition.z * Dir, pf = runner.FrontPosition.z * Dir;
        if ((front >= pr && rear < pr) || (rear <= pf && front > pf)) stateMachine.ChangeState(shakeState);
    }

    /// <summary>World z times this gives z along the run.</summary>
    private float Dir => manager != null ? manager.Forward.z : 1f;

    // ---- movement ----

    public void UpdatePosition()
    {
        if (CachedRigidbody == null) return;
        CachedRigidbody.constraints = RigidbodyConstraints.None;
        CachedRigidbody.velocity = (manager?.Forward ?? new Vector3(0, 0, 1)) * (InitialSpeed + AddSpeed);
    }

    /// <summary>
    /// The colour by span: red when its front or rear lies within the runner's span, green when it also
    /// sits inside that span by the margin, none otherwise.
    /// </summary>
    public void ChangeColor()
    {
        if (LimitCtr == null || manager?.playerContrellor?.LimitCtr is not { } runner) return;
        CuMoveType = ColourFor(LimitCtr.FrontPosition.z * Dir, LimitCtr.RearPosition.z * Dir,
            runner.FrontPosition.z * Dir, runner.RearPosition.z * Dir, overlapMargin);
    }

    /// <summary>The colour of an enemy spanning rear..front beside a runner spanning runnerRear..runnerFront.</summary>
    public static EEnemyMove ColourFor(float front, float rear, float runnerFront, float runnerRear, float margin)
    {
        var red = (front >= runnerRear && front <= runnerFront) || (rear >= runnerRear && rear <= runnerFront);
        if (!red) return EEnemyMove.None;
        return front <= runnerFront - margin && rear >= runnerRear + margin ? EEnemyMove.Green : EEnemyMove.Red;
    }

    public void ChangeRed() => CuMoveType = EEnemyMove.Red;
    public void ChangeGreen() => CuMoveType = EEnemyMove.Green;

    /// <summary>The lane check: every few seconds, half the time, a move one lane over.</summary>
    public void MoveLeftOrRight()
    {
        if (laneTween != null) return;
        laneTimer += Time.deltaTime;
        if (laneTimer < laneCheckTime) return;
        laneTimer = 0;
        if (RandomSource.Range(1, 101) > stayChance) DoLeftOrRight(RandomLeftOrRight());
    }

    /// <summary>Which way a lane change goes: left from the last lane, right from the first, else a coin.</summary>
    public bool RandomLeftOrRight()
    {
        if (index >= ParkourManager.LaneCount - 1) return false;
        if (index <= 0) return true;
        return RandomSource.Range(1, 11) > 5;
    }

    public void DoLeftOrRight(bool right)
    {
        var lane = Math.Clamp(index + (right ? 1 : -1), 0, ParkourManager.LaneCount - 1);
        if (lane == index) return;
        index = lane;
        var x = manager?.GetRoadX(lane) ?? 0;
        laneTween = CachedTransform.DOLocalMoveX(x, 2f).OnComplete(() => laneTween = null);
    }

    /// <summary>At the look's moment: one lane toward the runner when more than two lanes away, and a spurt.</summary>
    public void NearPlayer(bool right)
    {
        var runnerLane = manager?.playerContrellor?.index ?? index;
        if (Math.Abs(runnerLane - index) > 2) DoLeftOrRight(right);
        AddSpeed *= 3;
        UpdatePosition();
    }

    public bool isRight() => playerTf != null && CachedTransform.position.x > playerTf.position.x;

    public bool isNearPlayer() => playerTf != null && MathF.Abs(CachedTransform.position.z - playerTf.position.z) <= AttackReach;

    /// <summary>Falling 10 units behind the rear spawn mark takes the enemy out of the run.</summary>
    public void OutDistance()
    {
        if (manager?.tranBornRear == null) return;
        if (manager.RunZ(CachedTransform) < manager.RunZ(manager.tranBornRear) - OutBehind) Des(true);
    }

    /// <summary>In the shake state: which side of the runner it is on, then a new random speed unless red.</summary>
    public void UpdateMoveType()
    {
        if (LimitCtr == null || manager?.playerContrellor?.LimitCtr is not { } runner) return;
        float fe = LimitCtr.FrontPosition.z * Dir, re = LimitCtr.RearPosition.z * Dir;
        float fp = runner.FrontPosition.z * Dir, rp = runner.RearPosition.z * Dir;
        if (re > fp - overlapMargin) m_Forward = 1;
        else if (fe < rp + overlapMargin) m_Forward = -1;
        if (CuMoveType == EEnemyMove.Red || speedTween != null) return;
        var target = RandomSource.Range(1f, 2f) * -m_Forward;
        var seconds = RandomSource.Range(0.5f, 1f);
        speedTween = DOTween.To(() => AddSpeed, v => AddSpeed = v, target, seconds)
            .OnStart(() =>
            {
                if (IsMotorcycle && target > 0 && target > AddSpeed) UpdateAnimatorState(AState.Other2, null, null);
            })
            .OnComplete(() =>
            {
                speedTween = null;
                RandomState();
            });
    }

    /// <summary>Green in the shake or attack state: 69 in 100 attack, else shake on.</summary>
    public void RandomState()
    {
        var current = stateMachine.CurrentState();
        if (current != attackState && current != shakeState) return;
        if (CuMoveType != EEnemyMove.Green) return;
        if (RandomSource.Range(0, 100) > 30) stateMachine.ChangeState(attackState);
        else
        {
            speedTween?.Kill();
            speedTween = null;
            stateMachine.ChangeState(shakeState);
        }
    }

    /// <summary>Neither level with the runner nor green: back to shaking.</summary>
    public bool SpeedEPlayer()
    {
        if (isNearPlayer() || CanDes) return true;
        stateMachine.ChangeState(shakeState);
        return false;
    }

    /// <summary>Level with the runner: match its base speed and count down to a shot.</summary>
    public void CanStartAttack(CallBack? count)
    {
        if (!isNearPlayer()) return;
        speedTween?.Kill();
        speedTween = null;
        InitialSpeed = manager?.playerContrellor?.InitialSpeed ?? InitialSpeed;
        AddSpeed = 0;
        count?.Invoke();
    }

    /// <summary>The shot toward the runner's side; at its moment the runner loses a hit point.</summary>
    public void StartAttack(CallBack? over)
    {
        var runnerLane = manager?.playerContrellor?.index ?? index;
        var side = runnerLane < index ? AState.LAttack : AState.RAttack;
        if (IsMotorcycle) roleCtr?.animatorCtr?.AttackTOCreatGun(side);
        UpdateAnimatorState(side, () =>
        {
            UpdateAnimatorState(AState.Move, null, null);
            roleCtr?.animatorCtr?.DeaGun();
            over?.Invoke();
        }, () =>
        {
            var runner = manager?.playerContrellor;
            if (runner != null && eObjectState == EObjectState.Exist) runner.HP -= 1;
            ShowMuzzle();
        });
    }

    private void ShowMuzzle()
    {
        var at = IsMotorcycle && roleCtr != null ? roleCtr.transform : CachedTransform;
        manager?.Boom(at.position + new Vector3(0, 0.6f, 0), manager.EnemyParent);
    }

    /// <summary>
    /// Plays an action on the vehicle and its rider. Actions are timed: the moment (the shot, the look's
    /// move) comes part way through, the end after it.
    /// </summary>
    public void UpdateAnimatorState(AState state, CallBack? over, CallBack? act)
    {
        animatorCtr?.UpdateAnimatorState(state, null, null);
        roleCtr?.animatorCtr?.UpdateAnimatorState(state, null, null);
        roleCtr?.ShowPose(state);
        if (actionRoutine != null) StopCoroutine(actionRoutine);
        actionRoutine = null;
        if (over == null && act == null) return;
        var (moment, end) = ActionTimes(state);
        actionRoutine = StartCoroutine(Action(moment, end, over, act));
    }

    /// <summary>When an action's moment and its end come, in seconds.</summary>
    public static (float moment, float end) ActionTimes(AState state) => state switch
    {
        AState.LAttack or AState.RAttack => (0.35f, 0.8f),
        AState.isRLook or AState.isLLook => (0.4f, 0.8f),
        AState.Other3 => (0.15f, 0.5f),
        _ => (0.3f, 0.6f),
    };

    private IEnumerator Action(float moment, float end, CallBack? over, CallBack? act)
    {
        yield return new WaitForSeconds(moment);
        act?.Invoke();
        yield return new WaitForSeconds(end - moment);
        actionRoutine = null;
        over?.Invoke();
    }

    /// <summary>The head icon: over the enemy's picture on the run's canvas.</summary>
    public void UpdateHeadPosition()
    {
        if (headIcon == null || manager?.m_Camera == null) return;
        var screen = manager.m_Camera.WorldToScreenPoint(CachedTransform.position + new Vector3(0, 1.2f, 0));
        var shown = screen.z > manager.m_Camera.nearClipPlane;
        if (headIcon.activeSelf != shown) headIcon.SetActive(shown);
        if (!shown) return;
        var t = headIcon.transform;
        t.position = CommonFunction.MainCamera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        t.localEulerAngles = Vector3.zero;
    }

    /// <summary>Makes the head icon once, from the pool, under the run's canvas.</summary>
    public EnemyUICtr? CreatHeadIcon()
    {
        if (headIcon == null && manager?.headIcon != null && manager.m_Canvas != null)
        {
            headIcon = manager.TakeFromPool(manager.headIcon, manager.m_Canvas);
            UpdateHeadPosition();
        }
        return headIcon != null ? headIcon.GetComponent<EnemyUICtr>() : null;
    }

    // ---- knock-out and removal ----

    public void OnCollisionEnter(Collision collision) => TouchObstacle(collision);
    public void OnCollisionStay(Collision collision) => TouchObstacle(collision);

    /// <summary>An obstacle not yet hit: it is knocked away, and so is this enemy.</summary>
    private void TouchObstacle(Collision collision)
    {
        if (eObjectState != EObjectState.Exist || !collision.gameObject.CompareTag(ObstacleController.ObstacleTag)) return;
        var obstacle = collision.gameObject.GetComponent<ObstacleController>();
        if (obstacle == null || obstacle.eObjectState == EObjectState.Des) return;
        obstacle.Collision();
        obstacle.DealeDes();
        OnDes(collision);
    }

    /// <summary>Knocked out: it falls, explodes, throws its rider and enters the die state.</summary>
    public void OnDes(Collision? collision)
    {
        if (CachedRigidbody != null) CachedRigidbody.useGravity = true;
        gameObject.layer = ParkourLayers.KnockedOut;
        dieState.collision = collision;
        var point = collision != null && collision.contactCount > 0 ? collision.GetContact(0).point : CachedTransform.position;
        manager?.Boom(point, playerTf);
        if (eObjectState == EObjectState.Des) Debug.Log(RemovedLog + gameObject.name);
        else if (roleCtr != null && playerTf != null) roleCtr.Out(collision, CachedTransform.position - playerTf.position);
        ChangeDieState();
    }

    public void ChangeDieState()
    {
        if (eObjectState == EObjectState.Des) Debug.Log(RemovedLog);
        if (stateMachine.CurrentState() == dieState) return;
        stateMachine.ChangeState(dieState);
    }

    /// <summary>The knock-out push: speeds gone, colour gone, then a shove away from the runner with a spin.</summary>
    public void AddOverForce(Collision? collision)
    {
        InitialSpeed = 0;
        AddSpeed = 0;
        CuMoveType = EEnemyMove.None;
        laneTween?.Kill();
        laneTween = null;
        speedTween?.Kill();
        speedTween = null;
        UpdatePosition();
        if (playerTf == null || CachedRigidbody == null || collision == null || collision.contactCount == 0) return;
        var dir = (CachedTransform.position - playerTf.position).normalized;
        var force = Kind == EEnemyType.Car ? manager?.forceCar ?? 0 : manager?.forceMotorcycle ?? 0;
        CachedRigidbody.AddForceAtPosition(dir * force, collision.GetContact(0).point);
        CachedRigidbody.AddTorque(dir * 50);
    }

    /// <summary>Takes the enemy out of the run, once; four seconds later its object goes.</summary>
    public void Des(bool stop) => Des(null, stop);

    public void Des(Collision? collision, bool stop)
    {
        if (eObjectState == EObjectState.Des) return;
        InitialSpeed = 0;
        AddSpeed = 0;
        if (stop) UpdatePosition();
        eObjectState = EObjectState.Des;
        manager?.RemoveEnemy(this);
        if (headIcon != null)
        {
            PoolManager.Instance.Release(headIcon);
            headIcon = null;
        }
        StopAllCoroutines();
        actionRoutine = null;
        StopRemoval();
        removeRoutine = GameSession.Current.Time.StartDelay(RemoveSeconds, RemoveNow);
    }

    private void RemoveNow()
    {
        removeRoutine = null;
        if (!this) return;
        var go = gameObject;
        if (Kind == EEnemyType.Car)
        {
            Destroy(this);
            PoolManager.Instance.Release(go);
        }
        else
        {
            Debug.Log(RemovedDoneLog);
            Destroy(go);
        }
    }

    private void StopRemoval()
    {
        if (removeRoutine == null) return;
        SessionScope.Current.Find<TimeManager>()?.StopCoroutine(removeRoutine);
        removeRoutine = null;
    }
}
