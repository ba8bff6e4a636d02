/*
 * Holds fixed strings only, with no methods or changing state; the nested classes group names and
 * paths by use. The const members are copied into calling code when it is compiled, while the
 * static readonly ones are read at run time. Several members share one text, so changing one
 * leaves its twin behind.
 */
namespace Game.Core;

/// <summary>Shared texts of the battle framework: asset folders, messages, labels, layer and window names.</summary>
public class BaseConstStr
{
    public const string NULL = "null";
    public const string MODEL = "model";
    /// <summary>
    /// Folder paths here end in a slash, so a name is appended directly: TEXTURES_PATH + "a" gives
    /// "Textures/a".
    /// </summary>
    public const string TEXTURES_PATH = "Textures/";
    public const string TEXTURES_UI_PATH = "Textures/UI/";
    public const string MINER_PREFAB_PATH = "Prefab/Miner/";
    public const string EFFECTS_PREFAB_PATH = "Prefab/Effects/";
    public const string WEAPON_MODEL_PATH = "Model/Weapon/";
    public const string UI_PREFAB_PATH = "Prefab/UI/";
    public const string EQUIPS_UI_PREFAB_PATH = "Prefab/UI/Equips/";
    public const string PUBLIC_UI_PREFAB_PATH = "Prefab/UI/Public/";
    public const string DEBUG_UI_PREFAB_PATH = "Prefab/UI/Debug/";
    /// <summary>
    /// Same folder as PUBLIC_UI_PREFAB_PATH, but a separate literal.
    /// </summary>
    public const string TIPS_UI_PREFAB_PATH = "Prefab/UI/Public/";
    public const string SAVE_FILES_PATH = "Assets/Resources/SaveFiles/";
    /// <summary>
    /// Has no trailing slash, unlike SAVE_FILES_PATH, so a caller appending a name must supply one.
    /// </summary>
    public const string RESOURCES_PATH = "Assets/Resources";
    public const string NO_MATERIAL_TO_ABSORB = "无匹配材料可吸收！";
    public const string ATTRIBUTE_AT_LIMIT = "已达属性上限！";
    public const string PROPERTY_AT_LIMIT = "已达属性上限！";
    public const string TIMES_LEFT = "剩余次数：";
    public const string TIME_LEFT = "剩余时间：";
    public const string PLUS = "+";
    public const string TIMES = "次";
    public const string UI = "UI";
    public const string BATTLE_UI = "BattleUI";

    /// <summary>
    /// Being static readonly, these units cannot be used as case labels, attribute arguments or
    /// default parameter values.
    /// </summary>
    public static readonly string SECOND = "秒";
    public static readonly string MINUTE = "分钟";
    public static readonly string MINUTE_END = "分钟。";
    public static readonly string LEVEL = "级";
    public static readonly string STAR = "*";

    /// <summary>Window names of the battle screens.</summary>
    public class UI_WINDOW
    {
        /// <summary>
        /// Same text as the outer BATTLE_UI, which this name hides inside UI_WINDOW.
        /// </summary>
        public const string BATTLE_UI = "BattleUI";
        public const string FIGHT_BOSS_PANEL = "FightBossPanel";
        public const string TOP_INFO_UI = "TopInfoUI";
        public const string WIN_UI = "WinUI";
        public const string UI_MIDDLE = "UIMiddle";
        public const string UI_TOP = "UITop";
        public const string UI_TIPS = "UITips";
    }

    /// <summary>Class names of battle views.</summary>
    public class CLASS_NAME
    {
        public const string AUTO_BUY_FOOD_VIEW = "AutoBuyFoodView";
        /// <summary>
        /// Same value as AUTO_BUY_FOOD_VIEW, so a lookup keyed by both would meet a duplicate.
        /// </summary>
        public const string AUTO_BUY_FOOD = "AutoBuyFoodView";
        public const string BATTLE_VIEW = "BattleView";
    }

    /// <summary>Where the source tables live.</summary>
    public class EXCEL_PATH
    {
        public const string PATH = "Assets/Resources/Excel/";
        /// <summary>
        /// Includes the dot, so PATH + "a" + EXTENSION gives "Assets/Resources/Excel/a.xlsx".
        /// </summary>
        public const string EXTENSION = ".xlsx";
    }

    /// <summary>Templates of the ad and battle screens.</summary>
    public class UI_PATH
    {
        /// <summary>
        /// Complete paths, unlike the folder prefixes above: nothing is to be appended.
        /// </summary>
        public const string AUTO_BUY_FOOD_UI = "Prefab/UI/AdvertiseUI/AutoBuyFoodUI";
        public const string DYNAMIC_REWARD_UI = "Prefab/UI/AdvertiseUI/DynamicRewardUI";
        public const string BATTLE_UI = "Prefab/UI/BattleUI/BattleUI";
    }

    /// <summary>Hero quality names.</summary>
    public class HERO_QUILITY
    {
        public const string R = "R";
        public const string SR = "SR";
        public const string SSR = "SSR";
    }
}
