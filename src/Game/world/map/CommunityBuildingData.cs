namespace Game.World;

/// <summary>A bought community building and the money it holds.</summary>
[Serializable]
public class CommunityBuildingData
{
    public int id;
    public double money;
}
