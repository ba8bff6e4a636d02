using System.Globalization;
using Game.UI;

namespace Game.Core;

/// <summary>
/// The game's utility object: money and number texts, clock texts and the clock values (local seconds)
/// that saves and timers store; goods names, colour markup and text helpers live in the other files of
/// this class. One instance, made on first use and kept for the run.
/// </summary>
public partial class CommonFunction
{
    private static readonly DateTime unixEpochUtc = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private const int secondsPerDay = 86400;
    private const int secondsPerHour = 3600;
    private const int secondsPerMinute = 60;

    /// <summary>The one utility object of the run.</summary>
    public static CommonFunction Instance => SessionScope.Current.Get<CommonFunction>();

    // ---- numbers ----

    /// <summary>The money text of an amount ("1,234", "12,345K"; "null" past 10^48).</summary>
    public static string num2string(double amount) => MoneyUnit.MoneyToStr(amount);

    /// <summary>A fraction as a percentage with that many decimals: 0.1234 with 1 gives "12.3%".</summary>
    public static string FloatToString(float fraction, int decimals)
    {
        var format = string.Format(CultureInfo.InvariantCulture, "f{0}", Math.Max(0, decimals));
        return (fraction * 100).ToString(format, CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>A float as a text shows a plain number: 7 significant digits, invariant.</summary>
    public static string NumberText(float value) => PlainNumberFormatter.Text(value);

    /// <summary>A double as a text shows a plain number: 15 significant digits, invariant.</summary>
    public static string NumberText(double value) => PlainNumberFormatter.Text(value);

    /// <summary>A composite format filled invariantly, with plain float and double placeholders written as <see cref="NumberText(float)"/> does.</summary>
    public static string FormatText(string format, params object?[] args) => string.Format(PlainNumberFormatter.Instance, format, args);

    // ---- durations ----

    /// <summary>"HH:MM:SS" of the time within one day (the duration modulo 86400).</summary>
    public static string TimerUnit2(int seconds)
    {
        var s = seconds % secondsPerDay;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", s / secondsPerHour, s % secondsPerHour / secondsPerMinute, s % secondsPerMinute);
    }

    /// <summary>"HH:MM:SS" with the whole hours not wrapped at 24.</summary>
    public static string TimerDayUnits(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / secondsPerHour, seconds % secondsPerHour / secondsPerMinute, seconds % secondsPerMinute);

    /// <summary>"MM:SS" of the time within one hour.</summary>
    public static string TimerUnit(int seconds)
    {
        var s = seconds % secondsPerDay % secondsPerHour;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", s / secondsPerMinute, s % secondsPerMinute);
    }

    /// <summary>"HH:MM" of the time within one day.</summary>
    public static string TimerUnit3(int seconds)
    {
        var s = seconds % secondsPerDay;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", s / secondsPerHour, s % secondsPerHour / secondsPerMinute);
    }

    /// <summary>Whole days and remaining whole hours with their localized unit words: "2 days 5 hours".</summary>
    public static string TimerUnitDays(int seconds) =>
        FormatText("{0} {1} {2} {3}", seconds / secondsPerDay, Localization.Get("Text_days", 0), seconds % secondsPerDay / secondsPerHour, Localization.Get("Text_hours", 0));

    /// <summary>Whole minutes (not wrapped, two digits below ten minutes) and seconds: "01:05", "60:00".</summary>
    public static string SecondToMinuteUnit(int seconds)
    {
        var minutes = seconds / secondsPerMinute;
        var rest = seconds % secondsPerMinute;
        return FormatText("{0}{1}:{2}{3}", seconds < 600 ? "0" : "", minutes, rest < 10 ? "0" : "", rest);
    }

    /// <summary>The seconds within the last minute.</summary>
    public static string TimerShortUnit(int seconds) => FormatText("{0}", seconds % secondsPerMinute);

    // ---- clock values ----

    /// <summary>
    /// Whole seconds from 1970-01-01 00:00:00 of the argument's own kind to the argument, a half rounded
    /// to the even neighbour. Of the local time now this is the game's local seconds.
    /// </summary>
    public static long DateTimeToUnixTimestamp(DateTime dateTime)
    {
        var ticks = SinceEpochOfSameKind(dateTime).Ticks;
        return (long)Math.Round((decimal)ticks / TimeSpan.TicksPerSecond, MidpointRounding.ToEven);
    }

    /// <summary>The local seconds of the device clock now.</summary>
    public static long LocalSecondsNow => DateTimeToUnixTimestamp(Time.Clock.LocalNow);

    /// <summary>The same span as <see cref="DateTimeToUnixTimestamp"/> in seconds with the fraction kept (millisecond resolution).</summary>
    public static double DateTimeMillisecondsToUnixTimeSeconds(DateTime dateTime) =>
        SinceEpochOfSameKind(dateTime).Ticks / TimeSpan.TicksPerMillisecond / 1000.0;

    /// <summary>The same span in milliseconds.</summary>
    public static double DateTimeToUnixTimeMilliseconds(DateTime dateTime) => SinceEpochOfSameKind(dateTime).TotalMilliseconds;

    /// <summary>True UTC milliseconds since 1970-01-01 00:00:00 UTC of the argument, truncated toward zero.</summary>
    public static long DataTime(DateTime dateTime) => (dateTime.ToUniversalTime() - unixEpochUtc).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The current UTC time in 100-nanosecond units since 1970-01-01 00:00:00 UTC.</summary>
    public static long DateTimeMilliseconds() => (Time.Clock.LocalNow.ToUniversalTime() - unixEpochUtc).Ticks;

    /// <summary>1970-01-01 00:00:00 UTC plus the seconds, as the device's local date-time.</summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) => unixEpochUtc.AddSeconds(seconds).ToLocalTime();

    /// <summary>1970-01-01 00:00:00 UTC plus the milliseconds, as a UTC date-time.</summary>
    public static DateTime ConvertLongToDateTime(long milliseconds) => unixEpochUtc.AddMilliseconds(milliseconds);

    private static TimeSpan SinceEpochOfSameKind(DateTime dateTime) => dateTime - new DateTime(1970, 1, 1, 0, 0, 0, dateTime.Kind);
}
