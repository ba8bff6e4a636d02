using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The staff screen ("SubmissiveUI"): the clerk cards owned and still to find, and the work tab whose
/// slots open with the storefront level. A card put to work pays a fee, works a shift of its card's
/// seconds on the timer "WorkTime" + id (counted only while the game runs, saved every tick), walks the
/// shop and adds its slot's buff; at most five work at once.
/// </summary>
public class SubmissiveUIController : BaseUIController<SubmissiveUIModel>
{
    public const string ViewName = "SubmissiveUI";
    public const string DetailWidget = "SubmissiveDetailsWidget";
    public const string PickerWidget = "SelectWorkDetail";
    public const string TimerPrefix = "WorkTime";
    /// <summary>Cards at work at most.</summary>
    public const int MaxWorking = 5;
    /// <summary>The slots of the work tab.</summary>
    public const int SlotCount = 9;

    private bool m_LevelListened;

    public SubmissiveUIController() : base(ViewName, SubmissiveTemplates.Register)
    {
        // A new store level may open a work slot and a new clerk may take one, so the badge follows both.
        var notices = GoodsEvents.Current;
        notices.StoreLevelRaised += _ => HaveSubWork();
        notices.ClerkAdded += _ => HaveSubWork();
    }

    public SubmissiveUIView? View => UIView as SubmissiveUIView;

    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Opens the staff screen; the main screen's staff button opens the work tab.</summary>
    public SubmissiveUIView? OpenWindow(CardDetailData data)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<SubmissiveUIController>(data);
        return View;
    }

    /// <summary>Shows a clerk card's detail inside the screen.</summary>
    public SubmissiveUIDetailView? ShowCustomer(int clerkId, bool isDraw)
    {
        model.detailClerkId = clerkId;
        return OpenInForm(DetailWidget, isDraw) as SubmissiveUIDetailView;
    }

    public SelectWorkDetailView? ShowSelectWorkDetail() => OpenInForm(PickerWidget, null) as SelectWorkDetailView;

    public SelectWorkDetailView? ShowSelectWorkDetailNotMain() =>
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(PickerWidget, null) as SelectWorkDetailView;

    public void CloseSelectWorkDetail() => ScreenLookup.OpenLive<SelectWorkDetailView>()?.Close();

    private BaseUIWidget? OpenInForm(string name, object? data)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var form = UIView != null ? UIView.UIForm : null;
        return form != null ? screens.OpenUIFormWidgetToW(name, form, data) : screens.OpenUIFormWidgetToW(name, data);
    }

    /// <summary>The cards that hold a work slot.</summary>
    public int GetWorkNum() => Saver.clerkSaveDatas.Count(c => c != null && c.workIndex >= 0);

    /// <summary>The open slot count of a storefront level: 2, 4, 6, 8, then 9.</summary>
    public static int OpenSlots(int shopLevel) => shopLevel switch { <= 0 => 2, 1 => 4, 2 => 6, 3 => 8, _ => 9 };

    /// <summary>The work badge: on while fewer than five work, fewer work than slots are open, and a card is idle.</summary>
    public bool HaveSubWork()
    {
        var on = false;
        if (GetWorkNum() < MaxWorking)
        {
            var cards = Saver.clerkSaveDatas.Where(c => c != null).ToList();
            var working = cards.Count(c => c.isWork);
            var idle = cards.Count(c => !c.isWork);
            on = working < OpenSlots(Player.Instance.shopLevel) && idle > 0;
        }
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.Work, on ? 1 : 0);
        return on;
    }

    private static string TimerName(int id) => TimerPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts the shift timer of a card: one tick a second for its seconds left, each saving the customer record.</summary>
    public void SetWork(ClerkSaveData record, ClerkData? row)
    {
        GameSession.Current.Time.AddTimeEventLoop(TimerName(record.id), record.workTime, _ => ShiftTick(record, row), 1f);
    }

    private void ShiftTick(ClerkSaveData record, ClerkData? row)
    {
        record.workTime--;
        Bus?.DispatchEvent("UpdateWorkUI", record.workIndex);
        if (record.workTime < 1) OffWork(record, row);
        Saver.Save();
    }

    /// <summary>Ends a shift: the walker leaves, the slot's buff goes, the record is idle again.</summary>
    public void OffWork(ClerkSaveData record, ClerkData? row)
    {
        Bus?.DispatchEvent(EGameEvent.ClerkOutTheStag, record.id);
        record.isWork = false;
        var buffs = Player.Instance.workAddBuff;
        if (record.workIndex >= 0 && record.workIndex < buffs.Count) buffs[record.workIndex] = 0;
        Saver.workingSubDatas.Remove(record);
        Bus?.DispatchEvent(EGameEvent.ForecastGain, true);
        record.souvenType = 0;
        record.workIndex = ClerkSaveData.NotAtWork;
        record.workTime = 0;
        ScreenLookup.OpenView<SubmissiveUIView>()?.RefreshWorkUI();
        HaveSubWork();
    }

    /// <summary>Start-up: every card at work gets its timer back with the seconds it had, and walks the shop again.</summary>
    public void AllClerkSave()
    {
        if (!m_LevelListened && Bus != null)
        {
            // The storefront level opens slots, so the badge follows it.
            m_LevelListened = true;
            Bus.AddEvent(EGameEvent.ShopLevelUpgrade, _ => HaveSubWork());
        }
        HaveSubWork();
        var cards = ConfigManager.GetConfig<ClerkConfig>();
        foreach (var record in Saver.clerkSaveDatas.Where(c => c != null && c.workIndex >= 0).ToList())
        {
            SetWork(record, cards?.GetInfoByID(record.id));
            Bus?.DispatchEvent(EGameEvent.ClerkInTheStage, record.id);
            StartChore(record);
        }
    }

    /// <summary>A card at work walks the shop doing its slot's chore (clean-up and fever coins have their own).</summary>
    public static void StartChore(ClerkSaveData record)
    {
        var walker = MapManager.Instance.rolesController.GetClerkWalker(record.id);
        walker?.Work(record.souvenType);
    }

    /// <summary>
    /// The fee of a slot: its base money plus its popularity money per hundred (whole part) times the
    /// whole part of the popularity.
    /// </summary>
    public static int ShiftCost(FurnitureTime? slotRow) =>
        slotRow == null ? 0 : slotRow.baseMoney + slotRow.popUpMoney / 100 * (int)Math.Floor(Player.Instance.PopularityNum);

    /// <summary>The extra buff a card of a quality adds in a slot: element quality − 2 of the slot's row, 0 for quality 1.</summary>
    public static float ExtraBuff(FurnitureTime? slotRow, int quality)
    {
        if (slotRow == null || quality <= 1) return 0;
        var index = quality - 2;
        return index < slotRow.quantity.Length ? slotRow.quantity[index] : 0;
    }

    /// <summary>A card's shift length: its card's work time as whole seconds; anything else is logged and answers 0.</summary>
    public static int ShiftSeconds(ClerkData? row)
    {
        if (row != null && int.TryParse(row.workTime, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds > 0) return seconds;
        Debug.LogError("店员工作时间不是正整数: " + (row?.id.ToString(CultureInfo.InvariantCulture) ?? "?") + " \"" + (row?.workTime ?? "") + "\"");
        return 0;
    }

    /// <summary>
    /// Puts an idle card to work in a slot: refused when five work or the shift length is unreadable;
    /// a paid assignment without the fee says so. The fee goes, the record takes the slot, the buff and
    /// the timer start, the clerk walks the shop. Answers whether the card went to work.
    /// </summary>
    public bool SelectWork(ClerkSaveData record, ClerkData row, int slot, EClerkSouvenirsType kind, bool paid)
    {
        if (GetWorkNum() >= MaxWorking || record.isWork) return false;
        var slotRow = SlotRow(slot);
        var cost = ShiftCost(slotRow);
        var seconds = record.workTime > 0 ? record.workTime : ShiftSeconds(row);
        if (seconds <= 0) return false;
        if (paid && Player.Instance.totalMoney < cost)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughMoney"));
            return false;
        }
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, paid ? -cost : 0);
        record.isWork = true;
        record.souvenType = kind;
        record.workIndex = slot;
        if (!Saver.workingSubDatas.Contains(record)) Saver.workingSubDatas.Add(record);
        var buffs = Player.Instance.workAddBuff;
        InitPlayerData();
        if (row.quality > 1 && slot < buffs.Count) buffs[slot] = ExtraBuff(slotRow, row.quality);
        Bus?.DispatchEvent(EGameEvent.ForecastGain, true);
        if (record.workTime == 0)
        {
            record.workTime = seconds;
            SetWork(record, row);
        }
        Saver.Save();
        ScreenLookup.OpenView<SubmissiveUIView>()?.RefreshWorkUI();
        CloseSelectWorkDetail();
        HaveSubWork();
        ToStage(record);
        return true;
    }

    /// <summary>The card walks onto the shop floor (in the shop scene only).</summary>
    public void ToStage(ClerkSaveData record)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Debug.Log("ToStage Subdata.id == " + record.id.ToString(CultureInfo.InvariantCulture));
        if (Game.UI.UIManager.Instance.GetCurrentScene() != EScene.Main) return;
        Bus?.DispatchEvent(EGameEvent.ClerkInTheStage, record.id);
        StartChore(record);
        UmManager.Instance.Event("Event_FirstGoBattleXClerkNum", new Dictionary<string, string> { ["FirstTime"] = record.id.ToString(CultureInfo.InvariantCulture) });
    }

    /// <summary>Ends a card's shift by hand: its timer goes first, so no later tick arrives.</summary>
    public void EndShiftByHand(ClerkSaveData record)
    {
        GameSession.Current.Time.RemoveLoopTime(TimerName(record.id));
        OffWork(record, ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(record.id));
        Saver.Save();
    }

    /// <summary>The player's work buffs exist: twelve zeros when the list is empty.</summary>
    public static void InitPlayerData()
    {
        var buffs = Player.Instance.workAddBuff;
        if (buffs.Count == 0) buffs.AddRange(Enumerable.Repeat(0f, 12));
    }

    /// <summary>The slot row of the slot (row i of the slot rows), or null.</summary>
    public static FurnitureTime? SlotRow(int slot)
    {
        var rows = ConfigManager.GetConfig<GameInfoConfig>()?.FuntTimes;
        return rows != null && slot >= 0 && slot < rows.Count ? rows[slot] : null;
    }
}
