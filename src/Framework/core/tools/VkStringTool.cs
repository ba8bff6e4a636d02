using System.Text;
using Engine.Tweens;

namespace Game.Core;

/// <summary>Text building and the typewriter text.</summary>
public static class VkStringTool
{
    /// <summary>Seconds the typewriter text takes for each character.</summary>
    public const float SecondsPerCharacter = 0.5f;

    /// <summary>A builder holding the texts joined in order.</summary>
    public static StringBuilder AddString(List<string> texts)
    {
        var builder = new StringBuilder();
        foreach (var text in texts) builder.Append(text);
        return builder;
    }

    /// <summary>
    /// Types <paramref name="content"/> into the text from empty, one character every half second; colour
    /// markup is kept whole. Returns the running tween (null for a missing text component).
    /// </summary>
    public static Tween? SetTextGradually(Text? text, string? content)
    {
        if (text == null) return null;
        content ??= "";
        text.text = "";
        return text.DOText(content, content.Length * SecondsPerCharacter, true, ScrambleMode.None).SetEase(Ease.Linear);
    }
}
