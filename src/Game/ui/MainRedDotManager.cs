/*
 * Keeps one in-memory boolean per main screen badge, read and written through plain getter and
 * setter pairs. SetRedDotOfType is the route by kind: it picks the setter that matches a
 * RedDotType and passes the value on. Nothing here saves a flag or redraws a badge, so a new value
 * is seen only when something reads the getter again.
 */
namespace RedDot;

/// <summary>
/// The shown flags of the main screen's flat badges, one per feature button. The collection and the
/// garden badge share one flag. Whoever changes a flag also tells the badges (<see cref="RedDotManager.NotifyAll"/>).
/// </summary>
public class MainRedDotManager
{
    /// <summary>
    /// Flags without an initializer start false, so their badges stay hidden until a setter passes
    /// true.
    /// </summary>
    private bool isMenuRedDot;
    private bool isDrawCardRedDot;
    private bool isGiveBackRedDot;
    private bool isCustomerRedDot;
    /// <summary>
    /// Starts true, unlike its neighbours: the getter reports a dot from construction until a
    /// setter passes false.
    /// </summary>
    private bool isClerkRedDot = true;
    private bool isGuestRedDot;
    private bool isSignInRedDot;
    private bool isFitRedDot;
    private bool isTaskRedDot;
    private bool isShopPublicityRedDot;
    private bool isShopPublicity2RedDot;
    private bool isGodFatherRedDot;
    /// <summary>
    /// From here to the last field the flags start true, so a kind whose state is never copied in
    /// keeps reporting its dot.
    /// </summary>
    private bool isHotelRedDot = true;
    private bool isHempRedDot = true;
    private bool isAchAptRedDot = true;
    /// <summary>
    /// Backs two getter and setter pairs, collection and garden; a change to its meaning or
    /// starting value reaches both badges.
    /// </summary>
    private bool isCollectionRedDot = true;
    private bool isShopADRedDot = true;
    private bool isEventRedDot = true;

    public bool IsMenuRedDot() => isMenuRedDot;
    public void SetMenuRedDot(bool show) => isMenuRedDot = show;
    public bool IsDrawCardRedDot() => isDrawCardRedDot;
    public void SetDrawCardRedDot(bool show) => isDrawCardRedDot = show;
    public bool IsGiveBackRedDot() => isGiveBackRedDot;
    public void SetGiveBackRedDot(bool show) => isGiveBackRedDot = show;
    public bool IsCustomerRedDot() => isCustomerRedDot;
    public void SetCustomerRedDot(bool show) => isCustomerRedDot = show;
    public bool IsClerkRedDot() => isClerkRedDot;
    public void SetClerkRedDot(bool show) => isClerkRedDot = show;
    public bool IsGuestRedDot() => isGuestRedDot;
    public void SetGuestRedDot(bool show) => isGuestRedDot = show;
    public bool IsSignInRedDot() => isSignInRedDot;
    public void SetSignInRedDot(bool show) => isSignInRedDot = show;
    public bool IsFitRedDot() => isFitRedDot;
    public void SetFitRedDot(bool show) => isFitRedDot = show;
    public bool IsTaskRedDot() => isTaskRedDot;
    public void SetTaskRedDot(bool show) => isTaskRedDot = show;
    public bool IsShopPublicityRedDot() => isShopPublicityRedDot;
    public void SetShopPublicityRedDot(bool show) => isShopPublicityRedDot = show;
    public bool IsShopPublicity2RedDot() => isShopPublicity2RedDot;
    public void SetShopPublicity2RedDot(bool show) => isShopPublicity2RedDot = show;
    public bool IsGodFatherRedDot() => isGodFatherRedDot;
    public void SetGodFatherRedDot(bool show) => isGodFatherRedDot = show;
    public bool IsHotelRedDot() => isHotelRedDot;
    public void SetHotelRedDot(bool show) => isHotelRedDot = show;
    public bool IsHempRedDot() => isHempRedDot;
    public void SetHempRedDot(bool show) => isHempRedDot = show;
    public bool IsAchAptRedDot() => isAchAptRedDot;
    public void SetAchAptRedDot(bool show) => isAchAptRedDot = show;
    public bool IsCollectionRedDot() => isCollectionRedDot;
    public void SetCollectionRedDot(bool show) => isCollectionRedDot = show;
    /// <summary>The garden badge is the collection badge.</summary>
    public bool IsGardenRedDot() => isCollectionRedDot;
    /// <summary>
    /// The last write wins for both badges: SetCollectionRedDot(true) followed by
    /// SetGardenRedDot(false) leaves IsCollectionRedDot false as well.
    /// </summary>
    public void SetGardenRedDot(bool show) => isCollectionRedDot = show;
    public bool IsShopADRedDot() => isShopADRedDot;
    public void SetShopADRedDot(bool show) => isShopADRedDot = show;
    public bool IsEventRedDot() => isEventRedDot;
    public void SetEventRedDot(bool show) => isEventRedDot = show;

    /// <summary>
    /// Copies a badge kind's saved state into its flag (the player record does this for every change
    /// of a kind). Garden and collection set the one shared flag; the schedule kind has no flag.
    /// </summary>
    public void SetRedDotOfType(RedDotType type, bool show)
    {
        // There is no default case, so a kind not listed changes no flag and raises no error. A
        // new badge kind therefore needs its field, its accessors and a case here; without the
        // case its state is dropped silently.
        switch (type)
        {
            case RedDotType.MenuSystem: SetMenuRedDot(show); break;
            // The kind and flag names differ here: UnShop drives the customer flag, so a search
            // for the flag's name alone misses this kind.
            case RedDotType.UnShop: SetCustomerRedDot(show); break;
            // Likewise UnRole drives the clerk flag, which is true until this or a direct call
            // clears it.
            case RedDotType.UnRole: SetClerkRedDot(show); break;
            case RedDotType.Guest: SetGuestRedDot(show); break;
            case RedDotType.SignIn: SetSignInRedDot(show); break;
            case RedDotType.Fit: SetFitRedDot(show); break;
            case RedDotType.Task: SetTaskRedDot(show); break;
            case RedDotType.ShopPublicity: SetShopPublicityRedDot(show); break;
            // ShopPublicity and ShopPublicity2 have separate flags; setting one leaves the other
            // as it was.
            case RedDotType.ShopPublicity2: SetShopPublicity2RedDot(show); break;
            case RedDotType.godfather: SetGodFatherRedDot(show); break;
            case RedDotType.hotel: SetHotelRedDot(show); break;
            case RedDotType.hemp: SetHempRedDot(show); break;
            case RedDotType.AchApt: SetAchAptRedDot(show); break;
            // Garden and Collection don't combine their states: copying Garden as true and then
            // Collection as false ends with both badges off, while the reverse order ends with
            // both on.
            case RedDotType.Garden: SetGardenRedDot(show); break;
            case RedDotType.Collection: SetCollectionRedDot(show); break;
            case RedDotType.ShopAD: SetShopADRedDot(show); break;
            case RedDotType.Event: SetEventRedDot(show); break;
            case RedDotType.DrawCard: SetDrawCardRedDot(show); break;
            case RedDotType.GiveBack: SetGiveBackRedDot(show); break;
        }
    }
}
