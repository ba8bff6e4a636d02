namespace Game.Progression;

/// <summary>The pass tasks: daily ones (ids above 100) and main chains (ids up to 100, linked by <c>nextID</c>).</summary>
public class PassTaskConfig : ScriptableObject
{
    public PassTaskRule dataRule = new();
    public List<PassTaskData> dailyTaskdatas = new();
    public List<PassTaskData> mainTaskdatas = new();
    public Dictionary<int, PassTaskData> dic = new();

    /// <summary>The row of an id, main tasks first; nothing when no row has it.</summary>
    public PassTaskData? GetData(int id) => RowCache.Find(dic, mainTaskdatas.Concat(dailyTaskdatas), id, r => r.id);
}

/// <summary>One pass task row.</summary>
public class PassTaskData
{
    public int id;
    public string des = "";
    public EPassTaskType type;
    public int taskNum;
    public int expNum;
    public int nextID;
}

/// <summary>The column numbers of the pass task sheet.</summary>
public class PassTaskRule
{
    public int id;
    public int des;
    public int type;
    public int taskNum;
    public int expNum;
    public int nextID;
}
