namespace Game.Customers;

/// <summary>The debt collector's entry: he comes only while one of the shop's debts is unpaid.</summary>
public class Npc15 : FunctionalNpcBirth
{
    public override int Id => 15;

    public override int GetWeight()
    {
        var p = Player.Instance;
        var owing = !p.IsCompleteDebt && p.GetDebtIDToFirstFalse() != null;
        Probability = owing ? data?.weights ?? 0 : 0;
        return Probability;
    }
}
