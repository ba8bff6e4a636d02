namespace Game.UI;

/// <summary>A hook of the older multi-language table's tool; the game needs nothing from it.</summary>
public static class MultiLanguageHandler
{
    public static void ParseMultiLanguage() { }
}
