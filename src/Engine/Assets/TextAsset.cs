namespace Engine;

/// <summary>A text file of the content folder.</summary>
public sealed class TextAsset : EngineObject
{
    public TextAsset(string text) { this.text = text; }
    public string text { get; }
    public byte[] bytes => System.Text.Encoding.UTF8.GetBytes(text);
}
