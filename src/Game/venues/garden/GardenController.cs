using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The back street's unlock panel "GardenView": it shows the unlock conditions and, from store level 11
/// on, the open button that unlocks the back street for good; opened after the unlock it only widens the
/// shop world to the back street, says so and closes.
/// </summary>
public class GardenController : BaseUIController<GardenModel>
{
    /// <summary>Where the shop camera looks when the panel opens: the gate of the back street.</summary>
    public const float GardenCameraX = 6.5f;

    public GardenController() : base("GardenView") { }

    /// <summary>The panel while it exists.</summary>
    public GardenView? view => UIView as GardenView;

    /// <summary>Pans the shop camera to the back street's gate and opens the panel.</summary>
    public GardenView? OpenWindow()
    {
        MapManager.Instance.worldController?.MoveX(GardenCameraX);
        OwnFramework.UI.UIManager.Instance.OpenUIForm<GardenController>();
        return view;
    }

    /// <summary>
    /// Opened by the goods service when the player lacks tobacco and the back street is still locked:
    /// the older windows close and the open button is not offered this time.
    /// </summary>
    public void OpenForTobacco()
    {
        Game.UI.UIManager.Instance.ClearView();
        model.canOpen = false;
        OpenWindow();
    }
}
