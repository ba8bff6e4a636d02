using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// Gathers the textured quads of one stretch of drawing (one clip) and hands them to a sprite batch
/// grouped by texture without changing the picture. A quad is drawn with the last group of its
/// texture when no quad of a later group overlaps it (then moving it earlier changes no pixel);
/// otherwise it starts a new group. Groups keep their quads in order, and groups go out in order,
/// so every pair of overlapping quads is drawn in its original order. A quad that lies wholly outside
/// the visible area (the window or the clip) touches no pixel and is left out, so it neither costs a
/// vertex nor keeps quads apart. Nothing is allocated once the buffers have grown to a frame's size.
/// </summary>
public sealed class QuadBatcher<TTexture> where TTexture : class
{
    /// <summary>How many groups back a quad looks for its texture; older groups are left alone.</summary>
    public const int LookBack = 48;

    private struct Quad
    {
        public TTexture Texture;
        public Vector2 Position, Origin, Scale;
        public Rectangle Source;
        public Color Color;
        public float Rotation;
        public SpriteEffects Effects;
        public float Left, Top, Right, Bottom;
        public int Next;
    }

    private struct Group
    {
        public TTexture Texture;
        public int First, Last;
        public float Left, Top, Right, Bottom;
    }

    private Quad[] _quads = new Quad[256];
    private Group[] _groups = new Group[64];
    private int _groupCount;

    /// <summary>Quads gathered since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    /// <summary>Groups (texture switches) the gathered quads make.</summary>
    public int GroupCount => _groupCount;

    /// <summary>Texture switches the gathered quads would make drawn strictly in the order they came.</summary>
    public int RunsInOrder { get; private set; }
    private TTexture? _lastAdded;

    /// <summary>Quads left out since the last <see cref="Clear"/> because they lie wholly outside <see cref="Visible"/>.</summary>
    public int Culled { get; private set; }

    /// <summary>
    /// The pixels quads can reach (the window, or the clip's rectangle); a quad whose box misses it is left
    /// out. Everything is visible until this is set.
    /// </summary>
    public Rectangle? Visible { get; set; }

    /// <summary>Adds a quad with the arguments of <see cref="SpriteBatch.Draw(Texture2D, Vector2, Rectangle?, Color, float, Vector2, Vector2, SpriteEffects, float)"/>.</summary>
    public void Add(TTexture texture, Vector2 position, Rectangle source, Color color, float rotation, Vector2 origin, Vector2 scale, SpriteEffects effects)
    {
        if (Count == _quads.Length) Array.Resize(ref _quads, Count * 2);
        ref var q = ref _quads[Count];
        q.Texture = texture;
        q.Position = position;
        q.Source = source;
        q.Color = color;
        q.Rotation = rotation;
        q.Origin = origin;
        q.Scale = scale;
        q.Effects = effects;
        q.Next = -1;
        Bounds(ref q);
        if (Visible is { } v && !Overlaps(v.Left, v.Top, v.Right, v.Bottom, q))
        {
            q = default;
            Culled++;
            return;
        }
        if (!ReferenceEquals(texture, _lastAdded)) RunsInOrder++;
        _lastAdded = texture;
        Place(Count);
        Count++;
    }

    /// <summary>Draws the gathered quads into a begun batch, group by group; returns the number of groups.</summary>
    public int Submit(SpriteBatch batch)
    {
        for (var g = 0; g < _groupCount; g++)
            for (var i = _groups[g].First; i >= 0; i = _quads[i].Next)
            {
                ref readonly var q = ref _quads[i];
                batch.Draw((Texture2D)(object)q.Texture, q.Position, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects, 0f);
            }
        return _groupCount;
    }

    /// <summary>Hands every gathered quad, in the order <see cref="Submit"/> draws them, with the arguments it draws them with.</summary>
    public void ForEachInDrawOrder(Action<TTexture, Vector2, Rectangle, Color, float, Vector2, Vector2, SpriteEffects> visit)
    {
        for (var g = 0; g < _groupCount; g++)
            for (var i = _groups[g].First; i >= 0; i = _quads[i].Next)
            {
                ref readonly var q = ref _quads[i];
                visit(q.Texture, q.Position, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects);
            }
    }

    /// <summary>The texture of each group, in drawing order.</summary>
    public IEnumerable<TTexture> GroupTextures()
    {
        for (var g = 0; g < _groupCount; g++) yield return _groups[g].Texture;
    }

