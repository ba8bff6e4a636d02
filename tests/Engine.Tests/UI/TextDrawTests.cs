/*
 * Checks what a text component sends to the renderer: how it wraps, colours, outlines, aligns and
 * truncates, and what a change of text costs. NewText puts a text at the canvas centre, and Lines
 * and Drawn draw the canvas and keep just the text commands. The garbage tests first warm the text
 * up with Renderer.BuildFrame, then read the thread's allocation counter before and after the
 * frames under test. Other tests count measurer calls; the measurer is static, so they put the
 * earlier one back in a finally block.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Text layout with the headless measurer: Latin characters 0.55 em wide, CJK 1 em, lines 1.2 em.</summary>
public class TextDrawTests
{
    /// <summary>
    /// At the default size of 20 a Latin character is 11 wide, a CJK one 20, and a line is 24 high;
    /// the expected values in the tests rest on these numbers.
    /// </summary>
    private static Text NewText(UiFixture f, string content, float width, float height, int size = 20)
    {
        var t = UiFixture.Add<Text>(f.Root, "txt", Vector2.zero, new Vector2(width, height));
        t.fontSize = size;
        t.text = content;
        return t;
    }

    private static List<DrawCommand> Lines() => UiFixture.Draw().Where(c => c.Kind == DrawKind.Text).ToList();

    [Theory]
    [InlineData("hello world foo", 120f, new[] { "hello", "world foo" })]
    [InlineData("hello world foo", 200f, new[] { "hello world foo" })]
    [InlineData("ab\ncd", 500f, new[] { "ab", "cd" })]
    [InlineData("你好世界再见", 50f, new[] { "你好", "世界", "再见" })]
    [InlineData("abcdefghij", 44f, new[] { "abcd", "efgh", "ij" })]
    public void WrapsAtWordsAndCjkCharactersAndSplitsLongWords(string content, float width, string[] expected)
    {
        using var f = new UiFixture();
        NewText(f, content, width, 500);
        // At 120 wide, "hello world" needs 11 × 11 = 121 and breaks, while "world foo" needs 99.
        // Four characters fill 44 exactly, so a line may be used to its last pixel. The space at a
        // break is not drawn.
        Assert.Equal(expected, Lines().Select(c => c.TextChars.ToString()));
    }

    [Theory]
    [InlineData("$1,234", "$1,235", "$1,234")]
    [InlineData("00:59", "00:58", "00:59")]
    [InlineData("a counter 12 b", "a counter 13 b", "a counter 12 b")]
    [InlineData("你好 12", "你好 13", "你好 12")]
    [InlineData("<color=#ff0000>Gold</color> 12", "<color=#00ff00>Gold</color> 12", "Gold| 12")]
    [InlineData("Cost <color=#ff0000>500</color>", "Cost <size=30><color=#ff0000>500</color></size>", "Cost |500")]
    [InlineData("<color=#ff0000>a\nb</color> c", "<color=#00ff00>a\nb</color> c", "a|b| c")]
    [InlineData("Gold <color=#ff0000>12</color> left", "Gold <color=#ff0000>13</color> left", "Gold |12| left")]
    [InlineData("wanted\n12 left", "wanted\n13 left", "wanted|12 left")]
    public void AOneLineTextChangingOrAColouredTextKeepingItsWordsIsLaidOutAnewWithoutGarbage(string first, string second, string runs)
    {
        using var f = new UiFixture();
        var t = NewText(f, first, 500, 500);
        Renderer.BuildFrame();
        t.text = second;
        Renderer.BuildFrame();
        // The text has by now been laid out with both contents. Setting it back happens before the
        // counter is read, so the measured stretch holds only the layout and drawing of one frame.
        t.text = first;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.BuildFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Done after the counter is read, because collecting the commands allocates. A bar in the
        // expected string separates runs, so "Gold| 12" means two commands.
        Assert.Equal(runs.Split('|'), Lines().Select(c => c.TextChars.ToString()));
    }

    /// <summary>What a text draws: each line's characters and where they go.</summary>
    private static List<(string text, Rect dest, float size)> Drawn() =>
        Lines().Select(c => (c.TextChars.ToString(), c.Dest, c.FontSize)).ToList();

    [Theory]
    [InlineData("12,345K", 500f)]
    [InlineData("你好 12", 500f)]
    [InlineData("hello world foo", 120f)]
    [InlineData("Gold <color=#ff0000>12</color> left", 500f)]
    public void CharactersAreShownAsTheSameTextSetAsAStringIs(string content, float width)
    {
        using var f = new UiFixture();
        var t = NewText(f, content, width, 500);
        var asString = Drawn();
        t.text = "something else";
        Assert.NotEqual(asString, Drawn());

        t.SetCharacters(content);

        Assert.Equal(asString, Drawn());
        // The drawing is compared before and after this read: getting the text back as a string
        // must not alter what is shown.
        Assert.Equal(content, t.text);
        Assert.Equal(asString, Drawn());
    }

    [Theory]
    // What the copy is made with (a template's empty or short text), what it later shows (wrapped in a bubble).
    [InlineData("", "Ice coming right up, boss, and a cold one for the road")]
    [InlineData("...", "A sentence long enough to take three lines of this bubble")]
    public void ACopyLaidOutAheadWithRoomShowsItsFirstLongerTextWithoutGarbage(string made, string shown)
    {
        using var f = new UiFixture();
        // The screen already draws (and measures) a text of its own.
        NewText(f, "Shop", 280, 50);
        Renderer.BuildFrame();
        var t = NewText(f, made, 280, 500);
        Assert.Equal(1, Text.LayOutAhead(t.gameObject, lineRoom: 4));
        Renderer.BuildFrame();
        // 25 characters of 11 fit into 280, so the first case breaks after "up," and "for" into
        // three lines, within the four that room was made for.
        t.text = shown;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.BuildFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(Lines().Count, 3, 5);
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData("+12", "+60")]
    [InlineData("Gold <color=#ff0000>12</color> left", "Gold <color=#ff0000>13</color> left")]
    public void ATextLaidOutOnceTakesItsSecondTextWithoutGarbage(string first, string second)
    {
        // A pooled number or bubble is laid out once when it is made, then shown with the text of its first use.
        using var f = new UiFixture();
        var t = NewText(f, first, 500, 500);
        Renderer.BuildFrame();
        t.text = second;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.BuildFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ARollingNumberSetAsCharactersMakesNoGarbageAndTheSameNumberIsNotLaidOutAgain()
    {
        using var f = new UiFixture();
        var t = NewText(f, "", 500, 500);
        var shown = new char[16];
        void Show(int n)
        {
            // Formats into the shared buffer and passes on just the written part, so no string is
            // made. N0 with the invariant culture writes 1009 as 1,009.
            n.TryFormat(shown, out var length, "N0", System.Globalization.CultureInfo.InvariantCulture);
            t.SetCharacters(shown.AsSpan(0, length));
            Renderer.BuildFrame();
        }
        // These two run before counting, so that one-time setup is not charged. The counted
        // numbers go from three characters to five, so growing longer must also come without
        // garbage.
        Show(998);
        Show(999);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1000; n < 1010; n++) Show(n);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("1,009", Assert.Single(Drawn()).text);
        var counting = new CountingMeasurer();
        TextMetrics.Measurer = counting;
        try
        {
            Show(1009);
            // The first Show under the new measurer may measure; what follows is counted. The same
            // characters, and then the same text as a string, must both be recognised as
            // unchanged.
            counting.Measured = 0;
            Show(1009);
            t.text = "1,009";
            Renderer.BuildFrame();
            Assert.Equal(0, counting.Measured);
        }
        finally
        {
            TextMetrics.Measurer = counting.Inner;
        }
    }

    [Fact]
    public void ACopyOfATextKeepsTheCharactersItWasCopiedWith()
    {
        using var f = new UiFixture();
        var t = NewText(f, "", 500, 500);
        t.SetCharacters("12");
        // Copied before the characters are read back as a string, so the copy has to take over the
        // characters themselves. It must not share them either, or the later 34 would show up in
        // it.
        var copy = EngineObject.Instantiate(t.gameObject, f.Root).GetComponent<Text>()!;

        t.SetCharacters("34");

        Assert.Equal("12", copy.text);
        Assert.Equal("34", t.text);
    }

    [Fact]
    public void ACounterInAColouredTextDrawsItsNewNumberInItsColour()
    {
        using var f = new UiFixture();
        var t = NewText(f, "Gold <color=#ff0000>12</color> left", 500, 500);
        // The result is dropped; the call has the first number laid out and drawn, so that the
        // next text is a change to an existing layout.
        Lines();
        t.text = "Gold <color=#ff0000>13</color> left";
        var second = Lines();
        Assert.Equal(new[] { "Gold ", "13", " left" }, second.Select(c => c.TextChars.ToString()));
        Assert.Equal(new Color(1, 0, 0, t.color.a), second[1].Color);
    }

    [Fact]
    public void OverflowModeKeepsOneLineAndTruncationDropsLinesBelowTheRectangle()
    {
        using var f = new UiFixture();
        var t = NewText(f, "one two three four", 60, 24);
        // A line is 24 high, so just one fits in the rectangle. No two neighbouring words fit in
        // 60 ("one two" needs 77), hence four lines once vertical overflow is allowed.
        Assert.Equal(new[] { "one" }, Lines().Select(c => c.TextChars.ToString()));
        t.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(4, Lines().Count);
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(new[] { "one two three four" }, Lines().Select(c => c.TextChars.ToString()));
    }

    [Fact]
    public void AnOutlineRingsEveryRunUnderTheWholeTextAndOnlyWhenItsColourShows()
    {
        using var f = new UiFixture();
        var t = NewText(f, "ab\ncd", 500, 100);
        t.color = Color.white;
        Assert.Equal(2, Lines().Count);

        t.outlineColor = new Color(0, 0, 0, 0.8f);
        t.outlineWidth = 3;
        var cmds = Lines();
        // Two runs, each drawn eight times around itself and once in place: 2 × 8 + 2.
        Assert.Equal(18, cmds.Count);
        // Both lines' rings come first, the text itself last and unmoved.
        Assert.All(cmds.Take(16), c => Assert.Equal(new Color(0, 0, 0, 0.8f), c.Color));
        Assert.Equal(new[] { "ab", "cd" }, cmds.Skip(16).Select(c => c.TextChars.ToString()));
        Assert.All(cmds.Skip(16), c => Assert.Equal(Color.white, c.Color));
        // The first eight commands ring "ab", whose own command is at index 16. Their horizontal
        // shifts must reach the outline width on both sides.
        var ring = cmds.Take(8).Select(c => c.Dest.x - cmds[16].Dest.x).ToList();
        Assert.Equal(3, ring.Max(), 3);
        Assert.Equal(-3, ring.Min(), 3);
    }

    [Fact]
    public void ColourTagsSplitALineIntoColouredRunsWithoutMarkup()
    {
        using var f = new UiFixture();
        var t = NewText(f, "Gold <color=#ff0000>+50</color> now", 1000, 100);
        t.color = new Color(1, 1, 1, 0.5f);

        var runs = Lines();
        Assert.Equal(new[] { "Gold ", "+50", " now" }, runs.Select(r => r.TextChars.ToString()));
        Assert.Equal(new Color(1, 1, 1, 0.5f), runs[0].Color);
        // The tag gives red, green and blue, while the alpha of 0.5 comes from the text's own
        // colour.
        Assert.Equal(new Color(1, 0, 0, 0.5f), runs[1].Color);
        // Runs sit side by side on one line.
        Assert.Equal(runs[0].Dest.xMax, runs[1].Dest.x, 3);
        Assert.Equal(runs[0].Dest.y, runs[1].Dest.y, 3);
    }

    [Theory]
    [InlineData("<color=red>x</color>", "x")]
    [InlineData("<b>bold</b> <size=30>big</size>", "bold big")]
    [InlineData("a < b and <unknown>", "a < b and <unknown>")]
    [InlineData("<color=#12345>bad</color>", "<color=#12345>bad")]
    public void MarkupIsStrippedOnlyWhereItIsUnderstood(string rich, string plain)
    {
        // A colour of five digits is not understood, so its opening tag stays as text, while the
        // closing tag is still taken out.
        Assert.Equal(plain, RichText.Strip(rich));
    }

    [Theory]
    [InlineData("ab<color=#ff0000>cd</color>ef", 3, "ab<color=#ff0000>c</color>")]
    [InlineData("ab<color=#ff0000>cd</color>ef", 4, "ab<color=#ff0000>cd</color>")]
    [InlineData("ab<color=#ff0000>cd</color>ef", 6, "ab<color=#ff0000>cd</color>ef")]
    [InlineData("ab<color=#ff0000>cd</color>ef", 0, "")]
    public void TruncationKeepsTagsWholeAndClosesThem(string rich, int visible, string expected)
    {
        // Only visible characters count. Stopping after 3 leaves the colour open, so a closing tag
        // is appended; at 0 nothing remains, not even an opened tag.
        Assert.Equal(expected, RichText.Truncate(rich, visible));
    }

    [Fact]
    public void AlignmentPlacesLinesInTheRectangle()
    {
        using var f = new UiFixture();
        var t = NewText(f, "ab", 200, 100);
        t.alignment = TextAnchor.MiddleCenter;
        var line = Assert.Single(Lines());
        // "ab" is 22 wide and 24 high; the box is centred on the screen centre (540, 960).
        UiFixture.Near(new Rect(540 - 11, 960 - 12, 22, 24), line.Dest);

        // Drawn y counts downwards, so the lower edge is 960 + 50 = 1010, and the right edge is
        // 540 + 100 = 640.
        t.alignment = TextAnchor.LowerRight;
        UiFixture.Near(new Rect(640 - 22, 1010 - 24, 22, 24), Assert.Single(Lines()).Dest);
    }

    [Fact]
    public void CharacterBoxesFollowTheLayout()
    {
        using var f = new UiFixture();
        var t = NewText(f, "ab <color=#00ff00>cd</color>\nef", 200, 100);
        // Local box of "d" (index 4 without markup): 4 characters of 11 in from the left edge, first line.
        Assert.True(t.TryGetCharacterRect(4, out var d));
        UiFixture.Near(new Rect(-100 + 44, 50 - 24, 11, 24), d);
        // The line break takes an index too: d is 4, the break 5 and e 6. Local y counts upwards
        // from the centre, so the second line's box starts 48 below the top edge at 50.
        Assert.True(t.TryGetCharacterRect(6, out var e));
        UiFixture.Near(new Rect(-100, 50 - 48, 11, 24), e);
        Assert.False(t.TryGetCharacterRect(99, out _));
    }

    [Fact]
    public void PreferredSizeAndBestFit()
    {
        using var f = new UiFixture();
        var t = NewText(f, "hello world", 60, 100);
        // The preferred width ignores wrapping: 11 × 11 = 121. The preferred height does wrap at
        // 60, which gives two lines of 24.
        Assert.Equal(121, t.preferredWidth, 3);
        Assert.Equal(48, t.preferredHeight, 3);

        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 8;
        t.resizeTextMaxSize = 40;
        // Without wrapping, the width alone limits the size: 18 gives 108.9 and 19 would give
        // 114.95. The height of 100 is far from reached.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.rectTransform.sizeDelta = new Vector2(110, 100);
        var line = Assert.Single(Lines());
        // 11 characters × 0.55 em must fit 110: the largest whole size is 18.
        Assert.Equal(18, t.cachedFontSize);
        Assert.Equal(18, line.FontSize, 3);
    }

    /// <summary>The headless widths, counting the pieces of text it is asked to measure.</summary>
    private sealed class CountingMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Takes the measurer installed when this object is created, so the object has to be made
        /// before it is installed itself. It supplies the real widths, which keeps the layout the
        /// same as without counting.
        /// </summary>
        private readonly ITextMeasurer _widths = TextMetrics.Measurer;
        public int Measured;

        /// <summary>The measurer counted.</summary>
        public ITextMeasurer Inner => _widths;

        public Vector2 Measure(string text, float fontSize)
        {
            Measured++;
            return _widths.Measure(text, fontSize);
        }
    }

    /// <summary>
    /// A screen made switched off lays out ahead the texts it shows once switched on: showing it then
    /// draws them as a fresh layout does without measuring them again; switched-off parts and disabled
    /// texts are left, and a text changed after the layout is laid out anew.
    /// </summary>
    [Fact]
    public void AHiddenScreenLaysOutAheadTheTextsItShowsAndDrawsThemWithoutMeasuringAgain()
    {
        using var f = new UiFixture();
        var screen = UiFixture.Node(f.Root, "screen", Vector2.zero, new Vector2(600, 600));
        var shown = UiFixture.Add<Text>(screen, "shown", new Vector2(0, 200), new Vector2(120, 100));
        shown.fontSize = 20;
        shown.text = "hello world foo";
        var panel = UiFixture.Node(screen, "panel", Vector2.zero, new Vector2(300, 300));
        var inPanel = UiFixture.Add<Text>(panel, "inPanel", Vector2.zero, new Vector2(300, 100));
        inPanel.text = "later";
        // Switched off on its own, so it stays hidden when the screen comes on, and its text is
        // left out of the layout ahead.
        panel.gameObject.SetActive(false);
        var disabled = UiFixture.Add<Text>(screen, "disabled", new Vector2(0, -200), new Vector2(300, 100));
        disabled.text = "off";
        disabled.enabled = false;
        screen.gameObject.SetActive(false);
        var previous = TextMetrics.Measurer;
        var counting = new CountingMeasurer();
        TextMetrics.Measurer = counting;
        try
        {
            Assert.Equal(1, Text.LayOutAhead(screen.gameObject));
            // Proves that the counter sees the layout, so the zero after switching on means reuse
            // rather than a measurer that was never asked.
            Assert.True(counting.Measured > 0);

            counting.Measured = 0;
            screen.gameObject.SetActive(true);
            Assert.Equal(new[] { "hello", "world foo" }, Lines().Select(c => c.TextChars.ToString()));
            Assert.Equal(0, counting.Measured);

            shown.text = "bye";
            Assert.Equal(new[] { "bye" }, Lines().Select(c => c.TextChars.ToString()));
            Assert.True(counting.Measured > 0);
        }
        finally
        {
            TextMetrics.Measurer = previous;
        }
    }
}
