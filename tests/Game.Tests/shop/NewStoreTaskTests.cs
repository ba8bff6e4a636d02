/*
 * Checks how new-store tasks are judged, listed and claimed. JudgeFinish decides from a
 * requirement string and the player's state whether a task is met. The view draws the chain from
 * newStoreTaskNum, the number of tasks already claimed, so the current task is the one after it.
 * Finish pays the current task's prizes and raises that number, while TaskJump leads the player to
 * where a requirement can be met.
 */
namespace Game.Tests.Shop;

/// <summary>The new-store task chain: its requirement kinds, its list and the one claim per task.</summary>
public class NewStoreTaskTests
{
    /// <summary>
    /// A requirement is a kind letter followed by arguments, split at underscores. No arguments to
    /// B, an empty string and the unknown kind Z all count as met. B_1_6 fails because owning one
    /// of two listed pieces is not enough. Limits are inclusive: with 500 spent today S_500 is met
    /// and S_501 is not, and shop level 1 meets H_1 but not H_2.
    /// </summary>
    [Theory]
    [InlineData("U", true)]
    [InlineData("B", true)]
    [InlineData("", true)]
    [InlineData("Z_3", true)]
    [InlineData("B_1", true)]
    [InlineData("B_1_6", false)]
    [InlineData("H_2", false)]
    [InlineData("H_1", true)]
    [InlineData("S_500", true)]
    [InlineData("S_501", false)]
    [InlineData("A", false)]
    [InlineData("C_1", false)]
    [InlineData("D_0", true)]
    [InlineData("D_1", false)]
    [InlineData("R_1", false)]
    public void RequirementKindsAreMetByThePlayersState(string require, bool met)
    {
        using var f = new FitFixture();
        f.Own(1);
        f.Player.shopLevel = 1;
        f.Player.daySpendMoney = 500;
        Assert.Equal(met, NewStoreTaskCtrl.JudgeFinish(new NewStoreTaskData { require = require }));
    }

    [Fact]
    public void TheListShowsClaimedCurrentNextAndLockedTasks()
    {
        using var f = new FitFixture(ownTable: false);
        // Two claimed tasks make items 0 and 1 finished, item 2 current, item 3 next and items 4
        // to 6 locked. The next task is neither finished nor locked, so it shows false in both
        // lists below.
        f.Player.newStoreTaskNum = 2;
        var view = OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>()!.OpenWindow()!;
        var items = view.items;
        Assert.Equal(NewStoreTemplates.Entries, items.Count);
        Assert.Equal(new[] { true, true, false, false, false, false, false }, items.Select(i => i.finish!.activeSelf));
        Assert.Equal(new[] { false, false, false, false, true, true, true }, items.Select(i => i.lockGo!.activeSelf));
        Assert.Equal(NewStoreTaskView.CurrentNameColor, items[2].nameText!.color);

        f.Game.Log.Clear();
        // Tapping the next task opens no description, whereas a claimed one can still be read but
        // offers no claim button.
        items[3].OnClickBtn();
        Assert.False(view.taskDesUI!.activeSelf);
        items[1].OnClickBtn();
        Assert.True(view.taskDesUI!.activeSelf);
        Assert.False(view.finishBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void ACurrentTaskMetIsClaimedOnceForItsPrizesAndTheNextBecomesCurrent()
    {
        using var f = new FitFixture(ownTable: false);
        // A new shop is given its first stand; take it away so that the first task starts unmet.
        f.Map.MapData!.FurnitureIdList.Clear();
        f.Map.MapData.FurnitureDataDic.Clear();
        var task = ConfigManager.GetConfig<NewStoreTaskConfig>()!.GetDataByID(1)!;
        var view = OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>()!.OpenWindow()!;
        view.OpenDes();
        // An unmet task keeps its claim button visible but disabled, and offers the button that
        // leads to the goal.
        Assert.False(view.finishBtn!.interactable);
        Assert.True(view.goBtn!.gameObject.activeSelf);

        f.Map.MapData!.AddFurnitureId(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(1)!);
        // The description is shown again because the claim button takes its state from the
        // requirement when the task is shown.
        view.ShowTaskDes(1);
        Assert.True(view.finishBtn.interactable);
        // Balances are taken just before the claim, so the difference afterwards is the prizes and
        // nothing else.
        var money = f.Player.totalMoney;
        var diamonds = f.Player.diamondNum;

        view.Finish();
        // The second call must do nothing: the counter stays at 1 and the prizes are paid once,
        // although the next task is now current.
        view.Finish();

        Assert.Equal(1, f.Player.newStoreTaskNum);
        // A prize's tag is its amount, so prizes of the same type are added up before comparing.
        Assert.Equal(money + task.prizes.Where(p => p.type == EGoodsType.NumMoney).Sum(p => p.tag), f.Player.totalMoney);
        Assert.Equal(diamonds + task.prizes.Where(p => p.type == EGoodsType.Diamond).Sum(p => p.tag), f.Player.diamondNum);
        Assert.False(view.finishBtn.gameObject.activeSelf);
        Assert.True(view.items[0].finish!.activeSelf);
    }

    [Fact]
    public void TheStorefrontTaskTipsUntilTheTargetAndTheAirConditionerAreOwned()
    {
        using var f = new FitFixture(ownTable: false);
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>()!;
        ctl.OpenWindow();
        ctl.TaskJump(new NewStoreTaskData { require = "H_2" });
        Assert.False(OwnFramework.UI.UIManager.Instance.HasUIForm("DisseminateUI"));
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        f.Map.MapData!.AddFurnitureId(table.GetDecorationData(46)!);
        f.Map.MapData.AddFurnitureId(table.GetDecorationData(81)!);
        // The same requirement is tried again, so the two pieces just added are the only
        // difference between staying put and opening the storefront screen.
        ctl.TaskJump(new NewStoreTaskData { require = "H_2" });
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm("DisseminateUI"));
    }
}
