using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The engine's JSON form of records and data assets: public instance fields only (no properties,
/// no read-only, static or [NonSerialized] fields), base-class fields first and each class's fields in
/// declaration order, enumerations as numbers, maps never written or read, date fields written as an
/// empty object and read back as the zero date. On reading, members missing from the text, and members
/// the text gives as null, keep the value a newly made object has; members the object lacks are ignored.
/// Top-level arrays are accepted, but records hand arrays over inside a wrapper object.
/// The text may hold comments and trailing commas, numbers may come as strings, and floating-point
/// values that aren't finite are the strings "NaN", "Infinity" and "-Infinity". Nesting is limited to
/// 64 levels both ways, so a record that holds itself fails with a <see cref="JsonException"/>.
/// </summary>
/// <remarks>
/// Each type is read and written by a small codec of its kind (<see cref="JsonCodecs"/>) through its
/// fields' reflection data, with no code made for the type itself: the first use of a record type costs
/// next to nothing, which keeps start-up short.
/// </remarks>
public static class JsonUtility
{
    /// <summary>How strings and names are escaped: only what JSON requires, so Chinese text stays readable.</summary>
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonReaderOptions s_readerOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = JsonCodec.MaxDepth,
    };

    /// <summary>Text to read is turned into UTF-8 with no silent replacement of broken characters.</summary>
    private static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    [ThreadStatic] private static TextOutput? t_output;

    /// <summary>The object as JSON text; "" for null. <paramref name="prettyPrint"/> writes one member a line, indented.</summary>
    public static string ToJson(object? obj, bool prettyPrint = false) =>
        obj == null ? "" : ToJsonUnlessSame(obj, prettyPrint, null)!;

    /// <summary>
    /// <see cref="ToJson"/> of the object, or null when that text would be exactly <paramref name="same"/>: a
    /// record checked often for a change makes no new text while it stays as it was.
    /// </summary>
    public static string? ToJsonUnlessSame(object obj, bool prettyPrint, string? same)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var codec = JsonCodecs.For(obj.GetType());
        var output = t_output is { InUse: false } idle ? idle : t_output = new TextOutput();
        var writer = output.Begin(prettyPrint);
        try
        {
            JsonCodec.WriteValue(codec, writer, obj);
            writer.Flush();
            return same != null && IsText(output.Written, same) ? null : Encoding.UTF8.GetString(output.Written);
        }
        catch (JsonException e)
        {
            throw (e as JsonFailure ?? JsonFailure.Within(e, "")).ToWriteError();
        }
        finally
        {
            output.End();
        }
    }

    /// <summary>
    /// <see cref="ToJson"/> of the object as UTF-8 into <paramref name="into"/>, in place of what it held: a
    /// record saved often is encoded into the same buffer every time, with no new text.
    /// </summary>
    public static void ToJsonUtf8(object obj, bool prettyPrint, ArrayBufferWriter<byte> into)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(into);
        var codec = JsonCodecs.For(obj.GetType());
        var output = t_output is { InUse: false } idle ? idle : t_output = new TextOutput();
        into.ResetWrittenCount();
        var writer = output.Begin(prettyPrint, into);
        try
        {
            JsonCodec.WriteValue(codec, writer, obj);
            writer.Flush();
        }
        catch (JsonException e)
        {
            throw (e as JsonFailure ?? JsonFailure.Within(e, "")).ToWriteError();
        }
        finally
        {
            output.End();
        }
    }

    /// <summary>Whether the UTF-8 bytes decode to exactly <paramref name="text"/>, decoded a piece at a time on the stack.</summary>
    private static bool IsText(ReadOnlySpan<byte> utf8, string text)
    {
        Span<char> piece = stackalloc char[512];
        var at = 0;
        while (utf8.Length > 0)
        {
            var status = System.Text.Unicode.Utf8.ToUtf16(utf8, piece, out var read, out var written, replaceInvalidSequences: true, isFinalBlock: true);
            if (status == OperationStatus.InvalidData) return false;
            if (written > text.Length - at || !piece[..written].SequenceEqual(text.AsSpan(at, written))) return false;
            at += written;
            utf8 = utf8[read..];
            if (read == 0 && written == 0) return false;
        }
        return at == text.Length;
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
            var done = new HashSet<JsonCodec>();
            foreach (var type in list)
            {
                try
                {
                    JsonCodecs.For(type).Warm(done);
                }
                catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
                {
                    // A kind this form can't handle fails again, and is reported, where it is used.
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
        var codec = JsonCodecs.For(type);
        return ReadText(json, (ref Utf8JsonReader reader) => JsonCodec.ReadValue(codec, ref reader));
    }

    /// <summary>Reads the text's members into an existing object; members the text lacks or gives as null are left as they are.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        if (string.IsNullOrWhiteSpace(json)) return;
        var codec = JsonCodecs.For(target.GetType());
        ReadText(json, (ref Utf8JsonReader reader) =>
        {
            if (reader.TokenType == JsonTokenType.Null && !codec.Type.IsValueType) return null;
            if (codec is JsonObjectCodec record && reader.TokenType == JsonTokenType.StartObject) record.ReadMembers(ref reader, target);
            else codec.Read(ref reader);
            return null;
        });
    }

    /// <summary>
    /// Whether the text is one JSON object that names, at its top level, at least one field that
    /// <paramref name="type"/> saves (names match exactly, as on reading). A record written by an older or a
    /// newer build still names most of its fields; an object that names none of them is something else.
    /// Throws <see cref="JsonException"/> on bad text.
    /// </summary>
    public static bool NamesAMemberOf(string json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json)) return false;
        var names = SerializedFields(type).Select(f => Encoding.UTF8.GetBytes(f.Name)).ToArray();
        var found = ReadText(json, (ref Utf8JsonReader reader) =>
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                return false;
            }
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = JsonCodec.UnescapedText(ref reader, out var rented);
                var known = false;
                foreach (var field in names)
                {
                    if (!name.SequenceEqual(field)) continue;
                    known = true;
                    break;
                }
                JsonCodec.GiveBack(rented);
                // The first field found answers; the rest of the text is not looked at.
                if (known) return true;
                reader.Read();
                reader.Skip();
            }
            return false;
        });
        return found is true;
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

    internal static bool IsMap(Type t) => typeof(IDictionary).IsAssignableFrom(t) ||
        t.GetInterfaces().Append(t).Any(i => i.IsGenericType &&
            (i.GetGenericTypeDefinition() == typeof(IDictionary<,>) || i.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>)));

    private delegate object? ReadRoot(ref Utf8JsonReader reader);

    /// <summary>Reads one JSON value from the whole text: nothing but blanks and comments may follow it.</summary>
    private static object? ReadText(string json, ReadRoot read)
    {
        int length;
        try
        {
            length = s_strictUtf8.GetByteCount(json);
        }
        catch (EncoderFallbackException e)
        {
            throw new JsonException("The text holds a broken character (half of a surrogate pair), so it is not JSON text.", null, null, null, e);
        }
        var rented = ArrayPool<byte>.Shared.Rent(length);
        var utf8 = rented.AsSpan(0, s_strictUtf8.GetBytes(json, rented));
        try
        {
            var reader = new Utf8JsonReader(utf8, s_readerOptions);
            try
            {
                reader.Read();
                var value = read(ref reader);
                reader.Read();
                return value;
            }
            catch (JsonException e)
            {
                throw (e as JsonFailure ?? JsonFailure.Within(e, "")).ToReadError(utf8);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>A thread's buffer and writers for <see cref="ToJson"/>, used again call after call.</summary>
    private sealed class TextOutput
    {
        private readonly ArrayBufferWriter<byte> _buffer = new(4096);
        private readonly Utf8JsonWriter _compact;
        private readonly Utf8JsonWriter _pretty;

        public TextOutput()
        {
            _compact = new Utf8JsonWriter(_buffer, Options(false));
            _pretty = new Utf8JsonWriter(_buffer, Options(true));
        }

        public bool InUse { get; private set; }

        public ReadOnlySpan<byte> Written => _buffer.WrittenSpan;

        /// <summary>A writer of the style asked for, writing into <paramref name="target"/> (this output's own buffer when none).</summary>
        public Utf8JsonWriter Begin(bool pretty, IBufferWriter<byte>? target = null)
        {
            InUse = true;
            _buffer.ResetWrittenCount();
            var writer = pretty ? _pretty : _compact;
            writer.Reset(target ?? _buffer);
            return writer;
        }

        public void End()
        {
            InUse = false;
        }

        private static JsonWriterOptions Options(bool pretty) => new()
        {
            Encoder = Encoder,
            Indented = pretty,
            NewLine = "\n",
            MaxDepth = JsonCodec.MaxDepth,
            SkipValidation = true,
        };
    }
}
