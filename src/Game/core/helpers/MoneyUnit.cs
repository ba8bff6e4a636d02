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
        Span<char> text = stackalloc char[MaxTextLength];
        var shown = text[..Write(amount, text)];
        // A counter that steps shows the same text for many frames: the text made last time is handed out again.
        var recent = t_recent ??= new string?[recentTexts];
        foreach (var known in recent)
            if (known != null && shown.SequenceEqual(known)) return known;
        var made = new string(shown);
        recent[t_nextRecent] = made;
        t_nextRecent = (t_nextRecent + 1) % recentTexts;
        return made;
    }

    /// <summary>Room for the longest text: every whole digit of the largest double, its sign, a comma and a unit suffix.</summary>
    public const int MaxTextLength = 340;

    /// <summary>How many of the last texts made are handed out again (a few counters step at once).</summary>
    private const int recentTexts = 8;

    [ThreadStatic] private static string?[]? t_recent;
    [ThreadStatic] private static int t_nextRecent;

    /// <summary>
    /// Writes the money text of an amount into <paramref name="text"/> (room for <see cref="MaxTextLength"/>);
    /// answers its length. The same text as <see cref="MoneyToStr"/>, without a string.
    /// </summary>
    public static int Write(double amount, Span<char> text)
    {
        Span<char> digits = stackalloc char[MaxTextLength];
        if (amount < plainLimit)
        {
            (Math.Truncate(amount) + 0.0).TryFormat(digits, out var plain, "F0", CultureInfo.InvariantCulture);
            return Group(digits[..plain], MoneyUnitEnum.none, text);
        }
        if (!(amount < outOfRangeLimit))
        {
            OutOfRangeText.CopyTo(text);
            return OutOfRangeText.Length;
        }
        // The unit comes from the count of whole digits as the amount is written (its shortest decimal
        // form), so an exact power of 1000 such as 1e39 reads "1,000ah" and never slips to the unit below
        // through a binary rounding of the division.
        var count = WholeDigits(amount, digits);
        var unit = (count - 1) / 3;
        return Group(digits[..(count - 3 * (unit - 1))], (MoneyUnitEnum)unit, text);
    }

    /// <summary>The digits with a comma before the last three (when there are at least four) and the unit's suffix, into <paramref name="text"/>.</summary>
    private static int Group(ReadOnlySpan<char> digits, MoneyUnitEnum unit, Span<char> text)
    {
        digits.CopyTo(text);
        if (digits.Length < 4) return digits.Length;
        var head = digits.Length - 3;
        digits[head..].CopyTo(text[(head + 1)..]);
        text[head] = ',';
        var length = digits.Length + 1;
        if (unit == MoneyUnitEnum.none) return length;
        var suffix = UnitName(unit);
        suffix.CopyTo(text[length..]);
        return length + suffix.Length;
    }

    /// <summary>The suffix of a unit, named once per unit.</summary>
    private static string UnitName(MoneyUnitEnum unit)
    {
        var i = (int)unit;
        return (uint)i < (uint)s_unitNames.Length && s_unitNames[i] is { } name ? name : unit.ToString();
    }

    private static readonly string?[] s_unitNames = UnitNames();

    private static string?[] UnitNames()
    {
        var units = Enum.GetValues<MoneyUnitEnum>();
        var names = new string?[(int)units.Max() + 1];
        foreach (var u in units) names[(int)u] = u.ToString();
        return names;
    }

    /// <summary>
    /// The value truncated toward zero, as plain digits with a comma before the last three characters
    /// (when there are at least four) and the unit's suffix.
    /// </summary>
    public static string permil(double value, MoneyUnitEnum unit)
    {
        Span<char> digits = stackalloc char[MaxTextLength];
        Span<char> text = stackalloc char[MaxTextLength];
        (Math.Truncate(value) + 0.0).TryFormat(digits, out var written, "F0", CultureInfo.InvariantCulture);
        return new string(text[..Group(digits[..written], unit, text)]);
    }

    /// <summary>The value's plain digits followed by the unit's suffix (none for <see cref="MoneyUnitEnum.none"/>).</summary>
    public static string permilThree(long value, MoneyUnitEnum unit)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        return unit == MoneyUnitEnum.none ? digits : digits + unit;
    }

    /// <summary>
    /// The whole part of a positive finite amount as decimal digits, read from its shortest round-trip text,
    /// into <paramref name="digits"/>; answers how many.
    /// </summary>
    private static int WholeDigits(double amount, Span<char> digits)
    {
        Span<char> text = stackalloc char[MaxTextLength];
        amount.TryFormat(text, out var written, "R", CultureInfo.InvariantCulture);
        var round = text[..written];
        var e = round.IndexOfAny('E', 'e');
        var mantissa = e < 0 ? round : round[..e];
        var exponent = e < 0 ? 0 : int.Parse(round[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var point = mantissa.IndexOf('.');
        var whole = point < 0 ? mantissa : mantissa[..point];
        // Every digit of the mantissa, the point left out.
        whole.CopyTo(digits);
        var all = whole.Length;
        if (point >= 0)
        {
            mantissa[(point + 1)..].CopyTo(digits[all..]);
            all += mantissa.Length - point - 1;
        }
        var wholeCount = whole.Length + exponent;
        if (wholeCount <= 0)
        {
            digits[0] = '0';
            return 1;
        }
        if (wholeCount > all) digits[all..wholeCount].Fill('0');
        return wholeCount;
    }
}
