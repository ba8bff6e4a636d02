namespace Game.Core;

/// <summary>Fires on the given pass after it was added (a count below 2 fires on the first pass).</summary>
public class DelayByFrames : DelayActionBase
{
    public int frames;
    public int counter;

    public DelayByFrames(int frames, Action? callback) : base(callback)
    {
        this.frames = frames < 2 ? 1 : frames;
    }

    public override void Init() => counter = 0;

    public override void Update()
    {
        if (dead) return;
        counter++;
        if (counter >= frames) Fire();
    }
}
