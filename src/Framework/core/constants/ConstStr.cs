namespace Game.Core;

/// <summary>
/// Shared texts of the game: those of the battle framework (labels, layer names, the battle screens' classes
/// and templates) and the boxing hall's templates.
/// </summary>
public class ConstStr : BaseConstStr
{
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
