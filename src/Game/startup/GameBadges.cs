/*
 * Supplies the badge system with pairs of a badge kind and a newly built check object, through a
 * single iterator that keeps no state between calls.
 */
using RedDot;

namespace Game.UI;

/// <summary>The game's side of the badges: each flat badge kind has its feature's check.</summary>
public sealed class GameBadges : IBadgeHost
{
    /// <summary>The checks of every kind (the clerk and schedule kinds have none).</summary>
    public IEnumerable<KeyValuePair<RedDotType, RedDotBase>> MakeChecks()
    {
        // The body runs lazily: calling the method builds nothing, each check is constructed when
        // the enumeration reaches its line, and enumerating the result twice gives two separate
        // sets of check objects.
        yield return new(RedDotType.MenuSystem, new RedDot_MenuSystem());
        // Kind and class names need not match, as with UnShop and RedDot_Customer here, so the
        // pairing is set by these lines alone and cannot be derived from a name.
        yield return new(RedDotType.UnShop, new RedDot_Customer());
        yield return new(RedDotType.Guest, new RedDot_GuestSystem());
        yield return new(RedDotType.SignIn, new RedDot_SignInSystem());
        yield return new(RedDotType.Fit, new RedDot_FitRedSystem());
        yield return new(RedDotType.Task, new RedDot_TaskSystem());
        yield return new(RedDotType.ShopPublicity, new RedDot_ShopPublicitySystem());
        yield return new(RedDotType.ShopPublicity2, new RedDot_ShopPublicity2System());
        yield return new(RedDotType.godfather, new RedDot_GodFatherSystem());
        yield return new(RedDotType.hotel, new RedDot_HotelSystem());
        yield return new(RedDotType.hemp, new RedDot_HempSystem());
        yield return new(RedDotType.AchApt, new RedDot_AchAptSystem());
        yield return new(RedDotType.Garden, new RedDot_GardenSystem());
        yield return new(RedDotType.Collection, new RedDot_CollectSystem());
        yield return new(RedDotType.ShopAD, new RedDot_ShopADSystem());
        yield return new(RedDotType.Event, new RedDot_Event());
        yield return new(RedDotType.DrawCard, new RedDot_DrawCard());
        yield return new(RedDotType.GiveBack, new RedDot_GiveBack());
    }
}
