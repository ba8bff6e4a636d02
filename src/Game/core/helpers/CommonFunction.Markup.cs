using System.Globalization;
using Game.UI;

namespace Game.Core;

public partial class CommonFunction
{
    /// <summary>Marks the runs of a marked-up text.</summary>
    private const char runMark = '&';
    /// <summary>First character of a coloured run; the colour tag follows it.</summary>
    private const char colouredRunMark = '_';
    private const string writtenLineBreak = "\\n";

    /// <summary>
    /// Turns the markup of table texts into rich-text colour tags: a written backslash-n becomes a line
    /// break, and between "&amp;" marks a run "_X content" becomes <c>content</c> in the colour of tag X of
    /// the colour table (one blank after the tag and one at the end are dropped); other runs stay as they
    /// are and the marks go. With a tag the colour table lacks, the error is logged and the text comes back
    /// with its line breaks but uncoloured, marks included. "Pay &amp;_R 500 gold &amp; now" with R = ff0000
    /// gives "Pay &lt;color=#ff0000&gt;500 gold&lt;/color&gt; now".
    /// </summary>
    public static string TextColor(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var withBreaks = text.Replace(writtenLineBreak, "\n", StringComparison.Ordinal);
        if (withBreaks.IndexOf(runMark) < 0) return withBreaks;

        var pieces = withBreaks.Split(runMark, StringSplitOptions.RemoveEmptyEntries);
        var colours = ConfigManager.GetConfig<ColorConfig>();
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (piece.Length < 2 || piece[0] != colouredRunMark) continue;
            var tag = piece[1].ToString();
            var row = colours?.GetData(tag);
            if (row == null)
            {
                Debug.LogError(string.Format("ColorConfig中没有颜色：{0} 的配置文件", tag));
                return withBreaks;
            }
            pieces[i] = ColourRun(piece, row.color);
        }
        return string.Concat(pieces);
    }

    /// <summary>Content wrapped in a rich-text colour tag: "&lt;color=#" + colour + "&gt;" + content + "&lt;/color&gt;".</summary>
    public static string ColorString(string content, string color) => string.Format("<color=#{0}>{1}</color>", color, content);

    /// <summary>
    /// The colour of six hex digits of red, green and blue (no "#"), alpha 1. Other text is reported and
    /// gives white, so a bad table value shows plainly instead of stopping the screen.
    /// </summary>
    public static Color HexToColor(string? hex)
    {
        if (hex is { Length: 6 }
            && byte.TryParse(hex.AsSpan(0, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var r)
            && byte.TryParse(hex.AsSpan(2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var g)
            && byte.TryParse(hex.AsSpan(4, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var b))
            return new Color(r / 255f, g / 255f, b / 255f, 1f);
        Debug.LogError($"HexToColor: \"{hex}\" is not six hex digits");
        return Color.white;
    }

    /// <summary>
    /// A coloured run "_X content" as its colour tag. The content starts after the tag (one blank later when
    /// a blank follows it) and loses one trailing blank; a run with nothing after its tag shows nothing.
    /// </summary>
    private static string ColourRun(string piece, string color)
    {
        var start = piece.Length > 2 && char.IsWhiteSpace(piece[2]) ? 3 : 2;
        var end = piece.Length;
        if (end > start && char.IsWhiteSpace(piece[end - 1])) end--;
        return end > start ? ColorString(piece[start..end], color) : "";
    }
}
