/*
 * Starts a shop without arrivals for the flyer tests and gathers the first argument of each
 * AddRole event in one list. The controller is looked up anew on each read, and the model, the
 * street and the guests are reached through it.
 */
using Game.Tests.Customers.Controller;

namespace Game.Tests.Shop.Publicity;

/// <summary>A started shop on the fake clock with the flyer screen at hand: open it, run it, tap its guests.</summary>
public sealed class PublicityFixture : IDisposable
{
    public PublicityFixture(bool guideDone = true)
    {
        Shop = new CustomerShop(arrivals: false, tutorialDone: true);
        // Done before a screen can open, and the Contains check keeps the guide from being listed
        // twice.
        if (guideDone && !Player.nonMandatorys.Contains(ShopPublicityUIView.PublicityGuide)) Player.nonMandatorys.Add(ShopPublicityUIView.PublicityGuide);
        Global.Inst!.GameEvent.AddEvent(EGameEvent.AddRole, a => Added.Add((int)a[0]));
    }

    public CustomerShop Shop { get; }
    public Player Player => Shop.Player;
    public RolesController Roles => Shop.Roles;
    public readonly List<int> Added = new();

    public ShopPublicityUIController Ctl => OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()!;
    public ShopPublicityUIModel Model => Ctl.model;
    public ShopPublicityUI3D? Street => Ctl.Street;
    public ShopPublicityUIView? View => ShopPublicityUIView.Instance;

    public void Open()
    {
        Ctl.OpenWindow();
        Shop.Shop.Frames(3);
    }

    /// <summary>
    /// Without a street this is a new empty list on each read.
    /// </summary>
    public List<GuestController> Guests => Street?.guests ?? new List<GuestController>();

    public void Seconds(double s) => Shop.Seconds(s);

    public bool RunUntil(Func<bool> done, double seconds) => Shop.RunUntil(done, seconds);

    public void Dispose()
    {
        // The timer goes while the shop still stands.
        GameSession.Current.Time?.RemoveLoopTime(GuestController.UnlockTimer);
        Shop.Dispose();
    }
}
