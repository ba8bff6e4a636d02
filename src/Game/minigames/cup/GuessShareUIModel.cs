namespace Game.Minigames;

/// <summary>The cup game keeps no state of its own beyond its controller's offer.</summary>
public class GuessShareUIModel : OwnFramework.UI.BaseUIModel
{
}
