/*
 * Checks the pass screen by building a PassView from its template and driving it without a running
 * game scene. GoodsFixture supplies the player, the clock and the report log; the tests write pass
 * state straight into the player, call the view or one of its rows, then read back the widgets and
 * the player's data. The order matters in the opening tests: level and experience are set before
 * OnOpen. xUnit makes a new instance for every case, so the fixture and view are not carried from
 * one to the next.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The pass screen: its milestone row, its task lists and its purchase.</summary>
public sealed class PassViewTests : IDisposable
{
    private readonly GoodsFixture g = new();
    private readonly PassView view;

    public PassViewTests()
    {
        view = PassViewTemplate.Build().GetComponent<PassView>()!;
    }

    public void Dispose() => g.Dispose();

    private Player P => g.Player;

    /// <summary>
    /// The milestone moves in steps of five. Filling up to row 5 keeps 5, and filling row 6 moves
    /// it to 10; recycling 11 down to 6 brings it back to 5, while stopping at 8 leaves 10. The
    /// last case jumps from 3 to 7 without filling 6, and the milestone stays at 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new int[0], 10)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, new int[0], 5)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, new[] { 11, 10, 9, 8, 7, 6 }, 5)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, new[] { 11, 10, 9, 8 }, 10)]
    [InlineData(new[] { 1, 2, 3, 7 }, new int[0], 5)]
    public void TheMilestoneRowFollowsTheListAsItFillsAndRecycles(int[] filled, int[] recycled, int milestone)
    {
        var cell = new GameObject("cell");
        foreach (var i in filled) view.InitPassCellItem(cell, i);
        // Sets the previous recycled index one above the first to come, 12 before 11, so the
        // falling sequence reads as a scroll back towards the start.
        view.lastDisInitIndex = recycled.Length > 0 ? recycled[0] + 1 : 0;
        foreach (var i in recycled) view.DisInitPassCellItem(cell, i);

        Assert.Equal(milestone, view.corePrizeLv);
        Assert.Equal(milestone, view.corePrize!.selfLv);
    }

    [Fact]
    public void EachChainShowsItsFirstUnclaimedTaskAndAClaimMovesItOn()
    {
        // Tasks 1, 2 and 3 form one chain through nextID, and 4 stands alone. Task 1 is already
        // claimed, so the chain is represented by 2, although 3 has also reached its count.
        var records = new List<PassTaskSaveData>
        {
            new() { id = 1, taskType = EPassTaskType.Serve, taskNum = 10, curTaskNum = 10, state = ECommonState.Used, nextID = 2 },
            new() { id = 2, taskType = EPassTaskType.Serve, taskNum = 50, curTaskNum = 50, state = ECommonState.Usable, nextID = 3 },
            new() { id = 3, taskType = EPassTaskType.Serve, taskNum = 90, curTaskNum = 90, state = ECommonState.Usable },
            new() { id = 4, taskType = EPassTaskType.JJC, taskNum = 4, curTaskNum = 1, state = ECommonState.Lock },
        };
        P.passMainTaskSaveDatas = records;

        view.MainTask(true);
        Assert.Equal(new[] { 2, 4 }, view.showList.Select(r => r.id));

        records[1].state = ECommonState.Used;
        // The successor takes the claimed task's place in the list, giving 3, 4. Task 3 is
        // claimable already, which is why the finished-task check then holds.
        view.NextInChain(records[1]);
        Assert.Equal(new[] { 3, 4 }, view.showList.Select(r => r.id));
        Assert.True(PassView.IsHasFinishTask(view.showList));
    }

    [Fact]
    public void ClaimedTasksSortLastAndNearlyDoneOnesFirst()
    {
        var list = new List<PassTaskSaveData>
        {
            new() { id = 1, taskNum = 10, curTaskNum = 10, state = ECommonState.Used },
            new() { id = 2, taskNum = 10, curTaskNum = 2 },
            new() { id = 3, taskNum = 10, curTaskNum = 10, state = ECommonState.Usable },
            new() { id = 4, taskNum = 10, curTaskNum = 7 },
        };

        // Expected order: 3 is complete and unclaimed, 4 stands at 7 of 10, 2 at 2 of 10, and 1
        // goes last because it is claimed, despite its full count.
        PassView.SortShowList(list);

        Assert.Equal(new[] { 3, 4, 2, 1 }, list.Select(r => r.id));
    }

    [Fact]
    public void OpeningTheScreenBuysNothingOnlyAConfirmedPurchaseOpensTheBoughtTrack()
    {
        P.mPassLv = 7;
        view.OnOpen(null);

        Assert.False(P.mIsBuyPass);
        Assert.DoesNotContain(P.mPassUsablePrizes, k => k.StartsWith("Choiceness", StringComparison.Ordinal));
        Assert.DoesNotContain("Event_PaySucceed", g.Reports);
        Assert.True(view.buyBtn!.interactable);

        // The purchase must also grant the levels already passed: at level 7 the keys Choiceness_1
        // to Choiceness_7 appear, in level order.
        view.OnBought();

        Assert.True(P.mIsBuyPass);
        Assert.Equal(Enumerable.Range(1, 7).Select(l => "Choiceness_" + l), P.mPassUsablePrizes.Where(k => k.StartsWith("Choiceness", StringComparison.Ordinal)));
        Assert.Contains("Event_PaySucceed", g.Reports);
        Assert.False(view.buyBtn.interactable);
    }

    [Fact]
    public void AFreeClaimLeavesTheAdPrizeAndAnAdClaimTakesAllThree()
    {
        P.mPassLv = 2;
        P.mIsBuyPass = true;
        foreach (var k in new[] { "Nomal_1", "Adv_1", "Choiceness_1", "Nomal_2", "Adv_2", "Choiceness_2" }) P.mPassUsablePrizes.Add(k);
        var row = view.corePrize!;
        var prizes = ConfigManager.GetConfig<PassConfig>()!.GetData(1)!.prizes;
        row.Init(prizes, 1, false);

        // The argument tells whether an ad was watched. Without one, level 1 loses its Nomal and
        // Choiceness keys and keeps Adv_1.
        row.NoamlGetPrizes(false);
        Assert.Equal(new[] { "Adv_1", "Nomal_2", "Adv_2", "Choiceness_2" }, P.mPassUsablePrizes);

        row.Init(ConfigManager.GetConfig<PassConfig>()!.GetData(2)!.prizes, 2, false);
        row.NoamlGetPrizes(true);
        // Adv_1 survives the level 2 claim, so a claim touches the keys of its own level and no
        // other.
        Assert.Equal(new[] { "Adv_1" }, P.mPassUsablePrizes);
    }

    /// <summary>
    /// A level takes 3 experience here. Holding 1 and gaining 3 makes 4: one level is used up and 1
    /// of 3 remains at level 2.
    /// </summary>
    [Theory]
    // experience held, gained, the bar's text and level after
    [InlineData(0, 1, "1/3", "1")]
    [InlineData(0, 2, "2/3", "1")]
    [InlineData(1, 3, "1/3", "2")]
    public void ThePassBarMovesToTheExperienceAClaimGives(int expBefore, int gained, string shown, string level)
    {
        P.mPassLv = 1;
        P.mPassExp = expBefore;
        view.OnOpen(null);
        view.OpenDes(false);

        view.AddExp(gained);
        // The bar is animated, so the texts are read after twice the slide time.
        g.Host.RunSeconds(PassView.SliderSeconds * 2);

        Assert.Equal((shown, level), (view.curExpText!.text, view.curLevelText!.text));
    }

    [Fact]
    public void AClaimedTaskGivesItsExperienceOnce()
    {
        var record = new PassTaskSaveData { id = 101, taskType = EPassTaskType.Login, taskNum = 1, curTaskNum = 1, expNum = 3, state = ECommonState.Usable };
        P.passDailyTaskSaveDatas = new List<PassTaskSaveData> { record };
        var item = new GameObject("task").AddComponent<PassTaskItem>();
        item.Init(record);

        // The second call must find the record Used and pay nothing. The first 3 experience fill
        // one level exactly, leaving level 2 with 0; a second payment would change that pair.
        item.FinishTask();
        item.FinishTask();

        Assert.Equal((2, 0, ECommonState.Used), (P.mPassLv, P.mPassExp, record.state));
    }
    /// <summary>
    /// Whole days and hours are shown and the rest is dropped: 13 hours 59 minutes reads as 13h,
    /// and 3599 seconds as 0d 0h.
    /// </summary>
    [Theory]
    [InlineData("En", 27 * 86400 + 13 * 3600 + 59 * 60, "Ends in 27d 13h")]
    [InlineData("En", 3599, "Ends in 0d 0h")]
    [InlineData("Ch-zh", 86400 + 3600, "剩余1天1小时")]
    [InlineData("Ch-Td", 30 * 86400, "剩餘30天0小時")]
    public void TheSeasonsTimeLeftReadsAsAPhraseOfTheLanguage(string language, int seconds, string shown)
    {
        Localization.SwitchLanguage(language);
        try
        {
            view.RefreshTimeText(seconds);
            Assert.Equal(shown, view.timeRemainingText!.text);
        }
        finally
        {
            // The language is static state, so it is put back even when the assertion fails, or
            // later tests would read the wrong texts.
            Localization.SwitchLanguage("En");
        }
    }
}
