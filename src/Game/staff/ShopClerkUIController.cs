namespace Game.Staff;

/// <summary>An older-style screen controller of the clerks; its screen comes with its feature.</summary>
public class ShopClerkUIController : Game.UI.BaseController
{
    /// <summary>
    /// The summed strength of the clerks' group powers of a kind, as a fraction (0.5 = +50 %): so far
    /// the player's earned skill effect of the kind, divided by 100; 0 when there is none.
    /// </summary>
    public static float GetClerkAddGroupPowerEffect(EClerkSouvenirsType kind)
    {
        var player = GameManager.Instance != null ? GameManager.Instance.GamePlayer : null;
        if (player?.skillEffects == null) return 0f;
        var effect = player.skillEffects.FirstOrDefault(s => s != null && s.skillType == kind);
        return effect == null ? 0f : effect.num / 100f;
    }
}
