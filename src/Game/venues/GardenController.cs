using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The controller of the garden window.</summary>
public class GardenController : BaseUIController
{
    public GardenController() : base("GardenView") { }

    /// <summary>Opens the garden window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<GardenController>();
}
