namespace Game.Customers;

/// <summary>The check-game customer: it waits at the "buyGun" marker for the player's check, up to 60 s while the check screen is closed.</summary>
public class NpcBuyGunGame : State<NpcController>
{
    /// <summary>Seconds the buyer waits while the check screen is closed.</summary>
    public const int PatienceSeconds = 60;

    public int patience = PatienceSeconds;
    public float waitTime;
    public bool isFacing;
    public Transform? marker;

    public override void Renew()
    {
        patience = PatienceSeconds;
        waitTime = 0;
        isFacing = false;
        marker = null;
    }

    public override void Enter(NpcController npc)
    {
        npc.rolesController.curBuyGameId = npc.Id;
        marker = NpcController.Marker(EnumNames.Of(Efacility.buyGun));
        npc.Move(NpcController.MarkerCell(EnumNames.Of(Efacility.buyGun)) ?? MapManager.Instance.HuangOut());
        waitTime = 0;
        isFacing = false;
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!isFacing)
        {
            isFacing = true;
            npc.EndRotate(marker);
            CreatHead(npc);
        }
        if (npc.isChecking) return;
        waitTime += Time.deltaTime;
        if (waitTime <= patience) return;
        waitTime = 0;
        npc.CheakOver();
    }

    /// <summary>The head bubble of the waiting buyer; the first tap on it (or on the buyer) opens the check.</summary>
    public void CreatHead(NpcController npc) => npc.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.XiaoDiTips, true);

    public override void Exit(NpcController npc)
    {
        npc.npcBehavior?.ClearAllBehavior();
        DataManager.Instance.isCheak = false;
        npc.player.serviceNum = 0;
        DataManager.Instance.UpdateBuyGunGame(0);
        if (npc.isJudged)
        {
            npc.CreatExpression("shengqi");
            npc.SetExpressionTpye(ENpcMood.anger);
        }
        npc.rolesController.curBuyGameId = -1;
    }
}
