namespace Game.World;

/// <summary>The saved map: here the skins the player owns, in the order bought, and the one in use.</summary>
[Serializable]
public class MapSaveData
{
    public List<ESkin> skins = new() { ESkin.Default };
    public ESkin curSkin = ESkin.Default;
    /// <summary>The shooting stands on the map.</summary>
    public List<int>? shootingStandList = new();
}
