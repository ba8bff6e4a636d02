using System.Collections;
using System.Globalization;

namespace Game.Customers;

/// <summary>
/// A special customer: a person with a purpose of its own (solicitor, reward givers, rich man, thief,
/// harasser, debt collector). It walks from the door to its kind's point, does its act, answers the
/// player's taps and the clerks' hits, and walks out by the exit point. Its own state machine drives it.
/// </summary>
public class FunctionalNpcController : NpcController
{
    /// <summary>Seconds a friendly special customer stays before it leaves on its own.</summary>
    public const int LeaveSeconds = 301;
    /// <summary>The same for the rich man 33.</summary>
    public const int RichManLeaveSeconds = 60;
    /// <summary>Seconds the rich man sprays gold after his first tap.</summary>
    public const float MoneyGunSeconds = 15f;
    /// <summary>Tapped gold above this opens the double-reward offer.</summary>
    public const int DoubleRewardAbove = 199;
    /// <summary>The exit point.</summary>
    public const string ExitPoint = "离开";
    /// <summary>Fill a clerk's hit adds to the drive-away bar, and a player's tap before any clerk hit.</summary>
    public const float ClerkHitStep = 0.125f, PlayerTapStep = 0.0625f;

    public StateMachine<FunctionalNpcController>? functionalFsm;
    public FunctionalGuestData? functionalGuestData;
    /// <summary>Taps are handled only while set.</summary>
    public bool clickable;
    /// <summary>Gold handed out by taps (the rich man).</summary>
    public int tappedGold;
    /// <summary>While set, walking plays the money-gun walk.</summary>
    public bool isMoneyGun;
    /// <summary>Cleared when the leave time-out fires.</summary>
    public bool leavePending = true;
    /// <summary>Handle of the leave time-out on the routine runner, -1 while none.</summary>
    public int leaveRoutine = -1;
    public Coroutine? endDelay;
    public string complaintText = "";
    public bool expressionToggle = true;
    public GunContorller? gun;
    /// <summary>Fill of the drive-away or start bar, 0 to 1.</summary>
    public float sliderFill;
    /// <summary>A clerk has hit this troublemaker.</summary>
    public bool clerkHit;
    /// <summary>Cells taken out of the walk map while it stands at its point.</summary>
    public readonly List<Vector3Int> blockedCells = BlockedCellsList(BlockRadius);
    /// <summary>How many cells round its place a standing special customer closes.</summary>
    private const int BlockRadius = 2;
    /// <summary>The leave time-out's counted seconds.</summary>
    public int leaveElapsed;

    private bool listening;

    public FunctionalRolesController? Spawner => rolesController.functionalRolesController;

    public EFunctionalGuest Kind => functionalGuestData?.eFunctionalGuest ?? EFunctionalGuest.None;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Set-up: model, rows, expressions, the first state, the leave event and the bubble holder.</summary>
    public override void Init(SearchPath walker, NpcView view, CustomerData row, int unused = 0)
    {
        this.walker = walker;
        this.view = view;
        view.functionalController = this;
        view.controller = this;
        view.LoadRoleModel(row.model3D);
        customerData = row;
        functionalGuestData = ConfigManager.GetConfig<GameInfoConfig>()?.functionalGuest.GetDataById(row.id);
        expressionController = new ExpressionController(this);
        view.state = Kind.ToString();
        gun = view.gunContorller ?? view.gameObject.GetOrAddComponent<GunContorller>();
        InitState();
        Listen();
        npcBehavior = new NpcBehavior(this);
    }

    protected void Listen()
    {
        if (listening) return;
        listening = true;
        Bus?.AddEvent(EGameEvent.FunctionalNpcLeave, FinishLeave);
    }

    public override void InitState()
    {
        functionalFsm = new StateMachine<FunctionalNpcController>(this);
        functionalFsm.SetCurrentState(new FunctionalNpcState());
        if (NpcView != null) NpcView.OnUpdate = FunctionalUpdate;
    }

    /// <summary>The per-frame step: the state, then the no-road watch.</summary>
    public void FunctionalUpdate()
    {
        functionalFsm?.StateMachineUpdate();
        if (!isDestroyed) WatchNoWay();
    }

    public StateMachine<FunctionalNpcController>? GetFunctionalFSM() => functionalFsm;

    /// <summary>Changes to a state unless the person is gone.</summary>
    public void ChangeState(State<FunctionalNpcController> state)
    {
        if (isDestroyed) return;
        functionalFsm?.ChangeState(state);
    }

