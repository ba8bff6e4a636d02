using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Tests.Core.JsonForm;

/// <summary>
/// The JSON form as it was first built, on System.Text.Json's reflection resolver: kept only to check that
/// the engine's own <see cref="JsonUtility"/> reads and writes exactly as it did. The form: public instance fields only (no properties,
/// no read-only, static or [NonSerialized] fields), base-class fields first and each class's fields in
/// declaration order, enumerations as numbers, maps never written or read, date fields written as an
/// empty object and read back as the zero date. On reading, members missing from the text, and members
/// the text gives as null, keep the value a newly made object has; members the object lacks are ignored.
/// Top-level arrays are accepted, but records hand arrays over inside a wrapper object.
/// </summary>
public static class ReferenceJsonForm
{
    private static readonly JsonSerializerOptions s_compact = MakeOptions(false);
    private static readonly JsonSerializerOptions s_pretty = MakeOptions(true);

    /// <summary>The object as JSON text; "" for null. <paramref name="prettyPrint"/> writes one member a line, indented.</summary>
    public static string ToJson(object? obj, bool prettyPrint = false)
    {
        if (obj == null) return "";
        return JsonSerializer.Serialize(obj, obj.GetType(), prettyPrint ? s_pretty : s_compact);
    }

    /// <summary>
    /// Works out on a worker thread how records of these kinds are read and written, so that the first
    /// real read or write of each doesn't pay for it on the game thread. Returns at once.
    /// </summary>
    public static Task Prepare(IEnumerable<Type> types)
    {
        var list = types.ToArray();
        return Task.Run(() =>
        {
            foreach (var type in list)
            {
                foreach (var options in new[] { s_compact, s_pretty })
                {
                    try
                    {
                        options.GetTypeInfo(type);
                    }
                    catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
                    {
                        // A kind this form can't handle fails again, and is reported, where it is used.
                    }
                }
            }
        });
    }

    public static T? FromJson<T>(string json) => (T?)FromJson(json, typeof(T));

    /// <summary>
    /// Reads an object of <paramref name="type"/>; null for empty text or a JSON null.
    /// Throws <see cref="JsonException"/> with the position on bad text.
    /// </summary>
    public static object? FromJson(string json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        return JsonSerializer.Deserialize(json, type, s_compact);
    }

    /// <summary>Reads the text's members into an existing object; members the text lacks or gives as null are left as they are.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        if (string.IsNullOrWhiteSpace(json)) return;
        var fresh = FromJson(json, target.GetType());
        if (fresh == null) return;
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var present = doc.RootElement.ValueKind == JsonValueKind.Object
            ? doc.RootElement.EnumerateObject().Where(p => p.Value.ValueKind != JsonValueKind.Null).Select(p => p.Name).ToHashSet()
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
        !f.IsInitOnly && !f.IsLiteral && !f.IsDefined(typeof(NonSerializedAttribute), false)
        && !IsMap(f.FieldType) && !typeof(Delegate).IsAssignableFrom(f.FieldType);

    private static bool IsMap(Type t) => typeof(IDictionary).IsAssignableFrom(t) ||
        t.GetInterfaces().Append(t).Any(i => i.IsGenericType &&
            (i.GetGenericTypeDefinition() == typeof(IDictionary<,>) || i.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>)));

    private static JsonSerializerOptions MakeOptions(bool pretty)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(FieldsOnly);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = pretty,
            NewLine = "\n",
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
        options.Converters.Add(new EmptyDateConverter());
        return options;
    }

    /// <summary>Keeps each record's saved fields, base class first, and lets a null in the text leave the default alone.</summary>
    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var fields = SerializedFields(info.Type);
        var order = new Dictionary<FieldInfo, int>();
        for (var i = 0; i < fields.Count; i++) order[fields[i]] = i;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            if (p.AttributeProvider is not FieldInfo f || !order.ContainsKey(Normalise(f, info.Type)))
                info.Properties.RemoveAt(i);
        }
        foreach (var p in info.Properties)
        {
            p.Order = order[Normalise((FieldInfo)p.AttributeProvider!, info.Type)];
            var set = p.Set;
            var nullable = !p.PropertyType.IsValueType || Nullable.GetUnderlyingType(p.PropertyType) != null;
            if (set != null && nullable) p.Set = (obj, value) => { if (value != null) set(obj, value); };
        }
    }

    /// <summary>The field as its declaring type reports it, so inherited fields compare equal to the ones <see cref="SerializedFields"/> lists.</summary>
    private static FieldInfo Normalise(FieldInfo f, Type owner)
    {
        var declaring = f.DeclaringType ?? owner;
        return declaring.GetField(f.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly) ?? f;
    }

    /// <summary>Dates are not part of the text: written as an empty object, read back (whatever the text holds) as the zero date.</summary>
    private sealed class EmptyDateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return default;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
        }
    }
}
