using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using EngineTexture = Engine.Texture2D;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Desktop;

/// <summary>
/// Reads the pixels of the game's PNG textures on worker threads (<see cref="PngRowReader"/>, other kinds
/// of file with stb's reader), starting the moment the engine makes a texture from a file, so that
/// drawing never waits on a PNG decode. The GPU copies are made
/// on the game thread: all finished decodes at a frame boundary (<see cref="UploadFinished"/>), and a
/// texture still being read when it is first drawn is waited for then. A big copy waits for a frame
/// with room for it. Pixels are RGBA with
/// premultiplied alpha, exactly as <c>Texture2D.FromStream</c> with <see cref="DefaultColorProcessors.PremultiplyAlpha"/> gives them.
/// </summary>
public sealed class TextureDecoder
{
    /// <summary>
    /// A texture's pixels as read from its file, or why they could not be read. The pixels live outside
    /// the managed heap and are freed as soon as the GPU copy is made (<see cref="Dispose"/>), so
    /// reading the game's big sheets leaves no garbage of their size behind.
    /// </summary>
    public sealed unsafe class Decoded : IDisposable
    {
        private byte* _pixels;

        internal Decoded(int width, int height, byte* pixels, string? error)
        {
            Width = width;
            Height = height;
            _pixels = pixels;
            Error = error;
        }

        /// <summary>A texture that could not be read, and why.</summary>
        internal static Decoded Failed(string error) => new(0, 0, null, error);

        public int Width { get; }
        public int Height { get; }
        public string? Error { get; }

        /// <summary>Whether the file was read (and its pixels not yet freed).</summary>
        public bool Readable => _pixels != null;

        /// <summary>The pixels, RGBA premultiplied, row after row; empty once freed or when unreadable.</summary>
        public ReadOnlySpan<byte> Span => _pixels == null ? default : new ReadOnlySpan<byte>(_pixels, Width * Height * 4);

        /// <summary>A managed copy of the pixels, or null when there are none.</summary>
        public byte[]? Pixels => _pixels == null ? null : Span.ToArray();

        public void Dispose()
        {
            var p = _pixels;
            _pixels = null;
            if (p != null) Marshal.FreeHGlobal((IntPtr)p);
            GC.SuppressFinalize(this);
        }

        ~Decoded()
        {
            if (_pixels != null) Marshal.FreeHGlobal((IntPtr)_pixels);
        }
    }

