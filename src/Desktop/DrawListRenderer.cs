using Engine.Rendering;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Engine.Color;
using EngineRect = Engine.Rect;
using EngineTexture = Engine.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Desktop;

/// <summary>
/// Draws the engine's frame draw list with one sprite batch. Clips nest as intersections; the batch
/// restarts only when the clip rectangle changes. Between clip changes the quads (art and glyphs) are
/// gathered and grouped by texture: a quad joins the last group of its texture when nothing drawn
/// after that group covers any of its pixels, so the picture is the same as drawing in order, with
/// fewer texture switches. Text layouts are kept per text, font size and colour while they are drawn.
/// Engine colours have straight alpha and are premultiplied here, as the batch's blending expects.
/// The graphics back end waits for the GPU to finish all drawing so far after each texture copy, so a
/// frame that draws textures without a GPU copy yet (a screen shown for the first time) makes them, and
/// its texts' glyphs, before it clears and draws.
/// </summary>
public sealed class DrawListRenderer : IDisposable, FontStashSharp.Interfaces.IFontStashRenderer
{
    private static readonly object s_unloadable = new();

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly XnaTexture _white;
    private readonly FontBook _fonts;
    private readonly TextureDecoder _textures;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterizerState _unclipped = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    private readonly Stack<Rectangle?> _clips = new();
    private readonly QuadBatcher<XnaTexture> _quads = new();
    private readonly TextLayoutCache _layouts;
    private readonly GlyphSizes _glyphSizes = new();
    private readonly TextureResidency _residency = new();
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    /// <summary>The time of the frame being drawn, in seconds of <see cref="_clock"/>.</summary>
    private double _now;
    private readonly Func<EngineTexture, TextureDecoder.Decoded, object> _copyRead;
    private readonly Action<object> _release = copy => ((XnaTexture)copy).Dispose();
    /// <summary>Frames drawn, for telling sizes that stay from sizes met in passing.</summary>
    private int _frame;
    private Rectangle? _clip;
    private bool _begun;
    /// <summary>Where a frame drawn into <see cref="_surfaceTarget"/> is shown; null while frames go straight to the window.</summary>
    private RenderTarget2D? _surfaceTarget;
    private bool _onSurface;

    /// <summary>
    /// The part of the window the game fills, in window pixels; empty (the default) or the whole back buffer
    /// draws straight into the window. A smaller part is drawn into a texture of its size and shown
    /// there, the rest of the window black.
    /// </summary>
    public Rectangle Surface { get; set; }

    public DrawListRenderer(GraphicsDevice device, FontBook fonts, TextureDecoder? textures = null)
    {
        _device = device;
        _fonts = fonts;
        _textures = textures ?? new TextureDecoder();
        _layouts = new TextLayoutCache(fonts);
        _batch = new SpriteBatch(device);
        _white = new XnaTexture(device, 1, 1);
        _white.SetData([XnaColor.White]);
        _copyRead = (texture, decoded) =>
        {
            var made = TextureDecoder.Upload(_device, decoded, texture.SourceFile);
            _residency.Kept(texture, _now);
            return made;
        };
    }

