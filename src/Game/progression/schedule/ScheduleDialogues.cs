using Game.UI;

namespace Game.Progression;

/// <summary>Replays the schedule dialogue of an entry on the dialogue screen.</summary>
public static class ScheduleDialogues
{
    /// <summary>Plays the entry's dialogue (its customer from the schedule dialogue table); nothing when the table lacks the entry.</summary>
    public static void Replay(int scheduleId)
    {
        try
        {
            var row = ConfigManager.GetConfig<ScheduleDialogueConfig>()?.GetInfoByID(scheduleId);
            if (row == null) return;
            var dialog = OwnFramework.UI.UIManager.Instance.GetController<DialogController>();
            if (dialog == null) return;
            if (dialog.GetModel<DialogModel>() is { } model) model.curScheduleId = scheduleId;
            dialog.Play(row.characterId, EDialogue.日程);
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
        }
    }
}
