using Engine;
using Engine.UI;
using Game.Core;
using Game.Tests.core;
using Game.Tests.Save;

namespace Game.Tests.UI;

/// <summary>
/// A tip told while a start screen is open (a save that could not be read, a folder that can't be
/// written to) covers none of that screen's buttons and links, and stays whole on the screen; in the shop
/// tips keep the place their template gives them.
/// </summary>
public sealed class StartScreenTipTests
{
    [Theory]
    [InlineData("the terms", "damaged")]
    [InlineData("the terms", "read-only")]
    [InlineData("the title", "damaged")]
    [InlineData("the title", "read-only")]
    [InlineData("the title", "a tip of many lines")]
    public void ASaveTipOnAStartScreenCoversNoButton(string screen, string fault)
    {
        var disk = new FaultyDisk();
        using var g = new StartScreensGame();
        if (screen == "the title")
        {
            g.StartToMainScreen();
            g.Host.Quit();
        }
        // The terms show when the player record can't be read (a new start); the title when another record can't.
        var damaged = Path.Combine(g.DataDir, screen == "the title" ? "Achieve.json" : "player.json");
        if (fault == "damaged")
        {
            Directory.CreateDirectory(g.DataDir);
            File.WriteAllBytes(damaged, new byte[] { 0x91, 0x07, 0xFE, 0x33, 0x00, 0xC4 });
            File.Delete(damaged + ".bak");
        }
        else if (fault == "read-only") disk.ReadOnly = true;
        // Quit already saved the first run; the start is a new day's, which writes the player at once.
        if (screen == "the title") g.Restart(quit: false, beforeBoot: () => FileSystem.Current = disk);
        else g.Start(() => FileSystem.Current = disk);
        DataManager.FlushWrites();
        g.Host.RunFrames(3);
        // A folder deep down makes a tip of many lines: it grows up over the title, not down over the button.
        if (fault == "a tip of many lines")
            Game.UI.UIManager.Instance.ShowTips(string.Join(" ", Enumerable.Repeat("a folder deep down/", 12)));
        g.Host.RunFrames(2);

        var view = screen == "the title" ? (Component?)StartScreensGame.OnScreen<LoadView>() : StartScreensGame.OnScreen<PrivacyView>();
        Assert.NotNull(view);
        var tip = Assert.Single(EngineObject.FindObjectsOfType<Tips>(false));
        var root = Global.Inst.mUIRoot.GetComponent<RectTransform>()!;
        var box = UiRects.Within((RectTransform)tip.transform, root);
        var whole = UiRects.Within(root, root);
        Assert.True(box.xMin >= whole.xMin && box.yMin >= whole.yMin && box.xMax <= whole.xMax && box.yMax <= whole.yMax, $"the tip {box} runs off the screen {whole}");
        var covered = view!.GetComponentsInChildren<Button>(false)
            .Select(b => (b.name, at: UiRects.Within((RectTransform)b.transform, root)))
            .Where(b => b.at.Overlaps(box)).Select(b => $"{b.name} at {b.at}").ToList();
        Assert.True(covered.Count == 0, $"the tip at {box} covers {string.Join(", ", covered)}");
        if (screen != "the terms") return;

        // Past the start screens, the next tip shows where tips show in the shop.
        StartScreensGame.OnScreen<PrivacyView>()!.btn_Yes!.Press();
        g.Run(21);
        Assert.NotNull(MainUI.instance);
        Assert.Empty(EngineObject.FindObjectsOfType<Tips>(false));
        Game.UI.UIManager.Instance.ShowTips("A tip in the shop");
        var inShop = Assert.Single(EngineObject.FindObjectsOfType<Tips>(false));
        Assert.Equal(TipsTemplate.CentreOffset, ((RectTransform)inShop.transform).anchoredPosition.y);
    }
}
