namespace Game.Core;

/// <summary>
/// Gives a button or a toggle of a screen template its click sound: the sounds of <see cref="clips"/>
/// in <see cref="scene"/>, and a success or failure sound chosen from <see cref="caseClip"/>.
/// While enabled it listens to the button and the toggle on its own object: a click goes to
/// <see cref="OnButtonClick"/>, a change of the toggle to <see cref="OnToggleChanged"/>. Disabling it
/// stops both, so enabling it again leaves one listener on each.
/// </summary>
public class PlayBtnClip : MonoBehaviour
{
    public EScene scene;
    public EAudioClip clips;
    public List<AudioCase> caseClip = new();

    private static readonly EAudioClip[] s_members = Enum.GetValues<EAudioClip>().OrderBy(v => (int)v).ToArray();

    [NotCloned] private Button? m_Button;
    [NotCloned] private Toggle? m_Toggle;
    [NotCloned] private Action? m_ClickListener;
    [NotCloned] private Action<bool>? m_ToggleListener;

    protected override void OnEnable()
    {
        m_Button = GetComponent<Button>();
        m_Toggle = GetComponent<Toggle>();
        if (m_Button != null)
        {
            m_ClickListener ??= OnButtonClick;
            m_Button.onClick.AddListener(m_ClickListener);
        }
        if (m_Toggle != null)
        {
            m_ToggleListener ??= OnToggleChanged;
            m_Toggle.onValueChanged.AddListener(m_ToggleListener);
        }
    }

    protected override void OnDisable()
    {
        if (m_Button != null && m_ClickListener != null) m_Button.onClick.RemoveListener(m_ClickListener);
        if (m_Toggle != null && m_ToggleListener != null) m_Toggle.onValueChanged.RemoveListener(m_ToggleListener);
        m_Button = null;
        m_Toggle = null;
    }

    /// <summary>Plays at once every sound whose flag lies within <paramref name="flags"/>, in ascending order; nothing for 0.</summary>
    public void PlayAudioClip(EAudioClip flags)
    {
        if (flags == 0) return;
        foreach (var member in s_members)
            if ((flags & member) == member) AudioBridge.PlayClip(scene, member.ToString(), Array.Empty<object>());
    }

    /// <summary>Plays the sounds of the first case entry for that outcome; nothing when there is none.</summary>
    public void PlayCaseAudio(CaseTime caseTime)
    {
        foreach (var c in caseClip)
            if (c.caset == caseTime)
            {
                PlayAudioClip(c.eAudioClip);
                return;
            }
    }

    /// <summary>A click of the button on this object.</summary>
    public void OnButtonClick() => PlayAudioClip(clips);

    /// <summary>The toggle on this object switched: switching on plays the sounds, switching off nothing.</summary>
    public void OnToggleChanged(bool isOn)
    {
        if (isOn) PlayAudioClip(clips);
    }
}
