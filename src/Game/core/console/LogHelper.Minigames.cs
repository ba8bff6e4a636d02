/*
 * Registers console commands that bring up the mini-game and draw screens directly. Most hand a
 * delegate to Open, which clears the developer sample around the opening; slotspin instead acts on
 * a slot machine view that must already exist, and drawten and cup prepare player or reward state
 * before their screen opens.
 */
using Game.Minigames;

namespace Game.Core;

// Developer commands of the mini-games and draws.
public partial class LogHelper
{
    private static void AddMinigameCommands(DebugConsole console)
    {
        console.AddCommand("slot", "打开老虎机", () => Open(() => Screens.GetController<SlotMachineController>()?.OpenWindow()));
        console.AddCommand("bouncetoy", "打开弹球玩具（左右键移动挡板）", () => Open(() => Screens.GetController<BounceToyController>()?.OpenWindow()));
        console.AddCommand("slotspin", "老虎机转一次", () => Screens.GetController<SlotMachineController>()?.view?.PlaySlotMachine(-1));
        console.AddCommand("slotpapers", "打开枪械图纸", () => Open(() => Screens.OpenUIFormWidgetToW(SlotChangeTargetWidget.AssetName, null)));
        console.AddCommand("sta", "打开体力购买", () => Open(() => Screens.OpenUIFormWidgetToW(SlotGetSTAWidget.AssetName, true)));
        console.AddCommand("drawcard", "打开抽卡", () => Open(() => Screens.GetController<DrawCardCtrl>()?.OpenWindow(false)));
        // Hands over 2 * n gold bars before the draw, so n = 10 gives 20; DrawBtn runs only when
        // OpenWindow returns a view.
        console.AddCommand<int>("drawten", "抽卡 次数（送足够金条）", n => Open(() => { Player.Instance.SetFavorDegreeDatas(Player.GoldBarId, 2 * n); Screens.GetController<DrawCardCtrl>()?.OpenWindow(false)?.DrawBtn(n, false, false, -1); }));
        // The reward is set before the window opens, so the screen starts with n already in place.
        console.AddCommand<int>("cup", "猜杯子 奖励金币", n => Open(() => { var cups = Screens.GetController<GuessShareUIController>(); cups?.SetGuessShareReward(GuessShareUIController.SettledId, 0, n); cups?.OpenWindow(); }));
        console.AddCommand("blindbox", "打开盲盒", () => Open(() => Screens.GetController<BlindBoxController>()?.OpenWindow()));
    }

    /// <summary>Closes the developer sample, then opens the screen.</summary>
    private static void Open(Action open)
    {
        CloseSample();
        open();
        // Closes again 0.3 seconds later, so a sample showing by then goes too.
        GameSession.Current.Time.StartDelay(0.3f, CloseSample);
    }
}
