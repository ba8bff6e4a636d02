using System.IO.Compression;

namespace SpriteGen;

/// <summary>Writes generated art as 8-bit RGBA PNG files (straight alpha). The same pixels always give the same bytes.</summary>
public static class PngWriter
{
    public static void Write(string file, Bitmap image)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Encode(image));
    }

    /// <summary>Unfiltered rows at the smallest size: art is written once and read many times.</summary>
    public static byte[] Encode(Bitmap image)
    {
        using var png = new MemoryStream();
        Desktop.PngWriter.Write(png, image.ToRgba8(), image.Width, image.Height, CompressionLevel.SmallestSize, filterRows: false);
        return png.ToArray();
    }
}
