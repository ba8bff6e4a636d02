namespace Game.Tutorial;

/// <summary>A ring that swells and fades under the idle hint's hand; restarting it plays it from the start.</summary>
public class GuidePulse : MonoBehaviour
{
    public const float Seconds = 0.7f;
    public Image? ring;
    /// <summary>Seconds since the pulse last started.</summary>
    public float elapsed;

    public void Restart() => elapsed = 0;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        var t = Math.Clamp(elapsed / Seconds, 0f, 1f);
        transform.localScale = Vector3.one * (0.6f + 0.8f * t);
        if (ring != null) ring.color = new Color(1, 1, 1, 1 - t);
    }
}
