/*
 * Drives the panels around the clerks through their buttons and compares money, hemp, roster and
 * labels before and after. Most tests start the game to the main screen, set the player's stock,
 * open a panel through a helper such as Announce or HirePanel, and press. The stock has to be set
 * before the panel opens or the button is pressed, since both read it. A few tests check pure text
 * or number helpers and need no started game. The player, the roster and the UI manager are shared
 * globals, so a test sets what it relies on.
 */
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.Staff;

/// <summary>
/// The panels around the clerks: the newcomer's gift (paid once, free ad taken back when unused), the
/// hire panel's refusals and its hire, the bonus texts, the training panels and the collector's bubble.
/// </summary>
public sealed class ClerkPanelsTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Both shortcuts reach into the running game, so they are for use after StartToMainScreen.
    /// </summary>
    private static ClerkControl Roster => ShopClerkUIController.Current!.clerkControl;
    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>
    /// Looks through the text objects for an active one that contains the words, so the tests need
    /// not know which object shows a tip.
    /// </summary>
    private static bool Shown(string text) =>
        EngineObject.FindObjectsOfType<Text>().Any(t => t.gameObject.activeInHierarchy && t.text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The first rows in numbers: 0.5 × 1001 = 500.5 gives 500, 0.1 × 9 = 0.9 gives no gift at all,
    /// and 1.5 × 3 = 4.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1001.9, 500)]
    [InlineData(40f, 360.0, 14400)]
    [InlineData(0.1f, 9.99, 0)]
    [InlineData(1.5f, 3.0, 4)]
    // The income rate loses its fraction first: 2 × 1 = 2, not 2 × 1.5 = 3.
    [InlineData(2f, 1.5, 2)]
    // The product is cut, not rounded: 0.75 × 9 = 6.75 gives 6.
    [InlineData(0.75f, 9.0, 6)]
    // The product is taken in single precision: 0.7f × 10 is 7 there, 6.9999999 in double precision.
    [InlineData(0.7f, 10.0, 7)]
    public void TheGiftTruncatesTheIncomeRateBeforeTheSinglePrecisionProduct(float rate, double giveRewards, int gift) =>
        Assert.Equal(gift, UnlockCustomClerkModel.Gift(rate, giveRewards));

    /// <summary>
    /// Opens the announcement and gives it three frames to build its view; a missing view throws
    /// here instead of failing in the test's first check.
    /// </summary>
    private UnlockCustomClerkUIView Announce(int id)
    {
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<UnlockCustomClerkUIController>()!;
        ctl.ShowUnlockCustom(id, false);
        g.Host.RunFrames(3);
        return ctl.View ?? throw new InvalidOperationException("no announcement");
    }

    [Fact]
    public void ClosingTheAnnouncementPaysTheGiftOnceAndTakesBackTheUnusedFreeAd()
    {
        g.StartToMainScreen();
        // With 700 off the list the announcement of 7 comes with the free ad; with 700 on it, the
        // same customer asks for a real one, as a later test shows.
        Player.Instance.nonMandatorys.Remove(700);
        // Read before the announcement opens, because the single gift is already paid on opening.
        var before = Player.Instance.totalMoney;
        var view = Announce(7);
        Assert.True(view.free!.activeSelf);
        Assert.False(view.adv!.activeSelf);
        Assert.True(GuideModel.isFreeAd);
        var gift = ((UnlockCustomClerkUIController)view.Controller!).model.NewCustormReward;
        Assert.True(gift > 0);
        Assert.Equal(CommonFunction.num2string(gift), view.txtGold!.text);
        // The ad button carries its own amount, five times the gift, on its first child.
        Assert.Equal(CommonFunction.num2string(5.0 * gift), view.btnWatchAd!.transform.GetChild(0).GetComponent<Text>()!.text);

        // Pressed twice to show that a second press does not pay again.
        view.btnClose!.Press();
        view.btnClose.Press();
        g.Run(1);
        Assert.Equal(before + gift, Player.Instance.totalMoney);
        // The free ad was not watched, so closing has to clear the flag; left set, it would make
        // some later ad free.
        Assert.False(GuideModel.isFreeAd);

        // The next announcement shows the paid ad button: the free one does not carry over.
        var next = Announce(9);
        Assert.True(next.adv!.activeSelf);
        Assert.False(GuideModel.isFreeAd);
    }

    [Fact]
    public void TheAdPaysFiveTimesOnceAndTheCloseAfterItPaysNothing()
    {
        g.StartToMainScreen();
        Player.Instance.nonMandatorys.Remove(700);
        var before = Player.Instance.totalMoney;
        var view = Announce(9);
        var gift = ((UnlockCustomClerkUIController)view.Controller!).model.NewCustormReward;
        view.btnWatchAd!.Press();
        g.Run(1);
        // Five gifts in all, the one paid on opening included: with a gift of 100 the ad adds 400,
        // not 500.
        Assert.Equal(before + 5 * gift, Player.Instance.totalMoney);
        // A close that arrives after the ad has paid must leave the money alone.
        view.OnClose();
        g.Run(1);
        Assert.Equal(before + 5 * gift, Player.Instance.totalMoney);
    }

    // A quit or a kill while the announcement is open: the single gift is already on disk, and the next
    // run neither loses it nor pays it again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGiftOfAnOpenAnnouncementSurvivesARestartExactlyOnce(bool quit)
    {
        g.StartToMainScreen();
        Player.Instance.nonMandatorys.Remove(700);
        var before = Player.Instance.totalMoney;
        var view = Announce(9);
        var gift = ((UnlockCustomClerkUIController)view.Controller!).model.NewCustormReward;
        Assert.True(gift > 0);
        // Paid as soon as the announcement is open, with no button pressed; this is what lets the
        // gift outlive a kill.
        Assert.Equal(before + gift, Player.Instance.totalMoney);

        g.RestartToMainScreen(quit);
        var after = Player.Instance.totalMoney;
        // A range and not an equal amount, which leaves room for other money coming in after the
        // restart. From 1,000 with a gift of 100, 1,100 up to 1,199 passes: less means the gift
        // was lost, 1,200 or more that it may have been paid twice.
        Assert.True(after >= before + gift, $"the gift is kept: {before} + {gift}, got {after}");
        Assert.True(after < before + 2 * gift, $"the gift is paid once: {before} + {gift}, got {after}");
        // Either no view at all or an inactive one counts as not shown.
        var shown = OwnFramework.UI.UIManager.Instance.GetController<UnlockCustomClerkUIController>()!.View;
        Assert.False(shown != null && shown.gameObject.activeInHierarchy, "the paid announcement does not come back");
    }

    [Fact]
    public void AfterTheNewCustomerGuideTheAdButtonAsksForARealAd()
    {
        g.StartToMainScreen();
        if (!Player.Instance.nonMandatorys.Contains(700)) Player.Instance.nonMandatorys.Add(700);
        var view = Announce(7);
        Assert.True(view.adv!.activeSelf);
        Assert.False(view.free!.activeSelf);
        Assert.False(GuideModel.isFreeAd);
    }

    /// <summary>
    /// A newcomer met while the settings are open is announced once they close: a language picked there in
    /// the meantime shows on its titles and on the newcomer's name and line.
    /// </summary>
    [Fact]
    public void AnAnnouncementWaitingForTheSettingsSpeaksTheLanguagePickedThere()
    {
        g.StartToMainScreen();
        // ToList walks a copy, so closing a widget cannot upset the loop, and the fallback covers
        // a sample that is not open.
        foreach (var w in OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(DebugSampleView.AssetName)?.ToList() ?? new()) w.Close();
        Localization.SwitchLanguage("Ch-Td");
        OwnFramework.UI.UIManager.Instance.GetController<SetController>()!.OpenWindow();
        g.Run(1);
        var settings = OwnFramework.UI.ScreenLookup.Live<SetView>()!;
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<UnlockCustomClerkUIController>()!;
        ctl.ShowUnlockCustom(9, true);
        g.Run(0.5);
        var view = ctl.View!;
        // The hidden view already holds the name in the first language, so the change of language
        // has to rewrite it and not merely fill it in.
        var before = view.txtName!.text;
        Assert.False(view.gameObject.activeInHierarchy, "the announcement waits for the settings");

        settings.OnSeletLanguage(LanguageType.EN);
        g.Run(0.5);
        settings.Close();
        g.Run(1);

        Assert.True(view.gameObject.activeInHierarchy);
        Assert.Equal(Localization.Get("Text_NewGuest", 0), view.txtTitle!.text);
        Assert.Equal(Localization.Get("Text_NewGuestTitle", 0), view.txtBigTitle!.text);
        // Equal to the name in the new language and different from the old one: the first check
        // alone would not show that the text changed.
        Assert.Equal(ClerkItem.ClerkName(9), view.txtName.text);
        Assert.NotEqual(before, view.txtName.text);
        // The line has no fixed key here, so it is checked by its script: it must not hold
        // characters foreign to English.
        Assert.Null(Game.Tests.UI.ScriptOfLanguage.WrongScript("En", view.txtDescribe!.text));
    }

    [Fact]
    public void UnlockedCustomersAreAnnouncedOneAfterTheOther()
    {
        g.StartToMainScreen();
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<UnlockCustomClerkUIController>()!;
        // The announcements wait for the main screen alone: the developer sample goes first.
        foreach (var w in OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(DebugSampleView.AssetName)?.ToList() ?? new()) w.Close();
        g.Run(0.5);
        // Both are queued before the clock moves, so the second really has to wait for the first.
        Roles.UnlockNpcQueueEnqueue(7, true);
        Roles.UnlockNpcQueueEnqueue(9, true);
        g.Run(0.5);
        Assert.Equal(7, ctl.View!.roleId);
        Assert.True(ctl.View.gameObject.activeInHierarchy);
        ctl.View.OnClose();
        g.Run(1);
        // The first announcement brought the guest-book lesson: the second waits for its end, off the veil.
        var tapper = new Game.Tests.Tutorial.GuideTapper(s => g.Run(s));
        Assert.True(Game.Tests.Tutorial.GuideTapper.OverlayOpen, "the guest-book lesson follows the first announcement");
        // Closing the first is not enough: the lesson is open now, and the second must stay hidden
        // under it.
        Assert.False(ctl.View!.gameObject.activeInHierarchy, "the second announcement waits under the lesson");
        // The condition is watched while the lesson is played, so an announcement that appears
        // only for a moment in between is caught as well.
        Assert.True(tapper.PlayUntilClosed(60, () => ctl.View!.gameObject.activeInHierarchy), "the second announcement opened under the lesson at step " + GuideModel.Instance.curGuideId);
        // The offer the hire in the lesson brings is closed as a player does.
        foreach (var offer in EngineObject.FindObjectsOfType<ShopPayUIView>().Where(v => v.gameObject.activeInHierarchy).ToList()) offer.Close();
        g.Run(1);
        Assert.Equal(9, ctl.View!.roleId);
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(UnlockCustomClerkUIController.UIName));
        Assert.True(ctl.View.gameObject.activeInHierarchy, "the second announcement is shown");
    }

    /// <summary>
    /// Unlocks the customer if needed, opens the detail and presses its hire button. The hire
    /// itself is not confirmed: the returned panel waits for the test to press yes or no.
    /// </summary>
    private HireCustomerWidget HirePanel(int id)
    {
        var saver = Roles.customerSaver;
        if (saver.GetUnlockedCustomer(id) == null) saver.AddUnlockedList(id);
        var detail = OwnFramework.UI.UIManager.Instance.GetController<CustomerUIController>()!.ShowCustomer(id)!;
        g.Host.RunFrames(3);
        Assert.True(detail.btnHire!.gameObject.activeSelf);
        detail.btnHire.Press();
        return detail.scrHireCustomerWidget!;
    }

    /// <summary>
    /// The first word picks the setup in the test below, the second is the key of the tip it must
    /// lead to.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "onStaff", "Text_AlreadyClerk" },
        { "full", "Text_AttendantFull" },
        { "money", "Text_NotEnoughEmploy" },
        { "hemp", "Text_NotEnoughTobacco" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedHireShowsItsTipAndSpendsNothing(string refusal, string tip)
    {
        g.StartToMainScreen();
        const int id = 5; // 6,000 money and 20 hemp
        // One short of the price, 5,999 of 6,000 or 19 of 20, while the other stock is ample, so
        // only the refusal under test can apply.
        Player.Instance.totalMoney = refusal == "money" ? 5999 : 100000;
        Player.Instance.TotalCannabiisNum = refusal == "hemp" ? 19 : 100;
        // Fills the roster until it takes no more; the ids start at 1000 to stay clear of the
        // customer being hired.
        if (refusal == "full")
            for (var i = 1000; Roster.IsClerkCanHire(); i++) Roster.AddNewClerk(i);
        var panel = HirePanel(id);
        // Hired elsewhere while the panel is open (the detail offers no hire to a clerk).
        if (refusal == "onStaff") Roster.ClerkUnlock(id, UnlockType.Guest);
        // Read just before the press, so that what the setup changed does not count as spent.
        var money = Player.Instance.totalMoney;
        var hemp = Player.Instance.TotalCannabiisNum;

        panel.btnYes!.Press();
        Assert.True(Shown(Localization.Get(tip)));
        Assert.Equal(money, Player.Instance.totalMoney);
        Assert.Equal(hemp, Player.Instance.TotalCannabiisNum);
        // The seal stays hidden after a refusal.
        Assert.False(panel.imgHire!.gameObject.activeSelf);
        // Level -1 means not on the staff. The onStaff case is left out because the setup itself
        // hired the clerk.
        if (refusal != "onStaff") Assert.Equal(-1, Roster.GetClerkLevel(id));
    }

    [Fact]
    public void HiringWithExactlyThePricePaysBothHiresTheClerkAndStampsTheSeal()
    {
        g.StartToMainScreen();
        const int id = 5;
        // Exactly the price: having just enough must be accepted and leaves both stocks at zero.
        Player.Instance.totalMoney = 6000;
        Player.Instance.TotalCannabiisNum = 20;
        var panel = HirePanel(id);
        Assert.True(panel.txtCostHire2!.transform.parent!.gameObject.activeSelf);

        panel.btnYes!.Press();
        Assert.Equal(0, Player.Instance.totalMoney);
        Assert.Equal(0, Player.Instance.TotalCannabiisNum);
        Assert.True(Roster.IsHaveClerkCurrent(id));
        // A newly hired clerk starts at level 1.
        Assert.Equal(1, Roster.GetClerkLevel(id));
        Assert.True(panel.imgHire!.gameObject.activeSelf);
        // The detail under it no longer offers the hire: it shows the hired mark.
        Assert.False(panel.detail!.btnHire!.gameObject.activeSelf);
        Assert.True(panel.detail.hiredMark!.activeSelf);
        // While the seal is shown the panel cannot be closed: no does nothing, and the panel
        // closes by itself within 1.5 seconds.
        Assert.False(panel.canClose);
        panel.btnNo!.onClick.Invoke();
        Assert.True(panel.gameObject.activeSelf);
        g.Run(1.5);
        Assert.True(panel.canClose);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void TheDetailOfACustomerAlreadyOnTheStaffShowsTheHiredMarkAndNoHire()
    {
        g.StartToMainScreen();
        const int id = 5;
        Roles.customerSaver.AddUnlockedList(id);
        // Put on the staff before the detail opens, so the mark is there from the start and does
        // not come from a hire made in the panel.
        Roster.ClerkUnlock(id, UnlockType.Guest);
        var detail = OwnFramework.UI.UIManager.Instance.GetController<CustomerUIController>()!.ShowCustomer(id)!;
        g.Host.RunFrames(3);

        Assert.False(detail.btnHire!.gameObject.activeSelf);
        Assert.True(detail.hiredMark!.activeSelf);
        Assert.Equal(Localization.Get("Text_Hired"), detail.hiredMark.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void ACustomerWithoutAHempPriceShowsNoHempBlock()
    {
        g.StartToMainScreen();
        var panel = HirePanel(3);
        // The parent of the price text is checked, so the whole block has to be hidden and not
        // just the number.
        Assert.False(panel.txtCostHire2!.transform.parent!.gameObject.activeSelf);
    }

    /// <summary>
    /// The value is a fraction shown as a percentage with one decimal: 0.125 gives 12.5%. In these
    /// rows kind 7 gets a plus sign, and kinds 1, 10 and 13 give no line at all.
    /// </summary>
    [Theory]
    [InlineData(7, 0.15f, "\n+15.0%")]
    [InlineData(5, 0.2f, "\n20.0%")]
    [InlineData(11, 0.125f, "\n12.5%")]
    [InlineData(1, 0.5f, "")]
    [InlineData(10, 3f, "")]
    [InlineData(13, 0.3f, "")]
    public void BonusValueLines(int type, float value, string line) =>
        Assert.Equal(line, BuffItem.GetClerkValueDes((EClerkSouvenirsType)type, value));

    [Fact]
    public void BonusNamesSayWhetherTheirTotalIsAPercentage()
    {
        g.StartToMainScreen();
        var item = new GameObject("b").AddComponent<BuffItem>();
        // The call also sets showsPercent, so each check of the flag has to follow directly after
        // its own call.
        Assert.Equal(Localization.Get("Text_GarbageCollection"), item.GetClerkDescribe(EClerkSouvenirsType.自动收拾垃圾));
        Assert.False(item.showsPercent);
        Assert.Equal(Localization.Get("Text_ExtraIncome"), item.GetClerkDescribe(EClerkSouvenirsType.获得额外金钱打赏));
        Assert.True(item.showsPercent);
        Assert.Equal(Localization.Get("Text_FlyerCountdown"), item.GetClerkDescribe(EClerkSouvenirsType.减少传单读秒时间));
        Assert.True(item.showsPercent);
        // Count only marks the end of the kinds and has no name: the result is an empty text, not
        // null.
        Assert.Equal("", item.GetClerkDescribe(EClerkSouvenirsType.Count));
        Assert.True(item.showsPercent);
    }

    [Theory]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    [InlineData("En")]
    public void EveryListedBonusKindHasANameThatFitsItsTile(string language)
    {
        g.StartToMainScreen();
        Localization.SwitchLanguage(language);
        var text = new GameObject("t", typeof(RectTransform)).AddComponent<Text>();
        // Font size and width are those of the real tile, so the width check measures what the
        // panel would show.
        text.fontSize = ShopClerkUITemplates.BuffFontSize;
        text.rectTransform.sizeDelta = new Vector2(ShopClerkUITemplates.BuffTextWidth, 130);
        var item = new GameObject("b").AddComponent<BuffItem>();
        // The kinds come from the panel's own list, so one added there is tested here without a
        // change.
        foreach (var kind in ShopClerkUIView.BuildBuffList(null).Select(b => b.type))
        {
            var name = item.GetClerkDescribe(kind);
            Assert.False(string.IsNullOrEmpty(name), $"kind {(int)kind} has no name in {language}");
            // A name that starts like a key is a key without a text. The Min keeps a name shorter
            // than five characters from throwing.
            Assert.NotEqual("Text_", name[..Math.Min(5, name.Length)]);
            Assert.False(BuffItem.IsWrap(text, name), $"\"{name}\" is wider than its tile in {language}");
        }
    }

    [Fact]
    public void AMarqueeCopyThatPassesItsWidthStartsAgainAtTheRight()
    {
        var item = new GameObject("b").AddComponent<BuffItem>();
        var a = new GameObject("a", typeof(RectTransform)).AddComponent<Text>();
        var b = new GameObject("c", typeof(RectTransform)).AddComponent<Text>();
        item.arrTex = new[] { a, b };
        item.scrolling = true;
        item.scrollWidth = 100;
        // The second copy starts one width to the right of the first, so the two follow each other
        // without a gap.
        b.rectTransform.anchoredPosition = new Vector2(100, 0);
        // Step(5) moves both copies 50 to the left. The second step brings the first copy to -100,
        // a full width out, and it starts again at 100 while the other stands at 0.
        item.Step(5);
        Assert.Equal(-50, a.rectTransform.anchoredPosition.x, 3);
        Assert.Equal(50, b.rectTransform.anchoredPosition.x, 3);
        item.Step(5);
        Assert.Equal(100, a.rectTransform.anchoredPosition.x, 3);
        Assert.Equal(0, b.rectTransform.anchoredPosition.x, 3);
    }

    /// <summary>
    /// Runs are taken three at a time: six x make two runs and give 77, while xx is too short and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("Got xxx. Pleasure!", 500, "Got 500. Pleasure!")]
    [InlineData("xxxxxx and xx", 7, "77 and xx")]
    [InlineData("no mark", 1, "no mark")]
    public void TheRepaymentBubbleReplacesEveryRunOfThreeX(string text, int number, string shown) =>
        Assert.Equal(shown, DunPeopleShowTip.FillNumber(text, number));

    [Fact]
    public void TrainingCostsTheLevelsHempAndTimeAndIsRefusedWithTooLittle()
    {
        g.StartToMainScreen();
        Roster.ClerkUnlock(ClerkShop.Cleaner, UnlockType.Guest);
        // Level 3 sets the price and the time expected below: 30,000 hemp and three hours.
        Roles.customerSaver.listClerkFightData.Add(new ClerkSavaData { id = ClerkShop.Cleaner, level = 3 });
        var panel = Resources.Load<GameObject>(StaffTemplates.StudyPath)!;
        var study = EngineObject.Instantiate(panel, Global.Inst.TopUIRoot).GetComponent<StudyWidget>()!;
        // One short of the price, and set before the panel is shown, which colours the price by
        // the stock.
        Player.Instance.TotalCannabiisNum = 29999;
        study.ShowStudyWidget(ClerkShop.Cleaner);
        Assert.Equal("03:00:00", study.durationText!.text);
        Assert.Equal(CommonFunction.num2string(30000), study.tobaccoText!.text);
        Assert.Equal(StudyWidget.ShortColor, study.tobaccoText.color);

        study.okBtn!.Press();
        // The refused press takes nothing and starts no training.
        Assert.Equal(29999, Player.Instance.TotalCannabiisNum);
        Assert.True(Shown(Localization.Get("Text_yancaobuzu")));
        var dojo = OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!;
        Assert.False(dojo.IsStudying(ClerkShop.Cleaner));

        // The panel is not shown again, so the second press has to read the new stock itself.
        Player.Instance.TotalCannabiisNum = 30000;
        study.okBtn.Press();
        Assert.Equal(0, Player.Instance.TotalCannabiisNum);
        Assert.True(dojo.IsStudying(ClerkShop.Cleaner));
        // Three hours are 10,800 seconds; one second may already have passed.
        Assert.InRange(GameSession.Current.Time.LastTime(DCFitnessController.TimerKey(ClerkShop.Cleaner)), 10799, 10800);
    }

    [Fact]
    public void TheFreeFastFinishIsUsedOnceThenTheAdIsAsked()
    {
        g.StartToMainScreen();
        Roster.ClerkUnlock(ClerkShop.Cleaner, UnlockType.Guest);
        Roles.customerSaver.listClerkFightData.Add(new ClerkSavaData { id = ClerkShop.Cleaner, level = 3 });
        var dojo = OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!;
        var auto = OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()!.model;
        var role = EngineObject.Instantiate(Resources.Load<GameObject>(StaffTemplates.RoleStudyPath)!, Global.Inst.TopUIRoot).GetComponent<RoleStudyWidget>()!;
        // Set by hand, so the first finish is free whatever the started game holds.
        auto.freeFastStudy = true;
        dojo.AddClerkStudy(ClerkShop.Cleaner);
        role.Show(ClerkShop.Cleaner);
        role.SeeAdFunc();
        // The free finish uses up the flag, ends the training and raises the level from 3 to 4.
        Assert.False(auto.freeFastStudy);
        Assert.False(dojo.IsStudying(ClerkShop.Cleaner));
        Assert.Equal(4, Roles.customerSaver.GetClerkFightLevel(ClerkShop.Cleaner));

        // The second finish waits for the rewarded ad: nothing is finished before it pays.
        dojo.AddClerkStudy(ClerkShop.Cleaner);
        role.Show(ClerkShop.Cleaner);
        role.SeeAdFunc();
        Assert.True(dojo.IsStudying(ClerkShop.Cleaner));
        Assert.Equal(4, Roles.customerSaver.GetClerkFightLevel(ClerkShop.Cleaner));
    }

    /// <summary>
    /// Levels below ten are shown by a digit sprite named after the number; ten has no digit, so a
    /// null name stands for the crown.
    /// </summary>
    [Theory]
    [InlineData(3, "num_3")]
    [InlineData(9, "num_9")]
    [InlineData(10, null)]
    public void TheLevelUpTipShowsTheLevelsDigitOrTheCrownAtTen(int level, string? digit)
    {
        g.StartToMainScreen();
        var go = Game.UI.UIManager.Instance.ShowClerkUpgradeTips(ClerkShop.Tipper, level, "Old Wang", EUpgradeTipType.ShopClerk)!;
        var tip = go.GetComponent<ClerkUpgradeTip>()!;
        Assert.Equal("Old Wang", tip.txtClerkName!.text);
        // Crown and digit exclude each other, so both are checked in each row.
        Assert.Equal(digit == null, tip.goClerkLevelTen!.activeSelf);
        Assert.Equal(digit != null, tip.imgClerkLevel!.gameObject.activeSelf);
        if (digit != null) Assert.Same(ScreenArt.AtlasSprite("ShopPayUI", digit), tip.imgClerkLevel.sprite);
        // A shop clerk's tip leaves the fight value hidden.
        Assert.False(tip.txtFightValue!.gameObject.activeSelf);
    }
}
