namespace Game.Battle;

/// <summary>
/// The first-person battle against the gang follower. The battle itself comes later: opening it
/// sends the follower off (as the battle view does when it opens and when it closes).
/// </summary>
public static class FPSGameUIController
{
    public const int FollowerId = 10;

    /// <summary>How often the battle was opened.</summary>
    public static int OpenCount => SessionScope.Current.Get<Opened>().count;

    public static void OpenWindow()
    {
        SessionScope.Current.Get<Opened>().count++;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, FollowerId);
    }

    private sealed class Opened
    {
        public int count;
    }
}
