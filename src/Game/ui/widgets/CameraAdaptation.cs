namespace Game.UI;

/// <summary>
/// Keeps a camera's view as wide as the 1080 × 1920 design on any window. Every frame, before the
/// camera draws: an orthographic camera's size becomes <see cref="initOrthoSize"/> × (design
/// aspect) / (window aspect), so its visible width stays 2 × <see cref="initOrthoSize"/> × 0.5625;
/// a perspective camera gets a projection whose horizontal view is the design's and whose vertical
/// view follows the window. Then <see cref="callBack"/> is called, when set. The shop camera's code
/// reads <see cref="initOrthoSize"/> as its base zoom and tweens it.
/// </summary>
public class CameraAdaptation : MonoBehaviour
{
    /// <summary>Width over height of the design screen.</summary>
    public const float DesignAspect = 0.5625f;

    public float initOrthoSize = 9f;
    public float initWidth = 1080f;
    public float initHeight = 1920f;
    public CallBack? callBack;

    private Camera? _camera;
    private float _fov, _near, _far;
    private int _width, _height;
    private Matrix4x4 _projection;

    /// <summary>The camera this component fits.</summary>
    public Camera? adaptedCamera => _camera != null ? _camera : _camera = GetComponent<Camera>();

    protected override void LateUpdate() => Adapt();

    /// <summary>Fits the camera to the window now, then calls the callback.</summary>
    public void Adapt()
    {
        var cam = adaptedCamera;
        if (cam == null) return;
        int w = Screen.width, h = Screen.height;
        if (cam.orthographic)
        {
            cam.ResetProjectionMatrix();
            cam.orthographicSize = initOrthoSize * (initWidth / initHeight) / ((float)w / h);
        }
        else
        {
            if (cam.fieldOfView != _fov || cam.nearClipPlane != _near || cam.farClipPlane != _far || w != _width || h != _height)
            {
                _fov = cam.fieldOfView; _near = cam.nearClipPlane; _far = cam.farClipPlane;
                _width = w; _height = h;
                _projection = PerspectiveFor(_fov, _near, _far, w, h);
            }
            cam.projectionMatrix = _projection;
        }
        callBack?.Invoke();
    }

    /// <summary>The projection that keeps the design's horizontal view on a window of that size.</summary>
    public static Matrix4x4 PerspectiveFor(float fieldOfView, float near, float far, int width, int height)
    {
        var t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        return new Matrix4x4
        {
            m00 = 1f / (DesignAspect * t),
            m11 = 1f / (DesignAspect * ((float)height / width) * t),
            m22 = (near + far) / (near - far),
            m23 = 2f * near * far / (near - far),
            m32 = -1f,
        };
    }
}
