namespace Game.Customers;

/// <summary>
/// Hanging out: a customer inside the shop without a cabinet place wanders from cell to cell until its
/// place in the cabinet's list is 5 or better, and leaves angry after 120 s or when rubbish piles up.
/// </summary>
public class NpcHuangOut : State<NpcController>
{
    /// <summary>Seconds a wandering customer waits for its cabinet place before it leaves angry.</summary>
    public const int LeaveAfterSeconds = 120;

    public int leaveAfter = LeaveAfterSeconds;
    public float waitTime;
    public float rubbishTime;
    public bool noTimeOut;
    public bool toCabinet;
    public bool rubbishLeave;
    public bool rubbishDrawn;
    public int cabinetIndex;

    public override void Renew()
    {
        leaveAfter = LeaveAfterSeconds;
        waitTime = 0;
        rubbishTime = 0;
        noTimeOut = false;
        toCabinet = false;
        rubbishLeave = false;
        rubbishDrawn = false;
        cabinetIndex = 0;
    }

    public override void Enter(NpcController npc)
    {
        toCabinet = false;
        npc.HangOut();
        noTimeOut = !npc.player.guideFinish || (npc.saveData != null && npc.saveData.custState != CustomerState.None);
    }

    public override void Execute(NpcController npc)
    {
        if (!DataManager.Instance.isFps && !noTimeOut)
        {
            waitTime += Time.deltaTime;
            if (waitTime > leaveAfter)
            {
                Leave(npc);
                return;
            }
        }
        if (RubbishToLeave(npc)) return;
        cabinetIndex = npc.rolesController.GetFacilityIndex(Efacility.zhangui, npc);
        if (cabinetIndex <= 5 && npc.curDoEvent != ENpcDoEvent.离开)
        {
            toCabinet = true;
            npc.ChooseDoState(ENpcDoEvent.枪械展柜);
            return;
        }
        if (npc.GetEWalk() == EWalk.Arrivals) npc.HangOut();
    }

    /// <summary>With 8 or more pieces of rubbish a customer may decide (once) to complain and leave after 6 s.</summary>
    private bool RubbishToLeave(NpcController npc)
    {
        var n = MapManager.Instance.worldController?.GetEffectNum(WorldController.RubbishGroup) ?? 0;
        if (n <= 7)
        {
            rubbishTime = 0;
            rubbishLeave = false;
            return false;
        }
        rubbishTime += Time.deltaTime;
        if (!rubbishDrawn)
        {
            rubbishDrawn = true;
            if (RandomSource.Range(0, 10) < 6)
            {
                rubbishLeave = true;
                ComplainLater(npc);
            }
            return false;
        }
        if (rubbishTime > 6 && rubbishLeave)
        {
            Leave(npc);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A complaint about the rubbish a few seconds later, while it still lies there and the customer is still
    /// on the same visit. What the complaint needs travels with the delay, so starting one makes no garbage.
    /// </summary>
    private static void ComplainLater(NpcController npc)
    {
        var text = ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints("LowSatisfaction", 0);
        GameSession.Current.Time.Delay(RandomSource.Range(2f, 4f), s_complain, (npc, npc.visit, text));
    }

    private static readonly Action<(NpcController npc, int visit, string? text)> s_complain = static a =>
    {
        var world = MapManager.Instance.worldController;
        if (a.text != null && a.npc.IsOnVisit(a.visit) && world != null && world.GetEffectNum(WorldController.RubbishGroup) >= 8)
            a.npc.NpcView?.MakeComplaintsEffect(a.text, null);
    };

    /// <summary>Leaves angry.</summary>
    public void Leave(NpcController npc)
    {
        npc.CanChooseDoState(ENpcDoEvent.离开);
        npc.CreatExpression("shengqi");
        npc.SetExpressionTpye(ENpcMood.anger);
    }

    public override void Exit(NpcController npc)
    {
        if (!toCabinet) npc.rolesController.RemoveFacility(Efacility.zhangui, npc);
    }
}
