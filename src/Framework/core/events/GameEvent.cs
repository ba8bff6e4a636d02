namespace Game.Core;

/// <summary>
/// The bus of named events. Listeners add handlers under a name; a dispatch calls every handler of
/// that name in order from a snapshot of the list. A handler whose owner object is gone is dropped
/// at the next dispatch; a failing handler ends the dispatch and its failure goes to the sender.
/// </summary>
public class GameEvent : IGameEvent
{
    /// <summary>How many queued handlers one <see cref="UpdateEvent"/> runs at most.</summary>
    public const int MaxQueuedPerUpdate = 500;

    private const string ConflictSuffix = "string 注册的方法 跟 枚举注册的方法冲突";

    private Dictionary<string, List<GameEventHandler>>? handlerDic = new();
    private Dictionary<string, List<GameEventHandler>>? onceHandlerDic = new();
    private List<GameEventInfo>? pendingEvents = new();

    public bool IsDispose { get; private set; }

    /// <summary>How many handler calls wait for the next <see cref="UpdateEvent"/>.</summary>
    public int PendingCount => pendingEvents?.Count ?? 0;

    // ---- adding and removing ----

    public void AddEvent(string name, GameEventHandler handler, bool isOnce = false, bool atFront = false)
    {
        if (IsEnumName(name)) Debug.LogError(name + ConflictSuffix);
        Add(name, handler, isOnce, atFront);
    }

    public void AddEvent(EGameEvent evt, GameEventHandler handler, bool isOnce = false, bool atFront = false) =>
        Add(EnumNames.Of(evt), handler, isOnce, atFront);

    private void Add(string name, GameEventHandler handler, bool isOnce, bool atFront)
    {
        if (handlerDic == null || onceHandlerDic == null) return;
        if (!handlerDic.TryGetValue(name, out var list) || list == null)
        {
            list = new List<GameEventHandler>();
            handlerDic[name] = list;
        }
        if (list.Contains(handler)) return;
        if (atFront) list.Insert(0, handler);
        else list.Add(handler);
        if (isOnce)
        {
            if (!onceHandlerDic.TryGetValue(name, out var once))
            {
                once = new List<GameEventHandler>();
                onceHandlerDic[name] = once;
            }
            once.Add(handler);
        }
    }

    public void RemoveEvent(string name, GameEventHandler handler)
    {
        if (handlerDic != null && handlerDic.TryGetValue(name, out var list)) list?.Remove(handler);
        if (onceHandlerDic != null && onceHandlerDic.TryGetValue(name, out var once)) once?.Remove(handler);
    }

    public void RemoveEvent(EGameEvent evt, GameEventHandler handler) => RemoveEvent(EnumNames.Of(evt), handler);

    public void RemoveEvent(string name)
    {
        handlerDic?.Remove(name);
        onceHandlerDic?.Remove(name);
    }

    public void RemoveEvent(EGameEvent evt) => RemoveEvent(EnumNames.Of(evt));

    public void RemoveEvent()
    {
        handlerDic?.Clear();
        onceHandlerDic?.Clear();
    }

    public bool HasEvent(string name) => handlerDic != null && handlerDic.ContainsKey(name);
    public bool HasEvent(EGameEvent evt) => HasEvent(EnumNames.Of(evt));

    // ---- dispatching ----

    public void DispatchEvent(string name, params object[] args)
    {
        if (handlerDic == null || !handlerDic.TryGetValue(name, out var list) || list == null) return;
        args ??= Array.Empty<object>();
        // The handlers as the dispatch starts, in a list kept for this depth of dispatching (a handler may
        // dispatch again), so a dispatch makes no garbage.
        if (dispatchDepth == snapshots.Count) snapshots.Add(new List<GameEventHandler>());
        var snapshot = snapshots[dispatchDepth++];
        snapshot.AddRange(list);
        try
        {
            foreach (var handler in snapshot)
            {
                if (TestsOwner && IsOwnerGone(handler))
                {
                    list.Remove(handler);
                    continue;
                }
                if (IsOnce(name, handler)) RemoveEvent(name, handler);
                try
                {
                    handler(DirectArgs(args));
                }
                catch (Exception e)
                {
                    throw new GameEventException("Event Handler Error Exception : \n", ErrorStep(e));
                }
                if (args.Length > 0 && args[0] is IGameEventArgs { IsCancelDefaultAction: true }) return;
            }
        }
        finally
        {
            snapshot.Clear();
            dispatchDepth--;
        }
    }

