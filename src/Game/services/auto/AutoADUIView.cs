/*
 * Shows one automation boost and passes button presses to AutoADUIController. OnBind connects the
 * buttons and the tutorial events, OnOpen chooses the ad or free face of the play button, and Draw
 * fills the rest from the controller's curType and model. The kind must therefore be set in the
 * controller before the window is drawn.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The window of one automation boost: what it does, the seconds one ad adds, the time left and the marks toward the fifth-ad bonus.</summary>
public class AutoADUIView : BaseUIView
{
    public Text? TxtTitle;
    public Image? ImgIcon;
    public Text? TxtTypeDescribe;
    public Text? TxtAdvPlayedNum;
    public Text? TxtAdvRestNum;
    public Text? TxtExtraGold;
    public List<GameObject> ProgressList = new();
    public GameObject? advGo;
    public GameObject? freeGo;
    public Button? BtnClose;
    public Button? BtnPlayVideo;
    public AutoADUIController? ctl;
    /// <summary>
    /// Kept in fields because OnDestroy must remove the same delegate instances that OnBind added.
    /// They stay null if OnBind never ran.
    /// </summary>
    [NotCloned] private GameEventHandler? m_GuidePlay, m_GuideClose;

    protected override void OnDestroy()
    {
        if (m_GuidePlay != null) Global.Inst?.GameEvent?.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.ClickBtnAD), m_GuidePlay);
        if (m_GuideClose != null) Global.Inst?.GameEvent?.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.ClickCloseAd), m_GuideClose);
        base.OnDestroy();
    }

    protected override void OnBind()
    {
        BtnClose?.onClick.AddListener(() => ctl?.OnClose());
        BtnPlayVideo?.onClick.AddListener(() => ctl?.OnPlay());
        // The tutorial's ad steps press the window's buttons through their events.
        m_GuidePlay = _ => { if (gameObject.activeInHierarchy) ctl?.OnPlay(); };
        // The handlers stay registered until the view is destroyed, so the active check makes a
        // tutorial event do nothing while the window is hidden.
        m_GuideClose = _ => { if (gameObject.activeInHierarchy) ctl?.OnClose(); };
        Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.ClickBtnAD), m_GuidePlay);
        Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.ClickCloseAd), m_GuideClose);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>();
        if (ctl == null) return;
        if (BtnPlayVideo != null && !Player.Instance.guideFinish)
            Game.Tutorial.GuideModel.Instance.ResetTf(Game.Tutorial.EGuideEvent.ClickAd, BtnPlayVideo.transform);
        // Only a boxed true selects the free face; null or any other value gives the ad face.
        var free = userData is true;
        advGo?.SetActive(!free);
        freeGo?.SetActive(free);
        if (free) Game.Tutorial.GuideModel.isFreeAd = true;
        Draw();
    }

    /// <summary>Draws the texts of the open kind.</summary>
    public void Draw()
    {
        if (ctl == null) return;
        var m = ctl.model;
        var pickUp = ctl.curType == EAutoAdType.AUTO_PICK_UP;
        SetText(TxtTitle, Localization.Get(pickUp ? "Text_AutoCollect" : "Text_AutoSelection"));
        if (ImgIcon != null)
            ImgIcon.sprite = ScreenArt.AtlasSprite("mainUI", pickUp ? "Icon_AutoFetch" : "Icon_AutoOrder");
        SetText(TxtTypeDescribe, Localization.Get(pickUp ? "Text_AutoCollectTip" : "Text_AutoSelectionTip"));
        var perAd = pickUp ? m.pickUpSecondsPerAd : m.gunSecondsPerAd;
        SetText(TxtAdvPlayedNum, "+" + perAd.ToString(CultureInfo.InvariantCulture) + Localization.Get("Text_miao"));
        // SelectGunNum is shown as seconds here, just like the pick-up counter: 600 reads 10:00.
        SetRest(Localization.Get("Text_TimeLeft") + AdvTimerFlag.MinutesSeconds(pickUp ? m.AutoPickUpRestSeconds : m.SelectGunNum));
        // The counter runs on past five, so the remainder gives progress in the current round: 7
        // ads light 2 marks, and 5 light none because a new round begins.
        var marks = (pickUp ? m.SeeAdForAutoPickUpNum : m.SeeAdForSelectGunNum) % AutoADUIModel.AdsToCap;
        for (var i = 0; i < ProgressList.Count; i++) ProgressList[i].SetActive(i < marks);
        SetText(TxtExtraGold, CommonFunction.num2string(AutoADUIModel.fifthAdMoney));
    }

    /// <summary>
    /// Takes the whole line, so the caller must put the Text_TimeLeft label in front of the time.
    /// </summary>
    public void SetRest(string text) => SetText(TxtAdvRestNum, text);

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
