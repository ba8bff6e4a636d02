using System.Text.Json;

namespace Engine;

/// <summary>A piece of JSON kept as it is: what a field declared as <see cref="object"/> reads.</summary>
internal sealed class JsonElementCodec : JsonCodec
{
    public JsonElementCodec() : base(typeof(JsonElement))
    {
    }

    public override object? Read(ref Utf8JsonReader reader) => JsonElement.ParseValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object value) => ((JsonElement)value).WriteTo(writer);
}
