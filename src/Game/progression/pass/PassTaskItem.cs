/*
 * Shows one saved pass task and pays its experience when its button is clicked. Init joins the
 * saved record (progress and state) with its config row (text, target and icon). FinishTask turns
 * a claimable record into a claimed one, working through the PassView when there is one and
 * directly on the player otherwise.
 */
using System.Globalization;

namespace Game.Progression;

/// <summary>One pass task row: its text, progress, experience and claim button.</summary>
public class PassTaskItem : MonoBehaviour
{
    public Text? taskDesText;
    public Text? taskRateText;
    public Image? passExpIcon;
    public Button? getBtn;
    public GameObject? finishGo;
    public GameObject? underWayGo;
    public PassTaskSaveData? taskData;
    [NotCloned] private bool m_Bound;

    public void Init(PassTaskSaveData data)
    {
        if (!m_Bound)
        {
            m_Bound = true;
            getBtn?.onClick.AddListener(FinishTask);
        }
        taskData = data;
        var row = ConfigManager.GetConfig<PassTaskConfig>()?.GetData(data.id);
        if (row != null)
        {
            if (taskDesText != null) taskDesText.text = Localization.Get(row.des, "PassTaskConfig_" + data.id.ToString(CultureInfo.InvariantCulture));
            if (taskRateText != null) taskRateText.text = " ( " + MoneyUnit.MoneyToStr(data.curTaskNum) + " / " + MoneyUnit.MoneyToStr(row.taskNum) + " )";
            var exp = row.expNum switch { 1 => "One", 3 => "Three", _ => null };
            if (exp != null && passExpIcon != null) passExpIcon.sprite = Assets.loadSprite(PassCellItem.Atlas, exp);
        }
        if (data.state == ECommonState.FullyLocked) return;
        finishGo?.SetActive(data.state == ECommonState.Used);
        getBtn?.gameObject.SetActive(data.state == ECommonState.Usable);
        underWayGo?.SetActive(data.state == ECommonState.Lock);
    }

    /// <summary>Claims the task: it is marked claimed, its chain moves on, and its experience goes to the pass.</summary>
    public void FinishTask()
    {
        // The state moves to Used before any experience is added, so a second click stops at this
        // check.
        if (taskData == null || taskData.state != ECommonState.Usable) return;
        var view = OwnFramework.UI.UIManager.Instance.GetController<PassController>()?.view;
        taskData.state = ECommonState.Used;
        if (taskData.id > 100) view?.PassDailytaskRedPoint();
        else view?.NextInChain(taskData);
        // The view's AddExp also queues the bar animation; without a view the experience still
        // reaches the player through PassModel.
        if (view != null) view.AddExp(taskData.expNum);
        else PassModel.AddExp(Player.Instance, taskData.expNum);
        DataManager.SaveMilestone();
        view?.RefreshTaskList();
    }
}
