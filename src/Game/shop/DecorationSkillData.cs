namespace Game.Shop;

/// <summary>One effect ("skill") of a furniture level: the skill id and its value.</summary>
[Serializable]
public class DecorationSkillData
{
    public int id;
    /// <summary>Display format in simplified Chinese with one "{0}".</summary>
    public string desc = "";
    public int value;
}
