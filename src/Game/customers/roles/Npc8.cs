namespace Game.Customers;

/// <summary>The solicitor's entry: weighs only once furniture 11 stands in the shop.</summary>
public class Npc8 : FunctionalNpcBirth
{
    public override int Id => 8;

    public override int GetWeight()
    {
        var placed = MapManager.Instance.MapData?.FurnitureDataDic.ContainsKey(11) ?? false;
        Probability = placed ? data?.weights ?? 0 : 0;
        return Probability;
    }

    public override void Create()
    {
        if (OnMap(21, 27)) return;
        Appearance("Davrin");
        base.Create();
    }
}
