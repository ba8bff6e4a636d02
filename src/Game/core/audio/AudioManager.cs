using System.Globalization;

namespace Game.Core;

/// <summary>
/// Plays the game's sound effects and music on two pools of channels kept on its own object: up to
/// <see cref="ACChannelLimit"/> effect channels and <see cref="BGMChannelLimit"/> music channels.
/// Clips are kept in a small cache that forgets a clip after <see cref="AudioClipCacheSurvivalSeconds"/>
/// of real time without use. Effects are best-effort: with no free channel, or with a full cache and
/// a clip not in it, the effect is skipped without a message. Music loops until it is stopped.
/// </summary>
public partial class AudioManager : SessionComponent<AudioManager>
{
    public int ACChannelLimit = 16;
    public int BGMChannelLimit = 2;
    public int AudioClipCacheLimit = 12;
    public float AudioClipCacheSurvivalSeconds = 30f;

    private bool _muteAC;
    private bool _muteBGM;
    /// <summary>True while the window is in the background (focus lost or minimised): every channel is silent.</summary>
    private bool _inBackground;

    /// <summary>Effect channels in the order they were made; a channel is never removed.</summary>
    internal readonly List<AudioSource> effectSources = new();
    /// <summary>Music channels in the order they were made.</summary>
    internal readonly List<AudioSource> musicSources = new();
    /// <summary>One entry per loaded clip path, shared by effects and music.</summary>
    internal readonly List<AudioClipKeeper> clipCache = new();
    private float lastRealTime;
    private readonly List<AudioClipKeeper> deadKeepers = new();


    protected override bool KeepsFirst => true;

    /// <summary>
    /// Makes the audio manager unless one exists: on <paramref name="holder"/> or on a new object named
    /// "AudioManager", reusing a manager component already there, and switches the object on.
    /// </summary>
    public static AudioManager CreateInstance(GameObject? holder)
    {
        var scope = SessionScope.Current;
        var kept = scope.Find<AudioManager>();
        if (kept != null) return kept;
        var go = holder != null ? holder : new GameObject("AudioManager");
        var manager = go.GetComponent<AudioManager>() ?? go.AddComponent<AudioManager>();
        scope.Set(manager);
        if (!go.activeSelf) go.SetActive(true);
        return manager;
    }

    protected override void Awake()
    {
        base.Awake();
        lastRealTime = Time.realtimeSinceStartup;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
    }

    /// <summary>Starts the main music (the fever music while fever runs) unless it is on, then applies the player's sound switch.</summary>
    public void Init(bool isOn)
    {
        var name = Player.HasInstance && Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal;
        var path = AudioBridge.GetLoadPath(name);
        if (!IsBGMPlaying(path)) PlayBGM(path);
        Mute = !isOn;
    }

    // ---- mute switches ----

    /// <summary>Mutes the effect channels, those made later too.</summary>
    public bool MuteAC
    {
        get => _muteAC;
        set
        {
            _muteAC = value;
            foreach (var s in effectSources) s.mute = value || _inBackground;
        }
    }

    /// <summary>Mutes the music channels, those made later too.</summary>
    public bool MuteBGM
    {
        get => _muteBGM;
        set
        {
            _muteBGM = value;
            foreach (var s in musicSources) s.mute = value || _inBackground;
        }
    }

    /// <summary>
    /// True only while both effects and music are muted. Writing what reading gives changes nothing;
    /// any other value sets both switches.
    /// </summary>
    public bool Mute
    {
        get => MuteAC && MuteBGM;
        set
        {
            if (value == Mute) return;
            MuteAC = value;
            MuteBGM = value;
        }
    }

    /// <summary>
    /// The window went to the background or came back. Away, the music and effects go silent and the
    /// music runs on where it is; back, each kind sounds again unless the player's switch mutes it. The
    /// switches themselves (<see cref="MuteAC"/>, <see cref="MuteBGM"/>) are not touched.
    /// </summary>
    protected override void OnApplicationPause(bool pause)
    {
        if (_inBackground == pause) return;
        _inBackground = pause;
        MuteAC = _muteAC;
        MuteBGM = _muteBGM;
    }

