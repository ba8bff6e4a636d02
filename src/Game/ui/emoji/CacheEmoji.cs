namespace EmojiText;

/// <summary>A pooled face; faces are pooled per face id and hidden while parked.</summary>
public class CacheEmoji : CacheItem
{
    /// <summary>The face id this element shows.</summary>
    public int id;

    public override void InitFromPool(Transform parent)
    {
        base.InitFromPool(parent);
        gameObject.SetActive(true);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active) gameObject.SetActive(false);
    }

    public override string GetPoolPath() => "EmojiTextPool/Emoji";
}
