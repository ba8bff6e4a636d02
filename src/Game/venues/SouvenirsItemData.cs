namespace Game.Venues;

/// <summary>A souvenir group: its id, name and the clerks of its bond.</summary>
[Serializable]
public class SouvenirsItemData
{
    public int id;
    public string groupName = "";
    public List<int> arrClerkId = new();
}
