/*
 * Follows a gang follower in a test shop from his arrival until he is gone. The tests set the
 * player's money, bring him in and move game time to either side of the 60 second mark, then
 * compare the money, the fine he recorded and the registry's reference to him. He goes either
 * because the time runs out, with a fine, or because the battle is taken up, without one.
 */
namespace Game.Tests.Customers.Roles;

/// <summary>The gang follower: his 60 s under the countdown, the fine, and being sent off by the battle.</summary>
public class SubordinateNpcTests
{
    /// <summary>
    /// The fine grows from 1000 to 1500 as the unit goes from 10 to 30, so it is not proportional.
    /// Money of 400 caps it at 400, and an empty purse gives a fine of 0, which is distinct from
    /// the -1 that stands until he has been fined.
    /// </summary>
    [Theory]
    [InlineData(10, 5000, 1000, 4000)]
    [InlineData(30, 5000, 1500, 3500)]
    [InlineData(10, 400, 400, 0)]
    [InlineData(10, 0, 0, 0)]
    public void UnansweredForSixtySecondsHeLeavesAndThePlayerPaysTheFineButNoMoreThanHeHas(double unit, double money, int fine, double left)
    {
        using var s = new FunctionalGuestShop();
        s.Player.GiveRewards = unit;
        s.Player.totalMoney = money;
        var f = s.BringFollower();
        Assert.True(s.Roles.HasFunctionalOnMap(10));
        Assert.True(f.npcBehavior!.HasBehaviorObj(NpcBehaviorControl.E_Behavior.XiaoDiTips));
        Assert.NotEmpty(f.blockedCells);
        s.Seconds(59);
        Assert.Equal(-1, f.fineTaken);
        s.Seconds(1.5);
        Assert.Equal(fine, f.fineTaken);
        Assert.Equal(left, s.Player.totalMoney);
        Assert.Empty(f.blockedCells);
        Assert.True(s.RunUntil(() => f.isDestroyed, 60), "he never left");
        Assert.Null(s.Roles.tenSubordinateNpcController);
    }

    [Fact]
    public void TheFineTipShowsTheMoneyActuallyTaken()
    {
        using var s = new FunctionalGuestShop();
        s.Player.totalMoney = 400;
        var f = s.BringFollower();
        s.Seconds(60.5);
        Assert.Equal(400, f.fineTaken);
        var tip = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(Game.UI.UIManager.TipsWidgetName)?.OfType<Tips>().FirstOrDefault(t => t.Available);
        Assert.NotNull(tip);
        Assert.Contains(CommonFunction.num2string(400), tip!.tip!.text, StringComparison.Ordinal);
        Assert.DoesNotContain("1000", tip.tip.text, StringComparison.Ordinal);
    }

    [Fact]
    public void ATapOpensTheBattleWhichSendsHimOffWithoutAFine()
    {
        using var s = new FunctionalGuestShop();
        s.Player.totalMoney = 5000;
        var f = s.BringFollower();
        s.Seconds(59);
        f.NpcView!.Click(false);
        var offer = OwnFramework.UI.ScreenLookup.OpenView<FPSGameUIView>();
        Assert.NotNull(offer);
        // Taking up the fight sends him off.
        offer!.battleBtn!.Press();
        // The countdown is dropped at once. The next five seconds pass the 60 second mark, 59 + 5
        // = 64, and must cost nothing.
        Assert.Null(f.waitDelay);
        s.Seconds(5);
        Assert.Equal(5000, s.Player.totalMoney);
        Assert.Equal(-1, f.fineTaken);
        // A second send-off starts the walk out anew and nothing breaks.
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, 10);
        Assert.True(s.RunUntil(() => f.isDestroyed, 60));
        Assert.Equal(5000, s.Player.totalMoney);
    }

    [Fact]
    public void ANewFollowerReplacesTheRegistrysReference()
    {
        using var s = new FunctionalGuestShop();
        var first = s.Bring(10);
        var second = s.Bring(10);
        Assert.Same(second, s.Roles.tenSubordinateNpcController);
        // The older follower's removal may clear the reference only if it still points to him;
        // otherwise the second one would be lost to the registry.
        first.Des();
        Assert.Same(second, s.Roles.tenSubordinateNpcController);
    }
}
