namespace Game.Customers;

/// <summary>The debt collector: waits under his clock bubble; the first tap shows his speech tip, later taps open the debt screen.</summary>
public class NpcDebtState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc)
    {
        npc.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.DeptTime);
        npc.GoAway();
        npc.clickable = true;
        npc.BlockAround();
    }

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk) return;
        TapSound();
        OwnFramework.UI.UIManager.Instance.GetController<DebtCollectionController>()?.OnCollectorTap();
    }

    public override void Exit(FunctionalNpcController npc) => npc.UnblockAround();
}
