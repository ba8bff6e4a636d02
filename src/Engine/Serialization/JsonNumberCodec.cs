/*
 * Reads and writes the primitive number kinds, choosing the conversion by the TypeCode taken from
 * the type at construction. Read sends a string token through ReadQuoted and ParseQuoted, and a
 * number token through ReadNumber; both routes answer null for a value that doesn't fit, and
 * Read's caller then gets a conversion failure. Write takes one boxed value, while TryWriteItems
 * takes a whole list or array and passes its storage to a WriteAll overload. Both use WriteSingle
 * and WriteDouble for floating point, so non-finite values come out alike. The enum codec and the
 * typed field writers reuse parts of this.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Integers, floating-point numbers and decimals. A number may also come as a string ("12", "1.5");
/// floating-point values that are not finite are written, and read, as the strings "NaN", "Infinity"
/// and "-Infinity".
/// </summary>
internal sealed class JsonNumberCodec : JsonCodec
{
    /// <summary>
    /// These three names must match the UTF-8 literals in NamedValue, or a non-finite value written
    /// here could not be read back.
    /// </summary>
    private const string NaN = "NaN";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    /// <summary>
    /// Selects the parser on reading and the unboxing cast on writing, so it has to agree with
    /// Type.
    /// </summary>
    private readonly TypeCode _code;

    public JsonNumberCodec(Type type) : base(type)
    {
        _code = Type.GetTypeCode(type);
    }

    /// <summary>
    /// GetTypeCode answers for an enum with the code of its underlying type, so without the last
    /// test an int-backed enum would count as Int32. The type patterns combine before the
    /// &amp;&amp; applies, so the enum test covers every code in the list.
    /// </summary>
    public static bool Handles(Type type) => Type.GetTypeCode(type) is TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16
        or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double or TypeCode.Decimal
        && !type.IsEnum;

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.String) return ReadQuoted(ref reader);
        // A JSON null ends here too, since ReadValue passes nulls on to value types; for a
        // nullable number, JsonNullableCodec answers before this codec is asked.
        if (reader.TokenType != JsonTokenType.Number) throw CannotConvert(ref reader);
        // Null stands for a number that doesn't fit: for a byte, both 300 and 1.5 fail.
        return ReadNumber(ref reader, _code) ?? throw CannotConvert(ref reader);
    }

    /// <summary>The number token at the reader as a value of the type <paramref name="code"/> names, or null when it does not fit.</summary>
    internal static object? ReadNumber(ref Utf8JsonReader reader, TypeCode code) => code switch
    {
        TypeCode.Int32 => reader.TryGetInt32(out var v) ? v : null,
        TypeCode.Int64 => reader.TryGetInt64(out var v) ? v : null,
        TypeCode.Single => reader.TryGetSingle(out var v) ? v : null,
        TypeCode.Double => reader.TryGetDouble(out var v) ? v : null,
        TypeCode.Byte => reader.TryGetByte(out var v) ? v : null,
        TypeCode.SByte => reader.TryGetSByte(out var v) ? v : null,
        TypeCode.Int16 => reader.TryGetInt16(out var v) ? v : null,
        TypeCode.UInt16 => reader.TryGetUInt16(out var v) ? v : null,
        TypeCode.UInt32 => reader.TryGetUInt32(out var v) ? v : null,
        TypeCode.UInt64 => reader.TryGetUInt64(out var v) ? v : null,
        TypeCode.Decimal => reader.TryGetDecimal(out var v) ? v : null,
        _ => null,
    };

    /// <summary>A number given as a string: the whole string must be the number.</summary>
    private object ReadQuoted(ref Utf8JsonReader reader)
    {
        var text = UnescapedText(ref reader, out var rented);
        try
        {
            // The text may lie in the rented buffer, so it is parsed before the finally block
            // gives that buffer back; the block also runs when the conversion fails.
            return ParseQuoted(text) ?? throw CannotConvert(ref reader);
        }
        finally
        {
            GiveBack(rented);
        }
    }

    /// <summary>
    /// A Utf8Parser call can succeed on just the front of the text, so the count of bytes used must
    /// equal the length. For Int32, "12" uses 2 of 2 bytes and passes, while "12a" uses 2 of 3 and
    /// yields null. Empty text yields null as well.
    /// </summary>
    private object? ParseQuoted(ReadOnlySpan<byte> text)
    {
        int used;
        switch (_code)
        {
            case TypeCode.Int32: return Utf8Parser.TryParse(text, out int i, out used) && used == text.Length ? i : null;
            case TypeCode.Int64: return Utf8Parser.TryParse(text, out long l, out used) && used == text.Length ? l : null;
            case TypeCode.Byte: return Utf8Parser.TryParse(text, out byte b, out used) && used == text.Length ? b : null;
            case TypeCode.SByte: return Utf8Parser.TryParse(text, out sbyte sb, out used) && used == text.Length ? sb : null;
            case TypeCode.Int16: return Utf8Parser.TryParse(text, out short s, out used) && used == text.Length ? s : null;
            case TypeCode.UInt16: return Utf8Parser.TryParse(text, out ushort us, out used) && used == text.Length ? us : null;
            case TypeCode.UInt32: return Utf8Parser.TryParse(text, out uint ui, out used) && used == text.Length ? ui : null;
            case TypeCode.UInt64: return Utf8Parser.TryParse(text, out ulong ul, out used) && used == text.Length ? ul : null;
            case TypeCode.Decimal: return Utf8Parser.TryParse(text, out decimal m, out used) && used == text.Length ? m : null;
            case TypeCode.Single:
                // The three names are tried first because the finite test below turns away every
                // non-finite result of the parser.
                if (NamedValue(text) is { } namedSingle) return (float)namedSingle;
                return Utf8Parser.TryParse(text, out float f, out used) && used == text.Length && float.IsFinite(f) ? f : null;
            case TypeCode.Double:
                if (NamedValue(text) is { } named) return named;
                // IsFinite keeps a number too large for a double from being read as infinity; only
                // the exact names can give one.
                return Utf8Parser.TryParse(text, out double d, out used) && used == text.Length && double.IsFinite(d) ? d : null;
            default: return null;
        }
    }

    /// <summary>
    /// Compares bytes exactly, so case and sign matter: "nan" and "+Infinity" both give null and go
    /// on to the parser.
    /// </summary>
    private static double? NamedValue(ReadOnlySpan<byte> text)
    {
        if (text.SequenceEqual("NaN"u8)) return double.NaN;
        if (text.SequenceEqual("Infinity"u8)) return double.PositiveInfinity;
        if (text.SequenceEqual("-Infinity"u8)) return double.NegativeInfinity;
        return null;
    }

    /// <summary>
    /// Each cast unboxes, so the value must be boxed as the codec's own type; a boxed short given
    /// to an Int32 codec throws InvalidCastException.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, object value)
    {
        switch (_code)
        {
            case TypeCode.Int32: writer.WriteNumberValue((int)value); break;
            case TypeCode.Int64: writer.WriteNumberValue((long)value); break;
            case TypeCode.Single: WriteSingle(writer, (float)value); break;
            case TypeCode.Double: WriteDouble(writer, (double)value); break;
            case TypeCode.Byte: writer.WriteNumberValue((byte)value); break;
            case TypeCode.SByte: writer.WriteNumberValue((sbyte)value); break;
            case TypeCode.Int16: writer.WriteNumberValue((short)value); break;
            case TypeCode.UInt16: writer.WriteNumberValue((ushort)value); break;
            case TypeCode.UInt32: writer.WriteNumberValue((uint)value); break;
            case TypeCode.UInt64: writer.WriteNumberValue((ulong)value); break;
            case TypeCode.Decimal: writer.WriteNumberValue((decimal)value); break;
        }
    }

    /// <summary>
    /// Writes the items of a list or array of a common number kind straight from its storage, as
    /// <see cref="Write"/> writes each one, with no item boxed; false for any other collection.
    /// </summary>
    internal static bool TryWriteItems(Utf8JsonWriter writer, object collection)
    {
        // AsSpan views the list's own storage without copying, so the list must not grow or shrink
        // until WriteAll returns. Only the items are written, so the caller supplies the array's
        // brackets, and an empty collection writes nothing yet still answers true.
        switch (collection)
        {
            case List<int> list: WriteAll(writer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)); return true;
            case int[] array: WriteAll(writer, array); return true;
            case List<long> list: WriteAll(writer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)); return true;
            case long[] array: WriteAll(writer, array); return true;
            case List<float> list: WriteAll(writer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)); return true;
            case float[] array: WriteAll(writer, array); return true;
            case List<double> list: WriteAll(writer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)); return true;
            case double[] array: WriteAll(writer, array); return true;
            default: return false;
        }
    }

    private static void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<int> items)
    {
        foreach (var item in items) writer.WriteNumberValue(item);
    }

    private static void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<long> items)
    {
        foreach (var item in items) writer.WriteNumberValue(item);
    }

    /// <summary>
    /// Goes through WriteSingle because a NaN or infinity in the items would make WriteNumberValue
    /// throw.
    /// </summary>
    private static void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<float> items)
    {
        foreach (var item in items) WriteSingle(writer, item);
    }

    private static void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<double> items)
    {
        foreach (var item in items) WriteDouble(writer, item);
    }

    internal static void WriteSingle(Utf8JsonWriter writer, float value)
    {
        // JSON has no number for these values, so they become strings. NaN is tested before the
        // sign because NaN > 0 is false, which would otherwise write it as "-Infinity".
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? NaN : value > 0 ? PositiveInfinity : NegativeInfinity);
    }

    internal static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        // Follows the same order as WriteSingle, without narrowing to float, so a finite double
        // such as 1e300 stays a number.
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(double.IsNaN(value) ? NaN : value > 0 ? PositiveInfinity : NegativeInfinity);
    }
}
