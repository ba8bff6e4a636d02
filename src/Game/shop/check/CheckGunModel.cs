using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The model of the buyer's papers; the papers themselves live on the view while one buyer is checked.</summary>
public class CheckGunModel : BaseUIModel
{
}
