/*
 * Opening or resuming the tip schedules a delayed call that starts the fever through its
 * controller and then saves.
 */
namespace Game.UI;

/// <summary>The notice that the fever gauge is full: showing it starts the fever; the very first one is reported.</summary>
public class DynamicFullOpenTip : BaseTipUI
{
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = GameManager.Instance.GamePlayer;
        if (!player.isFistFever)
        {
            player.isFistFever = true;
            GameManager.Instance.SaveAllData();
            UmManager.Instance.Event("Event_FirstFever");
        }
        StartFeverNextFrame();
    }

    public override void OnResume()
    {
        base.OnResume();
        StartFeverNextFrame();
    }

    private void StartFeverNextFrame() => GameSession.Current.Time.StartDelay(() =>
    {
        // The tip may be destroyed or hidden before the delayed call runs.
        if (this == null || !gameObject.activeInHierarchy) return;
        var fever = OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>();
        // && binds before ||, so only a fever both flagged and running is left alone; a flag
        // without a running fever starts it again.
        if (fever == null || GameManager.Instance.GamePlayer.isPlayfever && OphelimityController.IsFeverRunning) return;
        fever.DynamicFull(Array.Empty<object>());
        GameManager.Instance.SaveAllData();
    });
}
