/*
 * Leads from six reputation sources to the screens behind them. OnInit binds a handler to each
 * button, and OnOpen then reads the bought furniture and tints the task, statue and dojo icons
 * from the player's state at that moment. The handlers for tasks, schedule, statue and dojo test
 * their conditions before anything else; a failed test shows a tip and leaves this list open. Once
 * the tests pass, the current screens are closed first and the target is opened after that.
 */
using Game.Progression;
using Game.Services;
using Game.Shop;
using Game.Tutorial;
using Game.Venues;
using Game.World;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>Where reputation comes from: daily tasks, the schedule, the prayer statue, the dojo, the staff and the fit-out.</summary>
public class GetReputationView : ReputationGuideWidget
{
    public const string AssetName = "GetReputationView";
    public const int StatueFurniture = 126;
    public static readonly Color Available = Color.white;
    /// <summary>
    /// Only the icon's tint; a greyed source stays clickable, so that pressing it can explain what
    /// is missing.
    /// </summary>
    public static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1f);

    public Button? closeBtn, background;
    public Image? mTaskIamge, mStatueIamge, mDaochangIamge;
    public Button? mDailyTaskBtn, mScheduleTaskBtn, mStatueBtn, mDaochangBtn, mStaifacBtn, mBuildBtn;

    /// <summary>
    /// Filled by OnOpen and read again by Statue. Until the first opening it is empty, so the
    /// statue counts as not bought.
    /// </summary>
    private IReadOnlyCollection<int> furniture = Array.Empty<int>();

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
        background?.onClick.AddListener(Close);
        mDailyTaskBtn?.onClick.AddListener(DailyTask);
        mScheduleTaskBtn?.onClick.AddListener(() =>
        {
            if (!Screens.HasScreen<ScheduleUIController>())
            {
                Tip(Game.UI.MainUI.ComingScheduleKey);
                return;
            }
            Game.UI.UIManager.Instance.ClearView();
            Screens.GetController<ScheduleUIController>()?.OpenWindow();
        });
        mStatueBtn?.onClick.AddListener(Statue);
        mDaochangBtn?.onClick.AddListener(Dojo);
        mStaifacBtn?.onClick.AddListener(CloseGroup);
        mBuildBtn?.onClick.AddListener(() =>
        {
            // Closing comes first: in the other order, a fit-out screen belonging to the same
            // group would be closed again at once.
            CloseGroup();
            Screens.GetController<FitController>()?.OpenWindow();
        });
    }

    protected override Button? GuideCloseButton => closeBtn;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        furniture = (IReadOnlyCollection<int>?)MapManager.Instance.MapData?.FurnitureIdList ?? Array.Empty<int>();
        // These three tints repeat unlock conditions that DailyTask, Statue and Dojo test again on
        // a press, so a changed rule has to be changed in both places.
        if (mTaskIamge != null) mTaskIamge.color = TasksOpen ? Available : Locked;
        if (mStatueIamge != null) mStatueIamge.color = Player.Instance.gameDays >= 1 && furniture.Contains(StatueFurniture) ? Available : Locked;
        if (mDaochangIamge != null) mDaochangIamge.color = Player.Instance.mCurDaoChangID != 0 ? Available : Locked;
    }

    private static bool TasksOpen => Player.Instance.guideGod || (Global.Inst != null && Global.Inst.isTestMode);

    /// <summary>
    /// Closes the whole UI group this form belongs to, not just this list. Without form info there
    /// is no group name, and only the list itself closes.
    /// </summary>
    private void CloseGroup()
    {
        var group = UIInfoForm?.UIGroupName.ToString();
        if (group != null) Screens.CloseUIGroup(group);
        else Close();
    }

    public void DailyTask()
    {
        // Until the shop has its tasks, the source says they are coming rather than asking for a guide that cannot end.
        if (!Screens.HasScreen<TaskUIController>())
        {
            Tip(Game.UI.MainUI.ComingTaskKey);
            return;
        }
        if (!TasksOpen)
        {
            Tip("Text_wanchengyindao");
            return;
        }
        Game.UI.UIManager.Instance.ClearView();
        Screens.GetController<TaskUIController>()?.OpenWindow(ETaskUIType.Daily);
    }

    public void Statue()
    {
        // The order of the tests picks the tip: on day 0 the garden tip appears even when the
        // statue is already owned, and the statue tip needs gameDays of at least 1.
        if (Player.Instance.gameDays < 1)
        {
            Tip("Text_huayuanLock");
            return;
        }
        if (!furniture.Contains(StatueFurniture))
        {
            Tip("Text_diaoxiangLock");
            return;
        }
        if (!Screens.HasScreen<PrayController>())
        {
            Tip("Text_ComingFeature");
            return;
        }
        CloseGroup();
        WorldController.instance?.FacilityMoveCarmer("diaoxiang");
        Screens.GetController<PrayController>()?.OpenWindow();
    }

    public void Dojo()
    {
        // An id of 0 means there is no current dojo, the same test that greys the icon in OnOpen.
        if (Player.Instance.mCurDaoChangID == 0)
        {
            Tip("Text_newStoreTask3");
            return;
        }
        UmManager.Instance.Event("Event_ToBoxingGym");
        WorldController.instance?.UpdateCamera(false);
        WorldController.instance?.UpdateChang(1);
        CloseGroup();
        Screens.GetController<BoxingCtrl>()?.OpenWindow();
        Screens.GetController<DaoChangMapController>()?.OpenWindow();
    }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), key);
}
