namespace Game.Core;

/// <summary>Shared texts of the game: labels, layer names, screen classes and templates.</summary>
public class ConstStr
{
    public const string NULL = "null";
    public const string MODEL = "model";
    public const string TIMES_LEFT = "剩余次数：";
    public const string TIME_LEFT = "剩余时间：";
    public const string PLUS = "+";
    public const string TIMES = "次";
    public const string UI = "UI";
    public const string BATTLE_UI = "BattleUI";

    public static readonly string SECOND = "秒";
    public static readonly string MINUTE = "分钟";
    public static readonly string MINUTE_END = "分钟。";
    public static readonly string LEVEL = "级";
    public static readonly string STAR = "*";

    /// <summary>Class names of battle views.</summary>
    public class CLASS_NAME
    {
        public const string AUTO_BUY_FOOD_VIEW = BaseConstStr.CLASS_NAME.AUTO_BUY_FOOD_VIEW;
        public const string AUTO_BUY_FOOD = BaseConstStr.CLASS_NAME.AUTO_BUY_FOOD;
        public const string BATTLE_VIEW = BaseConstStr.CLASS_NAME.BATTLE_VIEW;
    }

    /// <summary>Templates of the ad and battle screens.</summary>
    public class UI_PATH
    {
        public const string AUTO_BUY_FOOD_UI = BaseConstStr.UI_PATH.AUTO_BUY_FOOD_UI;
        public const string DYNAMIC_REWARD_UI = BaseConstStr.UI_PATH.DYNAMIC_REWARD_UI;
        public const string BATTLE_UI = BaseConstStr.UI_PATH.BATTLE_UI;
    }

    /// <summary>Templates and icon folder of the boxing hall.</summary>
    public class BOXING_PATH
    {
        public const string PRIZE = "Prefab/UI/BoxingUI/Prize";
        public const string DAILY_TASK = "Prefab/UI/BoxingUI/DailyTask";
        public const string DAILY_TASK_UI = "Prefab/UI/BoxingUI/DailyTaskUI";
        public const string DAILY_TASK_FINISH = "Prefab/UI/BoxingUI/DailyTaskFinish";
        public const string DAILY_TASK_FINISH_UI = "Prefab/UI/BoxingUI/DailyTaskFinishUI";
        public const string MAIN_TASK = "Prefab/UI/BoxingUI/MainTask";
        public const string MAIN_TASK_UI = "Prefab/UI/BoxingUI/MainTaskUI";
        public const string MAIN_TASK_FINISH = "Prefab/UI/BoxingUI/MainTaskFinish";
        public const string MAIN_TASK_FINISH_UI = "Prefab/UI/BoxingUI/MainTaskFinishUI";
        public const string DC_HINT = "Prefab/UI/BoxingUI/DCHint";
        public const string ICON_PATH = "Textures/UI/DaoChangUI/Icon";
    }
}
