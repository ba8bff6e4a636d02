using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The storefront screen: the picture, name, effects, required store level and price of the next shop level.</summary>
public class DisseminateUIView : BaseUIView
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static DisseminateUIView? Instance => ScreenLookup.View<DisseminateUIView>();

    [NotCloned] public DisseminateUIController? ctl;
    public Button? btnClose;
    public DisseminateItem? item;

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= controller as DisseminateUIController;
        SetItemInfo();
        if (ctl != null && ctl.state != EShopStateType.ShopFixing) ctl.state = EShopStateType.None;
    }

    /// <summary>Shows the record of the level after the page level (kept within 0 to 4) with its requirement.</summary>
    public void SetItemInfo()
    {
        if (ctl == null || item == null) return;
        var level = Math.Clamp(ctl.pageLevel + 1, 0, DisseminateUIController.TopLevel);
        var record = ctl.GetShopValueByLevel(level);
        if (record != null) item.Init(record, false, ctl);
    }

    /// <summary>The countdown ended while the screen shows the next level: the finish button shows.</summary>
    public void EndTime()
    {
        if (ctl == null || item == null || ctl.pageLevel != ctl.GetShopLevel() + 1) return;
        item.ShowFinish();
        var player = Player.Instance;
        if (player.shopLevel < player.shopLevelUp.Length) player.shopLevelUp[player.shopLevel] = true;
        player.isShopUpgrade = true;
    }
}
