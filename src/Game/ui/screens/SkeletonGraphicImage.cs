namespace Game.UI;

/// <summary>Shows a skeleton animation on the screen: the image takes the sprite of the skeleton's current frame.</summary>
public class SkeletonGraphicImage : MonoBehaviour
{
    public SkeletonAnimation? skeleton;
    public Image? image;

    protected override void LateUpdate()
    {
        if (skeleton == null || image == null) return;
        var sprite = skeleton.currentSprite;
        if (sprite != null && !ReferenceEquals(image.sprite, sprite)) image.sprite = sprite;
    }
}
