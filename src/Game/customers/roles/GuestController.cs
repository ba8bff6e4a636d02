namespace Game.Customers;

/// <summary>
/// A passer-by on the flyer street. A tap hands it a flyer: a happy guest walks to the shop door and
/// becomes a walk-in customer (sent in once), an angry one hurries off. A guest of a locked customer
/// carries the unlock mark; its flyer unlocks the customer.
/// </summary>
public class GuestController : MonoBehaviour
{
    public enum EInitPos { Left = 0, Right = 1, None = 2 }

    /// <summary>The tutorial step that introduces flyers.</summary>
    public const int FlyerGuideStep = 30;
    public const string UnlockTimer = "UnlockCD";
    public const int UnlockCooldownSeconds = 300;
    public const float EdgeX = 4.93f;

    /// <summary>The face sign shown after the flyer: "happy" or "angry" of the atlas "HeadLabel".</summary>
    public string imgResult = "";
    public bool faceShown;
    public bool flyerShown;
    public bool goNew;
    public bool unlock;
    public bool hand;
    public bool isUnlock;
    public bool notYetTapped = true;
    public int _id;
    public bool willEnter;
    public float lineY;
    public float walkSpeed = 1.5f;
    public float flyerRise = 0.2f;
    public ShopPublicityUI3D? scene;
    public float z;
    public EInitPos startSide = EInitPos.None;
    public float reactionDelay = 1f;
    public Vector2 moveLimitHorizontal = new(-EdgeX, EdgeX);
    public Vector2 moveLimitVertical;
    public bool sentIn;
    public Vector3 walkTarget;
    /// <summary>The guest is walking towards <see cref="walkTarget"/> at this speed (0: standing).</summary>
    public float walking;
    private Action? onArrive;
    private Coroutine? wait;
    private bool removed;

    public int Id => _id;

    private RolesController Roles => MapManager.Instance.rolesController;

    public void Init(ShopPublicityUI3D owner, EInitPos side, bool willEnter, int id, bool spreadOut)
    {
        scene = owner;
        _id = id;
        this.willEnter = willEnter;
        startSide = side;
        var player = Player.Instance;
        goNew = player.HasNewID(id);
        unlock = false;
        hand = owner.showHand;
        if (owner.lockIds.Contains(id))
        {
            Debug.Log("生成：" + id);
            unlock = isUnlock = true;
        }
        var light = owner.traLight != null ? owner.traLight.localPosition.y : -2.5f;
        var front = owner.traDoorForwardPos != null ? owner.traDoorForwardPos.localPosition.y : 0f;
        moveLimitVertical = new Vector2(Math.Min(light, front), Math.Max(light, front));
        gameObject.name = (Roles.customerConfig?.GetInfoByID(id)?.model3D ?? 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var view = gameObject.GetOrAddComponent<NpcView>();
        view.LoadRoleModel(Roles.customerConfig?.GetInfoByID(id)?.model3D ?? 1);
        imgResult = willEnter ? "happy" : "angry";
        faceShown = flyerShown = false;
        var startY = Range(moveLimitVertical);
        lineY = Range(moveLimitVertical);
        var x = Range(moveLimitHorizontal);
        var spread = spreadOut && (player.HasNewID(id) || !player.nonMandatorys.Contains(FlyerGuideStep));
        switch (side)
        {
            case EInitPos.Right:
                transform.localPosition = spread ? new Vector3(RandomSource.Range(0f, 1f), RandomSource.Range(-2.5f, -1f), z)
                    : new Vector3(spreadOut ? x : EdgeX, startY, z);
                TowardLeft();
                break;
            case EInitPos.Left:
                transform.localPosition = spread ? new Vector3(RandomSource.Range(-1f, 0f), RandomSource.Range(-2.5f, -1f), z)
                    : new Vector3(spreadOut ? x : -EdgeX, startY, z);
                TowardRight();
                break;
        }
    }

    private static float Range(Vector2 r) => RandomSource.Range(r.x, r.y);

    /// <summary>The guest's y, whole, by which the street orders drawing.</summary>
    public int Sorting => (int)transform.position.y;

    public void TowardLeft() => WalkTo(new Vector3(moveLimitHorizontal.x, lineY, z), walkSpeed, () => Recover(false));

    public void TowardRight() => WalkTo(new Vector3(moveLimitHorizontal.y, lineY, z), walkSpeed, () => Recover(false));

    private void WalkTo(Vector3 local, float speed, Action? arrive)
    {
        walkTarget = local;
        walking = speed;
        onArrive = arrive;
    }

    protected override void Update()
    {
        if (walking <= 0) return;
        var p = transform.localPosition;
        var d = walkTarget - p;
        var dist = MathF.Sqrt(d.x * d.x + d.y * d.y);
        var step = walking * Time.deltaTime;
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

    /// <summary>A tap: the flyer, when the shop has room (or the guest will enter anyway) and the screen has one.</summary>
    public void OnClick()
    {
        AudioManager.Instance?.Play("Btn_OpenUI");
        if (IsShopFull(Roles) && !willEnter)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_CustomerFull"), "Text_CustomerFull");
            return;
        }
        if (!notYetTapped || scene?.view == null || !scene.view.OnClickFlyers()) return;
        if (scene.lockIds.Contains(_id))
        {
            Global.Inst?.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, _id, false);
            TimeManager.Instance.AddTimeEventLoop(UnlockTimer, 1, null, UnlockCooldownSeconds);
            scene.RemoveShowLockID(_id);
            scene.lockIds.Remove(_id);
            Debug.Log("移除：" + _id);
        }
        goNew = false;
        var player = Player.Instance;
        if (player.HasNewID(_id))
        {
            player.listGuideShowNewID.Remove(_id);
            scene.RemoveShowNewID(_id);
        }
        notYetTapped = false;
        PlayFlyer();
        if (willEnter) EnterRoom();
        else GoaheadOut();
        TaskUIModel.SendEvent(AchieveType.分发传单, 1);
        TaskUIModel.SendEvent(DailyTaskType.发放传单, 1);
    }

