/*
 * Tests the card draw from its odds up to its animated window. The model tests prepare the pools
 * with InitCardsPool, set the pity counters and draw with a seeded generator or from a pool of one
 * row, then check qualities, counters and shards. The window tests give the player gold bars, open
 * the view with Open and press its buttons, running game time so that reveal, layout and flight
 * can finish. Ctrl, Model and Saver are looked up from the running game at each use.
 */
using Engine.UI;

namespace Game.Tests.minigames;

/// <summary>The card draw: pity before every card, counters and shards by quality, prices, and a whole ten-card draw.</summary>
public sealed class CardDrawTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    private DrawCardCtrl Ctrl => f.Controller<DrawCardCtrl>();
    private DrawCardModel Model => Ctrl.model;
    private CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;

    private DrawCardView Open()
    {
        var view = Ctrl.OpenWindow(false)!;
        f.Frames();
        return view;
    }

    [Fact]
    public void TheRosterButtonsCaptionStandsClearAboveThePityStrip()
    {
        var view = Open();
        // Takes the lowest and highest of the four world corners, so two elements with different
        // parents can be compared in one space.
        static (float bottom, float top) Span(Transform t)
        {
            var corners = new Vector3[4];
            ((RectTransform)t).GetWorldCorners(corners);
            return (corners.Min(c => c.y), corners.Max(c => c.y));
        }
        var caption = Span(view.subBtn!.transform.Find("Label")!);
        var strip = Span(view.transform.Find("Pity")!);
        Assert.True(caption.bottom >= strip.top, $"the caption reaches down to {caption.bottom}, the strip up to {strip.top}");
    }

    /// <summary>
    /// The draw's roster button and the roster's recruit button open each other: the screen pressed for shows
    /// at once over the one pressed in (it waited hidden until that one was closed), and closing it brings
    /// back the one under it. The draw's roster lists the subordinates still to draw from the top of its scroll.
    /// </summary>
    [Fact]
    public void TheRosterAndTheDrawOpenFromEachOtherShowAtOnceOverIt()
    {
        // The roster is opened from the draw and the draw again from the roster, so the closings
        // below have to unwind in reverse order.
        var view = Open();
        var roster = f.Controller<ThugController>();
        static bool Shown(Component? c) => c != null && c.gameObject.activeInHierarchy;

        view.subBtn!.Press();
        f.Frames();
        Assert.True(Shown(roster.View), "the roster shows over the draw");
        // It shows only the subordinates still to draw, their bar at the top with one caption (its shadow too).
        var header = roster.View!.m_NoGetHeader!;
        Assert.False(roster.View.m_GetImg!.activeSelf);
        Assert.Equal(0f, header.anchoredPosition.y);
        // The list begins one header height and one gap below the top. The value is negative
        // because y grows upwards.
        Assert.Equal(-(ThugUIView.HeaderHeight + ThugUIView.Gap), roster.View.m_NoGetContentTfm!.anchoredPosition.y);
        Assert.All(header.GetComponentsInChildren<Text>(true), t => Assert.Equal(Localization.Get("Text_AvailableSub"), t.text));

        roster.View.m_DrawBtn!.Press();
        f.Frames();
        // Read anew from the controller, since the second opening need not show the view held from
        // the first.
        var again = Ctrl.view;
        Assert.True(Shown(again), "the draw shows over the roster");

        again!.closeBtn!.Press();
        f.Frames();
        Assert.True(Shown(roster.View), "closing the draw brings the roster back");
        roster.View!.m_CloseBtn!.Press();
        f.Frames();
        Assert.False(Shown(roster.View));
    }

    [Fact]
    public void EveryQualityHasADrawableSubordinateAndTheTutorialCardIsOne()
    {
        Model.InitCardsPool(true, -1);
        Assert.All(new[] { Model.nPool, Model.rPool, Model.srPool, Model.ssrPool }, Assert.NotEmpty);
        Assert.Contains(Model.ssrPool, r => r.id == DrawCardView.GuideCard);
        Assert.Equal(100, Model.totalWeight);
    }

    /// <summary>Odds that draw an N on every roll, so only the pity counters bring better cards.</summary>
    private void OnlyN()
    {
        // The four odds stand in order of quality from N upwards. They must be in place before the
        // pools are set up, which is when they are taken in.
        GameSetting.Instance!.mCradsChangeStr = "100|0|0|0";
        Model.InitCardsPool(true, -1);
    }

    /// <summary>
    /// A counter at 24 makes the next card, the 25th, an SR, and one at 119 makes the 120th an SSR.
    /// When both are due on the same card, the SSR wins.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 3)]
    [InlineData(0, 119, 4)]
    [InlineData(24, 119, 4)]
    public void APityCounterDueForcesItsQuality(int sr, int ssr, int quality)
    {
        OnlyN();
        f.Player.mMinSRNum = sr;
        f.Player.mMinSSRNum = ssr;
        Model.Draw(1, -1, new Random(1));
        Assert.Equal(quality, Model.drawnCards[0].submissiveData!.quality);
    }

    /// <summary>
    /// The counters start at 5 and 10. Qualities 1 and 2 raise both by one, quality 3 resets the
    /// first and raises the second, and quality 4 resets both.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 11, 1)]
    [InlineData(2, 6, 11, 5)]
    [InlineData(3, 0, 11, 20)]
    [InlineData(4, 0, 0, 100)]
    public void ACardMovesTheCountersByItsQualityAndAnOwnedOneGivesItsShards(int quality, int sr, int ssr, int shards)
    {
        Model.InitCardsPool(true, -1);
        var pool = quality switch { 1 => Model.nPool, 2 => Model.rPool, 3 => Model.srPool, _ => Model.ssrPool };
        var row = pool[0];
        // The subordinate is owned before the draw, so the card counts as a double and pays
        // shards. The pool handed over below holds this one row, which leaves chance no say.
        Saver.AddSubmissve(row.id);
        f.Player.mMinSRNum = 5;
        f.Player.mMinSSRNum = 10;
        var before = f.Player.debris[quality - 1];
        var card = Model.DrawCardData(new List<SubmissiveData> { row }, -1)!;
        Assert.False(card.isNew);
        Assert.Equal((sr, ssr), (f.Player.mMinSRNum, f.Player.mMinSSRNum));
        Assert.Equal(before + shards, f.Player.debris[quality - 1]);
        Assert.Equal(shards, card.debris);
    }

    [Fact]
    public void TwoPityCardsCanFallInOneTenDrawAndADoubleIsNewThenShards()
    {
        OnlyN();
        // The first card is an N and moves the counters to 24 and 118. The second is then a due
        // SR, giving 0 and 119, the third a due SSR, giving 0 and 0, and seven N cards bring both
        // to 7.
        f.Player.mMinSRNum = 23;
        f.Player.mMinSSRNum = 117;
        Model.Draw(10, -1, new Random(1));
        var qualities = Model.drawnCards.Select(c => c.submissiveData!.quality).ToList();
        Assert.Equal(new[] { 1, 3, 4, 1, 1, 1, 1, 1, 1, 1 }, qualities);
        Assert.Equal((7, 7), (f.Player.mMinSRNum, f.Player.mMinSSRNum));
        // GroupBy keeps the order of drawing, so the first of a group is the earliest card of that
        // subordinate. Later ones in the same ten count as doubles, although the player owned none
        // when the draw began.
        var firstOfEach = Model.drawnCards.GroupBy(c => c.submissiveData!.id).Select(g => g.First());
        Assert.All(firstOfEach, c => Assert.True(c.isNew));
        Assert.All(Model.drawnCards.GroupBy(c => c.submissiveData!.id).SelectMany(g => g.Skip(1)), c => Assert.False(c.isNew));
    }

    [Fact]
    public void TheLayOutPutsNewCardsFirstByQualityThenIdThenOwnedByQuality()
    {
        SubmissiveData Row(int id, int q) => new() { id = id, quality = q };
        Model.drawnCards.Clear();
        Model.drawnCards.AddRange(new[]
        {
            new CardData { submissiveData = Row(10, 2), isNew = false },
            new CardData { submissiveData = Row(11, 1), isNew = true },
            new CardData { submissiveData = Row(12, 4), isNew = true },
            new CardData { submissiveData = Row(13, 1), isNew = false },
            new CardData { submissiveData = Row(14, 1), isNew = true },
            new CardData { submissiveData = Row(15, 2), isNew = false },
        });
        CommonFunction.AllSort(Model.drawnCards, Model.IsBool);
        // Among the new cards 12 leads by quality, and 14 comes before 11 because the higher id
        // goes first. The owned cards follow, with 10 and 15 of quality 2 ahead of 13 of quality
        // 1.
        Assert.Equal(new[] { 12, 14, 11, 10, 15, 13 }, Model.drawnCards.Select(c => c.submissiveData!.id));
    }

    /// <summary>
    /// One card costs 2 bars and ten cost 20, so the rows sit on both sides of each price. A price
    /// that cannot be paid turns red and loses its dot.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(19, true, false)]
    [InlineData(20, true, true)]
    [InlineData(1, false, false)]
    public void PricesKeepTheirColourAndDotWhileTheBarsPay(int bars, bool one, bool ten)
    {
        // The bars are set before the window opens, because prices and dots are read off with no
        // further refresh.
        f.Player.SetFavorDegreeDatas(Player.GoldBarId, bars);
        var view = Open();
        Assert.Equal(one, view.mOneRed!.activeSelf);
        Assert.Equal(ten, view.mTenRed!.activeSelf);
        Assert.Equal(one, view.mOneText!.color != Color.red);
        Assert.Equal(ten, view.mTenText!.color != Color.red);
    }

    [Fact]
    public void APaidDrawUsesUpTheFreeDrawAndAPressThatDrawsNothingCountsNoPassStep()
    {
        var steps = new List<object[]>();
        // The event also carries other kinds of task, so only those whose first argument is the
        // card draw are collected.
        Global.Inst.GameEvent.AddEvent(EGameEvent.PassTask, a => { if (a.Length > 0 && a[0] is EPassTaskType.DrawCard) steps.Add(a); });
        var view = Open();
        Assert.True(f.Player.isFreeDraw);
        // Pressing for the free draw only brings up its tip, and the ten-card press has no bars to
        // pay with. Neither draws a card, so no step may be counted.
        view.DrawBtn(1, true, false, -1);
        Assert.True(view.mFreeDrawTipsUI!.activeSelf);
        view.DrawBtn(10, false, false, -1);
        Assert.Empty(steps);

        f.Player.SetFavorDegreeDatas(Player.GoldBarId, 2);
        view.DrawBtn(1, false, false, -1);
        Assert.False(f.Player.isFreeDraw);
        // Spending the last two bars removes the entry altogether, so the lookup gives null and
        // not a count of zero.
        Assert.Null(f.Player.GetFavorDegreeData(Player.GoldBarId));
        Assert.Single(steps);
        Assert.Single(Model.drawnCards);
    }

    [Fact]
    public void ATenCardDrawPlaysThroughRevealLayOutAndFlightLeavingNoCardOut()
    {
        f.Player.SetFavorDegreeDatas(Player.GoldBarId, 20);
        var view = Open();
        view.DrawBtn(10, false, false, -1);
        Assert.Equal(10, Model.drawnCards.Count);
        f.Seconds(2);
        Assert.True(view.mShowCradDesUI!.activeSelf);
        Assert.Equal(1, view.revealIndex);
        // Twelve rounds are enough for ten cards, and the bound lets a stuck reveal fail the check
        // below instead of looping for ever. The next card is asked for only while the button
        // accepts presses.
        for (var i = 0; i < 12 && view.mShowCradDesUI.activeSelf; i++)
        {
            f.Seconds(4);
            if (view.mNextBtn!.interactable) view.ShowCardDes();
        }
        Assert.False(view.mShowCradDesUI.activeSelf);
        Assert.True(view.mShowCradUI!.activeSelf);
        Assert.Equal(10, Model.cardItems.Count);
        f.Seconds(8);
        Assert.True(view.backBtn!.gameObject.activeSelf);
        Assert.All(Model.cardItems, c => Assert.Equal(Vector3.one, c.transform.localScale));
        view.ShowCardUIClose();
        f.Seconds(3);
        Assert.False(view.mShowCradUI.activeSelf);
        // The cards flying off on closing must all have been handed back once the three seconds
        // are over.
        Assert.Equal(0, view.CardsOut);
    }

    [Fact]
    public void AOneCardDrawIsLaidOutInSlotThreeFramedByTheBox()
    {
        f.Player.SetFavorDegreeDatas(Player.GoldBarId, 2);
        var view = Open();
        view.DrawBtn(1, false, false, -1);
        f.Seconds(2);
        view.ShowCardDes();
        var item = Assert.Single(Model.cardItems);
        Assert.Same(view.cardPoints!.GetChild(DrawCardView.OneCardSlot), item.transform.parent);
        // The card only has to lie within half a unit of the box's middle on either axis, which
        // leaves room for small differences in layout.
        var off = item.transform.position - view.sgc!.position;
        Assert.True(Math.Abs(off.x) < 0.5f && Math.Abs(off.y) < 0.5f, $"the lone card stands {off} from the box's middle");
    }

    [Fact]
    public void AnOwnedCardIsPossessedOnlyOutsideDetailMode()
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()!.GetInfoByID(DrawCardView.GuideCard)!;
        var item = DrawCardTemplates.BuildCard(OwnFramework.UI.UITemplateKit.Node("Test", null)).GetComponent<DrawCardItem>()!;
        var owned = new CardData { submissiveData = row, isNew = false, debris = 100 };
        item.Init(owned, false);
        Assert.True(item.possess);
        Assert.Equal(100, item.debris);
        Assert.True(item.SSRLight!.activeSelf);
        // The same item is set up a second time, so detail mode has to switch off the light and
        // the possession mark left on by the first call.
        item.Init(owned, true);
        Assert.False(item.possess);
        Assert.False(item.newIcon!.activeSelf);
        Assert.False(item.SSRLight.activeSelf);
    }
}
