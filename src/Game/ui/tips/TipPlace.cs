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

    /// <summary>The world-space centre of the band.</summary>
    public Vector3 Centre
    {
        get
        {
            var corners = new Vector3[4];
            ((RectTransform)transform).GetWorldCorners(corners);
            return (corners[0] + corners[2]) / 2;
        }
    }
}
