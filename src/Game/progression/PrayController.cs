namespace Game.Progression;

/// <summary>The prayer screen's controller; its screen comes with the prayer statue.</summary>
public class PrayController : OwnFramework.UI.BaseUIController
{
    public PrayController() : base("PrayUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<PrayController>();
}
