/*
 * Checks that dead tweens and sequences can be started again in place of new ones, and that live
 * ones refuse. A chain is offered to DOTween.Sequence(chain), which returns the same object if it
 * can be renewed and another one if not; a single tween goes through TryRenew, TryRenewScale or
 * TryRenewMove, which return whether it was started. After a renewal the tests set ease and
 * callbacks anew, run frames of 0.05 s on a HeadlessFixture, and compare the values with those a
 * new tween would give.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

/// <summary>
/// An owner that keeps its chain and its moves starts them again for its next walk: a dead tween plays as a
/// new one, and a tween still playing, still held by a live sequence or whose callback is running is never
/// started again.
/// </summary>
public class TweenRenewTests
{
    private sealed class Box
    {
        public float V;
        public readonly List<string> Heard = new();
    }

    /// <summary>
    /// Linear, so that expected values are plain shares of the way: a move from 0 to 10 in 1 s
    /// stands at 5 after ten frames of 0.05 s.
    /// </summary>
    private static TweenerCore<float> Move(Box box, float to, float seconds) =>
        DOTween.To(() => box.V, v => box.V = v, to, seconds).SetEase(Ease.Linear);

    [Fact]
    public void ARenewedChainAndItsMovesPlayAsNewOnesAndTheOldCallbacksAreGone()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var move = Move(box, 10, 1).SetDelay(0.5f).SetLoops(2).OnComplete(() => box.Heard.Add("old move"));
        var chain = DOTween.Sequence().Append(move).AppendCallback(() => box.Heard.Add("old chain"));
        f.Host.RunFrames(10, 0.05);
        chain.Kill();
        // Killing the chain ends its hold on the move as well, so both can be renewed.
        Assert.True(chain.CanRenew());
        Assert.True(move.CanRenew());

        var again = DOTween.Sequence(chain);
        Assert.Same(chain, again);
        Assert.True(move.TryRenew(4, 1));
        move.SetEase(Ease.Linear).OnComplete(() => box.Heard.Add("new move"));
        again.Append(move).OnComplete(() => box.Heard.Add("new chain"));
        // The move reads its start when it first plays, so this makes it run from 0 to 4.
        box.V = 0;

        f.Host.RunFrames(10, 0.05);
        // Half way to 4 after 0.5 s shows that the old delay of 0.5 s is gone; being finished at
        // 1.05 s shows that the second loop is gone too.
        Assert.Equal(2, box.V, 3);
        f.Host.RunFrames(11, 0.05);
        Assert.Equal(4, box.V, 3);
        Assert.Equal(new[] { "new move", "new chain" }, box.Heard);
        Assert.False(again.IsActive());
    }

    [Fact]
    public void AnUnplayedScaleDoesNothingUntilItIsStartedOnATransformAndThenPopsItAsANewOne()
    {
        using var f = new HeadlessFixture();
        var pop = ShortcutExtensions.UnplayedScale();
        var widget = new GameObject("widget").transform;
        widget.localScale = Vector3.zero;
        Assert.False(pop.IsActive());
        // Killing a tween that was never started must do no harm and leave it renewable.
        pop.Kill();
        f.Host.RunFrames(5, 0.05);
        Assert.Equal(Vector3.zero, widget.localScale);
        Assert.Equal(0, DOTween.TotalActiveTweens());

        Assert.True(pop.TryRenewScale(widget, Vector3.one, 0.5f));
        pop.SetEase(Ease.Linear);
        Assert.Same(widget, pop.target);
        f.Host.RunFrames(5, 0.05);
        // Five frames are 0.25 s, half of the 0.5 s pop; the six after them run past its end.
        Assert.Equal(0.5f, widget.localScale.x, 3);
        f.Host.RunFrames(6, 0.05);
        Assert.Equal(Vector3.one, widget.localScale);
        Assert.False(pop.IsActive());
    }

    [Fact]
    public void AnUnplayedNumberCountsNothingUntilStartedAndThenCountsAsANewOneWould()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var steps = 0;
        // The setter counts its calls, so steps staying at 0 shows that an unplayed number writes
        // nothing at all.
        var count = DOTween.Unplayed(() => box.V, v => { box.V = (float)v; steps++; });
        Assert.False(count.IsActive());
        f.Host.RunFrames(5, 0.05);
        Assert.Equal(0, steps);
        Assert.Equal(0, DOTween.TotalActiveTweens());

        // It reads its start when it first plays, like a tween made by To.
        Assert.True(count.TryRenew(10, 1));
        count.SetEase(Ease.Linear);
        box.V = 4;
        f.Host.RunFrames(10, 0.05);
        // From 4 to 10, half way is 4 + 6 * 0.5 = 7; a start of 0 read at TryRenew would have
        // given 5.
        Assert.Equal(7, box.V, 3);
        f.Host.RunFrames(11, 0.05);
        Assert.Equal(10, box.V, 3);
        Assert.False(count.IsActive());
    }

    public static TheoryData<string> Held() => new() { "playing", "in a live chain", "its own callback" };

    [Theory]
    [MemberData(nameof(Held))]
    public void ATweenThatIsStillPlayedIsNotStartedAgain(string how)
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var move = Move(box, 10, 1);
        var chain = DOTween.Sequence();
        // Assert.False fails on null, so the check further down also proves that the callback ran.
        bool? renewedInCallback = null;
        Sequence? madeInCallback = null;
        switch (how)
        {
            case "playing":
                // The chain is empty and has no part in this case; the move plays on its own.
                chain.Kill();
                break;
            case "in a live chain":
                chain.Append(move);
                // The move is dead, but the chain that holds it is still live, which is enough to
                // refuse it.
                move.Kill();
                break;
            case "its own callback":
                chain.Append(move).OnComplete(() =>
                {
                    renewedInCallback = chain.CanRenew();
                    madeInCallback = DOTween.Sequence(chain);
                });
                // Completing runs the callback inside this call, while the chain is still ending,
                // so asking for it there yields another sequence. The checks after the switch are
                // about the lone move, so this case returns first.
                chain.Kill(complete: true);
                Assert.False(renewedInCallback);
                Assert.NotSame(chain, madeInCallback);
                Assert.True(madeInCallback!.IsActive());
                return;
        }
        Assert.False(move.CanRenew());
        Assert.False(move.TryRenew(3, 1));
        f.Host.RunFrames(2, 0.05);
        // Two frames are a tenth of the move to 10, which gives 1; had the refused TryRenew
        // changed the goal to 3, it would be 0.3. The killed move stays at 0.
        Assert.Equal(how == "playing" ? 1 : 0, box.V, 3);
    }

    [Fact]
    public void AChainStartedAgainDuringTheTweenPassMovesFromTheNextFrameAfterTheOthersAsANewOneWould()
    {
        using var f = new HeadlessFixture();
        var box = new Box();
        var order = new List<string>();
        var first = Move(box, 10, 1);
        var chain = DOTween.Sequence().Append(first);
        chain.Kill();
        // Starts again from a callback of a tween updated in the same pass, before the pass lets the dead chain go.
        var trigger = DOTween.To(() => 0f, _ => { }, 1f, 0.01f).OnComplete(() =>
        {
            var again = DOTween.Sequence(chain);
            Assert.Same(chain, again);
            Assert.True(first.TryRenew(10, 1));
            first.SetEase(Ease.Linear).OnUpdate(() => order.Add("renewed"));
            again.Append(first);
        });
        var later = DOTween.To(() => 0f, _ => order.Add("later"), 1f, 5f);

        // The 0.01 s trigger completes within this first frame and renews the chain there, yet the
        // box must stay at 0 until the next frame.
        f.Host.Step(0.05);
        Assert.Equal(0, box.V);
        Assert.Equal(new[] { "later" }, order);
        order.Clear();
        f.Host.Step(0.05);
        // The renewed chain takes its place behind later, which was created before the restart.
        // Its first frame moves the box by 10 * 0.05 = 0.5.
        Assert.Equal(new[] { "later", "renewed" }, order);
        Assert.Equal(0.5f, box.V, 3);
        // These are later and the renewed chain: the trigger is over, and a move inside a chain is
        // not counted by itself.
        Assert.Equal(2, DOTween.TotalActiveTweens());
    }

    /// <summary>
    /// The new timeline is longer, shorter and equally long in turn; with three old steps and one
    /// new, leftover steps would be heard or lengthen the duration.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(2, 2)]
    public void ARenewedChainPlaysExactlyItsNewTimelineWhateverTheLengthOfTheOldOne(int oldSteps, int newSteps)
    {
        using var f = new HeadlessFixture();
        var heard = new List<string>();
        var chain = DOTween.Sequence();
        for (var i = 0; i < oldSteps; i++) chain.AppendInterval(0.1f).AppendCallback(() => heard.Add("old"));
        chain.Kill();

        var again = DOTween.Sequence(chain);
        Assert.Same(chain, again);
        again.EnsureCapacity(newSteps);
        for (var i = 0; i < newSteps; i++)
        {
            // A fresh local per pass, because the callbacks run after the loop, when a captured i
            // would have its final value for all of them.
            var step = "new" + i;
            again.AppendInterval(0.1f).AppendCallback(() => heard.Add(step));
        }
        f.Host.RunFrames(20, 0.05);

        Assert.Equal(Enumerable.Range(0, newSteps).Select(i => "new" + i), heard);
        Assert.Equal(0.1f * newSteps, again.Duration(), 3);
    }

    [Fact]
    public void AMoveStartedAgainOnAnotherTransformMovesThatOneAndLeavesTheFirstWhereItIs()
    {
        using var f = new HeadlessFixture();
        var first = new GameObject("first").transform;
        var second = new GameObject("second").transform;
        second.position = new Vector3(0, 5, 0);
        var move = first.DOMove(new Vector3(10, 0, 0), 1).SetEase(Ease.Linear);

        // a move still playing is not handed on: it goes on moving the first transform
        f.Host.RunFrames(10, 0.05);
        Assert.False(move.TryRenewMove(second, new Vector3(0, 9, 0), 1));
        f.Host.RunFrames(30, 0.05);
        Assert.Equal(new Vector3(10, 0, 0), first.position);
        Assert.Equal(new Vector3(0, 5, 0), second.position);

        Assert.True(move.TryRenewMove(second, new Vector3(0, 9, 0), 1));
        move.SetEase(Ease.Linear);
        f.Host.RunFrames(10, 0.05);
        // Half way from 5 to 9 is 7, so the renewed move starts from the second transform's own
        // place.
        Assert.Equal(7, second.position.y, 3);
        Assert.Equal(new Vector3(10, 0, 0), first.position);
        Assert.Same(second, move.target);

        // killing the other transform's tweens stops the handed-on move
        second.DOKill();
        f.Host.RunFrames(10, 0.05);
        Assert.Equal(7, second.position.y, 3);
    }
}
