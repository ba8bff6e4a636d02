namespace Engine.Tweens;

/// <summary>What a tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Starts again from the beginning.</summary>
    Restart = 0,
    /// <summary>Plays back and forth.</summary>
    Yoyo = 1,
    /// <summary>Starts again from where the last loop ended, going on by the same change.</summary>
    Incremental = 2,
}
