/*
 * Plain serializable row that TreasureHuntPartConfig finds by id through its lookup cache.
 */
namespace Game.Save;

/// <summary>One treasure-hunt part.</summary>
[Serializable]
public class TreasureHuntPartData
{
    public int id;
    public string name = "";
    public string spritePath = "";
    public string size = "";
}
