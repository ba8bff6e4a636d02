using OwnFramework.UI;

namespace Game.UI;

/// <summary>The settings screen's model; it holds no state of its own.</summary>
public class SetModel : BaseUIModel
{
}
