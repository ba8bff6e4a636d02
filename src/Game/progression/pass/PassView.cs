/*
 * Runs the pass screen: a prize page and a task page, which OpenDes switches between, under a
 * header with level, bar and time left. OnBind wires the buttons, lists and timer event, and
 * OnOpen fills the screen from the player record. The pass state lives in Player, so purchases and
 * experience change it first and the screen is redrawn from it afterwards. AddExp changes the
 * player at once and queues a bar target, which Update then animates. The main tab shows showList,
 * one task per kind, which NextInChain moves along after a claim.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The pass screen: the header (title, season time, level, experience bar, buy button), the prize page with
/// a row per level and the milestone row, the task page with its daily and main tabs, and the buy and ad
/// confirmations.
/// </summary>
public class PassView : BaseUIView
{
    /// <summary>Seconds the bar takes to reach a queued target.</summary>
    public const float SliderSeconds = 0.5f;

    public Text? titleText;
    public Text? timeRemainingText;
    public Text? curLevelText;
    public Text? curExpText;
    public SliderSelf? slider;
    public GameObject? joinTip;
    public GameObject? noJoinTip;
    public Button? buyBtn;
    public Button? closeBtn;
    public GameObject? prizes;
    public PassCellItem? corePrize;
    public LoopScrollView? prizeScrollView;
    public Button? taskBtn;
    public GameObject? lockIcon;
    public Text? passText;
    public Transform? m_LockTf;
    public GameObject? tasks;
    public Toggle? dailyTaskTog;
    public Toggle? mainTaskTog;
    public GameObject? dailyTask;
    public GameObject? mainTask;
    public LoopScrollView? taskScrollView;
    public Button? prizesBtn;
    public GameObject? joinTipsUI;
    public Button? joinTipsNOBtn;
    public Button? joinTipsYesBtn;
    public GameObject? advTipsUI;
    public Button? advTipsNOBtn;
    public Button? advTipsYesBtn;
    public Button? addExpBtn;

    public int addExpNum = 1;
    public int expPerLv = PassModel.expPerLv;
    /// <summary>
    /// The level on the milestone row: a multiple of 5, or 0 until the first fill.
    /// </summary>
    public int corePrizeLv;
    public int lastInitIndex;
    public int lastDisInitIndex;
    public int lvBeforeExp;
    /// <summary>
    /// Bar targets in levels, counted from the level before the gain: 2 experience plus 5 makes 7,
    /// so 7 / 3 = 2.33 is queued, two full levels and a third of the next.
    /// </summary>
    public readonly List<float> sliderTargets = new();
    public Action? advCallBack;
    public readonly List<PassTaskSaveData> showList = new();

    [NotCloned] private bool m_ShowingMain;
    [NotCloned] private bool m_Animating;
    [NotCloned] private float m_From, m_To, m_Elapsed;
    [NotCloned] private int m_PassedLevels;
    [NotCloned] private Action<int>? m_OnTimer;

    private static Player OwnPlayer => Player.Instance;
    private static PassConfig? Table => ConfigManager.GetConfig<PassConfig>();

    protected override void OnBind()
    {
        closeBtn.ClosesWithBack(Close);
        buyBtn?.onClick.AddListener(ShowBuyTips);
        taskBtn?.onClick.AddListener(() => OpenDes(false));
        prizesBtn?.onClick.AddListener(() => OpenDes(true));
        joinTipsNOBtn?.onClick.AddListener(JoinTipsClose);
        joinTipsYesBtn?.onClick.AddListener(BuyOnClick);
        advTipsNOBtn?.onClick.AddListener(AdvTipsClose);
        advTipsYesBtn?.onClick.AddListener(AdvOnClick);
        dailyTaskTog?.onValueChanged.AddListener(DailyTask);
        mainTaskTog?.onValueChanged.AddListener(MainTask);
        addExpBtn?.onClick.AddListener(Test);
        prizeScrollView?.Init(InitPassCellItem, DisInitPassCellItem);
        prizeScrollView?.ShowList(Table?.datas.Count ?? 0);
        taskScrollView?.Init(InitTaskItem);
        // The handler is kept so that OnDestroy can take it off the event again; left on, it would
        // go on calling a destroyed view.
        m_OnTimer = RefreshTimeText;
        Global.Inst?.GameEvent.AddEvent(MainUI.PassTimerName, m_OnTimer);
    }

    protected override void OnDestroy()
    {
        if (m_OnTimer != null) Global.Inst?.GameEvent.RemoveEvent(MainUI.PassTimerName, m_OnTimer);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = OwnPlayer;
        OpenDes(true);
        addExpBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
        joinTipsUI?.SetActive(false);
        advTipsUI?.SetActive(false);
        SetBoughtLook(player.mIsBuyPass);
        var table = Table;
        if (titleText != null && table != null)
            titleText.text = table.TitleFor(Localization.GetDefaultlanguage());
        ShowLevel(player.mPassLv, player.mPassExp / (float)expPerLv);
        // The remaining seconds are read from the timer at once, so the text need not wait for the
        // next timer event.
        var left = GameSession.Current.Time.GetTimer(MainUI.PassTimerName);
        if (left != null) RefreshTimeText((int)Math.Round(left.endtime - left.currentTime));
        RefreshPass();
        prizeScrollView?.JumpTo(Math.Max(1, player.mPassLv));
    }

    /// <summary>The bought look: the buy button only while not bought, the lock and the join texts.</summary>
    private void SetBoughtLook(bool bought)
    {
        if (buyBtn != null) buyBtn.interactable = !bought;
        lockIcon?.SetActive(!bought);
        if (passText != null) passText.color = bought ? Color.white : HexColor("9ba39d");
        joinTip?.SetActive(bought);
        noJoinTip?.SetActive(!bought);
    }

    private static Color HexColor(string hex) => Color.TryParseHtml("#" + hex, out var c) ? c : Color.white;

    private void ShowLevel(int lv, float fill)
    {
        if (curLevelText != null) curLevelText.text = lv.ToString(CultureInfo.InvariantCulture);
        if (lv >= PassModel.MaxLv)
        {
            if (curExpText != null) curExpText.text = "Max";
            if (slider != null) slider.value = 1f;
            return;
        }
        // Rounding gives back the whole number behind the float: a fill of 2 / 3 times 3 could
        // land just under 2, and a plain cast would then show 1.
        if (curExpText != null) curExpText.text = ((int)Math.Round(fill * expPerLv)).ToString(CultureInfo.InvariantCulture) + "/" + expPerLv.ToString(CultureInfo.InvariantCulture);
        if (slider != null) slider.value = fill;
    }

    /// <summary>True shows the prize page, false the task page (on its daily tab).</summary>
    public void OpenDes(bool showPrizes)
    {
        prizes?.SetActive(showPrizes);
        tasks?.SetActive(!showPrizes);
        prizesBtn?.gameObject.SetActive(!showPrizes);
        taskBtn?.gameObject.SetActive(showPrizes);
        if (showPrizes)
        {
            RefreshPass();
            prizeScrollView?.JumpTo(Math.Max(1, OwnPlayer.mPassLv));
            return;
        }
        // Switching the toggle on raises its event, which runs DailyTask; a toggle already on
        // raises none, so the tab is filled directly.
        if (dailyTaskTog != null && !dailyTaskTog.isOn) dailyTaskTog.isOn = true;
        else DailyTask(true);
    }

    public void DailyTask(bool on)
    {
        if (!on) return;
        m_ShowingMain = false;
        dailyTask?.SetActive(true);
        mainTask?.SetActive(false);
        taskScrollView?.ShowList(OwnPlayer.passDailyTaskSaveDatas.Count);
        PassDailytaskRedPoint();
    }

    public void MainTask(bool on)
    {
        if (!on) return;
        m_ShowingMain = true;
        dailyTask?.SetActive(false);
        mainTask?.SetActive(true);
        // Built on the first visit and then kept. The entries are the player's own records, so
        // their progress shows without a rebuild, and claims move the list on through NextInChain.
        if (showList.Count == 0) BuildShowList(OwnPlayer.passMainTaskSaveDatas, showList);
        ShowListSort();
        taskScrollView?.ShowList(showList.Count);
    }

    /// <summary>Each chain by its first unclaimed task, or by its last when all are claimed; one entry per kind.</summary>
    public static void BuildShowList(List<PassTaskSaveData> records, List<PassTaskSaveData> into)
    {
        foreach (var record in records)
        {
            // Relies on the records standing in chain order. For one kind with states Used, Used,
            // Lock, Lock, the first is added, the second and third each replace a Used one, and
            // the fourth is skipped because the entry is no longer Used.
            var entry = into.FindIndex(r => r.taskType == record.taskType);
            if (entry < 0) into.Add(record);
            else if (into[entry].state == ECommonState.Used)
            {
                into.RemoveAt(entry);
                into.Add(record);
            }
        }
    }

    /// <summary>Claimable and nearly done tasks first, claimed ones last; then the main-task badge.</summary>
    public void ShowListSort()
    {
        SortShowList(showList);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassMainTask, IsHasFinishTask(showList) ? 1 : 0);
    }

    public static void SortShowList(List<PassTaskSaveData> list)
    {
        // The key is the share done, less 10 when claimed: 5 of 5 claimable gives 1, 3 of 5 gives
        // 0.6, and 5 of 5 claimed gives -9. A target of 0 counts as done, which avoids dividing by
        // zero.
        static double Key(PassTaskSaveData r) => (r.taskNum == 0 ? 1.0 : (double)r.curTaskNum / r.taskNum) - (r.state == ECommonState.Used ? 10 : 0);
        // The sorted copy must exist before the list is cleared, since LINQ reads its source
        // lazily; equal keys keep their order.
        var sorted = list.OrderByDescending(Key).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>After a main task's claim its chain shows the next task.</summary>
    public void NextInChain(PassTaskSaveData claimed)
    {
        // The end of a chain (nextID 0), or a link with no record, keeps its claimed entry, which
        // the sort then puts behind the unclaimed ones.
        if (claimed.nextID != 0 && showList.Contains(claimed))
        {
            var next = OwnPlayer.passMainTaskSaveDatas.Find(r => r.id == claimed.nextID);
            if (next != null)
            {
                showList.Remove(claimed);
                showList.Add(next);
            }
        }
        ShowListSort();
    }

    public static bool IsHasFinishTask(List<PassTaskSaveData> list) => list.Exists(r => r.state == ECommonState.Usable);

    public void PassDailytaskRedPoint() =>
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassDailyTask, IsHasFinishTask(OwnPlayer.passDailyTaskSaveDatas) ? 1 : 0);

    /// <summary>Refills the task rows of the tab on show.</summary>
    public void RefreshTaskList()
    {
        if (taskScrollView == null || tasks == null || !tasks.activeSelf) return;
        taskScrollView.ShowList(m_ShowingMain ? showList.Count : OwnPlayer.passDailyTaskSaveDatas.Count);
        taskScrollView.RefillCells();
    }

    private void InitTaskItem(GameObject cell, int index)
    {
        var list = m_ShowingMain ? showList : OwnPlayer.passDailyTaskSaveDatas;
        // Cells are numbered from 1 and the list from 0; an index outside the list leaves the cell
        // as it is.
        if (index < 1 || index > list.Count) return;
        cell.GetComponent<PassTaskItem>()?.Init(list[index - 1]);
    }

    // ---- prize rows ----

    public void InitPassCellItem(GameObject cell, int index)
    {
        var row = Table?.GetData(index);
        if (row != null) cell.GetComponent<PassCellItem>()?.Init(row.prizes, index, false, m_LockTf);
        // An index one above the last means the list moves towards higher levels, and the
        // milestone becomes the multiple of 5 at or above the row: 6 to 10 give 10, 11 gives 15.
        if (index == lastInitIndex + 1)
        {
            var lv = (index + 4) / 5 * 5;
            if (lv != corePrizeLv) FillCore(lv);
        }
        lastInitIndex = index;
        m_LockTf?.SetAsLastSibling();
    }

    public void DisInitPassCellItem(GameObject cell, int index)
    {
        // Rows leaving in falling order mean a scroll back to lower levels. The rounding differs
        // here: rows 7 to 11 give 10, row 6 gives 5, and row 1 gives 0, which is no milestone and
        // is skipped.
        if (index == lastDisInitIndex - 1)
        {
            var m = (index + 3) / 5;
            if (m != 0 && m * 5 != corePrizeLv) FillCore(m * 5);
        }
        lastDisInitIndex = index;
    }

    private void FillCore(int lv)
    {
        corePrizeLv = lv;
        var row = Table?.GetData(lv);
        if (row != null) corePrize?.Init(row.prizes, lv, true);
    }

    public void RefreshPass()
    {
        prizeScrollView?.RefillCells();
        // The first fill takes the multiple of 5 at or above the player's level, at least 5: level
        // 0 gives 5, level 12 gives 15. Later refreshes keep the milestone that scrolling chose.
        if (corePrizeLv == 0) corePrizeLv = Math.Max(5, (OwnPlayer.mPassLv + 4) / 5 * 5);
        FillCore(corePrizeLv);
    }

    // ---- experience and the bar ----

    public void AddExp(int amount)
    {
        var player = OwnPlayer;
        // Read before the call below raises the level; StepBar counts the label up from here.
        lvBeforeExp = player.mPassLv;
        var target = PassModel.AddExp(player, amount);
        if (target == null) return;
        SliderAnim(target.Value);
        if (player.mPassLv != lvBeforeExp) RefreshPass();
    }

    public void SliderAnim(float target)
    {
        if (target > 0) sliderTargets.Add(target);
    }

    protected override void Update()
    {
        base.Update();
        if (!m_Animating)
        {
            if (sliderTargets.Count == 0) return;
            m_To = sliderTargets[0];
            sliderTargets.RemoveAt(0);
            m_From = slider != null ? slider.value : 0f;
            m_Elapsed = 0;
            m_PassedLevels = 0;
            m_Animating = true;
        }
        m_Elapsed += Time.deltaTime;
        // The cap at 1 keeps a long last frame from carrying the bar past its target.
        var x = m_From + (m_To - m_From) * Math.Min(1f, m_Elapsed / SliderSeconds);
        StepBar(x);
        if (m_Elapsed >= SliderSeconds) m_Animating = false;
    }

    private void StepBar(float x)
    {
        // A loop, because one frame can cross several levels: a step from 0.67 to 2.33 raises the
        // label twice.
        while (m_PassedLevels < (int)Math.Floor(x))
        {
            m_PassedLevels++;
            if (curLevelText != null) curLevelText.text = Math.Min(m_PassedLevels + lvBeforeExp, PassModel.MaxLv).ToString(CultureInfo.InvariantCulture);
        }
        if (m_PassedLevels + lvBeforeExp >= PassModel.MaxLv)
        {
            if (slider != null) slider.value = 1f;
            if (curExpText != null) curExpText.text = "Max";
            return;
        }
        // The whole part is already on the level label; 2.33 leaves a fill of 0.33, shown as 1/3.
        var fraction = x - (float)Math.Floor(x);
        if (slider != null) slider.value = fraction;
        if (curExpText != null) curExpText.text = ((int)Math.Round(fraction * expPerLv)).ToString(CultureInfo.InvariantCulture) + "/" + expPerLv.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The developer button: a little experience.</summary>
    public void Test() => AddExp(addExpNum);

    // ---- buying ----

    public void ShowBuyTips()
    {
        if (OwnPlayer.mIsBuyPass) return;
        joinTipsUI?.SetActive(true);
    }

    public void JoinTipsClose() => joinTipsUI?.SetActive(false);

    public static string PriceValue => "Pass" + CPayParamter.passPrice.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks the store for the pass; only a confirmed purchase opens the bought track.</summary>
    public void BuyOnClick()
    {
        UmManager.Instance.EventDic("Event_PayOnclick", PriceValue);
        SDKManager.Instance?.Pay(SDKManager.EPayType.member, CPayParamter.passPrice, CPayParamter.passProductName, CPayParamter.passProductId, OnBought);
    }

    /// <summary>The purchase went through: the bought track opens for every reached level.</summary>
    public void OnBought()
    {
        UmManager.Instance.EventDic("Event_PaySucceed", PriceValue);
        // The player record is changed before the redraw because the rows read mIsBuyPass and the
        // prize keys from it; drawn first, they would still show the bought track locked.
        PassModel.OpenChoiceness(OwnPlayer);
        DataManager.SaveMilestone();
        SetBoughtLook(true);
        RefreshPass();
        joinTipsUI?.SetActive(false);
    }

    // ---- the ad confirmation ----

    public void ShowAdvTips(Action callBack)
    {
        advCallBack = callBack;
        advTipsUI?.SetActive(true);
    }

    public void AdvOnClick()
    {
        // Taken out first, because AdvTipsClose clears the field; closing before the call also
        // lets the callback open the tip anew.
        var call = advCallBack;
        AdvTipsClose();
        call?.Invoke();
    }

    public void AdvTipsClose()
    {
        advCallBack = null;
        advTipsUI?.SetActive(false);
    }

    public void RefreshTimeText(int seconds)
    {
        if (timeRemainingText == null) return;
        seconds = Math.Max(0, seconds);
        // Whole days, then the whole hours left over: 200000 seconds give 2 days and 27200 / 3600
        // = 7 hours.
        timeRemainingText.text = Localization.Format("Text_PassTimeLeft", seconds / PassModel.DaySeconds, seconds % PassModel.DaySeconds / 3600);
    }
}
