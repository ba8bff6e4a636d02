/*
 * Checks the daily task set: when it is drawn, what goes into it, how reports raise its counts,
 * and how claims pay and are shown. Most tests build a TaskFixture, which holds the player, the
 * task table, the main screen and the task model, and dispose of it at the end. They put the saver
 * into a known state by hand, then act through SendEvent for progress, DrawDay or RandomDailyTask
 * for a draw, and a button's onClick for a claim. Results are read back from the saver, the
 * player, the cells on screen or the saved file.
 */
using Game.Tests.core;

namespace Game.Tests.Progression;

public class DailyTaskTests
{
    /// <summary>
    /// LastRefreshTime is a count of seconds, so a test's DateTime has to be converted before it
    /// can be stored there.
    /// </summary>
    private static long Seconds(DateTime t) => CommonFunction.DateTimeToUnixTimestamp(t);

    /// <summary>
    /// A set is due when a 05:00 lies after the draw and at or before the start. A draw at 10:00 on
    /// 1 May meets its next 05:00 on 2 May, so 04:59 gives false and 05:00 gives true. A draw at
    /// exactly 05:00 does not count that same moment, so its set lasts through the day.
    /// </summary>
    public static TheoryData<DateTime, DateTime, bool> Boundaries => new()
    {
        // the last draw, the start, whether a new set is drawn
        { new DateTime(2026, 5, 1, 10, 0, 0), new DateTime(2026, 5, 2, 4, 59, 0), false },
        { new DateTime(2026, 5, 1, 10, 0, 0), new DateTime(2026, 5, 2, 5, 0, 0), true },
        { new DateTime(2026, 5, 1, 23, 30, 0), new DateTime(2026, 5, 2, 4, 0, 0), false },
        { new DateTime(2026, 5, 1, 23, 30, 0), new DateTime(2026, 5, 2, 5, 0, 0), true },
        { new DateTime(2026, 5, 2, 5, 0, 0), new DateTime(2026, 5, 2, 23, 59, 0), false },
        // Two days later, before 05:00: yesterday's 05:00 has passed since the draw.
        { new DateTime(2026, 5, 1, 10, 0, 0), new DateTime(2026, 5, 3, 4, 0, 0), true },
    };

    /// <summary>
    /// NeedRefresh is asked directly, with the draw time written into the saver and the clock set
    /// to the start, so no random draw plays a part in the answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boundaries))]
    public void ANewSetIsDueOnceA0500BoundaryHasPassedSinceTheDraw(DateTime drawn, DateTime start, bool due)
    {
        using var f = new TaskFixture();
        f.Model.dailyTaskSaver.LastRefreshTime = Seconds(drawn);
        f.Main.Game.Clock.SetLocalNow(start);
        Assert.Equal(due, f.Model.NeedRefresh());
    }

    [Fact]
    public void TheSetIsDrawnAtStartUpOnlyAndARunningGameKeepsIt()
    {
        using var f = new TaskFixture(new DateTime(2026, 5, 1, 23, 0, 0));
        var model = f.Model;
        model.DrawDay();
        var drawn = model.dailyTaskSaver.DailyTasks.Select(t => t.Id).ToList();
        // Seven hours pass and 05:00 goes by, yet the two seconds of running below must leave the
        // ids as they were.
        f.Main.Game.Clock.SetLocalNow(new DateTime(2026, 5, 2, 6, 0, 0));
        f.Main.Seconds(2);
        Assert.Equal(drawn, model.dailyTaskSaver.DailyTasks.Select(t => t.Id));

        // The next start reads the file and draws anew.
        model.LoadDailyTaskData();
        // The refresh time is compared and not the ids, because a random draw may give the same
        // tasks again.
        Assert.Equal(CommonFunction.LocalSecondsNow, model.dailyTaskSaver.LastRefreshTime);
    }

