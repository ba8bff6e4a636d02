/*
 * Runs one check once per listed culture on the calling thread and puts both the culture and the
 * UI culture back in a finally block, so a failing check cannot leave a foreign number format to
 * later tests.
 */
using System.Globalization;

namespace Game.Tests.Core;

/// <summary>Runs a check under cultures whose number texts differ (a "," decimal mark, other group marks).</summary>
public static class Cultures
{
    private static readonly string[] s_names = { "en-US", "de-DE", "fr-FR", "sv-SE" };

    public static void Each(Action check)
    {
        var culture = CultureInfo.CurrentCulture;
        var uiCulture = CultureInfo.CurrentUICulture;
        try
        {
            foreach (var name in s_names)
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
                CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
                // An exception from the check ends the loop, so the cultures after the failing one
                // are not tried.
                check();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            CultureInfo.CurrentUICulture = uiCulture;
        }
    }
}
