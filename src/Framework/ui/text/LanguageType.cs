namespace Game.UI;

/// <summary>The text language as the settings screen and the player record keep it.</summary>
public enum LanguageType
{
    /// <summary>Nothing chosen.</summary>
    NONE = 0,
    /// <summary>Simplified Chinese ("Ch-zh").</summary>
    CN = 1,
    /// <summary>English ("En").</summary>
    EN = 2,
    /// <summary>Traditional Chinese ("Ch-Td").</summary>
    TC = 3,
}
