namespace Game.Minigames;

/// <summary>
/// The road: three segments one after the other that leapfrog ahead of the runner so the road never
/// ends, the lanes' x positions, and the road speed, which an obstacle hit drops to 0 for two seconds.
/// </summary>
public class RoadController : MonoBehaviour
{
    /// <summary>How far a segment jumps ahead when the runner leaves it: the length of the three.</summary>
    public const float RecycleStep = 300f;
    /// <summary>Seconds the road stands still after an obstacle hit.</summary>
    public const float StopSeconds = 2f;

    public Transform[] roads = Array.Empty<Transform>();
    public float[] roadXs = { -1.8f, -0.6f, 0.6f, 1.8f };
    public float speed = 10f;
    public float recycleDistance = RecycleStep;
    public int CurRoad;
    public float nextRoadZ;
    private float curSpeed;
    [NotCloned] private GameEventHandler? hitHandler;
    [NotCloned] private Coroutine? recoverDelay;

    /// <summary>The road speed; setting it tells the obstacles (<see cref="EGameEvent.Parkour_UpdateSpeed"/>).</summary>
    public float CurSpeed
    {
        get => curSpeed;
        set
        {
            curSpeed = value;
            Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_UpdateSpeed, value);
        }
    }

    protected override void Start()
    {
        curSpeed = speed;
        CurRoad = 0;
        nextRoadZ = roads.Length > 1 ? roads[1].localPosition.z : float.PositiveInfinity;
        hitHandler = _ => HitObs();
        Global.Inst?.GameEvent.AddEvent(EGameEvent.Parkour_HitObstacle, hitHandler);
    }

    protected override void OnDestroy()
    {
        if (hitHandler != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.Parkour_HitObstacle, hitHandler);
        if (recoverDelay != null) GameSession.Current.Time.StopCoroutine(recoverDelay);
    }

    /// <summary>When the runner passes into the next segment, the one it left jumps ahead of the other two.</summary>
    public void UpdatePosition(float z)
    {
        if (roads.Length == 0 || z < nextRoadZ) return;
        var current = roads[CurRoad];
        var p = current.localPosition;
        current.localPosition = new Vector3(p.x, p.y, p.z + recycleDistance);
        CurRoad = CurRoad + 1 >= roads.Length ? 0 : CurRoad + 1;
        var next = CurRoad + 1 >= roads.Length ? 0 : CurRoad + 1;
        nextRoadZ = roads[next].localPosition.z;
    }

    /// <summary>An obstacle was hit: the road stops, and two seconds later it runs again.</summary>
    public void HitObs()
    {
        CurSpeed = 0;
        if (recoverDelay != null) GameSession.Current.Time.StopCoroutine(recoverDelay);
        recoverDelay = GameSession.Current.Time.StartDelay(StopSeconds, Recover);
    }

    public void Recover()
    {
        recoverDelay = null;
        if (!this) return;
        CurSpeed = speed;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_RecoverSpeed);
    }
}
