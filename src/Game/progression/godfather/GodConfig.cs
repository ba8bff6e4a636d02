namespace Game.Progression;

/// <summary>The godfather chain, its rows in chain order (ids 1, 2, 3 …).</summary>
public class GodConfig : ScriptableObject
{
    public string Path = "";
    public GodDataRule godDataRule = new();
    public List<GodData> godDatas = new();
    public Dictionary<int, GodData> godDataDic = new();

    /// <summary>The row of an id (cached on first use); nothing, without a message, when no row has it.</summary>
    public GodData? GetData(int id) => RowCache.Find(godDataDic, godDatas, id, r => r.id);
}

/// <summary>One goal of the godfather chain with its three prizes.</summary>
public class GodData
{
    public int id;
    public string des = "";
    public EGodTaskState eGodTaskState;
    public int values;
    public int money;
    /// <summary>Reputation in chapter 1, diamonds later.</summary>
    public int diamond;
    /// <summary>Stamina in chapter 1, charm later.</summary>
    public int charm;
    public int chapter = 1;
}

/// <summary>The column numbers of the godfather sheet.</summary>
public class GodDataRule
{
    public int id;
    public int des;
    public int eGodTaskState;
    public int values;
    public int money;
    public int diamond;
    public int charm;
    public int chapter;
}
