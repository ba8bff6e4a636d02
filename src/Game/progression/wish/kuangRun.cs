using System.Collections;
using System.Globalization;

namespace Game.Progression;

/// <summary>
/// The wish wheel's marker: it counts the free rolls (two, one regained every 12 hours), starts a roll from
/// either button (a free one, or one after a watched rewarded video), hops round the six slots with slowing
/// waits, lands on the slot the model picked and pays it, once. The prize waits in the player record from
/// the draw on, so a spin cut short (the screen closed, the game ended) still pays it: at once on closing,
/// at the next start after an end.
/// </summary>
public class kuangRun : MonoBehaviour
{
    public const double RegainSeconds = 43200;
    public const int MaxFree = 2;
    /// <summary>Hops of a spin beyond the prize's slot index.</summary>
    public const int ExtraHops = 19;
    /// <summary>The rewarded video that pays for a roll without free rolls.</summary>
    public const string RollAdPlacement = "WishRoll";
    /// <summary>Icons that fly to the counter with a paid prize.</summary>
    public const int PrizeIcons = 6;

    public List<WishItem> path = new();
    public Transform? marker;
    public int mStepIndex;
    public int mSlowSteps = 2;
    public int mPrizeIndex;
    public bool mCanRoll = true;
    public WishUIView? view;
    /// <summary>The money or reputation of the spin under way, held in the player record until it is paid.</summary>
    private PendingTipReward? held;
    private bool quitting;

    private static Player OwnPlayer => Player.Instance;
    private static WishModel? Model => OwnFramework.UI.UIManager.Instance.GetController<WishController>()?.model;

    public void ShowFreeTimes()
    {
        if (view?.adTop != null) view.adTop.text = string.Format(CultureInfo.InvariantCulture, "{0}/2", OwnPlayer.freeTimes);
    }

    /// <summary>Starts the 12-hour count-down, or attaches to the running one.</summary>
    public void AddCountDownTime() =>
        GameSession.Current.Time.AddTimeEvent(ETimeAction.RewardCountDown, RegainSeconds, ETime.PreInterva, StartEvent, EndEvent, 0f, 1f);

    /// <summary>
    /// A tick: the free rolls follow the time left (one below 12 hours, none from 12 hours up, never
    /// fewer than none), so does the roll button shown between spins, and the count-down shows within its 12 hours.
    /// </summary>
    public void StartEvent(object[] args)
    {
        if (args.Length == 0) return;
        double left;
        switch (args[0])
        {
            case float f: left = f; break;
            case double d: left = d; break;
            default: return;
        }
        var s = (long)Math.Round(left);
        var free = Math.Max(0, 1 - (int)(s / (long)RegainSeconds));
        OwnPlayer.freeTimes = free;
        if (free > 0) ShowFreeTimes();
        // Between spins the button on show follows the free rolls: the free one, or the video one.
        if (mCanRoll && view != null)
        {
            view.FreeMoveBtn?.gameObject.SetActive(free >= 1);
            view.WatchMoveBtn?.gameObject.SetActive(free < 1);
        }
        var shown = s <= RegainSeconds ? s : s % (long)RegainSeconds;
        if (view?.adBot != null) view.adBot.text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", shown / 3600, shown % 3600 / 60, shown % 60);
    }

    public void EndEvent(object[] args)
    {
        var player = OwnPlayer;
        if (player.freeTimes > 1) return;
        player.freeTimes = Math.Min(MaxFree, player.freeTimes + 1);
        if (player.freeTimes == MaxFree && view?.adBot != null) view.adBot.enabled = false;
        ShowFreeTimes();
    }

    /// <summary>
    /// Either roll button: a free roll while one is left, else a rewarded video whose roll comes only
    /// when the video pays out; nothing while a roll runs.
    /// </summary>
    public void OnWishClick()
    {
        if (!mCanRoll) return;
        var player = OwnPlayer;
        if (player.freeTimes < 1)
        {
            SDKManager.Instance?.ShowRewardAd(RollAdPlacement, PlayVideo, null, true, false);
            return;
        }
        SetButtons(false);
        if (view?.adBot != null) view.adBot.enabled = true;
        var timers = GameSession.Current.Time;
        if (timers.JudgeIsHavingTimeAction(ETimeAction.RewardCountDown)) timers.UpdateTimerEndTime(ETimeAction.RewardCountDown, RegainSeconds);
        else AddCountDownTime();
        player.freeTimes -= 1;
        if (player.freeTimes < 1) view?.WatchMoveBtn?.gameObject.SetActive(true);
        ShowFreeTimes();
        Spin();
    }

    /// <summary>The roll after a watched video: no free roll is used.</summary>
    public void PlayVideo()
    {
        if (mCanRoll) Spin();
    }

