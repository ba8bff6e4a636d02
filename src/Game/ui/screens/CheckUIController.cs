using OwnFramework.UI;

namespace Game.UI;

/// <summary>The controller of the counter scene of the gun-buyer check.</summary>
public class CheckUIController : BaseUIController<CheckUIModel>
{
    public CheckUIController() : base("CheckUI") { }

    /// <summary>Opens the counter scene through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CheckUIController>();
}
