/*
 * Stores an enum by number, sharing the number codec's range checks on reading.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Enumerations, as the number of their underlying type; a value the enumeration doesn't name is kept as it is.</summary>
internal sealed class JsonEnumCodec : JsonCodec
{
    private readonly TypeCode _code;

    public JsonEnumCodec(Type type) : base(type)
    {
        _code = Type.GetTypeCode(Enum.GetUnderlyingType(type));
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        // Member names and quoted numbers are refused here; TryGet calls would throw on a string
        // token.
        if (reader.TokenType != JsonTokenType.Number) throw CannotConvert(ref reader);
        var number = JsonNumberCodec.ReadNumber(ref reader, _code);
        // Null means the number doesn't fit the underlying type, such as 300 for a byte enum.
        if (number == null) throw CannotConvert(ref reader);
        return Enum.ToObject(Type, number);
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        // ToInt64 would overflow for a UInt64 value above long.MaxValue, so unsigned kinds go
        // through ToUInt64.
        if (_code is TypeCode.UInt32 or TypeCode.UInt64 or TypeCode.Byte or TypeCode.UInt16)
            writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        else
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }
}
