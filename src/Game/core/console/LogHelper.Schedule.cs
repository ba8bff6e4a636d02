using System.Globalization;
using Game.Customers;

namespace Game.Core;

// Developer commands of the schedule and the customers' reservations.
public partial class LogHelper
{
    private void AddScheduleCommands(DebugConsole console)
    {
        console.AddCommand<int>("schedule", "打开日程 页(0日程 1预约)", page =>
        {
            CloseSample();
            Screens.GetController<ScheduleUIController>()?.OpenWindow();
            Screens.GetController<ScheduleUIController>()?.View?.ShowPage(page == 1);
        });
        console.AddCommand<int>("reservationdialog", "预约对话 客人id（对话结束后接受预约）", ReservationDialogue);
        console.AddCommand<int>("reservationaccept", "接受预约 客人id（如预约对话结束）", id =>
        {
            CloseSample();
            Screens.GetController<PopSubscribeAlarmController>()?.model.SetDataByCustId(id);
            // The customer's news is over, as when its dialogue has been read.
            MapManager.Instance.rolesController.customerSaver.customerStateDatas.RemoveAll(s => s != null && s.id == id && s.custState == CustomerState.NewSubsribe);
            NpcView.AcceptReservation(id);
        });
        console.AddCommand<int, int>("schedulealarm", "日程提示 样式(0前往 1执行 2金币不足) + 日程id", ScheduleAlarm);
        console.AddCommand<int>("reservationalert", "预约结束提示 预约id", ReservationAlert);
    }

    /// <summary>Adds the schedule entry of an id when the table has it, and saves.</summary>
    private static void AddSchedule(int id)
    {
        if (ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(id) == null) return;
        ScheduleUIModel.Instance.AddMainTask(id);
    }

    /// <summary>Raises a customer's liking to its reservation trigger and offers the reservation as a visit does.</summary>
    private static void Reservation(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (row?.orderTrigger == null || row.orderTrigger.id == 0)
        {
            Debug.Log(string.Format("此人物:{0} 没有预约！", id));
            return;
        }
        var saved = MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(id);
        if (saved == null)
        {
            Debug.Log(string.Format("此人物:{0} 还没有解锁，请先解锁后再使用指令", id));
            return;
        }
        saved.curLikeAbility = Math.Max(saved.curLikeAbility, row.likeAbility * row.orderTrigger.value / 100f);
        NpcController.OfferReservation(row, saved, true);
        MapManager.Instance.rolesController.SaveCustomerData();
    }

    /// <summary>Plays a customer's reservation dialogue as a tap on it does; its end accepts the reservation.</summary>
    private static void ReservationDialogue(int id)
    {
        Screens.GetController<PopSubscribeAlarmController>()?.model.SetDataByCustId(id);
        Screens.GetController<DialogController>()?.Play(id, EDialogue.预约, () => NpcView.AcceptReservation(id));
    }

    private static void ScheduleAlarm(int type, int id)
    {
        CloseSample();
        var row = ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(id);
        if (row != null) PopScheduleAlarmController.Ask(row, (PopScheduleType)Math.Clamp(type, 0, 2), Screens.GetController<ScheduleUIController>()?.View);
    }

    private static void ReservationAlert(int id)
    {
        CloseSample();
        var record = ScheduleUIModel.Instance.subscribeSaver.Find(id);
        if (record == null) Debug.Log("no reservation " + id.ToString(CultureInfo.InvariantCulture));
        else Global.Inst?.GetController<SubscribeFinishedAlertController>()?.Alert(record);
    }
}
