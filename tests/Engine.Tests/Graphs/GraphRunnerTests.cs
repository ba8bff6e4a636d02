/*
 * Drives one small JSON graph from parsing through start and ticks, and compares the order of its
 * action calls in the static Trace list. Say ends itself at once with a chosen outcome, while Hold
 * stays open until the test ends it, which lets the test look at the graph midway through node a.
 */
using Engine.Graphs;

namespace Engine.Tests.Graphs;

/// <summary>The node-graph runner: actions in order, a waiting action holds its node, outcomes pick the way on.</summary>
public sealed class GraphRunnerTests : IDisposable
{
    private readonly HeadlessFixture engine = new();
    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Static because the graph, not the test, creates the actions; cleared at the start of the
    /// test.
    /// </summary>
    public static readonly List<string> Trace = new();

    public sealed class Say : GraphAction
    {
        public string text = "";
        public bool fail;
        protected internal override void OnInit() => Trace.Add("init " + text);
        protected internal override void OnExecute()
        {
            Trace.Add("run " + text);
            EndAction(!fail);
        }
    }

    /// <summary>
    /// Never calls EndAction itself, so its node waits. Last is set only once the graph initialises
    /// the action.
    /// </summary>
    public sealed class Hold : GraphAction
    {
        public static Hold? Last;
        protected internal override void OnInit() => Last = this;
    }

    private const string Json = """
        { "nodes": [
          { "name": "a", "enter": [ { "type": "Say", "text": "a1" }, { "type": "Hold" }, { "type": "Say", "text": "a2", "fail": true } ],
            "success": [ { "type": "Say", "text": "yes" } ], "fail": [ { "type": "Say", "text": "no" } ],
            "next": [ { "to": "b", "when": "fail" }, { "to": "c", "when": "success" } ] },
          { "name": "b", "enter": [ { "type": "Say", "text": "b" } ] },
          { "name": "c", "enter": [ { "type": "Say", "text": "c" } ] }
        ] }
        """;

    [Fact]
    public void ANodeWaitsForItsHeldActionThenFollowsTheWayOfItsOutcome()
    {
        // The JSON names actions by class name, so both are registered before parsing.
        Graph.RegisterAction<Say>();
        Graph.RegisterAction<Hold>();
        Trace.Clear();
        var graph = Graph.Parse(Json, out var error);
        Assert.Equal("", error);
        var owner = new GameObject("owner").AddComponent<GraphOwner>();
        bool? finished = null;
        owner.StartBehaviour(graph!, this, ok => finished = ok);
        // No "init a2" yet: an action is initialised when its turn comes, not when the graph is
        // parsed.
        Assert.Equal(new[] { "init a1", "run a1" }, Trace);
        owner.Tick();
        Assert.Equal("a", owner.currentNode!.name);
        Hold.Last!.EndAction(true);
        owner.Tick();
        // a2 fails, so node a runs its "fail" list and takes the way to b; "yes" and c never run.
        Assert.Equal(new[] { "init a1", "run a1", "init a2", "run a2", "init no", "run no", "init b", "run b" }, Trace);
        // The failure of a only chose the way; the graph ends with b and reports true.
        Assert.True(finished);
        Assert.False(owner.isRunning);
    }
}
