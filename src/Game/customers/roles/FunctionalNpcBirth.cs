namespace Game.Customers;

/// <summary>
/// The spawn entry of one special customer drawn by the play clock: its weight, computed live from
/// the game state, and how it is created.
/// </summary>
public abstract class FunctionalNpcBirth
{
    /// <summary>The weight last computed.</summary>
    public int Probability;
    /// <summary>A bonus some entries add to their weight.</summary>
    public int UpdateProbability;

    protected FunctionalNpcBirth()
    {
        data = ConfigManager.GetConfig<GameInfoConfig>()?.functionalGuest.GetDataById(Id);
        Probability = data?.weights ?? 0;
    }

    /// <summary>The customer id.</summary>
    public abstract int Id { get; }

    /// <summary>The special-customer row of the id (null without a row: the entry then weighs 0).</summary>
    public FunctionalGuestData? data { get; }

    /// <summary>The weight for the draw.</summary>
    public virtual int GetWeight() => data?.weights ?? 0;

    public virtual void UpdateWeight(int bonus) => UpdateProbability = bonus;

    /// <summary>Creates the special customer at the door.</summary>
    public virtual void Create()
    {
        MapManager.Instance.CreatFunRole(Id);
        Debug.Log("时间生成");
    }

    /// <summary>Whether a special customer of one of the ids is on the map.</summary>
    protected static bool OnMap(params int[] ids)
    {
        var roles = MapManager.Instance.rolesController;
        foreach (var id in ids)
            if (roles.HasFunctionalOnMap(id)) return true;
        return false;
    }

    protected static void Appearance(string name) =>
        UmManager.Instance.Event("Event_SpecialGuestAppear", new Dictionary<string, string> { ["Guest"] = name });
}
