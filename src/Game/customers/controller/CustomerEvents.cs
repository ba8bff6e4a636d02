namespace Game.Customers;

/// <summary>
/// What the shop's customers announce to whoever follows them: the check-game customer came and waits
/// at the gun-buying spot. Raised whether or not anything listens; one per run, kept in the session.
/// </summary>
public sealed class CustomerEvents
{
    /// <summary>This run's announcements.</summary>
    public static CustomerEvents Current => SessionScope.Current.Get<CustomerEvents>();

    /// <summary>The check-game customer came: the customer and its row in the customer table.</summary>
    public event Action<NpcController, CustomerData>? CheckCustomerCame;

    internal void RaiseCheckCustomerCame(NpcController customer, CustomerData row) => CheckCustomerCame?.Invoke(customer, row);
}
