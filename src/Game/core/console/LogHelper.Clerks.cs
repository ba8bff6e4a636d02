/*
 * Registers commands that put a clerk on stage or drop rubbish and coins in the shop. SeatClerk is
 * the involved one: it makes its checks first, then hires, finds or opens a slot, and enters the
 * clerk through the controller. A clerk missing from the table, on stage already or without a slot
 * is reported as a warning.
 */
using System.Globalization;
using Game.Staff;

namespace Game.Core;

// Developer commands of the clerks: seat a clerk on the floor, and leave the floor something to do.
public partial class LogHelper
{
    private static void AddClerkCommands(DebugConsole console)
    {
        console.AddCommand<int>("seatclerk", "上场店员 id：雇用（如未雇用）并放上第一个空位", SeatClerk);
        console.AddCommand<int>("上场店员", "上场店员 id：雇用（如未雇用）并放上第一个空位", SeatClerk);
        console.AddCommand<int>("rubbish", "在店里丢 num 件垃圾", DropRubbish);
        console.AddCommand<int>("fevercoins", "在店里掉 num 枚火力币", DropFeverCoins);
        console.AddCommand<int>("clerkcard", "店员卡片 id", id => Game.Minigames.ShowCardWidget.ShowClerk(id));
    }

    /// <summary>
    /// Hires the clerk when the roster lacks it, opens one more stage slot by popularity when none is
    /// free, and seats the clerk on the first open free slot.
    /// </summary>
    private static void SeatClerk(int id)
    {
        var controller = ShopClerkUIController.Current;
        var roster = controller?.clerkControl;
        if (controller == null || roster == null || PlayerFor("seatclerk") is not { } player) return;
        if (roster.GetClerkByID(id) == null)
        {
            Debug.LogWarning($"seatclerk: the shop clerk table has no clerk {id.ToString(CultureInfo.InvariantCulture)}; nothing was changed.");
            return;
        }
        // Tested before hiring, so for a clerk already on stage the roster and popularity stay
        // untouched.
        if (controller.Model.JudgeClerkOnStage(id))
        {
            Debug.LogWarning($"seatclerk: clerk {id.ToString(CultureInfo.InvariantCulture)} is on stage already.");
            return;
        }
        roster.ClerkUnlock(id, UnlockType.Guest);
        var model = controller.Model;
        model.GetOnStageClerk(out var slots);
        var open = roster.GetCurrentUnlockStage();
        // Only the first open slots are searched: with slots 5, 0, 0 and two open this gives 1,
        // with one open it gives -1.
        var slot = Array.FindIndex(slots, 0, open, v => v == 0);
        if (slot < 0 && open < model.stageSlotCount)
        {
            // The first closed slot has the index open; Max raises popularity to that slot's need
            // but never lowers it.
            slot = open;
            player.PopularityNum = Math.Max(player.PopularityNum, model.GetPublityNeed(slot));
            if (slots[slot] != 0) slot = -1;
        }
        if (slot < 0 || !controller.EnterStage(slot, id))
        {
            Debug.LogWarning($"seatclerk: no free stage slot takes clerk {id.ToString(CultureInfo.InvariantCulture)}.");
            return;
        }
        Debug.Log($"seatclerk: clerk {id.ToString(CultureInfo.InvariantCulture)} is on slot {slot.ToString(CultureInfo.InvariantCulture)}.");
    }

    private static void DropRubbish(int n)
    {
        var world = MapManager.Instance.worldController;
        if (world == null) return;
        var before = world.GetEffects(WorldController.RubbishGroup)?.Count ?? 0;
        // The remainders cycle the first argument through 1 to 4 and the ERubbish value through 0
        // to 5; the fifth piece gets 1 and 4.
        for (var i = 0; i < n; i++) world.CreatRubbish(1 + i % 4, (ERubbish)(i % 6), 20);
        // Reports the growth of the group rather than n, so the figure shows what was really
        // added.
        Debug.Log($"rubbish: {((world.GetEffects(WorldController.RubbishGroup)?.Count ?? 0) - before).ToString(CultureInfo.InvariantCulture)} pieces dropped.");
    }

    private static void DropFeverCoins(int n)
    {
        var map = MapManager.Instance;
        var world = map.worldController;
        if (world == null) return;
        for (var i = 0; i < n; i++) world.CreatFever(map.HuangOut(), 100);
    }
}
