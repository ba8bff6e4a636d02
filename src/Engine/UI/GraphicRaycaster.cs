namespace Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas on its object. Without one, a canvas draws but
/// takes no pointer events; it can be added and removed at run time.
/// </summary>
[RequireComponent(typeof(Canvas))]
public sealed class GraphicRaycaster : UIBehaviour
{
    public enum BlockingObjects { None = 0, TwoD = 1, ThreeD = 2, All = 3 }

    public bool ignoreReversedGraphics { get; set; } = true;
    public BlockingObjects blockingObjects { get; set; } = BlockingObjects.None;
}
