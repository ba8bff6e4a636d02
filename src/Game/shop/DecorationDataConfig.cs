namespace Game.Shop;

/// <summary>
/// The furniture table: every level of every piece of furniture the shop can buy, and per chain (the
/// levels sharing a first-level id) the lists that the fit-out list and its badges read.
/// </summary>
public class DecorationDataConfig : ScriptableObject
{
    /// <summary>
    /// The storefront chain: found by id, kept out of every list. Its records follow the last shooting
    /// stand's, so that id 41 and its chain stay the tip cabinet's.
    /// </summary>
    public const int StorefrontChainId = 166;

    public DecorationDataRule dataRule = new();
    /// <summary>Every record, in table order.</summary>
    public List<DecorationData> infos = new();
    /// <summary>The first level of every chain, by <see cref="DecorationData.order"/>.</summary>
    public List<DecorationData> m_FirstData = new();
    public Dictionary<int, DecorationData> decorationTOIdDic = new();
    /// <summary>Chain id to the chain's records in table order.</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdDic = new();
    /// <summary>Chain id to the chain's records not yet owned.</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdRedPointDic = new();
    /// <summary>Chain id to the levels that can be bought now (rebuilt by the fit-out model).</summary>
    public Dictionary<int, List<DecorationData>> decorationsToInitialIdCanRedPointDic = new();

    /// <summary>Builds the lists and dictionaries from <see cref="infos"/>.</summary>
    public void Init()
    {
        m_FirstData = new List<DecorationData>();
        decorationTOIdDic = new Dictionary<int, DecorationData>();
        decorationsToInitialIdDic = new Dictionary<int, List<DecorationData>>();
        decorationsToInitialIdRedPointDic = new Dictionary<int, List<DecorationData>>();
        decorationsToInitialIdCanRedPointDic = new Dictionary<int, List<DecorationData>>();
        foreach (var row in infos)
        {
            if (row == null || row.initialId == StorefrontChainId) continue;
            if (decorationsToInitialIdDic.TryGetValue(row.initialId, out var chain))
            {
                chain.Add(row);
                decorationsToInitialIdRedPointDic[row.initialId].Add(row);
            }
            else
            {
                decorationsToInitialIdDic[row.initialId] = new List<DecorationData> { row };
                decorationsToInitialIdRedPointDic[row.initialId] = new List<DecorationData> { row };
                m_FirstData.Add(row);
            }
            if (!decorationTOIdDic.TryAdd(row.id, row)) Debug.LogError("家具id重复==》" + row.id);
        }
        m_FirstData = m_FirstData.OrderBy(r => r.order).ToList();
    }

    /// <summary>The record of an id, or null after the error line "不存在当前家具！==》" and the id.</summary>
    public DecorationData? GetDecorationData(int id)
    {
        if (decorationTOIdDic.TryGetValue(id, out var row)) return row;
        row = infos.FirstOrDefault(r => r != null && r.id == id);
        if (row == null) Debug.LogError(string.Format("不存在当前家具！==》{0}", id));
        return row;
    }

    /// <summary>A record is owned: it leaves its chain's not-yet-owned and can-buy lists (the storefront chain has none).</summary>
    public void RemoveRedPoint(int initialId, DecorationData data)
    {
        if (initialId == StorefrontChainId) return;
        if (decorationsToInitialIdRedPointDic.TryGetValue(initialId, out var notOwned)) notOwned.Remove(data);
        if (decorationsToInitialIdCanRedPointDic.TryGetValue(initialId, out var canBuy)) canBuy.Remove(data);
    }

    /// <summary>Adds a record to its chain's can-buy list.</summary>
    public void AddCanBuy(int initialId, DecorationData data)
    {
        if (!decorationsToInitialIdCanRedPointDic.TryGetValue(initialId, out var list))
        {
            list = m_SpareCanBuyLists.TryPop(out var kept) ? kept : new List<DecorationData>();
            decorationsToInitialIdCanRedPointDic[initialId] = list;
        }
        list.Add(data);
    }

    /// <summary>
    /// Empties the can-buy table before it is rebuilt: no chain is in it until it gets a level again. The
    /// lists are kept for the chains that come back, so a rebuild (every change of money) makes no garbage.
    /// </summary>
    public void ClearCanBuy()
    {
        foreach (var list in decorationsToInitialIdCanRedPointDic.Values)
        {
            list.Clear();
            m_SpareCanBuyLists.Push(list);
        }
        decorationsToInitialIdCanRedPointDic.Clear();
    }

    private readonly Stack<List<DecorationData>> m_SpareCanBuyLists = new();
}
