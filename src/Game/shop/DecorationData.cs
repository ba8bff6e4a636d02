namespace Game.Shop;

/// <summary>One furniture item of the fit-out table.</summary>
[Serializable]
public class DecorationData
{
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "DecorationData_" + id.</summary>
    public string name = "";
    /// <summary>The effects of this level.</summary>
    public List<DecorationSkillData> skillList = new();
    /// <summary>Icon sprite name; shooting stands' names contain "shejitai".</summary>
    public string spritPath = "";
    /// <summary>The id of the first level of this furniture's chain.</summary>
    public int initialId;

    /// <summary>The value of the first effect with that skill id, 0 when there is none.</summary>
    public int GetSkillDataValue(int skillId) => skillList.FirstOrDefault(s => s != null && s.id == skillId)?.value ?? 0;

    /// <summary>Whether this level has an effect with that skill id.</summary>
    public bool HasSkill(int skillId) => skillList.Any(s => s != null && s.id == skillId);
}
