/*
 * Checks the model that collects customers' opinions and the screen that lists them. A test of the
 * model first creates a MainScreenFixture, then takes the model from ScreenLookup, dispatches
 * AddCustomerTalk or AddBadAdvice on the global event bus and reads the model's lists. Texts, keys
 * and kinds line up by index, oldest first, with kind 1 for good and -1 for bad, and the icons
 * keep the same count. Opinions() supplies the unlocked customers without which no opinion is
 * added. The later tests open the window and measure its layout or the row template.
 */
using Game.Tests.UI.Main;

namespace Game.Tests.Customers.Display;

public class CustomerSatisfacModelTests
{
    /// <summary>The opinion model, its portraits drawn from a record with customers 1 to 4 unlocked.</summary>
    private static CustomerSatisfacModel Opinions()
    {
        // The model is looked up, not constructed, so the events a test dispatches reach this same
        // instance. The caller must have created its fixture beforehand.
        var model = OwnFramework.UI.ScreenLookup.Model<CustomerSatisfacModel>()!;
        var record = new CustomerSaver();
        for (var id = 1; id <= 4; id++) record.UnlockedCustomers.Add(new CustomerSaveData { id = id });
        // Replacing the record gives the test a known set of four customers, whatever the fixture
        // loaded.
        model.customerSaver = record;
        return model;
    }

