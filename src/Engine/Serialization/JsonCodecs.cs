using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The codec of each type that goes through the JSON form, worked out once per type and kept. Kinds the form
/// has no place for (maps, delegates, multi-dimensional arrays, collections other than lists and arrays,
/// framework types other than the numbers, strings, characters, dates and JSON pieces) are refused with a
/// <see cref="NotSupportedException"/>.
/// </summary>
internal static class JsonCodecs
{
    private static readonly ConcurrentDictionary<Type, JsonCodec> s_codecs = new();

    public static JsonCodec For(Type type)
    {
        if (s_codecs.TryGetValue(type, out var known)) return known;
        return s_codecs.GetOrAdd(type, Make(type));
    }

    private static JsonCodec Make(Type type)
    {
        if (type == typeof(string)) return new JsonStringCodec();
        if (type == typeof(bool)) return new JsonBooleanCodec();
        if (type == typeof(char)) return new JsonCharCodec();
        if (type.IsEnum) return new JsonEnumCodec(type);
        if (JsonNumberCodec.Handles(type)) return new JsonNumberCodec(type);
        if (type == typeof(DateTime)) return new JsonDateCodec();
        if (type == typeof(object)) return new JsonAnyCodec();
        if (type == typeof(JsonElement)) return new JsonElementCodec();
        if (type == typeof(byte[])) return new JsonBytesCodec();
        if (Nullable.GetUnderlyingType(type) is { } underlying) return new JsonNullableCodec(type, For(underlying));
        if (type.IsArray)
        {
            if (!type.IsSZArray) throw Unsupported(type, "multi-dimensional arrays");
            return new JsonArrayCodec(type, For(type.GetElementType()!));
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return new JsonListCodec(type, For(type.GetGenericArguments()[0]));
        if (type.IsPointer || type.IsByRef || type.IsByRefLike || type.ContainsGenericParameters) throw Unsupported(type, "this kind of type");
        if (typeof(Delegate).IsAssignableFrom(type)) throw Unsupported(type, "delegates");
        if (JsonUtility.IsMap(type)) throw Unsupported(type, "maps");
        if (typeof(IEnumerable).IsAssignableFrom(type)) throw Unsupported(type, "collections other than lists and arrays");
        if (type.Namespace == "System" || type.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true)
            throw Unsupported(type, "framework types other than numbers, strings, characters and dates");
        return new JsonObjectCodec(type);
    }

    private static NotSupportedException Unsupported(Type type, string kind) =>
        new($"{type} can't be read or written as JSON: the engine's JSON form has no place for {kind}.");
}
