/*
 * Drives TextLayoutCache the way a renderer does: look a text up with Get or Find, record its
 * glyph quads between BeginRecording and EndRecording or get them back with GlyphsAt, then call
 * EndFrame. The tests cover what makes two look-ups meet in one layout, when an unused layout is
 * dropped, and when recorded quads may be used again. Two of them measure allocated bytes, so
 * their frame code must not allocate anything itself. Real fonts are loaded, but nothing is drawn.
 */
using Desktop;
using Microsoft.Xna.Framework;
using EngineColor = Engine.Color;

namespace Desktop.Tests;

/// <summary>Text layouts are made once per text, font and colour, and let go when no longer drawn.</summary>
public sealed class TextLayoutCacheTests : IDisposable
{
    private readonly FontBook _fonts = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void ALayoutIsRebuiltOnlyWhenItsTextFontOrColourChanges()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        var text = "Gold <color=#ffd700>12</color>\nmore";

        var first = cache.Get(text, font, EngineColor.white);
        for (var frame = 0; frame < 5; frame++)
        {
            // The copy has the same characters but is another object, so the layout must be found
            // by content and not by reference.
            Assert.Same(first, cache.Get(new string(text.AsSpan()), font, EngineColor.white));
            cache.EndFrame();
        }
        cache.Get(text, _fonts.FontFor(30)!, EngineColor.white);
        cache.Get(text, font, EngineColor.red);
        cache.Get(text + "!", font, EngineColor.white);

