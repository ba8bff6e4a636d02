/*
 * Checks achievement records from the report that raises them to the claim that pays them, along
 * with the list, the go buttons and the badges. Each test builds its own TaskFixture, takes a
 * record and its table row from it, then either sends a report through TaskUIModel or sets the
 * count by hand and claims through the panel's cell. A record holds the id of its current row, so
 * a claim can move it along the chain while the count stays. Counts reach the disk only in a save
 * pass, which is why tests that read the file run time or save first.
 */
namespace Game.Tests.Progression;

public class AchievementTests
{
    /// <summary>
    /// The count after is not simply before plus amount. A bus report of 3 gives 1, and the first
    /// gun unlock takes 0 to 2 because it also counts the starting gun, while from 3 it gives 4.
    /// The other rows add up plainly, such as 100 + 250 = 350.
    /// </summary>
    public static TheoryData<AchieveType, int, int, int> Reports => new()
    {
        // type, count before, amount reported, count after
        { AchieveType.累计使用巴士, 0, 3, 1 },
        { AchieveType.累积解锁枪械, 0, 1, 2 },
        { AchieveType.累积解锁枪械, 3, 1, 4 },
        { AchieveType.清理垃圾, 4, 3, 7 },
        { AchieveType.招待客人获得现金, 100, 250, 350 },
        { AchieveType.服务客人, 5, 2, 7 },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void AReportLandsOnTheFirstRecordOfItsTypeAndIsSaved(AchieveType type, int before, int amount, int after)
    {
        using var f = new TaskFixture();
        var record = f.Record(type);
        record.curNum = before;
        // Kept to show that serving customers also raises the player's own served number by the
        // amount, while other types leave it alone.
        var served = f.Player.godResetNum;

        TaskUIModel.SendEvent(type, amount);
        // Enough game time for the save pass, without which the file would still hold the old
        // count.
        f.Main.Seconds(6);

        Assert.Equal(after, record.curNum);
        Assert.Equal(type == AchieveType.服务客人 ? served + amount : served, f.Player.godResetNum);
        Assert.Equal(after, SavedCount(record.id));
    }

    [Fact]
    public void ACountWaitsForTheSavePassAndAPauseWritesItAtOnce()
    {
        using var f = new TaskFixture();
        var record = f.Record(AchieveType.清理垃圾);
        // Saving first clears anything still due, so the baseline read from the file is current
        // and the later difference comes from the two reports alone.
        DataManager.SaveAllNow();
        var saved = SavedCount(record.id);

        TaskUIModel.SendEvent(AchieveType.清理垃圾, 2);
        TaskUIModel.SendEvent(AchieveType.清理垃圾, 3);

        Assert.True(DataManager.IsDue(TaskUIModel.AchieveFile));
        // SavedCount flushes the queued writes before it reads, so an unchanged number means the
        // reports have not been handed over for writing at all.
        Assert.Equal(saved, SavedCount(record.id));
        // What a pause or the quit runs: everything changed reaches the disk.
        DataManager.SaveAllNow();
        Assert.False(DataManager.IsDue(TaskUIModel.AchieveFile));
        // Both reports, 2 and 3, arrive in the one save, hence 5 more than the baseline.
        Assert.Equal(saved + 5, SavedCount(record.id));
    }

    /// <summary>The count of a record as "/Achieve.json" holds it.</summary>
    internal static int SavedCount(int id)
    {
        // Writes may still be queued, so they are flushed before the file is read. A record
        // missing from the file makes First throw rather than return 0.
        DataManager.FlushWrites();
        var text = TaskFixture.SavedJson(TaskUIModel.AchieveFile);
        var saved = System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("achieves").EnumerateArray();
        return saved.First(a => a.GetProperty("id").GetInt32() == id).GetProperty("curNum").GetInt32();
    }

    /// <summary>
    /// The Chinese texts take a full-width colon with no space, the English one a plain colon
    /// followed by a space.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", "解锁客人：猎人老赵")]
    [InlineData("Ch-Td", "解鎖客人：獵人老趙")]
    [InlineData("En", "Unlock customer: Hunter Zhao")]
    public void ACustomerUnlockNamesTheCustomerAfterTheLanguagesColon(string language, string expected)
    {
        using var f = new TaskFixture();
        Localization.SwitchLanguage(language);
        var record = f.Record(AchieveType.解锁人物);

        Assert.Equal(expected, AchieveItem.MakeDesc(record, f.Row(record.id)));
    }

    [Fact]
    public void ASingleStepRecordCountsWhetherItsThingExists()
    {
        using var f = new TaskFixture();
        var record = f.Record(AchieveType.解锁家具);
        var row = f.Row(record.id);
        // For this type AchieveNum is a furniture id, not a quantity. A report for furniture the
        // shop lacks must leave the count at 0, so the id has to be absent here.
        Assert.DoesNotContain(row.AchieveNum, f.Main.Furniture);
        TaskUIModel.SendEvent(AchieveType.解锁家具, row.AchieveNum);
        Assert.Equal(0, record.curNum);

        // Pointing the row at owned furniture makes the same report count. The goal shown is then
        // 1, whatever the id's value.
        row.AchieveNum = f.Main.Furniture[0];
        TaskUIModel.SendEvent(AchieveType.解锁家具, row.AchieveNum);
        Assert.Equal(1, record.curNum);
        Assert.Equal(1, AchieveItem.Max(record, row));
    }

    [Fact]
    public void TheGunCountMatchesTheGunsOwnedFromTheStartAndAsGunsAreBought()
    {
        using var f = new TaskFixture();
        var record = f.Record(AchieveType.累积解锁枪械);
        Assert.True(f.Player.menuDatas.Count > 0);
        // The starting gun is counted by the first unlock after it.
        Assert.Equal(0, record.curNum);
        // The gun must be one the player lacks, since the first call has to be an unlock. The
        // second call with the same id is an upgrade: the unlock count stays level with the guns
        // owned and the upgrade record goes to 1.
        var next = ConfigManager.GetConfig<MenuConfig>()!.infos.First(m => !f.Player.menuDatas.Exists(d => d.id == m.MenuID));
        f.Player.SetMenuLvByID(next.MenuID);
        Assert.Equal(f.Player.menuDatas.Count, record.curNum);
        f.Player.SetMenuLvByID(next.MenuID);
        Assert.Equal(f.Player.menuDatas.Count, record.curNum);
        Assert.Equal(1, f.Record(AchieveType.累积升级枪械).curNum);
    }

    [Fact]
    public void AFavourReportLandsOnTheFirstOfTheFavourRecords()
    {
        using var f = new TaskFixture();
        // Several records share this type, one for each favour row, so the test needs more than
        // one to show that the report stops at the first.
        var favour = f.Model.achieveSaver.achieves.Where(a => a.type == AchieveType.顾客好感度满值).ToList();
        Assert.True(favour.Count > 1);

        TaskUIModel.SendEvent(AchieveType.顾客好感度满值, 4);

        Assert.Equal(4, favour[0].curNum);
        Assert.All(favour.Skip(1), a => Assert.Equal(0, a.curNum));
    }

    [Fact]
    public void TheFirstFillHasOneChainPerTypeEveryFavourRowAndTheFurnitureCounterLast()
    {
        using var f = new TaskFixture();
        var records = f.Model.achieveSaver.achieves;
        var table = f.Achievements.infos;
        // Ordinary types give one record per chain, favour gives one per row, and the furniture
        // counter adds one. With three ordinary types and four favour rows that would be 3 + 4 + 1
        // = 8.
        Assert.Equal(table.Select(r => r.Type).Where(t => t != AchieveType.顾客好感度满值).Distinct().Count()
            + table.Count(r => r.Type == AchieveType.顾客好感度满值) + 1, records.Count);
        var counter = records.Single(r => r.type == AchieveType.累计解锁家具);
        // The counter has no row in the table, so its id is one past the last row's and cannot be
        // looked up there.
        Assert.Equal(table[^1].Id + 1, counter.id);
        Assert.DoesNotContain(table, r => r.Type == AchieveType.累计解锁家具);
        foreach (var type in table.Select(r => r.Type).Where(t => t != AchieveType.顾客好感度满值).Distinct())
            Assert.Equal(table.First(r => r.Type == type).Id, records.First(r => r.type == type).id);
    }

    [Fact]
    public void ClaimingALevelPaysMovesToTheNextLevelAndKeepsTheCount()
    {
        using var f = new TaskFixture();
        var record = f.Record(AchieveType.服务客人);
        var first = f.Row(record.id);
        var next = f.Row(first.NextId);
        // Two above the goal, to show that the claim does not reset or trim the count: with a goal
        // of 10, the next level would start at 12.
        record.curNum = first.AchieveNum + 2;
        var view = f.OpenPanel(ETaskUIType.Achieve);
        var cell = f.CellOf(record);
        Assert.True(cell.btnGetCoin!.gameObject.activeSelf);
        var diamonds = f.Player.diamondNum;
        var money = f.Player.totalMoney;

        cell.btnGetCoin.onClick.Invoke();
        f.Main.Frames(2);

        Assert.Equal(next.Id, record.id);
        Assert.Equal(first.AchieveNum + 2, record.curNum);
        Assert.False(record.isGetAward);
        // Reward id 2 is money and its exact amount can be checked; for another id it is enough
        // that diamonds or money rose.
        if (first.RewardId == 2) Assert.Equal(money + first.RewardNum, f.Player.totalMoney);
        else Assert.True(f.Player.diamondNum > diamonds || f.Player.totalMoney > money);
        var shown = f.CellOf(record);
        Assert.Equal($"{first.AchieveNum + 2}/{next.AchieveNum}", shown.txtProgress!.text);
        // The go button returns because the carried count is still short of the next level's goal.
        Assert.True(shown.btnGoTask!.gameObject.activeSelf);
        // Opening the panel on the achievements must not build the daily page as well.
        Assert.False(view.IsBuilt(ETaskUIType.Daily));
    }

    [Fact]
    public void TheLastLevelIsClaimedOnceAndGoesToTheEndOfTheList()
    {
        using var f = new TaskFixture();
        var record = f.Record(AchieveType.累计使用巴士);
        var row = f.Row(record.id);
        // A next id of -1 marks the end of a chain, so the claim sets isGetAward instead of moving
        // the record to another row.
        Assert.Equal(-1, row.NextId);
        record.curNum = 1;
        var view = f.OpenPanel(ETaskUIType.Achieve);
        Assert.Same(record, view.shownAchieves[0]);
        var tickets = f.Player.ADFreeJumpCout;

        f.CellOf(record).btnGetCoin!.onClick.Invoke();
        f.Main.Frames(2);

        Assert.True(record.isGetAward);
        Assert.Same(record, view.shownAchieves[^1]);
        var after = f.Player.ADFreeJumpCout;
        Assert.True(after > tickets);
        // A claim on the finished chain pays nothing more.
        var cell = new GameObject("cell").AddComponent<AchieveItem>();
        // Filling a cell by hand and calling NewGetAward goes past the button, so the claim itself
        // has to stop a second payment on a record already claimed.
        cell.curData = record;
        cell.configData = row;
        cell.NewGetAward();
        Assert.Equal(after, f.Player.ADFreeJumpCout);
    }

    /// <summary>
    /// The bound itself is paid straight out: 5000 goes to the player at the click, and 5001 is the
    /// first amount to bring the offer.
    /// </summary>
    [Theory]
    [InlineData(5000, false)]
    [InlineData(5001, true)]
    public void AMoneyRewardAboveFiveThousandIsOfferedForDoubling(int amount, bool doubling)
    {
        using var f = new TaskFixture();
        using var analytics = new Game.Tests.services.AnalyticsRecord();
        var record = f.Record(AchieveType.累积升级建筑);
        var row = f.Row(record.id);
        // The row is rewritten as a money reward of the tested amount, and the count is set to the
        // goal so that the cell can be claimed.
        row.RewardId = 2;
        row.RewardNum = amount;
        record.curNum = row.AchieveNum;
        f.OpenPanel(ETaskUIType.Achieve);
        var money = f.Player.totalMoney;

        f.CellOf(record).btnGetCoin!.onClick.Invoke();

        // The offer is recognised by the analytics event it sends, so the recorder has to exist
        // before the click.
        Assert.Equal(doubling, analytics.Names.Contains("Event_AchievementTaskSeeAd"));
        if (!doubling) Assert.Equal(money + amount, f.Player.totalMoney);
    }

    [Fact]
    public void AFavourClaimUnlocksTheNextCustomerAndTheExtraOnes()
    {
        using var f = new TaskFixture();
        var record = f.Model.achieveSaver.achieves.First(a => a.type == AchieveType.顾客好感度满值 && a.curCustomerId == 4);
        var row = f.Row(record.id);
        Assert.Equal(9, record.nextCustomerID);
        var unlocked = new List<int>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.UnlockCustomer, args => unlocked.Add((int)args[0]));
        // A favour goal is met through the customer's own curLikeAbility; the record's curNum is
        // left untouched here.
        MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(4)!.curLikeAbility = row.AchieveNum;
        f.OpenPanel(ETaskUIType.Achieve);

        f.CellOf(record).btnGetCoin!.onClick.Invoke();

        // The order matters as well: the chain's next customer comes first, then the two extra
        // ones. Later unlock events, if there are some, are ignored.
        Assert.Equal(new[] { 9, 11, 12 }, unlocked.Take(3));
        // Customer 9 ends the chain: the record is claimed and has no next customer.
        Assert.True(record.isGetAward);
        Assert.Equal(-1, record.nextCustomerID);
    }

