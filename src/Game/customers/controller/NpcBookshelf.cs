namespace Game.Customers;

/// <summary>A customer at the bookshelf; its line runs up.</summary>
public class NpcBookshelf : NpcQueueState
{
    public override Efacility Facility => Efacility.shujia;
    public override Vector3Int QueueStep => Vector3Int.up;
    protected override string LogLine => "Npc书架";
}
