/*
 * Exercises GuideView on its own: a test hands it a step row through SetData, calls the geometry,
 * finger or effect method of interest, and reads the result from the veil material, the transforms
 * or the button's listeners. SetData comes first because the later calls depend on the current
 * step's direction, id and flags. Effects that take time are advanced with f.Run, so assertions
 * before and after it describe different moments. The closing, auto-advance and flyer tests also
 * set the model's current id and check what is written to the player.
 */
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>The overlay's geometry: the veil's window, the finger, the close rule and the attention effect.</summary>
public sealed class GuideViewTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Puts a hand-made ClickCard row straight into the view without playing a guide. It leaves the
    /// model's curGuideId alone, so tests that depend on that id set it themselves.
    /// </summary>
    private GuideView ViewWith(int id, bool full = false, int direction = 1, bool finger = true)
    {
        var view = f.View();
        view.SetData(new GuideStateData { id = id, eventName = "ClickCard", isFinger = finger, isClick = true, isFull = full, direction = direction }, null);
        return view;
    }

    /// <summary>
    /// The slider values are not the hole's size: a hole of 90 by 60 ends at sliders of 60 and 40,
    /// two thirds of each side.
    /// </summary>
    private static (float x, float y) Sliders(GuideView v) => (v.Veil!.GetFloat(HoleVeilMaterial.SliderX), v.Veil!.GetFloat(HoleVeilMaterial.SliderY));

    [Fact]
    public void AHoleOfNinetyBySixtyClosesInFromHalfTheScreenToSixtyByFortyInHalfASecond()
    {
        var view = ViewWith(1401);
        var screen = view.ScreenSize;
        view.SetEventSize(new Vector2(90, 60));
        // Both sides are cut to whole numbers, so a fraction in the screen size does not matter.
        Assert.Equal(((int)screen.x / 2, (int)screen.y / 2), ((int)Sliders(view).x, (int)Sliders(view).y));
        f.Run(0.25);
        // After a quarter of a second the value must lie strictly between start and end, which
        // proves a gradual move rather than a jump.
        Assert.InRange(Sliders(view).x, 61, (int)screen.x / 2 - 1);
        // Together with the first 0.25 s this makes 0.6 s, just past the end of the closing
        // movement.
        f.Run(0.35);
        Assert.Equal(60f, Sliders(view).x, 3);
        Assert.Equal(40f, Sliders(view).y, 3);
        // The clear area the veil draws is the hole itself.
        var clear = view.Veil!.ClearArea(new Rect(-screen.x / 2, -screen.y / 2, screen.x, screen.y))!.Value;
        Assert.Equal((90f, 60f), (clear.width, clear.height));
    }

    [Fact]
    public void ALineShownBeforeItsHoleMovesUpWhenTheHoleOpensLowOnTheScreen()
    {
        // The papers' step shows its line first and opens its hole over the paper a moment later.
        var view = f.View();
        view.SetData(new GuideStateData { id = 1601, eventName = nameof(EGuideEvent.ClickIDCrad), isFinger = true, isClick = true, direction = 1, dialogueId = 1601 }, null);
        view.LoadDialogueData(1601);
        view.DialogueSetting();
        var dialogue = view.dialogue!;
        // With no hole opened yet the panel stands at its bottom margin, the starting point for
        // the comparison below.
        Assert.Equal(GuideView.DialogueMargin, dialogue.anchoredPosition.y, 1);

        // The control has to be in place before GuideFunc runs, since the hole is opened over it.
        f.Control(EGuideEvent.ClickIDCrad, new Vector2(300, 200), new Vector2(0, -650));
        view.GuideFunc(EGuideEvent.ClickIDCrad, 1, null, null, null, Array.Empty<object>());

        // The hole lies in the screen's lower half: the panel goes up to the top.
        Assert.True(dialogue.anchoredPosition.y > GuideView.DialogueMargin + 500, "the panel stands at " + dialogue.anchoredPosition.y);
    }

    [Fact]
    public void AFullStepKeepsTheWholeVeilWhateverTheHoleAndWhiteDrawsNone()
    {
        var view = ViewWith(1400, full: true);
        view.SetEventSize(new Vector2(90, 60));
        f.Run(0.6);
        // A full step holds the sliders at the whole screen size, not the half size a closing hole
        // starts from, and 0.6 s later they have not moved.
        Assert.Equal((view.ScreenSize.x, view.ScreenSize.y), Sliders(view));
        Assert.True(view.Veil!.DrawsVeil);
        Assert.Null(view.Veil.ClearArea(new Rect(-540, -960, 1080, 1920)));
        view.FullScreenWhite();
        Assert.False(view.Veil.DrawsVeil);
    }

    [Theory]
    [InlineData(1, 0f, 0f, 0f, 0f)]
    [InlineData(2, 0f, 170f, 20f, 20f)]
    [InlineData(3, 0f, 41f, 0f, 0f)]
    [InlineData(4, 180f, 41f, 0f, 0f)]
    public void TheFingerTurnsByTheStepsDirection(int direction, float y, float z, float dx, float dy)
    {
        // Direction 4 has the same 41 degree tilt as direction 3 but is mirrored by a half turn
        // about y. Direction 2 is the only case here with the finger shifted off the catcher, by
        // 20 each way.
        var view = ViewWith(1401, direction: direction);
        var at = new Vector3(300, 500, 0);
        view.SetEventPosition(at);
        var angles = view.finger!.localEulerAngles;
        Assert.Equal((y, z), (MathF.Round(angles.y), MathF.Round(angles.z)));
        // The offset is measured against the catcher's own local position, so it does not depend
        // on how the given point is converted.
        var catcher = view.btn_Event!.transform.localPosition;
        var fingerAt = view.finger.localPosition;
        Assert.Equal((dx, dy), (MathF.Round(fingerAt.x - catcher.x), MathF.Round(fingerAt.y - catcher.y)));
    }

    [Fact]
    public void AnyOtherDirectionKeepsTheFingersLastTurn()
    {
        var view = ViewWith(1401, direction: 3);
        view.SetEventPosition(new Vector3(300, 500, 0));
        view.SetData(new GuideStateData { id = 1402, eventName = "ClickCard", isFinger = true, isClick = true, direction = 0 }, null);
        // Positioning runs again for the new step, so the 41 degrees survive a real update with
        // direction 0 and are not merely left over from a skipped one.
        view.SetEventPosition(new Vector3(100, 200, 0));
        Assert.Equal(41f, MathF.Round(view.finger!.localEulerAngles.z));
    }

    [Theory]
    [InlineData(520, 500)]
    [InlineData(510, 0)]
    [InlineData(516, 0)]
    [InlineData(200, 200)]
    [InlineData(298, 200)]
    [InlineData(299, 0)]
    [InlineData(398, 300)]
    [InlineData(450, 400)]
    [InlineData(650, 600)]
    [InlineData(798, 700)]
    [InlineData(801, 0)]
    [InlineData(802, 802)]
    [InlineData(1405, 0)]
    public void ClosingTheOverlayInASubTutorialsRangeMarksItRun(int step, int marked)
    {
        // ToList takes a copy, because closing adds to the same list; Except then leaves only the
        // new marks.
        var before = f.Player.nonMandatorys.ToList();
        f.View();
        // The id alone decides the mark. Closing at 298 marks 200 but at 299 marks nothing, and
        // 520 marks 500 while 510 and 516 do not; a marked value of 0 means no new entry.
        f.Model.curGuideId = step;
        f.Guide.guideView!.Close();
        f.Game.Host.RunFrames(2);
        var added = f.Player.nonMandatorys.Except(before).ToList();
        Assert.Equal(marked == 0 ? Array.Empty<int>() : new[] { marked }, added);
        Assert.False(f.Model.isGuiding);
        // Only the case that marks 802 must leave both garden flags set.
        Assert.Equal(marked == 802, f.Player.CanOpenGarden && f.Player.HasOpenGarden);
    }

    [Theory]
    [InlineData(500, 1)]
    [InlineData(501, 0)]
    [InlineData(550, 0)]
    [InlineData(598, 0)]
    [InlineData(599, 1)]
    [InlineData(1401, 1)]
    public void ATapBesideTheHoleDrawsTheEyeExceptOnTheCustomerGuidesSteps(int step, int listeners)
    {
        var view = ViewWith(step);
        view.SetFinger();
        // The listener is missing for 501, 550 and 598 but present at 500 and 599, so both ends of
        // that range fall outside the exception.
        Assert.Equal(listeners, view.fullScreenButton!.onClick.listenerCount);
        Assert.True(view.finger!.gameObject.activeSelf);
    }

    [Fact]
    public void TheAttentionEffectShowsOnceAtATimeAndNotWhileTheHoleCloses()
    {
        var view = ViewWith(1401);
        view.SetEventSize(new Vector2(90, 60));
        view.CreatEffect();
        // The hole has only just begun to close, so this call must create nothing; the same call
        // after 0.6 s succeeds.
        Assert.Null(view.transform.Find(GuideView.PointEffect));
        f.Run(0.6);
        view.CreatEffect();
        view.CreatEffect();
        Assert.Single(view.GetComponentsInChildren<GuidePointEffect>());
    }

    [Fact]
    public void AStepThatWaitsForNoTapMovesOnAtTheNextTapAnywhereAfterTheDelay()
    {
        f.Steps((1500, "ClickNextGuide", 0, false, true), (1501, "ClickNextGuide", 0, false, true));
        // Once the main tutorial is finished, moving on plays the next id directly, which is how
        // 1501 gets shown below.
        f.Player.guideFinish = true;
        f.Model.curGuideId = 1500;
        f.Guide.PlayGuide(1500);
        var view = f.Guide.guideView!;
        f.Run(0.3);
        // The tap is not accepted yet at 0.3 s, but it is at 0.5 s, so an early tap cannot skip
        // the step.
        Assert.Equal(0, view.fullScreenButton!.onClick.listenerCount);
        f.Run(0.2);
        Assert.Equal(1, view.fullScreenButton.onClick.listenerCount);
        Assert.Equal(0.2f, view.autoAdvanceDelay);
        view.fullScreenButton.Press();
        // Both the step on screen and the player's saved id must have moved.
        Assert.Equal(1501, f.Model.curStepData?.id);
        Assert.Equal(1501, f.Player.guideId);
    }

    [Fact]
    public void TheFlyerCounterMovesOnAtItsTotalAndShowsTheCount()
    {
        var view = ViewWith(201);
        view.flyerIndex = 0;
        view.flyerTotal = 3;
        f.Player.guideFinish = true;
        f.Model.curGuideId = 201;
        view.SetIndex();
        view.SetIndex();
        // Two of three flyers are counted, so the guide stays; the third call reaches the total
        // and advances to 202.
        Assert.Equal(201, f.Player.guideId);
        view.SetIndex();
        Assert.Equal(202, f.Player.guideId);
        // Spaces are removed so that the check does not depend on how the text is spaced.
        Assert.Contains("3/3", view.publicityText!.text.Replace(" ", ""));
    }
}
