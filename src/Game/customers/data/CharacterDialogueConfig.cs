namespace Game.Customers;

/// <summary>The new-character dialogues, one row per customer that has one.</summary>
public class CharacterDialogueConfig : ScriptableObject
{
    public CharacterDialogueRuleData rule = new();
    public List<CharacterDialogueData> info = new();
}
