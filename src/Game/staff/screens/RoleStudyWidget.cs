using System.Globalization;
using Game.Battle;
using Game.Tutorial;
using Game.Venues;

namespace Game.Staff;

/// <summary>
/// A clerk in training: its fight value now and after the training, with an ad that finishes it at once
/// (free once after the tutorial's training step) and a button that cancels it.
/// </summary>
public class RoleStudyWidget : BaseViewWidget
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static RoleStudyWidget? Instance => OwnFramework.UI.ScreenLookup.Live<RoleStudyWidget>();

    public Button? btnSeeAd, btnClose, btnCancel;
    public Text? txtCurrentFight, txtFutureFight, txtName;
    public Image? imgIcon;
    public WarClerkItem? scrWarClerkItem;
    public int clerkId;
    [NotCloned] private GameEventHandler? m_OnGuide;

    protected override void Awake()
    {
        base.Awake();
        btnSeeAd?.onClick.AddListener(SeeAdFunc);
        btnClose?.onClick.AddListener(CloseAudio);
        btnCancel?.onClick.AddListener(OnCancel);
        if (btnSeeAd != null) GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickStudyADFinish), btnSeeAd.transform);
        m_OnGuide = _ => SeeAdFunc();
        Global.Inst?.GameEvent?.AddEvent(nameof(EGuideEvent.ClickStudyADFinish), m_OnGuide);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_OnGuide != null) Global.Inst?.GameEvent?.RemoveEvent(nameof(EGuideEvent.ClickStudyADFinish), m_OnGuide);
    }

    public override void Close() => gameObject.SetActive(false);

    /// <summary>Shows the panel of a clerk in training; past fight level 9 the texts stay as they were.</summary>
    public void Show(int id)
    {
        clerkId = id;
        gameObject.SetActive(true);
        var war = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();
        if (war == null || war.GetCurrentClerkFightLevel(id) > 9) return;
        if (txtCurrentFight != null) txtCurrentFight.text = ((int)war.GetCurrentClerkFightValue(id, false)).ToString(CultureInfo.InvariantCulture);
        if (txtFutureFight != null) txtFutureFight.text = ((int)war.GetCurrentClerkFightValue(id, true)).ToString(CultureInfo.InvariantCulture);
        if (scrWarClerkItem != null) scrWarClerkItem.clerkId = id;
        if (txtName != null) txtName.text = ClerkItem.ClerkName(id);
        if (imgIcon != null) imgIcon.overrideSprite = ClerkItem.Portrait(id);
    }

    /// <summary>
    /// Finishes the training now: free (once) after the tutorial's training step, otherwise for an ad. A
    /// failed or cancelled ad leaves the training running.
    /// </summary>
    public void SeeAdFunc()
    {
        var id = clerkId;
        var auto = OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.model;
        if (auto != null && auto.freeFastStudy)
        {
            auto.freeFastStudy = false;
            OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.FinshStudy(id);
            Close();
        }
        else
        {
            UmManager.Instance.EventAdv("Event_DCExerciseAdv", EAdvEvent.点击);
            SDKManager.Instance?.ShowRewardAd("FastDCExerciseAdv", () =>
            {
                UmManager.Instance.EventAdv("Event_DCExerciseAdv", EAdvEvent.成功);
                UmManager.Instance.EventDic("Event_DojoFastExerciseADSucceed", 1);
                OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.FinshStudy(id);
                if (this != null) Close();
            }, null, true, true, 1);
        }
        UmManager.Instance.EventDic("FastFinish", "快速训练广告按钮点击次数");
        GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.succes);
    }

    /// <summary>Cancels the training.</summary>
    public void OnCancel()
    {
        OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.CancelStudy(clerkId);
        Close();
    }
}
