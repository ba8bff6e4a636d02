namespace Game.Core;

// Developer commands of the shooting battle and the war zones.
public partial class LogHelper
{
    private static void AddBattleCommands(DebugConsole console)
    {
        console.AddCommand("fpsoffer", "打开帮派枪战邀请", () => Screens.GetController<FPSGameUIController>()?.OpenWindow());
        console.AddCommand<int>("fps", "开始枪战 关卡id（0为无关卡）", StartBattle);
        console.AddCommand("warzone", "打开战区", () => Screens.GetController<WarZoneController>()?.OpenWindow());
        console.AddCommand<int>("fpsfinish", "今日已通关战区数", FinishZones);
        console.AddCommand<int>("fpskill", "枪战击杀数 + n", n => { for (var i = 0; i < n; i++) BattleMgr.Ins?.mEnemyMgr?.addKillNum(); });
    }

    /// <summary>A battle of a level (the normal battle, as after the battle guide), with its result afterwards.</summary>
    private static void StartBattle(int level)
    {
        var player = PlayerFor("fps");
        if (player == null) return;
        if (!player.nonMandatorys.Contains(BattleMgr.PlayFpsGuideId)) player.nonMandatorys.Add(BattleMgr.PlayFpsGuideId);
        BattleCtrl.StartBattle(ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(level), false);
    }

    /// <summary>Marks the first n zones of the day won.</summary>
    private static void FinishZones(int n)
    {
        var player = PlayerFor("fpsfinish");
        if (player == null) return;
        player.FpsFinish.Clear();
        for (var i = 1; i <= Math.Clamp(n, 0, WarZoneView.BadgeZones); i++) player.FpsFinish.Add(i);
        player.isFristFPS = false;
        WorldController.instance?.RefreshWarZoneButton();
    }
}
