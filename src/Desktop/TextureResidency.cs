using EngineTexture = Engine.Texture2D;

namespace Desktop;

/// <summary>
/// The textures read from files that have a GPU copy, and when each was last drawn. A copy not drawn
/// for <see cref="IdleSeconds"/> is let go: the texture's native handle is cleared, and the texture is
/// read from its file again when it is next drawn, as a texture drawn for the first time is. So the
/// GPU (which under software GL is the process's own memory) holds what the screens have shown lately,
/// not every sheet met since the start: the loading screen's art, a closed panel's sheet. Textures made
/// in code have no file to read again and are never let go.
/// </summary>
public sealed class TextureResidency
{
    /// <summary>Seconds a copy is kept without being drawn.</summary>
    public const double IdleSeconds = 10;

    /// <summary>Seconds between two looks for idle copies.</summary>
    public const double CheckEvery = 1;

    private readonly List<EngineTexture> _kept = new();
    private double _nextCheck;

    /// <summary>How many textures have a GPU copy held here.</summary>
    public int Count => _kept.Count;

    /// <summary>Holds a file texture whose GPU copy was just made, as if drawn at <paramref name="now"/> (seconds).</summary>
    public void Kept(EngineTexture texture, double now)
    {
        texture.LastDrawnAt = now;
        if (texture.SourceFile != null && texture.Pixels == null) _kept.Add(texture);
    }

    /// <summary>
    /// At most every <see cref="CheckEvery"/> seconds, lets go of the copies not drawn for <see cref="IdleSeconds"/>
    /// before <paramref name="now"/>: each is handed to <paramref name="release"/> and its texture's native
    /// handle cleared. Answers how many went.
    /// </summary>
    public int LetGoIdle(double now, Action<object> release)
    {
        if (now < _nextCheck) return 0;
        _nextCheck = now + CheckEvery;
        var gone = 0;
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var texture = _kept[i];
            if ((texture.KeptWhileIdle || now - texture.LastDrawnAt < IdleSeconds) && texture.NativeHandle != null) continue;
            _kept[i] = _kept[^1];
            _kept.RemoveAt(_kept.Count - 1);
            if (texture.NativeHandle is not { } copy) continue;
            texture.NativeHandle = null;
            release(copy);
            gone++;
        }
        return gone;
    }
}
