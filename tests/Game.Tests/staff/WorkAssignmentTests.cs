/*
 * Checks how clerk cards are put to work, timed and taken off again, and what the staff screen
 * shows meanwhile. Each test builds a Staff, which creates the shop, listens for clerks leaving
 * their shift and initialises the player data. Cards are granted through the saver, assigned
 * through the controller's SelectWork, and time moves only when a test advances the shop's clock.
 * Results are read from the card records, the player's buffs and money, and the view's slots.
 * Config rows are shared objects, so tests that change a shift length restore it in a finally
 * block.
 */
using Game.Tests.World.Scene;

namespace Game.Tests.Staff;

/// <summary>Clerk cards on work shifts: the staff screen's lists, the slots by storefront level, fees, buffs and the shift timer on the fake clock.</summary>
public class WorkAssignmentTests
{
    /// <summary>
    /// Tests take the first few ids, so the order matters: Take(3) yields 501, 502 and 503.
    /// </summary>
    private static readonly int[] s_cards = { 501, 502, 503, 504, 505, 506, 507, 508, 509, 510, 511, 512, 516, 522, 541, 543 };

    private sealed class Staff : IDisposable
    {
        public readonly WorldFixture Shop = new();
        /// <summary>
        /// Ids of clerks whose shift ended, in order, so a test can show that the event fired
        /// exactly once.
        /// </summary>
        public readonly List<int> Outs = new();
        private readonly GameEventHandler _out;

        /// <summary>
        /// The fixture is a field initialiser and so exists before this body uses Global. The
        /// handler is kept in a field because Dispose must remove the same delegate that was added.
        /// </summary>
        public Staff()
        {
            _out = args => Outs.Add((int)args[0]);
            Global.Inst!.GameEvent.AddEvent(EGameEvent.ClerkOutTheStag, _out);
            SubmissiveUIController.InitPlayerData();
        }

        public CustomerSaver Saver => Shop.Map.rolesController.customerSaver;
        public Player Player => Shop.Player;
        public SubmissiveUIController Controller => OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()!;

        public void Own(params int[] ids)
        {
            foreach (var id in ids) Saver.AddClerk(id);
        }

        public ClerkSaveData Card(int id) => Saver.GetClerkSaveData(id)!;
        public ClerkData Row(int id) => ConfigManager.GetConfig<ClerkConfig>()!.GetInfoByID(id)!;

        /// <summary>
        /// The slot number doubles as the souvenir type through the cast. Assignments are unpaid by
        /// default, so most tests need no money.
        /// </summary>
        public bool Assign(int id, int slot, bool paid = false) =>
            Controller.SelectWork(Card(id), Row(id), slot, (EClerkSouvenirsType)slot, paid);

        public SubmissiveUIView Open(int tab = 1)
        {
            var view = Controller.OpenWindow(new CardDetailData(tab, false));
            Assert.NotNull(view);
            return view!;
        }

        /// <summary>
        /// Unsubscribes while the fixture still stands, then tears the shop down.
        /// </summary>
        public void Dispose()
        {
            Global.Inst?.GameEvent.RemoveEvent(EGameEvent.ClerkOutTheStag, _out);
            Shop.Dispose();
        }
    }

    /// <summary>
    /// With 9 cards the first page holds everything and haveRestLoaded stays false. With 10, the
    /// tenth appears on the first load request and the flag becomes true.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 9, true)]
    public void TheCardListShowsNineAtFirstAndTheRestOnTheFirstLoadRequest(int owned, int first, bool listens)
    {
        using var s = new Staff();
        s.Own(s_cards.Take(owned).ToArray());
        var view = s.Open(0);
        Assert.Equal(first, view.Items(owned: true).Count);
        var qualities = s.Saver.clerkSaveDatas.Select(c => s.Row(c.id).quality).ToList();
        // Sorting a copy and comparing proves that the saved cards run from high to low quality,
        // with ties allowed.
        Assert.Equal(qualities.OrderByDescending(q => q), qualities);

        Global.Inst!.GameEvent.DispatchEvent(SubmissiveUIView.LoadNextHave);
        Assert.Equal(owned, view.Items(owned: true).Count);
        Assert.Equal(listens, view.haveRestLoaded);
        // A repeated request must not add the same cards twice.
        Global.Inst.GameEvent.DispatchEvent(SubmissiveUIView.LoadNextHave);
        Assert.Equal(owned, view.Items(owned: true).Count);

        // A refresh must keep the fully loaded list and not fall back to the first nine.
        view.RefreshItemUI(true);
        Assert.Equal(owned, view.Items(owned: true).Count);
        var missing = ConfigManager.GetConfig<ClerkConfig>()!.infos.Count - owned;
        Assert.Equal(missing, view.Items(owned: false).Count);
        Global.Inst.GameEvent.DispatchEvent(SubmissiveUIView.LoadNextNo);
        Assert.Equal(missing, view.Items(owned: false).Count);
    }

