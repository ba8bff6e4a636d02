namespace Game.Shop;

/// <summary>The source-sheet column of each field of the furniture table (used when the table is imported).</summary>
[Serializable]
public class DecorationDataRule
{
    public int id;
    public int name;
    public int cost;
    public int reputation;
    public int desc;
    public int skillList;
    public int area;
    public int preconditions;
    public int spritPath;
    public int initialId;
    public int sort;
    public int godfather;
    public int effectPath;
    public int order;
    public int Lv;
    public int Exp;
    public int weaponID;
}
