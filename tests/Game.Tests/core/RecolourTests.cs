/*
 * Checks that a text or image recoloured through CommonFunction can be given back the colour it
 * had before. Passing false as the last argument applies the colour given; passing true restores
 * the remembered one.
 */
using Engine.UI;

namespace Game.Tests.Core;

public class RecolourTests
{
    /// <summary>
    /// The colour remembered is the one from before the first change. Going to gray and then red
    /// must not replace it, so restoring gives own, and the gray passed along with true is ignored.
    /// </summary>
    [Fact]
    public void ATextGreyedOutComesBackToItsFirstColour()
    {
        using var f = new CoreHeadless();
        var text = new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
        var own = new Color(0.9f, 0.5f, 0.1f, 1f);
        text.color = own;

        CommonFunction.ChangeTextColor(text, Color.gray, false);
        Assert.Equal(Color.gray, text.color);
        CommonFunction.ChangeTextColor(text, Color.red, false);
        Assert.Equal(Color.red, text.color);

        CommonFunction.ChangeTextColor(text, Color.gray, true);
        Assert.Equal(own, text.color);
    }

    /// <summary>
    /// With nothing remembered there is nothing to restore; the label stays blue and doesn't take
    /// the red passed in.
    /// </summary>
    [Fact]
    public void RestoringBeforeAnyChangeKeepsTheColourItHas()
    {
        using var f = new CoreHeadless();
        var text = new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
        text.color = Color.blue;

        CommonFunction.ChangeTextColor(text, Color.red, true);

        Assert.Equal(Color.blue, text.color);
    }

    /// <summary>
    /// Memory is kept per image: restoring a to green leaves b gray until b is restored itself.
    /// </summary>
    [Fact]
    public void ImagesAreRememberedApartFromEachOther()
    {
        using var f = new CoreHeadless();
        var a = new GameObject("a", typeof(RectTransform)).AddComponent<Image>();
        var b = new GameObject("b", typeof(RectTransform)).AddComponent<Image>();
        a.color = Color.green;
        b.color = Color.yellow;

        CommonFunction.ChangeImageColor(a, Color.gray, false);
        CommonFunction.ChangeImageColor(b, Color.gray, false);
        CommonFunction.ChangeImageColor(a, Color.black, true);

        Assert.Equal(Color.green, a.color);
        Assert.Equal(Color.gray, b.color);
        CommonFunction.ChangeImageColor(b, Color.black, true);
        Assert.Equal(Color.yellow, b.color);
    }
}
