/*
 * Checks the step-by-step task guidance: its percentage and texts, when a step counts as reached,
 * what a claim pays, and the arrow that leads to the task button. Tests place the player through
 * taskGuideStep and godResetNum, then open the panel with OpenGuidance and read its fields. A
 * change made while the panel is open is followed by Init, which fills the view again. Clicking
 * BtnAction claims a reached step and moves taskGuideStep on, except at the last step, where it
 * ends the guidance.
 */
namespace Game.Tests.Progression;

public class GuidanceTests
{
    /// <summary>
    /// 1 of 8 is 0.125, a tie that goes to the even 0.12; 2 of 7 is about 0.286 and goes up to 29%.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "12%")]
    [InlineData(2, 7, "29%")]
    [InlineData(3, 10, "30%")]
    [InlineData(2, 10, "20%")]
    [InlineData(1, 3, "33%")]
    [InlineData(7, 7, "100%")]
    [InlineData(0, 7, "0%")]
    public void ThePercentageIsTheShareRoundedToHundredthsHalvesToEven(int steps, int of, string shown) =>
        Assert.Equal(shown, TaskGuidanceView.Percent(steps, of));

    /// <summary>
    /// Two frames are run so that the panel has time to open before the live view is looked up.
    /// </summary>
    private static TaskGuidanceView OpenGuidance(TaskFixture f)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(TaskGuidanceView.AssetName, null);
        f.Main.Frames(2);
        return OwnFramework.UI.ScreenLookup.Live<TaskGuidanceView>()!;
    }

    [Fact]
    public void AnOpenStepShowsTheLineBeforeItAndAReachedStepCountsItself()
    {
        using var f = new TaskFixture();
        var table = ConfigManager.GetConfig<TaskGuidanceConfig>()!;
        var serve = table.datas.First(r => r.Type == AchieveType.服务客人 && r.Step > 1);
        f.Player.taskGuideStep = serve.Step;
        // One short of the target, so the step is not reached. Progress then covers the steps
        // before it, and the step itself is among those left: step 4 of 10 would show 30% and 7
        // left.
        f.Player.godResetNum = serve.TaskPara - 1;
        var view = OpenGuidance(f);
        var n = table.Count;
        Assert.False(view.Reached);
        Assert.Equal(TaskGuidanceView.Percent(serve.Step - 1, n), view.TxtProgress!.text);
        Assert.Contains((n - serve.Step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), view.TxtWarning!.text);

        // Served counts here as on the main screen's strip: by the served counter.
        TaskUIModel.SendEvent(AchieveType.服务客人, 1);
        view.Init();
        Assert.True(view.Reached);
        Assert.Equal(TaskGuidanceView.Percent(serve.Step, n), view.TxtProgress.text);
        var money = f.Player.totalMoney;

        // Two presses in a row must pay once and move on by one step, and the counter goes back to
        // 0 for the next step.
        view.BtnAction!.onClick.Invoke();
        view.BtnAction.onClick.Invoke();
        f.Main.Seconds(0.2);

        Assert.Equal(money + serve.Reward, f.Player.totalMoney);
        Assert.Equal(serve.Step + 1, f.Player.taskGuideStep);
        Assert.Equal(0, f.Player.godResetNum);
    }

    /// <summary>
    /// One customer short leaves the last step itself to do; at the target nothing is left. The
    /// noun follows the number, so 1 takes "task" and 0 takes "tasks".
    /// </summary>
    [Theory]
    [InlineData(-1, "1 task left")]
    [InlineData(0, "0 tasks left")]
    public void TheLastStepCountsWhatIsLeftInWords(int servedPastTarget, string left)
    {
        using var f = new TaskFixture();
        Localization.SwitchLanguage("En");
        var table = ConfigManager.GetConfig<TaskGuidanceConfig>()!;
        var last = table.datas.MaxBy(r => r.Step)!;
        // The test moves the step through godResetNum, so the last step has to be one that counts
        // served customers.
        Assert.Equal(AchieveType.服务客人, last.Type);
        f.Player.taskGuideStep = last.Step;
        f.Player.godResetNum = last.TaskPara + servedPastTarget;

        Assert.Equal(left, OpenGuidance(f).TxtWarning!.text);
    }

    [Theory]
    [InlineData("En", "Unlock 3 pieces of furniture in total")]
    [InlineData("Ch-zh", "累计解锁3个家具")]
    [InlineData("Ch-Td", "累計解鎖3個家具")]
    public void EveryStepsTitleAndTextShowNoBlankToFillIn(string language, string facilitiesTitle)
    {
        using var f = new TaskFixture();
        Localization.SwitchLanguage(language);
        var shown = new List<string>();
        foreach (var step in ConfigManager.GetConfig<TaskGuidanceConfig>()!.datas)
        {
            f.Player.taskGuideStep = step.Step;
            var view = OpenGuidance(f);
            // The loop opens the same form for one step after another, so Init makes sure the view
            // shows the step just set.
            view.Init();
            shown.Add($"step {step.Step}: {view.TxtTitle!.text} / {view.TxtDesc!.text}");
        }
        // A brace on screen would mean a placeholder such as {0} that got no value.
        Assert.DoesNotContain(shown, s => s.Contains('{'));
        Assert.Contains(shown, s => s.StartsWith("step 5: " + facilitiesTitle + " /", StringComparison.Ordinal));
    }

    /// <summary>
    /// No report is sent. The piece already stands in Main.Furniture, so the step has to look at
    /// what is built and not wait for an unlock.
    /// </summary>
    [Fact]
    public void AFurnitureStepAlreadyBuiltIsReachedAtOnce()
    {
        using var f = new TaskFixture();
        var step = ConfigManager.GetConfig<TaskGuidanceConfig>()!.datas.First(r => r.Type == AchieveType.解锁家具 && f.Main.Furniture.Contains(r.TaskPara));
        f.Player.taskGuideStep = step.Step;
        Assert.True(OpenGuidance(f).Reached);
    }

    [Fact]
    public void ClaimingTheLastStepEndsTheGuidanceAndClosesThePanel()
    {
        using var f = new TaskFixture();
        var table = ConfigManager.GetConfig<TaskGuidanceConfig>()!;
        var last = table.datas[^1];
        f.Player.taskGuideStep = last.Step;
        // The guidance counter and the achievement record are both set to the target, so the step
        // is met whichever of them its type reads.
        f.Player.godResetNum = last.TaskPara;
        f.Model.achieveSaver.GetAchieveById((int)last.Type)!.curNum = last.TaskPara;
        var view = OpenGuidance(f);
        Assert.True(view.Reached);

        view.BtnAction!.onClick.Invoke();
        f.Main.Seconds(0.2);

        Assert.True(f.Player.isGodTask);
        // The step stays at the last number and does not go one past the table; isGodTask is what
        // marks the end.
        Assert.Equal(table.Count, f.Player.taskGuideStep);
        Assert.False(view.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The expected shares and counts left treat Step as a position among the rows, so a gap or a
    /// start at 0 would make them wrong.
    /// </summary>
    [Fact]
    public void TheStepsRunFromOneWithoutGaps()
    {
        using var f = new TaskFixture();
        var steps = ConfigManager.GetConfig<TaskGuidanceConfig>()!.datas.Select(r => r.Step).ToList();
        Assert.Equal(Enumerable.Range(1, steps.Count), steps);
    }

    [Fact]
    public void TheArrowFliesToTheTaskButtonAndThenTheMainScreensArrowShows()
    {
        using var f = new TaskFixture();
        var main = f.Main.View;
        // The main screen may have sent its own arrow flying when it opened; it lands first.
        f.Main.Seconds(1);
        // Listening begins after that wait, so that the landing of an earlier arrow is not
        // counted.
        var arrows = new List<object[]>();
        Global.Inst.GameEvent.AddEvent("TaskArrow", a => arrows.Add(a));
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(TaskArrowsWidget.AssetName, null);
        f.Main.Frames(1);
        var widget = OwnFramework.UI.ScreenLookup.Live<TaskArrowsWidget>()!;
        Assert.True(Vector3.Distance(main.taskArrow!.transform.position, widget.arrow!.position) < 20f);
        Assert.Empty(arrows);

        f.Main.Seconds(0.6);

        Assert.Single(arrows);
        Assert.False(widget.gameObject.activeInHierarchy);
        Assert.True(main.taskArrow.activeSelf);
    }
}
