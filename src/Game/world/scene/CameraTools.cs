/*
 * Converts points in two steps: Pick settles which camera to use, then that camera does the
 * projection. When there is no main camera either, the camera conversions hand back the input
 * coordinates unconverted instead of failing. WorldToUI chains WorldToScreen and ScreenToUI, which
 * may use different cameras.
 */
namespace Game.World;

/// <summary>Conversions between world, screen, viewport and interface points; a missing camera means the main camera.</summary>
public static class CameraTools
{
    /// <summary>
    /// Can still be null, so callers check the result before using it.
    /// </summary>
    private static Camera? Pick(Camera? camera) => camera != null ? camera : Camera.main;

    public static Vector2 WorldToScreen(Camera? camera, Vector3 world)
    {
        var c = Pick(camera);
        if (c == null) return world;
        var p = c.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    /// <summary>The world point at a screen point, at the depth of the world's plane (the camera's distance to z = 0).</summary>
    public static Vector3 ScreenToWorld(Camera? camera, float x, float y)
    {
        var c = Pick(camera);
        if (c == null) return new Vector3(x, y, 0);
        // The z passed is a distance in front of the camera: a camera at z = -10 gives 10, which
        // lands on z = 0 when it looks straight along +z.
        return c.ScreenToWorldPoint(new Vector3(x, y, -c.transform.position.z));
    }

    public static Vector2 WorldToViewport(Camera? camera, Vector3 world)
    {
        var c = Pick(camera);
        if (c == null) return world;
        var p = c.WorldToViewportPoint(world);
        return new Vector2(p.x, p.y);
    }

    public static Vector3 ViewportToWorld(Camera? camera, float x, float y)
    {
        var c = Pick(camera);
        if (c == null) return new Vector3(x, y, 0);
        // Same depth rule as ScreenToWorld; x and y run from 0 to 1 across the view.
        return c.ViewportToWorldPoint(new Vector3(x, y, -c.transform.position.z));
    }

    public static Vector2 ScreenToViewport(Camera? camera, float x, float y)
    {
        var c = Pick(camera);
        if (c == null) return new Vector2(x, y);
        var p = c.ScreenToViewportPoint(new Vector3(x, y, 0));
        return new Vector2(p.x, p.y);
    }

    public static Vector2 ViewportToScreen(Camera? camera, float x, float y)
    {
        var c = Pick(camera);
        if (c == null) return new Vector2(x, y);
        var p = c.ViewportToScreenPoint(new Vector3(x, y, 0));
        return new Vector2(p.x, p.y);
    }

    /// <summary>A screen point in a rectangle's own space.</summary>
    public static Vector2 ScreenToUI(RectTransform rect, Camera? uiCamera, float x, float y)
    {
        // Here uiCamera is passed as given, with no fallback to the main camera, so null reaches
        // the utility as null.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, new Vector2(x, y), uiCamera, out var local);
        return local;
    }

    public static Vector2 WorldToUI(RectTransform rect, Camera? uiCamera, Camera? worldCamera, Vector3 world)
    {
        // Only worldCamera falls back to the main camera; screen pixels are the common space
        // between the two steps.
        var screen = WorldToScreen(worldCamera, world);
        return ScreenToUI(rect, uiCamera, screen.x, screen.y);
    }
}
