using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A sequence (an array or a list) as a JSON array of its items: the reading loop, which names the
/// place of a bad item, and the writing, which writes numbers, truth values and enums without boxing each one.
/// </summary>
internal abstract class JsonSequenceCodec : JsonCodec
{
    private readonly JsonCodec _item;
    private readonly JsonEnumItems? _enumItems;

    protected JsonSequenceCodec(Type type, JsonCodec item) : base(type)
    {
        _item = item;
        if (item is JsonEnumCodec) _enumItems = JsonEnumItems.For(item.Type);
    }

    /// <summary>Reads the items of a JSON array, at the reader's start token, into <paramref name="items"/>.</summary>
    protected IList ReadItems(ref Utf8JsonReader reader, IList items)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw CannotConvert(ref reader);
        while (true)
        {
            try
            {
                if (!reader.Read()) throw CannotConvert(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray) return items;
                items.Add(ReadValue(_item, ref reader));
            }
            catch (JsonException e)
            {
                throw JsonFailure.Within(e, JsonFailure.ItemPlace(items.Count));
            }
        }
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var items = (IList)value;
        writer.WriteStartArray();
        // Sequences of numbers, truth values and enums, the most common in records, are written without boxing each item.
        if ((_item is JsonNumberCodec && JsonNumberCodec.TryWriteItems(writer, value))
            || (_item is JsonBooleanCodec && JsonBooleanCodec.TryWriteItems(writer, value))
            || (_enumItems != null && _enumItems.TryWrite(writer, value)))
        {
            writer.WriteEndArray();
            return;
        }
        for (var i = 0; i < items.Count; i++) WriteValue(_item, writer, items[i]);
        writer.WriteEndArray();
    }

    /// <summary>The items of a list or array of <typeparamref name="T"/> as a span, read in place; false for a sequence of another kind.</summary>
    internal static bool TryItems<T>(object collection, out ReadOnlySpan<T> items)
    {
        switch (collection)
        {
            case List<T> list: items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list); return true;
            case T[] array: items = array; return true;
            default: items = default; return false;
        }
    }

    public override void Warm(HashSet<JsonCodec> done)
    {
        if (done.Add(this)) _item.Warm(done);
    }
}
