namespace Game.Battle;

/// <summary>
/// Gives a seller figure its idle moves: every 2.8 s (the first at once) a draw sets the work trigger
/// about 23 % of the time and the greeting about 17 %.
/// </summary>
public class SellerAnimatorCTL : MonoBehaviour
{
    public const string TimerName = "SellerAni";
    public const float IntervalSeconds = 2.8f;
    public const float WorkBelow = 0.23f, HelloBelow = 0.4f;

    /// <summary>The draws; a test sets a seeded one.</summary>
    public Random random = RandomSource.Generator;

    protected override void Start()
    {
        base.Start();
        Draw();
        GameSession.Current.Time.AddTimeEventLoop(TimerName, -1, _ => Draw(), IntervalSeconds);
    }

    protected override void OnDestroy()
    {
        var time = SessionScope.Current.Find<TimeManager>();
        if (time != null && time.loopTimers.TryGetValue(TimerName, out var loop)) loop.RemoveEvent();
        base.OnDestroy();
    }

    /// <summary>One idle draw; answers the trigger it set, or null.</summary>
    public string? Draw()
    {
        var trigger = TriggerFor((float)random.NextDouble());
        if (trigger != null) GetComponent<Animator>()?.SetTrigger(trigger);
        return trigger;
    }

    public static string? TriggerFor(float v) => v < WorkBelow ? "IsWork" : v < HelloBelow ? "IsHello" : null;
}
