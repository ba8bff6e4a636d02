using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The new-store tasks' model: it holds nothing but its current instance (progress lives in the player record).</summary>
public class NewStoreTaskModel : BaseUIModel
{
    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
    }
}
