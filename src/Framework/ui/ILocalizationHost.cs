namespace Game.UI;

/// <summary>
/// What the game adds to the localization: the markup every handed-out text passes through (colour
/// runs and written line breaks), and where a missing text table is noted. The session holds it;
/// without one texts are handed out as they are written.
/// </summary>
public interface ILocalizationHost
{
    /// <summary>The text with the game's markup applied; "" for null or empty.</summary>
    string Markup(string? text);

    /// <summary>Notes that a text table (a content path such as "Language/Text_En.json") is missing.</summary>
    void TableMissing(string file);
}
