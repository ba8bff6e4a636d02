/*
 * Runs the schedule and the customers' reservations inside a started game, from unlocking and
 * accepting to countdown, card, payment and alert. The constructor brings the game to the main
 * screen with the tutorial out of the way, and the static properties reach the live singletons, so
 * a restart inside a test is followed by fresh lookups. Most reservation tests begin with Running,
 * which leaves an accepted record with its timer and counting active; they then change the record
 * or let time pass, and build a card when they need one. Dialogues, pop-ups and timers need g.Run
 * before their effects can be read.
 */
using Game.Customers;
using Game.Progression;
using Game.Tests.core;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Progression;

/// <summary>The schedule entries and the customers' reservations: lengths, restarts, counting, cards, payments and pop-ups.</summary>
public sealed class ScheduleTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public ScheduleTests()
    {
        g.StartToMainScreen();
        // Tests start with the guide finished and no step set, so the tutorial does not interfere
        // with schedule dialogues.
        Player.Instance.guideFinish = true;
        Game.Tutorial.GuideModel.Instance.curGuideId = 0;
    }

    public void Dispose() => g.Dispose();

    private static ScheduleUIModel Model => ScheduleUIModel.Instance;
    private static CustomerSaver Customers => MapManager.Instance.rolesController.customerSaver;
    private static TimeManager Timers => GameSession.Current.Time;
    /// <summary>
    /// Local seconds, the same scale as a timer's endtime, so the two can be subtracted.
    /// </summary>
    private double Now => CommonFunction.LocalSecondsNow;

    /// <summary>A reservation of an unlocked customer, accepted and running as after its dialogue.</summary>
    private static SubscribeSaveData Running(int reservationId)
    {
        var row = ConfigManager.GetConfig<SubscribeConfig>()!.GetInfoByID(reservationId)!;
        // A customer who is already unlocked keeps the existing record and is not added twice.
        if (Customers.GetUnlockedCustomer(row.roleID) == null) Customers.AddUnlockedList(row.roleID);
        MapManager.Instance.rolesController.SaveCustomerData();
        // The record has to exist before it can be accepted, and the number of records at that
        // point decides how long it runs. The two calls after the save start the countdown and the
        // counting of progress.
        Model.subscribeSaver.AddSubscribe(reservationId);
        var record = Model.subscribeSaver.Accept(reservationId)!;
        Model.SaveSubscribeData();
        Model.SubscribeTick(record);
        Model.InitSubscribeEvent(record);
        return record;
    }

    [Fact]
    public void EmptyEntriesInTheScheduleAndReservationFilesAreDroppedOnLoad()
    {
        Model.scheduleSaver.AddSchedule(1001);
        // Stands in for an empty entry of a saved file; it sits between valid records to show that
        // the neighbours survive in order.
        Model.scheduleSaver.schedules.Add(null!);
        Model.scheduleSaver.AddSchedule(1002);
        Model.subscribeSaver.subscribes.Add(null!);
        Model.subscribeSaver.AddSubscribe(2001);
        Model.SaveScheduleData();
        Model.SaveSubscribeData();
        // The restart makes the game read both files back, which is where the empty entries are
        // dropped.
        g.RestartToMainScreen();
        Assert.Equal(new[] { 1001, 1002 }, Model.scheduleSaver.schedules.Select(s => s.id));
        Assert.Equal(new[] { 2001 }, Model.subscribeSaver.subscribes.Select(s => s.id));
    }

    [Fact]
    public void TheCustomersWaitingWithANewScheduleAreNamedOnceInRecordOrder()
    {
        // Customers 1, 2, 3 and 5 own entries 1001, 1002, 1003, 1005 and reservations 2001, 2002, 2003, 2005; 5 is not unlocked.
        foreach (var id in new[] { 1, 2, 3 }) Customers.AddUnlockedList(id);
        // Customers 1 and 3 wait with something new, 2 is unlocked but has nothing, and 5 is
        // locked.
        Customers.GetUnlockedCustomer(1)!.custState = CustomerState.NewSchedule;
        Customers.GetUnlockedCustomer(2)!.custState = CustomerState.None;
        Customers.GetUnlockedCustomer(3)!.custState = CustomerState.NewSchedule;
        Assert.Null(Customers.GetUnlockedCustomer(5));
        foreach (var id in new[] { 1003, 1002, 1005, 1001 }) Model.scheduleSaver.AddSchedule(id);
        Model.scheduleSaver.schedules.Add(null!);
        foreach (var id in new[] { 2003, 2005, 2001, 2002 }) Model.subscribeSaver.AddSubscribe(id);
        // The walk follows the records: 1003 gives customer 3, 1002 and 1005 are passed over for
        // state and lock, 1001 gives customer 1, and the empty entry is skipped.
        Assert.Equal(new[] { 3, 1 }, Model.scheduleSaver.FindNewScheduleCustomer());
        Assert.Equal(new[] { 3, 1 }, Model.subscribeSaver.FindSubscribeRole());
    }

    /// <summary>
    /// The length is 10 minutes plus 10 for every full five records, the new one included. With 4
    /// records it is 10, with 5 it is 20, with 14 (two full fives) 30, and with 15 it is 40.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    [InlineData(14, 30)]
    [InlineData(15, 40)]
    public void AReservationRunsTenMinutesMoreForEveryFiveMet(int records, int minutes)
    {
        // Adds one filler record fewer than wanted, because Running adds the last; their ids just
        // keep them apart from the real one.
        for (var i = 1; i < records; i++) Model.subscribeSaver.AddSubscribe(9000 + i);
        Running(2001);
        Assert.Equal(records, Model.subscribeSaver.subscribes.Count);
        // One second of slack on both sides allows for the time that passes between starting the
        // timer and reading it.
        Assert.InRange(Timers.GetTimer("SubscribeTick2001")!.endtime - Now, minutes * 60 - 1, minutes * 60 + 1);
    }

    [Fact]
    public void ACountdownKeepsItsFirstEndAcrossARestartAndOneThatEndedWhileClosedEndsAtOnce()
    {
        Running(2001);
        var end = Timers.GetTimer("SubscribeTick2001")!.endtime;
        g.Run(120);
        g.RestartToMainScreen(closedSeconds: 60);
        // About 180 of the 600 seconds are gone, 120 played and 60 closed. The end is an absolute
        // time, so closing the game neither pauses nor restarts the countdown.
        Assert.Equal(end, Timers.GetTimer("SubscribeTick2001")!.endtime, 3);
        Assert.False(Model.subscribeSaver.Find(2001)!.isTimeUp);

        // An hour closed is well past the end. The short run afterwards gives the game a moment to
        // process the expired timer, which sets isTimeUp and removes it.
        g.RestartToMainScreen(closedSeconds: 3600);
        g.Run(0.2);
        Assert.True(Model.subscribeSaver.Find(2001)!.isTimeUp);
        Assert.Null(Timers.GetTimer("SubscribeTick2001"));
    }

    [Fact]
    public void EarnedMoneyCountsOnlyWhileTheReservationRuns()
    {
        var record = Running(2003);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, 1200);
        Assert.Equal(1200, record.completed);
        // Attaching a second time must not count money twice: 1200 plus 100 makes 1300, while a
        // doubled listener would give 1400.
        Model.InitSubscribeEvent(record);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, 100);
        Assert.Equal(1300, record.completed);

        // One second past the ten minutes ends the reservation, after which even 5000 more leaves
        // the count at 1300.
        g.Run(10 * 60 + 1, 1);
        Assert.True(record.isTimeUp);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, 5000);
        Assert.Equal(1300, record.completed);
    }

    /// <summary>
    /// Parts are not padded with zeros, and days appear when there is at least one: 3700 is 1 hour,
    /// 1 minute, 40 seconds, and 90061 is one of each.
    /// </summary>
    [Theory]
    [InlineData(0, "0:0:0")]
    [InlineData(600, "0:10:0")]
    [InlineData(3700, "1:1:40")]
    [InlineData(90061, "1:1:1:1")]
    public void ParseSecondsWritesPlainParts(long seconds, string text) => Assert.Equal(text, SubscribeItem.ParseSeconds(seconds));

    /// <summary>The cards of the reservations, built into a container of the test's own as the task panel builds them.</summary>
    private SubscribeItem CardOf(int id)
    {
        // The container gets a parent page because the cards are normally built inside the task
        // panel.
        var container = OwnFramework.UI.UITemplateKit.Node("Cards", OwnFramework.UI.UITemplateKit.Node("Page", null));
        Model.InitSubscribeItems(container);
        // Lets the new cards update once before their state and buttons are read.
        g.Run(0.1);
        return Model.subscribeItems.Single(c => c.curData!.id == id);
    }

    /// <summary>
    /// Reservation 2001 has no count to reach, so the end of its time finishes it. 2002 needs 8:
    /// with 3 when time is up it offers finish-now, with 8 it is finished even before the time
    /// ends. A paid card offers neither button.
    /// </summary>
    [Theory]
    // reservation, over, count, paid → state, take shown, finish-now shown
    [InlineData(2001, false, 0, false, SubscribeState.Ongoing, false, false)]
    [InlineData(2001, true, 0, false, SubscribeState.Finished, true, false)]
    [InlineData(2002, true, 3, false, SubscribeState.NotFinished, false, true)]
    [InlineData(2002, true, 8, false, SubscribeState.Finished, true, false)]
    [InlineData(2002, false, 8, false, SubscribeState.Finished, true, false)]
    [InlineData(2002, true, 8, true, SubscribeState.Finished, false, false)]
    public void ACardShowsItsRecordsState(int id, bool over, int completed, bool paid, SubscribeState state, bool take, bool finishNow)
    {
        // The record is overwritten before the card is built, since the card takes its state from
        // it.
        var record = Running(id);
        (record.isTimeUp, record.completed, record.isFinisehd) = (over, completed, paid);
        var card = CardOf(id);
        Assert.Equal(state, card.state);
        Assert.Equal(take, card.btnViewGetReward!.gameObject.activeSelf);
        Assert.Equal(finishNow, card.btnViewAD!.gameObject.activeSelf);
        // A count reached early ends the challenge there: the countdown goes and the record is saved as over.
        if (!over && completed >= 8) Assert.True(record.isTimeUp && Timers.GetTimer("SubscribeTick" + id) == null);
    }

    /// <summary>A card's money prize is written as the screens write money: 1,000, not the compact 1.0K.</summary>
    [Fact]
    public void ACardsPrizeIsWrittenLikeMoneyElsewhere()
    {
        Running(2002);
        var card = CardOf(2002);
        Assert.Contains(card.AwardEntries(), e => e.text == "1,000");
        Assert.DoesNotContain(card.AwardEntries(), e => e.text.EndsWith('K'));
    }

    [Fact]
    public void ATapPaysEverythingTheCardShowsOnce()
    {
        var record = Running(2003);
        record.isTimeUp = true;
        record.completed = 3000;
        var card = CardOf(2003);
        var row = ConfigManager.GetConfig<SubscribeConfig>()!.GetInfoByID(2003)!;
        // Balances are noted before the tap so that the exact gain can be compared with the table
        // row.
        var (diamonds, reputation) = (Player.Instance.diamondNum, Player.Instance.PopularityNum);
        var liking = Customers.GetUnlockedCustomer(3)!.curLikeAbility;

        card.btnViewGetReward!.Press();
        // A second claim straight after the tap must add nothing; the exact diamond and reputation
        // sums below would expose a double payment.
        card.GetReward();
        g.Run(1);

        Assert.True(record.isFinisehd);
        Assert.Equal(diamonds + row.prizes.tag, Player.Instance.diamondNum);
        Assert.Equal(reputation + row.popNum, Player.Instance.PopularityNum, 3);
        Assert.True(Customers.GetUnlockedCustomer(3)!.curLikeAbility > liking);
    }

    [Fact]
    public void FinishNowCompletesAShortReservationAndPaysIt()
    {
        var record = Running(2002);
        (record.isTimeUp, record.completed) = (true, 3);
        var card = CardOf(2002);
        Assert.Equal(SubscribeState.NotFinished, card.state);
        var money = Player.Instance.totalMoney;
        // The first press comes without the free ad flag, so the ad has not paid out and the
        // record must stay at 3, unpaid.
        card.btnViewAD!.Press();
        g.Run(0.5);
        // Nothing is finished or paid before the ad has paid out.
        Assert.False(record.isFinisehd);
        Assert.Equal(3, record.completed);
        // With the flag set the ad counts as watched, and the same button now raises the count to
        // the required 8 and pays.
        Game.Tutorial.GuideModel.isFreeAd = true;
        card.btnViewAD!.Press();
        g.Run(1);
        Assert.True(record.isFinisehd);
        Assert.Equal(8, record.completed);
        // A lower bound, so other income in the running game does not upset the check.
        Assert.True(Player.Instance.totalMoney >= money + 1000);
    }

    [Fact]
    public void AnEndedReservationIsAlertedOnceAndTheAlertLeadsToTheSchedule()
    {
        var record = Running(2001);
        g.Run(10 * 60 + 1, 1);
        var alert = Global.Inst.GetController<SubscribeFinishedAlertController>()!;
        // The alert must hold the very record of the saver, not a copy, because confirming it sets
        // isConfirmed there.
        Assert.Same(record, alert.GetInnerData());
        var view = (SubscribeFinishedAlertView)alert.View!;
        view.btnOK!.Press();
        g.Run(1);
        Assert.True(record.isConfirmed);
        Assert.True(UIManager.Instance.GetController<ScheduleUIController>()!.View?.gameObject.activeInHierarchy);
        // Closing may either destroy the view or just hide it, and both are accepted.
        Assert.True(alert.View == null || !alert.View.gameObject.activeInHierarchy);
    }

    [Fact]
    public void EveryEntryThatGivesFavourNamesAGiftTheCardCanShow()
    {
        var gifts = ConfigManager.GetConfig<FavorDegreeConfig>()!;
        var favour = ConfigManager.GetConfig<ScheduleConfig>()!.schedules.Where(r => r.favorDegreeGetNum != 0).ToList();
        Assert.NotEmpty(favour);
        // Collects the offending entries as text, so a failure names the entry and the missing
        // gift instead of reporting a bare false.
        Assert.Empty(favour.Where(r => gifts.infos.All(gift => gift.ID != r.favorDegreeGetType)).Select(r => $"entry {r.id}: gift {r.favorDegreeGetType}"));
    }

    [Fact]
    public void TheUnlockWalkStopsAtTheFirstEntryNotReached()
    {
        var rows = ConfigManager.GetConfig<ScheduleConfig>()!.schedules;
        // The second entry costs 5 and would be affordable with 10 reputation, but the first asks
        // 15. The walk stops there, so neither is unlocked.
        rows[1].coinExpend = 5;
        Player.Instance.PopularityNum = 10;
        rows[0].coinExpend = 15;
        Model.AddMainLine();
        Assert.Empty(Model.schedules);

        // The limit is inclusive: 10 reputation reaches a cost of 10, and the walk goes on to the
        // second entry. Take(2) ignores later rows that may be reached as well.
        rows[0].coinExpend = 10;
        Model.AddMainLine();
        Assert.Equal(new[] { rows[0].id, rows[1].id }, Model.schedules.Select(s => s.id).Take(2));
    }

    /// <summary>
    /// The dialogue has to be open already, so callers let the game run for a moment after
    /// triggering it.
    /// </summary>
    private void SkipDialogue()
    {
        var dialog = UIManager.Instance.GetController<Game.UI.DialogController>()!.dialogView;
        Assert.NotNull(dialog);
        dialog!.skipBtn!.Press();
    }

    [Theory]
    // The step id left by a finished sub-tutorial does not hold the main line back; a step on screen does.
    [InlineData(2303, false, true)]
    [InlineData(19, false, true)]
    [InlineData(201, true, false)]
    public void AnUnlockedEntrysDialogueWaitsOnlyForATutorialStepOnScreen(int lastStep, bool guiding, bool plays)
    {
        var guide = Game.Tutorial.GuideModel.Instance;
        (guide.curGuideId, guide.isGuiding) = (lastStep, guiding);
        // Gives exactly the reputation entry 1001 asks for, so the tutorial state alone decides
        // whether its dialogue plays.
        Player.Instance.PopularityNum = ConfigManager.GetConfig<ScheduleConfig>()!.GetInfoByID(1001)!.coinExpend;

        Model.AddMainLine();
        g.Run(0.5);

        var dialog = UIManager.Instance.GetController<Game.UI.DialogController>()!.dialogView;
        // A dialogue that was not created counts as not playing, the same as one that is hidden.
        Assert.Equal(plays, dialog != null && dialog.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AnUnlockedEntryPlaysItsDialogueAndPaysOnce()
    {
        var row = ConfigManager.GetConfig<ScheduleConfig>()!.GetInfoByID(1001)!;
        // The entry is reached exactly, and 1002 must not be added along with it, as checked
        // below.
        Player.Instance.PopularityNum = row.coinExpend;
        var money = Player.Instance.totalMoney;
        Model.AddMainLine();
        g.Run(0.5);
        SkipDialogue();
        g.Run(1);
        var record = Model.scheduleSaver.Find(1001)!;
        Assert.True(record.isExecuted && record.isGotCoin);
        var paid = Player.Instance.totalMoney;
        Assert.True(paid >= money + row.coinGet);
        Assert.Null(Model.scheduleSaver.Find(1002));
        // Asking for the tip again must return nothing and leave the money unchanged, because
        // isGotCoin is already set.
        Assert.Null(UIManager.Instance.GetController<ScheduleUIController>()!.ShowTips(1001));
        Assert.Equal(paid, Player.Instance.totalMoney, 3);
    }

    [Fact]
    public void Entry1004WithoutATipBringsTheShootingGameCustomerAtOnce()
    {
        var row = ConfigManager.GetConfig<ScheduleConfig>()!.GetInfoByID(1004)!;
        (row.coinGet, row.popGet, row.bookcaseGet) = (0, 0, 0);
        Model.scheduleSaver.AddSchedule(1004);
        UIManager.Instance.GetController<ScheduleUIController>()!.Dialog(4, 1004);
        g.Run(0.5);
        SkipDialogue();
        g.Run(0.5);
        Assert.Contains(MapManager.Instance.rolesController.AllFunctional(), f => f.Id == ScheduleUIController.FunRoleId);
    }

    [Fact]
    public void TheScheduleAlarmAsksForMoneyOnlyWhenThePlayerHasIt()
    {
        var row = ConfigManager.GetConfig<ScheduleConfig>()!.GetInfoByID(1002)!;
        Model.scheduleSaver.AddSchedule(1002);
        // Takes away the whole balance, so the entry cannot be paid for.
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -Player.Instance.totalMoney);
        var short_ = PopScheduleAlarmController.Ask(row, PopScheduleType.Excute, null)!;
        g.Run(0.5);
        // The request was for Excute, but without the money it becomes a plain notice with no
        // cancel button.
        Assert.Equal(PopScheduleType.Info, PopScheduleAlarmModel.Instance!.type);
        Assert.False(short_.btnCancel!.gameObject.activeSelf);
        // Pressing OK on the notice must just close it: the entry stays unexecuted and the balance
        // stays at 0.
        short_.btnOK!.Press();
        g.Run(0.5);
        Assert.False(Model.scheduleSaver.Find(1002)!.isExecuted);
        Assert.Equal(0, Player.Instance.totalMoney, 3);
    }

    /// <summary>
    /// Names are compared in full, descriptions by their opening words, so the rest of a long text
    /// may be edited without breaking this.
    /// </summary>
    [Theory]
    [InlineData("En", "Wang's Afternoon Tea", "Have tea with Old Wang")]
    [InlineData("Ch-Td", "老王的午後茶會", "陪老王喝杯茶，聽他講")]
    [InlineData("Ch-zh", "老王的午后茶会", "陪老王喝杯茶，听他讲")]
    public void AnEntryShowsItsNameAndDescriptionInThePlayersLanguage(string language, string name, string descStart)
    {
        // The language is switched before the texts are asked for, since both are chosen by the
        // current language.
        Localization.SwitchLanguage(language);
        var row = ConfigManager.GetConfig<ScheduleConfig>()!.GetInfoByID(1001)!;

        Assert.Equal(name, row.ShownName());
        Assert.StartsWith(descStart, row.ShownDesc(), StringComparison.Ordinal);
    }
}