    [Fact]
    public void TheMainScreensStaffButtonOpensTheWorkTabWithBothTabButtons()
    {
        using var s = new Staff();
        var view = s.Open(1);
        Assert.True(view.arrToggleContent[1].activeSelf);
        Assert.False(view.arrToggleContent[0].activeSelf);
        Assert.All(view.arrToggleBtn, b => Assert.True(b.gameObject.activeSelf));
        view.Close();
        var cards = s.Open(0);
        Assert.True(cards.arrToggleContent[0].activeSelf);
        Assert.All(cards.arrToggleBtn, b => Assert.False(b.gameObject.activeSelf));
    }

    /// <summary>A work card's job title, written by code, follows a language picked between two openings of the screen.</summary>
    [Theory]
    [InlineData("Ch-Td", "En")]
    [InlineData("En", "Ch-Td")]
    public void TheJobTitlesFollowALanguagePickedBetweenTwoOpenings(string first, string picked)
    {
        using var s = new Staff();
        Localization.SwitchLanguage(first);
        s.Open(1).Close();
        // The switch happens while the screen is closed, so no open view can react to it. The
        // titles have to be written again on the next opening.
        Localization.SwitchLanguage(picked);

        var view = s.Open(1);

        Assert.All(view.works, slot => Assert.Equal(SelectWorkDetailView.JobTitle(slot.workPos), slot.jobTxt!.text));
        Assert.Equal(Localization.Get("Text_baojie"), view.works.First(w => w.workPos == EWorkPos.保洁员).jobTxt!.text);
    }

    /// <summary>
    /// The fees fit whole hundreds of popUpMoney times whole popularity: 150 and 7.9 give 1 × 7 =
    /// 7, while 500 and 120.2 give 5 × 120 = 600. For the buff, quality 1 gets nothing, quality 3
    /// reads element 1 (10%) and quality 4 element 2 (20%).
    /// </summary>
    [Theory]
    [InlineData(150, 7.9, 1, 7, "")]
    [InlineData(500, 120.2, 3, 600, "10%")]
    [InlineData(500, 0, 4, 0, "20%")]
    public void TheFeeAndTheExtraBuffFollowTheSlotRowAndTheCardQuality(int popUpMoney, double popularity, int quality, int feeAboveBase, string extra)
    {
        using var s = new Staff();
        var row = new FurnitureTime { baseMoney = 1000, popUpMoney = popUpMoney, buffNum = 0.15f, type = EClerkSouvenirsType.射击价格, quantity = new[] { 0.05f, 0.1f, 0.2f } };
        s.Player.PopularityNum = popularity;
        Assert.Equal(1000 + feeAboveBase, SubmissiveUIController.ShiftCost(row));
        var buff = SubmissiveUIController.ExtraBuff(row, quality);
        Assert.Equal(extra, buff == 0 ? "" : CommonFunction.FormatText("{0}%", buff * 100));
    }

    [Fact]
    public void ASlotBuffOfFifteenHundredthsReadsFifteenPercent()
    {
        using var s = new Staff();
        var slot = s.Open().works.Single(w => w.index == 0);
        Assert.Contains("+15%", slot.desTxt!.text);
        // Multiplying a float such as 0.15 by 100 can leave a tiny fraction, which must not reach
        // the label.
        Assert.DoesNotContain("15.0000", slot.desTxt.text);
    }

    /// <summary>
    /// There are nine slots, and those not open must be locked: level 0 opens 2 and locks 7, level
    /// 4 opens all 9.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 6)]
    [InlineData(3, 8)]
    [InlineData(4, 9)]
    public void TheStorefrontLevelOpensTheSlots(int shopLevel, int open)
    {
        using var s = new Staff();
        s.Player.shopLevel = shopLevel;
        var view = s.Open();
        Assert.Equal(open, view.works.Count(w => w.workState == WorkState.Rest));
        Assert.Equal(9 - open, view.works.Count(w => w.workState == WorkState.Clock));
    }

    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void ALockedSlotSaysItIsLockedAndTheStorefrontLevelThatOpensIt(string language)
    {
        using var s = new Staff();
        Localization.SwitchLanguage(language);
        s.Player.shopLevel = 0;
        var view = s.Open();
        // Level 0 leaves slots of both kinds, which matters because Assert.All passes on an empty
        // sequence.
        Assert.All(view.works.Where(w => w.workState == WorkState.Clock), slot =>
        {
            Assert.Equal(Localization.Get("Text_NotUnlocked"), slot.roleName!.text);
            Assert.Equal(Localization.Get("Text_RequiredFacadeLevel") + slot.shopLv, slot.stateTxt!.text);
        });
        Assert.All(view.works.Where(w => w.workState == WorkState.Rest), slot => Assert.Equal(Localization.Get("Text_addSub"), slot.roleName!.text));
    }

