namespace Engine.Tests.Audio;

/// <summary>A backend that writes down what the engine asked of it, as "Call:source name".</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Calls { get; } = new();

    public void Play(AudioSource source) => Calls.Add("Play:" + source.name);
    public void Pause(AudioSource source) => Calls.Add("Pause:" + source.name);
    public void Resume(AudioSource source) => Calls.Add("Resume:" + source.name);
    public void Stop(AudioSource source) => Calls.Add("Stop:" + source.name);
    // The volume is written the same way whatever the machine's culture (a comma in some).
    public void Apply(AudioSource source) => Calls.Add(FormattableString.Invariant($"Apply:{source.name}:{source.volume}:{source.mute}"));
    public void Release(AudioSource source) => Calls.Add("Release:" + source.name);
    public void Update() { }
    public void StopAll() { }
}
