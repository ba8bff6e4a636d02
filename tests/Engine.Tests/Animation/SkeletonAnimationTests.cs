/*
 * Exercises the track state of a SkeletonAnimation: starting, queueing, looping, completing and
 * freezing clips while the host steps time. Skeleton supplies a component with two known clips,
 * and tests drive its AnimationState and watch Complete events or the current entry. The central
 * rule is ownership of track entries. An entry returned by SetAnimation or AddAnimation belongs to
 * the caller and keeps its values, while entries started through Play and Queue may be reused for
 * later plays without allocating.
 */
namespace Engine.Tests.Animation;

public class SkeletonAnimationTests
{
    /// <summary>
    /// Gives "work" four frames over 1 second, so 0.25 seconds each, and "idle" 0.5 seconds with no
    /// frames. The completion times and frame numbers expected below all follow from these values.
    /// </summary>
    private static SkeletonAnimation Skeleton()
    {
        var data = ScriptableObject.CreateInstance<SkeletonData>();
        data.animations.Add(new SkeletonClip("work", 1f, 0, 1, 2, 3));
        data.animations.Add(new SkeletonClip("idle", 0.5f));
        var go = new GameObject("skeleton");
        var sk = go.AddComponent<SkeletonAnimation>();
        sk.skeletonData = data;
        return sk;
    }

    [Fact]
    public void AnAnimationThatDoesNotLoopCompletesOnceAtItsDuration()
    {
        using var f = new HeadlessFixture();
        var sk = Skeleton();
        var done = new List<string>();
        sk.AnimationState.Complete += e => done.Add(e.Animation.name);
        sk.AnimationState.SetAnimation(0, "work", false);
        // Stops at 0.9, just short of the 1 second duration. The second run goes on to 1.9, long
        // enough for a wrongly repeated completion to show up as a second item.
        f.Host.RunSeconds(0.9, 0.1);
        Assert.Empty(done);
        f.Host.RunSeconds(1, 0.1);
        Assert.Equal(new[] { "work" }, done);
    }

    [Fact]
    public void PlayingStartsTheTracksOwnEntryAgainAsANewOneButNeverAnEntryACallerHolds()
    {
        using var f = new HeadlessFixture();
        var state = Skeleton().AnimationState;
        var held = state.SetAnimation(0, "work", false)!;
        // The entry on the track was handed out by SetAnimation, so Play has to put a different
        // one in its place and leave the held one reading "work".
        state.Play(0, "idle", true);
        var played = state.GetCurrent(0)!;
        Assert.NotSame(held, played);
        Assert.Equal("work", held.Animation.name);
        f.Host.RunSeconds(0.3, 0.1);
        // Gives the entry values a restart must clear: about 0.3 seconds of track time, a time
        // scale of 2 and a queued follower.
        played.TimeScale = 2;
        state.AddAnimation(0, "idle", true);

        // The counter covers this thread's allocations, so nothing but Play may stand between the
        // two readings; an assertion there would be counted too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        state.Play(0, "work", false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(played, state.GetCurrent(0));
        Assert.Equal(("work", false, 1f, 0f, (SkeletonTrackEntry?)null), (played.Animation.name, played.Loop, played.TimeScale, played.TrackTime, played.Next));
        // It completes once at its duration, as a new entry would.
        var done = 0;
        state.Complete += _ => done++;
        // Reaches 0.9 and then 1.1, on either side of the duration. A time scale of 2 left over
        // from before would complete at 0.5 and fail the zero check.
        f.Host.RunSeconds(0.9, 0.1);
        Assert.Equal(0, done);
        f.Host.RunSeconds(0.2, 0.1);
        Assert.Equal(1, done);

        // SetAnimation hands its entry to the caller, so the Play that follows may not restart
        // that one, even though Play had been reusing its own entry on this track.
        var heldAgain = state.SetAnimation(0, "idle", true)!;
        state.Play(0, "work", false);
        Assert.Equal("idle", heldAgain.Animation.name);
        Assert.NotSame(heldAgain, state.GetCurrent(0));
    }

