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

    /// <summary>Its place among the language's followers, made at the first enabling and its own (a copy makes its own).</summary>
    [NotCloned] private LanguageFollower? m_Follower;

    protected override void OnEnable()
    {
        OnLocalize();
        if (!IsOpenLocalize) return;
        LocalizationManager.Join(m_Follower ??= new LanguageFollower(OnLocalize));
    }

    protected override void OnDisable()
    {
        if (m_Follower != null) LocalizationManager.Leave(m_Follower);
    }

    /// <summary>Puts the content of the current language on the object.</summary>
    public abstract void OnLocalize();
}
