/*
 * Shows the schedule alarm in one of three styles and carries out what the player confirms.
 * PopScheduleAlarmController.Ask writes the style, the entry and the asker into the shared model,
 * then opens the window and calls ShowData. OK reads the same model again: Check opens the
 * schedule, Excute takes the money and marks the entry done, and Info just closes. An Excute that
 * can no longer be paid turns into Info within the open window.
 */
using System.Globalization;
using Game.Customers;
using Game.Services;

namespace Game.Progression;

/// <summary>The schedule alarm's window.</summary>
public class PopScheduleAlarm : Game.UI.BaseView
{
    public Button? btnCancel, btnOK;
    public Text? content, costCoin;
    public Image? rewardIcon;

    /// <summary>How far right of the middle the OK button stands beside the cancel button.</summary>
    public const float OkOffset = 180;

    private static PopScheduleAlarmModel? Model => PopScheduleAlarmModel.Instance;

    /// <summary>
    /// Start runs once per window, so it wires the buttons; a later Ask on the same window
    /// refreshes it through ShowData alone.
    /// </summary>
    protected override void Start()
    {
        ShowData();
        btnOK?.onClick.AddListener(OK);
        btnCancel?.onClick.AddListener(() =>
        {
            var schedule = OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>();
            if (schedule != null)
            {
                // The flag is set first so that SetHotPoint already sees it.
                schedule.targetDot = true;
                schedule.SetHotPoint();
            }
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            Close();
        });
    }

    /// <summary>Applies the style of the model's data.</summary>
    public void ShowData()
    {
        var model = Model;
        var row = model?.newData;
        if (model == null || row == null) return;
        var name = row.ShownName();
        btnCancel?.gameObject.SetActive(model.type != PopScheduleType.Info);
        // Alone, the OK button stands in the middle.
        if (btnOK != null && btnOK.transform is RectTransform ok)
            ok.anchoredPosition = new Vector2(model.type == PopScheduleType.Info ? 0 : OkOffset, ok.anchoredPosition.y);
        rewardIcon?.gameObject.SetActive(model.type == PopScheduleType.Excute);
        costCoin?.gameObject.SetActive(model.type == PopScheduleType.Excute);
        // The buttons and the price are arranged before this check, so they follow the style even
        // without a content text.
        if (content == null) return;
        switch (model.type)
        {
            case PopScheduleType.Check:
                content.text = SubscribeItem.SafeFormat(Localization.Get("Text_" + "GotoSchedule"), name);
                break;
            case PopScheduleType.Excute:
                content.text = SubscribeItem.SafeFormat(Localization.Get("Text_" + "DoSchedule"), name);
                if (costCoin != null) costCoin.text = string.Format(CultureInfo.InvariantCulture, "{0}", row.coinExpend);
                break;
            case PopScheduleType.Info:
                content.text = Localization.Get("Text_" + "jinbibuzu");
                break;
        }
    }

    /// <summary>
    /// Runs the confirmed action, reports it, closes, and last tells the asking screen.
    /// </summary>
    public void OK()
    {
        var model = Model;
        var row = model?.newData;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Win2);
        if (model == null || row == null)
        {
            Close();
            return;
        }
        ScheduleUI? executedFor = null;
        // An Excute with no asker takes neither branch: it costs nothing and goes straight to the
        // report and the closing.
        if (model.type == PopScheduleType.Check)
            OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>()?.OpenWindow();
        else if (model.type == PopScheduleType.Excute && model.ongoingItem != null)
        {
            // The money is checked again at the tap: it may have been spent while the alarm was open.
            if (Player.Instance.totalMoney < row.coinExpend)
            {
                // With 80 held against a price of 100 nothing is taken. The window stays open as
                // Info, and the next tap passes both branches and closes it.
                model.type = PopScheduleType.Info;
                ShowData();
                return;
            }
            // The price goes in as a negative amount, so 100 adds -100. The entry is then marked
            // and saved before the hot point is refreshed, so the refresh works from the new
            // state.
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, -row.coinExpend);
            var schedule = ScheduleUIModel.Instance;
            schedule.ChangeExecuteState(row.id);
            schedule.SaveScheduleData();
            OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>()?.SetHotPoint();
            var customer = ScheduleSaver.FindCustomerSaveData(row.id);
            if (customer != null)
            {
                // Leaving the NewSchedule state takes the customer out of
                // ScheduleSaver.FindNewScheduleCustomer.
                customer.custState = CustomerState.None;
                MapManager.Instance.rolesController?.SaveCustomerData();
            }
            // Only a ScheduleUI is told about the execution; for another kind of asker this is
            // null.
            executedFor = model.ongoingItem as ScheduleUI;
        }
        Report(row);
        Close();
        // Called after Close, with the row held in a local, so it doesn't depend on what the model
        // holds by then.
        if (executedFor != null) executedFor.Executed(row);
    }

    /// <summary>
    /// Each controller raises its flag when its window opens. The flag is lowered before the event
    /// is sent, so one opening gives at most one event.
    /// </summary>
    private static void Report(ScheduleData row)
    {
        var alarm = Global.Inst?.GetController<PopScheduleAlarmController>();
        if (alarm != null && alarm.reportPending)
        {
            alarm.reportPending = false;
            UmManager.Instance.Event("Event_GetAppointmentTask", new Dictionary<string, string> { ["AppointmentAccepted"] = row.name });
        }
        var reservation = OwnFramework.UI.UIManager.Instance.GetController<PopSubscribeAlarmController>();
        if (reservation != null && reservation.reportPending)
        {
            reservation.reportPending = false;
            UmManager.Instance.Event("Event_GetScheduleTaskNum", new Dictionary<string, string> { ["ScheduleAcceptance"] = row.name });
        }
    }
}
