using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The controller of the new-player package window.</summary>
public class NewPlayerPackageController : BaseUIController
{
    public NewPlayerPackageController() : base("NewPlayerPackageView") { }

    /// <summary>Opens the new-player package window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<NewPlayerPackageController>();
}