        // One layout for the first text and one each for the other size, colour and text; the five
        // repeated look-ups built none.
        Assert.Equal(4, cache.Built);
        var expected = new List<PlacedRun>();
        _fonts.LayOut(text, font, EngineColor.white, expected);
        // The cached runs must equal those FontBook lays out directly, also after other layouts
        // were added.
        Assert.Equal(expected, first);
    }

    [Fact]
    public void LayoutsNotDrawnForAWhileAreDropped()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        cache.Get("once", font, EngineColor.white);

        // "once" is not asked for again while "every frame" is, so the single layout left shows
        // that age since the last use decides, not age since it was built.
        for (var frame = 0; frame <= TextLayoutCache.KeepFrames + 60; frame++)
        {
            cache.Get("every frame", font, EngineColor.white);
            cache.EndFrame();
        }

        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void ACounterChangingEveryFrameLaysOutWithoutGarbageOnceTheCacheIsWarm()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        // The strings are made before measuring, so their own allocation is not counted as the
        // cache's garbage.
        var counts = Enumerable.Range(0, 2000).Select(n => "$" + (1000 + n)).ToArray();
        var at = 0;
        void Frame()
        {
            var entry = cache.Find(counts[at++ % counts.Length], font, EngineColor.white);
            // A text met for the first time gets null from BeginRecording, hence the conditional
            // call; EndRecording is called either way.
            entry.BeginRecording(s_at)?.Add(default);
            entry.EndRecording();
            cache.EndFrame();
        }

        // The warm-up runs well past KeepFrames, so dropping has begun and the cache has reached
        // its steady size before bytes are counted.
        for (var frame = 0; frame < 3 * TextLayoutCache.KeepFrames; frame++) Frame();

        Assert.Equal(0, LeastGarbageOfAStretch(Frame));
        // The index is not wrapped here as it is in Frame. The warm-up runs 3 and the stretches 6
        // times KeepFrames, so that total must stay within the 2000 texts.
        Assert.Equal(new PlacedRun(counts[at - 1], EngineColor.white, 0, 0), Assert.Single(cache.Get(counts[at - 1], font, EngineColor.white)));
        // Each frame brings a new text, so the count tells for how many frames a layout outlives
        // its drawing.
        Assert.True(cache.Count <= TextLayoutCache.KeepFrames + 61, $"{cache.Count} layouts held");
    }

    [Fact]
    public void ACounterDrawnFromABufferIsKeptAsItsOwnCopyAndMeetsTheSameTextAsAString()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        var buffer = new char[16];
        // Each call overwrites the one shared buffer, so memory returned earlier shows the newer
        // digits from then on.
        ReadOnlyMemory<char> Show(int n)
        {
            n.TryFormat(buffer, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
            return buffer.AsMemory(0, length);
        }
        void Frame(int n)
        {
            var entry = cache.Find(Show(n), font, EngineColor.white);
            entry.BeginRecording(s_at)?.Add(default);
            entry.EndRecording();
            cache.EndFrame();
        }

        // The result must not refer to the buffer: the next line turns its characters into 9999
        // while the layout must stay 1234.
        var kept = cache.Find(Show(1234), font, EngineColor.white);
        Show(9999);
        // The buffer moved on: the layout kept its own characters, and the string of them finds it.
        Assert.Same(kept, cache.Find("1234", font, EngineColor.white));
        Assert.Same(kept, cache.Find(Show(1234), font, EngineColor.white));
        Assert.Equal("1234", Assert.Single(kept.Runs).Characters!.ToString());
        // The string and the refilled buffer both met the first layout, so three look-ups built
        // one.
        Assert.Equal(1, cache.Built);

        var n = 0;
        for (var frame = 0; frame < 3 * TextLayoutCache.KeepFrames; frame++) Frame(n++);

        Assert.Equal(0, LeastGarbageOfAStretch(() => Frame(n++)));
        Assert.True(cache.Count <= TextLayoutCache.KeepFrames + 61, $"{cache.Count} layouts held");
    }

    [Fact]
    public void ABufferWithColourMarksIsLaidOutAsItsStringIs()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        var text = "Gold <color=#ffd700>12</color>\nmore";
        // The extra "x" makes the memory start at index 1, so a look-up that ignored the offset
        // would lay out another text.
        var buffer = ("x" + text).ToCharArray();

        var fromBuffer = cache.Find(buffer.AsMemory(1), font, EngineColor.white);

        var expected = new List<PlacedRun>();
        _fonts.LayOut(text, font, EngineColor.white, expected);
        Assert.Equal(expected, fromBuffer.Runs);
        // The layout made from the buffer must also be found by the string, so both forms share
        // one key.
        Assert.Same(fromBuffer, cache.Find(text, font, EngineColor.white));
    }

    /// <summary>
    /// The least garbage of three stretches of frames, each spanning two rounds of dropping: garbage the
    /// cache makes recurs in every stretch, the runtime's own one-off work on a loaded machine lands in one.
    /// </summary>
    private static long LeastGarbageOfAStretch(Action frame)
    {
        var least = long.MaxValue;
        for (var stretch = 0; stretch < 3; stretch++)
        {
            // Only this thread's allocations are counted, so tests running on other threads don't
            // disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 2 * TextLayoutCache.KeepFrames; i++) frame();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    private static readonly GlyphPlacement s_at = new(new Vector2(100.5f, 40f), new Vector2(12f, 8f), 0f, 24f, 1f);

    /// <summary>
    /// Each case after the first changes one field of s_at. Minus zero equals zero under ==, yet it
    /// must not match, so the comparison is stricter than float equality; the BitIncrement case
    /// likewise rules out any tolerance.
    /// </summary>
    public static TheoryData<string, GlyphPlacement, bool> Placements => new()
    {
        { "the same placement", s_at, true },
        { "moved by the smallest step", s_at with { Pivot = new Vector2(MathF.BitIncrement(100.5f), 40f) }, false },
        { "another origin", s_at with { Local = new Vector2(12f, 9f) }, false },
        { "turned", s_at with { Rotation = 0.1f }, false },
        { "minus zero turn", s_at with { Rotation = -0f }, false },
        { "other line step", s_at with { LineStep = 25f }, false },
        { "scaled", s_at with { Scale = 1.25f }, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void GlyphQuadsComeBackOnlyForTheVerySamePlacement(string _, GlyphPlacement again, bool replayed)
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        // The quad has no texture because it is only stored and compared, never drawn.
        var quad = new GlyphQuad(null!, new Vector2(101, 41), new Rectangle(3, 4, 10, 12), Color.White, 0f, Vector2.One);
        // This look-up only makes the text a known one; without it the BeginRecording below would
        // return null.
        cache.Find("Gold", font, EngineColor.white);
        var entry = cache.Find("Gold", font, EngineColor.white);
        entry.BeginRecording(s_at)!.Add(quad);
        entry.EndRecording();

        var back = cache.Find("Gold", font, EngineColor.white).GlyphsAt(again);

        if (replayed) Assert.Equal([quad], back!);
        else Assert.Null(back);
    }

    [Fact]
    public void GlyphQuadsAreKeptOnlyForTextsDrawnAgainAndOnlyFromAWholeDrawing()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;

        // A text met for the first time may be a floating number shown once: nothing is kept for it.
        Assert.Null(cache.Find("+12", font, EngineColor.white).BeginRecording(s_at));

        // A drawing cut short (no end) leaves nothing to hand back, even where a whole one was kept before.
        var entry = cache.Find("+12", font, EngineColor.white);
        entry.BeginRecording(s_at)!.Add(default);
        entry.EndRecording();
        Assert.NotNull(entry.GlyphsAt(s_at));
        // Beginning again without an end must at once hide the quads kept from the whole drawing
        // above.
        entry.BeginRecording(s_at);
        Assert.Null(entry.GlyphsAt(s_at));
    }

    [Fact]
    public void ALookUpThatOnlyPreparesATextIsNotCountedAsDrawingIt()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;

        // Made ready before its frame, then drawn once: still a text met for the first time.
        var prepared = cache.Find("+12", font, EngineColor.white, drawn: false);
        // The prepared layout is reused, but this is the first look-up that counts as a drawing,
        // so recording is still refused. The next one counts as the second and is allowed.
        Assert.Same(prepared, cache.Find("+12", font, EngineColor.white));
        Assert.Equal(1, cache.Built);
        Assert.Null(prepared.BeginRecording(s_at));

        Assert.NotNull(cache.Find("+12", font, EngineColor.white).BeginRecording(s_at));
    }
}
