/*
 * Drives the clerk screen of a running game through its tiles and panels, then checks what the
 * saved player, the event bus and the shop floor hold. A test starts the game to the main screen,
 * sets popularity and hires clerks, and only then opens the window, so the tiles are built from
 * that state. Taps go view to controller to Player.Instance.arrOnStageClerk, and Roles shows
 * whether a walker followed. A slot value is 0 when free, a clerk id when taken, and the bitwise
 * complement of the slot's index when locked after use.
 */
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.Staff;

/// <summary>
/// The clerk screen over a started game: the slot tiles in their states, the stage-entry list and its
/// filter, seating a clerk by tapping tiles (saved, on the floor, its power started, back after a
/// restart), the upgrade badge's currency, dismissal keys and the bonus list.
/// </summary>
public sealed class ClerkScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no game or recorded event
    /// carries over from one case to the next.
    /// </summary>
    private readonly StartScreensGame g = new();
    private readonly List<(EGameEvent evt, int id)> events = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Looked up on each use rather than kept in a field, so after a restart the same name reaches
    /// the controller of the restarted game. The game must have been started first.
    /// </summary>
    private static ShopClerkUIController Controller => ShopClerkUIController.Current!;
    private static ClerkControl Roster => Controller.clerkControl;
    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>
    /// Records the four clerk events in the order they arrive. Each event must carry the clerk id
    /// as an int in its first argument, because the handler casts it. The loop variable is new in
    /// each pass, so each handler stores its own event. Every call adds further handlers, so a test
    /// calls it once, just before the actions it wants recorded.
    /// </summary>
    private void Listen()
    {
        events.Clear();
        foreach (var evt in new[] { EGameEvent.ClerkInTheStage, EGameEvent.ClerkIsWork, EGameEvent.CLerkIsRest, EGameEvent.ClerkOutTheStag })
            Global.Inst.GameEvent.AddEvent(evt, args => events.Add((evt, (int)args[0])));
    }

    /// <summary>
    /// The view is read only after a few frames have run. A missing view throws here, so a failure
    /// points at the opening and not at a later null.
    /// </summary>
    private ShopClerkUIView OpenScreen()
    {
        Controller.OpenWindow();
        g.Host.RunFrames(5);
        return Controller.ClerkView ?? throw new InvalidOperationException("the clerk screen did not open");
    }

    /// <summary>
    /// Counts only text whose whole parent chain is active, so a message sitting on a hidden panel
    /// does not pass. The match is by part of the text and case-sensitive.
    /// </summary>
    private static bool Shown(string text) =>
        EngineObject.FindObjectsOfType<Text>().Any(t => t.gameObject.activeInHierarchy && t.text.Contains(text, StringComparison.Ordinal));

    private static void Hire(params int[] ids)
    {
        foreach (var id in ids) Roster.ClerkUnlock(id, UnlockType.Guest);
    }

    /// <summary>
    /// The rows move popularity past the slot thresholds: 0 opens no slot, 2000 opens two and 20000
    /// opens six. In the last row 3 is a seated clerk, while -2 and -6 are ~1 and ~5, the locked
    /// marks of slots 1 and 5, which give HotelLockPos instead of a free tile.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0 }, "HotelLock,HotelLock,HotelLock,HotelLock,HotelLock,HotelLock")]
    [InlineData(2000, new[] { 0, 0, 0, 0, 0, 0 }, "HotelUnlockNothing,HotelUnlockNothing,HotelLock,HotelLock,HotelLock,HotelLock")]
    [InlineData(20000, new[] { 3, -2, 0, 0, 0, -6 }, "HotelShow,HotelLockPos,HotelUnlockNothing,HotelUnlockNothing,HotelUnlockNothing,HotelLockPos")]
    public void SlotTilesShowThresholdsFreeTakenAndLockedSlots(double popularity, int[] slots, string expected)
    {
        g.StartToMainScreen();
        Hire(ClerkShop.Cleaner);
        Player.Instance.PopularityNum = popularity;
        Player.Instance.arrOnStageClerk = slots;
        // The slots were written straight into the player, so the model is initialised again
        // before the screen reads it.
        Controller.Model.Init();
        var view = OpenScreen();
        view.UpdateStage();
        Assert.Equal(expected, string.Join(",", view.slotItems.Select(t => t.situation)));
        // Checks ids only for slots that are both open and not free. A locked slot counts too: its
        // tile carries the negative mark itself, so slot 1 must have id -2.
        for (var i = 0; i < 6; i++)
            if (slots[i] != 0 && i < Roster.GetCurrentUnlockStage()) Assert.Equal(slots[i], view.slotItems[i].id);
        if (popularity == 0) Assert.Equal("Fame 100", view.slotItems[0].txtName!.text);
        if (popularity == 20000) Assert.Equal(ClerkItem.ClerkName(ClerkShop.Cleaner), view.slotItems[0].txtName!.text);
    }

    [Fact]
    public void TappingAFreeSlotThenAClerkSeatsItSavesItPutsItOnTheFloorAndItComesBackAfterARestart()
    {
        g.StartToMainScreen();
        // Listening starts before the hires, so the exact list compared further down also proves
        // that hiring raises none of the four events.
        Listen();
        Player.Instance.PopularityNum = 20000;
        Hire(ClerkShop.Cleaner, ClerkShop.Tipper);
        var view = OpenScreen();
        Assert.True(view.waitItems[ClerkShop.Cleaner].gameObject.activeSelf);

        // Tapping a free slot opens the entry list and stores the slot's index in chosenSlot,
        // which is how the later tap on a clerk ends up in slot 1.
        view.slotItems[1].btnSelf!.Press();
        var list = view.scrClerkEnterStageWidget!;
        Assert.True(list.gameObject.activeSelf);
        Assert.Equal(1, Controller.chosenSlot);
        // Both sides are sorted because the order of dictionary keys is not what is being checked.
        Assert.Equal(new[] { ClerkShop.Tipper, ClerkShop.Cleaner }.OrderBy(i => i), list.tilesById.Keys.OrderBy(i => i));

        list.GetClerkItemByID(ClerkShop.Cleaner)!.btnSelf!.Press();
        g.Host.RunFrames(3);
        Assert.False(list.gameObject.activeSelf);
        Assert.Equal(ClerkShop.Cleaner, Player.Instance.arrOnStageClerk[1]);
        Assert.Equal(ClerkItem.EClerkSituation.HotelShow, view.slotItems[1].situation);
        Assert.False(view.waitItems[ClerkShop.Cleaner].gameObject.activeSelf);
        // The comparison is exact: one stage event, then one work event, in that order and with
        // nothing else recorded.
        Assert.Equal(new[] { (EGameEvent.ClerkInTheStage, ClerkShop.Cleaner), (EGameEvent.ClerkIsWork, ClerkShop.Cleaner) }, events);
        g.Run(1);
        Assert.NotNull(Roles.GetClerkWalker(ClerkShop.Cleaner));

        // Views fetched before this point belong to the earlier run, so the screen is opened again
        // into a new variable. The seat must come back from the save, and the walker must appear
        // without any new tap.
        g.RestartToMainScreen();
        Assert.Equal(ClerkShop.Cleaner, Player.Instance.arrOnStageClerk[1]);
        Assert.True(Controller.Model.JudgeClerkOnStage(ClerkShop.Cleaner));
        g.Run(1);
        Assert.NotNull(Roles.GetClerkWalker(ClerkShop.Cleaner));
        var again = OpenScreen();
        Assert.Equal(ClerkItem.EClerkSituation.HotelShow, again.slotItems[1].situation);
        Assert.False(again.waitItems[ClerkShop.Cleaner].gameObject.activeSelf);
    }

    [Fact]
    public void TakingAClerkOffLocksItsSlotAndGivesItsWaitingTileBack()
    {
        g.StartToMainScreen();
        Player.Instance.PopularityNum = 20000;
        Hire(ClerkShop.Cleaner);
        Assert.True(Controller.EnterStage(0, ClerkShop.Cleaner));
        var view = OpenScreen();
        // Called after the seating, so the list holds only what taking the clerk off raises.
        Listen();
        view.slotItems[0].btnSelf!.Press();
        var panel = view.scrClerkUpgradeWidget!;
        // Tapping a taken slot opens the upgrade panel for its clerk. While the clerk is on stage
        // the panel offers taking off and hides dismissal.
        Assert.True(panel.IsCommonID(ClerkShop.Cleaner));
        Assert.True(panel.btnOutStage!.gameObject.activeSelf);
        Assert.False(panel.btnFire!.gameObject.activeSelf);

        panel.btnOutStage.Press();
        Assert.False(panel.gameObject.activeSelf);
        // ~0 is -1. The complement keeps slot 0 distinct, since plain negation would give 0, the
        // value of a free slot.
        Assert.Equal(~0, Player.Instance.arrOnStageClerk[0]);
        Assert.Equal(ClerkItem.EClerkSituation.HotelLockPos, view.slotItems[0].situation);
        Assert.True(view.waitItems[ClerkShop.Cleaner].gameObject.activeSelf);
        Assert.Contains((EGameEvent.ClerkOutTheStag, ClerkShop.Cleaner), events);
        g.Run(1);
        Assert.Null(Roles.GetClerkWalker(ClerkShop.Cleaner));
    }

    /// <summary>
    /// Seven clerks are hired and two remain. Clerk 2 is already on stage, and its presence also
    /// rules out 19, which has the same kind of power. Clerks 4, 5 and 142 drop out for reasons of
    /// their own, leaving 1 and 3 in that order.
    /// </summary>
    [Fact]
    public void TheStageEntryListLeavesOutManagersShiftWorkersClerksWithoutARowAndASecondChargesClerk()
    {
        g.StartToMainScreen();
        Player.Instance.PopularityNum = 20000;
        // 19 has the charges power of 2; 1 and 3 are free; 4 manages a city building; 5 works a shift; 142 has no shop clerk row.
        Hire(ClerkShop.Charger, 19, ClerkShop.Tipper, ClerkShop.Cleaner, 4, 5, 142);
        Player.Instance.arrCityManager[0] = 4;
        Roles.customerSaver.clerkSaveDatas.Add(new ClerkSaveData(5) { isWork = true });
        Assert.True(Controller.EnterStage(0, ClerkShop.Charger));

        Assert.Equal(new[] { ClerkShop.Tipper, ClerkShop.Cleaner }, ShopClerkUIView.StageEntryClerks(Roster));
    }

    [Fact]
    public void AFreeSlotWithNoClerkToSeatSaysSoAndOpensNothing()
    {
        g.StartToMainScreen();
        Player.Instance.PopularityNum = 20000;
        // Nobody has been hired, so the slot is open but there is no one to list. The tap must end
        // in the message and leave the list closed.
        var view = OpenScreen();
        view.slotItems[0].BtnChoose();
        Assert.False(view.scrClerkEnterStageWidget!.gameObject.activeSelf);
        Assert.True(Shown(Localization.Get("Text_NoAttendant")));
    }

    [Fact]
    public void AClerkHiredWhileTheScreenIsOpenTakesAnEmptyWaitingTileAndADismissedOneGivesItBack()
    {
        g.StartToMainScreen();
        Hire(ClerkShop.Cleaner);
        var view = OpenScreen();
        // The number of waiting tiles is fixed. Hiring and dismissing give an existing tile
        // another key, so the count has to stay at 150 throughout.
        Assert.Equal(150, view.waitItems.Count);
        Hire(ClerkShop.Tipper, 142);
        view.UpdateWait();
        Assert.True(view.waitItems[ClerkShop.Tipper].gameObject.activeSelf);
        Assert.False(view.waitItems.ContainsKey(142));
        Assert.Equal(150, view.waitItems.Count);

        view.OpenClerkUpgradeWidget(ClerkShop.Tipper, view.waitItems[ClerkShop.Tipper]);
        // Calls the confirmed dismissal directly, without going through a confirmation step.
        // Afterwards only the cleaner's tile may still be active.
        view.scrClerkUpgradeWidget!.OnAffirmFire();
        Assert.False(Roster.IsHaveClerkCurrent(ClerkShop.Tipper));
        Assert.False(view.waitItems.ContainsKey(ClerkShop.Tipper));
        Assert.Equal(150, view.waitItems.Count);
        Assert.Equal(1, view.waitItems.Values.Count(t => t.gameObject.activeSelf));
    }

    [Fact]
    public void ADismissedClerksTileTakesTheNextFreeNegativeKey()
    {
        g.StartToMainScreen();
        Hire(2, 5);
        var view = OpenScreen();
        var tiles = view.waitItems.Values.Take(4).ToList();
        // Rebuilds the dictionary by hand with real tiles so that the keys are known: 2, 5, 0 and
        // -3. Removing clerk 5 must move the same tile object to -4, one below the lowest key,
        // even though -1 and -2 are unused.
        view.waitItems.Clear();
        view.waitItems[2] = tiles[0];
        view.waitItems[5] = tiles[1];
        view.waitItems[0] = tiles[2];
        view.waitItems[-3] = tiles[3];
        view.UpdateUIRemoveClerk(5);
        Assert.Same(tiles[1], view.waitItems[-4]);
        Assert.False(view.waitItems.ContainsKey(5));
    }

    /// <summary>
    /// Level 2 costs 4000 money and level 6 costs 20 hemp. Having exactly the price is enough, one
    /// less is not, and a large stock of the other currency does not help: 1000000 money with 19
    /// hemp shows no badge.
    /// </summary>
    [Theory]
    [InlineData(2, 4000.0, 0.0, true)]
    [InlineData(2, 3999.0, 1000.0, false)]
    [InlineData(6, 1000000.0, 19.0, false)]
    [InlineData(6, 0.0, 20.0, true)]
    public void TheUpgradeBadgeComparesTheUpgradesOwnCurrency(int level, double money, double hemp, bool badge)
    {
        g.StartToMainScreen();
        Hire(ClerkShop.Cleaner);
        Roles.UpdateClerkLevel(ClerkShop.Cleaner, level);
        Player.Instance.totalMoney = money;
        Player.Instance.TotalCannabiisNum = hemp;
        Assert.Equal(level < 6 ? 4000 : 20, Roster.GetUpgradeClerkMoney(ClerkShop.Cleaner));
        var view = OpenScreen();
        var tile = view.waitItems[ClerkShop.Cleaner];
        tile.SetTip(false);
        Assert.Equal(badge, tile.imgUpgradeTip!.gameObject.activeSelf);

        view.OpenClerkUpgradeWidget(ClerkShop.Cleaner, tile);
        var panel = view.scrClerkUpgradeWidget!;
        var hempIcon = ScreenArt.AtlasSprite("mainUI", "Cannabis");
        Assert.Equal(level >= 6, panel.imgUpgradeNeedGold!.sprite == hempIcon);
        // The upgrade button follows the same condition as the badge, so the two must agree in
        // every row.
        Assert.Equal(badge, panel.btnUpgrade!.interactable);
    }

    [Fact]
    public void TheBonusListShowsActiveKindsFirstDescendingThenTheRestAscending()
    {
        g.StartToMainScreen();
        BuffManager.Instance.AddBuffNum(EClerkSouvenirsType.获得额外金钱打赏, 0.15f);
        BuffManager.Instance.AddBuffNum(EClerkSouvenirsType.增加烟草收益, 0.1f);
        var list = ShopClerkUIView.BuildBuffList(Roster);
        // Two kinds were given a value, so 7 and 2 lead. The fourteen others follow from 1 up to
        // 16 without those two.
        Assert.Equal(new[] { 7, 2, 1, 3, 4, 5, 6, 8, 9, 10, 11, 12, 13, 14, 15, 16 }, list.Select(b => (int)b.type));
        Assert.Equal(0.15f, list[0].value);

        var view = OpenScreen();
        view.OnClickBuffs();
        g.Host.RunFrames(2);
        var first = view.reTraParentBuffs!.GetComponentsInChildren<BuffItem>().First(b => b.buff.type == EClerkSouvenirsType.获得额外金钱打赏);
        // While the label scrolls it holds only the part after the name, so the name is put back
        // before comparing. A value of 0.15 reads as +15.0%.
        Assert.Equal(Localization.Get("Text_ExtraIncome") + "\n+15.0%", first.scrolling ? Localization.Get("Text_ExtraIncome") + first.txtBuffDescribe!.text : first.txtBuffDescribe!.text);
        Assert.Equal(Color.white, first.imgBuff!.color);
        var idle = view.reTraParentBuffs.GetComponentsInChildren<BuffItem>().First(b => b.buff.type == EClerkSouvenirsType.减少传单读秒时间);
        Assert.Equal(BuffItem.InactiveTint, idle.imgBuff!.color);
        // Tapping a kind with no value must not open the details panel.
        idle.OnOpenInfo();
        Assert.False(view.scrClerkBuffDetailsWidget!.gameObject.activeSelf);
    }

    [Fact]
    public void AChargesClerkOnStageMakesItsKindActiveWithItsChargeFigure()
    {
        g.StartToMainScreen();
        Player.Instance.PopularityNum = 20000;
        Hire(ClerkShop.Charger);
        Assert.True(Controller.EnterStage(0, ClerkShop.Charger));
        var list = ShopClerkUIView.BuildBuffList(Roster);
        Assert.Equal(EClerkSouvenirsType.获得1知名度, list[0].type);
        // No buff number is added here. The figure comes from the seated clerk's own effect, whose
        // second entry must be the value listed.
        Assert.Equal(Roster.GetClerkEffect(ClerkShop.Charger, 0)[1], list[0].value);
    }
}
