namespace Game.Battle;

/// <summary>The battle manager: the running battle's settings.</summary>
public class BattleMgr : SessionComponent<BattleMgr>
{
    /// <summary>The battle manager of the running battle, or null.</summary>
    public static BattleMgr? Ins => SessionScope.Current.Find<BattleMgr>();

    /// <summary>The first-person battle's camera.</summary>
    public Camera? mCamera;

    /// <summary>Debug lines are drawn while set.</summary>
    public bool mDebug;

    /// <summary>The battle's random-rate setting.</summary>
    public float mRandomRate;
}
