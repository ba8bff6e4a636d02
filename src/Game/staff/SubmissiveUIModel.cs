using OwnFramework.UI;

namespace Game.Staff;

/// <summary>The staff screen's model: the card its detail shows, and what the cards at work add to the shop.</summary>
public class SubmissiveUIModel : BaseUIModel
{
    /// <summary>The cleaner's post.</summary>
    public const int CleanerWorkIndex = 0;

    /// <summary>The clerk card the detail widget shows.</summary>
    public int detailClerkId;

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

    /// <summary>Whether a card could go to work: fewer than five work, and an idle card's job differs from every slot in use.</summary>
    public bool HaveSubWork()
    {
        var cards = MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Where(c => c != null).ToList();
        var used = cards.Where(c => c.workIndex >= 0).Select(c => c.workIndex).ToList();
        if (used.Count >= SubmissiveUIController.MaxWorking) return false;
        var idle = cards.Where(c => !c.isWork).ToList();
        return idle.Count > 0 && idle.Any(c => !used.Contains((int)c.workPos));
    }
}
