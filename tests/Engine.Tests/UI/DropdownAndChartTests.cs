/*
 * Checks the drop-down's value, caption and open list, and the bar chart's axis and bars. The
 * drop-down tests share a builder that wires caption, list template and row template by hand; they
 * then set values or open the list and press a row. The chart tests go from the rounding functions
 * up to a chart fed with data, whose labels and bars are read after a frame has run.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class DropdownAndChartTests
{
    /// <summary>
    /// Builds a drop-down with no canvas. The list template and the row inside it are both left
    /// inactive, so they don't count as visible rows; a test that needs drawing parents the result
    /// to a canvas itself.
    /// </summary>
    private static Dropdown Dropdown()
    {
        var go = new GameObject("dd", typeof(RectTransform));
        var dd = go.AddComponent<Dropdown>();
        dd.captionText = new GameObject("caption", typeof(RectTransform)).AddComponent<Text>();
        var template = new GameObject("Template", typeof(RectTransform));
        template.transform.SetParent(go.transform, false);
        template.SetActive(false);
        var item = new GameObject("Item", typeof(RectTransform));
        item.transform.SetParent(template.transform, false);
        new GameObject("Label", typeof(RectTransform)).transform.SetParent(item.transform, false);
        item.transform.Find("Label")!.gameObject.AddComponent<Text>();
        item.AddComponent<Button>();
        item.SetActive(false);
        dd.template = (RectTransform)template.transform;
        dd.itemTemplate = item;
        return dd;
    }

    [Fact]
    public void OptionsRebuildTheCaptionAndAValueIsKeptInRange()
    {
        using var f = new HeadlessFixture();
        var dd = Dropdown();
        dd.AddOptions(new List<string> { "Classic", "Christmas" });
        Assert.Equal("Classic", dd.captionText!.text);
        var heard = new List<int>();
        // Listening starts after the options are added, so only the value changes below are
        // recorded.
        dd.onValueChanged.AddListener(heard.Add);

        // With two options 5 is clamped to 1, which is heard. The silent set then returns to 0, so
        // assigning 0 again changes nothing and raises no event; the list heard is just 1.
        dd.value = 5;
        dd.SetValueWithoutNotify(0);
        dd.value = 0;

        Assert.Equal(new[] { 1 }, heard);
        Assert.Equal("Classic", dd.captionText.text);
        dd.ClearOptions();
        Assert.Equal("", dd.captionText.text);
    }

    [Fact]
    public void TheOpenListHasARowPerOptionAndARowPickCloses()
    {
        using var f = new HeadlessFixture();
        var dd = Dropdown();
        dd.AddOptions(new List<string> { "A", "B", "C" });
        dd.Show();
        Assert.True(dd.IsExpanded);
        // Passing false leaves out the inactive row template, whose own Button would otherwise
        // make four.
        var rows = dd.template!.GetComponentsInChildren<Button>(false);
        Assert.Equal(3, rows.Length);
        Assert.Equal(3 * dd.itemHeight + dd.listMargin, dd.template.sizeDelta.y);

        rows[2].Press();
        // The closed state is read after a frame has run, not straight after the press.
        f.Host.RunFrames(1);
        Assert.False(dd.IsExpanded);
        Assert.Equal(2, dd.value);
        Assert.Equal("C", dd.captionText!.text);
    }

    [Fact]
    public void TheOpenListOnACanvasStartsUnderItsButtonAndDrawsOverTheRowsAfterIt()
    {
        using var f = new UiFixture();
        var dd = Dropdown();
        var button = (RectTransform)dd.transform;
        // Centred on the root, the button spans y 55 to -55. The template's top is pinned to the
        // button's top and moved down by 110, so the list begins at -55, the button's lower edge.
        button.SetParent(f.Root, false);
        button.sizeDelta = new Vector2(360, 110);
        button.gameObject.AddComponent<Image>().color = Color.blue;
        // The list hangs under the button; its rows go in a "Content" child inset by 10 on every side.
        var template = dd.template!;
        template.anchorMin = template.anchorMax = template.pivot = new Vector2(0.5f, 1);
        template.sizeDelta = new Vector2(360, 300);
        template.anchoredPosition = new Vector2(0, -110);
        var content = UiFixture.Node(template, "Content", Vector2.zero, Vector2.zero);
        // Offsets are measured from the anchors, so the anchors are stretched to the parent first
        // and the 10-unit inset is set afterwards.
        content.anchorMin = Vector2.zero;
        content.anchorMax = Vector2.one;
        content.offsetMin = new Vector2(10, 10);
        content.offsetMax = new Vector2(-10, -10);
        dd.itemTemplate!.transform.SetParent(content, false);
        dd.itemTemplate.AddComponent<Image>().color = Color.red;
        // A row of the screen built after the drop-down, just under it.
        UiFixture.Add<Image>(f.Root, "Next row", new Vector2(0, -140), new Vector2(600, 100)).color = Color.green;
        dd.AddOptions(new List<string> { "Classic", "Christmas" });

        dd.Show();
        // Two rows plus the content's inset of 10 above and 10 below.
        Assert.Equal(2 * dd.itemHeight + 20, template.sizeDelta.y);
        var fills = UiFixture.Draw().Where(c => c.Kind is DrawKind.Fill or DrawKind.Sprite).ToList();
        var rows = fills.Where(c => c.Color == Color.red).ToList();
        Assert.Equal(2, rows.Count);
        // Window y runs down, so yMax is the button's lower edge and a row under it has the larger
        // y.
        var buttonBottom = fills.Single(c => c.Color == Color.blue).Dest.yMax;
        Assert.All(rows, r => Assert.True(r.Dest.y >= buttonBottom - 0.01f, $"a row at {r.Dest} reaches over the button (bottom {buttonBottom})"));
        // The green row spans y -90 to -190 and is a later sibling, so in plain tree order it
        // would be painted over the list. A higher index means drawn later, that is, on top.
        var next = fills.FindIndex(c => c.Color == Color.green);
        Assert.True(fills.FindIndex(c => c.Color == Color.red) > next, "the open list draws under a later row");
    }

    /// <summary>
    /// The expected tops are 1, 2, 2.5 or 5 times a power of ten: 1200 goes up to 2 × 1000, while
    /// 2500 already is such a number and stays. Zero still gets a top of 1, so the axis has a
    /// height.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 10)]
    [InlineData(1200, 2000)]
    [InlineData(2500, 2500)]
    [InlineData(3100, 5000)]
    public void TheAxisTopIsARoundNumberOverTheLargestBar(double max, double top) => Assert.Equal(top, BarChart.NiceMax(max), 6);

    [Theory]
    [InlineData(7, 4, 20)]
    [InlineData(7, 3, 12)]
    [InlineData(1200, 7, 2002)]
    [InlineData(0, 3, 3)]
    [InlineData(double.NaN, 4, double.NaN)]
    public void TheAxisTopIsFoundForAnyNumberOfGridLines(double max, int lines, double top) =>
        Assert.Equal(top, BarChart.AxisTop(max, lines), 6);

    [Theory]
    [InlineData(new double[0], 20)]
    [InlineData(new double[] { 0, 0 }, 20)]
    [InlineData(new double[] { 3, 7 }, 20)]
    [InlineData(new double[] { 250, 1500 }, 2000)]
    [InlineData(new double[] { 2500 }, 2500)]
    [InlineData(new double[] { 120000, 3100 }, 200000)]
    public void EveryGridLineOfTheAxisReadsItsOwnWholeNumber(double[] values, double top)
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("chart", typeof(RectTransform));
        var chart = go.AddComponent<BarChart>();
        chart.SetSize(900, 700);
        for (var i = 0; i < values.Length; i++)
        {
            chart.AddXAxisData(i + "min");
            chart.AddData(0, values[i]);
        }
        f.Host.RunFrames(1);

        // There is one label more than there are grid lines, because zero has its own. Single also
        // fails the test if a label is missing or its name occurs twice.
        var axis = Enumerable.Range(0, chart.gridLines + 1)
            .Select(g => go.GetComponentsInChildren<Text>(true).Single(t => t.name == "Axis" + g).text).ToList();
        Assert.Equal(Enumerable.Range(0, chart.gridLines + 1).Select(g => (top * g / chart.gridLines).ToString("0", System.Globalization.CultureInfo.InvariantCulture)), axis);
    }

    [Fact]
    public void TheChartDrawsAtMostItsAxisOfBarsScaledToTheTop()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("chart", typeof(RectTransform));
        var chart = go.AddComponent<BarChart>();
        chart.SetSize(900, 700);
        for (var i = 0; i < 8; i++)
        {
            chart.AddXAxisData(i + "min");
            chart.AddData(0, (i + 1) * 250);
        }
        f.Host.RunFrames(1);
        Assert.Equal(6, chart.barCount);
        // The first six values, 250 to 1500, are drawn against a top of 2000: 250 / 2000 = 0.125
        // and 1500 / 2000 = 0.75.
        Assert.Equal(new[] { 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f }, chart.barFractions);
    }
}
