namespace Engine.Tweens;

/// <summary>Characters shown in place of those not yet typed by a text tween (only none is drawn here).</summary>
public enum ScrambleMode { None = 0, All = 1, Uppercase = 2, Lowercase = 3, Numerals = 4, Custom = 5 }
