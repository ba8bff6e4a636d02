namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class PassController : OwnFramework.UI.BaseUIController
{
    public PassController() : base("PassView") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public void init() { }
}
