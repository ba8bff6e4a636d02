/*
 * Drives the arena window as a player would: Open shows it, button presses move through the
 * line-up widget and the roster, and the tests read the player's state and the wars recorded by
 * the fixture. The argument of Open carries the last fight's outcome: 0 for a plain visit, 1 after
 * a win and -1 after a loss. Frames must run after a window is opened, before its view is used.
 */
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle.War;

/// <summary>The arena screen and its line-up widget: chances, the prize track, the line-up's sums and the fight's hand-off.</summary>
public sealed class ArenaScreenTests : IDisposable
{
    private readonly WarPrepFixture f = new();

    public ArenaScreenTests()
    {
        WarPrepFixture.Model.random = new Random(SeededRandom.Seed);
        // The line-up test picks 501 and 505 from the roster, so they have to be hired before the
        // window opens.
        WarPrepFixture.Hire((501, 1), (505, 1), (507, 1));
    }

    public void Dispose() => f.Dispose();

    private static Player Player => WarPrepFixture.Player;

    private JJCView Open(int arg)
    {
        WarPrepFixture.Arena.OpenWindow(arg);
        f.Frames();
        return WarPrepFixture.Arena.view!;
    }

    /// <summary>
    /// The fill is not simply wins divided by 5: one win gives 0.22 and three give 0.61.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.22f)]
    [InlineData(3, 0.61f)]
    [InlineData(5, 1f)]
    public void ThePrizeTrackFillsWithTheDaysWins(int wins, float fill) =>
        Assert.Equal(fill, JJCView.PrizeFill(wins), 3);

    /// <summary>
    /// Add is offered only while prizes remain: at five wins it is hidden and the text changes. The
    /// last row starts from -3, which opening the window must bring back to at least 0.
    /// </summary>
    [Theory]
    // chances, wins, battle button usable, its text, add button shown
    [InlineData(5, 0, true, "Text_DCHintBattle", false)]
    [InlineData(0, 2, false, "Text_DCHintBattle", true)]
    [InlineData(0, 5, false, "Text_maxGet", false)]
    [InlineData(-3, 1, false, "Text_DCHintBattle", true)]
    public void WithoutChancesTheBattleButtonIsInactive(int chances, int wins, bool usable, string key, bool addShown)
    {
        Player.JJCChance = chances;
        Player.JJCBattleWin = wins;
        var view = Open(0);
        Assert.Equal(usable, view.battleBtn!.interactable);
        Assert.Equal(Localization.Get(key), view.battleText!.text);
        Assert.Equal(addShown, view.addBtn!.gameObject.activeSelf);
        Assert.True(Player.JJCChance >= 0);
        Assert.Equal(wins, view.prizeMarks.Count(m => m.activeSelf));
        Assert.NotNull(Player.mJJCData);
        // A plain visit starts no cool-down; only a finished fight does.
        Assert.Null(GameSession.Current.Time.GetTimer(JJCView.CoolDownTimer));
    }

    [Fact]
    public void AfterALossTheRivalStaysAndTheCoolDownRuns()
    {
        // Despite its name this variable holds the window's view. The rival itself is kept in
        // first, and comparing the instance shows that no new one was drawn.
        var rival = Open(0);
        var first = Player.mJJCData;
        rival.Close();
        f.Frames();
        Open(-1);
        Assert.Same(first, Player.mJJCData);
        Assert.NotNull(GameSession.Current.Time.GetTimer(JJCView.CoolDownTimer));
    }

    /// <summary>
    /// A strength below 1 goes straight to 1, and from 1 it grows by 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f)]
    [InlineData(1f, 1.05f)]
    public void AWinRaisesTheRivalsStrength(float before, float after)
    {
        Player.JJCValue = before;
        Open(1);
        Assert.Equal(after, Player.JJCValue, 4);
        Assert.NotNull(GameSession.Current.Time.GetTimer(JJCView.CoolDownTimer));
    }

    [Fact]
    public void TheLineUpAddsEachMembersFightAndWeaponAndTheBattleHandsBothTeamsOver()
    {
        Player.JJCChance = 1;
        var view = Open(0);
        view.battleBtn!.Press();
        f.Frames();
        var widget = WarPrepFixture.Model.selectWidget!;
        Assert.True(widget.Available);
        // With nobody lined up, the press must not start a war.
        widget.battleBtn!.Press();
        Assert.Empty(f.arenaWars);

        var roster = WarPrepFixture.Roster;
        // A member's share of the sum is its fight value plus its weapon's attack. Weapon 0 is the
        // one the first member gets here.
        var fists = GameManager.Instance!.GetWeaponDataById(0)!.weaponAtk;
        widget.selectBtns[0].Press();
        f.Frames();
        Assert.Equal(EWarClerkShowType.JJC, roster.showType);
        roster.view!.dicItem[505].toggle!.isOn = true;
        roster.view.OKBtn!.Press();
        Assert.Equal(roster.GetCurrentClerkFightValue(505, false, 0) + fists, widget.teamFight);
        Assert.Equal(widget.teamFight.ToString(), widget.playerAtk!.text);

        // Pressing a placed member takes it out of the team, and the roster can then offer 505
        // again.
        widget.playerRoles[0].button!.Press();
        Assert.Equal(0, widget.teamFight);
        Assert.Empty(WarPrepFixture.Model.playerTeam.data);
        // The second slot's button is pressed, yet the member lands in the first slot: the line-up
        // fills from the front.
        widget.selectBtns[1].Press();
        f.Frames();
        Assert.True(roster.view.dicItem.ContainsKey(505));
        roster.view.dicItem[501].toggle!.isOn = true;
        roster.view.OKBtn!.Press();
        Assert.True(widget.playerRoles[0].gameObject.activeSelf);
        Assert.Equal(501, widget.playerRoles[0].roleID);
        Assert.Equal(roster.GetCurrentClerkFightValue(501, false, 0) + roster.view.checkedWeapon!.weaponAtk, widget.teamFight);

        // Kept before the press so that the war's ids, weapons and fight value are compared with
        // the rival that was on show.
        var rival = Player.mJJCData!;
        widget.battleBtn.Press();
        var war = Assert.Single(f.arenaWars);
        Assert.Equal(new[] { 501 }, war.teamIds);
        Assert.Equal(rival.data.Select(m => m.roleID), war.rivalIds);
        Assert.Equal(rival.data.Select(m => m.weaponID), war.rivalWeaponIds);
        Assert.Equal((rival.fightValue, "scene_1", -1), (war.rivalFight, war.sceneName, war.last));
        Assert.Equal(new[] { WarHandOff.ArenaWarType }, f.warScreens);
        // The fight costs the single chance set at the start, and the widget's sum is stored as
        // the team's fight value.
        Assert.Equal(0, Player.JJCChance);
        Assert.Equal(widget.teamFight, WarPrepFixture.Model.playerTeam.fightValue);
        Assert.False(view.Available);
    }
}
