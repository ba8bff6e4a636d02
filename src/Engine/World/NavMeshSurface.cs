namespace Engine;

/// <summary>
/// A walk area made of axis-aligned rectangles in x and y (streets, squares). Agents given this
/// surface keep to it: a path runs straight while one rectangle holds both ends of a leg, and
/// otherwise through the overlaps of touching rectangles, shortest first.
/// </summary>
public class NavMeshSurface : MonoBehaviour
{
    /// <summary>The walkable rectangles, in local x and y of this object.</summary>
    public readonly List<Rect> areas = new();

    private Vector3 Origin => transform.position;

    /// <summary>Whether a world point lies on the walk area.</summary>
    public bool Contains(Vector3 world) => IndexOf(world) >= 0;

    private int IndexOf(Vector3 world)
    {
        var local = new Vector2(world.x - Origin.x, world.y - Origin.y);
        for (var i = 0; i < areas.Count; i++)
            if (areas[i].Contains(local)) return i;
        return -1;
    }

    /// <summary>The nearest point of the walk area to a world point (the point itself when on it).</summary>
    public Vector3 ClosestPoint(Vector3 world)
    {
        if (areas.Count == 0 || Contains(world)) return world;
        var best = world;
        var bestD = float.MaxValue;
        foreach (var r in areas)
        {
            var x = Math.Clamp(world.x - Origin.x, r.xMin, r.xMax) + Origin.x;
            var y = Math.Clamp(world.y - Origin.y, r.yMin, r.yMax) + Origin.y;
            var d = (x - world.x) * (x - world.x) + (y - world.y) * (y - world.y);
            if (d < bestD)
            {
                bestD = d;
                best = new Vector3(x, y, world.z);
            }
        }
        return best;
    }

    /// <summary>
    /// The corners of the shortest way over the walk area from one point to another (both moved onto
    /// the area first), the end included and the start left out; empty when no way connects them.
    /// </summary>
    public List<Vector3> CalculatePath(Vector3 from, Vector3 to)
    {
        from = ClosestPoint(from);
        to = ClosestPoint(to);
        var result = new List<Vector3>();
        if (areas.Count == 0)
        {
            result.Add(to);
            return result;
        }
        // Nodes: the start, the end and the centre of every overlap of two rectangles.
        var nodes = new List<(Vector3 at, List<int> rects)> { (from, RectsOf(from)), (to, RectsOf(to)) };
        for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
            {
                var a = areas[i];
                var b = areas[j];
                var xMin = Math.Max(a.xMin, b.xMin);
                var xMax = Math.Min(a.xMax, b.xMax);
                var yMin = Math.Max(a.yMin, b.yMin);
                var yMax = Math.Min(a.yMax, b.yMax);
                if (xMin > xMax || yMin > yMax) continue;
                nodes.Add((new Vector3((xMin + xMax) / 2 + Origin.x, (yMin + yMax) / 2 + Origin.y, from.z), new List<int> { i, j }));
            }
        var n = nodes.Count;
        var dist = Enumerable.Repeat(float.MaxValue, n).ToArray();
        var prev = Enumerable.Repeat(-1, n).ToArray();
        var done = new bool[n];
        dist[0] = 0;
        for (var step = 0; step < n; step++)
        {
            var u = -1;
            for (var k = 0; k < n; k++)
                if (!done[k] && dist[k] < float.MaxValue && (u < 0 || dist[k] < dist[u])) u = k;
            if (u < 0 || u == 1) break;
            done[u] = true;
            for (var v = 0; v < n; v++)
            {
                if (done[v] || !nodes[u].rects.Intersect(nodes[v].rects).Any()) continue;
                var d = dist[u] + Vector3.Distance(nodes[u].at, nodes[v].at);
                if (d < dist[v])
                {
                    dist[v] = d;
                    prev[v] = u;
                }
            }
        }
        if (dist[1] == float.MaxValue) return result;
        for (var k = 1; k > 0; k = prev[k]) result.Insert(0, nodes[k].at);
        return result;
    }

    private List<int> RectsOf(Vector3 world)
    {
        var local = new Vector2(world.x - Origin.x, world.y - Origin.y);
        var found = new List<int>();
        for (var i = 0; i < areas.Count; i++)
            if (ContainsClosed(areas[i], local)) found.Add(i);
        return found;
    }

    private static bool ContainsClosed(Rect r, Vector2 p) =>
        p.x >= r.xMin - 1e-4f && p.x <= r.xMax + 1e-4f && p.y >= r.yMin - 1e-4f && p.y <= r.yMax + 1e-4f;
}
