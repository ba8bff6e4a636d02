using System.Globalization;
using Game.Shop;

namespace Game.Customers;

/// <summary>
/// A passer-by on the flyer street. It walks across the street on a line of its own; a tap hands it a
/// flyer (one from the stock): it stops and holds the flyer up; a guest who takes it smiles, turns and
/// walks to the shop door, where it becomes a walk-in customer (sent in once); one who refuses it
/// frowns and hurries off along its line. A guest of a still-locked customer kind carries the unlock
/// mark, and its flyer unlocks that kind. Guests come from and go back to the object pool.
/// </summary>
public class GuestController : MonoBehaviour
{
    public enum EInitPos { Left = 0, Right = 1, None = 2 }

    public const string UnlockTimer = "UnlockCD";
    public const int UnlockCooldownSeconds = 300;
    /// <summary>Where guests enter and leave, either side of the street.</summary>
    public const float EdgeX = 4.93f;
    /// <summary>The name of the tap collider's object.</summary>
    public const string TapName = "role";
    /// <summary>The role holder leans back this far about x, so the figure faces the street's camera.</summary>
    public const float Tilt = -47f;
    /// <summary>The tap effect shown on a guest handed a flyer.</summary>
    public const string ClickEffectPath = NpcView.ClickEffectPath;
    /// <summary>The face signs over the guest, by the flyer's outcome.</summary>
    public const string FaceFolder = "Textures/BigTextures/UncombineTexture/publicity_";
    /// <summary>Seconds the face sign shows after the flyer.</summary>
    public const float FaceSeconds = 1.5f;

    /// <summary>The face sign shown after the flyer: "happy" when the guest goes in, "angry" when it refuses.</summary>
    public string imgResult = "";
    public bool faceShown;
    public bool flyerShown;
    /// <summary>A customer the tutorial has just introduced (the "new" mark).</summary>
    public bool goNew;
    /// <summary>The unlock mark shows.</summary>
    public bool unlock;
    public bool hand;
    /// <summary>The guest is of a still-locked kind that its flyer unlocks.</summary>
    public bool isUnlock;
    public bool notYetTapped = true;
    public int _id;
    /// <summary>The guest takes a flyer and goes in.</summary>
    public bool willEnter;
    public float lineY;
    /// <summary>World units per second.</summary>
    public float walkSpeed = 1.5f;
    [NotCloned] public ShopPublicityUI3D? scene;
    public float z;
    public EInitPos startSide = EInitPos.None;
    /// <summary>Seconds between the tap and walking on.</summary>
    public float reactionDelay = 1.0f;
    public Vector2 moveLimitHorizontal = new(-EdgeX, EdgeX);
    public Vector2 moveLimitVertical;
    public bool sentIn;
    public Vector3 walkTarget;
    /// <summary>The guest is walking towards <see cref="walkTarget"/> at this speed (0: standing).</summary>
    public float walking;
    /// <summary>Walking and its animation are stopped (the developer's stop).</summary>
    public bool frozen;
    /// <summary>The holder of the role model; turning the guest turns it about its up axis.</summary>
    public Transform? traRoleParent;
    /// <summary>The holder's turn about its up axis, in degrees.</summary>
    public float heading;
    [NotCloned] public Animator? animator;
    [NotCloned] public GameObject? model;
    public SpriteRenderer? unlockMark;
    public SpriteRenderer? newMark;
    public SpriteRenderer? handMark;
    public SpriteRenderer? flyerMark;
    public SpriteRenderer? faceMark;
    [NotCloned] private Action? onArrive;
    [NotCloned] private Coroutine? wait;
    private bool removed;
    private int modelId = -1;

