using Game.Venues;

namespace Game.Customers;

/// <summary>A city walker walks off by one of the two exits, chosen evenly, and disappears there.</summary>
public class ComNpcLeaveState : ComNpcState
{
    public override void Enter(CommunityNpcController npc)
    {
        place = RandomSource.Range(0, 2) == 0 ? ECity.likai : ECity.likai2;
        npc.Move(place);
    }

    public override void Execute(CommunityNpcController npc)
    {
        if (npc.Arrived)
        {
            npc.ReleaseBehavior();
            npc.OnDes();
            return;
        }
        npc.SetPosition();
    }
}
