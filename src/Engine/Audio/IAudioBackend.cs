namespace Engine;

/// <summary>
/// What makes the sound of the audio sources. The engine keeps each source's playback state and
/// position on real time by itself, so the game sees the same <see cref="AudioSource.isPlaying"/>
/// with or without a sound device; the backend only follows the calls. It may keep its per-source
/// object in <see cref="AudioSource.NativeHandle"/> and its decoded clip in <see cref="AudioClip.NativeHandle"/>.
/// A backend that loses its device goes silent rather than throwing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip from the beginning, with its loop, volume, pan, pitch and mute.</summary>
    void Play(AudioSource source);

    void Pause(AudioSource source);

    /// <summary>Continues a paused source where it stopped.</summary>
    void Resume(AudioSource source);

    /// <summary>Stops the source's sound (stopped by the game, or its clip ended).</summary>
    void Stop(AudioSource source);

    /// <summary>The source's volume, pan, pitch, mute or loop changed; applies them to its sound.</summary>
    void Apply(AudioSource source);

    /// <summary>The source was destroyed: its sound stops and its resources go.</summary>
    void Release(AudioSource source);

    /// <summary>Once per frame, after the frame's game work.</summary>
    void Update();

    /// <summary>Silences everything (a new run starts or the program ends).</summary>
    void StopAll();
}
