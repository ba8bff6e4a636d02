namespace SpriteGen;

/// <summary>
/// The window's icon: the shop's revolver on a red badge with a gold rim, written as a 32-bit BMP with
/// alpha (the form the desktop window reads its icon in) to src/Desktop/Icon.bmp.
/// </summary>
public static class AppIcon
{
    public const int Size = 128;

    public static Bitmap Draw()
    {
        var b = new Bitmap(Size, Size);
        var badge = Sdf.RoundRect(6, 6, Size - 6, Size - 6, 26);
        b.Styled(badge, Palette.Red, Palette.RedDeep.Darker(0.25f), 6, Size - 6, Palette.GoldDeep, shadow: 0.6f, outlineWidth: 5);
        b.Fill(Sdf.Subtract(Sdf.Grow(badge, -5), Sdf.Grow(badge, -8)), Palette.Gold.WithAlpha(0.8f));
        var revolver = ExtraAtlasArt.Guns().First(g => g.Name == "gun_2").Image;
        b.Draw(revolver, (Size - revolver.Width) / 2 - 3, (Size - revolver.Height) / 2 + 2);
        return b;
    }

    public static void Write(string file, Bitmap image)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, EncodeBmp(image));
    }

    /// <summary>A bottom-up 32-bit BMP with a version 4 header whose masks give the alpha channel.</summary>
    public static byte[] EncodeBmp(Bitmap image)
    {
        const int fileHeader = 14, infoHeader = 108;
        var (w, h) = (image.Width, image.Height);
        var rgba = image.ToRgba8();
        var pixels = w * h * 4;
        using var stream = new MemoryStream();
        using var o = new BinaryWriter(stream);
        o.Write((byte)'B'); o.Write((byte)'M');
        o.Write(fileHeader + infoHeader + pixels);
        o.Write(0);
        o.Write(fileHeader + infoHeader);
        o.Write(infoHeader);
        o.Write(w);
        o.Write(h);
        o.Write((short)1);
        o.Write((short)32);
        o.Write(3); // bit fields
        o.Write(pixels);
        o.Write(2835); o.Write(2835); // 72 dots an inch
        o.Write(0); o.Write(0);
        o.Write(0x00FF0000); o.Write(0x0000FF00); o.Write(0x000000FF); o.Write(unchecked((int)0xFF000000));
        o.Write(0x73524742); // "sRGB"
        for (var i = 0; i < 12; i++) o.Write(0); // end points and gamma, unused with sRGB
        for (var y = h - 1; y >= 0; y--)
            for (var x = 0; x < w; x++)
            {
                var p = (y * w + x) * 4;
                o.Write(rgba[p + 2]); o.Write(rgba[p + 1]); o.Write(rgba[p]); o.Write(rgba[p + 3]);
            }
        o.Flush();
        return stream.ToArray();
    }
}
