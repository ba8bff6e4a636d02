namespace Engine;

/// <summary>
/// The engine's sound set-up: the backend that makes the sound (silent until the desktop installs
/// its own), the loader of WAV clips under content/, and the end-of-frame pass that ends finished
/// sources and releases destroyed ones.
/// </summary>
public static class AudioSystem
{
    /// <summary>Where the audio pass runs among the end-of-frame systems.</summary>
    public const int FrameOrder = 1000;

    private static IAudioBackend s_backend = new NullAudioBackend();
    private static readonly List<AudioSource> s_sources = new();

    public static IAudioBackend Backend => s_backend;

    /// <summary>Installs the backend that makes the sound; null goes back to silence.</summary>
    public static void SetBackend(IAudioBackend? backend)
    {
        s_backend.StopAll();
        s_backend = backend ?? new NullAudioBackend();
    }

    /// <summary>Registers the clip loader and the audio pass; the engine host calls it for each new run.</summary>
    public static void Install()
    {
        s_backend.StopAll();
        s_sources.Clear();
        Resources.RegisterLoader(LoadClip);
        EngineLoop.AddSystem(FramePhase.EndOfFrame, FrameOrder, Tick);
    }

    /// <summary>The clip of a WAV file at an asset path; null (with an error line for a bad file) when none reads.</summary>
    public static AudioClip? LoadClip(string path)
    {
        var file = ContentPaths.FindFile(path, ".wav");
        if (file == null) return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"audio clip cannot be read: {path}: {e.Message}");
            return null;
        }
        var clip = AudioClip.FromWav(bytes, Path.GetFileNameWithoutExtension(file));
        if (clip == null) Debug.LogError($"audio clip is not a readable WAV file: {path}");
        return clip;
    }

    internal static void Track(AudioSource source)
    {
        if (!s_sources.Contains(source)) s_sources.Add(source);
    }

    private static void Tick()
    {
        for (var i = s_sources.Count - 1; i >= 0; i--)
        {
            var s = s_sources[i];
            if (s.IsDestroyed)
            {
                s_backend.Release(s);
                s.NativeHandle = null;
                s_sources.RemoveAt(i);
            }
            else s.Refresh();
        }
        s_backend.Update();
    }
}
