namespace Game.World;

// People on the map: what the shop world asks of the arrivals so far.
public partial class MapManager
{
    /// <summary>
    /// One regular arrival. Customers walking the shop come with the customer feature; until then an
    /// arrival only says so in the log.
    /// </summary>
    public void RandomNpcCreat() => Debug.Log("RandomNpcCreat: customers walking in the shop are not in the game yet");
}
