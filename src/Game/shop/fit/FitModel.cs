using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The fit-out screen's model: which furniture levels the player can buy now (the furniture table's
/// can-buy lists), the earnings forecast and the diamond price count. It holds no saved state.
/// </summary>
public class FitModel : BaseUIModel
{
    /// <summary>The six shooting-stand chains.</summary>
    public static readonly int[] ShootStandChains = { 1, 6, 11, 16, 21, 26 };
    public const int FirstGardenChain = 126;
    public const int LastGardenChain = 140;
    /// <summary>Earlier diamond purchases counted at most when pricing a diamond top-up.</summary>
    public const int DiamondTimesCap = 16;
    public const int DiamondTimesCapEight = 8;
    /// <summary>The least a gun purchase or upgrade raises the shown forecast by.</summary>
    public const int GunForecastStep = 7;

    public DecorationDataConfig? decorationDataConfig;
    public DecorationSkillConfig? decorationSkillConfig;
    /// <summary>The forecast shown on the screen now.</summary>
    public int showForecast;
    /// <summary>The gun cell that last opened the gun detail view.</summary>
    public MenuItems? lastGunCell;

    private GameEventHandler? m_RedPoint;
    private Action<double>? m_OnTotalMoney;

    public override void Init()
    {
        decorationDataConfig = ConfigManager.GetConfig<DecorationDataConfig>();
        decorationSkillConfig = ConfigManager.GetConfig<DecorationSkillConfig>();
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        if (bus == null) return;
        m_RedPoint = RedPoint;
        m_OnTotalMoney = _ => RedPoint();
        bus.AddEvent(EGameEvent.UpdateMoney, m_OnTotalMoney);
        bus.AddEvent(EGameEvent.StoreLvUp, m_RedPoint);
        bus.AddEvent(EGameEvent.UpdateCannabis, m_RedPoint);
    }

    private DecorationDataConfig? Table => decorationDataConfig ??= ConfigManager.GetConfig<DecorationDataConfig>();

    /// <summary>
    /// Rebuilds the can-buy lists: per chain, in the table's chain order, the levels not yet owned up to
    /// the first one the player cannot pay in its currency or lacks the store level or guns for, each
    /// admitted by <see cref="AddCanBuy"/>; then the goods menu rechecks its badge.
    /// </summary>
    public void RedPoint(object[]? args = null)
    {
        var table = Table;
        if (table == null) return;
        var player = Player.Instance;
        var money = player.totalMoney;
        var hemp = player.TotalCannabiisNum;
        var storeLv = player.storeLv;
        var guns = player.menuDatas.Count;
        table.ClearCanBuy();
        var map = MapManager.Instance;
        foreach (var chain in ChainsOf(table))
        {
            if (!table.decorationsToInitialIdRedPointDic.TryGetValue(chain, out var notOwned)) continue;
            foreach (var row in notOwned)
            {
                var balance = row.costType == 2 ? hemp : money;
                if (row.cost > balance || row.Lv > storeLv || row.weaponNum + 1 > guns) break;
                AddCanBuy(map, row);
            }
        }
        ScreenLookup.Live<MenuModel>()?.CheckMenuRedDot(Array.Empty<object>());
    }

    /// <summary><see cref="ChainOrder"/> of the table, worked out again only when its rows are others.</summary>
    private List<int> ChainsOf(DecorationDataConfig table)
    {
        if (!ReferenceEquals(m_ChainsOf, table) || !ReferenceEquals(m_ChainsOfRows, table.infos) || m_ChainsOfCount != table.infos.Count)
        {
            m_Chains.Clear();
            m_Chains.AddRange(ChainOrder(table));
            m_ChainsOf = table;
            m_ChainsOfRows = table.infos;
            m_ChainsOfCount = table.infos.Count;
        }
        return m_Chains;
    }

    private readonly List<int> m_Chains = new();
    private DecorationDataConfig? m_ChainsOf;
    private object? m_ChainsOfRows;
    private int m_ChainsOfCount;

