using System.Globalization;
using Game.Customers;
using Game.Services;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The schedule screen "ScheduleUI" and the payments of the schedule and the reservations: an entry's
/// dialogue and its prize, a finished reservation's favour and prize, and the schedule badges.
/// </summary>
public class ScheduleUIController : BaseUIController<ScheduleUIModel>
{
    public const string UIName = "ScheduleUI";
    /// <summary>Entries that open something when paid: the shooting-game customer, the dojo, a pass task, the new-store tasks.</summary>
    public const int FunRoleEntry = 1004, DojoEntry = 1009, PassEntry = 1012, NewStoreEntry = 1013;
    public const int FunRoleId = 10;
    /// <summary>The achievement kind that counts finished reservations.</summary>
    public const AchieveType FinishedReservations = (AchieveType)29;

    public bool targetDot;
    public bool subscribeDot;
    public bool openFlag = true;

    public ScheduleUIController() : base(UIName) { }

    public ScheduleUI? View => UIView as ScheduleUI;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Start-up, once the map and the customers are loaded: the records, the countdowns, the badges.</summary>
    public void InitData()
    {
        model.LoadData();
        SetHotPoint();
        Bus?.AddEvent(EGameEvent.ScheduleAdd, SetSchRedPoint2);
    }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<ScheduleUIController>();

    public void OpenWindo(bool flag)
    {
        openFlag = flag;
        OpenWindow();
    }

    /// <summary>The schedule badges: the entry badge, and the reservation badge while the task panel shows.</summary>
    public void SetHotPoint()
    {
        var rps = GameManager.Instance?.rps;
        if (rps == null) return;
        rps.SetInvoke(ERedPoint.Target, targetDot ? 1 : 0);
        if (OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.UIView != null)
            rps.SetInvoke(ERedPoint.Subscribe, subscribeDot ? 1 : 0);
    }

    /// <summary>A customer's schedule dialogue ended: its entry counts as carried out and the entry badge lights.</summary>
    private void SetSchRedPoint2(object[] args)
    {
        if (args.Length == 0 || args[0] is not int customerId) return;
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(customerId);
        var ids = row?.scheduleTrigger?.ids;
        if (ids == null) return;
        var record = model.scheduleSaver.schedules.Find(s => ids.Contains(s.id));
        if (record == null || record.isGotCoin) return;
        targetDot = true;
        record.isExecuted = true;
        GameManager.Instance?.rps?.SetInvoke(ERedPoint.Target, 1);
    }

    // ---- schedule dialogue and prize ----

