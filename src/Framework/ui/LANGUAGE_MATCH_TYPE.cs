namespace Game.UI;

/// <summary>What a <see cref="LanguageMatch"/> fills: a text or an image.</summary>
public enum LANGUAGE_MATCH_TYPE
{
    TXT = 0,
    IMG = 1,
}