    private void Spin()
    {
        var model = Model;
        if (model == null) return;
        mCanRoll = false;
        mPrizeIndex = model.GetRandomReward();
        var row = mPrizeIndex < path.Count ? path[mPrizeIndex].wishdata : null;
        held = row != null && GoodsOf(row.typeID) is { } kind ? DataManager.Instance.HoldTipReward(kind, row.value) : null;
        mStepIndex = 0;
        mSlowSteps = 2;
        StartCoroutine(DoSthing());
        model.UpdateExpectValue(1, view);
    }

    private void SetButtons(bool on)
    {
        if (view?.FreeMoveBtn != null) view.FreeMoveBtn.interactable = on;
        if (view?.WatchMoveBtn != null) view.WatchMoveBtn.interactable = on;
    }

    private IEnumerator DoSthing()
    {
        SetButtons(false);
        yield return DoRoll(mPrizeIndex + ExtraHops);
        mCanRoll = true;
        SetButtons(true);
    }

    /// <summary>The wait after a hop, by the hops left.</summary>
    public float WaitAfter(int num)
    {
        if (num > 15)
        {
            if (mSlowSteps < 1) return 0f;
            mSlowSteps--;
            return 0.2f;
        }
        return num == 3 ? 0.35f : num >= 1 ? 0.3f : 0f;
    }

    private IEnumerator DoRoll(int num)
    {
        mCanRoll = false;
        while (num > 0)
        {
            mStepIndex %= Math.Max(1, path.Count);
            num--;
            if (marker != null && mStepIndex < path.Count) marker.position = path[mStepIndex].transform.position;
            var wait = WaitAfter(num);
            if (wait > 0) yield return new WaitForSeconds(wait);
            mStepIndex++;
        }
        var model = Model;
        if (model == null || mPrizeIndex >= path.Count) yield break;
        if (marker != null) marker.position = path[mPrizeIndex].transform.position;
        model.currentPrize = path[mPrizeIndex].wishdata;
        yield return new WaitForSeconds(0.2f);
        PayPrize(model.currentPrize);
    }

    /// <summary>
    /// Pays the slot the marker stopped on: money or reputation fly from the marker to their counter with
    /// a tip that names the amount and the kind; a clerk prize only congratulates; any other kind does nothing.
    /// </summary>
    public void PayPrize(WishData? prize)
    {
        if (prize == null) return;
        Vector3? from = marker != null ? marker.position : null;
        switch (prize.typeID)
        {
            case EReward.金币:
                Credit(prize, EGoodsType.NumMoney, from, PrizeIcons);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
                ShowPrizeTip(prize);
                break;
            case EReward.声望值:
                Credit(prize, EGoodsType.Reputation, from, PrizeIcons);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OnePop);
                ShowPrizeTip(prize);
                break;
            case EReward.雇员奖励:
                Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_Congratulations") + prize.typeID);
                break;
        }
    }

    /// <summary>The goods a prize kind pays: money or reputation; none for the clerk prize.</summary>
    private static EGoodsType? GoodsOf(EReward kind) => kind switch
    {
        EReward.金币 => EGoodsType.NumMoney,
        EReward.声望值 => EGoodsType.Reputation,
        _ => null,
    };

    /// <summary>Credits a prize: the one held for this spin when it is that prize, else the prize itself.</summary>
    private void Credit(WishData prize, EGoodsType kind, Vector3? from, int icons)
    {
        var waiting = held;
        held = null;
        if (waiting != null && waiting.goodsType == kind && waiting.amount == prize.value)
            DataManager.Instance.CreditTipReward(waiting, from, icons, true);
        else
            DataManager.Instance.AddGoods(kind, prize.value, from, icons);
    }

    /// <summary>
    /// The screen closed while a spin ran: its hops stop with the screen, so the prize is paid now, with its
    /// tip, and the next opening finds the wheel ready to spin.
    /// </summary>
    protected override void OnDisable()
    {
        // At the game's end the held prize stays in the record; the next start pays it.
        if (quitting) return;
        var model = Model;
        if (!mCanRoll && model != null && mPrizeIndex >= 0 && mPrizeIndex < path.Count)
        {
            model.currentPrize = path[mPrizeIndex].wishdata;
            if (model.currentPrize is { } prize && GoodsOf(prize.typeID) is { } kind)
            {
                Credit(prize, kind, null, 0);
                ShowPrizeTip(prize);
            }
        }
        held = null;
        mCanRoll = true;
        SetButtons(true);
    }

    protected override void OnApplicationQuit() => quitting = true;

    private static void ShowPrizeTip(WishData prize) => Game.UI.UIManager.Instance.ShowTips(PrizeTipText(prize));

    /// <summary>The words of a paid prize's tip: its value and what it is (money or reputation), in the game's language.</summary>
    public static string PrizeTipText(WishData prize) =>
        Localization.Format(prize.typeID == EReward.声望值 ? "Text_WishGainReputation" : "Text_WishGainMoney", prize.value.ToString(CultureInfo.InvariantCulture));
}
