/*
 * Covers the components that keep a label's words, its font size or an image in step with the
 * current language. Localized and SizeSet set a component up on an inactive object and then wake
 * it, since enabling is when it subscribes to LocalizationManager.OnLanguageChanged and applies
 * the current language. The tests then call Localization.SwitchLanguage and read the plain Text or
 * Image beside the component. WithTexts supplies the words, and Sheet writes the sprite files that
 * the image test loads.
 */
using Engine.UI;

namespace Game.Tests.UI;

public class LocalizationComponentTests
{
    /// <summary>
    /// Row ids carry the language code in the middle, so the key Text_Money reads Text_En_Money in
    /// English. The caller owns the returned fixture and has to dispose it.
    /// </summary>
    private static TextFixture WithTexts()
    {
        var f = new TextFixture();
        f.Table("Text",
            ("Text_Ch-zh_Money", new[] { "金钱" }),
            ("Text_Ch-Td_Money", new[] { "金錢" }),
            ("Text_En_Money", new[] { "Money" }),
            ("Text_Ch-zh_Shop", new[] { "枪店" }),
            ("Text_Ch-Td_Shop", new[] { "槍店" }),
            ("Text_En_Shop", new[] { "Gun Shop" }));
        return f;
    }

    /// <summary>A text object with a localized text of that key; built inactive, then woken, as a screen template is.</summary>
    private static (Text text, LocalizationText loc) Localized(string key, bool open = true)
    {
        var go = new GameObject("label", typeof(RectTransform));
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        // The label starts out showing the key itself, so a component that does nothing can be
        // told from one that found the text.
        text.text = key;
        var loc = go.AddComponent<LocalizationText>();
        loc.KeyString = key;
        loc.IsOpenLocalize = open;
        go.SetActive(true);
        return (text, loc);
    }

    [Fact]
    public void AnEnabledTextFollowsEveryLanguageSwitch()
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("Ch-zh");
        // This first text comes from waking the object; the later ones come from the language
        // event.
        var (text, _) = Localized("Text_Money");
        Assert.Equal("金钱", text.text);

        Localization.SwitchLanguage("Ch-Td");
        Assert.Equal("金錢", text.text);
        Localization.SwitchLanguage("En");
        Assert.Equal("Money", text.text);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AHiddenTextIgnoresSwitchesAndCatchesUpWhenShown()
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("En");
        var (text, loc) = Localized("Text_Shop");
        // Hiding the object disables the component and ends its subscription, so the label keeps
        // its English words through the next switch.
        loc.gameObject.SetActive(false);

        Localization.SwitchLanguage("Ch-Td");
        Assert.Equal("Gun Shop", text.text);

        // No event is raised here. The component reads the current language as it is enabled.
        loc.gameObject.SetActive(true);
        Assert.Equal("槍店", text.text);

