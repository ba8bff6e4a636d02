using Engine.Rendering;

namespace Engine;

/// <summary>
/// The world's part of the frame's drawing: every enabled camera in depth order clears its
/// viewport (when it clears), then draws the renderers its culling mask shows, sorted back to
/// front. It is a producer of the frame's draw list below the canvases.
/// </summary>
internal static class WorldDrawing
{
    /// <summary>Producer order of the world's cameras: below the canvases.</summary>
    public const int ProducerOrder = 0;

    private static bool s_installed;
    private static long s_sequence;
    private static readonly List<WorldRenderer> s_renderers = new();
    private static readonly Batch s_batch = new();

    internal static void ResetForRun()
    {
        s_installed = false;
        s_renderers.Clear();
    }

    internal static void EnsureInstalled()
    {
        if (s_installed) return;
        s_installed = true;
        Renderer.AddProducer(ProducerOrder, Produce);
    }

    internal static void Register(WorldRenderer r)
    {
        EnsureInstalled();
        if (s_renderers.Contains(r)) return;
        r.EnableSequence = ++s_sequence;
        s_renderers.Add(r);
    }

    internal static void Unregister(WorldRenderer r)
    {
        s_renderers.Remove(r);
        r.isVisible = false;
    }

    /// <summary>Renderers that are drawn now, in the order they were enabled.</summary>
    internal static IReadOnlyList<WorldRenderer> Renderers => s_renderers;

    private static void Produce(DrawList list, int width, int height)
    {
        s_renderers.RemoveAll(r => r.IsDestroyed);
        foreach (var r in s_renderers) r.isVisible = false;
        var cameras = Camera.Drawing();
        if (cameras.Count == 0) return;
        // A camera's pre-render may add or remove cameras: the frame walks a copy (kept, so nothing is allocated).
        s_cameras.Clear();
        s_cameras.AddRange(cameras);
        foreach (var camera in s_cameras)
        {
            if (camera.targetTexture is { } target && target)
            {
                target.picture.Clear();
                DrawCamera(camera, target.picture, target.height, target.width);
                target.drawnFrame = Time.frameCount;
            }
            else DrawCamera(camera, list, height);
        }
        Camera.current = null;
        s_cameras.Clear();
    }

    private static readonly List<Camera> s_cameras = new();

    /// <summary>What one camera draws, added to the list.</summary>
    internal static void DrawCamera(Camera camera, DrawList list, int screenHeight, int? screenWidth = null)
    {
        try { camera.RaisePreRender(); }
        catch (Exception e) { Debug.LogException(e); }
        var pr = camera.pixelRect;
        var view = new Rect(pr.x, screenHeight - pr.yMax, pr.width, pr.height);
        var full = pr.x <= 0 && pr.y <= 0 && pr.xMax >= (screenWidth ?? Screen.width) && pr.yMax >= screenHeight;
        if (!full) list.PushClip(view);
        if (camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox) list.Fill(view, camera.backgroundColor);
        s_batch.Begin(view, screenHeight, camera);
        var mask = camera.cullingMask;
        for (var i = 0; i < s_renderers.Count; i++)
        {
            var r = s_renderers[i];
            if (r.IsDestroyed || !r.isActiveAndEnabled) continue;
            var layer = r.gameObject.layer;
            if ((mask & (1 << layer)) == 0) continue;
            try { r.Collect(camera, s_batch); }
            catch (Exception e) { Debug.LogException(e); }
        }
        s_batch.Emit(list);
        DrawDebugLines(camera, list, screenHeight);
        if (!full) list.PopClip();
    }

