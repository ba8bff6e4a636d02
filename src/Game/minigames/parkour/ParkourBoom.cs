namespace Game.Minigames;

/// <summary>The explosion of a hit: it swells and fades, then goes back to the pool.</summary>
public class ParkourBoom : MonoBehaviour
{
    public const float Seconds = 0.6f;
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= Seconds)
        {
            PoolManager.Instance.Release(gameObject);
            return;
        }
        Show();
    }

    private void Show()
    {
        var k = age / Seconds;
        var s = 0.6f + 0.8f * k;
        transform.localScale = new Vector3(s, s, 1);
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = new Color(1, 1, 1, 1 - k * k);
    }
}
