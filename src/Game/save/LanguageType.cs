namespace Game.Save;

/// <summary>The text language of the game as the player record stores it.</summary>
public enum LanguageType
{
    /// <summary>Not decided yet; the first load takes the device's language.</summary>
    NONE = 0,
    /// <summary>Simplified Chinese.</summary>
    CN = 1,
    EN = 2,
    /// <summary>Traditional Chinese.</summary>
    TC = 3,
}
