using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>The compensation notice: its prize cells, taking the prizes once, and closing without them.</summary>
public sealed class CompensationTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly Action<Vector3, int, EGoodsType> _fly = GoodsLinks.FlyIcons;
    private readonly List<(int count, EGoodsType kind)> flights = new();
    private MainUI? main;

    /// <summary>Whether the main screen's compensation button is hidden (the main screen is opened for it).</summary>
    private bool ButtonHidden => !main!.btnCompen!.gameObject.activeSelf;

    public CompensationTests()
    {
        g.Start();
        GoodsLinks.FlyIcons = (_, count, kind) => flights.Add((count, kind));
        Player.Instance.isCompen = true;
        main = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>()!.OpenWindow()!;
        main.btnCompen!.gameObject.SetActive(true);
    }

    public void Dispose()
    {
        GoodsLinks.FlyIcons = _fly;
        g.Dispose();
    }

    private static CompensateWidget Open(object? row) =>
        (CompensateWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(CompensateWidget.AssetName, row)!;

    [Fact]
    public void ThreePrizesShowThreeCellsAndTakingThemGrantsEachOnceWithThreeIcons()
    {
        var row = ConfigManager.GetConfig<CompensationConfig>()!.ForCurrentLanguage()!;
        var player = Player.Instance;
        var money = player.totalMoney;
        var diamonds = player.diamondNum;
        var widget = Open(row);

        Assert.Equal(1, row.id);
        Assert.Equal(row.title, widget.title!.text);
        Assert.Equal(3, widget.PrizeViews.Count);
        Assert.All(row.prizes, p => Assert.NotNull(p.point));
        Assert.Equal("50000", widget.PrizeViews[0].num!.text);

        widget.getBtn!.Press();
        widget.getBtn.Press();

        Assert.Equal(money + 50000, player.totalMoney);
        Assert.Equal(diamonds + 50, player.diamondNum);
        Assert.Equal(new[] { (3, EGoodsType.NumMoney), (3, EGoodsType.Goldbar), (3, EGoodsType.Diamond) }, flights);
        Assert.False(player.isCompen);
        Assert.True(ButtonHidden);
        Assert.False(widget.Available);
    }

    [Fact]
    public void ClosingWithTheCloseButtonGrantsNothingAndKeepsTheCompensation()
    {
        var money = Player.Instance.totalMoney;
        var widget = Open(ConfigManager.GetConfig<CompensationConfig>()!.GetData(2));
        widget.closeBtn!.Press();

        Assert.Equal(money, Player.Instance.totalMoney);
        Assert.True(Player.Instance.isCompen);
        Assert.False(ButtonHidden);
        Assert.False(widget.Available);
    }

    [Fact]
    public void WithoutARowTheNoticeShowsNothingAndTakingKeepsTheCompensation()
    {
        var money = Player.Instance.totalMoney;
        var widget = Open(null);
        Assert.Empty(widget.PrizeViews);

        widget.getBtn!.Press();

        Assert.Equal(money, Player.Instance.totalMoney);
        Assert.True(Player.Instance.isCompen);
        Assert.Empty(flights);
    }

    [Fact]
    public void ReopeningShowsOnlyTheNewRowsCells()
    {
        var table = ConfigManager.GetConfig<CompensationConfig>()!;
        Open(table.GetData(1)).closeBtn!.Press();
        var widget = Open(table.GetData(2));
        g.Host.RunFrames(1);

        Assert.Equal(3, widget.PrizeViews.Count);
        Assert.Equal(3, widget.prizeParent!.childCount);
        Assert.Equal("版本补偿", widget.title!.text);
    }

    [Fact]
    public void TheMainScreensButtonOpensTheOfferOfTheLanguageAndTakingItHidesTheButton()
    {
        var main = this.main!;
        main.OpenCompen();
        var widget = (CompensateWidget)Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(CompensateWidget.AssetName)!);

        Assert.Equal("Compensation", widget.title!.text);
        widget.getBtn!.Press();

        Assert.False(main.btnCompen.gameObject.activeSelf);
        Assert.False(Player.Instance.isCompen);
    }

    [Theory]
    [InlineData("En", 1)]
    [InlineData("Ch-zh", 2)]
    [InlineData("Ch-Td", 2)]
    public void TheOfferFollowsTheLanguage(string language, int id)
    {
        Localization.SwitchLanguage(language);
        Assert.Equal(id, ConfigManager.GetConfig<CompensationConfig>()!.ForCurrentLanguage()!.id);
    }

    [Fact]
    public void ALookupRemembersTheRowsItPassedAndAMissingIdGivesNothing()
    {
        var table = new CompensationConfig();
        table.datas.Add(new CompensationData { id = 5 });
        table.datas.Add(new CompensationData { id = 7 });

        Assert.Same(table.datas[1], table.GetData(7));
        Assert.Equal(new[] { 5, 7 }, table.dataDic.Keys.OrderBy(k => k));
        Assert.Null(table.GetData(9));
    }
}
