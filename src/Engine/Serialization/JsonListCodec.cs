using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>Lists, as a JSON array of their items; reading makes a new list.</summary>
internal sealed class JsonListCodec : JsonCodec
{
    private readonly JsonCodec _item;

    public JsonListCodec(Type type, JsonCodec item) : base(type)
    {
        _item = item;
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw CannotConvert(ref reader);
        var list = (IList)Activator.CreateInstance(Type)!;
        while (true)
        {
            try
            {
                if (!reader.Read()) throw CannotConvert(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray) return list;
                list.Add(ReadValue(_item, ref reader));
            }
            catch (JsonException e)
            {
                throw JsonFailure.Within(e, JsonFailure.ItemPlace(list.Count));
            }
        }
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var list = (IList)value;
        writer.WriteStartArray();
        // Lists of numbers, the most common in records, are written without boxing each item.
        if (_item is JsonNumberCodec && JsonNumberCodec.TryWriteItems(writer, value))
        {
            writer.WriteEndArray();
            return;
        }
        for (var i = 0; i < list.Count; i++) WriteValue(_item, writer, list[i]);
        writer.WriteEndArray();
    }

    public override void Warm(HashSet<JsonCodec> done)
    {
        if (done.Add(this)) _item.Warm(done);
    }
}
