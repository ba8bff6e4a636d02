namespace Game.Staff;

/// <summary>The work-assignment model of the staff cards: what the cards at work add to the shop.</summary>
public class SubmissiveUIModel
{
    /// <summary>The cleaner's post.</summary>
    public const int CleanerWorkIndex = 0;

    /// <summary>1 when the first card at the cleaner's post is of a quality above the lowest, else 0.</summary>
    public static int GetCleanSubQuantity()
    {
        var map = MapManager.Instance;
        if (map == null) return 0;
        var card = map.rolesController.customerSaver.clerkSaveDatas.FirstOrDefault(c => c != null && c.workIndex == CleanerWorkIndex);
        if (card == null) return 0;
        var quality = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(card.id)?.quality ?? 0;
        return quality > 1 ? 1 : 0;
    }
}
