namespace Game.Minigames;

/// <summary>
/// An obstacle of the parkour run, standing in a lane or driving along it. When the runner or an enemy
/// hits it, it is knocked away and removed (a standing one at once, a moving one four seconds later);
/// it is also removed once it falls more than 10 units behind the camera.
/// </summary>
public class ObstacleController : MonoBehaviour
{
    public enum EObstacleType
    {
        NotMove = 0,
        Move = 1,
    }

    public const string ObstacleTag = "Obstacle";
    /// <summary>Seconds a knocked-away moving obstacle stays before it goes.</summary>
    public const float DesSeconds = 4f;
    /// <summary>How far behind the camera an obstacle may fall before it goes.</summary>
    public const float BehindCamera = 10f;

    public EObstacleType eObstacleType;
    public EParkourType eParkourType;
    public EObjectState eObjectState;
    public float InitialSpeed;
    public float m_AddSpeed;
    public int m_Forward = 1;
    public int index;
    [NotCloned] public Transform CachedTransform = null!;
    [NotCloned] public Rigidbody? CachedRigidbody;
    [NotCloned] public BoxCollider? boxCollider;
    [NotCloned] public ParkourManager? mParkourManager;
    [NotCloned] private Coroutine? mDesDelay;
    [NotCloned] private GameEventHandler? speedHandler;

    public float AddSpeed { get => m_AddSpeed; set => m_AddSpeed = value; }
    public int Forward { get => m_Forward; set => m_Forward = value; }

    protected override void Awake()
    {
        gameObject.tag = ObstacleTag;
        CachedTransform = transform;
        CachedRigidbody = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        boxCollider = GetComponent<BoxCollider>();
    }

    protected override void Start()
    {
        speedHandler = args => UpdateSpeed(args);
        Global.Inst?.GameEvent.AddEvent(EGameEvent.Parkour_UpdateSpeed, speedHandler);
    }

    protected override void OnDestroy()
    {
        StopCor();
        if (speedHandler != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.Parkour_UpdateSpeed, speedHandler);
    }

    /// <summary>Sets the obstacle up in a lane: it stores the lane and the run, then <see cref="Init"/> at the lane's x.</summary>
    public virtual void SetData(float x, int lane)
    {
        index = lane;
        mParkourManager = ParkourManager.Instance;
        Init(x);
    }

    /// <summary>Upright, on its layer, at the lane's x and the depth of the front spawn mark.</summary>
    public virtual void Init(float x)
    {
        var body = CachedRigidbody;
        if (body != null)
        {
            body.constraints = RigidbodyConstraints.FreezeAll;
            body.Sleep();
        }
        CachedTransform.localEulerAngles = Vector3.zero;
        gameObject.layer = ParkourLayers.Obstacle;
        if (body != null) body.constraints = RigidbodyConstraints.None;
        eObjectState = EObjectState.Exist;
        var p = CachedTransform.localPosition;
        var z = mParkourManager?.tranBornForward != null ? mParkourManager.RunZ(mParkourManager.tranBornForward) : p.z;
        CachedTransform.localPosition = new Vector3(x, p.y, z);
        eParkourType = EParkourType.Exist;
    }

    public void UpdatePosition()
    {
        if (CachedRigidbody == null) return;
        var f = mParkourManager?.Forward ?? new Vector3(0, 0, 1);
        CachedRigidbody.velocity = f * (InitialSpeed + m_AddSpeed);
    }

    public void StopMove()
    {
        InitialSpeed = 0;
        m_AddSpeed = 0;
        UpdatePosition();
    }

    /// <summary>The obstacle counts as hit: it leaves the run's contacts for the ground's alone.</summary>
    public void Collision()
    {
        gameObject.layer = ParkourLayers.KnockedOut;
        eObjectState = EObjectState.Des;
    }

    /// <summary>It falls: a standing obstacle goes at once, a moving one four seconds later.</summary>
    public virtual void DealeDes()
    {
        if (CachedRigidbody != null) CachedRigidbody.useGravity = true;
        if (eObstacleType == EObstacleType.NotMove)
        {
            OnDes();
            return;
        }
        StopCor();
        mDesDelay = GameSession.Current.Time.StartDelay(DesSeconds, () =>
        {
            mDesDelay = null;
            if (this) OnDes();
        });
    }

    /// <summary>Takes the obstacle out of the run and back to the pool, once.</summary>
    public virtual void OnDes(params object[] args)
    {
        if (eParkourType == EParkourType.Destroy) return;
        eParkourType = EParkourType.Destroy;
        StopCor();
        mParkourManager?.RemoveObstacle(this);
        var go = gameObject;
        Destroy(this);
        PoolManager.Instance.Release(go);
    }

    /// <summary>Goes once it is more than 10 units behind the camera.</summary>
    public void UpdateCameraZ(float cameraZ)
    {
        if (CachedTransform.localPosition.z >= cameraZ - BehindCamera) return;
        StopCor();
        OnDes();
    }

    public void StopCor()
    {
        if (mDesDelay == null) return;
        SessionScope.Current.Find<TimeManager>()?.StopCoroutine(mDesDelay);
        mDesDelay = null;
    }

    public virtual void UpdateSpeed(params object[] args) { }
    public virtual void OnMoveUpdate() { }
    public virtual void OnMoveComplete() { }
}
