using Game.Staff;

namespace Game.Save;

/// <summary>A clerk power effect of one kind and its strength.</summary>
[Serializable]
public class SkillEffect
{
    public EClerkSouvenirsType skillType;
    public float num;
}
