/*
 * Puts the prize displays on screen with made-up rewards, so their layouts can be viewed without
 * earning anything. DataManager builds the STipReward records, and each command hands them to the
 * tip or to a widget opened by asset name. The sample ids come from the first usable row of a
 * config table. GunShort differs: it changes the live player's balances first, then drives the gun
 * detail view into its cannot-buy path.
 */
using Game.Services;
using Game.Shop;
using Game.UI;

namespace Game.Core;

// Developer commands of the prize displays: the rewards tip's styles, the goods showcases and the gun
// purchase that is short of money.
public partial class LogHelper
{
    private void AddPrizeCommands(DebugConsole console)
    {
        console.AddCommand<int>("rewardstip", "奖励弹窗 0单个 1多个 2小弟 3大弹窗 4大弹窗无奖励 5一排放不下", RewardsTip);
        console.AddCommand<int>("showgoods", "物品展示 0收藏宝箱 1射击收益", ShowGoodsShowcase);
        console.AddCommand("bookbox", "宝箱展示", BookBox);
        console.AddCommand<int>("gunshort", "枪械详情 钱不够且钻石不够 枪id", GunShort);
    }

    /// <summary>Shows the rewards tip in one of its styles (crediting its prizes on close).</summary>
    private static void RewardsTip(int style)
    {
        var goods = DataManager.Instance;
        // Style 4 and any unlisted number fall through to the empty array, which shows the tip
        // without rewards.
        var rewards = style switch
        {
            0 => new[] { goods.SetDiamond(1) },
            1 => new[] { goods.SetMoney(25000), goods.SetDiamond(50), goods.SetTobacco(30), goods.SetSTA(10) },
            2 => new[] { goods.SetSubmissive(FirstSubordinate()), goods.SetDiamond(20) },
            3 => new[] { goods.SetMoney(120000), goods.SetReputation(300), goods.SetCharm(5), goods.SetND(8) },
            5 => new[] { goods.SetMoney(800), goods.SetDiamond(5), goods.SetTobacco(3), goods.SetSTA(2), goods.SetCharm(4), goods.SetND(6) },
            _ => Array.Empty<STipReward>(),
        };
        // Styles 3 and 4 pass 1 for the large window and the others pass 0, so style 4 is the
        // large window with nothing in it.
        UIManager.Instance.ShowShopRewardsTips(rewards, 1, null, null, style is 3 or 4 ? 1 : 0, null);
    }

    /// <summary>
    /// Takes the id of the first non-null row; a missing table or one without such a row gives 1.
    /// </summary>
    private static int FirstSubordinate() =>
        ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.infos.FirstOrDefault(s => s != null)?.id ?? 1;

    private static void ShowGoodsShowcase(int kind)
    {
        // Registration stays ahead of the open call, as in BookBox and GunShort.
        FitTemplates.Register();
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ShowGoodsWidget.AssetName, null) as ShowGoodsWidget;
        var goods = DataManager.Instance;
        if (kind == 0)
            widget?.Init(new List<STipReward> { goods.SetBookGoodDebris(FirstProp(), 3) }, Localization.Get("Text_debrisBox"), "Slot_BookBox", true, null);
        else
        {
            // Kept in a local because the record supplies both the single reward shown and the
            // title text.
            var income = goods.SetIncomeBuff(120);
            widget?.Init(new List<STipReward> { income }, income.name, "Slot_Income", true, null);
        }
    }

    private static int FirstProp() => ConfigManager.GetConfig<PropConfig>()?.infos.FirstOrDefault(p => p != null)?.PropID ?? 1;

    private static void BookBox()
    {
        FitTemplates.Register();
        var goods = DataManager.Instance;
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ShowBookBoxWidget.AssetName, null) as ShowBookBoxWidget;
        widget?.ShowGoods(new List<STipReward> { goods.SetDiamond(5), goods.SetMoney(1000), goods.SetND(3), goods.SetSTA(10) });
    }

    /// <summary>Opens a gun's detail view with too little money and no diamonds, then presses its button.</summary>
    private static void GunShort(int gunId)
    {
        var player = Player.Instance;
        // Both balances are zeroed on the live player before any screen opens, and nothing here
        // puts them back.
        player.totalMoney = 0;
        player.diamondNum = 0;
        // Raises popularity to at least 1,000,000 and keeps a higher value, so that money is what
        // the purchase lacks.
        player.PopularityNum = Math.Max(player.PopularityNum, 1_000_000);
        Screens.GetController<FitController>()?.OpenWindow();
        FitTemplates.Register();
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, gunId);
        // Comes last because it needs the detail view's Instance, and does nothing when there is
        // none.
        MenuDetailView.Instance?.NotCanBuy();
    }
}
