namespace Game.Minigames;

/// <summary>The blind-box screen's controller; its screen comes with the draws.</summary>
public class BlindBoxController : OwnFramework.UI.BaseUIController
{
    public BlindBoxController() : base("BlindBoxUI") { }

    /// <summary>Opens the screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<BlindBoxController>();
}
