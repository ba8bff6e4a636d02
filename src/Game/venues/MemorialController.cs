using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The controller of the memorial (collection) window.</summary>
public class MemorialController : BaseUIController
{
    public MemorialController() : base("MemorialView") { }

    /// <summary>Opens the memorial (collection) window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<MemorialController>();
}
