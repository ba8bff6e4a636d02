using System.Text.Json;

namespace Engine;

/// <summary>true and false; no other token (not even the string "true") stands for one.</summary>
internal sealed class JsonBooleanCodec : JsonCodec
{
    private static readonly object s_true = true;
    private static readonly object s_false = false;

    public JsonBooleanCodec() : base(typeof(bool))
    {
    }

    public override object? Read(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => s_true,
        JsonTokenType.False => s_false,
        _ => throw CannotConvert(ref reader),
    };

    public override void Write(Utf8JsonWriter writer, object value) => writer.WriteBooleanValue((bool)value);
}
