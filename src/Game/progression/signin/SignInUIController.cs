using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The daily sign-in: its day roll-over every minute, its badge, the screen "SignInUI" and the pop-ups of a game start.</summary>
public class SignInUIController : BaseUIController<SignInUIModel>
{
    /// <summary>The tip cabinet; the offline earnings are collected there, so the popup waits for it.</summary>
    public const int TipCabinetFurniture = 41;

    /// <summary>The potted plant that opens the sign-in.</summary>
    public const int SignInFurniture = 51;

    /// <summary>The repeating timer that re-runs the roll-over.</summary>
    public const string RollOverTimer = "22";
    public const float RollOverSeconds = 60f;

    /// <summary>The schedule entry that opens the new-store tasks.</summary>
    public const int NewStoreSchedule = 1013;

    /// <summary>The index of the tile that is today's.</summary>
    public int curDayIndex;

    public const string ScreenName = "SignInUI";

    public SignInUIController() : base(ScreenName) { }

    public SignInUIView? View => UIView as SignInUIView;

    /// <summary>The roll-over, then the badge: on while today is not done and the sign-in is open.</summary>
    public override void Init()
    {
        model.Init();
        var open = SignInUIModel.Data.type != ESignInGetType.Finish && MapManager.Instance.HasFurniture(SignInFurniture);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SignIn, open ? 1 : 0);
        var timers = GameSession.Current.Time;
        if (!timers.IsExistLoop(RollOverTimer)) timers.AddTimeEventLoop(RollOverTimer, -1, _ => Init(), RollOverSeconds);
    }

    public SignInData? GetSignInDataByIndex(int index) => model.GetDataByIndex(index);

    public SignInUIView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<SignInUIController>();
        return View;
    }

    /// <summary>
    /// The pop-ups of a game start: the sign-in while today is unclaimed (after the new-store tasks when they
    /// are open), then the offline earnings when the cash box holds more than 30 % of its cap.
    /// </summary>
    public void OpenWindowForce()
    {
        var player = Player.Instance;
        if (player.isTomorrow)
        {
            player.isTomorrow = false;
            player.isVipPopUp = false;
        }
        var data = SignInUIModel.Data;
        if (MainUI.NewStoreScheduleDone() && player.newStoreTaskNum <= 11 && data.type == ESignInGetType.Single)
            OpenWindow();
        if (player.guideFinish && ShopMonthUIController.GetCurrentState() == EMonthCardState.unpurchased && !player.isVipPopUp && data.isFirstOpen)
        {
            UmManager.Instance.Event("Event_FirstShowSignInUI");
            data.isFirstOpen = false;
        }
        if (OfflineEarningsCtrl.WorthOffering(player) && MapManager.Instance.HasFurniture(TipCabinetFurniture))
            OfflineEarningsCtrl.OpenWindow();
    }
}
