namespace Game.Progression;

/// <summary>What the schedule alarm asks about: its style, the entry and the card or screen that asked.</summary>
public class PopScheduleAlarmModel : Game.UI.BaseModel
{
    public static PopScheduleAlarmModel? Instance => SessionScope.Current.Find<PopScheduleAlarmModel>();

    public PopScheduleType type;
    /// <summary>The card or screen that asked to carry the entry out.</summary>
    public Component? ongoingItem;
    public ScheduleData? newData { get; set; }

    /// <summary>Looks the customer up (a missing id is logged); nothing changes.</summary>
    public void SetDataByCustId(int customerId) => ConfigManager.GetConfig<Game.Customers.CustomerConfig>()?.GetInfoByID(customerId);
}
