using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using EngineTexture = Engine.Texture2D;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Desktop;

/// <summary>
/// Reads the pixels of the game's PNG textures on worker threads, starting the moment the engine
/// makes a texture from a file, so that drawing never waits on a PNG decode. The GPU copies are made
/// on the game thread: all finished decodes at a frame boundary (<see cref="UploadFinished"/>), and a
/// texture still being read when it is first drawn is waited for then. Pixels are RGBA with
/// premultiplied alpha, exactly as <c>Texture2D.FromStream</c> with <see cref="DefaultColorProcessors.PremultiplyAlpha"/> gives them.
/// </summary>
public sealed class TextureDecoder
{
    /// <summary>A texture's pixels as read from its file, or why they could not be read.</summary>
    public sealed record Decoded(int Width, int Height, byte[]? Pixels, string? Error);

    private readonly ConcurrentDictionary<EngineTexture, Task<Decoded>> _pending = new();
    private readonly ConcurrentQueue<EngineTexture> _finished = new();

    /// <summary>How many textures are still waiting for their GPU copy.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>Starts reading a file texture in the background, once; textures made in code or already on the GPU are left alone.</summary>
    public void Start(EngineTexture texture)
    {
        if (texture.NativeHandle != null || texture.SourceFile == null || texture.Pixels != null) return;
        if (_pending.ContainsKey(texture)) return;
        var task = new Task<Decoded>(() =>
        {
            var decoded = Decode(texture);
            _finished.Enqueue(texture);
            return decoded;
        });
        if (_pending.TryAdd(texture, task)) task.Start(TaskScheduler.Default);
    }

    /// <summary>
    /// The texture's pixels: those read in the background (waiting for them when still being read),
    /// or read now when nobody started it.
    /// </summary>
    public Decoded Take(EngineTexture texture) =>
        _pending.TryRemove(texture, out var task) ? task.GetAwaiter().GetResult() : Decode(texture);

    /// <summary>
    /// On the game thread, between frames: makes the GPU copies of textures whose pixels are ready
    /// and stores them in the textures' native handles, until <paramref name="budget"/> is spent (at
    /// least one a call, so everything gets there); the rest wait for the next frame, unless drawn
    /// first. A texture that could not be read stays for <see cref="Take"/>, where the renderer
    /// reports it. Returns how many copies were made.
    /// </summary>
    public int UploadFinished(GraphicsDevice device, TimeSpan budget)
    {
        var made = 0;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget && _finished.TryDequeue(out var texture))
        {
            if (!_pending.TryGetValue(texture, out var task) || task.Result.Pixels == null) continue;
            _pending.TryRemove(texture, out _);
            if (texture.NativeHandle != null) continue;
            texture.NativeHandle = Upload(device, task.Result, texture.SourceFile);
            made++;
        }
        return made;
    }

    /// <summary>Reads a texture's PNG file into premultiplied RGBA pixels; a failure comes back as its message.</summary>
    public static Decoded Decode(EngineTexture texture)
    {
        try
        {
            var file = texture.SourceFile ?? throw new InvalidDataException("no pixels and no file");
            var path = Path.IsPathRooted(file) ? file : Path.Combine(Engine.Application.contentPath, file);
            var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            DefaultColorProcessors.PremultiplyAlpha(image.Data);
            return new Decoded(image.Width, image.Height, image.Data, null);
        }
        catch (Exception e)
        {
            // A broken file must not take a worker down; the renderer reports it when it is drawn.
            return new Decoded(0, 0, null, e.Message);
        }
    }

    /// <summary>The GPU copy of decoded pixels; throws <see cref="InvalidDataException"/> for a texture that could not be read.</summary>
    public static XnaTexture Upload(GraphicsDevice device, Decoded decoded, string? name = null)
    {
        if (decoded.Pixels == null) throw new InvalidDataException(decoded.Error ?? "unreadable image");
        var made = new XnaTexture(device, decoded.Width, decoded.Height) { Name = name };
        made.SetData(decoded.Pixels);
        return made;
    }
}
