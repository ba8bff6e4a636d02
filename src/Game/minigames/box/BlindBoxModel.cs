namespace Game.Minigames;

/// <summary>The blind box keeps no state between openings.</summary>
public class BlindBoxModel : OwnFramework.UI.BaseUIModel
{
}
