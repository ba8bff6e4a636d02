namespace Game.Venues;

/// <summary>The dispatch screen's controller; its screen comes with dispatching.</summary>
public class DispatcherController : OwnFramework.UI.BaseUIController
{
    public DispatcherController() : base("DispatcherUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DispatcherController>();
}
