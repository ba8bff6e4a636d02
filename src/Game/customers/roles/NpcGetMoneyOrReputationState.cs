namespace Game.Customers;

/// <summary>The guessing reward giver: a tap opens the guessing screen with gold as its reward.</summary>
public class NpcGetMoneyOrReputationState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc) => RewardGiver.Enter(npc);

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk) return;
        TapSound();
        GuessShareUIController.SetReward(GuessShareUIController.SettledId, 0, npc.Spawner?.DrawGold(npc.Id) ?? 0);
        GuessShareUIController.Open();
    }

    public override void Exit(FunctionalNpcController npc) => npc.UnblockAround();
}
