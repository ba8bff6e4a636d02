namespace Engine;

/// <summary>
/// One finger on the screen (the mouse's primary button on the desktop): where it went down, where
/// it is now, and whether it went up again as a tap. Screen pixels, origin bottom-left.
/// </summary>
public sealed class Finger
{
    /// <summary>0 for the first finger (the mouse).</summary>
    public int Index { get; internal set; }
    public Vector2 StartScreenPosition { get; internal set; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 LastScreenPosition { get; internal set; }
    /// <summary>Whether the finger went down over the interface.</summary>
    public bool StartedOverGui { get; internal set; }
    /// <summary>Whether it is on the screen now.</summary>
    public bool Set { get; internal set; }
    /// <summary>Whether it went up this frame without having moved far: a tap.</summary>
    public bool Tap { get; internal set; }
    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;
    /// <summary>How far it moved since it went down.</summary>
    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;
}
