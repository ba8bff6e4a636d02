using System.Text.Json;

namespace Engine.Rendering;

/// <summary>
/// Sprites, textures and atlases from PNG files under content/. A PNG is one sprite named after the
/// file, unless a JSON sidecar beside it ("&lt;sheet&gt;.json") lists sprites: then it is a sheet whose
/// sprites are addressed "sheet@name". A sidecar entry gives the sprite's rectangle (pixels, origin
/// top-left), pivot (fractions, default centre) and nine-slice border (left, bottom, right, top), and
/// <c>"flipX": true</c> when the rectangle holds the picture mirrored left to right (two entries may share one):
/// <code>{ "pixelsPerUnit": 100, "sprites": [ { "name": "btn", "x": 0, "y": 0, "width": 64, "height": 32,
///   "pivotX": 0.5, "pivotY": 0.5, "border": [8, 8, 8, 8] } ] }</code>
/// A sidecar without "sprites" may set "border" and the pivot of the single sprite. An atlas
/// "Atlas/&lt;name&gt;" is the sheet Atlas/&lt;name&gt;.png, the PNGs of the folder Atlas/&lt;name&gt;/, and the
/// sprites of every path listed under "include" in Atlas/&lt;name&gt;.json. Sheets drawn together may share
/// one image: a sidecar with "page": "&lt;file beside it, without .png&gt;" cuts its sprites from that
/// page instead of a PNG of its own, and every sheet of a page draws from the same texture. Only the
/// PNG header is read here; the backend decodes pixels when it first draws a texture.
/// </summary>
internal static class SpriteLoader
{
    private static readonly Dictionary<string, Texture2D?> s_textures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Sprite[]> s_sheets = new(StringComparer.Ordinal);
    private static readonly HashSet<string> s_missingLogged = new(StringComparer.Ordinal);

    internal static void Reset()
    {
        lock (s_sheets)
        {
            s_textures.Clear();
            s_sheets.Clear();
            s_missingLogged.Clear();
        }
    }

    public static bool Handles(Type type) => type == typeof(Sprite) || type == typeof(Texture2D) || type == typeof(SpriteAtlas);

    public static object? Load(string path, Type type)
    {
        if (type == typeof(Texture2D)) return Wanted(LoadTexture(Normalize(path)));
        if (type == typeof(SpriteAtlas)) return LoadAtlas(Normalize(path));
        if (type == typeof(Sprite)) return Wanted(LoadSprite(Normalize(path)));
        return null;
    }

    public static object[] LoadAll(string path, Type type)
    {
        var p = Normalize(path);
        if (type == typeof(Sprite)) return LoadAllSprites(p).Select(s => (object)Wanted((Sprite)s)).ToArray();
        if (type == typeof(Texture2D)) return PngFilesUnder(p).Select(LoadTexture).OfType<Texture2D>().Select(Wanted).ToArray();
        if (type == typeof(SpriteAtlas))
        {
            var dir = ContentPaths.Resolve(p);
            if (dir == null || !Directory.Exists(dir)) return Array.Empty<object>();
            var names = Directory.GetFiles(dir, "*.png").Concat(Directory.GetFiles(dir, "*.json"))
                .Select(Path.GetFileNameWithoutExtension)
                .Concat(Directory.GetDirectories(dir).Select(Path.GetFileName))
                .OfType<string>().Distinct().OrderBy(n => n, StringComparer.Ordinal);
            return names.Select(n => Resources.Load<SpriteAtlas>(p + "/" + n)).OfType<object>().ToArray();
        }
        return Array.Empty<object>();
    }

    /// <summary>
    /// A sprite by path, or by "sheet@name" (split at "@": the sheet is the first part, the sprite the
    /// second). A path that names no sprite gives a labelled placeholder and one log line.
    /// </summary>
    private static Sprite LoadSprite(string path)
    {
        var at = path.IndexOf('@');
        Sprite? found;
        if (at >= 0)
        {
            var parts = path.Split('@');
            var sprites = Sheet(parts[0]);
            var name = parts.Length > 1 ? parts[1] : "";
            found = name.Length == 0 ? sprites.FirstOrDefault() : sprites.FirstOrDefault(s => s.name == name);
        }
        else found = Sheet(path).FirstOrDefault();
        if (found != null) return found;
        lock (s_sheets)
            if (s_missingLogged.Add(path)) Debug.LogWarning($"sprite not found, drawing a placeholder: {path}");
        return Sprite.Placeholder(path);
    }

