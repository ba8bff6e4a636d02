namespace Game.UI;

/// <summary>
/// A component that puts its object's content in the player's language: <see cref="OnLocalize"/> runs when
/// the component is enabled and, with <see cref="IsOpenLocalize"/> on, at every language change while it is
/// enabled.
/// </summary>
public abstract class LocalizedBehaviour : MonoBehaviour
{
    /// <summary>Whether the content follows the language.</summary>
    public bool IsOpenLocalize = true;

    [NotCloned] private bool m_Subscribed;

    protected override void OnEnable()
    {
        OnLocalize();
        if (!IsOpenLocalize) return;
        LocalizationManager.OnLanguageChanged += OnLocalize;
        m_Subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!m_Subscribed) return;
        LocalizationManager.OnLanguageChanged -= OnLocalize;
        m_Subscribed = false;
    }

    /// <summary>Puts the content of the current language on the object.</summary>
    public abstract void OnLocalize();
}
