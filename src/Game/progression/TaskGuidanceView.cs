using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The guidance panel ("TaskGuidanceView"): the current secretary task with its reward, how far the
/// whole line has come and one button that claims a reached step or takes the player where it is done.
/// </summary>
public class TaskGuidanceView : BaseUIWidget
{
    public const string AssetName = "TaskGuidanceView";
    public const float NextStepDelay = 0.1f;
    public const float StripRefreshDelay = 0.15f;
    public const float PointDelay = 0.2f;

    public Text? TxtTitle;
    public Text? TxtDesc;
    public Text? TxtReward;
    public Text? TxtWarning;
    public Text? TxtProgress;
    public Text? TxtAction;
    public Button? BtnClose;
    public Button? BtnAction;
    public SliderSelf? Slider;
    public Text? txt_slider;
    private int m_StepCount;
    [NotCloned] private TaskGuidanceData? m_Row;
    private bool m_Reached;
    // A claimed step pays once: taps during the short wait before the next step are ignored.
    private bool m_Claiming;
    [NotCloned] private GameEventHandler? m_OnTaskOne;
    [NotCloned] private GameEventHandler? m_OnTaskTwo;

    public TaskGuidanceData? CurrentRow => m_Row;
    public bool Reached => m_Reached;

    private static TaskGuidanceConfig? Table => ConfigManager.GetConfig<TaskGuidanceConfig>();

