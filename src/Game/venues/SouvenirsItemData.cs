using Game.Staff;

namespace Game.Venues;

/// <summary>A clerk group: its members and the bonus the group gives.</summary>
[Serializable]
public class SouvenirsItemData
{
    public int id;
    public string groupName = "";
    public List<int> arrClerkId = new();
    public string groupEffectDescribe = "";
    public float groupEffectValue;
    public EClerkSouvenirsType effectType;
}
