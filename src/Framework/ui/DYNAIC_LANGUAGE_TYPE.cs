namespace Game.UI;

/// <summary>
/// Where a <see cref="LanguageMatch"/> gets its id: <see cref="NONE"/> from its own settings, any other
/// kind at run time from the screen that uses it.
/// </summary>
public enum DYNAIC_LANGUAGE_TYPE
{
    NONE = 0,
    PROPERTY_SLOT = 1,
    STAGE_END_AD = 2,
    STAGE_END = 3,
    MESSAGE_BOX = 4,
    TASK_ITEM = 5,
    BUFF_ITEM = 6,
    DAILY_ITEM = 7,
    OTHER = 8,
}
