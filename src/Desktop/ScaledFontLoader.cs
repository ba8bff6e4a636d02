using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Desktop;

/// <summary>
/// Loads fonts with the rasterizer's own loader and draws each at <see cref="Scale"/> times the size it
/// is asked for: glyphs, metrics and kerning alike. The scale in force when a font is added stays with it.
/// </summary>
internal sealed class ScaledFontLoader : IFontLoader
{
    private readonly IFontLoader _inner;

    public ScaledFontLoader(IFontLoader inner) => _inner = inner;

    /// <summary>The scale the next loaded font is drawn at.</summary>
    public float Scale { get; set; } = 1f;

    public IFontSource Load(byte[] data)
    {
        var source = _inner.Load(data);
        return Scale == 1f ? source : new ScaledSource(source, Scale);
    }

    private sealed class ScaledSource : IFontSource
    {
        private readonly IFontSource _inner;
        private readonly float _scale;

        public ScaledSource(IFontSource inner, float scale)
        {
            _inner = inner;
            _scale = scale;
        }

        public int? GetGlyphId(int codepoint) => _inner.GetGlyphId(codepoint);

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            _inner.GetMetricsForSize(fontSize * _scale, out ascent, out descent, out lineHeight);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            _inner.GetGlyphMetrics(glyphId, fontSize * _scale, out advance, out x0, out y0, out x1, out y1);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            _inner.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize * _scale);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            _inner.RasterizeGlyphBitmap(glyphId, fontSize * _scale, buffer, startIndex, outWidth, outHeight, outStride);

        public void Dispose() => _inner.Dispose();
    }
}
