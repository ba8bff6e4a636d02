using Engine.UI;

namespace Game.UI;

/// <summary>
/// Marks the free band of a screen where a short tip shows while that screen is open, clear of the
/// screen's buttons and links. A screen without one leaves tips where the tip's template puts them.
/// </summary>
public class TipPlace : MonoBehaviour
{
    /// <summary>Adds the band to <paramref name="node"/>, a node of the screen spanning the free space.</summary>
    public static RectTransform Mark(RectTransform node)
    {
        node.gameObject.AddComponent<TipPlace>();
        return node;
    }

    /// <summary>The band's box in world space (y grows upwards).</summary>
    public Rect WorldBox => WorldBoxOf((RectTransform)transform);

    public static Rect WorldBoxOf(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Rect(corners[0].x, corners[0].y, corners[2].x - corners[0].x, corners[2].y - corners[0].y);
    }
}
