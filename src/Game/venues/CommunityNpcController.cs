namespace Game.Venues;

/// <summary>
/// A walker of the city: it strolls from the city's edge to one of the player's buildings, pays
/// there and walks off, moved by its navigation agent. Its states are kept by name: "chushi" (the
/// visit, entered 0.1 s after it is made) and "likai" (walking off).
/// </summary>
public class CommunityNpcController
{
    public const string FirstState = "chushi";
    public const float FirstStateDelay = 0.1f;
    /// <summary>The walker's turn rate while it walks off.</summary>
    public const float TurnRate = 7f;

    public readonly NavMeshAgent agent;
    public readonly GameObject view;
    public readonly Dictionary<string, State<CommunityNpcController>> stateDic = new();
    public readonly StateMachine<CommunityNpcController> fsm;
    /// <summary>The bubble over the walker naming where it goes, or null.</summary>
    public ECity? bubble;
    public bool isDestroyed;
    /// <summary>The view runs its per-frame step while shown.</summary>
    public bool running = true;
    private readonly CityWalkerView driver;

    public CommunityNpcController(GameObject view)
    {
        this.view = view;
        agent = view.GetOrAddComponent<NavMeshAgent>();
        fsm = new StateMachine<CommunityNpcController>(this);
        stateDic[FirstState] = new ComNpcState();
        stateDic[ECity.likai.ToString()] = new ComNpcLeaveState();
        driver = view.GetOrAddComponent<CityWalkerView>();
        driver.owner = this;
        GameSession.Current.Time.StartDelay(FirstStateDelay, () =>
        {
            if (!isDestroyed) fsm.SetCurrentState(stateDic[FirstState]);
        });
    }

    public CommunityController? City => OwnFramework.UI.ScreenLookup.Live<CommunityController>();

    /// <summary>The per-frame step while the view is shown.</summary>
    public void Update()
    {
        if (!isDestroyed && running) fsm.StateMachineUpdate();
    }

    public void ChangeState(string name)
    {
        if (isDestroyed || !stateDic.TryGetValue(name, out var s)) return;
        fsm.ChangeState(s);
    }

    /// <summary>The bubble naming the place it walks to.</summary>
    public void CreatBehavior(ECity place) => bubble = place;

    public void ReleaseBehavior() => bubble = null;

    /// <summary>The bubble follows the walker on screen (it is drawn at the walker).</summary>
    public void SetPosition() { }

    /// <summary>Walks to the target of a place.</summary>
    public void Move(ECity place)
    {
        var target = City?.Point(place);
        if (target != null) agent.SetDestination(target.position);
        view.GetComponentInChildren<Animator>()?.SetBool("IsWalk", true);
    }

    /// <summary>Whether the agent has arrived.</summary>
    public bool Arrived => !agent.pathPending && agent.remainingDistance <= agent.stoppingDistance + NavMeshAgent.ArrivalTolerance;

    public void Show(bool shown)
    {
        running = shown;
        view.SetActive(shown);
    }

    /// <summary>Taken out of the city.</summary>
    public void OnDes()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        ReleaseBehavior();
        MapManager.Instance.rolesController.communityNpcControllers.Remove(this);
        EngineObject.Destroy(view);
    }
}
