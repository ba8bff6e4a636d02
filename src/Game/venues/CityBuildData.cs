namespace Game.Venues;

/// <summary>One level of one city building kind: what it needs, what it costs and what a visit pays.</summary>
[Serializable]
public class CityBuildData
{
    /// <summary>Row id = <see cref="typeId"/> + level - 1.</summary>
    public int id;
    /// <summary>The building's name (simplified Chinese); localized by "CityBuild_" + <see cref="typeId"/>.</summary>
    public string name = "";
    /// <summary>Charm the player must hold to build or reach this level; it is never spent.</summary>
    public int charmNeed;
    /// <summary>Money spent to build or reach this level.</summary>
    public int cost;
    /// <summary>Base money of one walker's visit at this level.</summary>
    public int earnings;
    /// <summary>Stem of the building's sprites in the "Site" folder.</summary>
    public string iconPath = "";
    /// <summary>The building kind (an <see cref="ECity"/> value).</summary>
    public int typeId;
    /// <summary>How often walkers choose this building.</summary>
    public int weight;

    /// <summary>The level of this row, 1 to 6.</summary>
    public int Level => id - typeId + 1;

    /// <summary>The picture stage of this row: levels 1-2 show 1, 3-4 show 2, 5-6 show 3.</summary>
    public int Stage => (id - typeId) / 2 + 1;

    /// <summary>The city-manager slot of this kind, 0 to 5.</summary>
    public int ManagerSlot => (typeId - 1) / 6;

    /// <summary>The building's sprite name at this row's stage.</summary>
    public string SpriteName => iconPath + "_lv" + Stage.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
