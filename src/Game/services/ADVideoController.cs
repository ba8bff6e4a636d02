namespace Game.Services;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class ADVideoController : Game.UI.BaseController
{
}
