namespace Game.World;

/// <summary>
/// The camera that films a single standing figure for a screen's picture: orthographic and 0.8 high,
/// drawing only the figure's layer over what is already drawn (it clears nothing), before the other cameras.
/// </summary>
public static class FigureCamera
{
    public const float Height = 0.8f;
    public const float Depth = -50;

    /// <summary>Adds the camera to <paramref name="go"/>, set to film <paramref name="layer"/>.</summary>
    public static Camera AddTo(GameObject go, int layer)
    {
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = Height;
        camera.clearFlags = CameraClearFlags.Nothing;
        camera.cullingMask = 1 << layer;
        camera.depth = Depth;
        return camera;
    }
}
