using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>
/// The parkour run: a runner on a four-lane road that must reach the end distance before the clock runs
/// out, with obstacles ahead and enemy riders closing in. The manager sits on the run's scene object
/// ("Prefab/3D/Parkour3D"), opens the run's screen, runs the clock, spawns enemies and obstacles, moves the
/// camera and the road with the runner, and ends the run won or lost.
/// </summary>
public partial class ParkourManager : MonoBehaviour
{
    public const string TemplatePath = "Prefab/3D/Parkour3D";
    public const string UIName = "ParkourUI";
    /// <summary>Where the run's scene object stands, away from the shop.</summary>
    public static readonly Vector3 WorldPosition = new(100, 0, 0);
    public const string ToOtherEvent = "ToOther";
    public const string ToMainEvent = "ToMain";
    public const string EnemyFailLog = "创建敌人失败！";
    public const string ObstacleFailLog = "创建障碍物失败！";
    /// <summary>Nothing new spawns from this share of the road on.</summary>
    public const float SpawnCutOff = 0.9f;
    public const int LaneCount = 4;

    public int TotalTime = 60;
    public float[] EnemyTime = { 2.5f, 4.5f };
    public int existEnemy = 3;
    public float[] ObstacleTime2 = { 1.6f, 3f };
    public int existObstacle = 3;
    public int hitTime = 2, hitSpeed = 2;
    public int InitialSpeed = 10, AddSpeed = 6;
    public int EndDistance = 430;
    public int randomFront = 4;
    public float forceCar = 400, forceMotorcycle = 300;
    public List<int> roleIds = new();
    public List<CreatWeights> EnemyCreatWeights = new();
    public List<CreatWeights> ObstacleCreatWeights = new();
    public Transform? tranBornRear, tranBornForward;
    public Transform? EnemyParent, ObstacleParent;
    public Camera? m_Camera;
    public Transform? m_Canvas;
    public GameObject? boom;
    /// <summary>The head icon shown over an enemy ("effect/enemy").</summary>
    public GameObject? headIcon;

    [NotCloned] public RoadController? roadController;
    [NotCloned] public PlayerContrellor? playerContrellor;
    [NotCloned] public ParkourUIController? parkourUIController;
    [NotCloned] public List<EnemyController> enemyControllers = null!;
    [NotCloned] public List<ObstacleController> obstacleControllers = null!;
    [NotCloned] public Dictionary<int, ObstacleController> obstacleControllerDic = null!;
    [NotCloned] public List<int> freeLanes = null!;
    [NotCloned] public Transform? cameraTf;
    public float cameraStartZ;
    [NotCloned] private Coroutine? timeRoutine;
    public float startDelay = 3f;
    public float obstacleTimer, obstacleInterval, enemyTimer, enemyInterval;
    public bool isOver;
    /// <summary>Whether this run has said that no rider model could be found.</summary>
    public bool riderMissingLogged;
    /// <summary>The templates the run took copies of from the object pool, whose pools go with the run.</summary>
    [NotCloned] private HashSet<GameObject> pooledTemplates = null!;

    /// <summary>The run being played, or none.</summary>
    public static ParkourManager? Instance => SessionScope.Current.Find<ParkourManager>();

    /// <summary>The way the run's local forward (its +z) points in the world.</summary>
    public Vector3 Forward => new(0, 0, transform.lossyScale.z < 0 ? -1 : 1);

