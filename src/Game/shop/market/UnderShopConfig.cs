namespace Game.Shop;

/// <summary>The underground market's goods table ("Config/UnderShopConfig").</summary>
public class UnderShopConfig : ScriptableObject
{
    /// <summary>A goods' name in the other languages comes from this prefix and its id; simplified Chinese shows the table's name.</summary>
    public const string NameKeyPrefix = "Text_UnderGoods";

    public UnderGoodsRule dataRule = new();
    /// <summary>The goods, in table order.</summary>
    public List<UnderGoodsData> datas = new();
    /// <summary>Goods by id, filled while searching.</summary>
    [NonSerialized] public Dictionary<int, UnderGoodsData> dataDic = new();

    /// <summary>
    /// The goods with that id, or null (no log line): the cache first, else the rows in table order, each
    /// row passed going into the cache, until the id matches.
    /// </summary>
    public UnderGoodsData? GetDataByID(int id)
    {
        dataDic ??= new Dictionary<int, UnderGoodsData>();
        if (dataDic.TryGetValue(id, out var cached)) return cached;
        foreach (var row in datas)
        {
            if (row == null) continue;
            dataDic[row.id] = row;
            if (row.id == id) return row;
        }
        return null;
    }
}
