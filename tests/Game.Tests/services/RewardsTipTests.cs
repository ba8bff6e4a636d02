/*
 * Opens the rewards tip through the UI manager and checks its look, its close lock and the
 * crediting of its prizes. With the grant flag, prizes wait in the player's pendingTipRewards
 * while the tip is open; closing it runs the end action first and then credits them. Closing takes
 * effect over the following frames, so tests step the game before reading totals. The second class
 * ends and boots the game around an open or closed tip, to show that a waiting prize is paid once
 * across restarts.
 */
using Engine.UI;
using Game.Minigames;

namespace Game.Tests.services;

/// <summary>The common rewards tip: its styles and numbers, the close lock, and prizes credited once after it closes.</summary>
public sealed class RewardsTipTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The UI manager takes grant and main as 1 or 0. By default the tip grants its prizes and uses
    /// the common style, with no title of its own.
    /// </summary>
    private static ShopRewardsTip Show(STipReward[] rewards, bool grant = true, bool main = false, CallBack? end = null, Vector3? from = null) =>
        Game.UI.UIManager.Instance.ShowShopRewardsTips(rewards, grant ? 1 : 0, end, null, main ? 1 : 0, from)!;

    /// <summary>
    /// The number sits two levels down, at the first child of the item's first child, so these
    /// tests depend on that layout.
    /// </summary>
    private static Text Number(GameObject item) => item.transform.GetChild(0).GetChild(0).GetComponent<Text>()!;

    public static TheoryData<string, EGoodsType, int, bool, string> Numbers => new()
    {
        // what, kind, amount, number shown, its text
        { "a single prize", EGoodsType.Diamond, 1, false, "x1" },
        { "two", EGoodsType.Diamond, 2, true, "x2" },
        { "money in the short notation", EGoodsType.NumMoney, 25000, true, "x" + CommonFunction.num2string(25000) },
        { "a subordinate (its amount is its id)", EGoodsType.Submissve, 3, true, "" },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheNumberHidesForOnePrizeAndShowsNothingForAnIdPrize(string what, EGoodsType kind, int amount, bool shown, string text)
    {
        var tip = Show(new[] { DataManager.Instance.SetReward(kind, new[] { amount }) });
        var number = Number(Assert.Single(tip.child));
        // An amount of 1 hides the number. A subordinate's amount is an id, so its number object
        // stays active but its text is empty: id 3 must not read as "x3". The text is compared
        // only when the number is shown.
        Assert.True(shown == number.gameObject.activeSelf, what);
        if (shown) Assert.Equal(text, number.text);
    }

    [Theory]
    [InlineData(false, 120000)]
    [InlineData(true, 120000)]
    [InlineData(true, 987654321)]
    public void ALargeNumberStaysInsideItsPrizesFrame(bool main, int money)
    {
        var tip = Show(new[] { DataManager.Instance.SetMoney(money), DataManager.Instance.SetDiamond(2) }, main: main);
        var item = tip.child[0];
        var number = Number(item);
        var frame = Corners((RectTransform)item.transform);
        var box = Corners(number.rectTransform);

        Assert.InRange(box.min.x, frame.min.x, frame.max.x);
        Assert.InRange(box.max.x, frame.min.x, frame.max.x);
        // The box can lie inside the frame while its text runs past it, so the laid-out text is
        // measured too. The 0.01 allows for float rounding.
        var layout = number.LayoutFor(number.rectTransform.rect);
        Assert.True(layout.Width <= number.rectTransform.rect.width + 0.01f, $"\"{number.text}\" takes {layout.Width:0} of {number.rectTransform.rect.width:0}");
    }

    private static (Vector3 min, Vector3 max) Corners(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other and serve as the lowest and highest point, which
        // holds as long as the rectangle is not rotated.
        return (corners[0], corners[2]);
    }

    [Theory]
    // main style, prizes, common panel, main panel, empty main panel
    [InlineData(false, 2, true, false, false)]
    [InlineData(true, 2, false, true, false)]
    [InlineData(true, 0, false, false, true)]
    public void EachStyleShowsItsOwnPanel(bool main, int prizes, bool common, bool mainPanel, bool empty)
    {
        // Zero prizes give an empty array, and in the main style that selects the separate empty
        // panel. The check on the children's parent then passes without items.
        var rewards = Enumerable.Range(1, prizes).Select(i => DataManager.Instance.SetDiamond(i)).ToArray();
        var tip = Show(rewards, main: main);
        Assert.Equal((common, mainPanel, empty), (tip.commonTip!.activeSelf, tip.mainTip!.activeSelf, tip.noGetMain!.activeSelf));
        Assert.Same(main ? tip.mainRwardParent : tip.traRewardParent, tip.itemParent);
        Assert.All(tip.child, item => Assert.Same(tip.itemParent, item.transform.parent));
    }

    [Fact]
    public void ATitleGoesIntoEveryStyleAndNoTitleLeavesTheirOwn()
    {
        var tip = Show(new[] { DataManager.Instance.SetDiamond(5) });
        var own = tip.title!.text;
        // A title is written to all three styles at once. The untitled tip shown next must read
        // like the first one again, so a title may not carry over from one showing to another.
        var titled = Game.UI.UIManager.Instance.ShowShopRewardsTips(new[] { DataManager.Instance.SetDiamond(5) }, 1, null, "Well done", 1, null)!;
        Assert.Equal(new[] { "Well done", "Well done", "Well done" }, new[] { titled.title!.text, titled.mainTxt!.text, titled.noGetMainTxt!.text });
        var again = Show(new[] { DataManager.Instance.SetDiamond(5) });
        Assert.Equal(own, again.title!.text);
    }

    [Fact]
    public void TheBackgroundClosesTheTipOnlyAfterHalfASecond()
    {
        var tip = Show(new[] { DataManager.Instance.SetDiamond(5) });
        // The lock is checked on both sides of half a second: still closed at 0.45 s and open at
        // 0.55 s.
        f.Host.RunSeconds(0.45);
        Assert.False(tip.closeButton!.interactable);
        f.Host.RunSeconds(0.1);
        Assert.True(tip.closeButton.interactable);
    }

    [Theory]
    // prizes in the common row: four fit and stay centred; six start at the row's left edge and can be dragged
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void ARowWiderThanItsPlaceStartsAtItsLeftEdgeAFifthOfASecondLater(int prizes, bool wide)
    {
        // The amounts start at 2, so each item also shows its number. With four prizes the row
        // neither moves nor scrolls.
        var tip = Show(Enumerable.Range(1, prizes).Select(i => DataManager.Instance.SetDiamond(i + 1)).ToArray());
        var row = tip.traRewardParent!;
        var before = row.localPosition.x;
        f.Host.RunSeconds(0.25);
        Assert.Equal(wide, tip.rowScroll!.enabled);
        if (!wide)
        {
            Assert.Equal(before, row.localPosition.x);
            return;
        }
        // A wide row's centre moves to half its own width, which puts its left edge at zero. The
        // comparison is to one decimal.
        Assert.Equal(row.rect.width * 0.5f, row.localPosition.x, 1);
        Assert.True(row.rect.width > ((RectTransform)row.parent).rect.width);
    }

    [Fact]
    public void ATapOnTheRowClosesTheTipOnceTheLockIsOver()
    {
        var tip = Show(new[] { DataManager.Instance.SetDiamond(5) });
        // A tap during the lock is dropped, not remembered: the tip is still there 0.6 s later and
        // needs a second tap.
        tip.rowButton!.onClick.Invoke();
        Assert.True(tip.Available);
        f.Host.RunSeconds(0.6);
        tip.rowButton.onClick.Invoke();
        f.Frames();
        Assert.False(tip.Available);
    }

    [Fact]
    public void TheGuideHighlightsTheCollectPlateAndItsEventClosesTheTip()
    {
        var diamonds = f.Player.diamondNum;
        var tip = Show(new[] { DataManager.Instance.SetDiamond(7) });
        Assert.Same(tip.closeButton!.transform.GetChild(0), GuideModel.Instance.guideTfs[EGuideEvent.CloseShopRewardsTipDelay]);
        // The guide's event is sent before a frame has run since the tip opened, so it closes the
        // tip without waiting for the half-second lock that holds back taps.
        Global.Inst.GameEvent.DispatchEvent(nameof(EGuideEvent.CloseShopRewardsTipDelay));
        f.Frames();
        Assert.False(tip.Available);
        Assert.Equal(diamonds + 7, f.Player.diamondNum);
    }

    [Fact]
    public void TheEndActionRunsBeforeThePrizesAreCreditedAndClosingTwiceCreditsOnce()
    {
        var diamonds = f.Player.diamondNum;
        // Starts at -1 so that an end action that did not run cannot pass for one that saw the old
        // total.
        var seenAtEnd = -1;
        var tip = Show(new[] { DataManager.Instance.SetDiamond(30), DataManager.Instance.SetMoney(500) }, end: () => seenAtEnd = f.Player.diamondNum);
        Assert.Equal(diamonds, f.Player.diamondNum);
        tip.Close();
        // The second close comes before a frame has run, when the first may still be in progress.
        // The prizes must not be credited again.
        tip.Close();
        f.Frames();
        Assert.Equal(diamonds, seenAtEnd);
        Assert.Equal(diamonds + 30, f.Player.diamondNum);
        Assert.Empty(f.Player.pendingTipRewards);
    }

    [Fact]
    public void WithoutTheGrantFlagNothingIsCreditedOrHeld()
    {
        var diamonds = f.Player.diamondNum;
        var tip = Show(new[] { DataManager.Instance.SetDiamond(30) }, grant: false);
        // Prizes shown without the grant flag are for display only, so they must not enter the
        // waiting list, from which a restart would pay them.
        Assert.Empty(f.Player.pendingTipRewards);
        tip.Close();
        f.Frames();
        Assert.Equal(diamonds, f.Player.diamondNum);
    }

    [Fact]
    public void WhileTheTipIsOpenItsPrizesWaitInTheSavedPlayerRecord()
    {
        Show(new[] { DataManager.Instance.SetDiamond(40), DataManager.Instance.SetTobacco(6) });
        f.Frames();
        var waiting = f.Player.pendingTipRewards.Select(p => (p.goodsType, p.amount)).ToArray();
        Assert.Equal(new[] { (EGoodsType.Diamond, 40), (EGoodsType.Tobacco, 6) }, waiting);
    }

    [Fact]
    public void ANewSubordinateShowsItsCardAndJoinsTheRoster()
    {
        // Picks the first subordinate the save does not hold yet. First throws if all are owned,
        // so the test needs a player with a free place in the roster.
        var id = ConfigManager.GetConfig<SubmissiveConfig>()!.infos.First(s => !MapManager.Instance.rolesController.customerSaver.FindSubmissInSave(s.id)).id;
        var tip = Show(new[] { DataManager.Instance.SetSubmissive(id) });
        tip.Close();
        f.Frames();
        Assert.True(MapManager.Instance.rolesController.customerSaver.FindSubmissInSave(id));
        var card = Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(ShowCardWidget.AssetName)!.OfType<ShowCardWidget>());
        Assert.Equal(id, card.clerkId);
        // A new subordinate's card leaves the fragments part hidden; the next test covers the
        // owned one, where it shows.
        Assert.False(card.mFragments!.gameObject.activeSelf);
    }

    [Fact]
    public void ASubordinateAlreadyOwnedIsCreditedAsItsFragmentsAndItsCardSaysSo()
    {
        // A row of quality 1 is chosen because its fragments are counted in debris[0].
        var row = ConfigManager.GetConfig<SubmissiveConfig>()!.infos.First(s => s.quality == 1);
        var saver = MapManager.Instance.rolesController.customerSaver;
        saver.AddSubmissve(row.id);
        var fragments = f.Player.debris[0];
        var worth = GameSetting.Instance!.GetCardData(row.id).debris;
        // With a worth of zero the comparison below would pass even if nothing had been credited.
        Assert.True(worth > 0);
        var tip = Show(new[] { DataManager.Instance.SetSubmissive(row.id) });
        tip.Close();
        f.Frames();
        Assert.Equal(fragments + worth, f.Player.debris[0]);
        var card = Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(ShowCardWidget.AssetName)!.OfType<ShowCardWidget>());
        Assert.True(card.mFragments!.gameObject.activeSelf);
    }
}

