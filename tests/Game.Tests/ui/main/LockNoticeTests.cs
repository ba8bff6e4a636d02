using Game.Shop;
using Game.UI;

namespace Game.Tests.UI.Main;

/// <summary>The locked-feature notice: its Go button leads to the furniture that unlocks the feature.</summary>
public class LockNoticeTests
{
    [Theory]
    [InlineData(lockType.Report, 91)]
    [InlineData(lockType.SignIn, 51)]
    [InlineData(lockType.Rank, 31)]
    [InlineData(lockType.Collect, 26)]
    public void GoOpensTheFitOutAtTheFurnitureOfTheLockAndCloses(lockType kind, int furniture)
    {
        using var f = new MainScreenFixture();
        f.Open();
        var notice = UIManager.Instance.ShowUnlockTips("locked", kind)!;
        Assert.Equal("locked", notice.tip!.text);
        Assert.Equal(new[] { kind.ToString() }, f.UnlockTips);

        notice.goShopBtn!.onClick.Invoke();
        f.Frames(2);

        Assert.Empty(f.UnlockTips);
        var view = FitUIView.Instance;
        Assert.NotNull(view);
        var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(furniture)!;
        Assert.Contains(FitUIView.RowIndexOf(row) + 1, view!.scrollRect!.VisibleCells.Keys);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void ANoticeWithoutAKindSaysSoAndStillOpensTheFitOut()
    {
        using var f = new MainScreenFixture();
        f.Open();
        UIManager.Instance.ShowUnlockTips("locked", lockType.Null)!.goShopBtn!.onClick.Invoke();
        f.Frames(2);

        Assert.NotNull(FitUIView.Instance);
        Assert.Empty(f.UnlockTips);
        Assert.Contains(f.Game.Errors, e => e.Contains("输入类型为空"));
    }
}
