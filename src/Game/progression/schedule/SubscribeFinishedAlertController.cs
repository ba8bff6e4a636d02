namespace Game.Progression;

/// <summary>The reservation-finished alert: a reservation is over; its OK leads to the schedule screen.</summary>
public class SubscribeFinishedAlertController : Game.UI.BaseController<SubscribeFinishedAlertModel>
{
    public const string Name = "SubscribeFinishedAlertView";
    public const string TemplatePath = "Prefab/UI/TaskUI/SubscribeFinishedAlert";

    public SubscribeFinishedAlertController() : base(Name, TemplatePath) { }

    /// <summary>Shows the alert for a reservation.</summary>
    public void Alert(SubscribeSaveData record)
    {
        Model.innerData = record;
        // Above the screens: a reservation can end while any of them is open.
        OpenWindowTop();
    }

    public SubscribeSaveData? GetInnerData() => Model.innerData;

    /// <summary>The player saw the alert: the reservation is confirmed, and the next one over is offered shortly.</summary>
    public void Confirm()
    {
        var record = Model.innerData;
        if (record == null) return;
        record.isConfirmed = true;
        ScheduleUIModel.Instance.SaveSubscribeData();
        GameSession.Current.Time.StartDelay(ScheduleUIModel.AlertDelaySeconds, ScheduleUIModel.Instance.CheckUnConfirmedSubs);
    }
}