    /// <summary>
    /// Starts a run beside the shop: the shop's camera goes off, the scene becomes the other scene and the
    /// run's object is made at <see cref="WorldPosition"/>. Any run already open is closed first.
    /// </summary>
    public static ParkourManager? OpenWindow()
    {
        ParkourTemplates.Register();
        var old = Instance;
        if (old != null) Destroy(old.gameObject);
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null) return null;
        WorldController.instance?.Set3DCamera(false);
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.OtherSence);
        // The shop's main screen stays out of the way (and of the drags) while the run plays.
        MainUI.instance?.gameObject.SetActive(false);
        var go = Instantiate(template);
        go.transform.position = WorldPosition;
        return go.GetComponent<ParkourManager>();
    }

    protected override void Awake()
    {
        SessionScope.Current.Set(this);
        ParkourLayers.Apply();
        enemyControllers = new List<EnemyController>();
        obstacleControllers = new List<ObstacleController>();
        obstacleControllerDic = new Dictionary<int, ObstacleController>();
        freeLanes = new List<int> { 0, 1, 2, 3 };
        pooledTemplates = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        roadController = transform.Find("Road")?.GetComponent<RoadController>();
        playerContrellor = transform.Find("Player")?.GetComponent<PlayerContrellor>();
        if (m_Camera != null)
        {
            cameraTf = m_Camera.transform;
            cameraStartZ = cameraTf.localPosition.z;
        }
        Global.Inst?.GameEvent.DispatchEvent(ToOtherEvent);
    }

    protected override void Start()
    {
        parkourUIController = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(UIName, this) as ParkourUIController;
        StartCreat();
    }

    protected override void OnDestroy()
    {
        if (timeRoutine != null) StopCoroutine(timeRoutine);
        if (parkourUIController && parkourUIController.manager == this) parkourUIController.Dismiss();
        var pool = SessionScope.Current.Find<PoolManager>();
        if (pool != null)
            foreach (var template in pooledTemplates) pool.RemovePool(template);
        if (SessionScope.Current.Find<ParkourManager>() == this) SessionScope.Current.Clear(this);
    }

    /// <summary>The lane's x on the road, 0 for a lane outside it.</summary>
    public float GetRoadX(int lane)
    {
        var xs = roadController?.roadXs;
        return xs != null && lane >= 0 && lane < xs.Length ? xs[lane] : 0f;
    }

    /// <summary>The runner's step: the camera follows, the road recycles, and once the guide is done progress counts.</summary>
    public void UpdateCameraZ(float z)
    {
        if (cameraTf != null)
        {
            var p = cameraTf.localPosition;
            cameraTf.localPosition = new Vector3(p.x, p.y, cameraStartZ + z);
        }
        roadController?.UpdatePosition(z);
        var ui = parkourUIController;
        if (ui == null || !ui.guide) return;
        var progress = playerContrellor != null ? playerContrellor.GetZ() : 0f;
        ui.SetSlider(progress);
        var cameraZ = cameraTf != null ? cameraTf.localPosition.z : 0f;
        foreach (var o in obstacleControllers.ToArray()) o.UpdateCameraZ(cameraZ);
        if (progress >= 1 && TotalTime > 0)
        {
            TotalTime = -1;
            SuccessOrFail(true);
        }
    }

    /// <summary>How far along the run an object stands (its z in the run's own space).</summary>
    public float RunZ(Transform t) => (t.position.z - transform.position.z) * Forward.z;

    /// <summary>Ends the run: everything spawned goes, the clock stops, and the result panel shows.</summary>
    public void SuccessOrFail(bool won)
    {
        if (isOver) return;
        isOver = true;
        foreach (var o in obstacleControllers.ToArray()) o.OnDes();
        foreach (var e in enemyControllers.ToArray()) e.ChangeDieState();
        if (timeRoutine != null) StopCoroutine(timeRoutine);
        timeRoutine = null;
        var player = playerContrellor;
        if (!won && player != null)
        {
            player.InitialSpeed = 0;
            player.AddSpeed = 0;
            player.DOMove();
            player.enabled = false;
        }
        parkourUIController?.ShowResult(won);
    }

    /// <summary>An explosion at a world point under a parent.</summary>
    public void Boom(Vector3 position, Transform? parent)
    {
        if (boom == null) return;
        var go = TakeFromPool(boom, parent);
        go.transform.position = position;
    }

    /// <summary>A copy of a template from the object pool under a parent; the run remembers the template to clear its pool.</summary>
    public GameObject TakeFromPool(GameObject template, Transform? parent)
    {
        pooledTemplates.Add(template);
        return PoolManager.Instance.Get(template, parent);
    }

    public void RemoveEnemy(EnemyController enemy)
    {
        if (!enemyControllers.Remove(enemy)) return;
        if (!freeLanes.Contains(enemy.index)) freeLanes.Add(enemy.index);
    }

    public void RemoveObstacle(ObstacleController obstacle)
    {
        obstacleControllers.Remove(obstacle);
        if (obstacleControllerDic.TryGetValue(obstacle.index, out var held) && held == obstacle) obstacleControllerDic.Remove(obstacle.index);
    }

    /// <summary>Whether a live enemy is in the lane.</summary>
    public bool isExist(int lane)
    {
        foreach (var e in enemyControllers)
            if (e.index == lane && e.eObjectState == EObjectState.Exist) return true;
        return false;
    }

    /// <summary>Starts the clock routine again.</summary>
    public void StartCreat()
    {
        if (timeRoutine != null) StopCoroutine(timeRoutine);
        timeRoutine = StartCoroutine(TimeRoutine());
    }
}
