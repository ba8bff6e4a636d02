using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the fever screen.</summary>
public class OphelimityController : BaseUIController
{
    public OphelimityController() : base("OphelimityView") { }

    /// <summary>Opens the fever screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<OphelimityController>();
}
