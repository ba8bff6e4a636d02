using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The offer screen's model; it carries no data.</summary>
public class FPSGameUIModel : BaseUIModel
{
}
