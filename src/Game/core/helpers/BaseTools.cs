using System.Globalization;

namespace Game.Core;

/// <summary>Static helpers shared with <see cref="MTools"/>: clock texts, number padding and layers (more in the other files of this class).</summary>
public partial class BaseTools
{
    /// <summary>Whole minutes (not wrapped) and seconds as "MM:SS".</summary>
    public static string transformSecondsToMMSS(int seconds) =>
        fillNumberD2(seconds / 60) + ":" + fillNumberD2(seconds % 60);

    /// <summary>Seconds truncated toward zero, as hours (not wrapped), minutes and seconds "HH:MM:SS".</summary>
    public static string formatTime(float seconds)
    {
        var whole = (int)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", whole / 3600, whole % 3600 / 60, whole % 60);
    }

    /// <summary>An integer written with at least two digits.</summary>
    public static string fillNumberD2(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>A float in fixed-point with the given number of decimals.</summary>
    public static string fillNumberF(float value, int decimals) => MyTools.fillNumberPosition(value, decimals);

    public static int transformMinuteToSeconds(int minutes) => minutes * 60;

    public static float transformSecondsToMinute(int seconds) => (float)(seconds / 60.0);

    /// <summary>The layer numbers of the names, in order (−1 for a name no layer has); null for a missing or empty list.</summary>
    public static int[]? getLayerIDArrayFromName(List<string>? layerNames)
    {
        if (layerNames == null || layerNames.Count == 0) return null;
        var ids = new int[layerNames.Count];
        for (var i = 0; i < ids.Length; i++) ids[i] = LayerMask.NameToLayer(layerNames[i]);
        return ids;
    }
}
