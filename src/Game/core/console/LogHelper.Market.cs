using Game.Customers;
using Game.Shop;
using Game.UI;

namespace Game.Core;

// Developer commands of the underground market, the buyer check and the stand repair.
public partial class LogHelper
{
    private void AddMarketCommands(DebugConsole console)
    {
        console.AddCommand("undershop", "打开地下商人", () => Screens.GetController<UnderBusinessmanCtrl>()?.Open());
        console.AddCommand("undermarket", "打开地下商店", OpenUnderMarket);
        console.AddCommand<int>("hemp", "大麻 + num", n => DataManager.Instance.AddGoods(EGoodsType.Tobacco, n));
        console.AddCommand<int, int>("paper", "证件 问题(0-6) + 卖出(1)或拒绝(0)，-1只看（清空剧本证件）", Paper);
        console.AddCommand<int, int>("standshots", "射击台 编号 + 射击次数", StandShots);
        console.AddCommand<int>("repair", "打开射击台修理 编号", Repair);
    }

    private static void OpenUnderMarket()
    {
        Screens.GetController<UnderBusinessmanCtrl>()?.Open()?.OpenShop();
    }

    /// <summary>Opens the buyer's papers with a fault and records and, unless the choice is −1, decides them; an open paper stays shown.</summary>
    private static void Paper(int fault, int choice)
    {
        var check = OwnFramework.UI.ScreenLookup.Model<CheckUIModel>();
        if (check == null || fault is < 0 or > 6) return;
        check.ePaper = (EPaper)fault;
        check.rewardMoney = NpcController.CheckRewardMoney;
        // Without scripted papers left the check draws its behaviour records.
        Player.Instance.ePapers.Clear();
        Screens.GetController<CheckGunController>()?.OpenWindow();
        var view = OwnFramework.UI.ScreenLookup.View<CheckGunView>();
        if (view == null) return;
        view.BuildPapers(CheckUI.Instance);
        view.CheckPaper();
        if (choice == 1) view.BtnYesFun();
        else if (choice == 0) view.BtnNoFun();
    }

    private static void StandShots(int stand, int shots)
    {
        var counted = OwnFramework.UI.ScreenLookup.Model<ShootingStandUIModel>()?.AddShootingMar((Efacility)stand, shots) ?? false;
        Debug.Log($"standshots: {(Efacility)stand} {(counted ? "counted" : "not counted (fewer than 3 stands, no furniture 76 or a membership)")}");
    }

    /// <summary>Breaks a stand (when it is not yet) and opens its repair screen.</summary>
    private static void Repair(int stand)
    {
        var controller = Screens.GetController<ShootingStandController>();
        var map = MapManager.Instance.MapData;
        if (controller == null || map == null) return;
        var kind = (Efacility)stand;
        if (!map.badShoots.Contains(kind))
        {
            map.badShoots.Add(kind);
            MapManager.Instance.worldController?.ShootBad(kind, ShootingStandUIModel.FreeRepairSeconds);
        }
        controller.model.curStand = kind;
        controller.OpenWindow();
    }
}
