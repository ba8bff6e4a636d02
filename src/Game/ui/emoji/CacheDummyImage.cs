namespace EmojiText;

/// <summary>A pooled invisible click area over one line of a link.</summary>
public class CacheDummyImage : CacheItem
{
    public Button? button;

    public override void Init(GameObject go, Transform parent)
    {
        base.Init(go, parent);
        button = go.GetComponent<Button>();
    }

    public override string GetPoolPath() => "EmojiTextPool/DummyImage";
}
