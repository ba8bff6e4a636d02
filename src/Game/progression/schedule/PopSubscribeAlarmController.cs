using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The reservation alarm "PopSubscribeAlarm": what a customer's reservation asks for and how long it runs.</summary>
public class PopSubscribeAlarmController : BaseUIController
{
    public const string UIName = "PopSubscribeAlarm";

    public bool reportPending;
    public readonly PopSubscribeAlarmModel model;

    public PopSubscribeAlarmController() : base(UIName)
    {
        model = SetModel<PopSubscribeAlarmModel>();
    }

    public PopSubsribeAlarm? View => UIView as PopSubsribeAlarm;

    public void OpenWindow()
    {
        reportPending = true;
        OwnFramework.UI.UIManager.Instance.OpenUIForm<PopSubscribeAlarmController>();
    }
}
