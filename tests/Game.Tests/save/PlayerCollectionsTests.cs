/*
 * Exercises the player record's list operations: guns and their parts, goods, hotel entries,
 * expedition slots, debts, time counters, statues, badges and pass prizes. Each test starts a
 * player in its own PlayerFixture, calls the record's setters, and checks the lists together with
 * what the change sends out: task reports, badge changes, analytics events. Recorders are attached
 * after the player has started and often after some set-up calls, so that they hold just the
 * changes under test. Where saving matters, the test reads the fixture's save slot or restarts the
 * session and loads the player again.
 */
using Game.Tests.Progression;
using Engine;
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Staff;
using Game.UI;
using RedDot;

namespace Game.Tests.Save;

/// <summary>The player record's operations over its lists.</summary>
public class PlayerCollectionsTests
{
    [Fact]
    public void UnlockingAGunAddsItAtLevelOneAndReportsTheUnlock()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var passTasks = new List<object[]>();
        // The listener and the probe are in place before the first unlock; an event raised earlier
        // would be missed and the counts below would fall short.
        f.Bus.AddEvent(EGameEvent.PassTask, args => passTasks.Add(args));
        var tasks = new TaskReportProbe();
        var achievements = tasks.Achievements;
        var dailyTasks = tasks.DailyTasks;

        player.SetMenuLvByID(3);
        player.SetMenuLvByID(4);

        Assert.Equal(1, player.GetMenuLvByID(3));
        Assert.Equal(new[] { (23, 1), (23, 1) }, achievements);
        Assert.Equal(new[] { (3, 1), (3, 1) }, dailyTasks);
        // The two unlocks share one counter entry that has risen to 2, while the task reports
        // above come one per gun.
        var counter = Assert.Single(player.umEventList);
        Assert.Equal(("Event_UnlockGunNum", 2), (counter.eventId, counter.num));
        Assert.Equal(2, passTasks.Count);
        Assert.All(passTasks, args => Assert.Equal(new object[] { EPassTaskType.UnlockGun, 1 }, args));

