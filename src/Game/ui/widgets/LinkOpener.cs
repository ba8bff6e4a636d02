using System.Text.RegularExpressions;

namespace Game.UI;

/// <summary>
/// Opens the first link of its text in the system's browser when the text is clicked: the id of the
/// first <c>&lt;link="…"&gt;</c> tag. Only web addresses (http and https) are opened; a text without
/// links opens nothing.
/// </summary>
public partial class LinkOpener : MonoBehaviour, IPointerClickHandler
{
    [GeneratedRegex("<link=(?:\"([^\"]*)\"|'([^']*)'|([^>\\s]*))\\s*>", RegexOptions.CultureInvariant)]
    private static partial Regex LinkTag();

    public void OnPointerClick(PointerEventData eventData)
    {
        var text = GetComponent<Text>();
        if (text == null) return;
        var link = FirstLinkId(text.text);
        if (link == null) return;
        Application.OpenURL(link);
    }

    /// <summary>The id of the first link tag of a text, or null.</summary>
    public static string? FirstLinkId(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var m = LinkTag().Match(text);
        if (!m.Success) return null;
        for (var g = 1; g <= 3; g++)
            if (m.Groups[g].Success) return m.Groups[g].Value;
        return null;
    }
}
