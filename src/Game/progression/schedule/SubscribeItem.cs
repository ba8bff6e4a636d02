/*
 * Shows one reservation by joining its configuration (configData) with its saved progress
 * (curData). Both must be set before FillData, which writes the texts, bars and awards and ends in
 * CheckState. CheckState also runs on the model's check event: SetState derives the state and
 * buttons from the record, then stamps and areas are set to match. PerTimeChange moves the
 * countdown from the remaining seconds it is handed. GetReward pays through ScheduleUIController,
 * and ViewAD ends in it once the ad's callback arrives. The record is changed in place and saved
 * through the model.
 */
using System.Globalization;
using Game.Customers;
using Game.Services;

namespace Game.Progression;

/// <summary>
/// A reservation card: the customer, the challenge and its progress, the countdown, the awards, and the
/// two actions (take the reward; finish an unfinished challenge at once after a rewarded ad).
/// </summary>
public class SubscribeItem : MonoBehaviour
{
    /// <summary>The reservation whose progress comes from praying at the statue.</summary>
    public const int PrayerReservation = 2018;
    public const string AdPlacement = "SubscribeFinish";

    public Text? txtTitle, txtDesc, txtContent, txtProgress, txtTime, txtState;
    public Button? btnViewAD, btnViewGetReward;
    public Image? imgIncomplete, imgIcon, imgFinish, imgFail;
    public SliderSelf? sliderProgress, sliderTime;
    public GameObject? itemAward;
    /// <summary>
    /// Shown in turn: the progress area for a counted challenge that is running, the description
    /// area for Auto and for a challenge that is over.
    /// </summary>
    public GameObject? progressArea, getDesArea;
    public SubscribeData? configData;
    public SubscribeSaveData? curData;
    public SubscribeState state;
    /// <summary>
    /// Set by FillData; SetState needs it to remove the countdown when the count is reached early.
    /// </summary>
    public string timerName = "";

    /// <summary>One award entry: its icon and its text.</summary>
#pragma warning disable CS8981 // the award entry keeps its name
    public struct item
    {
        public Sprite? icon;
        public string text;
    }
#pragma warning restore CS8981

    /// <summary>
    /// Keeps the delegate registered in Awake, so OnDestroy can remove that same one.
    /// </summary>
    private GameEventHandler? checkHandler;
    /// <summary>
    /// The entries made by the last SetAwardView, kept so the next call can destroy them.
    /// </summary>
    private readonly List<GameObject> awardClones = new();

    private static ScheduleUIModel Model => ScheduleUIModel.Instance;

    protected override void Awake()
    {
        btnViewAD?.onClick.AddListener(ViewAD);
        btnViewGetReward?.onClick.AddListener(GetReward);
        checkHandler = CheckState;
        Global.Inst?.GameEvent.AddEvent(ScheduleUIModel.CheckStateEvent, checkHandler);
    }

    protected override void OnDestroy()
    {
        // Only this card's own handler goes: the other live cards keep listening.
        if (checkHandler != null) Global.Inst?.GameEvent.RemoveEvent(ScheduleUIModel.CheckStateEvent, checkHandler);
        Model.subscribeItems.Remove(this);
    }

