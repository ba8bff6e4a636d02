/*
 * Restarts a burst over all child sparks whenever the object is enabled, resetting each one before
 * its new tweens begin.
 */
namespace Game.UI;

/// <summary>The level-up fireworks: each time the effect is shown its sparks fly out from the centre, grow and fade.</summary>
public class LevelUpFireworks : MonoBehaviour
{
    public const float FlySeconds = 1.1f;
    public float radius = 420f;

    protected override void OnEnable()
    {
        var count = transform.childCount;
        for (var i = 0; i < count; i++)
        {
            var spark = transform.GetChild(i);
            var image = spark.GetComponent<Image>();
            // Tweens left from an earlier showing would otherwise go on working against the reset
            // below.
            spark.DOKill();
            image?.DOKill();
            // Spreads the sparks evenly, offset by half a step: with 14 the first lies at about
            // 12.9 degrees and the rest follow every 25.7.
            var angle = (i + 0.5f) * MathF.PI * 2 / count;
            // Alternating reach makes two rings, at 420 and 294 with the default radius.
            var reach = radius * (i % 2 == 0 ? 1f : 0.7f);
            spark.localPosition = Vector3.zero;
            spark.localScale = new Vector3(0.3f, 0.3f, 1);
            spark.DOLocalMove(new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), FlySeconds).SetEase(Ease.OutQuad);
            spark.DOScale(1f, FlySeconds * 0.6f).SetEase(Ease.OutBack);
            if (image == null) continue;
            var c = image.color;
            image.color = new Color(c.r, c.g, c.b, 1f);
            // Waits 0.55 s and fades for 0.55 s, ending together with the flight at 1.1 s.
            image.DOFade(0f, FlySeconds * 0.5f).SetDelay(FlySeconds * 0.5f);
        }
    }
}
