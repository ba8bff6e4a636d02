/*
 * Drives the game's start through StartScreensGame as a player would: FirstRun brings up the
 * privacy screen, a button is pressed, frames or seconds are run, and OnScreen tells which screen
 * shows now. The field g holds the game of the current test; FirstRun replaces it, and Restart
 * stands for the next start of the same game, with what the player already answered. A screen must
 * be fetched again after each step that changes screens. Player.Instance and MainUI.instance are
 * read as statics, so they belong to whichever game is running.
 */
using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>The first run: the privacy screen, the opening cut-scene and their way to the main screen.</summary>
public sealed class OpeningScreensTests : IDisposable
{
    /// <summary>
    /// Made along with the test object so that Dispose and FirstRun have a game to dispose; the one
    /// in use is normally the one FirstRun puts here.
    /// </summary>
    private StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Starts a new game in the given language and returns its privacy screen. The closing mark
    /// only quiets the compiler: if the screen is missing, null comes back and the caller fails on
    /// first use.
    /// </summary>
    private PrivacyView FirstRun(string language = "En")
    {
        // The old game ends before the next is made, so two are not alive together over the same
        // statics.
        g.Dispose();
        g = new StartScreensGame(language);
        g.Start();
        return StartScreensGame.OnScreen<PrivacyView>()!;
    }

    [Fact]
    public void AFirstRunShowsThePrivacyScreenAndNotTheLoadingScreen()
    {
        var privacy = FirstRun();

        Assert.NotNull(privacy);
        Assert.Same(Global.Inst.mUIRoot, privacy.transform.parent);
        Assert.Null(StartScreensGame.OnScreen<Game.Core.LoadView>());
        Assert.DoesNotContain(g.Errors, e => e.Contains("template missing"));
    }

    [Fact]
    public void AgreeingPlaysTheCutSceneWhichOpensTheMainScreenWhenItEnds()
    {
        var privacy = FirstRun();
        privacy.btn_Yes!.Press();
        // A few frames let the press take effect and the cut-scene come up before the screens are
        // looked at.
        g.Host.RunFrames(3);

        var cg = StartScreensGame.OnScreen<CGView>();
        Assert.NotNull(cg);
        Assert.Null(StartScreensGame.OnScreen<PrivacyView>());
        Assert.False(Player.Instance.IsFirstEnter);
        Assert.Contains("Event_ComicStartFrist", Player.Instance.umFristEventList);

        // Brackets the length of the cut-scene: nothing has opened after 19 seconds, and at 20.5
        // the main screen has. A change in the animation's length means new numbers here.
        g.Run(19);
        Assert.Equal(0, g.MainScreenOpens);
        g.Run(1.5);

        Assert.Equal(1, g.MainScreenOpens);
        Assert.NotNull(MainUI.instance);
        Assert.True(MainUI.instance!.gameObject.activeInHierarchy);
        Assert.Null(StartScreensGame.OnScreen<CGView>());
        Assert.True(Player.Instance.isFirestEnterGame);
        Assert.True(g.Logged("生效"));
        Assert.True(g.Logged("login success"));
    }

    [Fact]
    public void AfterAgreeingTheNextStartGoesThroughTheLoadingScreen()
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(3);
        // The answer given before the restart must survive it; only then is the privacy screen
        // skipped.
        g.Restart();

