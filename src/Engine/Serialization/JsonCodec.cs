using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// How the engine's JSON form reads and writes one kind of value (a number, a list, a record class …).
/// Values travel as plain objects, so one codec serves every type of its kind; <see cref="JsonCodecs"/>
/// picks and caches the codec of each type.
/// </summary>
internal abstract class JsonCodec
{
    /// <summary>Nesting deeper than this is refused on reading and on writing; a record that holds itself ends here.</summary>
    public const int MaxDepth = 64;

    protected JsonCodec(Type type)
    {
        Type = type;
    }

    /// <summary>The type this codec reads and writes.</summary>
    public Type Type { get; }

    /// <summary>
    /// Reads the value that starts at the reader's current token and leaves the reader on its last token.
    /// Called for a JSON null only when <see cref="Type"/> is a value type.
    /// </summary>
    public abstract object? Read(ref Utf8JsonReader reader);

    /// <summary>Writes a value (never null) of <see cref="Type"/>.</summary>
    public abstract void Write(Utf8JsonWriter writer, object value);

    /// <summary>Makes ready whatever the codec works out on first use, and that of the codecs it holds.</summary>
    public virtual void Warm(HashSet<JsonCodec> done)
    {
        done.Add(this);
    }

    /// <summary>A value in its place: a JSON null is no value for classes, lists and nullables; value types read it themselves.</summary>
    public static object? ReadValue(JsonCodec codec, ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null && !codec.Type.IsValueType) return null;
        return codec.Read(ref reader);
    }

    /// <summary>A value in its place (an array item, the whole text), refused once the nesting is too deep.</summary>
    public static void WriteValue(JsonCodec codec, Utf8JsonWriter writer, object? value)
    {
        CheckDepth(writer);
        if (value == null) writer.WriteNullValue();
        else codec.Write(writer, value);
    }

    public static void CheckDepth(Utf8JsonWriter writer)
    {
        if (writer.CurrentDepth >= MaxDepth)
            throw new JsonException($"A possible object cycle was detected: the value is nested more than {MaxDepth} deep.");
    }

    /// <summary>
    /// The text of the string or property name at the reader as UTF-8, escapes undone. When undoing them needs
    /// room, <paramref name="rented"/> is a borrowed buffer to give back with <see cref="GiveBack"/>.
    /// </summary>
    public static ReadOnlySpan<byte> UnescapedText(ref Utf8JsonReader reader, out byte[]? rented)
    {
        rented = null;
        if (!reader.ValueIsEscaped && !reader.HasValueSequence) return reader.ValueSpan;
        var length = reader.HasValueSequence ? checked((int)reader.ValueSequence.Length) : reader.ValueSpan.Length;
        rented = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            return rented.AsSpan(0, reader.CopyString(rented));
        }
        catch (InvalidOperationException e)
        {
            GiveBack(rented);
            rented = null;
            throw JsonFailure.UnreadableText(e, ref reader);
        }
    }

    public static void GiveBack(byte[]? rented)
    {
        if (rented != null) ArrayPool<byte>.Shared.Return(rented);
    }

    /// <summary>The failure for a token that this codec's type can't take.</summary>
    protected JsonFailure CannotConvert(ref Utf8JsonReader reader) => JsonFailure.CannotConvert(Type, ref reader);
}
