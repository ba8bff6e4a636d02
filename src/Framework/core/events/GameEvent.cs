namespace Game.Core;

/// <summary>
/// The bus of named events. Listeners add handlers under a name; a dispatch calls every handler of
/// that name in order from a snapshot of the list. A handler whose owner object is gone is dropped
/// at the next dispatch; a failing handler ends the dispatch and its failure goes to the sender.
/// A handler takes the argument list, or is typed and takes the arguments themselves: a dispatch of
/// one or two arguments whose handlers are all typed makes no argument list and boxes nothing.
/// </summary>
public class GameEvent : IGameEvent
{
    /// <summary>How many queued handlers one <see cref="UpdateEvent"/> runs at most.</summary>
    public const int MaxQueuedPerUpdate = 500;

    private const string ConflictSuffix = "string 注册的方法 跟 枚举注册的方法冲突";

    private Dictionary<string, List<Listener>>? handlerDic = new();
    private Dictionary<string, List<Delegate>>? onceHandlerDic = new();
    private List<GameEventInfo>? pendingEvents = new();

    public bool IsDispose { get; private set; }

    /// <summary>How many handler calls wait for the next <see cref="UpdateEvent"/>.</summary>
    public int PendingCount => pendingEvents?.Count ?? 0;

    // ---- adding and removing ----

    public void AddEvent(string name, GameEventHandler handler, bool isOnce = false, bool atFront = false)
    {
        if (IsEnumName(name)) Debug.LogError(name + ConflictSuffix);
        Add(name, new Listener(handler, null), isOnce, atFront);
    }

    public void AddEvent(EGameEvent evt, GameEventHandler handler, bool isOnce = false, bool atFront = false) =>
        Add(EnumNames.Of(evt), new Listener(handler, null), isOnce, atFront);

    /// <summary>Adds a handler that takes the one argument of the event itself.</summary>
    public void AddEvent<T1>(string name, Action<T1> handler, bool isOnce = false, bool atFront = false)
    {
        if (IsEnumName(name)) Debug.LogError(name + ConflictSuffix);
        Add(name, new Listener(handler, Typed<T1>.Caller), isOnce, atFront);
    }

    public void AddEvent<T1>(EGameEvent evt, Action<T1> handler, bool isOnce = false, bool atFront = false) =>
        Add(EnumNames.Of(evt), new Listener(handler, Typed<T1>.Caller), isOnce, atFront);

    /// <summary>Adds a handler that takes the two arguments of the event themselves.</summary>
    public void AddEvent<T1, T2>(string name, Action<T1, T2> handler, bool isOnce = false, bool atFront = false)
    {
        if (IsEnumName(name)) Debug.LogError(name + ConflictSuffix);
        Add(name, new Listener(handler, Typed<T1, T2>.Caller), isOnce, atFront);
    }

    public void AddEvent<T1, T2>(EGameEvent evt, Action<T1, T2> handler, bool isOnce = false, bool atFront = false) =>
        Add(EnumNames.Of(evt), new Listener(handler, Typed<T1, T2>.Caller), isOnce, atFront);

    private void Add(string name, Listener listener, bool isOnce, bool atFront)
    {
        if (handlerDic == null || onceHandlerDic == null) return;
        if (!handlerDic.TryGetValue(name, out var list) || list == null)
        {
            if (readyLists == null || !readyLists.Remove(name, out list)) list = new List<Listener>();
            handlerDic[name] = list;
        }
        if (IndexOf(list, listener.Handler) >= 0) return;
        if (atFront) list.Insert(0, listener);
        else list.Add(listener);
        if (isOnce)
        {
            if (!onceHandlerDic.TryGetValue(name, out var once))
            {
                once = new List<Delegate>();
                onceHandlerDic[name] = once;
            }
            once.Add(listener.Handler);
        }
    }

    /// <summary>Handler lists made ahead with room for their event's crowd, taken by the event's first handler.</summary>
    private Dictionary<string, List<Listener>>? readyLists;

    /// <summary>
    /// Gives the event's handler list room for <paramref name="handlers"/> handlers without adding any (an event
    /// nothing listens to stays one nothing listens to), so that as many handling it at once make no list grow.
    /// </summary>
    public void MakeRoom(EGameEvent evt, int handlers)
    {
        var name = EnumNames.Of(evt);
        if (handlerDic == null) return;
        if (handlerDic.TryGetValue(name, out var list) && list != null)
        {
            if (list.Capacity < handlers) list.Capacity = handlers;
            return;
        }
        readyLists ??= new Dictionary<string, List<Listener>>(StringComparer.Ordinal);
        if (!readyLists.TryGetValue(name, out var ready)) readyLists[name] = ready = new List<Listener>(handlers);
        else if (ready.Capacity < handlers) ready.Capacity = handlers;
    }

