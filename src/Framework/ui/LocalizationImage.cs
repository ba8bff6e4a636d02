namespace Game.UI;

/// <summary>
/// Keeps the image on its object in the player's language: the sprite named <see cref="PathName"/> of
/// the sprite folder named by the current language code ("En", "Ch-zh", "Ch-Td"). It is applied when
/// the component is enabled and, with <see cref="IsOpenLocalize"/> on, at every language change while
/// enabled.
/// </summary>
public class LocalizationImage : LocalizedBehaviour
{
    public string PathName = "";
    public bool isSetNativeSize;

    [NotCloned] private Image? m_Image;

    protected override void Awake()
    {
        m_Image = GetComponent<Image>();
        if (m_Image == null) Debug.LogError(gameObject.name);
    }

    /// <summary>
    /// Puts the current language's sprite on the image. A missing sprite is reported ("sprite为空！") and
    /// shown as the loader gives it (its labelled stand-in, or none).
    /// </summary>
    public override void OnLocalize()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        if (m_Image == null) return;
        var sprite = string.IsNullOrEmpty(PathName) ? null : SessionScope.Current.Find<ISpriteSource>()?.Load(Localization.language, PathName);
        if (sprite == null || sprite.IsPlaceholder) Debug.LogError("sprite为空！");
        m_Image.sprite = sprite;
        if (isSetNativeSize && sprite != null) m_Image.SetNativeSize();
    }
}
