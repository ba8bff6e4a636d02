using OwnFramework.UI;

namespace Game.Staff;

/// <summary>The controller of the subordinate window.</summary>
public class SubmissiveUIController : BaseUIController
{
    public SubmissiveUIController() : base("SubmissiveUI") { }

    /// <summary>Opens the subordinate window through the screen manager.</summary>
    public void OpenWindow(int first, int second) => OwnFramework.UI.UIManager.Instance.OpenUIForm<SubmissiveUIController>();

    /// <summary>Refreshes the badge of subordinates that could go to work; the badge comes with the subordinate screens.</summary>
    public void HaveSubWork() { }
}
