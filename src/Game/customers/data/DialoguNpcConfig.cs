namespace Game.Customers;

/// <summary>The speakers of dialogue lines other than the customer.</summary>
public class DialoguNpcConfig : ScriptableObject
{
    public List<DialoguNpcData> dialoguNpcDatas = new();
    [NonSerialized] public Dictionary<string, DialoguNpcData> dialoguNpcDataDic = new(StringComparer.Ordinal);

    /// <summary>The speaker of an id; rows passed while looking are remembered (the first of an id wins). Null without a log when missing.</summary>
    public DialoguNpcData? GetDialoguNpcDatas(string id)
    {
        if (id == null) return null;
        if (dialoguNpcDataDic.TryGetValue(id, out var found)) return found;
        foreach (var row in dialoguNpcDatas)
        {
            if (row?.id == null) continue;
            dialoguNpcDataDic.TryAdd(row.id, row);
            if (row.id == id) return row;
        }
        return null;
    }
}
