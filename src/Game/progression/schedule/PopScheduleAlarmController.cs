namespace Game.Progression;

/// <summary>The schedule alarm: a confirmation to go to the schedule, to pay to carry out an entry, or that money is short.</summary>
public class PopScheduleAlarmController : Game.UI.BaseController<PopScheduleAlarmModel>
{
    public const string Name = "PopScheduleAlarm";
    public const string TemplatePath = "Prefab/UI/ScheduleUI/PopScheduleAlarm";

    public bool reportPending;

    public PopScheduleAlarmController() : base(Name, TemplatePath) { }

    /// <summary>Opens the alarm above the screens, since it asks on behalf of one of them.</summary>
    public override Game.UI.BaseView? OpenWindow()
    {
        reportPending = true;
        return OpenWindowTop();
    }

    /// <summary>
    /// Asks about an entry in a style for the card or screen that asked. Carrying out an entry the player
    /// cannot pay for asks nothing: the alarm says that money is short.
    /// </summary>
    public static PopScheduleAlarm? Ask(ScheduleData row, PopScheduleType type, Component? asker)
    {
        var controller = Global.Inst?.GetController<PopScheduleAlarmController>();
        if (controller == null) return null;
        if (type == PopScheduleType.Excute && Player.Instance.totalMoney < row.coinExpend) type = PopScheduleType.Info;
        var model = controller.Model;
        model.type = type;
        model.newData = row;
        model.ongoingItem = asker;
        var view = controller.OpenWindow() as PopScheduleAlarm;
        view?.ShowData();
        return view;
    }
}
