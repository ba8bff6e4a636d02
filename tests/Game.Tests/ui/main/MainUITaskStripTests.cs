/*
 * Drives the main screen's guidance strip against the real guidance table. A test creates the
 * fixture, picks a row from the table by its kind, puts the player on that row's step, opens the
 * screen and then presses the strip's button or asks for a redraw. The results are read from three
 * places: the player's fields, the view's texts and flags, and in one test the stored save record.
 * Collecting a step works in two stages, payment at the press and the move to the next step a
 * moment later, so the tests let game time pass between their checks.
 */
using System.Globalization;
using Game.UI;

namespace Game.Tests.UI.Main;

public class MainUITaskStripTests
{
    /// <summary>
    /// Looked up again at each use, and each test reads it only after its fixture exists. The rows
    /// come from the configuration manager and are not a copy made here, so a test that adds a row
    /// must take it out again.
    /// </summary>
    private static TaskGuidanceConfig Table => ConfigManager.GetConfig<TaskGuidanceConfig>()!;

    /// <summary>A player on a guidance step with the strip shown.</summary>
    private static MainUI OpenOnStep(MainScreenFixture f, int step, int served = 0)
    {
        // The step and the served count go in before the screen opens, because opening draws the
        // strip from them. A test that changes them later has to call SetGuidanceTxt, or let a
        // collect do the redraw.
        var p = f.Player;
        p.isShowTaskTip = true;
        p.taskGuideStep = step;
        p.godResetNum = served;
        return f.Open();
    }

    [Fact]
    public void ServingTheTargetShowsTheCheckAndTheCollectPaysAndMovesOn()
    {
        using var f = new MainScreenFixture();
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人 && r.Step > 1);
        var v = OpenOnStep(f, serve.Step, serve.TaskPara);
        // The served count equals the target from the start, so opening the screen alone must find
        // the step done, with no redraw asked for.
        Assert.True(v.guidanceDone);
        Assert.True(v.TaskRightIma!.activeSelf);
        Assert.NotNull(v.tipPulse);
        Assert.Equal($"{serve.TaskPara} / {serve.TaskPara}", v.txtSlider!.text);
        var before = f.Player.totalMoney;

        // Both presses fall in the same instant, before the step has moved on, so the second one
        // finds the step already collected and must not pay again.
        v.btnTaskTip!.onClick.Invoke();
        v.btnTaskTip.onClick.Invoke();

        // Straight after the presses the reward has been added once and the served count is back
        // at 0, but the step is still the old one. It changes only once the short wait has run
        // out.
        Assert.Equal(before + serve.Reward, f.Player.totalMoney);
        Assert.Equal(0, f.Player.godResetNum);
        Assert.Equal(serve.Step, f.Player.taskGuideStep);
        f.Seconds(0.15);
        Assert.Equal(serve.Step + 1, f.Player.taskGuideStep);
        // Checked a second time because the delayed move to the next step must not add the reward
        // again.
        Assert.Equal(before + serve.Reward, f.Player.totalMoney);
        Assert.Same(Table.GetTaskGuidanceByID(serve.Step + 1), v.curGuidance);
        Assert.False(v.TaskRightIma.activeSelf);
        Assert.Null(v.tipPulse);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void ACollectedStepHasMovedOnOnTheDiskAsSoonAsTheStripShowsTheNext()
    {
        using var f = new MainScreenFixture();
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人 && r.Step > 1);
        var v = OpenOnStep(f, serve.Step, serve.TaskPara);
        var before = f.Player.totalMoney;

        v.btnTaskTip!.onClick.Invoke();
        f.Seconds(0.15);
        // One more frame runs after the strip has moved on, and the record is read only then, so
        // the save must have been written by the end of that frame.
        f.Frames(1);

