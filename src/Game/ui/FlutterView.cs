using Engine.UI;

namespace Game.UI;

/// <summary>
/// One flying reward icon. After <see cref="init"/> it bursts out in a random direction, turns toward
/// its target over the burst time, then flies straight at it, and goes back to the object pool when
/// it arrives.
/// </summary>
public class FlutterView : MonoBehaviour
{
    /// <summary>An icon this close to its target (in flight units) has arrived.</summary>
    public const float arriveDistance = 0.35f;

    /// <summary>
    /// Canvas units of one flight unit: speeds and the arrival distance are given in units of a tenth
    /// of the 1920-unit reference height, so an icon crosses the screen in a couple of seconds.
    /// </summary>
    public const float canvasUnitsPerFlightUnit = 192f;

    public EGoodsType type = EGoodsType.NumMoney;
    public float speed = 20;
    public float speedOffsetMin = 0.1f;
    public float speedOffsetMax = 0.3f;
    public Vector3 collectorPos;
    /// <summary>The burst direction, unit length in the screen plane.</summary>
    public Vector3 dir;
    public Vector3 dir2;
    public bool moving = true;
    /// <summary>Speed factor over the burst phase, given the burst fraction left (1 at the start, 0 after it); none: a steady 1.</summary>
    public Func<float, float>? speedCurve;
    /// <summary>Seconds the burst lasts.</summary>
    public float burstTime = 0.5f;
    public float burstTimeLeft;
    public float value1;
    public float value2;
    public Image? image;
    public string? imgPath;

    private static Random random => RandomSource.Generator;

    protected override void Awake() => image = GetComponent<Image>();

    /// <summary>Prepares one flight to <paramref name="target"/> (a world position).</summary>
    public void init(Vector3 target)
    {
        var angle = random.Next(0, 360) * Mathf.Deg2Rad;
        dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        burstTimeLeft = burstTime;
        speed *= speedOffsetMin + (float)random.NextDouble() * (speedOffsetMax - speedOffsetMin);
        moving = true;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.x + random.Next(-5, 6), p.y + random.Next(-5, 6), 0);
        var sprite = SpriteOf(type);
        if (image != null && sprite != null) image.sprite = sprite;
        collectorPos = target;
    }

    /// <summary>The sprite the older view manager keeps for a good; nothing for goods that keep the image's own.</summary>
    public static Sprite? SpriteOf(EGoodsType type)
    {
        var ui = UIManager.Instance;
        return type switch
        {
            EGoodsType.NumMoney or EGoodsType.MultipleMoney => ui.money,
            EGoodsType.Reputation => ui.reputations,
            EGoodsType.Goldbar => ui.GoldBar,
            EGoodsType.NDebris => ui.ND,
            EGoodsType.Charm => ui.Charm,
            EGoodsType.Tobacco => ui.Cannabis,
            EGoodsType.RDebris => ui.RD,
            EGoodsType.SRDebris => ui.SRD,
            EGoodsType.SSRDebris => ui.SSRD,
            EGoodsType.ADVJump => ui.ADVJump,
            EGoodsType.Diamond => ui.Diamond,
            EGoodsType.InspirationNum => ui.Inspiration,
            EGoodsType.STA => ui.STA,
            EGoodsType.CustomerBuff => ui.m_Customer,
            _ => null,
        };
    }

    protected override void Update()
    {
        if (!moving) return;
        var unit = FlightUnit();
        var offset = collectorPos - transform.position;
        if (offset.magnitude <= arriveDistance * unit)
        {
            moving = false;
            PoolManager.Instance.Release(gameObject);
            return;
        }
        burstTimeLeft = MathF.Max(0, burstTimeLeft - Time.deltaTime);
        var k = burstTime > 0 ? burstTimeLeft / burstTime : 0;
        var step = (dir * k + offset.normalized * (1 - k)) * (speed * unit * Time.deltaTime * (speedCurve?.Invoke(k) ?? 1f));
        transform.position += OwnAxes(step);
    }

    /// <summary>World length of one flight unit: screen pixels under a canvas, plain world units elsewhere.</summary>
    private float FlightUnit()
    {
        var canvas = GetComponentInParent<Canvas>();
        return canvas != null ? canvasUnitsPerFlightUnit * canvas.scaleFactor : 1f;
    }

    /// <summary>A step given in the icon's own axes, as a world offset (the icon turns only about z).</summary>
    private Vector3 OwnAxes(Vector3 step)
    {
        var rz = transform.eulerAngles.z * Mathf.Deg2Rad;
        if (rz == 0) return step;
        var c = MathF.Cos(rz);
        var s = MathF.Sin(rz);
        return new Vector3(step.x * c - step.y * s, step.x * s + step.y * c, step.z);
    }
}
