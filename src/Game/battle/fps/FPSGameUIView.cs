using System.Globalization;
using OwnFramework.UI;

namespace Game.Battle;

/// <summary>
/// The gang's offer: the price of refusing, the fight button (which starts the battle of level 1) and the
/// refuse button (which pays the price, or all the money when there is not enough).
/// </summary>
public class FPSGameUIView : BaseUIView
{
    public const string GuideStartEvent = "ClickStartFps";

    public Button? closeBtn, battleBtn;
    public Text? Pricetext;
    public double mFleeMoney;

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(CloseFunc);
        battleBtn?.onClick.AddListener(OpenBattleView);
        if (battleBtn != null) GuideModel.Instance.ResetTf(GuideStartEvent, battleBtn.transform);
        Global.Inst?.GameEvent.AddEvent(GuideStartEvent, OnGuideStart);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(GuideStartEvent, OnGuideStart);
        base.OnDestroy();
    }

    private void OnGuideStart(object[] args)
    {
        if (Available) OpenBattleView();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mFleeMoney = FpsMoney.Flee(Player.Instance.GiveRewards);
        if (Pricetext != null) Pricetext.text = string.Format(CultureInfo.InvariantCulture, "{0}", mFleeMoney);
    }

    /// <summary>Fight: the battle of the gang's level starts and the gang member leaves.</summary>
    public void OpenBattleView()
    {
        var player = Player.Instance;
        FpsMoney.MarkOnce(ref player.isFistFPSBattle);
        var level = ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(FPSGameUIController.GangLevelId);
        BattleCtrl.StartBattle(level, false);
        Close();
    }

    /// <summary>Refuse: the price is paid (all the money when there is not enough) and the gang member leaves.</summary>
    public void CloseFunc()
    {
        var player = Player.Instance;
        FpsMoney.MarkOnce(ref player.isFistFPSNoBattle);
        string tip;
        if (player.totalMoney >= -mFleeMoney)
        {
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, mFleeMoney);
            tip = string.Format(CultureInfo.InvariantCulture, Localization.Get(LanguageConfigData.kouchujinbi), CommonFunction.num2string(-mFleeMoney));
        }
        else
        {
            tip = string.Format(CultureInfo.InvariantCulture, Localization.Get(LanguageConfigData.jinbibuzuk), CommonFunction.num2string(player.totalMoney));
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, -player.totalMoney);
        }
        Game.UI.UIManager.Instance.ShowTips(tip);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, FPSGameUIController.FollowerId);
        FpsMoney.StartWarZoneGuide();
        Close();
    }
}
