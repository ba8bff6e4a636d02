namespace Engine.Graphs;

/// <summary>
/// One action of a graph node. The runner initialises it the first time its node runs it and
/// executes it each time it runs; the action ends itself with <see cref="EndAction"/>, at once or
/// later (a tap, a timer), and the node waits for it until then.
/// </summary>
public abstract class GraphAction
{
    /// <summary>What the graph runs on (the owner's agent).</summary>
    public object? agentObject { get; internal set; }

    /// <summary>None while running, else whether it succeeded.</summary>
    public bool? status { get; private set; }

    public bool isRunning => status == null;

    internal bool initialised;

    /// <summary>Ends the action with success or failure.</summary>
    public void EndAction(bool success = true) => status = success;

    internal void Restart() => status = null;

    protected internal virtual void OnInit() { }
    protected internal virtual void OnExecute() { }
    protected internal virtual void OnPause() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnStop() { }
}

/// <summary>An action whose agent is a <typeparamref name="T"/>.</summary>
public abstract class GraphAction<T> : GraphAction where T : class
{
    public T? agent => agentObject as T;
}