    public int Id => _id;

    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>Sets a guest up for a street: who it is, where it starts and which way it walks.</summary>
    public void Init(ShopPublicityUI3D owner, EInitPos side, bool accepts, int id, bool first)
    {
        scene = owner;
        _id = id;
        willEnter = accepts;
        startSide = side;
        removed = false;
        sentIn = false;
        notYetTapped = true;
        frozen = false;
        faceShown = flyerShown = false;
        onArrive = null;
        wait = null;
        var player = Player.Instance;
        goNew = player.HasNewID(id);
        var model = OwnFramework.UI.ScreenLookup.Model<ShopPublicityUIModel>();
        isUnlock = unlock = model != null && model.LockListExist(id);
        if (isUnlock) Debug.Log("生成：" + id.ToString(CultureInfo.InvariantCulture));
        hand = model?.showHandHint ?? false;
        imgResult = accepts ? "happy" : "angry";
        if (faceMark != null) faceMark.sprite = Assets.loadSprite(FaceFolder + imgResult) ?? faceMark.sprite;
        RoleParent();
        heading = 0;
        TiltHolder();
        var light = owner.traLight != null ? owner.traLight.position.y - owner.transform.position.y : -2.3f;
        var front = owner.traDoorForwardPos != null ? owner.traDoorForwardPos.position.y - owner.transform.position.y : -0.8f;
        moveLimitVertical = new Vector2(Math.Min(light, front), Math.Max(light, front) - 0.3f);
        LoadModel(Roles?.customerConfig?.GetInfoByID(id)?.model3D ?? 1);
        lineY = Range(moveLimitVertical);
        // An opening guest is somewhere along its line already; the others come in at the edge.
        var x = first ? Range(new Vector2(moveLimitHorizontal.x * 0.7f, moveLimitHorizontal.y * 0.7f)) : side == EInitPos.Right ? EdgeX : -EdgeX;
        transform.localPosition = new Vector3(x, lineY, z);
        if (side == EInitPos.Right) TowardLeft();
        else TowardRight();
        ShowMarks();
    }

    private static float Range(Vector2 r) => RandomSource.Range(r.x, r.y);

    /// <summary>The customer's model under the guest (kept when the pooled guest is the same customer again).</summary>
    private void LoadModel(int modelNumber)
    {
        if (model != null && modelId == modelNumber) return;
        if (model != null) DestroyImmediate(model);
        var key = modelNumber.ToString(CultureInfo.InvariantCulture);
        if (!RoleTemplates.EnsureModel(key))
        {
            RoleTemplates.EnsureModel("1");
            key = "1";
        }
        var template = Resources.Load<GameObject>(NpcView.ModelFolder + key);
        if (template == null) return;
        model = Instantiate(template, RoleParent());
        model.name = "model";
        model.transform.localPosition = Vector3.zero;
        animator = model.GetComponent<Animator>();
        if (animator != null) animator.facing = "down";
        modelId = modelNumber;
    }

    /// <summary>The guest's height on the street, whole, by which the street orders drawing.</summary>
    public int Sorting => (int)transform.position.y;

    public void TowardLeft()
    {
        TurnTo(false);
        WalkTo(new Vector3(moveLimitHorizontal.x, lineY, z), walkSpeed, () => Recover(false));
    }

    public void TowardRight()
    {
        TurnTo(true);
        WalkTo(new Vector3(moveLimitHorizontal.y, lineY, z), walkSpeed, () => Recover(false));
    }

    /// <summary>The holder of the role model, made when the template has none.</summary>
    private Transform RoleParent()
    {
        if (traRoleParent != null) return traRoleParent;
        var holder = new GameObject("traRoleParent") { layer = gameObject.layer };
        holder.transform.SetParent(transform, false);
        traRoleParent = holder.transform;
        return traRoleParent;
    }

    private void TiltHolder() => RoleParent().localEulerAngles = new Vector3(Tilt, heading, 0);

    /// <summary>A quarter turn about the up axis: to the right (+90°) or to the left (-90°).</summary>
    public void TurnTo(bool right)
    {
        heading += right ? 90f : -90f;
        TiltHolder();
    }

    /// <summary>
    /// Turns about the up axis by the angle between the holder's forward direction and the direction to
    /// the position (in x and y), the other way round when the forward direction points right.
    /// </summary>
    public void TurnTo(Vector3 position)
    {
        var holder = RoleParent();
        var forward = holder.forward;
        var to = position - holder.position;
        var angle = Angle(new Vector2(forward.x, forward.y), new Vector2(to.x, to.y));
        heading += forward.x > 0 ? -angle : angle;
        TiltHolder();
    }