    [Fact]
    public void FiveAtWorkFillTheOtherOpenSlotsAndRefuseASixth()
    {
        using var s = new Staff();
        s.Player.shopLevel = 4;
        s.Own(501, 502, 503, 504, 505, 506);
        for (var i = 0; i < 5; i++) Assert.True(s.Assign(501 + i, i));
        // Slot 5 is open at level 4 and 506 is idle, so the refusal comes from the limit of five
        // at work.
        Assert.False(s.Assign(506, 5, paid: false));
        Assert.False(s.Card(506).isWork);
        var view = s.Open();
        Assert.Equal(5, view.works.Count(w => w.workState == WorkState.Work));
        // Nine open slots less five working leave four, shown as Full. The badge must stay off
        // although 506 is still idle.
        Assert.Equal(4, view.works.Count(w => w.workState == WorkState.Full));
        Assert.False(s.Controller.HaveSubWork());
    }

    /// <summary>
    /// Level 0 opens two slots: one working leaves room, two do not. Level 2 opens six, so four
    /// working still leave room, but the last case has no idle card to send.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, true)]
    [InlineData(0, 2, 1, false)]
    [InlineData(2, 4, 1, true)]
    [InlineData(2, 1, 0, false)]
    public void TheWorkBadgeNeedsAnOpenSlotAndAnIdleCard(int shopLevel, int working, int idle, bool on)
    {
        using var s = new Staff();
        s.Player.shopLevel = shopLevel;
        var ids = s_cards.Take(working + idle).ToArray();
        s.Own(ids);
        for (var i = 0; i < working; i++) Assert.True(s.Assign(ids[i], i));
        Assert.Equal(on, s.Controller.HaveSubWork());
    }

    [Fact]
    public void AThreeSecondShiftTicksDownEndsOnItsThirdTickAndClearsTheBuff()
    {
        using var s = new Staff();
        s.Own(507);
        var row = s.Row(507);
        var length = row.workTime;
        try
        {
            // Has to be set before the assignment, which takes the shift length from this shared
            // row.
            row.workTime = "3";
            var money = s.Player.totalMoney;
            Assert.True(s.Assign(507, 0));
            Assert.Equal(money, s.Player.totalMoney);
            // Slot 0 alone gives 15 percent, so the expected 0.2 includes another 0.05 on top for
            // the card.
            Assert.Equal(0.2f, s.Player.workAddBuff[0]);
            Assert.Contains(s.Card(507), s.Saver.workingSubDatas);
            var view = s.Open();
            var slot = view.works.Single(w => w.index == 0);
            Assert.Equal(WorkState.Work, slot.workState);

            var left = new List<int>();
            for (var i = 0; i < 3; i++)
            {
                // Slightly more than a second per step, so each step surely crosses one tick and
                // rounding cannot leave it just short.
                s.Shop.Seconds(1.01);
                left.Add(s.Card(507).workTime);
            }
            Assert.Equal(new[] { 2, 1, 0 }, left);
            // The slot object was fetched before the shift ran out, so the open view must update
            // it in place.
            Assert.Equal(WorkState.Rest, slot.workState);
            Assert.Equal(new[] { 507 }, s.Outs);
            Assert.Equal(0f, s.Player.workAddBuff[0]);
            Assert.Equal(ClerkSaveData.NotAtWork, s.Card(507).workIndex);
            Assert.DoesNotContain(s.Card(507), s.Saver.workingSubDatas);
            // Shift timers are named by the prefix plus the card id. One left behind would keep
            // ticking for a card that is no longer at work.
            Assert.False(GameSession.Current.Time.IsExistLoop(SubmissiveUIController.TimerPrefix + "507"));
        }
        finally
        {
            row.workTime = length;
        }
    }

    [Fact]
    public void ARestartResumesTheShiftWithItsSavedSeconds()
    {
        using var s = new Staff();
        s.Own(501);
        var card = s.Card(501);
        // Writes the state a loaded save would hold, bypassing SelectWork. AllClerkSave then has
        // to start the timer from workTime, not from the row's full length: 40 less two ticks is
        // 38.
        card.isWork = true;
        card.workIndex = 1;
        card.workTime = 40;
        card.souvenType = EClerkSouvenirsType.减少传单读秒时间;
        s.Controller.AllClerkSave();
        s.Shop.Seconds(2.01);
        Assert.Equal(38, card.workTime);
        Assert.True(card.isWork);
        Assert.Equal(1, card.workIndex);
    }

