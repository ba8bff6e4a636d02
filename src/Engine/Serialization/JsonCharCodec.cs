using System.Text.Json;

namespace Engine;

/// <summary>A character, as a string of exactly that one character.</summary>
internal sealed class JsonCharCodec : JsonCodec
{
    /// <summary>The longest text one character can take in JSON: an escape such as "\u00e9".</summary>
    private const int LongestEscape = 6;

    public JsonCharCodec() : base(typeof(char))
    {
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.String) throw CannotConvert(ref reader);
        var raw = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
        if (raw is < 1 or > LongestEscape) throw CannotConvert(ref reader);
        Span<char> text = stackalloc char[LongestEscape];
        int length;
        try
        {
            length = reader.CopyString(text);
        }
        catch (InvalidOperationException e)
        {
            throw JsonFailure.UnreadableText(e, ref reader);
        }
        if (length != 1) throw CannotConvert(ref reader);
        return text[0];
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        var c = (char)value;
        writer.WriteStringValue(new ReadOnlySpan<char>(in c));
    }
}
