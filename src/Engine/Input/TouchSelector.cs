namespace Engine;

/// <summary>
/// Picks world objects by touch: when the primary pointer taps (goes down and up again within
/// <see cref="tapMovement"/> pixels; or on the press with <see cref="SelectOn.Down"/>), a ray from
/// <see cref="camera"/> (the main camera when none is set) through the pointer meets the nearest 3D
/// collider on the layers of <see cref="layerMask"/> within <see cref="maxDistance"/>; when no 3D
/// collider is met, the 2D collider under the pointer's world point is taken. Every enabled
/// <see cref="ITouchSelectable"/> of the picked object hears <c>OnSelect(finger)</c>. A touch that
/// goes down or up over the interface picks nothing.
/// </summary>
public class TouchSelector : MonoBehaviour
{
    /// <summary>When a touch picks.</summary>
    public enum SelectOn
    {
        /// <summary>When the finger goes up without having moved far (a drag picks nothing).</summary>
        Tap = 0,
        /// <summary>As soon as the finger goes down.</summary>
        Down = 1,
    }

    [NotCloned] private Finger? _fingerState;
    private Finger _finger => _fingerState ??= new Finger();

    /// <summary>The camera the ray starts from; null means <see cref="Camera.main"/>. Can be switched at any time.</summary>
    public Camera? camera;
    public int layerMask = Physics.DefaultRaycastLayers;
    public float maxDistance = float.PositiveInfinity;
    public SelectOn selectOn = SelectOn.Tap;
    /// <summary>Farthest a tap may move between down and up, in pixels.</summary>
    public float tapMovement = 10f;

    /// <summary>Heard after each pick, with the picked object.</summary>
    public event Action<GameObject, Finger>? onSelected;

    /// <summary>The object picked last, or null.</summary>
    public GameObject? lastSelected { get; private set; }

    protected internal override void Update()
    {
        var pos = (Vector2)Input.mousePosition;
        _finger.LastScreenPosition = _finger.ScreenPosition;
        _finger.ScreenPosition = pos;
        _finger.Tap = false;
        if (Input.GetMouseButtonDown(0))
        {
            _finger.Set = true;
            _finger.StartScreenPosition = pos;
            _finger.LastScreenPosition = pos;
            _finger.StartedOverGui = PointerOverGui();
            if (selectOn == SelectOn.Down && !_finger.StartedOverGui) Select(pos);
        }
        if (Input.GetMouseButtonUp(0) && _finger.Set)
        {
            _finger.Set = false;
            var moved = (pos - _finger.StartScreenPosition).magnitude;
            _finger.Tap = moved <= tapMovement;
            if (selectOn == SelectOn.Tap && _finger.Tap && !_finger.StartedOverGui && !PointerOverGui()) Select(pos);
        }
    }

    private static bool PointerOverGui() => UI.EventSystem.HasInstance && UI.EventSystem.current.IsPointerOverGameObject();

    /// <summary>Picks what lies under a screen point, as a touch there would.</summary>
    public GameObject? Select(Vector2 screenPoint)
    {
        var cam = camera != null ? camera : Camera.main;
        if (cam == null) return null;
        GameObject? picked = null;
        if (Physics.Raycast(cam.ScreenPointToRay(screenPoint), out var hit, maxDistance, layerMask)) picked = hit.gameObject;
        else
        {
            var world = cam.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, 0));
            picked = Physics2D.OverlapPoint(world, layerMask)?.gameObject;
        }
        if (picked == null) return null;
        lastSelected = picked;
        _finger.ScreenPosition = screenPoint;
        foreach (var c in picked.GetComponents<ITouchSelectable>())
        {
            if (c is Behaviour b && (b.IsDestroyed || !b.enabled)) continue;
            try { c.OnSelect(_finger); }
            catch (Exception e) { Debug.LogException(e); }
        }
        onSelected?.Invoke(picked, _finger);
        return picked;
    }
}
