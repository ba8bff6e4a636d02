namespace Game.Customers;

/// <summary>A customer at the drinks cabinet; its line runs up.</summary>
public class NpcBuyDrinks : NpcQueueState
{
    public override Efacility Facility => Efacility.yinliaogui;
    public override Vector3Int QueueStep => Vector3Int.up;
    protected override string LogLine => "Npc买饮料";
}
