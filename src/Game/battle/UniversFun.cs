namespace Game.Battle;

/// <summary>A battle callback that takes one object.</summary>
public delegate void UniversFun(object? data);
