namespace Game.Core;

/// <summary>The common completion callback.</summary>
public delegate void CallBack();

/// <summary>A callback with one argument (a position, a grid cell, an object, a list of texts).</summary>
public delegate void CallBack<in T>(T arg);
