/*
 * Moves a byte array to and from a single string token instead of an array of numbers.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Byte arrays, as one Base64 string.</summary>
internal sealed class JsonBytesCodec : JsonCodec
{
    public JsonBytesCodec() : base(typeof(byte[]))
    {
    }

    /// <summary>
    /// The token test comes first because TryGetBytesFromBase64 throws on non-strings.
    /// </summary>
    public override object? Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.String && reader.TryGetBytesFromBase64(out var bytes) ? bytes : throw CannotConvert(ref reader);

    public override void Write(Utf8JsonWriter writer, object value) => writer.WriteBase64StringValue((byte[])value);
}
