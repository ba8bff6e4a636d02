using Engine;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// The engine's start, which needs no window: on a worker thread it makes the engine host, looks for a
/// sound device, boots the scene and runs the first frame, while the program goes on to make the
/// window. A game may offer an early picture during that frame (its first screen exists, the rest of
/// its start-up is still to run): the scene as it stands then is kept here for the window to draw
/// until the frame ends.
/// </summary>
public sealed class EngineStart
{
    private readonly TaskCompletionSource<FontBook> _fonts = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Func<FontBook> _loadFonts;
    private readonly Action? _earlyPictureOffered;
    private readonly TaskCompletionSource _earlyPictureReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _hostMade = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _windowMade = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private EngineStart(Func<EngineHost> makeHost, Func<FontBook> loadFonts, Action? earlyPictureOffered)
    {
        _loadFonts = loadFonts;
        _earlyPictureOffered = earlyPictureOffered;
        FirstFrame = Task.Factory.StartNew(() => MakeHostAndRunFirstFrame(makeHost), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Makes the engine host with <paramref name="makeHost"/> and starts the engine, on a worker, and reads the
    /// fonts with <paramref name="loadFonts"/> on another one the worker starts; returns at once, so that the
    /// calling thread goes on to make the window. <paramref name="earlyPictureOffered"/> is called on the
    /// worker when the game offers its early picture, before it is taken.
    /// </summary>
    public static EngineStart Begin(Func<EngineHost> makeHost, Func<FontBook> loadFonts, Action? earlyPictureOffered = null) =>
        new(makeHost, loadFonts, earlyPictureOffered);

    /// <summary>The fonts being read; done once read (faulted when they can't be).</summary>
    public Task<FontBook> FontsRead => _fonts.Task;

    /// <summary>
    /// Done once the engine host is made and the engine's state is its run's: from then on the window
    /// may set what it tells the engine (the screen size). Faulted when making the host failed.
    /// </summary>
    public Task HostMade => _hostMade.Task;

    /// <summary>The engine host: null until <see cref="HostMade"/> is done, and when making it failed.</summary>
    public EngineHost? Host { get; private set; }

    /// <summary>Boot and first frame; its failure is the start's failure.</summary>
    public Task FirstFrame { get; }

    /// <summary>Done once the early picture has been taken.</summary>
    public Task EarlyPictureReady => _earlyPictureReady.Task;

    /// <summary>The scene as the game offered it in the middle of the first frame.</summary>
    public DrawList EarlyPicture { get; } = new();

    /// <summary>Tells the start that the window is made (or could not be): the sound device is looked for from then on.</summary>
    public void WindowMade() => _windowMade.TrySetResult();

    /// <summary>The fonts, once read (waiting for them when they are still being read).</summary>
    public FontBook Fonts => _fonts.Task.GetAwaiter().GetResult();

    private void MakeHostAndRunFirstFrame(Func<EngineHost> makeHost)
    {
        StartUpTrace.Mark("engine start: begins");
        // The fonts are read beside the engine's start (the first use of the thread pool is paid here, not
        // by the window).
        Task.Run(() =>
        {
            try
            {
                _fonts.TrySetResult(_loadFonts());
            }
            catch (Exception e)
            {
                _fonts.TrySetException(e);
            }
        });
        EngineHost host;
        try
        {
            host = makeHost();
        }
        catch (Exception e)
        {
            _hostMade.TrySetException(e);
            throw;
        }
        Host = host;
        _hostMade.TrySetResult();
        BootAndRunFirstFrame(host);
    }

    private void BootAndRunFirstFrame(EngineHost host)
    {
        // The sound device is looked for while the scene is built, once the window is made (the sound system's
        // native libraries then load after the window's, not beside them); the game's sound starts in its first frame.
        var audio = _windowMade.Task.ContinueWith(_ => DesktopAudio.Probe(), CancellationToken.None,
            TaskContinuationOptions.None, TaskScheduler.Default);
        // Texts are measured with the fonts once they are read; the scene is built meanwhile.
        TextMetrics.Measurer = new FontsOnceRead(_fonts.Task);
        Application.urlOpenRequested += ShellOpener.OpenUrl;
        Application.folderOpenRequested += ShellOpener.OpenFolder;
        host.Boot(Game.Core.GameScene.Build);
        StartUpTrace.Mark("engine start: scene booted");
        audio.GetAwaiter().GetResult();
        StartUpTrace.Mark("engine start: audio probed");
        if (DesktopAudio.Available) AudioSystem.SetBackend(new DesktopAudioBackend());
        Renderer.EarlyPictureOffered += TakeEarlyPicture;
        try
        {
            host.RunFrame();
            StartUpTrace.Mark("engine start: first frame ran");
        }
        finally
        {
            Renderer.EarlyPictureOffered -= TakeEarlyPicture;
        }
    }

    /// <summary>Measures with the fonts being read, waiting for them on the first measure that comes before they are in.</summary>
    private sealed class FontsOnceRead(Task<FontBook> fonts) : ITextMeasurer
    {
        public Engine.Vector2 Measure(string text, float fontSize) => fonts.GetAwaiter().GetResult().Measure(text, fontSize);

        public Engine.Vector2 Measure(ReadOnlySpan<char> text, float fontSize) => fonts.GetAwaiter().GetResult().Measure(text, fontSize);
    }

    /// <summary>On the worker, in the middle of the first frame: the scene as it stands, once.</summary>
    private void TakeEarlyPicture()
    {
        if (_earlyPictureReady.Task.IsCompleted) return;
        StartUpTrace.Mark("early picture offered");
        _earlyPictureOffered?.Invoke();
        EarlyPicture.CopyFrom(Renderer.BuildFrame());
        StartUpTrace.Mark("early picture taken");
        _earlyPictureReady.TrySetResult();
    }
}
