namespace Game.Venues;

/// <summary>The dojo map screen's controller; its screen comes with the dojo.</summary>
public class DaoChangMapController : OwnFramework.UI.BaseUIController
{
    public DaoChangMapController() : base("DaoChangMapUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DaoChangMapController>();
}