/// <summary>A rewards tip still open when the game ends: its prizes are credited at the next start, once.</summary>
public sealed class RewardsTipRestartTests : IDisposable
{
    private readonly Game.Tests.core.RestartableGame g = new();

    public void Dispose() => g.Dispose();

    private void Boot()
    {
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeIsInTheSaveExactlyOnceWhetherTheTipClosedOrNot(bool closedBeforeTheEnd)
    {
        Boot();
        var diamonds = Player.Instance.diamondNum;
        var tip = Game.UI.UIManager.Instance.ShowShopRewardsTips(new[] { DataManager.Instance.SetDiamond(60) }, 1, null, null, 0, null)!;
        g.Host.RunFrames(2);
        if (closedBeforeTheEnd)
        {
            tip.Close();
            g.Host.RunFrames(2);
        }

        // If the tip was still open, the prize is credited during the next start; if it was
        // closed, it is already in the total. Both ways the player ends with 60 more and an empty
        // waiting list.
        g.Restart(30);
        Boot();
        Assert.Equal(diamonds + 60, Player.Instance.diamondNum);
        Assert.Empty(Player.Instance.pendingTipRewards);

        // The second restart shows that the credit and the emptied list were saved together. If
        // only the credit had been kept, this start would add another 60.
        g.Restart(30);
        Boot();
        Assert.Equal(diamonds + 60, Player.Instance.diamondNum);
    }
}
