using Engine.Rendering;

namespace Engine;

/// <summary>
/// A picture that a camera draws into instead of the window (<see cref="Camera.targetTexture"/>):
/// each frame the camera's drawing is kept here, in the texture's own pixels (origin top-left), and a
/// <see cref="Engine.UI.RawImage"/> showing the texture replays it scaled into its rectangle.
/// </summary>
public sealed class RenderTexture : EngineObject
{
    public RenderTexture(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
    }

    public int width { get; }
    public int height { get; }

    /// <summary>What the camera drew in the last frame.</summary>
    public DrawList picture { get; } = new();

    /// <summary>The frame count of the last drawing into the texture; -1 before the first.</summary>
    public int drawnFrame { get; internal set; } = -1;
}
