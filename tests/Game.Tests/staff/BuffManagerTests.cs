/*
 * Checks the saved buffs and the chatter bubble of the counter clerks. Each test starts its own
 * FitFixture, picks a language where the text matters, and builds a bare clerk through the Clerk
 * helper. The bubble then moves by hand: one Tick call stands for one second, so no real time
 * passes.
 */
using Game.Tests.Shop;

namespace Game.Tests.Staff;

/// <summary>The buff counter: one saved entry per kind whose sums survive a restart, and the counter clerks' bubble.</summary>
public class BuffManagerTests
{
    [Fact]
    public void SavedBuffsKeepOneEntryPerKindAndAddUpAgainAfterARestart()
    {
        using var f = new FitFixture(ownTable: false);
        var buffs = BuffManager.Instance;
        var forecasts = 0;
        Global.Inst.GameEvent.AddEvent(EGameEvent.ForecastGain, _ => forecasts++);
        // The first two calls share a kind and merge into one entry of 0.02, the third opens its
        // own: three calls, two entries.
        buffs.AddBuffToSave(EClerkSouvenirsType.缩短进店时间, 0.01f);
        buffs.AddBuffToSave(EClerkSouvenirsType.缩短进店时间, 0.01f);
        buffs.AddBuffToSave(EClerkSouvenirsType.自动收拾垃圾, 0.05f);

        Assert.Equal(2, f.Player.skillEffects.Count);
        Assert.Equal(0.02f, buffs.GetBuffNum(EClerkSouvenirsType.缩短进店时间), 5);
        // A kind that was not added reads as zero.
        Assert.Equal(0f, buffs.GetBuffNum(EClerkSouvenirsType.射击价格));
        // The combined bonus reads the saved entry twice: as the permanent skill (in percent) and through the buff counter.
        Assert.Equal(0.05f / 100f + 0.05f, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.自动收拾垃圾), 5);
        // The event comes with each call, also with the one that only raised an existing entry.
        Assert.Equal(3, forecasts);

        // Emptying the sums first means the 0.02 below can come only from the saved entries that
        // InitData adds up.
        buffs.buffSums.Clear();
        buffs.InitData();
        Assert.Equal(0.02f, buffs.GetBuffNum(EClerkSouvenirsType.缩短进店时间), 5);
        var saved = File.ReadAllText(Path.Combine(f.Game.DataDir, "player.json"));
        Assert.NotEmpty(saved);
    }

    private static GuiTaiClerkController Clerk(int kind)
    {
        var go = new GameObject("clerk");
        var clerk = go.AddComponent<GuiTaiClerkController>();
        clerk.SetData(kind);
        return clerk;
    }

    [Fact]
    public void TheBubbleShowsAfterSevenToTwelveSecondsAndHidesAsLongAgain()
    {
        using var f = new FitFixture(ownTable: false);
        // A fixed seed makes the waits and lines the same on each run.
        RandomSource.Generator = new Random(3);
        Localization.SwitchLanguage("Ch-zh");
        var clerk = Clerk(GuiTaiClerkController.Bartender);
        Assert.Equal("Bartender", clerk.gameObject.name);
        Assert.False(clerk.bubbleShown);
        // One less than the seconds until the change: a countdown of 6 to 11 goes with a bubble on
        // tick 7 to 12.
        Assert.InRange(clerk.speechCountdown, 6, 11);
        var shownAt = new List<int>();
        var last = false;
        // With waits of at most 12, forty ticks hold at least three changes (12, 24, 36), so the
        // gaps below are really compared.
        for (var second = 1; second <= 40; second++)
        {
            clerk.Tick();
            // Shows and hides are both noted, so each gap is the length of one shown or hidden
            // spell.
            if (clerk.bubbleShown != last) shownAt.Add(second);
            last = clerk.bubbleShown;
        }
        Assert.InRange(shownAt[0], 7, 12);
        for (var i = 1; i < shownAt.Count; i++) Assert.InRange(shownAt[i] - shownAt[i - 1], 7, 12);
        Assert.Contains(clerk.lastLine, ConfigManager.GetConfig<GameInfoConfig>()!.GetMakeComplaintList("Bartender")!);
    }

    [Fact]
    public void InEnglishTheBubbleShowsTheTextOfItsNumberedKey()
    {
        using var f = new FitFixture(ownTable: false);
        Localization.SwitchLanguage("En");
        var clerk = Clerk(GuiTaiClerkController.Receptionist);
        // Thirteen ticks outlast the longest wait of 12, and the loop stops at once so that the
        // bubble is not hidden again.
        for (var i = 0; i < 13 && !clerk.bubbleShown; i++) clerk.Tick();
        Assert.True(clerk.bubbleShown);
        // The line is one of five, so it is looked up among the texts of keys 0 to 4.
        var english = Enumerable.Range(0, 5).Select(i => Localization.Get("Text_Reception" + i)).ToList();
        Assert.Contains(clerk.lastLine, english);
        Assert.DoesNotContain("Text_", clerk.lastLine);
    }

    /// <summary>A language picked while the bubble shows rewrites its line: the same line, in the new language.</summary>
    [Theory]
    [InlineData("Ch-Td", "En")]
    [InlineData("En", "Ch-zh")]
    public void TheShownLineFollowsALanguagePickedMeanwhile(string first, string picked)
    {
        using var f = new FitFixture(ownTable: false);
        Localization.SwitchLanguage(first);
        var clerk = Clerk(GuiTaiClerkController.Bartender);
        for (var i = 0; i < 13 && !clerk.bubbleShown; i++) clerk.Tick();
        Assert.True(clerk.bubbleShown);
        // The label is held across the language change: the same object must get the new text.
        var text = clerk.speechBubble!.GetComponentInChildren<Engine.UI.Text>(true)!;
        var before = text.text;

        Localization.SwitchLanguage(picked);

        Assert.NotEqual(before, text.text);
        Assert.Equal(clerk.lastLine, text.text);
        Assert.Null(Game.Tests.UI.ScriptOfLanguage.WrongScript(picked, text.text));
    }

    [Fact]
    public void AClerkWithoutChatterNeverShowsItsBubble()
    {
        using var f = new FitFixture(ownTable: false);
        var clerk = Clerk(GuiTaiClerkController.Bartender);
        // Emptied after SetData, which would otherwise have the last word on the phrases.
        clerk.phrases = new List<string>();
        for (var i = 0; i < 40; i++) clerk.Tick();
        Assert.False(clerk.bubbleShown);
    }
}
