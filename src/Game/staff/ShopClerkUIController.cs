namespace Game.Staff;

/// <summary>An older-style screen controller of the shop's clerks; its screen comes with its feature.</summary>
public class ShopClerkUIController : Game.UI.BaseController
{
    /// <summary>The summed group power of a kind from the clerks on stage; 0 while no clerk is on stage.</summary>
    public static float GetClerkAddGroupPowerEffect(EClerkSouvenirsType kind) => 0f;
}
