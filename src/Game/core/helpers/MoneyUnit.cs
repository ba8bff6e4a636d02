using System.Globalization;

namespace Game.Core;

/// <summary>
/// The big-number money text: four to six digits with one thousands comma and a unit suffix that says
/// how many thousands the number counts (1,000K is a million, 12,345aa about 1.2e22).
/// </summary>
public static class MoneyUnit
{
    /// <summary>The text of an amount too big (10^48 or more), infinite or not a number.</summary>
    public const string OutOfRangeText = "null";

    private const double plainLimit = 1_000_000;
    private const double outOfRangeLimit = 1e48;

    /// <summary>The money text of an amount (zero or more).</summary>
    public static string MoneyToStr(double amount)
    {
        if (amount < plainLimit) return permil(amount, MoneyUnitEnum.none);
        if (!(amount < outOfRangeLimit)) return OutOfRangeText;
        // The unit comes from the count of whole digits as the amount is written (its shortest decimal
        // form), so an exact power of 1000 such as 1e39 reads "1,000ah" and never slips to the unit below
        // through a binary rounding of the division.
        var digits = WholeDigits(amount);
        var unit = (digits.Length - 1) / 3;
        return Group(digits[..(digits.Length - 3 * (unit - 1))], (MoneyUnitEnum)unit);
    }

    /// <summary>
    /// The value truncated toward zero, as plain digits with a comma before the last three characters
    /// (when there are at least four) and the unit's suffix.
    /// </summary>
    public static string permil(double value, MoneyUnitEnum unit)
    {
        var digits = (Math.Truncate(value) + 0.0).ToString("F0", CultureInfo.InvariantCulture);
        return Group(digits, unit);
    }

    /// <summary>The value's plain digits followed by the unit's suffix (none for <see cref="MoneyUnitEnum.none"/>).</summary>
    public static string permilThree(long value, MoneyUnitEnum unit)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        return unit == MoneyUnitEnum.none ? digits : digits + unit;
    }

    private static string Group(string digits, MoneyUnitEnum unit)
    {
        if (digits.Length < 4) return digits;
        var text = digits[..^3] + "," + digits[^3..];
        return unit == MoneyUnitEnum.none ? text : text + unit;
    }

    /// <summary>The whole part of a positive finite amount as decimal digits, read from its shortest round-trip text.</summary>
    private static string WholeDigits(double amount)
    {
        var text = amount.ToString("R", CultureInfo.InvariantCulture);
        var e = text.IndexOfAny(new[] { 'E', 'e' });
        var mantissa = e < 0 ? text : text[..e];
        var exponent = e < 0 ? 0 : int.Parse(text[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var point = mantissa.IndexOf('.');
        var whole = point < 0 ? mantissa : mantissa[..point];
        var all = point < 0 ? whole : whole + mantissa[(point + 1)..];
        var wholeCount = whole.Length + exponent;
        if (wholeCount <= 0) return "0";
        return wholeCount <= all.Length ? all[..wholeCount] : all + new string('0', wholeCount - all.Length);
    }
}
