namespace Game.Customers;

/// <summary>The column numbers of the behaviour table's source sheet (not read by the game).</summary>
public class BehaviorDataRule
{
    public int id;
    public int des;
    public int eBehavior;
    public int weigtht;
}
