namespace Engine.UI;

/// <summary>
/// A bar chart drawn with the interface's own images and texts: a title, a legend with the series
/// name, grid lines with their values, one bar per x-axis label (its value over it) and the label
/// under it. Data changes rebuild the drawing at the end of the frame.
/// </summary>
public class BarChart : MonoBehaviour
{
    public string title = "";
    public string serieName = "";
    /// <summary>The most bars the x axis holds; extra data is left out.</summary>
    public int xAxisMax = 6;
    /// <summary>Grid lines over the zero line.</summary>
    public int gridLines = 4;
    public bool animation;

    public Sprite? barSprite;
    public Color barColor = new(0.95f, 0.72f, 0.2f, 1f);
    public Color gridColor = new(1f, 1f, 1f, 0.16f);
    public Color axisColor = new(1f, 1f, 1f, 0.5f);
    public Color textColor = new(0.96f, 0.95f, 0.92f, 1f);
    public Color titleColor = new(1f, 0.84f, 0.37f, 1f);
    public int titleFontSize = 46;
    public int labelFontSize = 30;
    /// <summary>Writes a value as the chart shows it (axis and bar values).</summary>
    public Func<double, string>? valueFormat;

    private string Format(double v) => valueFormat != null ? valueFormat(v) : v.ToString("0", System.Globalization.CultureInfo.InvariantCulture);

    private readonly List<string> _labels = new();
    private readonly List<double> _values = new();
    private bool _dirty = true;
    private RectTransform? _drawing;

    public IReadOnlyList<string> xAxisData => _labels;
    public IReadOnlyList<double> serieData => _values;

    public void ClearData()
    {
        _labels.Clear();
        _values.Clear();
        _dirty = true;
    }

    public void AddXAxisData(string label)
    {
        _labels.Add(label ?? "");
        _dirty = true;
    }

    /// <summary>Adds a value to the first (only) series.</summary>
    public void AddData(int serieIndex, double value)
    {
        _values.Add(value);
        _dirty = true;
    }

    public void SetSize(float width, float height)
    {
        if (transform is RectTransform rt) rt.sizeDelta = new Vector2(width, height);
        _dirty = true;
    }

    public void RefreshChart() => _dirty = true;

    /// <summary>The number of bars drawn now.</summary>
    public int barCount { get; private set; }

    /// <summary>The bars' heights as fractions of the plot (for checks and for the look).</summary>
    public IReadOnlyList<float> barFractions => _fractions;
    private readonly List<float> _fractions = new();

    protected internal override void LateUpdate()
    {
        if (_dirty) Rebuild();
    }

    /// <summary>The rounded top of the axis: 1, 2 or 5 times a power of ten at or over the largest value.</summary>
    public static double NiceMax(double max)
    {
        if (max <= 0) return 1;
        var step = Math.Pow(10, Math.Floor(Math.Log10(max)));
        foreach (var m in new[] { 1.0, 2.0, 2.5, 5.0, 10.0 })
            if (m * step >= max) return m * step;
        return 10 * step;
    }

    /// <summary>The round multiples of a power of ten an axis may end at.</summary>
    private static readonly double[] s_roundSteps = { 1.0, 2.0, 2.5, 5.0 };

    /// <summary>
    /// The top of an axis of <paramref name="lines"/> grid lines: the first round number (1, 2, 2.5 or 5 times a
    /// power of ten, up to a thousand times <see cref="NiceMax"/>) at or over the largest value whose grid steps
    /// are whole numbers, so no two grid lines read the same value; when no round number divides into whole
    /// steps (three or seven lines), the round top's next multiple of the lines.
    /// </summary>
    public static double AxisTop(double max, int lines)
    {
        var top = NiceMax(max);
        if (lines < 1 || !double.IsFinite(top) || top <= 0) return top;
        var step = Math.Pow(10, Math.Floor(Math.Log10(top)));
        for (var power = 0; power < 4; power++, step *= 10)
        {
            foreach (var m in s_roundSteps)
            {
                var candidate = m * step;
                if (candidate < top - 1e-9) continue;
                var gridStep = candidate / lines;
                if (Math.Abs(gridStep - Math.Round(gridStep)) < 1e-9) return candidate;
            }
        }
        return Math.Ceiling(top / lines) * lines;
    }

