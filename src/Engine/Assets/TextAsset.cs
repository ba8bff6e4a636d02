using System.Text;

namespace Engine;

/// <summary>A text (or raw bytes) file of the content folder; its name is the file name without extension.</summary>
public sealed class TextAsset : EngineObject
{
    private readonly byte[] _bytes;
    private string? _text;

    public TextAsset(string text)
    {
        _text = text ?? "";
        _bytes = Encoding.UTF8.GetBytes(_text);
    }

    /// <summary>A file's bytes as read; the text is decoded from them (UTF-8, a byte-order mark skipped) when asked.</summary>
    public TextAsset(byte[] bytes)
    {
        _bytes = bytes ?? Array.Empty<byte>();
    }

    public string text => _text ??= DecodeText(_bytes);

    /// <summary>The file's bytes exactly as stored.</summary>
    public byte[] bytes => (byte[])_bytes.Clone();

    private static string DecodeText(byte[] data)
    {
        using var reader = new StreamReader(new MemoryStream(data), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public override string ToString() => text;
}
