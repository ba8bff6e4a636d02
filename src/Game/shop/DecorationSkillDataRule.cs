namespace Game.Shop;

/// <summary>The source-sheet column of each field of the furniture skill table.</summary>
[Serializable]
public class DecorationSkillDataRule
{
    public int id;
    public int desc;
    public int value;
}