    /// <summary>
    /// The reads started and those finished, and the readers' scheduler: made on first use (as the engine's
    /// worker makes its first textures), not as the decoder is made, which the window's thread waits for.
    /// </summary>
    private sealed class Reads
    {
        public readonly ConcurrentDictionary<EngineTexture, Task<Decoded>> Pending = new();
        public readonly ConcurrentQueue<EngineTexture> Finished = new();
        public readonly TaskScheduler Scheduler = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Readers).ConcurrentScheduler;
    }

    private Reads? _reads;

    /// <summary>The reads, made by whichever thread needs them first (one set is kept should two race).</summary>
    private Reads Reading => _reads ?? LazyInitializer.EnsureInitialized(ref _reads, () => new Reads());

    /// <summary>
    /// Files read at once: each read holds its whole picture until the game thread copies it, so a
    /// few readers keep ahead of the draws without many big pictures waiting in memory together.
    /// </summary>
    public static readonly int Readers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private volatile bool _stopped;

    /// <summary>The timestamp source, in <see cref="System.Diagnostics.Stopwatch"/> ticks, that copies are measured with.</summary>
    private readonly Func<long> _now;

    /// <param name="now">The timestamp source, in <see cref="System.Diagnostics.Stopwatch"/> ticks (tests give their own).</param>
    public TextureDecoder(Func<long>? now = null) => _now = now ?? System.Diagnostics.Stopwatch.GetTimestamp;

    /// <summary>Textures told of while reads are held back (<see cref="Hold"/>), in the order they came; null when not held.</summary>
    private List<EngineTexture>? _held;
    private readonly object _holdLock = new();

    /// <summary>
    /// From now on the textures told of are only noted, not read, until <see cref="Release"/>: what the game
    /// loads behind its first screen (the screens and the shop it sets up while that screen is offered) is
    /// read once that screen is up, and meanwhile takes no processors from drawing and showing it, nor
    /// memory from a program that ends before. A texture a frame draws is read all the same (<see cref="ReadyToDraw"/>).
    /// </summary>
    public void Hold()
    {
        lock (_holdLock) _held ??= new List<EngineTexture>();
    }

    /// <summary>Starts reading, in order, the textures told of since <see cref="Hold"/>, and reads the later ones at once again.</summary>
    public void Release()
    {
        List<EngineTexture>? held;
        lock (_holdLock)
        {
            held = _held;
            _held = null;
        }
        if (held == null) return;
        foreach (var texture in held) Start(texture);
    }

    /// <summary>How many textures wait for <see cref="Release"/>.</summary>
    public int HeldCount
    {
        get
        {
            lock (_holdLock) return _held?.Count ?? 0;
        }
    }

    /// <summary>
    /// The game has ended: reads not yet begun are dropped and the pixels read but not copied are freed,
    /// so the program's last moments do not fill memory with pictures nobody will draw.
    /// </summary>
    public void Stop()
    {
        _stopped = true;
        lock (_holdLock) _held?.Clear();
        foreach (var texture in Reading.Pending.Keys)
            if (Reading.Pending.TryRemove(texture, out var task))
                task.ContinueWith(t => t.Result.Dispose(), TaskScheduler.Default);
    }

    /// <summary>How many textures are still waiting for their GPU copy.</summary>
    public int PendingCount => Reading.Pending.Count;

    /// <summary>
    /// Starts reading a file texture in the background, once (or notes it while reads are held); textures
    /// made in code or already on the GPU are left alone.
    /// </summary>
    public void Start(EngineTexture texture)
    {
        if (texture.NativeHandle != null || texture.SourceFile == null || texture.Pixels != null) return;
        lock (_holdLock)
        {
            if (_held != null)
            {
                _held.Add(texture);
                return;
            }
        }
        StartNow(texture);
    }

    private void StartNow(EngineTexture texture)
    {
        if (texture.NativeHandle != null || texture.SourceFile == null || texture.Pixels != null) return;
        if (Reading.Pending.ContainsKey(texture)) return;
        var task = new Task<Decoded>(() =>
        {
            if (_stopped) return Decoded.Failed("the game has ended");
            var decoded = Decode(texture);
            Reading.Finished.Enqueue(texture);
            return decoded;
        });
        if (Reading.Pending.TryAdd(texture, task)) task.Start(Reading.Scheduler);
    }

    /// <summary>
    /// Whether a frame's draw list can be drawn without waiting for a picture: every file texture it
    /// draws that has no GPU copy yet is started reading here (one first drawn, whose read was put off
    /// until then, or held back), and the answer is false while any of them is still being read. A texture that could
    /// not be read counts as ready: the renderer reports it.
    /// </summary>
    public bool ReadyToDraw(Engine.Rendering.DrawList list) => ReadyToDraw(list, out _);

    /// <summary>As <see cref="ReadyToDraw(Engine.Rendering.DrawList)"/>, also telling whether the list draws any texture that has no GPU copy yet.</summary>
    public bool ReadyToDraw(Engine.Rendering.DrawList list, out bool copiesMissing)
    {
        var ready = true;
        copiesMissing = false;
        foreach (ref readonly var command in list.AsSpan())
        {
            var texture = command.Texture;
            if (command.Kind != Engine.Rendering.DrawKind.Sprite || texture == null || texture.NativeHandle != null) continue;
            copiesMissing = true;
            if (texture.SourceFile == null || texture.Pixels != null) continue;
            StartNow(texture);
            if (Reading.Pending.TryGetValue(texture, out var task) && !task.IsCompleted) ready = false;
        }
        return ready;
    }

    /// <summary>
    /// The texture's pixels: those read in the background (waiting for them when still being read),
    /// or read now when nobody started it.
    /// </summary>
    public Decoded Take(EngineTexture texture) =>
        Reading.Pending.TryRemove(texture, out var task) ? task.GetAwaiter().GetResult() : Decode(texture);

    /// <summary>Calls a waiting copy may be put off for lack of room before it is made anyway.</summary>
    public const int MaxWaits = 120;

    /// <summary>What a copy is expected to cost per pixel before any has been timed (software GL).</summary>
    public const double StartNanosecondsPerPixel = 3;

    private const double FloorNanosecondsPerPixel = 0.5;
    private const int TimedPixels = 64 * 1024;

    /// <summary>Textures read and waiting for a frame with room for their copy, oldest first, with the calls they have waited.</summary>
    private readonly List<(EngineTexture texture, int waited)> _waiting = new();

    /// <summary>The cost per pixel of the copies timed so far.</summary>
    public double NanosecondsPerPixel { get; private set; } = StartNanosecondsPerPixel;

    /// <summary>Waits until every texture started so far has been read (tests).</summary>
    internal void WaitForReads() => Task.WaitAll(Reading.Pending.Values.ToArray());

    /// <summary>How many read textures are waiting for room in a frame.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>
    /// On the game thread, between frames: makes the GPU copies of textures whose pixels are ready
    /// through <paramref name="upload"/> and stores them in the textures' native handles, until <paramref name="budget"/> is spent; the
    /// rest wait for the next frame, unless drawn first. A copy whose expected cost (its pixels at the
    /// rate copies have taken so far) does not fit in <paramref name="room"/>, what is left of this frame,
    /// waits for a lighter frame, at most <see cref="MaxWaits"/> calls, so a big texture is not copied in
    /// a frame that is already busy. A texture that could not be read stays for <see cref="Take"/>, where
    /// the renderer reports it. Returns how many copies were made.
    /// </summary>
    internal int UploadFinished(Func<EngineTexture, Decoded, object> upload, TimeSpan budget, TimeSpan room)
    {
        while (Reading.Finished.TryDequeue(out var texture)) _waiting.Add((texture, 0));
        var made = 0;
        var start = _now();
        for (var i = 0; i < _waiting.Count;)
        {
            var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start, _now());
            if (elapsed >= budget) break;
            var (texture, waited) = _waiting[i];
            if (!Reading.Pending.TryGetValue(texture, out var task) || !task.Result.Readable || texture.NativeHandle != null)
            {
                // Taken by a draw already, or unreadable: the renderer deals with it there.
                _waiting.RemoveAt(i);
                continue;
            }
            var decoded = task.Result;
            var pixels = (long)decoded.Width * decoded.Height;
            if (elapsed + TimeSpan.FromMilliseconds(pixels * NanosecondsPerPixel / 1e6) > room && waited < MaxWaits)
            {
                _waiting[i] = (texture, waited + 1);
                i++;
                continue;
            }
            _waiting.RemoveAt(i);
            Reading.Pending.TryRemove(texture, out _);
            var copyStart = _now();
            texture.NativeHandle = upload(texture, decoded);
            if (pixels >= TimedPixels) Timed(pixels, System.Diagnostics.Stopwatch.GetElapsedTime(copyStart, _now()));
            made++;
        }
        return made;
    }

    /// <summary>Learns the cost of copies from one that was timed: half the old rate, half the new.</summary>
    private void Timed(long pixels, TimeSpan took) =>
        NanosecondsPerPixel = Math.Max(FloorNanosecondsPerPixel, (NanosecondsPerPixel + took.TotalMilliseconds * 1e6 / pixels) / 2);

    /// <summary>Reads a texture's PNG file into premultiplied RGBA pixels; a failure comes back as its message.</summary>
    public static unsafe Decoded Decode(EngineTexture texture)
    {
        try
        {
            var file = texture.SourceFile ?? throw new InvalidDataException("no pixels and no file");
            var path = Path.IsPathRooted(file) ? file : Path.Combine(Engine.Application.contentPath, file);
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
            // The game's own art reads in one pass with the system's zlib; any other file goes to the general reader.
            if (PngRowReader.TryRead(stream, out var whole)) return whole;
            stream.Seek(0, SeekOrigin.Begin);
            int width, height, components;
            var context = new StbImage.stbi__context(stream);
            var read = StbImage.stbi__load_and_postprocess_8bit(context, &width, &height, &components, 4);
            if (read == null) throw new InvalidDataException(StbImage.stbi__g_failure_reason ?? "unreadable image");
            // stb's own buffer (the C heap, through AllocHGlobal) is kept as it is and premultiplied where it lies.
            Premultiply(new Span<byte>(read, width * height * 4));
            return new Decoded(width, height, read, null);
        }
        catch (Exception e)
        {
            // A broken file must not take a worker down; the renderer reports it when it is drawn.
            return Decoded.Failed(e.Message);
        }
    }

    /// <summary>Premultiplies RGBA pixels by their alpha, as <see cref="DefaultColorProcessors.PremultiplyAlpha"/> does.</summary>
    internal static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)(rgba[i] * a / 255);
            rgba[i + 1] = (byte)(rgba[i + 1] * a / 255);
            rgba[i + 2] = (byte)(rgba[i + 2] * a / 255);
        }
    }

    /// <summary>Rows of pixels copied to the GPU at a time go through this buffer (the game thread's only).</summary>
    [ThreadStatic] private static byte[]? t_strip;

    /// <summary>The strip's size: it stays for the whole run, so it is kept small; a copy costs the same in more, smaller strips.</summary>
    private const int StripBytes = 1 << 18;

    /// <summary>
    /// The GPU copy of decoded pixels, made a strip of rows at a time through a small buffer, after
    /// which the pixels are freed; throws <see cref="InvalidDataException"/> for a texture that could not be read.
    /// </summary>
    public static XnaTexture Upload(GraphicsDevice device, Decoded decoded, string? name = null)
    {
        if (!decoded.Readable) throw new InvalidDataException(decoded.Error ?? "unreadable image");
        var made = new XnaTexture(device, decoded.Width, decoded.Height) { Name = name };
        var row = decoded.Width * 4;
        var rows = Math.Max(1, StripBytes / row);
        var strip = t_strip ??= new byte[Math.Max(StripBytes, row)];
        if (strip.Length < row * rows) strip = t_strip = new byte[row * rows];
        var pixels = decoded.Span;
        for (var y = 0; y < decoded.Height; y += rows)
        {
            var n = Math.Min(rows, decoded.Height - y);
            pixels.Slice(y * row, n * row).CopyTo(strip);
            made.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, y, decoded.Width, n), strip, 0, n * row);
        }
        decoded.Dispose();
        return made;
    }
}
