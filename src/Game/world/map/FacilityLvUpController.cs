namespace Game.World;

/// <summary>The level-up effect over a facility: the new level's picture with a burst, hidden again two seconds later.</summary>
public class FacilityLvUpController : MonoBehaviour
{
    public const float ShowSeconds = 2f;

    /// <summary>The particle burst.</summary>
    public GameObject? effect;
    public SpriteRenderer? spriteRenderer;

    private Coroutine? pendingHide;

    /// <summary>Shows a picture, with the burst when asked; a call within the two seconds starts them again.</summary>
    public void SetSprite(Sprite? sprite, bool withParticles)
    {
        if (spriteRenderer != null) spriteRenderer.sprite = sprite;
        if (effect != null) effect.SetActive(withParticles);
        if (pendingHide != null) GameSession.Current.Time.StopCoroutine(pendingHide);
        gameObject.SetActive(true);
        pendingHide = GameSession.Current.Time.StartDelay(ShowSeconds, () =>
        {
            pendingHide = null;
            if (this != null && gameObject != null) gameObject.SetActive(false);
        });
    }
}
