namespace Engine.Tweens;

/// <summary>A tween callback (start, update, complete, kill…).</summary>
public delegate void TweenCallback();
