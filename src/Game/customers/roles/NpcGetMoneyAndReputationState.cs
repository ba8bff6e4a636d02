namespace Game.Customers;

/// <summary>The ad reward giver: a tap offers gold for watching an ad.</summary>
public class NpcGetMoneyAndReputationState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc) => RewardGiver.Enter(npc);

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk) return;
        TapSound();
        OwnFramework.UI.UIManager.Instance.GetController<AdGetController>()?.Open(npc.Id, npc.Spawner?.DrawGold(npc.Id) ?? 0);
    }

    public override void Exit(FunctionalNpcController npc) => npc.UnblockAround();
}
