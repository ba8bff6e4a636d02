using Game.Customers;

namespace Game.Core;

/// <summary>A special customer of the game settings table and how it is met.</summary>
[Serializable]
public class SpecialPeopel
{
    public int id;
    public EGetSpecialType type;
}
