namespace Game.Progression;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class PopScheduleAlarmController : Game.UI.BaseController
{
}
