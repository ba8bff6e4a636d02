/*
 * Builds shapes as closures: a method captures its arguments and returns a Shape that works out
 * the distance when it is called with a point. Star and Heart compute their geometry up front and
 * hand it to Polygon and Union. The combining methods keep the shapes they are given and call them
 * again for each point, so shapes nest freely. Coordinates are pixels with y running down.
 */
namespace SpriteGen;

/// <summary>Signed distances (pixels; negative inside) of the shapes the art is made of.</summary>
public static class Sdf
{
    public delegate float Shape(float x, float y);

    public static Shape RoundRect(float x0, float y0, float x1, float y1, float radius) => (x, y) =>
    {
        var cx = (x0 + x1) * 0.5f;
        var cy = (y0 + y1) * 0.5f;
        // The box is shrunk by the radius and the distance to it reduced by as much, which rounds
        // the corners. With a radius above half the shorter side the shape falls short of its box.
        var hx = (x1 - x0) * 0.5f - radius;
        var hy = (y1 - y0) * 0.5f - radius;
        var qx = MathF.Abs(x - cx) - hx;
        var qy = MathF.Abs(y - cy) - hy;
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    };

    public static Shape Circle(float cx, float cy, float r) => (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
    {
        var dx = (x - cx) / rx;
        var dy = (y - cy) / ry;
        var k = MathF.Sqrt(dx * dx + dy * dy);
        // Zero on the edge, where k is 1, but only a scaled estimate elsewhere: 10 pixels beyond
        // the long end of an 84 by 18 ellipse it gives about 2.
        return (k - 1) * MathF.Min(rx, ry);
    };

    /// <summary>A thick line between two points with round ends.</summary>
    public static Shape Capsule(float ax, float ay, float bx, float by, float r) => (x, y) =>
    {
        var px = x - ax; var py = y - ay;
        var dx = bx - ax; var dy = by - ay;
        // Clamping to 0..1 keeps the nearest point on the line, which rounds the ends. The two
        // points must differ, as their squared distance divides.
        var h = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0, 1);
        var ex = px - dx * h; var ey = py - dy * h;
        return MathF.Sqrt(ex * ex + ey * ey) - r;
    };

    /// <summary>A polygon with its points in order (either winding).</summary>
    public static Shape Polygon(params (float x, float y)[] p) => (x, y) =>
    {
        var d = float.MaxValue;
        var inside = false;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++)
        {
            var ex = p[i].x - p[j].x; var ey = p[i].y - p[j].y;
            var wx = x - p[j].x; var wy = y - p[j].y;
            var h = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0, 1);
            var bx = wx - ex * h; var by = wy - ey * h;
            d = MathF.Min(d, bx * bx + by * by);
            // Only an edge with its ends on different sides of y counts, so a level edge never
            // reaches the division. An odd number of crossings to the right means inside.
            if ((p[i].y > y) != (p[j].y > y) && x < (p[j].x - p[i].x) * (y - p[i].y) / (p[j].y - p[i].y) + p[i].x) inside = !inside;
        }
        return (inside ? -1 : 1) * MathF.Sqrt(d);
    };

    /// <summary>A star with its points on a circle of radius r and its inner corners at r × inner.</summary>
    public static Shape Star(float cx, float cy, float r, float inner, int points = 5)
    {
        var p = new (float, float)[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            // Starts straight up, as y runs down; five points give ten corners 36 degrees apart,
            // tips at even i.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            p[i] = (cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        return Polygon(p);
    }

    public static Shape Heart(float cx, float cy, float size) => Union(
        Circle(cx - size * 0.26f, cy - size * 0.12f, size * 0.3f),
        Circle(cx + size * 0.26f, cy - size * 0.12f, size * 0.3f),
        Polygon((cx - size * 0.53f, cy - size * 0.02f), (cx + size * 0.53f, cy - size * 0.02f), (cx, cy + size * 0.55f)));

    public static Shape Union(params Shape[] shapes) => (x, y) =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(x, y));
        return d;
    };

    /// <summary>
    /// Negating b turns it inside out, so a point within both gets a positive distance.
    /// </summary>
    public static Shape Subtract(Shape a, Shape b) => (x, y) => MathF.Max(a(x, y), -b(x, y));

    public static Shape Intersect(Shape a, Shape b) => (x, y) => MathF.Max(a(x, y), b(x, y));

    /// <summary>The shape grown (positive) or shrunk (negative) by some pixels.</summary>
    public static Shape Grow(Shape s, float by) => (x, y) => s(x, y) - by;

    public static Shape Offset(Shape s, float dx, float dy) => (x, y) => s(x - dx, y - dy);
}
