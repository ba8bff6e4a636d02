using Engine;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// The engine's start, which needs no window: on a worker thread it waits for the fonts, looks for a
/// sound device, boots the scene and runs the first frame, while the program goes on to make the
/// window. A game may offer an early picture during that frame (its first screen exists, the rest of
/// its start-up is still to run): the scene as it stands then is kept here for the window to draw
/// until the frame ends.
/// </summary>
public sealed class EngineStart
{
    private readonly Task<FontBook> _fonts;
    private readonly TaskCompletionSource _earlyPictureReady = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private EngineStart(EngineHost host, Task<FontBook> fonts)
    {
        _fonts = fonts;
        FirstFrame = Task.Factory.StartNew(() => BootAndRunFirstFrame(host), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Starts the engine on a worker; returns at once.</summary>
    public static EngineStart Begin(EngineHost host, Task<FontBook> fonts) => new(host, fonts);

    /// <summary>Boot and first frame; its failure is the start's failure.</summary>
    public Task FirstFrame { get; }

    /// <summary>Done once the early picture has been taken.</summary>
    public Task EarlyPictureReady => _earlyPictureReady.Task;

    /// <summary>The scene as the game offered it in the middle of the first frame.</summary>
    public DrawList EarlyPicture { get; } = new();

    /// <summary>The fonts, once read (waiting for them when they are still being read).</summary>
    public FontBook Fonts => _fonts.GetAwaiter().GetResult();

    private void BootAndRunFirstFrame(EngineHost host)
    {
        // The sound device is looked for while the scene is built; the game's sound starts in its first frame.
        StartUpTrace.Mark("engine start: begins");
        var audio = Task.Run(DesktopAudio.Probe);
        TextMetrics.Measurer = Fonts;
        StartUpTrace.Mark("engine start: fonts in");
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

    /// <summary>On the worker, in the middle of the first frame: the scene as it stands, once.</summary>
    private void TakeEarlyPicture()
    {
        if (_earlyPictureReady.Task.IsCompleted) return;
        StartUpTrace.Mark("early picture offered");
        EarlyPicture.CopyFrom(Renderer.BuildFrame());
        StartUpTrace.Mark("early picture taken");
        _earlyPictureReady.TrySetResult();
    }
}
