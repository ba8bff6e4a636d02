using System.Globalization;
using Game.Services;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The repair screen of a broken stand: the free repair (ten minutes), the instant repair for diamonds
/// (10 falling to 6 as the free repair runs) and the instant repair after a rewarded ad. While open it
/// counts down the stand it was opened for.
/// </summary>
public class ShootingStandUIView : BaseUIView
{
    public const string AdPlacement = "广告修理射击台";
    public const string GuideAdEvent = "ClickFixGunStand";
    public const int StartDiamondCost = 10;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static ShootingStandUIView? Instance => ScreenLookup.View<ShootingStandUIView>();

    public Button? fix, moneyFix, adFix;
    public Text? time, cost, diamondText;
    public int remainSeconds;
    public int diamondCost = StartDiamondCost;

    /// <summary>The tick event listened to while open (of the stand the screen was opened for).</summary>
    [NotCloned] private string? listening;

    /// <summary>The goods announcements listened to while open (the diamond total).</summary>
    [NotCloned] private GoodsEvents? m_Notices;

    private static ShootingStandUIModel? Model => ScreenLookup.Model<ShootingStandUIModel>();

    /// <summary>The time panel (the parent of <see cref="time"/>).</summary>
    private GameObject? TimePanel => time != null && time.transform.parent != null ? time.transform.parent.gameObject : null;

    protected override void Awake()
    {
        base.Awake();
        fix?.onClick.AddListener(BtnFix);
        moneyFix?.onClick.AddListener(CostFix);
        adFix?.onClick.AddListener(AdFix);
        UpdateDiamond(Player.Instance.diamondNum);
    }

    protected override void OnDestroy()
    {
        StopListening();
        StopShowingDiamonds();
        Global.Inst?.GameEvent?.RemoveEvent(GuideAdEvent, GuideAd);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        StopListening();
        if (Model != null)
        {
            listening = ShootingStandUIModel.TickEvent(Model.curStand);
            Global.Inst?.GameEvent?.AddEvent(listening, UpdateTime);
        }
        TimePanel?.SetActive(false);
        fix?.gameObject.SetActive(true);
        UpdateDiamond(Player.Instance.diamondNum);
        StopShowingDiamonds();
        m_Notices = GoodsEvents.Current;
        m_Notices.TotalChanged += OnTotalChanged;
        Global.Inst?.GameEvent?.RemoveEvent(GuideAdEvent, GuideAd);
        if (adFix != null)
        {
            GuideModel.Instance.ResetTf(GuideAdEvent, adFix.transform);
            Global.Inst?.GameEvent?.AddEvent(GuideAdEvent, GuideAd);
        }
    }

    public override void OnClose(object? userData)
    {
        StopListening();
        StopShowingDiamonds();
        base.OnClose(userData);
    }

    protected override void OnDisable()
    {
        StopListening();
        base.OnDisable();
    }

    private void OnTotalChanged(EGoodsType kind, double total)
    {
        if (kind == EGoodsType.Diamond) UpdateDiamond(total);
    }

    private void StopShowingDiamonds()
    {
        if (m_Notices != null) m_Notices.TotalChanged -= OnTotalChanged;
        m_Notices = null;
    }

    private void StopListening()
    {
        if (listening == null) return;
        Global.Inst?.GameEvent?.RemoveEvent(listening, UpdateTime);
        listening = null;
    }

    /// <summary>The stand whose ticks the screen counts down now (empty when it listens to none).</summary>
    public string ListeningTo => listening ?? "";

    private void GuideAd(object[] args) => AdFix();

    /// <summary>Fills the screen: 600 s means no repair runs yet (the free button shows it); otherwise the countdown and its price.</summary>
    public void SetData(int s)
    {
        if (s == ShootingStandUIModel.FreeRepairSeconds)
        {
            if (fix != null && fix.transform.childCount > 1 && fix.transform.GetChild(1).GetComponent<Text>() is { } label)
                label.text = CommonFunction.SecondToMinuteUnit(s);
            diamondCost = ShootingStandUIModel.DiamondCost(s);
        }
        else
        {
            TimePanel?.SetActive(true);
            fix?.gameObject.SetActive(false);
            if (time != null) time.text = CommonFunction.SecondToMinuteUnit(s);
            diamondCost = ShootingStandUIModel.DiamondCost(s);
        }
        if (cost != null) cost.text = diamondCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A tick of the repair timer: the countdown and its falling price.</summary>
    public void UpdateTime(object[] args)
    {
        if (TimePanel is { activeSelf: false } panel)
        {
            panel.SetActive(true);
            fix?.gameObject.SetActive(false);
        }
        if (args.Length == 0) return;
        remainSeconds = (int)Math.Truncate(Convert.ToDouble(args[0], CultureInfo.InvariantCulture));
        diamondCost = ShootingStandUIModel.DiamondCost(remainSeconds);
        if (cost != null) cost.text = diamondCost.ToString(CultureInfo.InvariantCulture);
        if (time != null) time.text = CommonFunction.SecondToMinuteUnit(remainSeconds);
    }

    /// <summary>Starts the free repair; the screen turns to the countdown at its first tick.</summary>
    public void BtnFix()
    {
        Model?.DoFix();
        UmManager.Instance.Event("Event_NomalRepair");
    }

    /// <summary>Repairs at once for diamonds, when the player has enough.</summary>
    public void CostFix()
    {
        if (Player.Instance.diamondNum < diamondCost)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_zuanshibuzu"));
            return;
        }
        var price = diamondCost;
        FixOver();
        DataManager.Instance.AddGoods(EGoodsType.Diamond, -price);
        UmManager.Instance.Event("Event_DiamondRepair");
        UmManager.Instance.EventDic("Event_ShootFixSucceed", 1);
    }

    /// <summary>Repairs at once after a rewarded ad.</summary>
    public void AdFix()
    {
        SDKManager.Instance.ShowRewardAd(AdPlacement, () =>
        {
            FixOver();
            UmManager.Instance.EventAdvFrist("Event_ShootFixADSucceedFrist");
            UmManager.Instance.EventAdvDic("Event_ShootFixSucceed", 1);
            UmManager.Instance.EventAdv("Event_RepairAdv", EAdvEvent.成功);
        }, null, true, false, 1);
    }

    /// <summary>Finishes the repair of the current stand at once and closes.</summary>
    public void FixOver()
    {
        var model = Model;
        if (model != null)
        {
            model.FixOver(model.curStand);
            model.FixOverEffect(model.curStand);
        }
        Close();
    }

    /// <summary>Shows the player's diamonds (the data manager calls it when they change).</summary>
    public void UpdateDiamond(double amount) => GoodsCounters.Write(diamondText, amount);
}
