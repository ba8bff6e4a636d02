namespace Game.Progression;

/// <summary>The fill ring over a waiting customer's head: it fills over <see cref="endTime"/> seconds, then goes back to the pool.</summary>
public class ScheduleController : MonoBehaviour
{
    public Image? img_full;
    public float endTime;
    public float elapsed;
    public bool paused;

    protected override void Awake()
    {
        if (img_full != null) img_full.fillAmount = 0;
    }

    protected override void Update()
    {
        if (paused) return;
        elapsed += Time.deltaTime;
        if (img_full != null) img_full.fillAmount = endTime > 0 ? Math.Min(1f, elapsed / endTime) : 1f;
        if (elapsed < endTime) return;
        PoolManager.Instance.Release(gameObject);
        elapsed = 0;
    }

    public void SetPause(bool pause) => paused = pause;
}
