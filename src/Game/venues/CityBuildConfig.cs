namespace Game.Venues;

/// <summary>The city building table: six kinds of six levels each.</summary>
public class CityBuildConfig : ScriptableObject
{
    public CityBuildRule dataRule = new();
    /// <summary>The rows, in table order.</summary>
    public List<CityBuildData> datas = new();
    /// <summary>Rows by id, filled on demand.</summary>
    [NonSerialized] public Dictionary<int, CityBuildData> dataDic = new();

    /// <summary>The row of that id, or null (no message).</summary>
    public CityBuildData? GetData(int id)
    {
        if (dataDic.TryGetValue(id, out var held)) return held;
        CityBuildData? found = null;
        foreach (var row in datas)
        {
            if (row == null) continue;
            dataDic.TryAdd(row.id, row);
            if (found == null && row.id == id) found = row;
        }
        return found;
    }

    /// <summary>The highest row of a kind (the row of level 6, else the last one of the kind).</summary>
    public CityBuildData? HighestOf(ECity kind) => datas.Where(d => d != null && d.typeId == (int)kind).OrderBy(d => d.id).LastOrDefault();
}
