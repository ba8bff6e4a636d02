namespace Game.Customers;

/// <summary>Makes and releases the bubble widgets of the people on the map; the kinds of bubble.</summary>
public class NpcBehaviorControl
{
    /// <summary>The kinds of head bubble.</summary>
    public enum E_Behavior
    {
        NoBehavior = 0,
        DeptTime = 1,
        GunBehavior = 2,
        Sigh = 3,
        RoleSlider = 4,
        OtherBehavior = 5,
        AddPeople = 6,
        Behavior = 7,
        XiaoDiTips = 8,
        MakeComplaints = 9,
        NotHotGun = 10,
        ClerkState = 11,
        Expression = 12,
    }

    private static NpcBehaviorControl? s_instance;

    static NpcBehaviorControl() => EngineHost.ResetHooks += () => s_instance = null;

    public static NpcBehaviorControl Instance => s_instance ??= new NpcBehaviorControl();
}
