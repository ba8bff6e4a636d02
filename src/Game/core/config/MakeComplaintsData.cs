namespace Game.Core;

/// <summary>The lines one customer name (or one comment kind) can say, in simplified Chinese.</summary>
[Serializable]
public class MakeComplaintsData
{
    public string name = "";
    public List<string> dialogues = new();
}
