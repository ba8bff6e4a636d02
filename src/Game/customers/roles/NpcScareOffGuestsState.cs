namespace Game.Customers;

/// <summary>
/// The harasser: wanders about and, every two seconds at most, frightens a customer standing within two
/// cells of it into leaving; customers at a machine, at a shooting stand or without a state are spared.
/// </summary>
public class NpcScareOffGuestsState : Troublemaker
{
    public const string Analytics = "Event_Harasser";
    public const float ScareCooldown = 2f;

    protected override string LineKey => "Brumel";

    public float cooldown;
    public Vector3Int lastCell = new(int.MinValue, int.MinValue, 0);
    /// <summary>Customers scared away so far.</summary>
    public int scared;
    private NpcController? target;
    /// <summary>The visit the bound customer was on: one who left meanwhile is not frightened on its next visit.</summary>
    private int targetVisit;

    public override void Enter(FunctionalNpcController npc)
    {
        npc.clickable = true;
        npc.CreatSignBehavior(true);
        npc.HangOut();
        npc.RedRing();
        npc.complaintText = FunctionalNpcController.Line("Brumel", 1) ?? "";
        Report("骚扰人出现的次数");
    }

    private static void Report(string what) =>
        UmManager.Instance.Event(Analytics, new Dictionary<string, string> { ["Harasser"] = what });

    /// <summary>Whether the harasser leaves this customer alone: at a machine, at a shooting stand, or with no state.</summary>
    public static bool Spared(NpcController customer)
    {
        var state = customer.NpcView?.state ?? "";
        return state.Length == 0 || state.Contains("机械", StringComparison.Ordinal)
            || customer.curDoEvent.ToString().Contains("射击", StringComparison.Ordinal);
    }

    public override void Execute(FunctionalNpcController npc)
    {
        cooldown += Time.deltaTime;
        var here = npc.StandCell();
        if (here != lastCell) lastCell = here;
        var gun = npc.gun;
        if (cooldown >= ScareCooldown)
        {
            foreach (var customer in npc.rolesController.npcControllerList)
            {
                if (customer.isDestroyed || customer.curDoEvent == ENpcDoEvent.离开 || Spared(customer)) continue;
                var v = customer.NpcView;
                var world = MapManager.Instance.worldController;
                if (v == null || world == null) continue;
                var cell = world.WorldToCell(v.CachedTransform.position);
                if (!InBlock(lastCell, cell)) continue;
                npc.StopMove();
                npc.SayLine(npc.complaintText);
                cooldown = 0;
                if (gun != null && gun.animationOver) npc.NpcView?.UpdateAnimator(ERoleAnimator.Frighten, 0, 0);
                target = customer;
                targetVisit = customer.visit;
                gun?.PlayAct(() => Scare(npc));
            }
        }
        if (gun == null || gun.animationOver)
        {
            npc.NpcView?.animator?.SetFloat("Attack1", -1);
            if (npc.GetEWalk() == EWalk.Arrivals && npc.walker != null && npc.walker.isDischarge) npc.HangOut();
        }
        WatchStuck(npc);
    }

    /// <summary>The frighten act's action point: the bound customer leaves, angry.</summary>
    private void Scare(FunctionalNpcController npc)
    {
        var customer = target;
        target = null;
        if (npc.isDestroyed || customer == null || !customer.IsOnVisit(targetVisit) || npc.GetFunctionalFSM()?.CurrentState() != this) return;
        Report("骚扰人骚扰成功的次数");
        customer.CanChooseDoState(ENpcDoEvent.离开);
        customer.CreatExpression("shengqi2");
        npc.SetExpressionTpye(ENpcMood.anger);
        scared++;
        npc.HangOut();
    }

    public override void Exit(FunctionalNpcController npc)
    {
        npc.gun?.CancelAct();
        Report("骚扰人被赶走的次数");
        npc.clickable = false;
    }
}
