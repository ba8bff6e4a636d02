namespace Game.Core;

/// <summary>Names of the battle actors' timers.</summary>
public class TimerName
{
    /// <summary>Opens and closes a war enemy's strong-body state.</summary>
    public const string STRONG_BODY_TIMER = "STRONG_BODY_TIMER";
}
