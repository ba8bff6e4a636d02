namespace Game.Core;

/// <summary>The loading screen's model; the screen keeps no data of its own.</summary>
public class LoadingModel : Game.UI.BaseModel
{
}
