/*
 * Holds record-wide values beside the save slots; Player.init picks the slot by currentSceneId.
 */
namespace Game.Save;

/// <summary>The content of "/player.json".</summary>
public class TotalSaveData
{
    public int languageTag;
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public bool isNoAution;
    public int currentSceneId;
    public PlayerSaveData[]? PlayerSaveDatas;
    public int mainTaskIdx;
}
