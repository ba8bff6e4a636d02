namespace Game.Progression;

/// <summary>One achievement row: a level of a chain that leads to the next row by id.</summary>
[Serializable]
public class AchievetData
{
    public int Id;
    /// <summary>The base-language text, localized by "Achievet_" and the id.</summary>
    public string Name = "";
    /// <summary>The target count, or for types 0, 4 and 22 the id of the customer, furniture or gun.</summary>
    public int AchieveNum;
    /// <summary>The reward code: 1 diamonds, 2 money, 3 SSR fragments, any other ad-skip tickets; for type 42 the chain's first customer.</summary>
    public int RewardId;
    public int RewardNum;
    public AchieveType Type;
    /// <summary>The next row of the chain, -1 for the last.</summary>
    public int NextId = -1;
}
