using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The controller of the new-store task window.</summary>
public class NewStoreTaskCtrl : BaseUIController
{
    public NewStoreTaskCtrl() : base("NewStoreTaskView") { }

    /// <summary>Opens the new-store task window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<NewStoreTaskCtrl>();
}
