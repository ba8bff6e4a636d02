using System.Globalization;

namespace Game.Core;

/// <summary>
/// Writes the plain "{0}" numbers of texts as players expect them: a float with 7 significant digits
/// ("G7"), a double with 15 ("G15"), everything culture-invariant. So 0.15f × 100 shows as "15", not
/// "15.000001". Placeholders with their own format ("{0:F2}") keep it.
/// </summary>
public sealed class PlainNumberFormatter : IFormatProvider, ICustomFormatter
{
    public static readonly PlainNumberFormatter Instance = new();

    private PlainNumberFormatter() { }

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : CultureInfo.InvariantCulture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (string.IsNullOrEmpty(format))
        {
            if (arg is float f) return Text(f);
            if (arg is double d) return Text(d);
        }
        return arg switch
        {
            null => "",
            IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
            _ => arg.ToString() ?? "",
        };
    }

    /// <summary>A float's plain text: 7 significant digits, invariant.</summary>
    public static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A double's plain text: 15 significant digits, invariant.</summary>
    public static string Text(double value) => value.ToString("G15", CultureInfo.InvariantCulture);
}