    /// <summary>Debug lines over everything the camera drew, two pixels wide.</summary>
    private static void DrawDebugLines(Camera camera, DrawList list, int screenHeight)
    {
        if (!Debug.drawLinesEnabled) return;
        foreach (var line in Debug.LinesNow())
        {
            var a = camera.WorldToScreenPoint(line.From);
            var b = camera.WorldToScreenPoint(line.To);
            var dx = b.x - a.x; var dy = b.y - a.y;
            var len = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
            var angle = MathF.Atan2(dy, dx) * Mathf.Rad2Deg;
            const float width = 2f;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Fill, Dest = new Rect(a.x, screenHeight - a.y - width / 2, len, width), Color = line.Color,
                Rotation = -angle, Origin = new Vector2(0, 0.5f),
            });
        }
    }

    /// <summary>
    /// One camera's pictures, gathered with their sort keys, then sorted and emitted. The keys are
    /// sorted apart from the pictures, so a sort moves small keys instead of whole commands.
    /// </summary>
    internal sealed class Batch
    {
        private readonly List<Item> _items = new();
        private Key[] _keys = new Key[256];
        private Rect _view;
        private float _screenHeight;
        private Camera? _camera;
        private Camera.Projection _projection;

        internal struct Item
        {
            public int Layer;
            public float SortY;
            public int Order;
            public long Sequence;
            public int Sub;
            public WorldRenderer Owner;
            public DrawCommand Command;
        }

        /// <summary>An item's place in the drawing order, and where it is among the gathered items.</summary>
        private struct Key
        {
            public int Layer;
            public float SortY;
            public int Order;
            public long Sequence;
            public int Sub;
            public int Index;
        }

        /// <summary>
        /// The drawing order, made once: a comparer handed to a span's sort is boxed and wrapped in a new
        /// delegate on every sort, the frame's garbage.
        /// </summary>
        private static readonly Comparison<Key> s_keyOrder = KeyOrder.Compare;

        private static class KeyOrder
        {
            public static int Compare(Key a, Key b)
            {
                if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
                if (a.SortY != b.SortY)
                {
                    // Two heights that are not numbers tie here and go on to the next key.
                    var y = b.SortY.CompareTo(a.SortY);
                    if (y != 0) return y;
                }
                if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
                if (a.Sequence != b.Sequence) return a.Sequence.CompareTo(b.Sequence);
                if (a.Sub != b.Sub) return a.Sub.CompareTo(b.Sub);
                // Equal keys keep the order they were gathered in.
                return a.Index.CompareTo(b.Index);
            }
        }

        internal IReadOnlyList<Item> Items => _items;

        internal void Begin(Rect view, float screenHeight, Camera? camera = null)
        {
            _items.Clear();
            _view = view;
            _screenHeight = screenHeight;
            _camera = camera;
            if (camera != null) _projection = camera.ProjectionNow();
        }

        /// <summary>
        /// A sprite with its pivot at a world point, <paramref name="width"/> × <paramref name="height"/>
        /// world units (negative mirrors), turned by <paramref name="degreesZ"/> about z.
        /// </summary>
        internal void AddSprite(WorldRenderer owner, Camera camera, Sprite sprite, Vector3 pivotWorld, float width, float height,
            float degreesZ, bool flipX, bool flipY, Color color, float sortY, int sub)
        {
            float kx, ky;
            Vector3 sp;
            if (ReferenceEquals(camera, _camera))
            {
                _projection.PixelsPerUnitAt(pivotWorld, out kx, out ky);
                sp = _projection.WorldToScreen(pivotWorld);
            }
            else
            {
                camera.PixelsPerUnitAt(pivotWorld, out kx, out ky);
                sp = camera.WorldToScreenPoint(pivotWorld);
            }
            if (!camera.orthographic)
            {
                // A perspective camera shows what is in front of it, far to near.
                if (sp.z <= camera.nearClipPlane || sp.z > camera.farClipPlane) return;
                sortY = sp.z;
            }
            var wpx = MathF.Abs(width) * kx;
            var hpx = MathF.Abs(height) * ky;
            if (!(wpx > 0 && hpx > 0)) return;
            var fx = flipX ^ (width < 0);
            var fy = flipY ^ (height < 0);
            var px = fx ? 1 - sprite.pivot.x : sprite.pivot.x;
            var py = fy ? 1 - sprite.pivot.y : sprite.pivot.y;
            var dest = new Rect(sp.x - px * wpx, _screenHeight - sp.y - (1 - py) * hpx, wpx, hpx);
            if (degreesZ == 0)
            {
                if (!dest.Overlaps(_view)) return;
            }
            else
            {
                var reach = wpx + hpx;
                var cx = sp.x; var cy = _screenHeight - sp.y;
                if (!new Rect(cx - reach, cy - reach, 2 * reach, 2 * reach).Overlaps(_view)) return;
            }
            _items.Add(new Item
            {
                Layer = owner.LayerRank, SortY = sortY, Order = owner.sortingOrder, Sequence = owner.EnableSequence, Sub = sub, Owner = owner,
                Command = new DrawCommand
                {
                    Kind = DrawKind.Sprite, Texture = sprite.texture, Source = sprite.rect, Dest = dest, Color = color,
                    Rotation = -degreesZ, Origin = new Vector2(px, 1 - py), FlipX = fx ^ sprite.mirrored, FlipY = fy,
                },
            });
        }

        internal void Emit(DrawList list)
        {
            var count = _items.Count;
            if (_keys.Length < count) _keys = new Key[Math.Max(count, _keys.Length * 2)];
            var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
            for (var i = 0; i < count; i++)
            {
                ref readonly var item = ref items[i];
                _keys[i] = new Key { Layer = item.Layer, SortY = item.SortY, Order = item.Order, Sequence = item.Sequence, Sub = item.Sub, Index = i };
            }
            var keys = _keys.AsSpan(0, count);
            keys.Sort(s_keyOrder);
            foreach (ref readonly var key in keys)
            {
                ref readonly var item = ref items[key.Index];
                item.Owner.isVisible = true;
                list.Add(item.Command);
            }
        }
    }
}
