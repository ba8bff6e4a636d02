namespace Game.Minigames;

/// <summary>Where a runner, enemy or obstacle of the parkour run stands: not set up, in the run, removed or hit.</summary>
public enum EObjectState
{
    None = 0,
    Exist = 1,
    Des = 2,
}
