using System.Globalization;
using Game.Battle;

namespace Game.Core;

/// <summary>Parsing of table cells, lists and random draws.</summary>
public static partial class MyTools
{
    /// <summary>The folder of textures.</summary>
    public const string PATH_TEXTURES = "Textures/";

    /// <summary>The folder of battle templates.</summary>
    public const string PATH_BATTLE_PREFAB = "Prefab/Battle/";

    /// <summary>The tolerance of the equality tests.</summary>
    public const float FLOAT_EPSILON = 0.001f;

    // ---- text cells ----

    /// <summary>True for a missing text, "" or the text "null".</summary>
    public static bool isNullStr(string? text) => string.IsNullOrEmpty(text) || text == "null";

    /// <summary>Null for an empty text, else the text.</summary>
    public static string? getString(string? text) => isNullStr(text) ? null : text;

    /// <summary>Null for an empty text, else every piece between "|" marks, empty pieces kept.</summary>
    public static List<string>? getStringListByString(string? text) => isNullStr(text) ? null : text!.Split('|').ToList();

    /// <summary>Null for an empty text, else every "|" piece as an integer; a piece that is not a number fails.</summary>
    public static List<int>? getIntListByString(string? text) => isNullStr(text) ? null : text!.Split('|').Select(ParseInt).ToList();

    /// <summary>Null for an empty text, else every "|" piece as a float; a piece that is not a number fails.</summary>
    public static List<float>? getFloatListByString(string? text) => isNullStr(text) ? null : text!.Split('|').Select(ParseFloat).ToList();

    /// <summary>0 for an empty text, else the text as an integer.</summary>
    public static int getIntByString(string? text) => isNullStr(text) ? 0 : ParseInt(text!);

    /// <summary>0 for an empty text, else the text as a float.</summary>
    public static float getFloatByString(string? text) => isNullStr(text) ? 0f : ParseFloat(text!);

    internal static int ParseInt(string piece) => int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture);

    internal static float ParseFloat(string piece) => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture);

    // ---- lists ----

    public static bool isNullList<T>(ICollection<T>? list) => list == null || list.Count == 0;

    // ---- random draws ----

    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/> − 1.</summary>
    public static int getRandom(int min, int max) => RandomSource.Range(min, max);

    /// <summary>A uniform float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float getRandom(float min, float max) => RandomSource.Range(min, max);

    /// <summary>
    /// <paramref name="count"/> distinct integers from <paramref name="min"/> to <paramref name="max"/> − 1 in
    /// the order drawn. When the range holds fewer than <paramref name="count"/> numbers, "随机数不够" is
    /// logged and the result is <paramref name="count"/> copies of <paramref name="min"/>.
    /// </summary>
    public static List<int> getRandoms(int min, int max, int count)
    {
        if (count <= 0) return new List<int>();
        if ((long)max - min < count)
        {
            Debug.LogError("随机数不够");
            return Enumerable.Repeat(min, count).ToList();
        }
        // A partial shuffle of the range, kept sparse: every draw takes a number not yet taken, so the
        // result is found in exactly count draws however tight the range is.
        var range = (long)max - min;
        var moved = new Dictionary<long, long>();
        var result = new List<int>(count);
        for (long i = 0; i < count; i++)
        {
            var j = RandomSource.Range(i, range);
            var atJ = moved.TryGetValue(j, out var vj) ? vj : j;
            var atI = moved.TryGetValue(i, out var vi) ? vi : i;
            moved[j] = atI;
            result.Add((int)(min + atJ));
        }
        return result;
    }

    /// <summary>A uniformly chosen item of the list (the item, not its position); −1 for a missing or empty list.</summary>
    public static int getRandomIdx(List<int>? list) => isNullList(list) ? -1 : list![RandomSource.Range(0, list.Count)];

    /// <summary>A point with uniform coordinates from 0 to the size's; half the size less on each axis when centred.</summary>
    public static Vector3 getRanVector3(bool centred, Vector3 size) => BaseTools.getRanVector3(centred, size);

    /// <summary>For a spread above 0: the value times (1 − r + half the battle's random rate), r uniform from 0 to the spread.</summary>
    public static float getRandomValue(float value, float spread)
    {
        if (spread <= 0) return value;
        var rate = BattleMgr.Ins != null ? BattleMgr.Ins.mRandomRate : 0f;
        return value * (1 - RandomSource.Range(0f, spread) + rate / 2);
    }
}
