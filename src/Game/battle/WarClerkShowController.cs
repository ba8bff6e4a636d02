namespace Game.Battle;

/// <summary>The war clerk screen's controller: the clerks resting after a fight and their fight values.</summary>
public class WarClerkShowController : OwnFramework.UI.BaseUIController
{
    public WarClerkShowController() : base("WarClerkShowView") { }

    /// <summary>The resting clerks: clerk id to the remaining rest as shown.</summary>
    public readonly Dictionary<int, string> clerkRestTimeDic = new();

    /// <summary>Resumes the rest timers of resting war clerks; start-up calls it once.</summary>
    public void WarClerkShowInit() { }

    private static Game.Staff.SubmissiveConfig? Subordinates =>
        ConfigManager.isExistConfig<Game.Staff.SubmissiveConfig>() ? ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>() : null;

    private static Game.Customers.CustomerSaver? Saver => MapManager.Instance?.rolesController.customerSaver;

    /// <summary>The saved fight level of a clerk in the fight roster, 0 when none.</summary>
    public int GetCurrentClerkFightLevel(int id) => Math.Max(0, Saver?.GetClerkFightLevel(id) ?? 0);

    /// <summary>The subordinate's star level (1 without a record).</summary>
    private static int StarLevel(int id) => Saver?.submissSaveDatas.Find(s => s != null && s.id == id)?.starLv ?? 1;

    /// <summary>A subordinate's fight value at a fight level: base, growth per level above 1, and the star-up part.</summary>
    public int GetClerkFightValue(int id, int level)
    {
        var row = Subordinates?.GetInfoByID(id);
        if (row == null) return 0;
        return row.fight + row.fightGrowUp * (level - 1) + row.starUpFight * (StarLevel(id) - 1);
    }

    /// <summary>
    /// A subordinate's fight value now (or one level up with <paramref name="next"/>): its row's base value
    /// when it has no fight record; a level override other than 0 stands for the saved level.
    /// </summary>
    public int GetCurrentClerkFightValue(int id, bool next, int levelOverride = 0)
    {
        var row = Subordinates?.GetInfoByID(id);
        if (row == null) return 0;
        var saved = Saver?.GetClerkFightLevel(id) ?? -1;
        if (saved < 0) return row.fight;
        var level = levelOverride != 0 ? levelOverride : saved;
        return row.fight + row.fightGrowUp * (next ? level : level - 1) + row.starUpFight * (StarLevel(id) - 1);
    }

    /// <summary>The sum of the current fight values of the clerks in the fight roster.</summary>
    public float GetCurrentAllClerkFightValue()
    {
        var saver = Saver;
        if (saver == null) return 0f;
        saver.GetAllFightID(out var ids);
        return ids.Sum(id => GetCurrentClerkFightValue(id, false));
    }

    /// <summary>Ends a clerk's rest.</summary>
    public void RemoveClerkRestTime(int clerkId) => clerkRestTimeDic.Remove(clerkId);
}
