namespace Engine;

/// <summary>
/// A 4×4 matrix in column-vector form (a point is multiplied on the right): tile transforms,
/// camera projections and the placement of points. Entries are named m{row}{column}.
/// </summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 identity => new() { m00 = 1, m11 = 1, m22 = 1, m33 = 1 };
    public static Matrix4x4 zero => default;

    /// <summary>Entry by row and column.</summary>
    public float this[int row, int column]
    {
        readonly get => (row * 4 + column) switch
        {
            0 => m00, 1 => m01, 2 => m02, 3 => m03,
            4 => m10, 5 => m11, 6 => m12, 7 => m13,
            8 => m20, 9 => m21, 10 => m22, 11 => m23,
            12 => m30, 13 => m31, 14 => m32, 15 => m33,
            _ => throw new IndexOutOfRangeException("row and column run from 0 to 3"),
        };
        set
        {
            switch (row * 4 + column)
            {
                case 0: m00 = value; break; case 1: m01 = value; break; case 2: m02 = value; break; case 3: m03 = value; break;
                case 4: m10 = value; break; case 5: m11 = value; break; case 6: m12 = value; break; case 7: m13 = value; break;
                case 8: m20 = value; break; case 9: m21 = value; break; case 10: m22 = value; break; case 11: m23 = value; break;
                case 12: m30 = value; break; case 13: m31 = value; break; case 14: m32 = value; break; case 15: m33 = value; break;
                default: throw new IndexOutOfRangeException("row and column run from 0 to 3");
            }
        }
    }

    /// <summary>Translation, then a turn about z by <paramref name="degreesZ"/>, then a scale: T · R · S.</summary>
    public static Matrix4x4 TRS(Vector3 position, float degreesZ, Vector3 scale)
    {
        var r = degreesZ * Mathf.Deg2Rad;
        var c = MathF.Cos(r); var s = MathF.Sin(r);
        // Quarter turns come out exact, so rounded tile offsets never flip by a rounding error.
        if (MathF.Abs(c) < 1e-6f) c = 0;
        if (MathF.Abs(s) < 1e-6f) s = 0;
        return new Matrix4x4
        {
            m00 = c * scale.x, m01 = -s * scale.y, m03 = position.x,
            m10 = s * scale.x, m11 = c * scale.y, m13 = position.y,
            m22 = scale.z, m23 = position.z,
            m33 = 1,
        };
    }

    public static Matrix4x4 Translate(Vector3 v) => TRS(v, 0, Vector3.one);
    public static Matrix4x4 Scale(Vector3 v) => TRS(Vector3.zero, 0, v);

    /// <summary>A turn about z only.</summary>
    public static Matrix4x4 RotateZ(float degrees) => TRS(Vector3.zero, degrees, Vector3.one);

    /// <summary>An orthographic projection of view space (looking down −z) into clip space −1..1.</summary>
    public static Matrix4x4 Ortho(float left, float right, float bottom, float top, float near, float far) => new()
    {
        m00 = 2 / (right - left), m03 = -(right + left) / (right - left),
        m11 = 2 / (top - bottom), m13 = -(top + bottom) / (top - bottom),
        m22 = -2 / (far - near), m23 = -(far + near) / (far - near),
        m33 = 1,
    };

    /// <summary>A perspective projection: vertical field of view in degrees, width/height aspect.</summary>
    public static Matrix4x4 Perspective(float fov, float aspect, float near, float far)
    {
        var t = MathF.Tan(fov * 0.5f * Mathf.Deg2Rad);
        return new Matrix4x4
        {
            m00 = 1 / (aspect * t), m11 = 1 / t,
            m22 = (near + far) / (near - far), m23 = 2 * near * far / (near - far),
            m32 = -1,
        };
    }

    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    /// <summary>A point through the whole matrix, divided by the resulting w.</summary>
    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        var w = m30 * p.x + m31 * p.y + m32 * p.z + m33;
        var q = MultiplyPoint3x4(p);
        return w != 0 && w != 1 ? q / w : q;
    }

    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    public readonly Vector4 GetRow(int row) => new(this[row, 0], this[row, 1], this[row, 2], this[row, 3]);
    public readonly Vector4 GetColumn(int column) => new(this[0, column], this[1, column], this[2, column], this[3, column]);

    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b)
    {
        var r = new Matrix4x4();
        for (var i = 0; i < 4; i++)
            for (var j = 0; j < 4; j++)
            {
                float sum = 0;
                for (var k = 0; k < 4; k++) sum += a[i, k] * b[k, j];
                r[i, j] = sum;
            }
        return r;
    }

    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);
    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);

    public readonly bool Equals(Matrix4x4 o)
    {
        for (var i = 0; i < 16; i++)
            if (this[i / 4, i % 4] != o[i / 4, i % 4]) return false;
        return true;
    }

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 m && Equals(m);
    public override readonly int GetHashCode() => HashCode.Combine(m00, m11, m22, m33, m03, m13, m01, m10);
}
