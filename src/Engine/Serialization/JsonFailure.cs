using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A read or write that failed, on its way out through the nested values: each level adds where it was, so
/// the error that the caller gets names the path and, for bad text, the line and position of the bad value.
/// </summary>
internal sealed class JsonFailure : JsonException
{
    private readonly List<string> _innermostFirst = new();
    private readonly JsonException? _cause;
    private readonly long _bytesConsumed;

    private JsonFailure(string message, JsonException? cause, long bytesConsumed) : base(message, cause)
    {
        _cause = cause;
        _bytesConsumed = bytesConsumed;
    }

    /// <summary>A token of a kind that the value's type can't take (a string for a number, text for a list …).</summary>
    public static JsonFailure CannotConvert(Type type, ref Utf8JsonReader reader) =>
        new($"The JSON value could not be converted to {type}.", null, reader.BytesConsumed);

    /// <summary>A string whose escapes don't make text (half of a surrogate pair, "\\ud800"), as the reader reports it.</summary>
    public static JsonFailure UnreadableText(InvalidOperationException e, ref Utf8JsonReader reader) =>
        new(e.Message, null, reader.BytesConsumed);

    /// <summary>Adds the member or item being read or written to the path of a failure from further in.</summary>
    public static JsonFailure Within(JsonException e, string place)
    {
        var failure = e as JsonFailure ?? new JsonFailure(e.Message, e, -1);
        failure._innermostFirst.Add(place);
        return failure;
    }

    /// <summary>The path of a member as it reads in an error: ".name", or "['odd name']" when the name has signs a path uses.</summary>
    public static string MemberPlace(string name) =>
        name.AsSpan().IndexOfAny(". '/\"[]()\t\n\r\f\b\\\u0085\u2028\u2029") < 0 ? "." + name : "['" + name + "']";

    public static string ItemPlace(int index) => "[" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";

    private string FullPath()
    {
        var path = new StringBuilder("$");
        for (var i = _innermostFirst.Count - 1; i >= 0; i--) path.Append(_innermostFirst[i]);
        return path.ToString();
    }

    /// <summary>The error for the caller of a read, with the path and, from the text, the line and position of the bad value.</summary>
    public JsonException ToReadError(ReadOnlySpan<byte> utf8)
    {
        var path = FullPath();
        if (_cause != null)
        {
            // The reader's own error already says where; the path goes before its position.
            var message = _cause.Message;
            var at = message.LastIndexOf(" LineNumber: ", StringComparison.Ordinal);
            message = at < 0 ? $"{message} Path: {path}." : $"{message[..at]} Path: {path} |{message[at..]}";
            return new JsonException(message, path, _cause.LineNumber, _cause.BytePositionInLine, _cause);
        }
        var end = (int)Math.Clamp(_bytesConsumed, 0, utf8.Length);
        var line = utf8[..end].Count((byte)'\n');
        var position = end - (utf8[..end].LastIndexOf((byte)'\n') + 1);
        return new JsonException($"{Message} Path: {path} | LineNumber: {line} | BytePositionInLine: {position}.", path, line, position);
    }

    /// <summary>The error for the caller of a write, with the path of the member that could not be written.</summary>
    public JsonException ToWriteError()
    {
        var path = FullPath();
        return new JsonException($"{Message} Path: {path}.", path, null, null, _cause);
    }
}
