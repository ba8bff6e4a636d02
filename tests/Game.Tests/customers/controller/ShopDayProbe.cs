/*
 * Prints how a shop with its normal arrivals develops over 60 seconds, one line per second, to be
 * read by a person. It asserts nothing, so it fails only if something throws.
 */
using Game.Tests.World.Scene;
using Xunit.Abstractions;

namespace Game.Tests.Customers.Controller;

public class ShopDayProbe
{
    private readonly ITestOutputHelper _out;
    public ShopDayProbe(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Probe()
    {
        using var f = new WorldFixture();
        var roles = f.Map.rolesController;
        _out.WriteLine($"scene={Game.UI.UIManager.Instance?.GetCurrentScene()} unlocked={roles.customerSaver.UnlockedCustomers.Count} guide={f.Player.guideFinish} arrivals={string.Join(",", f.Map.arrivalTimes)} notCreat={Global.Inst?.isNotCreatNpc} stands={string.Join(",", f.Map.MapData?.shootingStandList ?? new())}");
        for (var i = 0; i < 60; i++)
        {
            f.Seconds(1);
            // Each customer appears as id, activity, walking state and cell, so one who stops
            // moving shows as the same entry on line after line.
            var s = string.Join(" ", roles.npcControllerList.Select(n => $"{n.Id}:{n.curDoEvent}:{n.walker?.Walk}:{f.World.WorldToCell(n.NpcView!.CachedTransform.position)}"));
            _out.WriteLine($"{i} q={roles.CreatIDQueue.Count} n={roles.npcControllerList.Count} gold={f.World.GetEffectNum(WorldController.GoldGroup)} {s}");
        }
        // Plain log messages are left out and the rest cut at 30, to keep the output readable.
        foreach (var l in f.Game.Log.Where(l => l.type != LogType.Log).Take(30)) _out.WriteLine(l.type + " " + l.text);
    }
}
