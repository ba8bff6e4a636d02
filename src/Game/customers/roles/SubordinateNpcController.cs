namespace Game.Customers;

/// <summary>
/// The gang follower: he rushes to his point, falls and talks, and waits 60 s under a countdown ring.
/// A tap opens the first-person battle, which sends him off; unanswered he leaves and the player pays
/// a fine.
/// </summary>
public class SubordinateNpcController : FunctionalNpcController
{
    public const int FollowerId = 10;
    /// <summary>The view's label of the follower.</summary>
    public const string Label = "小弟";
    public const string RushPoint = "Rush";
    /// <summary>The fine: this many times the reward unit, at least <see cref="MinFine"/>.</summary>
    public const int FineFactor = 50, MinFine = 1000;

    public int id = FollowerId;
    public float waitTime = 60f;
    public StateMachine<SubordinateNpcController>? subordinateFsm;
    public Coroutine? waitDelay;
    /// <summary>The fine last taken.</summary>
    public int fineTaken = -1;

    public override void Init(SearchPath walker, NpcView view, CustomerData row, int unused = 0)
    {
        this.walker = walker;
        this.view = view;
        view.functionalController = this;
        view.controller = this;
        view.LoadRoleModel(FollowerId);
        view.state = Label;
        customerData = row;
        functionalGuestData = ConfigManager.GetConfig<GameInfoConfig>()?.functionalGuest.GetDataById(FollowerId);
        expressionController = new ExpressionController(this);
        gun = view.gunContorller ?? view.gameObject.GetOrAddComponent<GunContorller>();
        InitState();
        Listen();
        npcBehavior = new NpcBehavior(this);
    }

    public override void InitState()
    {
        subordinateFsm = new StateMachine<SubordinateNpcController>(this);
        subordinateFsm.SetCurrentState(new NpcRushState());
        if (NpcView != null) NpcView.OnUpdate = SubordinateUpdate;
    }

    private void SubordinateUpdate()
    {
        subordinateFsm?.StateMachineUpdate();
        if (!isDestroyed) WatchNoWay();
    }

    public void ChangeSubordinateState(State<SubordinateNpcController> state)
    {
        if (isDestroyed) return;
        subordinateFsm?.ChangeState(state);
    }

    /// <summary>Sets exactly one of the animator's fall, run and talk marks (or none).</summary>
    public void ChangeAnimation(string name)
    {
        var a = NpcView?.animator;
        if (a == null) return;
        a.SetBool("isFall", name == "isFall");
        a.SetBool("isRun", name == "isRun");
        a.SetBool("isTalk", name == "isTalk");
    }

    /// <summary>The countdown bubble and the 60-s wait.</summary>
    public void AddTimeView()
    {
        npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.XiaoDiTips, 1f);
        StopDelay();
        waitDelay = GameSession.Current.Time.StartDelay(waitTime, () =>
        {
            waitDelay = null;
            if (!isDestroyed) Leave();
        });
    }

    public void StopDelay()
    {
        if (waitDelay != null) GameSession.Current.Time.StopCoroutine(waitDelay);
        waitDelay = null;
    }

    /// <summary>The fine for a reward unit: 50 × the unit, at least 1000.</summary>
    public static int Fine(double giveRewards) => (int)Math.Max(MinFine, FineFactor * giveRewards);

    /// <summary>Unanswered: he leaves and the player pays the fine (never more than the player has); the tip shows what was taken.</summary>
    public void Leave()
    {
        LeaveState();
        var player = Player.Instance;
        fineTaken = TakeMoney(Fine(player.GiveRewards));
        // A player with nothing to take is told nothing.
        if (fineTaken <= 0) return;
        var format = Localization.Get("Text_" + "kouchujinbi");
        Game.UI.UIManager.Instance.ShowTips(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, CommonFunction.num2string(fineTaken)));
    }

    /// <summary>Takes up to <paramref name="wanted"/> from the player, never more than the player has; answers what was taken.</summary>
    private static int TakeMoney(double wanted)
    {
        var take = (int)Math.Min(Math.Max(0, wanted), Math.Max(0, Player.Instance.totalMoney));
        if (take > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -take);
        return take;
    }

    public override void LeaveState() => ChangeSubordinateState(new NpcFpsLeaveState());

    public override void FinishLeave(object[] args)
    {
        if (isDestroyed || !ReadId(args, out var got) || got != FollowerId) return;
        LeaveState();
        StopDelay();
    }

    /// <summary>A tap opens the first-person battle (his clickable mark is not consulted).</summary>
    public override void OnTap(bool byClerk)
    {
        if (isDestroyed || byClerk) return;
        GameSession.Current.Audio?.Play("Eff_UnlockPlaneNumber");
        OwnFramework.UI.UIManager.Instance.GetController<FPSGameUIController>()?.OpenWindow();
    }

    public override void Des()
    {
        if (isDestroyed) return;
        StopDelay();
        var state = subordinateFsm?.CurrentState();
        subordinateFsm = null;
        state?.Exit(this);
        base.Des();
    }
}
