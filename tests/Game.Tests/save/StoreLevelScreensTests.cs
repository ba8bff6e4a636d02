/*
 * Drives the store-level panel, its prize cards and unlock entries, the level-up popup and the
 * storefront tip in a started game. Most tests first fix the store level, either through
 * Experience, which derives it from the experience total, or by setting storeLv directly. They
 * then open the screen and read its fields, pressing buttons or dispatching events where a
 * reaction is tested. UseLevels and NoFurniture replace whole config tables and must come before
 * the screen is opened, since its lists are built from them.
 */
using Game.Tests.core;
using Engine.UI;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>The store-level panel, its prize cards and unlock entries, and the level-up popup.</summary>
public sealed class StoreLevelScreensTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly List<string> calls = new();

    public StoreLevelScreensTests()
    {
        g.Start();
    }

    public void Dispose()
    {
        g.Dispose();
    }

    private static Player P => Player.Instance;

    /// <summary>The player's clerk roster.</summary>
    private static List<Game.Staff.ClerkSaveData> Roster => MapManager.Instance.rolesController.customerSaver.clerkSaveDatas;

    /// <summary>
    /// Opens a screen by name; the cast makes the test fail at once if the name leads to another
    /// type of widget.
    /// </summary>
    private static T Open<T>(string name) where T : BaseUIWidget => (T)UIManager.Instance.OpenUIFormWidgetToW(name, null)!;

    /// <summary>Store experience set and the level brought in line with it, as the goods service does.</summary>
    private static void Experience(double exp)
    {
        P.PopularityNum = exp;
        // Setting PopularityNum alone leaves storeLv as it was. This call works out the level and
        // also holds the total at the last row's needExp, so Experience(1_000_000) ends at level
        // 40 with a smaller total.
        DataManager.Instance.RefreshStoreLv();
    }

    /// <summary>A level table of its own: rows (id, needExp, clerk, features, prize kind, amount).</summary>
    private void UseLevels(params (int id, double exp, int clerk, int[] features, EGoodsType prize, int amount)[] rows)
    {
        // A test lists just the rows it needs. The ids are levels, needExp is the running total at
        // which the next level begins, and a clerk of 0 or a prize of None means the row grants
        // nothing of that kind.
        var table = new StoreLevelConfig();
        foreach (var r in rows)
            table.datas.Add(new StoreLevelData { id = r.id, needExp = r.exp, subID = r.clerk, unlockFunc = r.features.ToList(), prize = new CommonPrizes { type = r.prize, tag = r.amount } });
        // The started game's store holds its own level table; this one takes its place for the run.
        ConfigManager.configDic![typeof(StoreLevelConfig)] = table;
    }

    [Fact]
    public void ThePanelShowsTheLevelOfTheExperienceAndTheExperienceInsideIt()
    {
        // Level 3 begins at 120 and is 50 wide, so a total of 140 shows 20 of 50 and the slider
        // stands at 0.4.
        Experience(140);
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);

        Assert.Equal(3, P.storeLv);
        Assert.Equal("Lv.3", panel.m_LvText!.text);
        Assert.Equal("20", panel.m_CurExpText!.text);
        Assert.Equal("50", panel.m_CurMaxExpText!.text);
        Assert.Equal(20f / 50f, panel.m_ExpSlider!.value, 4);

        P.PopularityNum = 150;
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.RefreshStoreUI);
        Assert.Equal("30", panel.m_CurExpText.text);

        // A closed panel must stop listening. The total of 160 would show 40, so a text still at
        // 30 proves that the event no longer reaches it.
        panel.Close();
        P.PopularityNum = 160;
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.RefreshStoreUI);
        Assert.Equal("30", panel.m_CurExpText.text);
    }

    /// <summary>A furniture table with no rows, so the unlock lists hold the level table's features only.</summary>
    private static void NoFurniture() => ConfigManager.configDic![typeof(Game.Shop.DecorationDataConfig)] = new Game.Shop.DecorationDataConfig();

    [Fact]
    public void TheUnlockListsAlsoShowTheFurnitureOfThisLevelAndOfTheNextFromTheFurnitureTable()
    {
        var table = ConfigManager.GetConfig<Game.Shop.DecorationDataConfig>()!;
        var level = P.storeLv;
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
        g.Host.RunFrames(2);

        var furnitureNow = table.infos.Where(r => r.Lv == level).Select(r => r.id).ToList();
        var furnitureNext = table.infos.Where(r => r.Lv == level + 1).Select(r => r.id).ToList();
        // If neither level had furniture, both comparisons below would pass on empty lists.
        Assert.NotEmpty(furnitureNow.Concat(furnitureNext));
        // Feature entries carry id 0 and are left out, so only furniture is compared. The order
        // has to match the table's as well as the content.
        Assert.Equal(furnitureNow, panel.curUnlocks.Where(e => e.id != 0 && table.infos.Any(r => r.id == e.id)).Select(e => e.id));
        Assert.Equal(furnitureNext, panel.nextUnlocks.Where(e => table.infos.Any(r => r.id == e.id)).Select(e => e.id));
    }

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void EveryUnlockNameFitsItsEntryUnderThePicture(string language)
    {
        Localization.SwitchLanguage(language);
        try
        {
            var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
            g.Host.RunFrames(2);
            // The label comes from the cell template, so the box measured is the one the cells are
            // made from, and each name can be tried in it without scrolling to its entry.
            var label = panel.m_CurUnlockScroll!.cellTemplate!.GetComponent<StoreLevelItem>()!.nameText!;
            var box = label.rectTransform.rect;
            var names = ConfigManager.GetConfig<Game.Shop.DecorationDataConfig>()!.infos
                .Select(r => Localization.Get(r.name, "DecorationData_" + r.id))
                .Concat(ConfigManager.GetConfig<GameFunctionConfig>()!.datas.Select(r => Localization.Get("Text_" + r.nameKey)))
                .Distinct().ToList();
            var problems = new List<string>();
            foreach (var name in names)
            {
                label.text = name;
                var layout = label.LayoutFor(box);
                // The margin of 0.01 absorbs float rounding. Names that do not fit are collected
                // rather than asserted one at a time, so one failure lists them together.
                if (layout.Width > box.width + 0.01f || layout.Height > box.height + 0.01f)
                    problems.Add($"\"{name}\" takes {layout.Width:0}x{layout.Height:0} in {box.width:0}x{box.height:0}");
            }
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
        finally
        {
            // The language is shared by later tests that compare English text, so it is put back
            // even when the check fails.
            Localization.SwitchLanguage("En");
        }
    }

    [Fact]
    public void TheUnlockListsShowThisLevelsFeaturesAndTheNoteWhenTheNextLevelHasNone()
    {
        // With the furniture gone, level 3 has one feature and level 4 has nothing, which gives
        // one filled list and one empty list in the same panel.
        NoFurniture();
        Experience(140);
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
        g.Host.RunFrames(2);

        var entry = Assert.Single(panel.curUnlocks);
        Assert.Equal(Localization.Get("Text_FunctionPublicity"), entry.name);
        Assert.Equal(0, entry.id);
        // Child 0 of a scroll holds the list and child 1 the note for an empty list; exactly one
        // of them is active.
        Assert.True(panel.m_CurUnlockScroll!.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(panel.m_CurUnlockScroll.transform.GetChild(1).gameObject.activeSelf);
        Assert.Single(panel.m_CurUnlockScroll.VisibleCells);
        Assert.Empty(panel.nextUnlocks);
        Assert.False(panel.m_NextUnlockScroll!.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(panel.m_NextUnlockScroll.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void AtTheHighestLevelTheNextListIsEmptyAndTheNextCardAwaitsMore()
    {
        NoFurniture();
        Experience(1_000_000);
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);

        Assert.Equal(40, P.storeLv);
        Assert.Equal(ConfigManager.GetConfig<StoreLevelConfig>()!.datas[^1].needExp, P.PopularityNum);
        Assert.Empty(panel.nextUnlocks);
        Assert.True(panel.m_NextUnlockScroll!.transform.GetChild(1).gameObject.activeSelf);
        // With no further level there is no prize to show: the card gets the "Coming soon" title,
        // clerk 0 and a hidden clerk picture, and the experience bar stands full.
        Assert.Equal("Coming soon", panel.m_NextPrize!.m_TitleText!.text);
        Assert.Equal(0, panel.m_NextPrize.clerkId);
        Assert.False(panel.m_NextPrize.m_ClerkItem!.activeSelf);
        Assert.Equal(1f, panel.m_ExpSlider!.value);
    }

    [Fact]
    public void ClaimingTheCurrentPrizeGrantsTheClerkShowsItsCardAndMasksTheCard()
    {
        Experience(300);
        // A clerk already on the roster counts as a claimed prize, so the roster is emptied to
        // make sure this one can still be claimed.
        Roster.Clear();
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
        var card = panel.m_CurPrize!;

        Assert.Equal(501, card.clerkId);
        Assert.Equal("Level 3 reward", card.m_TitleText!.text);
        // The cards name the levels of the prizes, not the player's level: the current card holds
        // the level 3 prize and the next one comes at level 6.
        Assert.Equal("At level 6", panel.m_NextPrize!.m_TitleText!.text);
        Assert.True(card.m_LightGo!.activeSelf);
        Assert.False(card.m_MaskGo!.activeSelf);
        Assert.True(card.HandBlinking);

        card.m_GetBtn!.Press();

        Assert.Contains(Roster, c => c.id == 501);
        Assert.Empty(calls);
        Assert.Equal(501, ScreenLookup.Live<ShowCardWidget>()!.clerkId);
        Assert.Equal("Ah Fei", ScreenLookup.Live<ShowCardWidget>()!.mName!.text);
        Assert.True(card.m_MaskGo.activeSelf);
        Assert.False(card.m_LightGo.activeSelf);
        Assert.False(card.m_Hand!.activeSelf);
        Assert.False(card.HandBlinking);

        // Opening the panel again shows that the mask follows from the roster and is not just left
        // over from the button press.
        panel.Close();
        panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
        Assert.True(panel.m_CurPrize!.m_MaskGo!.activeSelf);
        Assert.False(panel.m_CurPrize.HandBlinking);
    }

    [Fact]
    public void TheHandBlinksFourSecondsOnFourSecondsOff()
    {
        Experience(300);
        Roster.Clear();
        var hand = Open<StoreLevelUI>(StoreLevelUI.AssetName).m_CurPrize!.m_Hand!;
        g.Host.RunFrames(1);
        Assert.True(hand.activeSelf);
        // Passes the change at 4 seconds with a small margin. The next 4 seconds reach 8.1, just
        // after the change back, so neither check falls on a boundary.
        g.Run(4.1);
        Assert.False(hand.activeSelf);
        g.Run(4);
        Assert.True(hand.activeSelf);
    }

    /// <summary>Which of the two windows a jump opened (none, "storefront" or "fit").</summary>
    private static string[] WindowsOpen() =>
        new[] { (Game.Shop.DisseminateUIController.ViewName, "storefront"), (Game.Shop.FitController.ViewName, "fit") }
            .Where(w => UIManager.Instance.HasUIForm(w.Item1)).Select(w => w.Item2).ToArray();

    [Theory]
    [InlineData(168, "storefront", false)]
    [InlineData(170, "storefront", false)]
    [InlineData(42, "fit", true)]
    [InlineData(12, "fit", true)]
    public void AFurnitureEntryJumpsToTheStorefrontOrTheFitOutWindow(int id, string window, bool fitEvent)
    {
        var events = new List<object[]>();
        // The listener is added before the jump, because an event dispatched earlier would be
        // missed. The arguments are kept to check both how often it fired and which furniture it
        // named.
        Global.Inst.GameEvent.AddEvent(EGameEvent.TOFit, args => events.Add(args));
        var item = new GameObject("Item").AddComponent<StoreLevelItem>();
        item.Init(StoreLevelUI.GetFunctionData("shelf", "", id));
        item.JumpFit();
        g.Run(0.3);

        Assert.Equal(new[] { window }, WindowsOpen());
        Assert.Equal(fitEvent ? 1 : 0, events.Count);
        // Storefront rows end here, as they open no fit-out window whose list could be read.
        if (!fitEvent) return;
        Assert.Equal(id, events[0][0]);
        // The list is scrolled to the furniture's chain: its row is the first one shown.
        var table = ConfigManager.GetConfig<Game.Shop.DecorationDataConfig>()!;
        // The furniture's initialId leads to the first piece of its chain. The expected cell is
        // one past that piece's row index and is compared with the lowest cell key on view.
        var chainRow = Game.Shop.FitUIView.RowIndexOf(table.GetDecorationData(table.GetDecorationData(id)!.initialId)!) + 1;
        Assert.Equal(chainRow, Game.Shop.FitUIView.Instance!.scrollRect!.VisibleCells.Keys.Min());
    }

    [Fact]
    public void ThePanelHandsItsButtonsToTheGuideAndAGuideTapActsLikeATap()
    {
        var panel = Open<StoreLevelUI>(StoreLevelUI.AssetName);
        var targets = Game.Tutorial.GuideModel.Instance.guideTfs;

        Assert.Same(panel.m_ExpBtn!.transform, targets[EGuideEvent.StoreExpDes]);
        // The guide points at the parent of the prize card, not at the card itself, unlike the two
        // buttons, which are handed over directly.
        Assert.Same(panel.m_CurPrize!.transform.parent, targets[EGuideEvent.StorePrizeDes]);
        Assert.Same(panel.m_CloseBtn!.transform, targets[EGuideEvent.StoreQuit]);

        // No button is pressed here: the guide's event alone has to open the experience note, and
        // the next one has to close the panel.
        Global.Inst.GameEvent.DispatchEvent(StoreGuideEvents.StoreExpDes);
        Assert.True(UIManager.Instance.HasUIForm(StoreLevelUI.ExpDesName));
        Global.Inst.GameEvent.DispatchEvent(StoreGuideEvents.StoreQuit);
        Assert.False(UIManager.Instance.HasUIForm(StoreLevelUI.AssetName));
    }

    [Fact]
    public void AFeatureEntryDoesNotJump()
    {
        var item = new GameObject("Item").AddComponent<StoreLevelItem>();
        // The id of 0 marks a feature. Although the entry names a button path, the jump is meant
        // for furniture and must open neither window.
        item.Init(StoreLevelUI.GetFunctionData("Fit-out", "MainUI|btn_fit", 0));
        item.JumpFit();
        g.Run(0.3);
        Assert.Empty(WindowsOpen());
    }

    [Fact]
    public void ALevelUpOpensThePopupOnceAfterAMomentWithTheNewLevel()
    {
        // Starts from a known low level, and the money is read only afterwards, so the difference
        // below comes from this one gain.
        Experience(0);
        var money = P.totalMoney;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, 140);
        g.Run(0.5);
        // The popup waits: it is absent after 0.5 seconds and present after 1. The manager may
        // return null for a widget that was never opened, which counts as none.
        Assert.Empty(UIManager.Instance.GetUIWidgetsDic(StoreLevelUpView.AssetName) ?? new List<BaseUIWidget>());
        g.Run(0.5);

        // The gain passes several levels at once, yet there is one popup, and it shows the last
        // level reached.
        var popup = (StoreLevelUpView)Assert.Single(UIManager.Instance.GetUIWidgetsDic(StoreLevelUpView.AssetName)!);
        Assert.Equal(3, popup.shownLevel);
        Assert.Equal("3", popup.LvNum!.text);
        Assert.Equal("Level-up reward", popup.m_UnlockFunText!.text);
        var item = Assert.Single(popup.Items);
        // Level money is paid times the new level: levels 1 to 3 (100, 230 and 370 in the table) paid
        // three times each, and the popup shows what level 3's own prize paid (it once read "+370").
        Assert.Equal(money + (100 + 230 + 370) * 3, P.totalMoney);
        Assert.Equal("+1,110", item.transform.GetChild(2).GetComponent<Text>()!.text);
    }

    [Fact]
    public void ReachingLevelOneWithoutAPrizeShowsTheNewBuildingAndNoHeading()
    {
        // Level 1 has a feature but no prize. The popup still shows the single "A new building"
        // entry with a picture and hides the heading, so level 1 is treated apart from the other
        // levels.
        UseLevels((0, 30, 0, new int[0], EGoodsType.None, 0), (1, 110, 0, new[] { 1 }, EGoodsType.None, 0), (2, 240, 0, new int[0], EGoodsType.None, 0));
        // The popup takes its level from storeLv when it opens, so the level is set directly and
        // no experience or reward is involved.
        P.storeLv = 1;
        var popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);

        Assert.False(popup.m_UnlockFunText!.gameObject.activeSelf);
        var item = Assert.Single(popup.Items);
        Assert.Equal("A new building", item.transform.GetChild(2).GetComponent<Text>()!.text);
        Assert.NotNull(item.transform.GetChild(1).GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void ALevelWithOnlyFeaturesListsEveryFeature()
    {
        // Level 2 has no prize but two features, so there is one item for each, in the order of
        // the row, under the "New features" heading.
        UseLevels((0, 30, 0, new int[0], EGoodsType.None, 0), (1, 110, 0, new int[0], EGoodsType.None, 0), (2, 240, 0, new[] { 1, 2 }, EGoodsType.None, 0));
        P.storeLv = 2;
        var popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);

        Assert.True(popup.m_UnlockFunText!.gameObject.activeSelf);
        Assert.Equal("New features", popup.m_UnlockFunText.text);
        Assert.Equal(new[] { Localization.Get("Text_FunctionFit"), Localization.Get("Text_FunctionClerk") },
            popup.Items.Select(i => i.transform.GetChild(2).GetComponent<Text>()!.text));
    }

    [Fact]
    public void ClosingReturnsTheItemsSoTheNextPopupShowsOnlyItsOwn()
    {
        P.storeLv = 5;
        var popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);
        Assert.Single(popup.Items);
        popup.closeBtn!.Press();
        P.storeLv = 6;
        popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);

        Assert.Single(popup.Items);
        // Returned items may stay under the content as inactive children, so only the active ones
        // are counted; a leftover from the level 5 popup would make it 2.
        Assert.Equal(1, Enumerable.Range(0, popup.m_Content!.childCount).Count(i => popup.m_Content.GetChild(i).gameObject.activeSelf));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void TheDetailsButtonOpensThePanelWhichStaysOpenExceptAtLevelTen(int level, bool panelStays)
    {
        P.storeLv = level;
        var popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);
        popup.goBtn!.Press();

        // The popup notes that it opened the panel and closes itself in both cases. At level 10
        // the panel does not remain open afterwards, while at level 9 it does.
        Assert.True(popup.openedPanel);
        Assert.False(popup.Available);
        var open = UIManager.Instance.GetUIWidgetsDic(StoreLevelUI.AssetName) ?? new List<BaseUIWidget>();
        Assert.Equal(panelStays ? 1 : 0, open.Count);
    }

    [Fact]
    public void APopupOfALevelUpThatGrantedTwoClerksShowsTheFirstCardOnClosing()
    {
        P.storeLv = 9;
        var popup = Open<StoreLevelUpView>(StoreLevelUpView.AssetName);
        // The granted clerks are handed over directly, in place of a level-up that would supply
        // them. Closing shows the card of 502 alone; no second card is opened for 503 at the same
        // moment.
        popup.Set(new List<int> { 502, 503 });
        popup.closeBtn!.Press();

        Assert.Equal(502, ScreenLookup.Live<ShowCardWidget>()!.clerkId);
        Assert.Single(UIManager.Instance.GetUIWidgetsDic(Game.Minigames.ShowCardWidget.StoreClerkCardWidget)!);
    }

    [Fact]
    public void TheStorefrontTipShowsTheLevelNumber()
    {
        Game.UI.UIManager.Instance.ShowUpgradeTipTips(3);
        var tip = (ShopUpgradeTip)Assert.Single(UIManager.Instance.GetUIWidgetsDic("ShopUpgradeTip")!);

        // The level picture is chosen by name, "num_" followed by the level, so a sprite of that
        // name has to exist for a level that is shown.
        Assert.Equal("num_3", tip.imgShopLevel!.sprite!.name);
        // Nothing closes the tip here; it has to go away by itself within 2.5 seconds.
        g.Run(2.5);
        Assert.False(tip.Available);
    }
}
