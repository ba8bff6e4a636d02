namespace EmojiText;

/// <summary>A pooled picture of an icon tag.</summary>
public class CacheImage : CacheItem
{
    public Image? image;

    public override void Init(GameObject go, Transform parent)
    {
        base.Init(go, parent);
        image = go.GetComponent<Image>();
    }

    public override string GetPoolPath() => "EmojiTextPool/Image";
}
