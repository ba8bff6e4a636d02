namespace Game.Shop;

/// <summary>One level of a piece of furniture; the levels of one piece share <see cref="initialId"/> and have consecutive ids from it.</summary>
[Serializable]
public class DecorationData
{
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "DecorationData_" + id.</summary>
    public string name = "";
    /// <summary>Price of this level.</summary>
    public int cost;
    /// <summary>Store level required.</summary>
    public int Lv;
    /// <summary>Description (simplified Chinese); text 1 of "DecorationData_" + id.</summary>
    public string desc = "";
    /// <summary>The effects of this level.</summary>
    public List<DecorationSkillData> skillList = new();
    /// <summary>Kept with the table.</summary>
    public string area = "";
    /// <summary>A furniture record that must be owned first; -1 for none.</summary>
    public int preconditions = -1;
    /// <summary>Sprite of the placed furniture (atlas "Site"); the part before the first "_" names its scene object. Shooting stands' names contain "shejitai".</summary>
    public string spritPath = "";
    /// <summary>The id of the first level of this furniture's chain.</summary>
    public int initialId;
    /// <summary>The chain's category (simplified Chinese); text 3 of "DecorationData_" + chain id.</summary>
    public string sort = "";
    /// <summary>Task text of the godfather chain.</summary>
    public string godfather = "";
    /// <summary>Effect shown when placed; "Null" for none.</summary>
    public string effectPath = "Null";
    /// <summary>Currency of <see cref="cost"/>: 2 is tobacco, anything else money.</summary>
    public int costType;
    /// <summary>Position of the chain in the fit-out list (the first level's value counts).</summary>
    public int order;
    /// <summary>Reputation figure the godfather chain turns into build tasks.</summary>
    public int reputation;
    /// <summary>Reputation granted when this level is bought.</summary>
    public int Exp;
    /// <summary>The gun list must hold at least this many + 1 guns.</summary>
    public int weaponNum;

    /// <summary>The value of the first effect with that skill id, 0 when there is none.</summary>
    public int GetSkillDataValue(int skillId)
    {
        foreach (var s in skillList)
            if (s != null && s.id == skillId) return s.value;
        return 0;
    }

    /// <summary>Whether this level has an effect with that skill id.</summary>
    public bool HasSkill(int skillId)
    {
        foreach (var s in skillList)
            if (s != null && s.id == skillId) return true;
        return false;
    }
}
