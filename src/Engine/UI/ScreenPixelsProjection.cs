namespace Engine.UI;

/// <summary>
/// The space of the screen canvases: their world is the window's pixels (origin bottom-left), so a
/// world point is its own screen point, depth kept.
/// </summary>
public sealed class ScreenPixelsProjection : IScreenProjection
{
    public static ScreenPixelsProjection Instance { get; } = new();

    private ScreenPixelsProjection() { }

    public Vector3 WorldToScreenPoint(Vector3 world) => world;
    public Vector3 ScreenToWorldPoint(Vector3 screen) => screen;
}
