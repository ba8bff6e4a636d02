/*
 * Fills a grid of square cells, eight to a row, over a repeated background tile. Build numbers the
 * cells and gives a sprite with a border a second cell right after its first; Place turns that
 * number into a position and shrinks whatever is too big. NineSlice makes the stretched copy,
 * asking Map which source column or row lies behind each target pixel.
 */
namespace SpriteGen;

/// <summary>
/// One picture of every generated sprite on the game's dark background, nine-sliced sprites also
/// shown stretched as screens use them, for looking the set over.
/// </summary>
public static class ContactSheet
{
    private const int Cell = 176;
    private const int Columns = 8;

    public static Bitmap Build(IReadOnlyList<SpriteArt> sprites, Bitmap tile)
    {
        // Must agree with the i++ steps below: one cell per sprite, one more per border. Rows
        // round up, so 9 cells give (9 + 7) / 8 = 2.
        var cells = sprites.Count + sprites.Count(s => s.Border != null);
        var rows = (cells + Columns - 1) / Columns;
        var sheet = new Bitmap(Columns * Cell, rows * Cell + 2 * tile.Height);
        for (var ty = 0; ty < sheet.Height; ty += tile.Height)
            for (var tx = 0; tx < sheet.Width; tx += tile.Width)
                sheet.Draw(tile, tx, ty);
        var i = 0;
        foreach (var s in sprites)
        {
            Place(sheet, s.Image, i++);
            if (s.Border != null) Place(sheet, NineSlice(s.Image, s.Border, Math.Max(s.Image.Width * 2, 150), s.Image.Height + (s.Border[1] + s.Border[3] > 0 ? 40 : 0)), i++);
        }
        return sheet;
    }

    private static void Place(Bitmap sheet, Bitmap image, int index)
    {
        // Capped at 1, so small images keep their size; a 328-pixel side gets 164 / 328 = 0.5.
        var scale = MathF.Min(1, (Cell - 12f) / MathF.Max(image.Width, image.Height));
        var shown = scale < 1 ? Shrink(image, scale) : image;
        var cx = index % Columns * Cell + (Cell - shown.Width) / 2;
        var cy = index / Columns * Cell + (Cell - shown.Height) / 2;
        sheet.Draw(shown, cx, cy);
    }

    private static Bitmap Shrink(Bitmap image, float scale)
    {
        var w = Math.Max(1, (int)(image.Width * scale));
        var h = Math.Max(1, (int)(image.Height * scale));
        var result = new Bitmap(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                result[x, y] = image[Math.Min(image.Width - 1, (int)(x / scale)), Math.Min(image.Height - 1, (int)(y / scale))];
        return result;
    }

    /// <summary>The sprite drawn at another size with its corners kept and its edges and centre stretched.</summary>
    public static Bitmap NineSlice(Bitmap src, int[] border, int width, int height)
    {
        int l = border[0], b = border[1], r = border[2], t = border[3];
        var result = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            var sy = Map(y, height, src.Height, t, b);
            for (var x = 0; x < width; x++)
                result[x, y] = src[Map(x, width, src.Width, l, r), sy];
        }
        return result;
    }

    /// <summary>
    /// Border pixels map one to one and the middle is scaled. For 96 pixels stretched to 192 with
    /// borders of 22, 10 stays 10, 180 becomes 96 - 12 = 84, and 100 becomes 22 + 78 * 52 / 148,
    /// cut to 49.
    /// </summary>
    private static int Map(int v, int size, int srcSize, int start, int end)
    {
        if (v < start) return v;
        if (v >= size - end) return srcSize - (size - v);
        var middle = srcSize - start - end;
        if (middle <= 0) return Math.Clamp(start, 0, srcSize - 1);
        return start + (int)((v - start) * (float)middle / Math.Max(1, size - start - end));
    }
}
