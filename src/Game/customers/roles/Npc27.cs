/*
 * Takes its weight straight from the data row, 0 without one, and creates nothing while OnMap(21,
 * 8) holds.
 */
namespace Game.Customers;

/// <summary>The guessing reward giver's entry.</summary>
public class Npc27 : FunctionalNpcBirth
{
    public override int Id => 27;

    public override int GetWeight() => Probability = data?.weights ?? 0;

    public override void Create()
    {
        if (OnMap(21, 8)) return;
        Appearance("GameGet");
        base.Create();
    }
}
