namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class GodfatherController : OwnFramework.UI.BaseUIController
{
    public GodfatherController() : base("GodfatherView") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public override void Init() { }
}
