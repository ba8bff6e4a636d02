namespace Game.UI;

/// <summary>
/// Gives the text on its object a font size per language: while enabled, and at every language change
/// while enabled, the text takes the size paired with the current language code (with several pairs for
/// one code the last wins; a code without a pair leaves the size as it is). Without a text on its object
/// it does nothing.
/// </summary>
public class LocalizationTextSet : MonoBehaviour
{
    public List<LocalizationFont> localizationFonts = new();

    [NotCloned] private Text? m_Text;
    [NotCloned] private LanguageFollower? m_Follower;

    protected override void OnEnable()
    {
        m_Text = GetComponent<Text>();
        if (m_Text == null) return;
        Apply();
        LocalizationManager.Join(m_Follower ??= new LanguageFollower(Apply));
    }

    protected override void OnDisable()
    {
        if (m_Follower != null) LocalizationManager.Leave(m_Follower);
    }

    /// <summary>Sets the text's size to the one paired with the current language.</summary>
    public void Apply()
    {
        if (m_Text == null) return;
        var code = Localization.language;
        foreach (var entry in localizationFonts)
            if (entry != null && entry.Language == code) m_Text.fontSize = entry.fontSize;
    }
}