    /// <summary>The time a frame boundary may spend making GPU copies of textures read in the background.</summary>
    public static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Makes GPU copies of textures whose pixels were read since, within <see cref="UploadBudget"/> (call
    /// between frames); a copy that would not fit in <paramref name="room"/>, what is left of the frame,
    /// waits for a lighter one.
    /// </summary>
    public int UploadDecodedTextures(TimeSpan room) => _textures.UploadFinished(_copyRead, UploadBudget, room);

    /// <summary>How many file textures have a GPU copy (those not drawn lately are let go).</summary>
    public int TexturesOnGpu => _residency.Count;

    /// <summary>Whether the list draws no picture still being read (those it draws first are started here).</summary>
    public bool ReadyToDraw(DrawList list) => _textures.ReadyToDraw(list, out _copiesMissing);

    /// <summary>The list last asked about draws textures with no GPU copy yet: <see cref="Draw"/> makes them, and its texts' glyphs, before it draws.</summary>
    private bool _copiesMissing;

    /// <summary>While set, texts are laid out and their glyphs made, but no quad is drawn (<see cref="Prepare"/>).</summary>
    private bool _preparing;
    /// <summary>The glyph sizes <see cref="Prepare"/> chose for the frame's texts, in drawing order, for the drawing to take in turn.</summary>
    private readonly List<int> _sizesChosen = new();
    /// <summary>How many of <see cref="_sizesChosen"/> the drawing has taken; -1 when sizes are chosen as texts are drawn.</summary>
    private int _sizesTaken = -1;

    /// <summary>Makes GPU copies of textures whose pixels were read since, within <see cref="UploadBudget"/>, whatever their size.</summary>
    public int UploadDecodedTextures() => UploadDecodedTextures(TimeSpan.MaxValue);

    /// <summary>
    /// Draws one quad in each of the renderer's states and clears it again, so that the graphics driver
    /// has made what it needs for them before the first real frame (call it while the window has
    /// nothing else to do). It then shows that empty frame once: the window is made at the platform's
    /// default size and given its own afterwards, and a driver may keep the back buffer at the first
    /// size until a frame has been shown (software GL does), which would cut the first picture to the
    /// old height. An empty window shows black already, so the player sees no change.
    /// </summary>
    public void WarmUp()
    {
        _clip = null;
        foreach (var clip in new Rectangle?[] { null, new Rectangle(0, 0, 1, 1) })
        {
            if (clip is { } c) _device.ScissorRectangle = c;
            _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None,
                clip == null ? _unclipped : _clipped);
            _batch.Draw(_white, new Rectangle(0, 0, 1, 1), XnaColor.Transparent);
            _batch.End();
        }
        _device.RasterizerState = _unclipped;
        _device.ScissorRectangle = Viewport();
        _device.Clear(XnaColor.Black);
        _device.Present();
    }

    /// <summary>Texture switches (draw calls) and quads of the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }
    public int Quads { get; private set; }
    /// <summary>Quads of the last <see cref="Draw"/> left out because they lay wholly outside the window or their clip.</summary>
    public int CulledQuads { get; private set; }
    /// <summary>The draw calls of the last <see cref="Draw"/> had every quad gone out strictly in order.</summary>
    public int DrawCallsInOrder { get; private set; }

    GraphicsDevice FontStashSharp.Interfaces.IFontStashRenderer.GraphicsDevice => _device;

    /// <summary>Clears the back buffer with the list's clear colour and draws every command.</summary>
    public void Draw(DrawList list)
    {
        _clips.Clear();
        _clip = null;
        DrawCalls = Quads = DrawCallsInOrder = CulledQuads = 0;
        _now = _clock.Elapsed.TotalSeconds;
        // The graphics back end waits for the GPU to finish everything drawn so far after each texture
        // copy (a picture's or a glyph's); made before the frame's clear and quads they wait for nothing.
        _sizesTaken = -1;
        UseSurface();
        if (_copiesMissing) Prepare(list);
        _device.Clear(Premultiplied(list.ClearColor));
        Begin();
        foreach (ref readonly var command in list.AsSpan())
        {
            switch (command.Kind)
            {
                case DrawKind.PushClip:
                    _clips.Push(_clip);
                    SetClip(Intersect(_clip ?? Viewport(), ToPixels(command.Clip)));
                    break;
                case DrawKind.PopClip:
                    if (_clips.Count > 0) SetClip(_clips.Pop());
                    break;
                default:
                    if (_clip is { IsEmpty: true }) break;
                    DrawOne(command);
                    break;
            }
        }
        End();
        _sizesTaken = -1;
        _layouts.EndFrame();
        _frame++;
        _residency.LetGoIdle(_now, _release);
        // A list that ends inside a clip must not leave the scissor on for the next clear and draws.
        _device.RasterizerState = _unclipped;
        _device.ScissorRectangle = Viewport();
        if (_onSurface) ShowSurface();
    }

    private Rectangle BackBuffer => new(0, 0, _device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight);

