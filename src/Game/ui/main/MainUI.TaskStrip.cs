using System.Globalization;
using OwnFramework.UI;

namespace Game.UI;

// The task strip under the side menu: one guidance task at a time with its progress, a check mark when
// it is done and a pulsing button that collects its money. When the guidance chain ends the strip
// belongs to the godfather chain, which draws it through the same fields.
public partial class MainUI
{
    /// <summary>The guidance window opened for a task that is not done yet.</summary>
    public const string TaskGuidanceView = "TaskGuidanceView";

    /// <summary>Coins that fly from the strip when a task pays.</summary>
    public const int TaskRewardIcons = 6;

    /// <summary>The caption of the strip's button while its task is done: a press collects the reward.</summary>
    public const string TaskTipCollectKey = "Text_MainClaim";

    /// <summary>The caption while the task is not done: a press opens the window that tells how to do it.</summary>
    public const string TaskTipOpenKey = "Text_MainTaskDetails";

    /// <summary>Seconds after a collection before the strip moves on to the next step.</summary>
    public const float NextStepDelay = 0.1f;

    public Text? mTxtTaskNum;
    public Text? txtSlider;
    public SliderSelf? taskSlider;
    public GameObject? TaskRightIma;
    public GameObject? taskArrow;
    public Button? btnTaskTip;
    /// <summary>The button's caption: what a press does now, collect the reward or open the task's window.</summary>
    public LocalizationText? txtTaskTip;
    public TaskGuidanceData? curGuidance;
    /// <summary>The count of the achievement record the current step watches, when the player has one.</summary>
    public int? curAchieve;
    public bool guidanceDone;
    [NotCloned] public Tween? tipPulse;
    /// <summary>The arrow's idle bobbing.</summary>
    [NotCloned] public Tween? arrowIdle;

    // A collected step pays once: taps during the short wait before the next step are ignored.
    private bool m_Collecting;

    private static TaskGuidanceConfig? GuidanceTable => ConfigManager.GetConfig<TaskGuidanceConfig>();

    /// <summary>The strip itself: the parent of the collect button.</summary>
    private GameObject? Strip => btnTaskTip != null ? btnTaskTip.transform.parent?.gameObject : null;

    private void SetStripActive(bool shown)
    {
        if (Strip != null) Strip.SetActive(shown);
    }

    private void SetTaskIcon(string spriteName)
    {
        if (btnTask == null || btnTask.transform.childCount == 0) return;
        var icon = btnTask.transform.GetChild(0).GetComponent<Image>();
        var sprite = Game.UI.UIManager.Instance.LoadAtlasSprite(MainAtlas, spriteName);
        if (icon != null && sprite != null) icon.sprite = sprite;
    }

    /// <summary>The current step's text and progress; none when the step has no row.</summary>
    public string? Task()
    {
        var player = OwnPlayer;
        curGuidance = GuidanceTable?.GetTaskGuidanceByID(player.taskGuideStep);
        if (curGuidance == null) return null;
        var target = curGuidance.TaskPara;
        string text;
        switch (curGuidance.Type)
        {
            case AchieveType.服务客人:
                text = WithNumber("Text_ServeCustomer", target);
                curAchieve = AchieveCurNum(AchieveType.服务客人);
                guidanceDone = player.godResetNum >= target;
                ShowProgress(player.godResetNum, target);
                break;
            case AchieveType.解锁家具:
                text = Headline("Text_UnlockFurniture", target, furniture: true);
                guidanceDone = MapManager.Instance.HasFurniture(target);
                if (txtSlider != null) txtSlider.text = guidanceDone ? "1/1" : "0/1";
                if (taskSlider != null) taskSlider.value = guidanceDone ? 1f : 0f;
                break;
            case AchieveType.累积解锁枪械:
                text = WithNumber("Text_AllUnlockGun", target);
                curAchieve = AchieveCurNum(AchieveType.累积解锁枪械);
                var guns = player.menuDatas.Count;
                if (curAchieve != null) guidanceDone = guns >= target;
                ShowProgress(guns, target);
                break;
            case AchieveType.累计解锁家具:
                text = WithNumber("Text_TotalUnlockedFacilities", target);
                curAchieve = AchieveCurNum(AchieveType.累计解锁家具);
                var count = curAchieve ?? 0;
                guidanceDone = curAchieve != null && count >= target;
                ShowProgress(count, target);
                break;
            case AchieveType.分发传单:
                text = WithNumber("Text_HandOutFlyers", target);
                curAchieve = AchieveCurNum(AchieveType.分发传单);
                var flyers = curAchieve ?? 0;
                guidanceDone = curAchieve != null && flyers >= target;
                ShowProgress(flyers, target);
                break;
            default:
                text = "";
                break;
        }
        return text;
    }

