namespace Game.Progression;

/// <summary>The schedule model: the saved schedule entries and the reservation record.</summary>
public class ScheduleUIModel
{
    /// <summary>The reservation record's file in the data folder.</summary>
    public const string SubscribeFilePath = "/Subscribe.json";

    public readonly List<ScheduleSaveData> schedules = new();

    private SubscribeSaver? subscribeSaver;

    /// <summary>The reservation record, read from its file the first time it is asked for.</summary>
    public SubscribeSaver SubscribeSaver
    {
        get
        {
            if (subscribeSaver == null) LoadSubscribeData();
            return subscribeSaver!;
        }
    }

    /// <summary>Reads the reservation record; a missing file gives an empty one.</summary>
    public void LoadSubscribeData()
    {
        var record = new SubscribeSaver();
        DataManager.Instance.LoadData(ref record, SubscribeFilePath);
        subscribeSaver = record ?? new SubscribeSaver();
        subscribeSaver.subscribes ??= new List<SubscribeSaveData>();
        subscribeSaver.subscribes.RemoveAll(s => s == null);
    }

    /// <summary>Writes the reservation record whole.</summary>
    public void SaveSubscribeData() => DataManager.Instance.SaveData(SubscribeSaver, SubscribeFilePath, true);

    /// <summary>
    /// The reservation badge: walking the reservations in order, a reservation not yet accepted stops
    /// the walk unchanged; the first accepted one neither rewarded nor over lights the badge.
    /// </summary>
    public void SubscribeRed()
    {
        foreach (var s in SubscribeSaver.subscribes)
        {
            if (!s.accepted) return;
            if (s.isFinisehd || s.isTimeUp) continue;
            GameManager.Instance?.rps?.SetInvoke(ERedPoint.Subscribe, 1);
            return;
        }
    }
}
