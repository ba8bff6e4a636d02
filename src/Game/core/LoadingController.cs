namespace Game.Core;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class LoadingController : Game.UI.BaseController
{
}
