/*
 * Opens the compensation notice over a running main screen and checks what its two buttons do to
 * the player, the main screen's button and the icons in flight. The constructor starts the game,
 * marks a compensation as due and shows the button, so each test begins with an offer still to be
 * taken. Open passes a configuration row to the notice through the UI manager, and the tests then
 * press its buttons. The last two tests cover how a row is chosen by language and looked up by id.
 */
using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>The compensation notice: its prize cells, taking the prizes once, and closing without them.</summary>
public sealed class CompensationTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private MainUI? main;

    /// <summary>Whether the main screen's compensation button is hidden (the main screen is opened for it).</summary>
    private bool ButtonHidden => !main!.btnCompen!.gameObject.activeSelf;

    public CompensationTests()
    {
        g.Start();
        // Set before the main window opens, so the window comes up with a compensation due.
        Player.Instance.isCompen = true;
        main = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>()!.OpenWindow()!;
        // Shown explicitly so that ButtonHidden starts false; a later true then has to come from
        // taking the prizes.
        main.btnCompen!.gameObject.SetActive(true);
    }

    public void Dispose()
    {
        g.Dispose();
    }

    /// <summary>
    /// A null row is allowed and opens a notice without prizes.
    /// </summary>
    private static CompensateWidget Open(object? row) =>
        (CompensateWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(CompensateWidget.AssetName, row)!;

    [Fact]
    public void ThreePrizesShowThreeCellsAndTakingThemGrantsEachOnceWithThreeIcons()
    {
        var row = ConfigManager.GetConfig<CompensationConfig>()!.ForCurrentLanguage()!;
        var player = Player.Instance;
        // The balances are taken before opening, so the later checks measure gains and do not
        // depend on what a new player starts with.
        var money = player.totalMoney;
        var diamonds = player.diamondNum;
        var widget = Open(row);

        Assert.Equal(1, row.id);
        Assert.Equal(row.title, widget.title!.text);
        Assert.Equal(3, widget.PrizeViews.Count);
        // Once the notice is open, each prize of the row holds a point.
        Assert.All(row.prizes, p => Assert.NotNull(p.point));
        Assert.Equal("50,000", widget.PrizeViews[0].num!.text);

        widget.getBtn!.Press();
        // The second press must add nothing: the money below rises by 50,000, not 100,000.
        widget.getBtn.Press();

        Assert.Equal(money + 50000, player.totalMoney);
        Assert.Equal(diamonds + 50, player.diamondNum);
        // Each prize sends three to five icons from its cell to its counter.
        g.Host.RunSeconds(0.35);
        var icons = EngineObject.FindObjectsOfType<FlutterView>().Where(v => v.gameObject.activeInHierarchy).ToList();
        foreach (var kind in new[] { EGoodsType.NumMoney, EGoodsType.Goldbar, EGoodsType.Diamond })
            Assert.InRange(icons.Count(i => i.type == kind), 3, 5);
        // The three kinds add up to the whole count, so no icon of another kind is flying.
        Assert.Equal(icons.Count, icons.Count(i => i.type is EGoodsType.NumMoney or EGoodsType.Goldbar or EGoodsType.Diamond));
        Assert.False(player.isCompen);
        Assert.True(ButtonHidden);
        Assert.False(widget.Available);
    }

    [Fact]
    public void ClosingWithTheCloseButtonGrantsNothingAndKeepsTheCompensation()
    {
        var money = Player.Instance.totalMoney;
        var widget = Open(ConfigManager.GetConfig<CompensationConfig>()!.GetData(2));
        // Closing leaves isCompen set and the button visible, so the player can come back to the
        // offer.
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

        // With no row there is nothing to grant, so the press must not use up the compensation.
        widget.getBtn!.Press();

        Assert.Equal(money, Player.Instance.totalMoney);
        Assert.True(Player.Instance.isCompen);
        // The same wait as when prizes are taken, so icons would have had time to appear.
        g.Host.RunSeconds(0.35);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<FlutterView>(), v => v.gameObject.activeInHierarchy);
    }

    [Fact]
    public void ReopeningShowsOnlyTheNewRowsCells()
    {
        var table = ConfigManager.GetConfig<CompensationConfig>()!;
        // Row 1 is shown and closed first to leave cells behind. If they stayed, the parent would
        // have six children and not three.
        Open(table.GetData(1)).closeBtn!.Press();
        var widget = Open(table.GetData(2));
        // A frame passes before the children are counted, so cells whose removal waits for the end
        // of a frame are gone.
        g.Host.RunFrames(1);

        Assert.Equal(3, widget.PrizeViews.Count);
        Assert.Equal(3, widget.prizeParent!.childCount);
        Assert.Equal("版本补偿", widget.title!.text);
    }

    [Fact]
    public void TheMainScreensButtonOpensTheOfferOfTheLanguageAndTakingItHidesTheButton()
    {
        var main = this.main!;
        // Goes through the main screen's own handler, which picks the row itself. Assert.Single
        // also proves that just one notice was opened.
        main.OpenCompen();
        var widget = (CompensateWidget)Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(CompensateWidget.AssetName)!);

        Assert.Equal("Compensation", widget.title!.text);
        widget.getBtn!.Press();

        Assert.False(main.btnCompen.gameObject.activeSelf);
        Assert.False(Player.Instance.isCompen);
    }

    /// <summary>
    /// Both Chinese codes share row 2; English has row 1.
    /// </summary>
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
        // A table filled by hand, apart from the loaded configuration. Finding id 7 walks past id
        // 5, and both end up in dataDic; an id that is not there returns null and does not throw.
        var table = new CompensationConfig();
        table.datas.Add(new CompensationData { id = 5 });
        table.datas.Add(new CompensationData { id = 7 });

        Assert.Same(table.datas[1], table.GetData(7));
        Assert.Equal(new[] { 5, 7 }, table.dataDic.Keys.OrderBy(k => k));
        Assert.Null(table.GetData(9));
    }
}
