using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A number, truth value or enum field of a record, read where it lies in the record (through a typed
/// reference, not boxed) and written as its codec writes it: a record saved every few seconds makes no
/// garbage for its plain fields.
/// </summary>
internal abstract class JsonFieldValue
{
    /// <summary>The typed reader of the field, or null for a field the codecs write boxed (reference types, other structs).</summary>
    public static JsonFieldValue? For(FieldInfo field)
    {
        var type = field.FieldType;
        if (type == typeof(DateTime)) return JsonDateFieldValue.Instance;
        if (!type.IsValueType || (!type.IsEnum && type != typeof(bool) && !JsonNumberCodec.Handles(type))) return null;
        return (JsonFieldValue)Activator.CreateInstance(typeof(JsonFieldValue<>).MakeGenericType(type), field)!;
    }

    /// <summary>Writes the field's value in <paramref name="record"/> (an instance of the field's type or one derived from it).</summary>
    public abstract void Write(Utf8JsonWriter writer, object record);
}

/// <summary>A date field, written as the date codec writes every date (an empty object) without reading it.</summary>
internal sealed class JsonDateFieldValue : JsonFieldValue
{
    public static readonly JsonDateFieldValue Instance = new();

    public override void Write(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        writer.WriteEndObject();
    }
}

internal sealed class JsonFieldValue<T> : JsonFieldValue where T : struct
{
    private static readonly TypeCode s_code = Type.GetTypeCode(typeof(T));
    private static readonly bool s_isEnum = typeof(T).IsEnum;
    private readonly FieldInfo[] _field;

    public JsonFieldValue(FieldInfo field)
    {
        _field = new[] { field };
    }

    public override void Write(Utf8JsonWriter writer, object record)
    {
        var v = __refvalue(TypedReference.MakeTypedReference(record, _field), T);
        if (s_isEnum)
        {
            JsonEnumNumber<T>.Write(writer, v);
            return;
        }
        switch (s_code)
        {
            case TypeCode.Boolean: writer.WriteBooleanValue(Unsafe.As<T, bool>(ref v)); break;
            case TypeCode.Int32: writer.WriteNumberValue(Unsafe.As<T, int>(ref v)); break;
            case TypeCode.Int64: writer.WriteNumberValue(Unsafe.As<T, long>(ref v)); break;
            case TypeCode.Single: JsonNumberCodec.WriteSingle(writer, Unsafe.As<T, float>(ref v)); break;
            case TypeCode.Double: JsonNumberCodec.WriteDouble(writer, Unsafe.As<T, double>(ref v)); break;
            case TypeCode.Byte: writer.WriteNumberValue(Unsafe.As<T, byte>(ref v)); break;
            case TypeCode.SByte: writer.WriteNumberValue(Unsafe.As<T, sbyte>(ref v)); break;
            case TypeCode.Int16: writer.WriteNumberValue(Unsafe.As<T, short>(ref v)); break;
            case TypeCode.UInt16: writer.WriteNumberValue(Unsafe.As<T, ushort>(ref v)); break;
            case TypeCode.UInt32: writer.WriteNumberValue(Unsafe.As<T, uint>(ref v)); break;
            case TypeCode.UInt64: writer.WriteNumberValue(Unsafe.As<T, ulong>(ref v)); break;
            case TypeCode.Decimal: writer.WriteNumberValue(Unsafe.As<T, decimal>(ref v)); break;
        }
    }
}

/// <summary>Writes an enum value as the enum codec writes it: by its number, unsigned kinds as unsigned, without boxing it.</summary>
internal static class JsonEnumNumber<T> where T : struct
{
    private static readonly TypeCode s_code = Type.GetTypeCode(typeof(T));

    public static void Write(Utf8JsonWriter writer, T v)
    {
        switch (s_code)
        {
            case TypeCode.Int32: writer.WriteNumberValue((long)Unsafe.As<T, int>(ref v)); break;
            case TypeCode.UInt32: writer.WriteNumberValue((ulong)Unsafe.As<T, uint>(ref v)); break;
            case TypeCode.Int64: writer.WriteNumberValue(Unsafe.As<T, long>(ref v)); break;
            case TypeCode.UInt64: writer.WriteNumberValue(Unsafe.As<T, ulong>(ref v)); break;
            case TypeCode.Byte: writer.WriteNumberValue((ulong)Unsafe.As<T, byte>(ref v)); break;
            case TypeCode.SByte: writer.WriteNumberValue((long)Unsafe.As<T, sbyte>(ref v)); break;
            case TypeCode.Int16: writer.WriteNumberValue((long)Unsafe.As<T, short>(ref v)); break;
            case TypeCode.UInt16: writer.WriteNumberValue((ulong)Unsafe.As<T, ushort>(ref v)); break;
        }
    }
}

/// <summary>The items of a list or array of one enum type, written as the enum codec writes them, without boxing each one.</summary>
internal abstract class JsonEnumItems
{
    public static JsonEnumItems For(Type enumType) =>
        (JsonEnumItems)Activator.CreateInstance(typeof(JsonEnumItems<>).MakeGenericType(enumType))!;

    /// <summary>Writes the items of <paramref name="collection"/>; answers false, writing nothing, for a sequence of another kind.</summary>
    public abstract bool TryWrite(Utf8JsonWriter writer, object collection);
}

internal sealed class JsonEnumItems<T> : JsonEnumItems where T : struct
{
    public override bool TryWrite(Utf8JsonWriter writer, object collection)
    {
        if (!JsonSequenceCodec.TryItems<T>(collection, out var items)) return false;
        foreach (var item in items) JsonEnumNumber<T>.Write(writer, item);
        return true;
    }
}
