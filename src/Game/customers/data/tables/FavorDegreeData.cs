namespace Game.Customers;

/// <summary>One gift item: given to a customer it raises the customer's liking; also granted as a reward.</summary>
[Serializable]
public class FavorDegreeData
{
    public int ID;
    public string Desc = "";
    /// <summary>Name in the base language; localized by "FavorDegree_" + id.</summary>
    public string Name = "";
    /// <summary>Atlas name and sprite name joined by "|".</summary>
    public string IconPath = "";
    /// <summary>The liking one gift adds (the gift panel adds it cut to a whole number).</summary>
    public float Param;
}
