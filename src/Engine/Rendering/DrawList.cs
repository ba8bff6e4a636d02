namespace Engine.Rendering;

/// <summary>The frame's drawing, in order. Built after the frame's updates, read by the backend.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new();

    public IReadOnlyList<DrawCommand> Commands => _commands;
    /// <summary>The commands in order, read in place (no copy, nothing allocated).</summary>
    public ReadOnlySpan<DrawCommand> AsSpan() => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_commands);
    public int Count => _commands.Count;
    /// <summary>The colour the frame is cleared to.</summary>
    public Color ClearColor { get; set; } = new(0.12f, 0.1f, 0.16f, 1f);

    public void Clear() => _commands.Clear();

    /// <summary>Makes this list a copy of <paramref name="other"/>: its commands and clear colour.</summary>
    public void CopyFrom(DrawList other)
    {
        _commands.Clear();
        _commands.AddRange(other._commands);
        ClearColor = other.ClearColor;
    }

    public void Add(in DrawCommand command) => _commands.Add(command);

    public void Fill(Rect dest, Color color) => _commands.Add(new DrawCommand { Kind = DrawKind.Fill, Dest = dest, Color = color });

    public void Sprite(Texture2D texture, Rect source, Rect dest, Color color, float rotation = 0, Vector2 origin = default) =>
        _commands.Add(new DrawCommand { Kind = DrawKind.Sprite, Texture = texture, Source = source, Dest = dest, Color = color, Rotation = rotation, Origin = origin });

    public void Text(string text, Vector2 position, float fontSize, Color color) =>
        _commands.Add(new DrawCommand { Kind = DrawKind.Text, Text = text, Dest = new Rect(position.x, position.y, 0, 0), FontSize = fontSize, Color = color });

    public void PushClip(Rect clip) => _commands.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = clip });
    public void PopClip() => _commands.Add(new DrawCommand { Kind = DrawKind.PopClip });
}
