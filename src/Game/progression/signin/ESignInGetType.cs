namespace Game.Progression;

/// <summary>Today's claim state of the sign-in.</summary>
public enum ESignInGetType
{
    /// <summary>Not claimed.</summary>
    Single = 0,
    /// <summary>Claimed for free; the ten-times claim is open.</summary>
    Double = 1,
    /// <summary>Done for today.</summary>
    Finish = 2,
}