    /// <summary>
    /// A target of -1 means the jump names no particular thing. Unlock types pass their number
    /// through, as 36 gives 36, while upgrade types turn a facility and its level into a furniture
    /// id, as level 3 of 射击台2升级 gives 8.
    /// </summary>
    public static TheoryData<AchieveType, int, EJumpTaskType, int> Jumps => new()
    {
        { AchieveType.解锁人物, 5, EJumpTaskType.Customer, -1 },
        { AchieveType.服务客人, 10, EJumpTaskType.Main, -1 },
        { AchieveType.解锁家具, 36, EJumpTaskType.Build, 36 },
        { AchieveType.射击台1升级, 3, EJumpTaskType.Build, 3 },
        { AchieveType.射击台2升级, 3, EJumpTaskType.Build, 8 },
        { AchieveType.射击台4升级, 2, EJumpTaskType.Build, 17 },
        { AchieveType.枪械展柜升级, 2, EJumpTaskType.Build, 37 },
        { AchieveType.扭蛋机升级, 2, EJumpTaskType.Build, 87 },
        { AchieveType.展示柜升级, 3, EJumpTaskType.Build, 118 },
        { AchieveType.餐桌升级, 2, EJumpTaskType.Build, 107 },
        { AchieveType.主题雕像升级, 1, EJumpTaskType.Build, 126 },
        { AchieveType.累积升级建筑, 5, EJumpTaskType.Build, -1 },
        { AchieveType.解锁枪械, 5, EJumpTaskType.Gun, 5 },
        { AchieveType.累积解锁枪械, 3, EJumpTaskType.Gun, -1 },
        { AchieveType.分发传单, 5, EJumpTaskType.Publicity, -1 },
        { AchieveType.累积完成日常任务, 5, EJumpTaskType.DailyTask, -1 },
        { AchieveType.累积完成预约, 1, EJumpTaskType.Appointment, -1 },
        { AchieveType.羁绊解锁黑手党, 1, EJumpTaskType.Fetter, -1 },
        { AchieveType.顾客好感度满值, 50, EJumpTaskType.SelectGun, -1 },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void TheGoButtonLeadsWhereTheAchievementIsEarned(AchieveType type, int achieveNum, EJumpTaskType kind, int target)
    {
        using var f = new TaskFixture();
        var jump = TaskUIController.JumpOf(type, achieveNum)!;
        Assert.Equal((kind, target), (jump.type, jump.targetId));
    }

    [Fact]
    public void ABuildJumpToAFacilityNotBuiltPointsAtItsFirstLevel()
    {
        using var f = new TaskFixture();
        var pointed = new List<int>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.TOFit, args => pointed.Add((int)args[0]));
        // The wanted level must not be owned, or the jump would have no reason to fall back. Jumps
        // gives 37 for level 2 of this showcase; for level 3, with 38 missing, the pointer goes to
        // 36.
        Assert.DoesNotContain(38, f.Main.Furniture);

        f.Controller.TaskJump(TaskUIController.JumpOf(AchieveType.枪械展柜升级, 3));
        // The pointing event is awaited for a moment, and exactly one is expected.
        f.Main.Seconds(0.3);

        Assert.Equal(new[] { 36 }, pointed);
        Assert.NotNull(OwnFramework.UI.ScreenLookup.View<FitUIView>());
    }