    /// <summary>Changes to the act of its kind.</summary>
    public virtual void ChooseState()
    {
        State<FunctionalNpcController>? s = Kind switch
        {
            EFunctionalGuest.AddPeople => new FunctionalNpcSolicitState(),
            EFunctionalGuest.AdGet => new NpcGetMoneyAndReputationState(),
            EFunctionalGuest.GameGet => new NpcGetMoneyOrReputationState(),
            EFunctionalGuest.ClickGet => new FunctionalNpcGetMoneyState(),
            EFunctionalGuest.StealGold => new NpcStealGoldState(),
            EFunctionalGuest.ScareAway => new NpcScareOffGuestsState(),
            EFunctionalGuest.DebtCollection => new NpcDebtState(),
            _ => null,
        };
        if (s != null) ChangeState(s);
    }

    /// <summary>Walks to a named scene point; false (and nothing) when the scene has no such point.</summary>
    public bool MoveToPoint(string name)
    {
        var cell = MarkerCell(name);
        if (cell == null) return false;
        Move(cell.Value);
        return true;
    }

    public override void Move(Vector3Int cell)
    {
        cell.z = 0;
        base.Move(cell);
        if (!isMoneyGun || walker == null || !walker.isHasRoad) return;
        walker.nextCall = c =>
        {
            NpcView?.UpdateAnimator(ERoleAnimator.Money, 0, 0);
            curCell = c;
        };
    }

    /// <summary>The cell the person stands on.</summary>
    public Vector3Int StandCell()
    {
        var world = MapManager.Instance.worldController;
        var v = NpcView;
        if (world == null || v == null) return curCell;
        var c = world.WorldToCell(v.CachedTransform.position);
        c.z = 0;
        return c;
    }

    // ---- blocked cells ----

    public void BlockAround()
    {
        UnblockAround();
        BlockCells(StandCell(), BlockRadius, blockedCells);
    }

    public void UnblockAround() => UnblockCells(blockedCells);

    // ---- the leave time-out ----

    /// <summary>Starts the leave time-out (60 s for the rich man 33, else 301 s), counted in pausable seconds.</summary>
    public void GoAway()
    {
        if (leaveRoutine != -1) return;
        leaveElapsed = 0;
        var seconds = Id == 33 ? RichManLeaveSeconds : LeaveSeconds;
        leaveRoutine = GameSession.Current.Coroutines.Execute(LeaveCountdown(seconds), true);
    }

    private IEnumerator LeaveCountdown(int seconds)
    {
        var second = new WaitForSeconds(1f);
        while (leaveElapsed < seconds)
        {
            yield return second;
            leaveElapsed++;
        }
        if (isDestroyed || !leavePending) yield break;
        leavePending = false;
        leaveRoutine = -1;
        LeaveState();
    }

    public void StopLeaveRoutine()
    {
        if (leaveRoutine == -1) return;
        GameSession.Current.Coroutines.StopExecute(leaveRoutine);
        leaveRoutine = -1;
    }

    public void PauseLeave()
    {
        if (leaveRoutine != -1) GameSession.Current.Coroutines.PauseExecute(leaveRoutine);
    }

    public void ReStartLeave()
    {
        if (leaveRoutine != -1) GameSession.Current.Coroutines.RestartExecute(leaveRoutine);
    }

    /// <summary>Leaves: stops the time-out and walks out.</summary>
    public virtual void LeaveState()
    {
        if (isDestroyed) return;
        StopLeaveRoutine();
        ChangeState(new NpcMoveLeaveState());
    }

    /// <summary>The bus event <c>FunctionalNpcLeave</c>: leaves when the id is its own.</summary>
    public virtual void FinishLeave(object[] args)
    {
        if (isDestroyed || !ReadId(args, out var id)) return;
        if (functionalGuestData != null && id == functionalGuestData.id) LeaveState();
    }

    protected static bool ReadId(object[] args, out int id)
    {
        id = 0;
        if (args.Length == 0 || args[0] == null) return false;
        if (args[0] is int i) { id = i; return true; }
        return int.TryParse(args[0].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out id);
    }

    // ---- the rich man ----

    /// <summary>The money gun's end: the time-out stops and, once, the 15 s delay starts.</summary>
    public void StopCoroutine()
    {
        StopLeaveRoutine();
        if (endDelay != null) return;
        endDelay = GameSession.Current.Time.StartDelay(MoneyGunSeconds, () =>
        {
            if (isDestroyed) return;
            isMoneyGun = false;
            gun?.MoneyGunHide();
            ChangeState(new NpcMoveLeaveState());
            if (tappedGold > DoubleRewardAbove)
            {
                DoublleToRewardModel.baseAmount = tappedGold;
                DoublleToRewardController.OpenWindow();
                UmManager.Instance.Event("Event_CorvaneAdv", new Dictionary<string, string> { ["Stage"] = "Show" });
            }
        });
    }

