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
        if (reader.TokenType != JsonTokenType.Number) throw CannotConvert(ref reader);
        object? number = _code switch
        {
            TypeCode.Int32 => reader.TryGetInt32(out var v) ? v : null,
            TypeCode.UInt32 => reader.TryGetUInt32(out var v) ? v : null,
            TypeCode.Int64 => reader.TryGetInt64(out var v) ? v : null,
            TypeCode.UInt64 => reader.TryGetUInt64(out var v) ? v : null,
            TypeCode.Byte => reader.TryGetByte(out var v) ? v : null,
            TypeCode.SByte => reader.TryGetSByte(out var v) ? v : null,
            TypeCode.Int16 => reader.TryGetInt16(out var v) ? v : null,
            TypeCode.UInt16 => reader.TryGetUInt16(out var v) ? v : null,
            _ => null,
        };
        if (number == null) throw CannotConvert(ref reader);
        return Enum.ToObject(Type, number);
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        if (_code is TypeCode.UInt32 or TypeCode.UInt64 or TypeCode.Byte or TypeCode.UInt16)
            writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        else
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }
}
