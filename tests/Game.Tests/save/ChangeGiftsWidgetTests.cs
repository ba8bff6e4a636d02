/*
 * Gives gifts through the panel of a customer's detail in a started game and follows the effects
 * on liking, stock, badge, dialogue, reservation and list cell. The tests adjust config rows and
 * the player's stock first, then open the panel, select a gift and confirm it. GiveGift is called
 * directly where its result matters, OnAffirmGifts where the whole button path does. Unlocked
 * returns the saver's own record, so assertions on it see what the panel changed.
 */
using Game.Customers;
using Game.Progression;
using Game.Tests.core;
using UIManager = OwnFramework.UI.UIManager;
using GiftResult = Game.UI.ChangeGiftsWidget.GiftResult;

namespace Game.Tests.Save;

/// <summary>Gifts from the customer detail: the gain, the cap and its badge, the dialogue and the reservation they bring.</summary>
public sealed class ChangeGiftsWidgetTests : IDisposable
{
    private readonly StartScreensGame g = new();
    /// <summary>
    /// Keeps the arguments of each NewSubscribe event, so a test can check both how often it came
    /// and for which customer.
    /// </summary>
    private readonly List<object[]> newSubscribes = new();

    public ChangeGiftsWidgetTests()
    {
        g.Start();
        Global.Inst.GameEvent.AddEvent(EGameEvent.NewSubscribe, args => newSubscribes.Add(args));
    }

    public void Dispose() => g.Dispose();

    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;
    private static CustomerData Row(int id) => ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(id)!;

    /// <summary>The gift panel of a customer's detail, opened as the player does.</summary>
    private ChangeGiftsWidget OpenPanel(int id)
    {
        var detail = UIManager.Instance.GetController<CustomerUIController>()!.ShowCustomer(id)!;
        // Frames run after each step so that the detail, and then its gift panel, can finish
        // opening before a test uses them.
        g.Run(0.2);
        detail.OnGiveGifts();
        g.Run(0.1);
        return detail.scrChangeGiftsWidget!;
    }

    private static CustomerSaveData Unlocked(int id, float liking)
    {
        // A record is added only if the customer has none, so a customer already unlocked by the
        // start keeps a single one.
        if (Saver.GetUnlockedCustomer(id) == null) Saver.AddUnlockedList(id);
        var saved = Saver.GetUnlockedCustomer(id)!;
        saved.curLikeAbility = liking;
        return saved;
    }

    /// <summary>
    /// SetFavorDegreeDatas takes a change and not a total, so the difference is passed: 5 held and
    /// 3 wanted gives -2. A gift without an entry counts as 0 held.
    /// </summary>
    private static void Stock(int giftId, int count)
    {
        var held = Player.Instance.GetFavorDegreeData(giftId)?.num ?? 0;
        if (held != count) Player.Instance.SetFavorDegreeDatas(giftId, count - held);
    }

    private static int BadgeCount()
    {
        var count = 0;
        // The count is returned straight after registering, so the callback has to run during this
        // call for the badge to be seen.
        GameManager.Instance.rps.SetRedPointNodeCallBack(ERedPoint.Customer, node => count = node.pointNum);
        return count;
    }

    /// <summary>
    /// The gain is the value cut to a whole number: 2.9 adds 2, and 0.5 adds 0 but still uses up
    /// the gift. Liking stops at full, so 45 + 10 gives 50, and only a gift that reaches full
    /// lights the badge. A customer already full, or an empty stock, takes nothing.
    /// </summary>
    [Theory]
    // start liking, full, gift value, stock → result, liking after, stock after, badge lit
    [InlineData(0f, 50, 2.9f, 3, GiftResult.Given, 2f, 2, false)]
    [InlineData(45f, 50, 10f, 1, GiftResult.Given, 50f, 0, true)]
    [InlineData(49.5f, 50, 0.5f, 1, GiftResult.Given, 49.5f, 0, false)]
    [InlineData(50f, 50, 3f, 2, GiftResult.ImpressionFull, 50f, 2, false)]
    [InlineData(10f, 50, 3f, 0, GiftResult.NotEnoughGift, 10f, 0, false)]
    public void AGiftAddsItsWholeValueUpToFullLiking(float start, int full, float value, int stock, GiftResult expected, float after, int stockAfter, bool badge)
    {
        var row = Row(1);
        row.likeAbility = full;
        // An empty trigger keeps the customer's configured reservation out of this test.
        row.orderTrigger = new OrderTrigger();
        ConfigManager.GetConfig<FavorDegreeConfig>()!.GetInfoByID(100)!.Param = value;
        var saved = Unlocked(1, start);
        Stock(100, stock);
        // Cleared so that a badge lit by the start-up is not taken for the gift's.
        GameManager.Instance.rps.SetInvoke(ERedPoint.Customer, 0);
        var panel = OpenPanel(1);

        panel.Select(100);
        var result = panel.GiveGift(row, panel.currentSelect);

        Assert.Equal(expected, result);
        Assert.Equal(after, saved.curLikeAbility);
        Assert.Equal(stockAfter, Player.Instance.GetFavorDegreeData(100)?.num ?? 0);
        Assert.Equal(badge, BadgeCount() > 0);
        // LastGain is the gain before the cap: going from 45 to 50 with a gift of 10 still reports
        // 10.
        if (result == GiftResult.Given) Assert.Equal((int)value, panel.LastGain);
    }

