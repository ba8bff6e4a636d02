namespace Game.Venues;

/// <summary>One of the player's city buildings: its kind, how often walkers choose it and what a visit pays.</summary>
[Serializable]
public class CityBuildData
{
    public int id;
    /// <summary>The building kind (an <see cref="ECity"/> value from 1 to 31).</summary>
    public int typeId;
    public int weight;
    /// <summary>What one walker's visit pays.</summary>
    public int money;
}
