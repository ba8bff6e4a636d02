namespace Game.Save;

/// <summary>One save slot of the player record.</summary>
public class PlayerSaveData
{
    public bool guideFinish;
    public bool IsOn_Audio = true;
    public bool IsFirstEnter = true;
    public long lastPlayerTime;
    public bool isCompen;
}
