/*
 * Opens the settings screen in a started game, works its controls and checks both the view and the
 * state behind it: player record, language, map skin, social page and screenshot. Tests get their
 * view from Open and ask for it again after closing the screen. Those that replace the static
 * social settings or listen to Application's requests undo this in a finally block, because that
 * state outlives the game of one test. Messages to the player are read through TipOnScreen.
 */
using Game.Tests.core;
using Engine.UI;
using Game.World;

namespace Game.Tests.UI.Screens;

/// <summary>The settings screen: switches kept in the record, the language list and its choice, the skin list.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public SettingsScreenTests() => g.Start();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Opens the window through its controller, then applies the opening state, and runs half a
    /// second before handing out the view. Values that should show at opening must be set before
    /// this call.
    /// </summary>
    private SetView Open()
    {
        OwnFramework.UI.UIManager.Instance.GetController<SetController>()!.OpenWindow();
        OwnFramework.UI.ScreenLookup.View<SetView>()!.OpenSetViewState();
        g.Run(0.5);
        return OwnFramework.UI.ScreenLookup.View<SetView>()!;
    }

    [Fact]
    public void OpeningWithSoundOffShowsTheSwitchOffMutesAndSaves()
    {
        Player.Instance.IsOn_Audio = false;
        var file = Path.Combine(g.DataDir, "player.json");
        // A record that was not written yet counts as empty text, so the comparison at the end
        // holds for a first save as well as for a changed one.
        var before = File.Exists(file) ? File.ReadAllText(file) : "";
        var view = Open();

        Assert.False(view.toggle_audio!.isOn);
        Assert.True(view.goAudioToggle!.activeSelf);
        Assert.True(GameSession.Current.Audio!.Mute);
        Assert.NotEqual(before, File.ReadAllText(file));
    }

    [Theory]
    [InlineData(0, "En", "SetUIimg_13")]
    [InlineData(1, "Ch-zh", "SetUIimg_19")]
    [InlineData(2, "Ch-Td", "SetUIimg_10")]
    public void ChoosingALanguageStoresItMarksItsOptionAndShowsItsFlag(int option, string code, string flag)
    {
        var view = Open();
        view.btnLanguage!.Press();
        g.Run(0.1);
        Assert.True(view.goLanguageParent!.activeSelf);

        // No frame is run after this press, so the closed list, the stored code, the flag and the
        // marks must all be in place when Press returns.
        view.languageOptions[option].Press();

        Assert.False(view.goLanguageParent.activeSelf);
        Assert.Equal(code, PlayerPrefs.GetString("Language", ""));
        Assert.Equal(code, Localization.language);
        Assert.Equal(flag, view.imgCurrentLanguage!.sprite!.name);
        // One option carries the chosen mark and the other two the plain one: for option 1 the
        // sprites read 15, 14, 15.
        for (var i = 0; i < 3; i++)
            Assert.Equal(i == option ? "SetUIimg_14" : "SetUIimg_15", view.arrSprite[i].sprite!.name);
    }

    [Fact]
    public void ATapOnTheOpenListStillPicksAnOptionAndATapElsewhereClosesIt()
    {
        var view = Open();
        using var canvas = new ScreenCanvas(g.Host);
        view.btnLanguage!.Press();
        g.Run(0.1);

        var option = (RectTransform)view.languageOptions[2].transform;
        // The option's world position is turned into a screen point without a camera, so that the
        // simulated mouse lands on it.
        var at = RectTransformUtility.WorldToScreenPoint(null, option.position);
        Input.SetMousePosition(new Vector3(at.x, at.y, 0));
        Input.SetMouseButton(0, true);
        g.Host.Step(1.0 / 60);
        // The list has to survive the frame in which the mouse goes down. If it closed there, the
        // option would be gone before the release could complete the click.
        Assert.True(view.goLanguageParent!.activeSelf);
        Input.SetMouseButton(0, false);
        g.Host.Step(1.0 / 60);
        Assert.Equal("Ch-Td", Localization.language);

        view.btnLanguage.Press();
        g.Run(0.1);
        // This point lies away from the list. The release below is not followed by a step, so it
        // is the mouse-down frame that has to close the list.
        Input.SetMousePosition(new Vector3(20, 20, 0));
        Input.SetMouseButton(0, true);
        g.Host.Step(1.0 / 60);
        Input.SetMouseButton(0, false);
        Assert.False(view.goLanguageParent.activeSelf);
    }

    [Fact]
    public void ANewSkinJoinsTheListAndTheCurrentSkinStaysSelected()
    {
        var map = MapManager.Instance.MapData!;
        var view = Open();
        Assert.Single(view.dropdownSkin!.options);
        // The skin is added while the screen is closed, so the second opening has to notice that
        // the map now has two skins.
        view.Close();
        g.Run(0.5);

        map.skins.Add(ESkin.MerryChristmas);
        view = Open();
        Assert.Equal(new[] { "Classic", "Christmas" }, view.dropdownSkin!.options.Select(o => o.text));
        Assert.Equal(0, view.dropdownSkin.value);

        // Setting the value acts like the player's choice: it reaches the map's current skin
        // without a further call.
        view.dropdownSkin.value = 1;
        Assert.Equal(ESkin.MerryChristmas, map.curSkin);
        // Index 5 lies beyond the two skins, so the call must leave the current skin as it was.
        view.ChangeSkin(5);
        Assert.Equal(ESkin.MerryChristmas, map.curSkin);
    }

    [Theory]
    [InlineData(1, "经典", "圣诞节")]
    [InlineData(2, "經典", "聖誕節")]
    public void TheSkinListFollowsALanguageChosenOnTheScreenAndOnTheNextOpening(int option, string classic, string christmas)
    {
        MapManager.Instance.MapData!.skins.Add(ESkin.MerryChristmas);
        var view = Open();
        Assert.Equal("Classic", view.dropdownSkin!.captionText!.text);

        view.btnLanguage!.Press();
        g.Run(0.1);
        view.languageOptions[option].Press();
        // The options and the caption are checked separately, because the caption holds its own
        // text and could keep the old language while the list changes.
        Assert.Equal(new[] { classic, christmas }, view.dropdownSkin.options.Select(o => o.text));
        Assert.Equal(classic, view.dropdownSkin.captionText.text);

        // The same number of skins: the list is not rebuilt, yet it reads in the language of this opening.
        view.Close();
        g.Run(0.5);
        // The language is changed here while the screen is closed, so the new names can come only
        // from the next opening.
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        view = Open();
        Assert.Equal(new[] { "Classic", "Christmas" }, view.dropdownSkin!.options.Select(o => o.text));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("http://example.com/page", false)]
    [InlineData("https://example.com/page", true)]
    public void TheSocialPageOpensOnlyAnHttpsAddressAndRewardsTheFirstVisitOnce(string page, bool opens)
    {
        // The settings are static, so the current object is kept and put back in the finally
        // block.
        var settings = Game.Services.SocialSettings.Current;
        var opened = new List<string>();
        Action<string> open = opened.Add;
        Application.urlOpenRequested += open;
        try
        {
            Game.Services.SocialSettings.Current = new Game.Services.SocialSettings { FacebookPage = page };
            var stamina = Player.Instance.m_STA;
            var sdk = Game.Services.SDKManager.Instance!;
            sdk.ToFacebook();
            sdk.ToFacebook();
            // Two calls are made on purpose. With an https address both open the page, but the
            // stamina rises by SocialRewardGoldBars once; with the other addresses nothing opens,
            // nothing is paid and the first-visit flag stays unset.
            Assert.Equal(opens ? 2 : 0, opened.Count);
            Assert.Equal(stamina + (opens ? Game.Services.SDKManager.SocialRewardGoldBars : 0), Player.Instance.m_STA);
            Assert.Equal(opens, Player.Instance.firstClubFaceBook);
        }
        finally
        {
            Application.urlOpenRequested -= open;
            Game.Services.SocialSettings.Current = settings;
        }
    }

    [Fact]
    public void SharingClosesTheScreenAndOnlyWritesTheScreenshotFile()
    {
        var asked = new List<string>();
        Action<string> capture = asked.Add;
        Application.screenshotRequested += capture;
        try
        {
            var view = Open();
            view.ShareFaceBook();
            g.Run(0.2);
            // Assert.Single fails on zero or several requests and otherwise returns the one path,
            // which must be the fixed file name in the persistent data folder.
            var file = Assert.Single(asked);
            Assert.Equal(Path.Combine(Application.persistentDataPath, "screenshot.png"), file);
            Assert.False(OwnFramework.UI.UIManager.Instance.IsExistingUIForms("SetView"));
        }
        finally
        {
            Application.screenshotRequested -= capture;
        }
    }

    /// <summary>
    /// Gives the text of the first tip whose object is active, or null when there is none, so a
    /// missing tip shows up as a failed text comparison instead of an exception.
    /// </summary>
    private static string? TipOnScreen() =>
        EngineObject.FindObjectsOfType<Tips>().FirstOrDefault(t => t.gameObject.activeInHierarchy)?.tip?.text;

    [Fact]
    public void ASharedScreenshotTellsWhereItWasSaved()
    {
        // Plays the part of the window by writing a file at once. A single byte is enough to get
        // the saved message, so the test does not depend on picture content.
        Action<string> capture = path => File.WriteAllBytes(path, new byte[] { 1 });
        Application.screenshotRequested += capture;
        try
        {
            var view = Open();
            view.btnFacebook!.Press();
            g.Run(0.3);
            Assert.Equal(Localization.Format("Text_ShareSaved", Application.persistentDataPath, "screenshot.png"), TipOnScreen());
        }
        finally
        {
            Application.screenshotRequested -= capture;
        }
    }

    /// <summary>
    /// Both cases must end in the same message by different ways: a reported failure shows it
    /// within 0.3 seconds, while a request that gets no answer has to run into a time limit, for
    /// which 16 seconds of game time are allowed.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3)] // the window says its capture failed (a full disk)
    [InlineData(false, 16)] // no picture ever comes
    public void AScreenshotThatCantBeWrittenSaysSoInsteadOfNothing(bool told, double seconds)
    {
        Action<string> capture = path => { if (told) Application.ScreenshotNotWritten(path); };
        Application.screenshotRequested += capture;
        try
        {
            var view = Open();
            view.btnFacebook!.Press();
            g.Run(seconds);
            Assert.Equal(Localization.Format("Text_ShareNotSaved", Application.persistentDataPath), TipOnScreen());
            Assert.False(File.Exists(Path.Combine(Application.persistentDataPath, "screenshot.png")));
        }
        finally
        {
            Application.screenshotRequested -= capture;
        }
    }

    [Fact]
    public void FollowUsWithoutAPageKeepsTheScreenAndSaysThePageIsNotOpen()
    {
        var settings = Game.Services.SocialSettings.Current;
        Game.Services.SocialSettings.Current = new Game.Services.SocialSettings();
        try
        {
            var view = Open();
            view.btnToFacebook!.Press();
            g.Run(0.2);
            // Unlike sharing, which closes the screen, this tap leaves it open and answers with a
            // tip; the first-visit flag stays unset, so the reward is not used up.
            Assert.True(OwnFramework.UI.UIManager.Instance.IsExistingUIForms("SetView"));
            Assert.Equal(Localization.Get(MainUI.ComingCommunityKey), TipOnScreen());
            Assert.False(Player.Instance.firstClubFaceBook);
        }
        finally
        {
            Game.Services.SocialSettings.Current = settings;
        }
    }

    [Theory]
    // without a chosen name the row reads as a name made of the start of the id, as the boards carry it
    [InlineData("", "", "Player")]
    [InlineData("Big Tony", "", "Big Tony")]
    [InlineData("", "3261724521777744800", "Player 3261724")]
    public void TheOwnersRowShowsANameAndATapTellsIt(string rankName, string uid, string expected)
    {
        // Name and id are set before Open because the row is checked right after opening. The long
        // id gives its first seven digits, "Player 3261724", and with neither name nor id the word
        // stands alone.
        Player.Instance.rankName = rankName;
        Player.Instance.uid = uid;
        var view = Open();
        Assert.Equal(expected, view.mPlayerName!.text);

        view.btnOwner!.Press();
        g.Run(0.2);
        Assert.Equal(Localization.Format("Text_OwnerName", expected), TipOnScreen());
    }
}
