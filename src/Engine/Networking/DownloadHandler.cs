using System.Text;

namespace Engine;

/// <summary>The body of a web request's answer, as bytes and as UTF-8 text.</summary>
public sealed class DownloadHandler
{
    private byte[] _data = Array.Empty<byte>();
    private string? _text;

    internal void SetData(byte[] data)
    {
        _data = data;
        _text = null;
    }

    public byte[] data => _data;

    public string text => _text ??= DecodeText(_data);

    private static string DecodeText(byte[] data)
    {
        using var reader = new StreamReader(new MemoryStream(data), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
