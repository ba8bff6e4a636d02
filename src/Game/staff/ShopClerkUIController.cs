namespace Game.Staff;

/// <summary>An older-style screen controller of the clerks; its screen comes with its feature.</summary>
public class ShopClerkUIController : Game.UI.BaseController
{
    /// <summary>
    /// The summed strength of a power kind, as a fraction (0.5 = +50 %): the lasting buffs the player has
    /// earned of that kind (the buff counter).
    /// </summary>
    public static float GetClerkAddGroupPowerEffect(EClerkSouvenirsType kind) => BuffManager.Instance.GetBuffNum(kind);
}
