namespace Game.Save;

/// <summary>An arena team: its name, its fighters and its fighting value.</summary>
[Serializable]
public class JJCData
{
    public string name = "";
    public List<JJCRoleData> data = new();
    public int fightValue;
}
