using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The underground trader's model; the trader keeps no data of his own.</summary>
public class UnderBusinessmanModel : BaseUIModel
{
}
