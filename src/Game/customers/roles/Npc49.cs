using Game.Staff;

namespace Game.Customers;

/// <summary>The harasser's entry: 50 in a crowded shop; clerks make it rarer otherwise.</summary>
public class Npc49 : FunctionalNpcBirth
{
    /// <summary>The walk-in customers from which the harasser's weight is the fixed crowd weight.</summary>
    public const int CrowdCustomers = 11;
    public const int CrowdWeight = 50;

    public override int Id => 49;

    public override int GetWeight()
    {
        if (MapManager.Instance.rolesController.npcControllerList.Count >= CrowdCustomers) return Probability = CrowdWeight;
        var e = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.减少捣乱人员来店概率);
        return Probability = (int)((1 - e) * (data?.weights ?? 0));
    }
}
