namespace Game.Tests.Battle;

/// <summary>
/// The first battle a war zone opens before the shooting lesson has been played: three gunmen, and the
/// lesson stops the fight once a gunman's focus circle has closed, to show the player where to tap and
/// where to reload. A player who follows the finger finishes the lesson and the battle on every day; one
/// who shoots fast enough never sees the lesson. Every battle runs in a fresh shop, on game time only.
/// </summary>
public sealed class FirstBattleLessonTests
{
    private static readonly int[] Days = Enumerable.Range(1, 20).ToArray();

    private readonly record struct Outcome(int Day, BattleMgr.STATE State, int Kills, bool Paused, bool LessonPlayed, string? StuckOn)
    {
        public override string ToString() => $"day {Day}: {State}, {Kills} down, paused {Paused}, lesson {(LessonPlayed ? "played" : "not met")}{(StuckOn != null ? $", stuck on {StuckOn}" : "")}";
    }

    /// <summary>Zone 1 from the war zone map, with the lesson not yet played, fought by a steady player who follows the finger.</summary>
    private static Outcome Fight(int day, double pace)
    {
        using var b = new BattleFixture();
        b.Player.isFristFPS = false;
        Assert.DoesNotContain(BattleMgr.PlayFpsGuideId, b.Player.nonMandatorys);
        b.f.World.RefreshWarZoneButton();
        b.f.World.m_FpsGameBtn!.Press();
        b.Frames(2);
        WarZoneView.instance!.buttons[0].Press();
        b.Frames(2);
        RandomSource.Generator = new Random(day);
        WarZoneWidget.Instance!.challengeBtn!.Press();
        Assert.Equal(0, b.Mgr!.mMapID);
        b.Mgr.mDebug = false;
        b.ToFight();
        var played = false;
        new BattleBot(b.Tap, s =>
        {
            b.Seconds(s);
            played |= b.FollowGuide();
        }).Play(300, pace);
        var stuck = b.Mgr.gameObject.activeSelf ? GuideModel.Instance.curStepData?.eventName : null;
        return new Outcome(day, b.Mgr.mState, b.Enemies.mKillEnemyNum, PausingBehaviour.pause, played, stuck);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(2.0)]
    public void APlayerWhoFollowsTheFingerWinsTheFirstBattleOnEveryDay(double pace)
    {
        var outcomes = Days.Select(d => Fight(d, pace)).ToArray();
        var report = string.Join("\n", outcomes);
        Assert.True(outcomes.All(o => o.State == BattleMgr.STATE.WIN && !o.Paused), $"a shot every {pace} s:\n{report}");
        // A slow shooter meets the lesson on some days (the fight it pauses is what this holds).
        if (pace >= 2) Assert.True(outcomes.Count(o => o.LessonPlayed) >= 3, report);
    }
}
