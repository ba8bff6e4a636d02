/*
 * Gives folder prefixes, which end in a slash so a name can be appended directly, and complete
 * prefab paths.
 */
namespace Game.Core;

/// <summary>Asset paths of the war battle.</summary>
public class ConstPath
{
    public const string NPC_MODEL_PATH = "Model/Role/Npc/";
    public const string WAR_PREFAB_PATH = "Prefab/Battle/War/";
    public const string BATTLE_PREFAB_PATH = "Prefab/Battle/";
    public const string WAR_NPC_CTRL = "Prefab/Battle/War/WarNPCCtrl";
    public const string GUN_NAME = "R_BangqiuGun";
    /// <summary>
    /// Equals GUN_PATH + GUN_NAME, so change all three together.
    /// </summary>
    public const string GUN_PREFAB = "Prefab/Gun/R_BangqiuGun";
    public const string GUN_PATH = "Prefab/Gun/";
}
