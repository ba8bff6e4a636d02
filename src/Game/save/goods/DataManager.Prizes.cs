using System.Globalization;

namespace Game.Save;

// Whether a prize can be paid: its kind must be one the goods service credits (or one that credits nothing
// by design), and a kind granted by id must name a row of its table. A prize that fails is logged and not
// paid, never dropped without a trace.
public partial class DataManager
{
    /// <summary>
    /// What is wrong with a prize of <paramref name="kind"/> and <paramref name="amount"/> (the id for kinds
    /// granted by id), or null when it can be paid. A table that is not loaded can't refuse an id.
    /// </summary>
    public static string? PrizeProblem(EGoodsType kind, int amount)
    {
        if (!Enum.IsDefined(kind)) return $"goods of kind {((int)kind).ToString(CultureInfo.InvariantCulture)} are not known";
        switch (kind)
        {
            case EGoodsType.Clerk:
                var clerks = ConfigManager.GetConfig<ClerkConfig>();
                return clerks == null || clerks.GetInfoByID(amount) != null ? null : $"no clerk has the id {IdText(amount)}";
            case EGoodsType.Submissve:
                var subordinates = ConfigManager.GetConfig<SubmissiveConfig>();
                return subordinates == null || subordinates.GetInfoByID(amount) != null ? null : $"no subordinate has the id {IdText(amount)}";
            case EGoodsType.GunPaper:
                var guns = ConfigManager.GetConfig<MenuConfig>();
                var gunId = amount / gunPaperIdPerGun;
                return guns == null || HasGun(guns, gunId) ? null : $"the gun part {IdText(amount)} names no gun ({IdText(gunId)})";
            case EGoodsType.Cup:
                var hotel = ConfigManager.GetConfig<GameParamConfig>();
                return hotel == null || hotel.GetHotelRankDataByID(amount) != null ? null : $"no hotel contest cup has the id {IdText(amount)}";
            default:
                return null;
        }
    }

    /// <summary>
    /// Whether the gun table has a row of the id, found with a plain walk: a search closing over the id would make
    /// its closure on every credit, whatever the kind of the credit.
    /// </summary>
    private static bool HasGun(MenuConfig guns, int gunId)
    {
        foreach (var g in guns.infos)
            if (g != null && g.MenuID == gunId) return true;
        return false;
    }
}
