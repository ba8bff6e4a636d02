namespace Game.UI;

/// <summary>
/// Keeps the text on its object in the player's language: when enabled it shows the text of
/// <see cref="KeyString"/>, and while enabled it follows every language change. A hidden screen catches
/// up when it is shown again. With <see cref="IsOpenLocalize"/> off the text is left as it is set.
/// The text may be any kind of text, the inline-element text included (its tags are parsed).
/// </summary>
public class LocalizationText : LocalizedBehaviour
{
    /// <summary>The key whose first text is shown ("Text_Money").</summary>
    public string KeyString = "Text_";

    /// <summary>A font the text takes when this component is created; optional.</summary>
    public FontHolder? CustomFont;

    private const string textKeyMark = "Text_";

    [NotCloned] private Text? m_Text;

    /// <summary>The text this component drives, or null when its object has none.</summary>
    public Text? TextComponent => m_Text != null ? m_Text : FindText();

    /// <summary>
    /// Reading: with <see cref="IsOpenLocalize"/> on, the key's text, which is also put on the screen;
    /// otherwise what the screen shows. Writing: an empty value empties the text; with
    /// <see cref="IsOpenLocalize"/> on, a value holding "Text_" is taken as a key and its text is shown
    /// (the value itself when no table knows it); any other value is shown as it is.
    /// </summary>
    public string text
    {
        get
        {
            var target = TextComponent;
            if (!IsOpenLocalize) return target?.text ?? "";
            var value = Localization.Get(KeyString, 0);
            if (target != null && target.text != value) Show(target, value);
            return value;
        }
        set
        {
            var target = TextComponent;
            if (target == null) return;
            if (string.IsNullOrEmpty(value))
            {
                if (string.IsNullOrEmpty(target.text)) return;
                Show(target, "");
                return;
            }
            if (value == target.text) return;
            if (IsOpenLocalize && value.Contains(textKeyMark, StringComparison.Ordinal))
            {
                var looked = Localization.Get(value, 0);
                if (!string.IsNullOrEmpty(looked)) value = looked;
            }
            Show(target, value);
        }
    }

    protected override void Awake() => FindText();

    /// <summary>Shows the key's text in the current language (nothing with <see cref="IsOpenLocalize"/> off).</summary>
    public override void OnLocalize()
    {
        if (!IsOpenLocalize) return;
        text = Localization.Get(KeyString, 0);
    }

    private Text? FindText()
    {
        m_Text = GetComponent<Text>();
        if (m_Text != null && CustomFont != null) m_Text.font = CustomFont.UseFont ?? "";
        return m_Text;
    }

    private static void Show(Text target, string value)
    {
        target.text = value;
        target.SetVerticesDirty();
        target.SetLayoutDirty();
    }
}
