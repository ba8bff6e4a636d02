using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// Where the tutorial stands and what screens register for it: the running step (kept in the player
/// record), the sub-tutorials already run, the controls a step may highlight, and the fixed first
/// steps of the sub-tutorials. The game session holds the one model; the guide controller binds it.
/// </summary>
public class GuideModel : BaseUIModel
{
    public static GuideModel Instance => SessionScope.Current.Get<GuideModel>();

    public Player player = null!;
    public GameInfoConfig? gameInfoConfig;
    /// <summary>The customer handed over with the second guide.</summary>
    public NpcController? guideNpc;
    /// <summary>The row of the step last shown.</summary>
    public GuideStateData? curStepData;
    public Vector3Int moneyCell, rubbishCell, coinCell;
    /// <summary>The control the current step highlights, and the close button of the screen it highlights.</summary>
    public Transform? guideTf, closeTf;
    /// <summary>The controls registered by the screens, by the guide event that highlights them.</summary>
    public Dictionary<EGuideEvent, Transform> guideTfs = new();

    /// <summary>While set, the next rewarded ad pays at once without an ad and the ad analytics stay silent.</summary>
    public static bool isFreeAd { get => Instance.freeAd; set => Instance.freeAd = value; }
    private bool freeAd;

    /// <summary>A guide step is on screen.</summary>
    public bool isGuiding;
    /// <summary>The main tutorial waits for its first customer: customers may walk in (not saved; a resume at the customer's step sets it again).</summary>
    public bool customerDue;

    public readonly int selectGuideStart = 11;
    public readonly int rubbishGuideId = 4;
    public readonly int taskGuideId = 101;
    public readonly int coinGuideId = -1;
    public readonly int flyerGuideId = 200;
    public readonly int selectionGuideId = 300;
    public readonly int adGuideId = 400;
    public readonly int autoPickUpGuideId = 450;
    public readonly int customerGuideId = 500;
    public readonly int dojoDoorGuideId = 500;
    public readonly int gunGuideId = 600;
    public readonly int unlockCustomerGuideId = 700;
    public readonly int gardenGuideId = 802;
    public readonly int upDoorGuideId = 900;
    public readonly int dojoWarGuideId = 1200;
    public readonly int cityGuideId = 1300;
    public readonly int cardGuideId = 1400;
    public readonly int fpsWarGuideId = 1500;
    public readonly int sellGunGuideId = 1600;
    public readonly int fpsGameGuideId = 1700;
    public readonly int busGuideId = 1800;
    public readonly int skinGuideId = 1900;
    public readonly int slotGuideId = 2000;
    public readonly int inWorkGuideId = 2100;
    public readonly int collectGuideId = 2200;
    public readonly int fixShootGuideId = 2300;
    public readonly int storeLvGuideId = 2400;
    public readonly int fpsDialogueGuideId = 2500;
    public readonly int playFpsGuideId = 2600;

    /// <summary>The sub-tutorial that announces the first new customer.</summary>
    public const int NewCustomerGuide = 700;

    private Player Record => player ?? Player.Instance;

    /// <summary>
    /// The current step id: the player record's, so every change is saved with it. A step reached is a
    /// milestone: it is written at the end of the frame, so a restart after a kill resumes at it.
    /// </summary>
    public int curGuideId
    {
        get => Record.guideId;
        set
        {
            if (Record.guideId == value) return;
            Record.guideId = value;
            Game.Save.DataManager.SaveMilestone();
        }
    }

    /// <summary>The main tutorial is over; setting it true tells the game (<see cref="EGameEvent.FinishGuide"/>).</summary>
    public bool GuideFinish
    {
        get => Record.guideFinish;
        set
        {
            Record.guideFinish = value;
            Debug.Log("player.guideFinish的值: " + value);
            if (value) Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.FinishGuide);
        }
    }

    /// <summary>The step at which the player taps a customer; a restart never resumes there.</summary>
    public int clickRoleId => selectGuideStart + 1;

    /// <summary>The last step of the gun-picking range.</summary>
    public int m_SelectGuide => selectGuideStart + 4;

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        player = GameManager.Instance?.GamePlayer ?? Player.Instance;
        gameInfoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        guideTfs = new Dictionary<EGuideEvent, Transform>();
    }

    /// <summary>Registers the control a step of this event highlights, replacing an earlier one.</summary>
    public void ResetTf(EGuideEvent guideEvent, Transform? control)
    {
        if (control != null) guideTfs[guideEvent] = control;
        else guideTfs.Remove(guideEvent);
    }

    /// <summary>Registers by the event's name; a name that is no guide event registers nothing.</summary>
    public void ResetTf(string guideEvent, Transform? control)
    {
        if (ToEvent(guideEvent) is { } e) ResetTf(e, control);
    }

    public void RemoveTf(EGuideEvent guideEvent) => guideTfs.Remove(guideEvent);

    public void RemoveTf(string guideEvent)
    {
        if (ToEvent(guideEvent) is { } e) RemoveTf(e);
    }

    /// <summary>The control registered for an event, or none.</summary>
    public Transform? GetTf(EGuideEvent guideEvent) =>
        guideTfs.TryGetValue(guideEvent, out var tf) && tf != null ? tf : null;

    /// <summary>The guide event of a member name, or none.</summary>
    public static EGuideEvent? ToEvent(string? name) =>
        !string.IsNullOrEmpty(name) && Enum.TryParse<EGuideEvent>(name, false, out var e) && Enum.IsDefined(e) && e.ToString() == name ? e : null;

    public void SetEventSizeAndPosition(object[] args) => guideTf = args.Length > 0 ? args[0] as Transform : null;

    /// <summary>Stores where the current step puts its dialogue and how big its hole is (an authoring aid).</summary>
    public void SetGuidePositionData(int id, Vector3 dialogue, Vector2 unused, Vector2 eventSize)
    {
        if (id != curGuideId)
        {
            Debug.LogError(string.Format("引导的id不对==》{0}==》{1}", id, curGuideId));
            return;
        }
        gameInfoConfig?.SetGuidePositionData(id, dialogue, unused, eventSize);
    }

    public GuidePositionData? GetPositionData(int id) => gameInfoConfig?.GetguidePositionDataById(id);

    /// <summary>An optional guide starts: its id joins the player's reached guides (once) and the record is saved.</summary>
    public static void ReachOptionalGuide(int id)
    {
        var player = Player.Instance;
        if (player.nonMandatorys.Contains(id)) return;
        player.nonMandatorys.Add(id);
        player.SavePlayerData();
    }
}
