namespace Engine.UI;

/// <summary>A graphic that masks above it clip (unless <see cref="maskable"/> is off).</summary>
public abstract class MaskableGraphic : Graphic
{
    public bool maskable { get; set; } = true;
}
