namespace Game.Core;

/// <summary>Fires on the second pass after it was added, so an action added during a pass fires on the next frame.</summary>
public class DelayToNextFrame : DelayActionBase
{
    public bool skipFirst;

    public DelayToNextFrame(Action? callback) : base(callback) { }

    public override void Init() => skipFirst = true;

    public override void Update()
    {
        if (dead) return;
        if (skipFirst)
        {
            skipFirst = false;
            return;
        }
        Fire();
    }
}