    /// <summary>A jump to another screen leaves the panel, which would hide the screen it opens; a jump to a page stays.</summary>
    [Theory]
    [InlineData(EJumpTaskType.Build, "FitUIView", false)]
    [InlineData(EJumpTaskType.Gun, "SlotMachineView", false)]
    [InlineData(EJumpTaskType.Publicity, "ShopPublicityUI", false)]
    [InlineData(EJumpTaskType.Customer, "CustomerUI", false)]
    [InlineData(EJumpTaskType.SelectGun, "PickGunView", false)]
    [InlineData(EJumpTaskType.DailyTask, TaskUIController.UIName, true)]
    public void AJumpToAnotherScreenLeavesThePanel(EJumpTaskType kind, string screen, bool panelStays)
    {
        using var f = new TaskFixture();
        f.OpenPanel(ETaskUIType.Achieve);

        // The jump carries a kind and no target. In the daily row the expected screen is the panel
        // itself, so both checks look at the same form.
        f.Controller.TaskJump(new JumpTaskData(kind));
        f.Main.Seconds(0.5);

        var screens = OwnFramework.UI.UIManager.Instance;
        Assert.True(screens.HasUIForm(screen), screen + " open");
        Assert.Equal(panelStays, screens.HasUIForm(TaskUIController.UIName));
    }

