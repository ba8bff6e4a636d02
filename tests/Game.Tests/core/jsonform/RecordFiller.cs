/*
 * Builds test records by reflection, driven by one running counter. Fill starts Make at depth 0,
 * and Make calls itself for a nullable's underlying type, for each array or list item and for each
 * field that ReferenceJsonForm.SerializedFields lists, so fields that form leaves out keep what
 * the constructor gave them. Each Make call takes the next number n, and remainders of n pick the
 * value. The counter runs on between Fill calls, so repeating a result takes a new filler with the
 * same round and the same calls.
 */
using System.Collections;
using System.Reflection;

namespace Game.Tests.Core.JsonForm;

/// <summary>
/// Fills every saved field of a record, and of the records it holds, with a value of the field's kind: numbers
/// at their edges, non-finite floats, strings that need escaping, enumeration values named and unnamed, nulls
/// and empty lists. Values differ field by field and from one <paramref name="round"/> to the next; no
/// randomness is used, so a failure repeats.
/// </summary>
public sealed class RecordFiller(int round)
{
    /// <summary>
    /// The top record sits at depth 0, so record classes are made at depths 0 to 3; at depth 4 they
    /// become null and lists become empty. This is what ends the recursion for a type that holds
    /// itself.
    /// </summary>
    private const int DeepestRecord = 4;

    private static readonly string[] s_strings =
    {
        "", "plain", "枪店 \"引号\" \\ back\\slash", "line\nbreak\ttab\r", "emoji 😀 and <b>&'</b>", "\u0001\u001f\u007f controls",
        "é ü ß ñ", "/slashes/ and \u2028 separators \u2029", "繁體中文 測試",
    };

    /// <summary>
    /// The last entry, 2^24 + 1, has no exact float and is stored as 16777216.
    /// </summary>
    private static readonly float[] s_floats =
        { 0.5f, 0.1f, -3.75f, 1e-7f, float.MaxValue, float.NaN, float.PositiveInfinity, -0f, 1e10f, float.NegativeInfinity, float.Epsilon, 16777217f };

    /// <summary>
    /// Near 1e15 doubles lie 0.125 apart, so the last entry is stored as 1000000000000000.25.
    /// </summary>
    private static readonly double[] s_doubles =
        { 0.25, 0.1, -1e21, 1e-300, double.MaxValue, double.NaN, double.NegativeInfinity, -0.0, 2.0 / 3, double.PositiveInfinity, 1e15 + 0.3 };

    private static readonly long[] s_integers = { 1, -1, 0, int.MaxValue, int.MinValue, 255, -128, 65535, 1_750_000_000_123, long.MaxValue, long.MinValue };

    private int _count;

    /// <summary>
    /// Make may return null, which is fine for a field but not for the top object, so here it
    /// becomes an exception.
    /// </summary>
    public object Fill(Type type) => Make(type, 0) ?? throw new InvalidOperationException("can't make " + type);

    private object? Make(Type type, int depth)
    {
        // Round 0 starts at 0, round 1 at 7, round 2 at 14. The round must not be negative, as n
        // indexes the tables by remainder.
        var n = _count++ + 7 * round;
        // Outside round 1 a string is never null.
        if (type == typeof(string)) return round == 1 && n % 4 == 0 ? null : s_strings[n % s_strings.Length];
        if (type == typeof(bool)) return n % 2 == 0;
        if (type == typeof(char)) return "a枪\"\n\u00e9Z"[n % 6];
        if (type == typeof(float)) return s_floats[n % s_floats.Length];
        if (type == typeof(double)) return s_doubles[n % s_doubles.Length];
        if (type == typeof(decimal)) return 1.25m * n - 0.001m;
        if (type.IsEnum) return Enumeration(type, n);
        if (type.IsPrimitive) return Integer(type, n);
        if (type == typeof(DateTime)) return new DateTime(2021, 3, 4, 5, 6, 7).AddDays(n);
        // Asking for the underlying value takes a further number from the counter, but no extra
        // depth.
        if (Nullable.GetUnderlyingType(type) is { } underlying) return n % 3 == 0 ? null : Make(underlying, depth);
        if (type == typeof(object)) return n % 2 == 0 ? n : s_strings[n % s_strings.Length];
        if (type.IsArray)
        {
            var items = Items(type.GetElementType()!, depth, n);
            if (items == null) return null;
            var array = Array.CreateInstance(type.GetElementType()!, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var items = Items(type.GetGenericArguments()[0], depth, n);
            if (items == null) return null;
            // The item type is known only at run time, so items go in through the untyped IList,
            // which unboxes them.
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items) list.Add(item);
            return list;
        }
        // A struct passes even without a declared constructor, since Activator can still make its
        // zero value.
        if (type.IsAbstract || type.IsInterface || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null)) return null;
        if (!type.IsValueType && (depth >= DeepestRecord || round == 1 && n % 5 == 0)) return null;
        // Held as object, a struct stays in one box, so SetValue changes this very record and not
        // a copy.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in ReferenceJsonForm.SerializedFields(type))
        {
            // Library types that Make has no branch for keep their default instead of being filled
            // through their own fields.
            if (field.FieldType.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !Known(field.FieldType)) continue;
            field.SetValue(record, Make(field.FieldType, depth + 1));
        }
        return record;
    }

    /// <summary>
    /// Keep this in step with the branches of Make: a System type missing here is skipped as a
    /// field even if Make can build it.
    /// </summary>
    private static bool Known(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(object)
        || type.IsArray || Nullable.GetUnderlyingType(type) != null || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>Two items, one, none or no list at all, depending on the round and on how deep the list sits.</summary>
    private List<object?>? Items(Type itemType, int depth, int n)
    {
        // Here n is the list's own number. In round 1, 7 gives one item, 8 an empty list and 9
        // null.
        if (round == 1 && n % 4 == 1) return null;
        var count = depth >= DeepestRecord ? 0 : round == 1 ? n % 2 : 2;
        var items = new List<object?>();
        for (var i = 0; i < count; i++) items.Add(Make(itemType, depth + 1));
        return items;
    }

    private static object Enumeration(Type type, int n)
    {
        var named = Enum.GetValues(type);
        // The length test also guards the remainder below against division by zero. With three
        // named values, n = 7 picks index 1, while n = 9 gives the number 97.
        if (named.Length == 0 || n % 5 == 4) return Enum.ToObject(type, 97);
        return named.GetValue(n % named.Length)!;
    }

    private static object Integer(Type type, int n)
    {
        // bool, char, float and double are primitives too, but Make handles them earlier. In an
        // unchecked context a narrowing cast keeps the low bits: 65535 becomes 255 as a byte and
        // -1 as a short.
        var wide = s_integers[n % s_integers.Length];
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Byte => (byte)wide,
            TypeCode.SByte => (sbyte)wide,
            TypeCode.Int16 => (short)wide,
            TypeCode.UInt16 => (ushort)wide,
            TypeCode.Int32 => (int)wide,
            TypeCode.UInt32 => (uint)wide,
            TypeCode.Int64 => wide,
            TypeCode.UInt64 => unchecked((ulong)wide),
            _ => throw new InvalidOperationException("no integer kind: " + type),
        };
    }
}
