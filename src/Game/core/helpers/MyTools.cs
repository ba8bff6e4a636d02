using System.Globalization;

namespace Game.Core;

/// <summary>Static helpers: clock texts and number padding (more helpers live in the other files of this class).</summary>
public static partial class MyTools
{
    /// <summary>Hours (not wrapped), minutes and seconds as "HH:MM:SS".</summary>
    public static string transformSecondsToHHMMSS(int seconds) =>
        fillNumberPosition(seconds / 3600) + ":" + fillNumberPosition(seconds % 3600 / 60) + ":" + fillNumberPosition(seconds % 60);

    /// <summary>Whole minutes (not wrapped) and seconds as "MM:SS".</summary>
    public static string transformSecondsToMMSS(int seconds) =>
        fillNumberPosition(seconds / 60) + ":" + fillNumberPosition(seconds % 60);

    /// <summary>An integer written with at least two digits.</summary>
    public static string fillNumberPosition(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>A float in fixed-point with the given number of decimals.</summary>
    public static string fillNumberPosition(float value, int decimals) =>
        value.ToString("F" + Math.Max(0, decimals).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static int transformMinuteToSeconds(int minutes) => minutes * 60;

    public static float transformSecondsToMinute(int seconds) => (float)(seconds / 60.0);
}
