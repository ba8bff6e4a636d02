namespace Game.Core;

/// <summary>
/// Prizes as two parallel texts: groups separated by "," and, inside a group, prop ids (<see cref="IDs"/>)
/// and amounts (<see cref="Nums"/>) separated by "|".
/// </summary>
[Serializable]
public class HotelSelectionRewardData
{
    public string IDs = "";
    public string Nums = "";
}
