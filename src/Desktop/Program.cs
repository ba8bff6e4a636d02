using Engine;
using Game.Core;
using Game.Save;

namespace Desktop;

/// <summary>Starts the game: reads the command line, opens the data folder and its log, runs the window.</summary>
public static class Program
{
    /// <summary>Exit codes: 0 done, 1 failed, 2 bad command line, 3 the data folder is in use by another copy.</summary>
    public const int Ok = 0, Failed = 1, BadCommandLine = 2, DataFolderInUse = 3;

    /// <summary>The product's name: the window title and the name of its data folder.</summary>
    public const string ProductName = "GunShop";

    /// <summary>The environment variable that names the data folder when no <c>--data-dir</c> is given.</summary>
    public const string DataDirVariable = "GUNSHOP_DATA_DIR";

    /// <summary>The environment variable that, set to 1, writes the moments of the start to standard error.</summary>
    public const string StartTraceVariable = "GUNSHOP_START_TRACE";

    public static int Main(string[] args)
    {
        if (Environment.GetEnvironmentVariable(StartTraceVariable) == "1") StartUpTrace.SwitchOn();
        StartUpTrace.Mark("main");
        // SDL reads the window's icon from memory the window library no longer holds still: see SdlStreamCopies.
        using var sdlStreams = SdlStreamCopies.BeginSoon();
        // The rest of the window library's SDL functions are looked up on a spare processor meanwhile, not by the window.
        SdlBindingsWarmUp.Begin();
        Application.productName = ProductName;
        var defaultDataDir = Application.DefaultDataPath(ProductName, DataDirVariable);
        DesktopOptions options;
        try
        {
            options = CommandLine.Parse(args, defaultDataDir);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"GunShop: {e.Message}");
            Console.Error.Write(CommandLine.Usage(defaultDataDir));
            return BadCommandLine;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLine.Usage(defaultDataDir));
            return Ok;
        }
        return Run(options, sdlStreams);
    }

    private static int Run(DesktopOptions options, SdlStreamCopies sdlStreams)
    {
        var contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        Application.contentPath = contentPath;

        // The log opens before the engine starts, so that what the engine says while starting
        // (an unreadable preferences file, say) is in it too.
        string dataPath;
        try
        {
            dataPath = Path.GetFullPath(options.DataDir);
            Directory.CreateDirectory(dataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var why = e is IOException ? SafeFile.FolderProblem(FileSystem.Current, Path.Combine(options.DataDir, PlayerPrefs.FileName), "data folder") : null;
            StartNotice.Tell(options, contentPath, options.DataDir, StartNotice.FolderUnusableName,
                $"the data folder can't be used: {options.DataDir} ({why ?? e.Message})");
            return Failed;
        }
        // One copy of the game per data folder: a second one would write over the first one's saves. The
        // lock comes before the log, so a refused start leaves the running game's log alone.
        DataFolderLock? folderLock = null;
        try
        {
            folderLock = DataFolderLock.TryTake(dataPath);
            if (folderLock == null)
            {
                StartNotice.Tell(options, contentPath, dataPath, StartNotice.FolderInUseName,
                    $"the data folder is in use by another copy of the game: {dataPath}");
                return DataFolderInUse;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder the game can't even make its lock file in can't be written over by a second copy either.
            Console.Error.WriteLine($"GunShop: the data folder can't be locked: {dataPath} ({e.Message}); going on without the lock");
        }
        using var heldLock = folderLock;
        StartUpTrace.Mark("data folder locked");

        using var log = FileLogSink.Open(dataPath);
        Action<LogType, string>? sink = log == null ? null : log.Write;
        if (sink != null) Debug.AddSink(sink);
        StartUpTrace.Mark("log open");
        // What the runtime had to compile while the game last started is compiled ahead on a spare processor.
        StartUpJitProfile.Begin(StartUpJitProfile.CacheFolder(ProductName));

        EngineStart? start = null;
        SignalQuit? signals = null;
        // Textures start decoding on worker threads as the asset store makes them; those made once the first
        // screen is offered wait until that screen is shown, so it is drawn and shown the sooner.
        var textures = new TextureDecoder();
        Engine.Texture2D.FileTextureMade += textures.Start;
        try
        {
            // The fonts are read, and the engine is made and starts, on workers while the window is made.
            start = EngineStart.Begin(() =>
            {
                // Set here, by the first thread to run the game's own code, so that the window's thread
                // does not wait for the game's code to load before it makes the window.
                LaunchOptions.Current = new LaunchOptions { Debug = options.Debug, Language = options.Language, ConsoleCommands = options.ConsoleCommands };
                // The system's language is looked up (the culture data loaded) here rather than before the window is made.
                Application.LookUpSystemLanguageInBackground();
                var host = new EngineHost(new SystemClock(), dataPath, contentPath);
                StartUpTrace.Mark("engine host made");
                // Save files are written on a thread of their own, so no frame waits for the disk; the quit
                // waits for them.
                DataManager.WritesInBackground = true;
                StartUpPrefetch.Begin();
                // From here a stop signal runs the game's own quit (a new engine run would forget an earlier request).
                signals = new SignalQuit(StopSignals(), Environment.Exit);
                StartUpTrace.Mark("prefetch begun, signals taken");
                return host;
            }, () => FontBook.Load(contentPath), textures.Hold);
            sdlStreams.WaitUntilOn();
            using var game = new DesktopGame(options, start, textures);
            start.WindowMade();
            sdlStreams.Dispose();
            StartUpTrace.Mark("window object made");
            game.Run();
            textures.Stop();
            start.Host?.Quit();
            if (signals?.Received is { } signal)
                Debug.LogAlways(LogType.Log, $"quit on {SignalQuit.NameOf(signal)} ran the normal quit; exit code {game.ExitCode}");
            return game.ExitCode;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"GunShop stopped on an error: {e}");
            log?.Write(LogType.Exception, e.ToString());
            return Failed;
        }
        finally
        {
            start?.WindowMade();
            // What is still queued (a start that failed never quit) reaches the disk before the program ends;
            // a first frame that still runs on its worker owns the save service until it ends.
            if (start == null || start.FirstFrame.IsCompleted) DataManager.WritesInBackground = false;
            if (start == null || start.FirstFrame.IsCompleted) signals?.Dispose();
            if (start?.FontsRead is { IsCompletedSuccessfully: true } fonts) fonts.Result.Dispose();
            Engine.Texture2D.FileTextureMade -= textures.Start;
            if (sink != null) Debug.RemoveSink(sink);
            if (start == null || start.FirstFrame.IsCompleted) start?.Host?.Dispose();
        }
    }

    /// <summary>Where stop signals come from; tests put their own source here.</summary>
    internal static Func<IStopSignalSource> StopSignals = () => new PosixStopSignalSource();
}
