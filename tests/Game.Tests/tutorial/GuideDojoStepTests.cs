/*
 * Plays single guide steps on a fixture and checks where the hole lands, what its tap sends and
 * whether the guide closes. A test first places the controls and starts watching the events it
 * needs, then calls Show, lets game time run until the hole opens, and presses the hole's button.
 * The fixture collects the watched events in the order they were dispatched. Its step table holds
 * one row, so a tap that moves on finds no next step and the overlay closes.
 */
using Engine.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Tutorial;

/// <summary>The dojo and war steps: what each points at, what its tap dispatches, and how the war's end is met.</summary>
public sealed class GuideDojoStepTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Serves both as the size of the placed control and as the size the hole is expected to take
    /// from it.
    /// </summary>
    private static readonly Vector2 ControlSize = new(120, 80);

    /// <summary>Shows one step of a sub-tutorial whose table holds only that step.</summary>
    private GuideView Show(int id, EGuideEvent e, bool finger = true)
    {
        f.Player.guideFinish = true;
        // The single row is what lets tests read progress from the player: after step 9000 the id
        // becomes 9001, which the table lacks.
        var table = f.Steps((id, e.ToString(), 0, true, false));
        table.infos[0].isFinger = finger;
        f.Model.curGuideId = id;
        f.Guide.PlayGuide(id);
        return f.Guide.guideView!;
    }

    private static RectTransform Catcher(GuideView v) => (RectTransform)v.btn_Event!.transform;

    /// <summary>
    /// Both points go through the view's GetMiddlePos space or match it, and only x and y are
    /// compared, to one decimal place.
    /// </summary>
    private static void AssertMiddleOn(GuideView v, Vector3 expected)
    {
        var at = v.GetMiddlePos(v.btn_Event!.transform);
        Assert.Equal(expected.x, at.x, 1);
        Assert.Equal(expected.y, at.y, 1);
    }

    [Theory]
    [InlineData(EGuideEvent.ClickStudyClerk, false)]
    [InlineData(EGuideEvent.ClickStudyNobady, true)]
    public void BothStudyStepsPointAtTheFirstSlotAndTapItOnlyTheSecondWithItsSound(EGuideEvent e, bool sound)
    {
        var slot = f.Control(EGuideEvent.ClickStudyNobady, ControlSize, new Vector2(-150, 300));
        // A decoy: it is 7 by 7 and stands elsewhere, so a clerk step aimed at its own control
        // would fail the size and position checks below.
        f.Control(EGuideEvent.ClickStudyClerk, new Vector2(7, 7), Vector2.zero);
        f.Watch(nameof(EGuideEvent.ClickStudyNobady), nameof(EGuideEvent.ClickStudyClerk));
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.OtherSence);
        var v = Show(9000, e);
        f.Run(0.6);
        // The hole is still closed at 0.6 seconds and open by 0.9, so a press is only meaningful
        // after the second run.
        Assert.False(Catcher(v).gameObject.activeSelf);
        f.Run(0.3);
        Assert.True(Catcher(v).gameObject.activeSelf);
        Assert.Equal(ControlSize, Catcher(v).sizeDelta);
        AssertMiddleOn(v, v.GetMiddlePos(slot));
        var audio = GameSession.Current.Audio!;
        // Silence before the press ties the sound checked afterwards to the tap itself.
        Assert.False(audio.IsAcPlaying("sounds/Btn_OpenUI"));
        v.btn_Event!.Press();
        // The clerk step, too, sends the ClickStudyNobady event and not the one it is named after.
        Assert.Equal(new[] { nameof(EGuideEvent.ClickStudyNobady) }, f.Dispatched.Select(d => d.name));
        Assert.Equal(sound, audio.IsAcPlaying("sounds/Btn_OpenUI"));
    }

    [Theory]
    [InlineData(EGuideEvent.ClickMenuDaoC, true)]
    [InlineData(EGuideEvent.ClickMenuDaoX, true)]
    [InlineData(EGuideEvent.ClickMenuTingChe, false)]
    public void TheDojoAndStatueStepsRefreshTheFitItemsTheParkingStepDoesNot(EGuideEvent e, bool refreshes)
    {
        var fit = UIManager.Instance.GetController<FitController>()!.OpenWindow()!;
        f.Run(0.5);
        // A row of the screen's that its list does not lay out again when it scrolls.
        var row = new GameObject("row").AddComponent<FitItemUI>();
        var icon = new GameObject("icon").AddComponent<Icon>();
        icon.transform.SetParent(row.transform, false);
        icon.SetData(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(1)!);
        row.icons.Add(icon);
        fit.fitItemUIs.Add(row);
        var real = icon.eBuy;
        // Picks a state that differs from the real one: Lock becomes Using, anything else becomes
        // Lock. A refresh then shows as a return to the real state, and no refresh as the stale
        // one staying.
        var stale = real == EBuy.Lock ? EBuy.Using : EBuy.Lock;
        icon.eBuy = stale;
        Show(9000, e);
        f.Run(0.3);
        Assert.Equal(refreshes ? real : stale, icon.eBuy);
    }

    [Fact]
    public void TheStatueStepPointsAtItsFitItemAndItsTapOpensThatItemsWidget()
    {
        var fit = UIManager.Instance.GetController<FitController>()!.OpenWindow()!;
        f.Run(0.5);
        f.Watch(nameof(EGuideEvent.ClickMenuDaoX));
        var v = Show(9000, EGuideEvent.ClickMenuDaoX);
        f.Run(1.4);
        // No control is placed by the test here; the target is the one registered while the fit
        // screen is open, and its icon's id proves it is the statue's.
        var item = Assert.IsAssignableFrom<RectTransform>(f.Model.GetTf(EGuideEvent.ClickMenuDaoX));
        Assert.Equal((int)Efacility.diaoxiang, item.GetComponent<Icon>()!.data!.id);
        Assert.True(v.finger!.gameObject.activeSelf);
        AssertMiddleOn(v, v.GetMiddlePos(item));
        v.btn_Event!.Press();
        var sent = Assert.Single(f.Dispatched);
        Assert.Equal(new object[] { (int)Efacility.diaoxiang }, sent.args);
        f.Run(0.5);
        Assert.NotEmpty(UIManager.Instance.GetUIForms(Icon.FitWidgetName));
    }

    [Fact]
    public void ABuildStepWithoutARegisteredItemStillWaitsWithoutAFingerAndItsTapStillDispatches()
    {
        // Removing the registered target leaves the step nothing to point at. The hole's button
        // then appears later, between 0.9 and 1.3 seconds, and the finger stays hidden although
        // the row asks for one.
        f.Model.RemoveTf(EGuideEvent.ClickMenuDaoC);
        f.Watch(nameof(EGuideEvent.ClickMenuDaoC));
        var v = Show(9000, EGuideEvent.ClickMenuDaoC);
        f.Run(0.9);
        Assert.False(Catcher(v).gameObject.activeSelf);
        f.Run(0.4);
        Assert.True(Catcher(v).gameObject.activeSelf);
        Assert.False(v.finger!.gameObject.activeSelf);
        v.btn_Event!.Press();
        var sent = Assert.Single(f.Dispatched);
        Assert.Equal(new object[] { (int)Efacility.daoChang }, sent.args);
        f.Run(0.5);
        // The sub-tutorial moved on; its table has no next step, so the overlay closed.
        Assert.Equal(9001, f.Player.guideId);
        Assert.False(f.Guide.IsOpen);
    }

    [Fact]
    public void TheWarBrotherTipDispatchesNothingItsTapOnlyMovesOn()
    {
        f.Control(EGuideEvent.ClickTipWarBrother, ControlSize, new Vector2(0, -300));
        // Watching every name in the enum makes the empty list below cover all guide events, not
        // just this step's own.
        f.Watch(Enum.GetNames<EGuideEvent>());
        var v = Show(9000, EGuideEvent.ClickTipWarBrother);
        f.Run(0.9);
        v.btn_Event!.Press();
        f.Run(0.5);
        Assert.Empty(f.Dispatched);
        Assert.Equal(9001, f.Player.guideId);
        Assert.False(f.Guide.IsOpen);
    }

    [Fact]
    public void TheRosterClerkHoleIsTwoThirdsOfTheItemFromItsTopLeftCorner()
    {
        var item = f.Control(EGuideEvent.ClickWarClerk, new Vector2(200, 300), new Vector2(150, 100));
        var v = Show(9000, EGuideEvent.ClickWarClerk);
        f.Run(0.4);
        Assert.True(Catcher(v).gameObject.activeSelf);
        Assert.Equal(200 * GuideView.RosterClerkShare, Catcher(v).sizeDelta.x, 2);
        Assert.Equal(300 * GuideView.RosterClerkShare, Catcher(v).sizeDelta.y, 2);
        var corners = new Vector3[4];
        item.GetWorldCorners(corners);
        // World corners run bottom-left, top-left, top-right, bottom-right, so 1 to 2 gives the
        // width and 0 to 1 the height.
        var topLeft = corners[1];
        var w = corners[2].x - corners[1].x;
        var h = corners[1].y - corners[0].y;
        // A hole covering two thirds from the corner has its middle one third in: for an item 200
        // by 300 in world units, 66 to the right and 99 down.
        AssertMiddleOn(v, new Vector3(topLeft.x + w * 0.33f, topLeft.y - h * 0.33f, 0));
        // The hole lies inside the item, over its top-left part.
        var hole = v.GetMiddlePos(v.btn_Event!.transform);
        Assert.InRange(hole.x, Math.Min(corners[0].x, corners[2].x), (corners[0].x + corners[2].x) / 2);
    }

    /// <summary>
    /// The last value says whether the war's end is acted on. Step 1124 acts and 1125 does not,
    /// though both carry ClickTipWarBrother, while ClickWarFinish acts under either id.
    /// </summary>
    public static IEnumerable<object[]> WarFinishCases() => new[]
    {
        new object[] { 1124, EGuideEvent.ClickTipWarBrother, true },
        new object[] { 1208, EGuideEvent.ClickWarFinish, true },
        new object[] { 9000, EGuideEvent.ClickWarFinish, true },
        new object[] { 1207, EGuideEvent.ClickWarStart, false },
        new object[] { 1125, EGuideEvent.ClickTipWarBrother, false },
    };

    [Theory]
    [MemberData(nameof(WarFinishCases))]
    public void TheWarsEndIsMetOnlyAtItsStepWhereTheVeilLineAndTouchesComeBack(int id, EGuideEvent e, bool acts)
    {
        var v = Show(id, e, finger: false);
        f.Run(1);
        // As after the fight button: no veil, no line, every touch through to the war.
        if (v.guide != null) v.guide.enabled = false;
        v.PassTouches(true);
        f.Bus.DispatchEvent("ClickWarFinish");
        // When the step acts, the veil is enabled again and touches stop passing through;
        // otherwise both stay as set above.
        Assert.Equal(acts, v.guide!.enabled);
        Assert.Equal(!acts, v.PassesTouches);
        if (!acts) return;
        // The hole's button stays hidden, so the full-screen button is what moves the guide on.
        Assert.False(v.btn_Event!.gameObject.activeSelf);
        v.fullScreenButton!.Press();
        f.Run(0.3);
        Assert.Equal(id + 1, f.Player.guideId);
        Assert.False(f.Guide.IsOpen);
    }

    [Fact]
    public void AFightButtonThatStartsNoWarEndsTheGuideInsteadOfLeavingAnInvisibleOverlay()
    {
        f.Control(EGuideEvent.ClickWarStart, ControlSize, new Vector2(0, -500));
        var v = Show(9000, EGuideEvent.ClickWarStart);
        f.Run(0.9);
        v.btn_Event!.Press();
        f.Run(0.5);
        // Confirms that the press started no war, which is the condition under which the guide has
        // to close.
        Assert.Null(WarView.instance);
        Assert.False(f.Guide.IsOpen);
    }
}
