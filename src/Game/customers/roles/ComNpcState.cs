using Game.Venues;

namespace Game.Customers;

/// <summary>A city walker walks to one of the player's buildings, pays there, stays 5 s and turns to leave.</summary>
public class ComNpcState : State<CommunityNpcController>
{
    public const string TapEffect = "effect/dianjitexiao/effect_dianji 1";
    /// <summary>Seconds the tap effect stays on the building.</summary>
    public const float TapEffectSeconds = 5f;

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
        // A walker whose building has gone turns to leave; the rest of this frame still runs.
        if (!map.citys.Exists(c => c.typeId == (int)place)) Leave(npc);
        if (arrived) return;
        if (!npc.Arrived)
        {
            npc.SetPosition();
            return;
        }
        arrived = true;
        var building = map.citys.Find(c => c.typeId == (int)place);
        // Arriving as its building goes: the walker is already on its way out and pays nothing.
        if (building == null) return;
        npc.view.GetComponentInChildren<Animator>()?.SetBool("IsWalk", false);
        npc.Show(false);
        var money = CityBuildCtrl.GetMoney(building.id);
        CityEvents.Current.RaiseWalkerPaid(place, (int)money);
        TapEffectOn(npc.City?.Place(place));
        npc.ReleaseBehavior();
        GameSession.Current.Time.StartDelay(stayTime, () =>
        {
            if (npc.isDestroyed) return;
            npc.Show(true);
            Leave(npc);
            if (!map.isPreview && !npc.isPreview) CityBuildCtrl.Revenue(building.id, money);
        });
    }

    public override void Exit(CommunityNpcController npc) { }

    /// <summary>The pooled tap effect under the building's fourth child, given back after five seconds.</summary>
    public static GameObject? TapEffectOn(GameObject? building)
    {
        if (building == null || building.transform.childCount < 4) return null;
        var template = Resources.Load<GameObject>(TapEffect);
        if (template == null) return null;
        var effect = PoolManager.Instance.Get(template, building.transform.GetChild(3));
        GameSession.Current.Time.StartDelay(TapEffectSeconds, () => PoolManager.Instance.Release(effect));
        return effect;
    }

    public void Leave(CommunityNpcController npc) => npc.ChangeState(ECity.likai.ToString());
}
