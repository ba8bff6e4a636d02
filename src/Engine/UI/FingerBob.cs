namespace Engine.UI;

/// <summary>
/// A gentle to-and-fro of a pointing picture along its own up axis (so a turned finger still bobs
/// towards what it points at): the object swings about where it was placed.
/// </summary>
public class FingerBob : MonoBehaviour
{
    /// <summary>How far the picture travels each way, in local units.</summary>
    public float distance = 18f;
    /// <summary>Swings per second.</summary>
    public float speed = 1.6f;

    [NotCloned] private Vector3? home;

    /// <summary>Where the picture rests between swings (none before it first shows).</summary>
    public Vector3? Home => home;
    [NotCloned] private float started;

    protected internal override void OnEnable()
    {
        home ??= transform.localPosition;
        started = Time.unscaledTime;
    }

    protected internal override void Update()
    {
        if (home is not { } h) return;
        var phase = (Time.unscaledTime - started) * speed * 2 * MathF.PI;
        var offset = (1 - MathF.Cos(phase)) * 0.5f * distance;
        transform.localPosition = new Vector3(h.x, h.y - offset, h.z);
    }
}
