using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.Minigames;

/// <summary>
/// The texts of the mini-game, venue and clerk screens, on the page shown at opening and on the pages waiting
/// hidden, fit their labels in every language: none runs past its box or loses its last line.
/// </summary>
public sealed class MinigameLabelsFitTests
{
    /// <summary>The screens, each opened by the developer command that opens it as its button does.</summary>
    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in new[] { "En", "Ch-zh", "Ch-Td" })
            foreach (var command in new[] { "hotel", "book", "slot", "slotpapers", "sta", "drawcard", "blindbox", "bouncetoy", "cup 500", "bookbox", "bao", "staff", "getmoney" })
                data.Add(command, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLabelOfTheOpenedScreenShowsItsWholeText(string command, string language)
    {
        using var g = new StartScreensGame(language);
        g.StartToMainScreen();
        var shown = EngineObject.FindObjectsOfType<Text>(true).ToHashSet();
        GameManager.Instance.debugConsole!.GetComponent<DebugConsole>()!.Execute(command);
        g.Run(1.5);

        var opened = EngineObject.FindObjectsOfType<Text>(true)
            .Where(t => !shown.Contains(t) && !string.IsNullOrWhiteSpace(t.text) && t.GetComponentInParent<DebugConsole>() == null)
            .ToList();
        Assert.NotEmpty(opened);
        Assert.All(opened, t =>
        {
            var box = t.rectTransform.rect;
            var layout = t.LayoutFor(box);
            Assert.True(layout.Width <= box.width + 1 && layout.Height <= box.height + 1,
                $"{t.name} \"{t.text}\" takes {layout.Width:F0}x{layout.Height:F0} at size {t.cachedFontSize} in {box.width:F0}x{box.height:F0}");
        });
    }
    /// <summary>On the gun paper list every gun's name, the longest too, ends before the state tag beside it, in every language.</summary>
    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void AGunsNameOnThePaperListStaysClearOfItsStateTag(string language)
    {
        using var g = new StartScreensGame(language);
        g.StartToMainScreen();
        GameManager.Instance.debugConsole!.GetComponent<DebugConsole>()!.Execute("slotpapers");
        g.Run(1.5);

        var row = EngineObject.FindObjectsOfType<Game.Minigames.SlotGunItem>().First(r => r.gameObject.activeInHierarchy);
        var label = row.m_NameText!;
        var name = new Vector3[4];
        var tag = new Vector3[4];
        ((RectTransform)row.m_StateImg!.transform).GetWorldCorners(tag);
        Assert.All(ConfigManager.GetConfig<MenuConfig>()!.infos, gun =>
        {
            label.text = Localization.Get(gun.Name, LanguageConfigData.Menu + gun.MenuID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            g.Run(0.1);
            label.rectTransform.GetWorldCorners(name);
            var box = label.rectTransform.rect;
            var end = name[0].x + label.LayoutFor(box).Width * (name[2].x - name[0].x) / box.width;
            Assert.True(end <= tag[0].x, $"\"{label.text}\" ends at {end:F0}, its tag begins at {tag[0].x:F0}");
        });
    }
}
