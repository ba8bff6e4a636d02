namespace Game.Core;

/// <summary>The game's timer factory.</summary>
public class TimerFactory : BaseTimerFacory { }
