/*
 * Checks how marked-up game text turns into colour tags and line breaks, and how hex colours and
 * the colour table behave. Most tests open a TextFixture, call a static CommonFunction method,
 * then compare both the result and the errors the fixture collected. The last two work on the
 * table itself: one on three hand-made rows, the other on the built-in configuration loaded
 * through ConfigManager.
 */
using Game.Tests.UI;
using Game.UI;

namespace Game.Tests.Core;

public class TextMarkupTests
{
    /// <summary>
    /// A coloured run opens with "&amp;_" and a letter and closes at the next "&amp;". One blank
    /// after the letter is dropped, so two blanks leave one, and an empty run leaves no tags.
    /// </summary>
    [Theory]
    [InlineData("Pay &_R 500 gold & now", "Pay <color=#ff0000>500 gold</color> now")]
    [InlineData("one\\ntwo\\n", "one\ntwo\n")]
    [InlineData("no marks, no _R colour", "no marks, no _R colour")]
    [InlineData("&&_Rword&&", "<color=#ff0000>word</color>")]
    [InlineData("&lead", "lead")]
    [InlineData("trail&", "trail")]
    [InlineData("&_Gok&_R no &", "<color=#00ff00>ok</color><color=#ff0000>no</color>")]
    [InlineData("&_R  two blanks&", "<color=#ff0000> two blanks</color>")]
    [InlineData("a&_R&b", "ab")]
    [InlineData("a&_R &b", "ab")]
    [InlineData("plain & _R not a run&\\nend", "plain  _R not a run\nend")]
    [InlineData("&_&x", "_x")]
    [InlineData("", "")]
    public void MarkupBecomesColourTagsAndLineBreaks(string text, string expected)
    {
        using var f = new TextFixture();

        Assert.Equal(expected, CommonFunction.TextColor(text));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AnUnknownColourLetterLeavesTheTextUncolouredButWithItsLineBreaks()
    {
        using var f = new TextFixture();

        // One unknown letter keeps the markup of the whole text, even the valid R run; only the
        // typed "\n" is still turned into a line break.
        Assert.Equal("a\n&_R red& &_Z bad& b", CommonFunction.TextColor("a\\n&_R red& &_Z bad& b"));
        Assert.Equal(new[] { "ColorConfig中没有颜色：Z 的配置文件" }, f.Errors);
    }

    [Fact]
    public void WithoutAColourTableEveryColouredRunIsUnknown()
    {
        using var f = new TextFixture(withColours: false);

        Assert.Equal("x &_R y&", CommonFunction.TextColor("x &_R y&"));
        Assert.Contains("ColorConfig中没有颜色：R 的配置文件", f.Errors);
    }

    [Fact]
    public void ColourTagsAndHexColours()
    {
        using var f = new TextFixture();

        Assert.Equal("<color=#abcdef>x</color>", CommonFunction.ColorString("x", "abcdef"));
        // Hex 80 is 128, hence 128/255 for green; alpha is 1 although the text carries none.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), CommonFunction.HexToColor("ff8000"));
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData("#ff8000")]
    [InlineData("ff80")]
    [InlineData("gg0000")]
    [InlineData(null)]
    public void ATextThatIsNotSixHexDigitsGivesWhiteAndIsReported(string? hex)
    {
        using var f = new TextFixture();

        Assert.Equal(Color.white, CommonFunction.HexToColor(hex));
        Assert.Single(f.Errors);
    }

    [Fact]
    public void TheColourTableRemembersTheRowsItPasses()
    {
        var table = TextFixture.Colours(("R", "ff0000"), ("G", "00ff00"), ("B", "0000ff"));

        Assert.Equal("00ff00", table.GetData("G")?.color);
        // The search stores each row it passes, so finding G leaves R and G in dic, and the miss
        // on Z adds B.
        Assert.Equal(new[] { "R", "G" }, table.dic.Keys);
        Assert.Null(table.GetData("Z"));
        Assert.Equal(3, table.dic.Count);

        table.datas.Clear();
        // With the rows gone, only dic can still answer for R.
        Assert.Equal("ff0000", table.GetData("R")?.color);
    }

    [Fact]
    public void TheShippedColourTableLoadsWithOneLetterTagsAndSixDigitColours()
    {
        using var h = new CoreHeadless();
        ConfigManager.init(ConfigTableList.LoadBuiltIn());

        var table = ConfigManager.GetConfig<ColorConfig>();
        Assert.NotNull(table);
        Assert.NotEmpty(table!.datas);
        Assert.All(table.datas, row =>
        {
            Assert.Single(row.tag);
            Assert.Matches("^[0-9a-f]{6}$", row.color);
        });
        Assert.Equal(table.datas.Count, table.datas.Select(r => r.tag).Distinct().Count());
        Assert.Empty(h.Errors);
    }
}