    protected override void OnBind()
    {
        BtnClose?.onClick.AddListener(CloseWithSound);
        BtnAction?.onClick.AddListener(Execute);
        var guide = GuideModel.Instance;
        if (BtnAction != null) guide.ResetTf(EGuideEvent.ClickTaskOne, BtnAction.transform);
        if (BtnClose != null) guide.ResetTf(EGuideEvent.ClickTaskTwo, BtnClose.transform);
        var bus = Global.Inst?.GameEvent;
        m_OnTaskOne = _ => Execute();
        m_OnTaskTwo = _ => CloseWithSound();
        bus?.AddEvent(nameof(EGuideEvent.ClickTaskOne), m_OnTaskOne);
        bus?.AddEvent(nameof(EGuideEvent.ClickTaskTwo), m_OnTaskTwo);
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst?.GameEvent;
        if (m_OnTaskOne != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickTaskOne), m_OnTaskOne);
        if (m_OnTaskTwo != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickTaskTwo), m_OnTaskTwo);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The tutorial's last steps point at the action and the close button.
        var guide = GuideModel.Instance;
        if (BtnAction != null) guide.guideTf = BtnAction.transform;
        if (BtnClose != null) guide.closeTf = BtnClose.transform;
        Init();
    }

    private void CloseWithSound()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    public void Init()
    {
        m_StepCount = Table?.Count ?? 0;
        if (Slider != null) Slider.maxValue = Math.Max(1, m_StepCount);
        var step = Player.Instance.taskGuideStep;
        m_Row = Table?.HasTaskGuidanceByID(step) == true ? Table.GetTaskGuidanceByID(step) : null;
        LoadStep();
    }

    /// <summary>The step's title by type, its text and reward, then its state.</summary>
    public void LoadStep()
    {
        var row = m_Row;
        if (row == null) return;
        try
        {
            var title = row.Type switch
            {
                AchieveType.服务客人 => "Text_" + "ServeCustomers",
                AchieveType.解锁家具 => "Text_" + "UnlockFacility",
                AchieveType.累积解锁枪械 => "Text_" + "TotalUnlockedArms",
                AchieveType.累计解锁家具 => "Text_" + "TotalUnlockedFacilities",
                _ => "",
            };
            // A title that counts ("Unlock {0} facilities in total") shows the step's target in its place.
            if (TxtTitle != null) TxtTitle.text = title.Length > 0 ? Localization.Format(title, row.TaskPara) : "";
            if (TxtDesc != null) TxtDesc.text = Localization.Get(row.Desc, "TaskGuidance_" + TaskUIModel.Id(row.Step));
            if (TxtReward != null) TxtReward.text = CommonFunction.num2string(row.Reward);
            CheckState(row.Step);
        }
        catch (Exception e)
        {
            Debug.LogError("guidance: step " + TaskUIModel.Id(row.Step) + " did not load: " + e.Message);
        }
    }

    /// <summary>The share of the line a count of steps makes, as the panel writes it: rounded to hundredths (halves to even), in percent.</summary>
    public static string Percent(int steps, int of) =>
        Localization.FormatText("{0}%", Math.Round(of > 0 ? (double)steps / of : 0, 2, MidpointRounding.ToEven) * 100);

    /// <summary>
    /// Whether the step is reached and what the panel shows for it. A serving step counts the customers
    /// served since the last claim, as the main screen's strip does.
    /// </summary>
    public void CheckState(int step)
    {
        var row = m_Row;
        if (row == null) return;
        if (txt_slider != null) txt_slider.gameObject.SetActive(false);
        var saver = TaskUIModel.Instance?.achieveSaver;
        switch (row.Type)
        {
            case AchieveType.服务客人:
                var served = Player.Instance.godResetNum;
                if (txt_slider != null)
                {
                    txt_slider.gameObject.SetActive(true);
                    txt_slider.text = Localization.Format("Text_TaskGuiDance", Math.Min(served, row.TaskPara), row.TaskPara);
                }
                m_Reached = served >= row.TaskPara;
                break;
            case AchieveType.解锁家具:
                m_Reached = MapManager.Instance.MapData?.FurnitureIdList.Contains(row.TaskPara) == true;
                break;
            default:
                var record = saver?.GetAchieveById((int)row.Type);
                if (record != null) m_Reached = record.curNum >= row.TaskPara;
                break;
        }
        var n = m_StepCount;
        if (m_Reached)
        {
            if (TxtAction != null) TxtAction.text = Localization.Get("Text_" + "lingqu");
            if (Slider != null) Slider.value = step;
            if (TxtProgress != null) TxtProgress.text = Percent(step, n);
            if (TxtWarning != null) TxtWarning.text = Localization.FormatCount("Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", n - step);
        }
        else
        {
            if (Slider != null) Slider.value = step - 1;
            if (TxtProgress != null) TxtProgress.text = Percent(step - 1, n);
            if (TxtWarning != null) TxtWarning.text = Localization.FormatCount("Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", n - step + 1);
            if (TxtAction != null) TxtAction.text = Localization.Get("Text_" + "GoTo");
        }
    }

    /// <summary>The action button: claims a reached step (money, then the next step), or goes where an open step is done.</summary>
    public void Execute()
    {
        var row = m_Row;
        if (row == null || m_Claiming) return;
        var time = GameSession.Current.Time;
        var tasks = OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>();
        if (m_Reached)
        {
            m_Claiming = true;
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
            var from = TxtReward != null ? TxtReward.transform.position : transform.position;
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, row.Reward, from, 6);
            Player.Instance.godResetNum = 0;
            DataManager.SaveMilestone();
            if (row.Step > 1) UmManager.Instance.Event("Event_SecretaryGuide", new Dictionary<string, string> { ["SecretaryGuide"] = row.Desc });
            time.StartDelay(NextStepDelay, () =>
            {
                m_Claiming = false;
                GoNextStep();
                tasks?.SetHotPoint();
                MainUI.instance?.CheckOpenGodFather(true);
            });
        }
        else
        {
            Close();
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Fail);
            var screens = OwnFramework.UI.UIManager.Instance;
            switch (row.Type)
            {
                case AchieveType.解锁家具:
                    var fit = screens.GetController<FitController>();
                    fit?.OpenWindow();
                    fit?.FitWidgetJump(row.TaskPara);
                    break;
                case AchieveType.累积解锁枪械:
                    UmManager.Instance.Event("Event_SlotShow", new Dictionary<string, string> { ["Event_SlotShow"] = "NewGuideTaskJump" });
                    screens.GetController<Game.Minigames.SlotMachineController>()?.OpenWindow();
                    break;
                case AchieveType.分发传单:
                    screens.GetController<ShopPublicityUIController>()?.OpenWindow();
                    break;
                case AchieveType.累计解锁家具:
                    screens.GetController<FitController>()?.OpenWindow()?.SetY(row.TaskPara);
                    break;
            }
        }
        tasks?.SetHotPoint();
        time.StartDelay(StripRefreshDelay, () => MainUI.instance?.SetGuidanceTxt(false, false, false));
    }

    /// <summary>The next step (the main screen's strip moves the player on), or, after the last one, the end of the guidance.</summary>
    public void GoNextStep()
    {
        var row = m_Row;
        if (row == null) return;
        try
        {
            var main = MainUI.instance;
            if (main != null) main.NextStep(row);
            else
            {
                var player = Player.Instance;
                DataManager.SaveMilestone();
                if (row.Step < m_StepCount) player.taskGuideStep = row.Step + 1;
                else
                {
                    player.taskGuideStep = m_StepCount;
                    player.isGodTask = true;
                }
            }
            if (Player.Instance.isGodTask)
            {
                Close();
                return;
            }
            m_Row = Table?.GetTaskGuidanceByID(Player.Instance.taskGuideStep);
            LoadStep();
        }
        catch (Exception e)
        {
            Debug.LogError("guidance: the next step failed: " + e.Message);
            Close();
        }
    }
}
