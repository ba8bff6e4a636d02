namespace Game.Services;

/// <summary>
/// The floating ad buttons of the main screen: each kind shows on its loop (the bus only while no bus is
/// in the shop), stays for a while with a filling ring, and leaves; a tap opens its offer.
/// </summary>
public class SuspensionBtnCtrl2
{
    public const string LoopTimerPrefix = "AdvDynamicBtnCtrl";
    public const int MinShootingStands = 3;

    public readonly FloatAdvBtn?[] btnObjs = new FloatAdvBtn?[3];
    public readonly List<FloatAdvBtn> shownBtns = new();

    private static GameInfoConfig? Info => ConfigManager.GetConfig<GameInfoConfig>();

    public void Init()
    {
        Array.Clear(btnObjs);
        shownBtns.Clear();
        AddBtnTimer(ESuspensionType.ADCar);
        AddBtnTimer(ESuspensionType.Income2);
    }

    // The loop timers' names and end handlers, made once and used at every showing.
    private static readonly string CarTimer = LoopTimerPrefix + ESuspensionType.ADCar;
    private static readonly string IncomeTimer = LoopTimerPrefix + ESuspensionType.Income2;
    private GameEventHandler? m_OnCarDue;
    private GameEventHandler? m_OnIncomeDue;
    // The loop timers themselves, used again at each showing.
    private Game.Core.Timer? m_CarTimer;
    private Game.Core.Timer? m_IncomeTimer;

    /// <summary>The buttons' object names by slot.</summary>
    private static readonly string[] SlotNames = { "avd0", "avd1", "avd2" };

    public void AddBtnTimer(ESuspensionType type)
    {
        var name = type switch
        {
            ESuspensionType.ADCar => CarTimer,
            ESuspensionType.Income2 => IncomeTimer,
            _ => LoopTimerPrefix + type,
        };
        var timers = GameSession.Current.Time;
        if (type == ESuspensionType.ADCar)
            m_CarTimer = timers.RestartTimeEvent(name, Info?.advBtnLoopSecond2 ?? 30, ETime.PreInterva, null, m_OnCarDue ??= _ => DoCar(), m_CarTimer);
        else if (type == ESuspensionType.Income2)
            m_IncomeTimer = timers.RestartTimeEvent(name, Info?.advBtnLoopSecond1 ?? 120, ETime.PreInterva, null, m_OnIncomeDue ??= _ => Do2Income(), m_IncomeTimer);
        else
            timers.RemoveTimer(name);
    }

    private static int ShootingStands() => MapManager.Instance?.MapData?.shootingStandList?.Count ?? 0;

    public void DoCar()
    {
        if (ShootingStands() < MinShootingStands || WorldController.instance == null || !WorldController.instance.isCarLeave) return;
        addBtnToUI(ESuspensionType.ADCar);
    }

    public void Do2Income()
    {
        if (ShootingStands() < MinShootingStands) return;
        addBtnToUI(ESuspensionType.Prestige);
    }

    public void addBtnToUI(ESuspensionType type)
    {
        var btn = MakeButton(type);
        if (btn == null) return;
        btn.doActive();
        shownBtns.Add(btn);
        DynamicADUIController.ReportBoostAd(type, "出现", EAdvEvent.出现);
        btn.transform.localScale = Vector3.one * 1.5f;
        Stack();
        UmManager.Instance.Event("Event_PassiveGainBtnShowNum");
    }

    /// <summary>The kinds of button the loops show (the income loop shows the interview's).</summary>
    private static readonly ESuspensionType[] Kinds = { ESuspensionType.ADCar, ESuspensionType.Prestige };

    /// <summary>
    /// Makes every slot's button ahead, hidden, with its name laid out, in a quiet moment of the main
    /// screen: a button's first showing then copies and lays out nothing in its frame.
    /// </summary>
    public void MakeAhead()
    {
        foreach (var kind in Kinds)
            if (MakeButton(kind) is { } btn && !shownBtns.Contains(btn)) Text.LayOutAhead(btn.gameObject);
    }

    /// <summary>The button of a kind's slot, made hidden in the main screen's holder of floating buttons the first time it is asked for; none without a main screen or a template.</summary>
    private FloatAdvBtn? MakeButton(ESuspensionType type)
    {
        var slot = (int)type - 1;
        if (slot < 0 || slot >= btnObjs.Length) return null;
        // A button gone with its main screen is made again.
        if (btnObjs[slot] is { } made && made != null) return made;
        var parent = MainUI.instance != null ? MainUI.instance.goAdvparent2 ?? MainUI.instance.transform : null;
        var template = Resources.Load<GameObject>(FloatAdvBtn.TemplatePath);
        if (parent == null || template == null) return null;
        var btn = EngineObject.Instantiate(template, parent).GetComponent<FloatAdvBtn>();
        if (btn == null) return null;
        btn.gameObject.SetActive(false);
        btnObjs[slot] = btn;
        btn.owner = this;
        btn.name = SlotNames[slot];
        btn.Bind(type, Info?.advBtnLeaveSecond ?? 30);
        return btn;
    }

    public void hideBtn(FloatAdvBtn btn)
    {
        if (!shownBtns.Remove(btn)) return;
        AddBtnTimer(btn.btnType == ESuspensionType.Prestige ? ESuspensionType.Income2 : btn.btnType);
        btn.gameObject.SetActive(false);
        Stack();
    }

    /// <summary>The place every button is made at, where the first one shown stands.</summary>
    private Vector2? m_Home;

    /// <summary>Room left between two buttons shown at once, one under the other.</summary>
    private const float StackGap = 16;

    /// <summary>
    /// Puts the shown buttons one under the other in the order they came, the first at the buttons' own
    /// place: two shown at once (as when the fever starts) would otherwise cover each other and their names.
    /// </summary>
    private void Stack()
    {
        var below = 0f;
        foreach (var btn in shownBtns)
        {
            if (btn.transform is not RectTransform rt) continue;
            m_Home ??= rt.anchoredPosition;
            rt.anchoredPosition = m_Home.Value - new Vector2(0, below);
            below += rt.sizeDelta.y * rt.localScale.y + StackGap;
        }
    }

    public void hideBtn(ESuspensionType type)
    {
        var btn = shownBtns.FirstOrDefault(b => b.btnType == type);
        if (btn != null) hideBtn(btn);
    }
}
