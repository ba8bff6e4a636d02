namespace Game.Battle;

/// <summary>
/// The cars' arrival: each time the object is shown the cars drive in from the side and brake at their
/// places; when they stand the enemy side hears of it (<see cref="carsOnPosition"/>).
/// </summary>
public class CarAnim : MonoBehaviour
{
    /// <summary>How far right of their places the cars start.</summary>
    public float mDriveInDistance = 14f;
    public float mDriveSec = 1.6f;

    [NotCloned] private List<(Transform car, Vector3 place)>? cars;
    private float time = -1;

    protected override void Awake()
    {
        base.Awake();
        cars = transform.GetChildren().Select(car => (car, car.localPosition)).ToList();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        time = 0;
        Place(0);
    }

    protected override void Update()
    {
        if (time < 0 || PausingBehaviour.pause) return;
        time += Time.deltaTime;
        var k = Mathf.Clamp01(time / mDriveSec);
        Place(k);
        if (k < 1) return;
        time = -1;
        carsOnPosition();
    }

    /// <summary>Cars eased out along the way in (1 at their places).</summary>
    private void Place(float k)
    {
        var left = 1 - (1 - k) * (1 - k);
        if (cars == null) return;
        foreach (var (car, place) in cars) car.localPosition = place + new Vector3(mDriveInDistance * (1 - left), 0, 0);
    }

    /// <summary>The arrival's last moment: the car groups may let their gunmen out.</summary>
    public void carsOnPosition() => BattleMgr.Ins?.mEnemyMgr?.activeCarPos();
}
