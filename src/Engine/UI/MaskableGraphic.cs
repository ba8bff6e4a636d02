namespace Engine.UI;

/// <summary>A graphic that masks above it clip (unless <see cref="maskable"/> is off).</summary>
public abstract class MaskableGraphic : Graphic
{
    public bool maskable { get; set; } = true;

    /// <summary>
    /// Draws only where the innermost mask around it does not cover, and is hit only there: a veil
    /// with a hole the shape of the mask. A graphic that carries a mask itself draws as usual.
    /// </summary>
    public bool drawOutsideMask { get; set; }
}
