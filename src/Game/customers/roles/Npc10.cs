namespace Game.Customers;

/// <summary>The gang follower's entry.</summary>
public class Npc10 : FunctionalNpcBirth
{
    public override int Id => 10;

    public override int GetWeight() => Probability;
}
