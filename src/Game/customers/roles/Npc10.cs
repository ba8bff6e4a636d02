namespace Game.Customers;

/// <summary>The gang follower's entry.</summary>
public class Npc10 : FunctionalNpcBirth
{
    /// <summary>The follower's daily quota, set when its entry is made.</summary>
    public const int DailyQuota = 2;

    public Npc10() => GameSession.Current.TimedCustomerQuotas.TimeRole10 = DailyQuota;

    public override int Id => 10;

    public override int GetWeight() => Probability;
}
