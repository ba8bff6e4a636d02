/*
 * Pins the exact texts that amounts, percentages and counts are turned into for display. One table
 * of amounts is shared by the tests of MoneyUnit, CommonFunction and the on-screen counter, so the
 * three can't drift apart. Most checks run inside Cultures.Each, because separators must not
 * change with the culture of the machine.
 */
using Game.Core;

namespace Game.Tests.Core;

public class MoneyAndNumberFormattingTests
{
    /// <summary>
    /// Amounts below a million are written in full. From there each unit is a thousand times the
    /// last and is chosen to leave four to six digits, with the rest cut off, not rounded: 12345678
    /// / 1000 = 12345.678 becomes "12,345K". The last unit, aj, stands for 1e42, so 1e47 is
    /// "100,000aj", while 1e48 would need seven digits and gives "null", as do infinity and NaN.
    /// </summary>
    public static TheoryData<double, string> MoneyTexts => new()
    {
        { 0, "0" },
        { 999, "999" },
        { 1000, "1,000" },
        { 1234.9, "1,234" },
        { 999999.9, "999,999" },
        { 1000000, "1,000K" },
        { 12345678, "12,345K" },
        { 999999999, "999,999K" },
        { 1e9, "1,000M" },
        { 1234567890, "1,234M" },
        { 1e12, "1,000B" },
        { 1e15, "1,000T" },
        { 123456789012345678, "123,456T" },
        { 9.87654321e40, "98,765ah" },
        { 1.5e18, "1,500aa" },
        { 1e21, "1,000ab" },
        { 1e24, "1,000ac" },
        { 1e27, "1,000ad" },
        { 1e30, "1,000ae" },
        { 1e33, "1,000af" },
        { 1e36, "1,000ag" },
        { 1e39, "1,000ah" },
        { 1e42, "1,000ai" },
        { 1e45, "1,000aj" },
        { 1e47, "100,000aj" },
        { 1e48, "null" },
        { double.PositiveInfinity, "null" },
        { double.NaN, "null" },
    };

    [Theory]
    [MemberData(nameof(MoneyTexts))]
    public void MoneyTextGroupsTruncatesAndCountsThousands(double amount, string expected)
    {
        Cultures.Each(() =>
        {
            Assert.Equal(expected, MoneyUnit.MoneyToStr(amount));
            Assert.Equal(expected, CommonFunction.num2string(amount));
        });
    }

    [Theory]
    [MemberData(nameof(MoneyTexts))]
    public void ACounterShowsTheMoneyTextOfItsAmount(double amount, string expected)
    {
        var counter = new Engine.GameObject("counter", typeof(Engine.UI.RectTransform), typeof(Engine.UI.Text)).GetComponent<Engine.UI.Text>()!;
        counter.text = "before";
        Cultures.Each(() =>
        {
            Game.UI.GoodsCounters.Write(counter, amount);
            Assert.Equal(expected, counter.text);
            // Reset after each pass, so that the next one must write the text again and can't
            // succeed on what the previous pass left.
            counter.text = "before";
        });
    }

    [Fact]
    public void AMoneyTextHandedOutAgainIsAlwaysTheTextOfTheAmountAsked()
    {
        // Chosen to confuse a cache: 1234 and 1234.9 share a text, 1235 is a close neighbour, and
        // 1234 returns at the end after the others have passed through.
        double[] amounts = { 1234, 1234.9, 999999999, 1235, 1e9, 7, 1e48, 1.5e18, 12, 13, 14, 15, 1234 };
        string[] texts = { "1,234", "1,234", "999,999K", "1,235", "1,000M", "7", "null", "1,500aa", "12", "13", "14", "15", "1,234" };
        // More texts than are kept, some asked again after others pushed them out: each answer is its amount's.
        for (var round = 0; round < 3; round++) Assert.Equal(texts, amounts.Select(MoneyUnit.MoneyToStr));
    }

    /// <summary>
    /// The unit is only a suffix here; the value isn't divided by it. A value under 1000 gets
    /// neither comma nor suffix, so 999 with K stays "999", and 999999.99 is cut to "999,999K".
    /// </summary>
    [Theory]
    [InlineData(1234.9, MoneyUnitEnum.none, "1,234")]
    [InlineData(999999.99, MoneyUnitEnum.K, "999,999K")]
    [InlineData(999, MoneyUnitEnum.K, "999")]
    [InlineData(1000, MoneyUnitEnum.aj, "1,000aj")]
    public void GroupingPlacesOneCommaAndTheSuffix(double value, MoneyUnitEnum unit, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, MoneyUnit.permil(value, unit)));
    }

    [Theory]
    [InlineData(1234567, MoneyUnitEnum.none, "1234567")]
    [InlineData(1234567, MoneyUnitEnum.M, "1234567M")]
    public void PermilThreeWritesDigitsAndSuffixWithoutGrouping(long value, MoneyUnitEnum unit, string expected)
    {
        Assert.Equal(expected, MoneyUnit.permilThree(value, unit));
    }

    /// <summary>
    /// The fraction is multiplied by 100 and padded or shortened to the decimals asked: 0.1234 with
    /// one decimal gives "12.3%", 0.15 with two gives "15.00%".
    /// </summary>
    [Theory]
    [InlineData(0.1234f, 1, "12.3%")]
    [InlineData(0.5f, 0, "50%")]
    [InlineData(0.15f, 2, "15.00%")]
    [InlineData(1f, 1, "100.0%")]
    public void PercentageTextHasExactlyTheDecimalsAsked(float fraction, int decimals, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, CommonFunction.FloatToString(fraction, decimals)));
    }

    /// <summary>
    /// The length of the number picks both divisor and suffix before any rounding. So 1234 / 1000
    /// gives "1.2K", and 999999, still six digits, rounds up to "1000.0K" without moving on to the
    /// next suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-99, "-99")]
    [InlineData(1234, "1.2K")]
    [InlineData(999999, "1000.0K")]
    [InlineData(1234567, "12.3M")]
    [InlineData(1234567890, "12.3D")]
    public void CompactNumberDividesByItsCharacterCount(int value, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, VkNumberTool.ChangeNumber(value)));
    }

    /// <summary>
    /// The largest uint doesn't fit in an int, so it needs the unsigned overload.
    /// </summary>
    [Fact]
    public void CompactNumberOfAnUnsignedCount()
    {
        Cultures.Each(() => Assert.Equal("42.9D", VkNumberTool.ChangeNumber(4294967295u)));
    }

    /// <summary>
    /// Binary fractions leave traces that must not reach the player: 0.15f * 100 is slightly above
    /// 15 as a float, and 0.29 * 100 slightly below 29 as a double. Limiting the digits hides both.
    /// A placeholder with its own format, such as {2:F2}, keeps it.
    /// </summary>
    [Fact]
    public void PlainNumbersInTextsShowSevenOrFifteenSignificantDigits()
    {
        Cultures.Each(() =>
        {
            Assert.Equal("15", CommonFunction.NumberText(0.15f * 100));
            Assert.Equal("29", CommonFunction.NumberText(Math.Round(2.0 / 7, 2) * 100));
            Assert.Equal("1.5", CommonFunction.NumberText(1.5));
            Assert.Equal("x 15 y 29 z 2.50 n 7", CommonFunction.FormatText("x {0} y {1} z {2:F2} n {3}", 0.15f * 100, Math.Round(2.0 / 7, 2) * 100, 2.5, 7));
        });
    }
}