    /// <summary>Has the frame drawn into a texture of <see cref="Surface"/>'s size when that is only part of the window.</summary>
    private void UseSurface()
    {
        var surface = Surface;
        if (surface.IsEmpty || surface == BackBuffer)
        {
            _onSurface = false;
            return;
        }
        if (_surfaceTarget == null || _surfaceTarget.Width != surface.Width || _surfaceTarget.Height != surface.Height)
        {
            _surfaceTarget?.Dispose();
            _surfaceTarget = new RenderTarget2D(_device, surface.Width, surface.Height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        _device.SetRenderTarget(_surfaceTarget);
        _onSurface = true;
    }

    /// <summary>Puts the frame drawn into the surface's texture in its place in a black window.</summary>
    private void ShowSurface()
    {
        _onSurface = false;
        _device.SetRenderTarget(null);
        _device.RasterizerState = _unclipped;
        _device.ScissorRectangle = BackBuffer;
        _device.Clear(XnaColor.Black);
        _batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, _unclipped);
        _batch.Draw(_surfaceTarget!, new Vector2(Surface.X, Surface.Y), XnaColor.White);
        _batch.End();
    }

    /// <summary>
    /// Makes the GPU copies of the textures the list draws that have none yet, and the glyphs of its texts,
    /// going through its clips as <see cref="Draw"/> does (what an empty clip hides is left alone). The
    /// glyph sizes chosen are kept for the drawing, so it draws with the very sizes it would have chosen.
    /// </summary>
    private void Prepare(DrawList list)
    {
        _copiesMissing = false;
        _sizesChosen.Clear();
        _clips.Clear();
        Rectangle? clip = null;
        _preparing = true;
        try
        {
            foreach (ref readonly var command in list.AsSpan())
            {
                switch (command.Kind)
                {
                    case DrawKind.PushClip:
                        _clips.Push(clip);
                        clip = Intersect(clip ?? Viewport(), ToPixels(command.Clip));
                        break;
                    case DrawKind.PopClip:
                        if (_clips.Count > 0) clip = _clips.Pop();
                        break;
                    case DrawKind.Sprite when clip is not { IsEmpty: true } && command.Texture is { NativeHandle: null } texture:
                        GpuTexture(texture);
                        break;
                    case DrawKind.Text when clip is not { IsEmpty: true }:
                        DrawText(command);
                        break;
                }
            }
        }
        finally
        {
            _preparing = false;
            _clips.Clear();
        }
        _sizesTaken = 0;
    }

    /// <summary>The em size whose glyphs draw a text: chosen now, or the one <see cref="Prepare"/> chose for it.</summary>
    private int GlyphSizeFor(int em)
    {
        if (_sizesTaken >= 0 && !_preparing && _sizesTaken < _sizesChosen.Count) return _sizesChosen[_sizesTaken++];
        var size = _glyphSizes.Choose(em, _frame);
        if (_preparing) _sizesChosen.Add(size);
        return size;
    }

    /// <summary>Draws one line of text at a window position, outside any draw list (overlays).</summary>
    public void DrawOverlayText(string text, Engine.Vector2 position, float fontSize, EngineColor color, EngineColor backing)
    {
        var font = _fonts.FontFor(fontSize);
        if (font == null) return;
        _clip = null;
        Begin();
        var size = _fonts.Measure(text, fontSize);
        const float pad = 4;
        var box = new Rectangle((int)(position.x - pad), (int)(position.y - pad), (int)(size.x + 2 * pad), (int)(size.y + 2 * pad));
        _quads.Add(_white, new Vector2(box.X, box.Y), new Rectangle(0, 0, 1, 1), Premultiplied(backing), 0, Vector2.Zero, new Vector2(box.Width, box.Height), SpriteEffects.None);
        DrawText(new DrawCommand { Kind = DrawKind.Text, Text = text, Dest = new EngineRect(position.x, position.y, 0, 0), FontSize = fontSize, Color = color });
        End();
    }

    private void DrawOne(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                if (command.Texture is { } drawn) drawn.LastDrawnAt = _now;
                var texture = GpuTexture(command.Texture);
                if (texture != null) DrawQuad(texture, SourceOf(command, texture), command);
                break;
            case DrawKind.Fill:
                DrawQuad(_white, new Rectangle(0, 0, 1, 1), command);
                break;
            case DrawKind.Text:
                DrawText(command);
                break;
        }
    }

