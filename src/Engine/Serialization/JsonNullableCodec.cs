using System.Text.Json;

namespace Engine;

/// <summary>A nullable value: null, or the value as its own type writes it.</summary>
internal sealed class JsonNullableCodec : JsonCodec
{
    private readonly JsonCodec _value;

    public JsonNullableCodec(Type type, JsonCodec value) : base(type)
    {
        _value = value;
    }

    public override object? Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Null ? null : _value.Read(ref reader);

    public override void Write(Utf8JsonWriter writer, object value) => _value.Write(writer, value);

    public override void Warm(HashSet<JsonCodec> done)
    {
        if (done.Add(this)) _value.Warm(done);
    }
}
