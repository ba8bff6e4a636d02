/*
 * Checks that HTML colours parse strictly and that Rect and vector text keeps a decimal point in
 * any culture.
 */
using System.Globalization;
using Engine;

namespace Engine.Tests.Numbers;

public class MathTextTests
{
    /// <summary>
    /// The hash is optional; six digits give alpha 1, and eight carry alpha last, where 80 is 128 /
    /// 255. The two rows with a space have six characters after the hash, so a length check alone
    /// would let them through.
    /// </summary>
    [Theory]
    [InlineData("#ff8000", true, 1f, 128 / 255f, 0f, 1f)]
    [InlineData("ff800080", true, 1f, 128 / 255f, 0f, 128 / 255f)]
    [InlineData("# ff800", false, 0, 0, 0, 0)]
    [InlineData("#ff80 0", false, 0, 0, 0, 0)]
    [InlineData("#12345", false, 0, 0, 0, 0)]
    [InlineData("#gg0000", false, 0, 0, 0, 0)]
    public void HtmlColoursParseOnlyWhenWellFormed(string text, bool ok, float r, float g, float b, float a)
    {
        Assert.Equal(ok, Color.TryParseHtml(text, out var c));
        if (!ok) return;
        Assert.Equal(new Color(r, g, b, a), c);
    }

    [Fact]
    public void TextFormsDoNotDependOnTheCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so culture-bound formatting would give "1,50".
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("(x:1.50, y:2.00, width:3.00, height:4.00)", new Rect(1.5f, 2, 3, 4).ToString());
            Assert.Equal("(0.50, 1.00, 0.00, 2.00)", new Vector4(0.5f, 1, 0, 2).ToString());
            Assert.Equal("(0.50, 1.00, 2.00)", new Vector3(0.5f, 1, 2).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