    /// <summary>The handler lists of the dispatches under way, one per depth, kept from dispatch to dispatch.</summary>
    private readonly List<List<GameEventHandler>> snapshots = new();
    private int dispatchDepth;

    public void DispatchEvent(EGameEvent evt, params object[] args) => DispatchEvent(EnumNames.Of(evt), args);

    public void DispatchAsyncEvent(string name, params object[] args)
    {
        if (handlerDic == null || pendingEvents == null || !handlerDic.TryGetValue(name, out var list) || list == null) return;
        args ??= Array.Empty<object>();
        foreach (var handler in list.ToArray())
        {
            pendingEvents.Add(new GameEventInfo(handler, args));
            if (IsOnce(name, handler)) RemoveEvent(name, handler);
        }
    }

    public void DispatchAsyncEvent(EGameEvent evt, params object[] args) => DispatchAsyncEvent(EnumNames.Of(evt), args);

    /// <summary>
    /// Runs queued handlers, newest first, at most <see cref="MaxQueuedPerUpdate"/> per call. Each gets
    /// the list (nothing, its queued arguments). A failing handler ends this drain; the rest stay queued.
    /// </summary>
    public void UpdateEvent()
    {
        if (pendingEvents == null) return;
        for (var i = 0; i < MaxQueuedPerUpdate && pendingEvents.Count > 0; i++)
        {
            var info = pendingEvents[^1];
            pendingEvents.RemoveAt(pendingEvents.Count - 1);
            try
            {
                info.eventHandler(new object[] { null!, info.eventArgs });
            }
            catch (Exception e)
            {
                throw new GameEventException("Event Handler Error Exception : \n", ErrorStep(e));
            }
        }
    }

    /// <summary>Calls each handler of the name on a worker thread of its own (no feature uses this).</summary>
    public void DispatchThreadEvent(string name, object? arg)
    {
        if (handlerDic == null || !handlerDic.TryGetValue(name, out var list) || list == null) return;
        foreach (var handler in list.ToArray())
        {
            var thread = new Thread(_ => handler(Array.Empty<object>())) { IsBackground = true };
            thread.Start(arg);
            if (IsOnce(name, handler)) RemoveEvent(name, handler);
        }
    }

    public void Dispose()
    {
        IsDispose = true;
        handlerDic?.Clear();
        onceHandlerDic?.Clear();
        pendingEvents?.Clear();
        handlerDic = null;
        onceHandlerDic = null;
        pendingEvents = null;
    }

    // ---- helpers ----

    /// <summary>Whether a dispatch drops handlers whose owner is gone.</summary>
    protected virtual bool TestsOwner => true;

    /// <summary>The argument list a handler gets from a direct dispatch.</summary>
    protected virtual object[] DirectArgs(object[] args) => args;

    private bool IsOnce(string name, GameEventHandler handler) =>
        onceHandlerDic != null && onceHandlerDic.TryGetValue(name, out var once) && once != null && once.Contains(handler);

    /// <summary>A handler bound to a scene object that has been destroyed has no owner any more.</summary>
    private static bool IsOwnerGone(GameEventHandler handler) => handler.Target is EngineObject owner && owner == null;

    private static Exception ErrorStep(Exception e) => new GameEventException("No Catch Exception : ", e);

    private static readonly HashSet<string> s_enumNames =
        Enum.GetValues<EGameEvent>().Where(e => e < EGameEvent.Count).Select(e => e.ToString()).ToHashSet();

    private static bool IsEnumName(string name) => s_enumNames.Contains(name);
}
