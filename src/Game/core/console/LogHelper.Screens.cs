using Game.Customers;
using Game.Services;
using Game.Shop;

namespace Game.Core;

public partial class LogHelper
{
    /// <summary>Opens screens that have no button of their own to reach quickly: the opinions, the shop's pages, the storefront.</summary>
    private static void AddScreenCommands(DebugConsole console)
    {
        console.AddCommand<int>("opinions", "添加顾客评价 + 条数，并打开评价界面", ShowOpinions);
        console.AddCommand<int>("shoppay", "打开商店 + 页(0金币 1大麻 2礼物 3钻石 4广告)", page =>
        {
            CloseSample();
            Screens.GetController<ShopPayUIController>()?.ShowWindow((EPayType)Math.Clamp(page, 0, 4));
        });
        console.AddCommand("storefront", "打开店面升级", () =>
        {
            CloseSample();
            DisseminateUIController.Instance?.OpenWindow();
        });
    }

    /// <summary>Adds that many opinions, good and bad in turn, and opens the opinion screen.</summary>
    private static void ShowOpinions(int count)
    {
        CloseSample();
        var model = CustomerSatisfacModel.instance;
        if (model == null)
        {
            Debug.LogWarning("opinions: the opinion screen is not set up yet.");
            return;
        }
        for (var i = 0; i < count; i++) model.AddCustomerAdvice(new object[] { i % 3 == 2 ? -1 : 1 });
        Screens.GetController<CustomerSatisfacController>()?.OpenWindow();
    }
}