    public void FillData()
    {
        // Without both halves nothing is drawn, and the card keeps what it showed before.
        if (configData == null || curData == null) return;
        var customer = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(configData.roleID);
        // A missing customer counts as model 0, and a portrait that fails to load falls back to
        // the same "xiaoxiang_0".
        if (imgIcon != null)
            imgIcon.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + (customer?.model3D ?? 0).ToString(CultureInfo.InvariantCulture))
                ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        var key = LanguageConfigData.Subscribe + configData.id.ToString(CultureInfo.InvariantCulture);
        if (txtTitle != null) txtTitle.text = Localization.Get(configData.name, key, 0);
        if (txtDesc != null) txtDesc.text = Localization.Get(configData.desc, key, 1);
        // Praying is counted on the player, so it is copied into the record here, before the texts
        // and CheckState read the count. A higher count is kept.
        if (configData.id == PrayerReservation && Player.Instance.prayNum >= 1) curData.completed = Math.Max(curData.completed, 1);
        if (txtContent != null) txtContent.text = MakeContentString(configData.taskType, curData.completed);
        var counting = configData.taskType != TaskType.Auto;
        progressArea?.SetActive(counting);
        getDesArea?.SetActive(!counting);
        if (counting)
        {
            txtProgress?.gameObject.SetActive(true);
            if (txtProgress != null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", curData.completed, configData.taskNum);
            if (sliderProgress != null)
            {
                // The maximum is at least 1, so a taskNum of 0 still gives the bar a range. The
                // value is capped while the text is not: 7 of 5 reads "7/5" with a full bar.
                sliderProgress.maxValue = Math.Max(1, configData.taskNum);
                sliderProgress.value = Math.Min(curData.completed, configData.taskNum);
            }
        }
        // The maximum must be set before PerTimeChange runs, because the bar's value is computed
        // from it.
        if (sliderTime != null) sliderTime.maxValue = Model.subscribeSaver.GetMinuteTime() * 60;
        timerName = ScheduleUIModel.TimerName(configData.id);
        var timer = GameSession.Current.Time.GetTimer(timerName);
        var now = CommonFunction.LocalSecondsNow;
        // Draws the time left at once instead of waiting for a tick. The cast to long keeps the
        // boxed value on the first case of PerTimeChange.
        if (timer != null && (long)timer.endtime > now) PerTimeChange(new object[] { (long)timer.endtime - now });
        SetAwardView();
        // Comes last, because it may hide areas and overwrite the countdown drawn above when the
        // reservation is over.
        CheckState(Array.Empty<object>());
    }

    /// <summary>The challenge text of a kind, with the count reached.</summary>
    public static string MakeContentString(TaskType kind, int completed)
    {
        var word = kind switch
        {
            TaskType.Auto => "TimeOver",
            TaskType.ClickPromote => "ClickProp",
            TaskType.ServeGuest => "EntertaingGuests",
            TaskType.GetCoin => "GetGold",
            TaskType.ViewAD => "AdTime",
            TaskType.MakeWish => "MakeWish",
            _ => null,
        };
        // A kind without a word gives an empty text, with no localization lookup.
        if (word == null) return "";
        return SafeFormat(Localization.Get("Text_" + word), completed);
    }

    /// <summary>A localized pattern filled in; a pattern that does not fit its values is shown as it is.</summary>
    internal static string SafeFormat(string pattern, params object[] values)
    {
        // A pattern that asks for "{1}" when one value is given throws FormatException, and the
        // raw pattern is returned.
        try { return string.Format(CultureInfo.InvariantCulture, pattern, values); }
        catch (FormatException) { return pattern; }
    }

    /// <summary>The countdown: remaining seconds first. Shown while the card is on an open panel.</summary>
    public void PerTimeChange(object[] args)
    {
        if (!gameObject.activeInHierarchy || args.Length == 0) return;
        // The number arrives boxed, so its exact type has to match. Fractions are cut off, and an
        // unlisted type counts as 0.
        var remaining = args[0] switch
        {
            long l => l,
            int i => i,
            double d => (long)d,
            float f => (long)f,
            _ => 0L,
        };
        if (remaining < 0) remaining = 0;
        if (txtTime != null) txtTime.text = ParseSeconds(remaining);
        // The bar fills as time passes: with a maximum of 600 and 450 seconds remaining it stands
        // at 150.
        if (sliderTime != null) sliderTime.value = sliderTime.maxValue - remaining;
    }

    /// <summary>Days (when there is at least one), hours, minutes and seconds, each a plain integer: 600 gives "0:10:0".</summary>
    public static string ParseSeconds(long seconds)
    {
        // Each unit is taken from the remainder of the larger one: 93784 is 1 day, 2 hours, 3
        // minutes and 4 seconds, giving "1:2:3:4".
        var days = seconds / 86400;
        var hours = seconds % 86400 / 3600;
        var minutes = seconds % 3600 / 60;
        var secs = seconds % 60;
        var text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", hours, minutes, secs);
        return days >= 1 ? days.ToString(CultureInfo.InvariantCulture) + ":" + text : text;
    }

