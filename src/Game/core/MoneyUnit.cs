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

    private const double thousand = 1000;
    private const double plainLimit = 1_000_000;

    /// <summary>The money text of an amount (zero or more).</summary>
    public static string MoneyToStr(double amount)
    {
        if (amount < plainLimit) return permil(amount, MoneyUnitEnum.none);
        for (var u = (int)MoneyUnitEnum.K; u <= (int)MoneyUnitEnum.aj; u++)
        {
            var low = Math.Pow(thousand, u);
            var high = Math.Pow(thousand, u + 1);
            if (amount >= low && amount < high)
                return permil(amount / Math.Pow(thousand, u - 1), (MoneyUnitEnum)u);
        }
        return OutOfRangeText;
    }

    /// <summary>
    /// The value truncated toward zero, as plain digits with a comma before the last three characters
    /// (when there are at least four) and the unit's suffix.
    /// </summary>
    public static string permil(double value, MoneyUnitEnum unit)
    {
        var digits = (Math.Truncate(value) + 0.0).ToString("F0", CultureInfo.InvariantCulture);
        if (digits.Length < 4) return digits;
        var text = digits[..^3] + "," + digits[^3..];
        return unit == MoneyUnitEnum.none ? text : text + unit;
    }

    /// <summary>The value's plain digits followed by the unit's suffix (none for <see cref="MoneyUnitEnum.none"/>).</summary>
    public static string permilThree(long value, MoneyUnitEnum unit)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        return unit == MoneyUnitEnum.none ? digits : digits + unit;
    }
}
