using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Fields of a web form, sent in the order they were added, URL-encoded as UTF-8.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = new();

    public void AddField(string fieldName, string value) => _fields.Add(new(fieldName ?? "", value ?? ""));

    public void AddField(string fieldName, int value) => AddField(fieldName, value.ToString(CultureInfo.InvariantCulture));

    public IReadOnlyList<KeyValuePair<string, string>> fields => _fields;

    public string contentType => "application/x-www-form-urlencoded";

    /// <summary>The encoded body: name=value pairs joined by "&amp;".</summary>
    public byte[] data => Encoding.UTF8.GetBytes(string.Join("&", _fields.Select(f => Escape(f.Key) + "=" + Escape(f.Value))));

    private static string Escape(string s) => Uri.EscapeDataString(s).Replace("%20", "+");
}
