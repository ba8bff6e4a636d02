using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// What a graphic draws into: it adds pieces in its own local units (relative to its pivot, y up,
/// as <see cref="rect"/> is given) and the context turns them into window draw commands, applying the
/// element's world scale, turn and the screen flip. One context is reused for every graphic.
/// </summary>
public sealed class UIDrawContext
{
    private DrawList? _list;
    private float _screenHeight;
    private Vector2 _pos;
    private Vector2 _scale;
    private float _rot;
    private float _cos = 1, _sin;

    /// <summary>The graphic's rectangle in its local units.</summary>
    public Rect rect { get; private set; }

    /// <summary>The graphic's colour with tints and group alpha applied.</summary>
    public Color color { get; private set; }

    /// <summary>Window pixels per local unit (vertical), for size decisions such as text.</summary>
    public float pixelScale => MathF.Abs(_scale.y);

    /// <summary>How many draw commands the graphic added so far.</summary>
    public int commandCount { get; private set; }

    internal void Begin(DrawList? list, float screenHeight, Vector2 pos, Vector2 scale, float rot, Rect localRect, Color finalColor)
    {
        _list = list;
        _screenHeight = screenHeight;
        _pos = pos;
        _scale = scale;
        _rot = rot;
        if (rot != 0)
        {
            var r = rot * Mathf.Deg2Rad;
            _cos = MathF.Cos(r);
            _sin = MathF.Sin(r);
        }
        else { _cos = 1; _sin = 0; }
        rect = localRect;
        color = finalColor;
        commandCount = 0;
    }

    /// <summary>Draws part of a texture (source in texture pixels, origin top-left) into a local rectangle.</summary>
    public void AddSprite(Texture2D texture, Rect source, Rect local, Color tint, bool flipX = false, bool flipY = false)
    {
        if (local.width <= 0 || local.height <= 0 || tint.a <= 0) return;
        var cmd = new DrawCommand { Kind = DrawKind.Sprite, Texture = texture, Source = source, Color = tint, FlipX = flipX, FlipY = flipY };
        Place(ref cmd, local);
        Emit(cmd);
    }

    /// <summary>Draws a solid rectangle.</summary>
    public void AddFill(Rect local, Color tint)
    {
        if (local.width <= 0 || local.height <= 0 || tint.a <= 0) return;
        var cmd = new DrawCommand { Kind = DrawKind.Fill, Color = tint };
        Place(ref cmd, local);
        Emit(cmd);
    }

    /// <summary>Draws one line of plain text; <paramref name="lineBox"/> is the line's box, font size in local units.</summary>
    public void AddText(string text, Rect lineBox, float fontSize, Color tint, string? font = null) =>
        AddText(text.AsMemory(), lineBox, fontSize, tint, font);

    /// <summary>
    /// <see cref="AddText(string, Rect, float, Color, string?)"/> of characters: a whole string goes as the
    /// string, anything else as the characters themselves, which stay as they are until the frame is drawn.
    /// </summary>
    public void AddText(ReadOnlyMemory<char> text, Rect lineBox, float fontSize, Color tint, string? font = null)
    {
        if (text.IsEmpty || tint.a <= 0) return;
        var cmd = new DrawCommand { Kind = DrawKind.Text, FontSize = fontSize * MathF.Abs(_scale.y), Color = tint, Font = font };
        if (System.Runtime.InteropServices.MemoryMarshal.TryGetString(text, out var whole, out var start, out var length) && start == 0 && length == whole.Length)
            cmd.Text = whole;
        else cmd.Characters = text;
        Place(ref cmd, lineBox);
        Emit(cmd);
    }

    /// <summary>
    /// Replays a picture drawn in its own pixels (<paramref name="pictureSize"/>, origin top-left) scaled
    /// into a local rectangle, clipped to it and tinted. Turns of the graphic are not applied.
    /// </summary>
    public void AddPicture(DrawList picture, Vector2 pictureSize, Rect local, Color tint)
    {
        if (local.width <= 0 || local.height <= 0 || tint.a <= 0 || pictureSize.x <= 0 || pictureSize.y <= 0) return;
        var frame = new DrawCommand();
        Place(ref frame, local);
        var box = frame.Dest;
        var sx = box.width / pictureSize.x;
        var sy = box.height / pictureSize.y;
        Rect Map(Rect r) => new(box.x + r.x * sx, box.y + r.y * sy, r.width * sx, r.height * sy);
        Emit(new DrawCommand { Kind = DrawKind.PushClip, Clip = box });
        foreach (var source in picture.Commands)
        {
            var cmd = source;
            switch (cmd.Kind)
            {
                case DrawKind.PushClip:
                    var c = Map(cmd.Clip);
                    var x0 = MathF.Max(c.xMin, box.xMin); var y0 = MathF.Max(c.yMin, box.yMin);
                    var x1 = MathF.Min(c.xMax, box.xMax); var y1 = MathF.Min(c.yMax, box.yMax);
                    cmd.Clip = new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
                    break;
                case DrawKind.PopClip:
                    break;
                default:
                    cmd.Dest = Map(cmd.Dest);
                    cmd.FontSize *= sy;
                    cmd.Color = new Color(cmd.Color.r * tint.r, cmd.Color.g * tint.g, cmd.Color.b * tint.b, cmd.Color.a * tint.a);
                    break;
            }
            Emit(cmd);
        }
        // A clip the camera left open is closed here, so the canvas's own clips stay balanced.
        var depth = 0;
        foreach (var cmd in picture.Commands)
            depth += cmd.Kind == DrawKind.PushClip ? 1 : cmd.Kind == DrawKind.PopClip ? -1 : 0;
        for (; depth > 0; depth--) Emit(new DrawCommand { Kind = DrawKind.PopClip });
        Emit(new DrawCommand { Kind = DrawKind.PopClip });
    }

    /// <summary>Converts a local point of the graphic to a screen point (pixels, origin bottom-left).</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var x = local.x * _scale.x;
        var y = local.y * _scale.y;
        return new Vector2(_pos.x + x * _cos - y * _sin, _pos.y + x * _sin + y * _cos);
    }

    /// <summary>Sets the window rectangle, flips and the turn about the element's pivot.</summary>
    private void Place(ref DrawCommand cmd, Rect local)
    {
        var x0 = _pos.x + _scale.x * local.xMin;
        var x1 = _pos.x + _scale.x * local.xMax;
        var y0 = _pos.y + _scale.y * local.yMin;
        var y1 = _pos.y + _scale.y * local.yMax;
        if (x1 < x0) { (x0, x1) = (x1, x0); cmd.FlipX = !cmd.FlipX; }
        if (y1 < y0) { (y0, y1) = (y1, y0); cmd.FlipY = !cmd.FlipY; }
        var dest = new Rect(x0, _screenHeight - y1, x1 - x0, y1 - y0);
        cmd.Dest = dest;
        if (_rot != 0 && dest.width > 0 && dest.height > 0)
        {
            cmd.Rotation = -_rot;
            cmd.Origin = new Vector2((_pos.x - dest.x) / dest.width, (_screenHeight - _pos.y - dest.y) / dest.height);
        }
    }

    private void Emit(in DrawCommand cmd)
    {
        commandCount++;
        _list?.Add(cmd);
    }
}
