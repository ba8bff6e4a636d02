namespace Game.Staff;

/// <summary>The sums of lasting buffs from clerks' skills and souvenirs.</summary>
public class BuffManager : SingleModeComponent<BuffManager>
{
    /// <summary>Adds up every skill effect of the player record again.</summary>
    public void InitData() { }
}
