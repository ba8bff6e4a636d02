namespace Engine;

/// <summary>The transform values a <see cref="LegacyAnimationClip"/> curve can drive.</summary>
public enum LegacyProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,
    LocalEulerX,
    LocalEulerY,
    LocalEulerZ,
}
