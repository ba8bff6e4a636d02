using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The back street's unlock state as the panel offers it.</summary>
public class GardenModel : BaseUIModel
{
    /// <summary>The store level from which the back street can be opened.</summary>
    public const int OpenStoreLevel = 11;
    /// <summary>The optional guide that leads to the open button; done once the back street was opened.</summary>
    public const int GardenGuideId = 802;

    public static GardenModel? Instance => ScreenLookup.Model<GardenModel>();

    /// <summary>The open button may be offered (not saved: set again at each opening).</summary>
    public bool canOpen;

    /// <summary>Whether the open button is offered now: store level 11 reached and the garden guide not done.</summary>
    public static bool IsOffered(Player player) =>
        !player.nonMandatorys.Contains(GardenGuideId) && player.storeLv >= OpenStoreLevel;
}
