using System.Globalization;

namespace Game.Staff;

/// <summary>
/// A seated clerk walking the shop floor: it wanders between floor cells under a work or rest bubble
/// and, by the power it applies, sweeps rubbish, picks up fever coins or chases troublemakers. It hears
/// <c>ClerkIsWork</c>, <c>CLerkIsRest</c> and <c>ClerkOutTheStag</c> for its own clerk id.
/// </summary>
public class ClerkNpcController : NpcController
{
    /// <summary>The broom's sprite.</summary>
    public const string BroomSprite = "Atlas/RoleBubble@img_broom";

    public StateMachine<ClerkNpcController>? machine;
    public readonly ClerkNpcWorkState workState = new();
    public readonly ClerkNpcRestState restState = new();
    public readonly ClerkCleanUpState cleanUpState = new();
    public readonly ClerkAutoPickState autoPickState = new();
    public readonly ClerkDriveAwayState driveAwayState = new();
    public readonly ClerkFirstState firstState = new();
    public readonly ClerkNpcState idleState = new();
    /// <summary>The clerk's saved work record, or null.</summary>
    public ClerkSaveData? workRecord;
    /// <summary>The clerk's identity row.</summary>
    public ClerkData? clerkRow;
    /// <summary>The figure's act holder: <c>animationOver</c> gates every chore action.</summary>
    public GunContorller? gunController;
    /// <summary>The broom the clerk sweeps with (shown while sweeping).</summary>
    public GameObject? broom;
    /// <summary>Kicks given so far.</summary>
    public int kickCount;

    private GameEventHandler? onWork, onRest, onOut;

    /// <summary>The clerk's id.</summary>
    public int clerkId => clerkRow?.id ?? -1;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Sets up a new walker on its figure and picks its first state.</summary>
    public void ClerkInit(SearchPath walker, NpcView view, ClerkData row)
    {
        onWork = args => { if (IsMine(args, out var type)) Work(type); };
        onRest = args => { if (IsMine(args, out _)) machine?.ChangeState(restState); };
        onOut = args => { if (IsMine(args, out _)) Remove(); };
        var bus = Bus;
        bus?.AddEvent(EGameEvent.ClerkIsWork, onWork);
        bus?.AddEvent(EGameEvent.CLerkIsRest, onRest);
        bus?.AddEvent(EGameEvent.ClerkOutTheStag, onOut);

        this.walker = walker;
        walker.isDischarge = true;
        this.view = view;
        view.controller = this;
        view.clerkNpcController = this;
        view.clerkNpcId = row.id;
        view.LoadRoleModel(row.imgPath);
        gunController = view.gameObject.GetOrAddComponent<GunContorller>();
        view.state = "clerk";
        var world = MapManager.Instance.worldController;
        if (world != null)
        {
            curCell = world.WorldToCell(view.CachedTransform.position);
            curCell.z = 0;
        }
        customerData = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(row.id);
        workRecord = rolesController.customerSaver.GetClerkSaveData(row.id);
        clerkRow = row;
        MakeBroom(view);
        InitState();
    }

    private bool IsMine(object[] args, out EClerkSouvenirsType type)
    {
        type = EClerkSouvenirsType.空;
        if (args.Length == 0 || args[0] is not int id || id != clerkId) return false;
        if (args.Length > 1 && args[1] is EClerkSouvenirsType t) type = t;
        else if (args.Length > 1 && args[1] is int i) type = (EClerkSouvenirsType)i;
        return true;
    }

    /// <summary>The state machine starts idle; then the first state, work or rest as the work record says.</summary>
    public override void InitState()
    {
        gunController ??= NpcView?.gameObject.GetOrAddComponent<GunContorller>();
        machine = new StateMachine<ClerkNpcController>(this);
        machine.SetCurrentState(idleState);
        npcBehavior = new NpcBehavior(this);
        if (NpcView != null) NpcView.OnUpdate = () => machine?.StateMachineUpdate();
        if (workRecord == null) machine.ChangeState(firstState);
        else if (workRecord.isWork) Work(workRecord.souvenType);
        else machine.ChangeState(restState);
    }

    /// <summary>The state that applies a power.</summary>
    public ClerkNpcState StateFor(EClerkSouvenirsType type) => type switch
    {
        EClerkSouvenirsType.驱逐捣乱的客人 => driveAwayState,
        EClerkSouvenirsType.自动拾取火力币 => autoPickState,
        EClerkSouvenirsType.自动收拾垃圾 => cleanUpState,
        _ => workState,
    };

    /// <summary>Steps one cell to the right and takes up the power's state (a clerk already in it carries on).</summary>
    public void Work(EClerkSouvenirsType type)
    {
        if (machine == null) return;
        var next = StateFor(type);
        if (ReferenceEquals(machine.CurrentState(), next)) return;
        var right = curCell + new Vector3Int(1, 0, 0);
        if (MapManager.Instance.WalkMap.Contains(right)) Move(right);
        machine.ChangeState(next);
    }

    /// <summary>The current state.</summary>
    public State<ClerkNpcController>? CurrentState => machine?.CurrentState();

    /// <summary>Shows the clerk's bubble: resting or working.</summary>
    public void UpdateBehaviorSprite(bool resting) => npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.ClerkState, resting);

    /// <summary>Stops where it stands; its last walk counts as finished.</summary>
    public void StopWalking()
    {
        if (walker == null) return;
        walker.StopMove();
        walker.isDischarge = true;
    }

    /// <summary>Starts an action: the chores wait until its action point has run.</summary>
    public void PlayAct(CallBack action)
    {
        if (gunController != null) gunController.PlayAct(action);
        else action();
    }

    private void MakeBroom(NpcView v)
    {
        var go = new GameObject("broom");
        go.transform.SetParent(v.CachedTransform, false);
        go.transform.localPosition = new Vector3(0.32f, 0.05f, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.Load<Sprite>(BroomSprite);
        r.sortingOrder = 11;
        go.layer = NpcView.RoleLayer;
        broom = go;
        go.SetActive(false);
    }

    public void ShowBroom(bool shown)
    {
        if (broom != null) broom.SetActive(shown);
    }

    /// <summary>The clerk left the stage: it stops, forgets its bubbles and leaves the map.</summary>
    public void Remove()
    {
        if (isDestroyed) return;
        var bus = Bus;
        if (onWork != null) bus?.RemoveEvent(EGameEvent.ClerkIsWork, onWork);
        if (onRest != null) bus?.RemoveEvent(EGameEvent.CLerkIsRest, onRest);
        if (onOut != null) bus?.RemoveEvent(EGameEvent.ClerkOutTheStag, onOut);
        walker?.StopMove();
        machine?.ChangeState(idleState);
        npcBehavior?.ClearAllBehavior();
        gunController?.CancelAct();
        isDestroyed = true;
        rolesController.RemoveClerkController(this);
        NpcView?.Des();
        view = null;
    }

    public override void Des() => Remove();

    public override string ToString() => "clerk " + clerkId.ToString(CultureInfo.InvariantCulture);
}
