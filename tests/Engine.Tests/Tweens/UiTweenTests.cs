/*
 * Checks UI and transform tweens by sampling them part-way. A test starts tweens on objects in a
 * UiFixture, moves the engine's clock with Advance, then compares the live values. Linear easing
 * makes the half-way value the plain midpoint.
 */
using Engine.Tests.UI;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Tweens;

public class UiTweenTests
{
    /// <summary>
    /// Steps the host in frames of 0.05 s. Rounding matters because a quotient such as 0.6 / 0.05
    /// can land just under 12, and a bare cast would lose a frame.
    /// </summary>
    private static void Advance(UiFixture f, double seconds)
    {
        var frames = (int)System.Math.Round(seconds / 0.05);
        for (var i = 0; i < frames; i++) f.Engine.Host.Step(0.05);
    }

    [Fact]
    public void TypingKeepsMarkupWholeAndFinishesOnTheFullText()
    {
        using var f = new UiFixture();
        var text = UiFixture.Add<Text>(f.Root, "t", Vector2.zero, new Vector2(400, 100));
        text.DOText("ab<color=#ff0000>cd</color>ef", 1.2f).SetEase(Ease.Linear);
        Advance(f, 0.6);
        // Half the time shows three of the six visible letters; tags don't count, and the open
        // colour tag is closed early.
        Assert.Equal("ab<color=#ff0000>c</color>", text.text);
        Advance(f, 0.7);
        Assert.Equal("ab<color=#ff0000>cd</color>ef", text.text);
    }

    [Fact]
    public void FadesColoursFillsFontSizesAndAnchoredMoves()
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        var group = img.gameObject.AddComponent<CanvasGroup>();
        var text = UiFixture.Add<Text>(f.Root, "t", Vector2.zero, new Vector2(100, 100));
        text.fontSize = 36;
        img.DOFade(0, 1).SetEase(Ease.Linear);
        group.DOFade(0.5f, 1).SetEase(Ease.Linear);
        img.DOFillAmount(0.2f, 1).SetEase(Ease.Linear);
        text.DOFontSize(50, 0.3f).SetEase(Ease.Linear);
        // No ease is set, so the colour is compared only after 1.1 s, once the tween is over.
        text.DOColor(Color.red, 1);
        img.rectTransform.DOAnchorPos(new Vector2(100, -40), 1).SetEase(Ease.Linear);
        Advance(f, 0.5);
        Assert.Equal(0.5f, img.color.a, 3);
        Assert.Equal(0.75f, group.alpha, 3);
        Assert.Equal(0.6f, img.fillAmount, 3);
        Assert.Equal(50, text.fontSize);
        Assert.True((new Vector2(50, -20) - img.rectTransform.anchoredPosition).magnitude < 1e-3f);
        Advance(f, 0.6);
        Assert.Equal(Color.red, text.color);
    }

    [Fact]
    public void RotationTakesTheShortWayUnlessToldToGoRound()
    {
        using var f = new UiFixture();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.localEulerAngles = new Vector3(0, 350, 0);
        a.DORotate(new Vector3(0, 10, 0), 1).SetEase(Ease.Linear);
        b.DORotate(new Vector3(0, 360, 0), 1, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        Advance(f, 0.5);
        // The short way from 350 to 10 is +20, so half-way is 360; the long way would pass 180.
        Assert.Equal(360, a.eulerAngles.y, 3);
        Assert.Equal(180, b.eulerAngles.y, 3);
    }
}
