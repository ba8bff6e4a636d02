namespace Game.Customers;

/// <summary>
/// A head bubble's share of <see cref="BubbleSpacing"/>: how far it stands lifted now, in canvas units, and
/// where that lift left it, so a bubble its person has placed again since is known to stand unlifted.
/// </summary>
public class BubbleLift : MonoBehaviour
{
    /// <summary>The lift in canvas units (up the canvas) the bubble stands at now.</summary>
    public float lift;
    /// <summary>The bubble's canvas position as the last lift left it.</summary>
    public Vector3 placed;
    /// <summary>A display that never moves (the cash box over the tip cabinet): bubbles rise clear of it.</summary>
    public bool stays;

    /// <summary>The bubble's slide along the screen when it keeps whole on the screen, if it does.</summary>
    public BubbleOnScreen? onScreen;
    private bool m_Looked;

    /// <summary>
    /// The canvas position the bubble's person gave it, and the lift it stands at now: a bubble placed again
    /// since its last lift stands unlifted (its <see cref="lift"/> is kept, so its easing goes on from there).
    /// </summary>
    public Vector3 Base(out float applied)
    {
        var p = transform.localPosition;
        applied = p == placed ? lift : 0;
        return new Vector3(p.x, p.y - applied, p.z);
    }

    /// <summary>Stands the bubble at a lift over its base.</summary>
    public void Set(Vector3 basePosition, float to)
    {
        lift = to;
        placed = new Vector3(basePosition.x, basePosition.y + to, basePosition.z);
        transform.localPosition = placed;
    }

    /// <summary>Its sideways slide in its own units (none for a bubble that does not slide).</summary>
    public float Shift()
    {
        if (!m_Looked)
        {
            onScreen = GetComponent<BubbleOnScreen>();
            m_Looked = true;
        }
        return onScreen != null ? onScreen.shift : 0;
    }
}

/// <summary>
/// Keeps the head bubbles over the shop from covering one another. Every frame the bubbles that show are
/// taken from the front of the shop to the back (lowest on the screen first); one that would overlap a
/// bubble already placed below it, or a display that stays (the cash box), rises until it clears it, by at most <see cref="MostLift"/> of the
/// screen's height so that in a crowd a bubble stays near its person. Bubbles ease to their new height and
/// come back down once the way is clear. A bubble's own place stays its person's: the lift is taken off
/// again before the bubble is measured, and a bubble its person has placed again starts unlifted.
/// </summary>
public class BubbleSpacing : MonoBehaviour
{
    /// <summary>The most a bubble is lifted, as a share of the screen's height.</summary>
    public const float MostLift = 0.12f;
    /// <summary>Pixels kept between a bubble and the one it rises over.</summary>
    public const float Gap = 2f;
    /// <summary>How fast a bubble moves to its height, in screen heights per second.</summary>
    public const float EaseSpeed = 0.6f;

    private struct Shown
    {
        public BubbleLift lift;
        public Vector3 basePosition;
        public float left, right, bottom, top;
        public float target;
        public bool stays;
    }

    private readonly List<Shown> m_Shown = new();
    /// <summary>Displays that stay first, then the bubbles lowest on the screen first.</summary>
    private static readonly Comparison<Shown> s_lowestFirst = (a, b) => a.stays != b.stays ? (a.stays ? -1 : 1) : a.bottom.CompareTo(b.bottom);

    protected override void LateUpdate()
    {
        var camera = MapManager.Instance?.worldController?.m_Camera;
        if (camera != null) Space(camera, Time.deltaTime);
    }

    /// <summary>One spacing step: measures the bubbles that show, finds each one's height and eases it there.</summary>
    public void Space(Camera camera, float seconds)
    {
        var canvas = transform;
        // Screen pixels per canvas unit up the canvas.
        var perUnit = camera.WorldToScreenPoint(canvas.TransformPoint(new Vector3(0, 1, 0))).y - camera.WorldToScreenPoint(canvas.TransformPoint(Vector3.zero)).y;
        if (perUnit <= 0) return;
        m_Shown.Clear();
        for (var i = 0; i < canvas.childCount; i++)
        {
            var child = canvas.GetChild(i);
            if (!child.gameObject.activeSelf || child.GetComponent<BubbleLift>() is not { } lift) continue;
            var basePosition = lift.Base(out var applied);
            var group = child.GetComponent<CanvasGroup>();
            if ((group != null && group.alpha <= 0.01f) || child is not RectTransform rt || rt.rect.height <= 0 || child.localScale.y <= 0)
            {
                if (applied != 0 || lift.lift != 0) lift.Set(basePosition, 0);
                continue;
            }
            var box = rt.rect;
            var shift = lift.Shift();
            var down = new Vector3(0, applied * perUnit, 0);
            var low = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMin + shift, box.yMin, 0))) - down;
            var high = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMax + shift, box.yMax, 0))) - down;
            m_Shown.Add(new Shown { lift = lift, basePosition = basePosition, left = low.x, right = high.x, bottom = low.y, top = high.y, stays = lift.stays });
        }
        m_Shown.Sort(s_lowestFirst);
        var most = camera.pixelHeight * MostLift;
        for (var i = 0; i < m_Shown.Count; i++)
        {
            var me = m_Shown[i];
            me.target = me.stays ? 0 : Clear(i, me, most);
            m_Shown[i] = me;
        }
        var step = camera.pixelHeight * EaseSpeed * seconds;
        foreach (var s in m_Shown)
        {
            var now = s.lift.lift * perUnit;
            var to = Math.Abs(s.target - now) <= step ? s.target : now + Math.Sign(s.target - now) * step;
            if (Math.Abs(to - now) > 0.001f || s.lift.transform.localPosition != s.lift.placed) s.lift.Set(s.basePosition, to / perUnit);
        }
    }

    /// <summary>The lift, in pixels, that takes bubble i clear of every bubble placed below it (at most <paramref name="most"/>).</summary>
    private float Clear(int i, Shown me, float most)
    {
        var lift = 0f;
        for (var moved = true; moved && lift < most;)
        {
            moved = false;
            for (var j = 0; j < i; j++)
            {
                var other = m_Shown[j];
                if (other.right <= me.left || other.left >= me.right) continue;
                float otherBottom = other.bottom + other.target, otherTop = other.top + other.target;
                if (me.top + lift <= otherBottom || me.bottom + lift >= otherTop) continue;
                lift = otherTop - me.bottom + Gap;
                moved = true;
            }
        }
        return Math.Min(lift, most);
    }
}
