namespace Game.UI;

/// <summary>
/// The language-changed event. Texts, images and font-size setters that follow the language join it
/// while they are enabled and leave it when disabled; <see cref="Localization.SwitchLanguage"/> raises it.
/// </summary>
public static class LocalizationManager
{
    /// <summary>A callback without arguments.</summary>
    public delegate void GameVoidDelegate();

    /// <summary>Raised after the current language has changed and been stored; subscribers run in the order they joined.</summary>
    public static event GameVoidDelegate OnLanguageChanged
    {
        add => SessionScope.Current.Get<Listeners>().changed += value;
        remove => SessionScope.Current.Get<Listeners>().changed -= value;
    }

    /// <summary>
    /// Set-up of a newly made localized text: its text turns dark grey (50, 50, 50), 160 by 30 in size,
    /// on the layer "UI".
    /// </summary>
    public static void InitValue(LocalizationText localizationText)
    {
        var target = localizationText.TextComponent;
        if (target == null) return;
        target.color = new Color(50f / 255f, 50f / 255f, 50f / 255f, 1f);
        target.rectTransform.sizeDelta = new Vector2(160f, 30f);
        target.gameObject.layer = LayerMask.NameToLayer("UI");
    }

    /// <summary>Calls every subscriber once, when there are any.</summary>
    internal static void RaiseLanguageChanged() => SessionScope.Current.Get<Listeners>().changed?.Invoke();

    /// <summary>This run's listeners of the language change.</summary>
    private sealed class Listeners
    {
        public GameVoidDelegate? changed;
    }
}
