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
    /// <summary>The place the walker's head label names, or null.</summary>
    public ECity? bubble;
    /// <summary>The head label drawn over the walker, or null.</summary>
    public GameObject? bubbleObj;
    /// <summary>The walker belongs to the preview (its visits earn nothing).</summary>
    public bool isPreview;
    public bool isDestroyed;
    /// <summary>The view runs its per-frame step while shown.</summary>
    public bool running = true;
    private readonly CityWalkerView driver;

    public CommunityNpcController(GameObject view)
    {
        this.view = view;
        agent = view.GetOrAddComponent<NavMeshAgent>();
        agent.speed = 1;
        agent.angularSpeed = 240;
        agent.acceleration = 2;
        agent.stoppingDistance = 0.5f;
        agent.surface = City?.walkArea;
        view.transform.localEulerAngles = new Vector3(0, 240, 0);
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

    /// <summary>Units above the walker's feet its head label floats.</summary>
    public const float BubbleHeight = 1.7f;

    /// <summary>The head label naming the place it walks to.</summary>
    public void CreatBehavior(ECity place)
    {
        ReleaseBehavior();
        bubble = place;
        var sprite = City?.LoadHeadSprite(place);
        if (sprite == null) return;
        bubbleObj = new GameObject("otherBehavior");
        bubbleObj.transform.SetParent(view.transform.parent, false);
        var back = bubbleObj.AddComponent<SpriteRenderer>();
        back.sprite = Assets.loadSprite("Atlas/HeadLabel@bubble_bg");
        back.sortingOrder = 50;
        var icon = new GameObject("icon");
        icon.transform.SetParent(bubbleObj.transform, false);
        icon.transform.localPosition = new Vector3(0, 0.08f, 0);
        var r = icon.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 51;
        bubbleObj.transform.localScale = Vector3.one * 0.8f;
        SetPosition();
    }

    public void ReleaseBehavior()
    {
        bubble = null;
        if (bubbleObj != null) EngineObject.Destroy(bubbleObj);
        bubbleObj = null;
    }

    /// <summary>The head label follows the walker, over its head.</summary>
    public void SetPosition()
    {
        if (bubbleObj == null) return;
        var p = view.transform.position;
        bubbleObj.transform.position = new Vector3(p.x, p.y + BubbleHeight, p.z);
        var renderer = bubbleObj.GetComponent<SpriteRenderer>();
        // The label sorts with the walker, drawn over it.
        if (renderer != null) renderer.sortingAnchor = view.transform;
        foreach (var child in bubbleObj.GetComponentsInChildren<SpriteRenderer>()) child.sortingAnchor = view.transform;
    }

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
