using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The war screen's model; it carries no data.</summary>
public class WarModel : BaseUIModel
{
}
