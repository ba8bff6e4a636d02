using System.Text;

namespace Game.Core;

/// <summary>Text building.</summary>
public static class VkStringTool
{
    /// <summary>A builder holding the texts joined in order.</summary>
    public static StringBuilder AddString(List<string> texts)
    {
        var builder = new StringBuilder();
        foreach (var text in texts) builder.Append(text);
        return builder;
    }
}
