/*
 * The floating ad buttons are run on a real main screen: their timing, reports, stacking, names
 * and what may cover them. A test opens the screen first, because the button control is then
 * fetched from the ad controller. addBtnToUI shows a kind at once and hideBtn removes it, while
 * Init starts the timed loops. MakeAhead builds buttons without showing them; btnObjs keeps them
 * by kind, one below the enum value, and shownBtns holds those on show.
 */
using Engine.UI;
using Game.Services;
using Game.Tests.services;

namespace Game.Tests.UI.Main;

/// <summary>The floating ad buttons: each comes on its loop, stays with its ring filling, leaves, and comes again.</summary>
public sealed class FloatingAdButtonTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no screen or button state
    /// carries over between them.
    /// </summary>
    private readonly MainScreenFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void TheInterviewButtonComesBackOnEveryLoopWithItsRingFromEmptyAndTheSameReports()
    {
        f.Open();
        var map = MapManager.Instance.MapData!;
        map.shootingStandList.Clear();
        // The list is cut to exactly the minimum number of stands before Init, so the loops start
        // with that count met.
        map.shootingStandList.AddRange(MapSaveData.ShootingStands.Take(SuspensionBtnCtrl2.MinShootingStands));
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        buttons.Init();
        using var record = new AnalyticsRecord();
        // Looked up afresh at each call because the list changes as buttons come and go; null
        // means the button is not on show.
        FloatAdvBtn? Interview() => buttons.shownBtns.FirstOrDefault(b => b.btnType == ESuspensionType.Prestige);

        FloatAdvBtn? first = null;
        for (var round = 0; round < 2; round++)
        {
            record.Clear();
            // Counts the seconds run until the button appears: one that comes after 120 seconds
            // leaves 120 here. If it never comes the count ends at 131 and the range check fails.
            // The second round starts counting after the first showing is over and expects about
            // 120 again, so the wait does not run from the previous appearance.
            var waited = 0;
            while (Interview() == null && waited++ < 130) f.Seconds(1);
            var shown = Interview()!;
            Assert.InRange(waited, 119, 122);
            first ??= shown;
            // The second showing must reuse the button object of the first instead of building
            // another.
            Assert.Same(first, shown);
            Assert.Equal("avd" + ((int)ESuspensionType.Prestige - 1), shown.name);
            Assert.InRange(shown.slider!.fillAmount, 0f, 0.1f);
            // Its own reports, and the bus button's (which comes every half a minute meanwhile) with their stage.
            Assert.Single(record.Events, e => e.name == "Event_InterviewAdv");
            Assert.True(record.AdStage("Event_InterviewAdv", EAdvEvent.出现));
            Assert.True(record.AdStage("Event_ADVBus", EAdvEvent.出现));
            Assert.All(record.Events.Where(e => e.name == "Event_VisitorAdd"), e => Assert.Equal(new Dictionary<string, string> { ["Event"] = "出现" }, e.parameters));
            // Each appearance of either button is paired with one general show report, so the
            // totals must match however often the bus button came by.
            Assert.Equal(record.Events.Count(e => e.name is "Event_InterviewAdv" or "Event_ADVBus"), record.Events.Count(e => e.name == "Event_PassiveGainBtnShowNum"));

            f.Seconds(15);
            // After 15 seconds the ring is about half full, which fits a stay of about 30 seconds.
            // The 16 seconds that follow pass that end.
            Assert.InRange(shown.slider.fillAmount, 0.4f, 0.7f);
            f.Seconds(16);
            Assert.Null(Interview());
            Assert.False(shown.gameObject.activeSelf);
        }
    }

    [Fact]
    public void TheBusButtonAndTheSecondColumnAreTheButtonsBubblesOverTheShopKeepClearOf()
    {
        var v = f.Open();
        var map = MapManager.Instance.MapData!;
        map.shootingStandList.Clear();
        map.shootingStandList.AddRange(MapSaveData.ShootingStands.Take(SuspensionBtnCtrl2.MinShootingStands));
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        buttons.addBtnToUI(ESuspensionType.ADCar);
        v.btnNewStore!.gameObject.SetActive(true);
        // Gives the layout time to place the newly shown buttons before their corners are read.
        f.Frames(2);
        var covers = v.ShopCovers();
        var corners = new Vector3[4];
        foreach (var shown in new Transform[] { buttons.shownBtns[0].transform, v.btnNewStore.transform })
        {
            ((RectTransform)shown).GetWorldCorners(corners);
            // Corners 0 and 2 lie diagonally opposite, so their average is the middle of the
            // button.
            var middle = (corners[0] + corners[2]) / 2;
            Assert.Contains(covers, c => c.Contains(new Vector2(middle.x, middle.y)));
        }
        Assert.DoesNotContain(covers, c => { v.btnPass!.GetComponent<RectTransform>()!.GetWorldCorners(corners); return c.Contains(new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2)); });
    }

    [Fact]
    public void AButtonGoneWithItsScreenIsMadeAgainAtItsNextShowing()
    {
        f.Open();
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        buttons.MakeAhead();
        var made = buttons.btnObjs[(int)ESuspensionType.ADCar - 1]!;
        // The object is destroyed without telling the button control, whose array still refers to
        // it. The short run lets the destruction take effect before the button is asked for again.
        Engine.EngineObject.Destroy(made.gameObject);
        f.Seconds(0.1f);

        buttons.addBtnToUI(ESuspensionType.ADCar);

        var shown = buttons.btnObjs[(int)ESuspensionType.ADCar - 1]!;
        Assert.NotSame(made, shown);
        Assert.True(shown.gameObject.activeInHierarchy);
        Assert.Equal(Localization.Get("Text_AddCustomers"), shown.txtName!.text);
    }

    [Fact]
    public void TwoButtonsShownAtOnceStandOneUnderTheOtherAndTheSecondMovesUpWhenTheFirstGoes()
    {
        f.Open();
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        // Minimum and maximum are taken so that top is the larger value whichever way the corners
        // run.
        static (float top, float bottom) Span(FloatAdvBtn b)
        {
            var corners = new Vector3[4];
            ((Engine.UI.RectTransform)b.transform).GetWorldCorners(corners);
            return (Math.Max(corners[1].y, corners[0].y), Math.Min(corners[1].y, corners[0].y));
        }

        // The fever start shows both kinds in the same moment.
        buttons.addBtnToUI(ESuspensionType.ADCar);
        buttons.addBtnToUI(ESuspensionType.Prestige);
        f.Frames(1);
        var bus = buttons.btnObjs[(int)ESuspensionType.ADCar - 1]!;
        var interview = buttons.btnObjs[(int)ESuspensionType.Prestige - 1]!;
        var busSpan = Span(bus);
        var interviewSpan = Span(interview);
        // Either order of the two is accepted, and touching edges do not count as covering.
        Assert.True(interviewSpan.top <= busSpan.bottom || interviewSpan.bottom >= busSpan.top,
            $"the interview button ({interviewSpan}) covers the bus button ({busSpan})");

        buttons.hideBtn(bus);
        f.Frames(1);
        // Equal spans mean the remaining button moved exactly into the freed place within one
        // frame.
        Assert.Equal(busSpan, Span(interview));
    }

    [Fact]
    public void TheSideMenuSlidesOutOverAFloatingButtonAndTakesTheTapsThere()
    {
        var view = f.Open();
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        buttons.addBtnToUI(ESuspensionType.ADCar);
        var bus = buttons.btnObjs[(int)ESuspensionType.ADCar - 1]!;
        Assert.True(bus.gameObject.activeInHierarchy);

        // The menu's slides are made a moment after the screen opens.
        f.Seconds(1);
        view.MenuBtn!.onClick.Invoke();
        f.Seconds(1);

        var corners = new Vector3[4];
        ((Engine.UI.RectTransform)bus.mSelfBtn!.transform).GetWorldCorners(corners);
        var events = Engine.UI.EventSystem.current;
        // The probe sits in the middle of the floating button, at the place the open menu should
        // now cover.
        var probe = new Engine.UI.PointerEventData(events) { position = Engine.UI.RectTransformUtility.WorldToScreenPoint(null, (corners[0] + corners[2]) * 0.5f) };
        var hits = new List<Engine.UI.RaycastResult>();
        events.RaycastAll(probe, hits);
        // Hits are sorted with the topmost first, so only the first one tells who would receive
        // the tap.
        Assert.True(hits.Count > 0 && hits[0].gameObject.transform.IsChildOf(view.LeftTop_OBJ!), "the top hit is " + (hits.Count > 0 ? hits[0].gameObject.name : "nothing"));
    }

    /// <summary>A language picked in the settings renames the buttons made ahead and the one on show alike.</summary>
    [Theory]
    [InlineData("En", "Ch-Td")]
    [InlineData("Ch-Td", "En")]
    public void TheButtonsNamesFollowALanguagePickedWhileTheyAreMade(string first, string picked)
    {
        Localization.SwitchLanguage(first);
        f.Open();
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()!.btnCtrl!;
        buttons.MakeAhead();
        buttons.addBtnToUI(ESuspensionType.ADCar);

        // At this point the bus button is on show and the interview button is made but not yet
        // shown, which covers both states.
        Localization.SwitchLanguage(picked);
        buttons.addBtnToUI(ESuspensionType.Prestige);
        f.Frames(1);

        // The expected names are read after the switch and so are in the picked language; a button
        // that kept its first text would differ.
        Assert.Equal(Localization.Get("Text_AddCustomers"), buttons.btnObjs[(int)ESuspensionType.ADCar - 1]!.txtName!.text);
        Assert.Equal(Localization.Get("Text_DianShiXuanChuanTitle"), buttons.btnObjs[(int)ESuspensionType.Prestige - 1]!.txtName!.text);
    }
}
