namespace Engine.UI;

/// <summary>
/// A recycling list on a scroll view: only the cells in view (and one line beyond) exist, made from
/// <see cref="cellTemplate"/> and reused as the list scrolls. The fill callback gets a cell and its
/// number counted from 1; the optional recycle callback hears a cell leaving the view. Cells are laid
/// out from the top-left of the content in lines of <see cref="cellsPerLine"/>; the content must have
/// no layout group of its own.
/// </summary>
[RequireComponent(typeof(ScrollRect))]
public class LoopScrollView : UIBehaviour
{
    public enum Direction { Vertical = 0, Horizontal = 1 }

    [NotCloned] private Dictionary<int, GameObject>? _active;
    [NotCloned] private Stack<GameObject>? _pool;
    [NotCloned] private List<int>? _scratch;
    private Action<GameObject, int>? _fill;
    private Action<GameObject, int>? _recycle;
    private int _count;
    private int _first = -1;
    private int _last = -1;
    private bool _dirty;
    private int _cellsPerLine = 1;

    /// <summary>The cell copied for each visible item (a template, or an inactive object of the scene).</summary>
    public GameObject? cellTemplate { get; set; }
    public Direction direction { get; set; } = Direction.Vertical;
    public int cellsPerLine { get => _cellsPerLine; set => _cellsPerLine = Math.Max(1, value); }
    /// <summary>The cell's size; zero takes the template's rectangle size.</summary>
    public Vector2 cellSize { get; set; }
    public Vector2 spacing { get; set; }
    public RectOffset padding { get; set; } = new();

    public int totalCount => _count;
    public ScrollRect scrollRect => GetComponent<ScrollRect>()!;

    private Dictionary<int, GameObject> active => _active ??= new Dictionary<int, GameObject>();
    private Stack<GameObject> pool => _pool ??= new Stack<GameObject>();

    /// <summary>The cells in view, by their number from 1.</summary>
    public IReadOnlyDictionary<int, GameObject> VisibleCells => active.ToDictionary(kv => kv.Key + 1, kv => kv.Value);

    /// <summary>Sets the callbacks; call before <see cref="ShowList"/>.</summary>
    public void Init(Action<GameObject, int> fill, Action<GameObject, int>? recycle = null)
    {
        _fill = fill ?? throw new ArgumentNullException(nameof(fill));
        _recycle = recycle;
        if (cellTemplate != null && !cellTemplate.IsTemplate && cellTemplate.activeSelf && cellTemplate.transform.IsChildOf(transform))
            cellTemplate.SetActive(false);
    }

    /// <summary>Shows <paramref name="count"/> items, keeping the scroll position where it still fits, and refills what is in view.</summary>
    public void ShowList(int count)
    {
        _count = Math.Max(0, count);
        ApplyContentSize();
        RecycleAll();
        _dirty = true;
        Refresh();
    }

    /// <summary>Fills every visible cell again.</summary>
    public void RefillCells()
    {
        foreach (var kv in active.OrderBy(k => k.Key)) Fill(kv.Value, kv.Key);
    }

    /// <summary>Fills one cell again if it is in view (number from 1).</summary>
    public void RefreshCell(int number)
    {
        if (active.TryGetValue(number - 1, out var cell)) Fill(cell, number - 1);
    }

    /// <summary>Scrolls so that the line of item <paramref name="number"/> (from 1) is at the start of the view.</summary>
    public void JumpTo(int number)
    {
        var content = scrollRect.content;
        if (content == null) return;
        scrollRect.StopMovement();
        var line = Math.Max(0, (number - 1) / cellsPerLine);
        var offset = line * LineExtent() + (direction == Direction.Vertical ? padding.top : padding.left);
        var max = Math.Max(0, ContentLength() - ViewLength());
        offset = Mathf.Clamp(offset, 0, max);
        var p = content.anchoredPosition;
        if (direction == Direction.Vertical) p.y = offset; else p.x = -offset;
        content.anchoredPosition = p;
        _dirty = true;
        Refresh();
    }

    /// <summary>Back to the first item.</summary>
    public void ScrollToTop() => JumpTo(1);

    protected internal override void LateUpdate() => Refresh();

    private Vector2 CellSize()
    {
        if (cellSize.x > 0 && cellSize.y > 0) return cellSize;
        if (cellTemplate != null && cellTemplate.transform is RectTransform rt) return rt.rect.size;
        return new Vector2(100, 100);
    }

    private float LineExtent()
    {
        var s = CellSize();
        return direction == Direction.Vertical ? s.y + spacing.y : s.x + spacing.x;
    }

    private int LineCount => (_count + cellsPerLine - 1) / cellsPerLine;