    [Fact]
    public void AnActFollowedByAQueuedLoopPlaysOverAndOverWithTheSameEntries()
    {
        using var f = new HeadlessFixture();
        var state = Skeleton().AnimationState;
        var done = new List<string>();
        state.Complete += e => done.Add(e.Animation.name);
        var seen = new HashSet<SkeletonTrackEntry>();
        // Overwritten each round, so only the third round's allocations are judged; earlier rounds
        // may still create entries. Starting at -1 keeps an unmeasured value from passing as zero.
        long madeLastRound = -1;
        for (var round = 0; round < 3; round++)
        {
            done.Clear();
            var before = GC.GetAllocatedBytesForCurrentThread();
            state.Play(0, "work", false);
            state.Queue(0, "idle", true);
            madeLastRound = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(("work", 0f, 1f), (state.GetCurrent(0)!.Animation.name, state.GetCurrent(0)!.TrackTime, state.GetCurrent(0)!.TimeScale));
            Assert.Equal("idle", state.GetCurrent(0)!.Next!.Animation.name);
            seen.Add(state.GetCurrent(0)!);
            // "work" ends at 1 second and "idle" takes over for the remaining 0.2, too short for
            // its 0.5 second pass, so "work" is the only completion of the round.
            f.Host.RunSeconds(1.2, 0.1);
            seen.Add(state.GetCurrent(0)!);
            Assert.Equal(("idle", true), (state.GetCurrent(0)!.Animation.name, state.GetCurrent(0)!.Loop));
            Assert.Equal(new[] { "work" }, done);
        }
        Assert.Equal(0, madeLastRound);
        // Each round adds the "work" entry and the "idle" entry. Three rounds with fresh entries
        // would give six; two shows that the same pair came round again.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void EntriesACallerHoldsAreNeverTakenForAnotherPlay()
    {
        using var f = new HeadlessFixture();
        var state = Skeleton().AnimationState;
        var held = state.SetAnimation(0, "work", false)!;
        var heldNext = state.AddAnimation(0, "idle", true)!;
        // Replaced, dropped from their track, run past: still what the caller was given.
        state.Play(0, "idle", true);
        state.Queue(0, "work", false);
        // Clearing lets go of the entries made by Play and Queue, which makes them available to
        // the plays on tracks 1 and 2. The two returned to the caller must stay out of that reuse.
        state.ClearTrack(0);
        state.Play(1, "work", false);
        var other = state.SetAnimation(2, "idle", true)!;
        state.Play(2, "work", false);
        f.Host.RunSeconds(0.3, 0.1);
        // Even the link from held to heldNext survives the replacement, and heldNext keeps track
        // time 0 because it never got to play.
        Assert.Equal(("work", 0, false, heldNext), (held.Animation.name, held.TrackIndex, held.Loop, held.Next));
        Assert.Equal(("idle", true, 0f), (heldNext.Animation.name, heldNext.Loop, heldNext.TrackTime));
        Assert.Equal(("idle", 2), (other.Animation.name, other.TrackIndex));
        var playing = new[] { state.GetCurrent(1)!, state.GetCurrent(2)! };
        Assert.DoesNotContain(held, playing);
        Assert.DoesNotContain(heldNext, playing);
        Assert.DoesNotContain(other, playing);
        // The entries the cleared track let go of play again on other tracks, each as a new one.
        Assert.Equal((1, "work", 2), (playing[0].TrackIndex, playing[0].Animation.name, playing[1].TrackIndex));
        Assert.NotSame(playing[0], playing[1]);
    }

    [Fact]
    public void ALoopCompletesAtTheEndOfEveryPassUntilTheHandlerIsRemoved()
    {
        using var f = new HeadlessFixture();
        var sk = Skeleton();
        var count = 0;
        void OnComplete(SkeletonTrackEntry e) => count++;
        sk.AnimationState.Complete += OnComplete;
        sk.AnimationState.SetAnimation(0, "idle", true);
        // Passes of 0.5 seconds end at 0.5, 1.0 and 1.5, giving three completions. The extra 0.05
        // keeps the last one clear of rounding in the summed steps.
        f.Host.RunSeconds(1.55, 0.05);
        Assert.Equal(3, count);
        // Removal works because the named local function yields an equal delegate both times; a
        // second lambda with the same body would not match.
        sk.AnimationState.Complete -= OnComplete;
        f.Host.RunSeconds(1, 0.05);
        Assert.Equal(3, count);
        Assert.True(sk.AnimationState.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void TimeScaleZeroFreezesTheFrameAndOneGoesOn()
    {
        using var f = new HeadlessFixture();
        var sk = Skeleton();
        sk.AnimationState.SetAnimation(0, "work", true);
        f.Host.RunSeconds(0.3, 0.1);
        // At 0.3 seconds the second 0.25 second frame shows, index 1. After the freeze another 0.3
        // brings the track to 0.6, which is index 2.
        Assert.Equal(1, sk.frameIndex);
        sk.timeScale = 0;
        f.Host.RunSeconds(2, 0.1);
        Assert.Equal(1, sk.frameIndex);
        sk.timeScale = 1;
        f.Host.RunSeconds(0.3, 0.1);
        Assert.Equal(2, sk.frameIndex);
    }

    [Fact]
    public void AQueuedAnimationStartsWhenThePreviousOneEnds()
    {
        using var f = new HeadlessFixture();
        var sk = Skeleton();
        var done = new List<string>();
        sk.AnimationState.Complete += e => done.Add(e.Animation.name);
        sk.AnimationState.SetAnimation(0, "work", false);
        sk.AnimationState.AddAnimation(0, "idle", true);
        // "work" completes at 1.0 and "idle" is then 0.05 seconds in. The next half second takes
        // it past its first pass at about 1.5, adding one completion.
        f.Host.RunSeconds(1.05, 0.05);
        Assert.Equal("idle", sk.AnimationState.GetCurrent(0)!.Animation.name);
        Assert.Equal(new[] { "work" }, done);
        f.Host.RunSeconds(0.5, 0.05);
        Assert.Equal(new[] { "work", "idle" }, done);
    }

    [Fact]
    public void SettingAnAnimationReplacesTheTrackAndUnknownNamesAreRefused()
    {
        using var f = new HeadlessFixture();
        var sk = Skeleton();
        sk.AnimationState.SetAnimation(0, "work", false);
        sk.AnimationState.AddAnimation(0, "idle", false);
        // Setting replaces the current entry and drops the queue behind it, hence the null Next.
        // An unknown name returns null and leaves the track as it was.
        var e = sk.AnimationState.SetAnimation(0, "idle", false);
        Assert.Same(e, sk.AnimationState.GetCurrent(0));
        Assert.Null(e!.Next);
        Assert.Null(sk.AnimationState.SetAnimation(0, "nope", false));
        Assert.Same(e, sk.AnimationState.GetCurrent(0));
        Assert.Equal(1f, sk.skeletonData!.FindAnimation("work")!.duration);
        Assert.Null(sk.skeletonData.FindAnimation("nope"));
    }

    [Fact]
    public void SkeletonDataReadsFromJson()
    {
        var data = JsonUtility.FromJson<SkeletonData>("{\"animations\":[{\"name\":\"animation\",\"duration\":1.25,\"frames\":[4,5]}]}");
        var clip = data!.FindAnimation("animation");
        Assert.Equal(1.25f, clip!.duration);
        // Two frames over 1.25 seconds last 0.625 each, so time 1 falls in the second, whose value
        // is 5. A clip without frames answers -1.
        Assert.Equal(5, clip.FrameAt(1f, false));
        Assert.Equal(-1, new SkeletonClip("x", 1f).FrameAt(0.5f, false));
    }
}