    /// <summary>A texture region stretched over the destination, turned about its origin and flipped in place.</summary>
    private void DrawQuad(XnaTexture texture, Rectangle source, in DrawCommand command)
    {
        var dest = command.Dest;
        if (!(dest.width > 0 && dest.height > 0) || source.Width <= 0 || source.Height <= 0) return;
        var pivot = new Vector2(dest.x + command.Origin.x * dest.width, dest.y + command.Origin.y * dest.height);
        var origin = new Vector2(command.Origin.x * source.Width, command.Origin.y * source.Height);
        var scale = new Vector2(dest.width / source.Width, dest.height / source.Height);
        var effects = (command.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None)
                      | (command.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        _quads.Add(texture, pivot, source, Premultiplied(command.Color), MathHelper.ToRadians(command.Rotation), origin, scale, effects);
    }

    /// <summary>Text in runs of one colour, line by line from the destination's top-left, turned about its origin.</summary>
    private void DrawText(in DrawCommand command)
    {
        if (command.TextChars.IsEmpty || !(command.FontSize > 0)) return;
        // A size met only in passing (a growing panel) draws with a near size's glyphs, scaled.
        var em = FontBook.EmFor(command.FontSize);
        var drawn = GlyphSizeFor(em);
        var font = _fonts.FontForEm(drawn);
        var scale = drawn == em ? 1f : (float)em / drawn;
        var dest = command.Dest;
        var local = new Vector2(command.Origin.x * dest.width, command.Origin.y * dest.height);
        var pivot = new Vector2(dest.x, dest.y) + local;
        // Layout offsets are in the drawing font's pixels; the origin is taken to them.
        var lineStep = font.LineHeight + command.LineSpacing * command.FontSize / scale;
        var rotation = MathHelper.ToRadians(command.Rotation);
        var layout = command.Text != null
            ? _layouts.Find(command.Text, font, command.Color, drawn: !_preparing)
            : _layouts.Find(command.Characters, font, command.Color, drawn: !_preparing);
        var placement = new GlyphPlacement(pivot, local, rotation, lineStep, scale);
        // A text drawn where it was drawn last (most of a screen's texts, frame after frame) gives the same glyph quads again.
        if (layout.GlyphsAt(placement) is { } glyphs)
        {
            if (_preparing) return;
            foreach (var g in glyphs) _quads.Add(g.Texture, g.Position, g.Source, g.Color, g.Rotation, Vector2.Zero, g.Scale, SpriteEffects.None);
            return;
        }
        if (_preparing)
        {
            // The fonts make the glyphs they lack as they place them; the quads are dropped.
            DrawRuns(layout.Runs, font, pivot, local, rotation, lineStep, scale);
            return;
        }
        _recording = layout.BeginRecording(placement);
        try
        {
            DrawRuns(layout.Runs, font, pivot, local, rotation, lineStep, scale);
            layout.EndRecording();
        }
        finally
        {
            _recording = null;
        }
    }

    /// <summary>Where the glyph quads of the text being drawn are kept, when they are.</summary>
    private List<GlyphQuad>? _recording;

    private void DrawRuns(PlacedRun[] runs, SpriteFontBase font, Vector2 pivot, Vector2 local, float rotation, float lineStep, float scale)
    {
        lock (_fonts.Sync)
        {
            foreach (var run in runs)
            {
                if (run.Length == 0) continue;
                if (scale == 1f)
                {
                    var at = new Vector2(local.X - run.X, local.Y - run.Line * lineStep);
                    if (run.Characters is { } line) font.DrawText(this, line, pivot, Premultiplied(run.Color), rotation, at);
                    else font.DrawText(this, run.Text, pivot, Premultiplied(run.Color), rotation, at);
                    continue;
                }
                var origin = new Vector2(local.X / scale - run.X, local.Y / scale - run.Line * lineStep);
                if (run.Characters is { } characters) font.DrawText(this, characters, pivot, Premultiplied(run.Color), rotation, origin, new Vector2(scale, scale));
                else font.DrawText(this, run.Text, pivot, Premultiplied(run.Color), rotation, origin, new Vector2(scale, scale));
            }
        }
    }

    /// <summary>A glyph from the font system, placed as its sprite-batch drawing would place it.</summary>
    void FontStashSharp.Interfaces.IFontStashRenderer.Draw(XnaTexture texture, Vector2 pos, Rectangle? src, XnaColor color, float rotation, Vector2 scale, float depth)
    {
        if (_preparing) return;
        var source = src ?? texture.Bounds;
        _recording?.Add(new GlyphQuad(texture, pos, source, color, rotation, scale));
        _quads.Add(texture, pos, source, color, rotation, Vector2.Zero, scale, SpriteEffects.None);
    }

    private static Rectangle SourceOf(in DrawCommand command, XnaTexture texture)
    {
        var s = command.Source;
        if (s.width <= 0 || s.height <= 0) return texture.Bounds;
        return new Rectangle((int)MathF.Round(s.x), (int)MathF.Round(s.y), (int)MathF.Round(s.width), (int)MathF.Round(s.height));
    }

    /// <summary>
    /// The GPU copy of an engine texture, made on first use and kept in its native handle. A texture
    /// that can't be made is logged once and then skipped.
    /// </summary>
    private XnaTexture? GpuTexture(EngineTexture? texture)
    {
        if (texture == null) return null;
        if (texture.NativeHandle is XnaTexture ready) return ready;
        if (texture.NativeHandle == s_unloadable) return null;
        try
        {
            texture.NativeHandle = CreateTexture(texture);
            return (XnaTexture)texture.NativeHandle;
        }
        catch (Exception e)
        {
            // A broken image must not stop the game; it is reported once and left out.
            texture.NativeHandle = s_unloadable;
            Engine.Debug.LogError($"texture not drawn: {texture.SourceFile ?? texture.name} ({e.Message})");
            return null;
        }
    }

    private XnaTexture CreateTexture(EngineTexture texture)
    {
        if (texture.Pixels is { } pixels)
        {
            if (texture.width <= 0 || texture.height <= 0 || pixels.Length != texture.width * texture.height * 4)
                throw new InvalidDataException($"{pixels.Length} bytes of pixels for {texture.width}×{texture.height}");
            var made = new XnaTexture(_device, texture.width, texture.height);
            made.SetData(pixels);
            return made;
        }
        return (XnaTexture)_copyRead(texture, _textures.Take(texture));
    }

    private void SetClip(Rectangle? clip)
    {
        if (clip == _clip) return;
        End();
        _clip = clip;
        Begin();
    }

    private void Begin()
    {
        _quads.Visible = _clip ?? Viewport();
        if (_clip is { } clip && !clip.IsEmpty) _device.ScissorRectangle = clip;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None,
            _clip == null ? _unclipped : _clipped);
        _begun = true;
    }

