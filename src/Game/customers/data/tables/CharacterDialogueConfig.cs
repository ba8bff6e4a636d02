namespace Game.Customers;

/// <summary>
/// The new-character dialogues: a row means the customer of its id has one. Lines are a speaker id,
/// "|" and the text, as the dialogue screen reads them.
/// </summary>
public class CharacterDialogueConfig : ScriptableObject
{
    public CharacterDialogueRuleData rule = new();
    public List<CharacterDialogueData> info = new();

    /// <summary>The first row of a customer, or null (no log line).</summary>
    public CharacterDialogueData? GetDialogue(int customerId)
    {
        // A plain walk: customers are checked as each one leaves, and a search closing over the id would be garbage.
        foreach (var row in info)
            if (row != null && row.id == customerId) return row;
        return null;
    }

    /// <summary>Whether the customer has a new-character dialogue.</summary>
    public bool HasDialogue(int customerId) => GetDialogue(customerId) != null;
}
