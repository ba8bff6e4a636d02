namespace Game.Battle;

/// <summary>A battle callback without arguments and without result.</summary>
public delegate void SimpleFun();
