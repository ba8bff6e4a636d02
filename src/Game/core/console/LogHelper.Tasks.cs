/*
 * Adds two console commands, each calling CloseSample before it opens its own screen.
 */
namespace Game.Core;

// Developer commands of the task panel and the guidance panel.
public partial class LogHelper
{
    private void AddTaskCommands(DebugConsole console)
    {
        console.AddCommand<int>("task", "task page；打开任务面板（0 预约，1 成就，2 日常）", page =>
        {
            CloseSample();
            // Clamping keeps the cast within 0 to 2: 7 opens page 2 and -1 opens page 0.
            Screens.GetController<TaskUIController>()?.OpenWindow((ETaskUIType)Math.Clamp(page, 0, 2));
        });
        console.AddCommand("guidance", "打开秘书任务", () =>
        {
            CloseSample();
            Screens.OpenUIFormWidgetToW(TaskGuidanceView.AssetName, null);
        });
    }
}
