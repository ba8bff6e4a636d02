namespace Game.Customers;

/// <summary>
/// The door queue: a new customer walks to its place in the line at the door (every second cell to
/// the left of the door cell), steps forward as the line moves and, at the front, goes in once the
/// gun display cabinet has room: to the cabinet, to its exclamation spot, to complain, or out after
/// the wanted-gun check.
/// </summary>
public class NpcIntoTheStore : State<NpcController>
{
    public Vector3Int baseCell;
    public int queuePos;
    public bool isSignCustomer;
    public bool isFacing;
    public float fansTime;
    public float fansNext;
    private bool waitingForGuide;

    public override void Renew()
    {
        baseCell = Vector3Int.zero;
        queuePos = 0;
        isSignCustomer = false;
        isFacing = false;
        fansTime = 0;
        fansNext = 0;
        waitingForGuide = false;
    }

    public override void Enter(NpcController npc)
    {
        var row = npc.FacilityRow(Efacility.门口);
        var cells = row?.GetVector3Ints();
        baseCell = cells != null && cells.Count > 0 ? cells[0] : Vector3Int.zero;
        var roles = npc.rolesController;
        if (!roles.IsFacilityNpcNumEnough(Efacility.zhangui)) queuePos = roles.GetFacilityNpcNum(Efacility.门口);
        if (npc.player.isGuideFollowNpc) WaitForGuide(npc);
        else Move(npc);
        // Under the main tutorial the customer comes for the guns, as its steps wait for: news that a
        // visit before a restart left waits for a visit after the tutorial.
        var pending = npc.player.guideFinish ? roles.customerSaver.GetCustomerStateDatas() : null;
        if (pending != null && npc.saveData != null && pending.id == npc.saveData.id)
        {
            isSignCustomer = roles.DoEventNpcId.Count == 0;
            if (isSignCustomer && npc.NpcView != null) roles.DoEventNpcId[npc.saveData.id] = npc.NpcView.gameObject.name;
        }
        else isSignCustomer = false;
        fansNext = RandomSource.Range(1, 5);
    }

    /// <summary>The customer stays at the door until the tutorial's camera has followed it in (on this visit).</summary>
    private void WaitForGuide(NpcController npc)
    {
        waitingForGuide = true;
        var visit = npc.visit;
        Global.Inst?.GameEvent.AddEvent("GuideFollowNpc", OnGuideFollow, true);

        void OnGuideFollow(object[] _)
        {
            if (!waitingForGuide || !npc.IsOnVisit(visit)) return;
            waitingForGuide = false;
            Move(npc);
        }
    }

    /// <summary>The ways a door line turns, in the order they are tried.</summary>
    private static readonly Vector3Int[] s_queueSteps = { Vector3Int.left * 2, Vector3Int.up * 2, Vector3Int.right * 2, Vector3Int.down * 2 };

    /// <summary>The places of the line found so far, kept from call to call: every step of a long line asks again.</summary>
    private static readonly HashSet<Vector3Int> s_taken = new();

    /// <summary>
    /// The cell of a place in the door line: every second cell to the left of the door, along the front
    /// row the shop keeps clear for it. A line longer than that row turns (up, right or down) along the
    /// walkable cells where the row ends, so every place can still be reached.
    /// </summary>
    public static Vector3Int QueueCell(Vector3Int door, int pos)
    {
        var walk = MapManager.Instance.WalkMap;
        if (walk.Count == 0) return door + Vector3Int.left * (2 * pos);
        var cell = door;
        var taken = s_taken;
        taken.Clear();
        taken.Add(door);
        for (var k = 1; k <= pos; k++)
        {
            var moved = false;
            foreach (var step in s_queueSteps)
            {
                var next = cell + step;
                if (!walk.Contains(next) || taken.Contains(next) || !walk.Contains(cell + new Vector3Int(step.x / 2, step.y / 2, 0))) continue;
                cell = next;
                moved = true;
                break;
            }
            if (!moved) return cell;
            taken.Add(cell);
        }
        return cell;
    }

    public void Move(NpcController npc)
    {
        npc.Move(QueueCell(baseCell, queuePos));
        npc.rolesController.UpdateFacility(Efacility.门口, npc);
    }

    public override void Execute(NpcController npc)
    {
        SetDavrinFansIntoSay(npc);
        FollowGuide(npc);
        if (npc.GetEWalk() != EWalk.Arrivals || waitingForGuide) return;
        ArriveAt(npc);
    }

    /// <summary>
    /// While the tutorial's overlay is open it follows this customer in; a customer held at the door
    /// for the camera walks on once no camera flight is due any more.
    /// </summary>
    private void FollowGuide(NpcController npc)
    {
        if (npc.player.guideFinish && !waitingForGuide) return;
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (guide is { IsOpen: true } && guide.guideView != null) guide.guideView.FollowToNpc(npc);
        if (!waitingForGuide) return;
        if (npc.player.isGuideFollowNpc && guide is { IsOpen: true }) return;
        waitingForGuide = false;
        Move(npc);
    }

    private void SetDavrinFansIntoSay(NpcController npc)
    {
        if (!npc.rolesController.IsFunctionalControllersPlayAni(8, "isDance1")) return;
        fansTime += Time.deltaTime;
        if (fansTime < fansNext) return;
        fansTime = 0;
        fansNext = RandomSource.Range(1, 30) + 15;
        if (RandomSource.Range(0, 10) > 5) return;
        var text = ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints("Intofans", 0);
        if (text != null) npc.NpcView?.MakeComplaintsEffect(text, null);
    }

    private void ArriveAt(NpcController npc)
    {
        var index = npc.rolesController.GetFacilityIndex(Efacility.门口, npc);
        if (index == 0 && queuePos <= 0)
        {
            Go(npc);
            return;
        }
        if (index == queuePos)
        {
            if (!isFacing && npc.walker != null)
            {
                npc.EndRotate(NpcController.Marker("门口"));
                npc.walker.SetDirType(EDirType.right);
                isFacing = true;
            }
            return;
        }
        if (index < 0) return;
        queuePos = index;
        Move(npc);
    }

    private void Go(NpcController npc)
    {
        if (npc.customerState == CustomerState.MakeComplaints)
        {
            npc.CanChooseDoState(ENpcDoEvent.吐槽);
            return;
        }
        if (!npc.rolesController.IsFacilityNpcNumEnough(Efacility.zhangui)) return;
        if (!npc.HotGun()) return;
        if (isSignCustomer)
        {
            Debug.Log("去感叹号的地方");
            npc.ChooseDoState(ENpcDoEvent.感叹);
        }
        else npc.CanChooseDoState(ENpcDoEvent.枪械展柜);
    }

    public override void Exit(NpcController npc) => npc.rolesController.RemoveFacility(Efacility.门口, npc);
}
