/*
 * Registers commands that open the staff, debt and subordinate screens or change the records
 * behind them. Controllers and the customer saver are looked up when a command runs, so
 * registering does not need the shop to be loaded. Most commands are a single call; work goes
 * through AssignWork, which checks everything before it changes anything.
 */
namespace Game.Core;

// Developer commands of the staff: the debt screen and the collector's tip, the subordinate roster and its fragments.
public partial class LogHelper
{
    private void AddStaffCommands(DebugConsole console)
    {
        console.AddCommand("debt", "打开讨债界面", () => OwnFramework.UI.UIManager.Instance.GetController<DebtCollectionController>()?.OpenWindow());
        console.AddCommand("staff", "打开店员界面（工作页）", () => OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.OpenWindow(new CardDetailData(1, false)));
        // Opens the same window as staff, then switches it to page 0, the cards; the switch is
        // skipped when no view is returned.
        console.AddCommand("staffcards", "打开店员界面（卡片页）", () => OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.OpenWindow(new CardDetailData(1, false))?.ToggleManager(0));
        console.AddCommand<int, int>("work", "安排工作 店员id + 岗位", (id, slot) => AssignWork(id, slot));
        // Writes the level field only, held to 0 through 4, so 7 becomes 4.
        console.AddCommand<int>("shoplevel", "门面等级 0-4（只改等级）", level => Player.Instance.shopLevel = Math.Clamp(level, 0, 4));
        console.AddCommand("thugs", "打开小弟名册", () => OwnFramework.UI.UIManager.Instance.GetController<ThugController>()?.OpenWindow(new CardDetailData(0, false)));
        // Differs from thugs only in the true flag, which asks for the preview of all
        // subordinates.
        console.AddCommand("thugpreview", "预览全部小弟", () => OwnFramework.UI.UIManager.Instance.GetController<ThugController>()?.OpenWindow(new CardDetailData(0, true)));
        // The saved record is looked up by the same id and passed along with it.
        console.AddCommand<int>("thug", "小弟详情 id", id => OwnFramework.UI.UIManager.Instance.GetController<ThugController>()?.OpenThugDetailsUI(id, MapManager.Instance.rolesController.customerSaver.FindSubmissInSave(id)));
        console.AddCommand<int>("sub", "获得小弟 id", id => MapManager.Instance.rolesController.customerSaver.AddSubmissve(id));
        console.AddCommand<int, int>("debris", "碎片 品质(1-4) + 数量", (quality, n) => DataManager.Instance.UpdateDebris(quality, n));
        console.AddCommand<int>("debttip", "讨债人气泡 类型(0介绍 1离开 2下一笔)", kind => Game.UI.UIManager.Instance.ShowDunPeopleTips(kind, null, 10000));
    }

    /// <summary>Puts an owned card to work in a slot for free, as the tutorial's free assignment does.</summary>
    private static void AssignWork(int id, int slot)
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        var record = saver.GetClerkSaveData(id);
        var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
        var controller = OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>();
        // One guard covers an unowned card, an id missing from the table, an absent screen
        // controller and a slot outside 0 to SlotCount - 1, so SelectWork gets only complete
        // arguments.
        if (record == null || row == null || controller == null || slot < 0 || slot >= SubmissiveUIController.SlotCount)
        {
            Debug.LogWarning($"work: no owned card {id} or no slot {slot}; nothing was changed.");
            return;
        }
        // The slot number is also cast to EClerkSouvenirsType, so slot order and that enum's
        // values must stay in step. The final false makes the assignment free.
        controller.SelectWork(record, row, slot, (EClerkSouvenirsType)slot, false);
    }
}
