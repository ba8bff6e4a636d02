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

    /// <summary>Writes the items of a list or array of truth values without boxing each one; answers false for any other sequence.</summary>
    internal static bool TryWriteItems(Utf8JsonWriter writer, object collection)
    {
        if (!JsonSequenceCodec.TryItems<bool>(collection, out var items)) return false;
        foreach (var item in items) writer.WriteBooleanValue(item);
        return true;
    }
}
