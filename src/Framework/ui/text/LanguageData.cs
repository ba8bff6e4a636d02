namespace Game.UI;

/// <summary>One row of the older multi-language table.</summary>
[Serializable]
public class LanguageData
{
    public int ID;
    public LanguageType languageType;
    /// <summary>One entry per language.</summary>
    public List<LanguageContein> content = new();
}
