/*
 * Shows the arena's current rival and drives what the player can do there: fight, or watch an ad
 * for a reward. OnOpen picks the state from its argument and from the battles left, Refresh asks
 * JJCModel for a new rival, and RefreshUI draws whatever rival the Player holds. BattleOnClick
 * passes that rival to JJCSelectWidget. Two named timers in the session's TimeManager, one for the
 * new-rival button and one for the cool-down, call back into this view.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The arena screen: the current rival, the prize track of the day's wins, the battles left, and three
/// rewarded ads (one more battle, a new rival, skip the cool-down).
/// </summary>
public class JJCView : BaseUIView
{
    public const string RefreshTimer = "jjcRefresh";
    public const string CoolDownTimer = "JJCCD";
    /// <summary>
    /// Both are in seconds, so the cool-down lasts five minutes.
    /// </summary>
    public const int RefreshSeconds = 10, CoolDownSeconds = 300;
    /// <summary>Wins that fill the prize track.</summary>
    public const int PrizeSteps = 5;
    public const string CageScene = "scene_1";

    public Button? battleBtn, adCDBtn, addBtn, refreshBtn, closeBtn;
    public Text? nameText, fightText, numText, cdTimeText, battleText, refreshText;
    public JJCRoleItem[] roles = Array.Empty<JJCRoleItem>();
    public Transform? prizeParent;
    /// <summary>The reached mark of each prize step.</summary>
    public GameObject[] prizeMarks = Array.Empty<GameObject>();
    public Image? sliderImg;

    public JJCController? ctl => Controller as JJCController;
    private static JJCModel Model => GameSession.Current.Get<JJCModel>();
    private static TimeManager Time => GameSession.Current.Time;

    protected override void OnBind()
    {
        battleBtn?.onClick.AddListener(BattleOnClick);
        closeBtn.ClosesWithBack(Close);
        Ad(adCDBtn, "Event_JJCRefreshAdv", "JJC_CD", CDOnClick);
        Ad(refreshBtn, "Event_JJCReCDAdv", "JJC_Refresh", () => Refresh(false));
        Ad(addBtn, "Event_JJCAddTimesAdv", "JJC_AddTimes", AddBtnOnClick);
        // The timers belong to the session, so one may be running before this view is bound. Its
        // method is then called again, with callbacks that refer to this view's own widgets.
        if (Time.GetTimer(CoolDownTimer) != null) JJCCDTimer();
        if (Time.GetTimer(RefreshTimer) != null) JJCRefreshTime();
    }

    /// <summary>
    /// Logs the click at once, but the reward is only handed to the ad service as a callback and
    /// does not run here.
    /// </summary>
    private static void Ad(Button? button, string analytics, string placement, Action reward) =>
        button?.onClick.AddListener(() =>
        {
            UmManager.Instance.EventAdv(analytics, EAdvEvent.点击);
            SDKManager.Instance?.ShowRewardAd(placement, reward);
        });

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The argument 0, or anything but an int, just shows the present rival. The value -1 also
        // keeps the rival but starts the cool-down, and any other number counts as a win and
        // brings a new rival first.
        var arg = userData is int i ? i : 0;
        var player = Player.Instance;
        player.JJCChance = Math.Max(0, player.JJCChance);
        ShowChances();
        // Marks are counted from 0, so 3 wins light marks 0, 1 and 2.
        for (var k = 0; k < prizeMarks.Length; k++) prizeMarks[k].SetActive(k < player.JJCBattleWin);
        if (arg != 0 && arg != -1) Refresh(true);
        else RefreshUI();
        addBtn?.gameObject.SetActive(false);
        if (player.JJCChance < 1)
        {
            // With no battles left the extra-battle button is offered only while the prize track
            // is unfinished: at 4 wins it shows, at 5 it stays hidden and the battle button reads
            // Text_maxGet.
            var finished = player.JJCBattleWin >= PrizeSteps;
            addBtn?.gameObject.SetActive(!finished);
            SetBattleButton(false, finished ? "Text_maxGet" : "Text_DCHintBattle");
            return;
        }
        SetBattleButton(true, "Text_DCHintBattle");
        if (arg != 0) JJCCDTimer();
    }

    private void ShowChances()
    {
        if (numText != null) numText.text = Player.Instance.JJCChance.ToString(CultureInfo.InvariantCulture);
    }

    private void SetBattleButton(bool active, string key)
    {
        if (battleBtn != null) battleBtn.interactable = active;
        if (battleText != null) battleText.text = Localization.Get(key);
    }

    /// <summary>A new rival: after a win a stronger one; after the new-rival ad a weaker one, with the button locked a while.</summary>
    public void Refresh(bool won)
    {
        var player = Player.Instance;
        player.mJJCData = null;
        // A win never leaves the value below 1: 0.9 becomes 1, and 1 becomes 1.05. The new-rival
        // ad takes 0.05 off, so 1 becomes 0.95.
        if (won) player.JJCValue = player.JJCValue < 1 ? 1 : player.JJCValue + 0.05f;
        else
        {
            JJCRefreshTime();
            player.JJCValue -= 0.05f;
        }
        // The value must be set and the old rival dropped before the model is asked for the next
        // one, and the screen is drawn after that.
        Model.SetPlayerData(won);
        UmManager.Instance.EventAdv("Event_JJCReCDAdv", EAdvEvent.成功);
        RefreshUI();
        DataManager.SaveMilestone();
    }

    /// <summary>The prize track's fill for a number of wins: 0 before the first, then 0.195 a win from 0.025.</summary>
    public static float PrizeFill(int wins) => wins < 1 ? 0f : wins * 0.195f + 0.025f;

    public void RefreshUI()
    {
        foreach (var r in roles) r.gameObject.SetActive(false);
        var player = Player.Instance;
        // A missing rival, or one with a fight value of 0, is replaced before drawing, which is
        // why the rival is read only after this line.
        if (player.mJJCData == null || player.mJJCData.fightValue == 0) Model.RandomFight();
        if (sliderImg != null) sliderImg.fillAmount = PrizeFill(player.JJCBattleWin);
        var rival = player.mJJCData;
        if (nameText != null) nameText.text = rival?.name ?? "";
        if (fightText != null) fightText.text = (rival?.fightValue ?? 0).ToString(CultureInfo.InvariantCulture);
        if (rival == null) return;
        // The smaller count protects both arrays, and it also sets the width of the row that the
        // cards are centred in.
        var shown = Math.Min(rival.data.Count, roles.Length);
        for (var k = 0; k < shown; k++)
        {
            roles[k].gameObject.SetActive(true);
            roles[k].Init(rival.data[k]);
            WarPrepTemplates.CentreInRow(roles[k], k, shown);
        }
    }

    /// <summary>
    /// Locks the new-rival button for RefreshSeconds. The first callback shows the seconds left,
    /// the second unlocks the button and restores its caption.
    /// </summary>
    public void JJCRefreshTime()
    {
        if (refreshBtn != null) refreshBtn.interactable = false;
        Time.AddTimeEvent(RefreshTimer, RefreshSeconds, ETime.PreInterva,
            args =>
            {
                if (refreshText != null) refreshText.text = CommonFunction.TimerUnit(Remaining(args));
            },
            _ =>
            {
                if (refreshBtn != null) refreshBtn.interactable = true;
                if (refreshText != null) refreshText.text = Localization.Get("Text_ChangeBatch");
            });
    }

    /// <summary>
    /// The skip button appears with the first tick rather than at once, and the end of the timer
    /// goes through CDOnClick, which hides it again.
    /// </summary>
    public void JJCCDTimer()
    {
        Time.AddTimeEvent(CoolDownTimer, CoolDownSeconds, ETime.PreInterva,
            args =>
            {
                adCDBtn?.gameObject.SetActive(true);
                if (cdTimeText != null) cdTimeText.text = CommonFunction.TimerUnit(Remaining(args));
            },
            _ => CDOnClick());
    }

    /// <summary>
    /// Gives whole seconds, with halves going to the even number: 2.5 shows as 2 and 3.5 as 4. No
    /// argument means 0.
    /// </summary>
    private static int Remaining(object[] args) =>
        args.Length > 0 ? (int)Math.Round(Convert.ToDouble(args[0], CultureInfo.InvariantCulture), MidpointRounding.ToEven) : 0;

    /// <summary>
    /// Serves both the skip ad's reward and the timer's own end, so the timer is looked up before
    /// it is removed.
    /// </summary>
    public void CDOnClick()
    {
        adCDBtn?.gameObject.SetActive(false);
        UmManager.Instance.EventAdv("Event_JJCRefreshAdv", EAdvEvent.成功);
        if (Time.GetTimer(CoolDownTimer) != null) Time.RemoveTimer(CoolDownTimer);
    }

    /// <summary>
    /// The extra battle also unlocks the battle button, which OnOpen had disabled at zero battles.
    /// </summary>
    public void AddBtnOnClick()
    {
        var player = Player.Instance;
        player.JJCChance++;
        ShowChances();
        addBtn?.gameObject.SetActive(false);
        SetBattleButton(true, "Text_DCHintBattle");
        UmManager.Instance.EventAdv("Event_JJCAddTimesAdv", EAdvEvent.成功);
        DataManager.SaveMilestone();
    }

    /// <summary>Opens the line-up widget over the arena against the current rival.</summary>
    public void BattleOnClick()
    {
        var rival = Player.Instance.mJJCData;
        if (rival == null) return;
        var form = GetComponent<UIForm>();
        var widget = form != null
            ? UIManager.Instance.OpenUIFormWidgetToW(JJCController.SelectWidgetName, form, rival)
            : UIManager.Instance.OpenUIFormWidgetToW(JJCController.SelectWidgetName, rival);
        // The link is cleared if what opened is not a JJCSelectWidget.
        Model.selectWidget = widget as JJCSelectWidget;
    }
}
