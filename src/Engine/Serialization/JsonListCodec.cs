using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>Lists, as a JSON array of their items; reading makes a new list.</summary>
internal sealed class JsonListCodec : JsonSequenceCodec
{
    public JsonListCodec(Type type, JsonCodec item) : base(type, item)
    {
    }

    public override object? Read(ref Utf8JsonReader reader) =>
        ReadItems(ref reader, (IList)Activator.CreateInstance(Type)!);
}
