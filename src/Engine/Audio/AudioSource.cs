namespace Engine;

/// <summary>
/// Plays one clip at a time: once or looping, with volume, stereo pan and pitch, mutable, pausable.
/// Playback runs on real time (game time scale has no effect), so a clip that is not looping stops
/// playing once its length has passed. A disabled source, or one whose object is inactive, stops.
/// Spatial blend and reverb-zone mix are kept but have no effect on the sound.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The slowest and fastest playback the engine follows for a pitch value.</summary>
    public const float MinPlaybackRate = 0.5f, MaxPlaybackRate = 2f;

    private AudioClip? _clip;
    private bool _loop;
    private float _volume = 1f;
    private float _panStereo;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _reverbZoneMix = 1f;
    private bool _mute;

    // Playback state: started (and not yet stopped or ended), paused, and the position in seconds
    // as of the real time _since.
    [NotCloned] private bool _started;
    [NotCloned] private bool _paused;
    [NotCloned] private double _position;
    [NotCloned] private double _since;
    [NotCloned] private object? _nativeHandle;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (_started) EndPlayback();
            _clip = value;
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            if (_started && !_paused) Rebase();
            _loop = value;
            Changed();
        }
    }

    /// <summary>0 to 1.</summary>
    public float volume { get => _volume; set => SetParam(ref _volume, Math.Clamp(value, 0f, 1f)); }

    /// <summary>-1 (left) to 1 (right).</summary>
    public float panStereo { get => _panStereo; set => SetParam(ref _panStereo, Math.Clamp(value, -1f, 1f)); }

    /// <summary>Playback speed factor (1 is normal); the sound follows it between half and double speed.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            var v = Math.Clamp(value, -3f, 3f);
            if (_pitch == v) return;
            if (_started && !_paused) Rebase();
            _pitch = v;
            Changed();
        }
    }

    /// <summary>Kept for the game's settings; the sound is always two-dimensional.</summary>
    public float spatialBlend { get => _spatialBlend; set => _spatialBlend = Math.Clamp(value, 0f, 1f); }

    /// <summary>Kept for the game's settings; there are no reverb zones.</summary>
    public float reverbZoneMix { get => _reverbZoneMix; set => _reverbZoneMix = Math.Clamp(value, 0f, 1.1f); }

    /// <summary>A muted source keeps playing without sound.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            Changed();
        }
    }

    /// <summary>Playing and not paused; false once a clip that does not loop has run its length.</summary>
    public bool isPlaying
    {
        get
        {
            Refresh();
            return _started && !_paused;
        }
    }

    /// <summary>Started, then paused, and not stopped since.</summary>
    public bool isPaused
    {
        get
        {
            Refresh();
            return _started && _paused;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float time
    {
        get
        {
            Refresh();
            var len = _clip?.length ?? 0f;
            var pos = Position();
            if (_loop && len > 0) pos %= len;
            return (float)Math.Min(pos, len);
        }
        set
        {
            var len = _clip?.length ?? 0f;
            _position = Math.Clamp(value, 0f, len);
            _since = Now;
        }
    }

    /// <summary>The backend's object for this source.</summary>
    public object? NativeHandle { get => _nativeHandle; set => _nativeHandle = value; }

    /// <summary>Playback speed: the pitch, kept within what a device can follow.</summary>
    public float PlaybackRate => Math.Clamp(_pitch, MinPlaybackRate, MaxPlaybackRate);

    /// <summary>Starts the clip from its beginning. Nothing without a clip or while the source is disabled.</summary>
    public void Play()
    {
        if (_clip is null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning("Can not play a disabled audio source");
            return;
        }
        _started = true;
        _paused = false;
        _position = 0;
        _since = Now;
        AudioSystem.Track(this);
        AudioSystem.Backend.Play(this);
    }

    public void Pause()
    {
        Refresh();
        if (!_started || _paused) return;
        Rebase();
        _paused = true;
        AudioSystem.Backend.Pause(this);
    }

    public void UnPause()
    {
        Refresh();
        if (!_started || !_paused) return;
        _paused = false;
        _since = Now;
        AudioSystem.Backend.Resume(this);
    }

    public void Stop()
    {
        if (!_started) return;
        EndPlayback();
    }

    /// <summary>Ends playback that has run out or whose source was switched off.</summary>
    internal void Refresh()
    {
        if (!_started) return;
        if (IsDestroyed || !isActiveAndEnabled)
        {
            EndPlayback();
            return;
        }
        if (!_paused && !_loop && Position() >= (_clip?.length ?? 0f)) EndPlayback();
    }

    private void EndPlayback()
    {
        _started = false;
        _paused = false;
        _position = 0;
        AudioSystem.Backend.Stop(this);
    }

    private double Position() => _started && !_paused ? _position + (Now - _since) * PlaybackRate : _position;

    private void Rebase()
    {
        _position = Position();
        _since = Now;
    }

    private void SetParam(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        if (_started) AudioSystem.Backend.Apply(this);
    }

    private static double Now => Time.realtimeSinceStartupAsDouble;
}