    /// <summary>The chain ids in the order the table lists their first levels.</summary>
    public static IEnumerable<int> ChainOrder(DecorationDataConfig table)
    {
        var seen = new HashSet<int>();
        foreach (var row in table.infos)
        {
            if (row == null || row.initialId == DecorationDataConfig.StorefrontChainId) continue;
            if (seen.Add(row.initialId)) yield return row.initialId;
        }
    }

    /// <summary>
    /// Admits a level into its chain's can-buy list unless it is garden furniture while the garden is
    /// closed, its required furniture is not owned, or its chain has a current level it does not follow.
    /// </summary>
    public void AddCanBuy(MapManager map, DecorationData row)
    {
        var table = Table;
        if (table == null) return;
        if (row.initialId >= FirstGardenChain && row.initialId <= LastGardenChain && !Player.Instance.HasOpenGarden) return;
        var data = map.MapData;
        if (row.preconditions != -1 && (data == null || !data.FurnitureIdList.Contains(row.preconditions))) return;
        if (data != null && data.FurnitureDataDic.TryGetValue(row.initialId, out var current) && current != null && row.id != current.id + 1) return;
        table.AddCanBuy(row.initialId, row);
    }

    /// <summary>True while not every shooting stand is owned and some stand chain has a level to buy now.</summary>
    public bool ShootStand()
    {
        var table = Table;
        var data = MapManager.Instance.MapData;
        if (table == null) return false;
        var allOwned = ShootStandChains.All(c => data != null && data.FurnitureDataDic.ContainsKey(c));
        if (allOwned) return false;
        return table.decorationsToInitialIdCanRedPointDic.Any(kv => kv.Key < 27 && kv.Value.Count > 0);
    }

    /// <summary>
    /// The earnings forecast from the owned guns' prices, dearest first: one price as it is; two as
    /// 0.4 × first + 0.5 × second; more as 0.4 × first + 0.2 × second + 0.3 × third; rounded, plus 7
    /// for every gun step that did not raise it.
    /// </summary>
    public int ForeCastEarnings()
    {
        var data = DataManager.Instance;
        data.SetGunCostSort();
        var prices = data.tools.Select(t => (double)t.num).ToList();
        return ForeCast(prices, Player.Instance.gunAddCount);
    }

    /// <summary>
    /// Tells the godfather chain the forecast when a gun was got or raised away from the fit-out screen
    /// (whose own recount tells it otherwise), so a forecast goal met that way shows as met at once.
    /// </summary>
    public void ReportForecast() =>
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.FirearmsIncome, ForeCastEarnings());

    /// <summary>The forecast of a price list sorted from the dearest and the count of raised steps.</summary>
    public static int ForeCast(IReadOnlyList<double> prices, int gunAddCount)
    {
        double sum = prices.Count switch
        {
            0 => 0,
            1 => prices[0],
            2 => 0.4 * prices[0] + 0.2 * prices[1] + 0.3 * prices[1],
            _ => 0.4 * prices[0] + 0.2 * prices[1] + 0.3 * prices[2],
        };
        if (prices.Count == 0) return GunForecastStep * gunAddCount;
        return (int)Math.Round(sum, MidpointRounding.ToEven) + GunForecastStep * gunAddCount;
    }

    /// <summary>The diamond purchases made so far, capped at 16 (at 8 when asked).</summary>
    public int GetDiamondTimes(bool capAtEight) => Math.Min(Player.Instance.DiamondTimes, capAtEight ? DiamondTimesCapEight : DiamondTimesCap);

    /// <summary>True when the record's chain is owned and the record is not the chain's last level.</summary>
    public bool IsUpDate(DecorationData row)
    {
        var table = Table;
        var data = MapManager.Instance.MapData;
        if (table == null || data == null || !data.FurnitureDataDic.ContainsKey(row.initialId)) return false;
        return table.decorationsToInitialIdDic.TryGetValue(row.initialId, out var chain) && chain.Count > 0 && chain[^1].id != row.id;
    }

    public bool RedCompareCost(double balance, DecorationData row) => balance >= row.cost;
    public bool RedCompareLv(int storeLv, DecorationData row) => storeLv >= row.Lv;
    public bool RedCompareWeaponNum(int guns, DecorationData row) => guns >= row.weaponNum + 1;
}
