using System.Globalization;

namespace Game.UI;

/// <summary>
/// The money reward screen: it offers the cash box model's reward amount, to take as it is or times the
/// offered multiple for a rewarded ad. When the multiple is the settings' minutes (the minutes mode) only
/// the ad pays. Callers set the amount and multiple in <see cref="RevenueModel"/> and name the occasion in
/// <see cref="whichOneOpen"/>, which is also the ad placement.
/// </summary>
public class RevenueUI : LiveComponent
{
    public Button? closeBtn;
    public Button? btn_advertise;
    public Text? GoldText;
    public Text? ADText;
    /// <summary>The ad offer's line.</summary>
    public Text? text;

    /// <summary>The occasion, which is also the ad placement.</summary>
    public string whichOneOpen = "ManyMoney";

    public int minutesMultiple;
    public bool adWatched;

    private const int flyingMoneyIcons = 15;
    private const int creditIcons = 3;
    private const int minutesCreditIcons = 6;

    private static RevenueModel Model => SessionScope.Current.Get<RevenueController>().model;

    /// <summary>The multiple equals the settings' minutes: only the ad pays.</summary>
    public bool IsMinutesMode => Model.rewardMultiple == minutesMultiple;

    /// <summary>The screen opens: its buttons take input again and its texts show the offer.</summary>
    public void OnOpen()
    {
        SetInteractable(closeBtn, true);
        SetInteractable(btn_advertise, true);
        gameObject.SetActive(true);
        adWatched = false;
        minutesMultiple = ConfigManager.GetConfig<GameInfoConfig>()?.Minutes ?? 0;

        var model = Model;
        string line;
        if (model.rewardMultiple == minutesMultiple) line = Localization.Format("Text_watchAd60", minutesMultiple);
        else if (model.rewardMultiple == RevenueModel.DefaultRewardMultiple) line = Localization.Get("Text_WatchADS");
        else line = Localization.Get("Text_WatchADS*5");
        if (text != null) text.text = line;

        UmManager.Instance.Event("Event_TipCounterShowAdNum");
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (GoldText != null) GoldText.text = CommonFunction.num2string(model.rewardAmount * model.rewardMultiple);
        if (ADText != null) ADText.text = CommonFunction.num2string(model.rewardAmount) + " * " + model.rewardMultiple.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The close button: takes the offer as it is, or in the minutes mode just closes.</summary>
    public void OnClickClose()
    {
        if (IsMinutesMode) CloseMinutesMode();
        else CloseWithoutAd();
    }

    /// <summary>The ad button.</summary>
    public void OnClickAd()
    {
        if (IsMinutesMode) AdMinutesMode();
        else Ad();
    }

    /// <summary>Pays the offer (at most the cap when it is the cash box) and closes.</summary>
    private void CloseWithoutAd()
    {
        SetInteractable(closeBtn, false);
        var model = Model;
        var player = Player.Instance;
        var amount = model.rewardAmount;
        if (model.isFromCashBox)
        {
            player.cashBoxTemp = 0;
            model.Controller?.UpdateGold(0, 0);
            amount = Math.Min(amount, player.MaxRewardsNum);
        }
        if (!adWatched) FlyMoney();
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount, null, creditIcons, true);
        DataManager.SaveMilestone();
        model.rewardMultiple = RevenueModel.DefaultRewardMultiple;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        SetInteractable(btn_advertise, false);
        RevenueUIWidget.CloseScreen(gameObject);
    }

    private void Ad()
    {
        var model = Model;
        if (SDKManager.Instance != null) SDKManager.Instance.UmEventName = model.isFromCashBox ? "Event_TipCounterShowAdSeeDoubleSuccessNum" : "Event_AchievementTaskSeeAd";
        if (whichOneOpen == "GodFather")
        {
            UmManager.Instance.Event("Event_GodFatherAd", new Dictionary<string, string> { ["GodFatherAd"] = "教父的话广告点击次数" });
            UmManager.Instance.EventAdv("Event_GodFatherMoreMoney", EAdvEvent.点击);
        }
        else if (whichOneOpen == "Goal Reward*2")
        {
            UmManager.Instance.EventAdv("Event_AchievementMoreMoney", EAdvEvent.点击);
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event("Event_NewCustomerShowDouble");
        UmManager.Instance.Event("Event_TipCounterShowAdSeeDoubleNum");
        SDKManager.Instance?.ShowRewardAd(whichOneOpen, OnAdWatched, null);
    }

    private void OnAdWatched()
    {
        var model = Model;
        adWatched = true;
        model.rewardAmount *= model.rewardMultiple;
        model.rewardMultiple = RevenueModel.DefaultRewardMultiple;
        CloseWithoutAd();
        FlyMoney();
        SetInteractable(btn_advertise, false);
        if (whichOneOpen == "GodFather")
        {
            UmManager.Instance.Event("Event_GodFatherAd", new Dictionary<string, string> { ["GodFatherAd"] = "教父的话广告观看成功次数" });
            UmManager.Instance.EventAdv("Event_GodFatherMoreMoney", EAdvEvent.成功);
        }
        else if (whichOneOpen == "Goal Reward*2")
        {
            UmManager.Instance.Event("Event_AchievementTaskSeeAdSuccess");
            UmManager.Instance.EventAdv("Event_AchievementMoreMoney", EAdvEvent.成功);
        }
    }

    /// <summary>Minutes mode: the ad pays the amount times the multiple, then the screen closes.</summary>
    private void AdMinutesMode()
    {
        UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd(whichOneOpen, () =>
        {
            UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.成功);
            var model = Model;
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, model.rewardAmount * model.rewardMultiple, TextPosition(GoldText), minutesCreditIcons, true);
            DataManager.SaveMilestone();
            SetInteractable(btn_advertise, false);
            CloseMinutesMode();
        }, null);
    }

    /// <summary>Minutes mode: closing pays nothing; the marker goes back to the amount.</summary>
    private void CloseMinutesMode()
    {
        RevenueUIWidget.CloseScreen(gameObject);
        var model = Model;
        model.rewardMultiple = RevenueModel.DefaultRewardMultiple;
        model.Controller?.UpdateGold(Player.Instance.cashBoxTemp, 2);
        if (model.Controller != null) model.Controller.tipPromptCounter = 0;
    }

    private void FlyMoney()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        if (TextPosition(GoldText) is { } from) GameSession.Current.Effects.GetFlutterEffect(from, flyingMoneyIcons, EGoodsType.NumMoney);
    }

    private static Vector3? TextPosition(Text? label) => label != null ? label.transform.position : null;

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null) button.interactable = on;
    }
}
