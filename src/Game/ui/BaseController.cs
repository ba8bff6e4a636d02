namespace Game.UI;

/// <summary>Base of the older-style screen controllers, registered on the scene-root holder by class name.</summary>
public abstract class BaseController
{
}
