/*
 * Carries four floats as plain data, without arithmetic or operators; its text form rounds to two
 * decimals and uses the invariant culture's decimal point.
 */
using System.Globalization;

namespace Engine;

/// <summary>Four floats (nine-slice borders: left, bottom, right, top).</summary>
public struct Vector4
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Vector4(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Vector4 zero => new(0, 0, 0, 0);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2}, {3:F2})", x, y, z, w);
}
