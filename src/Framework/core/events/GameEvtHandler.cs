namespace Game.Core;

/// <summary>A callback that takes nothing.</summary>
public delegate void GameEvtHandler();
