namespace Game.Minigames;

/// <summary>The slot machine's screen controller and its stamina.</summary>
public class SlotMachineController : OwnFramework.UI.BaseUIController
{
    public SlotMachineController() : base("SlotMachineView") { }

    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;

    /// <summary>
    /// Adds stamina to the player (negative spends it): the slot badge shows the new stamina, a running
    /// stamina timer ends that many intervals earlier, and the main screen's stamina bar follows.
    /// </summary>
    public static void AddSTA(int count)
    {
        var player = Player.Instance;
        player.m_STA += count;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, player.m_STA);
        var timers = GameSession.Current.Time;
        if (count != 0 && timers.JudgeIsHavingTimeAction(ETimeAction.STA))
            timers.UpdateTimerEndTime(ETimeAction.STA, -(double)count * StaminaInterval);
        MainUI.instance?.RefreshSTA();
    }

    /// <summary>Seconds for one point of stamina to come back.</summary>
    private static int StaminaInterval => GameSetting.Instance != null ? GameSetting.Instance.m_STATimer : 60;
}