    [Fact]
    public void NothingIsChosenOrTheCustomerHasNoRecord_NothingChanges()
    {
        var row = Row(5);
        Assert.Null(Saver.GetUnlockedCustomer(5));
        Stock(101, 2);
        var panel = OpenPanel(1);

        Assert.Equal(GiftResult.NoSelection, panel.GiveGift(row, -1));
        // The panel was opened for customer 1, but the row passed in decides who receives the
        // gift; customer 5 has no record, so neither stock nor saver may change.
        Assert.Equal(GiftResult.NoCustomerData, panel.GiveGift(row, 101));

        Assert.Equal(2, Player.Instance.GetFavorDegreeData(101)!.num);
        Assert.Null(Saver.GetUnlockedCustomer(5));
        Assert.True(g.Logged(ChangeGiftsWidget.NoCustomerDataLog));
    }

    [Fact]
    public void TheDialogueComesOnceAboveFiveAndTheReservationOnceAtItsShare()
    {
        var row = Row(1);
        row.likeAbility = 50;
        // The trigger value is a percentage of full liking, so 60 with a full liking of 50 is
        // reached at 30.
        row.orderTrigger = new OrderTrigger { id = 2001, value = 60 };
        Assert.True(ConfigManager.GetConfig<CharacterDialogueConfig>()!.HasDialogue(1));
        ConfigManager.GetConfig<FavorDegreeConfig>()!.GetInfoByID(103)!.Param = 5f;
        var saved = Unlocked(1, 0);
        saved.isdio = false;
        Stock(103, 10);
        // Emptied so that Dialogues counts only the states added by the gifts below.
        Saver.customerStateDatas.Clear();
        var panel = OpenPanel(1);
        panel.Select(103);
        int Dialogues() => Saver.customerStateDatas.Count(s => s.id == 1 && s.custState == CustomerState.Unlock);
        bool Reserved() => SessionScope.Current.Get<ScheduleUIModel>().SubscribeSaver.Contains(2001);

        panel.OnAffirmGifts(); // 5: not above 5
        Assert.Equal(0, Dialogues());
        panel.OnAffirmGifts(); // 10
        Assert.Equal(1, Dialogues());
        Assert.True(saved.isdio);
        Assert.False(Reserved());
        for (var i = 0; i < 4; i++) panel.OnAffirmGifts(); // 30 of 50: 60 %
        Assert.True(Reserved());
        panel.OnAffirmGifts(); // 35
        Assert.Equal(1, Dialogues());
        Assert.Single(SessionScope.Current.Get<ScheduleUIModel>().SubscribeSaver.subscribes, s => s.id == 2001);
        Assert.Single(newSubscribes);
        Assert.Equal(1, newSubscribes[0][0]);
        // The leading slash is trimmed because Path.Combine would drop DataDir in front of a
        // rooted path.
        Assert.True(File.Exists(Path.Combine(g.DataDir, ScheduleUIModel.SubscribeFilePath.TrimStart('/'))));
    }

    [Fact]
    public void AGiftRefreshesTheCellOfItsCustomer()
    {
        var row = Row(3);
        Unlocked(3, 0);
        Stock(102, 1);
        var view = UIManager.Instance.GetController<CustomerUIController>()!.OpenWindow(CustomerUI.CustomersTab)!;
        g.Run(0.3);
        // The cell is fetched before the gift, so the refresh has to reach this same object. Its
        // place in VisibleCells is one after its row index.
        var cell = view.scrollRect!.VisibleCells[view.Rows.ToList().FindIndex(r => r.id == 3) + 1].GetComponent<CustomerItem>()!;
        Assert.Equal(0f, cell.heart!.fillAmount);
        var panel = OpenPanel(3);
        panel.Select(102);

        panel.OnAffirmGifts();

        Assert.Equal(CustomerUIModel.GetLikePercent(3), cell.heart.fillAmount, 3);
        Assert.True(cell.heart.fillAmount > 0);
    }

    [Fact]
    public void TheFirstNewStoreTaskPaysGoldBarsThatThePanelGivesAsGifts()
    {
        Stock(Player.GoldBarId, 0);
        var task = ConfigManager.GetConfig<NewStoreTaskConfig>()!.GetDataByID(1)!;
        var bars = task.prizes.Where(p => p.type == EGoodsType.Goldbar).Sum(p => p.tag);
        Assert.True(bars > 0);
        UIManager.Instance.GetController<NewStoreTaskCtrl>()!.GetAward(task.prizes);
        Assert.Equal(bars, Player.Instance.GetFavorDegreeData(Player.GoldBarId)!.num);

        var saved = Unlocked(1, 0f);
        var panel = OpenPanel(1);
        // Slots follow the gift ids, so the distance from the first id is the child index.
        var slot = panel.reTraGiftParent!.GetChild(Player.GoldBarId - ChangeGiftsWidget.FirstGiftId);
        Assert.Equal("X" + bars, slot.Find("bg/txtNum")!.GetComponent<Engine.UI.Text>()!.text);
        panel.Select(Player.GoldBarId);
        panel.OnAffirmGifts();

        // The entry may be missing once the last bar is given, which counts as 0.
        Assert.Equal(bars - 1, Player.Instance.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0);
        Assert.True(saved.curLikeAbility > 0f);
    }
}
