namespace Engine.Tweens;

/// <summary>How a rotation tween reaches its angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round on each axis (never more than 180°).</summary>
    Fast = 0,
    /// <summary>Straight to the given angles, so 360 turns a full circle.</summary>
    FastBeyond360 = 1,
    /// <summary>The angles are added to the current local ones.</summary>
    LocalAxisAdd = 2,
    /// <summary>The angles are added to the current world ones.</summary>
    WorldAxisAdd = 3,
}