        // Killed now, the restart neither offers the collected step again nor loses its money.
        var saved = Game.Tests.Save.StoredRecord.PlayerSlot();
        // Step and money are checked in the same record: a new step with the old money would lose
        // the reward, and the old step with the new money would let it be collected twice.
        Assert.Equal(serve.Step + 1, saved.taskGuideStep);
        Assert.Equal(before + serve.Reward, saved.totalMoney);
    }

    [Fact]
    public void AStepNotDoneDoesNotPay()
    {
        using var f = new MainScreenFixture();
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人);
        // One customer short of the target, the closest a step can be to done without paying.
        var v = OpenOnStep(f, serve.Step, serve.TaskPara - 1);
        var before = f.Player.totalMoney;

        v.btnTaskTip!.onClick.Invoke();
        // Longer than the 0.15 s in which a collected step moves on, so a wrong move would already
        // show in the checks below.
        f.Seconds(0.2);

        Assert.False(v.guidanceDone);
        Assert.Equal(before, f.Player.totalMoney);
        Assert.Equal(serve.Step, f.Player.taskGuideStep);
    }

    /// <summary>
    /// The button under the strip says what a press does: on a step not done it opens the step's window, so it
    /// must not read "Claim"; once the step is done it collects; the next step's button opens again.
    /// </summary>
    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void TheButtonReadsClaimOnlyWhileTheStepIsDone(string language)
    {
        using var f = new MainScreenFixture();
        Localization.SwitchLanguage(language);
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人 && r.Step > 1);
        var v = OpenOnStep(f, serve.Step, serve.TaskPara - 1);
        string Caption() => v.txtTaskTip!.TextComponent!.text;
        var claim = Localization.Get(MainUI.TaskTipCollectKey);
        var open = Localization.Get(MainUI.TaskTipOpenKey);
        // If a language had the same text for both captions, the checks that follow would pass
        // whatever the button showed.
        Assert.NotEqual(claim, open);
        Assert.Equal(open, Caption());

        // Setting the count on the player does not redraw anything in this test, so the redraw is
        // asked for by hand. After the collect below no such call is made: the move to the next
        // step must bring the caption back by itself.
        f.Player.godResetNum = serve.TaskPara;
        v.SetGuidanceTxt(false, false, false);
        Assert.Equal(claim, Caption());

        v.btnTaskTip!.onClick.Invoke();
        f.Seconds(0.15);
        Assert.Equal(serve.Step + 1, f.Player.taskGuideStep);
        Assert.False(v.guidanceDone);
        Assert.Equal(open, Caption());
    }

    /// <summary>
    /// The strip keeps the texts it made while nothing they show moves; each redraw here moves one thing
    /// (the served count, the step, the language) and the strip must show it, not the text kept before.
    /// </summary>
    [Fact]
    public void ARedrawShowsWhatMovedAndNotTheTextKeptFromBefore()
    {
        using var f = new MainScreenFixture();
        // A target above 2 keeps the served counts 1 and 2 short of done, so the first redraws
        // show real progress and not a finished step.
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人 && r.TaskPara > 2);
        var unlock = Table.datas.First(r => r.Type == AchieveType.解锁家具);
        Localization.SwitchLanguage("En");
        var v = OpenOnStep(f, serve.Step, 1);
        // Looks the text up at the moment it is called. The headlines below are functions for the
        // same reason: they run after the row's move, and so in the language that move has just
        // picked.
        string Expected(string key, string arg) => Localization.Get(key).Replace("{0}", arg);

        var target = serve.TaskPara.ToString(CultureInfo.InvariantCulture);
        // The furniture's name is not checked here: only the part of its step's text before the name.
        var redraws = new (Action move, Func<string> headline, bool exact, string progress)[]
        {
            (() => f.Player.godResetNum = 2, () => Expected("Text_ServeCustomer", target), true, $"2 / {target}"),
            (() => Localization.SwitchLanguage("Ch-Td"), () => Expected("Text_ServeCustomer", target), true, $"2 / {target}"),
            (() => { f.Furniture.Remove(unlock.TaskPara); f.Player.taskGuideStep = unlock.Step; }, () => Localization.Get("Text_UnlockFurniture").Split("{0}")[0], false, "0/1"),
            (() => { f.Player.taskGuideStep = serve.Step; f.Player.godResetNum = serve.TaskPara + 3; },
                () => Expected("Text_ServeCustomer", target), true, $"{target} / {target}"),
        };
        // The rows build on each other and must stay in this order. The second keeps the served
        // count of 2 and changes only the language, and the later ones stay in that language. The
        // last goes 3 over the target, and the progress is capped: with a target of 10, 13 served
        // reads "10 / 10".
        foreach (var (move, headline, exact, progress) in redraws)
        {
            move();
            v.SetGuidanceTxt(false, false, false);
            if (exact) Assert.Equal(headline(), v.mTxtTaskNum!.text);
            else Assert.StartsWith(headline(), v.mTxtTaskNum!.text);
            Assert.Equal(progress, v.txtSlider!.text);
        }
    }

    /// <summary>A language picked in the settings shows on the strip at once, with no customer or task needed to redraw it.</summary>
    [Theory]
    [InlineData("En", "Ch-Td")]
    [InlineData("Ch-Td", "En")]
    [InlineData("Ch-zh", "Ch-Td")]
    public void TheStripFollowsALanguageChangeAtOnce(string first, string picked)
    {
        using var f = new MainScreenFixture();
        var serve = Table.datas.First(r => r.Type == AchieveType.服务客人);
        Localization.SwitchLanguage(first);
        var v = OpenOnStep(f, serve.Step);
        var before = v.mTxtTaskNum!.text;

        Localization.SwitchLanguage(picked);

        Assert.Equal(Localization.Get("Text_ServeCustomer").Replace("{0}", serve.TaskPara.ToString(CultureInfo.InvariantCulture)), v.mTxtTaskNum.text);
        // Guards the check above: if both languages had the same sentence, that check would pass
        // without any redraw.
        Assert.NotEqual(before, v.mTxtTaskNum.text);
    }

    [Fact]
    public void AnUnlockFurnitureStepIsDoneWhenThatFurnitureIsPlaced()
    {
        using var f = new MainScreenFixture();
        var unlock = Table.datas.First(r => r.Type == AchieveType.解锁家具);
        // In a row of this type TaskPara is the id of the furniture to place, not a count, which
        // is why the progress reads "1/1" whatever the number is.
        f.Furniture.Add(unlock.TaskPara);
        Localization.SwitchLanguage("En");

        var v = OpenOnStep(f, unlock.Step);

        Assert.True(v.guidanceDone);
        Assert.Equal("1/1", v.txtSlider!.text);
        // The headline must carry the furniture's name and not the bare localization key.
        Assert.DoesNotContain("DecorationData_", v.mTxtTaskNum!.text);
    }

    [Fact]
    public void CollectingTheLastStepHandsTheStripToTheGodfatherChain()
    {
        using var f = new MainScreenFixture();
        var last = Table.datas[^1];
        // The row's number is set both as placed furniture and as the served count, so the last
        // step is done whether it asks for that furniture or for customers.
        f.Furniture.Add(last.TaskPara);
        var v = OpenOnStep(f, last.Step, last.TaskPara);
        Assert.True(v.guidanceDone, "the last row should be a step the fixture can finish");
        Assert.False(v.btnTask!.interactable);

        v.btnTaskTip!.onClick.Invoke();
        f.Seconds(0.15);

        Assert.True(f.Player.isGodTask);
        // With rows numbered from 1 to Count, this is the last step itself: the collect switches
        // to the godfather chain and does not push the step past the table.
        Assert.Equal(Table.Count, f.Player.taskGuideStep);
        Assert.True(v.btnTask.interactable);
        // From now on the guidance chain leaves the strip alone.
        var text = v.mTxtTaskNum!.text;
        v.SetGuidanceTxt(false, false, false);
        Assert.Equal(text, v.mTxtTaskNum.text);
    }

    [Theory]
    [InlineData(AchieveType.服务客人)]
    [InlineData(AchieveType.累积解锁枪械)]
    [InlineData(AchieveType.累计解锁家具)]
    public void ACountingStepWithATargetOfZeroCountsAsReachedInsteadOfFailing(AchieveType type)
    {
        using var f = new MainScreenFixture();
        try
        {
            // The row is found by its Step of 99, not by its place in the list. With a target of 0
            // the share done would be 0 / 0, which is not a number in floating point, so the bar
            // is expected at exactly 1.
            Table.datas.Insert(0, new TaskGuidanceData { Step = 99, Desc = "zero", TaskPara = 0, Type = type, Reward = 10 });
            var v = OpenOnStep(f, 99);

            Assert.True(v.guidanceDone);
            Assert.Equal(1f, v.taskSlider!.value);
            Assert.Equal("0 / 0", v.txtSlider!.text);
            Assert.Empty(f.Game.Errors);
        }
        finally
        {
            // Runs even when an assertion fails, so that the extra row cannot stay in the table
            // for whoever reads it next.
            Table.datas.RemoveAll(r => r.Step == 99);
        }
    }

    [Fact]
    public void AStepBeyondTheTableLeavesTheStripAsItWas()
    {
        using var f = new MainScreenFixture();
        var v = OpenOnStep(f, 1);
        var text = v.mTxtTaskNum!.text;
        // The screen opened on a valid step, so there is a text to keep. The press then looks up a
        // step with no row, which must log the id and change nothing on the strip.
        f.Player.taskGuideStep = Table.Count + 5;

        v.btnTaskTip!.onClick.Invoke();

        Assert.Equal(text, v.mTxtTaskNum.text);
        Assert.True(f.Game.Logged("无此ID数据！" + (Table.Count + 5)));
    }

    [Fact]
    public void TheGuidanceChainIsAConsistentRunOfSteps()
    {
        using var f = new MainScreenFixture();
        // No gap, repeat or swap is allowed, because a collect moves on by adding 1 to the step
        // and expects a row there.
        Assert.Equal(Enumerable.Range(1, Table.Count), Table.datas.Select(r => r.Step));
        Assert.All(Table.datas, r => Assert.True(r.TaskPara > 0 && r.Reward > 0 && Enum.IsDefined(r.Type)));
        foreach (var language in new[] { "En", "Ch-zh", "Ch-Td" })
        {
            Localization.SwitchLanguage(language);
            // A text equal to its own key counts as a missing translation here, and each language
            // is checked for each furniture row.
            foreach (var row in Table.datas.Where(r => r.Type == AchieveType.解锁家具))
                Assert.NotEqual("DecorationData_" + row.TaskPara, Localization.Get("DecorationData_" + row.TaskPara));
        }
    }
}
