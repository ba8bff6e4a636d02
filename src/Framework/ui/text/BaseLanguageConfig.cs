namespace Game.UI;

/// <summary>
/// A language table: the rows of one key prefix in every language. A row's id is the prefix, the
/// language code and the entry name joined by "_" ("Text_En_Money").
/// </summary>
public class BaseLanguageConfig : ScriptableObject
{
    /// <summary>Authoring data of the table tool; the game does not read it.</summary>
    public int num;
    /// <summary>Authoring data of the table tool; the game does not read it.</summary>
    public string path = "";
    /// <summary>Authoring data of the table tool; the game does not read it.</summary>
    public string[] language = Array.Empty<string>();
    /// <summary>The rows, in table order.</summary>
    public List<BaseLanguageData> infos = new();
    /// <summary>Rows already passed by a lookup, by id; filled while the game runs.</summary>
    public Dictionary<string, List<string>> stringsDic = new();

    /// <summary>
    /// The texts of the first row with that id, or null. Rows passed while looking are remembered, so a
    /// row is scanned for once; the list returned is the row's own.
    /// </summary>
    public List<string>? GetStringsById(string id)
    {
        if (stringsDic.TryGetValue(id, out var cached)) return cached;
        foreach (var row in infos)
        {
            if (row?.Id == null || stringsDic.ContainsKey(row.Id)) continue;
            stringsDic.Add(row.Id, row.Contain);
            if (row.Id == id) return row.Contain;
        }
        return null;
    }
}
