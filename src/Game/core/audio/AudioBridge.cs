namespace Game.Core;

/// <summary>
/// Plays sounds by name: turns a name into its asset path under "sounds/", plays it only while the
/// game shows the scene the caller names, and hands it to the audio manager. Effects are best-effort:
/// without the audio manager nothing plays.
/// </summary>
public static class AudioBridge
{
    /// <summary>The folder of the sound assets.</summary>
    public const string SoundsFolder = "sounds/";

    /// <summary>When each sound was last started through a repeat guard in this run, in real seconds since start-up.</summary>
    public static Dictionary<string, float> lastPlayTimes => SessionScope.Current.Get<RecentPlays>().times;
    /// <summary>The guarded play ignores a text played this long ago or less.</summary>
    public static float minRepeatInterval = 0.08f;

    public static string GetLoadPath(string name) => SoundsFolder + name;

    /// <summary>The asset path of a named sound, made once per sound (a coin sound plays many times a second).</summary>
    public static string GetLoadPath(EAudioClipName name) =>
        s_paths.TryGetValue(name, out var path) ? path : s_paths.GetOrAdd(name, static n => SoundsFolder + EnumNames.Of(n));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<EAudioClipName, string> s_paths = new();

    /// <summary>Plays the named sound if <paramref name="scene"/> is the scene shown now.</summary>
    public static void PlayClip(EScene scene, EAudioClipName sound, params object[] args)
    {
        if (scene != Game.UI.UIManager.Instance.GetCurrentScene()) return;
        PlayUnlessJustStarted(GetLoadPath(sound), args);
    }

    /// <summary>Plays the sound of that name if <paramref name="scene"/> is the scene shown now.</summary>
    public static void PlayClip(EScene scene, string name, params object[] args)
    {
        if (scene != Game.UI.UIManager.Instance.GetCurrentScene()) return;
        PlayUnlessJustStarted(GetLoadPath(name), args);
    }

    /// <summary>A named sound asked for again this soon (real seconds) after it started is not started again.</summary>
    public const float SameSoundGap = 0.05f;

    /// <summary>
    /// Plays a named sound unless it started less than <see cref="SameSoundGap"/> ago: one tap that opens
    /// a screen and sets up its parts asks for the same click several times within a frame or two, and
    /// the copies would only sound as one louder, doubled click (and take channels from other effects).
    /// </summary>
    private static void PlayUnlessJustStarted(string path, object[] args)
    {
        if (PlayedWithin(path, SameSoundGap)) return;
        Play(path, args);
    }

    /// <summary>
    /// Whether the sound at <paramref name="path"/> started no more than <paramref name="gap"/> real seconds
    /// ago; when not, it counts as starting now. Both repeat guards keep their times in one record.
    /// </summary>
    private static bool PlayedWithin(string path, float gap)
    {
        var times = lastPlayTimes;
        var now = Time.realtimeSinceStartup;
        if (times.TryGetValue(path, out var last) && now - last <= gap) return true;
        times[path] = now;
        return false;
    }

    /// <summary>
    /// Plays an asset path, at most once per <see cref="minRepeatInterval"/> of real time, and not at
    /// all while effects are muted.
    /// </summary>
    public static void PlayClip(string path, params object[] args)
    {
        var manager = GameSession.Current.Audio;
        if (manager != null && manager.MuteAC) return;
        if (PlayedWithin(path, minRepeatInterval)) return;
        Play(path, args);
    }

    /// <summary>Plays an already loaded clip as an effect.</summary>
    public static void PlayClip(AudioClip clip, params object[] args) => GameSession.Current.Audio?.PlayClip(clip, args);

    /// <summary>Plays an asset path as an effect; nothing before the audio manager exists.</summary>
    public static void Play(string path, params object[] args) => GameSession.Current.Audio?.Play(path, args);

    private sealed class RecentPlays
    {
        public readonly Dictionary<string, float> times = new();
    }
}
