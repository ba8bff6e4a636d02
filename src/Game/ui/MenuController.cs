namespace Game.UI;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class MenuController : Game.UI.BaseController
{
}
