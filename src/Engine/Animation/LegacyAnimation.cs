namespace Engine;

/// <summary>
/// The legacy animation component: clips by name, one of them playing. The playing clip's time moves by
/// its speed each frame and the object is posed after every update of the frame, so a behaviour that
/// sets a state's time in its own update sees the pose of that time drawn in the same frame. A clip
/// that runs past either end stops there (unless it loops). Cross-fading switches at once.
/// </summary>
public sealed class LegacyAnimation : MonoBehaviour
{
    private readonly Dictionary<string, LegacyAnimationState> _states = new(StringComparer.Ordinal);
    private LegacyAnimationState? _current;

    /// <summary>The clip played when the component starts with <see cref="playAutomatically"/>.</summary>
    public LegacyAnimationClip? clip;
    public bool playAutomatically;

    public LegacyAnimationState? this[string name] => _states.TryGetValue(name, out var s) ? s : null;

    public bool isPlaying => _current != null && _current.enabled;

    public int GetClipCount() => _states.Count;

    public void AddClip(LegacyAnimationClip newClip, string name)
    {
        newClip.name = name;
        _states[name] = new LegacyAnimationState(newClip);
        clip ??= newClip;
    }

    public LegacyAnimationClip? GetClip(string name) => this[name]?.clip;

    public bool IsPlaying(string name) => _current != null && _current.enabled && _current.name == name;

    /// <summary>Plays the named clip from where its state stands; false when the component lacks it.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state == null)
        {
            Debug.LogWarning("The animation state " + name + " could not be played because it couldn't be found!");
            return false;
        }
        if (_current != null && _current != state) _current.enabled = false;
        _current = state;
        state.enabled = true;
        return true;
    }

    /// <summary>Fades to the named clip; the fade is immediate here.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f) => Play(name);

    public void Stop()
    {
        if (_current != null) _current.enabled = false;
    }

    /// <summary>Poses the object at the current time of the playing clip at once.</summary>
    public void Sample()
    {
        if (_current != null) _current.clip.SampleAnimation(gameObject, _current.time);
    }

    protected internal override void Start()
    {
        if (playAutomatically && clip != null) Play(clip.name);
    }

    protected internal override void LateUpdate()
    {
        var s = _current;
        if (s == null || !s.enabled) return;
        s.time += s.speed * Time.deltaTime;
        var length = s.length;
        if (s.wrapMode == WrapMode.Loop && length > 0)
        {
            s.time %= length;
            if (s.time < 0) s.time += length;
        }
        else if (s.time > length || s.time < 0)
        {
            s.time = Math.Clamp(s.time, 0f, length);
            s.clip.SampleAnimation(gameObject, s.time);
            s.enabled = false;
            return;
        }
        s.clip.SampleAnimation(gameObject, s.time);
    }
}
