namespace Game.Customers;

/// <summary>The speakers of dialogue lines other than the customer itself ("999" stands for the customer).</summary>
public class DialoguNpcConfig : ScriptableObject
{
    public List<DialoguNpcData> dialoguNpcDatas = new();
    /// <summary>Rows by id, filled while looking up; the first row of an id wins.</summary>
    public Dictionary<string, DialoguNpcData> dialoguNpcDataDic = new();

    /// <summary>
    /// The speaker of an id: from the map when present; otherwise the rows are scanned in order, each
    /// row passed is remembered, up to the first row of that id. Null (no log line) when none has it.
    /// </summary>
    public DialoguNpcData? GetDialoguNpcDatas(string id) => RowCache.Find(dialoguNpcDataDic, dialoguNpcDatas, id, row => row.id);
}
