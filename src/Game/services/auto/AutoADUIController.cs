using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The two timed automation boosts bought with rewarded ads from the window "AutoADUI": automatic gun
/// selection and automatic pick-up. Each ad adds a fixed time up to five ads' worth; every fifth ad of a
/// kind also pays money. The seconds left count down once a second and survive a restart.
/// </summary>
public class AutoADUIController : BaseUIController<AutoADUIModel>
{
    public const string UIName = "AutoADUI";
    public const string PickUpTimer = nameof(ETimeAction.AdvertiseAutoPickUp);
    public const string GunTimer = nameof(ETimeAction.AdvertiseAutoClickOn);
    /// <summary>Membership time above this keeps both automations on without ads.</summary>
    public const long MembershipOn = 999;

    public EAutoAdType curType;

    public AutoADUIController() : base(UIName)
    {
        GoodsEvents.Current.AutoPickUpGranted += AutoPickUpAddTime;
    }

    public AutoADUIView? View => UIView as AutoADUIView;

    private static Player OwnPlayer => Player.Instance;

    public void ShowWindow(EAutoAdType type, bool free)
    {
        curType = type;
        UmManager.Instance.Event(type == EAutoAdType.AUTO_Select_Gun ? "Event_AutomaticGunSelectionShowUI" : "Event_AutoPickShowUI");
        OpenWindow(free);
    }

