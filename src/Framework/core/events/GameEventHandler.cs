namespace Game.Core;

/// <summary>A handler of the event bus: takes the dispatch's argument list.</summary>
public delegate void GameEventHandler(object[] args);
