/*
 * Registers commands that jump straight to screens otherwise reached through play, and prepares
 * the data some of them need. The commands close the developer sample first, then look up the
 * controller or open a widget by name. ShowOpinions fills the opinion model before its screen
 * opens, while ShowFurniture builds an icon to stand in for the one a player would tap.
 */
using Game.Customers;
using Game.Services;
using Game.Shop;
using Game.UI;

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
            // Clamping keeps the cast within pages 0 to 4, so 9 opens page 4 and -1 opens page 0.
            Screens.GetController<ShopPayUIController>()?.ShowWindow((EPayType)Math.Clamp(page, 0, 4));
        });
        console.AddCommand("storefront", "打开店面升级", () =>
        {
            CloseSample();
            OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.OpenWindow();
        });
        console.AddCommand("buyad", "打开广告礼包", () =>
        {
            CloseSample();
            Screens.GetController<BuyADUIController>()?.OpenWindow();
        });
        console.AddCommand<int>("gundetail", "打开枪械详情 + 枪id", id =>
        {
            CloseSample();
            Screens.OpenUIFormWidgetToW(MenuItems.DetailWidget, id);
        });
        console.AddCommand<int>("fitdetail", "打开家具详情 + 家具id", ShowFurniture);
        console.AddCommand("mainui", "隐藏或显示主界面（看店里被按钮挡住的地方）", () =>
        {
            CloseSample();
            // Flips the current state, so running the command twice restores the main screen.
            if (MainUI.instance != null) MainUI.instance.gameObject.SetActive(!MainUI.instance.gameObject.activeSelf);
        });
    }

    /// <summary>Adds that many opinions, good and bad in turn, and opens the opinion screen.</summary>
    private static void ShowOpinions(int count)
    {
        CloseSample();
        var model = OwnFramework.UI.ScreenLookup.Model<CustomerSatisfacModel>();
        if (model == null)
        {
            Debug.LogWarning("opinions: the opinion screen is not set up yet.");
            return;
        }
        // Every third opinion is bad: a count of 6 adds 1, 1, -1, 1, 1, -1. Zero or a negative
        // count adds none, and the screen still opens.
        for (var i = 0; i < count; i++) model.AddCustomerAdvice(i % 3 == 2 ? -1 : 1);
        Screens.GetController<CustomerSatisfacController>()?.OpenWindow();
    }

    /// <summary>Opens the fit-out dialog of a furniture record, as tapping its icon would.</summary>
    private static void ShowFurniture(int id)
    {
        CloseSample();
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        // Checked before the icon is created, so an unknown id leaves no stray object in the
        // scene.
        if (row == null)
        {
            Debug.LogWarning($"fitdetail: no furniture {id}.");
            return;
        }
        // The dialog receives an Icon rather than a bare record, so one is made here just to carry
        // the row.
        var icon = new GameObject("icon").AddComponent<Game.World.Icon>();
        icon.SetData(row);
        Screens.OpenUIFormWidgetToW(Game.World.Icon.FitWidgetName, new object[] { icon, null! });
    }
}
