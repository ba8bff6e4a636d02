using Game.Customers;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The reservation the alarm shows; it keeps the last one between openings.</summary>
public class PopSubscribeAlarmModel : BaseUIModel
{
    public static PopSubscribeAlarmModel? Instance => ScreenLookup.Model<PopSubscribeAlarmModel>();

    public SubscribeData? newData { get; set; }

    /// <summary>The reservation of a customer that has one; a customer without one leaves the last reservation.</summary>
    public void SetDataByCustId(int customerId)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(customerId);
        if (row?.orderTrigger == null || row.orderTrigger.id == 0) return;
        newData = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(row.orderTrigger.id);
    }
}
