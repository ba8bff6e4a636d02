namespace Game.Tests.Battle;

/// <summary>
/// The war zones' battles as a steady player fights them: he takes a shot every few seconds at a gunman in
/// sight, the faster the harder the zone. Each zone is won on most days at its pace, and each leaves such a
/// player less than the zone before. A day is a seed of the game's random draws; every battle runs in a
/// fresh shop, on game time only.
/// </summary>
public sealed class WarZoneDifficultyTests
{
    private static readonly int[] Days = Enumerable.Range(1, 8).ToArray();

    /// <summary>The seconds between a steady player's shots that each zone asks for.</summary>
    private static readonly double[] Pace = { 1.0, 1.0, 0.8, 0.7, 0.5 };

    private static double PaceOf(int zone) => Pace[zone - 1];

    private readonly record struct Outcome(int Day, bool Won, int HpLeft, int Kills)
    {
        public override string ToString() => $"day {Day}: {(Won ? "won" : "lost")}, {Kills} down, {HpLeft} HP left";
    }

    /// <summary>Fights a zone from the war zone map's challenge button in a fresh shop, with the day's draws.</summary>
    private static Outcome Fight(int zone, int day, double pace)
    {
        using var b = new BattleFixture();
        b.Player.isFristFPS = false;
        if (!b.Player.nonMandatorys.Contains(BattleMgr.PlayFpsGuideId)) b.Player.nonMandatorys.Add(BattleMgr.PlayFpsGuideId);
        for (var z = 1; z < zone; z++) b.Player.FpsFinish.Add(z);
        b.f.World.RefreshWarZoneButton();
        b.f.World.m_FpsGameBtn!.Press();
        b.Frames(2);
        WarZoneView.instance!.buttons[zone - 1].Press();
        b.Frames(2);
        RandomSource.Generator = new Random(day);
        WarZoneWidget.Instance!.challengeBtn!.Press();
        Assert.Equal(zone, b.Mgr!.mGameData!.id);
        b.Mgr.mDebug = false;
        b.ToFight();
        b.Bot.Play(300, pace);
        Assert.False(b.Mgr.gameObject.activeSelf);
        return new Outcome(day, b.Mgr.mState == BattleMgr.STATE.WIN, b.Shooter.mCurHP, b.Enemies.mKillEnemyNum);
    }

    private static Outcome[] Days_(int zone, double pace) => Days.Select(d => Fight(zone, d, pace)).ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ASteadyPlayerWinsTheZoneOnMostDaysAndItIsHarderThanTheOneBefore(int zone)
    {
        var own = Days_(zone, PaceOf(zone));
        Assert.True(own.Count(o => o.Won) >= 6,
            $"zone {zone} at a shot every {PaceOf(zone)} s:\n{string.Join("\n", own)}");
        if (zone == 1) return;

        // At the pace that wins the zone before, this one leaves the player less.
        var before = Days_(zone - 1, PaceOf(zone - 1));
        var here = Days_(zone, PaceOf(zone - 1));
        Assert.True(here.Sum(o => o.HpLeft) < before.Sum(o => o.HpLeft) && here.Count(o => o.Won) <= before.Count(o => o.Won),
            $"at a shot every {PaceOf(zone - 1)} s, zone {zone - 1}:\n{string.Join("\n", before)}\nzone {zone}:\n{string.Join("\n", here)}");
    }
}
