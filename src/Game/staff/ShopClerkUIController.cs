namespace Game.Staff;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class ShopClerkUIController : Game.UI.BaseController
{
}
