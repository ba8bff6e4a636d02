/*
 * Checks the named countdowns of CoroutineMgr, which come in two types: Seconds ticks once a
 * second and Frame ticks on each pass. Start creates a countdown whose callbacks write the
 * remaining time or the word end into _calls, so one list shows the order of both. Host.Step then
 * advances the game by a chosen time and makes one pass over the countdowns. The later tests pin
 * what happens when a callback adds or removes countdowns during such a pass.
 */
namespace Game.Tests.core;

public sealed class CoroutineMgrTests : IDisposable
{
    /// <summary>
    /// Created first, as the next initialiser reads the current session.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly CoroutineMgr _mgr = GameSession.Current.RoutineCountdowns;
    private readonly List<string> _calls = new();

    public void Dispose() => _game.Dispose();

    private void Start(string name, float seconds, ECouroutineType type) =>
        _mgr.CreateCoreutine(name, seconds, left => _calls.Add(left.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)), () => _calls.Add("end"), type);

    [Fact]
    public void SecondsCountDownTicksEverySecondAndEndsWithTheTickOfZero()
    {
        Start("AdvertiseAutoPickUp", 5, ECouroutineType.Seconds);
        // A Seconds countdown ticks with its full time during creation, before any step. A Frame
        // countdown does not.
        Assert.Equal(new[] { "5" }, _calls);

        var frameOfEnd = -1;
        // The limit of 40 frames stops the loop if the end never comes. Four steps of 0.25 make a
        // second, so five seconds end at frame 20, in the same step as the tick of 0.
        for (var frame = 1; frame <= 40 && frameOfEnd < 0; frame++)
        {
            _game.Host.Step(0.25);
            if (_calls[^1] == "end") frameOfEnd = frame;
        }

        Assert.Equal(new[] { "5", "4", "3", "2", "1", "0", "end" }, _calls);
        Assert.Equal(20, frameOfEnd);
        Assert.False(_mgr.IsHaveCoroutine("AdvertiseAutoPickUp"));
    }

    [Fact]
    public void OvershootOfEachStepIsDropped()
    {
        Start("car", 2, ECouroutineType.Seconds);

        _game.Host.Step(0.3);
        _game.Host.Step(0.3);
        _game.Host.Step(0.3);
        _game.Host.Step(0.3);
        // The fourth step brings the sum to 1.2 seconds and causes the tick. The extra 0.2 is
        // dropped: three more steps make 0.9 and no tick, whereas a carried rest would have made
        // 1.1.
        Assert.Equal(new[] { "2", "1" }, _calls);
        _game.Host.Step(0.3);
        _game.Host.Step(0.3);
        _game.Host.Step(0.3);
        Assert.Equal(new[] { "2", "1" }, _calls);
    }

    [Fact]
    public void CountDownOfZeroEndsOnTheFirstPass()
    {
        Start("zero", 0, ECouroutineType.Seconds);
        Assert.Equal(new[] { "0" }, _calls);

        _game.Host.Step(0.01);

        // The 0 is the tick from creation. The first pass adds only the end and no second tick of
        // 0, and it does not wait for a full second.
        Assert.Equal(new[] { "0", "end" }, _calls);
    }

    [Fact]
    public void FrameCountDownTicksEveryFrameAndEndsWhenTimeRunsOut()
    {
        Start("boost", 1, ECouroutineType.Frame);
        Assert.Empty(_calls);

        _game.Host.Step(0.25);
        _game.Host.Step(0.25);
        _game.Host.Step(0.25);
        _game.Host.Step(0.5);

        // The last step takes 0.5 from a rest of 0.25. The time has run out, so only the end is
        // called and no tick with a negative rest.
        Assert.Equal(new[] { "0.75", "0.5", "0.25", "end" }, _calls);
    }

    [Theory]
    [InlineData(ECouroutineType.Seconds)]
    [InlineData(ECouroutineType.Frame)]
    public void TakingTheRestAwayEndsTheCountDownOnTheNextPass(ECouroutineType type)
    {
        Start("gun", 100, type);
        _calls.Clear();

        // The second argument is added to the rest, so 100 - 100 leaves 0. The Seconds type then
        // ends on the next pass too, without waiting for its second to fill.
        _mgr.UpdateRestTime("gun", -100);
        _game.Host.Step(0.01);

        Assert.Equal("end", _calls[^1]);
        Assert.False(_mgr.IsHaveCoroutine("gun"));
    }

    [Fact]
    public void NameInUseIsRefusedAlsoFromItsOwnEndCallback()
    {
        Start("wheel", 0, ECouroutineType.Seconds);
        Start("wheel", 9, ECouroutineType.Seconds);
        // The refused call leaves no trace here: a new Seconds countdown would have ticked 9 at
        // once.
        Assert.Equal(new[] { "0" }, _calls);
        Assert.Single(_game.Errors);

        var restarted = false;
        _mgr.RemoveCoroutine("wheel");
        // The name is still taken while the end callback runs, so the inner call is refused. If it
        // were accepted, its first tick would set restarted during creation.
        _mgr.CreateCoreutine("wheel", 0, _ => { }, () => _mgr.CreateCoreutine("wheel", 5, _ => restarted = true, () => { }, ECouroutineType.Seconds), ECouroutineType.Seconds);
        _game.Host.Step(0.01);

        Assert.False(restarted);
        Assert.False(_mgr.IsHaveCoroutine("wheel"));
    }

    /// <summary>
    /// A pass works on the entries that were there when it began. The killer was created first and
    /// removes the victim, but the victim's end still runs in that pass. An entry removed before
    /// the pass does not end at all.
    /// </summary>
    [Fact]
    public void ARemovedCountDownNeverEndsButOneRemovedDuringThePassStillRunsThere()
    {
        _mgr.CreateCoreutine("killer", 0, _ => { }, () => _mgr.RemoveCoroutine("victim"), ECouroutineType.Seconds);
        _mgr.CreateCoreutine("victim", 0, _ => { }, () => _calls.Add("victim end"), ECouroutineType.Seconds);
        _mgr.CreateCoreutine("removed", 0, _ => { }, () => _calls.Add("removed end"), ECouroutineType.Seconds);

        _mgr.RemoveCoroutine("removed");
        _game.Host.Step(0.01);

        Assert.Equal(new[] { "victim end" }, _calls);
        Assert.Empty(_mgr.items);
    }

    /// <summary>
    /// The end of swap replaces boost while the old boost is still due in the same pass. When the
    /// old one ends, its clean-up must check that the stored entry is its own; removing by name
    /// alone would delete the new countdown, which must survive with its full 30.
    /// </summary>
    [Fact]
    public void AnEndOfAnEarlierPassEntryNeverRemovesTheNewerCountDownOfItsName()
    {
        _mgr.CreateCoreutine("swap", 0, _ => { }, () =>
        {
            _mgr.RemoveCoroutine("boost");
            _mgr.CreateCoreutine("boost", 30, _ => { }, () => _calls.Add("new boost end"), ECouroutineType.Seconds);
        }, ECouroutineType.Seconds);
        _mgr.CreateCoreutine("boost", 0, _ => { }, () => _calls.Add("old boost end"), ECouroutineType.Seconds);

        _game.Host.Step(0.01);

        Assert.Equal(new[] { "old boost end" }, _calls);
        Assert.True(_mgr.IsHaveCoroutine("boost"));
        Assert.Equal(30, _mgr.items["boost"].remaining);
    }

    [Fact]
    public void BothCallbacksAreRequired()
    {
        Assert.Throws<ArgumentNullException>(() => _mgr.CreateCoreutine("x", 1, null!, () => { }, ECouroutineType.Frame));
        Assert.Throws<ArgumentNullException>(() => _mgr.CreateCoreutine("x", 1, _ => { }, null!, ECouroutineType.Frame));
        // The check comes before anything is stored, so a failed call does not block the name.
        Assert.False(_mgr.IsHaveCoroutine("x"));
    }
}
