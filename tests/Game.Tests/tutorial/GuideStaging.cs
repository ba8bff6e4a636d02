using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.Tutorial;

/// <summary>The ways the guide tests bring a started game to where a guide begins: store levels, furniture, a purchase.</summary>
public static class GuideStaging
{
    private static Player Player => Player.Instance;

    /// <summary>The store grows to a level; the news and lessons that level brings are played or closed.</summary>
    public static void ReachStoreLevel(StartScreensGame game, int level)
    {
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(level - 1)!.needExp - Player.PopularityNum);
        Assert.True(Player.storeLv >= level);
        for (var i = 0; i < 4; i++)
        {
            new Game.Tests.play.NewPlayerBot(game).DismissPopups();
            new GuideTapper(s => game.Run(s)).PlayUntilClosed(40);
            game.Run(1);
        }
    }

    /// <summary>Furniture the shop already has, placed as its purchase would.</summary>
    public static void Own(params int[] ids)
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        foreach (var id in ids)
            if (!MapManager.Instance.HasFurniture(id)) MapManager.Instance.BuyGoodsToSetTile(table.GetDecorationData(id)!, true);
    }

    /// <summary>Buys a piece the way the player does: its row in the fit-out screen, its dialog, its upgrade button.</summary>
    public static void BuyThroughFit(StartScreensGame game, int id)
    {
        Player.totalMoney = 100_000_000;
        var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!;
        OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.OpenWindow()!.SetY(row);
        game.Run(0.6);
        var icon = EngineObject.FindObjectsOfType<Icon>().Where(c => c.gameObject.activeInHierarchy).FirstOrDefault(i => i.data?.id == id);
        Assert.True(icon != null, "no row for " + id + ": " + string.Join(",", EngineObject.FindObjectsOfType<Icon>().Where(c => c.gameObject.activeInHierarchy).Select(i => i.data?.id)) + " forms " + string.Join(",", EngineObject.FindObjectsOfType<OwnFramework.Runtime.UIFormLogic>().Where(c => c.gameObject.activeInHierarchy).Select(f => f.GetType().Name)) + " step " + GuideModel.Instance.curStepData?.id);
        Assert.True(Press(icon!.GetComponent<Button>()));
        game.Run(0.4);
        var widget = EngineObject.FindObjectsOfType<FitWidget>().Where(c => c.gameObject.activeInHierarchy).FirstOrDefault();
        Assert.True(widget != null && widget.data?.id == id, "no dialog for " + id);
        Assert.True(Press(widget!.btn_Up));
        game.Run(1.5);
        Assert.True(MapManager.Instance.HasFurniture(id));
    }

    public static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy) return false;
        button.Press();
        return true;
    }
}