    /// <summary>The gathered quads' indices (in the order they were added) in the order they go out.</summary>
    public IEnumerable<int> DrawOrder()
    {
        for (var g = 0; g < _groupCount; g++)
            for (var i = _groups[g].First; i >= 0; i = _quads[i].Next)
                yield return i;
    }

    /// <summary>Forgets the gathered quads (textures are let go).</summary>
    public void Clear()
    {
        Array.Clear(_quads, 0, Count);
        Array.Clear(_groups, 0, _groupCount);
        Count = 0;
        _groupCount = 0;
        RunsInOrder = 0;
        Culled = 0;
        _lastAdded = null;
    }

    private void Place(int index)
    {
        ref var q = ref _quads[index];
        var stop = Math.Max(0, _groupCount - LookBack);
        for (var g = _groupCount - 1; g >= stop; g--)
        {
            ref var group = ref _groups[g];
            if (ReferenceEquals(group.Texture, q.Texture))
            {
                _quads[group.Last].Next = index;
                group.Last = index;
                group.Left = MathF.Min(group.Left, q.Left);
                group.Top = MathF.Min(group.Top, q.Top);
                group.Right = MathF.Max(group.Right, q.Right);
                group.Bottom = MathF.Max(group.Bottom, q.Bottom);
                return;
            }
            if (Overlaps(group.Left, group.Top, group.Right, group.Bottom, q) && AnyOverlaps(group.First, q)) break;
        }
        if (_groupCount == _groups.Length) Array.Resize(ref _groups, _groupCount * 2);
        _groups[_groupCount++] = new Group { Texture = q.Texture, First = index, Last = index, Left = q.Left, Top = q.Top, Right = q.Right, Bottom = q.Bottom };
    }

    private bool AnyOverlaps(int first, in Quad q)
    {
        for (var i = first; i >= 0; i = _quads[i].Next)
        {
            ref readonly var other = ref _quads[i];
            if (Overlaps(other.Left, other.Top, other.Right, other.Bottom, q)) return true;
        }
        return false;
    }

    private static bool Overlaps(float left, float top, float right, float bottom, in Quad q) =>
        left < q.Right && q.Left < right && top < q.Bottom && q.Top < bottom;

    /// <summary>
    /// The screen box the quad can touch: its four corners as the batch places them (scaled about the
    /// origin, turned, moved to the position), widened by a pixel for filtering and rounding.
    /// A quad whose box can't be worked out (not a number) covers everything.
    /// </summary>
    private static void Bounds(ref Quad q)
    {
        float w = q.Source.Width, h = q.Source.Height;
        var x0 = -q.Origin.X * q.Scale.X;
        var y0 = -q.Origin.Y * q.Scale.Y;
        var x1 = (w - q.Origin.X) * q.Scale.X;
        var y1 = (h - q.Origin.Y) * q.Scale.Y;
        float left, top, right, bottom;
        if (q.Rotation == 0f)
        {
            left = MathF.Min(x0, x1);
            right = MathF.Max(x0, x1);
            top = MathF.Min(y0, y1);
            bottom = MathF.Max(y0, y1);
        }
        else
        {
            var (sin, cos) = MathF.SinCos(q.Rotation);
            left = top = float.MaxValue;
            right = bottom = float.MinValue;
            Corner(x0, y0, sin, cos, ref left, ref top, ref right, ref bottom);
            Corner(x1, y0, sin, cos, ref left, ref top, ref right, ref bottom);
            Corner(x0, y1, sin, cos, ref left, ref top, ref right, ref bottom);
            Corner(x1, y1, sin, cos, ref left, ref top, ref right, ref bottom);
        }
        q.Left = q.Position.X + left - 1;
        q.Top = q.Position.Y + top - 1;
        q.Right = q.Position.X + right + 1;
        q.Bottom = q.Position.Y + bottom + 1;
        if (float.IsNaN(q.Left + q.Top + q.Right + q.Bottom))
        {
            q.Left = q.Top = float.MinValue;
            q.Right = q.Bottom = float.MaxValue;
        }
    }

    private static void Corner(float x, float y, float sin, float cos, ref float left, ref float top, ref float right, ref float bottom)
    {
        var rx = x * cos - y * sin;
        var ry = x * sin + y * cos;
        left = MathF.Min(left, rx);
        right = MathF.Max(right, rx);
        top = MathF.Min(top, ry);
        bottom = MathF.Max(bottom, ry);
    }
}
