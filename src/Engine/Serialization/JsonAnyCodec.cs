using System.Text.Json;

namespace Engine;

/// <summary>
/// A field declared as <see cref="object"/>: written as the value's own type writes it, read back as the
/// piece of JSON it was (a <see cref="JsonElement"/>), since the text doesn't say which type it held.
/// </summary>
internal sealed class JsonAnyCodec : JsonCodec
{
    public JsonAnyCodec() : base(typeof(object))
    {
    }

    public override object? Read(ref Utf8JsonReader reader) => JsonElement.ParseValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var type = value.GetType();
        if (type == typeof(object))
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
            return;
        }
        JsonCodecs.For(type).Write(writer, value);
    }
}