    [Fact]
    public void EndingAShiftByHandRemovesItsTimerSoNoTickFollows()
    {
        using var s = new Staff();
        s.Own(503);
        Assert.True(s.Assign(503, 1));
        var view = s.Open();
        s.Shop.Seconds(1.01);
        // OffWork acts on the selected slot, so the index has to be set first.
        view.selectIndex = 1;
        view.OffWork(true);
        Assert.False(GameSession.Current.Time.IsExistLoop(SubmissiveUIController.TimerPrefix + "503"));
        Assert.Equal(0, s.Card(503).workTime);
        // A timer that survived would lower workTime below 0 or report the clerk out a second
        // time.
        s.Shop.Seconds(3);
        Assert.Equal(0, s.Card(503).workTime);
        Assert.False(s.Card(503).isWork);
        Assert.Equal(new[] { 503 }, s.Outs);
        Assert.Equal(WorkState.Rest, view.works.Single(w => w.index == 1).workState);
    }

    [Fact]
    public void APaidAssignmentWithoutTheFeeOrWithoutAWholeShiftLengthChangesNothing()
    {
        using var s = new Staff();
        s.Own(501, 502);
        // Too little for the fee, so the refusal must leave both the card and the 10 untouched.
        s.Player.totalMoney = 10;
        Assert.False(s.Assign(501, 0, paid: true));
        Assert.False(s.Card(501).isWork);
        Assert.Equal(10, s.Player.totalMoney);

        var row = s.Row(502);
        var length = row.workTime;
        try
        {
            // A range of hours is no positive whole number. Money is plentiful here, so the
            // refusal is due to the length, and the fee must not have been taken by then.
            row.workTime = "10:00-22:00";
            s.Player.totalMoney = 1_000_000;
            s.Shop.Game.Log.Clear();
            Assert.False(s.Assign(502, 0, paid: true));
            Assert.True(s.Shop.Game.Logged("店员工作时间不是正整数"));
            Assert.Equal(1_000_000, s.Player.totalMoney);
            Assert.False(s.Card(502).isWork);
        }
        finally
        {
            row.workTime = length;
        }
    }

    [Fact]
    public void ThePickerListsIdleCardsWithTheirFeeAndLeavesOutWorkingOnes()
    {
        using var s = new Staff();
        s.Own(501, 503, 505);
        // Occupies slot 1, leaving slot 0 free for the picker opened below.
        Assert.True(s.Assign(505, 1));
        // A shop of some renown pays a fee in the hundreds of thousands, written with its thousands marked.
        s.Player.PopularityNum = 40000;
        var view = s.Open();
        view.selectIndex = 0;
        view.selectWorkPos = EWorkPos.保洁员;
        var picker = s.Controller.ShowSelectWorkDetail();
        Assert.NotNull(picker);
        var items = picker!.Items();
        // Sorted before comparing, so the test does not depend on the picker's own order.
        Assert.Equal(new[] { 501, 503 }, items.Select(i => i.clerkData.id).OrderBy(i => i));
        var fee = SubmissiveUIController.ShiftCost(SubmissiveUIController.SlotRow(0));
        // Below 1000 no thousands separator would appear, and the format check that follows would
        // prove nothing.
        Assert.True(fee >= 1000, "fee " + fee);
        Assert.All(items, i => Assert.Equal(fee.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), i.txtDoolar!.text));
        // The extra buff label depends on the card: 501 brings none for this slot, while 503 does.
        Assert.False(items.Single(i => i.clerkData.id == 501).txtExtar!.gameObject.activeSelf);
        Assert.True(items.Single(i => i.clerkData.id == 503).txtExtar!.gameObject.activeSelf);
    }

    [Fact]
    public void APickerLeavesOutAClerkOnAStageSlotSoNobodyWalksTwice()
    {
        using var s = new Staff();
        s.Own(5, 6);
        var shop = ShopClerkUIController.Current!;
        shop.clerkControl.ClerkUnlock(5, UnlockType.Guest);
        // Raises popularity to what stage slot 0 needs, without lowering a higher value, so that
        // entering the stage is not refused for want of it.
        s.Player.PopularityNum = Math.Max(s.Player.PopularityNum, shop.Model.GetPublityNeed(0));
        Assert.True(shop.EnterStage(0, 5));
        var view = s.Open();
        view.selectIndex = 1;
        var picker = s.Controller.ShowSelectWorkDetail()!;
        // Clerk 5 stands on the stage and is not on a work shift, so the picker must check stage
        // slots as well as isWork.
        Assert.Equal(new[] { 6 }, picker.Items().Select(i => i.clerkData.id));
    }
}
