using System.Globalization;
using System.Reflection;

namespace Game.Core;

/// <summary>Text cells, list orderings, grid squares and objects made by type name.</summary>
public partial class CommonFunction
{
    /// <summary>The types that <see cref="CreateInstance{T}(string)"/> may make, by full name.</summary>
    private static readonly Dictionary<string, Type> creatableTypes = new(StringComparer.Ordinal);

    // ---- text cells ----

    /// <summary>The pieces of the text between separators, empty pieces dropped, in order.</summary>
    public static List<string> AnalysisString(char separator, string? text)
    {
        if (string.IsNullOrEmpty(text)) return new List<string>();
        return text.Split(separator, StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    /// <summary>
    /// The non-empty piece at <paramref name="index"/>, counted as <see cref="AnalysisString"/> counts
    /// them, read in place: for cells read on every change of money, where a list of pieces would be garbage.
    /// </summary>
    public static bool TryPiece(char separator, string? text, int index, out ReadOnlySpan<char> piece)
    {
        piece = default;
        if (string.IsNullOrEmpty(text)) return false;
        var rest = text.AsSpan();
        var at = 0;
        while (true)
        {
            var end = rest.IndexOf(separator);
            var part = end < 0 ? rest : rest[..end];
            if (!part.IsEmpty)
            {
                if (at == index)
                {
                    piece = part;
                    return true;
                }
                at++;
            }
            if (end < 0) return false;
            rest = rest[(end + 1)..];
        }
    }

    /// <summary>The non-empty pieces as integers; the text "Null" gives an empty list. A piece that is not a number fails.</summary>
    public static List<int> AnalysisStringToInt(char separator, string? text)
    {
        if (text == "Null") return new List<int>();
        return AnalysisString(separator, text).Select(p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToList();
    }

    /// <summary>The non-empty pieces as floats; the text "Null" gives an empty list. A piece that is not a number fails.</summary>
    public static List<float> AnalysisStringToFloat(char separator, string? text)
    {
        if (text == "Null") return new List<float>();
        return AnalysisString(separator, text).Select(p => float.Parse(p, NumberStyles.Float, CultureInfo.InvariantCulture)).ToList();
    }

    /// <summary>The member of <paramref name="enumType"/> of exactly that name (case counts); any other text fails.</summary>
    public static object StringToEnum(Type enumType, string name)
    {
        if (!enumType.IsEnum) throw new ArgumentException(enumType.Name + " is not an enumeration", nameof(enumType));
        if (!Enum.GetNames(enumType).Contains(name, StringComparer.Ordinal))
            throw new ArgumentException($"{enumType.Name} has no member named \"{name}\"", nameof(name));
        return Enum.Parse(enumType, name, ignoreCase: false);
    }

    public static T StringToEnum<T>(string name) where T : struct, Enum => (T)StringToEnum(typeof(T), name);

    // ---- lists and grids ----

    /// <summary>
    /// A bubble pass order over the list: for each pass p and each position j up to count − 2 − p, the
    /// items at j and j + 1 change places when <paramref name="swapTest"/> of j holds. Reorders in place.
    /// </summary>
    public static List<T> AllSort<T>(List<T> list, Func<int, bool> swapTest)
    {
        for (var p = 0; p < list.Count - 1; p++)
            for (var j = 0; j < list.Count - 1 - p; j++)
                if (swapTest(j)) (list[j], list[j + 1]) = (list[j + 1], list[j]);
        return list;
    }

    /// <summary>Whether a cell is one of <see cref="GetV3ints"/>'s square around the centre, tested without making the square.</summary>
    public static bool InSquare(Vector3Int centre, int r, Vector3Int cell) =>
        cell.z == centre.z && Math.Abs(cell.x - centre.x) <= r && Math.Abs(cell.y - centre.y) <= r;

    /// <summary>The (2r + 1)² cells of the square around the centre, column by column; empty for a negative radius.</summary>
    public static List<Vector3Int> GetV3ints(Vector3Int centre, int r)
    {
        var cells = new List<Vector3Int>();
        GetV3ints(centre, r, cells);
        return cells;
    }

    /// <summary>Fills <paramref name="cells"/> (cleared first) with <see cref="GetV3ints(Vector3Int, int)"/>'s square, for a caller that keeps its list.</summary>
    public static void GetV3ints(Vector3Int centre, int r, List<Vector3Int> cells)
    {
        cells.Clear();
        for (var dx = -r; dx <= r; dx++)
            for (var dy = -r; dy <= r; dy++)
                cells.Add(new Vector3Int(centre.x + dx, centre.y + dy, centre.z));
    }

    /// <summary>The numbers 0 to n − 1 in a uniformly random order; empty for n of 0 or less.</summary>
    public static List<int> GetRandomOrder(int n)
    {
        var pool = Enumerable.Range(0, Math.Max(0, n)).ToList();
        var order = new List<int>(pool.Count);
        while (pool.Count > 0)
        {
            var at = RandomSource.Range(0, pool.Count);
            order.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return order;
    }

    /// <summary>Shuffles the list in place, every order equally likely, and returns it.</summary>
    public static List<T> ListRandom<T>(List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = RandomSource.Range(i, list.Count);
            if (i != j) (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    // ---- objects by type name ----

    /// <summary>
    /// Allows <see cref="CreateInstance{T}(string)"/> to make objects of <paramref name="type"/>. Features
    /// register the classes their tables name when they start; no other type is ever made from a name.
    /// </summary>
    public static void RegisterCreatableType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract || type.IsGenericTypeDefinition)
            throw new ArgumentException(type.Name + " cannot be made", nameof(type));
        creatableTypes[type.FullName ?? type.Name] = type;
    }

    /// <summary>
    /// A new object of the registered type of that name (full name, or class name when only one
    /// registered type has it), made even when its constructor is not public. An unknown name, or a
    /// type that is not a <typeparamref name="T"/>, gives null and a log line.
    /// </summary>
    public static T? CreateInstance<T>(string typeName) where T : class => Create<T>(typeName, null);

    /// <summary>As <see cref="CreateInstance{T}(string)"/>, the type also having to come from the named library.</summary>
    public static T? CreateInstance<T>(string typeName, string libraryName) where T : class => Create<T>(typeName, libraryName);

    private static T? Create<T>(string typeName, string? libraryName) where T : class
    {
        var shown = libraryName == null ? typeName : typeName + "," + libraryName;
        var type = FindCreatable(typeName);
        if (type == null || (libraryName != null && type.Assembly.GetName().Name != libraryName))
        {
            Debug.LogError($"CreateInstance: \"{shown}\" is not a type that may be made by name");
            return null;
        }
        if (!typeof(T).IsAssignableFrom(type))
        {
            Debug.LogError($"CreateInstance: {type.FullName} is not a {TypeName<T>.Value}");
            return null;
        }
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor == null && !type.IsValueType)
        {
            Debug.LogError($"CreateInstance: {type.FullName} has no constructor without arguments");
            return null;
        }
        return (T)Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static Type? FindCreatable(string typeName)
    {
        if (string.IsNullOrEmpty(typeName)) return null;
        if (creatableTypes.TryGetValue(typeName, out var type)) return type;
        Type? byShortName = null;
        foreach (var candidate in creatableTypes.Values)
        {
            if (candidate.Name != typeName) continue;
            if (byShortName != null) return null;
            byShortName = candidate;
        }
        return byShortName;
    }
}