    /// <summary>The count of the first achievement record of a type, or null when the player has none.</summary>
    private static int? AchieveCurNum(AchieveType type) => TaskUIModel.Instance?.achieveSaver.GetAchieveById((int)type)?.curNum;

    private string WithNumber(string key, int number) => Headline(key, number, furniture: false);

    /// <summary>
    /// The step's text: the key's text with the number, or with the name of that furniture, in place of "{0}".
    /// A customer served redraws the strip, so the text made for the same key, number and language is kept.
    /// </summary>
    private string Headline(string key, int number, bool furniture)
    {
        var language = Localization.language;
        if (number != m_HeadlineNumber || !string.Equals(key, m_HeadlineKey, StringComparison.Ordinal)
            || !string.Equals(language, m_HeadlineLanguage, StringComparison.Ordinal))
        {
            m_HeadlineKey = key;
            m_HeadlineNumber = number;
            m_HeadlineLanguage = language;
            m_Headline = Localization.Get(key).Replace("{0}", furniture ? FurnitureName(number) : number.ToString(CultureInfo.InvariantCulture));
        }
        return m_Headline;
    }

    /// <summary>
    /// The texts the screen writes by code, not bound to a key, follow a language picked in the settings: the
    /// strip (which kept the old language until the next customer or task redrew it) and the mystery-buyer count.
    /// </summary>
    private void FollowLanguage() => LanguageRewrite.Follow(gameObject, () =>
    {
        RedrawStripText();
        WriteCheakText();
    });

    private void RedrawStripText()
    {
        if (OwnPlayer.isGodTask) Godfather?.SetMain(0);
        else SetGuidanceTxt(false, false, false);
    }

    [NotCloned] private string? m_HeadlineKey;
    [NotCloned] private int m_HeadlineNumber;
    [NotCloned] private string? m_HeadlineLanguage;
    [NotCloned] private string m_Headline = "";

