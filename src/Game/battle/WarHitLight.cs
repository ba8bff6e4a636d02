namespace Game.Battle;

/// <summary>A war hit light or muzzle flash: shown in its one state "NORMAL", asleep again after its duration.</summary>
public class WarHitLight : BaseActor
{
    public const string Normal = "NORMAL";

    public float mDuration = 0.12f;

    public override void createFSM()
    {
        addState(Normal, null, null)?.setDuration(mDuration, _ => doSleep());
        if (string.IsNullOrEmpty(mFirstState)) mFirstState = Normal;
    }
}