    // ---- bubbles and taps ----

    public void UpdateRoleSliderBehavior()
    {
        if (npcBehavior == null || npcBehavior.HasBehaviorObj(NpcBehaviorControl.E_Behavior.RoleSlider)) return;
        npcBehavior.ChangeState(NpcBehaviorControl.E_Behavior.RoleSlider, sliderFill);
    }

    public void CreatRoleSlider() => UpdateRoleSliderBehavior();

    /// <summary>Adds step × 0.125 to the bar; a full bar clears the bubbles, runs the callback and ends the taps.</summary>
    public void Click(CallBack? callback, float step)
    {
        if (npcBehavior == null || !npcBehavior.HasBehaviorObj(NpcBehaviorControl.E_Behavior.RoleSlider)) return;
        AddFill(step * ClerkHitStep, callback);
    }

    /// <summary>Adds to the bar's fill; when it is full the bubbles clear, the callback runs and taps end.</summary>
    public void AddFill(float amount, CallBack? callback)
    {
        sliderFill = Math.Min(1f, sliderFill + amount);
        npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.RoleSlider, sliderFill);
        if (sliderFill < 1f - 1e-4f) return;
        npcBehavior?.ClearAllBehavior();
        clickable = false;
        callback?.Invoke();
    }

    public void CreatSignBehavior(bool flag)
    {
        if (npcBehavior == null || npcBehavior.HasBubble) return;
        npcBehavior.ChangeState(NpcBehaviorControl.E_Behavior.Sigh, flag);
    }

    /// <summary>A tap by the player (false) or a clerk's hit (true).</summary>
    public virtual void OnTap(bool byClerk)
    {
        if (isDestroyed || !clickable) return;
        if (functionalFsm?.CurrentState() is FunctionalTapState tap) tap.OnTap(this, byClerk);
    }

    /// <summary>The red ring under a troublemaker.</summary>
    public void RedRing()
    {
        var v = NpcView;
        if (v == null || v.CachedTransform.Find(RedRingName) != null) return;
        var ring = new GameObject(RedRingName);
        ring.transform.SetParent(v.CachedTransform, false);
        ring.transform.localPosition = Vector3.zero;
        ring.transform.localScale = Vector3.one;
        var r = ring.AddComponent<SpriteRenderer>();
        r.sprite = Assets.loadSprite(RedRingSprite);
        r.sortingOrder = 9;
    }

    /// <summary>The red ring's object under a troublemaker, and its picture.</summary>
    public const string RedRingName = "quan", RedRingSprite = "Atlas/WorldTiles@red_ring";

    /// <summary>Says a line over the head.</summary>
    public void SayLine(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        NpcView?.MakeComplaintsEffect(text, null);
    }

    public static string? Line(string key, int index = -1)
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        return index < 0 ? info?.GetMakeComplaints(key) : info?.GetMakeComplaints(key, index);
    }

    /// <summary>The solicitor's dance: the crowd timer, the dance bubble and the dance.</summary>
    public void AddPeople()
    {
        var spawner = Spawner;
        if (spawner != null) spawner.isDance = true;
        Bus?.DispatchEvent(EGameEvent.RoleDance, true);
        npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.AddPeople);
        NpcView?.UpdateAnimator(ERoleAnimator.Dance, 0, 0);
    }

    public void DoTaoPao() => NpcView?.UpdateAnimator(ERoleAnimator.TaoPao, 0, 0);

    public void StopMove()
    {
        if (walker == null) return;
        walker.StopMove();
        walker.isDischarge = true;
    }

    /// <summary>At the exit: taken off the map.</summary>
    public void MoveLeave()
    {
        Debug.Log((functionalGuestData?.name ?? "") + "离开");
        StopMove();
        Des();
    }

    public override void Des()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        var state = functionalFsm?.CurrentState();
        functionalFsm = null;
        state?.Exit(this);
        StopLeaveRoutine();
        if (endDelay != null) GameSession.Current.Time.StopCoroutine(endDelay);
        endDelay = null;
        gun?.CancelAct();
        UnblockAround();
        npcBehavior?.ClearAllBehavior();
        NpcView?.Des();
        view = null;
        rolesController.RemoveFunctionalController(this);
        if (listening) Bus?.RemoveEvent(EGameEvent.FunctionalNpcLeave, FinishLeave);
        listening = false;
    }
}
