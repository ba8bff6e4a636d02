namespace Game.Venues;

/// <summary>The boxing hall's controller; its screen comes with the dojo.</summary>
public class BoxingCtrl : OwnFramework.UI.BaseUIController
{
    public BoxingCtrl() : base("BoxingUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<BoxingCtrl>();
}