    [Fact]
    public void AStartWithTheClockSetBackKeepsTheSetAndTheNextFiveByThatClockDrawsAnew()
    {
        using var game = new Game.Tests.Save.SavedGame();
        // Looked up afresh on each call, since a start may replace the controller and a saver held
        // from before Quit would then be stale.
        static DailyTaskDataSaver Saver() => OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()!.model.dailyTaskSaver;
        game.Start(new DateTime(2026, 5, 3, 12, 0, 0));
        var drawn = Saver().DailyTasks.Select(t => t.Id).ToList();
        game.Quit();

        // Two days before the draw: the time of the draw now lies in the future, and the set still
        // has to stay.
        game.Start(new DateTime(2026, 5, 1, 12, 0, 0));
        Assert.Equal(drawn, Saver().DailyTasks.Select(t => t.Id));
        game.Quit();

        // 05:00 on 2 May is still earlier than the first draw on 3 May, so comparing with that
        // draw alone would give no new set. The refresh has to be measured from the start made
        // under the clock that was set back.
        game.Start(new DateTime(2026, 5, 2, 5, 0, 0));
        Assert.Equal(CommonFunction.LocalSecondsNow, Saver().LastRefreshTime);
    }

    /// <summary>
    /// The progress task comes first and five others follow. With IsOpenEveryGun the EveryGunId
    /// task takes one of those five places, so four are drawn instead of five.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSetIsTheProgressTaskAndFiveDrawnOfDistinctTypes(bool everyGun)
    {
        using var f = new TaskFixture();
        f.Player.IsOpenEveryGun = everyGun;
        f.Player.GiveRewards = 10.7;
        f.Player.PopularityNum = 3000;
        f.Model.DrawDay();

        var tasks = f.Model.dailyTaskSaver.DailyTasks;
        Assert.Equal(DailyTaskConfig.DailyProgressId, tasks[0].Id);
        Assert.Equal(everyGun, tasks.Any(t => t.Id == DailyTaskConfig.EveryGunId));
        var drawn = tasks.Where(t => t.Id is not DailyTaskConfig.DailyProgressId and not DailyTaskConfig.EveryGunId).ToList();
        Assert.Equal(everyGun ? 4 : 5, drawn.Count);
        Assert.Equal(drawn.Count, drawn.Select(t => t.Type).Distinct().Count());
        Assert.All(drawn, t => Assert.InRange((int)t.Type, 1, 8));
        // The product is cut to a whole number, not rounded: an AwardPara of 5 would give 10.7 * 5
        // = 53.5 and a reward of 53.
        foreach (var t in drawn) Assert.Equal((int)(10.7 * f.Daily.GetDailyTaskByID(t.Id)!.AwardPara), t.Reward);
        // The progress task pays by popularity with 50 as its least: an AwardPara of 0.01 would
        // give 30, which is raised to 50.
        Assert.Equal(Math.Max((int)(3000 * f.Daily.GetDailyTaskByID(12)!.AwardPara), 50), tasks[0].Reward);
    }

    [Fact]
    public void EveryRowOfATypeCanBeDrawnAndADrawWithNoTypeLeftEnds()
    {
        using var f = new TaskFixture();
        var saver = f.Model.dailyTaskSaver;
        saver.RandomCustId = 0;
        var lastOfType2 = f.Daily.dailyTasks.Last(r => r.Type == DailyTaskType.解锁或升级设施);
        // Types 2..8 are drawn from a list of seven; offset 0 picks type 2, then the last of its rows.
        using (new ScriptedRandom(0, f.Daily.dailyTasks.Count(r => r.Type == DailyTaskType.解锁或升级设施) - 1))
        {
            // The list and the count are both reset by hand, because RandomDailyTask is called
            // directly and a set may already have been drawn.
            saver.ClearTasks();
            f.Model.drawnCount = 0;
            f.Model.RandomDailyTask();
        }
        Assert.Contains(saver.DailyTasks, t => t.Id == lastOfType2.Id);

        // ToList makes a copy, which is needed because RemoveAll below changes the very list the
        // table holds.
        var kept = f.Daily.dailyTasks.ToList();
        try
        {
            f.Daily.dailyTasks.RemoveAll(r => r.Type is not (DailyTaskType.每日进度 or DailyTaskType.清理垃圾));
            saver.ClearTasks();
            f.Model.drawnCount = 0;
            f.Model.RandomDailyTask();
            // Two types are left, so the draw gives two tasks and stops short of the usual six. A
            // draw that went on looking for a free type would not return.
            Assert.Equal(new[] { DailyTaskType.每日进度, DailyTaskType.清理垃圾 }, saver.DailyTasks.Select(t => t.Type));
        }
        finally
        {
            // Put back in a finally, so that a failed assertion does not leave the table short for
            // whatever reads it next.
            f.Daily.dailyTasks.Clear();
            f.Daily.dailyTasks.AddRange(kept);
        }
    }

