/*
 * Checks how tweens and sequences play over time: easing, loops, delays, killing, pausing, playing
 * backwards, chaining, and their ties to objects, routines and the time scale. A test builds a
 * HeadlessFixture, starts tweens on a Box, a local variable or a transform, lets Advance run
 * frames of 0.05 s, and compares the value with the one worked out for that moment. Many tweens
 * are set to a linear ease, which makes the expected value a plain share of the way. Tweens move
 * when frames run, so values are read after Advance except where a call must act at once.
 */
using System.Collections;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>Runs frames of 1/20 s until <paramref name="seconds"/> have passed.</summary>
    private static void Advance(HeadlessFixture f, double seconds)
    {
        // Rounds instead of truncating, because 0.3 / 0.05 comes out just under 6 in doubles and a
        // bare cast would run five frames. Times that are not multiples of 0.05 s are moved to the
        // nearest frame.
        var frames = (int)System.Math.Round(seconds / 0.05);
        for (var i = 0; i < frames; i++) f.Host.Step(0.05);
    }

    /// <summary>
    /// Compares by distance, since positions built up from many float steps rarely match exactly.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).magnitude < 1e-3f, $"expected {expected}, got {actual}");

    private sealed class Box
    {
        public float V;
    }

    /// <summary>
    /// The tween lasts 1 s, so the sample time is also the share of the way. InOutQuad at 0.25 is 2
    /// * 0.25 * 0.25 = 0.125, for example, and the box then holds ten times that.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5, 0.5)]
    [InlineData(Ease.InQuad, 0.5, 0.25)]
    [InlineData(Ease.OutQuad, 0.5, 0.75)]
    [InlineData(Ease.Unset, 0.5, 0.75)]
    [InlineData(Ease.InOutQuad, 0.25, 0.125)]
    [InlineData(Ease.InOutSine, 0.25, 0.1464466)]
    [InlineData(Ease.InCirc, 0.5, 0.1339746)]
    [InlineData(Ease.OutBounce, 0.5, 0.765625)]
    [InlineData(Ease.OutBounce, 0.9, 0.988125)]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InExpo, 0.5, 0.03125)]
    [InlineData(Ease.OutBack, 1.0, 1.0)]
    public void EaseShapesTheValueAtSampleTimes(Ease ease, double at, float expected)
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var t = DOTween.To(() => box.V, v => box.V = v, 10f, 1f);
        // Unset means that SetEase is not called, so that row checks the default ease; its 0.75 is
        // the same as for OutQuad.
        if (ease != Ease.Unset) t.SetEase(ease);
        Advance(f, at);
        Assert.Equal(expected * 10, box.V, 1e-3);
    }

    [Fact]
    public void RestartLoopsRepeatAndYoyoComesBack()
    {
        using var f = new HeadlessFixture();
        var a = new Box();
        var b = new Box();
        var steps = 0;
        DOTween.To(() => a.V, v => a.V = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(3).OnStepComplete(() => steps++);
        DOTween.To(() => b.V, v => b.V = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        Advance(f, 1.25);
        // At 1.25 s both are a quarter into their second loop: the restarting one has begun again
        // from 0, the yoyo is on its way back from 1.
        Assert.Equal(0.25f, a.V, 3);
        Assert.Equal(0.75f, b.V, 3);
        Advance(f, 1.0);
        Assert.Equal(0.25f, a.V, 3);
        // The yoyo ended at 2 s, where its second loop arrives back at the start; it stays there
        // while the other is in its third loop.
        Assert.Equal(0f, b.V, 3);
        Advance(f, 1.0);
        Assert.Equal(1f, a.V, 3);
        Assert.Equal(3, steps);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void EndlessYoyoKeepsGoingAndIncrementalLoopsAddUp()
    {
        using var f = new HeadlessFixture();
        var pulse = new Box();
        var climb = new Box();
        var endless = DOTween.To(() => pulse.V, v => pulse.V = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        DOTween.To(() => climb.V, v => climb.V = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        Advance(f, 2.5);
        // Each incremental loop starts where the last one ended, so two full loops and a half make
        // 2.5.
        Assert.Equal(2.5f, climb.V, 3);
        // 10.1 s is 20 half-second loops and a fifth: an even loop, going up.
        Advance(f, 7.6);
        Assert.Equal(0.2f, pulse.V, 1e-3);
        Assert.True(endless.IsPlaying());
    }

    [Fact]
    public void DelayHoldsTheStartAndTheStartValueIsReadWhenItBegins()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var started = 0;
        DOTween.To(() => box.V, v => box.V = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);
        Advance(f, 0.4);
        // Written during the delay, before the tween begins, so the move must run from 4 and not
        // from the 0 present when it was created.
        box.V = 4;
        Assert.Equal(0, started);
        Advance(f, 0.6);
        Assert.Equal(1, started);
        // 1 s has passed, of which 0.5 s was delay, so the tween is half way: 4 + 6 * 0.5 = 7.
        Assert.Equal(4 + (10 - 4) * 0.5f, box.V, 3);
    }

    /// <summary>
    /// The order of the rows matters: the repeat test below goes through them by index and expects
    /// the local moves after the world moves and the scales last.
    /// </summary>
    public static TheoryData<string, Vector3> OneAxisShortcuts => new()
    {
        { "MoveX", new Vector3(9, 2, 3) }, { "MoveY", new Vector3(1, 9, 3) }, { "MoveZ", new Vector3(1, 2, 9) },
        { "LocalMoveX", new Vector3(9, 2, 3) }, { "LocalMoveY", new Vector3(1, 9, 3) }, { "LocalMoveZ", new Vector3(1, 2, 9) },
        { "ScaleX", new Vector3(9, 2, 3) }, { "ScaleY", new Vector3(1, 9, 3) }, { "ScaleZ", new Vector3(1, 2, 9) },
    };

    /// <summary>A one-axis shortcut ends on its value along its axis and leaves the other two as they were, also while it runs.</summary>
    [Theory]
    [MemberData(nameof(OneAxisShortcuts))]
    public void OneAxisShortcutsMoveOnlyTheirAxis(string shortcut, Vector3 expected)
    {
        using var f = new HeadlessFixture();
        var parent = new GameObject("parent");
        // The offset parent makes world and local positions differ, so a shortcut that worked in
        // the wrong space would miss its expected value.
        parent.transform.position = new Vector3(10, 20, 30);
        var go = new GameObject("mover");
        go.transform.SetParent(parent.transform, false);
        var start = new Vector3(1, 2, 3);
        var scale = shortcut.StartsWith("Scale");
        var world = shortcut.StartsWith("Move");
        if (scale) go.transform.localScale = start;
        else if (world) go.transform.position = start;
        else go.transform.localPosition = start;
        // Reads in the same space in which the start was set, so start, half way and end can be
        // compared directly.
        Vector3 Read() => scale ? go.transform.localScale : world ? go.transform.position : go.transform.localPosition;
        var tween = shortcut switch
        {
            "MoveX" => go.transform.DOMoveX(9, 1),
            "MoveY" => go.transform.DOMoveY(9, 1),
            "MoveZ" => go.transform.DOMoveZ(9, 1),
            "LocalMoveX" => go.transform.DOLocalMoveX(9, 1),
            "LocalMoveY" => go.transform.DOLocalMoveY(9, 1),
            "LocalMoveZ" => go.transform.DOLocalMoveZ(9, 1),
            "ScaleX" => go.transform.DOScaleX(9, 1),
            "ScaleY" => go.transform.DOScaleY(9, 1),
            _ => go.transform.DOScaleZ(9, 1),
        };
        tween.SetEase(Ease.Linear);
        Advance(f, 0.5);
        // For MoveX this is x = 1 + (9 - 1) * 0.5 = 5, with y and z still at 2 and 3.
        Near(start + (expected - start) * 0.5f, Read());
        // Runs to 1.1 s, a little past the end, so that rounding in the summed frames cannot leave
        // the tween just short of it.
        Advance(f, 0.6);
        Near(expected, Read());
    }

    /// <summary>
    /// Every one-axis shortcut in turn on one transform, twice over, then on a copy of it: each moves its own axis
    /// of its own transform, however often the transform was tweened before and whatever its original was tweened by.
    /// </summary>
    [Fact]
    public void OneAxisShortcutsKeepToTheirAxisAndTransformAcrossRepeatsAndCopies()
    {
        using var f = new HeadlessFixture();
        var original = new GameObject("mover");
        var shortcuts = OneAxisShortcuts.Select(row => (string)row[0]).ToArray();
        // Round r sends the shortcut at i to r * 10 + i + 1; without a parent the local moves, coming later, set the place.
        void Round(Transform t, int round)
        {
            for (var i = 0; i < shortcuts.Length; i++)
            {
                float to = round * 10 + i + 1;
                _ = shortcuts[i] switch
                {
                    "MoveX" => t.DOMoveX(to, 0.1f), "MoveY" => t.DOMoveY(to, 0.1f), "MoveZ" => t.DOMoveZ(to, 0.1f),
                    "LocalMoveX" => t.DOLocalMoveX(to, 0.1f), "LocalMoveY" => t.DOLocalMoveY(to, 0.1f), "LocalMoveZ" => t.DOLocalMoveZ(to, 0.1f),
                    "ScaleX" => t.DOScaleX(to, 0.1f), "ScaleY" => t.DOScaleY(to, 0.1f), _ => t.DOScaleZ(to, 0.1f),
                };
                // Lets each 0.1 s tween finish before the next starts, so a world move and a local
                // move never pull at the same axis together.
                Advance(f, 0.2);
            }
        }
        void After(Transform t, int round)
        {
            // Local moves sit at index 3 to 5 and scales at 6 to 8, so round 2 ends with position
            // (24, 25, 26) and scale (27, 28, 29).
            Near(new Vector3(round * 10 + 4, round * 10 + 5, round * 10 + 6), t.position);
            Near(new Vector3(round * 10 + 7, round * 10 + 8, round * 10 + 9), t.localScale);
        }
        Round(original.transform, 1);
        Round(original.transform, 2);
        After(original.transform, 2);

        var copy = EngineObject.Instantiate(original);
        Round(copy.transform, 3);
        After(copy.transform, 3);
        // Checked again after the copy was tweened: the original must still stand where round 2
        // left it.
        After(original.transform, 2);
    }

    [Fact]
    public void RelativeMovesAddToWhereTheObjectIs()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("mover");
        go.transform.position = new Vector3(2, 7, 0);
        // Relative goals are added to the start: x goes from 2 to 2 + 3 = 5 and y from 7 to 7 - 2
        // = 5. Both tweens run at once on one position, each along its own axis.
        go.transform.DOMoveX(3, 1).SetRelative();
        go.transform.DOMoveY(-2, 1).SetRelative().SetEase(Ease.Linear);
        Advance(f, 0.5);
        Assert.Equal(6, go.transform.position.y, 3);
        Advance(f, 0.6);
        Near(new Vector3(5, 5, 0), go.transform.position);
    }

    [Fact]
    public void KillStopsWhereItIsOrCompletesFirst()
    {
        using var f = new HeadlessFixture();
        var a = new Box();
        var b = new Box();
        var log = new List<string>();
        var ta = DOTween.To(() => a.V, v => a.V = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("a done")).OnKill(() => log.Add("a killed"));
        var tb = DOTween.To(() => b.V, v => b.V = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("b done")).OnKill(() => log.Add("b killed"));
        Advance(f, 0.5);
        ta.Kill();
        // Passing true takes the tween to its end value first, so its completion is heard before
        // its kill. The plain kill above leaves the value at 0.5 and skips completion.
        tb.Kill(true);
        Advance(f, 1);
        Assert.Equal(0.5f, a.V, 3);
        Assert.Equal(1f, b.V, 3);
        Assert.Equal(new[] { "a killed", "b done", "b killed" }, log);
        Assert.False(ta.IsActive());
    }

    [Fact]
    public void KeptTweenPlaysForwardAndBackwardAgainAndAgain()
    {
        using var f = new HeadlessFixture();
        var menu = new GameObject("menu");
        var log = new List<string>();
        // Without auto-kill the tween stays active after it ends, which is what lets the calls
        // below play it again.
        var slide = menu.transform.DOLocalMoveX(100, 1).SetEase(Ease.Linear).SetAutoKill(false)
            .OnComplete(() => log.Add("out")).OnRewind(() => log.Add("back"));
        // Paused before a frame has run, so the half second that follows must not move the menu.
        slide.Pause();
        Advance(f, 0.5);
        Assert.Equal(0, menu.transform.localPosition.x);

        slide.PlayForward();
        Advance(f, 1.2);
        Assert.Equal(100, menu.transform.localPosition.x, 3);
        Assert.True(slide.IsActive());
        Assert.True(slide.IsComplete());
        Assert.False(slide.IsPlaying());

        slide.PlayBackwards();
        // Going back starts from the end of the tween, not from the 1.2 s that were run, so 0.25 s
        // lead to 75.
        Advance(f, 0.25);
        Assert.Equal(75, menu.transform.localPosition.x, 3);
        Advance(f, 1);
        Assert.Equal(0, menu.transform.localPosition.x, 3);
        Assert.False(slide.IsPlaying());

        slide.PlayForward();
        Advance(f, 0.5);
        Assert.Equal(50, menu.transform.localPosition.x, 3);
        // Restart puts the start value back at once, without waiting for a frame.
        slide.Restart();
        Assert.Equal(0, menu.transform.localPosition.x, 3);
        Advance(f, 1.1);
        // There is one "back", from playing backwards to the start; Restart also returns to 0 but
        // does not add another.
        Assert.Equal(new[] { "out", "back", "out" }, log);
    }

    [Fact]
    public void PauseAndPlayHoldTheTween()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var t = DOTween.To(() => box.V, v => box.V = v, 1f, 1f).SetEase(Ease.Linear).SetId("bar");
        Advance(f, 0.25);
        DOTween.Pause("bar");
        Assert.False(t.IsPlaying());
        Advance(f, 0.5);
        // Time spent paused does not count, so after Play the tween goes on from 0.25 and reaches
        // 0.5 a quarter second later.
        Assert.Equal(0.25f, box.V, 3);
        t.Play();
        Advance(f, 0.25);
        Assert.Equal(0.5f, box.V, 3);
        // Kill by id returns how many tweens it ended.
        Assert.Equal(1, DOTween.Kill("bar"));
        Assert.False(DOTween.IsTweening("bar"));
    }

    [Fact]
    public void SequenceChainsTweensJoinsIntervalsAndCallbacks()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("coin");
        var log = new List<string>();
        // The timeline is: move and scale from 0 to 1 s, a gap until 1.5 s, the callback, and the
        // second move from 1.5 to 2.5 s. The inserted side tween starts at 0.5 s, over the first
        // move.
        var seq = DOTween.Sequence();
        seq.Append(go.transform.DOMoveX(10, 1).SetEase(Ease.Linear));
        seq.Join(go.transform.DOScale(2, 1).SetEase(Ease.Linear));
        seq.AppendInterval(0.5f);
        seq.AppendCallback(() => log.Add("landed at " + go.transform.position.x));
        seq.Append(go.transform.DOMoveX(20, 1).SetEase(Ease.Linear));
        // OnComplete is chained on the result of Insert, so it belongs to the whole sequence and
        // not to the side tween.
        seq.Insert(0.5f, DOTween.To(() => 0f, _ => log.Add("side"), 1f, 0.1f)).OnComplete(() => log.Add("done"));

        Advance(f, 0.5);
        Assert.Equal(5, go.transform.position.x, 3);
        Assert.Equal(1.5f, go.transform.localScale.x, 3);
        Advance(f, 1.0);
        Assert.Equal(10, go.transform.position.x, 3);
        Assert.DoesNotContain(log, l => l.StartsWith("landed"));
        Advance(f, 0.5);
        Assert.Contains("landed at 10", log);
        // At 2 s the second move is half way from 10 to 20. It takes its start when its turn
        // comes; from the 0 at creation it would stand at 10.
        Assert.Equal(15, go.transform.position.x, 3);
        Advance(f, 1);
        Assert.Equal(20, go.transform.position.x, 3);
        Assert.Equal("done", log[^1]);
        Assert.Single(log, l => l.StartsWith("landed"));
        Assert.Contains("side", log);
    }

    [Fact]
    public void PrependedTweenRunsFirstAndLoopedSequenceRestartsFromItsStartValues()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("x");
        var seq = DOTween.Sequence();
        seq.Append(go.transform.DOMoveX(10, 1).SetEase(Ease.Linear));
        // Prepending pushes the x move back by a second, so y runs from 0 to 1 s and x from 1 to 2
        // s.
        seq.Prepend(go.transform.DOMoveY(5, 1).SetEase(Ease.Linear));
        seq.SetLoops(2);
        Advance(f, 0.5);
        Near(new Vector3(0, 2.5f, 0), go.transform.position);
        Advance(f, 1.0);
        Near(new Vector3(5, 5, 0), go.transform.position);
        Advance(f, 1.0);
        // At 2.5 s the second loop is half way through the y move, and x is back at 0 although its
        // tween has not yet begun in this loop.
        Near(new Vector3(0, 2.5f, 0), go.transform.position);
        Advance(f, 1.5);
        Near(new Vector3(10, 5, 0), go.transform.position);
    }

    [Fact]
    public void KeptSequencePlaysBackwardThroughItsTweens()
    {
        using var f = new HeadlessFixture();
        var lid = new GameObject("lid");
        var seq = DOTween.Sequence().SetAutoKill(false);
        seq.Append(lid.transform.DOLocalMoveY(10, 1).SetEase(Ease.Linear));
        seq.Append(lid.transform.DOScale(2, 1).SetEase(Ease.Linear));
        Advance(f, 2.1);
        Assert.True(seq.IsComplete());
        seq.PlayBackwards();
        Advance(f, 0.5);
        // Backwards, the last tween is undone first: the scale is half way from 2 to 1 while the
        // height still holds its end value.
        Assert.Equal(1.5f, lid.transform.localScale.x, 1e-3);
        Assert.Equal(10, lid.transform.localPosition.y, 1e-3);
        Advance(f, 1.0);
        Assert.Equal(1f, lid.transform.localScale.x, 1e-3);
        // After 1.5 s of going back the scale is fully undone and the lid is half way down.
        Assert.Equal(5, lid.transform.localPosition.y, 1e-3);
        Advance(f, 1.0);
        Assert.Equal(0, lid.transform.localPosition.y, 1e-3);
        Assert.False(seq.IsPlaying());
        Assert.True(seq.IsActive());
    }

    [Fact]
    public void TweensOfADestroyedObjectEndQuietlyAndDoKillTouchesOnlyItsTarget()
    {
        using var f = new HeadlessFixture();
        var doomed = new GameObject("doomed");
        var kept = new GameObject("kept");
        var completed = false;
        doomed.transform.DOMoveX(10, 1).OnComplete(() => completed = true);
        kept.transform.DOMoveX(10, 1).SetEase(Ease.Linear);
        kept.transform.DOScale(3, 1);
        Advance(f, 0.2);
        EngineObject.Destroy(doomed);
        Advance(f, 1);
        // The 1.2 s run would have been enough to complete the move, so silence shows that
        // destroying its object ended it without the callback.
        Assert.False(completed);

        var again = kept.transform.DOMoveY(4, 1);
        var other = new GameObject("other").transform.DOMoveY(4, 1);
        // Just the new y move is counted, as the earlier move and scale on this transform ended at
        // 1 s.
        Assert.Equal(1, kept.transform.DOKill());
        Assert.False(again.IsActive());
        Assert.True(other.IsActive());
    }

    [Fact]
    public void RealTimeTweensIgnoreTheTimeScale()
    {
        using var f = new HeadlessFixture();
        var scaled = new Box();
        var real = new Box();
        DOTween.To(() => scaled.V, v => scaled.V = v, 1f, 1f).SetEase(Ease.Linear);
        // Passing true makes this tween follow unscaled time, so it reaches 0.5 while the scaled
        // one stays at exactly 0.
        DOTween.To(() => real.V, v => real.V = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.timeScale = 0;
        Advance(f, 0.5);
        Assert.Equal(0f, scaled.V);
        Assert.Equal(0.5f, real.V, 3);
    }

    [Fact]
    public void ValueTweensStepIntegersAndReportEveryUpdate()
    {
        using var f = new HeadlessFixture();
        var shown = new List<int>();
        var count = 0;
        DOTween.To(() => count, v => count = v, 10, 1f).SetEase(Ease.Linear).OnUpdate(() => shown.Add(count));
        Advance(f, 1);
        // One call for each of the 20 frames, the completing one included. Entry 9 is the tenth
        // frame, at 0.5 s, where the count is 5.
        Assert.Equal(20, shown.Count);
        Assert.Equal(5, shown[9]);
        Assert.Equal(10, count);
    }

    [Fact]
    public void RoutinesCanWaitForATween()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var done = false;
        IEnumerator Routine()
        {
            yield return DOTween.To(() => box.V, v => box.V = v, 1f, 0.5f).WaitForCompletion();
            done = true;
        }
        new GameObject("host").AddComponent<RoutineHost>().StartCoroutine(Routine());
        // The tween takes 0.5 s, so the routine must still be waiting at 0.3 s and be through by
        // 0.7 s.
        Advance(f, 0.3);
        Assert.False(done);
        Advance(f, 0.4);
        Assert.True(done);
    }

    /// <summary>
    /// Adds nothing to MonoBehaviour; the test needs a component to start its coroutine on.
    /// </summary>
    private sealed class RoutineHost : MonoBehaviour { }

    [Fact]
    public void FromTweensJumpToTheStartAndDelayedCallsWaitRealTime()
    {
        using var f = new HeadlessFixture();
        var panel = new GameObject("panel").transform;
        panel.DOScale(1.2f, 0.2f).From().SetEase(Ease.InQuad);
        // From swaps the ends: the panel jumps to 1.2 before a frame has run and then shrinks to
        // the 1 it had.
        Assert.Equal(1.2f, panel.localScale.x, 1e-3);
        var called = 0;
        DOVirtual.DelayedCall(0.5f, () => called++);
        Time.timeScale = 0.5f;
        Advance(f, 0.3);
        Assert.Equal(0, called);
        Advance(f, 0.3);
        // 0.6 s of real time is 0.3 s of game time at half speed, so a 0.5 s call on game time
        // would not have come yet. The panel's 0.2 s tween does follow game time and is over after
        // 0.4 s.
        Assert.Equal(1, called);
        Assert.Equal(1f, panel.localScale.x, 1e-3);
    }

    [Fact]
    public void MoreTweensThanTheCapacityStillRun()
    {
        using var f = new HeadlessFixture();
        DOTween.SetTweensCapacity(500, 50);
        Assert.Equal(500, DOTween.tweenersCapacity);
        // A hundred more tweens than the capacity, to show that it is no upper limit.
        var boxes = Enumerable.Range(0, 600).Select(_ => new Box()).ToArray();
        foreach (var b in boxes) DOTween.To(() => b.V, v => b.V = v, 1f, 0.2f);
        Advance(f, 0.3);
        Assert.All(boxes, b => Assert.Equal(1f, b.V));
    }
}
