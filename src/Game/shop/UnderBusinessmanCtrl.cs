namespace Game.Shop;

/// <summary>The underground market's controller; its screen comes with the market.</summary>
public class UnderBusinessmanCtrl : OwnFramework.UI.BaseUIController
{
    public UnderBusinessmanCtrl() : base("UnderBusinessmanUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void Open() => OwnFramework.UI.UIManager.Instance.OpenUIForm<UnderBusinessmanCtrl>();
}