    [Fact]
    public void TheTwentyFirstOpinionPushesTheOldestOutOfEveryList()
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        // Only the first opinion is bad, which marks it: wherever -1 turns up later, that is the
        // oldest entry.
        for (var i = 0; i < 20; i++) Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", i == 0 ? -1 : 1);
        Assert.Equal(20, model.opinionTexts.Count);
        Assert.Equal(-1, model.opinionKinds[0]);
        Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", 1);
        // The lists are trimmed together. If one kept its oldest entry, every index after it would
        // pair a text with another opinion's key or kind.
        foreach (var count in new[] { model.opinionTexts.Count, model.opinionKeys.Count, model.opinionKinds.Count, model.opinionIcons.Count })
            Assert.Equal(20, count);
        // The single -1 stood at index 0, so its absence shows that the oldest entry was dropped
        // and not the newest refused.
        Assert.DoesNotContain(-1, model.opinionKinds);
        // What remains is twenty good opinions, so a text from outside the good row's dialogues
        // would be a leftover of the bad one.
        var good = ConfigManager.GetConfig<GameInfoConfig>()!.makeComplaintsDataList.Find(r => r.name == "Nicecomment")!.dialogues;
        Assert.All(model.opinionTexts, t => Assert.Contains(t, good));
    }

    [Fact]
    public void WithItsKeysMadeAheadOpinionsMakeNothingTheFirstTwentyIncluded()
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        // Must come before the measurement, as it takes the cost of making the key strings out of
        // the measured stretch.
        model.MakeKeysAhead();
        // The event's own first dispatch out of the way.
        Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", 0);
        // The counter covers this thread only and never goes down, so the difference is exactly
        // what the dispatches below allocate, collections or not.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Thirty dispatches cover both phases: the first twenty fill the lists, the last ten each
        // push one out. Every third is bad, so both rows are used.
        for (var i = 0; i < 30; i++) Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", i % 3 == 0 ? -1 : 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(20, model.opinionTexts.Count);
    }

    [Fact]
    public void EveryOpinionShowsTheLocalizedTextOfItsOwnTableLineAsOpinionsComeAndGo()
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        var rows = ConfigManager.GetConfig<GameInfoConfig>()!.makeComplaintsDataList;
        // More than the model keeps, of both kinds, so lines come again and old opinions drop out.
        for (var i = 0; i < 50; i++) Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", i % 3 == 0 ? -1 : 1);

        Assert.Equal(20, model.opinionKeys.Count);
        for (var i = 0; i < model.opinionTexts.Count; i++)
        {
            var row = model.opinionKinds[i] == 1 ? CustomerSatisfacModel.GoodRow : CustomerSatisfacModel.BadRow;
            // The key's number is the zero-based position of the text in its row. A text from the
            // wrong row gives -1, and the key comparison below then fails.
            var line = rows.Find(r => r.name == row)!.dialogues.IndexOf(model.opinionTexts[i]);
            Assert.Equal("Text_" + row + line, model.opinionKeys[i]);
        }
    }

    /// <summary>Opinions given while one language was on show in the language picked since, when the screen opens.</summary>
    [Theory]
    [InlineData("En", "Ch-Td")]
    [InlineData("Ch-Td", "En")]
    public void TheOpinionsShowInTheLanguageOfTheMomentTheScreenOpens(string given, string picked)
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        // The language is switched before the opinions are made and again before the window opens,
        // so a row showing text stored at creation would come out in the wrong language.
        Localization.SwitchLanguage(given);
        for (var i = 0; i < 6; i++) Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", i % 2 == 0 ? -1 : 1);
        Localization.SwitchLanguage(picked);

        OwnFramework.UI.UIManager.Instance.GetController<CustomerSatisfacController>()!.OpenWindow();
        // Gives the opened window frames to build its rows before they are read.
        f.Frames(2);

        var shown = OwnFramework.UI.ScreenLookup.Live<CustomerSatisfacView>()!.GetComponentsInChildren<OpinionItem>()
            .Select(o => o.txtPingjia!.text).ToList();
        Assert.Equal(6, shown.Count);
        // The model appends the newest last while the screen shows the newest first, hence the
        // reversal. Localization.Get runs here under the picked language, the one the rows must
        // show.
        Assert.Equal(model.opinionKeys.AsEnumerable().Reverse().Select(k => Localization.Get(k)), shown);
    }

    [Fact]
    public void AnUnknownKindAddsNothingAndAnAngryFaceAddsABadOpinion()
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        // Zero is neither good nor bad, so the event is ignored and no list grows.
        Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", 0);
        Assert.Empty(model.opinionIcons);
        Global.Inst.GameEvent.DispatchEvent("AddBadAdvice");
        Assert.Equal(new[] { -1 }, model.opinionKinds);
        Assert.Single(model.opinionIcons);
        Assert.Single(model.opinionKeys);
    }

    [Fact]
    public void WithNoUnlockedCustomerNoOpinionIsAdded()
    {
        using var f = new MainScreenFixture();
        var model = OwnFramework.UI.ScreenLookup.Model<CustomerSatisfacModel>()!;
        // An empty record leaves no customer to take a portrait from, and both events must then
        // add nothing, not a text without an icon.
        model.customerSaver = new CustomerSaver();
        Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", 1);
        Global.Inst.GameEvent.DispatchEvent("AddBadAdvice");
        Assert.Empty(model.opinionTexts);
        Assert.Empty(model.opinionIcons);
    }

    [Fact]
    public void TwentyOpinionsScrollInsideThePanelUnderTheIncomeLine()
    {
        using var f = new MainScreenFixture();
        var model = Opinions();
        // Twenty is the most the model keeps, so this is the tallest the list can get.
        for (var i = 0; i < 20; i++) Global.Inst.GameEvent.DispatchEvent("AddCustomerTalk", 1);
        OwnFramework.UI.UIManager.Instance.GetController<CustomerSatisfacController>()!.OpenWindow();
        f.Frames(3);
        var view = EngineObject.FindObjectsOfType<CustomerSatisfacView>().Single();
        var content = (Engine.UI.RectTransform)view.content!;
        Assert.Equal(20, content.GetComponentsInChildren<OpinionItem>().Length);

        // The list is the content of a scroll view whose viewport lies inside the panel, under the income line.
        var scroll = content.GetComponentInParent<Engine.UI.ScrollRect>()!;
        // The rows' parent must be the very object the scroll view moves; otherwise dragging would
        // leave the rows still.
        Assert.Same(content, scroll.content);
        var viewport = scroll.viewport!;
        var panel = (Engine.UI.RectTransform)viewport.parent!;
        Assert.True(viewport.rect.height < panel.rect.height);
        Assert.True(content.rect.height > viewport.rect.height, "the twenty rows must be taller than the viewport, so they scroll");
        // Both sides are depths: the viewport's top inset on the left, the lower edge of the
        // income line on the right, as its centre depth plus half its height. A line centred 40
        // down and 30 high ends at 55, so the viewport must begin below 55.
        Assert.True(-viewport.offsetMax.y > -view.txtShouyi!.rectTransform.anchoredPosition.y + view.txtShouyi.rectTransform.rect.height / 2,
            "the list starts under the income line");
    }

    [Fact]
    public void AnOpinionsWordsStartClearOfTheCustomersPortrait()
    {
        using var f = new MainScreenFixture();
        // The row comes straight from the template, so the layout is measured with no opinion or
        // open window involved.
        var row = CustomerSatisfacViewTemplate.BuildItem().GetComponent<OpinionItem>()!;
        var portrait = new Vector3[4];
        var words = new Vector3[4];
        row.imgIcon!.rectTransform.GetWorldCorners(portrait);
        row.txtPingjia!.rectTransform.GetWorldCorners(words);
        // corner 2 is the top right, corner 0 the bottom left
        Assert.True(words[0].x >= portrait[2].x + 10, $"the words start at {words[0].x}, the portrait ends at {portrait[2].x}");
    }
}
