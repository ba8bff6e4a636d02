namespace Engine;

/// <summary>The language of the operating system, as the game tells them apart.</summary>
public enum SystemLanguage
{
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    English,
    Japanese,
    Korean,
    French,
    German,
    Spanish,
    Russian,
    Portuguese,
    Unknown,
}