    /// <summary>The piece's name in the current language; the table's own name is the Chinese one.</summary>
    private static string FurnitureName(int id) =>
        Localization.Get(ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id)?.name ?? "",
            "DecorationData_" + id.ToString(CultureInfo.InvariantCulture), 0);

    /// <summary>"done / target" with the done count kept inside 0..target; a target of 0 or less counts as reached.</summary>
    private void ShowProgress(int done, int target)
    {
        var shown = Math.Clamp(done, 0, Math.Max(0, target));
        if (txtSlider != null)
        {
            // The count shown only moves until the target is reached; an unchanged one keeps its text.
            if (shown != m_ProgressShown || target != m_ProgressTarget || m_Progress == null)
            {
                m_ProgressShown = shown;
                m_ProgressTarget = target;
                m_Progress = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", shown, target);
            }
            txtSlider.text = m_Progress;
        }
        if (taskSlider != null) taskSlider.value = target > 0 ? (float)done / target : 1f;
    }

    [NotCloned] private int m_ProgressShown;
    [NotCloned] private int m_ProgressTarget;
    [NotCloned] private string? m_Progress;

    /// <summary>Redraws the strip from the current guidance step, then optionally collects it or opens the guidance window.</summary>
    public void SetGuidanceTxt(bool collect, bool openWindow, bool force)
    {
        if (OwnPlayer.isGodTask) return;
        var text = Task();
        if (text == null)
        {
            Debug.LogError("task strip: no guidance row for step " + OwnPlayer.taskGuideStep.ToString(CultureInfo.InvariantCulture));
            return;
        }
        GodFatherTaskFinish(guidanceDone, force);
        if (mTxtTaskNum != null) mTxtTaskNum.text = text;
        if (collect) IsGetReward(guidanceDone);
        if (openWindow && !guidanceDone) OpenWidget(TaskGuidanceView, null);
    }

    /// <summary>The check mark, the collect button's pulse and the arrow follow whether the task is done.</summary>
    public void GodFatherTaskFinish(bool done, bool force)
    {
        CaptionTaskTip(done);
        if (TaskRightIma == null || TaskRightIma.activeSelf == done) return;
        TaskRightIma.SetActive(done);
        var glow = Strip != null && Strip.transform.childCount > 0 ? Strip.transform.GetChild(0).gameObject : null;
        if (!done)
        {
            tipPulse?.Kill();
            tipPulse = null;
            if (btnTaskTip != null) btnTaskTip.transform.localScale = Vector3.one;
            if (glow != null) glow.SetActive(false);
            HideArrow();
            return;
        }
        if (btnTaskTip != null)
            tipPulse = btnTaskTip.transform.DOScale(1.05f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        if (glow != null) glow.SetActive(true);

        if ((uiManager ?? Game.UI.UIManager.Instance).GetCurrentScene() != EScene.Main) return;
        if (Strip == null || !Strip.activeInHierarchy || force)
        {
            TaskArrow(Array.Empty<object>());
            return;
        }
        FlyArrow();
    }

    private void CaptionTaskTip(bool done)
    {
        if (txtTaskTip == null) return;
        var key = done ? TaskTipCollectKey : TaskTipOpenKey;
        if (string.Equals(txtTaskTip.KeyString, key, StringComparison.Ordinal)) return;
        txtTaskTip.KeyString = key;
        txtTaskTip.OnLocalize();
    }

    /// <summary>The arrow's flight (its widget), after which the real arrow shows.</summary>
    private void FlyArrow()
    {
        if (taskArrow == null) return;
        if (Screens.GetInfoForm(Game.Progression.TaskArrowsWidget.AssetName) != null) Screens.OpenUIFormWidgetToW(Game.Progression.TaskArrowsWidget.AssetName, null);
        else TaskArrow(Array.Empty<object>());
    }

    /// <summary>Shows the arrow bobbing over the collect button.</summary>
    public void TaskArrow(object[] args)
    {
        if (taskArrow == null) return;
        taskArrow.SetActive(true);
        if (arrowIdle != null) return;
        var rt = taskArrow.transform as RectTransform;
        if (rt != null) arrowIdle = rt.DOAnchorPosY(rt.anchoredPosition.y + 18f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void HideArrow()
    {
        if (taskArrow == null) return;
        if (arrowIdle != null)
        {
            arrowIdle.Rewind();
            arrowIdle.Kill();
            arrowIdle = null;
        }
        taskArrow.SetActive(false);
    }

    /// <summary>Collects a done task: saves, pays its money with flying coins and moves on after a moment; an undone task opens the guidance window.</summary>
    public void IsGetReward(bool done)
    {
        if (!done)
        {
            OpenWidget(TaskGuidanceView, null);
            return;
        }
        var row = curGuidance;
        if (row == null || m_Collecting) return;
        m_Collecting = true;
        var player = OwnPlayer;
        player.SavePlayerData();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        var from = txtSlider != null ? txtSlider.transform.position : Vector3.zero;
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, row.Reward, new Vector3(from.x, from.y, 0), TaskRewardIcons);
        player.godResetNum = 0;
        DataManager.SaveMilestone();
        if (row.Step > 1) UmManager.Instance.Event("Event_SecretaryGuide", new Dictionary<string, string> { ["SecretaryGuide"] = row.Desc });
        GameSession.Current.Time.StartDelay(NextStepDelay, () =>
        {
            m_Collecting = false;
            NextStep(row);
            if (instance == null) return;
            instance.SetGuidanceTxt(false, true, false);
            OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.SetHotPoint();
            instance.CheckOpenGodFather(true);
        });
    }

    /// <summary>After a collection: the next step, or, after the last one, the godfather chain.</summary>
    public void NextStep(TaskGuidanceData collected)
    {
        var player = OwnPlayer;
        var count = GuidanceTable?.Count ?? 0;
        UmManager.Instance.Event("Event_TaskFinish", new Dictionary<string, string> { ["Event_TaskFinish"] = collected.Desc });
        // The step moves on with the collection it follows: a restart never offers a collected step again.
        DataManager.SaveMilestone();
        if (collected.Step < count)
        {
            player.taskGuideStep = collected.Step + 1;
            var next = GuidanceTable!.GetTaskGuidanceByID(player.taskGuideStep);
            if (next != null) UmManager.Instance.Event("Event_TaskStart", new Dictionary<string, string> { ["Event_TaskStart"] = next.Desc });
            if (collected.Step == 1) UmManager.Instance.Event("Event_FinshGuidePartOne");
            return;
        }
        player.taskGuideStep = count;
        player.isGodTask = true;
        Godfather?.NewGodFather(0);
        SetTaskIcon(TaskIconGod);
        SetBtnColorGray(btnTask, true);
        if (btnPass != null) btnPass.gameObject.SetActive(player.mIsOpenPass);
        UmManager.Instance.Event("Event_FinshSecretarytask");
    }

    /// <summary>The collect button: the godfather flow while that chain runs, else the guidance collect.</summary>
    public void OpenTaskTip()
    {
        if (OwnPlayer.isGodTask)
        {
            OpenGodFatherView();
            return;
        }
        SetGuidanceTxt(true, false, false);
        RefreshTaskTip();
    }

    /// <summary>While the godfather chain runs, the feedback follows its test of the current pair of tasks.</summary>
    public void RefreshTaskTip()
    {
        if (OwnPlayer.isGodTask) GodFatherTaskFinish(Godfather?.IsFinishTwoCurrentTask() == true, false);
    }

    /// <summary>While the godfather chain runs (or in test mode) the strip shows, with the godfather tip when asked.</summary>
    public void CheckOpenGodFather(bool showTip)
    {
        if (!OwnPlayer.isGodTask && !IsTestMode) return;
        if (showTip) (uiManager ?? Game.UI.UIManager.Instance).ShowGodTips(false);
        SetStripActive(true);
    }

    private static GodfatherController? Godfather => OwnFramework.UI.UIManager.Instance.GetController<GodfatherController>();

    /// <summary>The godfather chain draws the strip.</summary>
    public void MainGodFatherShow(string text, string progressText, float value)
    {
        if (mTxtTaskNum != null) mTxtTaskNum.text = text;
        if (txtSlider != null) txtSlider.text = progressText;
        if (taskSlider != null) taskSlider.value = value;
    }

    /// <summary>The godfather collect flow, then the strip is redrawn.</summary>
    public void OpenGodFatherView()
    {
        Godfather?.OnTaskBar(txtSlider != null ? txtSlider.transform.position : Vector3.zero);
        Godfather?.NewGodFather(0);
    }

    /// <summary>Opens a widget by name when the screen table has it.</summary>
    private static void OpenWidget(string name, object? userData)
    {
        if (Screens.GetInfoForm(name) != null) Screens.OpenUIFormWidgetToW(name, userData);
    }
}
