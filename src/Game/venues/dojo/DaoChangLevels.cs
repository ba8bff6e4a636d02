namespace Game.Venues;

/// <summary>
/// The dojo's levels: 141 comes with the dojo; each later level opens the next training station for
/// hired clerks and a price, which the player must more than hold (an equal amount is not enough).
/// </summary>
public static class DaoChangLevels
{
    public const int First = 141, Last = 144;

    public readonly record struct Row(int level, int slot, int clerks, int price, CostType cost, ERedPoint badge);

    public static readonly Row[] Rows =
    {
        new(141, 0, 0, 0, CostType.Money, ERedPoint.DCFitness1),
        new(142, 1, 4, 100000, CostType.Money, ERedPoint.DCFitness2),
        new(143, 2, 10, 99700, CostType.Tobacco, ERedPoint.DCFitness3),
        new(144, 3, 25, 276000, CostType.Tobacco, ERedPoint.DCFitness4),
    };

    /// <summary>The row of a level, or nothing outside 141..144.</summary>
    public static Row? Of(int level) => level is >= First and <= Last ? Rows[level - First] : null;

    /// <summary>Every hired clerk counts, not only the war clerks.</summary>
    public static int HiredClerks() => MapManager.Instance?.rolesController.customerSaver.listClerkData.Count ?? 0;

    /// <summary>The player's amount of a currency.</summary>
    public static double Held(CostType cost, Player player) => cost switch
    {
        CostType.Money => player.totalMoney,
        CostType.Tobacco => player.TotalCannabiisNum,
        _ => player.diamondNum,
    };

    public static bool EnoughClerks(Row row) => HiredClerks() >= row.clerks;

    /// <summary>More than the price is held.</summary>
    public static bool EnoughMoney(Row row, Player player) => Held(row.cost, player) > row.price;

    public static bool Affordable(Row row, Player player) => EnoughClerks(row) && EnoughMoney(row, player);

    /// <summary>The goods kind a currency is spent as.</summary>
    public static EGoodsType Goods(CostType cost) => cost switch
    {
        CostType.Money => EGoodsType.NumMoney,
        CostType.Tobacco => EGoodsType.Tobacco,
        _ => EGoodsType.Diamond,
    };
}
