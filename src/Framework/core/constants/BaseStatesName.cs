/*
 * Holds the text keys that name states, each constant's value being the same as its identifier.
 * ConstState inherits them, so they can also be read through that class, DropObj included.
 */
namespace Game.Core;

/// <summary>State names of the battle actors' state machines.</summary>
public class BaseStatesName
{
    public const string INIT = "INIT";
    /// <summary>
    /// The text "NULL", not a null reference, so a null check does not match it.
    /// </summary>
    public const string NULL = "NULL";
    public const string NORMAL = "NORMAL";
    public const string WAIT = "WAIT";
    public const string COLLIDE_BLOCK_WAIT = "COLLIDE_BLOCK_WAIT";
    public const string GO_AND_SEARCH = "GO_AND_SEARCH";
    public const string GO_TO_TARGET = "GO_TO_TARGET";
    public const string STONE = "STONE";
    public const string DAMAGE_01 = "DAMAGE_01";
    public const string HIT_FLY = "HIT_FLY";
    public const string GET_UP = "GET_UP";
    public const string ATTACK = "ATTACK";
    public const string ATTACK_02 = "ATTACK_02";
    public const string ATTACK_01 = "ATTACK_01";
    public const string ATTACK_END_WAIT = "ATTACK_END_WAIT";
    public const string DYING_01 = "DYING_01";
    public const string SKILL_01 = "SKILL_01";
    public const string WIN = "WIN";

    /// <summary>States of a dropped object.</summary>
    public class DropObj
    {
        /// <summary>
        /// Kept in a nested class, so these are reached as DropObj.DROPPING, apart from the actor
        /// states.
        /// </summary>
        public const string DROPPING = "DROPPING";
        public const string SUSPENSION = "SUSPENSION";
        public const string FLY_TO_POS = "FLY_TO_POS";
    }
}
