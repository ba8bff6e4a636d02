namespace Game.UI;

/// <summary>The colour table: the colours that the one-letter tags of the text markup stand for.</summary>
public class ColorConfig : ScriptableObject
{
    /// <summary>The rows, in table order.</summary>
    public List<StringColor> datas = new();
    /// <summary>Rows already passed by a lookup, by tag; filled while the game runs.</summary>
    public Dictionary<string, StringColor> dic = new();

    /// <summary>The first row with that tag, or null. Rows passed while looking are remembered, so a tag is scanned for once.</summary>
    public StringColor? GetData(string tag)
    {
        if (dic.TryGetValue(tag, out var cached)) return cached;
        foreach (var row in datas)
        {
            if (row?.tag == null || dic.ContainsKey(row.tag)) continue;
            dic.Add(row.tag, row);
            if (row.tag == tag) return row;
        }
        return null;
    }
}
