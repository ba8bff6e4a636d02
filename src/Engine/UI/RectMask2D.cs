namespace Engine.UI;

/// <summary>Clips the children to this object's rectangle (shrunk by <see cref="padding"/>), no graphic needed.</summary>
[RequireComponent(typeof(RectTransform))]
public class RectMask2D : UIBehaviour
{
    /// <summary>Inset from the edges: left, bottom, right, top.</summary>
    public Vector4 padding { get; set; }
    public Vector2Int softness { get; set; }

    public Rect canvasRect
    {
        get
        {
            var r = rectTransform.rect;
            return new Rect(r.x + padding.x, r.y + padding.y, r.width - padding.x - padding.z, r.height - padding.y - padding.w);
        }
    }
}
