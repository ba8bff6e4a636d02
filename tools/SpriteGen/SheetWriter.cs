using System.Globalization;
using System.Text;

namespace SpriteGen;

/// <summary>
/// Packs sprites into one sheet (tallest first, each as low as it fits, with clear space between them) and writes
/// the PNG with its JSON sidecar: each sprite's name, rectangle (pixels, origin top-left) and
/// nine-slice border (left, bottom, right, top). Sheets drawn together can share one page instead.
/// </summary>
public static class SheetWriter
{
    private const int Gap = 4;
    private const int MaxWidth = 640;

    /// <summary>
    /// Writes the sheet; <paramref name="pixelsPerUnit"/> is the sheet's scale and <paramref name="pivot"/>
    /// (fractions, y up from the bottom) the pivot of every sprite that gives none of its own, the centre
    /// otherwise. Rows wrap at <paramref name="maxWidth"/> pixels.
    /// </summary>
    public static void Write(string basePath, IReadOnlyList<SpriteArt> sprites, int pixelsPerUnit = 100, (float x, float y)? pivot = null,
        int maxWidth = MaxWidth)
    {
        var (places, width, height) = Layout(sprites, maxWidth);
        var sheet = new Bitmap(width, height);
        foreach (var (art, px, py) in places)
            if (art.MirrorOf == null) sheet.Draw(art.Image, px, py);
        PngWriter.Write(basePath + ".png", sheet);
        File.WriteAllText(basePath + ".json", Sidecar(places, 0, pixelsPerUnit, pivot, page: null));
    }

