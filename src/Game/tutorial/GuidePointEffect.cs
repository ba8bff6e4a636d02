namespace Game.Tutorial;

/// <summary>The burst over the highlighted hole when the player taps beside it: it swells and fades, then goes back to the pool.</summary>
public class GuidePointEffect : MonoBehaviour
{
    public const float Seconds = 0.7f;
    public Image? image;
    [NotCloned] private float shown;

    protected override void OnEnable() => shown = 0;

    protected override void Update()
    {
        shown += Time.unscaledDeltaTime;
        var t = Math.Clamp(shown / Seconds, 0f, 1f);
        transform.localScale = Vector3.one * (0.7f + 0.6f * t);
        if (image != null) image.color = new Color(1, 1, 1, 1 - t * t);
    }

    public static GameObject Build()
    {
        var go = new GameObject(GuideView.PointEffect, typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(260, 260);
        var effect = go.AddComponent<GuidePointEffect>();
        effect.image = go.AddComponent<Image>();
        effect.image.sprite = ScreenArt.AtlasSprite(GuideView.GuideAtlas, "Guide_Point");
        effect.image.raycastTarget = false;
        go.AddComponent<EffectController>().des_Time = Seconds;
        return go;
    }
}
