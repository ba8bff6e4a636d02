using Game.Progression;
using Game.Staff;

namespace Game.Customers;

/// <summary>
/// One walking customer of the shop: a plain object that binds its walker, its scene view, its bubbles
/// and expressions and a state machine whose states are the customer's activities. It holds the rules
/// the states share: choosing the next activity, leaving when a facility is full, turning a payment
/// into pick-ups, favour and mood. Special customers, followers, clerks and city walkers derive from it.
/// </summary>
public class NpcController
{
    /// <summary>Seconds a customer whose walk found no road waits (re-planning now and then) before it gives up and leaves.</summary>
    public const float NoWayGiveUpSeconds = 8f;
    /// <summary>Seconds between two re-plans of a customer whose walk found no road.</summary>
    public const float NoWayRetrySeconds = 1f;
    /// <summary>Seconds a leaving customer with no road to the door waits before it is taken off the map.</summary>
    public const float NoWayLeaveSeconds = 4f;

    /// <summary>The tutorial's event of the try-gun tap.</summary>
    public const string ClickTryGunEvent = "ClickTryGun";

    private static readonly Vector3Int NoCell = new(-1000, -1000, -1000);

    public SearchPath? walker;
    protected NpcView? view;
    public StateMachine<NpcController>? fsm;
    public ENpcDoEvent curDoEvent;
    public CustomerData? customerData;
    public Vector3Int curCell;
    public CustomerSaveData? saveData;
    public CustomerState customerState;
    public SliderSelf? fullBar;
    public ExpressionController? expressionController;
    public NpcBehavior? npcBehavior;
    public RolesController rolesController;
    public Dictionary<ENpcDoEvent, State<NpcController>> stateDic;
    public List<ENpcDoEvent> freeTimeEvents;
    public List<ENpcDoEvent> freeBuyEvents;
    public Player player;
    public ENpcMood mood = ENpcMood.happy;
    public bool isGoingOut;
    public bool isOfflineNpc;
    public int repeatCount;
    /// <summary>The next expression bubble is replaced by a bad comment (set by the world when coins pile up on the floor).</summary>
    public bool isBadComment;
    public MenuData? testGun;
    public ToolsData? testGunRecord;
    public GameObject? machineObject;
    public bool isChecking;
    public bool isJudged;
    /// <summary>The customer has been counted as served for the tasks (a visit counts once however it is served).</summary>
    public bool isServedCounted;
    /// <summary>Seconds the current walk has had no road.</summary>
    public float noWayTime;
    private float noWayRetry;
    /// <summary>The customer was taken off the map.</summary>
    public bool isDestroyed;
    /// <summary>
    /// The number of the visit this controller serves (from 1). A walk-in customer's controller serves
    /// later customers once it has left, so whatever is timed for a visit notes its number and does
    /// nothing once the visit is over (see <see cref="IsOnVisit"/>).
    /// </summary>
    public int visit;

    /// <summary>The parts made once and kept for the next visits: the state machine, the expressions and the bubble holder.</summary>
    private StateMachine<NpcController>? keptMachine;
    private ExpressionController? keptExpressions;
    private NpcBehavior? keptBehavior;
    private CallBack? _update;
    private GameEventHandler? _canMove;

    public NpcController()
    {
        rolesController = MapManager.Instance.rolesController;
        // Made at the size a walk-in customer fills, so the table and lists are not grown again on every arrival.
        stateDic = new Dictionary<ENpcDoEvent, State<NpcController>>(WalkInStateCount);
        freeTimeEvents = new List<ENpcDoEvent>(s_freeTimeActivities.Length);
        freeBuyEvents = new List<ENpcDoEvent>(1);
        repeatCount = 1;
        player = Player.Instance;
        // Made with the controller (controllers are kept and reused), not at its first use in play.
        _randomDoState = RandomDoState;
    }

    /// <summary>The customer's scene component; nothing once it is destroyed.</summary>
    public NpcView? NpcView => view ? view : null;

    /// <summary>The customer's id (-1 without a table row).</summary>
    public int Id => customerData?.id ?? -1;

    public StateMachine<NpcController>? GetFSM() => fsm;

    /// <summary>Whether the customer is still on the visit of that number: on the map, and not serving a later customer.</summary>
    public bool IsOnVisit(int number) => !isDestroyed && visit == number;