    /// <summary>
    /// The number in a report depends on its type. For 招待客人 it is the customer's id, and a match
    /// with RandomCustId adds 1; for 清理垃圾 it is the amount to add.
    /// </summary>
    [Fact]
    public void OnlyTheDaysTargetCustomerCountsAndACountHeldAtItsTotalIsSaved()
    {
        using var f = new TaskFixture();
        var saver = f.Model.dailyTaskSaver;
        var serveRow = f.Daily.dailyTasks.First(r => r.Type == DailyTaskType.招待客人);
        var rubbishRow = f.Daily.dailyTasks.First(r => r.Type == DailyTaskType.清理垃圾 && r.Total > 3);
        saver.ClearTasks();
        saver.RandomCustId = 3;
        saver.AddTask(serveRow);
        saver.AddTask(rubbishRow);

        TaskUIModel.SendEvent(DailyTaskType.招待客人, 2);
        Assert.Equal(0, saver.GetTask(serveRow.Id)!.CurNum);
        TaskUIModel.SendEvent(DailyTaskType.招待客人, 3);
        Assert.Equal(1, saver.GetTask(serveRow.Id)!.CurNum);

        // One short of the total plus 3 would be two over, so this shows that the count stops at
        // Total.
        saver.GetTask(rubbishRow.Id)!.CurNum = rubbishRow.Total - 1;
        TaskUIModel.SendEvent(DailyTaskType.清理垃圾, 3);
        Assert.Equal(rubbishRow.Total, saver.GetTask(rubbishRow.Id)!.CurNum);
        // A count reaches the file in the save pass within the write delay.
        f.Main.Seconds(6);
        var read = System.Text.Json.JsonDocument.Parse(TaskFixture.SavedJson(TaskUIModel.DailyTaskFile)).RootElement.GetProperty("DailyTasks");
        Assert.Equal(rubbishRow.Total, read.EnumerateArray().First(t => t.GetProperty("Id").GetInt32() == rubbishRow.Id).GetProperty("CurNum").GetInt32());
    }

