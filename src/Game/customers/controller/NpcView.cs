using System.Globalization;
namespace Game.Customers;

/// <summary>
/// The scene component of every person of the shop: it carries the loaded model and its animator,
/// runs its controller's per-frame callbacks, hears the player's taps and shows the person's
/// complaint bubble. It holds no rules of the person's journey; those are in its controller.
/// </summary>
public class NpcView : MonoBehaviour, ITouchSelectable
{
    /// <summary>The folder of the people's models, by number.</summary>
    public const string ModelFolder = "Model/Role/Npc/";
    /// <summary>The world layer people are tapped on (a layer of the shop's tap mask).</summary>
    public const int RoleLayer = 10;
    /// <summary>How far above the feet a person's head is, where the head anchor is the view itself.</summary>
    public const float HeadHeight = 1.55f;
    /// <summary>The ring where a tap landed on a person.</summary>
    public const string ClickEffectPath = "effect/dianjitexiao/effect_dianji";
    /// <summary>The hammer over a troublemaker the player hits.</summary>
    public const string HammerEffectPath = "effect/xiaochuizi/chuizi";

    /// <summary>Run every frame (the person's state machine).</summary>
    public CallBack? OnUpdate;
    /// <summary>Run every physics step.</summary>
    public CallBack? OnFixedUpdate;
    /// <summary>Run every frame with the frame's time (the progress bar over the head).</summary>
    public Action<float>? OnBarTick;
    public NpcController? controller;
    /// <summary>The special customer this view shows, if it is one.</summary>
    public FunctionalNpcController? functionalController;
    public CustomerSaveData? curSaveData;
    /// <summary>The exclamation bubble waits for a tap.</summary>
    public bool isClick;
    /// <summary>The person's label: the activity's name, "机械" + place at the cabinet, "HangOut".</summary>
    public string state = "";
    public Animator? animator;
    public Transform? head;
    public int clerkNpcId;
    /// <summary>The clerk walker this figure shows, when it is a clerk.</summary>
    public Game.Staff.ClerkNpcController? clerkNpcController;
    public bool tappedByClerk;
    /// <summary>The hammer over the person while one swings, or nothing.</summary>
    public GameObject? hammerEffect;
    /// <summary>Set when the person flees: the animator takes no further changes.</summary>
    public bool animatorLocked;
    /// <summary>What the model holds (on the model, where its animation events arrive).</summary>
    public GunContorller? gunContorller;
    /// <summary>The complaint text shown over the head, if any.</summary>
    public string? complaintText;

    private Transform? cachedTransform;
    private SearchPath? walker;

    public Transform CachedTransform => cachedTransform ??= transform;

    protected override void Awake()
    {
        cachedTransform = transform;
        walker = GetComponent<SearchPath>();
    }

    protected override void Start() => head ??= CachedTransform;

    protected override void Update()
    {
        OnUpdate?.Invoke();
        OnBarTick?.Invoke(Time.deltaTime);
        if (animator != null && walker != null && walker.dirType != EDirType.none)
            animator.facing = FacingName(walker.dirType);
    }

    /// <summary>The direction names the animator's facings use, made once (a name per frame would be garbage).</summary>
    private static readonly string[] s_facingNames = Enum.GetValues<EDirType>().Select(d => d.ToString()).ToArray();

    private static string FacingName(EDirType dir)
    {
        var i = (int)dir;
        // The directions are numbered 0 to 8 in order, so a direction's number is its place in the list.
        return (uint)i < (uint)s_facingNames.Length ? s_facingNames[i] : dir.ToString();
    }

    protected override void FixedUpdate()
    {
        OnFixedUpdate?.Invoke();
        SetChuiZiPosition();
    }

    /// <summary>Loads the model of that number under the view (model 1 when there is no such model).</summary>
    public void LoadRoleModel(int id)
    {
        if (animator != null) return;
        var template = ModelTemplate(id);
        if (template == null) return;
        modelTemplate = template;
        var model = Instantiate(template, CachedTransform);
        model.transform.localEulerAngles = Vector3.zero;
        animator = GetComponentInChildren<Animator>(true);
        if (animator != null) animator.facing = "down";
        modelId = id;
        gunContorller = animator != null ? animator.gameObject.GetOrAddComponent<GunContorller>() : null;
        head = CachedTransform;
    }

