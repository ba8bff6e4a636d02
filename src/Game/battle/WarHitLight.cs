namespace Game.Battle;

/// <summary>A war hit flash: its one state "NORMAL" puts it to sleep after its duration.</summary>
public class WarHitLight : BaseActor
{
    public const string Normal = "NORMAL";

    public float mDuration = 0.1f;
    public string currentState = "";
    public float stateTime;

    public override void actorUpdate(float step)
    {
        base.actorUpdate(step);
        if (currentState.Length == 0) currentState = Normal;
        stateTime += step;
        if (currentState == Normal && stateTime >= mDuration) gameObject.SetActive(false);
    }
}
