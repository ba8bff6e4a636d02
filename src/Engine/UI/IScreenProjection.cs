namespace Engine.UI;

/// <summary>
/// Maps world points to screen pixels (origin bottom-left, z the depth) and back. A camera
/// implements it so that world-space canvases can be drawn and hit-tested through it.
/// </summary>
public interface IScreenProjection
{
    Vector3 WorldToScreenPoint(Vector3 world);
    Vector3 ScreenToWorldPoint(Vector3 screen);
}
