namespace Game.Battle;

/// <summary>
/// The first-person battle against the gang follower. The battle itself comes later: opening it
/// sends the follower off (as the battle view does when it opens and when it closes).
/// </summary>
public static class FPSGameUIController
{
    static FPSGameUIController()
    {
        EngineHost.ResetHooks += () => { OpenCount = 0; };
    }

    public const int FollowerId = 10;

    /// <summary>How often the battle was opened.</summary>
    public static int OpenCount { get; private set; }

    public static void OpenWindow()
    {
        OpenCount++;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, FollowerId);
    }
}
