namespace Game.Core;

/// <summary>
/// The back sound of a screen's close button: while enabled it listens to the button on its own
/// object and plays <see cref="EAudioClipName.Btn_Backwards"/> in the scene shown when it is tapped.
/// A close handler that plays the back sound itself is still heard once (the bridge starts a named
/// sound once in a short moment).
/// </summary>
public sealed class BackButtonSound : MonoBehaviour
{
    [NotCloned] private Button? m_Button;
    [NotCloned] private Action? m_Listener;

    protected override void OnEnable()
    {
        m_Button = GetComponent<Button>();
        if (m_Button == null) return;
        m_Listener ??= Play;
        m_Button.onClick.AddListener(m_Listener);
    }

    protected override void OnDisable()
    {
        if (m_Button != null && m_Listener != null) m_Button.onClick.RemoveListener(m_Listener);
        m_Button = null;
    }

    private static void Play() => AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Btn_Backwards);

    /// <summary>Gives every close button of a template (by the close buttons' names) the back sound, unless it has a click sound of its own.</summary>
    public static GameObject GiveCloseButtons(GameObject template)
    {
        foreach (var button in template.GetComponentsInChildren<Button>(true))
            if (OwnFramework.UI.UIManager.IsCloseButtonName(button.name) && button.GetComponent<PlayBtnClip>() == null && button.GetComponent<BackButtonSound>() == null)
                button.gameObject.AddComponent<BackButtonSound>();
        return template;
    }
}
