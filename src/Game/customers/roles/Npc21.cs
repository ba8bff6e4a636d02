namespace Game.Customers;

/// <summary>The ad reward giver's entry: more likely the longer ago the last rewarded ad was watched.</summary>
public class Npc21 : FunctionalNpcBirth
{
    public override int Id => 21;

    public override int GetWeight()
    {
        Probability = Weight(data?.weights ?? 0, SDKManager.SinceLastRewardAd());
        return Probability + UpdateProbability;
    }

    /// <summary>The base weight plus three per minute (the minutes part, 0 to 59, of the time since the last ad), at most 100 more.</summary>
    public static int Weight(int baseWeight, TimeSpan sinceLastAd) => baseWeight + Math.Min(100, 3 * Math.Max(0, sinceLastAd.Minutes));

    public override void Create()
    {
        if (OnMap(27, 8)) return;
        Appearance("AdGet");
        base.Create();
    }
}
