using System.Globalization;
using System.Text;

namespace SpriteGen;

/// <summary>
/// Packs sprites into one sheet (rows, in the given order, with clear space between them) and writes
/// the PNG with its JSON sidecar: each sprite's name, rectangle (pixels, origin top-left) and
/// nine-slice border (left, bottom, right, top).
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
        var places = new List<(SpriteArt art, int x, int y)>();
        int x = Gap, y = Gap, rowHeight = 0, width = 0;
        foreach (var art in sprites)
        {
            if (x + art.Image.Width + Gap > maxWidth && x > Gap)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            places.Add((art, x, y));
            x += art.Image.Width + Gap;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, art.Image.Height);
        }
        var sheet = new Bitmap(width, y + rowHeight + Gap);
        foreach (var (art, px, py) in places) sheet.Draw(art.Image, px, py);
        PngWriter.Write(basePath + ".png", sheet);

        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $"{{\n  \"pixelsPerUnit\": {pixelsPerUnit},\n  \"sprites\": [\n");
        for (var i = 0; i < places.Count; i++)
        {
            var (art, px, py) = places[i];
            json.Append(CultureInfo.InvariantCulture, $"    {{ \"name\": \"{art.Name}\", \"x\": {px}, \"y\": {py}, \"width\": {art.Image.Width}, \"height\": {art.Image.Height}");
            if (art.Pivot != null) json.Append(CultureInfo.InvariantCulture, $", \"pivotX\": {art.Pivot[0]}, \"pivotY\": {art.Pivot[1]}");
            else if (pivot is { } p) json.Append(CultureInfo.InvariantCulture, $", \"pivotX\": {p.x}, \"pivotY\": {p.y}");
            if (art.Border != null) json.Append(CultureInfo.InvariantCulture, $", \"border\": [{art.Border[0]}, {art.Border[1]}, {art.Border[2]}, {art.Border[3]}]");
            if (art.Points is { Count: > 0 } points)
                json.Append(", \"points\": { ").Append(string.Join(", ", points.Select(p =>
                    $"\"{p.name}\": [{string.Join(", ", p.values.Select(v => (v == 0 ? 0f : v).ToString("0.##", CultureInfo.InvariantCulture)))}]"))).Append(" }");
            json.Append(i + 1 < places.Count ? " },\n" : " }\n");
        }
        json.Append("  ]\n}\n");
        File.WriteAllText(basePath + ".json", json.ToString());
    }
}
