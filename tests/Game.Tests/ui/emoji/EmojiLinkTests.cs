/*
 * Clicking a link tag in an emoji text either sends the address to the application's open-URL
 * event or logs an error, depending on whether the link is an http or https address. One test
 * checks that decision directly. The others show a link on a canvas, run a frame so that its click
 * area exists, and look at what was opened, reported or drawn.
 */
using Engine.UI;

namespace Game.Tests.UI.Emoji;

public class EmojiLinkTests
{
    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData(" https://example.com ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("mailto:help@example.com", false)]
    [InlineData("www.example.com", false)]
    [InlineData("see more", false)]
    [InlineData("", false)]
    public void OnlyHttpAndHttpsAddressesAreWebLinks(string link, bool web)
    {
        Assert.Equal(web, EmojiText.EmojiText.IsWebAddress(link));
    }

    /// <summary>Shows a link alone on an emoji text and clicks the middle of its click area twice.</summary>
    private static List<string> ClickLink(TextFixture f, string link)
    {
        // The canvas runs on the fixture's engine host, so the caller has to keep the fixture
        // alive until this returns.
        using var canvas = new ScreenCanvas(f.Engine.Host);
        var t = canvas.Add<EmojiText.EmojiText>("emoji", Vector2.zero, new Vector2(800, 100));
        t.fontSize = 24;
        t.text = "<t=4," + link + ",3366ff>";
        canvas.Frame();
        // Exactly one area is expected, so the link must fit on one line of the 800 wide text; a
        // wrapped link gets an area per line.
        var area = Assert.Single(t.DummiesInUse).rectTransform;
        var at = ScreenCanvas.WindowPoint(t.rectTransform, area.anchoredPosition, area.sizeDelta);

        var opened = new List<string>();
        Action<string> listen = opened.Add;
        // The event is static and outlives the test, so the handler comes off in the finally block
        // even when a click throws.
        Application.urlOpenRequested += listen;
        try
        {
            canvas.Click(at);
            canvas.Click(at);
        }
        finally
        {
            Application.urlOpenRequested -= listen;
        }
        return opened;
    }

    [Fact]
    public void AWebLinkOpensInTheBrowserAtEachClick()
    {
        using var f = new TextFixture();

        var opened = ClickLink(f, "https://example.com/help");

        Assert.Equal(new[] { "https://example.com/help", "https://example.com/help" }, opened);
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("see the shop")]
    public void AnyOtherLinkOpensNothingAndIsReportedOnce(string link)
    {
        using var f = new TextFixture();

        var opened = ClickLink(f, link);

        Assert.Empty(opened);
        // Two clicks were made but one message is expected, so a repeated click on the same bad
        // link must stay silent.
        Assert.Equal(new[] { "OnHyperlinkClick:" + link }, f.Errors);
    }

    [Fact]
    public void TheClickAreaDrawsNothing()
    {
        using var f = new TextFixture();
        using var canvas = new ScreenCanvas(f.Engine.Host);
        var t = canvas.Add<EmojiText.EmojiText>("emoji", Vector2.zero, new Vector2(800, 100));
        t.text = "<t=4,https://example.com,3366ff>";
        canvas.Frame();

        var commands = Engine.Rendering.Renderer.BuildFrame().Commands;

        Assert.Single(t.DummiesInUse);
        Assert.All(commands, c => Assert.Equal(Engine.Rendering.DrawKind.Text, c.Kind));
    }
}
