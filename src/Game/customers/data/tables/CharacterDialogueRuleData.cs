namespace Game.Customers;

/// <summary>The source sheet's column of each new-character dialogue field; not read.</summary>
[Serializable]
public class CharacterDialogueRuleData
{
    public int id;
    public int name;
}
