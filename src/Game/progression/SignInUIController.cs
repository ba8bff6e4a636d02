namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class SignInUIController : OwnFramework.UI.BaseUIController
{
    public SignInUIController() : base("SignInUI") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public override void Init() { }
}
