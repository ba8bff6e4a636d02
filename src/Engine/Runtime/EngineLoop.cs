namespace Engine;

/// <summary>
/// One frame, always in this order: input; starts of new behaviours and every update in creation
/// order; waiting routines, then animation systems; late updates and end-of-frame routines;
/// destruction and scene swaps. Drawing follows in the host.
/// </summary>
public static class EngineLoop
{
    private static readonly List<(FramePhase phase, int order, Action tick)> s_systems = new();
    private static readonly Queue<Action> s_mainThreadQueue = new();
    private static readonly object s_queueLock = new();

    /// <summary>Adds an engine system that runs every frame in a phase; lower order runs first.</summary>
    public static void AddSystem(FramePhase phase, int order, Action tick)
    {
        s_systems.Add((phase, order, tick));
        s_systems.Sort((a, b) => a.phase != b.phase ? a.phase.CompareTo(b.phase) : a.order.CompareTo(b.order));
    }

    public static void RemoveSystem(Action tick) => s_systems.RemoveAll(s => s.tick == tick);

    /// <summary>Queues work from any thread to run on the main thread at the start of the next frame.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (s_queueLock) s_mainThreadQueue.Enqueue(action);
    }

    /// <summary>Runs one frame.</summary>
    public static void RunFrame()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        DrainMainThreadQueue();
        RunSystems(FramePhase.Input);

        SceneRuntime.RunStarts();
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

    private static void RunSystems(FramePhase phase)
    {
        foreach (var s in s_systems.ToArray())
            if (s.phase == phase) s.tick();
    }

    private static void DrainMainThreadQueue()
    {
        while (true)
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
        lock (s_queueLock) s_mainThreadQueue.Clear();
    }
}
