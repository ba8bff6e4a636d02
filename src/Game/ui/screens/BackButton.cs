using Engine.UI;

namespace Game.UI;

/// <summary>A screen's way out: its close button plays the back sound of the scene shown, then closes.</summary>
public static class BackButton
{
    /// <summary>Plays the back sound, if <paramref name="scene"/> is the scene shown now.</summary>
    public static void PlayBack(EScene scene = EScene.Main) => AudioBridge.PlayClip(scene, EAudioClipName.Btn_Backwards);

    /// <summary>Makes a tap on <paramref name="button"/> play the back sound, then run <paramref name="close"/>; nothing without a button.</summary>
    public static void ClosesWithBack(this Button? button, Action close) =>
        button?.onClick.AddListener(() =>
        {
            PlayBack();
            close();
        });
}
