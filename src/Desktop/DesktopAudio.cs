using Engine;
using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>
/// Whether this machine can play sound. Probed once at start-up: with no audio device the sound
/// system throws as soon as it starts, and the game then runs silent instead of failing.
/// </summary>
public static class DesktopAudio
{
    /// <summary>True when sound can be played; the audio backend stays silent otherwise.</summary>
    public static bool Available { get; private set; }

    /// <summary>Starts the sound system with a short silent clip and records whether that worked.</summary>
    internal static void Probe()
    {
        StartUpTrace.Mark("audio: probe begins");
        try
        {
            using var silence = new SoundEffect(new byte[2 * 64], 22050, AudioChannels.Mono);
            _ = SoundEffect.MasterVolume;
            Available = true;
            Debug.Log("Audio: sound device ready");
        }
        catch (Exception e)
        {
            // NoAudioHardwareException is the usual one, but a missing native library or a broken
            // driver surface as other exceptions; none of them may stop the game.
            Available = false;
            Debug.LogWarning($"Audio: no sound device, the game runs silent ({e.GetType().Name}: {e.Message})");
        }
        StartUpTrace.Mark("audio: probe ends");
    }
}
