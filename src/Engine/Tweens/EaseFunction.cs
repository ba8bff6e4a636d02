namespace Engine.Tweens;

/// <summary>A custom ease: elapsed time and duration in, progress (0 at the start, 1 at the end) out.</summary>
public delegate float EaseFunction(float time, float duration, float overshootOrAmplitude, float period);
