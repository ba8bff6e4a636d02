/*
 * Checks the dojo's rules through its map and training controllers inside a main screen fixture.
 * The map part covers how daily tasks are drawn, how a gang is made up for a fight value, and how
 * TaskFinish pays, advances the main chain and writes the save. Many tests spoil the values in
 * memory or write a save of their own and then call LoadTaskData(true), so that what they check
 * must come from the file. The training part puts a clerk into a slot and runs game time past the
 * end of the timer, and the last test tries the conditions for opening the next dojo level.
 */
using Game.Battle;
using Game.Progression;
using Game.Tests.UI.Main;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The dojo: the daily draw and its gangs, the task save and the chain's end, training on its timer, and the level-up's gates.</summary>
public class DojoTests
{
    private static DaoChangMapController Map => OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>()!;
    private static DCFitnessController Fitness => OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!;

    /// <summary>A small war gang list in rising fight value: two plain kinds, a boss, a third plain kind.</summary>
    private static WarConfig Gangs()
    {
        var war = ScriptableObject.CreateInstance<WarConfig>();
        war.mWarEnemyList.Add(new ExcelWEnemyData { mID = 1, mFightValue = 100 });
        war.mWarEnemyList.Add(new ExcelWEnemyData { mID = 2, mFightValue = 300 });
        war.mWarEnemyList.Add(new ExcelWEnemyData { mID = 3, mFightValue = 900 });
        // The boss is the last and strongest row, after three plain kinds worth 100, 300 and 900.
        // The order matters, because the gang is filled from the end of the list backwards.
        war.mWarEnemyList.Add(new ExcelWEnemyData { mID = 4, mFightValue = 1500, mEnemyType = ExcelWEnemyData.ENEMY_TYPE.BOSS });
        return war;
    }

    [Theory]
    // No boss at 2000 exactly: 2 × 900, then 200 = 0 × 300 + 2 × 100.
    [InlineData(2000, new[] { 3, 1 }, new[] { 2, 2 })]
    // Above 2000 the boss comes first, then 501 = 1 × 300, 2 × 100.
    [InlineData(2001, new[] { 4, 2, 1 }, new[] { 1, 1, 2 })]
    // Below the weakest kind: no gang at all.
    [InlineData(99, new int[0], new int[0])]
    public void AGangFillsItsFightValueGreedilyFromTheStrongestWithABossOnlyAbove2000(int combat, int[] ids, int[] counts)
    {
        using var f = new MainScreenFixture();
        var map = Map;
        map.warConfig = Gangs();
        var task = new TaskData();
        // Starts at the last index, the strongest kind. The boss flag is a strict comparison, so
        // 2000 gives false and 2001 gives true.
        map.InitEveryEnemyInfo(map.warConfig.mWarEnemyList.Count - 1, combat, task, combat > DaoChangMapController.BossCombat);
        // The two lists run in parallel, the count at each place belonging to the id at the same
        // place. What is left below 100 buys nobody, as the 1 left over from 2001.
        Assert.Equal(ids, task.listEnemyID);
        Assert.Equal(counts, task.listEnemyNum);
    }

    [Fact]
    public void TheDailyDrawGivesFourRowsOnFourSitesAwayFromTheMainTaskAndComesBackFromTheSave()
    {
        using var f = new MainScreenFixture();
        f.Open();
        // Marks a new day, which makes opening the map draw fresh daily tasks; the draw then
        // clears the flag, so reopening does not draw again that day.
        f.Player.isDCTomorrow = true;
        var map = Map;
        Assert.NotNull(map.OpenWindow());
        f.Frames(2);
        var model = map.model;
        var daily = model.dailyTaskDic.Values.ToList();
        Assert.Equal(4, daily.Count);
        Assert.All(daily, t => Assert.Equal(1, t.dojoData!.levType));
        Assert.Equal(4, daily.Select(t => t.posID).Distinct().Count());
        // The main task's site is taken already, and a daily marker there would cover its marker.
        Assert.DoesNotContain(model.taskDic[model.curMainTaskID].posID, daily.Select(t => t.posID));
        Assert.False(f.Player.isDCTomorrow);
        // Four daily markers and the main marker stand on the map.
        Assert.Equal(5, model.taskViewDic.Count);

        // Plain values are copied out, so later changes to the task objects do not reach them.
        var drawn = daily.Select(t => (t.id, t.posID, t.combat)).ToList();
        // Wipes the sites in memory, so that equal sites after the reload can come from the save
        // alone.
        foreach (var t in model.taskDic.Values) t.posID = 0;
        model.LoadTaskData(true);
        Assert.Equal(drawn, model.dailyTaskDic.Values.Select(t => (t.id, t.posID, t.combat)).ToList());
        Assert.Empty(f.Game.Errors);
    }

