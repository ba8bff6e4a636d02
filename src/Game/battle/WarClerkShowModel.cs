using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The war roster's model: how long a subordinate rests after a street war.</summary>
public class WarClerkShowModel : BaseUIModel
{
    public int restSeconds = 600;
}