    public AutoADUIView? OpenWindow(bool free)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<AutoADUIController>(free);
        return View;
    }

    /// <summary>At map start-up: the boosts resume with the seconds left.</summary>
    public void AutoInit()
    {
        var data = model.localData;
        if (data.autoPickUpRestSeconds > 0) CreatPickUpTimer(data.autoPickUpRestSeconds);
        if (data.selectGunNum > 0 && OwnPlayer.remainingTime <= MembershipOn) CreatGunNumTimer(data.selectGunNum);
    }

    public void AutoPickUpAddTime(int seconds)
    {
        if (GameSession.Current.Countdowns.IsRunning(PickUpTimer)) GameSession.Current.Countdowns.UpdateRestTime(PickUpTimer, seconds);
        else CreatPickUpTimer(seconds);
    }

    public void AutoGunNumAddTime(int seconds)
    {
        if (GameSession.Current.Countdowns.IsRunning(GunTimer)) GameSession.Current.Countdowns.UpdateRestTime(GunTimer, seconds);
        else CreatGunNumTimer(seconds);
    }

    public bool JudgeIsHavingPickUpTime() => GameSession.Current.Countdowns.IsRunning(PickUpTimer);

    public bool JudgeIsHavingGunNum() => GameSession.Current.Countdowns.IsRunning(GunTimer);

    /// <summary>Stops both boosts without ending them; their seconds stay in the record.</summary>
    public void RemoveAllAuto()
    {
        GameSession.Current.Countdowns.Remove(PickUpTimer);
        GameSession.Current.Countdowns.Remove(GunTimer);
    }

    public void CreatPickUpTimer(int seconds)
    {
        GameSession.Current.Countdowns.Create(PickUpTimer, seconds, rest =>
        {
            var r = (int)Math.Round(rest);
            model.AutoPickUpRestSeconds = r;
            DataManager.Instance.UpdateAutoPickUpMainUI(r);
            if (!Global.Inst.isAutomatic)
                GameSession.Current.Time.StartDelay(1f, () => WorldController.instance?.AutomaticCharged());
            Global.Inst.isAutomatic = true;
            if (View != null && View.isActiveAndEnabled && curType == EAutoAdType.AUTO_PICK_UP)
                View.SetRest(Localization.Get("Text_TimeLeft") + " " + AdvTimerFlag.MinutesSeconds(r));
        }, () =>
        {
            Global.Inst.isAutomatic = OwnPlayer.remainingTime > MembershipOn;
            model.AutoPickUpRestSeconds = 0;
            var timerText = MainUI.instance?.mTxtAutoPickUpTimer;
            if (timerText != null && timerText.transform.parent != null) timerText.transform.parent.gameObject.SetActive(false);
        });
    }

    public void CreatGunNumTimer(int seconds)
    {
        GameSession.Current.Countdowns.Create(GunTimer, seconds, rest =>
        {
            var r = (int)Math.Round(rest);
            DataManager.Instance.UpdateAutoBuy(r);
            if (View != null && View.isActiveAndEnabled && curType == EAutoAdType.AUTO_Select_Gun)
                View.SetRest(Localization.Get("Text_TimeLeft") + " " + AdvTimerFlag.MinutesSeconds(r));
        }, () =>
        {
            model.SelectGunNum = OwnPlayer.remainingTime < MembershipOn + 1 ? 0 : 100;
            DataManager.Instance.UpdateAutoBuy(0);
        });
    }

    /// <summary>The play button: an ad below the cap, the cap tip at it; nothing during a membership.</summary>
    public void OnPlay()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (OwnPlayer.remainingTime > MembershipOn)
        {
            OnClose();
            return;
        }
        if (curType == EAutoAdType.AUTO_PICK_UP)
            OfferAd(model.AutoPickUpRestSeconds < model.pickUpSecondsMax, "Event_AutoPickUpMoney", "Event_AutoPickSeeAd",
                "Auto Collect", PickUpRewarded, "Text_zidongshiquzuiduo", model.pickUpSecondsMax);
        else
            OfferAd(model.SelectGunNum < model.gunSecondsMax, "Event_AutoSelectGun", "Event_AutomaticGunSelectionSeeAd",
                "Auto Select", GunRewarded, "Text_zidongshejizuiduo", model.gunSecondsMax);
    }

    /// <summary>Shows the boost's ad while it is below its cap, else the tip that names the cap in minutes.</summary>
    private void OfferAd(bool belowCap, string advEvent, string seeAdEvent, string placement, Action rewarded, string capTipKey, int capSeconds)
    {
        if (!belowCap)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Format(capTipKey, capSeconds / 60f));
            return;
        }
        UmManager.Instance.EventAdv(advEvent, EAdvEvent.点击);
        UmManager.Instance.Event(seeAdEvent);
        SDKManager.Instance?.ShowRewardAd(placement, rewarded, OnClose, true, false, 1);
    }

    /// <summary>The tip of the minutes a watched ad added and, every fifth ad, the bonus money with its event.</summary>
    private void AdCounted(int adsWatched, string addedTipKey, int secondsPerAd, string bonusEvent)
    {
        Game.UI.UIManager.Instance.ShowTips(Localization.Format(addedTipKey, secondsPerAd / 60f));
        if (adsWatched % AutoADUIModel.AdsToCap != 0) return;
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, AutoADUIModel.fifthAdMoney, BonusFrom(), 6, true);
        UmManager.Instance.Event(bonusEvent);
    }

    private Vector3? BonusFrom() => MainUI.instance?.btnAutoOrder != null ? MainUI.instance.btnAutoOrder.transform.position : null;

    public void PickUpRewarded()
    {
        UmManager.Instance.Event("Event_AutoPickSeeAdSuccess");
        UmManager.Instance.EventAdv("Event_AutoPickUpMoney", EAdvEvent.成功);
        model.SeeAdForAutoPickUpNum += 1;
        AdCounted(model.SeeAdForAutoPickUpNum, "Text_zidognshiquzengjia", model.pickUpSecondsPerAd, "Event_AutoPickGetReward");
        AutoPickUpAddTime(model.pickUpSecondsPerAd);
        OnClose();
        UmManager.Instance.EventDic("Event_AutoPickUpADSucceed", 1);
        ServiceSave.Milestone();
    }

    public void GunRewarded()
    {
        UmManager.Instance.EventAdv("Event_AutoSelectGun", EAdvEvent.成功);
        UmManager.Instance.Event("Event_AutomaticGunSelectionSeeAdSuccess");
        model.SeeAdForSelectGunNum += 1;
        model.SelectGunNum += model.gunSecondsPerAd;
        AdCounted(model.SeeAdForSelectGunNum, "Text_zidongshejizengjia", model.gunSecondsPerAd, "Event_AutomaticGunSelectionGetRewared");
        AutoGunNumAddTime(model.gunSecondsPerAd);
        OnClose();
        ServiceSave.Milestone();
    }

    /// <summary>Closes the window: the tutorial's free ad is over either way.</summary>
    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Game.Tutorial.GuideModel.isFreeAd = false;
        ServiceSave.PlayerChanged();
        Close();
    }
}
