/*
 * Checks two details of task prizes: how setNum writes an amount, and that TaskData.Init rebuilds
 * its tip entries from the prize list.
 */
using Engine.UI;

namespace Game.Tests.Progression;

public class DojoTaskTests
{
    /// <summary>
    /// An amount below 2 leaves the text empty, so a single prize shows no number.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(0, "")]
    [InlineData(2, "2")]
    public void APrizeShowsItsAmountFromTwoUp(int amount, string shown)
    {
        using var game = new HeadlessGame();
        var cell = new GameObject("TaskPrize").AddComponent<TaskPrize>();
        cell.prizeNum = new GameObject("num").AddComponent<Text>();
        cell.setNum(amount);
        Assert.Equal(shown, cell.prizeNum.text);
    }

    /// <summary>
    /// tipRewards follows the order of prize, and a second Init gives two entries again, not four.
    /// </summary>
    [Fact]
    public void InitBuildsOneEntryPerPrizeHoweverOftenItRuns()
    {
        using var f = new TaskFixture();
        var task = new TaskData();
        Assert.Empty(task.tipRewards);
        task.Init();
        Assert.Empty(task.tipRewards);
        task.prize.Add(new CommonPrizes { type = EGoodsType.Reputation, tag = 5 });
        task.prize.Add(new CommonPrizes { type = EGoodsType.Goldbar, tag = 2 });
        task.Init();
        task.Init();
        Assert.Equal(new[] { EGoodsType.Reputation, EGoodsType.Goldbar }, task.tipRewards.Select(r => r.goodsType));
    }
}
