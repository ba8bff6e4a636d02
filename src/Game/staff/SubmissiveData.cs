namespace Game.Staff;

/// <summary>One subordinate of the subordinate table.</summary>
[Serializable]
public class SubmissiveData
{
    /// <summary>Subordinate id; equal to the clerk id of the same person.</summary>
    public int id;
    /// <summary>Fallback name (simplified Chinese).</summary>
    public string name = "";
    public int fight;
    public int fightGrowUp;
    public int getMethod;
    public int debrisNum;
    public int fightType;
    /// <summary>Further weapon ids joined by "|"; "Null" means none.</summary>
    public string weaponType = "";
    public string unclockLv = "";
    /// <summary>Portrait number: sprite "xiaoxiang_" + number.</summary>
    public int spritePath;
    public string des = "";
    /// <summary>Rarity 1 (N) to 4 (SSR).</summary>
    public int quality;
    public int initStar;
    public int starUpFight;
}
