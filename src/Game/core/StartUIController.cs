namespace Game.Core;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class StartUIController : Game.UI.BaseController
{
}