    private float ContentLength()
    {
        var s = CellSize();
        var lines = LineCount;
        if (direction == Direction.Vertical)
            return padding.vertical + lines * s.y + Math.Max(0, lines - 1) * spacing.y;
        return padding.horizontal + lines * s.x + Math.Max(0, lines - 1) * spacing.x;
    }

    private float ViewLength()
    {
        var view = scrollRect.viewport ?? rectTransform;
        return direction == Direction.Vertical ? view.rect.height : view.rect.width;
    }

    /// <summary>Anchors the content at the top (or left) edge and sizes it for every line.</summary>
    private void ApplyContentSize()
    {
        var content = scrollRect.content;
        if (content == null) return;
        var length = ContentLength();
        if (direction == Direction.Vertical)
        {
            content.anchorMin = new Vector2(content.anchorMin.x, 1);
            content.anchorMax = new Vector2(content.anchorMax.x, 1);
            content.pivot = new Vector2(content.pivot.x, 1);
            content.sizeDelta = new Vector2(content.sizeDelta.x, length);
            var max = Math.Max(0, length - ViewLength());
            if (content.anchoredPosition.y > max) content.anchoredPosition = new Vector2(content.anchoredPosition.x, max);
        }
        else
        {
            content.anchorMin = new Vector2(0, content.anchorMin.y);
            content.anchorMax = new Vector2(0, content.anchorMax.y);
            content.pivot = new Vector2(0, content.pivot.y);
            content.sizeDelta = new Vector2(length, content.sizeDelta.y);
            var max = Math.Max(0, length - ViewLength());
            if (-content.anchoredPosition.x > max) content.anchoredPosition = new Vector2(-max, content.anchoredPosition.y);
        }
    }

    private void Refresh()
    {
        var content = scrollRect.content;
        if (_fill == null || content == null || cellTemplate == null) return;
        int first, last;
        if (_count == 0) { first = 0; last = -1; }
        else
        {
            var scrolled = direction == Direction.Vertical ? content.anchoredPosition.y : -content.anchoredPosition.x;
            var start = direction == Direction.Vertical ? padding.top : padding.left;
            var extent = LineExtent();
            if (extent <= 0) extent = 1;
            var firstLine = Math.Max(0, (int)MathF.Floor((scrolled - start) / extent));
            var lastLine = Math.Min(LineCount - 1, (int)MathF.Floor((scrolled - start + ViewLength()) / extent));
            first = Math.Min(firstLine * cellsPerLine, _count);
            last = Math.Min(_count - 1, (lastLine + 1) * cellsPerLine - 1);
        }
        if (!_dirty && first == _first && last == _last) return;
        _dirty = false;
        _first = first;
        _last = last;
        var gone = _scratch ??= new List<int>();
        gone.Clear();
        foreach (var index in active.Keys)
            if (index < first || index > last) gone.Add(index);
        foreach (var index in gone)
        {
            var cell = active[index];
            active.Remove(index);
            Release(cell, index);
        }
        for (var i = first; i <= last; i++)
        {
            if (active.ContainsKey(i)) continue;
            var cell = pool.Count > 0 ? pool.Pop() : Instantiate(cellTemplate, content);
            if (cell == null) continue;
            active[i] = cell;
            cell.SetActive(true);
            Place(cell, i);
            Fill(cell, i);
        }
    }

    private void Place(GameObject cell, int index)
    {
        if (cell.transform is not RectTransform rt) return;
        var s = CellSize();
        var line = index / cellsPerLine;
        var column = index % cellsPerLine;
        float x, y;
        if (direction == Direction.Vertical)
        {
            x = padding.left + column * (s.x + spacing.x);
            y = padding.top + line * (s.y + spacing.y);
        }
        else
        {
            x = padding.left + line * (s.x + spacing.x);
            y = padding.top + column * (s.y + spacing.y);
        }
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(0, 1);
        rt.sizeDelta = s;
        rt.anchoredPosition = new Vector2(x + rt.pivot.x * s.x, -(y + (1 - rt.pivot.y) * s.y));
    }

    private void Fill(GameObject cell, int index)
    {
        try { _fill?.Invoke(cell, index + 1); }
        catch (Exception e) { Debug.LogException(e); }
    }

    private void Release(GameObject cell, int index)
    {
        try { _recycle?.Invoke(cell, index + 1); }
        catch (Exception e) { Debug.LogException(e); }
        if (cell == null) return;
        cell.SetActive(false);
        pool.Push(cell);
    }

    private void RecycleAll()
    {
        foreach (var kv in active.ToArray()) Release(kv.Value, kv.Key);
        active.Clear();
        _first = _last = -1;
    }
}
