namespace Engine;

/// <summary>The backend with no device: every source is silent, and playback state is the engine's alone.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public void Play(AudioSource source) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void Stop(AudioSource source) { }
    public void Apply(AudioSource source) { }
    public void Release(AudioSource source) { }
    public void Update() { }
    public void StopAll() { }
}
