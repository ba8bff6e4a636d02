namespace Game.Customers;

/// <summary>The new-character dialogue of one customer.</summary>
[Serializable]
public class CharacterDialogueData
{
    /// <summary>The customer id.</summary>
    public int id;
    public string name = "";
    /// <summary>Lines: speaker id, "|", text (simplified Chinese; localized under "CharacterDialogue_" + id, one text per line).</summary>
    public List<string> dialogueList = new();
}
