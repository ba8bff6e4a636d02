namespace Game.Customers;

/// <summary>The debt collector: waits under his clock bubble; a tap opens the debt, and unpaid he takes his instalment when he goes.</summary>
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
        if (DebtCollectionController.isNotPay)
        {
            Game.UI.UIManager.Instance.ShowDunPeopleTips(0);
            DebtCollectionController.isNotPay = false;
            return;
        }
        DebtCollectionController.Open();
    }

    public override void Exit(FunctionalNpcController npc) => npc.UnblockAround();
}
