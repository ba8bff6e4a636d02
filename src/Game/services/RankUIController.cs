using OwnFramework.UI;

namespace Game.Services;

/// <summary>The controller of the rank window.</summary>
public class RankUIController : BaseUIController
{
    public RankUIController() : base("RankUI") { }

    /// <summary>Opens the rank window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<RankUIController>();
}
