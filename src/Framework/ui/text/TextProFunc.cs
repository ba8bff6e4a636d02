using System.Globalization;

namespace Game.UI;

/// <summary>Sprite tags for the rich text of the text mesh component.</summary>
public static class TextProFunc
{
    /// <summary>The sprite at an index of a sprite atlas.</summary>
    public static string SetSprite(string atlas, int index) =>
        string.Format(CultureInfo.InvariantCulture, "<sprite=\"{0}\" index={1}>", atlas, index);

    /// <summary>A named sprite of a sprite atlas.</summary>
    public static string SetSprite(string atlas, string name) => string.Format("<sprite=\"{0}\" name=\"{1}\">", atlas, name);

    /// <summary>A named sprite of the default sprite atlas.</summary>
    public static string SetSprite(string name) => string.Format("<sprite name=\"{0}\">", name);
}
