using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>A daily-task cell: the task's text and progress, its normal and member rewards and one button that follows its state.</summary>
public class TaskItem : MonoBehaviour
{
    public static readonly Color CompleteTint = new(0.71f, 1f, 0.77f, 1f);
    /// <summary>The icons of money and reputation, as the main screen's counters show them.</summary>
    public const string MoneyIcon = "money";
    public const string ReputationIcon = "prestige";

    public Text? txtDesc;
    public Text? txtProgress;
    public Button? btnGetReward;
    public Text? txtFlag;
    public SliderSelf? slider;
    public Image? imgBg;
    [NotCloned] public DailyTaskData? configData;
    [NotCloned] public DailyTaskSaveData? curData;
    public TaskRewardItem? NormalItem;
    public List<TaskRewardItem> VipTaskRewardItems = new();
    [NotCloned] public List<string>? vipIds;
    [NotCloned] public List<int>? vipNums;
    public bool isVip;

    private static TaskUIModel? Model => TaskUIModel.Instance;
    private static TaskUIController? Owner => Model?.Controller as TaskUIController;

    /// <summary>Draws the bound task.</summary>
    public void FillData()
    {
        var task = curData;
        var row = configData;
        if (task == null || row == null) return;
        isVip = TaskUIModel.IsMember();
        vipIds = SplitCodes(row.VipRewardIDs);
        vipNums = SplitCodes(row.VipRewardNums).Select(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0).ToList();
        if (txtDesc != null) txtDesc.text = Describe(row, Model?.dailyTaskSaver.RandomCustId ?? 0);
        if (txtProgress != null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", task.CurNum, row.Total);
        if (slider != null)
        {
            slider.maxValue = Math.Max(1, row.Total);
            slider.value = task.CurNum;
        }
        initNormalTask(task.Finished);
        InitVipTaskUI(task.FinishedVip);
        SetBtnGetCoinMonth();
    }

    private static List<string> SplitCodes(string? text) =>
        string.IsNullOrWhiteSpace(text) || text == "null" ? new List<string>() : text.Split('|').Select(p => p.Trim()).ToList();

    /// <summary>
    /// The task's text; a type-1 task names the day's customer in place of its placeholder: "X客人" in both
    /// Chinese texts (the name says who, so "客人" goes), in 「」 in traditional Chinese and in single
    /// quotes otherwise; "X" in English.
    /// </summary>
    public static string Describe(DailyTaskData row, int customerId)
    {
        var text = Localization.Get(row.Desc, "DailyTask_" + TaskUIModel.Id(row.Id));
        if (row.Type != DailyTaskType.招待客人) return text;
        var name = AchieveItem.CustomerName(customerId);
        return Localization.language switch
        {
            Localization.LanguageChZh => text.Replace("X客人", "'" + name + "'"),
            Localization.LanguageChTd => text.Replace("X客人", "「" + name + "」"),
            _ => text.Replace("X", "'" + name + "'"),
        };
    }

    /// <summary>The normal reward: reputation for the daily-progress task, money for any other; the claimed mark once claimed.</summary>
    public void initNormalTask(bool claimed)
    {
        var task = curData;
        if (NormalItem == null || task == null) return;
        var sprite = Assets.loadSprite("Atlas/mainUI@" + (task.Type == DailyTaskType.每日进度 ? ReputationIcon : MoneyIcon));
        NormalItem.Init(false, sprite, CommonFunction.num2string(task.Reward));
        if (claimed) NormalItem.Finish();
    }

    /// <summary>The member rewards, one per cell of the template; all marked once claimed.</summary>
    public void InitVipTaskUI(bool claimed)
    {
        for (var i = 0; i < VipTaskRewardItems.Count; i++)
        {
            var cell = VipTaskRewardItems[i];
            if (cell == null) continue;
            if (vipIds == null || i >= vipIds.Count)
            {
                cell.gameObject.SetActive(false);
                continue;
            }
            cell.gameObject.SetActive(true);
            var amount = vipNums != null && i < vipNums.Count ? vipNums[i] : 0;
            cell.Init(true, RewardSprite(vipIds[i]), CommonFunction.num2string(amount));
            if (claimed) cell.Finish();
        }
    }

    /// <summary>The icon of a member reward code: money, reputation, or the favour item the code names.</summary>
    public static Sprite? RewardSprite(string code)
    {
        if (code == "2") return Assets.loadSprite("Atlas/mainUI@" + MoneyIcon);
        if (code == "3") return Assets.loadSprite("Atlas/mainUI@" + ReputationIcon);
        if (!int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return null;
        var parts = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(id)?.IconPath.Split('|');
        return parts is { Length: 2 } ? Assets.loadSprite("Atlas/" + parts[0] + "@" + parts[1]) : null;
    }

    /// <summary>The button by state: in progress, claim, claim the member part, become a member, or done.</summary>
    public void SetBtnGetCoinMonth()
    {
        var task = curData;
        var row = configData;
        var button = btnGetReward;
        if (task == null || row == null || button == null) return;
        button.onClick.RemoveAllListeners();
        var face = button.GetComponent<Image>();
        if (task.CurNum < row.Total)
        {
            if (imgBg != null) imgBg.color = Color.white;
            button.interactable = false;
            if (face != null) face.color = new Color(0.35f, 0.35f, 0.35f, 1f);
            SetFlag("haveinhand");
            return;
        }
        if (imgBg != null) imgBg.color = CompleteTint;
        if (face != null) face.color = Color.white;
        button.interactable = true;
        if (task.Finished && task.FinishedVip)
        {
            button.interactable = false;
            SetFace(face, "btn_dacheng");
            SetFlag("yiwancheng");
        }
        else if (task.Finished && isVip)
        {
            SetFace(face, "btn_dacheng");
            SetFlag("lingqu");
            button.onClick.AddListener(GetAwardVip);
        }
        else if (task.Finished)
        {
            SetFace(face, "btn_dalan");
            SetFlag("chengweihuiyuan");
            button.onClick.AddListener(() =>
            {
                Model?.ClearData();
                Owner?.Close();
            });
        }
        else
        {
            SetFace(face, "btn_dacheng");
            SetFlag("lingqu");
            button.onClick.AddListener(GetAward);
        }
    }

    private void SetFlag(string name)
    {
        if (txtFlag != null) txtFlag.text = Localization.Get("Text_" + name);
    }

    private static void SetFace(Image? face, string sprite)
    {
        if (face != null) face.sprite = Assets.loadSprite("Atlas/CommonResource@" + sprite) ?? face.sprite;
    }

    // ---- claims ----

    private bool Bound(out TaskUIModel model, out DailyTaskSaveData task, out DailyTaskData row)
    {
        model = Model!;
        task = curData!;
        row = configData!;
        return model != null && task != null && row != null;
    }

    /// <summary>A task not complete yet: the tip says so with the back sound.</summary>
    private static bool TipIfIncomplete(DailyTaskSaveData task, DailyTaskData row)
    {
        if (task.CurNum >= row.Total) return false;
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_TaskIncomplete"), "Text_TaskIncomplete");
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        return true;
    }

    /// <summary>
    /// The normal claim: money (reputation for the daily-progress task), and for a member the member
    /// rewards too; the daily-progress task counts the claim.
    /// </summary>
    public void GetAward()
    {
        if (!Bound(out var model, out var task, out var row)) return;
        if (!TipIfIncomplete(task, row))
        {
            if (task.Finished) Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_yijingHadReceived"), "Text_yijingHadReceived");
            else Claim(model, task, row);
        }
        Owner?.SetHotPoint();
        Owner?.View?.TaskItemCeator(false);
    }

    private void Claim(TaskUIModel model, DailyTaskSaveData task, DailyTaskData row)
    {
        var from = btnGetReward != null ? btnGetReward.transform.position : transform.position;
        if (task.Type == DailyTaskType.每日进度)
        {
            UmManager.Instance.Event("Event_FinshAllDailyTask");
            DataManager.Instance.AddGoods(EGoodsType.Reputation, task.Reward, null, 3);
        }
        else
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, task.Reward, from, 6);
        }
        if (isVip)
        {
            GetJudgeReward();
            task.FinishedVip = true;
        }
        var progress = model.dailyTaskSaver.GetTask(DailyTaskConfig.DailyProgressId);
        if (progress != null) progress.CurNum = Math.Min(progress.CurNum + 1, TaskUIModel.DrawnPerDay);
        SaveClaimed(model, task);
        TaskUIModel.SendEvent(AchieveType.累积完成日常任务, 1);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.DailyTask, 1);
        if (row.Id == DailyTaskConfig.DailyProgressId) UmManager.Instance.Event("Event_DailyTaskFinish");
    }

    /// <summary>Marks the task claimed, shows it so and saves the daily tasks at once.</summary>
    private void SaveClaimed(TaskUIModel model, DailyTaskSaveData task)
    {
        task.Finished = true;
        FillData();
        model.SaveDailyTaskData();
        DataManager.SaveMilestone();
    }

    /// <summary>The member claim, offered once the normal reward is claimed.</summary>
    public void GetAwardVip()
    {
        if (!Bound(out var model, out var task, out var row) || TipIfIncomplete(task, row)) return;
        if (task.FinishedVip) Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_HadReceived"), "Text_HadReceived");
        else
        {
            UmManager.Instance.Event("Event_FinshDailyTaskVipRewared");
            GetJudgeReward();
            TaskUIModel.SendEvent(AchieveType.累积完成日常任务, 1);
        }
        task.FinishedVip = true;
        SaveClaimed(model, task);
        Owner?.SetHotPoint();
        Owner?.View?.TaskItemCeator(false);
    }

    /// <summary>Pays the member rewards: code 2 money, 3 reputation, any other gold bars.</summary>
    public void GetJudgeReward()
    {
        var from = btnGetReward != null ? btnGetReward.transform.position : transform.position;
        if (vipIds == null) return;
        for (var i = 0; i < vipIds.Count; i++)
        {
            var amount = vipNums != null && i < vipNums.Count ? vipNums[i] : 0;
            switch (vipIds[i])
            {
                case "2":
                    AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
                    DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount, from, 6);
                    break;
                case "3":
                    AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OnePop);
                    DataManager.Instance.AddGoods(EGoodsType.Reputation, amount, from, 6);
                    break;
                default:
                    DataManager.Instance.AddGoods(EGoodsType.Goldbar, amount, from, 6);
                    break;
            }
        }
    }
}
