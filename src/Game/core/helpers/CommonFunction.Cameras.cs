namespace Game.Core;

/// <summary>
/// Points carried between cameras: a point goes to the screen through one camera (with its depth)
/// and comes back as the point another camera shows at that screen position and depth. The main
/// camera is the screen canvases' own space (their world is the window's pixels).
/// </summary>
public partial class CommonFunction
{
    /// <summary>The screen canvases' space: the window's pixels.</summary>
    public static IScreenProjection MainCamera => ScreenPixelsProjection.Instance;

    /// <summary>The shop map's camera, when the world is built.</summary>
    public static Camera? MapCamera => MapManager.Instance.worldController?.m_Camera;

    /// <summary>
    /// The point of <paramref name="to"/>'s world shown where <paramref name="from"/> shows the point;
    /// with a camera missing the point comes back unchanged.
    /// </summary>
    public static Vector3 ConvertPoint(IScreenProjection? from, IScreenProjection? to, Vector3 point)
    {
        if (from == null || to == null || from is EngineObject { } f && !f || to is EngineObject { } t && !t) return point;
        return to.ScreenToWorldPoint(from.WorldToScreenPoint(point));
    }

    /// <summary>A point of the shop map to the interface (guide highlights over facilities and clerks).</summary>
    public Vector3 MainCameraToCamera3D(Vector3 point) => ConvertPoint(MapCamera, MainCamera, point);

    /// <summary>A point seen by a camera to the interface (the parkour run's markers).</summary>
    public Vector3 MainCameraToCamera3D(Camera? camera, Vector3 point) => ConvertPoint(camera, MainCamera, point);

    /// <summary>A point of the interface into the shop map (gold and items released from the interface).</summary>
    public Vector3 Camera3DToMainCamera(Vector3 point) => ConvertPoint(MainCamera, MapCamera, point);

    /// <summary>A point of the dojo to the interface (dojo guide highlights).</summary>
    public Vector3 DCCameraToMainCamera(Vector3 point) =>
        ConvertPoint(MapManager.Instance.worldController?.changController?.m_Camera, MainCamera, point);

    /// <summary>A point of the first-person battle to the interface (battle guide highlights).</summary>
    public Vector3 FPSCameraToMainCamera(Vector3 point) => ConvertPoint(BattleMgr.Ins?.mCamera, MainCamera, point);
}
