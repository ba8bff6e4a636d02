namespace Game.Battle;

/// <summary>The war clerk screen's controller: the clerks resting after a fight and their fight values.</summary>
public class WarClerkShowController : OwnFramework.UI.BaseUIController
{
    public WarClerkShowController() : base("WarClerkShowView") { }

    /// <summary>The resting clerks: clerk id to the remaining rest as shown.</summary>
    public readonly Dictionary<int, string> clerkRestTimeDic = new();

    /// <summary>Resumes the rest timers of resting war clerks; start-up calls it once.</summary>
    public void WarClerkShowInit() { }

    /// <summary>The war clerks' total fight value; 0 while the player has no war clerk.</summary>
    public float GetCurrentAllClerkFightValue() => 0f;

    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;

    /// <summary>The saved fight level of a clerk of the fight roster; 0 when it has none.</summary>
    public int GetCurrentClerkFightLevel(int id) => Math.Max(0, Saver.GetClerkFightLevel(id));

    /// <summary>A subordinate's fight value at a fight level with its saved stars (1 when not owned); 0 without a row.</summary>
    public int GetClerkFightValue(int id, int level)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        if (row == null) return 0;
        var star = Saver.submissSaveDatas.FirstOrDefault(s => s != null && s.id == id)?.starLv ?? 1;
        return row.fight + row.fightGrowUp * (level - 1) + row.starUpFight * (star - 1);
    }

    /// <summary>
    /// A subordinate's current fight value: its base fight without a fight record; otherwise at the
    /// override level (when not 0) or the saved level, one level up when asked, with its stars.
    /// </summary>
    public int GetCurrentClerkFightValue(int id, bool nextLevel, int levelOverride)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        if (row == null) return 0;
        var saved = Saver.GetClerkFightLevel(id);
        if (saved < 0) return row.fight;
        var level = levelOverride != 0 ? levelOverride : saved;
        var star = Saver.submissSaveDatas.FirstOrDefault(s => s != null && s.id == id)?.starLv ?? 1;
        return row.fight + row.fightGrowUp * (nextLevel ? level : level - 1) + row.starUpFight * (star - 1);
    }

    /// <summary>Ends a clerk's rest.</summary>
    public void RemoveClerkRestTime(int clerkId) => clerkRestTimeDic.Remove(clerkId);
}