    /// <summary>The template of the model of that number (model 1's when there is no such model), or nothing.</summary>
    public static GameObject? ModelTemplate(int id)
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (!RoleTemplates.EnsureModel(key)) RoleTemplates.EnsureModel("1");
        return Resources.Load<GameObject>(ModelFolder + key) ?? Resources.Load<GameObject>(ModelFolder + "1");
    }

    /// <summary>
    /// Dresses a person put away with another model in the model of that number: every person's model is
    /// the same figure played from its own sheet of pictures, so only the sheet changes and nothing is made
    /// (the animator was started afresh as the person was put away). False (and nothing changed) when the
    /// person has no model or the template has no animator to take the sheet from.
    /// </summary>
    public bool Redress(int id, GameObject template)
    {
        if (animator == null || template.GetComponent<Animator>() is not { } dressed) return false;
        modelTemplate = template;
        modelId = id;
        animator.spriteSheet = dressed.spriteSheet;
        return true;
    }

    /// <summary>Sets the animator's parameters for an animation; the people's animator moves between its clips by them.</summary>
    public void UpdateAnimator(ERoleAnimator kind, int action, int unused)
    {
        if (animatorLocked || animator == null) return;
        animator.SetBool("isDance1", false);
        switch (kind)
        {
            case ERoleAnimator.Idle:
                animator.SetBool("isFire", false);
                animator.SetBool("IsWalk", false);
                animator.SetBool("isTaoPao", false);
                animator.SetBool("isMoney", false);
                animator.SetFloat("Attack1", action);
                break;
            case ERoleAnimator.Walk:
                animator.SetBool("isFire", false);
                animator.SetBool("isMoney", false);
                animator.SetBool("isTaoPao", false);
                animator.SetBool("IsWalk", true);
                break;
            case ERoleAnimator.Attack:
                animator.SetTrigger("isAttack");
                animator.SetBool("isFire", true);
                animator.SetFloat("Attack1", action);
                if (action == 8) animator.SetBool("isTaoPao", true);
                break;
            case ERoleAnimator.Money:
                animator.SetBool("isMoney", true);
                break;
            case ERoleAnimator.Frighten:
                animator.SetTrigger("isFrighten");
                animator.SetFloat("Attack1", -1);
                break;
            case ERoleAnimator.LoseMoney:
                animator.SetTrigger("isGetMoney");
                animator.SetFloat("Attack1", 4);
                break;
            case ERoleAnimator.FPS:
                break;
            case ERoleAnimator.ClearUp:
                animator.SetTrigger("isSweep");
                animator.SetFloat("Attack1", 4);
                break;
            case ERoleAnimator.Damage:
                animator.SetTrigger("isDamage");
                animator.SetFloat("Attack1", 4);
                break;
            case ERoleAnimator.TiRen:
                animator.SetTrigger("isTiren");
                animator.SetFloat("Attack1", 4);
                break;
            case ERoleAnimator.Dance:
                animator.SetTrigger("isDance");
                animator.SetBool("isDance1", true);
                break;
            case ERoleAnimator.GetCoin:
                animator.SetTrigger("isGetCoin");
                break;
            case ERoleAnimator.TaoPao:
                animatorLocked = true;
                animator.SetBool("isTaoPao", true);
                animator.SetBool("IsWalk", false);
                break;
        }
    }

    /// <summary>What the next tap on the person does instead of its usual handling (once), or null.</summary>
    [NotCloned] public Action? tapOnce;

    /// <summary>A tap on the person (ignored over the interface).</summary>
    public void OnSelect(Finger finger)
    {
        var world = WorldController.instance;
        if (world != null && world.IsPointerOverUI(finger.ScreenPosition)) return;
        if (tapOnce != null)
        {
            var once = tapOnce;
            tapOnce = null;
            once();
            return;
        }
        if (functionalController != null)
        {
            functionalController.OnTap(false);
            return;
        }
        controller?.ClickMove(null);
        Click(false);
    }

    /// <summary>The tap's handling: a waiting exclamation is cleared and its event started.</summary>
    public void Click(bool byClerk)
    {
        if (functionalController != null)
        {
            if (byClerk) tappedByClerk = true;
            functionalController.OnTap(byClerk);
            return;
        }
        if (!isClick) return;
        isClick = false;
        if (curSaveData == null || controller == null) return;
        var roles = MapManager.Instance.rolesController;
        if (!roles.DoEventNpcId.TryGetValue(curSaveData.id, out var name) || name != gameObject.name) return;
        var pending = roles.customerSaver.GetCustomerStateDatas();
        if (pending == null) return;
        if (controller.GetFSM()?.CurrentState() is NpcSignState sign) sign.newsTaken = true;
        var id = curSaveData.id;
        switch (pending.custState)
        {
            case CustomerState.NewSubsribe:
                OwnFramework.UI.ScreenLookup.Model<PopSubscribeAlarmModel>()?.SetDataByCustId(id);
                Dialog(id, EDialogue.预约, () => AcceptReservation(id));
                controller.ChangeToNoneState();
                TaskUIModel.SendEvent(DailyTaskType.接受或完成预约, 1);
                Debug.Log("预约");
                break;
            case CustomerState.Unlock:
                Dialog(id, EDialogue.人物, () =>
                {
                    TaskUIModel.SendEvent(AchieveType.解锁人物, id);
                    TaskUIModel.SendEvent(AchieveType.累积解锁客人, 1);
                });
                controller.ChangeToNoneState();
                break;
            default:
                // News without a conversation of its own counts as seen at once.
                controller.ChangeToNoneState();
                roles.DoEventNpcId.Remove(id);
                break;
        }
    }

    /// <summary>
    /// Plays a conversation of this customer on the dialogue screen. When it ends (or is skipped) the end
    /// callback runs, the customer's pending event is over (its exclamation customer may leave), the
    /// conversation is reported and the screen closes. Without a dialogue screen the event is over at once.
    /// </summary>
    public void Dialog(int id, EDialogue kind, CallBack? endCallback)
    {
        var roles = MapManager.Instance.rolesController;
        var screens = Game.UI.UIManager.Instance;
        var dialog = screens?.dialogController as DialogController ?? OwnFramework.UI.UIManager.Instance.GetController<DialogController>();
        dialog?.OpenWindow();
        var view = dialog?.dialogView;
        if (dialog == null || view == null)
        {
            endCallback?.Invoke();
            EndEvent(roles, id);
            return;
        }
        dialog.npcController = controller;
        view.isClose = false;
        dialog.StartDialogView(id, kind, () =>
        {
            view.isClose = true;
            endCallback?.Invoke();
            var text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var properties = new Dictionary<string, string>
            {
                ["schedule"] = kind == EDialogue.日程 ? text : "-1",
                ["appointment"] = kind == EDialogue.预约 ? text : "-1",
                ["figure"] = kind == EDialogue.人物 ? text : "-1",
            };
            if (kind == EDialogue.日程) Global.Inst?.GameEvent.DispatchEvent(EGameEvent.ScheduleAdd, id);
            EndEvent(roles, id);
            UmManager.Instance.Event("Event_CharaterDialoguecompleteNum", properties);
            dialog.Close();
            dialog.npcController = null;
        });
    }

    /// <summary>The reservation dialogue ended: the reservation alarm shows what it asks, and the reservation runs from now.</summary>
    public static void AcceptReservation(int customerId)
    {
        var alarm = OwnFramework.UI.UIManager.Instance.GetController<PopSubscribeAlarmController>();
        alarm?.OpenWindow();
        var reservation = alarm?.model.newData;
        var schedule = ScheduleUIModel.Instance;
        var record = reservation != null ? schedule.subscribeSaver.Accept(reservation.id) : null;
        if (record == null)
        {
            Debug.LogError(string.Format("预约没有接受！！==》{0}", customerId));
            return;
        }
        schedule.SaveSubscribeData();
        schedule.SubscribeTick(record);
        schedule.InitSubscribeEvent(record);
        schedule.SubscribeRed();
    }

    /// <summary>This customer's pending event is over: the event table forgets it when it names this view.</summary>
    private void EndEvent(RolesController roles, int id)
    {
        if (roles.DoEventNpcId.TryGetValue(id, out var name) && name == gameObject.name) roles.DoEventNpcId.Remove(id);
    }

    /// <summary>The tap ring under the person, at its feet, turned half round about x.</summary>
    public void GetClickEffect()
    {
        var template = Resources.Load<GameObject>(ClickEffectPath);
        if (template == null) return;
        var ring = PoolManager.Instance.Get(template, CachedTransform);
        TapEffectTemplates.SetLayer(ring, gameObject.layer);
        ring.transform.localPosition = Vector3.zero;
        ring.transform.localEulerAngles = new Vector3(180, 0, 0);
    }

    /// <summary>The hammer on the world canvas one unit above the person, unless one swings already; forgotten when it ends.</summary>
    public void GetClickChuiZi()
    {
        if (hammerEffect != null && hammerEffect.activeInHierarchy) return;
        var template = Resources.Load<GameObject>(HammerEffectPath);
        var canvas = MapManager.Instance.worldController?.canvas;
        if (template == null) return;
        var hammer = PoolManager.Instance.Get(template, canvas);
        hammer.transform.localScale = Vector3.one;
        hammerEffect = hammer;
        SetChuiZiPosition();
        if (hammer.GetComponent<EffectController>() is { } end)
            end.endCall = () =>
            {
                if (hammerEffect == hammer) hammerEffect = null;
            };
    }

    /// <summary>Keeps the hammer one unit above the person (local z 0).</summary>
    public void SetChuiZiPosition()
    {
        if (hammerEffect == null) return;
        var t = hammerEffect.transform;
        t.position = CachedTransform.position + Vector3.up;
        var local = t.localPosition;
        t.localPosition = new Vector3(local.x, local.y, 0);
    }

    /// <summary>Shows a complaint text over the head.</summary>
    public void MakeComplaintsEffect(string text, CallBack? unused)
    {
        complaintText = text;
        controller?.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.MakeComplaints, text);
    }

    public void ReleaseComplaintsEffect()
    {
        complaintText = null;
        controller?.npcBehavior?.DelBehavior(NpcBehaviorControl.E_Behavior.MakeComplaints);
    }

    /// <summary>The n-th line of a complaint list.</summary>
    public string? GetMakeComplaints(string key, int index) => ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints(key, index);

    /// <summary>Removes the complaint bubble and destroys the person.</summary>
    public void Des()
    {
        ReleaseComplaintsEffect();
        OnUpdate = null;
        OnBarTick = null;
        if (keptBy != null && animator != null)
        {
            var pool = keptBy;
            keptBy = null;
            pool.Put(this);
            return;
        }
        Destroy(gameObject);
    }

    /// <summary>The kept people this person goes back to when it leaves, instead of being destroyed.</summary>
    [NotCloned] public PersonPool? keptBy;

    /// <summary>The number of the model loaded under the view (-1 before one is).</summary>
    [NotCloned] public int modelId = -1;

    /// <summary>
    /// Puts the person away for another customer with the same model: it keeps its model and walker and
    /// forgets everything of this customer: callbacks, routines, marks, what it holds, what hangs on it,
    /// its walk and its animation.
    /// </summary>
    public void ClearForReuse()
    {
        StopAllCoroutines();
        OnUpdate = null;
        OnFixedUpdate = null;
        OnBarTick = null;
        tapOnce = null;
        controller = null;
        functionalController = null;
        curSaveData = null;
        isClick = false;
        state = "";
        clerkNpcId = 0;
        clerkNpcController = null;
        tappedByClerk = false;
        hammerEffect = null;
        animatorLocked = false;
        complaintText = null;
        head = CachedTransform;
        if (walker != null)
        {
            walker.StopAllCoroutines();
            walker.ClearForReuse();
        }
        gunContorller?.ClearForReuse();
        var model = animator != null ? animator.transform : null;
        DropHung(CachedTransform, model);
        if (gunContorller != null)
        {
            DropHung(gunContorller.L_hand, null);
            DropHung(gunContorller.R_hand, null);
            DropHung(gunContorller.headParent, null);
            // A picture without a hand or head point leaves that point where it was: back where a new model has it.
            PlaceAsNew(gunContorller.L_hand, GunContorller.LeftHandBone);
            PlaceAsNew(gunContorller.R_hand, GunContorller.RightHandBone);
            PlaceAsNew(gunContorller.headParent, GunContorller.HeadBone);
        }
        if (model != null)
        {
            model.localPosition = Vector3.zero;
            model.localEulerAngles = Vector3.zero;
        }
        if (animator != null)
        {
            animator.Rebind();
            animator.facing = "down";
        }
    }

    private void PlaceAsNew(Transform? point, string name)
    {
        var asMade = modelTemplate != null ? modelTemplate.transform.Find(name) : null;
        if (point == null || asMade == null) return;
        point.localPosition = asMade.localPosition;
        point.localEulerAngles = asMade.localEulerAngles;
        point.localScale = asMade.localScale;
    }

    /// <summary>The template the loaded model was made from.</summary>
    [NotCloned] private GameObject? modelTemplate;

    /// <summary>What hangs under a holder (a tap ring, something in hand) goes back to its pool or away, all but <paramref name="keep"/>.</summary>
    private static void DropHung(Transform? holder, Transform? keep)
    {
        if (holder == null) return;
        for (var i = holder.childCount - 1; i >= 0; i--)
        {
            var child = holder.GetChild(i);
            if (ReferenceEquals(child, keep)) continue;
            PoolManager.Instance.Release(child.gameObject);
            if (ReferenceEquals(child.parent, holder)) Destroy(child.gameObject);
        }
    }

    protected override void OnDestroy()
    {
        // Bubble widgets live on the world canvas, not under the person: they go back to their pool with it.
        controller?.npcBehavior?.ClearAllBehavior();
    }

    /// <summary>The point over the person's head that bubbles stand on.</summary>
    public Vector3 HeadPoint
    {
        get
        {
            var anchor = head != null ? head : CachedTransform;
            return anchor == CachedTransform ? anchor.position + Vector3.up * HeadHeight : anchor.position;
        }
    }

    /// <summary>Destroys only the loaded model.</summary>
    public void DesRole()
    {
        if (animator != null) Destroy(animator.gameObject);
        animator = null;
    }
}
