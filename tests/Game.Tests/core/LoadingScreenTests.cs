/*
 * Drives the start sequence of a headless game and checks what each early screen shows and when it
 * gives way to the next. Tests of the loading screen begin at SecondStart, which runs the game
 * once, marks the player as no longer new, and restarts. From there pressing the start button
 * fills a bar over simulated time, after which the main screen opens and the loading screen goes.
 * Other tests open the start, loading and hot-update screens through their controllers or
 * services, and the last checks the bar's marker on its own. Timing comes only from g.Run and
 * RunFrames, so nothing advances between those calls.
 */
using Engine.UI;
using Game.UI;

namespace Game.Tests.core;

/// <summary>The loading screen of a later start, the start screen, the hot-update screen and the bar's marker.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    /// <summary>
    /// Replaced by SecondStart, which needs a game in the language asked for, so the field can't be
    /// readonly. Dispose ends whichever game is held last.
    /// </summary>
    private StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>A first run whose privacy screen was accepted, then a second start: the loading screen shows.</summary>
    private LoadView SecondStart(string language = "En", Action? beforeRestart = null)
    {
        // The game made by the field initializer is ended before the field is overwritten;
        // afterwards Dispose could no longer reach it.
        g.Dispose();
        g = new StartScreensGame(language);
        g.Start();
        // Clearing the mark between Start and Restart is what makes the second run a later start.
        // The optional action comes after it, so it can still change player state that the restart
        // will read.
        Player.Instance.IsFirstEnter = false;
        beforeRestart?.Invoke();
        g.Restart();
        return StartScreensGame.OnScreen<LoadView>()!;
    }

    [Fact]
    public void ALaterStartShowsTheLoadingScreenWithItsStartButtonAndNoBarYet()
    {
        var view = SecondStart();

        Assert.NotNull(view);
        Assert.Null(StartScreensGame.OnScreen<PrivacyView>());
        Assert.True(view.btnStart!.gameObject.activeInHierarchy);
        Assert.False(view.LoadingBar!.gameObject.activeSelf);
        Assert.Equal("", view.txtTip!.text);
        Assert.True(g.Logged("初始化Init！"));
        Assert.Contains("Event_LogInFrist", Player.Instance.umFristEventList);
    }

    /// <summary>
    /// The two runs straddle the five seconds: at 2.5 s the bar must be partly full and the main
    /// screen unopened, and at 2.5 + 3 = 5.5 s the change of screen must be over.
    /// </summary>
    [Fact]
    public void TheBarFillsOverFiveSecondsThenTheMainScreenOpensAndTheScreenGoes()
    {
        var view = SecondStart();
        view.btnStart!.Press();
        g.Run(2.5);

        Assert.False(view.btnStart.gameObject.activeSelf);
        Assert.True(view.LoadingBar!.gameObject.activeSelf);
        // Half the time has passed, but the range is wide so that the test doesn't fix the exact
        // curve of the fill, only that it has begun and not ended.
        Assert.InRange(view.LoadingBar.value, 0.2f, 0.99f);
        Assert.StartsWith("Tip: ", view.txtTip!.text);
        Assert.Equal(0, g.MainScreenOpens);

        g.Run(3);

        Assert.Equal(1, g.MainScreenOpens);
        Assert.NotNull(MainUI.instance);
        Assert.True(MainUI.instance!.gameObject.activeInHierarchy);
        Assert.Null(StartScreensGame.OnScreen<LoadView>());
        Assert.True(Player.Instance.isFirestEnterGame);
        Assert.DoesNotContain(g.Errors, e => e.Contains("not registered"));
        Assert.Contains("Event_LoadingFrist", Player.Instance.umFristEventList);
    }

    /// <summary>
    /// Sampling at 5.05 s catches the moment just after the bar is full. With guideId at 1 the bar
    /// group is then hidden, while test mode leaves it shown.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AtTheTutorialsFirstStepTheBarGroupHidesWhenFullUnlessInTestMode(bool testMode, bool stillShown)
    {
        var view = SecondStart();
        Global.Inst.isTestMode = testMode;
        Player.Instance.guideId = 1;
        view.btnStart!.Press();
        g.Run(5.05);

        Assert.Equal(stillShown, view.goLoad!.activeSelf);
    }

    [Fact]
    public void AnEmptyTipListLeavesTheTipLineEmptyAndTheBarStillEnds()
    {
        var view = SecondStart();
        // Emptied before the press, because the tip is chosen when the button is pressed. The bar
        // must not depend on a tip having been found.
        ConfigManager.GetConfig<GameInfoConfig>()!.Tips.Clear();
        view.btnStart!.Press();
        g.Run(5.5);

        Assert.Equal("", view.txtTip!.text);
        Assert.Equal(1, g.MainScreenOpens);
        Assert.DoesNotContain(g.Log, l => l.type == LogType.Exception);
    }

    /// <summary>
    /// The scripted draw is a zero-based position in the tip list, so 0 gives the first tip and 2
    /// the third. Both the "Tip: " prefix and the tip itself follow the language.
    /// </summary>
    [Theory]
    [InlineData("En", 0, "Tip: The more customers in the shop, the faster the tip cabinet fills.")]
    [InlineData("Ch-Td", 0, "小提示：店裡客人越多，小費櫃的錢進得越快。")]
    [InlineData("En", 2, "Tip: Upgraded guns sell for more and draw more customers.")]
    public void TheTipIsTheLocalizedTipOfItsNumber(string language, long draw, string expected)
    {
        var view = SecondStart(language);
        // Has to come before Press, which draws the number at once: the text is checked without
        // running a single frame.
        g.ScriptRandom(draw);
        view.btnStart!.Press();

        Assert.Equal(expected, view.txtTip!.text);
    }

    /// <summary>
    /// Here the expected text is built from the configuration's own entry, so editing the tip list
    /// doesn't break this test. A draw of 1 means tips[1], the second entry.
    /// </summary>
    [Fact]
    public void InSimplifiedChineseTheTipIsTheListsOwnText()
    {
        var view = SecondStart("Ch-zh");
        var tips = ConfigManager.GetConfig<GameInfoConfig>()!.Tips;
        g.ScriptRandom(1);
        view.btnStart!.Press();

        Assert.Equal("小提示：" + tips[1], view.txtTip!.text);
    }

    [Fact]
    public void AFirstEntryWithTheHostBridgeReportsTheFirstLoadEndOnceAndClearsTheMark()
    {
        var view = SecondStart();
        var player = Player.Instance;
        // SecondStart cleared this mark to reach the loading screen, so it is set again before the
        // press to exercise the report made at the end of a first load.
        player.IsFirstEnter = true;
        view.btnStart!.Press();
        g.Run(5.5);

        Assert.False(player.IsFirstEnter);
        Assert.Single(g.Log, l => l.text == "埋点事件:Event_FirstLoadEnd");
    }

    /// <summary>
    /// The button is never pressed, so the main screen is reached through the animation callback
    /// rather than the bar. Calling it twice shows that a repeated callback doesn't open the main
    /// screen a second time.
    /// </summary>
    [Fact]
    public void TheEndOfTheScreensAnimationAlsoLeadsToTheMainScreenOnlyOnce()
    {
        var view = SecondStart();
        view.EndAniCallBack(null!);
        view.EndAniCallBack(null!);
        g.Run(0.5);

        Assert.Equal(1, g.MainScreenOpens);
        Assert.True(g.Logged("生效"));
        Assert.Null(StartScreensGame.OnScreen<LoadView>());
    }

    [Fact]
    public void TheStartScreenClosesAndOpensTheLoadingScreenThroughTheScreenManager()
    {
        g.Start();
        var controller = Global.Inst.GetController<StartUIController>()!;
        var start = (StartUI)controller.OpenWindow()!;
        g.Host.RunFrames(30);

        // The start screen opens its successor as a widget of the UI manager, so it is looked up
        // there by name and must be present exactly once.
        var loading = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(LoadingController.LoadViewName);
        Assert.NotNull(loading);
        var widget = Assert.Single(loading!);
        Assert.NotNull(widget.GetComponent<LoadView>());
        Assert.True(start == null);

        // Ends the loading directly instead of waiting for the bar; two frames are enough for the
        // widget to leave the manager.
        widget.GetComponent<LoadView>()!.LoadingComplete();
        g.Host.RunFrames(2);
        // Once the last widget of a name has gone, the lookup may give null or an empty list; both
        // count as closed.
        Assert.Empty(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(LoadingController.LoadViewName) ?? new List<OwnFramework.UI.BaseUIWidget>());
        Assert.Equal(1, g.MainScreenOpens);
    }

    /// <summary>
    /// Opened through its controller, the screen hangs directly under mUIRoot and is registered
    /// with BaseView, whereas the start screen's path goes through the UI manager. Code looking for
    /// an open loading screen has to know which path was taken.
    /// </summary>
    [Fact]
    public void TheLoadingControllerOpensTheLoadingScreenAsAnOlderWindow()
    {
        g.Start();
        var view = Global.Inst.GetController<LoadingController>()!.OpenWindow();

        Assert.IsType<LoadView>(view);
        Assert.Same(Global.Inst.mUIRoot, view!.transform.parent);
        Assert.True(Game.UI.BaseView.ContainsView(LoadingController.LoadViewName));
    }

    /// <summary>
    /// SetDownload takes the total and the fraction done: 2,000,000 × 0.25 gives "500000/2000000"
    /// and a fill of 0.25. The bar's group and the byte text stay hidden until Active is called.
    /// </summary>
    [Fact]
    public void ADownloadShowsBytesDoneOfTheTotalAndAFilledBar()
    {
        g.Start();
        var view = HotUpdateView.Open(Global.Inst.mUIRoot)!;
        Assert.False(view.img_SliderBar!.transform.parent!.gameObject.activeSelf);
        Assert.False(view.txt_Download!.gameObject.activeSelf);

        view.Active();
        view.SetDownload(2_000_000, 0.25f);
        view.SetStatus("Loading resources...");

        Assert.True(view.img_SliderBar.transform.parent.gameObject.activeSelf);
        Assert.True(view.txt_Download.gameObject.activeSelf);
        Assert.Equal("500000/2000000", view.txt_Download.text);
        Assert.Equal(0.25f, view.img_SliderBar.fillAmount);
        Assert.Equal("Loading resources...", view.txt_Update!.text);
        // A status set as plain text must survive a change of language and not be replaced by a
        // localized one.
        Localization.SwitchLanguage("Ch-zh");
        Assert.Equal("Loading resources...", view.txt_Update.text);
    }

    [Fact]
    public void TheHotUpdateServiceKeepsTheScreenItOpensAndEndsWhenNothingIsNew()
    {
        g.Start();
        var service = HotUpdateManager.Instance;
        service.LoadHotUpdateUI();
        // Counts the callbacks, so that a check which finds nothing new is seen to end exactly
        // once, neither hanging nor reporting twice.
        var ended = 0;
        service.CheckForCatalogUpdates(() => ended++);
        g.Host.RunFrames(10);

        Assert.NotNull(service.updateView);
        Assert.Same(Global.Inst.mUIRoot, service.updateView!.transform.parent);
        Assert.Equal(1, ended);
        Assert.True(g.Logged("没有下载的"));
    }

    /// <summary>
    /// The three points lie on one line, x = -55 + 107 × fill: half full gives -55 + 53.5 = -1.5,
    /// and full gives 52.
    /// </summary>
    [Theory]
    [InlineData(0f, -55f)]
    [InlineData(0.5f, -1.5f)]
    [InlineData(1f, 52f)]
    public void TheMarkerRidesOnTheFill(float fill, float x)
    {
        g.Start();
        var go = new GameObject("Bar", typeof(RectTransform));
        var image = go.AddComponent<Image>();
        image.fillAmount = fill;
        var marker = new GameObject("Marker", typeof(RectTransform));
        marker.transform.SetParent(go.transform, false);
        // Starts away from every expected x, so the marker must really be moved, and at a y of 3,
        // which has to stay as it was.
        marker.transform.localPosition = new Vector3(7, 3, 0);
        go.AddComponent<FillController>().tra_bar = marker.transform;
        g.Host.RunFrames(2);

        Assert.Equal(x, marker.transform.localPosition.x, 3);
        Assert.Equal(3, marker.transform.localPosition.y);
    }
}
