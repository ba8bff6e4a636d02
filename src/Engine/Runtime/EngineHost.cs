namespace Engine;

/// <summary>
/// Runs the engine: sets up the clocks, folders and preferences, loads the first scene and steps
/// frames. The desktop window drives one of these from its update loop; tests use it headless with
/// a <see cref="FakeClock"/>. Engine state is process-wide, so one host runs at a time.
/// </summary>
public sealed class EngineHost : IDisposable
{
    private static EngineHost? s_current;

    public EngineHost(IClock clock, string dataPath, string? contentPath = null)
    {
        s_current?.Dispose();
        s_current = this;
        Clock = clock;
        Time.Reset(clock);
        SceneRuntime.Reset();
        Coroutines.Reset();
        EngineLoop.Reset();
        SceneManager.Reset();
        Input.Reset();
        Resources.Reset();
        Rendering.Renderer.Reset();
        WebRequest.ResetTransport();
        AssetCatalog.Reset();
        AudioSystem.Install();
        Application.ResetForRun();
        Debug.logEnabled = true;
        Application.persistentDataPath = Path.GetFullPath(dataPath);
        Application.contentPath = Path.GetFullPath(contentPath ?? Application.DefaultContentPath());
        Directory.CreateDirectory(Application.persistentDataPath);
        PlayerPrefs.Load(Application.persistentDataPath);
        // The game's run ends first, while the engine still holds the last run's state (its file system);
        // then the engine's own parts start empty.
        ResetHooks?.Invoke();
        FileSystem.ResetForRun();
        Screen.ResetForRun();
        Debug.ResetLinesForRun();
        Camera.ResetForRun();
        SortingLayer.ResetForRun();
        WorldDrawing.ResetForRun();
        Physics.ResetForRun();
        Physics2D.ResetForRun();
        Animator.ResetForRun();
        UI.UIRuntime.Reset();
        Tweens.TweenManager.Reset();
        Rendering.SpriteLoader.Reset();
    }

    /// <summary>The game clears what it kept for a run here when a new host starts (before the engine's own parts start empty).</summary>
    public static event Action? ResetHooks;

    public IClock Clock { get; }
    public FakeClock? FakeClock => Clock as FakeClock;
    /// <summary>True once the program has begun to end; no frame runs after that.</summary>
    public bool Quitting { get; private set; }
    /// <summary>True while the window has lost focus (the game is paused).</summary>
    public bool Paused { get; private set; }

    /// <summary>Registers the scene builders and loads scene 0 at once.</summary>
    public void Boot(Action buildScene, string sceneName = "Main")
    {
        SceneManager.RegisterScene(0, sceneName, buildScene);
        SceneManager.LoadNow(0);
    }

    /// <summary>Runs one frame; when something asked the program to end during it, the program ends after it.</summary>
    public void RunFrame()
    {
        if (Quitting) return;
        EngineLoop.RunFrame();
        if (Application.quitRequested) Quit();
    }

    /// <summary>With a fake clock: moves time forward by <paramref name="seconds"/>, then runs one frame.</summary>
    public void Step(double seconds)
    {
        (FakeClock ?? throw new InvalidOperationException("Step needs a fake clock")).Advance(seconds);
        RunFrame();
    }

    /// <summary>With a fake clock: runs <paramref name="frames"/> frames of <paramref name="dt"/> seconds each.</summary>
    public void RunFrames(int frames, double dt = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>With a fake clock: runs frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    public void RunSeconds(double seconds, double dt = 1.0 / 60)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-9);
        RunFrames(frames, dt);
    }

    /// <summary>The window lost (true) or regained (false) focus: the game pauses and resumes, once per change.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused || Quitting) return;
        Paused = paused;
        Application.isFocused = !paused;
        SceneRuntime.BroadcastFocus(!paused);
        SceneRuntime.BroadcastPause(paused);
    }

    /// <summary>The program ends: every behaviour hears it once, then the quit steps run and the preferences are written.</summary>
    public void Quit()
    {
        if (Quitting) return;
        Quitting = true;
        SceneRuntime.BroadcastQuit();
        EngineLoop.RunQuitSteps();
        PlayerPrefs.Save();
        Application.isPlaying = false;
    }

    /// <summary>How many objects the scene holds (leak checks).</summary>
    public static int SceneObjectCount => SceneRuntime.CountObjects();

    public void Dispose()
    {
        if (ReferenceEquals(s_current, this)) s_current = null;
    }
}
