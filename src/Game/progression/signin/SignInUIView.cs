/*
 * Runs the sign-in calendar and pays its rewards. OnOpen refreshes the membership panel, the claim
 * button and the tiles from the saved state in SignInUIModel.Data. OnFreeGet moves that state from
 * Single to Double, and OnTenfoldWatched moves it to Finish after the ad; on the seventh day of
 * the first cycle the free claim goes on to Finish by itself. Both pay through GetReward, which
 * takes goods from Grants and handles the other kinds itself. Claims leave the day index alone;
 * SignInUIModel.Init advances it on a later day.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The sign-in calendar: seven day tiles, the claim button (free, then ten times after an ad) and the membership's daily panel.</summary>
public class SignInUIView : BaseUIView
{
    /// <summary>The ten-times claim's multiplier.</summary>
    public const int AdMultiplier = 10;

    public Button? btnMonth;
    public Text? txtMonthMoney;
    public Text? txtMonthDiamond;
    public Text? txtMonthJumpAd;
    public Text? txtMonthPublicAd;
    public Text? txtDescribeGray;
    public Button? btnClose;
    public Button? btnGet;
    public Image? imgGet;
    public Text? txtGet;
    public GameObject? goAD;
    public List<GameObject> arrGOFinish = new();
    /// <summary>
    /// A tile's position in this list is its day index; OnOpen and Today both depend on that order.
    /// </summary>
    public List<SignInItem> items = new();

    private static Player OwnPlayer => Player.Instance;
    private static SignInLocalData State => SignInUIModel.Data;
    private SignInUIController? Ctl => OwnFramework.UI.UIManager.Instance.GetController<SignInUIController>();

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
        // btnGet gets no handler here, because SetActiveState attaches the one that fits the
        // current state.
        btnMonth?.onClick.AddListener(() => OnMonth(true));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SetMonthUI();
        SetActiveState();
        var ctl = Ctl;
        for (var i = 0; i < items.Count; i++)
        {
            // Must be set before Init, which compares it with haveToReceiveDay to tell today's
            // tile from the others.
            items[i].dayIndex = i;
            items[i].Init(ctl?.GetSignInDataByIndex(i));
        }
        var forecast = OwnFramework.UI.UIManager.Instance.GetController<GraphUIController>()?.GetForecastGain() ?? 0;
        // Math.Min limits the product before the cast to int. The result is kept in the player
        // record as well as shown, so each opening of the screen overwrites monthMoney, with 0
        // when there is no GraphUIController.
        OwnPlayer.monthMoney = (int)Math.Min(int.MaxValue, forecast * ShopMonthUIModel.monthMoneyDays);
        if (txtMonthMoney != null) txtMonthMoney.text = CommonFunction.num2string(OwnPlayer.monthMoney);
        if (txtMonthJumpAd != null) txtMonthJumpAd.text = "X" + ShopMonthUIModel.monthFreeFlyerAds.ToString(CultureInfo.InvariantCulture);
        if (txtMonthDiamond != null) txtMonthDiamond.text = "X" + ShopMonthUIModel.monthDiamonds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null when the index lies outside the list; the claim methods then skip the tile and the
    /// reward.
    /// </summary>
    private SignInItem? Today => items.ElementAtOrDefault(State.haveToReceiveDay);

    public void SetMonthUI()
    {
        var state = ShopMonthUIController.GetCurrentState();
        if (state == EMonthCardState.unpurchased)
        {
            arrGOFinish.ForEach(g => g.SetActive(false));
            if (txtDescribeGray != null) txtDescribeGray.text = Localization.Get("Text_Alliance member1");
            return;
        }
        if (txtDescribeGray != null) txtDescribeGray.text = Localization.Get("Text_Alliance member2");
        arrGOFinish.ForEach(g => g.SetActive(state == EMonthCardState.ReceivedToday));
    }

    /// <summary>The membership's daily claim here; without a membership (and when allowed) the membership page instead.</summary>
    public void OnMonth(bool mayOpenShop)
    {
        var state = ShopMonthUIController.GetCurrentState();
        var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>();
        if (state == EMonthCardState.notReceivedToday)
        {
            month?.OnMonthRewarad(btnMonth != null ? btnMonth.transform.position : Vector3.zero);
            SetMonthUI();
            return;
        }
        // When the membership was already claimed today, neither branch runs and the tap does
        // nothing. OnFreeGet passes false so that a day's claim cannot close the calendar in
        // favour of the membership page.
        if (state == EMonthCardState.unpurchased && mayOpenShop)
        {
            Close();
            month?.OpenWindow();
        }
    }

    /// <summary>The claim button by today's state.</summary>
    public void SetActiveState()
    {
        if (btnGet == null) return;
        // Runs on each opening and after each claim, so old handlers must go first; otherwise
        // OnFreeGet would stay attached beside OnDoubleGet.
        btnGet.onClick.RemoveAllListeners();
        switch (State.type)
        {
            case ESignInGetType.Single:
                SetButton("Com_Btn_Green", "Text_free", false, true);
                btnGet.onClick.AddListener(OnFreeGet);
                break;
            case ESignInGetType.Double:
                SetButton("btn_dalan", "Text_getTen", true, true);
                btnGet.onClick.AddListener(OnDoubleGet);
                break;
            default:
                SetButton("Com_Btn_Grey", "Text_getTen", false, false);
                break;
        }
    }

    private void SetButton(string sprite, string key, bool ad, bool enabled)
    {
        if (imgGet != null) imgGet.sprite = Assets.loadSprite(ScreenArt.CommonAtlas, sprite);
        if (txtGet != null) txtGet.text = Localization.Get(key);
        goAD?.SetActive(ad);
        if (btnGet != null) btnGet.interactable = enabled;
    }

    public void OnFreeGet()
    {
        var state = State;
        // Lets the free claim pay once per day: the next lines leave Single at once, and the type
        // returns to it when Init opens a new day.
        if (state.type != ESignInGetType.Single) return;
        var model = Ctl?.model;
        model?.SetType(ESignInGetType.Double);
        if (state.haveToReceiveDay == 2) UmManager.Instance.Event("Event_SecondSignIn");
        // The first cycle's seventh day has no ten-times claim, so the state passes through Double
        // to Finish here and the badge goes off without waiting for the next roll-over check.
        var endsDay = state.isFirstWeekend && state.haveToReceiveDay == SignInUIModel.DaysPerCycle - 1;
        if (endsDay)
        {
            model?.SetType(ESignInGetType.Finish);
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SignIn, 0);
        }
        SetActiveState();
        // Stamps the day as claimed. Without it the controller's next Init, run every 60 seconds,
        // would see an old stamp with a type other than Single, move to the next day and reopen
        // the free claim.
        model?.SetSignCurrrent();
        var today = Today;
        if (endsDay) today?.JudgeFinishSignIn();
        else today?.rewardValueShow(AdMultiplier);
        // An unclaimed daily membership reward is collected along with the free claim.
        if (ShopMonthUIController.GetCurrentState() == EMonthCardState.notReceivedToday) OnMonth(false);
        var row = today?.data;
        if (row != null) GetReward(row, 1);
        UmManager.Instance.Event("Event_SignIn", new Dictionary<string, string> { ["day"] = state.haveToReceiveDay.ToString(CultureInfo.InvariantCulture), ["Ad"] = "-1" });
        DataManager.SaveMilestone();
    }

    public void OnDoubleGet()
    {
        if (State.type != ESignInGetType.Double) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        SDKManager.Instance?.ShowRewardAd("Xiaofei Reward*2", OnTenfoldWatched, null, true, true);
    }

    /// <summary>The ad was watched: today ends with ten times the reward.</summary>
    public void OnTenfoldWatched()
    {
        var state = State;
        // Checked again because the state can change while the ad plays: a roll-over past midnight
        // turns Double into Single for the next day, and the ad then pays nothing.
        if (state.type != ESignInGetType.Double) return;
        // Comes before the button and tile updates, since both read the type. The ten-times reward
        // adds to the free one, so a day of 20 STA pays 20 + 200 = 220.
        Ctl?.model.SetType(ESignInGetType.Finish);
        SetActiveState();
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SignIn, 0);
        var today = Today;
        today?.JudgeFinishSignIn();
        today?.goDouble?.SetActive(false);
        var row = today?.data;
        if (row != null)
        {
            Debug.Log("领取签到奖励x2：" + row);
            GetReward(row, AdMultiplier);
        }
        UmManager.Instance.Event("Event_SignIn", new Dictionary<string, string> { ["day"] = "-1", ["Ad"] = state.haveToReceiveDay.ToString(CultureInfo.InvariantCulture) });
        UmManager.Instance.Event("Event_SignInGetDoubleReward");
        DataManager.SaveMilestone();
    }

    /// <summary>Grants a row's reward times the multiplier, the icons flying from the claim button.</summary>
    public void GetReward(SignInData row, int m)
    {
        Debug.Log("领取签到奖励：" + row);
        var from = btnGet != null ? btnGet.transform.position : Vector3.zero;
        // Grants returns an empty list for the kinds in the switch below, so no kind is paid
        // twice.
        foreach (var (kind, amount) in Grants(row, m, State, SignInUIModel.GoldFactor, OwnPlayer.PopularityNum))
            DataManager.Instance.AddGoods(kind, amount, from);
        var tips = Game.UI.UIManager.Instance;
        switch (row.type)
        {
            case ESignInType.AUTO_GET_GOLD:
                tips.ShowTips(Localization.Get("Text_AutoCollect") + "X" + (m * row.number).ToString(CultureInfo.InvariantCulture));
                // The row's number is in minutes, as the tile shows it, and the factor 60 turns it
                // into seconds: 5 minutes at m = 10 passes 3000.
                DataManager.Instance.UpdateAutoPickUp(m * row.number * 60);
                break;
            case ESignInType.AUTO_ORDER_FOOD:
                tips.ShowTips(Localization.Get("Text_AutoSelection") + "X" + (m * row.number).ToString(CultureInfo.InvariantCulture));
                OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.AutoGunNumAddTime(m * row.number);
                break;
            case ESignInType.SPECIAL_1:
            case ESignInType.SPECIAL_2:
                // The multiplier plays no part for these two kinds; they only dispatch the unlock
                // events with their fixed ids.
                var special1 = row.type == ESignInType.SPECIAL_1;
                var bus = Global.Inst?.GameEvent;
                bus?.DispatchEvent(EGameEvent.UnlockSubmissive, special1 ? SignInUIModel.special1SubmissiveId : SignInUIModel.special2SubmissiveId);
                bus?.DispatchEvent(EGameEvent.SignUnLock, special1 ? SignInUIModel.special1UnlockId : SignInUIModel.special2UnlockId);
                tips.ShowTips(Localization.Get(special1 ? "Text_FollowCorvanel" : "Text_FollowVelvetra"));
                break;
            case ESignInType.LikeProp:
                tips.ShowTips(Localization.Get("Text_GetGifts") + Localization.Get(row.name, "FavorDegree_" + row.number.ToString(CultureInfo.InvariantCulture)));
                // Here row.number is the favour item's id, not an amount. The quantity is m *
                // likePropNum: 2 for the free claim, 20 for the ad claim.
                OwnPlayer.SetFavorDegreeDatas(row.number, m * SignInUIModel.likePropNum);
                break;
        }
    }

    /// <summary>The goods a claim pays: kind and amount for the kinds paid as goods.</summary>
    public static List<(EGoodsType kind, double amount)> Grants(SignInData row, int m, SignInLocalData state, int g, double popularity)
    {
        var list = new List<(EGoodsType, double)>();
        var index = state.haveToReceiveDay;
        switch (row.type)
        {
            case ESignInType.GOLD:
                // Later cycles ignore row.number and work the amount out from the day. The 40 and
                // 50 repeat those in GetDataByIndexSecond, which feed the tile's text, so change
                // both together. With g = 3, day index 3 and m = 10 this pays 1500.
                var gold = state.isFirstWeekend ? row.number : index == 0 ? 40 * g : index == 3 ? 50 * g : 0;
                list.Add((EGoodsType.NumMoney, (double)m * gold));
                break;
            case ESignInType.INVITE:
                var rep = state.isFirstWeekend ? row.number : index == 2 ? 100 : 150;
                list.Add((EGoodsType.Reputation, (double)m * rep));
                break;
            case ESignInType.HEMP:
                var hemp = ConfigManager.GetConfig<SignInConfig>()?.infos.FirstOrDefault(r => r.id == 7)?.number ?? row.number;
                // The table's number acts as a floor for popularity: with 300 in the table,
                // popularity 500 pays 500 * m and popularity 100 pays 300 * m.
                list.Add((EGoodsType.Tobacco, m * Math.Max(popularity, hemp)));
                break;
            case ESignInType.DIMAOND:
                // On the first cycle's second day the ad claim pays 20 Goldbar instead of ten
                // times the diamonds, matching the fixed X20 that rewardValueShow puts on the
                // tile.
                if (state.isFirstWeekend && index == 1 && m == AdMultiplier) list.Add((EGoodsType.Goldbar, 20));
                else list.Add((EGoodsType.Diamond, (double)m * row.number));
                break;
            case ESignInType.STA:
                list.Add((EGoodsType.STA, (double)m * row.number));
                break;
        }
        return list;
    }
}
