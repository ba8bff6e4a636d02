namespace Game.Customers;

/// <summary>A customer at the dining table; its line runs right.</summary>
public class NpcDiningTable : NpcQueueState
{
    public override Efacility Facility => Efacility.canzhuo;
    public override Vector3Int QueueStep => Vector3Int.right;
    protected override string LogLine => "Npc餐桌";
}
