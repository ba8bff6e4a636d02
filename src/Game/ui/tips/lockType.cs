namespace Game.UI;

/// <summary>What a locked feature waits for; the lock notice's shop button builds that furniture.</summary>
public enum lockType
{
    Null = 0,
    Collect = 1,
    Rank = 2,
    Report = 3,
    SignIn = 4,
}
