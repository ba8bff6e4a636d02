namespace Game.Venues;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class HotelSelectionController : Game.UI.BaseController
{
}
