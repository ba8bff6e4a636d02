/*
 * Boots the whole game headless and checks what start-up leaves behind: services, save files,
 * language, canvas scaling and touch layers. Most tests go through Boot, whose callback sets
 * preferences, device model or launch options before the scene is built, because start-up reads
 * them then. Others call static rules of GameManager directly and need no engine. The tests about
 * a second run build another EngineHost on a folder that an earlier run saved to, so the first run
 * must quit before its files are used.
 */
namespace Game.Tests.core;

public class StartUpTests
{
    /// <summary>
    /// The callback runs when the engine exists but the game has not booted, which is the moment to
    /// set what start-up reads. Ten frames then let start-up finish. The caller owns the returned
    /// game and must dispose it.
    /// </summary>
    private static HeadlessGame Boot(Action<HeadlessGame>? beforeBoot = null)
    {
        var g = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        beforeBoot?.Invoke(g);
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(10);
        return g;
    }

    [Fact]
    public void FirstRunBringsEveryServiceUpAndWritesTheVersionAndPlayerFiles()
    {
        using var g = Boot();
        var gm = GameManager.Instance;
        Assert.True(gm.IsInitialised);
        Assert.True(gm.isFirst);
        Assert.NotNull(ConfigManager.GetConfig<GameInfoConfig>());
        Assert.NotNull(gm.GamePlayer);
        Assert.True(File.Exists(Path.Combine(g.DataDir, "version.txt")));
        Assert.True(File.Exists(Path.Combine(g.DataDir, "player.json")));
        Assert.Same(Global.Inst, GameObject.Find("Global")!.GetComponent<Global>());
        Assert.NotNull(GameObject.Find("TimeManager"));
        Assert.True(Global.Inst.GameEvent.HasEvent("ToMain"));
        Assert.True(Global.Inst.GameEvent.HasEvent("ToOther"));
        // Errors that mention a missing template are tolerated; any other error in the log fails
        // the test.
        Assert.DoesNotContain(g.Errors, e => !e.Contains("template missing"));
    }

