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
    public CharacterDialogueData? GetDialogue(int customerId) => info.Find(r => r != null && r.id == customerId);

    /// <summary>Whether the customer has a new-character dialogue.</summary>
    public bool HasDialogue(int customerId) => GetDialogue(customerId) != null;
}
