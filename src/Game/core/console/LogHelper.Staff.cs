namespace Game.Core;

// Developer commands of the staff: the debt screen and the collector's tip, the subordinate roster and its fragments.
public partial class LogHelper
{
    private void AddStaffCommands(DebugConsole console)
    {
        console.AddCommand("debt", "打开讨债界面", () => DebtCollectionController.Instance?.OpenWindow());
        console.AddCommand("thugs", "打开小弟名册", () => ThugController.Instance?.OpenWindow(new CardDetailData(0, false)));
        console.AddCommand("thugpreview", "预览全部小弟", () => ThugController.Instance?.OpenWindow(new CardDetailData(0, true)));
        console.AddCommand<int>("thug", "小弟详情 id", id => ThugController.Instance?.OpenThugDetailsUI(id, MapManager.Instance.rolesController.customerSaver.FindSubmissInSave(id)));
        console.AddCommand<int>("sub", "获得小弟 id", id => MapManager.Instance.rolesController.customerSaver.AddSubmissve(id));
        console.AddCommand<int, int>("debris", "碎片 品质(1-4) + 数量", (quality, n) => DataManager.Instance.UpdateDebris(quality, n));
        console.AddCommand<int>("debttip", "讨债人气泡 类型(0介绍 1离开 2下一笔)", kind => Game.UI.UIManager.Instance.ShowDunPeopleTips(kind, null, 10000));
    }
}
