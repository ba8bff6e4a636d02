using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The battle screen's model; it carries no data.</summary>
public class BattleModel : BaseUIModel
{
}
