/*
 * Tests two things the roster works out for a subordinate: its fight value and its rest after a
 * war. A rest lives in two places, a timer named "restEvent" plus the id and an "mm:ss" text in
 * restTimeTexts, and both must appear and vanish together. The tests hire through the fixture,
 * then let game time pass or restart the game to see whether the two still agree.
 */
namespace Game.Tests.Battle.War;

/// <summary>A subordinate's fight value by level and stars, and the rest after a street war that outlives a restart.</summary>
public sealed class FightValueAndRestTests : IDisposable
{
    private readonly WarPrepFixture f = new();

    public void Dispose() => f.Dispose();

    private static WarClerkShowController Roster => WarPrepFixture.Roster;

    /// <summary>
    /// Level 0 means the current one: 256 + 2 * 45 + 90 = 436. A preview adds one level, giving
    /// 481, and it does so for a given level too: 526 becomes 571.
    /// </summary>
    [Theory]
    // 505: fight 256, +45 a fight level, +90 a star above the first; hired at level 3 with 2 stars.
    [InlineData(false, 0, 436)]
    [InlineData(true, 0, 481)]
    [InlineData(false, 1, 346)]
    [InlineData(false, 5, 526)]
    [InlineData(true, 5, 571)]
    public void TheFightValueCountsLevelsAboveTheFirstAndStarsAboveTheFirst(bool preview, int level, int value)
    {
        WarPrepFixture.Hire((505, 3));
        WarPrepFixture.Saver.submissSaveDatas.Find(s => s.id == 505)!.starLv = 2;
        Assert.Equal(value, Roster.GetCurrentClerkFightValue(505, preview, level));
        Assert.Equal(3, Roster.GetCurrentClerkFightLevel(505));
        Assert.Equal(526, Roster.GetClerkFightValue(505, 5));
    }

    [Fact]
    public void ASubordinateWithoutAFightRecordIsWorthItsBaseAndCountsForNothing()
    {
        // The fixture may already hold fighters, so the total is taken first and only the growth
        // is checked.
        var before = Roster.GetCurrentAllClerkFightValue();
        Assert.False(WarPrepFixture.Saver.listClerkFightData.Exists(c => c.id == 507));
        // Without a fight record neither the preview nor the level of 4 has an effect.
        Assert.Equal(367, Roster.GetCurrentClerkFightValue(507, true, 4));
        Assert.Equal(0, Roster.GetCurrentClerkFightLevel(507));
        WarPrepFixture.Hire((505, 2), (507, 1));
        // 507 joins at its initial two stars.
        Assert.Equal(before + (256 + 45) + (367 + 140), Roster.GetCurrentAllClerkFightValue());
    }

    [Fact]
    public void StartingAWarAgainWithARestingSubordinateDoesNotProlongItsRest()
    {
        WarPrepFixture.Hire((505, 1));
        // The -1 names no subordinate and must be passed over. The rest lasts 600 s.
        Roster.FightFinishClerkRest(new[] { 505, -1 });
        Assert.Equal("10:00", Roster.restTimeTexts[505]);
        var end = GameSession.Current.Time.GetTimer("restEvent505")!.endtime;
        f.g.Run(100, 1);
        // The second call comes 100 s into the rest. The end time must not move, so about 498 s
        // remain two seconds later, not a fresh 600.
        Roster.FightFinishClerkRest(new[] { 505 });
        Assert.Equal(end, GameSession.Current.Time.GetTimer("restEvent505")!.endtime);
        f.g.Run(2);
        Assert.InRange(Seconds(Roster.restTimeTexts[505]), 497, 499);
        f.g.Run(499, 1);
        Assert.False(Roster.restTimeTexts.ContainsKey(505));
        Assert.False(Roster.IsClerkRest(505, false));
    }

    /// <summary>
    /// 700 s outlast the 600 s rest, so text and timer are both gone after the restart. After 100 s
    /// a little under 500 s are left.
    /// </summary>
    [Theory]
    [InlineData(700, false)]
    [InlineData(100, true)]
    public void ARestRunsOnAcrossARestartAndEndsWhileTheGameIsClosed(double closedSeconds, bool stillResting)
    {
        WarPrepFixture.Hire((505, 1));
        Roster.FightFinishClerkRest(new[] { 505 });
        f.g.Run(1);
        f.g.RestartToMainScreen(true, closedSeconds);
        Assert.Equal(stillResting, Roster.restTimeTexts.ContainsKey(505));
        Assert.Equal(stillResting, GameSession.Current.Time.GetTimer("restEvent505") != null);
        if (!stillResting) return;
        var left = GameSession.Current.Time.GetTimer("restEvent505")!.endtime - CommonFunction.LocalSecondsNow;
        Assert.InRange(left, 480, 500);
        // The text may be up to a second away from the timer, so the two are compared with that
        // much slack.
        Assert.InRange(Seconds(Roster.restTimeTexts[505]), left - 1, left + 1);
    }

    /// <summary>The seconds of an "mm:ss" text.</summary>
    private static int Seconds(string text) => int.Parse(text[..2]) * 60 + int.Parse(text[3..]);

    [Fact]
    public void AnInstantRecoveryFreesTheSubordinateAtOnce()
    {
        WarPrepFixture.Hire((505, 1));
        Roster.AddClerkRestTime(505);
        // Both the text and the timer have to go; a timer left behind would still count as a
        // running rest.
        Roster.RemoveClerkRestTime(505);
        Assert.False(Roster.restTimeTexts.ContainsKey(505));
        Assert.Null(GameSession.Current.Time.GetTimer("restEvent505"));
    }
}