    // ---- playing ----

    /// <summary>Plays the clip at an asset path on a free effect channel.</summary>
    public void Play(string path, params object[] args)
    {
        AudioClip? clip;
        var keeper = FindKeeper(path);
        if (keeper != null)
        {
            clip = keeper.clip;
            keeper.inUse = true;
        }
        else
        {
            if (clipCache.Count >= AudioClipCacheLimit) return;
            clip = LoadClip(path);
            if (clip == null) return;
            clipCache.Add(new AudioClipKeeper(path, clip, AudioClipCacheSurvivalSeconds));
        }
        var source = TakeFreeChannel(music: false);
        if (source == null) return;
        StartOn(source, clip, false, args);
    }

    /// <summary>Plays a loaded clip on a free effect channel, leaving the cache alone.</summary>
    public void PlayClip(AudioClip clip, params object[] args)
    {
        if (clip == null) return;
        var source = TakeFreeChannel(music: false);
        if (source == null) return;
        StartOn(source, clip, false, args);
    }

    /// <summary>Plays the clip at an asset path, looping, on a free music channel; other music keeps playing.</summary>
    public void PlayBGM(string path, params object[] args)
    {
        AudioClip? clip;
        AudioSource? source;
        var keeper = FindKeeper(path);
        if (keeper != null)
        {
            source = TakeFreeChannel(music: true);
            if (source == null) return;
            keeper.inUse = true;
            clip = keeper.clip;
        }
        else
        {
            clip = LoadClip(path);
            if (clip == null) return;
            keeper = new AudioClipKeeper(path, clip, AudioClipCacheSurvivalSeconds);
            clipCache.Add(keeper);
            source = TakeFreeChannel(music: true);
            if (source == null) return;
            keeper.inUse = true;
        }
        StartOn(source, clip, true, args);
    }

    /// <summary>Starts a track unless music of that name is already on (playing or paused); any other music stops first.</summary>
    public void PlaySmartBGM(string path, params object[] args)
    {
        var part = path[(path.LastIndexOf('/') + 1)..];
        foreach (var s in musicSources)
        {
            if (s.clip == null) break;
            if (s.clip.name.Contains(part, StringComparison.Ordinal)) return;
        }
        StopAllBGM();
        PlayBGM(path, args);
    }

    // ---- stopping and pausing ----

    /// <summary>Stops and empties the effect channel playing the cached clip of a path.</summary>
    public void Stop(string path, params object[] args) => StopOn(effectSources, path);

    /// <summary>Stops and empties the music channel playing the cached clip of a path.</summary>
    public void StopBGM(string path, params object[] args) => StopOn(musicSources, path);

    /// <summary>Stops every playing effect; paused channels stay as they are.</summary>
    public void StopAllAC() => StopPlaying(effectSources);

    /// <summary>Stops every playing track; paused channels stay as they are.</summary>
    public void StopAllBGM() => StopPlaying(musicSources);

    public void StopAll()
    {
        StopAllAC();
        StopAllBGM();
    }

    public void PauseAllBGM()
    {
        foreach (var s in musicSources)
            if (s.clip != null && s.isPlaying) s.Pause();
    }

    public void UnpauseAllBGM()
    {
        foreach (var s in musicSources)
            if (s.clip != null && s.isPaused) s.UnPause();
    }

    // ---- queries ----

    /// <summary>The first music (or effect) channel holding the cached clip of a path; null when there is none.</summary>
    public AudioSource? GetAudioSourceByPath(string path, bool music)
    {
        var keeper = FindKeeper(path);
        if (keeper == null) return null;
        foreach (var s in music ? musicSources : effectSources)
            if (s.clip != null && ReferenceEquals(s.clip, keeper.clip)) return s;
        return null;
    }

