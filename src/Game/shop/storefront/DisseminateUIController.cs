using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The storefront ("DisseminateUI"): shop level n is furniture record <see cref="RecordBase"/> + n, whose price, store level
/// and effects (extra income, faster customers) the upgrade takes and gives.
/// </summary>
public class DisseminateUIController : BaseUIController<DisseminateUIModel>
{
    public const string ViewName = "DisseminateUI";
    public const string TimerKey = "DisseminateShopCD";
    /// <summary>The record of shop level 0; level n is this + n.</summary>
    public const int RecordBase = DecorationDataConfig.StorefrontChainId;
    public const int TopLevel = 4;

    public EShopStateType state = EShopStateType.None;
    public DisseminateUIView? view;
    /// <summary>The level the screen was opened at, or of the page shown last.</summary>
    public int pageLevel;
    public int remainingSeconds;

    public DisseminateUIController() : base(ViewName, StorefrontTemplates.Register) { }

    /// <summary>Opens the screen at the current shop level.</summary>
    public void OpenWindow()
    {
        pageLevel = GetShopLevel();
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DisseminateUIController>();
        view = UIView as DisseminateUIView;
        if (view != null) view.ctl = this;
    }

    public override void OnClose()
    {
        base.OnClose();
        view = null;
    }

    public int GetShopLevel() => model.ShopLevel;

    /// <summary>The furniture record of a shop level (<see cref="RecordBase"/> + level) for levels 0 to 4, else null.</summary>
    public DecorationData? GetShopValueByLevel(int level) =>
        level is < 0 or > TopLevel ? null : ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(RecordBase + level);

    public bool IsEnoughUpgradeMoney() => GetShopValueByLevel(GetShopLevel() + 1) is { } next && Player.Instance.totalMoney >= next.cost;

    public bool IsEnoughUpgradePub() => GetShopValueByLevel(GetShopLevel() + 1) is { } next && Player.Instance.storeLv >= next.Lv;

    public bool IsMaxShopLevel(int extra) => model.RowCount == GetShopLevel() + extra + 1;

    /// <summary>The storefront badge: the next level exists and the player can pay and reach it.</summary>
    public bool IsShowRedDot() =>
        !IsMaxShopLevel(0) && IsEnoughUpgradeMoney() && IsEnoughUpgradePub() && state != EShopStateType.ShopFixing && Player.Instance.shopLevel < TopLevel;

    /// <summary>Takes the next level's price when the money suffices.</summary>
    public void CostMoneyUpgrade()
    {
        if (!IsEnoughUpgradeMoney()) return;
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -GetShopValueByLevel(GetShopLevel() + 1)!.cost);
    }

    /// <summary>Finishes an upgrade: the level-up tip, a short input block, the level step.</summary>
    public void ShopUpgrade()
    {
        var player = Player.Instance;
        player.isShopUpgrade = false;
        Game.UI.UIManager.Instance.ShowUpgradeTipTips(GetShopLevel() + 1);
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("NullUIWidget_Common", 1.0f);
        Upgrade();
    }

    /// <summary>
    /// Raises the shop level by one: the owned storefront record is added and the map saved at once, the
    /// step is reported to the pass, the bus and the godfather chain.
    /// </summary>
    public void Upgrade()
    {
        var before = GetShopLevel();
        model.ShopLevel = before + 1;
        var level = GetShopLevel();
        if (level == before) return;
        var map = MapManager.Instance;
        if (map.MapData != null && !map.MapData.FurnitureIdList.Contains(level + RecordBase))
        {
            map.MapData.FurnitureIdList.Add(level + RecordBase);
            map.SaveMapData();
        }
        var bus = Global.Inst?.GameEvent;
        bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.ShopLevel, 1);
        bus?.DispatchEvent(EGameEvent.ShopLevelUpgrade, level);
        bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.BuildFurniture, level + RecordBase);
        DataManager.SaveMilestone();
    }

    public float GetCurrentFailProb() => 0f;
    public int GetAddFlyersNum() => 0;
    public int GetCurrentFlyersNum() => 0;
    public void Init() { }

    /// <summary>No storefront countdown is ever started.</summary>
    public void AddUpgradeShopCD(int seconds) { }

    /// <summary>Whether a storefront countdown runs; one that ran out marks the upgrade ready and goes.</summary>
    public bool IsHaveUpgradeCD()
    {
        var timers = GameSession.Current.Time;
        if (!timers.JudgeIsHavingTimeAction(TimerKey)) return false;
        if (!timers.IsTimeOut(TimerKey)) return true;
        var player = Player.Instance;
        player.isShopUpgrade = true;
        if (player.shopLevel < player.shopLevelUp.Length) player.shopLevelUp[player.shopLevel] = true;
        timers.RemoveTimer(TimerKey);
        return false;
    }

    public void RemoveTimerUpgradeShopCD() => GameSession.Current.Time.RemoveTimer(TimerKey);
}
