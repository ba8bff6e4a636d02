namespace Game.UI;

/// <summary>Where a <see cref="LanguageMatch"/> puts the words it is given around its text.</summary>
public enum TXT_POS_TYPE
{
    /// <summary>The text is left unchanged.</summary>
    NONE = 0,
    /// <summary>The first words, then the text.</summary>
    LEFT = 1,
    /// <summary>The first words, the text, the second words.</summary>
    MIDDLE = 2,
    /// <summary>The text, then the first words.</summary>
    RIGHT = 3,
}
