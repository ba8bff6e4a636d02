/*
 * Drives a DelayActionManager by stepping a headless game by hand and watching when its actions
 * fire, leave or are dropped. Callbacks add a tag to the shared _calls list, so one comparison
 * checks both how often and in what order they ran. The game must exist before the manager's
 * holder object is made, and Dispose ends it after each test.
 */
namespace Game.Tests.core;

public sealed class DelayActionManagerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly DelayActionManager _manager;
    private readonly List<string> _calls = new();

    public DelayActionManagerTests()
    {
        _manager = DelayActionManager.CreateInstance(new GameObject("GameManager"));
    }

    public void Dispose() => _game.Dispose();

    private Action Record(string tag) => () => _calls.Add(tag);

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(0.05f)]
    public void ShortSecondsWaitATenthOfARealSecondFromConstruction(float seconds)
    {
        var action = new DelayBySeconds(seconds, Record("fired"));
        _game.Clock.Advance(0.06);
        _manager.AddDelayAction(action);

        // The wait runs from construction, not from being added: 0.06 + 0.03 = 0.09 is still short
        // of 0.1, and the next 0.02 makes 0.11. Counted from the adding, only 0.05 would have
        // passed by then.
        _game.Host.Step(0.03);
        Assert.Empty(_calls);
        _game.Host.Step(0.02);
        Assert.Equal(new[] { "fired" }, _calls);
    }

    [Fact]
    public void SecondsKeepCountingWhileGameTimeStandsStillButTheScaledDelayWaits()
    {
        _manager.AddDelayAction(new DelayBySeconds(1f, Record("real")));
        _manager.StartDelay(1f, Record("scaled").Invoke);
        Time.timeScale = 0f;

        // Five steps of 0.25 make 1.25 real seconds, past the 1 second wait, while a time scale of
        // 0 adds nothing to the scaled delay. The same steps at scale 1 then let it fire.
        for (var i = 0; i < 5; i++) _game.Host.Step(0.25);

        Assert.Equal(new[] { "real" }, _calls);
        Time.timeScale = 1f;
        for (var i = 0; i < 5; i++) _game.Host.Step(0.25);
        Assert.Equal(new[] { "real", "scaled" }, _calls);
    }

    /// <summary>A one-shot action that records when the manager lets it go.</summary>
    private sealed class DroppedAction : DelayActionBase
    {
        private readonly List<string> _calls;
        public DroppedAction(List<string> calls) : base(null) => _calls = calls;
        /// <summary>
        /// Only marks the action dead; the manager finds the mark on its next pass and calls
        /// Dropped there.
        /// </summary>
        public void Finish() => dead = true;
        public override void Update() => _calls.Add("update");
        protected internal override void Dropped() => _calls.Add("dropped");
    }

    [Fact]
    public void AnActionIsLetGoOnceOnThePassThatFindsItDeadOrWhenItIsRemovedAndNeverBefore()
    {
        var finished = new DroppedAction(_calls);
        var removed = new DroppedAction(_calls);
        _manager.AddDelayAction(finished);
        _game.Host.Step(0.01);
        finished.Finish();
        Assert.Equal(new[] { "update" }, _calls);
        // This pass finds the action dead and drops it without another update. The one after it
        // must add nothing, which shows the action has left the manager.
        _game.Host.Step(0.01);
        _game.Host.Step(0.01);
        Assert.Equal(new[] { "update", "dropped" }, _calls);

        _calls.Clear();
        _manager.AddDelayAction(removed);
        _manager.RemoveDelayActionByHash(removed.hash);
        // A second removal with the same hash finds nothing, so Dropped is not called twice. No
        // "update" is recorded either, as the action leaves before a pass runs.
        _manager.RemoveDelayActionByHash(removed.hash);
        _game.Host.Step(0.01);
        Assert.Equal(new[] { "dropped" }, _calls);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(-4, 1)]
    [InlineData(5, 5)]
    public void FramesFireOnTheirPassAfterBeingAdded(int frames, int firingPass)
    {
        _manager.AddDelayAction(new DelayByFrames(frames, Record("fired")));

        // For 5 frames this makes four silent passes before the firing one. For 0, 1 and -4 the
        // loop is skipped, since such counts fire on the first pass.
        for (var pass = 1; pass < firingPass; pass++)
        {
            _game.Host.Step(0.01);
            Assert.Empty(_calls);
        }
        _game.Host.Step(0.01);
        Assert.Equal(new[] { "fired" }, _calls);
        _game.Host.RunFrames(3);
        Assert.Single(_calls);
    }

    [Fact]
    public void NextFrameActionAddedDuringAPassFiresOnTheFollowingFrame()
    {
        // The inner action joins while the manager is in the middle of its pass, and that pass
        // must not run it.
        _manager.AddDelayAction(new DelayByFrames(1, () => _manager.AddDelayAction(new DelayToNextFrame(Record("next")))));

        _game.Host.Step(0.01);
        Assert.Empty(_calls);
        _game.Host.Step(0.01);
        Assert.Equal(new[] { "next" }, _calls);
    }

    [Fact]
    public void ConditionThatAlreadyHoldsFiresInTheConstructorAndLeavesOnTheFirstPass()
    {
        var action = new DelayForCondition(() => true, Record("fired"));
        Assert.Equal(new[] { "fired" }, _calls);
        Assert.True(action.dead);

        _manager.AddDelayAction(action);
        _game.Host.Step(0.01);

        // The constructor has already run the callback, so the pass may only clear the dead action
        // away and not fire it again.
        Assert.Single(_calls);
        Assert.Empty(_manager.delayActions);
    }

    [Fact]
    public void ConditionFiresOnceWhenItTurnsTrue()
    {
        var open = false;
        _manager.AddDelayAction(new DelayForCondition(() => open, Record("fired")));

        _game.Host.RunFrames(3);
        open = true;
        _game.Host.RunFrames(3);

        Assert.Single(_calls);
    }

    [Fact]
    public void LoopActionFiresAtMostOncePerFrameAndStopsWhenRemoved()
    {
        var loop = new SimpleLoopAction(Record("loop"), 0.5f);
        _manager.AddLoopAction(loop);

        // Five seconds hold ten intervals of 0.5 but give one call, and the surplus is not saved
        // up: the next call needs a fresh 0.25 + 0.25.
        _game.Host.Step(5);
        Assert.Single(_calls);
        _game.Host.Step(0.25);
        _game.Host.Step(0.25);
        Assert.Equal(2, _calls.Count);

        _manager.RemoveLoopActionByHash(loop.hash);
        _game.Host.Step(5);
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void RemovedDelayActionIsNeverCalled()
    {
        var action = new DelayByFrames(2, Record("fired"));
        _manager.AddDelayAction(action);
        // One of the two frames is used up first, so the removal hits an action that is already
        // counting.
        _game.Host.Step(0.01);

        _manager.RemoveDelayActionByHash(action.hash);
        _game.Host.RunFrames(3);

        Assert.Empty(_calls);
        // A null action and an unknown hash are both accepted quietly; an exception here would
        // fail the test.
        _manager.AddDelayAction(null);
        _manager.RemoveDelayActionByHash(12345);
    }

    [Fact]
    public void ManagerLivesOnTheGivenHolderAndASecondComponentRemovesItself()
    {
        Assert.Same(_manager, GameSession.Current.DelayActions);
        Assert.True((GameSession.Current.DelayActions != null));
        Assert.Equal("GameManager", _manager.gameObject.name);
        // Once a manager exists it is returned as it is, so the holder may be null.
        Assert.Same(_manager, DelayActionManager.CreateInstance(null));

        var second = new GameObject("other").AddComponent<DelayActionManager>();
        _game.Host.Step(0.01);

        // The variable still holds a reference; the engine's own == reports a destroyed component
        // as null.
        Assert.True(second == null);
        Assert.Same(_manager, GameSession.Current.DelayActions);
    }
}
