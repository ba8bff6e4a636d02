using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The new-player package: offered once when the store reaches level 4, open for 24 hours from its first
/// showing; obtained by a rewarded ad, it pays three daily rewards. The main screen carries its button.
/// </summary>
public class NewPlayerPackageController : BaseUIController<NewPlayerPackageModel>
{
    public const string DelayTimer = DataManager.NewPlayerPackageTimer;

    public NewPlayerPackageController() : base("NewPlayerPackageUI")
    {
        GoodsEvents.Current.NewPlayerPackageOffered += OpenWindow;
    }

    public NewPlayerPackageView? View => UIView as NewPlayerPackageView;

    private static Player OwnPlayer => Player.Instance;

    public void OpenWindow()
    {
        UmManager.Instance.Event("Event_NewPackageShow");
        OwnFramework.UI.UIManager.Instance.OpenUIForm<NewPlayerPackageController>();
    }

    public static bool HavNewPlayerPackageTime() => GameSession.Current.Time.JudgeIsHavingTimeAction(DelayTimer);

    /// <summary>Starts the 24 hours of the offer, or attaches to the running count-down.</summary>
    public void OpenDelayTime() =>
        GameSession.Current.Time.AddTimeEvent(DelayTimer, NewPlayerPackageModel.OfferSeconds, ETime.PreInterva, OnTick, OnEnd, 0f, 1f);

    private static void OnTick(object[] args)
    {
        var text = MainUI.instance?.txtNewPlayerPackageTime;
        if (text == null || args.Length == 0 || args[0] is not double left) return;
        text.text = MyTools.transformSecondsToHHMMSS((int)Math.Round(left));
    }

    private static void OnEnd(object[] args)
    {
        var button = MainUI.instance?.btnNewPlayerPackage;
        if (button != null && OwnPlayer.newPlayerPackageDay < 1) button.gameObject.SetActive(false);
    }

    public void CloseNewPlayerPackageTime() => GameSession.Current.Time.RemoveTimeEvent(DelayTimer);

    /// <summary>The main screen's button, count-down and badges as the package stands.</summary>
    public void SetNewPalyerPackageIconShow()
    {
        var main = MainUI.instance;
        if (main == null) return;
        var player = OwnPlayer;
        var timer = GameSession.Current.Time.GetTimer(DelayTimer);
        if (timer != null && timer.endtime > LocalClock.NowSeconds() && player.newPlayerPackageDay < 1)
        {
            OpenDelayTime();
            main.btnNewPlayerPackage?.gameObject.SetActive(true);
            main.txtNewPlayerPackageTime?.gameObject.SetActive(true);
            return;
        }
        main.btnNewPlayerPackage?.gameObject.SetActive(player.newPlayerPackageGetRewardDay is 1 or 2);
        main.txtNewPlayerPackageTime?.gameObject.SetActive(player.newPlayerPackageGetRewardDay == 0);
        if (player.newPlayerPackageDay >= 1) SetDayBadges();
    }

    public static void SetDayBadges()
    {
        var player = OwnPlayer;
        var badges = GameSession.Current.RedPoints;
        badges?.SetInvoke(ERedPoint.NewPlayerDay2, player.newPlayerPackageDay > 1 && player.newPlayerPackageGetRewardDay < 2 ? 1 : 0);
        badges?.SetInvoke(ERedPoint.NewPlayerDay3, player.newPlayerPackageDay > 2 && player.newPlayerPackageGetRewardDay < 3 ? 1 : 0);
    }
}
