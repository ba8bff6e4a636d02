using EngineTexture = Engine.Texture2D;

namespace Desktop;

/// <summary>
/// The textures read from files that have a GPU copy, and the frame each was last drawn in. A copy
/// not drawn for <see cref="IdleFrames"/> is let go: the texture's native handle is cleared, and the
/// texture is read from its file again when it is next drawn, as a texture drawn for the first time
/// is. So the GPU (which under software GL is the process's own memory) holds what the screens have
/// shown lately, not every sheet met since the start: the loading screen's art, a closed panel's sheet.
/// Textures made in code have no file to read again and are never let go.
/// </summary>
public sealed class TextureResidency
{
    /// <summary>Frames a copy is kept without being drawn: ten seconds at sixty frames a second.</summary>
    public const int IdleFrames = 600;

    /// <summary>Frames between two looks for idle copies.</summary>
    public const int CheckEvery = 60;

    private readonly List<EngineTexture> _kept = new();

    /// <summary>How many textures have a GPU copy held here.</summary>
    public int Count => _kept.Count;

    /// <summary>Holds a file texture whose GPU copy was just made, as if drawn in <paramref name="frame"/>.</summary>
    public void Kept(EngineTexture texture, int frame)
    {
        texture.LastDrawnFrame = frame;
        if (texture.SourceFile != null && texture.Pixels == null) _kept.Add(texture);
    }

    /// <summary>
    /// Every <see cref="CheckEvery"/> frames, lets go of the copies not drawn for <see cref="IdleFrames"/>:
    /// each is handed to <paramref name="release"/> and its texture's native handle cleared. Answers how many went.
    /// </summary>
    public int LetGoIdle(int frame, Action<object> release)
    {
        if (frame % CheckEvery != 0) return 0;
        var gone = 0;
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var texture = _kept[i];
            if (frame - texture.LastDrawnFrame < IdleFrames && texture.NativeHandle != null) continue;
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
