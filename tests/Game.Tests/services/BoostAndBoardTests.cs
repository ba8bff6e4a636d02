/*
 * Checks two windows through their controllers: the automation boosts, whose ads add time or pay a
 * bonus, and the leaderboard. The boost tests set the player's record, call the controller and run
 * the host's clock. The leaderboard tests fill the controller's lists first, then open the window
 * and read the texts of its rows, where item 0 is the player's own line and items 1 to 3 are the
 * podium. Entries after the third go to the scrolling list.
 */
namespace Game.Tests.services;

/// <summary>The automation boosts' caps and bonus, the timer flag's text, and the leaderboard's lines.</summary>
public sealed class BoostAndBoardTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void APickUpBoostBelowItsCapTakesOneMoreAd(int fromCap, bool asked)
    {
        var auto = f.Controller<AutoADUIController>();
        var cap = auto.model.pickUpSecondsMax;
        // The cap is a whole number of ads' worth of seconds, so it moves with the seconds per ad.
        Assert.Equal(AutoADUIModel.AdsToCap * auto.model.pickUpSecondsPerAd, cap);
        // One second below the cap still allows an ad; exactly at the cap or one above refuses it.
        var left = cap + fromCap;
        // With no free jumps left, playing has to put up the ad overlay, which the test looks for.
        f.Player.ADFreeJumpCout = 0;
        auto.CreatPickUpTimer(left);
        auto.ShowWindow(EAutoAdType.AUTO_PICK_UP, false);
        auto.OnPlay();
        Assert.Equal(asked, OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null);
        if (!asked) return;
        AdHost.WatchToTheEnd(f.Host);
        var rest = GameSession.Current.Countdowns.RestTime(AutoADUIController.PickUpTimer);
        // The clock runs while the ad is watched, so up to 7 seconds may be gone. The full ad's
        // time is added even when the sum passes the cap: from cap - 1 it reaches cap - 1 plus one
        // ad.
        Assert.InRange(rest, left + auto.model.pickUpSecondsPerAd - 7, left + auto.model.pickUpSecondsPerAd);
    }

    [Fact]
    public void EveryFifthAdOfAKindPaysTheBonus()
    {
        var auto = f.Controller<AutoADUIController>();
        // The reward is called directly, without opening the window, so the kind the window would
        // choose is set by hand.
        auto.curType = EAutoAdType.AUTO_Select_Gun;
        var money = f.Player.totalMoney;
        for (var i = 1; i <= 5; i++)
        {
            // Cleared each round, so that the bonus can come only from the number of rewarded ads.
            f.Player.objAutoADLocalData.selectGunNum = 0;
            auto.GunRewarded();
            // Rounds 1 to 4 leave the money as it was; the fifth adds fifthAdMoney.
            Assert.Equal(i == 5 ? money + AutoADUIModel.fifthAdMoney : money, f.Player.totalMoney);
        }
    }

    [Fact]
    public void APickUpBoostCountsDownOnTheGameClockAndEnds()
    {
        var auto = f.Controller<AutoADUIController>();
        auto.AutoPickUpAddTime(3);
        Assert.True(Global.Inst.isAutomatic);
        // The saved rest drops by whole seconds: after 1.5 seconds one has gone, 3 - 1 = 2. Two
        // seconds more pass the end at 3, which also turns the automatic flag off.
        f.Host.RunSeconds(1.5);
        Assert.Equal(2, f.Player.objAutoADLocalData.autoPickUpRestSeconds);
        f.Host.RunSeconds(2);
        Assert.False(auto.JudgeIsHavingPickUpTime());
        Assert.Equal(0, f.Player.objAutoADLocalData.autoPickUpRestSeconds);
        Assert.False(Global.Inst.isAutomatic);
    }

    /// <summary>
    /// Minutes are not turned into hours: 6000 / 60 = 100 gives "100:00". Both parts have at least
    /// two digits, so 45 gives "00:45".
    /// </summary>
    [Theory]
    [InlineData(45, "00:45")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void FlagsWriteMinutesAndSeconds(int seconds, string text) => Assert.Equal(text, AdvTimerFlag.MinutesSeconds(seconds));

    [Theory]
    [InlineData(ESuspensionType.ADCar)]
    [InlineData(ESuspensionType.Income2)]
    public void ARunningBoostsFlagShowsItsOwnIcon(ESuspensionType type)
    {
        var template = Resources.Load<GameObject>(AdvTimerFlag.TemplatePath)!;
        // The flag is made straight from its template with no parent, so init alone has to find
        // the icon.
        var flag = EngineObject.Instantiate(template, null).GetComponent<AdvTimerFlag>()!;

        flag.init(type);

        Assert.False(flag.mImgIcon!.overrideSprite!.IsPlaceholder);
    }

    /// <summary>
    /// Top lists and own entries must be in the controller before this call, since the rows are
    /// read right after it. The formal boards are shown later, by ShowBoard.
    /// </summary>
    private RankUIView OpenBoard()
    {
        var rank = f.Controller<RankUIController>();
        rank.OpenWindow();
        return (RankUIView)rank.UIView!;
    }

    [Theory]
    [InlineData("Ch-zh", "无")]
    [InlineData("Ch-Td", "無")]
    [InlineData("En", "None")]
    public void AShortTopListFillsThePodiumWithPlaceholders(string language, string nobody)
    {
        // Set before the window opens, because the placeholder name is written in the language of
        // that moment.
        Localization.SwitchLanguage(language);
        var rank = f.Controller<RankUIController>();
        rank.topLists[RankUIController.statisticName] = new()
        {
            new() { Rank = 0, Value = 900.7, User = new() { nickname = "<b>Ann</b>" } },
            new() { Rank = 1, Value = 50, User = new() { nickname = "Bo" } },
        };
        var view = OpenBoard();
        Assert.Equal("<b>Ann</b>", view.arrRankItem[1].txtName!.text);
        // With rich text off, the tags in a player's name show as plain letters instead of
        // changing the row's style.
        Assert.False(view.arrRankItem[1].txtName!.supportRichText);
        // The fraction is cut off, not rounded: 900.7 shows as "900".
        Assert.Equal("900", view.arrRankItem[1].txtValue!.text);
        Assert.Equal(nobody, view.arrRankItem[3].txtName!.text);
        Assert.Equal("0", view.arrRankItem[3].txtValue!.text);
        // Both entries fit on the podium, so nothing is left for the scrolling list.
        Assert.Equal(0, view.curSV!.totalCount);
    }

    [Fact]
    public void AFiveLineTopListScrollsTwoLinesRankedFourAndFive()
    {
        var rank = f.Controller<RankUIController>();
        rank.topLists[RankUIController.statisticName] = Enumerable.Range(0, 5)
            .Select(i => new PlatformLoginService.RankingEntry { Rank = i, Value = 100 - i, User = new() { nickname = "P" + i } }).ToList();
        var view = OpenBoard();
        // Five entries less the three on the podium leave two.
        Assert.Equal(2, view.curSV!.totalCount);
        // The cells are looked up only after some frames have run, as the list needs them to lay
        // out its rows.
        f.Frames();
        var first = view.curSV.VisibleCells[1].GetComponent<RankItem>()!;
        // The first scrolled row is the entry at index 3, named "P3", and its place is 3 + 1 = 4.
        Assert.Equal("4", first.txtRanking!.text);
        Assert.Equal("P3", first.txtName!.text);
    }

    [Theory]
    // the platform's 0-based rank shows as the 1-based place on the own line
    [InlineData(0, "1")]
    [InlineData(6, "7")]
    public void TheOwnLineShowsThePlatformRankPlusOne(int rank, string shown)
    {
        var rank0 = f.Controller<RankUIController>();
        rank0.ownEntries[RankUIController.statisticName] = new() { Rank = rank, Value = 12.9, User = new() { nickname = "Me" } };
        var view = OpenBoard();
        Assert.Equal(shown, view.arrRankItem[0].txtRanking!.text);
        Assert.Equal("12", view.arrRankItem[0].txtValue!.text);
    }

    [Theory]
    // the own record's place on a board is its 1-based position in the list, found by its id
    [InlineData(0, "1")]
    [InlineData(3, "4")]
    public void TheOwnRecordOnABoardShowsItsPlace(int at, string shown)
    {
        var rank = f.Controller<RankUIController>();
        var list = rank.formalLists[(int)RankType.声望];
        // The own id sits at the tested index with a high score, while the own record below has a
        // score of 1. A place worked out from that score would be wrong, so only the id can give
        // it.
        list.AddRange(Enumerable.Range(0, 5).Select(i => new RankJsonData { uid = i == at ? "me" : "p" + i, name = "P" + i, score = 100 - i }));
        rank.ownRecords[(int)RankType.声望] = new RankJsonData { uid = "me", name = "Me", score = 1 };
        var view = OpenBoard();
        view.ShowBoard(RankType.声望);
        Assert.Equal(shown, view.arrRankItem[0].txtRanking!.text);
    }

    [Fact]
    public void AnEmptyBoardAsksAgainAfterEachAnswerUntilTheWindowCloses()
    {
        var view = OpenBoard();
        view.ShowBoard(RankType.声望);
        // Kept to compare by identity: a different coroutine one second later means the first ask
        // has ended and a new one has begun.
        var first = DataManager.Instance.getRanksDataCoroutine;
        Assert.NotNull(first);
        f.Host.RunSeconds(1);
        var again = DataManager.Instance.getRanksDataCoroutine;
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        Assert.True(view.popRevenueLoading);

        view.Close();
        f.Frames();
        // As long as the wait that brought a new ask above, so a repeat still going after the
        // close would show up here.
        f.Host.RunSeconds(1);
        Assert.Null(DataManager.Instance.getRanksDataCoroutine);
    }

    [Theory]
    // before the platform answers, the own line shows the player's name (never the bare id) and the best money grouped
    [InlineData("Ch-Td", "", "3261724521777744800", "玩家3261724")]
    [InlineData("En", "", "3261724521777744800", "Player 3261724")]
    [InlineData("Ch-zh", "", "", "玩家")]
    [InlineData("En", "Vito", "3261724521777744800", "Vito")]
    public void TheOwnLineWithoutAPlatformEntryShowsAName(string language, string rankName, string uid, string shown)
    {
        Localization.SwitchLanguage(language);
        f.Player.rankName = rankName;
        f.Player.uid = uid;
        f.Player.highestMoney = 6270;
        var view = OpenBoard();
        // A set rank name wins. Without one the name is the language's word for player and the
        // first seven digits of the id, here 3261724; with an empty id the word stands alone.
        Assert.Equal(shown, view.arrRankItem[0].txtName!.text);
        Assert.Equal("6,270", view.arrRankItem[0].txtValue!.text);
        Assert.Equal(Localization.Get("Text_weishangbang"), view.arrRankItem[0].txtRanking!.text);
    }

    [Fact]
    public void TheOwnRecordMissingFromTheBoardIsUnranked()
    {
        // The list holds only "a", so the own id "me" is not found and the own line says so in
        // words. The score of 3 earns no place.
        var rank = f.Controller<RankUIController>();
        rank.formalLists[(int)RankType.营收].AddRange(new[] { new RankJsonData { uid = "a", name = "A", score = 9 } });
        rank.ownRecords[(int)RankType.营收] = new RankJsonData { uid = "me", name = "Me", score = 3 };
        var view = OpenBoard();
        view.ShowBoard(RankType.营收);
        Assert.Equal("Unranked", view.arrRankItem[0].txtRanking!.text);
        Assert.Equal("", view.arrRankItem[1].txtRanking!.text);
        Assert.Equal("A", view.arrRankItem[1].txtName!.text);
    }
}
