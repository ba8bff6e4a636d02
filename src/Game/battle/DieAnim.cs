namespace Game.Battle;

/// <summary>A kill banner of the war screen: its animation's events play the kill sound and free the banner's lane at the end.</summary>
public class DieAnim : MonoBehaviour
{
    public ClerkType type;

    public void AudioEvent() => AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_zhansha);

    /// <summary>The end of the kill animation: the banner rests again and its lane takes the next fallen fighter.</summary>
    public void AnimEvent()
    {
        var view = WarView.instance;
        if (view == null) return;
        view.FinishBanner(type);
    }
}
