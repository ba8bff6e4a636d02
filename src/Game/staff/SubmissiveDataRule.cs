namespace Game.Staff;

/// <summary>The column of each field of <see cref="SubmissiveData"/> in the source sheet.</summary>
[Serializable]
public class SubmissiveDataRule
{
    public int id;
    public int name;
    public int fight;
    public int fightGrowUp;
    public int getMethod;
    public int debrisNum;
    public int fightType;
    public int weaponType;
    public int unclockLv;
    public int spritePath;
    public int des;
    public int quality;
    public int initStar;
    public int starUpFight;
}