    /// <summary>Plays a schedule entry's dialogue; at its end the entry is paid and what it opens follows.</summary>
    public void Dialog(int customerId, int scheduleId)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var dialog = screens.GetController<Game.UI.DialogController>();
        var older = Game.UI.UIManager.Instance;
        if (dialog == null) return;
        if (dialog.GetModel<Game.UI.DialogModel>() is { } dialogModel) dialogModel.curScheduleId = scheduleId;
        var allowed = older != null && older.IsCanCreatUI;
        if (older != null) older.IsCanCreatUI = true;
        dialog.OpenWindow();
        if (older != null) older.IsCanCreatUI = allowed;
        var view = dialog.dialogView;
        if (view == null) return;
        view.isClose = false;
        dialog.StartDialogView(customerId, EDialogue.日程, () =>
        {
            view.isClose = true;
            Bus?.DispatchEvent(EGameEvent.FinishSchedule, scheduleId);
            var roles = MapManager.Instance.rolesController;
            if (roles != null) roles.mainLineNpc = 0;
            dialog.Close();
            AfterTip(scheduleId, ShowTips(scheduleId, view.transform));
            dialog.npcController = null;
        });
    }

    /// <summary>What a paid entry opens, once its tip has closed (or at once without a tip).</summary>
    private void AfterTip(int scheduleId, ShopRewardsTip? tip)
    {
        switch (scheduleId)
        {
            case FunRoleEntry:
                if (tip == null) CreatFun10Role();
                break;
            case NewStoreEntry:
                if (tip == null) OpenNewStore();
                break;
        }
    }

    private static CallBack? OnTipClosed(int scheduleId) => scheduleId switch
    {
        FunRoleEntry => CreatFun10Role,
        NewStoreEntry => OpenNewStore,
        _ => null,
    };

    private static void OpenNewStore()
    {
        UmManager.Instance.EventUnlockModule("新店日程解锁");
        if (MainUI.instance?.btnNewStore != null) MainUI.instance.btnNewStore.gameObject.SetActive(true);
        OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>()?.OpenWindow();
    }

    /// <summary>
    /// Pays a schedule entry: it is marked carried out and paid, and its gold bars, money and reputation
    /// are credited and saved in the same step; the rewards tip then shows them.
    /// </summary>
    public ShopRewardsTip? ShowTips(int scheduleId, Transform? unused = null)
    {
        var row = ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(scheduleId);
        if (row == null) return null;
        var goods = DataManager.Instance;
        var rewards = new List<STipReward>();
        if (row.coinGet != 0) rewards.Add(goods.SetReward(EGoodsType.NumMoney, new[] { row.coinGet }));
        if (row.popGet != 0) rewards.Add(goods.SetReward(EGoodsType.Reputation, new[] { row.popGet }));
        if (row.bookcaseGet != 0) rewards.Add(goods.SetReward(EGoodsType.Goldbar, new[] { row.bookcaseGet }));
        var record = model.scheduleSaver.Find(scheduleId);
        if (record != null && record.isGotCoin) return null;
        goods.GrantPrizesOnce(rewards, () =>
        {
            if (record == null) return;
            record.isExecuted = record.isGotCoin = true;
            model.SaveScheduleData();
        });
        if (record != null && scheduleId == PassEntry) Bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.zhuxian_NewTask, 1);
        if (rewards.Count == 0) return null;
        var title = Localization.Get(LanguageConfigData.ScheduleConfig + scheduleId.ToString(CultureInfo.InvariantCulture)) + Localization.Get("Text_EventCompleted");
        return Game.UI.UIManager.Instance?.ShowShopRewardsTips(rewards.ToArray(), 0, OnTipClosed(scheduleId), title, 1, null);
    }

    /// <summary>Brings in the shooting-game customer and starts its guide.</summary>
    public static void CreatFun10Role()
    {
        MapManager.Instance.CreatFunRole(FunRoleId);
        OwnFramework.UI.UIManager.Instance.CloseUIGroup(UILayer.Common.ToString());
        Bus?.DispatchEvent(EGameEvent.GuideFpsGame);
    }

    // ---- reservation prize ----

    /// <summary>
    /// Pays a finished reservation once, everything its card shows: the customer's favour, the prize,
    /// the reputation and the prop, credited and saved together with the record marked paid. The tip
    /// then shows them. A reservation paid already pays nothing.
    /// </summary>
    public void GetSubscribeReward(SubscribeSaveData record)
    {
        var row = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(record.id);
        if (row == null || record.isFinisehd) return;
        var goods = DataManager.Instance;
        var shown = new List<STipReward>();
        var credited = new List<STipReward>();
        var favour = GameManager.Instance?.goods ?? 0;
        if (favour > 0) shown.Add(AddGoodsView(row, favour));
        if (row.prizes != null && row.prizes.type != EGoodsType.None)
        {
            var prize = goods.SetReward(row.prizes.type, new[] { row.prizes.tag });
            shown.Add(prize);
            credited.Add(prize);
        }
        if (row.popNum > 0)
        {
            var pop = goods.SetReputation(row.popNum);
            shown.Add(pop);
            credited.Add(pop);
        }
        if (row.bookcaseGet != 0) shown.Add(AddPropView(row.bookcaseGet));
        goods.GrantPrizesOnce(credited, () =>
        {
            if (favour > 0) MapManager.Instance.rolesController?.customerSaver.AddLikeAbility(row.roleID, favour, ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(row.roleID));
            if (row.bookcaseGet != 0) Game.Venues.MemorialModel.SetPropItemData(row.bookcaseGet, 1);
            record.isFinisehd = true;
            model.SaveSubscribeData();
            MapManager.Instance.rolesController?.SaveCustomerData();
        });
        if (shown.Count > 0) Game.UI.UIManager.Instance?.ShowShopRewardsTips(shown.ToArray(), 0, null, null, 1, null);
        Bus?.DispatchEvent(EGameEvent.FinishSubscribe, row.id);
        TaskUIModel.SendEvent(FinishedReservations, 1);
        TaskUIModel.SendEvent(DailyTaskType.接受或完成预约, 1);
    }

    /// <summary>The tip entry of the favour a finished reservation gives its customer.</summary>
    public STipReward AddGoodsView(SubscribeData row, int favour) => DataManager.Instance.SetGood(favour, row.roleID);

    /// <summary>Credits reputation and answers its tip entry.</summary>
    public STipReward AddPopView(int popNum)
    {
        DataManager.Instance.AddGoods(EGoodsType.Reputation, popNum);
        return DataManager.Instance.SetReputation(popNum);
    }

    /// <summary>The tip entry of a prop: one piece of it.</summary>
    public STipReward AddPropView(int propId) => DataManager.Instance.SetBookGoodDebris(propId, 1);
}
