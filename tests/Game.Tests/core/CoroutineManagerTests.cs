/*
 * Checks the start, pause, stop and clean-up rules of CoroutineManager by running a counting
 * routine in a headless game. Execute returns an id, the other calls take that id, and GetCtrl
 * gives the controller with its state. Counting notes the frame number of each step in _steps, so
 * the list shows both how many steps ran and when. Two bodies running at once would note the same
 * frame twice, which is why several tests compare the list with its distinct values.
 */
using System.Collections;
using State = Game.Core.CoroutineItem.CoroutineState;

namespace Game.Tests.core;

public sealed class CoroutineManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is created before the next line reads
    /// the current session.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly CoroutineManager _manager = GameSession.Current.Coroutines;
    private readonly List<int> _steps = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A routine that notes the frame of each of its steps and waits a frame between them.</summary>
    private IEnumerator Counting(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _steps.Add(Time.frameCount);
            yield return null;
        }
    }

    [Fact]
    public void ControllerMadeWithoutStartWaitsForStartExecute()
    {
        var id = _manager.Execute(Counting(10), start: false);
        _game.Host.RunFrames(3);
        Assert.Empty(_steps);
        Assert.Equal(State.WAITTING, _manager.GetCtrl(id)!.GetState());

        _manager.StartExecute(id);
        _game.Host.RunFrames(3);

        // Three frames give four steps, because the first step runs inside StartExecute and the
        // others take one frame each.
        Assert.Equal(4, _steps.Count);
    }

    [Fact]
    public void PauseHoldsAtTheNextStepAndStartingAgainRunsOneBody()
    {
        var id = _manager.Execute(Counting(100), start: true);
        _game.Host.RunFrames(2);

        _manager.PauseExecute(id);
        _game.Host.RunFrames(3);
        // The count is taken after three paused frames, so a step still taken on the way into the
        // pause does not disturb the comparison.
        var whilePaused = _steps.Count;
        _game.Host.RunFrames(3);
        Assert.Equal(whilePaused, _steps.Count);

        _manager.StartExecute(id);
        _game.Host.RunFrames(5);

        Assert.Equal(_steps.Count, _steps.Distinct().Count());
        Assert.Equal(State.RUNNING, _manager.GetCtrl(id)!.GetState());
    }

    [Fact]
    public void ContinueResumesThePausedBody()
    {
        var id = _manager.Execute(Counting(100), start: true);
        var ctrl = _manager.GetCtrl(id)!;
        ctrl.Pause();
        _game.Host.RunFrames(3);
        var before = _steps.Count;

        ctrl.Continue();
        _game.Host.RunFrames(3);

        // Continue and three frames add exactly three steps, so the paused body takes up its work
        // without an extra step.
        Assert.Equal(before + 3, _steps.Count);
        Assert.Equal(_steps.Count, _steps.Distinct().Count());
    }

    [Fact]
    public void RestartGoesOnFromTheCurrentStepWithOneBody()
    {
        var id = _manager.Execute(Counting(100), start: true);
        _game.Host.RunFrames(2);

        _manager.RestartExecute(id);
        _manager.RestartExecute(id);
        _game.Host.RunFrames(4);

        // Start runs a step at frame 0, and two frames add 1 and 2. Each restart then runs one
        // more step at once, still in frame 2, which gives the three 2s. From there one step a
        // frame follows, so the earlier bodies no longer run. A restart does not rewind the
        // routine: it goes on with the same enumerator.
        Assert.Equal(new[] { 0, 1, 2, 2, 2, 3, 4, 5, 6 }, _steps);
    }

    [Fact]
    public void RestartOfANeverStartedControllerStartsIt()
    {
        var id = _manager.Execute(Counting(3), start: false);

        _manager.RestartExecute(id);
        _game.Host.RunFrames(5);

        Assert.Equal(3, _steps.Count);
        // A finished controller can still be looked up by its id. It stays in the map until a
        // clean-up removes it.
        Assert.Equal(State.STOP, _manager.GetCtrl(id)!.GetState());
        Assert.Contains(_game.Log, l => l.text == "Coroutine over");
    }

    [Fact]
    public void StoppedBodyEndsAtItsNextStep()
    {
        var id = _manager.Execute(Counting(100), start: true);
        _manager.StopExecute(id);
        _game.Host.RunFrames(4);

        // The single step is the one that ran inside Execute, before the stop.
        Assert.Single(_steps);
    }

    [Fact]
    public void UnknownIdIsLoggedAndDoesNothing()
    {
        _manager.StartExecute(99);
        _manager.PauseExecute(99);

        // Each of the two calls logs the error once and does not throw.
        Assert.Equal(2, _game.Errors.Count(e => e == "当前id不存在,id:99"));
        Assert.Null(_manager.GetCtrl(99));
    }

    [Fact]
    public void StoppedControllersAreClearedOutOnceTheMapHoldsTooMany()
    {
        var first = _manager.Execute(Counting(1), start: true);
        var second = _manager.Execute(Counting(1), start: true);
        _game.Host.RunFrames(3);
        Assert.Equal(State.STOP, _manager.GetCtrl(first)!.GetState());

        // The clean-up happens inside Execute: adding the third controller throws out the two that
        // have stopped. The third has not been started, but it is waiting and not stopped, so it
        // stays. Ids keep growing and are not reused after the clean-up.
        var third = _manager.Execute(Counting(1), start: false);
        Assert.True(third > second && second > first);
        Assert.Equal(new[] { third }, _manager.ctrls.Keys);
        // The objects of the removed controllers leave the manager's children only after a further
        // frame.
        _game.Host.Step(0.01);
        Assert.Single(_manager.transform.Children);
    }

    /// <summary>
    /// ExecuteOnce hands out no id here, so nobody could clean up later. Both the map entry and the
    /// child object must be gone once the routine has ended.
    /// </summary>
    [Fact]
    public void RoutineRunOnceRunsToItsEndAndLeavesNothingBehind()
    {
        _manager.ExecuteOnce(Counting(3));
        _game.Host.RunFrames(6);

        Assert.Equal(3, _steps.Count);
        Assert.Empty(_manager.ctrls);
        Assert.Empty(_manager.transform.Children);
    }
}
