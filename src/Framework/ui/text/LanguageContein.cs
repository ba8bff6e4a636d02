namespace Game.UI;

/// <summary>A text (or, for images, a sprite path) in one language.</summary>
[Serializable]
public class LanguageContein
{
    public string Contein = "";
    public LanguageType languageType;
}
