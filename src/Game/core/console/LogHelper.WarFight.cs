/*
 * Starts a street war or a three-a-side arena war straight from the console. Both handlers first
 * need a loaded player, then pick fighters through StrongestSubordinates, add up each side's
 * strength and hand ids and totals to WarCtrl.StartWar. The street war also needs a war scene for
 * the given id, while the arena draws its rivals from the subordinate table.
 */
using Game.Staff;

namespace Game.Core;

// Developer commands that start a war before the dojo map and the arena screens lead to one.
public partial class LogHelper
{
    /// <summary>The most clerks a street war takes from the roster, and the followers it brings.</summary>
    private const int StreetWarClerks = 4;
    private const int StreetWarFollowers = 6;
    /// <summary>
    /// Caps both sides of the arena war: the player's clerks and the drawn rivals.
    /// </summary>
    private const int ArenaClerks = 3;

    private static void AddWarFightCommands(DebugConsole console)
    {
        console.AddCommand<int>("warnow", "开始街头战斗 道场主线任务id（用玩家的小弟）", StartStreetWar);
        console.AddCommand("war3v3", "开始擂台3v3战斗（用玩家的小弟对随机对手）", StartArenaWar);
    }

    /// <summary>The player's subordinates, strongest first, with their fight values now.</summary>
    private static List<(int id, int value)> StrongestSubordinates(int count)
    {
        var roster = Screens.GetController<WarClerkShowController>();
        var saver = MapManager.Instance?.rolesController.customerSaver;
        // Callers can't tell an unloaded shop from an empty roster: both give an empty list.
        if (roster == null || saver == null) return new List<(int, int)>();
        return saver.submissSaveDatas.Where(s => s != null).Select(s => (s.id, roster.GetCurrentClerkFightValue(s.id, false)))
            .OrderByDescending(p => p.Item2).Take(count).ToList();
    }

    private static void StartStreetWar(int task)
    {
        if (PlayerFor("warnow") == null) return;
        if (ConfigManager.GetConfig<WarConfig>()?.getWarSceneByID(task) == null)
        {
            Debug.LogWarning("warnow: no street war for dojo task " + task);
            return;
        }
        var clerks = StrongestSubordinates(StreetWarClerks);
        if (clerks.Count == 0)
        {
            // A player without subordinates watches two of the table's fight instead.
            clerks = ConfigManager.GetConfig<SubmissiveConfig>()?.infos.Take(2).Select(r => (r.id, r.fight)).ToList() ?? clerks;
            Debug.Log("warnow: the player has no subordinates; two of the table's fight");
        }
        var followerWeapon = ConfigManager.GetConfig<CloseInWeaponConfig>()?.GetData(-2);
        // Clerks worth 300 and 200 with a follower weapon of attack 10 give 500 + 6 * 10 = 560; a
        // missing weapon row adds 0. The weapon looked up must stay the one passed to
        // initMapParams, -2.
        var value = clerks.Sum(c => c.value) + StreetWarFollowers * (followerWeapon?.atk ?? 0);
        WarCtrl.StartWar(EWarType.Street, d => d.initMapParams(task, clerks.Select(c => c.id).ToList(), null, -1, StreetWarFollowers, -2, value, null, null, null));
    }

    private static void StartArenaWar()
    {
        if (PlayerFor("war3v3") == null) return;
        var clerks = StrongestSubordinates(ArenaClerks);
        var table = ConfigManager.GetConfig<SubmissiveConfig>();
        // Rows the player already fields are left out, then a random key per row shuffles the
        // rest; a short table gives fewer rivals.
        var rivals = table?.infos.Where(r => clerks.All(c => c.id != r.id)).OrderBy(_ => RandomSource.Range(0, 1000)).Take(ArenaClerks).ToList()
            ?? new List<SubmissiveData>();
        var value = clerks.Sum(c => c.value);
        var rivalValue = rivals.Sum(r => r.fight);
        WarCtrl.StartWar(EWarType.JJC, d => d.initMapParams3V3(clerks.Select(c => c.id).ToList(), null, value, rivals.Select(r => r.id).ToList(),
            rivals.Select(_ => 0).ToList(), rivalValue, Director.SCENE_CAGE, null, -1));
    }
}
