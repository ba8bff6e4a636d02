namespace Game.Customers;

/// <summary>
/// Keeps a text bubble over the shop whole on the screen: when the person it stands over is near a wall,
/// the bubble's pictures and text slide sideways (the bubble's own place is left to whoever follows the
/// person) until it is inside the screen, clear of the main screen's button columns at both sides and of the
/// buttons that stand further in at the bubble's height (the second right-hand column, a floating ad button).
/// </summary>
public class BubbleOnScreen : MonoBehaviour
{
    /// <summary>
    /// The share of the screen's width kept clear at each side (the main screen's buttons stand there): the right
    /// column of buttons, with the caption pills under them, reaches about a sixth of the width in.
    /// </summary>
    public const float SideMargin = 0.17f;

    /// <summary>How far, in the bubble's own units, its children are slid now.</summary>
    public float shift;

    protected override void LateUpdate()
    {
        var camera = MapManager.Instance.worldController?.m_Camera;
        if (camera != null && GetComponent<RectTransform>() is { } rt) Slide(ShiftFor(camera, rt, MainUI.instance != null ? MainUI.instance.ShopCovers() : null));
    }

    /// <summary>Pixels kept between a bubble and a button it slides clear of.</summary>
    public const float CoverGap = 4f;

    /// <summary>
    /// The sideways slide, in the bubble's units, that puts the unslid bubble inside the screen, clear of the side
    /// margins and of the buttons further in (screen boxes) that stand at its height: one in the right half of the
    /// screen narrows the room from the right, one in the left half from the left.
    /// </summary>
    public static float ShiftFor(Camera camera, RectTransform rt, IReadOnlyList<Rect>? covers = null)
    {
        var box = rt.rect;
        if (box.width <= 0) return 0;
        var left = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMin, 0, 0))).x;
        var right = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMax, 0, 0))).x;
        if (right <= left) return 0;
        float width = camera.pixelWidth, margin = width * SideMargin;
        float from = margin, to = width - margin;
        if (covers is { Count: > 0 })
        {
            var low = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(0, box.yMin, 0))).y;
            var high = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(0, box.yMax, 0))).y;
            for (var i = 0; i < covers.Count; i++)
            {
                var cover = covers[i];
                if (cover.yMax <= low || cover.yMin >= high) continue;
                if (cover.center.x > width / 2) to = Math.Min(to, cover.xMin - CoverGap);
                else from = Math.Max(from, cover.xMax + CoverGap);
            }
        }
        // A bubble wider than the room between the buttons is centred.
        var pixels = right - left > to - from ? (from + to - left - right) / 2
            : left < from ? from - left
            : right > to ? to - right
            : 0;
        return pixels * box.width / (right - left);
    }

    private void Slide(float to)
    {
        if (Math.Abs(to - shift) < 0.01f) return;
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            var p = child.localPosition;
            child.localPosition = new Vector3(p.x + to - shift, p.y, p.z);
        }
        shift = to;
    }
}
