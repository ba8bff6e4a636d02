namespace Game.Customers;

/// <summary>An older-style screen controller; its screen comes with its feature.</summary>
public class SubscribeFinishedAlertController : Game.UI.BaseController
{
}