    /// <summary>
    /// Derives the state and the two buttons from the record. With a taskNum of 5 and the time up,
    /// a count of 3 gives NotFinished and the ad button, while 5 gives Finished and the reward
    /// button. It can also end a running challenge itself, which changes and saves the record.
    /// </summary>
    public void SetState()
    {
        if (configData == null || curData == null) return;
        var auto = configData.taskType == TaskType.Auto;
        if (curData.isTimeUp)
        {
            // Auto has no count to miss, and a record already marked isFinisehd stays Finished
            // even if its count is short.
            if (!auto && !curData.isFinisehd && curData.completed < configData.taskNum)
            {
                state = SubscribeState.NotFinished;
                btnViewGetReward?.gameObject.SetActive(false);
                btnViewAD?.gameObject.SetActive(true);
                return;
            }
            state = SubscribeState.Finished;
            // Once the reward is taken the state is still Finished, but the button stays hidden.
            btnViewGetReward?.gameObject.SetActive(!curData.isFinisehd);
            btnViewAD?.gameObject.SetActive(false);
            return;
        }
        state = SubscribeState.Ongoing;
        btnViewGetReward?.gameObject.SetActive(false);
        btnViewAD?.gameObject.SetActive(false);
        // Auto can't end early: it stays Ongoing until isTimeUp is set elsewhere.
        if (auto || curData.completed < configData.taskNum) return;
        // The count was reached before the countdown ended: the challenge is over now.
        curData.isTimeUp = true;
        state = SubscribeState.Finished;
        btnViewGetReward?.gameObject.SetActive(true);
        btnViewAD?.gameObject.SetActive(false);
        // The countdown has nothing left to end, so its timer goes, under the name FillData
        // stored.
        GameSession.Current.Time.RemoveTimer(timerName);
        Model.SaveSubscribeData();
    }

    public void CheckState(object[] args)
    {
        // The Unity null test catches a destroyed card, which a tween's completion callback can
        // still reach.
        if (this == null || curData == null) return;
        // Both stamps are cleared first, so one from an earlier state can't remain; the cases
        // below show the one that applies.
        imgFinish?.gameObject.SetActive(false);
        imgFail?.gameObject.SetActive(false);
        SetState();
        switch (state)
        {
            case SubscribeState.Ongoing:
                imgFinish?.gameObject.SetActive(curData.isFinisehd);
                if (txtState != null) txtState.text = Localization.Get("Text_HaveInHand");
                // Returns instead of breaking, since the steps after the switch are for a
                // reservation that is over.
                return;
            case SubscribeState.Finished:
                if (txtTime != null) txtTime.text = "00:00:00";
                if (sliderTime != null) sliderTime.value = sliderTime.maxValue;
                imgIncomplete?.gameObject.SetActive(false);
                break;
            case SubscribeState.NotFinished:
                imgIncomplete?.gameObject.SetActive(true);
                imgFail?.gameObject.SetActive(true);
                break;
        }
        // Finished and NotFinished both come here: the count gives way to the description, and the
        // countdown disappears with the slider's parent.
        progressArea?.SetActive(false);
        getDesArea?.SetActive(true);
        if (sliderTime != null && sliderTime.transform.parent != null) sliderTime.transform.parent.gameObject.SetActive(false);
        imgFinish?.gameObject.SetActive(curData.isFinisehd);
        if (txtState != null) txtState.text = Localization.Get("Text_completed");
    }

    /// <summary>The award entries in card order: reputation, the prize, the prop, the favour.</summary>
    public List<item> AwardEntries()
    {
        var entries = new List<item>();
        if (configData == null) return entries;
        // Zero or None means no such award, so that entry is left out and the list may be empty.
        if (configData.popNum > 0)
            entries.Add(new item { icon = Game.UI.UIManager.Instance?.reputations ?? Assets.loadSprite("mainUI", "chart13"), text = configData.popNum.ToString(CultureInfo.InvariantCulture) });
        if (configData.prizes != null && configData.prizes.type != EGoodsType.None)
            entries.Add(new item { icon = CommonFunction.GetGoodsSprite((int)configData.prizes.type, 0), text = CommonFunction.num2string(configData.prizes.tag) });
        if (configData.bookcaseGet != 0)
        {
            var prop = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(configData.bookcaseGet);
            // IconPath holds two names split by "|", passed to loadSprite in that order. With
            // fewer parts the entry is still added, without an icon.
            var parts = (prop?.IconPath ?? "").Split('|');
            var icon = parts.Length >= 2 ? Assets.loadSprite(parts[0], parts[1]) : null;
            entries.Add(new item { icon = icon, text = "x1" });
        }
        // This amount comes from GameManager, not from the reservation's configuration; without an
        // instance it is 0 and adds no entry.
        var goods = GameManager.Instance?.goods ?? 0;
        if (goods > 0) entries.Add(new item { icon = Assets.loadSprite("HeadLabel", "goods"), text = string.Format(CultureInfo.InvariantCulture, "x{0}", goods) });
        return entries;
    }