    private static object[] LoadAllSprites(string path)
    {
        if (IsSheet(path)) return Sheet(path).Cast<object>().ToArray();
        return PngFilesUnder(path).SelectMany(Sheet).Cast<object>().ToArray();
    }

    /// <summary>Asset paths (without extension) of every PNG under a folder, in path order.</summary>
    private static IEnumerable<string> PngFilesUnder(string folder)
    {
        var dir = ContentPaths.Resolve(folder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<string>();
        var root = Path.GetFullPath(Application.contentPath);
        return Directory.GetFiles(dir, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Select(rel => rel[..^".png".Length])
            .OrderBy(p => p, StringComparer.Ordinal)
            .ToArray();
    }

    private static Texture2D? LoadTexture(string path)
    {
        lock (s_sheets)
        {
            if (s_textures.TryGetValue(path, out var cached) && cached is not { IsDestroyed: true }) return cached;
        }
        var file = ContentPaths.FindFile(path, ".png");
        var tex = file != null && file.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? Texture2D.FromPngFile(file) : null;
        if (tex != null) tex.name = LastPart(path);
        lock (s_sheets) s_textures[path] = tex;
        return tex;
    }

    /// <summary>The sprites of one PNG: those its sidecar lists, or the whole image as one sprite.</summary>
    internal static Sprite[] Sheet(string path)
    {
        lock (s_sheets)
            if (s_sheets.TryGetValue(path, out var cached)) return cached;
        var sprites = ReadSheet(path);
        lock (s_sheets) s_sheets[path] = sprites;
        return sprites;
    }

    private static Sprite[] ReadSheet(string path)
    {
        var sidecar = ContentPaths.FindFile(path, ".json");
        if (sidecar == null || !sidecar.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            return WholeImage(path);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllText(sidecar));
        }
        catch (JsonException ex)
        {
            Debug.LogError($"sprite sheet does not parse: {path}.json: {ex.Message}");
            return WholeImage(path);
        }
        using (doc)
        {
            var root = doc.RootElement;
            var tex = PageOf(path, root) is { } page ? LoadTexture(page) : LoadTexture(path);
            if (tex == null) return Array.Empty<Sprite>();
            var whole = new Rect(0, 0, tex.width, tex.height);
            var ppu = Number(root, "pixelsPerUnit", 100);
            if (!root.TryGetProperty("sprites", out var list) || list.ValueKind != JsonValueKind.Array)
                return new[] { new Sprite(tex, whole, Pivot(root), Border(root), ppu) { name = LastPart(path) } };
            var result = new List<Sprite>();
            foreach (var e in list.EnumerateArray())
            {
                var name = e.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "";
                var r = new Rect(Number(e, "x", 0), Number(e, "y", 0), Number(e, "width", tex.width), Number(e, "height", tex.height));
                if (name.Length == 0 || r.width <= 0 || r.height <= 0 || r.xMax > tex.width || r.yMax > tex.height || r.x < 0 || r.y < 0)
                {
                    Debug.LogError($"sprite sheet {path}.json: entry '{name}' has no name or lies outside the {tex.width}×{tex.height} image");
                    continue;
                }
                var mirrored = e.TryGetProperty("flipX", out var flip) && flip.ValueKind == JsonValueKind.True;
                result.Add(new Sprite(tex, r, Pivot(e), Border(e), Number(e, "pixelsPerUnit", ppu)) { name = name, points = Points(e), mirrored = mirrored });
            }
            return result.ToArray();
        }
    }

    /// <summary>A sheet's own PNG as one sprite named after it; none when there is no such image.</summary>
    private static Sprite[] WholeImage(string path) =>
        LoadTexture(path) is { } tex ? new[] { new Sprite(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.5f)) { name = LastPart(path) } } : Array.Empty<Sprite>();