    public void Rebuild()
    {
        _dirty = false;
        if (transform is not RectTransform root) return;
        if (_drawing != null) DestroyImmediate(_drawing.gameObject);
        _drawing = Node("Drawing", root);
        Stretch(_drawing, 0, 0, 0, 0);
        var size = root.rect.size;
        const float left = 120, right = 30, bottom = 80;
        var top = string.IsNullOrEmpty(title) ? 70f : 140f;
        var plotW = Math.Max(1, size.x - left - right);
        var plotH = Math.Max(1, size.y - top - bottom);

        if (!string.IsNullOrEmpty(title)) Label("Title", new Rect(0, size.y - 70, size.x, 64), title, titleFontSize, titleColor, TextAnchor.MiddleCenter);
        if (!string.IsNullOrEmpty(serieName))
        {
            var legendY = size.y - top + 14;
            Fill("LegendMark", new Rect(size.x / 2 - 120, legendY + 12, 36, 24), barColor, barSprite);
            Label("Legend", new Rect(size.x / 2 - 76, legendY, 300, 48), serieName, labelFontSize, textColor, TextAnchor.MiddleLeft);
        }

        var count = Math.Min(Math.Min(_labels.Count, _values.Count), Math.Max(0, xAxisMax));
        var max = 0.0;
        for (var i = 0; i < count; i++) max = Math.Max(max, _values[i]);
        var axisMax = AxisTop(max, gridLines);

        for (var g = 0; g <= gridLines; g++)
        {
            var y = bottom + plotH * g / gridLines;
            Fill("Grid" + g, new Rect(left, y - 1, plotW, g == 0 ? 3 : 2), g == 0 ? axisColor : gridColor, null);
            Label("Axis" + g, new Rect(0, y - 22, left - 14, 44), Format(axisMax * g / gridLines), labelFontSize - 4, textColor, TextAnchor.MiddleRight);
        }

        _fractions.Clear();
        var slots = Math.Max(1, xAxisMax);
        var slot = plotW / slots;
        var barW = slot * 0.56f;
        for (var i = 0; i < count; i++)
        {
            var v = Math.Max(0, _values[i]);
            var f = (float)(v / axisMax);
            _fractions.Add(f);
            var x = left + slot * i + (slot - barW) / 2;
            var h = plotH * f;
            if (h > 0) Fill("Bar" + i, new Rect(x, bottom, barW, h), barColor, barSprite);
            Label("Value" + i, new Rect(x - 30, bottom + h + 4, barW + 60, 40), Format(_values[i]), labelFontSize - 4, textColor, TextAnchor.MiddleCenter);
            Label("Label" + i, new Rect(left + slot * i, bottom - 64, slot, 56), _labels[i], labelFontSize, textColor, TextAnchor.MiddleCenter);
        }
        barCount = count;
    }

    private static RectTransform Node(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        return rt;
    }

    private static void Stretch(RectTransform rt, float l, float b, float r, float t)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = Vector2.zero;
        rt.offsetMin = new Vector2(l, b);
        rt.offsetMax = new Vector2(-r, -t);
    }

    /// <summary>A rectangle placed from the chart's bottom-left corner.</summary>
    private RectTransform Place(string name, Rect r)
    {
        var rt = Node(name, _drawing!);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.pivot = Vector2.zero;
        rt.sizeDelta = new Vector2(r.width, r.height);
        rt.anchoredPosition = new Vector2(r.x, r.y);
        return rt;
    }

    private void Fill(string name, Rect r, Color color, Sprite? sprite)
    {
        var image = Place(name, r).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        if (sprite != null && (sprite.border.x != 0 || sprite.border.y != 0 || sprite.border.z != 0 || sprite.border.w != 0)) image.type = Image.Type.Sliced;
        image.color = color;
        image.raycastTarget = false;
    }

    private void Label(string name, Rect r, string text, int fontSize, Color color, TextAnchor anchor)
    {
        var label = Place(name, r).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = anchor;
        label.raycastTarget = false;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
    }
}
