/*
 * Checks the authored guide tables as data: each test loads tables through ConfigManager and
 * compares their rows with one another, with the EGuideEvent enum, with GuideView's handlers and
 * constants, or with the language file. No guide is played here, so a failure points at a table
 * row or a constant rather than at timing. Chains are found by counting up from a first id until
 * an id is missing, which makes gaps in the numbering meaningful. ChainStarts and ClearsPause are
 * kept by hand and have to follow any change to the tables or handlers.
 */
using System.Text.Json;

namespace Game.Tests.Tutorial;

/// <summary>The authored tutorial tables agree with each other, with the handlers and with the language table.</summary>
public sealed class GuideTablesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// fixture, ready before the test body runs.
    /// </summary>
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// First id of each chain. The last check of the chain test counts steps from these ids, so a
    /// new chain must be added here, and an entry pointing into the middle of a chain would leave
    /// its earlier steps uncounted.
    /// </summary>
    private static readonly int[] ChainStarts = { 1, 101, 200, 300, 400, 450, 500, 600, 700, 802, 900, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 1900, 2000, 2100, 2200, 2300, 2400, 2500, 2600 };

    /// <summary>Steps whose tap clears the battle pause.</summary>
    private static readonly EGuideEvent[] ClearsPause = { EGuideEvent.ClickFPSDialogue, EGuideEvent.FPSClickEnemy, EGuideEvent.FPSClickChange, EGuideEvent.FPSGuideFinshDialogue };

    /// <summary>
    /// Reads the raw JSON beside the test binaries, so keys are looked up in the file itself
    /// without switching the language.
    /// </summary>
    private static string Languages() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", "MulLanguageConfig", "GuideDialogue.json"));

    [Fact]
    public void EveryStepNamesAHandledEventAndExistingLinesSpeakersAndSavePoints()
    {
        var steps = ConfigManager.GetConfig<GuideStateConfig>()!;
        var lines = ConfigManager.GetConfig<GuideDialogueConfig>()!;
        var speakers = ConfigManager.GetConfig<DialoguNpcConfig>()!;
        var texts = JsonDocument.Parse(Languages()).RootElement.GetProperty("infos").EnumerateArray().Select(r => r.GetProperty("Id").GetString()).ToHashSet();
        // Lookups by id expect one row per id; two rows sharing an id make the distinct count
        // smaller than the row count.
        Assert.Equal(steps.infos.Count, steps.infos.Select(s => s.id).Distinct().Count());
        foreach (var step in steps.infos)
        {
            var e = GuideModel.ToEvent(step.eventName);
            Assert.True(e != null, $"step {step.id}: {step.eventName} is no guide event");
            Assert.True(GuideView.HasHandler(e!.Value), $"step {step.id}: no handler for {step.eventName}");
            // Zero means that no initial step is named; any other value must be the id of an
            // existing step.
            if (step.initialId != 0) Assert.NotNull(steps.GetDataById(step.initialId));
            // A step without a line has no speaker or text to check, so the rest of the loop is
            // skipped.
            if (step.dialogueId == 0) continue;
            var line = lines.GetGuideDialogueData(step.dialogueId);
            Assert.True(line != null, $"step {step.id}: no line {step.dialogueId}");
            Assert.NotNull(speakers.GetDialoguNpcDatas(line!.npcID));
            foreach (var lang in new[] { "Ch-zh", "Ch-Td", "En" })
                Assert.Contains($"GuideDialogue_{lang}_{line.id}", texts);
        }
        Assert.InRange(lines.infos.Select(l => l.npcID).Distinct().Count(), 3, 4);
    }

    /// <summary>
    /// A guide line's name plate is the speaker's, and the speaker talks to the player: a line that calls
    /// out to the very name on its plate ("Boss, this shop is yours now" under "Boss") has the wrong speaker.
    /// A name the speaker only talks about ("Clerks serve customers" under "Clerk") is no call.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    [InlineData("En")]
    public void NoGuideLineCallsOutTheNameOnItsOwnPlate(string language)
    {
        var lines = ConfigManager.GetConfig<GuideDialogueConfig>()!;
        var speakers = ConfigManager.GetConfig<DialoguNpcConfig>()!;
        // Both Localization.Get calls in the loop read the language chosen here, so the switch has
        // to come first.
        Localization.SwitchLanguage(language);
        // Offending lines are collected so that one run reports them together instead of stopping
        // at the first.
        var wrong = new List<string>();
        foreach (var line in lines.infos)
        {
            var name = Localization.Get("Text_" + speakers.GetDialoguNpcDatas(line.npcID)!.Name);
            var text = Localization.Get(LanguageConfigData.GuideDialogue + line.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The first alternative finds the name at the start or after punctuation, followed by
            // a comma or exclamation mark. The second finds it after a comma and closing the
            // sentence, so "Well done, Boss." matches there. Regex.Escape keeps special characters
            // in a name literal, and both ASCII and full-width punctuation count.
            var call = new System.Text.RegularExpressions.Regex(
                $@"(^|[，,！!。.？?]\s*){System.Text.RegularExpressions.Regex.Escape(name)}\s*[，,！!]|[，,]\s*{System.Text.RegularExpressions.Regex.Escape(name)}\s*([。.！!？?]|$)",
                System.Text.RegularExpressions.RegexOptions.IgnoreCase);
            if (call.IsMatch(text)) wrong.Add($"line {line.id} under \"{name}\": {text}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EachChainStartsAtItsFirstStepRunsOnWithoutGapsAndEndsBeforeTheNextId()
    {
        var steps = ConfigManager.GetConfig<GuideStateConfig>()!;
        var ids = steps.infos.Select(s => s.id).ToHashSet();
        foreach (var first in ChainStarts)
        {
            Assert.Contains(first, ids);
            var last = first;
            while (ids.Contains(last + 1)) last++;
            Assert.True(last - first < 50, $"chain {first} runs into another");
            Assert.Equal(Enumerable.Range(first, last - first + 1), ids.Where(i => i >= first && i <= last).OrderBy(i => i));
        }
        // Besides the chains, the one step of the fever-coin guide.
        Assert.Contains(GuideModel.Instance.coinGuideId, ids);
        // Subtracting the single coin step must leave exactly the sum of the chain lengths. An
        // unlisted chain makes the sum too small; a coin step numbered directly after a chain
        // would be counted with it and make the sum too large.
        Assert.Equal(ids.Count - 1, ChainStarts.Sum(first => Enumerable.Range(first, 100).TakeWhile(ids.Contains).Count()));
    }

    [Theory]
    [InlineData(2500)]
    [InlineData(2600)]
    public void TheBattleChainsEndOnAStepThatLetsTheBattleGoOn(int first)
    {
        var steps = ConfigManager.GetConfig<GuideStateConfig>()!;
        var last = first;
        while (steps.GetDataById(last + 1) != null) last++;
        // The loop stopped because last + 1 has no row, so last is the chain's final step and its
        // row exists.
        var end = GuideModel.ToEvent(steps.GetDataById(last)!.eventName)!.Value;
        Assert.Contains(end, ClearsPause);
    }

    [Fact]
    public void TheWarGuideEndsOnTheStepThatWaitsForTheWarAfterTheFightButton()
    {
        var steps = ConfigManager.GetConfig<GuideStateConfig>()!;
        var first = GuideModel.Instance.dojoWarGuideId;
        var last = first;
        while (steps.GetDataById(last + 1) != null) last++;
        Assert.Equal(nameof(EGuideEvent.ClickWarFinish), steps.GetDataById(last)!.eventName);
        Assert.Equal(nameof(EGuideEvent.ClickWarStart), steps.GetDataById(last - 1)!.eventName);
        // It waits for a tap, so the only way on is the war's end (an automatic advance would leave a
        // second listener on the overlay's own button).
        Assert.True(steps.GetDataById(last)!.isClick);
        // This id must stay free in the table: an authored step that took it would fail here.
        Assert.Null(steps.GetDataById(GuideView.WarFinishStepId));
    }

    [Fact]
    public void TheIdsTheEarlyGuidesNameExistInTheirTables()
    {
        // The special customer needs a row in both the functional guest table and the customer
        // table under the same id.
        Assert.NotNull(ConfigManager.GetConfig<GameInfoConfig>()!.functionalGuest.GetDataById(GuideView.SpecialCustomerId));
        Assert.NotNull(ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(GuideView.SpecialCustomerId));
        Assert.NotNull(ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(GuideView.GuideCustomerId));
        var favours = ConfigManager.GetConfig<FavorDegreeConfig>()!;
        Assert.Contains(favours.infos, r => r.ID == GuideView.GuideGiftId);
        // The gift step points at the fourth slot of the gift list: the favour goods the step hands over.
        Assert.Equal(GuideView.GuideGiftId, favours.infos[3].ID);
        var furniture = ConfigManager.GetConfig<DecorationDataConfig>()!;
        foreach (var id in new[] { 11, 16, 46, GuideView.GardenFurnitureId })
            Assert.NotNull(furniture.GetDecorationData(id));
        Assert.InRange(ConfigManager.GetConfig<GameInfoConfig>()!.FlyerNum, 1, 20);
        Assert.NotNull(ConfigManager.GetConfig<MenuConfig>()!.GetInfoByID(2));
    }

    [Fact]
    public void TheGuideEventsAreTheHundredAndSixtyTwoInOrder()
    {
        var values = Enum.GetValues<EGuideEvent>().Select(e => (int)e).ToArray();
        // Enum.GetValues returns the values sorted, repeats included, so a gap, a shared value or
        // an added member breaks the match with 0 to 161.
        Assert.Equal(Enumerable.Range(0, 162), values);
        // These four anchors catch a member inserted in one place and removed in another, which
        // would leave the plain range intact.
        Assert.Equal((33, 112, 149, 161), ((int)EGuideEvent.ClickReservation, (int)EGuideEvent.CLickSlotBtnFPS, (int)EGuideEvent.CloseShopRewardsTipDelay, (int)EGuideEvent.FPSGuideFinshDialogue));
    }

    [Fact]
    public void TheSampleGraphReadsAndWaitsOnAMainScreenButton()
    {
        var graph = Engine.Graphs.Graph.Load(GuideController.GuidesFolder + "FirstTask")!;
        Assert.Contains(graph.nodes.SelectMany(n => n.enter), a => a is GuideDialogue);
        // The pattern tests the action's type and its event together, so a GuideData waiting for
        // some other event does not count.
        Assert.Contains(graph.nodes.SelectMany(n => n.enter), a => a is GuideData { guideEvent: EGuideEvent.ClickTask });
    }
}
