namespace Game.UI;

/// <summary>One row of a language table: its id and its texts (index 0 the text of the key, then further texts of the entry).</summary>
[Serializable]
public class BaseLanguageData
{
    public string Id = "";
    public List<string> Contain = new();
}
