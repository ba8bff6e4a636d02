namespace Game.Customers;

/// <summary>A customer at the locker; its line runs down.</summary>
public class NpcLocker : NpcQueueState
{
    public override Efacility Facility => Efacility.chuwugui;
    public override Vector3Int QueueStep => Vector3Int.down;
    protected override string LogLine => "Npc储物柜";
}
