namespace Engine.Graphs;

/// <summary>
/// Runs one graph on an agent, a step each frame: the node's enter actions in order (waiting on an
/// action that has not ended), then the actions of its outcome, then the first way out that accepts
/// the outcome. The finish callback gets the outcome of the node that ended the graph.
/// </summary>
public class GraphOwner : MonoBehaviour
{
    private enum Phase { Enter, Outcome }

    [NotCloned] private Graph? graph;
    [NotCloned] private object? agent;
    [NotCloned] private Action<bool>? onFinish;
    [NotCloned] private GraphNode? node;
    [NotCloned] private Phase phase;
    [NotCloned] private int index;
    [NotCloned] private bool succeeded;

    public Graph? behaviour => graph;
    public GraphNode? currentNode => node;
    public bool isRunning => node != null;

    /// <summary>Starts the graph at its first node; a running graph is stopped first.</summary>
    public void StartBehaviour(Graph newGraph, object newAgent, Action<bool>? finished)
    {
        StopBehaviour();
        graph = newGraph;
        agent = newAgent;
        onFinish = finished;
        Enter(newGraph.nodes[0]);
        Tick();
    }

    /// <summary>Stops the graph without calling its finish callback.</summary>
    public void StopBehaviour()
    {
        if (node != null)
            foreach (var a in node.enter.Concat(node.success).Concat(node.fail))
                if (a.initialised) a.OnStop();
        node = null;
    }

    protected internal override void Update() => Tick();

    /// <summary>Runs the graph as far as it goes this frame.</summary>
    public void Tick()
    {
        for (var guard = 0; node != null && guard < 1000; guard++)
        {
            var list = phase == Phase.Enter ? node.enter : succeeded ? node.success : node.fail;
            if (index < list.Count)
            {
                var action = list[index];
                action.agentObject = agent;
                if (!action.initialised)
                {
                    action.initialised = true;
                    action.OnInit();
                }
                if (action.isRunning) action.OnExecute();
                if (action.isRunning) return;
                if (phase == Phase.Enter && action.status == false)
                {
                    succeeded = false;
                    phase = Phase.Outcome;
                    index = 0;
                    continue;
                }
                index++;
                continue;
            }
            if (phase == Phase.Enter)
            {
                succeeded = true;
                phase = Phase.Outcome;
                index = 0;
                continue;
            }
            var way = node.connections.FirstOrDefault(c => c.Accepts(succeeded));
            var next = way == null ? null : graph!.Find(way.to);
            if (next == null)
            {
                var result = succeeded;
                node = null;
                onFinish?.Invoke(result);
                return;
            }
            Enter(next);
        }
    }

    private void Enter(GraphNode next)
    {
        node = next;
        phase = Phase.Enter;
        index = 0;
        succeeded = false;
        foreach (var a in next.enter.Concat(next.success).Concat(next.fail)) a.Restart();
    }
}