    [Fact]
    public void TheReportsOfAServedCustomerCountAndMakeNoGarbage()
    {
        using var f = new TaskFixture();
        var saver = f.Model.dailyTaskSaver;
        var serveRow = f.Daily.dailyTasks.First(r => r.Type == DailyTaskType.招待客人);
        var servedRow = f.Daily.dailyTasks.First(r => r.Type == DailyTaskType.服务客人数量 && r.Total > 3);
        saver.ClearTasks();
        saver.RandomCustId = 3;
        saver.AddTask(serveRow);
        saver.AddTask(servedRow);
        // The badges are counted on every report and walk the records of every kind.
        f.Player.isGodTask = false;
        var served = f.Record(AchieveType.服务客人);
        void Serve()
        {
            TaskUIModel.SendEvent(AchieveType.服务客人, 1);
            TaskUIModel.SendEvent(DailyTaskType.服务客人数量, 1);
            // Customer 3 is the target set above, so this report counts too; the two before it
            // carry an amount of 1.
            TaskUIModel.SendEvent(DailyTaskType.招待客人, 3);
        }
        // The first call is a warm-up, since a first run may allocate for compilation or caches,
        // and the second is the one measured. The asserts come after the second reading because
        // they may allocate themselves.
        Serve();
        var count = served.curNum;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Serve();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(count + 1, served.curNum);
        Assert.Equal(2, saver.GetTask(servedRow.Id)!.CurNum);
        // Two matching reports were sent, but the row's Total may be 1, hence the Min.
        Assert.Equal(Math.Min(2, serveRow.Total), saver.GetTask(serveRow.Id)!.CurNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimPaysTheRewardCountsTheDayAndAMembersOnePressPaysBothParts(bool member)
    {
        using var f = new TaskFixture();
        var saver = f.Model.dailyTaskSaver;
        if (member)
        {
            f.Player.buyMonth = true;
            f.Player.remainingTime = 1000;
        }
        // VipRewardIDs and VipRewardNums are lists split by '|'. The row is chosen for its leading
        // id 2, so that vip[0] is an amount paid into totalMoney.
        var row = f.Daily.dailyTasks.First(r => r.Type == DailyTaskType.清理垃圾 && r.VipRewardIDs.StartsWith("2|3"));
        saver.ClearTasks();
        // The progress task is added by hand so that the claim has a day count to raise from 0 to
        // 1.
        saver.DailyTasks.Add(new DailyTaskSaveData { Id = 12, Type = DailyTaskType.每日进度, Reward = 60 });
        saver.AddTask(row);
        var task = saver.GetTask(row.Id)!;
        task.CurNum = row.Total;
        var view = f.OpenPanel(ETaskUIType.Daily);
        var cell = f.Model.taskItems.First(c => c.curData == task);
        var money = f.Player.totalMoney;
        var vip = row.VipRewardNums.Split('|').Select(int.Parse).ToArray();

        cell.btnGetReward!.onClick.Invoke();

        Assert.True(task.Finished);
        Assert.Equal(member, task.FinishedVip);
        Assert.Equal(money + task.Reward + (member ? vip[0] : 0), f.Player.totalMoney);
        Assert.Equal(1, saver.GetTask(12)!.CurNum);
        // Searched for again, because the claim may reorder the list and put the task in another
        // cell.
        var shown = f.Model.taskItems.First(c => c.curData == task);
        Assert.Equal(Localization.Get(member ? "Text_yiwancheng" : "Text_chengweihuiyuan"), shown.txtFlag!.text);
        if (!member)
        {
            // For a player who is no member, a second press on the claimed task pays nothing here
            // but leaves the panel, which is inactive two frames later.
            shown.btnGetReward!.onClick.Invoke();
            f.Main.Frames(2);
            Assert.False(view.gameObject.activeInHierarchy);
        }
    }

    /// <summary>
    /// A higher key belongs nearer the top: 2 is claimable, 1 in progress, 0 done. The last
    /// argument says whether the player is a member. With Finished set and FinishedVip not, the key
    /// is 0 for others but 2 for a member, who still has the second part to take.
    /// </summary>
    [Fact]
    public void TheDailyListPutsClaimableFirstThenInProgressThenDone()
    {
        var row = new DailyTaskData { Id = 1, Total = 3 };
        Assert.Equal(2, TaskUI.DailyKey(new DailyTaskSaveData { CurNum = 3 }, row, false));
        Assert.Equal(1, TaskUI.DailyKey(new DailyTaskSaveData { CurNum = 2 }, row, false));
        Assert.Equal(0, TaskUI.DailyKey(new DailyTaskSaveData { CurNum = 3, Finished = true }, row, false));
        Assert.Equal(2, TaskUI.DailyKey(new DailyTaskSaveData { CurNum = 3, Finished = true }, row, true));
        Assert.Equal(0, TaskUI.DailyKey(new DailyTaskSaveData { CurNum = 3, Finished = true, FinishedVip = true }, row, true));
    }

    /// <summary>
    /// Describe replaces the whole of X客人 with the customer's name in quotes, and the quotes follow
    /// the language: corner brackets for Ch-Td, plain ones for Ch-zh and En.
    /// </summary>
    [Fact]
    public void ATargetTasksTextNamesTheCustomer()
    {
        var row = new DailyTaskData { Id = 1, Desc = "招待X客人1次", Type = DailyTaskType.招待客人 };
        using var f = new TaskFixture();
        Localization.SwitchLanguage("Ch-zh");
        Assert.Equal("招待'" + AchieveItem.CustomerName(1) + "'1次", TaskItem.Describe(row, 1));
        Localization.SwitchLanguage("Ch-Td");
        Assert.Equal("招待「" + AchieveItem.CustomerName(1) + "」1次", TaskItem.Describe(row, 1));
        Localization.SwitchLanguage("En");
        Assert.Contains("'" + AchieveItem.CustomerName(1) + "'", TaskItem.Describe(row, 1));
    }
}