    [Fact]
    public void SecondRunIsNotFirstAndKeepsThePlayer()
    {
        string dataDir;
        using (var g = Boot())
        {
            dataDir = g.DataDir;
            GameManager.Instance.GamePlayer.IsFirstEnter = false;
            // Quitting writes the save, so the copy has to be made after it. The copy also gives
            // the second run a folder that disposing the first game cannot affect.
            g.Host.Quit();
            var copy = dataDir + "-copy";
            CopyDir(dataDir, copy);
            dataDir = copy;
        }
        using var second = new HeadlessGame();
        // The second HeadlessGame only lends its clock; the run under test is this host, started
        // on the copied folder.
        using var host = new EngineHost(second.Clock, dataDir);
        host.Boot(GameScene.Build);
        host.RunFrames(2);
        Assert.False(GameManager.Instance.isFirst);
        Assert.False(GameManager.Instance.GamePlayer.IsFirstEnter);
        Directory.Delete(dataDir, true);
    }

    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Copies the files at the top level only, not subfolders. File.Copy throws if the target
        // exists, so the destination must be new.
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }

    /// <summary>
    /// The text and the flag run opposite ways: the stored text False turns isHotRes on. The
    /// comparison is exact, so a missing value and either spelling of true leave it off. Start-up
    /// must complete on both paths.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("True", false)]
    [InlineData("true", false)]
    [InlineData("False", true)]
    public void OnlyTheExactTextFalseTakesTheCatalogPath(string? stored, bool hot)
    {
        using var g = Boot(_ => { if (stored != null) PlayerPrefs.SetString("isHotRes", stored); });
        Assert.Equal(hot, GameManager.Instance.isHotRes);
        Assert.True(GameManager.Instance.IsInitialised);
        Assert.NotNull(ConfigManager.GetConfig<GameInfoConfig>());
    }

    /// <summary>
    /// Leading spaces and letter case are ignored and three letters are enough. "ip" is too short,
    /// iPhone differs at its third letter, and empty or null counts as no tablet.
    /// </summary>
    [Theory]
    [InlineData("iPad8,1", true)]
    [InlineData("  IPAD Pro", true)]
    [InlineData("ipa", true)]
    [InlineData("ip", false)]
    [InlineData("iPhone14,2", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TabletsAreModelsBeginningWithIpa(string? model, bool tablet) =>
        Assert.Equal(tablet, GameManager.IsTablet(model));

    [Theory]
    [InlineData("iPad13,4", 1f)]
    [InlineData("Linux Desktop", 0f)]
    public void TabletsMatchTheCanvasesByHeightOthersByWidth(string model, float match)
    {
        // The device model is static and would leak into later tests, so it is put back in the
        // finally block. The game is declared inside the try, so it is disposed before that
        // happens.
        var was = Application.deviceModel;
        try
        {
            using var g = Boot(_ => Application.deviceModel = model);
            // A match of 1 scales the canvas by height and 0 by width.
            Assert.Equal(match, Global.Inst.mUIRoot.GetComponent<Engine.UI.CanvasScaler>()!.matchWidthOrHeight);
            Assert.Equal(match, Global.Inst.mBattleUIRoot.GetComponent<Engine.UI.CanvasScaler>()!.matchWidthOrHeight);
            Assert.Equal(match == 1f, Global.Inst.isIpad);
        }
        finally
        {
            Application.deviceModel = was;
        }
    }

    /// <summary>
    /// The forced language beats the stored one, which beats the system's. The last row shows it:
    /// Ch-Td is stored, but the forced En wins. A system language the game has no texts for, such
    /// as Japanese here, gives En.
    /// </summary>
    [Theory]
    [InlineData(null, SystemLanguage.ChineseSimplified, null, "Ch-zh")]
    [InlineData(null, SystemLanguage.Chinese, null, "Ch-zh")]
    [InlineData(null, SystemLanguage.ChineseTraditional, null, "Ch-Td")]
    [InlineData(null, SystemLanguage.English, null, "En")]
    [InlineData(null, SystemLanguage.Japanese, null, "En")]
    [InlineData("Ch-Td", SystemLanguage.English, null, "Ch-Td")]
    [InlineData("Ch-Td", SystemLanguage.English, "En", "En")]
    public void LanguageComesFromTheOptionThenTheStoredChoiceThenTheSystem(string? stored, SystemLanguage system, string? forced, string expected) =>
        Assert.Equal(expected, GameManager.ChooseLanguage(stored, system, forced));

    /// <summary>The kind the player record keeps stands in for a stored choice that is gone, unless it is only what the system gives.</summary>
    [Theory]
    [InlineData(null, SystemLanguage.English, LanguageType.TC, "Ch-Td")]
    [InlineData("", SystemLanguage.ChineseSimplified, LanguageType.EN, "En")]
    [InlineData(null, SystemLanguage.ChineseTraditional, LanguageType.CN, "Ch-zh")]
    // A plain Chinese system gives the record traditional, the texts simplified: the record says nothing then.
    [InlineData(null, SystemLanguage.Chinese, LanguageType.TC, "Ch-zh")]
    [InlineData(null, SystemLanguage.English, LanguageType.EN, "En")]
    [InlineData(null, SystemLanguage.English, LanguageType.NONE, "En")]
    [InlineData("En", SystemLanguage.English, LanguageType.TC, "En")]
    public void WithNoStoredChoiceTheRecordedKindIsThePlayersChoice(string? stored, SystemLanguage system, LanguageType recorded, string expected) =>
        Assert.Equal(expected, GameManager.ChooseLanguage(stored, system, null, recorded));

    [Theory]
    [InlineData("Ch-Td", "Ch-Td")]
    [InlineData("En", "En")]
    public void TheEarlyPictureIsOfferedOnceTheFirstScreenExistsInItsLanguageBeforeTheServices(string forced, string expected)
    {
        // The handler notes the state at the moment of the offer, because after Boot returns the
        // services are up and the early state can no longer be seen.
        var offers = new List<(bool privacyScreen, string language, bool initialised)>();
        using var g = Boot(_ =>
        {
            LaunchOptions.Current = new LaunchOptions { Debug = true, Language = forced };
            // Subscribed before the boot, since the offer is made while the boot and its first
            // frames run.
            Engine.Rendering.Renderer.EarlyPictureOffered += () => offers.Add((
                EngineObject.FindObjectOfType<Game.UI.PrivacyView>() != null,
                Localization.GetDefaultlanguage(),
                GameManager.Instance.IsInitialised));
        });

        // Single fails on an empty list as well as on two offers, which is what proves the picture
        // is offered once.
        var offer = Assert.Single(offers);
        Assert.True(offer.privacyScreen);
        Assert.Equal(expected, offer.language);
        Assert.False(offer.initialised);
        // The same flag was false at the offer and is true now, so the services came up in
        // between.
        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(expected, Localization.GetDefaultlanguage());
    }

    [Fact]
    public void WithSavingSwitchedOffPauseAndQuitWriteNothing()
    {
        using var g = Boot();
        var file = Path.Combine(g.DataDir, "player.json");
        // Start-up has already written this file. With it deleted, its presence at the end can
        // only mean that the pause or the quit saved.
        File.Delete(file);
        GameManager.Instance.isClear = true;
        g.Host.SetPaused(true);
        g.Host.Quit();
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void QuitStoresTheLastPlayTimeInLocalSecondsAndSaves()
    {
        using var g = Boot();
        var file = Path.Combine(g.DataDir, "player.json");
        // Removed so that the file found after quitting must come from the quit and not from
        // start-up.
        File.Delete(file);
        g.Host.Quit();
        Assert.True(File.Exists(file));
        // The local time is counted from 1970 with no zone conversion, so the figure differs from
        // a UTC timestamp by the zone's offset. The clock's start at 9:30 on 10 March 2026 gives
        // 1773135000, and the frames run since add a little. The range of one second either way
        // absorbs the cut-off fraction.
        var expected = (long)(g.Clock.LocalNow - new DateTime(1970, 1, 1)).TotalSeconds;
        Assert.InRange(GameManager.Instance.GamePlayer.lastPlayerTime, expected - 1, expected + 1);
    }

    private sealed class Probe : Game.UI.BaseController { public readonly Guid Id = Guid.NewGuid(); }

    [Fact]
    public void RegisteringAControllerTwiceKeepsTheFirst()
    {
        using var g = Boot();
        Global.Inst.RegisterController<Probe>();
        var first = Global.Inst.GetController<Probe>();
        Global.Inst.RegisterController<Probe>();
        // The second registration must neither replace the controller nor throw, so code that
        // already holds the first one keeps working with the registered one.
        Assert.Same(first, Global.Inst.GetController<Probe>());
        Assert.NotNull(Global.Inst.GetController<MenuController>());
    }

    [Fact]
    public void SceneEventsSwitchTheTouchSelectionLayers()
    {
        using var g = Boot();
        var tap = GameObject.Find("Tap To Select(3D)")!.GetComponent<TapSelector>()!;
        // Dispatched first so that the ToMain check below sees a real change and not the mask left
        // by start-up. The two masks differ by 0x100: ToMain sets bit 8, ToOther clears it, and
        // the other bits stay the same.
        Global.Inst.GameEvent.DispatchEvent("ToOther");
        Assert.Equal(0x5400, tap.layerMask);
        Global.Inst.GameEvent.DispatchEvent("ToMain");
        Assert.Equal(0x5500, tap.layerMask);
    }
}

/// <summary>
/// Follows one data folder through three runs: the first saves, the second must find what was
/// saved, and the third starts after the folder was deleted and must look like a new player's.
/// </summary>
public class RestartTests
{
    [Fact]
    public void TwoStartsOnOneFolderKeepMoneyTimersAndFlagsAndADeletedFolderIsAFirstRunAgain()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-restart-" + Guid.NewGuid().ToString("N"));
        // The options are static, so they are kept here and restored in the finally block. Plain
        // defaults are used, so no debug or language setting shapes the runs.
        var was = LaunchOptions.Current;
        LaunchOptions.Current = new LaunchOptions();
        Debug.consoleEnabled = false;
        try
        {
            // One clock serves all three runs, so wall time goes on between them instead of
            // starting over.
            var clock = new FakeClock(new DateTime(2026, 7, 1, 12, 0, 0));
            using (var first = new EngineHost(clock, dir))
            {
                first.Boot(GameScene.Build);
                first.RunFrames(3);
                Assert.True(GameManager.Instance.isFirst);
                // An amount a new player would not have by chance, so the second run proves it was
                // loaded and the third that it is gone.
                Player.Instance.totalMoney = 123456;
                Player.Instance.IsFirstEnter = false;
                GameSession.Current.Time.AddTimeEvent("RestartProbe", 3600, ETime.PreInterva, null, null);
                first.Quit();
            }
            // One minute passes while the game is closed. The timer was set for 3600 seconds, so
            // about 3540 are left and it must still be running in the second run.
            clock.Advance(60);
            using (var second = new EngineHost(clock, dir))
            {
                second.Boot(GameScene.Build);
                second.RunFrames(3);
                Assert.False(GameManager.Instance.isFirst);
                Assert.Equal(123456, Player.Instance.totalMoney);
                Assert.False(Player.Instance.IsFirstEnter);
                Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction("RestartProbe"));
                second.Quit();
            }
            // Done after the second run is disposed, so that run can no longer write to the
            // folder.
            Directory.Delete(dir, true);
            using (var third = new EngineHost(clock, dir))
            {
                third.Boot(GameScene.Build);
                third.RunFrames(3);
                Assert.True(GameManager.Instance.isFirst);
                Assert.True(Player.Instance.IsFirstEnter);
                Assert.NotEqual(123456, Player.Instance.totalMoney);
            }
        }
        finally
        {
            LaunchOptions.Current = was;
            // The folder exists here if the third run wrote to it or if an assertion failed before
            // the delete above. The check is needed because deleting a missing folder throws.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