        // Switched off and on again, it is subscribed once: it still follows, and leaving stops it.
        loc.enabled = false;
        loc.enabled = true;
        Localization.SwitchLanguage("Ch-zh");
        Assert.Equal("枪店", text.text);
        loc.enabled = false;
        Localization.SwitchLanguage("En");
        Assert.Equal("枪店", text.text);
    }

    [Fact]
    public void TextsShownAndHiddenAgainMakeNoGarbageAndFollowInTheOrderTheyWereShownAlongsideOtherSubscribers()
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("En");
        var (money, moneyLoc) = Localized("Text_Money");
        var (shop, shopLoc) = Localized("Text_Shop");
        // The original is active, so the copy wakes at once and subscribes for itself, ahead of
        // the plain subscriber added below.
        var copy = EngineObject.Instantiate(shopLoc.gameObject);
        var copyText = copy.GetComponent<Text>()!;
        var order = new List<string>();
        // Notes what both labels show at the moment this handler runs, which reveals whether they
        // were updated before or after it.
        LocalizationManager.OnLanguageChanged += () => order.Add("plain " + money.text + " " + shop.text);
        // Both texts leave the event here, so that enabling them again puts them behind the plain
        // subscriber.
        moneyLoc.enabled = false;
        shopLoc.enabled = false;

        // Counts the bytes allocated by this thread alone. Only the toggling may stand between the
        // two readings, as anything else that allocates would break the expected zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            moneyLoc.enabled = true;
            shopLoc.enabled = true;
            moneyLoc.enabled = false;
            shopLoc.enabled = false;
        }
        // Shown again after the plain subscriber joined, both texts are now told after it.
        shopLoc.enabled = true;
        moneyLoc.enabled = true;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Localization.SwitchLanguage("Ch-Td");
        // The handler still saw the English words although the switch was to Ch-Td, so it ran
        // before both texts. One entry also means that it ran once.
        Assert.Equal(new[] { "plain Money Gun Shop" }, order);
        Assert.Equal(("金錢", "槍店", "槍店"), (money.text, shop.text, copyText.text));

        // The copy follows on its own: hiding the original leaves it following, hiding it stops only it.
        shopLoc.enabled = false;
        Localization.SwitchLanguage("Ch-zh");
        // The hidden original keeps the Ch-Td word, while the copy moves on to Ch-zh.
        Assert.Equal(("金钱", "槍店", "枪店"), (money.text, shop.text, copyText.text));
        copy.SetActive(false);
        shopLoc.enabled = true;
        Localization.SwitchLanguage("En");
        Assert.Equal(("Money", "Gun Shop", "枪店"), (money.text, shop.text, copyText.text));
    }

    [Fact]
    public void TheStoredChoiceIsWhatANewTextShows()
    {
        using var f = WithTexts();
        // Writes the stored choice directly, without SwitchLanguage, so no event is raised. The
        // label can get the language only by reading the store when it wakes.
        PlayerPrefs.SetString("Language", "Ch-Td");

        var (text, _) = Localized("Text_Money");

        Assert.Equal("金錢", text.text);
    }

    /// <summary>
    /// A value is translated only if localizing is on and it is a key with a row. Plain sentences,
    /// a key without a row, and "Text_" in the middle of a sentence are shown as given.
    /// </summary>
    [Theory]
    [InlineData(true, "Text_Money", "Money")]
    [InlineData(false, "Text_Money", "Text_Money")]
    [InlineData(true, "Paid 5 coins", "Paid 5 coins")]
    [InlineData(true, "Text_Nowhere", "Text_Nowhere")]
    [InlineData(true, "Coins: Text_", "Coins: Text_")]
    public void SettingTheTextTakesAKeyOnlyWhileLocalizing(bool open, string value, string shown)
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("En");
        var (text, loc) = Localized("Text_Shop", open);
        // Replaces the text shown on waking, so the final text has to come from the setter below.
        text.text = "something else";

        loc.text = value;

        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void ReadingTheTextShowsTheKeysTextWhileLocalizing()
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("En");
        var (text, loc) = Localized("Text_Money");
        text.text = "stale";

        // Reading has a side effect: it also writes the key's text into the label, replacing
        // "stale". The label must therefore be checked after this line.
        Assert.Equal("Money", loc.text);
        Assert.Equal("Money", text.text);

        // With localizing off the getter returns whatever the label holds and leaves it alone.
        loc.IsOpenLocalize = false;
        text.text = "own words";
        Assert.Equal("own words", loc.text);
        loc.text = "";
        Assert.Equal("", text.text);
    }

    [Fact]
    public void ATextWithACustomFontTakesIt()
    {
        using var f = WithTexts();
        var go = new GameObject("label", typeof(RectTransform));
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        var loc = go.AddComponent<LocalizationText>();
        // The font holder is set before waking, because the font is applied when the component
        // wakes.
        loc.CustomFont = ScriptableObject.CreateInstance<FontHolder>();
        loc.CustomFont.UseFont = "Title";
        go.SetActive(true);

        Assert.Equal("Title", text.font);
    }

    [Fact]
    public void InitValueGivesANewTextItsLook()
    {
        using var f = WithTexts();
        var (text, loc) = Localized("Text_Money");
        // Red differs from the expected grey, so the colour check fails unless InitValue really
        // sets it.
        text.color = Color.red;

        LocalizationManager.InitValue(loc);

        Assert.Equal(new Color(50f / 255f, 50f / 255f, 50f / 255f, 1f), text.color);
        Assert.Equal(new Vector2(160, 30), text.rectTransform.sizeDelta);
        Assert.Equal(LayerMask.NameToLayer("UI"), text.gameObject.layer);
    }

    private static LocalizationTextSet SizeSet(Text? text, params (string language, int size)[] sizes)
    {
        // Without a text the set goes on an object that has no Text at all, which is the case the
        // last size test needs.
        var go = text != null ? text.gameObject : new GameObject("sized", typeof(RectTransform));
        // A set added to an active object would be enabled with an empty list, so the object
        // sleeps until the pairs are in.
        go.SetActive(false);
        var set = go.AddComponent<LocalizationTextSet>();
        // The pairs are added in the order given, and that order matters: a later pair for the
        // same language overrides an earlier one.
        foreach (var (language, size) in sizes) set.localizationFonts.Add(new LocalizationFont { Language = language, fontSize = size });
        go.SetActive(true);
        return set;
    }

    [Theory]
    [InlineData("En", 28)]
    [InlineData("Ch-zh", 34)]
    [InlineData("Ch-Td", 32)]
    public void ATextTakesTheFontSizeOfTheLanguageTheLastPairWinning(string language, int size)
    {
        using var f = WithTexts();
        Localization.SwitchLanguage(language);
        var text = new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
        // 20 matches none of the pairs, so the expected size can only come from the set. English
        // has the pairs 30 and 28 and ends at 28.
        text.fontSize = 20;

        SizeSet(text, ("En", 30), ("Ch-zh", 34), ("En", 28), ("Ch-Td", 32));

        Assert.Equal(size, text.fontSize);
    }

    [Fact]
    public void FontSizesFollowSwitchesWhileEnabledAndALanguageWithoutAPairKeepsTheSize()
    {
        using var f = WithTexts();
        Localization.SwitchLanguage("En");
        var text = new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
        var set = SizeSet(text, ("En", 30), ("Ch-zh", 36));
        Assert.Equal(30, text.fontSize);

        Localization.SwitchLanguage("Ch-zh");
        Assert.Equal(36, text.fontSize);
        Localization.SwitchLanguage("Ch-Td");
        // Ch-Td has no pair, so the size stays at 36 from the language before; it does not return
        // to an original size.
        Assert.Equal(36, text.fontSize);

        set.enabled = false;
        Localization.SwitchLanguage("En");
        Assert.Equal(36, text.fontSize);
        // Enabling applies the size for English, which was missed while the set was off.
        set.enabled = true;
        Assert.Equal(30, text.fontSize);
    }

    [Fact]
    public void ASizeSetWithoutATextDoesNothingAndDoesNotListen()
    {
        using var f = WithTexts();
        var heard = 0;
        LocalizationManager.OnLanguageChanged += () => heard++;

        SizeSet(null, ("En", 30));
        Localization.SwitchLanguage("En");

        // Shows that the switch was really announced, so the empty error list below does not come
        // from a silent event.
        Assert.Equal(1, heard);
        Assert.Empty(f.Errors);
    }

    /// <summary>
    /// Writes a sheet and its description for one language, with a single sprite "title" that
    /// covers the whole sheet.
    /// </summary>
    private static void Sheet(TextFixture f, string language, int width, int height)
    {
        var atlas = Path.Combine(f.ContentDir, "Atlas");
        Directory.CreateDirectory(atlas);
        var png = Path.Combine(atlas, language + ".png");
        // Only a PNG header, with no pixels. Just the lowest byte of width and height is filled
        // in, so both must stay below 256: a width of 300 would be written as 44, while the JSON
        // would still say 300.
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        bytes[19] = (byte)width;
        bytes[23] = (byte)height;
        File.WriteAllBytes(png, bytes);
        File.WriteAllText(Path.Combine(atlas, language + ".json"),
            $$"""{ "pixelsPerUnit": 100, "sprites": [ { "name": "title", "x": 0, "y": 0, "width": {{width}}, "height": {{height}} } ] }""");
    }

    [Fact]
    public void AnImageShowsTheSpriteOfTheLanguageFolderAtItsOwnSize()
    {
        using var f = WithTexts();
        // Both sheets call their sprite "title", so the name cannot tell which one is shown. The
        // differing sizes can.
        Sheet(f, "En", 120, 40);
        Sheet(f, "Ch-Td", 80, 60);
        Localization.SwitchLanguage("En");
        var go = new GameObject("title", typeof(RectTransform));
        go.SetActive(false);
        var image = go.AddComponent<Image>();
        var loc = go.AddComponent<LocalizationImage>();
        loc.PathName = "title";
        // Makes the component resize the image to the sprite, giving 120 by 40 and later 80 by 60.
        loc.isSetNativeSize = true;
        go.SetActive(true);
        Assert.Equal(new Vector2(120, 40), image.rectTransform.sizeDelta);

        Localization.SwitchLanguage("Ch-Td");

        Assert.Equal(new Vector2(80, 60), image.rectTransform.sizeDelta);
        Assert.Equal("title", image.sprite!.name);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AMissingLanguageSpriteIsReported()
    {
        using var f = WithTexts();
        // No sheet is written for this language, so the lookup of "title" finds nothing.
        Localization.SwitchLanguage("Ch-zh");
        var go = new GameObject("title", typeof(RectTransform));
        go.SetActive(false);
        go.AddComponent<Image>();
        go.AddComponent<LocalizationImage>().PathName = "title";
        go.SetActive(true);

        Assert.Contains("sprite为空！", f.Errors);
    }

    [Fact]
    public void AnImageComponentWithoutAnImageReportsItsObject()
    {
        using var f = WithTexts();
        // This object is active from the start, so the component wakes inside AddComponent and
        // reports at once. The error entry is exactly the object's name.
        new GameObject("lonely").AddComponent<LocalizationImage>();

        Assert.Contains("lonely", f.Errors);
    }
}
