namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class TaskUIController : OwnFramework.UI.BaseUIController
{
    public TaskUIController() : base("TaskUI") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public void InitData() { }

    /// <summary>Opens the task screen on a page.</summary>
    public void OpenWindow(ETaskUIType page) => OwnFramework.UI.UIManager.Instance.OpenUIForm<TaskUIController>(page);
}