    /// <summary>
    /// Writes sheets that are drawn together onto one shared page, side by side, each laid out as
    /// <see cref="Write"/> would lay it out alone: the page's PNG at <paramref name="pagePath"/>, and for each
    /// sheet a sidecar at each of its paths that names the page (a path beside the sidecars) and its
    /// sprites' places on it. Every sheet of a page is then one texture to the game.
    /// </summary>
    public static void WritePage(string pagePath, IReadOnlyList<(IReadOnlyList<string> basePaths, IReadOnlyList<SpriteArt> sprites)> sheets,
        int pixelsPerUnit = 100, (float x, float y)? pivot = null, int maxWidth = MaxWidth)
    {
        var laid = sheets.Select(s => (s.basePaths, layout: Layout(s.sprites, maxWidth))).ToList();
        var page = new Bitmap(laid.Sum(l => l.layout.width), laid.Max(l => l.layout.height));
        var left = 0;
        foreach (var (basePaths, (places, width, _)) in laid)
        {
            foreach (var (art, px, py) in places)
                if (art.MirrorOf == null) page.Draw(art.Image, left + px, py);
            foreach (var basePath in basePaths)
            {
                var relative = Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(basePath))!, Path.GetFullPath(pagePath)).Replace('\\', '/');
                File.WriteAllText(basePath + ".json", Sidecar(places, left, pixelsPerUnit, pivot, relative));
            }
            left += width;
        }
        PngWriter.Write(pagePath + ".png", page);
    }

    /// <summary>
    /// Places sprites with clear space between them, the tallest first, in rows or on a skyline,
    /// whichever makes the smaller sheet; answers the places, in the given order, and the sheet's size.
    /// </summary>
    private static (List<(SpriteArt art, int x, int y)> places, int width, int height) Layout(IReadOnlyList<SpriteArt> sprites, int maxWidth)
    {
        // A mirrored sprite takes no room of its own: it is placed where the picture it mirrors is.
        var own = sprites.Where(s => s.MirrorOf == null).ToList();
        var rows = Rows(own, maxWidth);
        var skyline = Skyline(own, maxWidth);
        var (places, width, height) = (long)skyline.width * skyline.height < (long)rows.width * rows.height ? skyline : rows;
        if (own.Count == sprites.Count) return (places, width, height);
        var at = places.ToDictionary(p => p.art.Name, p => (p.x, p.y));
        return (sprites.Select(s => s.MirrorOf == null ? (s, at[s.Name].x, at[s.Name].y)
            : at.TryGetValue(s.MirrorOf, out var p) ? (s, p.x, p.y)
            : throw new InvalidOperationException($"sprite {s.Name} mirrors {s.MirrorOf}, which the sheet lacks")).ToList(), width, height);
    }

    /// <summary>
    /// Rows, the tallest sprites first, each sprite in the first row it fits (so short sprites fill the
    /// ends of rows of tall ones).
    /// </summary>
    private static (List<(SpriteArt art, int x, int y)> places, int width, int height) Rows(IReadOnlyList<SpriteArt> sprites, int maxWidth)
    {
        var at = new (int x, int y)[sprites.Count];
        var rows = new List<(int y, int height, int x)>();
        var width = 0;
        var bottom = Gap;
        foreach (var i in Enumerable.Range(0, sprites.Count).OrderByDescending(i => sprites[i].Image.Height).ThenByDescending(i => sprites[i].Image.Width))
        {
            var image = sprites[i].Image;
            var row = rows.FindIndex(r => r.x + image.Width + Gap <= maxWidth);
            if (row < 0)
            {
                rows.Add((bottom, image.Height, Gap));
                bottom += image.Height + Gap;
                row = rows.Count - 1;
            }
            var (y, height, x) = rows[row];
            at[i] = (x, y);
            rows[row] = (y, height, x + image.Width + Gap);
            width = Math.Max(width, x + image.Width + Gap);
        }
        var places = sprites.Select((art, i) => (art, at[i].x, at[i].y)).ToList();
        return (places, width, bottom);
    }

    /// <summary>
    /// A skyline, the tallest sprites first, each as low as it fits on the skyline of those placed before
    /// it (and of those spots the leftmost), so short sprites fill the room beside and above tall ones.
    /// A sprite wider than the sheet's rows widens the sheet.
    /// </summary>
    private static (List<(SpriteArt art, int x, int y)> places, int width, int height) Skyline(IReadOnlyList<SpriteArt> sprites, int maxWidth)
    {
        var at = new (int x, int y)[sprites.Count];
        // The skyline: from each x (ascending) to the next, the lowest free y.
        var skyline = new List<(int x, int y)> { (Gap, Gap) };
        var width = 0;
        var bottom = Gap;
        foreach (var i in Enumerable.Range(0, sprites.Count).OrderByDescending(i => sprites[i].Image.Height).ThenByDescending(i => sprites[i].Image.Width))
        {
            var image = sprites[i].Image;
            var span = image.Width + Gap;
            var right = Math.Max(maxWidth, Gap + span);
            var best = (x: Gap, y: int.MaxValue);
            foreach (var (x, _) in skyline)
            {
                if (x + span > right) break;
                var y = Top(skyline, x, x + span);
                if (y < best.y) best = (x, y);
            }
            at[i] = best;
            Raise(skyline, best.x, best.x + span, best.y + image.Height + Gap);
            width = Math.Max(width, best.x + span);
            bottom = Math.Max(bottom, best.y + image.Height + Gap);
        }
        var places = sprites.Select((art, i) => (art, at[i].x, at[i].y)).ToList();
        return (places, width, bottom);
    }

    /// <summary>The highest skyline between two x.</summary>
    private static int Top(List<(int x, int y)> skyline, int from, int to)
    {
        var top = 0;
        for (var k = 0; k < skyline.Count; k++)
        {
            var end = k + 1 < skyline.Count ? skyline[k + 1].x : int.MaxValue;
            if (end <= from) continue;
            if (skyline[k].x >= to) break;
            top = Math.Max(top, skyline[k].y);
        }
        return top;
    }

    /// <summary>Sets the skyline between two x to a height.</summary>
    private static void Raise(List<(int x, int y)> skyline, int from, int to, int y)
    {
        // The height the skyline has at 'to', which carries on after the raised stretch.
        var after = Gap;
        for (var k = 0; k < skyline.Count && skyline[k].x <= to; k++) after = skyline[k].y;
        skyline.RemoveAll(s => s.x >= from && s.x <= to);
        var index = skyline.FindIndex(s => s.x > from);
        if (index < 0) index = skyline.Count;
        skyline.Insert(index, (from, y));
        skyline.Insert(index + 1, (to, after));
    }

    private static string Sidecar(List<(SpriteArt art, int x, int y)> places, int left, int pixelsPerUnit, (float x, float y)? pivot, string? page)
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $"{{\n  \"pixelsPerUnit\": {pixelsPerUnit},\n");
        if (page != null) json.Append(CultureInfo.InvariantCulture, $"  \"page\": \"{page}\",\n");
        json.Append("  \"sprites\": [\n");
        for (var i = 0; i < places.Count; i++)
        {
            var (art, px, py) = places[i];
            json.Append(CultureInfo.InvariantCulture, $"    {{ \"name\": \"{art.Name}\", \"x\": {left + px}, \"y\": {py}, \"width\": {art.Image.Width}, \"height\": {art.Image.Height}");
            if (art.PixelsPerUnit is { } own && own != pixelsPerUnit) json.Append(CultureInfo.InvariantCulture, $", \"pixelsPerUnit\": {own}");
            if (art.MirrorOf != null) json.Append(", \"flipX\": true");
            if (art.Pivot != null) json.Append(CultureInfo.InvariantCulture, $", \"pivotX\": {art.Pivot[0]}, \"pivotY\": {art.Pivot[1]}");
            else if (pivot is { } p) json.Append(CultureInfo.InvariantCulture, $", \"pivotX\": {p.x}, \"pivotY\": {p.y}");
            if (art.Border != null) json.Append(CultureInfo.InvariantCulture, $", \"border\": [{art.Border[0]}, {art.Border[1]}, {art.Border[2]}, {art.Border[3]}]");
            if (art.Points is { Count: > 0 } points)
                json.Append(", \"points\": { ").Append(string.Join(", ", points.Select(p =>
                    $"\"{p.name}\": [{string.Join(", ", p.values.Select(v => (v == 0 ? 0f : v).ToString("0.##", CultureInfo.InvariantCulture)))}]"))).Append(" }");
            json.Append(i + 1 < places.Count ? " },\n" : " }\n");
        }
        json.Append("  ]\n}\n");
        return json.ToString();
    }
}
