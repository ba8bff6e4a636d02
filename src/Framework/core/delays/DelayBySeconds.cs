namespace Game.Core;

/// <summary>Fires after a number of real seconds (at least 0.1), counted from construction.</summary>
public class DelayBySeconds : DelayActionBase
{
    /// <summary>The shortest wait.</summary>
    public const float MinSeconds = 0.1f;

    public double startTime;
    public float seconds;

    public DelayBySeconds(float seconds, Action? callback) : base(callback)
    {
        startTime = RealNow;
        this.seconds = seconds < MinSeconds ? MinSeconds : seconds;
    }

    public override void Update()
    {
        if (dead) return;
        if (seconds <= RealNow - startTime) Fire();
    }
}
