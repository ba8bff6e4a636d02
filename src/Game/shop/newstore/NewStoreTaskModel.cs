using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The new-store tasks' model: it holds nothing (progress lives in the player record).</summary>
public class NewStoreTaskModel : BaseUIModel
{
}
