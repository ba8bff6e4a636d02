namespace Game.Core;

// Developer commands of the staff: the debt screen and the collector's tip.
public partial class LogHelper
{
    private void AddStaffCommands(DebugConsole console)
    {
        console.AddCommand("debt", "打开讨债界面", () => DebtCollectionController.Instance?.OpenWindow());
        console.AddCommand<int>("debttip", "讨债人气泡 类型(0介绍 1离开 2下一笔)", kind => Game.UI.UIManager.Instance.ShowDunPeopleTips(kind, null, 10000));
    }
}
