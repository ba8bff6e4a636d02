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
}
