/*
 * Pins the exact text that the clock helpers produce for given numbers of seconds, along with
 * fixed-point padding and minute conversions. Most cases are rows of Durations: each names an
 * operation, Text maps that name to a call, and the theory compares the result. The text checks of
 * the theories and of the padding run inside Cultures.Each, so a formatter that follows the
 * current culture's separators would show up as a failure.
 */
using Game.Core;

namespace Game.Tests.Core;

public class ClockFormattingTests
{
    /// <summary>
    /// The rows differ mainly in which units they drop. 90061 seconds are one day, one hour, one
    /// minute and one second: TimerUnit2 drops the day and gives 01:01:01, while TimerDayUnits
    /// folds it into the hours and gives 25:01:01. For 3725 seconds, which are 1 h 2 min 5 s,
    /// TimerUnit shows minutes and seconds, 02:05, and TimerUnit3 shows hours and minutes, 01:02.
    /// Hours and minutes that lead a text may grow past two digits, as in 100:01:01 and 60:00, and
    /// ChangeTime turns a negative count into zero.
    /// </summary>
    public static TheoryData<string, int, string> Durations => new()
    {
        { nameof(CommonFunction.TimerUnit2), 90061, "01:01:01" },
        { nameof(CommonFunction.TimerUnit2), 59, "00:00:59" },
        { nameof(CommonFunction.TimerDayUnits), 90061, "25:01:01" },
        { nameof(CommonFunction.TimerUnit), 3725, "02:05" },
        { nameof(CommonFunction.TimerUnit), 90061, "01:01" },
        { nameof(CommonFunction.TimerUnit3), 3725, "01:02" },
        { nameof(CommonFunction.TimerUnit3), 90061, "01:01" },
        { nameof(CommonFunction.SecondToMinuteUnit), 65, "01:05" },
        { nameof(CommonFunction.SecondToMinuteUnit), 600, "10:00" },
        { nameof(CommonFunction.SecondToMinuteUnit), 3600, "60:00" },
        { nameof(CommonFunction.SecondToMinuteUnit), 9, "00:09" },
        { nameof(CommonFunction.TimerShortUnit), 125, "5" },
        { nameof(CommonFunction.TimerUnitDays), 2 * 86400 + 5 * 3600 + 59, "2 days 5 hours" },
        { "MyTools.transformSecondsToHHMMSS", 360000 + 61, "100:01:01" },
        { "MyTools.transformSecondsToMMSS", 3600, "60:00" },
        { "BaseTools.transformSecondsToMMSS", 3600, "60:00" },
        { "MTools.transformSecondsToMMSS", 65, "01:05" },
        { "MyTools.fillNumberPosition", 7, "07" },
        { "BaseTools.fillNumberD2", 123, "123" },
        { "VkNumberTool.ChangeTime", 59, "00:00:59" },
        { "VkNumberTool.ChangeTime", 3661, "01:01:01" },
        { "VkNumberTool.ChangeTime", 360000, "100:00:00" },
        { "VkNumberTool.ChangeTime", 0, "00:00:00" },
        { "VkNumberTool.ChangeTime", -5, "00:00:00" },
    };

    /// <summary>
    /// The class prefix in some keys tells apart methods that share a name, such as the three
    /// transformSecondsToMMSS. A new row in Durations needs an arm here, as an unknown key throws
    /// and fails its row.
    /// </summary>
    private static string Text(string operation, int seconds) => operation switch
    {
        nameof(CommonFunction.TimerUnit2) => CommonFunction.TimerUnit2(seconds),
        nameof(CommonFunction.TimerDayUnits) => CommonFunction.TimerDayUnits(seconds),
        nameof(CommonFunction.TimerUnit) => CommonFunction.TimerUnit(seconds),
        nameof(CommonFunction.TimerUnit3) => CommonFunction.TimerUnit3(seconds),
        nameof(CommonFunction.SecondToMinuteUnit) => CommonFunction.SecondToMinuteUnit(seconds),
        nameof(CommonFunction.TimerShortUnit) => CommonFunction.TimerShortUnit(seconds),
        nameof(CommonFunction.TimerUnitDays) => CommonFunction.TimerUnitDays(seconds),
        "MyTools.transformSecondsToHHMMSS" => MyTools.transformSecondsToHHMMSS(seconds),
        "MyTools.transformSecondsToMMSS" => MyTools.transformSecondsToMMSS(seconds),
        "BaseTools.transformSecondsToMMSS" => BaseTools.transformSecondsToMMSS(seconds),
        "MTools.transformSecondsToMMSS" => MTools.transformSecondsToMMSS(seconds),
        "MyTools.fillNumberPosition" => MyTools.fillNumberPosition(seconds),
        "BaseTools.fillNumberD2" => BaseTools.fillNumberD2(seconds),
        "VkNumberTool.ChangeTime" => VkNumberTool.ChangeTime(seconds),
        _ => throw new ArgumentOutOfRangeException(nameof(operation)),
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void DurationsBecomeClockTexts(string operation, int seconds, string expected)
    {
        using var h = new CoreHeadless();
        Cultures.Each(() => Assert.Equal(expected, Text(operation, seconds)));
    }

    [Fact]
    public void DayUnitsTakeCountsBeyondTheIntegerRange()
    {
        // Three billion does not fit in an int, so the argument must stay a long. It holds 833333
        // whole hours and 1200 seconds, which are the 20 minutes.
        Assert.Equal("833333:20:00", CommonFunction.TimerDayUnits(3_000_000_000L));
    }

    /// <summary>
    /// 3725.9 must show 5 seconds and not 6, so the fraction is cut off and not rounded.
    /// </summary>
    [Theory]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(360000f, "100:00:00")]
    public void FloatSecondsAreTruncatedBeforeFormatting(float seconds, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, BaseTools.formatTime(seconds)));
    }

    [Fact]
    public void FixedPointPaddingUsesAPointInEveryCulture()
    {
        // A culture with a decimal comma would give 3,14 if the helpers used the current culture.
        // The second argument is the number of decimals, and missing ones are filled with zeros,
        // as in 2.500.
        Cultures.Each(() =>
        {
            Assert.Equal("3.14", MyTools.fillNumberPosition(3.14159f, 2));
            Assert.Equal("2.500", BaseTools.fillNumberF(2.5f, 3));
        });
    }

    [Fact]
    public void MinuteConversions()
    {
        Assert.Equal(180, MyTools.transformMinuteToSeconds(3));
        Assert.Equal(180, BaseTools.transformMinuteToSeconds(3));
        Assert.Equal(1.5f, MyTools.transformSecondsToMinute(90));
        Assert.Equal(1.5f, BaseTools.transformSecondsToMinute(90));
    }
}
