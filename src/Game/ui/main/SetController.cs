using OwnFramework.UI;

namespace Game.UI;

/// <summary>The controller of the settings screen.</summary>
public class SetController : BaseUIController<SetModel>
{
    public SetController() : base("SetView") { }

    /// <summary>Opens the settings screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<SetController>();
}
