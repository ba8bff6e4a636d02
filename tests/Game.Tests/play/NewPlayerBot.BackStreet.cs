using Engine.UI;
using Game.Venues;

namespace Game.Tests.play;

// The back street as a player uses it: the garden button of the main screen and the panel's open
// button from store level 11, then the flower bed's and the nursery's tobacco from their signs and a
// free wish from the wishing sign.
public sealed partial class NewPlayerBot
{
    /// <summary>The furniture cost kind paid in tobacco (the back street's pieces).</summary>
    private const int TobaccoCost = 2;

    /// <summary>Opens the back street when the main screen offers it, and collects what its flower bed and nursery grew.</summary>
    public void UseBackStreet()
    {
        var main = MainUI.instance;
        if (main == null) return;
        if (!Player.HasOpenGarden)
        {
            if (!Press(main.btnGarden)) return;
            Wait(0.5);
            // The back street's lesson, when it starts, has the player open it by its finger.
            FollowGuide();
            var panel = Open<GardenView>().FirstOrDefault();
            if (panel != null) Press(panel.OpenBtn);
            if (Player.HasOpenGarden) Used("back street opened");
            Wait(0.5);
            DismissPopups();
            return;
        }
        var wishSign = World.backStreetSigns.FirstOrDefault(s => s.name == "WishNode")?.GetComponentInChildren<Button>();
        if (Player.freeTimes >= 1 && Press(wishSign))
        {
            Wait(0.5);
            var wheel = Open<Game.Progression.WishUIView>().FirstOrDefault();
            if (wheel != null && Press(wheel.FreeMoveBtn))
            {
                Wait(6);
                Used("wish spun");
                DismissPopups();
            }
        }
        var bed = ParterreController.Instance;
        if (bed is { stock: > 0 } && World.parterreBtn != null)
        {
            BringIntoView(BackStreetTemplate.ParterreAt);
            if (Press(World.parterreBtn))
            {
                Wait(0.5);
                var window = Open<ParterreView>().FirstOrDefault();
                if (window != null && Press(window.btn_Parterre)) Used("flower bed collected");
            }
        }
        var spring = HotSpringController.Instance;
        var bubble = spring?.bubble;
        if (spring is { stock: > 0 } && bubble != null && bubble.activeInHierarchy)
        {
            BringIntoView(bubble.transform.position);
            if (Press(bubble.GetComponentInChildren<Button>()))
            {
                Wait(0.5);
                var window = Open<HotSpringView>().FirstOrDefault();
                if (window != null) Press(window.closeBtn);
                Used("nursery collected");
            }
        }
        DismissPopups();
    }
}
