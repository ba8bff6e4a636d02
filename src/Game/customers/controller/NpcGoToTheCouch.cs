namespace Game.Customers;

/// <summary>A customer at the sofa; its line runs left.</summary>
public class NpcGoToTheCouch : NpcQueueState
{
    public override Efacility Facility => Efacility.shafa;
    public override Vector3Int QueueStep => Vector3Int.left;
    protected override string LogLine => "Npc去沙发";
}
