using Engine.UI;

namespace Game.Tests.play;

// The flyer street as a player visits it: its button at the bottom right of the main screen, now and
// then. The first visit teaches handing out flyers; once the air conditioner stands, a visit leads on to
// the storefront, whose guide raises it a level; the next storefront level opens the hotel contest.
public sealed partial class NewPlayerBot
{
    /// <summary>Minutes of play between two visits to the flyer street.</summary>
    public const double FlyerVisitEveryMinutes = 5;

    private double _lastFlyerVisit = double.NegativeInfinity;

    /// <summary>Play time (seconds) of each visit to the flyer street from its button.</summary>
    public List<double> FlyerVisits { get; } = new();

    /// <summary>
    /// Opens the flyer street from its button when it is time for a visit, plays the guide it brings, taps
    /// the passers-by in view, raises the storefront from the street's button when the money allows, and
    /// closes what it opened.
    /// </summary>
    public void VisitFlyerStreet()
    {
        var main = MainUI.instance;
        if (main == null || _played - _lastFlyerVisit < FlyerVisitEveryMinutes * 60) return;
        var button = main.GetComponentsInChildren<Button>(false).FirstOrDefault(b => b.name == "btnFlyers");
        // A guide on screen first, and the pop-ups it kept back: the street is opened with nothing over it.
        FollowGuide();
        DismissPopups();
        if (!Press(button)) return;
        _lastFlyerVisit = _played;
        FlyerVisits.Add(_played);
        Wait(0.5);
        FollowGuide();
        var street = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()?.Street;
        if (ShopPublicityUIView.Instance is { } view && view.gameObject.activeInHierarchy)
        {
            foreach (var guest in street?.guests.Where(g => g != null && g.gameObject.activeInHierarchy && g.notYetTapped).ToList() ?? new())
                guest.OnClick();
            Wait(0.5);
            FollowGuide();
        }
        RaiseStorefront();
        DismissPopups();
        FollowGuide();
    }

    /// <summary>The storefront levels bought from the flyer street, with the play time (seconds).</summary>
    public List<(double at, int level)> StorefrontRaised { get; } = new();

    /// <summary>
    /// From the flyer street's storefront button, once it shows: the next storefront level is bought when
    /// its badge says the money and the store level suffice.
    /// </summary>
    private void RaiseStorefront()
    {
        var street = ShopPublicityUIView.Instance;
        var storefront = OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>();
        if (street == null || !street.gameObject.activeInHierarchy || storefront == null || !storefront.IsShowRedDot()) return;
        if (!Press(street.btnShopUpgrade)) return;
        Wait(0.5);
        var before = storefront.GetShopLevel();
        var item = Open<DisseminateItem>().FirstOrDefault(i => i.btnUpgradeNeed != null && i.btnUpgradeNeed.gameObject.activeInHierarchy);
        if (item != null && Press(item.btnUpgradeNeed))
        {
            Wait(1);
            if (storefront.GetShopLevel() > before) StorefrontRaised.Add((_played, storefront.GetShopLevel()));
        }
        FollowGuide();
        DismissPopups();
        FollowGuide();
    }
}

