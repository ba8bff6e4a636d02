namespace Game.Save;

/// <summary>
/// The daily quotas of the two timed special customers, which the player record copies on the first
/// start of a new day. Customer 15's is 1; customer 10's becomes 2 when that customer's spawn entry is
/// made, which is after the player record has loaded, so a new day's first load reads 0 for it. The
/// session holds one per run.
/// </summary>
public sealed class TimedCustomerQuotas
{
    public int TimeRole10;
    public int TimeRole15 = 1;

    /// <summary>The quota of customer 10 or 15; 0 for any other id.</summary>
    public int Quota(int customerId) => customerId switch
    {
        10 => TimeRole10,
        15 => TimeRole15,
        _ => 0,
    };
}