    /// <summary>
    /// Makes a walk-in customer's controller that has left as it was made, for the next customer: every
    /// mark of the visit is forgotten and its states, expressions and bubbles are back as new. Only its
    /// visit number goes on, so what was timed for the last visit stays void.
    /// </summary>
    public void Renew()
    {
        walker = null;
        view = null;
        fsm = null;
        keptMachine?.Clear();
        curDoEvent = default;
        customerData = null;
        curCell = default;
        saveData = null;
        customerState = default;
        fullBar = null;
        expressionController = null;
        npcBehavior = null;
        // Walked as pairs: asking for the values the first time would make their collection.
        foreach (var (_, state) in stateDic) state.Renew();
        freeTimeEvents.Clear();
        freeBuyEvents.Clear();
        mood = ENpcMood.happy;
        isGoingOut = false;
        isOfflineNpc = false;
        repeatCount = 1;
        isBadComment = false;
        testGun = null;
        testGunRecord = null;
        machineObject = null;
        isChecking = false;
        isJudged = false;
        isServedCounted = false;
        noWayTime = 0;
        noWayRetry = 0;
        isDestroyed = false;
    }

    /// <summary>Set-up of a walk-in customer; the first state is entered before the bubble holder exists.</summary>
    public virtual void Init(SearchPath walker, NpcView view, CustomerData row, int unused = 0)
    {
        visit++;
        this.walker = walker;
        view.controller = this;
        view.LoadRoleModel(row.model3D);
        keptExpressions?.Renew();
        expressionController = keptExpressions ??= new ExpressionController(this);
        this.view = view;
        customerData = row;
        saveData = rolesController.GetCustomerProperty(row.id);
        if (saveData != null) view.curSaveData = saveData;
        else
        {
            // The complaining customer is a locked one by design; any other customer without a record is a fault.
            if (rolesController.makeComplaintsNpc != null && rolesController.makeComplaintsNpc.Id == row.id)
            {
                Debug.Log("吐槽人物===>" + row.id);
                customerState = CustomerState.MakeComplaints;
            }
            else Debug.LogError("没有解锁的人物===>" + row.id);
        }
        if (rolesController.mOfflineNpcNum > 0)
        {
            isOfflineNpc = true;
            rolesController.mOfflineNpcNum--;
        }
        InitState();
        freeTimeEvents.AddRange(s_freeTimeActivities);
        freeBuyEvents.Add(ENpcDoEvent.酒架);
        if (!player.guideFinish) Bus?.AddEvent(ClickTryGunEvent, _canMove ??= CanMove);
        keptBehavior?.Renew();
        npcBehavior = keptBehavior ??= new NpcBehavior(this);
    }

    /// <summary>The activities a walk-in customer may choose in its free time, in the order they are offered.</summary>
    private static readonly ENpcDoEvent[] s_freeTimeActivities =
    {
        ENpcDoEvent.餐桌, ENpcDoEvent.书架, ENpcDoEvent.展示架, ENpcDoEvent.娱乐台, ENpcDoEvent.饮料柜, ENpcDoEvent.沙发,
    };

    /// <summary>How many states a walk-in customer's table holds (the ten shooting stands among them).</summary>
    private const int WalkInStateCount = 26;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Builds the state table in its registration order (once: later visits find it renewed) and enters the first state.</summary>
    public virtual void InitState()
    {
        fsm = keptMachine ??= new StateMachine<NpcController>(this);
        if (stateDic.Count == 0) BuildStates();
        curDoEvent = ENpcDoEvent.进店;
        // The main-line visitor starts at its marker only while the schedule holds the task it waits for.
        var mainLine = customerData != null && customerData.id == rolesController.mainLineNpc && NpcMainLineState.FindSchedule(customerData) != null;
        var first = mainLine ? ENpcDoEvent.主线 : ENpcDoEvent.进店;
        fsm.SetCurrentState(stateDic[first]);
        if (view) view!.OnUpdate = _update ??= Update;
    }

    private void BuildStates()
    {
        stateDic[ENpcDoEvent.枪械展柜] = new NpcGoToBooth();
        stateDic[ENpcDoEvent.进店] = new NpcIntoTheStore();
        foreach (var stand in ShootingStands) stateDic[stand] = new NpcTestGun();
        stateDic[ENpcDoEvent.离开] = new NpcLeaveState();
        stateDic[ENpcDoEvent.储物柜] = new NpcLocker();
        stateDic[ENpcDoEvent.餐桌] = new NpcDiningTable();
        stateDic[ENpcDoEvent.书架] = new NpcBookshelf();
        stateDic[ENpcDoEvent.展示架] = new NpcCraneMachine();
        stateDic[ENpcDoEvent.娱乐台] = new NpcCapsuleMachine();
        stateDic[ENpcDoEvent.饮料柜] = new NpcBuyDrinks();
        stateDic[ENpcDoEvent.沙发] = new NpcGoToTheCouch();
        stateDic[ENpcDoEvent.酒架] = new NpcBuyWine();
        stateDic[ENpcDoEvent.吐槽] = new NpcMakeComplaintsState();
        stateDic[ENpcDoEvent.闲逛] = new NpcHuangOut();
        stateDic[ENpcDoEvent.感叹] = new NpcSignState();
        stateDic[ENpcDoEvent.主线] = new NpcMainLineState();
        stateDic[ENpcDoEvent.买枪] = new NpcBuyGunGame();
    }

