namespace Game.Customers;

/// <summary>A customer at the wine rack; its places lie 2 cells apart to the left.</summary>
public class NpcBuyWine : NpcQueueState
{
    public override Efacility Facility => Efacility.jiujia;
    public override Vector3Int QueueStep => Vector3Int.left * 2;
    protected override string LogLine => "Npc买酒";
}
