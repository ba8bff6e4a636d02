/*
 * Goes through the war zones as a player does: the shop's sign opens the map, a zone's button
 * opens its widget, and the challenge button there starts the battle. WinNow ends a battle by
 * counting kills instead of shooting, and Look reads a zone's state from the nodes on screen. The
 * tests compare these with the player's FpsFinish list, which holds the zones already won, and
 * with the player's money.
 */
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle;

/// <summary>The day's war zones: fought in order from the shop's sign, each paid once, and only for battles fought from a zone.</summary>
public sealed class WarZoneTests : IDisposable
{
    private readonly BattleFixture b = new();

    public void Dispose() => b.Dispose();

    private WarZoneView Map()
    {
        // The flag is cleared before the refresh, so the sign is brought up to date from the new
        // value before it is pressed.
        b.Player.isFristFPS = false;
        b.f.World.RefreshWarZoneButton();
        b.f.World.m_FpsGameBtn!.Press();
        b.Frames(2);
        return WarZoneView.instance!;
    }

    /// <summary>
    /// The answer comes from what is shown, not from the player's data: child 1 of the slot marks a
    /// locked zone, child 3 of the button a won one. Locked is tested first and wins if both show;
    /// with neither, the zone is next. Zones count from 1, the buttons from 0.
    /// </summary>
    private static WarZoneView.ZoneState Look(WarZoneView map, int zone)
    {
        var slot = map.buttons[zone - 1].transform.parent!;
        var locked = slot.GetChild(1).gameObject.activeSelf;
        var done = map.buttons[zone - 1].transform.GetChild(3).gameObject.activeSelf;
        return locked ? WarZoneView.ZoneState.Locked : done ? WarZoneView.ZoneState.Won : WarZoneView.ZoneState.Next;
    }

    /// <summary>Wins the battle that runs now: every gunman counted down, the sign shown, the end.</summary>
    private void WinNow()
    {
        b.ToFight();
        // The battle's maximum is also its kill target, so the last of these calls sets the win.
        for (var i = 0; i < b.Enemies.mMaxEnemyNum; i++) b.Enemies.addKillNum();
        Assert.True(b.RunUntil(() => !b.Mgr!.gameObject.activeSelf, 5));
    }

    [Fact]
    public void ZonesAreFoughtInOrderAndEachWinPaysItsPrizes()
    {
        var map = Map();
        Assert.Equal(new[] { WarZoneView.ZoneState.Next, WarZoneView.ZoneState.Locked, WarZoneView.ZoneState.Locked, WarZoneView.ZoneState.Locked, WarZoneView.ZoneState.Locked },
            Enumerable.Range(1, 5).Select(z => Look(map, z)));
        map.buttons[0].Press();
        b.Frames(2);
        var widget = WarZoneWidget.Instance!;
        Assert.True(widget.challengeBtn!.gameObject.activeSelf);
        Assert.False(widget.finishBtn!.activeSelf);
        var row = ConfigManager.GetConfig<FPSGameConfig>()!.GetDataByID(1)!;
        Assert.Equal(Localization.Get(row.name, WarZoneWidget.TextPrefix + 1, 1), widget.Area!.text);
        // The balance is taken before the challenge, so the sum checked later covers the whole way
        // through the battle and back to the map.
        var money = b.Player.totalMoney;
        widget.challengeBtn.Press();
        b.Frames(2);
        Assert.Same(row, b.Mgr!.mGameData);
        WinNow();
        b.Frames(3);
        Assert.Equal(new[] { 1 }, b.Player.FpsFinish);
        // A zone's win pays without a result screen, unlike the gang's battle, where the money
        // waits for the confirm button.
        Assert.Null(FpsResultView.Instance);
        Assert.Equal(money + row.prize.Where(p => p.type == EGoodsType.NumMoney).Sum(p => p.num), b.Player.totalMoney, 3);
        // The map is fetched again because the view held from before the battle need not be the
        // one that is open now.
        map = WarZoneView.instance!;
        Assert.Equal(WarZoneView.ZoneState.Won, Look(map, 1));
        Assert.Equal(WarZoneView.ZoneState.Next, Look(map, 2));
        var nail = map.buttons[1].transform.parent!.GetChild(2).GetComponent<Engine.UI.Image>()!;
        Assert.Equal(WarZoneView.YellowNail, nail.sprite!.name);

        // A won zone shows its finished sign and no challenge.
        map.buttons[0].Press();
        b.Frames(2);
        Assert.True(WarZoneWidget.Instance!.finishBtn!.activeSelf);
        Assert.False(WarZoneWidget.Instance.challengeBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void TheGangsBattleAndALostBattleLeaveTheZonesAsTheyWere()
    {
        var map = Map();
        map.closeBtn!.Press();
        b.Frames(2);
        b.Fight(normalBattle: false);
        WinNow();
        // The battle was won but not started from a zone, so it adds nothing to the list. The
        // second half shows the reverse: started from a zone, but lost by quitting.
        Assert.Empty(b.Player.FpsFinish);

        map = Map();
        map.buttons[0].Press();
        b.Frames(2);
        WarZoneWidget.Instance!.challengeBtn!.Press();
        b.Frames(2);
        b.View!.mQuitBtn!.Press();
        b.Frames(2);
        Assert.Empty(b.Player.FpsFinish);
    }

    [Fact]
    public void AfterTheLastZoneNoZoneIsNextAndWinsPayNothing()
    {
        var map = Map();
        for (var i = 1; i <= 5; i++) b.Player.FpsFinish.Add(i);
        // The zones were written straight into the list, so the buttons have to be refreshed by
        // hand before Look can see them as won.
        map.RefreshButtons();
        Assert.All(Enumerable.Range(1, 5), z => Assert.Equal(WarZoneView.ZoneState.Won, Look(map, z)));
        var money = b.Player.totalMoney;
        // With all five zones won there is no next one to mark, so neither the list nor the money
        // may change.
        map.Finish();
        Assert.Equal(5, b.Player.FpsFinish.Count);
        Assert.Equal(money, b.Player.totalMoney);
    }

    /// <summary>
    /// Seconds are cut off, not rounded, so 5 h 3 min 59 s shows 05:03, and hours wrap at 24, so 26
    /// hours show 02:00.
    /// </summary>
    [Theory]
    [InlineData(5 * 3600 + 3 * 60 + 59, "05:03")]
    [InlineData(26 * 3600, "02:00")]
    [InlineData(0, "00:00")]
    public void TheMapShowsTheTimeToTheReset(int seconds, string shown)
    {
        var map = Map();
        UIManager.Instance.GetController<WarZoneController>()!.RefreshReTime(seconds);
        Assert.Equal(shown, map.m_RefreshText!.text);
    }
}