    public void SetAwardView()
    {
        if (itemAward == null) return;
        // Clears the previous entries, so filling the card again doesn't show the awards twice.
        foreach (var clone in awardClones) if (clone != null) Destroy(clone);
        awardClones.Clear();
        foreach (var entry in AwardEntries())
        {
            var clone = Instantiate(itemAward, itemAward.transform.parent);
            clone.transform.localPosition = Vector3.zero;
            clone.transform.localScale = Vector3.one;
            clone.transform.localEulerAngles = Vector3.zero;
            // The template is inactive after the first call and a clone copies that, so each clone
            // is switched on.
            clone.SetActive(true);
            var image = clone.GetComponentInChildren<Image>(true);
            if (image != null) image.sprite = entry.icon;
            var text = clone.GetComponentInChildren<Text>(true);
            if (text != null) text.text = entry.text;
            awardClones.Add(clone);
        }
        itemAward.SetActive(false);
    }

    /// <summary>Takes the reward: paid at once, once; the stamp then comes down.</summary>
    public void GetReward()
    {
        // The isFinisehd test turns away a second press, and the ad route as well, once the reward
        // has been taken.
        if (curData == null || configData == null || curData.isFinisehd) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Win);
        state = SubscribeState.Finished;
        btnViewAD?.gameObject.SetActive(false);
        imgIncomplete?.gameObject.SetActive(false);
        btnViewGetReward?.gameObject.SetActive(false);
        // The payout goes before the save below, so whatever it changes in the record is written
        // too.
        OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>()?.GetSubscribeReward(curData);
        if (imgFinish != null)
        {
            imgFinish.transform.localScale = new Vector3(2, 2, 2);
            imgFinish.gameObject.SetActive(true);
            imgFinish.transform.DOScale(1f, 0.5f);
        }
        Model.SubscribeRed();
        Model.SaveSubscribeData();
        OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>()?.SetHotPoint();
        UmManager.Instance.Event("Event_FinshAppointmentTask", new Dictionary<string, string> { ["reservation"] = configData.name });
    }

    /// <summary>Finish now: after a rewarded ad that pays, the challenge counts as reached and the reward is taken.</summary>
    public void ViewAD()
    {
        if (curData == null || configData == null || curData.isFinisehd) return;
        SDKManager.Instance?.ShowRewardAd(AdPlacement, () =>
        {
            // Checked again because time passes during the ad: the card may have been destroyed or
            // the reward taken meanwhile.
            if (this == null || curData == null || configData == null || curData.isFinisehd) return;
            imgIncomplete?.gameObject.SetActive(false);
            imgFail?.gameObject.SetActive(false);
            // Raises a short count to the target, so 3 of 5 becomes 5, and never lowers a higher
            // one. This precedes SubscribeTimesup, which then receives a record that meets its
            // target.
            curData.completed = Math.Max(curData.completed, configData.taskNum);
            Model.SaveSubscribeData();
            Model.SubscribeTimesup(configData, curData, this);
            GetReward();
        });
    }

    /// <summary>Shows or hides a stamp; a shown one drops from twice its size and fades in, then the card re-reads its state.</summary>
    public void Ani4Stamp(Image image, bool show)
    {
        image.gameObject.SetActive(show);
        if (!show) return;
        image.transform.localScale = new Vector3(2, 2, 2);
        image.color = new Color(1, 1, 1, 0);
        image.transform.DOScale(1f, 0.3f).SetEase(Ease.InQuint);
        // CheckState hangs on the fade, which at 0.35 seconds outlasts the 0.3 second drop; run
        // earlier, it could hide the stamp in mid-animation.
        image.DOFade(1f, 0.35f).SetEase(Ease.InQuart).OnComplete(() => CheckState(Array.Empty<object>()));
    }
}
