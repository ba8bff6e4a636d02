namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class GodfatherController : OwnFramework.UI.BaseUIController
{
    public GodfatherController() : base("GodfatherView") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public override void Init() { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<GodfatherController>();
}