    /// <summary>
    /// The image a sidecar's sprites are cut from when it is not the sheet's own PNG: its "page", a path
    /// beside the sidecar without the extension (sheets that are drawn together share one page, and so
    /// one texture). Null for a sheet with its own image; a page that leaves the content folder is refused.
    /// </summary>
    private static string? PageOf(string path, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("page", out var p) || p.ValueKind != JsonValueKind.String) return null;
        var slash = path.LastIndexOf('/');
        var page = Normalize((slash >= 0 ? path[..(slash + 1)] : "") + p.GetString());
        if (page.Length > 0 && !page.Split('/').Any(part => part is "" or "." or "..")) return page;
        Debug.LogError($"sprite sheet {path}.json: the page \"{p.GetString()}\" is not a file beside it");
        return null;
    }

    /// <summary>Whether a path names a sheet: a PNG, or a sidecar whose sprites lie on a shared page.</summary>
    private static bool IsSheet(string path)
    {
        if (ContentPaths.FindFile(path, ".png") is { } file && file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return true;
        var sidecar = ContentPaths.FindFile(path, ".json");
        if (sidecar == null || !sidecar.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) return false;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(sidecar));
            return PageOf(path, doc.RootElement) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static SpriteAtlas? LoadAtlas(string path)
    {
        var sprites = new List<Sprite>();
        var found = false;
        if (ContentPaths.FindFile(path, ".png") is { } png && png.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            sprites.AddRange(Sheet(path));
            found = true;
        }
        var dir = ContentPaths.Resolve(path);
        if (dir != null && Directory.Exists(dir))
        {
            sprites.AddRange(PngFilesUnder(path).SelectMany(Sheet));
            found = true;
        }
        var json = ContentPaths.FindFile(path, ".json");
        if (json != null && json.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(json));
                if (doc.RootElement.TryGetProperty("include", out var include) && include.ValueKind == JsonValueKind.Array)
                {
                    found = true;
                    foreach (var e in include.EnumerateArray())
                        if (e.ValueKind == JsonValueKind.String && e.GetString() is { Length: > 0 } p)
                            sprites.AddRange(LoadAllSprites(Normalize(p)).Cast<Sprite>());
                }
            }
            catch (JsonException ex)
            {
                Debug.LogError($"sprite atlas does not parse: {path}.json: {ex.Message}");
            }
        }
        return found ? new SpriteAtlas(LastPart(path), sprites) : null;
    }

    private static float Number(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    private static Vector2 Pivot(JsonElement e) => new(Number(e, "pivotX", 0.5f), Number(e, "pivotY", 0.5f));

    /// <summary>
    /// A sprite's named points: <c>"points": { "hand": [x, y, order, angle, mirror] }</c>, pixels from the
    /// sprite's top-left; the last three may be left out (in front, no turn, not mirrored).
    /// </summary>
    private static IReadOnlyDictionary<string, SpritePoint> Points(JsonElement e)
    {
        var result = new Dictionary<string, SpritePoint>(StringComparer.Ordinal);
        if (!e.TryGetProperty("points", out var list) || list.ValueKind != JsonValueKind.Object) return result;
        foreach (var p in list.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.Array || p.Value.GetArrayLength() < 2) continue;
            var v = p.Value.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.Number ? x.GetSingle() : 0f).ToArray();
            result[p.Name] = new SpritePoint(new Vector2(v[0], v[1]), v.Length > 2 && v[2] < 0 ? -1 : 1, v.Length > 3 ? v[3] : 0f, v.Length > 4 && v[4] != 0);
        }
        return result;
    }

    private static Vector4 Border(JsonElement e)
    {
        if (!e.TryGetProperty("border", out var b) || b.ValueKind != JsonValueKind.Array || b.GetArrayLength() != 4) return default;
        var v = b.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.Number ? x.GetSingle() : 0f).ToArray();
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    /// <summary>A texture or sprite handed to the game: its pixels are wanted soon, so the backend starts reading them.</summary>
    private static Texture2D? Wanted(Texture2D? texture)
    {
        texture?.Wanted();
        return texture;
    }

    private static Sprite Wanted(Sprite sprite)
    {
        sprite.texture.Wanted();
        return sprite;
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim().TrimStart('/');
    private static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];
}
