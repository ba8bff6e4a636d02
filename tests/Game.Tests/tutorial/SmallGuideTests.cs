/*
 * Drives the idle hint and the shooting target inside a started game. The constructor takes the
 * game to the main screen before each test, because the hint is opened through the UI manager and
 * the tests read MainUI.instance. Tests set the shared guideType and waitGunRoles first, then
 * either call SmallGuide directly or step LoopGuide by hand through Waits, which records the waits
 * without letting them pass. The target test needs real frames instead, since its holes fade with
 * game time.
 */
using System.Collections;

namespace Game.Tests.Tutorial;

/// <summary>The idle hint's points and waits, and the shooting target's bullet holes.</summary>
public sealed class SmallGuideTests : IDisposable
{
    private readonly Game.Tests.core.StartScreensGame g = new();
    public SmallGuideTests() => g.StartToMainScreen();
    public void Dispose() => g.Dispose();

    private static SmallGuideView Hint() =>
        (SmallGuideView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(SmallGuideView.FormName, null)!;

    /// <summary>
    /// The two Main rows separate the conditions: without customers there is no point but the pulse
    /// flag is still set, so the pulse follows the kind alone while the point needs the kind and a
    /// customer.
    /// </summary>
    [Theory]
    [InlineData(EGuideType.None, true, 0, false)]
    [InlineData(EGuideType.Publicity, true, 0, false)]
    [InlineData(EGuideType.Main, false, 0, true)]
    [InlineData(EGuideType.Main, true, 1, true)]
    public void TheHintPointsAtTheTaskTipOnlyInTheMainHintWithCustomersWaiting(EGuideType kind, bool waiting, int points, bool pulse)
    {
        var hint = Hint();
        LongTimeNoOperation.Instance!.guideType = kind;
        // Emptied first so that the waiting flag alone decides whether anyone waits. The main
        // screen's own transform serves as the waiting entry.
        MapManager.Instance.waitGunRoles.Clear();
        if (waiting) MapManager.Instance.waitGunRoles.Add(MainUI.instance!.transform);
        // Points and pulse are reset so that the asserts see only what this SmallGuide call
        // produces.
        hint.dicPoints.Clear();
        hint.showPulse = false;
        hint.SmallGuide();
        Assert.Equal(points, hint.dicPoints.Count);
        Assert.Equal(pulse, hint.showPulse);
        if (points == 1) Assert.Equal((MainUI.instance!.btnTaskTip!.transform.position, EHandPos.Up), (hint.dicPoints.Keys.Single(), hint.dicPoints.Values.Single()));
    }

    /// <summary>The waits a routine yields, nested routines unrolled, up to a count.</summary>
    private static List<string> Waits(IEnumerator routine, int count)
    {
        var waits = new List<string>();
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        // The count is what ends the walk for a routine that loops, such as LoopGuide; a routine
        // that finishes sooner gives a shorter list.
        while (waits.Count < count && stack.Count > 0)
        {
            // Only the innermost routine advances. When it ends it is popped and the next turn
            // resumes its parent, so nested waits come out in the order they would be met.
            if (!stack.Peek().MoveNext()) { stack.Pop(); continue; }
            switch (stack.Peek().Current)
            {
                case IEnumerator inner: stack.Push(inner); break;
                // The invariant culture keeps 0.05 as "0.05" on machines that write decimals with
                // a comma.
                case WaitForSeconds w: waits.Add(w.seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                case null: waits.Add("frame"); break;
            }
        }
        return waits;
    }

    [Fact]
    public void WithNothingToPointAtTheHintWaitsAFrameAndFiveSecondsAPass()
    {
        var hint = Hint();
        LongTimeNoOperation.Instance!.guideType = EGuideType.None;
        Assert.Equal(new[] { "frame", "5", "frame", "5" }, Waits(hint.LoopGuide(), 4));
        Assert.False(hint.tf!.gameObject.activeSelf);
    }

    [Fact]
    public void APointIsShownAfterABeatAndPulsesThreeTimesBeforeTheFiveSecondRest()
    {
        var hint = Hint();
        hint.tf!.gameObject.SetActive(false);
        LongTimeNoOperation.Instance!.guideType = EGuideType.Main;
        MapManager.Instance.waitGunRoles.Add(MainUI.instance!.transform);
        Assert.Equal(new[] { "0.05", "0.7", "0.7", "0.7", "5" }, Waits(hint.LoopGuide(), 5));
        // Rounded because an angle read back from a rotation can carry a small float error.
        Assert.Equal(165f, MathF.Round(hint.hand!.localEulerAngles.z));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void ATargetShowsAHiddenHoleOrTheFirstWhenAllShow(int showing, int expected)
    {
        var target = DankongCtrlEffect.Template("target", 4);
        var effect = target.GetComponent<DankongCtrlEffect>()!;
        // Four shots fill the four holes, and the run past FadeSeconds below hides them again, so
        // the counted shots start from zero showing.
        for (var i = 0; i < 4; i++) effect.OnShotting();
        g.Host.RunFrames(1);
        Assert.Equal(4, effect.Showing);
        // Hide the ones past the count, as if they had faded.
        g.Run(DankongCtrlEffect.FadeSeconds + 0.1);
        Assert.Equal(0, effect.Showing);
        for (var i = 0; i < showing; i++) effect.OnShotting();
        var before = effect.dankongs.Select(d => d.gameObject.activeSelf).ToArray();
        effect.OnShotting();
        var shown = Enumerable.Range(0, 4).Where(i => effect.dankongs[i].gameObject.activeSelf && !before[i]).ToList();
        // With three showing, the one hole hidden before must be the only new one. With four,
        // nothing can newly appear, so the check is only that hole 0 is still active.
        if (showing < 4) Assert.Equal(new[] { Enumerable.Range(0, 4).Single(i => !before[i]) }, shown);
        else Assert.True(effect.dankongs[expected].gameObject.activeSelf);
        // The number showing stops at the four holes: 3 + 1 gives 4, and a fifth shot leaves it at
        // 4.
        Assert.Equal(Math.Min(4, showing + 1), effect.Showing);
    }
}
