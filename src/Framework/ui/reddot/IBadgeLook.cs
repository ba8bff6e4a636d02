namespace Game.UI;

/// <summary>How a badge object shows its count and its picture.</summary>
public interface IBadgeLook
{
    /// <summary>A way to write the count into the badge's text; null when the badge has no text.</summary>
    Action<string>? CountText(GameObject badge);

    /// <summary>Puts the picture "atlas|name" on the badge.</summary>
    void PutPicture(GameObject badge, string path);
}

/// <summary>The badge's own components: the first text in it or its children, and the image on it.</summary>
public sealed class BadgeLook : IBadgeLook
{
    /// <summary>The look of badges in this run.</summary>
    public static IBadgeLook Current => SessionScope.Current.Get<IBadgeLook>(() => new BadgeLook());

    public Action<string>? CountText(GameObject badge) =>
        badge.GetComponentInChildren<Engine.UI.Text>(true) is { } label ? text => label.text = text : null;

    public void PutPicture(GameObject badge, string path)
    {
        var image = badge.GetComponent<Engine.UI.Image>();
        if (image != null) image.sprite = SessionScope.Current.Find<ISpriteSource>()?.LoadAuto(path);
    }
}
