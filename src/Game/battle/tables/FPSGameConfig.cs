namespace Game.Battle;

/// <summary>The shooting battle's levels: the gang's battle and the day's war zones.</summary>
public class FPSGameConfig : ScriptableObject
{
    public FPSGameRule dataRule = new();
    public List<FPSGameData> datas = new();
    /// <summary>Rows by id, filled as lookups walk the list.</summary>
    public Dictionary<int, FPSGameData> dataDic = new();

    /// <summary>The level of that id, or nothing; the first row of an id wins.</summary>
    public FPSGameData? GetDataByID(int id)
    {
        if (dataDic.TryGetValue(id, out var known)) return known;
        foreach (var row in datas)
        {
            if (row == null) continue;
            dataDic.TryAdd(row.id, row);
            if (row.id == id) return dataDic[id];
        }
        return null;
    }
}

/// <summary>One level of the shooting battle.</summary>
public class FPSGameData
{
    public int id;
    public string name = "";
    /// <summary>Added to the player's base HP (the sum at least 1).</summary>
    public int selfHP;
    /// <summary>Percent added to the wave interval.</summary>
    public int enemyIntervalAst;
    /// <summary>Added to each enemy's HP (the sum at least 1).</summary>
    public int enemyHPAst;
    public string des = "";
    public List<FPSPrize> prize = new();
    public string img = "";
}

/// <summary>A prize of a level, as the war zones show and pay it.</summary>
public class FPSPrize
{
    public EGoodsType type;
    public string name = "";
    public string iconPath = "";
    public int num;
}

/// <summary>The column of each level field in the table it was imported from.</summary>
public class FPSGameRule
{
    public int id;
    public int name;
    public int selfHP;
    public int enemyIntervalAst;
    public int enemyHPAst;
    public int des;
    public int prize;
    public int img;
}
