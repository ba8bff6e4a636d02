using System.Globalization;

namespace Game.Core;

/// <summary>Number reading that never fails.</summary>
public static class IntExtend
{
    /// <summary>The integer the text holds, or 0 when it holds none.</summary>
    public static int ToInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
