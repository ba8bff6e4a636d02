namespace Engine.UI;

/// <summary>
/// Clips the children to the rectangle of the graphic on this object, for drawing and for the
/// pointer alike. The mask's own graphic is drawn only with <see cref="showMaskGraphic"/>.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public class Mask : UIBehaviour
{
    public bool showMaskGraphic { get; set; } = true;

    /// <summary>The graphic on this object that gives the mask its shape.</summary>
    public Graphic? graphic => GetComponent<Graphic>();

    /// <summary>A mask works while it is active and has a graphic.</summary>
    public virtual bool MaskEnabled() => IsActive() && graphic != null;
}