    /// <summary>When set, each stretch's texture groups are told here in drawing order, and null at the end of each stretch (looking into draw calls).</summary>
    public Action<XnaTexture?>? GroupWatcher { get; set; }

    /// <summary>When set, every quad is told here as it goes out, with the arguments the batch draws it with (recording a frame's quads).</summary>
    public Action<XnaTexture, Vector2, Rectangle, XnaColor, float, Vector2, Vector2, SpriteEffects>? QuadWatcher { get; set; }

    private void End()
    {
        if (!_begun) return;
        if (GroupWatcher != null)
        {
            foreach (var t in _quads.GroupTextures()) GroupWatcher(t);
            GroupWatcher(null);
        }
        if (QuadWatcher != null) _quads.ForEachInDrawOrder(QuadWatcher);
        DrawCalls += _quads.Submit(_batch);
        DrawCallsInOrder += _quads.RunsInOrder;
        Quads += _quads.Count;
        CulledQuads += _quads.Culled;
        _quads.Clear();
        _batch.End();
        _begun = false;
    }

    /// <summary>What the frame is drawn into: the surface's texture, or the window.</summary>
    private Rectangle Viewport() => _onSurface ? new(0, 0, _surfaceTarget!.Width, _surfaceTarget.Height) : BackBuffer;

    /// <summary>A clip rectangle in whole pixels, each edge moved to the nearest pixel boundary (halves go down and right).</summary>
    internal static Rectangle ToPixels(EngineRect r)
    {
        if (!(r.width > 0 && r.height > 0)) return Rectangle.Empty;
        var left = PixelEdge(r.x);
        var top = PixelEdge(r.y);
        var right = PixelEdge(r.x + r.width);
        var bottom = PixelEdge(r.y + r.height);
        return new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static int PixelEdge(float v) => (int)Math.Clamp(MathF.Floor(v + 0.5f), -1_000_000f, 1_000_000f);

    /// <summary>The overlap of two rectangles, or an empty rectangle when they don't overlap.</summary>
    internal static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var r = Rectangle.Intersect(a, b);
        return r.Width > 0 && r.Height > 0 ? r : Rectangle.Empty;
    }

    /// <summary>An engine colour (straight alpha, channels clamped to [0, 1]) as a premultiplied colour.</summary>
    internal static XnaColor Premultiplied(EngineColor c)
    {
        var a = Unit(c.a);
        return new XnaColor(Byte(Unit(c.r) * a), Byte(Unit(c.g) * a), Byte(Unit(c.b) * a), Byte(a));
    }

    private static float Unit(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    // Rounded, not truncated: a channel read from "#c8…" must come back as 200, not 199.
    private static byte Byte(float unit) => (byte)MathF.Round(unit * 255f);

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _surfaceTarget?.Dispose();
        _clipped.Dispose();
        _unclipped.Dispose();
    }
}
