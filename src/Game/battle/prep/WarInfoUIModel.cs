using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>The war preparation's model: the most followers one war can hire.</summary>
public class WarInfoUIModel : BaseUIModel
{
    public int maxLittleNum = 5;
}
