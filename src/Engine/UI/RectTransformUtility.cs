namespace Engine.UI;

/// <summary>
/// Conversions between screen points (pixels, origin bottom-left) and UI rectangles. On screen
/// canvases world space is screen space; on a world-space canvas the point goes through the camera
/// given, or the canvas's own camera.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in the rectangle's local space (relative to its pivot).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? cam, out Vector2 localPoint)
    {
        localPoint = Vector2.zero;
        if (rect == null) return false;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, cam, out var world)) return false;
        var l = rect.InverseTransformPoint(world);
        localPoint = new Vector2(l.x, l.y);
        return true;
    }

    /// <summary>The world point on the rectangle's plane under a screen point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, object? cam, out Vector3 worldPoint)
    {
        worldPoint = new Vector3(screenPoint.x, screenPoint.y, 0);
        if (rect == null) return false;
        var projection = ProjectionFor(rect, cam);
        if (projection == null) return true;
        var depth = projection.WorldToScreenPoint(rect.position).z;
        worldPoint = projection.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, depth));
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => RectangleContainsScreenPoint(rect, screenPoint, null);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? cam)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out var local)) return false;
        var r = rect.rect;
        return local.x >= r.xMin && local.x <= r.xMax && local.y >= r.yMin && local.y <= r.yMax;
    }

    /// <summary>A world point as a screen point; without a camera world space is screen space.</summary>
    public static Vector2 WorldToScreenPoint(object? cam, Vector3 worldPoint)
    {
        if (cam is IScreenProjection p)
        {
            var s = p.WorldToScreenPoint(worldPoint);
            return new Vector2(s.x, s.y);
        }
        return new Vector2(worldPoint.x, worldPoint.y);
    }

    public static Vector2 PixelAdjustPoint(Vector2 point, Transform elementTransform, Canvas canvas) =>
        new(MathF.Round(point.x), MathF.Round(point.y));

    private static IScreenProjection? ProjectionFor(RectTransform rect, object? cam)
    {
        if (cam is IScreenProjection p) return p;
        var canvas = rect.GetComponentInParent<Canvas>();
        if (canvas == null) return null;
        var root = canvas.rootCanvas;
        return root.renderMode == RenderMode.WorldSpace ? root.EffectiveWorldCamera : null;
    }
}
