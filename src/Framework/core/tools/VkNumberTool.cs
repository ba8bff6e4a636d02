using System.Globalization;

namespace Game.Core;

/// <summary>Compact number and clock texts of the older view layer.</summary>
public static class VkNumberTool
{
    private const string compactPattern = "#0.0";

    /// <summary>
    /// A compact count: up to three characters as they are; four to six as thousands ("1.2K"); seven to
    /// nine divided by 100000 ("12.3M"); ten or more divided by 100000000 ("12.3D").
    /// </summary>
    public static string ChangeNumber(int value) => Compact(value.ToString(CultureInfo.InvariantCulture), value);

    /// <summary>As <see cref="ChangeNumber(int)"/> for an unsigned count.</summary>
    public static string ChangeNumber(uint value) => Compact(value.ToString(CultureInfo.InvariantCulture), value);

    private static string Compact(string text, float value)
    {
        var length = text.Length;
        if (length < 4) return text;
        if (length <= 6) return (value / 1000f).ToString(compactPattern, CultureInfo.InvariantCulture) + "K";
        if (length <= 9) return (value / 100000f).ToString(compactPattern, CultureInfo.InvariantCulture) + "M";
        return (value / 100000000f).ToString(compactPattern, CultureInfo.InvariantCulture) + "D";
    }

    /// <summary>Hours (not wrapped), minutes and seconds, each at least two digits, joined by ":"; "00:00:00" for 0 or less.</summary>
    public static string ChangeTime(int seconds)
    {
        var rest = seconds;
        var hours = 0;
        if (rest >= 3600)
        {
            hours = rest / 3600;
            rest %= 3600;
        }
        var minutes = 0;
        if (rest >= 60)
        {
            minutes = rest / 60;
            rest %= 60;
        }
        var secs = rest > 0 ? rest : 0;
        return TwoDigits(hours) + ":" + TwoDigits(minutes) + ":" + TwoDigits(secs);
    }

    private static string TwoDigits(int part) => part is >= 0 and < 10
        ? "0" + part.ToString(CultureInfo.InvariantCulture)
        : part.ToString(CultureInfo.InvariantCulture);
}
