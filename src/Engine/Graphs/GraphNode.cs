namespace Engine.Graphs;

/// <summary>A node: actions run in order on entering it, then those of its outcome, then a connection is followed.</summary>
public sealed class GraphNode
{
    public string name = "";
    public readonly List<GraphAction> enter = new();
    public readonly List<GraphAction> success = new();
    public readonly List<GraphAction> fail = new();
    public readonly List<GraphConnection> connections = new();
}

/// <summary>A way out of a node: to the named node when the node's outcome meets the condition.</summary>
public sealed class GraphConnection
{
    public string to = "";
    public GraphCondition condition = GraphCondition.Success;

    public bool Accepts(bool succeeded) => condition switch
    {
        GraphCondition.Always => true,
        GraphCondition.Success => succeeded,
        GraphCondition.Fail => !succeeded,
        _ => false,
    };
}

public enum GraphCondition { Success, Fail, Always }
