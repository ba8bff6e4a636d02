/*
 * Nested enums with explicit numbers and no logic; an unset field takes the member numbered zero,
 * such as DEAD in ADD_HP.
 */
namespace Game.Core;

/// <summary>Enumerations of the battle framework.</summary>
public class BaseConstNum
{
    public enum ADD_HP
    {
        DEAD = 0,
        NORMAL = 1,
        OVER_MAX = 2,
    }

    public enum INJURE_TYPE
    {
        UN_INJURE = 0,
        NORMAL = 1,
        RIGID_BODY = 2,
        INVINCIBLE = 3,
    }

    public enum LIVE_TYPE
    {
        SLEEP = 0,
        NORMAL = 1,
        DEAD = 2,
    }

    public enum HERO_POS
    {
        /// <summary>
        /// Negative, so an unset HERO_POS reads as FRONT, and ALL cannot serve as an array index.
        /// </summary>
        ALL = -1,
        FRONT = 0,
        MIDDLE = 1,
        BACK = 2,
    }

    public enum TIME_SCALE
    {
        PAUSE = 0,
        SCALE_TIME = 1,
        NORMAL_TIME = 2,
    }
}
