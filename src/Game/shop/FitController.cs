namespace Game.Shop;

/// <summary>The furniture upgrade screen's controller; its screen comes with the fit-out.</summary>
public class FitController : OwnFramework.UI.BaseUIController
{
    public FitController() : base("FitUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<FitController>();
}
