namespace Game.Venues;

/// <summary>The dojo training's constants and its slots in the player record.</summary>
public class DCFitnessModel : OwnFramework.UI.BaseUIModel
{
    public const int studySecondsPerLevel = 3600;
    public const int maxStudyLevel = 10;
    public const int slotNum = 4;
    /// <summary>Tobacco a training costs per fight level.</summary>
    public const int studyTobaccoPerLevel = 10000;

    /// <summary>Writes a slot (below <see cref="slotNum"/>) and saves the player record.</summary>
    public void SetStudyClerk(int slot, int clerkId)
    {
        if (slot < 0 || slot >= slotNum) return;
        var player = Player.Instance;
        player.arrClerkStudy[slot] = clerkId;
        player.SavePlayerData();
    }
}
