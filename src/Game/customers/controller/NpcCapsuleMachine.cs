namespace Game.Customers;

/// <summary>A customer at the entertainment stand (capsule machine); its line runs up.</summary>
public class NpcCapsuleMachine : NpcQueueState
{
    public override Efacility Facility => Efacility.yuletai;
    public override Vector3Int QueueStep => Vector3Int.up;
    protected override string LogLine => "Npc扭蛋机";

    protected override void OnArrived(NpcController npc) => npc.ArrivalsYuLeTai();

    public override void Exit(NpcController npc)
    {
        base.Exit(npc);
        npc.LeaveYuLeTai();
    }
}
