namespace Game.UI;

public partial class MainUI
{
    /// <summary>The second right-hand column of feature buttons (the slot machine, the new store, ...).</summary>
    public RectTransform? sideColumn2;

    // Made on first use: each copy of the screen keeps its own list.
    [NotCloned] private List<Rect>? m_ShopCovers;
    [NotCloned] private int m_ShopCoversFrame = -1;

    /// <summary>
    /// Screen boxes (pixels, y up) of the buttons of this screen that stand over the shop's picture further in
    /// than the side margin text bubbles keep anyway: each shown button of the second right-hand column with
    /// its caption, and each floating ad button. Measured once a frame; none while this screen is hidden.
    /// </summary>
    public IReadOnlyList<Rect> ShopCovers()
    {
        m_ShopCovers ??= new List<Rect>();
        if (m_ShopCoversFrame == Time.frameCount) return m_ShopCovers;
        m_ShopCoversFrame = Time.frameCount;
        m_ShopCovers.Clear();
        if (!gameObject.activeInHierarchy) return m_ShopCovers;
        AddShownCovers(sideColumn2);
        AddShownCovers(goAdvparent2);
        return m_ShopCovers;
    }

    private void AddShownCovers(Transform? holder)
    {
        if (holder == null) return;
        for (var i = 0; i < holder.childCount; i++)
        {
            var child = holder.GetChild(i);
            if (child.gameObject.activeInHierarchy && ScreenBoxOf(child) is { } box) m_ShopCovers!.Add(box);
        }
    }

    private static readonly Vector3[] s_Corners = new Vector3[4];
    // The parts of one control, gathered into one kept list: measured every frame, so no list is made for it.
    private static readonly List<RectTransform> s_Parts = new();

    /// <summary>The screen box round a control and every part of it that shows (a caption pill may stick out).</summary>
    private static Rect? ScreenBoxOf(Transform node)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        node.GetComponentsInChildren(false, s_Parts);
        foreach (var rt in s_Parts)
        {
            rt.GetWorldCorners(s_Corners);
            foreach (var c in s_Corners)
            {
                x0 = Math.Min(x0, c.x);
                x1 = Math.Max(x1, c.x);
                y0 = Math.Min(y0, c.y);
                y1 = Math.Max(y1, c.y);
            }
        }
        s_Parts.Clear();
        return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : null;
    }
}
