/*
 * Plays one gang battle to its end with the steady bot; a state other than WIN fails with the
 * battle's figures and up to 20 log entries that are not plain messages.
 */
namespace Game.Tests.Battle;

public sealed class BattleSmokeTests : IDisposable
{
    private readonly BattleFixture b = new();
    public void Dispose() => b.Dispose();

    [Fact]
    public void ASteadyPlayerWins()
    {
        var money = b.Player.totalMoney;
        b.Fight();
        b.ToFight();
        b.Trace = new();
        b.PlaySteadily(120);
        var log = string.Join("\n", b.f.Game.Log.Where(l => l.type != LogType.Log).Select(l => l.text).Take(20));
        Assert.True(b.Mgr!.mState == BattleMgr.STATE.WIN, $"state {b.Mgr.mState} taps {b.Taps} kills {b.Enemies.mKillEnemyNum} hp {b.Shooter.mCurHP}\n{log}\n" + string.Join("\n", b.Trace));
    }
}
