namespace Game.Customers;

/// <summary>The source-sheet column of each field of the gift table.</summary>
[Serializable]
public class FavorDegreeRule
{
    public int ID;
    public int Desc;
    public int Name;
    public int IconPath;
    public int Param;
}
