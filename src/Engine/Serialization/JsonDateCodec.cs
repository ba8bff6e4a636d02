using System.Text.Json;

namespace Engine;

/// <summary>Dates are not part of the text: written as an empty object, read back (whatever the text holds) as the zero date.</summary>
internal sealed class JsonDateCodec : JsonCodec
{
    private static readonly object s_zeroDate = default(DateTime);

    public JsonDateCodec() : base(typeof(DateTime))
    {
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        reader.Skip();
        return s_zeroDate;
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        writer.WriteEndObject();
    }
}