    public void RemoveEvent(string name, GameEventHandler handler) => Remove(name, handler);
    public void RemoveEvent(EGameEvent evt, GameEventHandler handler) => Remove(EnumNames.Of(evt), handler);
    public void RemoveEvent<T1>(string name, Action<T1> handler) => Remove(name, handler);
    public void RemoveEvent<T1>(EGameEvent evt, Action<T1> handler) => Remove(EnumNames.Of(evt), handler);
    public void RemoveEvent<T1, T2>(string name, Action<T1, T2> handler) => Remove(name, handler);
    public void RemoveEvent<T1, T2>(EGameEvent evt, Action<T1, T2> handler) => Remove(EnumNames.Of(evt), handler);

    private void Remove(string name, Delegate handler)
    {
        if (handlerDic != null && handlerDic.TryGetValue(name, out var list) && list != null)
        {
            var at = IndexOf(list, handler);
            if (at >= 0) list.RemoveAt(at);
        }
        if (onceHandlerDic != null && onceHandlerDic.TryGetValue(name, out var once)) once?.Remove(handler);
    }

    private static int IndexOf(List<Listener> list, Delegate handler)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].Handler.Equals(handler)) return i;
        return -1;
    }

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
        var list = new ArgumentList { Args = args ?? Array.Empty<object>() };
        Dispatch(name, ref list);
    }

    public void DispatchEvent(EGameEvent evt, params object[] args) => DispatchEvent(EnumNames.Of(evt), args);

    /// <summary>
    /// Dispatches one argument: a typed handler of its type gets it as it is; any other handler gets
    /// the argument list, made once for the dispatch. An array of objects passed alone is the argument
    /// list itself, as the list form takes it.
    /// </summary>
    public void DispatchEvent<T1>(string name, T1 arg1)
    {
        if (ArgumentList<T1>.IsList)
        {
            DispatchEvent(name, (object[])(object)arg1!);
            return;
        }
        var one = new OneArgument<T1> { Arg1 = arg1 };
        Dispatch(name, ref one);
    }

    public void DispatchEvent<T1>(EGameEvent evt, T1 arg1) => DispatchEvent(EnumNames.Of(evt), arg1);

    /// <summary>Dispatches two arguments, as <see cref="DispatchEvent{T1}(string, T1)"/> does one.</summary>
    public void DispatchEvent<T1, T2>(string name, T1 arg1, T2 arg2)
    {
        var two = new TwoArguments<T1, T2> { Arg1 = arg1, Arg2 = arg2 };
        Dispatch(name, ref two);
    }

    public void DispatchEvent<T1, T2>(EGameEvent evt, T1 arg1, T2 arg2) => DispatchEvent(EnumNames.Of(evt), arg1, arg2);

    /// <summary>Calls the handlers of the name as the dispatch starts, in order, with the arguments.</summary>
    private void Dispatch<TArgs>(string name, ref TArgs args) where TArgs : struct, IDispatchArguments
    {
        if (handlerDic == null || !handlerDic.TryGetValue(name, out var list) || list == null) return;
        var snapshot = BeginDispatch(list);
        try
        {
            foreach (var listener in snapshot)
            {
                if (!TakeTurn(name, list, listener)) continue;
                try
                {
                    args.Call(this, listener);
                }
                catch (Exception e)
                {
                    throw new GameEventException("Event Handler Error Exception : \n", ErrorStep(e));
                }
                if (args.CancelsTheRest) return;
            }
        }
        finally
        {
            EndDispatch(snapshot);
        }
    }

    /// <summary>The arguments of a dispatch, as each kind of handler takes them.</summary>
    private interface IDispatchArguments
    {
        void Call(GameEvent bus, Listener listener);

        /// <summary>Whether the first argument asks that the handlers after this one be skipped.</summary>
        bool CancelsTheRest { get; }
    }

    private struct ArgumentList : IDispatchArguments
    {
        public object[] Args;
        public readonly void Call(GameEvent bus, Listener listener) => bus.CallWithList(listener, Args);
        public readonly bool CancelsTheRest => Args.Length > 0 && Args[0] is IGameEventArgs { IsCancelDefaultAction: true };
    }

    private struct OneArgument<T1> : IDispatchArguments
    {
        public T1 Arg1;
        private object[]? _list;

        public void Call(GameEvent bus, Listener listener)
        {
            if (listener.Handler is Action<T1> typed) typed(Arg1);
            else bus.CallWithList(listener, _list ??= new object[] { Arg1! });
        }

        public readonly bool CancelsTheRest => Arg1 is IGameEventArgs { IsCancelDefaultAction: true };
    }

    private struct TwoArguments<T1, T2> : IDispatchArguments
    {
        public T1 Arg1;
        public T2 Arg2;
        private object[]? _list;

        public void Call(GameEvent bus, Listener listener)
        {
            if (listener.Handler is Action<T1, T2> typed) typed(Arg1, Arg2);
            else bus.CallWithList(listener, _list ??= new object[] { Arg1!, Arg2! });
        }

        public readonly bool CancelsTheRest => Arg1 is IGameEventArgs { IsCancelDefaultAction: true };
    }

    /// <summary>The handlers of the dispatches under way, one list per depth (a handler may dispatch again), kept from dispatch to dispatch.</summary>
    private readonly List<List<Listener>> snapshots = new();
    private int dispatchDepth;

    /// <summary>The handlers as a dispatch starts, in the list kept for its depth.</summary>
    private List<Listener> BeginDispatch(List<Listener> handlers)
    {
        if (dispatchDepth == snapshots.Count) snapshots.Add(new List<Listener>());
        var snapshot = snapshots[dispatchDepth++];
        snapshot.AddRange(handlers);
        return snapshot;
    }

    private void EndDispatch(List<Listener> snapshot)
    {
        snapshot.Clear();
        dispatchDepth--;
    }

    /// <summary>Whether the handler is called in this dispatch: one whose owner is gone is dropped, a once handler removed as it runs.</summary>
    private bool TakeTurn(string name, List<Listener> handlers, Listener listener)
    {
        if (TestsOwner && IsOwnerGone(listener.Handler))
        {
            handlers.Remove(listener);
            return false;
        }
        if (IsOnce(name, listener.Handler)) Remove(name, listener.Handler);
        return true;
    }

    private void CallWithList(Listener listener, object[] args)
    {
        if (listener.Handler is GameEventHandler untyped) untyped(DirectArgs(args));
        else listener.Call(args);
    }

    public void DispatchAsyncEvent(string name, params object[] args)
    {
        if (handlerDic == null || pendingEvents == null || !handlerDic.TryGetValue(name, out var list) || list == null) return;
        args ??= Array.Empty<object>();
        foreach (var listener in list.ToArray())
        {
            pendingEvents.Add(new GameEventInfo(listener.Queued(), args));
            if (IsOnce(name, listener.Handler)) Remove(name, listener.Handler);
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
        foreach (var listener in list.ToArray())
        {
            var thread = new Thread(_ => listener.Call(Array.Empty<object>())) { IsBackground = true };
            thread.Start(arg);
            if (IsOnce(name, listener.Handler)) Remove(name, listener.Handler);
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
        readyLists = null;
    }

    // ---- helpers ----

    /// <summary>Whether a dispatch drops handlers whose owner is gone.</summary>
    protected virtual bool TestsOwner => true;

    /// <summary>The argument list a handler gets from a direct dispatch.</summary>
    protected virtual object[] DirectArgs(object[] args) => args;

    private bool IsOnce(string name, Delegate handler) =>
        onceHandlerDic != null && onceHandlerDic.TryGetValue(name, out var once) && once != null && once.Contains(handler);

    /// <summary>A handler bound to a scene object that has been destroyed has no owner any more.</summary>
    private static bool IsOwnerGone(Delegate handler) => handler.Target is EngineObject owner && owner == null;

    private static Exception ErrorStep(Exception e) => new GameEventException("No Catch Exception : ", e);

    private static readonly HashSet<string> s_enumNames =
        Enum.GetValues<EGameEvent>().Where(e => e < EGameEvent.Count).Select(e => e.ToString()).ToHashSet();

    private static bool IsEnumName(string name) => s_enumNames.Contains(name);

    /// <summary>
    /// A handler as the bus keeps it: the delegate it was added with and, for a typed handler, the caller that
    /// hands it the slots of an argument list. A value, so that adding a handler (customers add and remove theirs
    /// all the time) makes no wrapper object; a caller is made once per handler type.
    /// </summary>
    private readonly struct Listener : IEquatable<Listener>
    {
        public readonly Delegate Handler;
        private readonly ListCaller? _caller;

        public Listener(Delegate handler, ListCaller? caller)
        {
            Handler = handler;
            _caller = caller;
        }

        /// <summary>Calls the handler with a dispatch's argument list (a typed one casts its slots, as a handler of the list would).</summary>
        public void Call(object[] args)
        {
            if (_caller == null) ((GameEventHandler)Handler)(args);
            else _caller.Call(Handler, args);
        }

        /// <summary>The handler as a queued call takes it: the list (nothing, the queued arguments).</summary>
        public GameEventHandler Queued()
        {
            if (_caller == null) return (GameEventHandler)Handler;
            var listener = this;
            return list => listener.Call((object[])list[1]);
        }

        public bool Equals(Listener other) => ReferenceEquals(Handler, other.Handler) && ReferenceEquals(_caller, other._caller);
        public override bool Equals(object? obj) => obj is Listener other && Equals(other);
        public override int GetHashCode() => Handler.GetHashCode();
    }

    /// <summary>Calls a typed handler with the slots of an argument list.</summary>
    private abstract class ListCaller
    {
        public abstract void Call(Delegate handler, object[] args);
    }

    private sealed class Typed<T1> : ListCaller
    {
        public static readonly Typed<T1> Caller = new();
        public override void Call(Delegate handler, object[] args) => ((Action<T1>)handler)((T1)args[0]);
    }

    private sealed class Typed<T1, T2> : ListCaller
    {
        public static readonly Typed<T1, T2> Caller = new();
        public override void Call(Delegate handler, object[] args) => ((Action<T1, T2>)handler)((T1)args[0], (T2)args[1]);
    }

    /// <summary>Whether a value of the type, passed alone, is taken as the argument list itself.</summary>
    private static class ArgumentList<T>
    {
        public static readonly bool IsList = typeof(object[]).IsAssignableFrom(typeof(T));
    }
}
