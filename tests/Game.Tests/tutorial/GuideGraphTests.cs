/*
 * Runs guide graphs from their JSON text to the closing of the overlay. Parsing is checked first
 * on its own; then a parsed graph is put on the controller, its events are injected and InitGraph
 * starts it, in that order. From there the tests press the overlay's buttons and run a few frames,
 * because the graph moves to its next node during a frame update and not inside the press. The
 * last tests start graphs by name through GameManager, including one that points at a real button
 * of the main screen.
 */
using Engine.Graphs;

namespace Game.Tests.Tutorial;

/// <summary>Guide graphs: reading, injecting the events their waiting actions use, waiting for the tap, and the names accepted.</summary>
public sealed class GuideGraphTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// The node "talk" leads to "clear" on success, while nothing leads to "apart". That
    /// unreachable node shows that injection covers the events of the whole graph and not just
    /// those on the path that runs.
    /// </summary>
    private const string TwoNodes = """
        { "nodes": [
          { "name": "talk", "enter": [ { "type": "GuideDialogue", "dialogueId": 9001 }, { "type": "GuideData", "guideEvent": "ClickNextGuide" } ],
            "next": [ { "to": "clear", "when": "success" } ] },
          { "name": "clear", "enter": [ { "type": "GuideUICtr", "showFinger": false, "showButton": true }, { "type": "GuideData", "guideEvent": "ClickCard" } ] },
          { "name": "apart", "enter": [ { "type": "GuideData", "guideEvent": "Clear" } ] }
        ] }
        """;

    [Fact]
    public void AGraphKeepsItsNodesAndActionsInOrderAndRefusesUnknownKinds()
    {
        var graph = Graph.Parse(TwoNodes, out var error)!;
        Assert.Equal("", error);
        Assert.Equal(new[] { "talk", "clear", "apart" }, graph.nodes.Select(n => n.name));
        Assert.Equal(new[] { EGuideEvent.ClickNextGuide, EGuideEvent.ClickCard, EGuideEvent.Clear },
            graph.nodes.SelectMany(n => n.enter).OfType<GuideData>().Select(d => d.guideEvent));
        // Each bad graph gives null instead of a partial graph: an action type that is not known
        // (named in the error), a link to node "b" that does not exist, and a guideEvent that is
        // no EGuideEvent.
        Assert.Null(Graph.Parse("""{ "nodes": [ { "name": "a", "enter": [ { "type": "Shell" } ] } ] }""", out error));
        Assert.Contains("Shell", error);
        Assert.Null(Graph.Parse("""{ "nodes": [ { "name": "a", "next": [ { "to": "b" } ] } ] }""", out error));
        Assert.Null(Graph.Parse("""{ "nodes": [ { "name": "a", "enter": [ { "type": "GuideData", "guideEvent": "NoSuchEvent" } ] } ] }""", out _));
    }

    [Fact]
    public void OnlyTheEventsTheOverlayHandlesAreInjectedAndAWaitingNodeHoldsUntilItsTap()
    {
        var guide = f.Guide;
        guide.Open();
        guide.InitEvent();
        // InitEvent may leave a handler for ClickCard, so it is removed here; otherwise the
        // HasEvent check below could not tell whether InjectionEvent had added one.
        f.Bus.RemoveEvent(nameof(EGuideEvent.ClickCard));
        guide.guideTree = Graph.Parse(TwoNodes, out _);
        guide.InjectionEvent();
        Assert.True(f.Bus.HasEvent(nameof(EGuideEvent.ClickNextGuide)));
        Assert.True(f.Bus.HasEvent(nameof(EGuideEvent.Clear)));
        Assert.False(f.Bus.HasEvent(nameof(EGuideEvent.ClickCard)));

        // Watching adds a handler of its own, so it has to come after the HasEvent checks, yet
        // before InitGraph so that no dispatch is missed.
        f.Watch(nameof(EGuideEvent.ClickCard));
        guide.InitGraph();
        var owner = guide.guideOwner!;
        Assert.Equal("talk", owner.currentNode!.name);
        Assert.True(guide.guideView!.dialogue!.gameObject.activeSelf);
        // Frames alone must not finish the waiting action; the node changes only after the
        // full-screen button is pressed.
        f.Game.Host.RunFrames(3);
        Assert.Equal("talk", owner.currentNode!.name);
        guide.guideView.fullScreenButton!.Press();
        f.Game.Host.RunFrames(1);
        Assert.Equal("clear", owner.currentNode!.name);
        // The node's last action waits on the hole; its event went out when it began.
        Assert.Single(f.Dispatched);
        // "clear" has no next node, so finishing its wait ends the whole graph, and a graph that
        // ends well closes the overlay.
        guide.guideView.btn_Event!.Press();
        f.Game.Host.RunFrames(2);
        Assert.False(owner.isRunning);
        Assert.False(guide.IsOpen);
    }

    [Fact]
    public void AGraphThatFailsLeavesTheOverlayOpen()
    {
        f.Guide.Open();
        f.Guide.GuideOver(false);
        Assert.True(f.Guide.IsOpen);
        f.Guide.GuideOver(true);
        f.Game.Host.RunFrames(1);
        Assert.False(f.Guide.IsOpen);
    }

    [Theory]
    [InlineData("FirstTask", true)]
    [InlineData("../FirstTask", false)]
    [InlineData("Guides/FirstTask", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("First Task", false)]
    [InlineData("", false)]
    [InlineData("NoSuchGraph", false)]
    public void StartGuideLooksUpPlainNamesUnderTheGuidesFolderOnly(string name, bool runs)
    {
        GameManager.Instance.StartGuide(name);
        // guideOwner can still be null when no graph was ever started, which counts as not
        // running.
        Assert.Equal(runs, f.Guide.guideOwner?.isRunning ?? false);
        // "NoSuchGraph" is a well-formed name and passes this check, so it fails only at the
        // lookup and no illegal-name line is expected for it.
        if (!GuideController.IsPlainGraphName(name)) Assert.True(f.Game.Logged("引导图名字不合法==》" + name));
    }

    [Fact]
    public void TheSampleGraphTalksThenWaitsOnTheTaskButtonAndATapThereOpensItsPanelAndEndsTheGraph()
    {
        // The game is reached through static instances, so the fixture's game is ended before a
        // second one starts. The test class disposes f once more afterwards, so disposing twice
        // has to work.
        f.Game.Dispose();
        using var main = new GuideFixture();
        main.Game.StartToMainScreen();
        var opened = 0;
        var task = MainUI.instance!.btnTask!;
        // Counting on the button's own onClick proves that a tap on the hole reaches the real
        // button exactly once.
        task.onClick.AddListener(() => opened++);
        GameManager.Instance.StartGuide("FirstTask");
        var guide = main.Guide;
        guide.guideView!.fullScreenButton!.Press();
        main.Game.Host.RunFrames(2);
        Assert.Equal("tasks", guide.guideOwner!.currentNode!.name);
        var hole = (Engine.UI.RectTransform)guide.guideView.btn_Event!.transform;
        Assert.Equal(((Engine.UI.RectTransform)task.transform).rect.size, hole.sizeDelta);
        guide.guideView.btn_Event.Press();
        main.Game.Host.RunFrames(2);
        Assert.Equal(1, opened);
        Assert.False(guide.IsOpen);
    }
}
