using Game.Venues;

namespace Game.Core;

// Developer commands of the street war's preparation and the arena.
public partial class LogHelper
{
    private static void AddWarCommands(DebugConsole console)
    {
        console.AddCommand<int>("war", "打开战前准备 道场任务id", OpenWarPreparation);
        console.AddCommand("jjc", "打开地下竞技场", () => Screens.GetController<JJCController>()?.OpenWindow(0));
        console.AddCommand<int>("jjcchance", "竞技场挑战次数", n =>
        {
            var player = PlayerFor("jjcchance");
            if (player != null) player.JJCChance = Math.Max(0, n);
        });
    }

    /// <summary>The preparation of a dojo task: its row when the dojo knows it, else a row made from the war scene of that id.</summary>
    private static void OpenWarPreparation(int taskId)
    {
        var prep = Screens.GetController<WarInfoUIController>();
        if (prep == null) return;
        var handOff = GameSession.Current.WarHandOff;
        var row = handOff.FindDojoTask(taskId) ?? DeveloperWarRow(taskId);
        prep.ShowWindow(row);
    }

    /// <summary>A stand-in dojo task row for a war scene: its enemies' strength, four slots, a follower price by the id.</summary>
    private static DojoData DeveloperWarRow(int id)
    {
        var war = ConfigManager.isExistConfig<WarConfig>() ? ConfigManager.GetConfig<WarConfig>() : null;
        var scene = war?.getWarSceneByID(id);
        var combat = 0;
        if (scene?.mEnemyIDList != null)
            for (var i = 0; i < scene.mEnemyIDList.Count; i++)
                combat += (war!.getWarEnemyByID(scene.mEnemyIDList[i])?.mFightValue ?? 0) * (scene.mEnemyNumList != null && i < scene.mEnemyNumList.Count ? scene.mEnemyNumList[i] : 1);
        return new DojoData { id = id, name = "war " + id, combat = Math.Max(combat, 100 * id), popNum = 4, cost = 500 * Math.Max(1, id) };
    }
}
