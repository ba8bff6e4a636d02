/*
 * Gathers the items in a list through the base class first, because an array's length is fixed
 * when it is created.
 */
using System.Text.Json;

namespace Engine;

/// <summary>One-dimensional arrays, as a JSON array of their items.</summary>
internal sealed class JsonArrayCodec : JsonSequenceCodec
{
    private readonly Type _itemType;

    public JsonArrayCodec(Type type, JsonCodec item) : base(type, item)
    {
        _itemType = type.GetElementType()!;
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        var items = ReadItems(ref reader, new List<object?>());
        // Uses the declared item type, so an empty JSON array still gives a typed array.
        var array = Array.CreateInstance(_itemType, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return array;
    }
}
