namespace Game.Venues;

/// <summary>The source-sheet column of each field of the city building table.</summary>
[Serializable]
public class CityBuildRule
{
    public int id;
    public int name;
    public int charmNeed;
    public int cost;
    public int earnings;
    public int iconPath;
    public int typeId;
    public int weight;
}