    /// <summary>
    /// Saved numbers 0 and 1 both load as task 1, so a save without progress begins the chain; a
    /// higher number such as 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    public void ASavedMainTaskBelowTwoLoadsAsTheFirst(int saved, int loaded)
    {
        using var f = new MainScreenFixture();
        DataManager.Instance.SaveData(new DCSave { mainTaskID = saved }, DaoChangMapModel.savePath, true);
        Map.model.LoadTaskData(true);
        Assert.Equal(loaded, Map.model.curMainTaskID);
    }

    [Fact]
    public void ASavedDailyEntryWhoseRowIsGoneIsSkipped()
    {
        using var f = new MainScreenFixture();
        var save = new DCSave { mainTaskID = 3 };
        // Row 101 exists in the table and 9999 does not. The second entry must be dropped without
        // losing the first, whose site, fight value and finished flag are kept.
        save.dcDailyTasks.Add(new DCDailyTask { daliyTaskID = 101, daliyPosID = 4, combat = 50, isFinish = true });
        save.dcDailyTasks.Add(new DCDailyTask { daliyTaskID = 9999, daliyPosID = 5 });
        DataManager.Instance.SaveData(save, DaoChangMapModel.savePath, true);
        Map.model.LoadTaskData(true);
        var only = Assert.Single(Map.model.dailyTaskDic.Values);
        Assert.Equal((101, 4, 50, true), (only.id, only.posID, only.combat, only.isFinish));
    }

    [Fact]
    public void WinningTheLastMainTaskEndsTheChainAtOneHundredPaysOnceAndSavesIt()
    {
        using var f = new MainScreenFixture();
        f.Open();
        var map = Map;
        map.OpenWindow();
        // Main task ids count from 1, so the number of tasks is also the id of the last one.
        var last = map.model.mainTaskIDs.Count;
        map.model.curMainTaskID = last;
        var money = f.Player.totalMoney;
        map.TaskFinish(last);
        Assert.Equal(DaoChangMapModel.ChainDone, map.model.curMainTaskID);
        Assert.False(map.model.HasMainTask);
        Assert.True(f.Player.totalMoney > money);
        var paid = f.Player.totalMoney;
        // Finishing the same task again once the chain is done must pay nothing.
        map.TaskFinish(last);
        Assert.Equal(paid, f.Player.totalMoney);
        // Reads the file directly instead of asking the model, which proves that the end of the
        // chain was written.
        var read = new DCSave();
        DataManager.Instance.LoadData(ref read, DaoChangMapModel.savePath);
        Assert.Equal(DaoChangMapModel.ChainDone, read.mainTaskID);
    }

    /// <summary>The shop open, a new day's daily tasks drawn and the dojo map open: the map and its first daily task.</summary>
    private static (DaoChangMapController, TaskData) OpenWithDailyTask(MainScreenFixture f)
    {
        f.Open();
        // Set before the window opens, because opening is what draws the tasks for a new day.
        f.Player.isDCTomorrow = true;
        var map = Map;
        map.OpenWindow();
        return (map, map.model.dailyTaskDic.Values.First());
    }

    [Fact]
    public void AWonDailyTaskIsPaidAndShowsFinishedAfterItIsReadAgain()
    {
        using var f = new MainScreenFixture();
        var (map, task) = OpenWithDailyTask(f);
        var tobacco = f.Player.TotalCannabiisNum;
        map.TaskFinish(task.id);
        Assert.True(f.Player.TotalCannabiisNum > tobacco);
        // Cleared in memory, so a finished flag after the reload has to come from the save written
        // by TaskFinish.
        task.isFinish = false;
        map.model.LoadTaskData(true);
        Assert.True(map.model.dailyTaskDic[task.id].isFinish);
        // Builds the markers again from the loaded tasks; the marker's name tells which template
        // was used.
        map.InitTask();
        Assert.StartsWith("DailyTaskFinish", map.model.taskViewDic[task.id].name, StringComparison.Ordinal);
    }

