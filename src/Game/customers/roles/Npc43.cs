using Game.Staff;

namespace Game.Customers;

/// <summary>The thief's entry: never while the automatic pick-up boost runs; clerks make it rarer.</summary>
public class Npc43 : FunctionalNpcBirth
{
    public override int Id => 43;

    public override int GetWeight()
    {
        if (Player.Instance.advAutoPickUpRestSeconds >= 1) return Probability = 0;
        var e = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.减少捣乱人员来店概率);
        return Probability = (int)((1 - e) * (data?.weights ?? 0));
    }
}
