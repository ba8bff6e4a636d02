using OwnFramework.UI;

namespace Game.Services;

/// <summary>The shop window "ShopPayUI": packs for diamonds, diamond packs from the store, the two daily ad gifts and the month card.</summary>
public class ShopPayUIController : BaseUIController<ShopPayUIModel>
{
    public const string UIName = "ShopPayUI";

    public ShopPayUIController() : base(UIName) { }

    public ShopPayUIView? View => UIView as ShopPayUIView;

    /// <summary>At start-up: the table and the shop badge.</summary>
    public void ShopPayInit()
    {
        model.Init();
        GameManager.Instance?.rps?.SetInvoke(ERedPoint.Shop, ShopPayUIModel.IsRedPoint ? 1 : 0);
    }

    /// <summary>Opens the shop on the gifts tab; the main screen's currency bar moves aside while it is open.</summary>
    public ShopPayUIView? OpenWindow()
    {
        UmManager.Instance.Event("Event_GetShowShopUI");
        OwnFramework.UI.UIManager.Instance.OpenUIForm<ShopPayUIController>();
        View?.InitToggle(EPayType.广告);
        return View;
    }

    /// <summary>Opens the shop on a tab.</summary>
    public void ShowWindow(EPayType page)
    {
        OpenWindow();
        View?.InitToggle(page);
    }
}
