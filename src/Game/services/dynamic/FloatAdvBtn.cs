namespace Game.Services;

/// <summary>A floating ad button: its icon and name, a ring that fills while it stays, and a tap that opens its offer.</summary>
public class FloatAdvBtn : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/AdvertiseUI/AdvDynamicBtn";

    public Button? mSelfBtn;
    public Image? mIcon;
    public Text? txtName;
    public Image? slider;
    public ESuspensionType btnType;
    public ETimeAction timerAction;
    public float elapsed = 1;
    public float leaveSeconds = 30;
    public SuspensionBtnCtrl2? owner;
    private bool bound;

    public void init(ESuspensionType type, float leave)
    {
        Bind(type, leave);
        doActive();
    }

    /// <summary>Sets the button up for its kind (tap, icon, name) without showing it.</summary>
    public void Bind(ESuspensionType type, float leave)
    {
        btnType = type;
        leaveSeconds = Math.Max(1, leave);
        if (!bound && mSelfBtn != null)
        {
            bound = true;
            mSelfBtn.onClick.AddListener(OnTap);
        }
        var (action, icon, key) = type switch
        {
            ESuspensionType.ADCar => (ETimeAction.AdvBtnBusyWork, "Icon_CustomerBuff", "Text_AddCustomers"),
            ESuspensionType.Income2 => (ETimeAction.AdvBtnMoneyEnter, "Icon_IncomeBuff", "Text_CrazyShooting"),
            _ => (ETimeAction.AdvBtnMoneyEnter, "Icon_Sta", "Text_DianShiXuanChuanTitle"),
        };
        timerAction = action;
        if (mIcon != null) mIcon.sprite = ScreenArt.AtlasSprite("mainUI", icon);
        if (txtName != null)
        {
            // Bound to its key, the name follows a language picked while the button is on the main screen.
            var follower = txtName.GetComponent<LocalizationText>() ?? txtName.gameObject.AddComponent<LocalizationText>();
            follower.KeyString = key;
            txtName.text = Localization.Get(key);
        }
    }

    public void doActive()
    {
        elapsed = 1;
        if (slider != null) slider.fillAmount = 0;
        AddTimer();
        gameObject.SetActive(true);
    }

    // The stay timer's handlers, made once per button and attached at each showing (a copy of a button makes its own).
    [NotCloned] private GameEventHandler? m_OnTick;
    [NotCloned] private GameEventHandler? m_OnEnd;
    // The stay timer, used again at each showing.
    [NotCloned] private Game.Core.Timer? m_StayTimer;

    public void AddTimer()
    {
        m_StayTimer = GameSession.Current.Time.RestartTimeEvent(timerAction, leaveSeconds, ETime.PreInterva,
            m_OnTick ??= _ => Slider(), m_OnEnd ??= _ => DoTimerUp(), m_StayTimer);
    }

    public void Slider()
    {
        if (slider == null || slider.fillAmount > 1) return;
        elapsed += 1;
        slider.fillAmount = Math.Min(1f, elapsed / leaveSeconds);
    }

    public void DoTimerUp()
    {
        owner?.hideBtn(this);
        GameSession.Current.Time.RemoveTimer(timerAction);
    }

    private void OnTap()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event("Event_PassiveGainSeeAd");
        OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()?.ShowWindow(btnType);
    }

    public ESuspensionType getType() => btnType;
}
