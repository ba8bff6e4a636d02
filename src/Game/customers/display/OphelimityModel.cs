using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The satisfaction screen's model; the values it shows live with its controller and the player record.</summary>
public class OphelimityModel : BaseUIModel
{
    public override void Dispose() { }
}
