/*
 * Passes strings straight between the JSON reader or writer and the caller, refusing other tokens.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Strings; only a JSON string reads as one.</summary>
internal sealed class JsonStringCodec : JsonCodec
{
    public JsonStringCodec() : base(typeof(string))
    {
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.String) throw CannotConvert(ref reader);
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException e)
        {
            throw JsonFailure.UnreadableText(e, ref reader);
        }
    }

    public override void Write(Utf8JsonWriter writer, object value) => writer.WriteStringValue((string)value);
}