    /// <summary>The unsigned angle between two directions in degrees (0 when either is nothing).</summary>
    private static float Angle(Vector2 a, Vector2 b)
    {
        var la = MathF.Sqrt(a.x * a.x + a.y * a.y);
        var lb = MathF.Sqrt(b.x * b.x + b.y * b.y);
        if (la < 1e-6f || lb < 1e-6f) return 0;
        var cos = Math.Clamp((a.x * b.x + a.y * b.y) / (la * lb), -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    private void WalkTo(Vector3 local, float speed, Action? arrive)
    {
        walkTarget = local;
        walking = speed;
        onArrive = arrive;
        SetRoleMove(true);
    }

    protected override void Update()
    {
        ShowMarks();
        if (walking <= 0 || frozen) return;
        var p = transform.localPosition;
        var d = walkTarget - p;
        var dist = MathF.Sqrt(d.x * d.x + d.y * d.y);
        var step = walking * Time.deltaTime;
        if (animator != null && dist > 0.001f) animator.facing = Facing(d.x, d.y);
        if (step >= dist)
        {
            transform.localPosition = walkTarget;
            walking = 0;
            var done = onArrive;
            onArrive = null;
            done?.Invoke();
            return;
        }
        transform.localPosition = p + new Vector3(d.x / dist * step, d.y / dist * step, 0);
    }

    /// <summary>The picture facing of a walk direction: sideways, or up and down when it goes mostly that way.</summary>
    private static string Facing(float dx, float dy)
    {
        if (MathF.Abs(dy) > MathF.Abs(dx) * 2) return dy > 0 ? "up" : "down";
        if (MathF.Abs(dy) > MathF.Abs(dx) * 0.5f) return (dx > 0 ? "right" : "left") + (dy > 0 ? "Up" : "Down");
        return dx > 0 ? "right" : "left";
    }

    /// <summary>The marks over the guest follow its flags.</summary>
    private void ShowMarks()
    {
        Show(unlockMark, unlock && notYetTapped);
        Show(newMark, goNew && !unlock && notYetTapped);
        Show(handMark, hand && notYetTapped);
        Show(flyerMark, flyerShown);
        Show(faceMark, faceShown);
    }

    private static void Show(SpriteRenderer? mark, bool on)
    {
        if (mark != null && mark.gameObject.activeSelf != on) mark.gameObject.SetActive(on);
    }

    /// <summary>
    /// Whether the shop is full for a flyer: F is the room left at the cabinet and at the door; with F
    /// 0 the shop is full unless the entry queue is short; otherwise it is full when the guests walking
    /// in and the queue exceed the queue limit plus F.
    /// </summary>
    public static bool IsShopFull(RolesController roles)
    {
        int Room(Efacility f)
        {
            var row = roles.GetFacilityNpcData(f);
            return row == null ? 0 : Math.Max(0, row.peopleNum - roles.GetFacilityNpcNum(f));
        }
        var room = Room(Efacility.zhangui) + Room(Efacility.门口);
        var limit = roles.infoConfig?.GoToStoreNum ?? ConfigManager.GetConfig<GameInfoConfig>()?.GoToStoreNum ?? 15;
        if (room == 0) return !roles.IsCanGoToStore();
        return roles.PopNum + roles.CreatIDQueue.Count > limit + room;
    }

    /// <summary>
    /// A tap: with room in the shop, a flyer is spent (unlocking the guest's kind when locked) and the
    /// guest goes in or refuses. A full shop stops every tap with its tip, so no flyer is spent on a
    /// guest the door would turn away.
    /// </summary>
    public void OnClick()
    {
        if (removed || !notYetTapped) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (IsShopFull(Roles))
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_CustomerFull"), "Text_CustomerFull");
            return;
        }
        var view = ShopPublicityUIView.Instance;
        if (view == null || !view.OnClickFlyers()) return;
        var model = OwnFramework.UI.ScreenLookup.Model<ShopPublicityUIModel>();
        if (model != null && model.LockListExist(_id))
        {
            Global.Inst?.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, _id, false);
            GameSession.Current.Time.AddTimeEventLoop(UnlockTimer, 1, null, UnlockCooldownSeconds);
            model.RemoveLockIDList(_id);
            scene?.RemoveShowLockID(_id);
            Debug.Log("移除：" + _id.ToString(CultureInfo.InvariantCulture));
        }
        var player = Player.Instance;
        if (player.HasNewID(_id))
        {
            player.listGuideShowNewID.Remove(_id);
            scene?.RemoveShowNewID(_id);
        }
        goNew = false;
        notYetTapped = false;
        PlayFlyer();
        if (willEnter) EnterRoom();
        else GoaheadOut();
        TaskUIModel.SendEvent(AchieveType.分发传单, 1);
        TaskUIModel.SendEvent(DailyTaskType.发放传单, 1);
    }