    private void PlayFlyer()
    {
        walking = 0;
        flyerShown = true;
        TimeManager.Instance.StartDelay(0.8f, () =>
        {
            if (removed) return;
            flyerShown = false;
            faceShown = true;
            TimeManager.Instance.StartDelay(1.5f, () => faceShown = false);
        });
    }

    /// <summary>Happy: after the reaction delay it walks to the point in front of the door, is sent in there once, then walks to the door.</summary>
    public void EnterRoom()
    {
        walking = 0;
        Roles.PopNum += 1;
        wait = TimeManager.Instance.StartDelay(reactionDelay, () =>
        {
            if (removed || scene == null) return;
            flyerShown = false;
            var front = scene.traDoorForwardPos != null ? scene.traDoorForwardPos.localPosition : transform.localPosition;
            WalkTo(new Vector3(front.x, front.y, z), walkSpeed, () =>
            {
                SendIn();
                var door = scene.traDoor != null ? scene.traDoor.localPosition : transform.localPosition;
                WalkTo(new Vector3(door.x, door.y, z), walkSpeed, () => Recover(false));
            });
        });
    }

    /// <summary>Angry: after the reaction delay it hurries to the end of its line.</summary>
    public void GoaheadOut()
    {
        walking = 0;
        flyerShown = true;
        wait = TimeManager.Instance.StartDelay(reactionDelay, () =>
        {
            if (removed) return;
            flyerShown = false;
            var end = startSide == EInitPos.Right ? moveLimitHorizontal.x : moveLimitHorizontal.y;
            WalkTo(new Vector3(end, lineY, z), walkSpeed * 2, () => Recover(false));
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

    /// <summary>Ends the guest; a tapped happy guest not yet sent in is sent in first when asked.</summary>
    public void Recover(bool sendIn)
    {
        if (removed) return;
        if (sendIn && willEnter && !notYetTapped && !sentIn) SendIn();
        Remove();
        scene?.guests.Remove(this);
        if (gameObject != null) Destroy(gameObject);
    }

    public void Remove()
    {
        if (removed) return;
        removed = true;
        walking = 0;
        onArrive = null;
        if (wait != null) TimeManager.Instance.StopCoroutine(wait);
        wait = null;
    }

    public void SetHand(bool show) => hand = show;

    public void UnlockRemove() => unlock = isUnlock = false;

    public void GONewRemove() => goNew = false;

    protected override void OnDestroy() => Remove();
}
