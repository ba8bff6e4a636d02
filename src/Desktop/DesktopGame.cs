using System.Globalization;
using Engine;
using Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Engine.Color;

namespace Desktop;

/// <summary>
/// The game's window. Each update feeds the engine's input and runs one engine frame; each draw
/// paints the frame's draw list. Focus loss pauses the game, closing the window quits it once, and
/// a screenshot run writes its frame and ends. The engine boots and runs its first frame on a worker
/// thread (<see cref="EngineStart"/>) while the window and its graphics device are being made
/// (neither needs the other). When the game offers an early picture during that frame, the window
/// draws that picture at once and keeps showing it until the frame ends; otherwise it waits for the
/// frame. Every later frame runs on the game thread.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    /// <summary>The window's size at start: portrait, half the screens' 1080×1920 reference resolution.</summary>
    public const int WindowWidth = 540, WindowHeight = 960;

    /// <summary>The highest frame rate the window runs at; higher targets are held to it.</summary>
    public const int MaxFrameRate = 60;

    private readonly DesktopOptions _options;
    private readonly EngineStart _start;
    private readonly GraphicsDeviceManager _graphics;
    private readonly InputFeed _input = new();
    private WindowClicks? _clicks;
    private readonly FrameRateCounter _frameRate = new();
    private readonly TextureDecoder _textures;
    private readonly SlowFrameLog? _slowFrames;
    private readonly CollectionPacer _collections = new();
    /// <summary>When this frame's update started, and how long the last frame took from its update to its showing.</summary>
    private long _frameStart;
    private TimeSpan _lastFrame = TimeSpan.MaxValue;
    private DrawListRenderer? _renderer;
    /// <summary>How long this frame's update and the last drawing took, for pacing texture copies.</summary>
    private TimeSpan _updateTime, _drawTime;
    private int _frameRateInUse;
    private bool _paused;
    private bool _resizing;
    private bool _screenshotTaken;
    private string? _captureFile;
    private Task? _firstFrame;
    private bool _firstFrameRan;
    private bool _firstPictureDrawn;
    private bool _firstPictureShown;
    private bool? _pauseWaiting;

    /// <summary>How often the window, waiting for its first picture, looks for textures to copy to the GPU.</summary>
    private static readonly TimeSpan WaitStep = TimeSpan.FromMilliseconds(2);

    public DesktopGame(DesktopOptions options, EngineStart start, TextureDecoder textures)
    {
        _textures = textures;
        if (options.Debug) _slowFrames = new SlowFrameLog();
        _options = options;
        _start = start;
        _firstFrame = start.FirstFrame;
        Application.screenshotRequested += path => _captureFile = path;
        var (width, height) = StartSize();
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            // Everything is drawn in order with no depth test: the window needs no depth or stencil buffer.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsMouseVisible = true;
        // The first frame is drawn as soon as it is ready; from then on frames keep to the frame rate.
        IsFixedTimeStep = false;
        UseFrameRate(Application.targetFrameRate);
        Exiting += (_, _) => QuitEngine();
    }

    /// <summary>The engine host; there is one once the first frame is over.</summary>
    private EngineHost Host => _start.Host!;

    /// <summary>True while the first frame still runs on its worker (the window shows the early picture meanwhile).</summary>
    private bool FirstFrameRunning => _firstFrame is { IsCompleted: false };

    /// <summary>Waits for the first frame when it still runs, and passes on its failure.</summary>
    private void FinishFirstFrame()
    {
        if (_firstFrame == null) return;
        var frame = _firstFrame;
        _firstFrame = null;
        frame.GetAwaiter().GetResult();
        _firstFrameRan = true;
        if (_pauseWaiting is { } paused)
        {
            _pauseWaiting = null;
            SetPaused(paused);
        }
    }

    /// <summary>The engine's quit, once the first frame is over (the engine is not shared between threads).</summary>
    private void QuitEngine()
    {
        try
        {
            _firstFrame?.Wait();
        }
        catch (AggregateException)
        {
            // The start failed; that is reported where it is waited for.
        }
        // A start that failed before the host was made has no engine to quit.
        _start.Host?.Quit();
    }

    /// <summary>The program's exit code: 0, or 1 when a screenshot run could not write its picture.</summary>
    public int ExitCode { get; private set; }

    /// <summary>The frame rate a target asks for: 1 to 60, with 0 or less ("as the platform likes") meaning 60.</summary>
    public static int FrameRateFor(int target) => target <= 0 ? MaxFrameRate : Math.Min(target, MaxFrameRate);

    protected override void Initialize()
    {
        StartUpTrace.Mark("window: initialize");
        base.Initialize();
        StartUpTrace.Mark("window: device made");
        // The engine's state belongs to its run once the host is made; what the window tells it waits for
        // that (a failure to make it is the start's failure, passed on below).
        try
        {
            _start.HostMade.Wait();
        }
        catch (AggregateException)
        {
            FinishFirstFrame();
        }
        Window.Title = Application.productName;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        Window.TextInput += (_, e) => InputFeed.Typed(e.Character);
        Window.KeyDown += (_, e) => _input.KeyPressed(e.Key);
        _clicks = WindowClicks.Watch(_input);

        _renderer = new DrawListRenderer(GraphicsDevice, _start.Fonts, _textures);
        ReportScreenSize();
        // The window draws as soon as there is something to show: the early picture or the whole first
        // frame. Until then it gets its drawing ready and copies the textures read so far to the GPU.
        StartUpTrace.Mark("window: renderer made");
        _renderer.WarmUp();
        StartUpTrace.Mark("window: renderer warmed up");
        while (Task.WaitAny([_firstFrame!, _start.EarlyPictureReady], WaitStep) < 0) _renderer.UploadDecodedTextures();
        // The first frame's failure is the start's failure, on this thread as before.
        StartUpTrace.Mark("window: picture ready");
        if (!FirstFrameRunning) FinishFirstFrame();
        if (Application.quitRequested) Exit();
    }

    protected override void Update(GameTime gameTime)
    {
        // A screenshot run holds at its frame until that frame has been drawn.
        if (ScreenshotDue) return;
        // The window shows the early picture until the first frame is over.
        if (FirstFrameRunning) return;
        FinishFirstFrame();
        // The first engine frame ran while the window was made: it is drawn before the next one runs.
        if (_firstFrameRan)
        {
            _firstFrameRan = false;
            return;
        }
        _slowFrames?.UpdateStarts();
        var updateStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _frameStart = updateStart;
        _collections.FrameStarts(_lastFrame);
        UseFrameRate(Application.targetFrameRate);
        ReportScreenSize();
        _input.Sample(IsActive, _surface);
        Host.RunFrame();
        _updateTime = System.Diagnostics.Stopwatch.GetElapsedTime(updateStart);
        _slowFrames?.UpdateEnds();
        if (Application.quitRequested) Exit();
        base.Update(gameTime);
    }

    /// <summary>
    /// Frames in a row the window may keep showing the last picture while a picture first drawn in the
    /// new one is still being read; after that the drawing waits for it.
    /// </summary>
    public const int MaxHeldFrames = 15;

    private int _heldFrames;
    private DrawList? _frameList;

    /// <summary>
    /// Builds the frame's draw list. When it draws a picture still being read (one put off until it is
    /// first drawn: a screen opening for the first time), the frame is not drawn and the window keeps
    /// showing the last one, for at most <see cref="MaxHeldFrames"/> frames, while the game runs on:
    /// nothing is shown with its art missing, and no frame waits for a read.
    /// </summary>
    protected override bool BeginDraw()
    {
        _slowFrames?.DrawStarts();
        StartUpTrace.Mark("window: draw");
        // Big texture copies wait for a frame with room for them beside its update and its drawing. The
        // first picture copies only the textures it draws, as it draws them: it is shown the sooner.
        if (_firstPictureDrawn) _renderer!.UploadDecodedTextures(SlowFrameLog.Budget - _updateTime - _drawTime);
        // While the first frame runs on its worker the scene is its alone: the early picture is drawn instead.
        _frameList = FirstFrameRunning ? _start.EarlyPicture : Renderer.BuildFrame();
        if (!_renderer!.ReadyToDraw(_frameList) && _heldFrames < MaxHeldFrames && !ScreenshotDue)
        {
            _heldFrames++;
            FrameEnds();
            _slowFrames?.DrawHeld(Time.frameCount);
            return false;
        }
        _heldFrames = 0;
        _firstPictureDrawn = true;
        return base.BeginDraw();
    }

    protected override void Draw(GameTime gameTime)
    {
        _updateTime = TimeSpan.Zero;
        var drawStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _renderer!.Draw(_frameList ?? Renderer.BuildFrame());
        _drawTime = System.Diagnostics.Stopwatch.GetElapsedTime(drawStart);
        _slowFrames?.DrawEnds();
        IsFixedTimeStep = true;
        _frameRate.Tick();
        if (_options.Debug)
        {
            var line = string.Format(CultureInfo.InvariantCulture, "FPS {0:F1}  frame {1}", _frameRate.FramesPerSecond, Time.frameCount);
            _renderer.DrawOverlayText(line, new Engine.Vector2(8, 8), 16, Color.white, new Color(0, 0, 0, 0.6f));
        }
        StartUpTrace.Mark("window: drawn");
        if (ScreenshotDue) TakeScreenshot(_options.ScreenshotFile!);
        else if (_captureFile != null) CaptureForGame();
        base.Draw(gameTime);
    }

    /// <summary>Shows the frame drawn; the slow-frame log counts the swap as part of the frame.</summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        StartUpTrace.Mark("window: shown");
        if (!_firstPictureShown)
        {
            _firstPictureShown = true;
            // Big C heap blocks get pages of their own only from here, before the screens behind the first one are
            // read. Made so while the window, its device and the first picture were made, each such block the
            // graphics driver and the first picture's textures took came as untouched pages whose first writes
            // (and whose return) paused every processor running one of the game's threads, with the engine, the
            // fonts and the textures read on workers meanwhile.
            NativeHeap.KeepBigBlocksApart();
            // What the start loads behind its first screen is read once that screen is up, unless the
            // program is already ending (a screenshot run that has written its picture).
            if (!_screenshotTaken) _textures.Release();
        }
        if (!FirstFrameRunning && _firstFrame == null) StartUpTrace.Report();
        FrameEnds();
        _slowFrames?.PresentEnds(Time.frameCount);
    }

    /// <summary>Notes how long the frame took, from its update to its showing (or to its being held back).</summary>
    private void FrameEnds()
    {
        if (_frameStart != 0) _lastFrame = System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart);
        _frameStart = 0;
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        SetPaused(false);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        SetPaused(true);
    }

    protected override void Dispose(bool disposing)
    {
        // A window that failed to open still lets the engine's first frame finish before the engine is let go.
        try
        {
            _firstFrame?.Wait();
        }
        catch (AggregateException)
        {
            // Reported by the start that failed; nothing more to say here.
        }
        _firstFrame = null;
        _clicks?.Dispose();
        _clicks = null;
        base.Dispose(disposing);
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _renderer = null;
        base.UnloadContent();
    }

    private bool ScreenshotDue => _options.ScreenshotFile != null && !_screenshotTaken && Time.frameCount >= _options.ScreenshotFrame;

    private void SetPaused(bool paused)
    {
        if (FirstFrameRunning)
        {
            // Told to the engine once its first frame is over.
            _pauseWaiting = paused;
            return;
        }
        if (paused == _paused) return;
        _paused = paused;
        Host.SetPaused(paused);
    }

    /// <summary>Writes the frame just drawn where the game asked for it; a failure is logged.</summary>
    private void CaptureForGame()
    {
        var file = _captureFile!;
        _captureFile = null;
        try
        {
            Screenshot.Save(GraphicsDevice, file, _surface);
            Debug.Log("screen captured to " + file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"screen capture not written: {file} ({e.Message})");
            Application.ScreenshotNotWritten(file);
        }
    }

    private void TakeScreenshot(string file)
    {
        _screenshotTaken = true;
        try
        {
            Screenshot.Save(GraphicsDevice, file);
            StartUpTrace.Mark("window: screenshot written");
            Debug.Log($"screenshot of frame {Time.frameCount} written to {Path.GetFullPath(file)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ExitCode = 1;
            var message = $"screenshot not written: {file} ({e.Message})";
            Debug.LogError(message);
            // The run fails on this, so it is said on the console even when that is silenced (an error reaches
            // it with the log off too, and once is enough).
            if (!Debug.consoleEnabled) Console.Error.WriteLine(message);
        }
        QuitEngine();
        StartUpTrace.Mark("engine quit");
        StartUpTrace.Report();
        Exit();
    }

    private void UseFrameRate(int target)
    {
        var rate = FrameRateFor(target);
        if (rate == _frameRateInUse) return;
        _frameRateInUse = rate;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
    }

    /// <summary>The part of the window the game fills (<see cref="GameSurface"/>).</summary>
    private Rectangle _surface;

    private void ReportScreenSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        _surface = GameSurface.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        Renderer.SetScreenSize(_surface.Width, _surface.Height);
        if (_renderer != null) _renderer.Surface = _surface;
    }

    /// <summary>Gives the back buffer the window's new size, so drawing stays one pixel per pixel.</summary>
    private void FollowWindowSize()
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        if (bounds.Width == pp.BackBufferWidth && bounds.Height == pp.BackBufferHeight) return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>540×960, or smaller in the same shape when the display can't hold that.</summary>
    private static (int width, int height) StartSize()
    {
        try
        {
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            if (display.Width >= WindowWidth && display.Height >= WindowHeight) return (WindowWidth, WindowHeight);
            var scale = Math.Min(display.Width * 0.9 / WindowWidth, display.Height * 0.9 / WindowHeight);
            if (scale <= 0) return (WindowWidth, WindowHeight);
            return ((int)(WindowWidth * scale), (int)(WindowHeight * scale));
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or DllNotFoundException)
        {
            return (WindowWidth, WindowHeight);
        }
    }
}
