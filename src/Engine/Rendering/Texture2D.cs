namespace Engine;

/// <summary>
/// An image of the content folder. The engine knows its size; the backend attaches its GPU copy in
/// <see cref="NativeHandle"/> the first time it draws it.
/// </summary>
public sealed class Texture2D : EngineObject
{
    public Texture2D(int width, int height, string? sourceFile = null)
    {
        this.width = width;
        this.height = height;
        SourceFile = sourceFile;
    }

    public int width { get; }
    public int height { get; }

    /// <summary>The PNG file behind the texture, if it came from one.</summary>
    public string? SourceFile { get; }

    /// <summary>RGBA pixels (premultiplied alpha) for textures made in code; null when the file is the source.</summary>
    public byte[]? Pixels { get; set; }

    /// <summary>The backend's object for this texture.</summary>
    public object? NativeHandle { get; set; }

    /// <summary>When the backend last drew this texture, in seconds of its own clock; it lets go of copies not drawn lately.</summary>
    public double LastDrawnAt { get; set; }

    /// <summary>Whether the backend keeps the GPU copy however long nobody draws the texture (one that must never be waited for again).</summary>
    public bool KeptWhileIdle { get; set; }

    /// <summary>
    /// Told of a texture from a file the first time the asset store hands it, or a sprite cut from it,
    /// to the game, before anything draws it: the backend starts reading its pixels then, off the draw
    /// path. A texture only loaded with its atlas, whose sprites nobody asks for, is never read; one
    /// handed out inside a <see cref="ReadWhenDrawn"/> scope is read when first drawn.
    /// </summary>
    public static event Action<Texture2D>? FileTextureMade;

    private int _reported;

    [ThreadStatic] private static int t_readWhenDrawn;

    /// <summary>
    /// While the returned scope lasts (on this thread), textures handed out are not told of: what is
    /// built then (a screen or a building kept hidden until later) has its pictures read when it is
    /// first drawn, not while it is built.
    /// </summary>
    public static ReadWhenDrawnScope ReadWhenDrawn()
    {
        t_readWhenDrawn++;
        return default;
    }

    /// <summary>The scope of <see cref="ReadWhenDrawn"/>; disposing it ends it.</summary>
    public readonly struct ReadWhenDrawnScope : IDisposable
    {
        public void Dispose()
        {
            if (t_readWhenDrawn > 0) t_readWhenDrawn--;
        }
    }

    /// <summary>Tells <see cref="FileTextureMade"/> of this texture, once, unless a <see cref="ReadWhenDrawn"/> scope is open.</summary>
    internal void Wanted()
    {
        if (SourceFile == null || t_readWhenDrawn > 0 || Interlocked.Exchange(ref _reported, 1) != 0) return;
        FileTextureMade?.Invoke(this);
    }

    /// <summary>Reads width and height from a PNG file's header without decoding it.</summary>
    public static Texture2D? FromPngFile(string file)
    {
        try
        {
            using var fs = File.OpenRead(file);
            Span<byte> head = stackalloc byte[24];
            if (fs.Read(head) < 24) return null;
            if (head[0] != 0x89 || head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G') return null;
            var w = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
            var h = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
            return new Texture2D(w, h, file) { name = Path.GetFileNameWithoutExtension(file) };
        }
        catch (IOException)
        {
            return null;
        }
    }
}
