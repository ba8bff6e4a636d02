using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The war zone map's model; the day's progress lives in the player record.</summary>
public class WarZoneModel : BaseUIModel
{
}