    /// <summary>Whether an effect channel holds the cached clip of a path.</summary>
    public bool IsAcPlaying(string path) => GetAudioSourceByPath(path, false) != null;

    /// <summary>Whether a music channel holds the cached clip of a path.</summary>
    public bool IsBGMPlaying(string path) => GetAudioSourceByPath(path, true) != null;

    // ---- the per-frame pass ----

    /// <summary>Frees the effect channels whose sound has ended and ages the clip cache on real time.</summary>
    protected override void Update()
    {
        foreach (var s in effectSources)
        {
            if (s.clip == null || !s.enabled || s.isPlaying) continue;
            ReleaseKeeperOf(s.clip);
            s.clip = null;
        }
        var now = Time.realtimeSinceStartup;
        var step = now - lastRealTime;
        foreach (var keeper in clipCache)
        {
            keeper.Age(step);
            if (keeper.IsDead) deadKeepers.Add(keeper);
        }
        foreach (var dead in deadKeepers) clipCache.Remove(dead);
        deadKeepers.Clear();
        lastRealTime = now;
    }

    // ---- helpers ----

    private AudioClipKeeper? FindKeeper(string path)
    {
        foreach (var k in clipCache)
            if (k.path == path) return k;
        return null;
    }

    private void ReleaseKeeperOf(AudioClip clip)
    {
        foreach (var k in clipCache)
            if (ReferenceEquals(k.clip, clip))
            {
                k.inUse = false;
                return;
            }
    }

    private static AudioClip? LoadClip(string path) => Resources.Load<AudioClip>(path);

    /// <summary>The last empty channel of a kind, or a new one while the kind is under its limit.</summary>
    private AudioSource? TakeFreeChannel(bool music)
    {
        var list = music ? musicSources : effectSources;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].clip == null) return list[i];
        if (list.Count >= (music ? BGMChannelLimit : ACChannelLimit)) return null;
        var source = gameObject.AddComponent<AudioSource>();
        source.mute = (music ? _muteBGM : _muteAC) || _inBackground;
        list.Add(source);
        return source;
    }

    private static void StartOn(AudioSource source, AudioClip clip, bool loop, object[]? args)
    {
        source.clip = clip;
        source.loop = loop;
        ApplyParameters(source, args);
        source.Play();
    }

    /// <summary>
    /// Resets a channel to volume 1, pan 0, pitch 1, spatial blend 0 and reverb mix 1, then takes
    /// volume, pan, pitch, spatial blend and reverb mix from the numbers given, in that order.
    /// </summary>
    private static void ApplyParameters(AudioSource source, object[]? args)
    {
        source.volume = 1f;
        source.panStereo = 0f;
        source.pitch = 1f;
        source.spatialBlend = 0f;
        source.reverbZoneMix = 1f;
        if (args == null) return;
        for (var i = 0; i < args.Length && i < 5; i++)
        {
            if (args[i] is not IConvertible c || args[i] is string or bool) continue;
            var v = c.ToSingle(CultureInfo.InvariantCulture);
            switch (i)
            {
                case 0: source.volume = v; break;
                case 1: source.panStereo = v; break;
                case 2: source.pitch = v; break;
                case 3: source.spatialBlend = v; break;
                case 4: source.reverbZoneMix = v; break;
            }
        }
    }

    private void StopOn(List<AudioSource> channels, string path)
    {
        var keeper = FindKeeper(path);
        if (keeper == null) return;
        foreach (var s in channels)
        {
            if (s.clip == null || !ReferenceEquals(s.clip, keeper.clip)) continue;
            keeper.inUse = false;
            s.Stop();
            s.clip = null;
            return;
        }
    }

    private void StopPlaying(List<AudioSource> channels)
    {
        foreach (var s in channels)
        {
            if (s.clip == null || !s.isPlaying) continue;
            ReleaseKeeperOf(s.clip);
            s.Stop();
            s.clip = null;
        }
    }
}