    [Fact]
    public void AWonStreetWarPaysItsDailyTaskOnceWhenItsPrizeTipIsClosed()
    {
        using var f = new MainScreenFixture();
        var (map, task) = OpenWithDailyTask(f);
        // The task's panel, opened before the war, lists its prizes.
        task.Init();
        // Links the war to the daily task: the exits find the task to be paid through this row.
        OwnFramework.UI.UIManager.Instance.GetController<WarInfoUIController>()!.dojoData = task.dojoData;
        var tobacco = f.Player.TotalCannabiisNum;
        var exits = new WarExits();

        // The prizes are shown first and the task finished after. The tobacco is already credited
        // when both calls are done, and the tip lists the same amount.
        exits.ShowStreetPrizes();
        exits.FinishDojoTask();
        var paid = f.Player.TotalCannabiisNum - tobacco;
        Assert.True(paid > 0);
        var tip = (Game.Services.ShopRewardsTip)Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(Game.Services.ShopRewardsTip.AssetName)!);
        Assert.Contains(tip.Rewards, r => r.goodsType == EGoodsType.Tobacco && r.amount == paid);
        f.Seconds(1);
        tip.Close();
        f.Frames(2);

        // Closing the tip must not pay a second time, so the total stays where the two calls left
        // it.
        Assert.Equal(tobacco + paid, f.Player.TotalCannabiisNum);
    }

    [Fact]
    public void ADrawFromTooFewDailyRowsTakesEachRowOnceAndDrawsFightValuesFromTheStrongestClerk()
    {
        using var f = new MainScreenFixture();
        f.Open();
        var map = Map;
        map.OpenWindow();
        map.warConfig = Gangs();
        var model = map.model;
        // A hired war clerk gives ReferenceFightValue something to work with; without a positive
        // value the ranges below would say nothing.
        MapManager.Instance.rolesController.customerSaver.AddSubmissve(507);
        // Leaves two row ids, fewer than the four tasks of a full draw. The draw must still come
        // to an end, and here it yields one task.
        model.dailyTaskIDs.RemoveRange(2, model.dailyTaskIDs.Count - 2);
        map.RandomDailyTask();
        var only = Assert.Single(model.dailyTaskDic.Values);
        var product = only.dojoData!.popNum * map.ReferenceFightValue();
        Assert.True(product > 0);
        // The fight value is the product varied by up to 30% either way: a product of 1000 allows
        // 700 to 1300.
        Assert.InRange(only.combat, (int)(0.7f * product), (int)(1.3f * product));
        var gang = only.listEnemyID.Zip(only.listEnemyNum, (id, n) => map.warConfig.getWarEnemyByID(id)!.mFightValue * n).Sum();
        // The weakest kind is worth 100, so the greedy filling stops with at most 99 unspent: for
        // 1250 it takes 900 + 300 and leaves 50.
        Assert.InRange(gang, only.combat - 99, only.combat);
    }

    [Fact]
    public void WinningAScheduleTaskOnlySetsItsFlagAndLeavesTheMapsSaveAlone()
    {
        using var f = new MainScreenFixture();
        var map = Map;
        Assert.False(f.Player.thirdFinish);
        map.TaskFinish(DaoChangMapController.ScheduleTask);
        Assert.True(f.Player.thirdFinish);
        // The leading slash is cut off because Path.Combine drops the data folder when the second
        // part is a rooted path.
        Assert.False(File.Exists(Path.Combine(f.Game.DataDir, DaoChangMapModel.savePath.TrimStart('/'))));
        Assert.Equal(1, map.model.curMainTaskID);
    }

    // ---- training ----

    private static int HireWarClerk(MainScreenFixture f, int id = 507)
    {
        MapManager.Instance.rolesController.customerSaver.AddSubmissve(id);
        // In this array 0 means a slot that is open and free; a clerk's id means that he trains
        // there.
        f.Player.arrClerkStudy[0] = 0;
        return id;
    }

    [Fact]
    public void ATrainingLastsItsLevelInHoursAndRaisesTheLevelOnceAtItsEnd()
    {
        using var f = new MainScreenFixture();
        var id = HireWarClerk(f);
        var saver = MapManager.Instance.rolesController.customerSaver;
        var level = saver.GetClerkFightLevel(id);
        // The slot is chosen first, because AddClerkStudy puts the clerk into curSlot.
        Fitness.curSlot = 0;
        Fitness.AddClerkStudy(id);
        Assert.Equal(id, f.Player.arrClerkStudy[0]);
        // One hour for each level, so a clerk at level 2 starts with 7200 seconds; the second of
        // slack allows for time that has already passed.
        Assert.InRange(GameSession.Current.Time.LastTime(DCFitnessController.TimerKey(id)), level * 3600 - 1, level * 3600);
        // Runs two seconds past the end, where the level must have risen by exactly one and the
        // slot be free again.
        f.Seconds(level * 3600 + 2, 1);
        Assert.Equal(level + 1, saver.GetClerkFightLevel(id));
        Assert.Equal(0, f.Player.arrClerkStudy[0]);
        Assert.False(Fitness.IsStudying(id));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AFastFinishRaisesTheLevelOnceAndACancelGivesNothing(bool fast, int gained)
    {
        using var f = new MainScreenFixture();
        var id = HireWarClerk(f);
        var saver = MapManager.Instance.rolesController.customerSaver;
        var level = saver.GetClerkFightLevel(id);
        // Set to 0 so that a refund from the cancel would show up in the total.
        f.Player.TotalCannabiisNum = 0;
        Fitness.curSlot = 0;
        Fitness.AddClerkStudy(id);
        if (fast) Fitness.FinshStudy(id);
        else Fitness.CancelStudy(id);
        // Runs beyond the time the training would have taken, so a timer left behind by either
        // call would raise the level once more.
        f.Seconds(level * 3600 + 5, 1);
        Assert.Equal(level + gained, saver.GetClerkFightLevel(id));
        Assert.Equal(0, f.Player.arrClerkStudy[0]);
        Assert.Equal(0, f.Player.TotalCannabiisNum);
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(DCFitnessController.TimerKey(id)));
    }

    // ---- the level-up ----

    [Theory]
    [InlineData(142, 4, 100000, false)]
    [InlineData(142, 4, 100001, true)]
    [InlineData(142, 3, 5000000, false)]
    // A station beyond the next shows its needs but cannot be opened.
    [InlineData(143, 30, 5000000, false)]
    public void TheLevelUpNeedsEveryHiredClerkAndMoreThanThePriceAndOnlyOpensTheNextLevel(int level, int clerks, double held, bool enabled)
    {
        using var f = new MainScreenFixture();
        // With level 141 reached, 142 is the next one and can be opened, while 143 is a step too
        // far however much is held.
        f.Player.mCurDaoChangID = 141;
        var saver = MapManager.Instance.rolesController.customerSaver;
        // Emptied so that the number of hired clerks is exactly the case's: three are too few for
        // level 142, four are enough.
        saver.listClerkData.Clear();
        for (var i = 0; i < clerks; i++) saver.listClerkData.Add(new ClerkSavaData { id = 1000 + i });
        // Money and tobacco get the same sum, so neither is the one that falls short. Exactly
        // 100000 is refused, and one more is accepted.
        f.Player.totalMoney = held;
        f.Player.TotalCannabiisNum = held;
        var panel = EngineObject.Instantiate(Resources.Load<GameObject>(DojoTemplates.BoxingPath)!).GetComponentInChildren<LvUpDaoChangView>(true)!;
        panel.init(level);
        Assert.Equal(enabled, panel.mBtn!.interactable);
        // Called directly and not through the button, so the method itself has to refuse when the
        // button is disabled.
        panel.LvUpDaoChang();
        Assert.Equal(enabled ? 142 : 141, f.Player.mCurDaoChangID);
        Assert.Equal(enabled ? held - 100000 : held, f.Player.totalMoney);
        // Opening level 142 also opens the second training slot, which starts out free.
        if (enabled) Assert.Equal(0, f.Player.arrClerkStudy[1]);
    }
}
