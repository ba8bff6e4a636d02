namespace SpriteGen;

/// <summary>A colour with straight alpha, channels 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    /// <summary>A colour from "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var h = hex.TrimStart('#');
        float P(int i) => Convert.ToInt32(h.Substring(i, 2), 16) / 255f;
        return new Rgba(P(0), P(2), P(4), h.Length >= 8 ? P(6) : 1f);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    /// <summary>Mixed toward another colour by t (alpha mixed too).</summary>
    public Rgba Mix(Rgba other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);

    public Rgba Darker(float t) => Mix(new Rgba(0.08f, 0.06f, 0.1f, A), t) with { A = A };

    public Rgba Lighter(float t) => Mix(new Rgba(1, 0.98f, 0.92f, A), t) with { A = A };
}
