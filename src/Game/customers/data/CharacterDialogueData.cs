namespace Game.Customers;

/// <summary>The dialogue a customer plays when it is unlocked.</summary>
[Serializable]
public class CharacterDialogueData
{
    public int id;
    public string name = "";
    /// <summary>Lines "speaker id|text"; "999" is the customer itself.</summary>
    public List<string> dialogueList = new();
}
