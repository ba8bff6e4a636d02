namespace Game.Customers;

/// <summary>One behaviour a buyer may show in the gun check, with its weight among the rows drawn.</summary>
public class BehaviorData
{
    public int id;
    /// <summary>The default (simplified Chinese) text; the shown one comes through "BehaviorDataConfig_" + id.</summary>
    public string des = "";
    public EBehavior eBehavior;
    public int weigtht;
}
