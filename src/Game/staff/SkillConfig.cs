namespace Game.Staff;

/// <summary>The clerk skill table.</summary>
public class SkillConfig : ScriptableObject
{
    public SkillDataRule dataRule = new();
    public List<SkillData> infos = new();

    /// <summary>The first skill whose <see cref="SkillData.ID"/> is the id, or null.</summary>
    public SkillData? GetInfoByID(int id) => TableCache.First(infos, r => r.ID, id);
}
