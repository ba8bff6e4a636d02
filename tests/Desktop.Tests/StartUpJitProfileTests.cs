namespace Desktop.Tests;

public class StartUpJitProfileTests
{
    /// <summary>On Linux the cache folder follows XDG_CACHE_HOME when it is an absolute path, else it lies in ~/.cache.</summary>
    [Theory]
    [InlineData("/var/cache/someone", "/var/cache/someone/GunShop")]
    [InlineData("relative/cache", null)]
    [InlineData("", null)]
    public void TheCacheFolderFollowsTheUsersCacheHome(string xdg, string? expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var saved = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", xdg.Length == 0 ? null : xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".cache", "GunShop"), StartUpJitProfile.CacheFolder("GunShop"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", saved);
        }
    }

    /// <summary>A cache folder that can't be made (a file stands in its place) is done without, and nothing is thrown.</summary>
    [Fact]
    public void AFolderThatCantBeMadeIsDoneWithout()
    {
        var file = Path.GetTempFileName();
        try
        {
            Assert.False(StartUpJitProfile.Begin(Path.Combine(file, "GunShop")));
            Assert.False(StartUpJitProfile.Begin(null));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