    /// <summary>The flyer: the tap effect, the guest stops and holds the flyer up, then its face sign shows.</summary>
    private void PlayFlyer()
    {
        GetClickEffect();
        walking = 0;
        SetRoleMove(false);
        if (animator != null) animator.facing = "down";
        flyerShown = true;
        GameSession.Current.Time.StartDelay(reactionDelay, () =>
        {
            if (removed) return;
            flyerShown = false;
            faceShown = true;
            GameSession.Current.Time.StartDelay(FaceSeconds, () => faceShown = false);
        });
    }

    /// <summary>The pooled tap effect under the role holder, at its origin, turned half round about z.</summary>
    public GameObject? GetClickEffect()
    {
        var template = Resources.Load<GameObject>(ClickEffectPath);
        if (template == null) return null;
        var effect = PoolManager.Instance.Get(template, RoleParent());
        TapEffectTemplates.SetLayer(effect, gameObject.layer);
        effect.transform.localPosition = Vector3.zero;
        effect.transform.localEulerAngles = new Vector3(0, 0, 180);
        return effect;
    }

    /// <summary>The refusal: the flyer shows; after the reaction the guest hurries to the end of its line at twice its speed and goes.</summary>
    public void GoaheadOut()
    {
        walking = 0;
        onArrive = null;
        flyerShown = true;
        wait = GameSession.Current.Time.StartDelay(reactionDelay, () =>
        {
            wait = null;
            if (removed) return;
            flyerShown = false;
            var end = startSide == EInitPos.Left ? moveLimitHorizontal.y : moveLimitHorizontal.x;
            WalkTo(new Vector3(end, lineY, z), walkSpeed * 2, () => Recover(false));
        });
    }

    /// <summary>After the reaction it walks to the point in front of the door, is sent in there once, then walks through the door.</summary>
    public void EnterRoom()
    {
        Roles.PopNum += 1;
        wait = GameSession.Current.Time.StartDelay(reactionDelay, () =>
        {
            wait = null;
            if (removed || scene == null) return;
            flyerShown = false;
            var front = scene.traDoorForwardPos != null ? scene.traDoorForwardPos.localPosition : transform.localPosition;
            if (scene.traDoorForwardPos != null) TurnTo(scene.traDoorForwardPos.position);
            WalkTo(new Vector3(front.x, front.y, z), walkSpeed, () =>
            {
                SendIn();
                var door = scene.traDoor != null ? scene.traDoor.localPosition : transform.localPosition;
                if (scene.traDoor != null) TurnTo(scene.traDoor.position);
                WalkTo(new Vector3(door.x, door.y, z), walkSpeed, () => Recover(false));
            });
        });
    }

    private void SendIn()
    {
        if (sentIn) return;
        sentIn = true;
        Debug.Log("宣传生成NPC");
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.AddRole, _id);
        Roles.PopNum -= 1;
    }

    /// <summary>The guest leaves the street; as the street closes, one that took a flyer and has not gone in yet is sent in first.</summary>
    public void Recover(bool closing)
    {
        if (removed) return;
        if (closing && willEnter && !notYetTapped && !sentIn) SendIn();
        Remove();
        if (PoolManager.Instance.poolByInstance.ContainsKey(gameObject.GetInstanceID())) PoolManager.Instance.Release(gameObject);
        else Destroy(gameObject);
    }

    private void Remove()
    {
        if (removed) return;
        removed = true;
        walking = 0;
        onArrive = null;
        if (wait != null) GameSession.Current.Time.StopCoroutine(wait);
        wait = null;
    }

    public void SetHand(bool show) => hand = show;

    /// <summary>The walk animation on or off.</summary>
    public void SetRoleMove(bool move)
    {
        if (animator != null) animator.SetBool("IsWalk", move);
    }

    /// <summary>Walking and its animation on or off.</summary>
    public void SetMoveAndAnim(bool move)
    {
        frozen = !move;
        SetRoleMove(move && walking > 0);
        if (animator != null) animator.speed = move ? 1 : 0;
    }

    public void UnlockRemove() => unlock = isUnlock = false;

    public void GONewRemove() => goNew = false;

    protected override void OnDestroy() => Remove();
}
