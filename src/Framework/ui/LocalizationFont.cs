namespace Game.UI;

/// <summary>The font size a text takes in one language.</summary>
[Serializable]
public class LocalizationFont
{
    /// <summary>The language code ("Ch-zh", "Ch-Td" or "En").</summary>
    public string Language = "";
    public int fontSize;
}
