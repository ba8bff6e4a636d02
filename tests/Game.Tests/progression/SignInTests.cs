/*
 * Checks the daily sign-in by moving a settable clock and calling the controller's Init, which is
 * where a new day is noticed. A test claims through ClaimToday or the view's buttons, advances the
 * clock, calls Init again and reads the day index and claim stage from SignInUIModel.Data. That
 * state is static and shared by model, view and tests, so it is set before the row, grants or view
 * that depend on it are asked for.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>The sign-in's day roll-over at local midnight, its rows and grants, and the claim states.</summary>
public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Ten in the morning: whole days of 86400 s then land hours away from midnight, so a
    /// daylight-saving shift of an hour cannot change the date a test expects.
    /// </summary>
    private readonly GoodsFixture g = new(new DateTime(2026, 3, 4, 10, 0, 0, DateTimeKind.Local));

    public void Dispose() => g.Dispose();

    private Player P => g.Player;
    private SignInUIController Ctl => OwnFramework.UI.UIManager.Instance.GetController<SignInUIController>()!;
    private static SignInLocalData State => SignInUIModel.Data;

    /// <summary>
    /// Claims on the model directly, without a view. The stage is set first, then the day is
    /// recorded as claimed, which is what lets a later Init on another date move on.
    /// </summary>
    private void ClaimToday(ESignInGetType type = ESignInGetType.Double)
    {
        Ctl.model.SetType(type);
        Ctl.model.SetSignCurrrent();
    }

    /// <summary>
    /// GiveRewards 10 pays 400 money and 0.5 pays 40, where plain proportion would give 20, so the
    /// factor does not drop below 1. The multiplier can also change the kind: day 1 of the first
    /// week pays Diamond at 1 and Goldbar at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 10.0, EGoodsType.STA, 20)]
    [InlineData(true, 0, 10, 10.0, EGoodsType.STA, 200)]
    [InlineData(true, 1, 1, 10.0, EGoodsType.Diamond, 800)]
    [InlineData(true, 1, 10, 10.0, EGoodsType.Goldbar, 20)]
    [InlineData(true, 2, 10, 10.0, EGoodsType.Diamond, 350)]
    [InlineData(false, 0, 1, 10.0, EGoodsType.NumMoney, 400)]
    [InlineData(false, 0, 10, 10.0, EGoodsType.NumMoney, 4000)]
    [InlineData(false, 0, 1, 0.5, EGoodsType.NumMoney, 40)]
    [InlineData(false, 3, 10, 12.9, EGoodsType.NumMoney, 6000)]
    [InlineData(false, 4, 1, 10.0, EGoodsType.Reputation, 150)]
    public void AClaimPaysTheDaysRowTimesItsMultiplier(bool firstWeek, int day, int m, double giveRewards, EGoodsType kind, double amount)
    {
        P.GiveRewards = giveRewards;
        State.isFirstWeekend = firstWeek;
        State.haveToReceiveDay = day;

        var row = Ctl.GetSignInDataByIndex(day)!;
        var grants = SignInUIView.Grants(row, m, State, SignInUIModel.GoldFactor, P.PopularityNum);

        Assert.Equal((kind, amount), grants.Single());
    }

    [Fact]
    public void AMissedDayIsNeverSkipped()
    {
        ClaimToday();
        g.Clock.Advance(3 * 86400);
        Ctl.Init();
        Assert.Equal((1, ESignInGetType.Single), (State.haveToReceiveDay, State.type));

        // Day 1 stays unclaimed here, so five days after the first claim the index and gameDays
        // have still moved by just one: an open day waits for its claim.
        g.Clock.Advance(2 * 86400);
        Ctl.Init();
        Assert.Equal(1, State.haveToReceiveDay);
        Assert.Equal(1, P.gameDays);
    }

    [Fact]
    public void TheDayChangesAtLocalMidnightNotAtFive()
    {
        ClaimToday();
        g.Clock.SetLocalNow(new DateTime(2026, 3, 4, 23, 59, 0, DateTimeKind.Local));
        Ctl.Init();
        Assert.Equal(0, State.haveToReceiveDay);

        // The date has changed but five o'clock has not come, so a roll-over at five would still
        // leave index 0 here.
        g.Clock.SetLocalNow(new DateTime(2026, 3, 5, 0, 30, 0, DateTimeKind.Local));
        Ctl.Init();
        Assert.Equal((1, ESignInGetType.Single), (State.haveToReceiveDay, State.type));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void AClockSetBackOpensNoNewClaimAndTheNextDayByTheNewClockDoes(int daysBack)
    {
        ClaimToday();
        g.Clock.Advance(-daysBack * 86400);
        Ctl.Init();
        Assert.Equal((0, ESignInGetType.Double, 0), (State.haveToReceiveDay, State.type, P.gameDays));
        Assert.True(Ctl.model.isSignIn);

        // With daysBack 1 this returns to 4 March, the very date of the claim, and the next day
        // still opens. The Init at the earlier date must therefore have taken that date as its new
        // reference.
        g.Clock.Advance(86400);
        Ctl.Init();
        Assert.Equal((1, ESignInGetType.Single, 1), (State.haveToReceiveDay, State.type, P.gameDays));
    }

    [Fact]
    public void AfterTheSeventhDayTheNextCycleStartsWithItsOwnOrderOfRowsTwoAndThree()
    {
        State.haveToReceiveDay = 6;
        ClaimToday(ESignInGetType.Finish);
        g.Clock.Advance(86400);
        Ctl.Init();

        Assert.False(State.isFirstWeekend);
        Assert.Equal(0, State.haveToReceiveDay);
        Assert.Equal(new[] { 2, 3 }, new[] { State.secondWeekendSecondIndex, State.secondWeekendFifthIndex }.OrderBy(i => i));
        // Days 1 and 5 carry the two rows in either order; Min finds the automatic pick-up
        // whichever day has it, as long as its enum value is the lower one.
        Assert.Equal(ESignInType.AUTO_GET_GOLD, new[] { Ctl.GetSignInDataByIndex(1)!.type, Ctl.GetSignInDataByIndex(5)!.type }.Min());
    }

    [Theory]
    [InlineData(2, 1, "30 min")]
    [InlineData(2, 10, "300 min")]
    [InlineData(3, 1, "X20")]
    [InlineData(0, 10, "X400")]
    [InlineData(1, 1, "X150")]
    [InlineData(8, 1, "X2")]
    // Money of a rich shop, with its thousands marked as everywhere else.
    [InlineData(0, 1, "X11,400", 11400)]
    [InlineData(0, 10, "X114,000", 11400)]
    [InlineData(0, 10, "X1,140K", 114000)]
    public void OnlyTheAutomaticPickUpShowsMinutes(int id, int m, string text, int money = 40)
    {
        var row = id == 8 ? SignInUIModel.FavourEntry() : ConfigManager.GetConfig<SignInConfig>()!.GetCopy(id)!;
        // Overwrites row 0 even in cases that give no money: the default 40 yields X400 at
        // multiplier 10. With 114000 the product 1,140,000 is shortened to 1,140K, while 114,000
        // is still written out.
        if (id == 0) row.number = money;

        Assert.Equal(text, SignInItem.AmountText(row, m));
    }

    [Theory]
    [InlineData("En", "Day 1", "Day 7")]
    [InlineData("Ch-zh", "第1天", "第7天")]
    [InlineData("Ch-Td", "第1天", "第7天")]
    public void TheDayTilesAreLabelledInTheGamesLanguage(string language, string first, string seventh)
    {
        Localization.SwitchLanguage(language);
        try
        {
            var view = SignInUITemplate.Build().GetComponent<SignInUIView>()!;
            view.OnOpen(null);

            Assert.Equal(SignInUIModel.DaysPerCycle, view.items.Count);
            Assert.Equal(first, view.items[0].txtDay!.text);
            Assert.Equal(seventh, view.items[6].txtDay!.text);
        }
        finally
        {
            Localization.SwitchLanguage("En");
        }
    }

    [Fact]
    public void TheFreeClaimOpensTheTenfoldOneAndTheFirstCyclesSeventhDayEndsWithIt()
    {
        var view = SignInUITemplate.Build().GetComponent<SignInUIView>()!;
        view.OnOpen(null);
        var diamonds = P.diamondNum;
        State.haveToReceiveDay = 2;
        view.OnOpen(null);

        view.OnFreeGet();
        // The second tap must pay nothing: 35 diamonds are added once. The tenfold claim then adds
        // 350, which makes 385 over the start.
        view.OnFreeGet();
        Assert.Equal(ESignInGetType.Double, State.type);
        Assert.Equal(diamonds + 35, P.diamondNum);

        view.OnTenfoldWatched();
        Assert.Equal(ESignInGetType.Finish, State.type);
        Assert.Equal(diamonds + 385, P.diamondNum);

        State.haveToReceiveDay = 6;
        State.type = ESignInGetType.Single;
        view.OnOpen(null);
        // On this day the free claim goes straight to Finish without stopping at Double, so the
        // video button has nothing left to offer and is hidden.
        view.OnFreeGet();
        Assert.Equal(ESignInGetType.Finish, State.type);
        Assert.False(view.goAD!.activeSelf);
    }

    [Theory]
    [InlineData("En", "116,340")]
    [InlineData("En", "999,999")]
    [InlineData("Ch-zh", "2,147M")]
    [InlineData("Ch-Td", "999,999")]
    public void TheMemberRowsFiguresStayOnOneLineBesideEachOtherAndTheButton(string language, string money)
    {
        Localization.SwitchLanguage(language);
        try
        {
            var view = SignInUITemplate.Build().GetComponent<SignInUIView>()!;
            view.OnOpen(null);
            view.txtMonthMoney!.text = money;
            var panel = view.btnMonth!.transform.parent!;
            var texts = new[] { view.txtMonthMoney, view.txtMonthDiamond!, view.txtMonthJumpAd! };
            var taken = new List<Rect> { UiRects.Within((Engine.UI.RectTransform)view.btnMonth.transform, panel) };
            foreach (var text in texts)
            {
                var rect = text.rectTransform.rect;
                var layout = text.LayoutFor(rect);
                Assert.True(layout.Lines.Count == 1 && layout.Width <= rect.width + 0.01f, $"\"{text.text}\" on {layout.Lines.Count} lines, {layout.Width} wide in {rect.width}");
                var icon = (Engine.UI.RectTransform)panel.Find("Icon" + Array.IndexOf(texts, text))!;
                foreach (var part in new[] { UiRects.Within(text.rectTransform, panel), UiRects.Within(icon, panel) })
                {
                    // Compared first, added afterwards, since a rectangle would overlap itself.
                    // Starting with the button, three texts and three icons are each held against
                    // those before them, which covers all pairs among the seven.
                    Assert.DoesNotContain(taken, r => r.Overlaps(part));
                    taken.Add(part);
                }
            }
        }
        finally
        {
            Localization.SwitchLanguage("En");
        }
    }
}
