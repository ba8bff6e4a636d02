/*
 * Checks which addresses ShellOpener accepts and how it builds the start information for opening
 * one. Nothing is launched: StartInfoFor takes the platform as flags, so the tests for all three
 * systems run on any of them.
 */
using Desktop;

namespace Desktop.Tests;

public class ShellOpenerTests
{
    [Theory]
    [InlineData("https://example.com/page?a=1&b=2", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? url, bool opened) =>
        Assert.Equal(opened, ShellOpener.IsWebAddress(url));

    [Theory]
    [InlineData(false, "xdg-open")]
    [InlineData(true, "open")]
    public void TheTargetIsOneArgumentOfTheOpener(bool macOS, string opener)
    {
        // Spaces, quotes and shell signs would split or run as commands if a shell read this text;
        // as a single entry of ArgumentList it must arrive unchanged.
        const string target = "https://example.com/a b;rm -rf ~ $(reboot) `id` | cat";

        var info = ShellOpener.StartInfoFor(target, windows: false, macOS);

        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([target], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void WindowsHandsTheTargetToTheShellAsIs()
    {
        var info = ShellOpener.StartInfoFor(@"C:\Users\p\AppData\Local\GunShop", windows: true, macOS: false);

        Assert.True(info.UseShellExecute);
        Assert.Equal(@"C:\Users\p\AppData\Local\GunShop", info.FileName);
        Assert.Empty(info.ArgumentList);
    }
}
