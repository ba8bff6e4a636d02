namespace Game.Core;

/// <summary>Parsing of table cells, list helpers and random draws.</summary>
public partial class BaseTools
{
    /// <summary>The tolerance of the equality tests.</summary>
    public const float FLOAT_EPSILON = 0.001f;

    // ---- text cells ----

    /// <summary>True for a missing text, "" or the text "null".</summary>
    public static bool isNullStr(string? text) => MyTools.isNullStr(text);

    public static string? getString(string? text) => MyTools.getString(text);

    public static List<string>? getStringListByString(string? text) => MyTools.getStringListByString(text);

    public static List<int>? getIntListByString(string? text) => MyTools.getIntListByString(text);

    public static List<float>? getFloatListByString(string? text) => MyTools.getFloatListByString(text);

    /// <summary>Null for an empty text; otherwise, after one "|" at the very end is dropped, every piece as an integer.</summary>
    public static int[]? getIntArrayByString(string? text)
    {
        if (isNullStr(text)) return null;
        var body = text!.EndsWith('|') ? text[..^1] : text;
        return body.Split('|').Select(MyTools.ParseInt).ToArray();
    }

    /// <summary>Null for an empty text, else every "|" piece as a float (a mark at the end is not dropped).</summary>
    public static float[]? getFloatArrayByString(string? text) =>
        isNullStr(text) ? null : text!.Split('|').Select(MyTools.ParseFloat).ToArray();

    /// <summary>The default for an empty text, else the text as an integer.</summary>
    public static int getIntByString(string? text, int defaultValue) => isNullStr(text) ? defaultValue : MyTools.ParseInt(text!);

    public static float getFloatByString(string? text) => MyTools.getFloatByString(text);

    // ---- lists ----

    /// <summary>The target (a new list when none is given) cleared and filled with the source's items in order.</summary>
    public static List<T> getListCopy<T>(List<T> source, List<T>? target = null)
    {
        target ??= new List<T>();
        target.Clear();
        target.AddRange(source);
        return target;
    }

    public static bool isNullList<T>(ICollection<T>? list) => MyTools.isNullList(list);

    /// <summary>Exchanges the items at two positions.</summary>
    public static void swapList<T>(List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>The sum of the map's values.</summary>
    public static int getDictionValue(Dictionary<int, int> map)
    {
        var sum = 0;
        foreach (var value in map.Values) sum += value;
        return sum;
    }

    /// <summary><paramref name="x"/> multiplied by itself <paramref name="n"/> times (x for 1); 1 for n below 1.</summary>
    public static float getLoopMultiplication(float x, int n)
    {
        var result = 1f;
        for (var i = 0; i < n; i++) result *= x;
        return result;
    }

    public static float exchangeDoubleHit(int n) => n;

    // ---- random draws ----

    public static int getRandom(int min, int max) => RandomSource.Range(min, max);

    /// <summary>A uniform float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float getRandomF(float min, float max) => RandomSource.Range(min, max);

    /// <summary>
    /// A weighted draw of an id: each id weighs the weight at its position (the last weight when the weights
    /// are fewer). −1 when there are no ids or nothing weighs.
    /// </summary>
    public static int getIDByWeight(int[] ids, int[] weights)
    {
        if (ids.Length == 0) return -1;
        long total = 0;
        for (var i = 0; i < ids.Length; i++) total += WeightAt(weights, i);
        if (total <= 0) return -1;
        var r = RandomSource.Range(0L, total);
        long running = 0;
        for (var i = 0; i < ids.Length; i++)
        {
            running += WeightAt(weights, i);
            if (running > r) return ids[i];
        }
        return -1;
    }

    private static int WeightAt(int[] weights, int i) => weights.Length == 0 ? 0 : Math.Max(0, weights[Math.Min(i, weights.Length - 1)]);

    /// <summary>A point with uniform coordinates from 0 to the size's; half the size less on each axis when centred.</summary>
    public static Vector3 getRanVector3(bool centred, Vector3 size)
    {
        var point = new Vector3(RandomSource.Range(0f, size.x), RandomSource.Range(0f, size.y), RandomSource.Range(0f, size.z));
        return centred ? new Vector3(point.x - size.x / 2, point.y - size.y / 2, point.z - size.z / 2) : point;
    }
}