    /// <summary>The ten shooting stands, in order.</summary>
    public static readonly ENpcDoEvent[] ShootingStands =
    {
        ENpcDoEvent.射击1, ENpcDoEvent.射击2, ENpcDoEvent.射击3, ENpcDoEvent.射击4, ENpcDoEvent.射击5,
        ENpcDoEvent.射击6, ENpcDoEvent.射击7, ENpcDoEvent.射击8, ENpcDoEvent.射击9, ENpcDoEvent.射击10,
    };

    /// <summary>Whether an activity is one of the shooting stands.</summary>
    public static bool IsShootingStand(ENpcDoEvent e) => Array.IndexOf(ShootingStands, e) >= 0;

    /// <summary>The per-frame step: the current state, then the no-road watch.</summary>
    public void Update()
    {
        fsm?.StateMachineUpdate();
        WatchNoWay();
    }

    /// <summary>
    /// A walk that found no road is tried again every second; after <see cref="NoWayGiveUpSeconds"/> the
    /// customer gives up and leaves (freeing its place), and a leaving customer that still finds no road
    /// is taken off the map, so nobody waits forever.
    /// </summary>
    protected void WatchNoWay()
    {
        if (isDestroyed || walker == null || !NpcView) return;
        if (walker.Walk != EWalk.NoWay)
        {
            noWayTime = 0;
            noWayRetry = 0;
            return;
        }
        var dt = Time.deltaTime;
        noWayTime += dt;
        noWayRetry += dt;
        if (curDoEvent == ENpcDoEvent.离开)
        {
            if (noWayTime >= NoWayLeaveSeconds)
            {
                Debug.LogError("离开无路可走==》" + Id);
                Des();
                return;
            }
        }
        else if (noWayTime >= NoWayGiveUpSeconds)
        {
            Debug.LogError("无路可走，离开==》" + Id);
            noWayTime = 0;
            SetExpressionTpye(ENpcMood.anger);
            CanChooseDoState(ENpcDoEvent.离开);
            // A customer whose states hold no way out (the special customers) is taken off the map instead.
            if (curDoEvent != ENpcDoEvent.离开) Des();
            return;
        }
        if (noWayRetry >= NoWayRetrySeconds)
        {
            noWayRetry = 0;
            Move(NearestFloor(walker.end));
        }
    }

