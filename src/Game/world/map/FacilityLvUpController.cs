namespace Game.World;

/// <summary>
/// The level-up effect over a facility (template "effect/xuanchuan/effect/lvup"): it shows the new
/// level's picture, with or without its sparkle, and hides itself two seconds after the last call.
/// </summary>
public class FacilityLvUpController : MonoBehaviour
{
    /// <summary>Seconds the effect stays after it was last set.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>The sparkle shown around the picture.</summary>
    public GameObject? effect;
    public SpriteRenderer? spriteRenderer;
    private Coroutine? pendingHide;

    /// <summary>Shows a picture on the effect, with the sparkle or without, and hides the effect two seconds later.</summary>
    public void SetSprite(Sprite? sprite, bool withParticles)
    {
        if (spriteRenderer != null) spriteRenderer.sprite = sprite;
        if (effect != null) effect.SetActive(withParticles);
        var timers = TimeManager.Instance;
        if (pendingHide != null) timers.StopCoroutine(pendingHide);
        pendingHide = timers.StartDelay(ShowSeconds, () =>
        {
            pendingHide = null;
            if (this) gameObject.SetActive(false);
        });
    }
}
