namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class ScheduleUIController : OwnFramework.UI.BaseUIController
{
    public ScheduleUIController() : base("ScheduleUI") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public void InitData() { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<ScheduleUIController>();
}
