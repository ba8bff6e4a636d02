namespace EmojiText;

/// <summary>A pooled button of a button tag: its picture and its button.</summary>
public class CacheButton : CacheItem
{
    public Image? image;
    public Button? button;

    public override void Init(GameObject go, Transform parent)
    {
        base.Init(go, parent);
        image = go.GetComponent<Image>();
        button = go.GetComponent<Button>();
    }

    public override string GetPoolPath() => "EmojiTextPool/Button";
}
