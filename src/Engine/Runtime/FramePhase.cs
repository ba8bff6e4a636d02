namespace Engine;

/// <summary>Where in the frame an engine system runs (see <see cref="EngineLoop"/>).</summary>
public enum FramePhase
{
    /// <summary>After input is sampled, before any update: pointer events go to the UI, then the world.</summary>
    Input,
    /// <summary>Once per fixed step, after the behaviours' fixed updates (physics).</summary>
    FixedStep,
    /// <summary>After waiting routines resumed: tweens and other engine animation advance.</summary>
    Animation,
    /// <summary>After late updates and end-of-frame routines, before destruction.</summary>
    EndOfFrame,
}
