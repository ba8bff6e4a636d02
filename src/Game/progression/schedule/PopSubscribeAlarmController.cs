using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The reservation alarm "PopSubscribeAlarm": what a customer's reservation asks for and how long it runs.</summary>
public class PopSubscribeAlarmController : BaseUIController<PopSubscribeAlarmModel>
{
    public const string UIName = "PopSubscribeAlarm";

    public bool reportPending;

    public PopSubscribeAlarmController() : base(UIName) { }

    public PopSubsribeAlarm? View => UIView as PopSubsribeAlarm;

    public void OpenWindow()
    {
        reportPending = true;
        OwnFramework.UI.UIManager.Instance.OpenUIForm<PopSubscribeAlarmController>();
    }
}
