namespace Game.Core;

/// <summary>A repeating callback every <see cref="interval"/> real seconds, at most once per frame; it never ends by itself.</summary>
public class SimpleLoopAction : DelayActionBase
{
    public double lastTime;
    public float interval;

    public SimpleLoopAction(Action? callback, float interval) : base(callback)
    {
        this.interval = interval;
    }

    public override void Init() => lastTime = RealNow;

    public override void Update()
    {
        var now = RealNow;
        if (interval > now - lastTime) return;
        lastTime = now;
        action?.Invoke();
    }
}
