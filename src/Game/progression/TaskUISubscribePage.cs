namespace Game.Progression;

/// <summary>
/// The reservations page of the task panel while the schedule model has no page builder of its own:
/// the page says there are no reservations, and closing leaves nothing to clear. The schedule model's
/// own <c>InitSubscribeItems</c> and <c>ClearData</c>, once it has them, take the place of these.
/// </summary>
public static class TaskUISubscribePage
{
    public static void InitSubscribeItems(this ScheduleUIModel schedule, Transform container)
    {
        var panel = TaskUIModel.Instance?.Controller?.UIView as TaskUI;
        if (panel?.noSubItem != null) panel.noSubItem.SetActive(true);
    }

    public static void ClearData(this ScheduleUIModel schedule) { }
}
