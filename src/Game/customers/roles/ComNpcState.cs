using Game.Venues;

namespace Game.Customers;

/// <summary>A city walker walks to one of the player's buildings, pays there, stays 5 s and turns to leave.</summary>
public class ComNpcState : State<CommunityNpcController>
{
    public const string TapEffect = "effect/dianjitexiao/effect_dianji 1";

    public ECity place;
    public int stayTime = 5;
    private bool arrived;

    public override void Enter(CommunityNpcController npc)
    {
        place = MapManager.Instance.ChooseToMove();
        if (place == ECity.likai)
        {
            Leave(npc);
            return;
        }
        npc.CreatBehavior(place);
        npc.agent.speed = 2;
        npc.agent.angularSpeed = 1000;
        npc.Move(place);
    }

    public override void Execute(CommunityNpcController npc)
    {
        var map = MapManager.Instance;
        if (!map.citys.Exists(c => c.typeId == (int)place))
        {
            Leave(npc);
            return;
        }
        if (arrived) return;
        if (!npc.Arrived)
        {
            npc.SetPosition();
            return;
        }
        arrived = true;
        npc.view.GetComponentInChildren<Animator>()?.SetBool("IsWalk", false);
        npc.Show(false);
        var building = map.citys.Find(c => c.typeId == (int)place)!;
        var money = CityBuildCtrl.GetMoney(building.id);
        CityUI.instance?.ConsumeAnim(place, (int)money);
        npc.ReleaseBehavior();
        TimeManager.Instance.StartDelay(stayTime, () =>
        {
            if (npc.isDestroyed) return;
            npc.Show(true);
            Leave(npc);
            if (!map.isPreview) CityBuildCtrl.Revenue(building.id, money);
        });
    }

    public override void Exit(CommunityNpcController npc) { }

    public void Leave(CommunityNpcController npc) => npc.ChangeState(ECity.likai.ToString());
}
