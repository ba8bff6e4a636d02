namespace Engine.UI;

/// <summary>A component that narrows where its graphic (or the graphics below it) can be hit.</summary>
public interface ICanvasRaycastFilter
{
    /// <summary>Whether a screen point (pixels, origin bottom-left) may hit.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera);
}
