namespace Game.Customers;

/// <summary>The rich man's entry: half as likely once the player is rich.</summary>
public class Npc33 : FunctionalNpcBirth
{
    public override int Id => 33;

    public override int GetWeight()
    {
        var p = Player.Instance;
        var w = data?.weights ?? 0;
        Probability = p.totalMoney > 200 * p.GiveRewards ? w / 2 : w;
        return Probability;
    }

    public override void Create()
    {
        base.Create();
        Appearance("Corvane");
    }
}
