namespace Game.Core;

/// <summary>The start screen's model; the screen keeps no data of its own.</summary>
public class StartUIModel : Game.UI.BaseModel
{
}
