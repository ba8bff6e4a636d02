namespace Engine;

/// <summary>Waits a number of frames (at least one).</summary>
public sealed class WaitForFrames : YieldInstruction
{
    public readonly int frames;
    public WaitForFrames(int frames) { this.frames = frames; }
}
