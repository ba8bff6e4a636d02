using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The dynamic ad offers of the main screen: the ad bus, crazy shooting (the shooting income multiplied
/// for a while) and the TV interview, each paid for with a rewarded ad from the screen "DynamicADUI".
/// </summary>
public class DynamicADUIController : BaseUIController<DynamicADUIModel>
{
    public const string UIName = "DynamicADUI";
    public const string AdCarCountdown = "AdCarCouroune";
    public const string Income2Countdown = "InCome2Couroune";
    public const string Placement = "Crazy Shooting:";
    public const int InterviewStamina = 50;

    public ESuspensionType curType;
    public SuspensionBtnCtrl2? btnCtrl;
    public AdvFlagTimerCtrl2? flagCtrl;

    public DynamicADUIController() : base(UIName)
    {
        GoodsEvents.Current.IncomeBoostGranted += seconds => AutoIncome2Time(seconds);
    }

    public DynamicADUIView? View => UIView as DynamicADUIView;

    /// <summary>When the main screen starts: the floating buttons' loops, the flags, and the saved countdowns resumed.</summary>
    public void Init()
    {
        btnCtrl = new SuspensionBtnCtrl2();
        btnCtrl.Init();
        flagCtrl = new AdvFlagTimerCtrl2();
        if (model.AdCarSeconds > 0) CreatAdCarTimer(model.AdCarSeconds);
        if (model.Income2Seconds > 0) CreatIncome2Timer(model.Income2Seconds);
    }

    public void ShowWindow(ESuspensionType type)
    {
        curType = type;
        OpenWindow();
    }

    public DynamicADUIView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DynamicADUIController>();
        UmManager.Instance.Event("Event_PassiveGainUIShowNum");
        return View;
    }

    /// <summary>Adds seconds to a running income boost (false), or starts one (true).</summary>
    public bool AutoIncome2Time(float seconds)
    {
        if (JudgeIsHavingTime(Income2Countdown))
        {
            GameSession.Current.Countdowns.UpdateRestTime(Income2Countdown, seconds);
            return false;
        }
        CreatIncome2Timer(seconds);
        return true;
    }

    public void CreatIncome2Timer(float seconds)
    {
        flagCtrl?.addFlagTimerToUI(ESuspensionType.Income2);
        GameSession.Current.Countdowns.Create(Income2Countdown, seconds, rest =>
        {
            model.Income2Seconds = (int)Math.Round(rest);
            flagCtrl?.Flag(ESuspensionType.Income2)?.refreshTxtTime();
        }, () =>
        {
            model.Income2Seconds = 0;
            flagCtrl?.hidTimerFlag(ESuspensionType.Income2);
        });
    }

    public void CreatAdCarTimer(float seconds)
    {
        flagCtrl?.addFlagTimerToUI(ESuspensionType.ADCar);
        GameSession.Current.Countdowns.Create(AdCarCountdown, seconds, rest =>
        {
            var r = (int)Math.Round(rest);
            model.AdCarSeconds = r;
            flagCtrl?.Flag(ESuspensionType.ADCar)?.refreshTxtTime();
            if (r % 2 == 0)
            {
                Debug.Log("广告生成NPC");
                MapManager.Instance.worldController?.CreateCustomer(1);
            }
        }, () =>
        {
            model.AdCarSeconds = 0;
            flagCtrl?.hidTimerFlag(ESuspensionType.ADCar);
        });
    }

    public bool JudgeIsHavingTime(string name) => GameSession.Current.Countdowns.IsRunning(name);

    /// <summary>The factor a boost applies now: the income factor while crazy shooting runs, 2 while the ad car runs, else 1.</summary>
    public int GetBuffRewardByType(ESuspensionType type) => type switch
    {
        ESuspensionType.Income2 => JudgeIsHavingTime(Income2Countdown) ? model.income2Times : 1,
        ESuspensionType.ADCar => JudgeIsHavingTime(AdCarCountdown) ? 2 : 1,
        _ => 1,
    };

    /// <summary>The play button: the offer's ad, then the floating button of the offer goes whatever the outcome.</summary>
    public void OnPlay()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Action? success = curType switch
        {
            ESuspensionType.ADCar => BusRewarded,
            ESuspensionType.Income2 => Income2Rewarded,
            ESuspensionType.Prestige => InterviewRewarded,
            _ => null,
        };
        if (success != null) SDKManager.Instance?.ShowRewardAd(Placement, success, DoClose, true, false, 1);
        btnCtrl?.hideBtn(curType);
    }

    private static Dictionary<string, string> Stage(string stage) => new() { ["Event"] = stage };

    /// <summary>
    /// Reports a boost's ad at a stage (its button appearing, its offer shown): the ad event of the
    /// boost, and for the visitor and shooting boosts their own event with the stage too.
    /// </summary>
    public static void ReportBoostAd(ESuspensionType type, string stage, EAdvEvent adv)
    {
        switch (type)
        {
            case ESuspensionType.ADCar:
                UmManager.Instance.Event("Event_VisitorAdd", "Event", stage);
                UmManager.Instance.EventAdv("Event_ADVBus", adv);
                break;
            case ESuspensionType.Income2:
                UmManager.Instance.Event("Event_ShootingIncome", "Event", stage);
                UmManager.Instance.EventAdv("Event_ADVIncome", adv);
                break;
            case ESuspensionType.Prestige:
                UmManager.Instance.EventAdv("Event_InterviewAdv", adv);
                break;
        }
    }

    /// <summary>The watched bus ad: the bus drives up to the shop and lets its customers out.</summary>
    public void BusRewarded()
    {
        MapManager.Instance.worldController?.BusTONpc();
        DoClose();
        PassiveGainRewarded("Event_VisitorAdd", "Event_ADVBus", "Event_BusBuffADSucceed");
        TaskUIModel.SendEvent(AchieveType.累计使用巴士, 1);
    }

    public void Income2Rewarded()
    {
        FinishIncome2();
        PassiveGainRewarded("Event_ShootingIncome", "Event_ADVIncome", "Event_ShootFixSucceed");
    }

    /// <summary>Reports a passive-gain boost's watched ad (its stage, ad and success events), then saves.</summary>
    private static void PassiveGainRewarded(string stageEvent, string advEvent, string succeedEvent)
    {
        UmManager.Instance.Event(stageEvent, Stage("成功"));
        UmManager.Instance.EventAdv(advEvent, EAdvEvent.成功);
        UmManager.Instance.Event("Event_PassiveGainSeeAdSuccess");
        UmManager.Instance.EventAdvDic(succeedEvent, 1);
        ServiceSave.Milestone();
    }

    public void InterviewRewarded()
    {
        UmManager.Instance.EventAdvDic("Event_AddSTAAdvSuccess", 1);
        var from = View?.BtnPlayVideo != null ? View.BtnPlayVideo.transform.position : (Vector3?)null;
        DataManager.Instance.AddGoods(EGoodsType.STA, InterviewStamina, from, 6, true);
        DoClose();
        ServiceSave.Milestone();
    }

    /// <summary>Grants the income boost, then closes.</summary>
    public void FinishIncome2()
    {
        AutoIncome2Time(model.income2Second);
        flagCtrl?.Flag(ESuspensionType.Income2)?.SetActive(true);
        DoClose();
    }

    public void DoClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        btnCtrl?.hideBtn(curType);
        Close();
    }
}
