/*
 * Writes pictures with PngWriter and reads them back through stb, expecting identical bytes, then
 * checks that sizes which don't match the pixels are refused. Everything stays in memory.
 */
using Desktop;
using StbImageSharp;

namespace Desktop.Tests;

public class PngWriterTests
{
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 2, true)]
    [InlineData(540, 960, true)]
    [InlineData(257, 5, true)]
    [InlineData(257, 5, false)]
    [InlineData(1, 1, false)]
    public void PixelsComeBackExactlyAsWritten(int width, int height, bool screenshot)
    {
        var pixels = new byte[width * height * 4];
        // Noise with runs in it: the left-neighbour filter must wrap and undo exactly.
        var random = new Random(width * 7919 + height);
        // Twenty bytes in each 37 are random; the rest hold one value for up to 97 bytes, then
        // step by one, wrapping at 256.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i % 37 < 20 ? random.Next(256) : i / 97);

        using var file = new MemoryStream();
        // A screenshot's filtered, fast rows, or generated art's plain rows at the smallest size.
        if (screenshot) PngWriter.Write(file, pixels, width, height);
        else PngWriter.Write(file, pixels, width, height, System.IO.Compression.CompressionLevel.SmallestSize, filterRows: false);
        var read = ImageResult.FromMemory(file.ToArray(), ColorComponents.RedGreenBlueAlpha);

        Assert.Equal(width, read.Width);
        Assert.Equal(height, read.Height);
        Assert.Equal(pixels, read.Data);
    }

    /// <summary>
    /// 0 × 4 needs 0 bytes and gets them, so that row is refused for its size alone; 2 × 2 needs 16
    /// bytes and gets 15.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(4, -1, 0)]
    [InlineData(2, 2, 15)]
    public void APictureThatDoesNotFitItsSizeIsRefused(int width, int height, int bytes)
    {
        using var file = new MemoryStream();
        Assert.Throws<ArgumentException>(() => PngWriter.Write(file, new byte[bytes], width, height));
        // The check must come before the first write, or a refused picture would leave a broken
        // file behind.
        Assert.Equal(0, file.Length);
    }
}
