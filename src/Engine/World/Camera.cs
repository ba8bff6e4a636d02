using Engine.UI;

namespace Engine;

/// <summary>
/// A world camera. It looks down the world's −z axis from its position and never turns: x is to the
/// right and y up the screen. Orthographic cameras show <see cref="orthographicSize"/> world units
/// above and below their centre; perspective ones use <see cref="fieldOfView"/>. Every enabled
/// camera draws, lowest <see cref="depth"/> first, the renderers whose object's layer is in its
/// <see cref="cullingMask"/>; all cameras draw below the screen canvases.
/// Screen points are pixels with the origin at the bottom-left of the window; their z is the
/// distance in front of the camera (camera z − world z).
/// </summary>
public sealed class Camera : MonoBehaviour, IScreenProjection
{
    private static readonly List<Camera> s_enabled = new();
    private static long s_sequence;
    private float? _aspect;
    private Matrix4x4? _projection;
    internal long EnableSequence;

    internal static void ResetForRun()
    {
        s_enabled.Clear();
        current = null;
    }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in s_enabled)
                if (!c.IsDestroyed && c.CompareTag("MainCamera") && c.isActiveAndEnabled) return c;
            return null;
        }
    }

    /// <summary>The camera drawing right now (during its pre-render callback and its drawing), else null.</summary>
    public static Camera? current { get; internal set; }

    /// <summary>Enabled cameras, in drawing order.</summary>
    public static Camera[] allCameras => Drawing().ToArray();
    public static int allCamerasCount => Drawing().Count;

    /// <summary>Called for each camera just before it draws (the camera is passed).</summary>
    public static event Action<Camera>? onPreRender;

    public bool orthographic = true;
    /// <summary>Half the visible height in world units (orthographic cameras).</summary>
    public float orthographicSize = 5f;
    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    /// <summary>Drawing order among cameras: lower first (further back).</summary>
    public float depth;
    /// <summary>Bit mask of the object layers this camera draws.</summary>
    public int cullingMask = -1;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>The part of the window the camera draws into, as fractions (0..1) from the bottom-left.</summary>
    public Rect rect = new(0, 0, 1, 1);

    /// <summary>
    /// When set, the camera draws into this picture instead of the window, below the canvases that show
    /// it; its viewport is then the texture's pixels.
    /// </summary>
    public RenderTexture? targetTexture;

    /// <summary>The part of the window (or of the target texture) the camera draws into, in pixels from the bottom-left.</summary>
    public Rect pixelRect
    {
        get
        {
            float w = Screen.width, h = Screen.height;
            if (targetTexture is { } t && t) { w = t.width; h = t.height; }
            return new Rect(rect.x * w, rect.y * h, rect.width * w, rect.height * h);
        }
    }

    public int pixelWidth => Math.Max(1, (int)MathF.Round(pixelRect.width));
    public int pixelHeight => Math.Max(1, (int)MathF.Round(pixelRect.height));
    public int scaledPixelWidth => pixelWidth;
    public int scaledPixelHeight => pixelHeight;

    /// <summary>Width over height: the viewport's unless set.</summary>
    public float aspect
    {
        get => _aspect ?? (pixelRect.height > 0 ? pixelRect.width / pixelRect.height : 1f);
        set => _aspect = value;
    }

    public void ResetAspect() => _aspect = null;

    /// <summary>View space to clip space: built from the camera's settings unless one was set.</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            if (_projection is { } p) return p;
            if (orthographic)
            {
                var hw = orthographicSize * aspect;
                return Matrix4x4.Ortho(-hw, hw, -orthographicSize, orthographicSize, nearClipPlane, farClipPlane);
            }
            return Matrix4x4.Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);
        }
        set => _projection = value;
    }

    public void ResetProjectionMatrix() => _projection = null;

    /// <summary>World to view space: the camera does not turn, so it only moves the origin.</summary>
    public Matrix4x4 worldToCameraMatrix => Matrix4x4.Translate(-transform.position);
    public Matrix4x4 cameraToWorldMatrix => Matrix4x4.Translate(transform.position);

    /// <summary>Where the camera looks (world −z).</summary>
    public static Vector3 viewDirection => new(0, 0, -1);

    // ---- conversions ----

    /// <summary>A world point to the viewport (0..1 across the camera's rectangle), z the depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = world - transform.position;
        var p = projectionMatrix;
        var cx = p.m00 * v.x + p.m01 * v.y + p.m02 * v.z + p.m03;
        var cy = p.m10 * v.x + p.m11 * v.y + p.m12 * v.z + p.m13;
        var w = p.m30 * v.x + p.m31 * v.y + p.m32 * v.z + p.m33;
        if (w == 0) w = 1e-6f;
        return new Vector3((cx / w + 1) * 0.5f, (cy / w + 1) * 0.5f, -v.z);
    }

    /// <summary>A viewport point (z = depth in front of the camera) back to the world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var nx = viewport.x * 2 - 1;
        var ny = viewport.y * 2 - 1;
        var vz = -viewport.z;
        var p = projectionMatrix;
        var w = p.m32 * vz + p.m33;
        // m30 and m31 are zero for the projections cameras use: w depends on depth only.
        var bx = nx * w - p.m02 * vz - p.m03;
        var by = ny * w - p.m12 * vz - p.m13;
        var det = p.m00 * p.m11 - p.m01 * p.m10;
        if (MathF.Abs(det) < 1e-12f) return transform.position + new Vector3(0, 0, vz);
        var vx = (bx * p.m11 - p.m01 * by) / det;
        var vy = (p.m00 * by - p.m10 * bx) / det;
        return transform.position + new Vector3(vx, vy, vz);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = pixelRect;
        return new Vector3(r.width != 0 ? (screen.x - r.x) / r.width : 0, r.height != 0 ? (screen.y - r.y) / r.height : 0, screen.z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = pixelRect;
        return new Vector3(r.x + viewport.x * r.width, r.y + viewport.y * r.height, viewport.z);
    }

    /// <summary>The ray from the near plane through a screen point, into the scene.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, nearClipPlane));
        var far = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, farClipPlane));
        return new Ray(near, far - near);
    }

    /// <summary>
    /// The camera's world-to-screen conversion as it stands, worked out once for a pass over many
    /// points (the drawing of a frame); it gives exactly what <see cref="WorldToScreenPoint"/> and
    /// <see cref="PixelsPerUnitAt"/> give while nothing about the camera or the window changes.
    /// </summary>
    internal Projection ProjectionNow() => new(this);

    internal readonly struct Projection
    {
        private readonly Vector3 _position;
        private readonly Matrix4x4 _matrix;
        private readonly Rect _pixels;
        private readonly bool _flat;
        private readonly float _kx, _ky;

        public Projection(Camera camera)
        {
            _position = camera.transform.position;
            _matrix = camera.projectionMatrix;
            _pixels = camera.pixelRect;
            _flat = camera.orthographic && camera._projection == null;
            if (_flat) camera.PixelsPerUnitAt(_position, out _kx, out _ky);
            else _kx = _ky = 0;
        }

        /// <summary>As <see cref="Camera.WorldToScreenPoint"/>.</summary>
        public Vector3 WorldToScreen(Vector3 world)
        {
            var v = world - _position;
            var p = _matrix;
            var cx = p.m00 * v.x + p.m01 * v.y + p.m02 * v.z + p.m03;
            var cy = p.m10 * v.x + p.m11 * v.y + p.m12 * v.z + p.m13;
            var w = p.m30 * v.x + p.m31 * v.y + p.m32 * v.z + p.m33;
            if (w == 0) w = 1e-6f;
            var viewport = new Vector3((cx / w + 1) * 0.5f, (cy / w + 1) * 0.5f, -v.z);
            var r = _pixels;
            return new Vector3(r.x + viewport.x * r.width, r.y + viewport.y * r.height, viewport.z);
        }

        /// <summary>As <see cref="Camera.PixelsPerUnitAt"/>.</summary>
        public void PixelsPerUnitAt(Vector3 world, out float kx, out float ky)
        {
            if (_flat)
            {
                kx = _kx;
                ky = _ky;
                return;
            }
            var s = WorldToScreen(world);
            var sx = WorldToScreen(world + Vector3.right);
            var sy = WorldToScreen(world + Vector3.up);
            kx = MathF.Abs(sx.x - s.x);
            ky = MathF.Abs(sy.y - s.y);
        }
    }

    /// <summary>Screen pixels per world unit along x and y at a world point.</summary>
    internal void PixelsPerUnitAt(Vector3 world, out float kx, out float ky)
    {
        if (orthographic && _projection == null)
        {
            var r = pixelRect;
            ky = r.height / (2 * orthographicSize);
            kx = r.width / (2 * orthographicSize * aspect);
            return;
        }
        var s = WorldToScreenPoint(world);
        var sx = WorldToScreenPoint(world + Vector3.right);
        var sy = WorldToScreenPoint(world + Vector3.up);
        kx = MathF.Abs(sx.x - s.x);
        ky = MathF.Abs(sy.y - s.y);
    }

    // ---- life cycle ----

    protected internal override void OnEnable()
    {
        WorldDrawing.EnsureInstalled();
        if (s_enabled.Contains(this)) return;
        EnableSequence = ++s_sequence;
        s_enabled.Add(this);
    }

    protected internal override void OnDisable() => s_enabled.Remove(this);
    protected internal override void OnDestroy() => s_enabled.Remove(this);

    private static readonly List<Camera> s_drawing = new();

    /// <summary>Enabled cameras in drawing order: by depth, then by when they were enabled.</summary>
    internal static List<Camera> Drawing()
    {
        s_drawing.Clear();
        foreach (var c in s_enabled)
            if (!c.IsDestroyed && c.isActiveAndEnabled) s_drawing.Add(c);
        s_drawing.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.EnableSequence.CompareTo(b.EnableSequence));
        return s_drawing;
    }

    internal void RaisePreRender()
    {
        current = this;
        onPreRender?.Invoke(this);
    }
}
