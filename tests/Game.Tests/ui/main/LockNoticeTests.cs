/*
 * A notice for a locked feature is opened on the main screen and its Go button pressed, which
 * should close the notice and bring up the fit-out view at the matching furniture. Another test
 * compares the notice's wording with the furniture that lockTips.FurnitureOf returns, so that text
 * and destination agree in the tested languages.
 */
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
        // The view is opened and scrolled over the next frames, so the checks have to wait for
        // them.
        f.Frames(2);

        Assert.Empty(f.UnlockTips);
        var view = FitUIView.Instance;
        Assert.NotNull(view);
        var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(furniture)!;
        // Visible cells are keyed one above the row index. Finding the key shows that the list was
        // scrolled to the furniture, not merely opened.
        Assert.Contains(FitUIView.RowIndexOf(row) + 1, view!.scrollRect!.VisibleCells.Keys);
        Assert.Empty(f.Game.Errors);
    }

    [Theory]
    [InlineData("En", "Text_unlockSignIn", lockType.SignIn)]
    [InlineData("Ch-zh", "Text_unlockSignIn", lockType.SignIn)]
    [InlineData("Ch-Td", "Text_unlockSignIn", lockType.SignIn)]
    [InlineData("En", "Text_unlockReport", lockType.Report)]
    [InlineData("Ch-zh", "Text_unlockReport", lockType.Report)]
    [InlineData("Ch-Td", "Text_unlockReport", lockType.Report)]
    [InlineData("En", "Text_OpenRank", lockType.Rank)]
    [InlineData("Ch-Td", "Text_OpenRank", lockType.Rank)]
    public void TheNoticeNamesTheFurnitureItsGoButtonLeadsTo(string language, string key, lockType kind)
    {
        using var f = new MainScreenFixture();
        Localization.SwitchLanguage(language);
        // A furniture's second text is its kind and level ("Potted Plant, level 1"): the kind is the name to find.
        var kindName = Localization.Get("DecorationData_" + lockTips.FurnitureOf(kind), 1).Split(',', '，')[0];

        // Case is ignored because the name may stand in the middle of a sentence.
        Assert.Contains(kindName, Localization.Get(key), StringComparison.OrdinalIgnoreCase);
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
        // The missing kind is logged as an error, yet the button still closes the notice and opens
        // the view.
        Assert.Contains(f.Game.Errors, e => e.Contains("输入类型为空"));
    }
}
