namespace Game.Customers;

/// <summary>A customer at the display rack (crane machine); its line runs up.</summary>
public class NpcCraneMachine : NpcQueueState
{
    public override Efacility Facility => Efacility.zhanshijia;
    public override Vector3Int QueueStep => Vector3Int.up;
    protected override string LogLine => "Npc展示架";
}