        // Each new gun shortens the customers' entry time by one hundredth, kept in one saved effect.
        var entry = Assert.Single(player.skillEffects);
        Assert.Equal(EClerkSouvenirsType.缩短进店时间, entry.skillType);
        // Two guns at 0.01 each give 0.02, compared to five decimals because the sum is a float.
        Assert.Equal(0.02f, entry.num, 5);
        Assert.Equal(0.02f, BuffManager.Instance.GetBuffNum(EClerkSouvenirsType.缩短进店时间), 5);
        // The test calls no save itself, so the unlocks must already have written the effect to
        // the slot.
        var saved = f.ReadSlot().GetProperty("skillEffects")[0];
        Assert.Equal(0.02, saved.GetProperty("num").GetDouble(), 5);
        Assert.Contains(DataManager.Instance.tools, t => t.id == 3 && t.num == 21);
    }

    /// <summary>
    /// Gun 1 is owned from the start: its calls report 24, the upgrade, and not 23, the unlock.
    /// Three calls on an owned gun end at level 3, so at least one of them raised nothing, and
    /// still all three are reported.
    /// </summary>
    [Fact]
    public void UpgradingStopsAtLevelThreeAndStillReportsTheUpgrade()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var achievements = new TaskReportProbe().Achievements;

        player.SetMenuLvByID(1);
        player.SetMenuLvByID(1);
        player.SetMenuLvByID(1);

        Assert.Equal(3, player.GetMenuLvByID(1));
        Assert.Equal(new[] { (24, 1), (24, 1), (24, 1) }, achievements);
        Assert.Single(player.menuDatas);
        // A gun that is not in the list reads as level 0.
        Assert.Equal(0, player.GetMenuLvByID(9));
    }

    [Fact]
    public void GunPartsAreMadeOnAskingAndOwnedOnSetting()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        Assert.True(player.ExistsMenuPart(201));
        // Asking for an unknown part adds it to the list as not owned, and later calls return that
        // same object. ExistsMenuPart therefore tests ownership, not presence: it is still false
        // for 302 here.
        var part = player.GetMenuPartByID(302);
        Assert.Equal((302, false, 0f), (part.id, part.isGet, part.num));
        Assert.Same(part, player.GetMenuPartByID(302));
        Assert.False(player.ExistsMenuPart(302));

        player.SetMenuPartByID(302);
        player.SetMenuPartByID(403);
        // Id 0 is ignored; the list below has no entry for it.
        player.SetMenuPartByID(0);

        Assert.True(player.ExistsMenuPart(302));
        Assert.True(player.ExistsMenuPart(403));
        Assert.Equal(new[] { 201, 302, 403 }, player.m_MenuStateList.Select(p => p.id));
    }

    /// <summary>
    /// The rows give stock, change, whether it is accepted, and the stock after. Spending 3 of 2 is
    /// refused as a whole and leaves 2, not 0; spending exactly 2 of 2 is accepted.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true, 8)]
    [InlineData(2, -2, true, 0)]
    [InlineData(2, -1, true, 1)]
    [InlineData(2, -3, false, 2)]
    [InlineData(0, -1, false, 0)]
    [InlineData(0, 4, true, 4)]
    public void FavourGoodsCannotBeSpentBeyondTheStock(int stock, int amount, bool accepted, int after)
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        // A stock of 0 is set up as no entry at all, since the list keeps no entry with a count of
        // 0 or less.
        if (stock > 0) player.FavorDegreeData.Add(new ToolsData(101, stock));

        Assert.Equal(accepted, player.SetFavorDegreeDatas(101, amount));

        // A missing entry counts as 0, which covers both goods used up and goods never held.
        Assert.Equal(after, player.GetFavorDegreeData(101)?.num ?? 0);
        Assert.DoesNotContain(player.FavorDegreeData, e => e.num <= 0);
    }

    [Fact]
    public void SpendingTheLastGoldBarRemovesItAndShowsNoTickets()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        // With a free draw the badge would stay lit even without bars to spare, so it is switched
        // off to get the 0 expected below.
        player.isFreeDraw = false;
        // The bar is given before the recorders are attached, so they see the spending alone.
        player.SetFavorDegreeDatas(Player.GoldBarId, 1);
        var tickets = new List<int>();
        var badges = f.RecordBadges();
        GoodsEvents.Current.GoldBarsChanged += tickets.Add;

        Assert.True(player.SetFavorDegreeDatas(Player.GoldBarId, -1));
        // The refused second spend raises neither a ticket change nor a badge change: both lists
        // below hold one entry.
        Assert.False(player.SetFavorDegreeDatas(Player.GoldBarId, -1));

        Assert.Null(player.GetFavorDegreeData(Player.GoldBarId));
        Assert.Equal(new[] { 0 }, tickets);
        Assert.Equal(new[] { (ERedPoint.DrawCard, 0) }, badges);
    }

    /// <summary>
    /// One bar alone does not light the badge: 2 bars give 1, 1 bar gives 0, and 1 bar with a free
    /// draw gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 1)]
    public void TheCardDrawBadgeShowsForSpareGoldBarsOrAFreeDraw(int bars, bool freeDraw, int badge)
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        player.isFreeDraw = freeDraw;
        var badges = f.RecordBadges();

        player.SetFavorDegreeDatas(Player.GoldBarId, bars);

        Assert.Equal(new[] { (ERedPoint.DrawCard, badge) }, badges);
    }

    [Fact]
    public void ReceivingAGiftIsReportedWithItsName()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        using var analytics = new Game.Tests.services.AnalyticsRecord();

        player.SetFavorDegreeDatas(100, 2);
        // Only the gain of gift 100 is reported, under its name. Spending it reports nothing, and
        // neither does gaining 999, though 999 is still stored.
        player.SetFavorDegreeDatas(100, -1);
        player.SetFavorDegreeDatas(999, 1);

        var gifts = analytics.Events.Where(e => e.parameters.ContainsKey("Event_GetGift")).Select(e => (e.name, e.parameters["Event_GetGift"]));
        Assert.Equal(new[] { ("Event_GetGift", "玫瑰花") }, gifts);
        Assert.Equal(1, player.GetFavorDegreeData(999)!.num);
    }

    [Fact]
    public void AHotelEntryAtStageTwoIgnoresEveryChange()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var flags = new List<bool>();
        var badges = f.RecordBadges();

        // Stage 1 lights the tab badge and stage 2 clears it. The later 0 and 1 are ignored, so
        // the stage stays 2 and the badge list ends after its second entry.
        foreach (var stage in new[] { 1, 2, 0, 1 })
        {
            player.SetHotelIDs(1002, stage);
            flags.Add(Game.Venues.MemorialModel.Instance.tabBadges[0]);
        }

        Assert.Equal(2, player.GetHotelIDs(1002)!.stage);
        Assert.Equal(new[] { true, false, false, false }, flags);
        Assert.Equal(new[] { (ERedPoint.Collection, 1), (ERedPoint.Collection, 0) }, badges);
        // Entry 1001 was never touched and is still at stage 0, so it comes up as the next one.
        Assert.Equal(1001, player.GetHotelIDToFirstFalse()!.Id);
    }

    [Fact]
    public void TheFirstHotelEntryAtStageZeroOrElseTheLastIsNext()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        foreach (var id in f.HotelIds) player.SetHotelIDs(id, 1);

        // With no entry left at stage 0 the lookup falls back to the last entry and does not
        // return null.
        Assert.Equal(f.HotelIds.Last(), player.GetHotelIDToFirstFalse()!.Id);
    }

    [Fact]
    public void ExpeditionSlotsAreReplacedWhole()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var before = player.GetDisPatchIDs(2);

        player.SetDisPatchIDs(2, 7, true, 1);

        var slot = player.GetDisPatchIDs(2)!;
        // Setting a slot puts a new object in the list, so a reference taken earlier keeps the old
        // values and must be fetched again.
        Assert.NotSame(before, slot);
        Assert.Equal((7, true, 1), (slot.Id, slot.IsGet, slot.Num));
        Assert.Null(player.GetDisPatchIDs(4));
    }

    [Fact]
    public void DebtsAreTakenByIdAndFoundInOrder()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        player.SetDebtIDs(1, true);
        player.SetDebtIDs(2, true);

        Assert.Equal(3, player.GetDebtIDToFirstFalse()!.id);
        Assert.True(player.GetDebtDataById(2)!.isGet);
        // Ids start at 1 and indexes at 0, so index 5 is debt 6. An index off either end gives
        // null and does not throw.
        Assert.Equal(6, player.GetDebtDataByIdx(5)!.id);
        Assert.Null(player.GetDebtDataByIdx(6));
        Assert.Null(player.GetDebtDataByIdx(-1));
        foreach (var id in f.DebtIds) player.SetDebtIDs(id, true);
        // Once all debts are taken the result is null, unlike the hotel lookup, which falls back
        // to its last entry.
        Assert.Null(player.GetDebtIDToFirstFalse());
    }

    [Fact]
    public void TimeCountersAndStatuesSurviveASaveAndAReload()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        // A key without a counter reads as -1, as does a removed one after the reload.
        Assert.Equal(-1, player.GetTimeCounterData("never"));
        player.AddTimeCounterData(new TimeCounter("shop", 100));
        player.AddTimeCounterData(new TimeCounter("dojo", 200));
        // A second counter with the same key replaces the first: "shop" reads 150 after the
        // reload, not 100.
        player.AddTimeCounterData(new TimeCounter("shop", 150));
        player.AddTimeCounterData(new TimeCounter("gone", 1));
        player.RemoveTimeCounterData("gone");
        player.statueDicDatas[(int)Quality.紫色] = new List<ThreeInt> { new(1, 10, 0, Quality.紫色), new(3, 30, 1, Quality.紫色) };
        player.statueDicDatas[(int)Quality.白色] = new List<ThreeInt> { new(2, 20, 0, Quality.白色) };
        // The statue lists were put straight into the dictionary, so the test saves explicitly
        // before the restart.
        player.SavePlayerData();

        f.Restart();
        var again = f.StartPlayer();

        Assert.Equal(150, again.GetTimeCounterData("shop"));
        Assert.Equal(200, again.GetTimeCounterData("dojo"));
        Assert.Equal(-1, again.GetTimeCounterData("gone"));
        // The white entry 2 comes before the purple 1 and 3, although the purple list was filled
        // first.
        Assert.Equal(new[] { 2, 1, 3 }, again.statuDatas.Select(s => s.Id));
        Assert.Equal(3, again.GetStatuDatas(3, Quality.紫色)!.Id);
        // Statue 3 exists under purple only; asking for it under another quality gives null.
        Assert.Null(again.GetStatuDatas(3, Quality.橙色));
    }

    [Fact]
    public void AStatueEntryIsReplacedByIdAndAmountWithinItsQuality()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        // Both entries have id 5, so only the amount tells them apart: the stage changes for 20
        // and stays 0 for 10.
        player.statueDicDatas[(int)Quality.蓝色] = new List<ThreeInt> { new(5, 10, 0, Quality.蓝色), new(5, 20, 0, Quality.蓝色) };

        player.SetStatuDatas(new ThreeInt(5, 20, 1, Quality.蓝色));
        // No blue entry matches a statue of orange quality, so the blue list stays as the call
        // before left it.
        player.SetStatuDatas(new ThreeInt(5, 20, 1, Quality.橙色));

        Assert.Equal(new[] { 0, 1 }, player.statueDicDatas[(int)Quality.蓝色].Select(s => s.stage));
    }

    [Fact]
    public void FlatBadgesAreStoredPerKindAndPassedOn()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        // A started player already has one record for each badge kind, in the order of the enum.
        Assert.Equal(Enum.GetValues<RedDotType>(), player.RedDotDatas.Select(r => r.type));
        player.SetRedDotData(RedDotType.Fit, true, "pic");

        Assert.True(player.GetRedDotData(RedDotType.Fit));
        Assert.False(player.GetRedDotData(RedDotType.Task));
        // The flag also reaches the session's main badges, and only the kind that was set lights
        // up.
        Assert.True(GameSession.Current.MainRedDots.IsFitRedDot());
        Assert.False(GameSession.Current.MainRedDots.IsTaskRedDot());
    }

    [Fact]
    public void PassPrizeBadgeFollowsTheClaimablePrizes()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var badges = f.RecordBadges();

        player.AddPassUsablePrizes("Nomal_1");
        player.AddPassUsablePrizes("Adv_1");
        // A blank id is not stored: the list is empty once the two real prizes are removed.
        player.AddPassUsablePrizes("  ");
        player.RemovePassUsablePrizes("Nomal_1");
        player.RemovePassUsablePrizes("Adv_1");

        Assert.Empty(player.mPassUsablePrizes);
        // Five calls give four badge changes: 1 as long as a prize remains to be claimed, and 0
        // when the last one goes.
        Assert.Equal(new[] { 1, 1, 1, 0 }, badges.Select(b => b.Item2));
        Assert.All(badges, b => Assert.Equal(ERedPoint.PassPrize, b.Item1));
    }

    [Fact]
    public void NewMarksAreSavedAtOnce()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        player.AddShowNewID(7);
        // Adding the same id again keeps a single mark, as the slot's [7] shows.
        player.AddShowNewID(7);

        Assert.True(player.HasNewID(7));
        Assert.Equal("[7]", System.Text.Json.JsonSerializer.Serialize(f.ReadSlot().GetProperty("guideShowNewID")));
        player.RemoveShowNewID(7);
        // The slot is read again without a save call in between, so removing a mark is written at
        // once too.
        Assert.Equal("[]", System.Text.Json.JsonSerializer.Serialize(f.ReadSlot().GetProperty("guideShowNewID")));
    }

    [Fact]
    public void FirstTimeKeysAndTimedCustomerQuotas()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();

        player.AddFirst("shop");
        // A key is kept once however often it is added, and counts as active from then on.
        player.AddFirst("shop");
        player.SetRoleOutNum(10, 2);
        player.SetRoleOutNum(15, 1);
        player.SetRoleOutNum(11, 9);

        Assert.Equal(new[] { "shop" }, player.FirstLimit);
        Assert.True(player.IsFirstActive("shop"));
        // Quotas are kept for 10 and 15; the 9 set for 11 is dropped and reads back as 0.
        Assert.Equal((2, 1, 0), (player.GetRoleOutNum(10), player.GetRoleOutNum(15), player.GetRoleOutNum(11)));
    }
}