        Assert.NotNull(StartScreensGame.OnScreen<Game.Core.LoadView>());
        Assert.Null(StartScreensGame.OnScreen<PrivacyView>());
    }

    [Fact]
    public void RefusingQuitsAndTheNextStartAsksAgain()
    {
        FirstRun().btn_Not!.Press();

        // Quitting only raises a flag here, so the test can go on and start the game again.
        Assert.True(Application.quitRequested);
        g.Restart();
        Assert.NotNull(StartScreensGame.OnScreen<PrivacyView>());
    }

    /// <summary>
    /// While the first screen of a start shows, the main screen's view is made in its layer out of sight;
    /// it is not the main screen until it opens, and then it opens as that view, its first enable done.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstScreenMakesTheMainScreenOutOfSightAndItOpensAsThatView(bool cutScene)
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(3);
        if (!cutScene)
        {
            // The cut-scene plays only on the first start, so the other case restarts to get the
            // loading screen as its first screen, and presses its start button.
            g.Restart();
            StartScreensGame.OnScreen<Game.Core.LoadView>()!.btnStart!.Press();
        }
        // It is made a share a frame, in well under a second of frames.
        var controller = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>()!;
        // Stops at the first frame in which the view exists, and gives up after 60; the check
        // below then reports the missing view.
        for (var i = 0; i < 60 && controller.view == null; i++) g.Host.RunFrames(1);

        var made = controller.view;
        Assert.NotNull(made);
        Assert.False(made!.gameObject.activeSelf);
        Assert.Equal(nameof(OwnFramework.UI.UILayer.Main), made.transform.parent!.name);
        // The view exists but is inactive, and instance is still null: code that asks for the main
        // screen must not find it before it opens.
        Assert.Null(MainUI.instance);
        Assert.Equal(0, g.MainScreenOpens);

        // Long enough for either way in: 21 seconds outlast the cut-scene of about 20, and 6 are
        // enough from the loading screen.
        g.Run(cutScene ? 21 : 6);
        // The same object must open; a second copy would waste the work done ahead. The money text
        // shows that its opening also filled it in.
        Assert.Same(made, MainUI.instance);
        Assert.True(made.gameObject.activeInHierarchy);
        Assert.Equal(CommonFunction.num2string(Player.Instance.totalMoney), made.MoneyTxT!.text);
    }

    /// <summary>A skip while the main screen's view is still being made opens it whole in that frame, made once.</summary>
    [Fact]
    public void ASkipWhileTheMainScreenIsBeingMadeOpensItWhole()
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(5);
        var controller = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>()!;
        // The case depends on skipping before the view is finished. If it were ever made within
        // these 5 frames, this line fails and the frame count has to come down.
        Assert.Null(controller.view);
        StartScreensGame.OnScreen<CGView>()!.btnJump!.Press();
        g.Run(1);

        Assert.Equal(1, g.MainScreenOpens);
        var main = MainUI.instance;
        Assert.NotNull(main);
        Assert.True(main!.gameObject.activeInHierarchy);
        // The search includes inactive objects, so a half-made copy left behind would be counted
        // too.
        Assert.Single(EngineObject.FindObjectsOfType<MainUI>(true));
        Assert.Equal(CommonFunction.num2string(Player.Instance.totalMoney), main.MoneyTxT!.text);
    }

    [Fact]
    public void SkippingAndTheEndTogetherOpenTheMainScreenOnce()
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(3);
        var cg = StartScreensGame.OnScreen<CGView>()!;
        cg.btnJump!.Press();
        // Called by hand in the same frame as the skip, to have both endings arrive together; the
        // null entry also means the callback cannot rely on its argument.
        cg.EndAniCallBack(null!);
        g.Run(1);

        Assert.Equal(1, g.MainScreenOpens);
        Assert.Contains("Event_ComicJumpFrist", Player.Instance.umFristEventList);
        Assert.Null(StartScreensGame.OnScreen<CGView>());
    }

    /// <summary>
    /// Both Chinese codes lead to the same animation. It must not loop, since the main screen waits
    /// for its end.
    /// </summary>
    [Theory]
    [InlineData("En", CGView.EnglishAnimation)]
    [InlineData("Ch-zh", CGView.ChineseAnimation)]
    [InlineData("Ch-Td", CGView.ChineseAnimation)]
    public void TheCutSceneByLanguage(string language, string animation)
    {
        FirstRun(language).btn_Yes!.Press();
        g.Host.RunFrames(3);

        var entry = StartScreensGame.OnScreen<CGView>()!.aniCG!.AnimationState.GetCurrent(0);
        Assert.Equal(animation, entry!.Animation.name);
        Assert.False(entry.Loop);
    }

    [Fact]
    public void NextDoesNothingOnPageZeroAndOnPageThreeJumpsToMarkThree()
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(1);
        var cg = StartScreensGame.OnScreen<CGView>()!;

        // The page is set by hand to reach the edge case: page 0 has no next page, so the call
        // leaves it at 0.
        cg.index = 0;
        cg.NextPage();
        Assert.Equal(0, cg.index);

        cg.index = 3;
        cg.NextPage();
        var entry = cg.aniCG!.AnimationState.GetCurrent(0)!;
        Assert.Equal(CGView.PageAnimation, entry.Animation.name);
        // The jump uses the page held before the step: index 3 reads Nexts[3], and only then
        // becomes 4. No frame runs in between, so the track time can be compared exactly.
        Assert.Equal(cg.Nexts[3], entry.TrackTime);
        Assert.Equal(4, cg.index);
    }

    [Fact]
    public void PagesFollowTheAnimationOnePerFrame()
    {
        FirstRun().btn_Yes!.Press();
        g.Host.RunFrames(3);
        var cg = StartScreensGame.OnScreen<CGView>()!;
        Assert.Equal(1, cg.index);

        // From page 1, 5.1 seconds bring the animation to page 3, while the animation's own
        // frameIndex stands at 2.
        g.Run(5.1);
        Assert.Equal(3, cg.index);
        Assert.Equal(2, cg.aniCG!.frameIndex);
    }

    [Theory]
    [InlineData(true, PrivacyView.PrivacyTitleKey, PrivacyView.PrivacyPageKey)]
    [InlineData(false, PrivacyView.TermsTitleKey, PrivacyView.TermsPageKey)]
    public void APageLinkShowsItsTextOnTheScreenWithoutABrowserUntilItIsClosed(bool privacyLink, string titleKey, string textKey)
    {
        var opened = new List<string>();
        // A named function, so that the same handler can be taken off again. The event is static,
        // and a handler left on it would go on recording in later tests; hence the finally.
        void Record(string url) => opened.Add(url);
        var privacy = FirstRun("En");
        Application.urlOpenRequested += Record;
        try
        {
            (privacyLink ? privacy.btn_Privacy : privacy.btn_Terms)!.Press();
            g.Host.RunFrames(2);
        }
        finally
        {
            Application.urlOpenRequested -= Record;
        }

        Assert.Empty(opened);
        Assert.True(privacy.m_Reader!.activeInHierarchy);
        Assert.Equal(Localization.Get(titleKey), privacy.txt_PageTitle!.text);
        Assert.Equal(Localization.Get(textKey), privacy.txt_PageText!.text);
        // If a text were missing and the key came back in its place, the comparison above could
        // still pass; this line rules that out.
        Assert.NotEqual(textKey, privacy.txt_PageText.text);
        // The page covers the answer buttons: the player reads, closes (its button goes by the name Esc presses), then answers.
        Assert.Equal("CloseBtn", privacy.btn_PageClose!.name);
        privacy.btn_PageClose.Press();
        g.Host.RunFrames(1);
        Assert.False(privacy.m_Reader.activeInHierarchy);
        // Closing the page closes only the reader. The question is still open, so the privacy
        // screen must still be there.
        Assert.NotNull(StartScreensGame.OnScreen<PrivacyView>());
    }
}
