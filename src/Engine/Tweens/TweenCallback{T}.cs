namespace Engine.Tweens;

/// <summary>A tween callback that takes one value.</summary>
public delegate void TweenCallback<in T>(T value);
