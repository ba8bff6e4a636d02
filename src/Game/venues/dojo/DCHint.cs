namespace Game.Venues;

/// <summary>A hint's look: the localized text of its key in its first text, its icon in its first image.</summary>
public class DCHint
{
    public Transform? hintTf;
    public string textKey = "";
    public Sprite? icon;

    public void init()
    {
        if (hintTf == null) return;
        var text = hintTf.GetComponentInChildren<Text>(true);
        if (text != null) text.text = Localization.Get(textKey);
        var image = hintTf.Find("Icon")?.GetComponent<Image>() ?? hintTf.GetComponentInChildren<Image>(true);
        if (image != null) image.sprite = icon;
    }
}
