namespace Game.UI;

/// <summary>
/// One shape of an image's touch area: a 2D collider that adds to it or cuts it away. Every frame it
/// keeps its rectangle's pivot centred and, when bound, its box collider the size of its rectangle.
/// </summary>
public class UGUICustomRaycastSubArea : MonoBehaviour
{
    public UGUICustomRaycastSubAreaType Type = UGUICustomRaycastSubAreaType.combine;
    public Collider2D? Collider2D;
    public bool BoxCollider2DSizeBindByRectTransform;
    /// <summary>Heard with the image's rectangle whenever the image is rebuilt.</summary>
    public Action<Rect>? OnImageRectSizeChanged;

    private RectTransform? rectTransform => transform as RectTransform;

    protected override void Update()
    {
        var rt = rectTransform;
        if (rt == null) return;
        rt.pivot = new Vector2(0.5f, 0.5f);
        if (BoxCollider2DSizeBindByRectTransform && Collider2D is BoxCollider2D box) box.size = new Vector2(rt.rect.width, rt.rect.height);
    }

    /// <summary>Sizes the box collider to the rectangle transform (the rectangle passed is not read).</summary>
    public void _BoxCollider2DSizeBindByRectTransformFunc(Rect rect)
    {
        var rt = rectTransform;
        if (rt != null && Collider2D is BoxCollider2D box) box.size = new Vector2(rt.rect.width, rt.rect.height);
    }
}
