namespace Game.Customers;

/// <summary>The guessing reward giver: a tap opens the guessing screen with gold as its reward.</summary>
public class NpcGetMoneyOrReputationState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc) => RewardGiver.Enter(npc);

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk) return;
        TapSound();
        var cups = OwnFramework.UI.UIManager.Instance.GetController<GuessShareUIController>();
        if (cups == null) return;
        cups.SetGuessShareReward(GuessShareUIController.SettledId, 0, npc.Spawner?.DrawGold(npc.Id) ?? 0);
        cups.OpenWindow();
    }

    public override void Exit(FunctionalNpcController npc) => npc.UnblockAround();
}
