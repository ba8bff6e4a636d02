/*
 * Registers console commands that open the progression screens or change the state behind them.
 * The screen commands look their controller up when they run, and do nothing further when it is
 * null; passexp skips the screens and gives the points to PassModel for the live player.
 */
namespace Game.Core;

// Developer commands of the season pass, the sign-in, the godfather chain and the prayer.
public partial class LogHelper
{
    private void AddProgressionCommands(DebugConsole console)
    {
        console.AddCommand("pass", "打开通行证", () => Screens.GetController<PassController>()?.OpenWindow());
        console.AddCommand("passtasks", "打开通行证任务", () => Screens.GetController<PassController>()?.OpenWindow()?.OpenDes(false));
        console.AddCommand("passexp", "通行证加3点经验", () => PassModel.AddExp(Player.Instance, 3));
        console.AddCommand("signin", "打开签到", () => Screens.GetController<SignInUIController>()?.OpenWindow());
        console.AddCommand("pray", "打开雕像祈祷", () => Screens.GetController<PrayController>()?.OpenWindow());
        console.AddCommand("wish", "打开许愿", () => Screens.GetController<WishController>()?.OpenWindow());
        console.AddCommand("godtip", "教父的话", () => Game.UI.UIManager.Instance.ShowGodTips(false));
        console.AddCommand("godfather", "打开教父任务", () =>
        {
            // Set before the window opens, so the screen finds the flag on; it stays on
            // afterwards, even when no controller is found.
            Player.Instance.isGodTask = true;
            Screens.GetController<GodfatherController>()?.OpenWindow();
        });
    }
}
