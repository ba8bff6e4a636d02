/*
 * Pins how CommonFunction turns dates into epoch numbers and back. Two conventions live side by
 * side: DateTimeToUnixTimestamp counts the clock reading as it stands and ignores the kind, while
 * DataTime first converts to UTC. Mixing them shifts a value by the device's time zone offset. The
 * tests that depend on the current time start a headless engine and set its fake clock, so they do
 * not depend on the machine's time.
 */
using Engine;
using Game.Core;

namespace Game.Tests.Core;

public class ClockValueTests
{
    /// <summary>
    /// A second has 10,000,000 ticks, so the rows stand for 0.5, 1.5, 2.5, 3.5 and just under 1.5
    /// seconds. Halves go to the even neighbour: 0.5 gives 0, 1.5 and 2.5 both give 2, and 3.5
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Local, 5_000_000L, 0L)]
    [InlineData(DateTimeKind.Utc, 5_000_000L, 0L)]
    [InlineData(DateTimeKind.Unspecified, 5_000_000L, 0L)]
    [InlineData(DateTimeKind.Local, 15_000_000L, 2L)]
    [InlineData(DateTimeKind.Utc, 25_000_000L, 2L)]
    [InlineData(DateTimeKind.Unspecified, 35_000_000L, 4L)]
    [InlineData(DateTimeKind.Local, 14_999_999L, 1L)]
    public void LocalSecondsRoundHalvesToEvenInEveryKind(DateTimeKind kind, long ticksAfterEpoch, long expected)
    {
        var t = new DateTime(1970, 1, 1, 0, 0, 0, kind).AddTicks(ticksAfterEpoch);
        Assert.Equal(expected, CommonFunction.DateTimeToUnixTimestamp(t));
    }

    [Fact]
    public void LocalSecondsCountTheWallClockWithoutATimeZone()
    {
        var local = new DateTime(2026, 6, 1, 8, 0, 0, DateTimeKind.Local);
        var sameWallClockInUtc = new DateTime(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc);
        Assert.Equal(CommonFunction.DateTimeToUnixTimestamp(sameWallClockInUtc), CommonFunction.DateTimeToUnixTimestamp(local));
        // This is 08:00 on that day counted as if it were UTC, so the number is the same in
        // whatever time zone the test runs.
        Assert.Equal(1_780_300_800L, CommonFunction.DateTimeToUnixTimestamp(local));
    }

    [Fact]
    public void LocalSecondsNowComeFromTheEngineClock()
    {
        using var h = new CoreHeadless();
        h.Clock.SetLocalNow(new DateTime(2026, 6, 1, 8, 0, 0, DateTimeKind.Local));
        Assert.Equal(1_780_300_800L, CommonFunction.LocalSecondsNow);
        h.Clock.Advance(90.4);
        // The 90.4 seconds are rounded to 90, which gives 800 + 90 in the last digits.
        Assert.Equal(1_780_300_890L, CommonFunction.LocalSecondsNow);
    }

    [Fact]
    public void FractionalSpansKeepMilliseconds()
    {
        // The moment is 1.2345678 seconds after the epoch. The first helper keeps whole
        // milliseconds by cutting, 1.234 and not 1.235, while the second returns milliseconds with
        // their fraction, 1234.5678.
        var t = new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Local).AddTicks(2_345_678);
        Assert.Equal(1.234, CommonFunction.DateTimeMillisecondsToUnixTimeSeconds(t), 9);
        Assert.Equal(1234.5678, CommonFunction.DateTimeToUnixTimeMilliseconds(t), 6);
    }

    [Fact]
    public void TrueUtcMillisecondsConvertLocalTimeToUtc()
    {
        var utc = new DateTime(2026, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);
        Assert.Equal(1_767_323_045_678L, CommonFunction.DataTime(utc));
        // The same instant given in local time must yield the same number, which holds only if the
        // kind is respected.
        Assert.Equal(1_767_323_045_678L, CommonFunction.DataTime(utc.ToLocalTime()));
        Assert.Equal(utc, CommonFunction.ConvertLongToDateTime(1_767_323_045_678L));
        Assert.Equal(DateTimeKind.Utc, CommonFunction.ConvertLongToDateTime(0).Kind);
    }

    [Fact]
    public void UnixSecondsBecomeTheDevicesLocalDateTime()
    {
        var back = CommonFunction.UnixTimeStampToDateTime(1_767_323_045.5);
        Assert.Equal(DateTimeKind.Local, back.Kind);
        // The comparison is made in UTC because the local reading depends on the machine's zone.
        // The half second in the input becomes 500 milliseconds.
        Assert.Equal(new DateTime(2026, 1, 2, 3, 4, 5, 500, DateTimeKind.Utc), back.ToUniversalTime());
    }

    [Fact]
    public void CurrentUtcTicksSinceTheEpochFollowTheEngineClock()
    {
        using var h = new CoreHeadless();
        var now = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        h.Clock.SetLocalNow(now.ToLocalTime());
        // The result is in ticks of 100 nanoseconds, despite the method's name.
        Assert.Equal((now - DateTime.UnixEpoch).Ticks, CommonFunction.DateTimeMilliseconds());
    }
}
