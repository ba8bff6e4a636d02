using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// The engine's JSON form of records and data assets: public instance fields only (no properties,
/// no read-only, static or [NonSerialized] fields), base-class fields first and each class's fields in
/// declaration order, enumerations as numbers, maps never written or read, members missing from the text
/// keeping the new object's defaults.
/// </summary>
public static class JsonUtility
{
    private static readonly JsonSerializerOptions s_compact = MakeOptions(false);
    private static readonly JsonSerializerOptions s_pretty = MakeOptions(true);

    /// <summary>The options behind this form, for code that needs to read or write with them directly.</summary>
    public static JsonSerializerOptions Options => s_compact;

    public static string ToJson(object? obj, bool prettyPrint = false)
    {
        if (obj == null) return "";
        return JsonSerializer.Serialize(obj, obj.GetType(), prettyPrint ? s_pretty : s_compact);
    }

    public static T? FromJson<T>(string json) => (T?)FromJson(json, typeof(T));

    /// <summary>Reads an object of <paramref name="type"/>; throws <see cref="JsonException"/> with the position on bad text.</summary>
    public static object? FromJson(string json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        return JsonSerializer.Deserialize(json, type, s_compact);
    }

    /// <summary>Reads the text's members into an existing object; members the text lacks are left as they are.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        if (string.IsNullOrWhiteSpace(json)) return;
        var fresh = FromJson(json, target.GetType());
        if (fresh == null) return;
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var present = doc.RootElement.ValueKind == JsonValueKind.Object
            ? doc.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet()
            : new HashSet<string>();
        foreach (var f in SerializedFields(target.GetType()))
            if (present.Contains(f.Name)) f.SetValue(target, f.GetValue(fresh));
    }

    /// <summary>The fields this form writes, in the order it writes them.</summary>
    public static IReadOnlyList<FieldInfo> SerializedFields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var list = new List<FieldInfo>();
        foreach (var t in chain)
            list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Where(IsSerialized)
                .OrderBy(f => f.MetadataToken));
        return list;
    }

    private static bool IsSerialized(FieldInfo f) =>
        !f.IsInitOnly && !f.IsLiteral && !f.IsNotSerialized && !IsMap(f.FieldType) && !typeof(Delegate).IsAssignableFrom(f.FieldType);

    private static bool IsMap(Type t) => typeof(IDictionary).IsAssignableFrom(t) ||
        t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>));

    private static JsonSerializerOptions MakeOptions(bool pretty)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(FieldsOnly);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = pretty,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var fields = SerializedFields(info.Type);
        var order = new Dictionary<string, int>();
        for (var i = 0; i < fields.Count; i++) order[fields[i].Name] = i;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            if (p.AttributeProvider is not FieldInfo f || !order.ContainsKey(f.Name) || f.DeclaringType == null || !fields.Contains(f))
                info.Properties.RemoveAt(i);
        }
        foreach (var p in info.Properties) p.Order = order[((FieldInfo)p.AttributeProvider!).Name];
    }
}
