/*
 * Plain serializable row that SkillConfig finds by ID, the first match winning.
 */
namespace Game.Staff;

/// <summary>One clerk skill.</summary>
[Serializable]
public class SkillData
{
    public int ID;
    public string des = "";
    public EClerkSouvenirsType skillType;
    public int addNum;
    public int initID;
}
