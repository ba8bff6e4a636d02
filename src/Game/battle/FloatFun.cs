namespace Game.Battle;

/// <summary>A callback taking the frame's time step in seconds: a state's update function.</summary>
public delegate void FloatFun(float dt);
