using Desktop;
using StbImageSharp;

namespace Desktop.Tests;

public class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(540, 960)]
    [InlineData(257, 5)]
    public void PixelsComeBackExactlyAsWritten(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // Noise with runs in it: the left-neighbour filter must wrap and undo exactly.
        var random = new Random(width * 7919 + height);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i % 37 < 20 ? random.Next(256) : i / 97);

        using var file = new MemoryStream();
        PngWriter.Write(file, pixels, width, height);
        var read = ImageResult.FromMemory(file.ToArray(), ColorComponents.RedGreenBlueAlpha);

        Assert.Equal(width, read.Width);
        Assert.Equal(height, read.Height);
        Assert.Equal(pixels, read.Data);
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(4, -1, 0)]
    [InlineData(2, 2, 15)]
    public void APictureThatDoesNotFitItsSizeIsRefused(int width, int height, int bytes)
    {
        using var file = new MemoryStream();
        Assert.Throws<ArgumentException>(() => PngWriter.Write(file, new byte[bytes], width, height));
        Assert.Equal(0, file.Length);
    }
}
