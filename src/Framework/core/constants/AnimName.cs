namespace Game.Core;

/// <summary>Animation state names of battle actors.</summary>
public class AnimName
{
    public const string IDLE = "Idle";
    public const string RUN = "Run";
    public const string SHOOT = "Shoot";
    public const string ATT_STICK_01 = "AttStick01";
    public const string ATT_STICK_02 = "AttStick02";
    public const string DAMAGE = "Damage";
    public const string HIT_FLY = "HitFly";
    public const string GET_UP = "GetUp";
    public const string DYING = "Dying";
    public const string DYING_02 = "Dying02";
    public const string DYING_03 = "Dying03";
    public const string CHEER = "Cheer";

    /// <summary>The dying animations, of which a dying war fighter plays one at random.</summary>
    public static readonly IReadOnlyList<string> DYING_LIST = new[] { DYING, DYING_02, DYING_03 };

    /// <summary>The cheering animations, of which each spectator of the war battle scene plays one at random.</summary>
    public static readonly IReadOnlyList<string> CHEER_LIST = new[] { "cheerup1", "cheerup2", "cheerup3" };
}
