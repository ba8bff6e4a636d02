/*
 * Holds a colour as four floats and converts it from bytes and to and from hex text. Parsing packs
 * the digits into one 32-bit number and hands its bytes to FromBytes, which divides by 255. The
 * constructor and the operators don't clamp, so channels may leave the range 0 to 1; Lerp clamps
 * only its factor, and ToHtmlRGB clamps before rounding.
 */
using System.Globalization;

namespace Engine;

/// <summary>An RGBA colour with channels in [0, 1].</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Builds a colour from 0–255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa" (the "#" is optional); false on anything else.</summary>
    public static bool TryParseHtml(string? text, out Color color) => TryParseHtml(text.AsSpan(), out color);

    /// <summary>The same as <see cref="TryParseHtml(string?, out Color)"/>, read in place from a piece of a text.</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        // The out value is set before the checks, so a failed parse leaves white in it.
        color = white;
        if (text.IsEmpty) return false;
        var s = text[0] == '#' ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        // AllowHexSpecifier alone admits no sign, blanks or "0x", and eight hex digits just fill a
        // uint, so overflow can't occur.
        if (!uint.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so an opaque one is appended: "ff8000" becomes 0xFF8000FF,
        // the same layout as eight digits.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        // Each cast keeps the lowest eight bits, so the shifts pick red, green, blue and alpha
        // from the top down.
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>"rrggbb" in lower-case hex, without "#".</summary>
    public readonly string ToHtmlRGB() => string.Format(CultureInfo.InvariantCulture, "{0:x2}{1:x2}{2:x2}",
        (int)MathF.Round(Mathf.Clamp01(r) * 255), (int)MathF.Round(Mathf.Clamp01(g) * 255), (int)MathF.Round(Mathf.Clamp01(b) * 255));

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled along with the other channels, so halving an opaque colour also makes it
    /// half transparent.
    /// </summary>
    public static Color operator *(Color x, float s) => new(x.r * s, x.g * s, x.b * s, x.a * s);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>
    /// Compares channels exactly; the == operator comes here too, so two colours that differ by a
    /// rounding error are unequal.
    /// </summary>
    public readonly bool Equals(Color other) => r == other.r && g == other.g && b == other.b && a == other.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);
}
