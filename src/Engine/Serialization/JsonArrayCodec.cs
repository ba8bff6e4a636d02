using System.Text.Json;

namespace Engine;

/// <summary>One-dimensional arrays, as a JSON array of their items.</summary>
internal sealed class JsonArrayCodec : JsonCodec
{
    private readonly JsonCodec _item;
    private readonly Type _itemType;

    public JsonArrayCodec(Type type, JsonCodec item) : base(type)
    {
        _item = item;
        _itemType = type.GetElementType()!;
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw CannotConvert(ref reader);
        var items = new List<object?>();
        while (true)
        {
            try
            {
                if (!reader.Read()) throw CannotConvert(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray) break;
                items.Add(ReadValue(_item, ref reader));
            }
            catch (JsonException e)
            {
                throw JsonFailure.Within(e, JsonFailure.ItemPlace(items.Count));
            }
        }
        var array = Array.CreateInstance(_itemType, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return array;
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var array = (Array)value;
        writer.WriteStartArray();
        // Arrays of numbers are written without boxing each item.
        if (_item is JsonNumberCodec && JsonNumberCodec.TryWriteItems(writer, value))
        {
            writer.WriteEndArray();
            return;
        }
        for (var i = 0; i < array.Length; i++) WriteValue(_item, writer, array.GetValue(i));
        writer.WriteEndArray();
    }

    public override void Warm(HashSet<JsonCodec> done)
    {
        if (done.Add(this)) _item.Warm(done);
    }
}
