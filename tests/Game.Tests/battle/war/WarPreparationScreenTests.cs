/*
 * Plays the preparation through its buttons and reads the result from the controllers and from the
 * war hand-off that WarPrepFixture records. Most tests begin with OpenWith505, which hires 505,
 * opens a task and puts the fighter in the first slot by way of the roster. Frames are run after a
 * window opens or closes, before the test goes on with it. Pressing the fight button is the last
 * step, and it adds to streetWars only when the war really starts.
 */
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle.War;

/// <summary>The preparation screen played through its buttons: slots filled from the roster, followers, the fight and its hand-off.</summary>
public sealed class WarPreparationScreenTests : IDisposable
{
    private readonly WarPrepFixture f = new();

    public void Dispose() => f.Dispose();

    private static WarInfoUIController Prep => WarPrepFixture.Prep;
    private static string? Tip => UIManager.Instance.NextTipText;

    /// <summary>Opens the preparation of a task and fills the first slot with 505 through the roster, as a player does.</summary>
    private WarInfoUIView OpenWith505(int taskId = 3, int popNum = 3)
    {
        // Hired before the window opens; level 1 gives the fight value of 256 that the later sums
        // build on.
        WarPrepFixture.Hire((505, 1));
        Prep.ShowWindow(WarPrepFixture.Task(taskId, popNum: popNum));
        f.Frames();
        var view = Prep.view!;
        view.arrPlayerItem[0].button!.Press();
        f.Frames();
        var roster = WarPrepFixture.Roster.view!;
        Assert.True(roster.Available);
        Assert.Equal(EWarClerkShowType.Fight, WarPrepFixture.Roster.showType);
        // Ticking the row chooses the fighter together with weapon 0, the fists; the slot is
        // filled by the OK press that follows.
        roster.dicItem[505].toggle!.isOn = true;
        Assert.Equal(505, roster.checkedRole?.id);
        Assert.Equal(0, roster.checkedWeapon?.weaponId);
        roster.OKBtn!.Press();
        f.Frames();
        return view;
    }

    [Fact]
    public void APickFromTheRosterFillsTheSlotAndTheTotals()
    {
        var view = OpenWith505(popNum: 3);
        // popNum decides how many of the four slots are shown.
        Assert.Equal(new[] { true, true, true, false }, view.arrPlayerItem.Select(c => c.gameObject.activeSelf));
        Assert.Equal((505, 0), (Prep.fightClerkIds[0], Prep.fightWeaponIds[0]));
        Assert.True(Prep.IsClerkIDFightingState(505));
        // 256 for 505 at level 1 and nothing for the fists.
        Assert.Equal("256", view.txtWarValue!.text);
        // The task's enemy strength is 200, whose upper bound is 230, so 256 earns the rating
        // Text_di.
        Assert.Equal(Localization.Get("Text_di"), view.txtEnemyValue!.text);
        // Pressing a filled slot empties it, and -1 marks an empty slot.
        view.arrPlayerItem[0].button!.Press();
        Assert.Equal(-1, Prep.fightClerkIds[0]);
        Assert.Equal("0", view.txtWarValue.text);
    }

    [Fact]
    public void WithoutAFighterNeitherFollowersNorTheFightCanStart()
    {
        Prep.ShowWindow(WarPrepFixture.Task());
        f.Frames();
        var view = Prep.view!;
        view.btnAddLittle!.Press();
        // The press is refused with a tip and the number stays 0, so the price stays 0 as well.
        Assert.Equal(0, view.littleNum);
        Assert.Equal(Localization.Get("Text_xiaodiwuyong"), Tip);
        view.btnFight!.Press();
        Assert.Empty(f.streetWars);
        Assert.Equal(0, view.GetLittlePrice());
    }

    [Fact]
    public void TheFightChargesTheFollowersRestsTheCrewAndHandsItToTheDirector()
    {
        var view = OpenWith505();
        // Seven presses stop at the limit of 5.
        for (var i = 0; i < 7; i++) view.btnAddLittle!.Press();
        Assert.Equal(5, view.littleNum);
        view.btnReduceLittle!.Press();
        view.btnReduceLittle.Press();
        Assert.Equal(3, view.littleNum);
        Assert.Equal(4000, view.GetLittlePrice());
        // One short of the price of 4000: no war starts, and the screen stays open for another
        // try.
        WarPrepFixture.Player.totalMoney = 3999;
        view.btnFight!.Press();
        Assert.Empty(f.streetWars);
        Assert.True(view.Available);

        // Having exactly the price is enough and leaves nothing over.
        WarPrepFixture.Player.totalMoney = 4000;
        view.btnFight.Press();
        f.Frames();
        Assert.Equal(0, WarPrepFixture.Player.totalMoney);
        Assert.False(view.Available);
        Assert.Equal(new[] { WarHandOff.StreetWarType }, f.warScreens);
        var war = Assert.Single(f.streetWars);
        // 256 for the fists' fighter and three followers of 5 % of 256 (12 each).
        Assert.Equal((3, -1, 3, -2, 292, "scene_0"), (war.sceneId, war.leaderId, war.brotherNum, war.brotherWeaponId, war.fightValue, war.bgName));
        Assert.Equal(new[] { 505 }, war.playerRoleIds);
        Assert.Equal(new[] { 0 }, war.weaponIds);
        Assert.Null(war.enemyIds);
        // Going to war puts the fighter to rest, the state that blocks its choice in the last
        // test.
        Assert.True(WarPrepFixture.Roster.IsClerkRest(505, true));
    }

    [Fact]
    public void TheFirstWarBringsItsTwoFixedFightersAndTheLeader()
    {
        var view = OpenWith505(taskId: 1, popNum: 3);
        view.btnFight!.Press();
        var war = Assert.Single(f.streetWars);
        // Only 505 was picked. Task 1 adds 4 and 541 behind it, makes 541 the leader and brings 5
        // followers without a press on the add button.
        Assert.Equal(new[] { 505, 4, 541 }, war.playerRoleIds);
        Assert.Equal(new[] { 0, 0, -6 }, war.weaponIds);
        Assert.Equal((541, 5), (war.leaderId, war.brotherNum));
        // The three sum to 751, and 5 % of that is cut to 37. Ten such shares make 370, so with
        // the flat 5000 the war gets 6121.
        var clerks = 256 + 120 + 375;
        var weapons = 0; // fists, twice, and the ally's cane
        Assert.Equal(clerks + weapons + clerks * 5 / 100 * 10 + 5000, war.fightValue);
    }

    [Fact]
    public void ARestingSubordinateOffersTheRecoveryInsteadOfItsWeapons()
    {
        WarPrepFixture.Hire((505, 1));
        // The rest is set before the window opens, so the roster meets 505 already resting.
        WarPrepFixture.Roster.AddClerkRestTime(505);
        Prep.ShowWindow(WarPrepFixture.Task());
        f.Frames();
        Prep.view!.arrPlayerItem[0].button!.Press();
        f.Frames();
        var roster = WarPrepFixture.Roster.view!;
        roster.dicItem[505].toggle!.isOn = true;
        // A resting fighter can be ticked but is not taken as the choice; the recovery widget
        // shows, and OK only brings the tip.
        Assert.Null(roster.checkedRole);
        Assert.True(roster.scrImmWidget!.gameObject.activeSelf);
        roster.OKBtn!.Press();
        Assert.Equal(Localization.Get("Text_chuzhangenban"), Tip);
    }
}
