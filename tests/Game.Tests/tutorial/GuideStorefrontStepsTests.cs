/*
 * Plays single guide steps against the real main screen, city, shop and their windows. The
 * constructor brings the game to a main screen with nothing over it, and Show then sets the
 * player's step id, opens the overlay and runs the handler of one step built on the spot. Each
 * test runs enough time for the hole to appear, presses the catcher, runs more time for windows to
 * open or close, and checks the screen, the step id and the recorded events. The last tests check
 * the game side that steps depend on: shop art, registered buttons and the storefront button.
 */
using Engine.UI;
using Game.Tests.core;
using Game.Tests.Play;
using OwnFramework.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// The steps of the storefront, the city, the stands and the gang follower on a shop at its main
/// screen: what each points at, what its tap does and how it ends, and that a step with nothing to
/// point at closes instead of leaving a veil that takes every tap.
/// </summary>
public sealed class GuideStorefrontStepsTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly List<(string name, object[] args)> sent = new();

    public GuideStorefrontStepsTests()
    {
        // Order matters: popups can only be closed once the main screen is up, and the extra
        // second lets their closing finish before a test opens the overlay.
        g.StartToMainScreen();
        ButtonWalk.CloseAllOver(g.Host);
        g.Run(1);
        // Tests start with the main tutorial ended; a test that needs it unfinished sets the flag
        // again before calling Show.
        P.guideFinish = true;
    }

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static GuideModel M => GuideModel.Instance;
    private static GuideController Guide => OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
    private static WorldController World => MapManager.Instance.worldController!;

    private void Watch(params string[] names)
    {
        foreach (var n in names) Global.Inst.GameEvent.AddEvent(n, a => sent.Add((n, a)));
    }

    /// <summary>Shows a one-off step of the event on the overlay and runs its handler.</summary>
    private GuideView Show(EGuideEvent guideEvent, int id = 9000)
    {
        // The tap counts on from this value, which is why tests that use the default id of 9000
        // expect 9001 after one press.
        P.guideId = id;
        Guide.Open();
        var view = Guide.guideView!;
        view.SetData(new GuideStateData { id = id, eventName = guideEvent.ToString(), isFinger = true, isClick = true, direction = 1 }, null);
        view.Init();
        return view;
    }

    private static RectTransform Catcher(GuideView view) => (RectTransform)view.btn_Event!.transform;

    [Theory]
    [InlineData(EGuideEvent.ClickCityBtn)]
    [InlineData(EGuideEvent.CLickCityBtnFPS)]
    public void BothCityButtonStepsPointAtTheDoorAndOpenTheCityInItsPreview(EGuideEvent guideEvent)
    {
        // Both events share one handler object, so a change made for one of them changes the other
        // as well.
        Assert.Same(GuideView.ScriptedSteps[EGuideEvent.ClickCityBtn], GuideView.ScriptedSteps[guideEvent]);
        P.HasOpenGarden = true;
        World.OpenGarden();
        var view = Show(guideEvent);
        g.Run(0.2);
        Assert.True(World.toCityOnClick!.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(new Vector2(200, 200), Catcher(view).sizeDelta);
        view.btn_Event!.Press();
        g.Run(0.5);
        var city = OwnFramework.UI.UIManager.Instance.GetController<CityCtrl>()!.view;
        Assert.True(city is { Available: true });
        // The preview: the community under its mask, no money bubbles.
        Assert.True(World.communityController!.m_Mask!.activeSelf);
        Assert.False(city!.m_MoneyTfParent!.gameObject.activeSelf);
        Assert.Equal(9001, P.guideId);
    }

    [Fact]
    public void TheClerkSignStepMovesOnFirstAndThenSendsTheSubordinateOffStage()
    {
        var sign = new GameObject("sign").transform;
        // The sign takes the camera's x so that it stands in the middle of the view, and the step
        // finds it through its registration under the event.
        sign.position = new Vector3(World.m_Camera!.transform.position.x, 1, 0);
        M.ResetTf(EGuideEvent.ClickClerkSign, sign);
        Watch("PlayGuide", nameof(EGameEvent.ClerkOutTheStag));
        var view = Show(EGuideEvent.ClickClerkSign);
        g.Run(0.1);
        Assert.Equal(new Vector2(90, 90), Catcher(view).sizeDelta);
        view.btn_Event!.Press();
        // The order is part of the rule: the guide moves to its next step before the subordinate
        // is sent off.
        Assert.Equal(new[] { "PlayGuide", nameof(EGameEvent.ClerkOutTheStag) }, sent.Select(s => s.name));
        Assert.Equal(new object[] { 543 }, sent[1].args);
        // The id sent with the event has to exist in the subordinate table, or the receiver would
        // have no row to go by.
        Assert.Contains(543, ConfigManager.GetConfig<SubmissiveConfig>()!.infos.Select(s => s.id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAutoSelectGunAdStepAddsOneToTheStepWhetherOrNotTheMainTutorialEnded(bool finished)
    {
        P.guideFinish = finished;
        Watch("PlayGuide", nameof(EGuideEvent.ClickNextGuide));
        var view = Show(EGuideEvent.ClickAD, 40);
        // The two runs bracket the step's delay: at 0.9 s the catcher is still off, and by 1.1 s
        // the hole has to be ready for the tap.
        g.Run(0.9);
        Assert.False(view.btn_Event!.gameObject.activeSelf);
        g.Run(0.2);
        Assert.True(World.IsPan);
        view.btn_Event.Press();
        Assert.Equal(41, P.guideId);
        // PlayGuide must carry the id already advanced, 41 and not 40. ClickNextGuide must stay
        // silent, since a second advance would skip a step.
        Assert.Equal(("PlayGuide", 41), (sent[0].name, (int)sent[0].args[0]));
        Assert.DoesNotContain(sent, s => s.name == nameof(EGuideEvent.ClickNextGuide));
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(AutoADUIController.UIName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoffeeShopStepOpensTheBuildPageOnlyWhileTheCoffeeShopIsNotBuilt(bool built)
    {
        Assert.NotNull(CityBuildCtrl.Table!.GetData((int)ECity.kafeidian));
        // A building counts as built once its row is in communityIdDic, so the entry is made
        // before the city opens and the step runs.
        if (built) MapManager.Instance.MapData!.communityIdDic[ECity.kafeidian] = CityBuildCtrl.Table!.GetData((int)ECity.kafeidian)!;
        MainUI.instance!.OpenCity(true);
        g.Run(1);
        var view = Show(EGuideEvent.ClickCityBuilding);
        g.Run(0.1);
        Assert.Equal(new Vector2(100, 100), Catcher(view).sizeDelta);
        view.btn_Event!.Press();
        g.Run(0.5);
        var panel = CityBuildView.Instance!;
        Assert.True(panel.Available);
        Assert.Equal(ECity.kafeidian, panel.city);
        // Exactly one of the two pages shows: the build page for an unbuilt shop, the description
        // page for a built one. The panel opens on the coffee shop in both cases.
        Assert.Equal(!built, panel.buildView!.activeSelf);
        Assert.Equal(built, panel.buildDesView!.activeSelf);
    }

    [Fact]
    public void LeavingTheCityClosesTheOverlayAndTheNextQueuedGuideStarts()
    {
        MainUI.instance!.OpenCity(true);
        g.Run(1);
        // Guide 1400 is queued before the step is shown, so it is already waiting when the tap on
        // 1304 ends the current guide.
        Guide.AddNextGuide(1400);
        var view = Show(EGuideEvent.ClickLeaveCity, 1304);
        g.Run(0.1);
        view.btn_Event!.Press();
        g.Run(1);
        Assert.False(OwnFramework.UI.UIManager.Instance.GetController<CityCtrl>()!.view is { Available: true });
        Assert.True(MainUI.instance.gameObject.activeInHierarchy);
        Assert.True(GuideTapper.OverlayOpen);
        // The overlay is open again here, but with the first step of the queued guide, which tells
        // it apart from an overlay that never closed.
        Assert.Equal(1400, Guide.guideView!.data!.id);
    }

    [Theory]
    [InlineData(EGuideEvent.ClickFpsRole, "Fps", 0.1)]
    [InlineData(EGuideEvent.ClickADToTime, "新手引导问题==》ClickADToTime", 0.1)]
    [InlineData(EGuideEvent.ClickCloseCoinView, "新手引导问题==》ClickCloseCoinView", 0.4)]
    public void AStepWithNothingToPointAtSaysSoAndClosesLeavingNoFreeAd(EGuideEvent guideEvent, string line, double wait)
    {
        // Sets up the empty case for both kinds of step: those that look up a registered control,
        // and ClickFpsRole, which has no follower to point at while tenSubordinateNpcController is
        // null.
        M.RemoveTf(guideEvent);
        Assert.Null(MapManager.Instance.rolesController.tenSubordinateNpcController);
        GuideModel.isFreeAd = false;
        Show(guideEvent);
        // The wait differs by step: ClickCloseCoinView is given 0.4 s to reach its lookup, the
        // others 0.1 s.
        g.Run(wait);
        Assert.True(g.Logged(line));
        Assert.False(GuideTapper.OverlayOpen);
        // A free ad left behind would go to some later, unrelated ad, and isGuiding left on would
        // make the game believe that a guide is still running.
        Assert.False(GuideModel.isFreeAd);
        Assert.False(M.isGuiding);
    }

    [Fact]
    public void TheRepairAdStepKeepsItsFreeAdWhileTheAdButtonShows()
    {
        var parent = OwnFramework.UI.UIManager.Instance.GetLayerRoot(nameof(UILayer.Main));
        var button = UITemplateKit.Place(UITemplateKit.Node("adFix", parent), new Vector2(0.5f, 0.5f), new Vector2(160, 90), Vector2.zero);
        // The button has to be registered before Show, because the step looks it up while its
        // handler starts and closes when it finds none.
        M.ResetTf(EGuideEvent.ClickADToTime, button);
        Watch(nameof(EGuideEvent.ClickADToTime));
        var view = Show(EGuideEvent.ClickADToTime);
        Assert.True(GuideModel.isFreeAd);
        // The hole already has the button's size with no time run since Show, so this step does
        // not wait.
        Assert.Equal(new Vector2(160, 90), Catcher(view).sizeDelta);
        view.btn_Event!.Press();
        Assert.Single(sent);
        Assert.Equal(9001, P.guideId);
    }

    [Fact]
    public void TheGraphsShopClearingShowsTheDirtyShopWithItsButtonAndTheClearingCleansIt()
    {
        Guide.Open();
        var view = Guide.guideView!;
        // The view's handlers are set up first and Clear is injected after that; without the
        // injection the dispatch below might reach no handler of the overlay.
        view.InitGuideEvent();
        view.InjectionGuideEvent(EGuideEvent.Clear);
        var main = MainUI.instance!;
        // Hidden beforehand, so that only the Clear event can be what shows it again.
        main.btnClear!.gameObject.SetActive(false);
        // The current pictures are kept as the expected result for the case that a dirty sprite
        // cannot be loaded.
        var before1 = World.spriteRenderer1!.sprite;
        var before2 = World.spriteRenderer2!.sprite;

        Global.Inst.GameEvent.DispatchEvent(nameof(EGuideEvent.Clear));

        Assert.True(main.btnClear.gameObject.activeSelf);
        Assert.Equal(((RectTransform)main.btnClear.transform).sizeDelta, Catcher(view).sizeDelta);
        // The dirty pictures belong to the shop's art; where they are missing the background stays as it was.
        Assert.Same(view.LoadSprite("1_dirty") ?? before1, World.spriteRenderer1.sprite);
        Assert.Same(view.LoadSprite("2_dirty") ?? before2, World.spriteRenderer2.sprite);

        // Calls the handler directly with no arguments. The button is still there after 0.3 s and
        // gone after 0.5 s, so the cleaning takes effect between the two.
        view.ClearStoreOnclick(Array.Empty<object>());
        g.Run(0.3);
        Assert.True(main.btnClear.gameObject.activeSelf);
        g.Run(0.2);
        Assert.False(main.btnClear.gameObject.activeSelf);
        // Guards the next check: were the sprite missing, comparing null with null would pass
        // without proving anything.
        Assert.NotNull(view.LoadSprite("1_level1"));
        Assert.Same(view.LoadSprite("1_level1"), World.spriteRenderer1.sprite);
        Assert.Same(view.LoadSprite("2_level1"), World.spriteRenderer2.sprite);
    }

    [Fact]
    public void TheFeverViewRegistersItsCloseButtonWhileItIsOpen()
    {
        OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>()!.OpenWindow();
        g.Run(0.5);
        // The window itself registers the close button on opening, and this registration is what
        // lets the step find a target instead of closing.
        Assert.NotNull(M.GetTf(EGuideEvent.ClickCloseCoinView));
        var view = Show(EGuideEvent.ClickCloseCoinView);
        g.Run(0.4);
        Assert.True(view.btn_Event!.gameObject.activeSelf);
        view.btn_Event.Press();
        g.Run(0.5);
        Assert.False(ScreenLookup.View<OphelimityUI>() is { Available: true });
        // Closing has to take the registration back as well, or a later step would point at a
        // button that no longer shows.
        Assert.Null(M.GetTf(EGuideEvent.ClickCloseCoinView));
    }

    [Fact]
    public void TheFlyerScreensStorefrontButtonShowsTheStorefrontInItsPlace()
    {
        // The guide's id is added before the window opens, so that the storefront button is
        // already unlocked when the window decides what to show.
        P.nonMandatorys.Add(ShopPublicityUIView.StorefrontGuide);
        OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()!.OpenWindow();
        g.Run(0.5);
        var flyers = ShopPublicityUIView.Instance!;
        Assert.True(flyers.btnShopUpgrade!.gameObject.activeInHierarchy);
        flyers.btnShopUpgrade.Press();
        g.Run(0.5);
        // The storefront replaces the flyer screen rather than opening on top of it, so both
        // halves are checked.
        Assert.False(flyers.Available);
        Assert.True(ScreenLookup.View<DisseminateUIView>()!.gameObject.activeInHierarchy);
    }
}
