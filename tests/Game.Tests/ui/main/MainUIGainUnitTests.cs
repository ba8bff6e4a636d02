using System.Text.RegularExpressions;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI.Main;

public class MainUIGainUnitTests
{
    /// <summary>
    /// The main screen's expected income is the income report's forecast of one window; its unit once read
    /// "/min" and made the shop look three times richer than the report said.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    [InlineData("En")]
    public void TheExpectedIncomeIsUnitedByTheReportWindowItForecasts(string language)
    {
        using var h = new CoreHeadless();
        Localization.SwitchLanguage(language);
        var windowMinutes = new GraphUIModel().refreshTime / 60;

        Assert.Equal(windowMinutes, Minutes(Localization.Get(MainUI.GainUnitKey)));
        Assert.Equal(windowMinutes, Minutes(Localization.Get("Text_ExpectGain")));
    }

    /// <summary>The number of minutes a text names: its first whole number, or one for a bare "/min".</summary>
    private static int Minutes(string text)
    {
        var number = Regex.Match(text, @"\d+");
        return number.Success ? int.Parse(number.Value) : 1;
    }
}
