/*
 * Checks the static `Application` members: the language derived from a culture, the device names,
 * the addresses passed on for opening and the choice of data folder. `Application` keeps its state
 * for the whole process, so a test that sets the language, subscribes to the event or sets an
 * environment variable undoes it in a `finally`. Tests that need a running host make a
 * `HeadlessFixture`, whose data folder then becomes the persistent data path.
 */
using System.Globalization;
using Engine;

namespace Engine.Tests.Platform;

public class ApplicationTests
{
    /// <summary>
    /// Chinese is told apart by script or region: CN, SG and Hans give simplified, TW, HK and Hant
    /// give traditional, and a bare "zh" stays plain Chinese. The empty string stands for the
    /// invariant culture and gives English, while a real culture with no entry, such as "sw", gives
    /// Unknown.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-MO", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("fr-FR", SystemLanguage.French)]
    [InlineData("", SystemLanguage.English)]
    [InlineData("sw", SystemLanguage.Unknown)]
    public void SystemLanguageFollowsTheCulture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Application.LanguageOf(culture.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(culture)));

    [Fact]
    public void TheDeviceIsNamedByThePlatformTheRuntimeReportsAndTheComputersName()
    {
        Assert.Equal(Environment.OSVersion.Platform + " Desktop", Application.deviceModel);
        Assert.Equal(Environment.MachineName, Application.deviceUniqueIdentifier);
    }

    /// <summary>A language set by hand stays, whether the background look-up runs before or after it is set.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALanguageSetByHandOutlastsTheBackgroundLookUp(bool lookUpFirst)
    {
        // The language is process-wide, so the value found here is put back at the end; otherwise
        // Korean would reach the test that compares it with the current culture.
        var saved = Application.systemLanguage;
        try
        {
            if (lookUpFirst) Application.LookUpSystemLanguageInBackground();
            Application.systemLanguage = SystemLanguage.Korean;
            if (!lookUpFirst) Application.LookUpSystemLanguageInBackground();
            Assert.Equal(SystemLanguage.Korean, Application.systemLanguage);
        }
        finally
        {
            Application.systemLanguage = saved;
        }
    }

    [Fact]
    public void TheSystemLanguageIsTheCurrentUserInterfaceCulturesUntilSet() =>
        Assert.Equal(Application.LanguageOf(CultureInfo.CurrentUICulture), Application.systemLanguage);

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not an address", false)]
    [InlineData("/relative/path", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened)
    {
        using var f = new HeadlessFixture();
        var asked = new List<string>();
        // Removing `asked.Add` later works although it builds a second delegate, because delegates
        // with the same target and method compare equal.
        Application.urlOpenRequested += asked.Add;
        try
        {
            Application.OpenURL(url);
            Assert.Equal(opened, asked.Count == 1);
        }
        finally
        {
            Application.urlOpenRequested -= asked.Add;
        }
    }

    [Fact]
    public void TheDataFolderComesFromTheHost()
    {
        using var f = new HeadlessFixture();
        Assert.Equal(Path.GetFullPath(f.DataDir), Application.persistentDataPath);
        Assert.True(Directory.Exists(Application.persistentDataPath));
    }

    [Fact]
    public void TheDefaultDataFolderIsTheHostsVariableElseTheProductsFolder()
    {
        // The random suffix keeps the variable from being set already on the machine, so the first
        // assertion really sees the fallback to the product's folder.
        var variable = "ENGINE_TEST_DATA_DIR_" + Guid.NewGuid().ToString("N");
        var named = Path.Combine(Path.GetTempPath(), "named-data");
        Assert.Equal("SomeProduct", Path.GetFileName(Application.DefaultDataPath("SomeProduct", variable)));
        Environment.SetEnvironmentVariable(variable, named);
        try
        {
            Assert.Equal(Path.GetFullPath(named), Application.DefaultDataPath("SomeProduct", variable));
            // Another host's variable names no folder of this one.
            Assert.Equal("SomeProduct", Path.GetFileName(Application.DefaultDataPath("SomeProduct", variable + "_OTHER")));
        }
        finally
        {
            // Setting a variable to null removes it from the process.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }
}