    [Fact]
    public void TheListSortsFinishedChainsLastAnUnclaimedBusFirstAndHidesTheFurnitureCounter()
    {
        using var f = new TaskFixture();
        var saver = f.Model.achieveSaver;
        var serve = f.Record(AchieveType.服务客人);
        serve.curNum = f.Row(serve.id).AchieveNum;
        var rubbish = f.Record(AchieveType.清理垃圾);
        // Already claimed and given a huge count, to show that the claimed flag sends a chain to
        // the end however far its count has gone.
        rubbish.isGetAward = true;
        rubbish.curNum = 10_000;

        var view = f.OpenPanel(ETaskUIType.Achieve);

        Assert.Equal(AchieveType.累计使用巴士, view.shownAchieves[0].type);
        Assert.Same(serve, view.shownAchieves[1]);
        Assert.Same(rubbish, view.shownAchieves[^1]);
        Assert.DoesNotContain(view.shownAchieves, a => a.type == AchieveType.累计解锁家具);
        Assert.Contains(saver.achieves, a => a.type == AchieveType.累计解锁家具);
        // The hidden counter stays in the saved records, so the scroll list is one shorter than
        // they are.
        Assert.Equal(saver.achieves.Count - 1, view.achieveScrollRect!.totalCount);
    }

    [Fact]
    public void TheBadgesReachTheMainScreenOnlyOnceTheGuidanceIsOver()
    {
        using var f = new TaskFixture();
        var serve = f.Record(AchieveType.服务客人);
        serve.curNum = f.Row(serve.id).AchieveNum;
        // With this flag off, the controller still works out that something can be claimed, but
        // the main screen's badge stays at 0.
        f.Player.isGodTask = false;

        f.Controller.SetHotPoint();
        Assert.True(f.Controller.achieveHot);
        Assert.Equal(0, f.Main.Badge(ERedPoint.Target));

        f.Player.isGodTask = true;
        // Changing the flag or the count does not move the badge by itself in this test;
        // SetHotPoint is called after each change to work it out again, both to light it and to
        // clear it.
        f.Controller.SetHotPoint();
        Assert.Equal(1, f.Main.Badge(ERedPoint.Target));

        serve.curNum = 0;
        f.Controller.SetHotPoint();
        Assert.Equal(0, f.Main.Badge(ERedPoint.Target));
    }
}