    /// <summary>
    /// The cell itself while it is floor; else the nearest floor cell round it (three cells out at most)
    /// that the walk reaches from where the customer stands: furniture placed since may cover the
    /// cell a walk was headed for.
    /// </summary>
    private Vector3Int NearestFloor(Vector3Int cell)
    {
        var walk = MapManager.Instance.WalkMap;
        cell.z = 0;
        if (walk.Contains(cell)) return cell;
        var world = MapManager.Instance.worldController;
        var here = world != null && NpcView ? world.WorldToCell(NpcView.CachedTransform.position) : cell;
        here.z = 0;
        for (var r = 1; r <= 3; r++)
            for (var dx = -r; dx <= r; dx++)
                for (var dy = -r; dy <= r; dy++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != r) continue;
                    var c = new Vector3Int(cell.x + dx, cell.y + dy, 0);
                    if (walk.Contains(c) && walk.Reaches(here, c)) return c;
                }
        return cell;
    }

    private Action<Vector3Int>? _onWalkStep;
    private Action? _onWalkEnd;


    /// <summary>Walks to a cell of the walk map.</summary>
    public virtual void Move(Vector3Int cell)
    {
        var v = NpcView;
        if (v == null || walker == null) return;
        var world = MapManager.Instance.worldController;
        var from = world != null ? world.WorldToCell(v.CachedTransform.position) : Vector3Int.zero;
        from.z = 0;
        if (!MapManager.Instance.WalkMap.Contains(cell))
        {
            Debug.LogError(string.Format("地图上不存在当前==》{0}", cell));
            // The walk cannot start: counted as no road, so the customer does not wait forever.
            walker.end = cell;
            walker.SetWalk(EWalk.NoWay);
            walker.isHasRoad = false;
            return;
        }
        walker.end = cell;
        if (from == cell)
        {
            // Already there: the walk is over at once.
            walker.StopMove();
            walker.isHasRoad = true;
            walker.isDischarge = true;
            v.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
            return;
        }
        walker.StartSearch(from);
        if (!walker.isHasRoad) return;
        walker.Move();
        // Made once per customer: a walk starts every few seconds, and new hooks for each would be garbage.
        walker.nextCall = _onWalkStep ??= c =>
        {
            NpcView?.UpdateAnimator(ERoleAnimator.Walk, 0, 0);
            curCell = c;
        };
        walker.endCall = _onWalkEnd ??= () => NpcView?.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
        if (walker.pathList.Count == 0) v.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
    }

    public virtual EWalk GetEWalk() => walker?.Walk ?? EWalk.None;

    /// <summary>Walks to a random hang-out cell when the last walk has ended; otherwise starts nothing.</summary>
    public virtual Vector3Int HangOut()
    {
        if (walker == null || !walker.isHasRoad || !walker.isDischarge) return NoCell;
        var cell = MapManager.Instance.HuangOut();
        if (NpcView != null) NpcView.state = "HangOut";
        Move(cell);
        return cell;
    }

    /// <summary>Switches to an activity's state; once the customer leaves, nothing else is chosen.</summary>
    public void ChooseDoState(ENpcDoEvent e)
    {
        if (curDoEvent == ENpcDoEvent.离开 || isDestroyed) return;
        if (!stateDic.TryGetValue(e, out var state)) return;
        curDoEvent = e;
        if (NpcView != null) NpcView.state = EnumNames.Of(e);
        fsm?.ChangeState(state);
    }

    /// <summary>The same, but a full facility turns the choice into leaving (a complaint always passes).</summary>
    public void CanChooseDoState(ENpcDoEvent e)
    {
        if (e != ENpcDoEvent.吐槽 && !rolesController.IsFacilityNpcNumEnough((Efacility)(int)e)) e = ENpcDoEvent.离开;
        ChooseDoState(e);
    }

    /// <summary>After a shot: the same stand again (speed feature, working stand) or the follow-up.</summary>
    public void DoStateAgein(Action followUp)
    {
        var f = customerData?.feature;
        var stand = (Efacility)(int)curDoEvent;
        var broken = MapManager.Instance.MapData?.badShoots.Contains(stand) ?? false;
        if (f != null && f.type == FeatureType.UpSpeed && repeatCount < f.para1 && !broken)
        {
            repeatCount++;
            ChooseDoState(curDoEvent);
            return;
        }
        repeatCount = 1;
        followUp();
    }

    /// <summary><see cref="RandomDoState"/> as a callback, made once per customer.</summary>
    public Action RandomDoStateCall => _randomDoState;
    private readonly Action _randomDoState;

    /// <summary>71 % a free-time activity, 29 % the free-buy one.</summary>
    public void RandomDoState()
    {
        var r = RandomSource.Range(1, 101);
        if (r > 29) FreeTime();
        else FreeBuy();
    }

    public void FreeTime()
    {
        if (isDestroyed || curDoEvent == ENpcDoEvent.离开) return;
        var e = freeTimeEvents[RandomSource.Range(0, freeTimeEvents.Count)];
        if (!HasFurniture(e))
        {
            AddExpressionLibrary(ENpcMood.happy);
            AddcurLikeAbility();
            CanChooseDoState(ENpcDoEvent.离开);
            return;
        }
        if (rolesController.IsFacilityNpcNumEnough((Efacility)(int)e))
        {
            AddExpressionLibrary(ENpcMood.happy);
            AddcurLikeAbility();
            CanChooseDoState(e);
            return;
        }
        GameSession.Current.Time.Delay(0.1f, s_freeTimeAgain, (this, visit));
    }

    // Made once: the delay carries the customer and its visit, so a full facility's retry makes no garbage.
    private static readonly Action<(NpcController npc, int visit)> s_freeTimeAgain = static a =>
    {
        if (a.npc.IsOnVisit(a.visit) && a.npc.NpcView != null && IsShootingStand(a.npc.curDoEvent)) a.npc.FreeTime();
    };

    public void FreeBuy()
    {
        var e = freeBuyEvents[RandomSource.Range(0, freeBuyEvents.Count)];
        AddExpressionLibrary(ENpcMood.happy);
        AddcurLikeAbility();
        CanChooseDoState(HasFurniture(e) && rolesController.IsFacilityNpcNumEnough((Efacility)(int)e) ? e : ENpcDoEvent.离开);
    }

    private static bool HasFurniture(ENpcDoEvent e) => MapManager.Instance.MapData?.FurnitureDataDic.ContainsKey((int)e) ?? false;

    /// <summary>The wanted-gun check at the front of the door queue; false means the customer is already leaving.</summary>
    public bool HotGun()
    {
        var v = RandomSource.Unit();
        var all = player.ArrEveryGunID;
        if (all == null || all.Length == 0) return true;
        if (rolesController.GetHotGun()) return true;
        if (v > 0.3f) return true;
        var g = all[RandomSource.Range(0, all.Length)];
        if (OwnedRecord(g) != null) return true;
        npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.NotHotGun, g);
        Debug.Log("离开");
        CanChooseDoState(ENpcDoEvent.离开);
        return false;
    }

    /// <summary>Chooses the gun to test among the guns on display (gun 1 when none is placed) and shows the gun bubble.</summary>
    public void GetGun()
    {
        if (testGunRecord != null) return;
        var menu = ConfigManager.GetConfig<MenuConfig>();
        var onShow = GunsOnShow();
        if (onShow.Count > 0) testGun = onShow[RandomSource.Range(0, onShow.Count)];
        testGun ??= menu?.GetInfoByID(PickGunUIModel.DefaultGun);
        if (testGun != null) testGunRecord = OwnedRecord(testGun.MenuID);
        npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.GunBehavior);
    }

    /// <summary>
    /// The guns on show in the showcases, each once: what a customer picks from and what its liked
    /// guns are looked for in. Empty while the showcases are not set up.
    /// </summary>
    public static List<MenuData> GunsOnShow() => OwnFramework.UI.ScreenLookup.Model<PickGunUIModel>()?.gunsOnShow ?? new List<MenuData>();

    /// <summary>The player's record of a gun or item, or null while it is not owned (looked up without a search callback: customers ask it on most steps).</summary>
    private ToolsData? OwnedRecord(int id)
    {
        foreach (var m in player.menuDatas)
            if (m != null && m.id == id) return m;
        return null;
    }

    private static bool IsOnShow(List<MenuData> onShow, int gun)
    {
        foreach (var p in onShow)
            if (p != null && p.MenuID == gun) return true;
        return false;
    }

    /// <summary>The value of one coin: the amount × multiplier scaled by the shop's satisfaction (50 to 150), rounded half to even.</summary>
    public static int CoinValue(int amount, float multiplier, float satisfaction) =>
        Mathf.RoundToInt(satisfaction * 0.01f * amount * multiplier);

    /// <summary>
    /// One payment: one coin (more with the gold feature) at the walk's target cell, a reputation token
    /// when the reputation feature's chance comes up, and perhaps a fever item.
    /// </summary>
    public void GetGold(int amount, float multiplier)
    {
        var world = MapManager.Instance.worldController;
        var cell = walker != null ? walker.end : curCell;
        var value = CoinValue(amount, multiplier, OphelimityController.CurrentOphelimity);
        for (var k = 1; ; k++)
        {
            var f = BuffCharacter2AddCoin();
            if (!(f > k - 1)) break;
            world?.CreatGold(this, cell, value, false, WorldController.PlainCoinKind);
            if (k >= 100) break;
        }
        var reputation = BuffCharacter1AddReputation();
        if (reputation > 0) world?.CreatReputation(cell, reputation);
        var chance = !player.guideFinish || isOfflineNpc
            ? 100
            : (int)(50 * (1 + ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.提高火力币掉率)));
        world?.CreatFever(cell, chance);
    }

    /// <summary>A furniture activity's income: the kind's income skill raised by the clerks' power, in tenths.</summary>
    public int UpMoney(Efacility facility)
    {
        var p9 = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.甜点烤炉收益);
        var v = MapManager.Instance.MapData?.GetFurnitureData((int)facility)?.GetSkillDataValue(3) ?? 0;
        var result = (int)((1 + p9) * v) / 10;
        // The line is built only when the log takes it (every use of a facility pays).
        if (Debug.logEnabled) Debug.Log(string.Format("其他地方收益增加{0}==>增加收益{1}%", result, p9));
        return result;
    }

    /// <summary>The reputation the reputation feature adds to this payment: its amount when its chance comes up, else 0.</summary>
    public int BuffCharacter1AddReputation()
    {
        var f = customerData?.feature;
        if (f == null || f.type != FeatureType.UpLikeability || f.para2 <= 0) return 0;
        var r = RandomSource.Range(0, 100);
        return f.para1 >= r ? f.para2 : 0;
    }

    /// <summary>How many coins the gold feature allows this time (1 without it).</summary>
    public float BuffCharacter2AddCoin()
    {
        var f = customerData?.feature;
        if (f == null || f.type != FeatureType.UpGold) return 1;
        var r = RandomSource.Range(0, 100);
        return f.para1 >= r ? f.para2 : 1;
    }

    /// <summary>The shooting-time factor of the speed feature.</summary>
    public float BuffCharacter2AddShotSpeed()
    {
        var f = customerData?.feature;
        return f != null && f.type == FeatureType.UpSpeed ? 1 - f.para2 * 0.01f : 1;
    }

    /// <summary>Sets the mood and reports it on the bus; anger lasts.</summary>
    public void AddExpressionLibrary(ENpcMood m)
    {
        if (mood == ENpcMood.anger) return;
        mood = m;
        if (m == ENpcMood.happy) Bus?.DispatchEvent(EGameEvent.Happy);
        else if (m == ENpcMood.anger) Bus?.DispatchEvent(EGameEvent.Angry);
    }

    public void SetExpressionTpye(ENpcMood m) => AddExpressionLibrary(m);

    /// <summary>Shows an expression, or the bad comment when coins piled up on the floor.</summary>
    public void CreatExpression(string name, int unused = 0)
    {
        if (isBadComment)
        {
            var text = ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints("Badcomment", 7);
            if (text != null) NpcView?.MakeComplaintsEffect(text, null);
            isBadComment = false;
            return;
        }
        expressionController?.CreatExpression(name, 100);
    }

    /// <summary>Favour after a free-time choice: one point for the first liked gun on display.</summary>
    public void AddcurLikeAbility()
    {
        if (saveData == null || customerData == null)
        {
            Debug.LogError("没有顾客数据");
            return;
        }
        var v = RandomSource.Unit();
        var onShow = GunsOnShow();
        foreach (var gun in customerData.likeGuns)
        {
            if (!IsOnShow(onShow, gun)) continue;
            saveData.curLikeAbility += 1;
            var v3 = NpcView;
            if (v3 != null) MapManager.Instance.worldController?.CreateAddCurLikeEffect(v3.CachedTransform.position + Vector3.up * 0.7f, 1);
            CreatExpression(v < 0.5f ? "dianzan" : "xiao");
            if (saveData.curLikeAbility >= customerData.likeAbility)
            {
                saveData.curLikeAbility = customerData.likeAbility;
                ShopClerkUIController.Clerks?.ClerkUnlock(customerData.id, UnlockType.Guest);
            }
            return;
        }
        CreatExpression(v < 0.5f ? "shengqi2" : "ku");
    }

    /// <summary>Favour consequences when the customer turns to the exit: a character dialogue, a reservation; then the record is due for its next write.</summary>
    public void CheckLikeAbility()
    {
        // The complaining customer is still locked: it has no liking to check.
        if (saveData == null && customerState == CustomerState.MakeComplaints) return;
        if (saveData == null || customerData == null)
        {
            Debug.LogError(string.Format("没有顾客数据==>{0}", Id));
            return;
        }
        var saver = rolesController.customerSaver;
        if (!saveData.isdio && saveData.curLikeAbility > CustomerSaver.DialogueLikeAbility
            && ConfigManager.GetConfig<CharacterDialogueConfig>()?.HasDialogue(customerData.id) == true)
        {
            // Marked first: queuing the news writes the record, and the news must never be on the disk unmarked.
            saveData.isdio = true;
            saver.AddCustomerStateDatas(customerData.id, CustomerState.Unlock);
        }
        OfferReservation(customerData, saveData, true);
        // Customers leave all the time in a busy shop: their record goes to disk with the next due writes, not once per customer.
        rolesController.SaveCustomerDataSoon();
    }

    /// <summary>
    /// Once the customer's liking reaches its reservation trigger, its reservation is offered once: the
    /// reservation record gains it and is saved, and the customer comes with it as news to tap.
    /// </summary>
    public static void OfferReservation(CustomerData row, CustomerSaveData saved, bool asNews)
    {
        var trigger = row.orderTrigger;
        if (trigger == null || trigger.id == 0 || trigger.value == 0 || row.likeAbility <= 0) return;
        var schedule = ScheduleUIModel.Instance;
        if (schedule.subscribeSaver.Contains(trigger.id)) return;
        if (saved.curLikeAbility / row.likeAbility < trigger.value / 100f) return;
        var subscribe = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(trigger.id);
        if (subscribe == null) return;
        schedule.subscribeSaver.AddSubscribe(trigger.id);
        schedule.SubscribeRed();
        schedule.SaveSubscribeData();
        if (asNews) MapManager.Instance.rolesController.customerSaver.AddCustomerStateDatas(row.id, CustomerState.NewSubsribe);
        Debug.Log("好感度满足预约条件==》" + subscribe.name);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.NewSubscribe, row.id);
    }

    /// <summary>A bubble by the saved state, when no bubble is shown.</summary>
    public void CreatBehavior(bool clickable)
    {
        if (npcBehavior != null && npcBehavior.HasBubble) return;
        var s = saveData?.custState ?? CustomerState.None;
        customerState = s;
        BehaviorState(s, clickable);
    }

    public void BehaviorState(CustomerState s, bool clickable)
    {
        if (npcBehavior == null) return;
        if (s == CustomerState.None)
        {
            if (curDoEvent == ENpcDoEvent.枪械展柜) npcBehavior.ChangeState(NpcBehaviorControl.E_Behavior.GunBehavior, clickable);
            else npcBehavior.ChangeState(NpcBehaviorControl.E_Behavior.OtherBehavior);
            return;
        }
        if (clickable && s is CustomerState.Unlock or CustomerState.NewSchedule or CustomerState.NewSubsribe)
        {
            npcBehavior.ChangeState(NpcBehaviorControl.E_Behavior.Sigh);
            if (NpcView != null) NpcView.isClick = true;
        }
    }

    /// <summary>
    /// Counts the customer as served for the tasks: the achievement, the daily served count and the
    /// daily guest of this kind. A visit counts once, whichever way it was served.
    /// </summary>
    public void ReportServed()
    {
        if (isServedCounted) return;
        isServedCounted = true;
        TaskUIModel.SendEvent(AchieveType.服务客人, 1);
        TaskUIModel.SendEvent(DailyTaskType.服务客人数量, 1);
        TaskUIModel.SendEvent(DailyTaskType.招待客人, Id);
    }

    /// <summary>A tap on the customer: a ready try-gun request sends it to a free stand, once.</summary>
    public void ClickMove(CallBack? unused)
    {
        if (npcBehavior?.curBehavior is not NBehavior request || request.behaviorObj == null) return;
        var click = request.behaviorObj.GetComponent<BehaviorClick>();
        if (click == null || click.isClick) return;
        click.TryToGoTestGun();
    }

    /// <summary>The tutorial's try-gun tap marks this customer's request clicked.</summary>
    public void CanMove(object[] args)
    {
        if (args.Length > 0 && ReferenceEquals(args[0], this) && npcBehavior?.curBehaviorType == NpcBehaviorControl.E_Behavior.Behavior)
            npcBehavior.requestClicked = true;
    }

    /// <summary>The cabinet serves a customer: counts it for the check game while the player owns the check item.</summary>
    public bool BuyGunGame() =>
        OwnedRecord(14) != null && DataManager.Instance.UpdateBuyGunGame(1);

    /// <summary>Set-up of the check-game customer: no state table, no record; it waits at the gun-buying spot.</summary>
    public void CheckInit(SearchPath walker, NpcView view, CustomerData row)
    {
        this.walker = walker;
        view.controller = this;
        view.LoadRoleModel(row.model3D);
        this.view = view;
        customerData = row;
        CustomerEvents.Current.RaiseCheckCustomerCame(this, row);
        expressionController = new ExpressionController(this);
        npcBehavior = new NpcBehavior(this);
        isChecking = false;
        isJudged = false;
        fsm = new StateMachine<NpcController>(this);
        view.OnUpdate = Update;
        fsm.SetCurrentState(new NpcBuyGunGame());
    }

    /// <summary>The money a deal at the check pays.</summary>
    public const int CheckRewardMoney = 2000;

    /// <summary>The check screen opens for this customer.</summary>
    public void ClickButGunGame()
    {
        OwnFramework.UI.UIManager.Instance.GetController<Game.UI.CheckUIController>()?.OpenWindow();
        isChecking = true;
    }

    /// <summary>The check is over (closed, or patience ran out): the customer leaves.</summary>
    public void CheakOver()
    {
        curDoEvent = ENpcDoEvent.离开;
        fsm?.ChangeState(new NpcLeaveState());
    }

    /// <summary>Shows the progress bar over the head for some seconds, when none is shown.</summary>
    public void CreatFull(float seconds)
    {
        if (fullBar != null) return;
        var v = NpcView;
        var world = MapManager.Instance.worldController;
        if (v == null || world == null) return;
        var bar = world.CreatFull(v.CachedTransform.position + Vector3.up);
        if (bar == null) return;
        fullBar = bar;
        expressionController?.CreatFull(bar, seconds);
    }

    public void FullPause(bool paused) => expressionController?.PauseFull(paused);

    public void FullRelease()
    {
        expressionController?.ReleaseFull();
        fullBar = null;
    }

    /// <summary>Turns the model towards a marker; people drawn from sheets face by their walker's direction instead.</summary>
    public void EndRotate(Transform? marker) { }

    /// <summary>Shows the capsule machine's in-use object.</summary>
    public void ArrivalsYuLeTai()
    {
        var row = MapManager.Instance.MapData?.GetFurnitureData((int)Efacility.yuletai);
        var world = MapManager.Instance.worldController;
        if (row == null || world == null || !world.facilityDic.TryGetValue("yuletai", out var go) || go == null) return;
        var i = row.id - row.initialId + 1;
        if (i < 0 || i >= go.transform.childCount) return;
        machineObject = go.transform.GetChild(i).gameObject;
        machineObject.SetActive(true);
    }

    public void LeaveYuLeTai()
    {
        if (machineObject != null) machineObject.SetActive(false);
    }

    /// <summary>After a tapped event: clears the bubbles and the saved state, and saves.</summary>
    public void ChangeToNoneState()
    {
        if (saveData == null) return;
        npcBehavior?.ClearAllBehavior();
        saveData.custState = CustomerState.None;
        rolesController.SaveCustomerData();
    }

    // ---- helpers the states share ----

    /// <summary>The facility row of a kind.</summary>
    public FacilityData? FacilityRow(Efacility kind) => rolesController.GetFacilityNpcData(kind);

    /// <summary>The cell (z 0) of a world marker, or null when the scene has no such marker.</summary>
    public static Vector3Int? MarkerCell(string name)
    {
        var world = MapManager.Instance.worldController;
        if (world == null || !world.towardsDic.TryGetValue(name, out var marker) || marker == null) return null;
        var c = world.WorldToCell(marker.transform.position);
        c.z = 0;
        return c;
    }

    /// <summary>A world marker's transform, or null.</summary>
    public static Transform? Marker(string name)
    {
        var world = MapManager.Instance.worldController;
        return world != null && world.towardsDic.TryGetValue(name, out var m) && m != null ? m.transform : null;
    }

    /// <summary>
    /// A list for the cells <see cref="BlockCells"/> closes round one standing customer, with room for its whole
    /// square: a kept customer's first stand at a place fills it without growing it (a list grown in the middle
    /// of play would be garbage).
    /// </summary>
    public static List<Vector3Int> BlockedCellsList(int radius) => new((2 * radius + 1) * (2 * radius + 1));

    /// <summary>
    /// Takes the walk-map cells of the square around a standing customer out of the walk map, so others
    /// walk around it, and adds them to <paramref name="closedCells"/>. Standing cells of the facilities and
    /// the shop's named points stay walkable, and so does any cell whose closing would cut walkable floor
    /// off (a stand's place or a point left as an island, with other standing customers' squares closed
    /// too): nobody's place is cut off. The cells nearest the customer are closed first, so what stays
    /// open is on the square's rim.
    /// </summary>
    public static void BlockCells(Vector3Int centre, int radius, List<Vector3Int> closedCells)
    {
        var walk = MapManager.Instance.WalkMap;
        // Kept from one customer to the next: a customer taking its place makes no garbage.
        var square = t_square ??= new List<Vector3Int>();
        var points = t_points ??= new HashSet<Vector3Int>();
        var closed = t_closed ??= new HashSet<Vector3Int>();
        square.Clear();
        for (var dx = -radius; dx <= radius; dx++)
            for (var dy = -radius; dy <= radius; dy++)
                square.Add(new Vector3Int(centre.x + dx, centre.y + dy, centre.z));
        OtherPointCells(centre, points);
        closed.Clear();
        // Ring by ring outwards, each ring in the square's order.
        for (var ring = 0; ring <= radius; ring++)
            foreach (var c in square)
            {
                if (Math.Max(Math.Abs(c.x - centre.x), Math.Abs(c.y - centre.y)) != ring) continue;
                // The places other people walk to stay open: a standing customer never swallows another's point.
                if (!walk.Contains(c) || IsStandingCell(c) || points.Contains(c) || walk.WouldPart(c, closed)) continue;
                closed.Add(c);
            }
        foreach (var c in square)
        {
            if (!closed.Contains(c)) continue;
            walk.HoldCell(c);
            closedCells.Add(c);
        }
        square.Clear();
        points.Clear();
        closed.Clear();
    }

    [ThreadStatic] private static List<Vector3Int>? t_square;
    [ThreadStatic] private static HashSet<Vector3Int>? t_points, t_closed;

    /// <summary>Gives blocked cells back to the walk map and empties the list.</summary>
    public static void UnblockCells(List<Vector3Int> cells)
    {
        if (cells.Count == 0) return;
        MapManager.Instance.WalkMap.ReleaseCells(cells);
        cells.Clear();
    }

    /// <summary>The cells of the shop's named points (a special customer's place, the sign point, the exit) other than the centre, into <paramref name="cells"/>.</summary>
    private static void OtherPointCells(Vector3Int centre, HashSet<Vector3Int> cells)
    {
        cells.Clear();
        var world = MapManager.Instance.worldController;
        if (world == null) return;
        foreach (var marker in world.towardsDic.Values)
        {
            if (marker == null) continue;
            var cell = world.WorldToCell(marker.transform.position);
            cell.z = 0;
            if (cell != centre) cells.Add(cell);
        }
    }

    private static bool IsStandingCell(Vector3Int c)
    {
        var rows = MapManager.Instance.rolesController.facilityDataConfig?.facilityDatas;
        if (rows == null) return false;
        foreach (var r in rows)
            if (r != null && (r.v3IntList.Contains(c) || r.v3IntList1.Contains(c))) return true;
        return false;
    }

    /// <summary>Takes the customer off the map: its view, its bubbles, its places and its registration.</summary>
    public virtual void Des()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        var state = fsm?.CurrentState();
        fsm = null;
        state?.Exit(this);
        rolesController.RemoveFromAllFacilities(this);
        FullRelease();
        npcBehavior?.ClearAllBehavior();
        // Added only while the tutorial runs, so a customer without the handler has nothing to take off.
        if (_canMove != null) Bus?.RemoveEvent(ClickTryGunEvent, _canMove);
        NpcView?.Des();
        view = null;
        rolesController.RemoveController(this);
    }
}
