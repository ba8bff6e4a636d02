using Desktop;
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
            Assert.Same(first, cache.Get(new string(text.AsSpan()), font, EngineColor.white));
            cache.EndFrame();
        }
        cache.Get(text, _fonts.FontFor(30)!, EngineColor.white);
        cache.Get(text, font, EngineColor.red);
        cache.Get(text + "!", font, EngineColor.white);

        Assert.Equal(4, cache.Built);
        var expected = new List<PlacedRun>();
        _fonts.LayOut(text, font, EngineColor.white, expected);
        Assert.Equal(expected, first);
    }

    [Fact]
    public void LayoutsNotDrawnForAWhileAreDropped()
    {
        var cache = new TextLayoutCache(_fonts);
        var font = _fonts.FontFor(20)!;
        cache.Get("once", font, EngineColor.white);

        for (var frame = 0; frame <= TextLayoutCache.KeepFrames + 60; frame++)
        {
            cache.Get("every frame", font, EngineColor.white);
            cache.EndFrame();
        }

        Assert.Equal(1, cache.Count);
    }
}
