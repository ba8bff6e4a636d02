namespace Game.Battle;

/// <summary>An animation event's record, carried with the battle's data.</summary>
public class AnimEvent
{
    public string? mName, mClipName, mFunName, mParam, mTime;
}
