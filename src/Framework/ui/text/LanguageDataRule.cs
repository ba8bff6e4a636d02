namespace Game.UI;

/// <summary>Column layout of the older multi-language table, kept by the table tool; the game does not read it.</summary>
[Serializable]
public class LanguageDataRule
{
    public int ID;
    public int content;
}
