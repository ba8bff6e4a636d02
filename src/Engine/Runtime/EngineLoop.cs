namespace Engine;

/// <summary>
/// One frame, always in this order: input and work handed over from other threads; starts of new
/// behaviours, the fixed steps that fit into the frame's game time, and every update in creation
/// order; waiting routines, then animation systems; late updates and end-of-frame routines;
/// destruction and scene swaps. Drawing follows in the host. An exception thrown by a system or by
/// handed-over work is logged and the frame goes on.
/// </summary>
public static class EngineLoop
{
    private static readonly List<(FramePhase phase, int order, Action tick)> s_systems = new();
    /// <summary>The systems as a frame runs them, copied again only when one is added or removed.</summary>
    private static (FramePhase phase, int order, Action tick)[]? s_systemsToRun;
    private static readonly List<(int order, Action step)> s_quitSteps = new();
    private static readonly Queue<Action> s_mainThreadQueue = new();
    private static readonly object s_queueLock = new();
    private static int s_generation;

    /// <summary>Changes whenever a new host starts; work queued for an older run is dropped.</summary>
    public static int Generation => Volatile.Read(ref s_generation);

    /// <summary>Adds an engine system that runs every frame in a phase; lower order runs first.</summary>
    public static void AddSystem(FramePhase phase, int order, Action tick)
    {
        s_systems.Add((phase, order, tick));
        s_systems.Sort((a, b) => a.phase != b.phase ? a.phase.CompareTo(b.phase) : a.order.CompareTo(b.order));
        s_systemsToRun = null;
    }

    public static void RemoveSystem(Action tick)
    {
        s_systems.RemoveAll(s => s.tick == tick);
        s_systemsToRun = null;
    }

    /// <summary>
    /// Adds a step that runs once when the program ends, after every behaviour has heard of the quit (so
    /// what they changed on quit is seen); lower order runs first. Steps belong to the current run.
    /// </summary>
    public static void AddQuitStep(int order, Action step)
    {
        s_quitSteps.Add((order, step));
        s_quitSteps.Sort((a, b) => a.order.CompareTo(b.order));
    }

    /// <summary>Runs the quit steps; a failing step is logged and the others still run.</summary>
    internal static void RunQuitSteps()
    {
        foreach (var (_, step) in s_quitSteps.ToArray())
        {
            try { step(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>
    /// Queues work from any thread to run on the main thread at the start of the next frame. Work
    /// queued while the queue is being run waits for the frame after.
    /// </summary>
    public static void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (s_queueLock) s_mainThreadQueue.Enqueue(action);
    }

    /// <summary>Queues work for the main thread only while the run that asked for it is still the current one.</summary>
    public static void RunOnMainThread(Action action, int generation)
    {
        ArgumentNullException.ThrowIfNull(action);
        RunOnMainThread(() => { if (Generation == generation) action(); });
    }

    /// <summary>Runs one frame.</summary>
    public static void RunFrame()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        DrainMainThreadQueue();
        RunSystems(FramePhase.Input);

        SceneRuntime.RunStarts();
        RunFixedSteps();
        SceneRuntime.RunUpdates(late: false);

        Coroutines.RunPhase(endOfFrame: false);
        RunSystems(FramePhase.Animation);

        SceneRuntime.RunStarts();
        SceneRuntime.RunUpdates(late: true);
        Coroutines.RunPhase(endOfFrame: true);
        RunSystems(FramePhase.EndOfFrame);

        SceneRuntime.ProcessDestroyQueue();
        SceneManager.ProcessPending();
    }

    /// <summary>Every fixed step that fits into the game time of this frame: fixed updates, then fixed-step systems.</summary>
    private static void RunFixedSteps()
    {
        while (Time.TryBeginFixedStep())
        {
            Time.inFixedTimeStep = true;
            try
            {
                SceneRuntime.RunFixedUpdates();
                RunSystems(FramePhase.FixedStep);
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
        }
    }

    private static void RunSystems(FramePhase phase)
    {
        // A system added or removed while a phase runs counts from the next phase.
        foreach (var s in s_systemsToRun ??= s_systems.ToArray())
        {
            if (s.phase != phase) continue;
            try { s.tick(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    private static void DrainMainThreadQueue()
    {
        int count;
        lock (s_queueLock) count = s_mainThreadQueue.Count;
        for (var i = 0; i < count; i++)
        {
            Action? a;
            lock (s_queueLock) { if (!s_mainThreadQueue.TryDequeue(out a)) return; }
            try { a(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    internal static void Reset()
    {
        s_systems.Clear();
        s_systemsToRun = null;
        s_quitSteps.Clear();
        lock (s_queueLock) s_mainThreadQueue.Clear();
        Interlocked.Increment(ref s_generation);
    }
}
