namespace Game.Customers;

/// <summary>The source sheet's column of each customer table field (there is none for the tobacco price or the sprite).</summary>
[Serializable]
public class CustomerDataRule
{
    public int id;
    public int name;
    public int desc;
    public int unlockFood;
    public int otherUnlock;
    public int feature;
    public int scheduleTrigger;
    public int orderTrigger;
    public int attribute;
    public int likeAbility;
    public int popularity;
    public int hireCost;
    public int model3D;
    public int quality;
    public int gender;
    public int guns;
    public int nextNpcID;
    public int extraIDs;
}
