namespace Game.Customers;

/// <summary>The thief: walks to coins lying on the floor and takes those within two cells of it, lost to the player.</summary>
public class NpcStealGoldState : Troublemaker
{
    public const string Analytics = "Event_MoneyThief";

    protected override string LineKey => "Fenda";

    /// <summary>Coins taken so far.</summary>
    public int stolen;

    public override void Enter(FunctionalNpcController npc)
    {
        npc.clickable = true;
        npc.CreatSignBehavior(true);
        npc.RedRing();
        npc.complaintText = FunctionalNpcController.Line("Fenda", 1) ?? "";
        LookForGold(npc);
        Report("偷钱人出现的次数");
        if (npc.walker != null) npc.walker.onUpdateCall = () => AreaGetGold(npc);
    }

    private static void Report(string what) =>
        UmManager.Instance.Event(Analytics, new Dictionary<string, string> { ["MoneyThief"] = what });

    /// <summary>Walks to the first coin on the floor that the walk map reaches from where he stands; wanders when there is none.</summary>
    public void LookForGold(FunctionalNpcController npc)
    {
        var world = MapManager.Instance.worldController;
        var coins = world?.GetEffects(WorldController.GoldGroup);
        if (world != null && coins != null)
        {
            var walk = MapManager.Instance.WalkMap;
            var here = npc.StandCell();
            here.z = 0;
            foreach (var go in coins)
            {
                if (go == null || world.IsCollecting(go)) continue;
                var cell = world.WorldToCell(go.transform.position);
                cell.z = 0;
                // A coin the furniture has walled in is left alone: he would stand there finding no road.
                if (!walk.Contains(cell) || !walk.Reaches(here, cell)) continue;
                npc.Move(cell);
                Report("偷钱人偷走钱成功的次数");
                return;
            }
        }
        npc.Move(MapManager.Instance.HuangOut());
        if (npc.NpcView != null) npc.NpcView.state = "HangOut";
    }

    /// <summary>The steal step: a coin within two cells is taken at the act's action point.</summary>
    public void AreaGetGold(FunctionalNpcController npc)
    {
        var world = MapManager.Instance.worldController;
        var gun = npc.gun;
        var coins = world?.GetEffects(WorldController.GoldGroup);
        if (world == null || gun == null || coins == null || npc.isDestroyed) return;
        var here = npc.StandCell();
        foreach (var go in coins.ToList())
        {
            if (go == null || world.IsCollecting(go) || !gun.animationOver) continue;
            var cell = world.WorldToCell(go.transform.position);
            if (!InBlock(here, cell)) continue;
            npc.StopMove();
            npc.NpcView?.UpdateAnimator(ERoleAnimator.LoseMoney, 0, 0);
            var coin = go;
            gun.PlayAct(() =>
            {
                if (npc.isDestroyed || npc.GetFunctionalFSM()?.CurrentState() != this) return;
                npc.NpcView?.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
                if (npc.expressionToggle) npc.CreatExpression("caofeng");
                else npc.SayLine(npc.complaintText);
                npc.expressionToggle = !npc.expressionToggle;
                if (world.StealPickUp(WorldController.GoldGroup, coin)) stolen++;
                LookForGold(npc);
            });
        }
    }

    public override void Execute(FunctionalNpcController npc)
    {
        var gun = npc.gun;
        if (gun != null && !gun.animationOver) return;
        npc.NpcView?.animator?.SetFloat("Attack1", -1);
        if (npc.GetEWalk() == EWalk.Arrivals && npc.walker != null && npc.walker.isDischarge)
        {
            AreaGetGold(npc);
            if (gun == null || gun.animationOver) LookForGold(npc);
        }
        WatchStuck(npc);
    }

    public override void Exit(FunctionalNpcController npc)
    {
        if (npc.walker != null) npc.walker.onUpdateCall = null;
        npc.gun?.CancelAct();
        Report("偷钱人被赶走的次数");
    }
}
