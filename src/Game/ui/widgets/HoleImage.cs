namespace Game.UI;

/// <summary>
/// An image that draws only where the masks around it do not cover: under a mask it is a dimmed
/// veil with a hole the shape of the mask, and touches inside the hole go through to what lies
/// beneath. Not maskable, or carrying a mask of its own, it draws as a plain image.
/// </summary>
public class HoleImage : Image
{
    public HoleImage() => drawOutsideMask = true;
}
