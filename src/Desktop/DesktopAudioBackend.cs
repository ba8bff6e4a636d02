/*
 * Keeps one SoundEffectInstance per audio source in the source's NativeHandle, and the decoded
 * SoundEffect in the clip's NativeHandle, so sources that share a clip share its decoding. Play
 * replaces the source's instance with a new one; the other per-source calls act on the instance
 * found there and do nothing when there is none. Calls into the sound system run through Guard,
 * which turns the first exception into lasting silence.
 */
using Engine;
using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>
/// Plays the engine's audio sources through MonoGame: one decoded sound per clip, one playing
/// instance per source. Any failure of the sound system makes the backend silent from then on.
/// </summary>
internal sealed class DesktopAudioBackend : IAudioBackend
{
    /// <summary>
    /// Holds the instances made by Play so that StopAll can reach them without knowing their
    /// sources.
    /// </summary>
    private readonly HashSet<SoundEffectInstance> _instances = new();
    private bool _failed;

    public void Play(AudioSource source)
    {
        if (_failed || source.clip == null) return;
        Guard(() =>
        {
            var effect = EffectOf(source.clip);
            if (effect == null) return;
            // The handle has room for one instance, so the old one is stopped and disposed before
            // it is overwritten; otherwise it would play on with no source to control it.
            DisposeInstance(source);
            var instance = effect.CreateInstance();
            instance.IsLooped = source.loop;
            ApplyParams(source, instance);
            source.NativeHandle = instance;
            _instances.Add(instance);
            instance.Play();
        });
    }

    public void Pause(AudioSource source) => WithInstance(source, i => i.Pause());
    public void Resume(AudioSource source) => WithInstance(source, i => i.Resume());
    public void Stop(AudioSource source) => WithInstance(source, i => i.Stop());
    public void Apply(AudioSource source) => WithInstance(source, i => ApplyParams(source, i));
    public void Release(AudioSource source) => Guard(() => DisposeInstance(source));

    public void Update()
    {
        if (_failed) return;
        // DisposeInstance removes its own entries; this drops instances that were disposed in some
        // other way.
        _instances.RemoveWhere(i => i.IsDisposed);
    }

    public void StopAll() => Guard(() =>
    {
        foreach (var i in _instances)
            if (!i.IsDisposed) i.Stop();
    });

    private static SoundEffect? EffectOf(AudioClip clip)
    {
        // An effect that has been disposed is not reused: the clip is decoded again from its WAV
        // data and the handle replaced.
        if (clip.NativeHandle is SoundEffect cached && !cached.IsDisposed) return cached;
        if (clip.WavData == null) return null;
        using var stream = new MemoryStream(clip.WavData, writable: false);
        var effect = SoundEffect.FromStream(stream);
        clip.NativeHandle = effect;
        return effect;
    }

    private static void ApplyParams(AudioSource source, SoundEffectInstance instance)
    {
        instance.Volume = source.mute ? 0f : Math.Clamp(source.volume, 0f, 1f);
        instance.Pan = Math.Clamp(source.panStereo, -1f, 1f);
        // Pitch is counted in octaves, hence the logarithm: rate 1 gives 0, rate 2 gives 1 and
        // rate 0.5 gives -1. Rates beyond those are held at the ends, so rate 4 sounds like rate
        // 2.
        instance.Pitch = Math.Clamp(MathF.Log2(source.PlaybackRate), -1f, 1f);
    }

    private void DisposeInstance(AudioSource source)
    {
        if (source.NativeHandle is not SoundEffectInstance old) return;
        _instances.Remove(old);
        if (!old.IsDisposed)
        {
            old.Stop();
            old.Dispose();
        }
        source.NativeHandle = null;
    }

    private void WithInstance(AudioSource source, Action<SoundEffectInstance> act)
    {
        if (_failed || source.NativeHandle is not SoundEffectInstance i || i.IsDisposed) return;
        Guard(() => act(i));
    }

    /// <summary>
    /// Once _failed is set nothing clears it, so the warning is logged once and later actions are
    /// skipped.
    /// </summary>
    private void Guard(Action act)
    {
        if (_failed) return;
        try
        {
            act();
        }
        catch (Exception e)
        {
            _failed = true;
            Debug.LogWarning($"Audio: the sound system failed, the game goes on silent ({e.GetType().Name}: {e.Message})");
        }
    }
}
