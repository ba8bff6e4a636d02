namespace Game.Customers;

/// <summary>The source-sheet columns of the character dialogue table; not read.</summary>
[Serializable]
public class CharacterDialogueRuleData
{
    public int id;
    public int name;
}
