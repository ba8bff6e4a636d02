/*
 * Checks the customers' mood value and the fever gauge, both held by OphelimityController. The
 * mood stays between 50 and 150, moves with the Happy and Angry events and decides the income
 * percentage on the opinion screen. The gauge fills to 300 through AddFeverProgress, then starts a
 * fever that drains it over time and accepts no progress meanwhile. Its progress and running flag
 * live on the player's record, so a test can set them before f.Open() to stand for a restored
 * game. Frames and Seconds must run for a fever to start, drain and end.
 */
using Engine.UI;
using Game.Tests.UI.Main;

namespace Game.Tests.Customers.Display;

public class OphelimityControllerTests
{
    private static OphelimityController Fever(MainScreenFixture f) => f.Screens.GetController<OphelimityController>()!;

    /// <summary>
    /// The values sit on either side of each threshold: 79 and 80, 119 and 120. The lower bound
    /// belongs to the better mood.
    /// </summary>
    [Theory]
    [InlineData(79, "angry", -1, 70)]
    [InlineData(80, "normal", 0, 100)]
    [InlineData(119, "normal", 0, 100)]
    [InlineData(120, "happy", 1, 120)]
    public void TheMoodAndWhatItPaysChangeAt80And120(int value, string mood, int face, int income)
    {
        Assert.Equal(mood, OphelimityController.MoodName(value));
        Assert.Equal(face, OphelimityController.MoodFace(value));
        using var f = new MainScreenFixture();
        f.Open();
        // Set before the window opens, so the view has to read the current value when it is shown.
        Fever(f).Ophelimity = value;
        f.Screens.GetController<CustomerSatisfacController>()!.OpenWindow();
        f.Frames(2);
        var view = Assert.IsType<CustomerSatisfacView>(f.Screens.GetController<CustomerSatisfacController>()!.UIView);
        Assert.Contains(income.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", view.txtShouyi!.text);
        // The bar maps the range 50 to 150 onto 0 to 1: 80 gives 0.3 and 120 gives 0.7.
        Assert.Equal((value - 50) / 100f, view.imgHappy!.fillAmount, 3);
    }

    [Fact]
    public void MoodsMoveTheValueWithinItsBoundsAndItStartsAt100WithTheMainScreen()
    {
        using var f = new MainScreenFixture();
        f.Open();
        var fever = Fever(f);
        Assert.Equal(100, fever.Ophelimity);
        fever.Ophelimity = 55;
        // Ten steps of one down from 55 would reach 45; the value stops at 50.
        for (var i = 0; i < 10; i++) Global.Inst.GameEvent.DispatchEvent(EGameEvent.Angry);
        Assert.Equal(50, fever.Ophelimity);
        fever.Ophelimity = 150;
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.Happy);
        Assert.Equal(150, fever.Ophelimity);
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.Angry);
        Assert.Equal(149, fever.Ophelimity);
        // The setter itself applies the bounds, so a direct assignment is held to 50 just as an
        // event is.
        fever.Ophelimity = 10;
        Assert.Equal(50, fever.Ophelimity);
    }

    [Fact]
    public void AFullGaugeStartsAFeverThatDrainsInAMinuteAndFillsNothingMeanwhile()
    {
        using var f = new MainScreenFixture();
        f.Open();
        // A window smaller than the screens' layout, as the game's own at its start.
        Engine.Rendering.Renderer.SetScreenSize(540, 960);
        f.Frames(2);
        var fever = Fever(f);
        fever.AddFeverProgress(297);
        Assert.Equal(297, f.Player.feverprogress);
        Assert.False(f.Player.isPlayfever);
        // 297 + 9 would be 306; the gauge stops at 300, and reaching it is what starts the fever.
        fever.AddFeverProgress(9);
        Assert.Equal(300, f.Player.feverprogress);
        f.Frames(3);
        Assert.True(f.Player.isPlayfever);
        Assert.True(f.Player.isFistFever);
        var slider = f.View.OphelimityParent!.transform.Find("FeverSlider")!.GetComponent<SliderSelf>()!;
        Assert.Equal(1f, slider.value, 3);
        // The rush shows over the whole screen under the effect root, its frame pulsing, taps going through.
        var rush = fever.feverEffect;
        Assert.NotNull(rush);
        Assert.True(rush!.activeInHierarchy);
        Assert.Same(Global.Inst!.mEffectRoot, rush.transform.parent);
        var rootCorners = new Vector3[4];
        var rushCorners = new Vector3[4];
        ((RectTransform)rush.transform.parent).GetWorldCorners(rootCorners);
        ((RectTransform)rush.transform).GetWorldCorners(rushCorners);
        // Equal corners mean the effect is stretched over its whole parent, whatever the window
        // size set above.
        Assert.Equal(rootCorners, rushCorners);
        var frame = rush.GetComponent<Image>()!;
        Assert.NotNull(frame.sprite);
        Assert.False(frame.raycastTarget);
        // Alphas are rounded to two decimals and gathered in a set, so a frame that does not pulse
        // yields a single value.
        var seen = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            f.Frames(3);
            seen.Add(MathF.Round(frame.color.a, 2));
        }
        // More than three different alphas prove movement. The 0.01 allowed at each end covers the
        // rounding.
        Assert.True(seen.Count > 3 && seen.Min() >= FeverRushPulse.Faintest - 0.01f && seen.Max() <= FeverRushPulse.Strongest + 0.01f);
        Assert.DoesNotContain(f.Game.Log, l => l.text.Contains(OphelimityController.FeverEffectName));

        // Ten and a half seconds into the fever, with the second the pulse was watched.
        f.Seconds(9.5);
        // 300 over sixty seconds is 5 a second, so ten whole seconds take 50 and leave 250. The
        // part of a second beyond that has taken nothing yet.
        Assert.Equal(250, f.Player.feverprogress);
        // Progress earned during a fever is discarded, neither added to the gauge nor saved up for
        // later.
        fever.AddFeverProgress(30);
        Assert.Equal(250, f.Player.feverprogress);

        f.Seconds(50);
        // About 60.5 seconds have now run, just past the full drain.
        Assert.Equal(0, f.Player.feverprogress);
        Assert.False(f.Player.isPlayfever);
        Assert.False(OphelimityController.IsFeverRunning);
        Assert.False(rush.activeSelf);
        Assert.Equal(0f, slider.value, 3);
        // The gauge fills again after the fever.
        fever.AddFeverProgress(3);
        Assert.Equal(3, f.Player.feverprogress);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(59)]
    [InlineData(150)]
    public void ARestoredFeverResumesAndEndsEvenWithLittleLeft(int left)
    {
        using var f = new MainScreenFixture();
        // Both fields must be set before Open, as that is where a running fever is picked up
        // again.
        f.Player.isPlayfever = true;
        f.Player.feverprogress = left;
        f.Open();
        Assert.True(OphelimityController.IsFeverRunning);
        // Half the gauge drains in a minute and a quarter; a short one, one a second.
        f.Seconds(80);
        // At those rates 150 lasts 75 seconds and 59 lasts 59, so every case is over within the 80
        // seconds run.
        Assert.Equal(0, f.Player.feverprogress);
        Assert.False(f.Player.isPlayfever);
        Assert.False(OphelimityController.IsFeverRunning);
    }
}
